namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A side of the body. The value is the sign of x on that side.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}
