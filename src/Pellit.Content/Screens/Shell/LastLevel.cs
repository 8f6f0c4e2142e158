namespace Halvorne.Pellit.Content.Screens;

/// <summary>The level that a world played last, which its result scene offers again.</summary>
sealed class LastLevel
{
    public string Scene { get; set; } = Destination.All[0].Level;
}
