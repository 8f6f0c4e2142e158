namespace Halvorne.Pellit.Content.Levels;

/// <summary>
/// Uneven ground out to the horizon, shaped by calls that each act on what came before. Its facets are small within the given width
/// and grow beyond it. Shape it fully before anything is stood on it.
/// </summary>
public sealed class Terrain(Paint paint, float width)
{
    public const float CellSize = 3;

    const float Reach = 500, CellGrowth = 1.35f;

    readonly float[] cuts = Cuts(width);
    readonly List<Func<Vector2, float, float>> shaping = [];
    readonly List<Func<Vector3, Colour, Colour>> colouring = [];

    /// <summary>Rolling ground that strays up to the height from level, in swells about as long as given.</summary>
    public Terrain Rolling(float height, float length, int seed = 0) =>
        Reshape((at, y) => y + height * (2 * Noise.Layered(at.X / length, at.Y / length, seed) - 1));

    /// <summary>A round hill, or a hollow if the height is negative.</summary>
    public Terrain Mound(Pair at, float radius, float height) =>
        Reshape((point, y) => y + height * Falloff(Vector2.Distance(point, at), 0, radius));

    public Terrain Crater(Pair at, float radius, float depth) => Reshape((point, y) =>
    {
        var distance = Vector2.Distance(point, at);
        var bowl = Falloff(distance, radius * 0.3f, radius);
        var lip = Falloff(MathF.Abs(distance - radius), 0, radius * 0.5f);
        return y + depth * (0.45f * lip - bowl);
    });

    /// <summary>Ragged slopes that rise outside a rectangle round the origin, steeply at first, and close the level in.</summary>
    public Terrain Rim(float innerWidth, float innerDepth, float height) => Reshape((at, y) =>
    {
        var raggedness = 4 * Noise.Smooth(at.X / 9, at.Y / 9);
        var outside = Outside(at, (-innerWidth / 2, -innerDepth / 2), (innerWidth / 2, innerDepth / 2)) - raggedness;
        var bank = (1 - Falloff(outside, 0, 1.2f * height)) * (0.6f + 0.8f * Noise.Layered(at.X / 17, at.Y / 17));
        var range = (1 - Falloff(outside, 30, 220)) * 7 * Noise.Layered(at.X / 110, at.Y / 110, seed: 5);
        return y + height * (bank + range);
    });

    /// <summary>Levels a rectangle, to build on.</summary>
    public Terrain Flatten(Pair from, Pair to, float height = 0) =>
        Reshape((at, y) => float.Lerp(y, height, Falloff(Outside(at, from, to), CellSize, 4 * CellSize)));

    /// <summary>Colours a worn track from point to point.</summary>
    public Terrain Track(uint rgb, float trackWidth, params Pair[] points) => Tint(rgb, at =>
        Falloff(points.Zip(points.Skip(1)).Min(leg => DistanceToLeg(at.XZ, leg.First, leg.Second)), trackWidth / 3, trackWidth));

    public Terrain Blotches(uint rgb, float size) =>
        Tint(rgb, at => 1 - Falloff(Noise.Layered(at.X / size, at.Z / size, seed: 9), 0.45f, 0.7f));

    /// <summary>Colours what lies above a height, such as bare rock or snow.</summary>
    public Terrain Above(float height, uint rgb) => Tint(rgb, at => 1 - Falloff(at.Y, height, height + 2));

    /// <summary>The height of the facet over a point, exactly as it is drawn and walked on.</summary>
    public float HeightAt(float x, float z)
    {
        var (west, east, u) = Cell(x);
        var (south, north, v) = Cell(z);
        var corner = u > v ? Sample(east, south) : Sample(west, north);
        return Sample(west, south) * (1 - MathF.Max(u, v)) + corner * MathF.Abs(u - v) + Sample(east, north) * MathF.Min(u, v);
    }

    /// <summary>Steep facets are darker, so that the lie of the land reads under any light.</summary>
    internal Prop ToProp()
    {
        var ground = new Prop();
        var surface = Shape.Grid(cuts, cuts, Sample);
        ground.Add(paint.In(paint.Finish with { IsDraped = true }), surface)
            .Tint((colour, point, _) => colouring.Aggregate(colour, (mixed, tint) => tint(point, mixed)))
            .Tint((colour, _, face) => colour.Shaded(0.45f + 0.55f * surface.AreaVector(surface.Faces[face]).Unit.Y))
            .Mottle(0.015f)
            .Smooth()
            .Mark(Role.Ground);

        float[] inner = [.. cuts.Where(cut => MathF.Abs(cut) <= width / 2 + CellSize)];
        ground.Add(paint, Shape.Grid(inner, inner, Sample)).Hidden().Solid().Mark(this);
        return ground;
    }

    float Sample(float x, float z) => shaping.Aggregate(0f, (y, shape) => shape(new(x, z), y));

    (float Low, float High, float Share) Cell(float along)
    {
        var low = Math.Clamp(Array.FindLastIndex(cuts, cut => cut <= along), 0, cuts.Length - 2);
        return (cuts[low], cuts[low + 1], Scalar.Progress(cuts[low], cuts[low + 1], along));
    }

    Terrain Reshape(Func<Vector2, float, float> reshape)
    {
        shaping.Add(reshape);
        return this;
    }

    Terrain Tint(uint rgb, Func<Vector3, float> strength)
    {
        colouring.Add((point, colour) => Colour.Blend(colour, Colour.Hex(rgb), strength(point)));
        return this;
    }

    static float[] Cuts(float width)
    {
        List<float> outward = [CellSize];
        for (var step = CellSize; outward[^1] < Reach; step *= outward[^1] > width / 2 ? CellGrowth : 1) outward.Add(outward[^1] + step);
        return [.. outward.Select(cut => -cut).Reverse(), 0, .. outward];
    }

    /// <summary>1 up to the near distance, easing to 0 at the far one.</summary>
    static float Falloff(float distance, float near, float far)
    {
        var share = Scalar.Progress(far, near, distance);
        return share * share * (3 - 2 * share);
    }

    static float Outside(Vector2 point, Pair from, Pair to) =>
        Vector2.Distance(point, Vector2.Clamp(point, Vector2.Min(from, to), Vector2.Max(from, to)));

    static float DistanceToLeg(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, Vector2.Lerp(from, to, Scalar.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared())));
}
