namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>One camera's turn at drawing, into a picture of a given size in pixels.</summary>
public readonly struct View
{
    public View(Camera camera, int width, int height, Quality quality)
    {
        (Camera, Viewpoint, Width, Height, Quality) = (camera, camera.Viewpoint, width, height, quality);
        WorldToClip = Viewpoint.WorldToClip(Aspect);
        Frustum = new Frustum(WorldToClip);
    }

    public Camera Camera { get; }
    public Viewpoint Viewpoint { get; }
    public int Width { get; }
    public int Height { get; }
    public Quality Quality { get; }
    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }

    public float Aspect => (float)Width / Height;

    /// <summary>About how many pixels a box's diagonal covers in the picture.</summary>
    public float PixelsAcross(in Bounds box) => box.Size.Length() * Height / (2 * Viewpoint.HalfHeightAt(DistanceTo(box)));

    /// <summary>As few triangles as a thing of that size in the picture can be drawn with.</summary>
    public Detail DetailFor(in Bounds box) => Likeness.For(PixelsAcross(box), Quality);

    /// <summary>Whether a moving thing is large enough in the picture to be drawn at all.</summary>
    public bool Shows(in Bounds box) => Likeness.IsShown(PixelsAcross(box), Quality);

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
