namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Point,

    /// <summary>A cone along its object's forward axis.</summary>
    Spot,

    /// <summary>Parallel rays along its object's forward axis. It alone casts shadows, and it places the sun or moon in the sky.</summary>
    Sun,
}
