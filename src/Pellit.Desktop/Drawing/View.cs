namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>One camera's turn at drawing, into a picture of a given size in pixels.</summary>
public readonly struct View
{
    // A thing that covers fewer pixels across than these is drawn from a likeness with fewer triangles. The cubes in which a coarse
    // likeness gathers corners are then under 5 pixels across.
    const float WholePixels = 120, CoarsePixels = 24;

    public View(Camera camera, int width, int height)
    {
        (Camera, Viewpoint, Width, Height) = (camera, camera.Viewpoint, width, height);
        WorldToClip = Viewpoint.WorldToClip(Aspect);
        Frustum = new Frustum(WorldToClip);
    }

    public Camera Camera { get; }
    public Viewpoint Viewpoint { get; }
    public int Width { get; }
    public int Height { get; }
    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }

    public float Aspect => (float)Width / Height;

    /// <summary>About how many pixels a box's diagonal covers in the picture.</summary>
    public float PixelsAcross(in Bounds box) => box.Size.Length() * Height / (2 * Viewpoint.HalfHeightAt(DistanceTo(box)));

    /// <summary>As few triangles as a thing of that size in the picture can be drawn with.</summary>
    public Detail DetailFor(in Bounds box) => PixelsAcross(box) switch
    {
        >= WholePixels => Detail.Whole,
        >= CoarsePixels => Detail.Coarse,
        _ => Detail.Rough,
    };

    /// <summary>From the eye to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds box) => box.NearestPoint(Viewpoint.Position).DistanceTo(Viewpoint.Position);
}
