namespace Halvorne.Pellit.Props;

/// <summary>The tags by which props recognise each other.</summary>
public static class PropTags
{
    public const string Areas = "Areas";
    public const string SpawnPoint = "SpawnPoint";
    public const string Destructible = "Destructible";
}
