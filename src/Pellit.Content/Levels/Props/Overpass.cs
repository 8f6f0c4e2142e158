/*
 * Builds the motorway from shared sizes, so that deck, pier and gantry fit one another. Span lays
 * a deck with its road at 0 and lines both edges with Parapet blocks, and FallenSpan tilts a whole
 * Span. Pier stands on the ground, so a level span has to be raised by Height to rest on it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The pieces of a raised motorway that runs along x.</summary>
static class Overpass
{
    public const float Height = 7, Width = 11;

    const float Depth = 0.9f, ParapetLength = 4;

    static readonly Paint Cast = new(0xC9C0AE, Finish.Concrete), Tarmac = new(0x6A6866, Finish.Asphalt);

    /// <summary>A span whose road is at height 0. The southern parapet is missing at the given places along it.</summary>
    public static Prop Span(float length, params float[] breaches)
    {
        var span = new Prop();
        span.Box(Cast, (length, Depth, Width)).At(0, -Depth / 2, 0).Solid();
        span.Box(Cast.Shaded(0.8f), (length - 0.2, 0.6, 0.8)).At(0, -Depth - 0.3, 0).Spread(3, (0, 0, 3.6));
        span.Sheet(Tarmac, length, Width - 1.4f).At(0, 0.015, 0);
        span.Add(Markings.Stripe(RoadWhite, length, 0.22f, dash: 2)).At(0, 0.03, 0);
        span.Sheet(RoadYellow, length, 0.2f).At(0, 0.03, Width / 2 - 1.3).MirrorZ();
        foreach (var (i, x) in Cladding.Bays(length, ParapetLength).Index())
        {
            // Neighbouring seeds on the two sides keep shades and creepers from matching across
            // the road: creepers fall on bays 0, 3, 6 here and on 2, 5, 8 opposite.
            span.Add(Parapet(i)).At(x, 0, Width / 2 - 0.3);
            // A breach drops the southern block whose centre is less than 2 away. With no breaches
            // given, All is true and the parapet is whole.
            if (breaches.All(breach => MathF.Abs(breach - x) >= ParapetLength / 2))
                span.Add(Parapet(i + 1)).Turn(yaw: 180).At(x, 0, 0.3 - Width / 2);
        }

        span.Add(Ruins.Rebar(12, spacing: 0.85f)).Turn(yaw: 90).At(length / 2, -Depth / 2, 0).MirrorX();
        return span;
    }

    /// <summary>A span that hangs from full height at the origin down to the ground at +x.</summary>
    public static Prop FallenSpan(float run)
    {
        var (fallen, length) = (new Prop(), float.Hypot(run, Height) + 1);
        // The span is first moved so that its upper end is at the origin, then tilted about that
        // end, then lifted. A run of 24 gives a slope of 25 and a length of 26, and the spare 1
        // buries the foot about 0.28 deep.
        fallen.Add(Span(length, length / 2 - 2)).At(length / 2, 0, 0).Turn(roll: -Scalar.Atan2(Height, run)).At(0, Height, 0);
        return fallen;
    }

    public static Prop Pier()
    {
        var pier = new Prop();
        pier.Block(Cast, (1.6, Height - 2, 3), bevel: 0.25f).Solid();
        // The head tops out at 5.7, while the girders of a span at Height reach down to 5.5, so
        // they sink into it and leave no gap.
        pier.Extrude(Cast, 1.8f, [(-1.5, 3.9), (1.5, 3.9), (4.8, 5.1), (4.8, 5.7), (-4.8, 5.7), (-4.8, 5.1)]);
        pier.Block(Yellow, (1.66, 0.3, 2.6)).At(0, 0.7, 0).Repeat(2, (0, 0.6, 0));
        return pier;
    }

    /// <summary>Direction boards on a frame across the road, read from -x.</summary>
    public static Prop Gantry()
    {
        var gantry = new Prop();
        gantry.Block(Iron, (0.3, 6.4, 0.3)).At(0, 0, Width / 2 - 0.3).MirrorZ();
        gantry.Box(Iron, (0.2, 0.2, Width - 0.6)).At(0, 5.4, 0).Repeat(2, (0, 0.9, 0));
        gantry.Add(Street.Board("CENTRE", 0.7f, 0x2F6B4C, White)).Turn(yaw: 270).At(-0.2, 5.9, 2.5);
        gantry.Add(Street.Board("EXIT 9", 0.6f, 0x2F6B4C, White)).Turn(yaw: 270, roll: 24).At(-0.2, 5.1, -2.5);
        return gantry;
    }

    static Prop Parapet(int seed)
    {
        var parapet = new Prop();
        parapet.Block(Cast.Shaded(0.88f + 0.15f * Noise.Hash(seed)), (ParapetLength - 0.08, 1.05, 0.6)).Taper(1, 0.6f).Solid();
        if (seed % 3 == 0) parapet.Add(Ruins.Creeper(3, 3.4f, seed)).At(0, 0.3, 0.3);
        return parapet;
    }
}
