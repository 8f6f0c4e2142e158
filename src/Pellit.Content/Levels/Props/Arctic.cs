/*
 * Builds the buildings, vehicles, cover and scenery of a snowy outpost, each as a Prop that the
 * caller places. Some methods start from an empty Prop, while others take one from a shared maker
 * such as Goods, Nature or Furniture and lay snow or extra pieces on it. Where a method takes a
 * seed, it goes into the noise, so that one number gives one shape. Sizes and heights are often
 * tied to each other by hand, so moving one piece usually means moving those that rest on it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands at an outpost in the snow.</summary>
public static class Arctic
{
    public static readonly Paint Snow = new(0xF2F6FC, Finish.Snow), Slate = 0x667084, LitPane = Paint.Glow(0xB07C3C);

    /// <summary>A faceted ball on a concrete drum.</summary>
    public static Prop Radome(float radius, float drum)
    {
        var (radome, ball, waist) = (new Prop(), new Prop(), radius * 0.72f);
        // The drum starts 1 below the ground and is 1 taller to make up for it, so its top is
        // still at the given height and uneven ground shows no gap.
        radome.Post(Concrete.Shaded(0.8f), waist, drum + 1, sides: 12).At(0, -1, 0).Solid();
        radome.Post(Red, waist + 0.05f, 1, sides: 12).At(0, drum - 1.6, 0);
        radome.Post(Iron, waist + 1.1f, 0.25f, sides: 12).At(0, drum, 0);
        radome.Torus(Yellow, waist + 1.05f, 0.09f, sides: 12, roundness: 3).At(0, drum + 1.1, 0);
        // The depth of 0.5 is centred 0.2 inside the waist, so each window stands out by only
        // 0.05. The height of 2.4 is fixed and does not follow the drum.
        radome.Box(LitPane, (1.1, 0.6, 0.5)).At(0, 2.4, waist - 0.2).Around(6);

        // The ball overhangs its drum: it is the first ceiling over whoever stands under its rim, and the camera above someone who
        // stands beside the drum passes into it. So from above it vanishes as a roof does, with the mast on top.
        ball.Sphere(White, radius, sides: 14).Roughen(radius * 0.015f).Mottle(0.06f).At(0, radius * 0.7, 0).Solid();
        // The top of the ball is at 0.7 + 1 = 1.7 radii, so a foot at 1.68 is sunk slightly into
        // it.
        ball.Add(Aerials.Mast(2.5f)).At(0, radius * 1.68, 0);
        radome.Add(ball).At(0, drum, 0).Roof();
        return radome;
    }

    /// <summary>A wide curved grille on a turret.</summary>
    public static Prop SearchRadar()
    {
        var (radar, grille) = (new Prop(), new Prop());
        // One curve serves both the tubes and the uprights, which keeps the uprights on the bends
        // of the grille. Seven tubes 0.65 apart span 3.9, and the uprights of 4.1 reach 0.1 past
        // them at either end.
        Triple[] sweep = [(-6, 0, 1.8), (-3.2, 0, 0.5), (0, 0, 0), (3.2, 0, 0.5), (6, 0, 1.8)];
        grille.Tube(Orange, 0.13f, sweep, sides: 4).Repeat(7, (0, 0.65, 0));
        foreach (var point in sweep) grille.Block(Iron, (0.2, 4.1, 0.2)).At(point).At(0, -0.1, -0.15);
        grille.Beam(Iron, 0.2f, (0, 0, 0), (0, 1.4, 4));
        grille.Box(White, (1, 0.6, 0.6)).At(0, 1.5, 4);
        radar.Block(Olive.In(Finish.Panels), (4.4, 5.5, 4.4)).Taper(0.55f, 0.55f).At(0, -0.5, 0).Solid();
        radar.Post(Iron, 0.8f, 1.6f, sides: 8).At(0, 5, 0);
        // The tilt comes before the lift, so the grille leans back about its lower edge. At 6.4
        // that edge is sunk 0.2 into the post, which ends at 5 + 1.6 = 6.6.
        radar.Add(grille).Turn(pitch: -14).At(0, 6.4, 0);
        return radar;
    }

    /// <summary>A round-roofed hut under snow, with a doorway at each end, a stove and a row of furniture.</summary>
    public static Prop Hut(uint rgb, string name, Prop furniture)
    {
        const float Length = 14, Span = 9, Wall = 2.2f, Rise = 3;
        var (hut, paint) = (new Prop(), new Paint(rgb, Finish.Ribbed));
        hut.Add(Vaults.Hall(paint, Snow, paint.In(Finish.Metal), Length, Span, Wall, Rise));
        hut.Add(Vaults.End(paint, White, Span, Wall, Rise, (2.8, 3.4))).At(Length / 2, 0, 0).MirrorX();
        // The board is first set out along z and then turned by 90 degrees, which carries it to an
        // end of the hut, since the hut lies along x. That is why half the Length appears as a z
        // here. Around(2) gives the other end its board.
        hut.Add(Street.Board(name, 0.35f, Gunmetal, White)).At(0, 4.25, Length / 2 + 0.2).Turn(yaw: 90).Around(2);
        hut.Box(White, (1.5, 0.9, Span + 0.3)).Scale(1, 1, 0.03).At(0, 1.5, Span / 2 + 0.05).Spread(4, (3.5, 0, 0)).MirrorZ();
        hut.Panel(LitPane, 1.25f, 0.65f).At(0, 1.5, Span / 2 + 0.2).Spread(4, (3.5, 0, 0)).MirrorZ();
        hut.Block(Planks, (Length, 0.06, Span - 0.4)).Solid();
        // One piece of furniture is passed in and spread into a row of three, 3.6 apart, along the
        // wall at positive z. The stove, lockers and table keep to the other side, and the rug
        // lies between.
        hut.Add(furniture).At(0, 0, 3.1).Spread(3, (3.6, 0, 0));
        hut.Add(Furniture.Rug(paint.In(Finish.Carpet), 9, 2.4f)).At(0, 0.04, 0);
        hut.Add(Furniture.Lockers(4, Olive)).At(-3.5, 0, -3.6);
        hut.Add(Furniture.Table()).At(3.6, 0, -3);
        hut.Post(Gunmetal, 0.5f, 1.2f, sides: 8).At(0, 0, -3).Solid();
        // The stovepipe goes up to 6, past the 5.2 of Wall plus Rise, and the smoke starts at the
        // same height and place. A higher roof needs both raised.
        hut.Post(Gunmetal, 0.14f, 6).At(0, 0, -3);
        hut.Box(Paint.Glow(0xFF7A22), (0.4, 0.3, 0.1)).At(0, 0.55, -2.53);
        hut.Smoke(0xD8DCE4, size: 3).At(0, 6, -3);
        hut.Light(0xFFC888, range: 9, intensity: 1).At(0, 3, 0);
        return hut;
    }

    public static Prop Snowcat(Paint paint)
    {
        var cat = new Prop();
        // Extruded outlines here are side views, given as distance along z and then height, with
        // the front at positive z; the number before them is the width along x.
        cat.Extrude(Rubber, 0.8f, [(-2, 0), (2, 0), (2.5, 0.55), (2.2, 1), (-2.2, 1), (-2.5, 0.55)]).At(1.2, 0, 0).MirrorX();
        cat.Flat(Steel, Outline.Circle(0.33f, 8)).Turn(yaw: 90).At(1.61, 0.5, 0).Spread(5, (0, 0, 0.9)).MirrorX();
        cat.Extrude(paint, 2.5f, [(-2.3, 0.8), (2.2, 0.8), (2.2, 1.7), (1.7, 2.8), (-0.6, 2.8), (-0.6, 1.6), (-2.3, 1.6)], bevel: 0.1f);
        cat.Extrude(Window, 2.54f, [(-0.3, 1.85), (1.9, 1.85), (1.55, 2.6), (-0.3, 2.6)]);
        // The windscreen lies on the cab's front edge, which runs back 0.5 while rising 1.1 from
        // (2.2, 1.7) to (1.7, 2.8). The arctangent of 0.5 / 1.1 is 24.4 degrees, so a new slope
        // needs a new pitch.
        cat.Panel(Window, 2.1f, 0.85f).Turn(pitch: -24.4f).At(0, 2.26, 1.97);
        cat.Block(Snow, (2.3, 0.22, 2.1), bevel: 0.1f).At(0, 2.76, 0.55);
        cat.Box(Lamplight, (0.35, 0.25, 0.1)).At(0.85, 1.35, 2.22).MirrorX();
        // The blade is solid in its own right because it begins at z 2.6, ahead of the blockers
        // below, which end at 2.5.
        cat.Extrude(Yellow, 3.6f, [(3.2, 0), (2.85, 0.5), (3.05, 1.1), (2.6, 0.9), (2.6, 0.1)]).Solid();
        cat.Blocker(paint, (3.2, 1.6, 5));
        // Two blockers follow the stepped outline: a low one for the tracks and bed, and this tall
        // one from z -0.6 to 2, where the cab stands. A single tall one would also close off the
        // space above the bed.
        cat.Blocker(paint, (2.5, 2.8, 2.6)).At(0, 0, 0.7);
        return cat;
    }

    public static Prop Helicopter(Paint paint)
    {
        var craft = new Prop();
        // Only the hull is solid; the tail, skids and rotor are left without it.
        craft.Extrude(paint, 2.5f, [(-2, 0.7), (2.4, 0.7), (3.3, 1.3), (2, 3), (-1.8, 3), (-3, 2.2)], bevel: 0.35f).Solid();
        // The glass reaches slightly beyond the sloping nose, about 0.09 at its foot, so that it
        // shows in front of the paint.
        craft.Extrude(Window, 2.1f, [(1.6, 1.65), (3.12, 1.65), (2.15, 2.88), (1.6, 2.88)]);
        craft.Box(Window, (2.54, 0.8, 1)).At(0, 2.15, 0.5).Spread(2, (0, 0, 1.25));
        craft.Block(White, (1.3, 0.8, 2.8), bevel: 0.25f).At(0, 2.8, -0.3);
        craft.Tube(White, 0.5f, [(0, 2.3, -2.4), (0, 2.7, -7.6)], endRadius: 0.2f).Smooth();
        craft.Extrude(paint, 0.16f, [(-7, 2.5), (-7.9, 4.3), (-8.4, 4.3), (-7.9, 2)]);
        craft.Post(Iron, 0.16f, 0.8f).At(0, 3.4, 0);
        // Each blade runs from the hub at 4.15 down to 3.85 at its tip, a droop of 0.3. The yaw
        // follows Around, so it turns the set of four together.
        craft.Beam(Gunmetal, 0.4f, (0, 4.15, 0), (0, 3.85, 6), height: 0.06f).Around(4).Turn(yaw: 30);
        craft.Tube(Iron, 0.08f, [(1.3, 0.15, -1.8), (1.3, 0.15, 2), (1.3, 0.5, 2.6)], sides: 4).MirrorX();
        craft.Beam(Iron, 0.1f, (1.3, 0.15, 1.1), (0.9, 0.9, 1.1)).MirrorX().MirrorZ();
        return craft;
    }

    public static Prop Pad(float radius)
    {
        var pad = new Prop();
        pad.Post(Asphalt, radius, 0.06f, sides: 12).Solid();
        // The markings lie at 0.08 because the asphalt is 0.06 thick; level with it, the two
        // surfaces would flicker.
        pad.Sheet(RoadYellow, radius * 0.3f, 0.35f).At(0, 0.08, radius * 0.82).Around(12);
        pad.Add(Markings.Words("H", radius * 0.7f, RoadWhite)).At(0, 0.08, 0);
        pad.Block(Warning, (0.2, 0.25, 0.2)).At(0, 0, radius).Around(6);
        return pad;
    }

    /// <summary>Cover: stores under a tarpaulin and snow.</summary>
    public static Prop Stores(Paint tarpaulin)
    {
        var stores = Goods.Cargo(tarpaulin);
        stores.Block(Snow, (2.05, 0.3, 2.05), bevel: 0.14f).Roughen(0.04f).At(0, 1.1, 0);
        return stores;
    }

    /// <summary>Cover: a boulder with a cap of snow.</summary>
    public static Prop Boulder(int seed)
    {
        var boulder = Nature.Boulder(seed, Slate);
        // The dome has a radius of 1 before scaling, so the cap is about 0.42 thick. The rock and
        // its snow get the same seed.
        boulder.Dome(Snow, 1, sides: 8).Roughen(0.06f, seed).Scale(1.45, 0.42, 1.2).At(0, 1.12, 0);
        return boulder;
    }

    /// <summary>A rock with snow on its top, sunk deep enough for a slope.</summary>
    public static Prop Crag(int seed, float size)
    {
        var crag = new Prop();
        // The snow line is tested on the ball of radius 0.5, before it is scaled, so it keeps its
        // share of the rock at any size. At a size of 10 snow starts at about 0.27 * 8 + 1 = 3.2,
        // the top is at 5 and the foot 3 below ground.
        crag.Sphere(Slate, 0.5f, sides: 8).Roughen(0.08f, seed).Tint((colour, point, _) => point.Y > 0.27f ? Snow.Colour : colour)
            .Mottle(0.06f).Scale(size, size * 0.8, size * 0.85).At(0, size * 0.1, 0).Solid();
        return crag;
    }

    public static Prop Stones(int seed)
    {
        var stones = new Prop();
        stones.Sphere(Slate, 0.3f, sides: 4).Roughen(0.08f, seed).Scale(1.4, 0.8, 1).Detail();
        stones.Sphere(Slate, 0.16f, sides: 4).At(0.6, 0, 0.3).Detail();
        return stones;
    }

    public static Prop Duckboards(float length)
    {
        var boards = new Prop();
        // A board takes each whole 0.5 of length, and the rest is dropped: 3.2 gives six. Boards
        // of 0.36 leave gaps of 0.14.
        boards.Block(Planks.Shaded(0.8f), (0.36, 0.07, 1.7)).Mottle().Spread((int)(length / 0.5f), (0.5, 0, 0)).Detail();
        return boards;
    }

    public static Prop SnowFence(float length) => Fences.Palings(length, Red.In(Finish.Wood), height: 1.3f, paleWidth: 0.14f);

    /// <summary>Boards one above another, each turned its own way.</summary>
    public static Prop Signpost(params string[] places)
    {
        var signpost = new Prop();
        signpost.Post(Timber, 0.09f, 3.2f, sides: 5).Solid();
        foreach (var (i, place) in places.Index())
            signpost.Add(Street.Board(place, 0.22f, Yellow, Gunmetal)).At(0, 2.9 - 0.55 * i, 0.12).Turn(yaw: 25 * i - 25);
        return signpost;
    }

    public static Prop Windsock()
    {
        var (mast, sock) = (new Prop(), new Prop());
        for (var i = 0; i < 5; i++)
            sock.Cone(i % 2 == 0 ? Orange : White, 0.42f - 0.05f * i, 0.5f, topRadius: 0.37f - 0.05f * i, sides: 6).At(0, 0.5 * i + 0.3, 0);
        mast.Post(Steel, 0.08f, 5.6f, sides: 5).Solid();
        // A pitch of 90 would lay the sock level toward the front; the 14 beyond it make the tip
        // hang.
        mast.Add(sock).Turn(pitch: 104).At(0, 5.2, 0);
        return mast;
    }

    /// <summary>Cover: firewood.</summary>
    public static Prop Logs()
    {
        var pile = Village.Woodpile();
        pile.Block(Snow, (2.4, 0.25, 1.9), bevel: 0.1f).At(0, 1.2, 0);
        return pile;
    }

    /// <summary>Each tier is green at its skirt and white above.</summary>
    public static Prop Fir(int seed)
    {
        var (fir, size) = (new Prop(), 0.9f + 0.6f * Noise.Hash(seed));
        fir.Post(Bark, 0.3f, 4, sides: 5).At(0, -0.8, 0).Solid();
        for (var tier = 0; tier < 3; tier++)
        {
            fir.Lathe(Snow.In(Finish.Matt), [(1, 0), (0.72, 0.3), (0, 1)], sides: 7)
                .Tint((colour, _, face) => face is >= 7 and < 14 ? colour : Colour.Hex(0x2C5C4C))
                .Scale(2.3 - 0.6 * tier, 3, 2.3 - 0.6 * tier).Turn(yaw: 25 * tier).At(0, 2.3 + 1.6 * tier, 0).Scale(size);
        }

        return fir;
    }

    public static Prop Drift(int seed)
    {
        var drift = new Prop();
        drift.Cone(Snow, 1, 1, topRadius: 0.35f, sides: 7).Roughen(0.1f, seed).Smooth().Scale(2.6, 0.55, 1.5).At(0, 0.1, 0).Detail();
        return drift;
    }

    /// <summary>A sheet of cracked ice, to sink into a hollow.</summary>
    public static Prop Ice(float width, float depth)
    {
        var ice = new Prop();
        // A depth of 1 centred at -0.5 puts the upper face at height 0. The finish looks like
        // water, but its substance is set to concrete.
        ice.Box(new(0x8CC8E4, Finish.Water with { Substance = Substance.Concrete }), (width, 1, depth))
            .At(0, -0.5, 0).Solid().Mark(Role.Ground);
        for (var i = 0; i < 26; i++)
        {
            // The cracks lie 0.02 above the ice to stay visible. Steps of 83 degrees give all 26 a
            // different heading, and as the noise takes no seed, equal sheets crack alike.
            ice.Flat(0xE4F4FC, [(0, 0), (1.6, 0.5), (3, 0.1), (5, 0.9), (3, 0.22), (1.6, 0.6)]).Turn(pitch: -90, yaw: 83 * i)
                .At(0.7 * width * (Noise.Hash(i, 1) - 0.5), 0.02, 0.7 * depth * (Noise.Hash(i, 2) - 0.5)).Mark(Role.Ground);
        }

        return ice;
    }

    /// <summary>A striped pole that shows where the road is.</summary>
    public static Prop RoadPole()
    {
        var pole = new Prop();
        pole.Post(Orange, 0.06f, 2.4f, sides: 4).At(0, -0.3, 0).Detail();
        pole.Post(Gunmetal, 0.07f, 0.3f, sides: 4).At(0, 1.5, 0).Detail();
        return pole;
    }

    public static Prop Peak(int seed)
    {
        var peak = new Prop();
        peak.Lathe(Snow.In(Finish.Matt), [(1.5, 0), (1, 0.25), (0.72, 0.45), (0.5, 0.62), (0.25, 0.84), (0, 1)], sides: 13)
            .Deform(point => point * (0.8f + 0.4f * Noise.Hash(point, seed)))
            .Tint((colour, _, face) => face * 0.011f + 0.4f * Noise.Hash(face, seed) < 0.66f ? Colour.Hex(0x3C5078) : colour).Mottle(0.1f)
            .Scale(105, 105 + 55 * Noise.Hash(seed), 105).Distant();
        return peak;
    }

    public static Prop MessTable()
    {
        var table = Furniture.Table();
        table.Add(Furniture.Chair(Orange)).At(0.5, 0, -0.75).MirrorX();
        table.Post(White, 0.18f, 0.04f).At(0.5, 0.84, -0.2).MirrorX().Detail();
        table.Post(Red, 0.14f, 0.3f).At(0, 0.84, 0.15).Detail();
        return table;
    }

    public static Prop Bunk()
    {
        var bunk = new Prop();
        bunk.Block(Iron, (0.07, 1.8, 0.07)).At(1.1, 0, 0.5).MirrorX().MirrorZ();
        bunk.Block(0x5C7C94, (2.2, 0.2, 1)).At(0, 0.4, 0).Repeat(2, (0, 1, 0));
        bunk.Block(White, (0.45, 0.12, 0.7)).At(0.8, 0.6, 0).Repeat(2, (0, 1, 0)).Detail();
        // One blocker fills the whole bunk, including the space between the beds at 0.4 and 1.4.
        bunk.Blocker(Iron, (2.2, 1.7, 1));
        return bunk;
    }
}
