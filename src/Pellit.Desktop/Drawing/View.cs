namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>One camera's turn at drawing, into a picture of a given size in pixels.</summary>
public readonly struct View
{
    // A thing that covers fewer pixels across than these is drawn from a likeness with fewer triangles.
    const float FinestPixels = 60, CoarsePixels = 24;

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

    /// <summary>The mesh, or a likeness of it with as few triangles as its size in the picture allows.</summary>
    public Mesh LikenessOf(Mesh mesh, in Bounds bounds)
    {
        float pixels = PixelsAcross(bounds);
        return pixels >= FinestPixels ? mesh : pixels >= CoarsePixels ? mesh.Coarse : mesh.Rough;
    }

    /// <summary>Whether a box is near enough for a mesh in it to be drawn whole.</summary>
    public bool ShowsWhole(in Bounds box) => PixelsAcross(box) >= FinestPixels;

    /// <summary>From the eye to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds box) => box.NearestPoint(Viewpoint.Position).DistanceTo(Viewpoint.Position);
}
