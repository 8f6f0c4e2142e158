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
        const int Sides = 9;
        var rim = Shape.Ring(Vector3.Zero, Vector3.Forward, Vector3.Right, Sides)
            .Select((way, i) => way * (0.6f + 0.7f * Noise.Hash(i, seed)));
        var blot = new Shape([.. rim, Vector3.Zero], [.. Enumerable.Range(0, Sides).Select(i => new[] { Sides, i, (i + 1) % Sides })]);
        var stain = new Prop();
        stain.Add(Paint.Sheer(rgb, opacity), blot)
            .Tint((colour, point, _) => point == Vector3.Zero ? colour : colour with { A = 0 })
            .Scale(radius, 1, radius).At(0, 0.05, 0).Mark(Role.Ground);
        return stain;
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
