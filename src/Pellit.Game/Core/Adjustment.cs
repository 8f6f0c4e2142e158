namespace Halvorne.Pellit.Scripts;

/// <summary>Marks the scene in which hand poses are checked: its characters stand at the origin and only change view.</summary>
public sealed class Adjustment : Component
{
    /// <summary>The shapes, one unit across, that mark the targets of the hands and of the elbows.</summary>
    public Mesh? Cube, Sphere;
}
