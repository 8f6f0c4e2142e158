using System.Runtime.CompilerServices;

namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// Pictures a tree of objects without a window, for icons, level tiles and maps. It uses the tree's own sky and lights; a tree without a
/// sun is lit from over the viewer's shoulder.
/// </summary>
public sealed record Snapshot(int Width, int Height)
{
    public string Name { get; init; } = "";

    /// <summary>Where the picture is taken from. Without one the subject is framed as seen along <see cref="Angles"/>.</summary>
    public Viewpoint? Viewpoint { get; init; }

    /// <summary>The pitch, yaw and roll of a framed view, which has no perspective.</summary>
    public Vector3 Angles { get; init; } = new(20, 215, 0);

    /// <summary>The share of a framed picture left empty at each edge.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>Shows the sky and its fog in place of <see cref="Background"/>.</summary>
    public bool ShowsSky { get; init; }
    public Colour Background { get; init; } = Colour.Clear;
    public bool HasShadows { get; init; } = true;
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Each pixel is the mean of this many samples each way.</summary>
    public int Oversampling { get; init; } = 2;

    /// <summary>The picture. Nothing is built or drawn until its pixels are first needed.</summary>
    public Texture Of(Func<SceneObject> subject) => Of(() => [subject()]);

    /// <inheritdoc cref="Of(Func{SceneObject})"/>
    [OverloadResolutionPriority(1)]
    public Texture Of(Func<IEnumerable<SceneObject>> subjects) =>
        new(Width, Height, () => new SnapshotPainter(this, new SnapshotSubject(subjects(), Layers)).Paint())
        {
            Name = Name,
            Repeats = false,
        };

    /// <summary>A view straight down on a box, with +z at the top, that leaves out whatever is above the box.</summary>
    public static Viewpoint MapView(Bounds area) => new(area.Centre with { Y = area.Max.Y }, Quaternion.FromAngles(90, 0, 0))
    {
        ParallelHeight = area.Size.Z,
        Near = 0,
        Far = area.Size.Y,
    };
}
