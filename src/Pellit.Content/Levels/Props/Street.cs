/*
 * Builds street furniture, each piece as a fresh Prop that the caller places. Board is the shared
 * lettered plate, which Sign hangs on two posts and other props use for their names. What blocks a
 * player is chosen per piece: some mark visible shapes as solid or cover, others add one simple
 * box in place of the detailed shape, and the traffic cone has neither. Several pieces take a
 * length or height and derive counts and positions from it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Street furniture.</summary>
public static class Street
{
    /// <summary>Its arm reaches toward the front. Light it only at night.</summary>
    public static Prop Lamp(bool isLit = false)
    {
        var lamp = new Prop();
        lamp.Post(Iron, 0.2f, 0.9f).Solid();
        lamp.Tube(Steel, 0.11f, [(0, 0.9, 0), (0, 6, 0), (0, 6.7, 0.5), (0, 6.9, 1.6)], endRadius: 0.06f).Smooth();
        lamp.Box(Iron, (0.45, 0.16, 1)).At(0, 6.92, 1.9);
        // Hangs 0.06 below the housing, so it shows from beneath. Its paint and the light below
        // depend on the same flag.
        lamp.Box(isLit ? Lamplight : White, (0.34, 0.08, 0.75)).At(0, 6.82, 1.95);
        if (isLit) lamp.Light(0xFFD9A0, range: 16).At(0, 6, 2);
        return lamp;
    }

    public static Prop FloodlightMast(float height = 15)
    {
        var mast = new Prop();
        mast.Block(Concrete, (1.2, 1, 1.2), bevel: 0.1f).Solid();
        mast.Cone(Steel, 0.28f, height, topRadius: 0.14f, sides: 6).Smooth().On(0, 0, 0).Solid();
        mast.Box(Iron, (3, 0.14, 0.14)).At(0, height, 0);
        mast.Box(Gunmetal, (0.75, 0.6, 0.35)).Turn(pitch: 25).At(0, height, 0.25).Spread(3, (1.05, 0, 0));
        // The first At pushes the pane out along the lamp's own axis, before the tilt, so it stays
        // 0.015 before the tilted face. The rest of the chain must match the housing's above.
        mast.Panel(Lamplight, 0.62f, 0.46f).At(0, 0, 0.19).Turn(pitch: 25).At(0, height, 0.25).Spread(3, (1.05, 0, 0));
        return mast;
    }

    /// <summary>A lettered plate, centred on the origin, to hang on something. Glowing ink makes it neon.</summary>
    public static Prop Board(string text, float letterHeight, Paint plate, Paint ink)
    {
        var board = new Prop();
        // Allows one letter height of width per character plus a margin: "FUN FAIR" at 1.25 gives
        // a plate 11 wide and 2.375 high. An empty text still leaves a narrow plate.
        var (width, height) = (letterHeight * (text.Length + 0.8), letterHeight * 1.9);
        // Larger than the plate but thinner, so only its rim shows, as a frame in the colour of
        // the letters.
        board.Box(ink, (width + 0.14, height + 0.14, 0.08));
        board.Box(plate, (width, height, 0.14));
        board.Text(ink, text, letterHeight).At(0, 0, 0.09);
        return board;
    }

    public static Prop Sign(string text, Paint plate, float letterHeight = 0.4f, float height = 2.6f)
    {
        var sign = new Prop();
        sign.Add(Board(text, letterHeight, plate, White)).At(0, height, 0.1);
        // The posts end behind the plate, half a letter above its middle, and move apart with the
        // text: four letters of 0.4 put them at x = 0.58 and -0.58.
        sign.Block(Steel, (0.12, height + letterHeight / 2, 0.12)).At(letterHeight * text.Length * 0.36, 0, 0).MirrorX().Solid();
        return sign;
    }

    public static Prop TrafficCone()
    {
        var cone = new Prop();
        cone.Block(Rubber, (0.46, 0.05, 0.46)).Detail();
        cone.Cone(Orange, 0.19f, 0.7f, topRadius: 0.04f, sides: 6).Smooth().On(0, 0.05, 0).Detail();
        // Tapers at the same rate as the cone beneath and stays about 0.011 outside it, so the
        // band shows evenly all round.
        cone.Cone(White, 0.135f, 0.15f, topRadius: 0.103f, sides: 6).Smooth().On(0, 0.36, 0).Detail();
        return cone;
    }

    public static Prop Bench()
    {
        var bench = new Prop();
        bench.Box(Planks, (2.2, 0.07, 0.55)).At(0, 0.5, 0);
        bench.Box(Planks, (2.2, 0.4, 0.06)).Turn(pitch: -10).At(0, 0.85, -0.3);
        bench.Block(Iron, (0.08, 0.48, 0.55)).At(0.9, 0, -0.03).MirrorX();
        // Reaches only to the seat; the backrest rises above it.
        bench.Blocker(Timber, (2.2, 0.55, 0.6));
        return bench;
    }

    /// <summary>Cover: a rubbish skip.</summary>
    public static Prop Skip(Paint paint)
    {
        var skip = new Prop();
        skip.Extrude(paint, 2, [(-1.2, 0), (1.2, 0), (1.8, 1.1), (-1.8, 1.1)], bevel: 0.05f);
        skip.Box(paint.Shaded(0.75f), (2.16, 0.14, 3.7)).At(0, 1.15, 0);
        skip.Block(paint.Shaded(0.75f), (2.12, 1.1, 0.12)).Spread(3, (0, 0, 0.9));
        skip.Sphere(Rubber, 0.5f, sides: 6).Roughen(0.1f).Scale(1.3, 0.6, 1).At(0.1, 1.25, 0).Spread(3, (-0.15, 0, 1.05));
        // Its length of 3.2 lies between the skip's 2.4 at the ground and 3.6 at the rim, a box in
        // place of the sloping ends.
        skip.Block(paint, (2, 1.2, 3.2)).Hidden().Cover();
        return skip;
    }

    /// <summary>Cover: a humming steel cabinet on a plinth.</summary>
    public static Prop Generator(Paint paint)
    {
        var generator = new Prop();
        generator.Block(Iron, (3.1, 0.15, 2.1));
        generator.Block(paint, (3, 1.3, 2), bevel: 0.08f).Cover();
        generator.Panel(Gunmetal, 1.3f, 0.07f).At(0.55, 0.45, 1.01).Repeat(5, (0, 0.14, 0)).Around(2);
        generator.Panel(White, 0.6f, 0.5f).At(-0.85, 0.75, 1.01).Around(2);
        generator.Panel(Paint.Glow(0x6CFF8A), 0.1f, 0.1f).At(-0.7, 0.85, 1.02).Around(2);
        generator.Post(Gunmetal, 0.1f, 0.7f).At(1.1, 1.3, 0.5);
        return generator;
    }

    /// <summary>A barrel whose thick smoke hides whoever is behind it.</summary>
    public static Prop SmokingBarrel()
    {
        var barrel = Goods.Barrel(Rust);
        barrel.Fire(size: 0.7f).At(0, 1.2, 0);
        // This flag is what makes the smoke conceal anyone; the fire above is given no such
        // setting.
        barrel.Smoke(0x77777C, size: 4.5f, blocksSight: true).At(0, 1.2, 0);
        return barrel;
    }

    /// <summary>A striped pole across a road, hinged at -x.</summary>
    public static Prop BoomGate(float length)
    {
        var gate = new Prop();
        gate.Block(Yellow, (0.5, 1.3, 0.5), bevel: 0.05f).At(-length / 2, 0, 0).Solid();
        gate.Box(White, (length, 0.16, 0.1)).At(0, 1.1, 0);
        // Slightly thicker than the pole, so the bands wrap it. The count is rounded down: a
        // length of 6 gets 4. Only the post is solid, not the pole.
        gate.Box(Red, (0.6, 0.18, 0.12)).At(0, 1.1, 0).Spread((int)(length / 1.3f), (1.3, 0, 0));
        return gate;
    }

    /// <summary>Its wires run along x, as far as the next pole.</summary>
    public static Prop PowerPole(float span)
    {
        var pole = new Prop();
        pole.Post(Bark, 0.16f, 8).Solid();
        pole.Box(Timber, (0.12, 0.14, 2)).At(0, 7.4, 0);
        // Pass 0 for the last pole in a row to leave out the wires. Otherwise they sag from 7.5 to
        // 6.9 at each third of the span and expect the next pole at x = span.
        if (span > 0)
            pole.Tube(Rubber, 0.025f, [(0, 7.5, 0.85), (span / 3, 6.9, 0.85), (span * 2 / 3, 6.9, 0.85), (span, 7.5, 0.85)], sides: 3)
                .MirrorZ();
        return pole;
    }
}
