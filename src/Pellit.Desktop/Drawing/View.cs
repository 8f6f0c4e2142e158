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

    /// <summary>The smallest rectangle of the picture, in pixels from the bottom left, that holds a box; null if part of the box lies
    /// behind the eye, for it could then cover anything.</summary>
    public (Vector2 Min, Vector2 Max)? InPicture(in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(point, WorldToClip);
            if (clip.W <= Viewpoint.Near) return null;

            var place = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(Width, Height);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return (min, max);
    }

    /// <summary>From the eye to the nearest point of a box.</summary>
    public float DistanceTo(in Bounds box) => box.NearestPoint(Viewpoint.Position).DistanceTo(Viewpoint.Position);
}
