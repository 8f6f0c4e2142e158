/*
 * Builds graveyard props from stone, earth and iron parts, each method returning a fresh Prop in
 * local coordinates with its front toward +z. Where a method takes a seed, it settles such things
 * as outline, shade, lean or the position of a lid. Parts that must be moved or marked apart from
 * the rest, such as a leaning stone, a lid or a roof, are built as a Prop of their own and then
 * added. The paints and the Wisp glow are shared by the methods, and Lancet supplies the outline
 * of the mausoleum's door.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>A churchyard's stones. All reach a little below the ground, so that they can stand on a slope.</summary>
static class Graves
{
    public const uint Wisp = 0x7CFFB0;
    /// <summary>
    /// The mound's centre is 1.2 in front of the stone, so this length makes it run from z 0.1 to
    /// 2.3.
    /// </summary>
    public const float MoundLength = 2.2f;

    public static readonly Paint Granite = new(0xB0B6B4, Finish.Concrete), Coursed = new(0x9CA39F, Finish.Brick);

    static readonly Colour Moss = Colour.Hex(0x587850);
    static readonly Paint Earth = new(0x5E4C3E, Finish.Gravel), Shadow = 0x161C1E;

    /// <summary>A leaning headstone or cross, with its mound in front on ground that rises by the gradient.</summary>
    public static Prop Grave(int seed, float gradient)
    {
        var (grave, stone) = (new Prop(), new Prop());
        // The second argument of Hash differs for shade and for each lean, so that one seed gives
        // values that do not move in step.
        var paint = Granite.Shaded(0.75f + 0.35f * Noise.Hash(seed, 1));
        // An extruded outline lies in the plane of height and z, so a quarter turn makes the stone
        // face the front.
        stone.Extrude(paint, 0.22f, Headstones.Pick(seed)).FadeFrom(Moss).Turn(yaw: 90);
        // The strips stand 0.01 proud of the stone and must fit the narrowest outline: at the top
        // strip the cross's shaft is barely wider than 0.3.
        stone.Panel(paint.Shaded(0.5f), 0.3f, 0.045f).At(0, 0.55, 0.12).Repeat(3, (0, 0.13, 0)).Detail();
        // The stone and its strips lean as one, while the blocker and the mound, added to the
        // grave itself, stay upright.
        grave.Add(stone).Turn(16 * Noise.Hash(seed, 2) - 8, 0, 18 * Noise.Hash(seed, 3) - 9);
        grave.Blocker(Granite, (0.8, 1.2, 0.5));
        // M32 adds z times the gradient to the height, a shear that keeps the sides vertical. It
        // comes after At, so z counts from the stone: a gradient of 0.1 lifts the far end, at 2.3,
        // by 0.23. The base is 0.5 under the ground, which hides the gap on a slope.
        grave.Block(Earth, (1.3, 0.7, MoundLength)).Taper(0.55f, 0.75f)
            .At(0, -0.5, 1.2).Transform(Matrix4x4.Identity with { M32 = gradient }).Detail();
        // Seeds divisible by five get two lights. The second is sunk by 0.08, so it looks shorter.
        if (seed % 5 == 0) grave.Block(Lamplight, (0.08, 0.3, 0.08)).At(0.45, 0, 0.3).Repeat(2, (0.14, -0.08, 0.1)).Detail();
        return grave;
    }

    /// <summary>Cover: a chest tomb whose lid has been pushed askew from within.</summary>
    public static Prop Tomb(int seed)
    {
        var tomb = new Prop();
        tomb.Block(Granite.Shaded(0.8f), (3.5, 1.4, 2.4)).At(0, -1.2, 0);
        tomb.Block(Granite, (3.1, 1.05, 2)).FadeFrom(Moss).Cover();
        tomb.Panel(Granite.Shaded(0.6f), 0.7f, 0.5f).At(0, 0.62, 1.02).Spread(3, (0.95, 0, 0)).MirrorZ();
        // The glowing sheet lies between the chest's top at 1.05 and the lid's underside at 1.09.
        tomb.Sheet(Paint.Glow(Wisp), 2.7f, 1.6f).At(0, 1.07, 0);
        var lid = new Prop();
        lid.Block(Granite, (3.3, 0.24, 2.1)).Taper(0.9f, 0.8f);
        lid.Block(Granite.Shaded(0.8f), (2, 0.07, 0.25)).At(0, 0.24, 0);
        lid.Block(Granite.Shaded(0.8f), (0.25, 0.08, 1.1)).At(0.45, 0.24, 0);
        // An odd seed turns the lid by 16 degrees and slides it by 0.25, which bares the glow at a
        // back corner. An even seed makes both 0, and the lid lies square and hides it.
        tomb.Add(lid).Turn(yaw: seed % 2 * 16).At(0, 1.09, seed % 2 * 0.25);
        return tomb;
    }

    /// <summary>
    /// The levels build on one another: the plinth's top at 0.3 carries columns of 3.9, the slab
    /// lies from 4.2 to 4.9, and the gable starts there. The family name must not be null, as its
    /// length is read for the creeper.
    /// </summary>
    public static Prop Mausoleum(string family)
    {
        var vault = new Prop();
        vault.Block(Granite.Shaded(0.8f), (6.6, 1.3, 8.4)).At(0, -1, 0).Solid();
        vault.Block(Coursed, (5.2, 4.2, 5.6)).At(0, 0, -0.9).Solid();
        vault.Post(Granite, 0.28f, 3.9f, sides: 8).Smooth().At(2.2, 0.3, 3.3).MirrorX().Solid();
        vault.Block(Granite, (5.8, 0.7, 7.8)).At(0, 4.2, 0);
        vault.Extrude(Granite.Shaded(0.75f), 8.2f, [(-3.2, 0), (3.2, 0), (0, 1.7)]).Turn(yaw: 90).At(0, 4.9, 0);
        vault.Text(Shadow, family, 0.4f).At(0, 4.55, 3.93);
        vault.Flat(Paint.Glow(Wisp).Shaded(0.5f), Lancet(1.9f, 3.2f)).At(0, 0.3, 1.93);
        vault.Block(Gunmetal, (0.07, 3.1, 0.07)).At(0, 0.3, 2).Spread(7, (0.28, 0, 0));
        vault.Add(Ruins.Creeper(3.5f, 3, family.Length)).At(0, 4.2, 2.6).Turn(yaw: 90).MirrorX();
        vault.Add(Neon.Pool(Wisp, 2.4f, 0.3f)).At(0, 0.3, 2.2);
        return vault;
    }

    /// <summary>
    /// Solid blocks carry the figure, whose robe starts at 2.2, the top of the upper block. The
    /// figure itself is not marked solid.
    /// </summary>
    public static Prop Angel()
    {
        var angel = new Prop();
        angel.Block(Granite, (2.4, 1.9, 2.4), bevel: 0.1f).FadeFrom(Moss).At(0, -0.7, 0).Cover();
        angel.Block(Coursed, (2.8, 2, 2.8)).At(0, -1.8, 0).Solid();
        angel.Block(Granite, (1.3, 1, 1.3), bevel: 0.08f).At(0, 1.2, 0).Solid();
        angel.Loft(Granite, [((0, 2.2, 0), 0.6, 0.5), ((0, 3.6, 0), 0.3, 0.26), ((0, 4.3, 0.08), 0.42, 0.26), ((0, 4.5, 0.1), 0.1, 0.1)]);
        angel.Sphere(Granite, 0.25f, sides: 7).At(0, 4.68, 0.2);
        angel.Tube(Granite, 0.11f, [(0.4, 4.25, 0.1), (0.38, 3.8, 0.35), (0.04, 4.2, 0.5)], sides: 4).MirrorX();
        // A yaw of 90 would set the wing flat across the back; the other 25 degrees sweep it out
        // of that plane.
        angel.Extrude(Granite, 0.1f, [(0, 3.8), (0.7, 2.7), (0.9, 3.4), (1.25, 3.3), (1.3, 4), (1.7, 4.2), (1.2, 5.4), (0.5, 5), (0, 4.3)])
            .Turn(yaw: 115).At(0.1, 0, -0.2).MirrorX();
        return angel;
    }

    public static Prop Obelisk(int seed)
    {
        var obelisk = new Prop();
        obelisk.Block(Granite, (1.3, 1.5, 1.3), bevel: 0.08f).FadeFrom(Moss).At(0, -0.6, 0).Solid();
        // Four sides make a square shaft whose radii run to the corners. The hash moves the
        // shoulder, while the tip stays at 4.8.
        obelisk.Lathe(Granite.Shaded(0.8f), [(0.6, 0.9), (0.36, 3.4 + Noise.Hash(seed)), (0, 4.8)], sides: 4);
        return obelisk;
    }

    /// <summary>Iron pales on a low wall.</summary>
    public static Prop Railings(float length)
    {
        var fence = new Prop();
        fence.Block(Coursed, (length, 1.6, 0.6)).At(0, -0.8, 0);
        // Just the +x end has a pillar, so sections set end to end get one at each joint rather
        // than two.
        fence.Block(Coursed, (0.9, 3.5, 0.9)).At(length / 2, -0.8, 0);
        fence.Cone(Granite, 0.6f, 0.6f, sides: 4).On(length / 2, 2.7, 0);
        // The count is cut to a whole number: a length of 5 gives 13 pales, centred on the wall.
        fence.Flat(Gunmetal.In(Finish.Leaf), [(-0.05, 0.8), (0.05, 0.8), (0, 2.9)]).Spread((int)(length / 0.36f), (0.36, 0, 0));
        fence.Panel(Gunmetal.In(Finish.Leaf), length, 0.07f).At(0, 1.1, 0.01).Repeat(2, (0, 1.1, 0));
        fence.Blocker(Coursed, (length, 2.6, 0.6));
        return fence;
    }

    /// <summary>A roofed gateway over a path that runs along z.</summary>
    public static Prop Lychgate()
    {
        var (gate, roof) = (new Prop(), new Prop());
        gate.Block(Coursed, (0.9, 2, 3)).At(3, -0.9, 0).MirrorX().Solid();
        gate.Block(Bark, (0.3, 3.6, 0.3)).At(3, 1, 1.2).MirrorX().MirrorZ().Solid();
        // The outline is one slope, 0.3 thick. After the turn the ridge runs along z, and the
        // mirror adds the other slope.
        roof.Extrude(Village.Slates, 4, [(0, 6.8), (4, 4.1), (4, 4.4), (0, 7.1)]).Turn(yaw: 90).MirrorX().Solid();
        roof.Box(Bark, (6.6, 0.3, 0.3)).At(0, 4.5, 1.2).MirrorZ();
        roof.Block(Bark, (0.25, 2.3, 0.25)).At(0, 4.5, 1.2).MirrorZ();
        gate.Add(roof).Roof();
        return gate;
    }

    /// <summary>A wisp of mist that lies over the ground.</summary>
    public static Prop Mist(int seed)
    {
        var mist = new Prop();
        mist.Add(Markings.Stain(seed, radius: 8, 0xD8F0EC, opacity: 0.4f)).At(0, 0.35 + 0.4 * Noise.Hash(seed), 0).Detail();
        return mist;
    }

    /// <summary>A pointed arch that stands on height 0.</summary>
    public static Pair[] Lancet(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0), (width / 2, height - 0.8 * width), (width / 3, height - 0.35 * width), (0, height),
        (-width / 3, height - 0.35 * width), (-width / 2, height - 0.8 * width),
    ];

    /// <summary>
    /// The outlines start 0.5 under the ground, so that a leaning stone shows no gap at its foot.
    /// Grave picks one by seed.
    /// </summary>
    static Pair[][] Headstones { get; } =
    [
        [(-0.45, -0.5), (0.45, -0.5), (0.45, 1), (0.25, 1.28), (-0.25, 1.28), (-0.45, 1)],
        [(-0.4, -0.5), (0.4, -0.5), (0.4, 1.1), (0, 1.55), (-0.4, 1.1)],
        [(-0.5, -0.5), (0.5, -0.5), (0.5, 0.9), (0.1, 1), (-0.1, 1.25), (-0.5, 1.2)],
        [
            (-0.3, -0.5), (0.3, -0.5), (0.13, 1.05), (0.5, 1.05), (0.5, 1.32), (0.13, 1.32), (0.13, 1.75),
            (-0.13, 1.75), (-0.13, 1.32), (-0.5, 1.32), (-0.5, 1.05), (-0.13, 1.05),
        ],
    ];
}
