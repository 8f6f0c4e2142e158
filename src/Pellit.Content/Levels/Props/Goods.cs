/*
 * Builds stackable props. Each method starts a fresh Prop, adds painted parts in local coordinates
 * with the ground at height 0, and returns it. Larger props are put together from smaller ones:
 * crates go into piles, and pallets and drums carry loads. Pallet and Drum mark nothing as solid,
 * so the methods that build on them add one plain box or post that stands in for the detailed
 * shape. Heights are written out where parts are stacked, so a change to one part must be carried
 * into the props that rest on it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Things that get stacked and stored, and that make good cover.</summary>
public static class Goods
{
    /// <summary>
    /// The battens keep to 12% of the size at any scale, while the gaps that part one surface from
    /// another are fixed lengths.
    /// </summary>
    public static Prop Crate(float size = 1.2f)
    {
        var crate = new Prop();
        var batten = size * 0.12;
        crate.Block(Planks, (size - 0.06, size - 0.01, size - 0.06)).Solid();
        crate.Block(Timber, (batten, size, batten)).At((size - batten) / 2, 0, (size - batten) / 2).MirrorX().MirrorZ();
        // Rails lie 0.008 behind the posts' faces and the diagonals 0.016, because surfaces at
        // equal depth would flicker.
        crate.Panel(Timber, size, (float)batten).At(0, batten / 2, size / 2 - 0.008).Repeat(2, (0, size - batten, 0)).Around(4);
        // At 45 degrees this length, with the batten's width, reaches about 0.47 sizes from the
        // middle, so it stays inside the face.
        crate.Panel(Timber, size * 1.2f, (float)batten).Turn(roll: 45).At(0, size / 2, size / 2 - 0.016).Around(4);
        return crate;
    }

    /// <summary>A small crate that bullets and blasts knock about.</summary>
    public static Prop LooseCrate()
    {
        var crate = new Prop();
        crate.Add(Crate(0.8f)).Loose();
        return crate;
    }

    /// <summary>Three crates with a fourth on top: taller than a man at one corner.</summary>
    public static Prop CratePile()
    {
        var pile = new Prop();
        pile.Add(Crate(1.4f)).At(0.72, 0, 0).MirrorX();
        // Turned by 8 degrees, the crate reaches 0.62 from its centre. Its back is then at z 0.73,
        // clear of the large crates' fronts at 0.7.
        pile.Add(Crate(1.1f)).Turn(yaw: 8).At(0.5, 0, 1.35);
        pile.Add(Crate(1.1f)).Turn(yaw: -14).At(-0.4, 1.4, 0);
        return pile;
    }

    public static Prop Pallet(float size = 1.4f)
    {
        var pallet = new Prop();
        // The runners' 0.14 and the deck's 0.05 add up to the 0.19 by which Pallets raises each
        // layer.
        pallet.Block(Timber, (0.14, 0.14, size)).Spread(3, (size / 2 - 0.07, 0, 0));
        pallet.Block(Planks, (size, 0.05, size)).At(0, 0.14, 0);
        return pallet;
    }

    public static Prop Pallets(int count)
    {
        var pile = new Prop();
        // A hash of 0 turns the pallet by -8 degrees, a hash of 1 by 8.
        for (var i = 0; i < count; i++) pile.Add(Pallet()).Turn(yaw: 16 * Noise.Hash(i, count) - 8).At(0, 0.19 * i, 0);
        pile.Blocker(Timber, (1.4, 0.19 * count, 1.4));
        return pile;
    }

    /// <summary>Cover: a load under a strapped tarpaulin.</summary>
    public static Prop Cargo(Paint tarpaulin)
    {
        var cargo = new Prop();
        cargo.Add(Pallet(2.3f));
        cargo.Block(tarpaulin.In(Finish.Matt), (2.2, 1.05, 2.2), bevel: 0.14f).Mottle(0.04f).At(0, 0.17, 0);
        // The strap is a thin plate through the whole load, of which just the rim shows: 0.01
        // outside the tarpaulin's sides and 0.015 above its top at 1.22. Resize both together.
        cargo.Extrude(Rubber, 0.09f, [(-1.11, 0.2), (-1.11, 1.09), (-0.97, 1.235), (0.97, 1.235), (1.11, 1.09), (1.11, 0.2)])
            .Spread(2, (1.1, 0, 0));
        cargo.Block(Timber, (2.2, 1.2, 2.2)).Hidden().Cover();
        return cargo;
    }

    /// <summary>Cover: two long cases side by side.</summary>
    public static Prop Cases()
    {
        var cases = new Prop();
        cases.Block(Planks, (2.8, 1.1, 1.02)).At(0, 0.08, 0.56).MirrorZ();
        cases.Block(Timber, (0.16, 1.21, 1.08)).Spread(3, (1.2, 0, 0)).At(0, 0, 0.56).MirrorZ();
        // This depth lies between the planks' face at 1.07 and the battens' at 1.10, and x 0.6 is
        // midway between two battens.
        cases.Text(Rubber, "12", 0.35f).At(0.6, 0.65, 1.085).Around(2).Detail();
        cases.Block(Timber, (2.8, 1.2, 2.2)).Hidden().Cover();
        return cases;
    }

    public static Prop Barrel(Paint paint)
    {
        var barrel = new Prop();
        barrel.Add(Drum(paint));
        barrel.Post(paint, 0.42f, 1.15f).Hidden().Solid();
        return barrel;
    }

    /// <summary>Cover: four barrels on a pallet.</summary>
    public static Prop Barrels(Paint paint)
    {
        var barrels = new Prop();
        barrels.Add(Pallet(2));
        barrels.Add(Drum(paint)).At(0.47, 0.18, 0.47).Around(4);
        barrels.Block(paint, (2, 1.3, 2)).Hidden().Cover();
        return barrels;
    }

    /// <summary>A breastwork with its ends turned back. It is too thin for enemies to choose as cover.</summary>
    public static Prop Sandbags(int bagsAcross = 4)
    {
        const float Bag = 0.85f;
        var wall = new Prop();
        for (var course = 0; course < 3; course++)
        {
            var paint = Burlap.Shaded(0.9f + 0.06f * course);
            // Odd courses have one bag fewer. As each row is centred, that shifts the joints by
            // half a bag: four bags stand at 0.41 and 1.23 either side, three at 0 and 0.82.
            wall.Block(paint, (Bag, 0.4, 0.7), bevel: 0.14f).Roughen(0.02f, course)
                .Spread(bagsAcross - course % 2, (Bag - 0.03, 0, 0)).At(0, course * 0.36, 0.2);
        }

        wall.Block(Burlap, (0.65, 0.4, Bag), bevel: 0.14f).At(Bag * bagsAcross / 2 - 0.4, 0, -0.5).Repeat(2, (0, 0.36, 0.25)).MirrorX();
        wall.Blocker(Burlap, (Bag * bagsAcross, 1.1, 1));
        return wall;
    }

    public static Prop Tyres(int count = 3)
    {
        var tyres = new Prop();
        tyres.Torus(Rubber, 0.45f, 0.4f, sides: 10, roundness: 4).Smooth().At(0, 0.15, 0).Repeat(count, (0.03, 0.3, -0.02));
        tyres.Post(Timber, 0.6f, 0.3f * count).Hidden().Solid();
        return tyres;
    }

    public static Prop CableDrum(Paint cable)
    {
        var drum = new Prop();
        // A flat side of this twelve-sided disc is 1.1 * cos 15°, or about 1.06, from its centre,
        // so at that height the drum rests on a flat.
        drum.Cylinder(Planks, 1.1f, 0.12f, sides: 12).Turn(roll: 90).At(0.65, 1.06, 0).MirrorX();
        drum.Cylinder(cable, 0.75f, 1.2f).Smooth().Turn(roll: 90).At(0, 1.06, 0);
        drum.Cylinder(Iron, 0.22f, 1.5f, sides: 6).Turn(roll: 90).At(0, 1.06, 0);
        drum.Blocker(Timber, (1.4, 1.9, 1.8));
        return drum;
    }

    /// <summary>Cover: pipes stacked along z.</summary>
    public static Prop Pipes(Paint paint, float length = 6)
    {
        var pipes = new Prop();
        // Pairs of radius and distance along the pipe. The outline ends where it began, so the
        // pipe gets a bore and closed rims.
        Pair[] wall = [(0.28, -length / 2), (0.35, -length / 2), (0.35, length / 2), (0.28, length / 2), (0.28, -length / 2)];
        pipes.Lathe(paint, wall, sides: 8).Smooth().Turn(pitch: 90).At(0, 0.45, 0).Spread(3, (0.7, 0, 0));
        pipes.Lathe(paint, wall, sides: 8).Smooth().Turn(pitch: 90).At(0, 1.02, 0.2).Spread(2, (0.7, 0, 0));
        pipes.Block(Timber, (2.4, 0.14, 0.25)).At(0, 0, length / 3).MirrorZ();
        pipes.Block(paint, (2.1, 1.3, length)).Hidden().Cover();
        return pipes;
    }

    /// <summary>Warehouse shelving, loaded with boxes.</summary>
    public static Prop Rack(float length)
    {
        // The division is cut to a whole number and the bays stretched to fit: a length of 7 gives
        // two bays of 3.5, and a length of 2 still gives one.
        var (rack, bays) = (new Prop(), (int)MathF.Max(1, length / 3));
        rack.Block(Blue, (0.12, 4, 0.12)).Spread(bays + 1, (length / bays, 0, 0)).At(0, 0, 0.7).MirrorZ();
        rack.Block(Orange, (length, 0.12, 1.45)).At(0, 0.15, 0).Repeat(3, (0, 1.45, 0));
        for (var i = 0; i < bays * 6; i++)
        {
            var size = 0.7 + 0.5 * Noise.Hash(i, bays);
            var paint = i % 5 == 3 ? Teal : Planks.In(Finish.Matt).Shaded(0.75f + 0.3f * Noise.Hash(i));
            // Each bay holds two columns of three boxes. With length 6, box 4 is in column 1 on
            // shelf 1, at x 1.5 * 1.5 - 3 = -0.75 and height 1.72, the top of that shelf.
            rack.Block(paint, (1.15, size, 1.15)).At((i / 3 + 0.5) * length / bays / 2 - length / 2, 0.27 + 1.45 * (i % 3), 0);
        }

        rack.Blocker(Timber, (length, 4, 1.4));
        return rack;
    }

    static Prop Drum(Paint paint)
    {
        var drum = new Prop();
        // The last two points turn the wall inward and down, which leaves a rim round an open top.
        drum.Lathe(paint, [(0.42, 0), (0.42, 1.15), (0.37, 1.15), (0.37, 1.1)], sides: 10).Smooth();
        drum.Cylinder(paint.Shaded(0.7f), 0.44f, 0.05f).At(0, 0.38, 0).Repeat(2, (0, 0.4, 0)).Detail();
        return drum;
    }
}
