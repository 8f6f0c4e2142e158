namespace Halvorne.Pellit.Content.Levels;

public sealed partial class LevelBuilder
{
    const float GroundThickness = 4, GroundCell = 16, WaterReach = 900;

    // Flat things lie in layers, far enough apart not to flicker.
    const float PatchHeight = 0.012f, MarkingHeight = 0.026f;

    /// <summary>Level, solid ground between two corners, with its top at the given height. Its sides are not drawn.</summary>
    public void Ground(Paint paint, Pair from, Pair to, float height = 0)
    {
        var (centre, size) = Rectangle(from, to);
        scene.Blocker(paint, size with { Y = GroundThickness }).At(centre with { Y = height - GroundThickness });
        Weathered(paint, from, to, height);
    }

    /// <summary>Another surface laid on level ground, such as a road or a lawn. Patches should not overlap.</summary>
    public void Patch(Paint paint, Pair from, Pair to)
    {
        var (centre, size) = Rectangle(from, to);
        var top = Locate((centre.X, centre.Z)).Y + PatchHeight;
        scene.Blocker(paint, size with { Y = 1 }).At(centre with { Y = top - 1 });
        Weathered(paint, from, to, top);
    }

    /// <summary>Open water out to the horizon.</summary>
    public void Sea(uint rgb, float height) =>
        scene.Sheet(new(rgb, Finish.Water), 2 * WaterReach, 2 * WaterReach).At(0, height, 0).Distant();

    /// <summary>A sheet of shallow water, through which the bed shows, for a pool or a hollow in the terrain.</summary>
    public void Shallows(uint rgb, Pair from, Pair to, float height)
    {
        var (centre, size) = Rectangle(from, to);
        scene.Sheet(new(Colour.Hex(rgb, 0.7f), Finish.Shallows), size.X, size.Z).At(centre with { Y = height }).Mark(Role.Ground);
    }

    /// <summary>Lays a flat prop, such as one of the <see cref="Markings"/>, on the ground or on a patch.</summary>
    public Piece Mark(Prop marking, Spot at, float facing = 0) => OnGround(Add(marking, at, facing));

    /// <summary>A painted line, dashed if the dashes have a length.</summary>
    public Piece Stripe(Paint paint, Spot[] corners, float width = 0.22f, float dash = 0) =>
        OnGround(Line(length => Markings.Stripe(paint, length, width, dash), corners));

    static Piece OnGround(Piece piece) => piece.At(0, MarkingHeight, 0).Mark(Role.Ground);

    /// <summary>Broad light and dark blotches hide that the texture repeats.</summary>
    void Weathered(Paint paint, Pair from, Pair to, float height)
    {
        var shape = Shape.Grid(Cuts(from.X, to.X), Cuts(from.Y, to.Y), (_, _) => height);
        scene.Add(paint, shape).Tint((colour, point, _) => colour.Shaded(0.92f + 0.16f * Noise.Hash(point.Flat))).Mark(Role.Ground);

        static float[] Cuts(float a, float b)
        {
            var count = Math.Clamp((int)(MathF.Abs(b - a) / GroundCell), 1, 12);
            return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(MathF.Min(a, b), MathF.Max(a, b), i / (float)count))];
        }
    }

    static (Vector3 Centre, Vector3 Size) Rectangle(Pair from, Pair to) =>
        (new((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2), new(MathF.Abs(to.X - from.X), 0, MathF.Abs(to.Y - from.Y)));
}
