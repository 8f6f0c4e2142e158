namespace Halvorne.Pellit.Scripts;

/// <summary>How a sprint or crouch input is meant: held for as long as it should last, or clicked to toggle.</summary>
public static class StanceInput
{
    public const string Press = "press";
    public const string Click = "click";
}
