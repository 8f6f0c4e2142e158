using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Flat things for <see cref="LevelBuilder.Mark"/>: road paint, stains and covers.</summary>
public static class Markings
{
    public static Prop Stripe(Paint paint, float length, float width, float dash = 0)
    {
        var stripe = new Prop();
        if (dash > 0) stripe.Sheet(paint, dash, width).Spread(Math.Max(1, (int)(length / dash / 2)), (2 * dash, 0, 0));
        else stripe.Sheet(paint, length + width, width);
        return stripe;
    }

    /// <summary>Reads the right way up for someone who walks toward its facing.</summary>
    public static Prop Words(string text, float height, Paint paint)
    {
        var words = new Prop();
        words.Text(paint, text, height).Turn(pitch: -90, yaw: 180);
        return words;
    }

    public static Prop Arrow(Paint paint)
    {
        var arrow = new Prop();
        arrow.Flat(paint, [(-0.2, -2), (0.2, -2), (0.2, 0.4), (0.7, 0.4), (0, 2), (-0.7, 0.4), (-0.2, 0.4)]).Turn(pitch: -90, yaw: 180);
        return arrow;
    }

    public static Prop Crossing(float length)
    {
        var crossing = new Prop();
        crossing.Sheet(RoadWhite, 0.6f, 3).Spread((int)(length / 1.2f), (1.2, 0, 0));
        return crossing;
    }

    /// <summary>A box of slanted bars that says "keep clear".</summary>
    public static Prop Hatching(float width, float depth, Paint paint)
    {
        var box = new Prop();
        box.Sheet(paint, width, 0.2f).At(0, 0, depth / 2).MirrorZ();
        box.Sheet(paint, 0.2f, depth + 0.2f).At(width / 2, 0, 0).MirrorX();
        box.Sheet(paint, 0.35f, depth).Deform(point => point with { X = point.X + point.Y / depth }).Spread((int)(width - 1), (1, 0, 0));
        return box;
    }

    public static Prop Manhole()
    {
        var manhole = new Prop();
        manhole.Cylinder(Iron, 0.6f, 0.02f, sides: 12);
        manhole.Sheet(Gunmetal, 0.75f, 0.07f).Spread(4, (0, 0, 0.2)).At(0, 0.02, 0);
        return manhole;
    }

    /// <summary>A ragged blot that fades toward its rim: oil, mud, scorch.</summary>
    public static Prop Stain(int seed, float radius = 1.6f, uint rgb = 0x1C1E24, float opacity = 0.4f)
    {
        float[] reaches = [.. Enumerable.Range(0, 9).Select(i => radius * (0.6f + 0.7f * Noise.Hash(i, seed)))];
        return Blot(Paint.Sheer(rgb, opacity), reaches, height: 0.05f);
    }

    /// <summary>A patch that fades from its middle to a rim with a corner at each of the given distances.</summary>
    public static Prop Blot(Paint paint, float[] reaches, float height)
    {
        var sides = reaches.Length;
        var rim = Shape.Ring(Vector3.Zero, Vector3.Forward, Vector3.Right, sides).Select((way, i) => way * reaches[i]);
        var fan = new Shape([.. rim, Vector3.Zero], [.. Enumerable.Range(0, sides).Select(i => new[] { sides, i, (i + 1) % sides })]);
        var blot = new Prop();
        blot.Add(paint, fan)
            .Tint((colour, point, _) => point == Vector3.Zero ? colour : colour with { A = 0 }).At(0, height, 0).Mark(Role.Ground);
        return blot;
    }

    /// <summary>The wavy outline of a pond or a puddle, which strays by a share of its radius.</summary>
    public static Pair[] Shore(float radius, float raggedness, int seed = 0) =>
    [
        .. Outline.Circle(radius, 18)
            .Select((way, i) => (Pair)((Vector2)way * (1 + raggedness * (2 * Noise.Smooth(i / 3f, seed, period: 6) - 1)))),
    ];

    /// <summary>What a tracked vehicle leaves in snow or dust. It needs level ground.</summary>
    public static Prop Tracks(float length, uint rgb)
    {
        var tracks = new Prop();
        tracks.Sheet(Paint.Sheer(rgb, 0.3f), 0.3f, 0.65f).At(0, 0.04, 1.15).MirrorZ().Spread((int)MathF.Round(length / 0.5f), (0.5, 0, 0))
            .Mark(Role.Ground);
        return tracks;
    }

    /// <summary>A painted footway between two lines.</summary>
    public static Prop Walkway(float length, Paint paint)
    {
        const float Width = 1.9f;
        var walkway = new Prop();
        walkway.Sheet(paint, length, Width);
        walkway.Sheet(RoadYellow, length, 0.14f).At(0, 0, Width / 2 + 0.07).MirrorZ();
        return walkway;
    }

    /// <summary>One steel rail, sunk nearly flush.</summary>
    public static Prop Rail(float length)
    {
        var rail = new Prop();
        rail.Block(Iron, (length, 0.03, 0.55));
        rail.Block(Steel, (length, 0.07, 0.12));
        return rail;
    }
}
