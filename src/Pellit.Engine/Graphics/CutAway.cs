namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// A hole in a camera's view that keeps a subject in sight: what lies nearer to the eye than the subject, and within
/// <see cref="Radius"/> of it on the screen, is not drawn. Its edge dissolves, so that it reads as a clearing and not as a cut.
/// </summary>
/// <param name="Radius">In world units at the subject's depth.</param>
public readonly record struct CutAway(Vector3 Subject, float Radius)
{
    /// <summary>The hole in a picture of the given size in pixels: its centre from the bottom left, its radius and the depth
    /// along the view's axis where it ends. Null when the subject is not in front of a view with perspective.</summary>
    public (Vector2 Centre, float Radius, float Depth)? InPicture(in Viewpoint view, Vector2 pixels)
    {
        var local = view.Rotation.Inverted * (Subject - view.Position);
        if (view.ParallelHeight > 0 || local.Z <= view.Near || Radius <= 0) return null;

        float pixelsPerUnit = pixels.Y / 2 / view.HalfHeightAt(local.Z);
        return (pixels / 2 + local.XY * pixelsPerUnit, Radius * pixelsPerUnit, local.Z);
    }
}
