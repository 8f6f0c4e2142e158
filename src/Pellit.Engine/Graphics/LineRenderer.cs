namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A ribbon through given points.</summary>
public sealed class LineRenderer : Ribbon
{
    /// <summary>In the world, whatever the object's pose.</summary>
    public Vector3[] Points = [];

    protected override ReadOnlySpan<Vector3> Path => Points;
}
