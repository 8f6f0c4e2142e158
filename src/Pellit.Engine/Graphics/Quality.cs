namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>How much drawing may cost.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}
