/*
 * Makes ruined buildings and rubble whose irregularity comes from hashing a seed or an index, so
 * the same arguments give the same shape. Tower dresses a solid block with Front, which fills its
 * bays with Opening and at times Creeper, and tops it with Crown. Wall sets out WallBay pieces
 * from a string, and Crown and WallBay both get their broken edges from Ragged. Storey ties the
 * pieces together: Floor, FallenFloor and the wall bays reach the same height.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What is left of a city's buildings.</summary>
static class Ruins
{
    public const float Storey = 4.4f;

    const int Back = 2;
    /// <summary>
    /// Together these leave an opening 2.2 wide, Bay - 2 * Pier, and 2.1 high, Head - Sill.
    /// </summary>
    const float Bay = 4, Thickness = 0.6f, Sill = 1.2f, Head = 3.3f, Pier = 0.9f;

    public static readonly Paint Masonry = new(0xB5AC9C, Finish.Concrete);

    static readonly Paint Void = 0x1F2126, Ivy = new(0x62823A, Finish.Leaf);
    static readonly Paint[] Shutters = [new(0x4F8A86, Finish.Ribbed), new(0xA8553C, Finish.Ribbed), new(0x8C9096, Finish.Ribbed)];

    /// <summary>A gutted block with its frame bared at the top. Its back is left bare unless it will be seen.</summary>
    public static Prop Tower(float width, float depth, int storeys, Paint walls, int seed, bool hasBack = false)
    {
        var (tower, height) = (new Prop(), storeys * Storey);
        tower.Block(walls, (width, height, depth)).Solid();
        tower.Box(Masonry, (width + 0.4, 0.45, depth + 0.4)).At(0, Storey, 0).Repeat(storeys, (0, Storey, 0));
        // The factor 4 gives the sides of a tower seeds of their own, and Front relies on it to
        // tell side 0 from the rest.
        tower.Clad(width, depth, (length, side) => side == Back && !hasBack ? new() : Front(length, storeys, 4 * seed + side));
        tower.Add(Crown(width, depth, walls, seed)).Scale(seed % 2 == 0 ? 1 : -1, 1, 1).At(0, height + 0.2, 0);
        return tower;
    }

    /// <summary>
    /// A broken wall, a bay to a letter: W has a window, H is two storeys high, D has a doorway, _ is a stump and a dot is a gap.
    /// </summary>
    public static Prop Wall(string bays, Paint paint, int seed = 0)
    {
        var wall = new Prop();
        // Index runs before the filter, so a gap still takes up its place: in "W.D" the two bays
        // stand at x -4 and 4.
        foreach (var (i, kind) in bays.Index().Where(bay => bay.Item != '.'))
            wall.Add(WallBay(kind, paint, 10 * seed + i)).At(Bay * (i + 0.5 - bays.Length / 2.0), 0, 0);
        return wall;
    }

    /// <summary>A piece of upper floor on columns, with its top a storey up.</summary>
    public static Prop Floor(float width, float depth)
    {
        var floor = new Prop();
        floor.Block(Masonry, (width, 0.4, depth)).At(0, Storey - 0.4, 0).Solid().Roof();
        floor.Block(Masonry, (0.6, Storey - 0.4, 0.6)).At(width / 2 - 0.5, 0, depth / 2 - 0.5).MirrorX().MirrorZ().Solid();
        return floor;
    }

    /// <summary>A floor that came down at one end: a way up that starts at the origin and climbs toward +z.</summary>
    public static Prop FallenFloor(float run, float width)
    {
        var floor = new Prop();
        // The top face runs straight from the origin to Storey at z = run, level with the top of
        // Floor, so the two can join. The wedge below needs a run above 1.3 and a width above 0.3.
        floor.Extrude(Masonry, width, [(0, 0), (1.2, 0), (run, Storey - 0.45), (run, Storey)]).Solid();
        floor.Wedge(Masonry.In(Finish.Gravel).Shaded(0.7f), (width - 0.3, Storey - 0.5, run - 1.3))
            .At(0, Storey / 2 - 0.25, run / 2 + 0.6).Solid();
        for (var i = 0; i < 3; i++)
        {
            // The tiles are laid flat and then sheared: M32 adds z * Storey / run to the height,
            // so a patch halfway along rises half a storey and lies on the slope. The shear must
            // follow At, since it works from the final z.
            floor.Flat(new(0x9C6C58, Finish.Tiles), Outline.Circle(width / 2.6f, 7))
                .Deform(point => point * (0.6f + 0.5f * Noise.Hash(point, i)))
                .Turn(pitch: -90).At(0, 0.03, run * (0.2 + 0.3 * i)).Transform(Matrix4x4.Identity with { M32 = Storey / run });
        }

        return floor;
    }

    /// <summary>Cover: broken slabs, one on the other.</summary>
    public static Prop Slabs(int seed)
    {
        var pile = new Prop();
        for (var i = 0; i < 3; i++)
        {
            pile.Box(Masonry.Shaded(0.85f + 0.1f * i), (3.2 - 0.3 * i, 0.45, 2.4)).Roughen(0.13f, seed + i)
                .Turn(yaw: 14 * i - 14, roll: 3 * i).At(0, 0.2 + 0.42 * i, 0);
        }

        pile.Add(Rebar(3)).Turn(yaw: 90).At(1.2, 1, 0);
        pile.Block(Masonry, (2.8, 1.25, 2.3)).Hidden().Cover();
        return pile;
    }

    /// <summary>A bank of wreckage too steep to climb, to stop a street that lies toward its front.</summary>
    public static Prop Landslide(float length)
    {
        var bank = new Prop();
        foreach (var (i, x) in Cladding.Bays(length, 4).Index())
        {
            bank.Cone(Masonry.In(Finish.Gravel).Shaded(0.75f), 4, 4.5f + 2 * Noise.Hash(i), topRadius: 1.2f, sides: 7)
                .Roughen(0.4f, i).Mottle().On(x, -0.7, 0).Solid();
            for (var chunk = 0; chunk < 7; chunk++)
            {
                // One value sets both height and depth, so higher chunks lie further back and
                // follow the bank: 0 gives height 0.2 at z 3.3, and 1 gives 4.2 at z 1.
                var up = Noise.Hash(chunk, i);
                bank.Box(chunk % 3 == 0 ? Brick : Masonry, (1.7, 0.7, 1.2)).Roughen(0.2f, chunk).Turn(30 * chunk, 70 * i + 40 * chunk)
                    .At(x + 0.55 * chunk - 1.7, 0.2 + 4 * up, 3.3 - 2.3 * up);
            }

            bank.Box(i % 2 == 0 ? Masonry : Brick, (3.4, 0.5, 4)).Roughen(0.3f, i).Turn(50, 20 * i - 20, 8).At(x, 2, 1.9);
            bank.Beam(Rust, 0.3f, (x, 2, 0), (x + 2 - i, 7, 1));
        }

        return bank;
    }

    /// <summary>Bent rods that stick out toward +z.</summary>
    public static Prop Rebar(int count, float spacing = 0.6f)
    {
        var rods = new Prop();
        for (var i = 0; i < count; i++)
        {
            rods.Tube(Rust, 0.04f, [(0, 0, 0), (0, 0, 0.6), (Noise.Hash(i) - 0.5, Noise.Hash(i, 1) - 0.6, 1.3)], sides: 3)
                .At(spacing * (i - (count - 1) / 2f), 0, 0).Detail();
        }

        return rods;
    }

    /// <summary>Loose bricks and paper, to strew about.</summary>
    public static Prop Litter(int seed)
    {
        var litter = new Prop();
        litter.Box(seed % 3 == 0 ? Brick : Masonry, (0.5, 0.25, 0.35)).Roughen(0.06f, seed).Scale(0.6 + Noise.Hash(seed)).Detail();
        litter.Sheet(0xD8D2C0, 0.3f, 0.42f).Turn(pitch: 6).At(1.2, 0.07, 0.5).Detail();
        return litter;
    }

    /// <summary>A forked crack, to mark the ground with.</summary>
    public static Prop Crack(int seed)
    {
        var (crack, from) = (new Prop(), Vector2.Zero);
        for (var i = 0; i < 5; i++)
        {
            // A piece ends with the width that the next begins with, so their edges join. The
            // width falls from 0.098 to 0.008 over the five steps.
            var to = from + new Vector2(0.7f, Noise.Hash(i, seed) - 0.5f);
            crack.Flat(Paint.Sheer(0x24221F, 0.6f), [from, to, to + Gape(i + 1), from + Gape(i)])
                .Turn(pitch: -90).At(0, 0.035, 0).Around(3).Mark(Role.Ground);
            from = to;
        }

        return crack;

        static Vector2 Gape(int step) => new(0, 0.098f - 0.018f * step);
    }

    /// <summary>Strands of ivy that hang from height 0.</summary>
    public static Prop Creeper(float width, float drop, int seed)
    {
        const float LeafStep = 0.5f;
        var creeper = new Prop();
        foreach (var (i, x) in Cladding.Bays(width, 0.6f).Index())
        {
            // The added 1 gives even a short strand a leaf. A drop of 4 with a hash of 0.5 makes
            // 5.2 steps, cut to 5, and so 6 leaves.
            var leaves = (int)(drop * (0.3f + 0.7f * Noise.Hash(i, seed)) / LeafStep) + 1;
            creeper.Flat(Ivy.Shaded(0.75f + 0.5f * Noise.Hash(i, seed, 1)), [(-0.36, 0.05), (0.05, -0.7), (0.36, -0.1)]).Turn(pitch: -10)
                .At(x, -0.2 * Noise.Hash(i), 0.04 + 0.03 * (i % 2)).Repeat(leaves, (0.1 * Noise.Hash(i, seed, 2) - 0.05, -LeafStep, 0))
                .Detail();
        }

        return creeper;
    }

    static Prop Front(float length, int storeys, int seed)
    {
        var front = new Prop();
        foreach (var (i, x) in Cladding.Bays(length - 1, 3.6f).Index())
        {
            front.Panel(Void, 3, 3.3f).At(x, 1.65, 0.03);
            // The shutter is shorter by 0, 0.6 or 1.2 as if rolled up. Its centre rises by half as
            // much, which keeps the top at 3.2.
            front.Panel(Shutters.Pick(seed + i), 2.8f, 3.1f - i % 3 * 0.6f).At(x, 1.65 + i % 3 * 0.3, 0.07);
            for (var storey = 1; storey < storeys; storey++)
                front.Add(Opening(97 * seed + 11 * i + storey)).At(x, storey * Storey + 2.3, 0.04);
        }

        // Tower passes 4 * seed + side, so side 0 is the one that gets ivy. It hangs from the
        // second ledge, or from the first on a building of one storey.
        if (seed % 4 == 0)
            front.Add(Creeper(3, 4, seed)).At((Noise.Hash(seed) - 0.5) * (length - 5), Storey * Math.Min(storeys, 2) + 0.2, 0.22);
        return front;
    }

    static Prop Opening(int seed)
    {
        // One hash decides the window's state: below 0.1 a ragged hole, above 0.85 boards, above
        // 0.45 a shard of glass, otherwise an empty frame. Boards must be tested before glass. The
        // shard's foot widens with the same hash, from 0.45 to 1.65.
        var (window, fate) = (new Prop(), Noise.Hash(seed));
        if (fate < 0.1f)
        {
            window.Flat(Void, Outline.Circle(1.7f, 11)).Deform(point => point * (0.55f + 0.6f * Noise.Hash(point, seed)));
            return window;
        }

        window.Panel(Masonry.Shaded(1.1f), 2.4f, 2.4f);
        window.Panel(Void, 2.1f, 2.1f).At(0, 0, 0.04);
        if (fate > 0.85f) window.Panel(Planks, 2.5f, 0.4f).Turn(roll: 12).At(0, 0, 0.09).Spread(2, (0, 0.9, 0));
        else if (fate > 0.45f) window.Flat(0x6F929C, [(-1.05, -1.05), (3 * fate - 1.95, -1.05), (-1.05, 1.05)]).At(0, 0, 0.08);
        return window;
    }

    static Prop Crown(float width, float depth, Paint walls, int seed)
    {
        var crown = new Prop();
        crown.Add(Ragged(walls, width, 7.5f, 0.4f, seed)).At(0, 0, depth / 2 - Thickness / 2);
        // Both walls are high at their left end, and this turn brings that end to the front, so
        // the two meet in one tall corner. The length is cut by two thicknesses to keep clear of
        // the front wall.
        crown.Add(Ragged(walls, depth - 2 * Thickness, 7.5f, 1.5f, seed + 1)).Turn(yaw: 90).At(Thickness / 2 - width / 2, 0, 0);
        crown.Block(Masonry, (0.5, Storey + 1, 0.5)).At(0, 0, depth / 2 - 1.2).Spread(3, (width / 2 - 1.2, 0, 0)).MirrorZ();
        crown.Box(Masonry, (width / 2, 0.4, depth - 1.4)).At(0.7 - width / 4, Storey, 0);
        crown.Beam(Masonry, depth / 2, (0.6, Storey, 0), (width / 2 - 1, 0, 0), height: 0.4f);
        return crown;
    }

    static Prop WallBay(char kind, Paint paint, int seed)
    {
        // A letter with no case of its own is built as one storey with a window. For '_' the loop
        // is skipped, so just the broken edge remains, at ground level.
        var (bay, storeys) = (new Prop(), kind switch { 'H' => 2, '_' => 0, _ => 1 });
        for (var storey = 0; storey < storeys; storey++)
        {
            var floor = storey * Storey;
            bay.Block(paint, (Pier, Storey, Thickness)).At((Bay - Pier) / 2, floor, 0).MirrorX().Solid();
            bay.Block(paint, (Bay - 2 * Pier, Storey - Head, Thickness)).At(0, floor + Head, 0).Solid();
            bay.Block(Masonry, (Bay - Pier, 0.3, Thickness + 0.14)).At(0, floor + Head - 0.05, 0);
            if (kind == 'D') continue;

            bay.Block(paint, (Bay - 2 * Pier, Sill, Thickness)).At(0, floor, 0).Solid();
            bay.Block(Masonry, (Bay - Pier, 0.14, Thickness + 0.24)).At(0, floor + Sill - 0.1, 0);
        }

        var (left, right) = (0.5f + 1.4f * Noise.Hash(seed), 0.5f + 1.4f * Noise.Hash(seed, 1));
        bay.Add(Ragged(paint, Bay, left, right, seed)).At(0, storeys * Storey, 0).Solid();
        if (storeys > 0 && seed % 3 == 0) bay.Add(Creeper(1.4f, 4, seed)).At(1.3, Storey, 0.36).MirrorZ();
        return bay;
    }

    /// <summary>A wall along x whose top breaks off in steps from one height to another.</summary>
    static Prop Ragged(Paint paint, float length, float left, float right, int seed)
    {
        const int Steps = 4;
        // A step is level for three quarters of its share and slopes to the next over the rest:
        // with length 4, the first is level from x -2 to -1.25 and the second starts at -1.
        // Dividing by Steps - 1 brings the last step to the full right-hand height before the
        // random factor.
        var top = Enumerable.Range(0, Steps).SelectMany(i =>
        {
            var height = float.Lerp(left, right, i / (Steps - 1f)) * (0.7f + 0.5f * Noise.Hash(i, seed));
            return new Pair[] { (length * (i / (float)Steps - 0.5), height), (length * ((i + 0.75) / Steps - 0.5), height) };
        });
        var wall = new Prop();
        // Extrude lays the profile along z, so the turn brings it onto x, with the left height at
        // -x.
        wall.Extrude(paint, Thickness, [(-length / 2, 0), .. top, (length / 2, 0)]).Turn(yaw: 90);
        return wall;
    }
}
