/*
 * Assembles buildings from simple shapes, each as a new Prop with its origin on the ground at its
 * centre. House and Terrace start from Body, which hangs a Facade on each of four walls, while
 * Arcade and Gate share Archway. Opening and Point supply the outlines of windows, doors and
 * arches. The steps of a chain apply in order, so a part is first moved off the axis and then
 * mirrored or turned into its copies. Flat layers on a wall are set at slightly different depths,
 * since layers in one plane would flicker.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Buildings of mud and plaster.</summary>
public static class Adobe
{
    /// <summary>
    /// Body's height, and so also the level at which House stacks its storeys and Terrace lays its
    /// roof, landing and steps.
    /// </summary>
    public const float Storey = 4;

    public static readonly Paint
        Ochre = new(0xE6BC80, Finish.Concrete),
        Clay = new(0xD48E62, Finish.Concrete),
        Lime = new(0xF4E8D0, Finish.Concrete),
        Sandstone = new(0xDDB27C, Finish.Brick with { TileSize = 6 }),
        Glaze = new(0x2FA8B0, Finish.Gloss);

    static readonly Paint Gloom = 0x3A2A28;

    /// <summary>Closed, with a door to the front and the back. Each storey above the first is set back to one side.</summary>
    public static Prop House(float width, float depth, int storeys, Paint plaster, Paint joinery)
    {
        var house = Body(width, depth, plaster, joinery, hasDoors: true);
        house.Add(Parapet(width, depth, plaster)).At(0, Storey, 0);
        // Each storey loses 3 of width but moves only 1.2 east, so the set-back is 2.7 on the west
        // and 0.3 on the east. A width of 12 gives a second storey 9 wide, from x = -3.3 to 5.7.
        // The width has to exceed 3 * (storeys - 1), or the top storey has none left.
        for (var storey = 1; storey < storeys; storey++)
        {
            var narrowed = width - 3 * storey;
            var upper = Body(narrowed, depth - 0.6f * storey, plaster, joinery, hasDoors: false);
            upper.Add(Parapet(narrowed, depth - 0.6f * storey, plaster)).At(0, Storey, 0);
            house.Add(upper).At(1.2 * storey, storey * Storey, 0);
        }

        house.Add(Structures.Awning(joinery, 3.5f, depth: 1.6f)).At(0, 3.75, depth / 2).Detail();
        return house;
    }

    /// <summary>A house whose roof is reached by steps up its east wall. The parapet is open in the middle of the front and back.</summary>
    public static Prop Terrace(float width, float depth, Paint plaster, Paint joinery)
    {
        const float Flight = 2.6f, Gap = 3, Breast = 1;
        var house = Body(width, depth, plaster, joinery, hasDoors: true);
        // The steps stand just outside the east wall, and each leaf is the parapet on one side of
        // the gap. A width of 11 puts the steps from x = 5.5 to 8.1 and makes the leaves 4 long,
        // from 1.5 to 5.5. The width has to exceed Gap.
        var (stairX, leaf) = ((width + Flight) / 2, (width - Gap) / 2);
        // Starts one full run behind the landing, so that the top step meets it at the front
        // corner.
        house.Add(Structures.Steps(Sandstone, Storey, Flight)).At(stairX, 0, depth / 2 - Flight - Structures.RunOf(Storey));
        house.Block(Sandstone, (Flight, Storey, Flight)).At(stairX, 0, (depth - Flight) / 2).Solid();
        house.Block(plaster, (leaf, Breast, 0.5)).At((Gap + leaf) / 2, Storey, depth / 2 - 0.25).MirrorX().MirrorZ().Solid();
        house.Block(plaster, (0.5, Breast, depth - 1)).At(0.25 - width / 2, Storey, 0).Solid();
        // Stops short of the front to leave a way in from the landing: at a depth of 10 it runs
        // from z = -4.5 to 1.9, and the opening from there to the front leaf at 4.5 is one Flight
        // wide.
        house.Block(plaster, (0.5, Breast, depth - Flight - 1)).At(width / 2 - 0.25, Storey, -Flight / 2).Solid();
        house.Add(Furniture.Rug(joinery.In(Finish.Matt), 3.4f, 4.6f)).At(0, Storey, 0);
        return house;
    }

    /// <summary>A roof on arches, open on every side.</summary>
    public static Prop Arcade(int baysAcross, int baysDeep, Paint plaster, float domeRadius)
    {
        const float Bay = 5.4f, Height = 6;
        var (arcade, roof, arch) = (new Prop(), new Prop(), Archway(Bay, Height, 3.8f, plaster, thickness: 0.8f));
        var (width, depth) = (baysAcross * Bay, baysDeep * Bay);
        arcade.Add(arch).Spread(baysAcross, (Bay, 0, 0)).At(0, 0, depth / 2).MirrorZ();
        // Laid out like the front row, but by depth, then turned as a whole to stand along the
        // east and west sides.
        arcade.Add(arch).Spread(baysDeep, (Bay, 0, 0)).At(0, 0, width / 2).MirrorZ().Turn(yaw: 90);
        arcade.Block(plaster.Shaded(0.92f), (1.3, Height, 1.3)).At(width / 2, 0, depth / 2).MirrorX().MirrorZ().Solid();
        arcade.Block(new(0xD9A47C, Finish.Tiles), (width + 1.6, 0.06, depth + 1.6)).Solid();
        arcade.Light(0xFFC880, range: 13, intensity: 0.9f).At(0, 4, 0);
        roof.Block(plaster, (width + 1.6, 0.5, depth + 1.6)).Solid();
        roof.Add(Merlons(width + 1.4f, plaster)).At(0, 0.5, depth / 2 + 0.5).MirrorZ();
        roof.Add(Merlons(depth, plaster)).Turn(yaw: 90).At(width / 2 + 0.5, 0.5, 0).MirrorX();
        // A plan wider than deep gets a dome over each bay across, so 3 by 1 has three. Otherwise,
        // as with 2 by 2, one dome stands in the middle.
        roof.Add(Cupola(domeRadius, plaster)).At(0, 0.5, 0).Spread(baysAcross > baysDeep ? baysAcross : 1, (Bay, 0, 0));
        roof.Lathe(Paint.Glow(0xFFB454), [(0, -1.7), (0.25, -1.4), (0.2, -1), (0.02, -0.9), (0.02, 0)], sides: 5)
            .Spread(baysAcross, (Bay, 0, 0));
        arcade.Add(roof).At(0, Height, 0).Roof();
        return arcade;
    }

    /// <summary>A wall along x with a pointed opening and a tiled band.</summary>
    public static Prop Archway(float length, float height, float opening, Paint plaster, float thickness = 1.2f)
    {
        var (arch, half, spring) = (new Prop(), opening / 2, height * 0.52f);
        // What is left for the pier on each side, so the opening has to be narrower than the
        // length. Arcade's 5.4 with an opening of 3.8 leaves piers of 0.8.
        var pier = length / 2 - half;
        arch.Block(plaster, (pier, spring, thickness)).At(half + pier / 2, 0, 0).MirrorX().Solid();
        var (end, top) = (length / 2, height - spring);
        // The curve is reversed to run from left to right, as the lower edge does here; otherwise
        // the outline would cross itself. Its crown is at 0.52 + 0.3 = 0.82 of the height, which
        // stays below the tiled band for heights from about 3.9.
        arch.Extrude(plaster, thickness, [(-end, 0), .. Point(half, height * 0.3f).Reverse(), (end, 0), (end, top), (-end, top)])
            .Turn(yaw: 90).At(0, spring, 0).Solid();
        arch.Block(Glaze, (length, 0.4, thickness + 0.08)).At(0, height - 0.7, 0);
        arch.Block(Clay, (pier + 0.16, 0.25, thickness + 0.16)).At(half + pier / 2, spring - 0.2, 0).MirrorX();
        return arch;
    }

    /// <summary>
    /// Modelled for a radius of 1, with each part scaled at the end, so the finial keeps its seat,
    /// sunk 0.1 into the crown, at any size.
    /// </summary>
    public static Prop Cupola(float radius, Paint drum)
    {
        var cupola = new Prop();
        cupola.Post(drum, 0.95f, 0.45f, sides: 12).Scale(radius);
        cupola.Lathe(Glaze, [(0.92, 0.45), (1.02, 0.75), (0.92, 1.1), (0.6, 1.42), (0.18, 1.66), (0, 1.85)], sides: 12).Mottle(0.07f)
            .Scale(radius);
        cupola.Cone(Brass, 0.06f, 0.6f, sides: 4).On(0, 1.75, 0).Scale(radius);
        return cupola;
    }

    /// <summary>A tall square lookout, with a roofed gallery.</summary>
    public static Prop Lookout(float height)
    {
        var tower = new Prop();
        tower.Block(Sandstone, (5, height, 5)).Solid();
        tower.Block(Glaze, (5.1, 0.6, 5.1)).At(0, height * 0.3, 0).Repeat(3, (0, height * 0.3, 0));
        // The openings start at 0.38 and 0.68 of the height and the next bands at 0.6 and 0.9, so
        // these 2.2 tall shapes clear the bands only on towers higher than 10.
        tower.Flat(Gloom, Opening(0.9f, 2.2f)).At(0, height * 0.38, 2.52).Repeat(2, (0, height * 0.3, 0)).Around(4);
        tower.Block(Lime, (5, 1.2, 5)).Taper(1.3f, 1.3f).At(0, height, 0);
        tower.Add(Merlons(6.4f, Lime)).At(0, height + 1.2, 3).Around(4);
        tower.Block(Lime, (0.5, 3.4, 0.5)).At(1.4, height + 1.2, 1.4).Around(4);
        tower.Block(Clay.In(Finish.Shingles), (5.4, 2, 5.4)).Taper(0.03f, 0.03f).At(0, height + 4.5, 0);
        tower.Add(Pennant()).At(0, height + 6, 0);
        return tower;
    }

    public static Prop Rampart(float length)
    {
        var wall = new Prop();
        wall.Block(Sandstone, (length, 5.4, 1.6)).Solid();
        wall.Add(Merlons(length, Sandstone, spacing: 2.4f)).At(0, 5.4, 0.5);
        // One buttress for each full 12 of length, so 30 gets two. Deeper than the wall, they show
        // on both its faces.
        wall.Block(Ochre, (1.6, 4.8, 2.8)).Taper(0.8f, 0.65f).Spread((int)(length / 12), (12, 0, 0)).Solid();
        return wall;
    }

    public static Prop Bastion()
    {
        var bastion = new Prop();
        bastion.Lathe(Sandstone, [(4, 0), (3.3, 8), (3.9, 8.6), (3.9, 9.4)]).Solid();
        bastion.Block(Sandstone, (1.2, 0.9, 0.5)).At(0, 9.4, 3.45).Around(10);
        bastion.Add(Pennant()).At(0, 9.4, 0);
        return bastion;
    }

    /// <summary>Shut, to stand against a rampart.</summary>
    public static Prop Gate()
    {
        var gate = new Prop();
        gate.Add(Archway(11, 9, 6, Ochre, thickness: 3));
        gate.Add(Merlons(11, Ochre)).At(0, 9, 1.2);
        // Fills the arch with a little to spare: 6.2 against an opening of 6, and 7.6 against a
        // crown at 0.82 * 9 = 7.38.
        gate.Block(new(0x3C7C94, Finish.Planks), (6.2, 7.6, 2)).Solid();
        gate.Panel(Gunmetal, 0.1f, 7.6f).At(0, 3.8, 1.02);
        gate.Panel(Brass, 6, 0.2f).At(0, 1.2, 1.03).Repeat(3, (0, 1.9, 0));
        return gate;
    }

    static Prop Pennant()
    {
        var pennant = new Prop();
        pennant.Post(Timber, 0.07f, 4.5f, sides: 4);
        pennant.Flat(Red.In(Finish.Leaf), [(0, 0), (2.8, 0.5), (0, 1.3)]).At(0, 3.1, 0);
        return pennant;
    }

    static Prop Body(float width, float depth, Paint plaster, Paint joinery, bool hasDoors)
    {
        var body = new Prop();
        body.Block(plaster, (width, Storey, depth)).Solid();
        // Stands 0.05 proud of the walls, which is why Facade sets its door layers further out, at
        // 0.07 and 0.09.
        if (hasDoors) body.Block(plaster.Shaded(0.82f), (width + 0.1, 0.9, depth + 0.1));
        body.Add(Facade(width, joinery, hasDoors)).At(0, 0, depth / 2).Around(2);
        // The side walls never get a door, whatever hasDoors says.
        body.Add(Facade(depth, joinery, hasDoor: false)).At(0, 0, width / 2).Around(2).Turn(yaw: 90);
        body.Box(Bark, (0.2, 0.2, depth + 1)).At(0, Storey - 0.35, 0).Spread((int)(width / 1.5f), (1.5, 0, 0)).Detail();
        return body;
    }

    static Prop Facade(float length, Paint joinery, bool hasDoor)
    {
        var (facade, window, count) = (new Prop(), new Prop(), (int)(length / 3.2f));
        window.Flat(Lime, Opening(1.25f, 1.7f)).At(0, -0.15, 0.02);
        window.Flat(Gloom, Opening(0.9f, 1.35f)).At(0, 0, 0.04);
        window.Panel(joinery, 0.45f, 1.15f).At(0.72, 0.55, 0.06).MirrorX();
        window.Block(Timber, (1.4, 0.1, 0.4)).At(0, -0.15, 0).Detail();
        // Centres the row on the wall; dividing by 2f keeps the half step that an even count
        // needs. A length of 10 gives x = -3.4, 0 and 3.4, and a door drops the middle one. A
        // length of 7 gives -1.7 and 1.7, and a door drops both.
        foreach (var x in Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * 3.4f).Where(x => !hasDoor || MathF.Abs(x) > 2))
            facade.Add(window).At(x, 1.6, 0);
        // The height is drawn from the whole part of the length, so walls of equal length get the
        // patch at the same height. At 0.01 it lies behind any window it meets.
        facade.Flat(Sandstone.Shaded(0.85f), [(0, 0), (1.7, 0), (1.7, 0.4), (1.2, 0.4), (1.2, 0.9), (0.4, 0.9), (0.4, 0.5), (0, 0.5)])
            .At(length / 2 - 1.9, 0.9 + 1.8 * Noise.Hash((int)length), 0.01).Detail();
        if (!hasDoor) return facade;

        facade.Flat(Lime, Opening(2.2f, 3.1f)).At(0, 0, 0.07);
        facade.Flat(joinery.In(Finish.Planks), Opening(1.6f, 2.75f)).At(0, 0, 0.09);
        return facade;
    }

    static Prop Parapet(float width, float depth, Paint plaster)
    {
        var parapet = new Prop();
        parapet.Block(plaster, (width - 0.8, 0.5, 0.4)).At(0, 0, depth / 2 - 0.2).MirrorZ();
        parapet.Block(plaster, (0.4, 0.5, depth - 0.8)).At(width / 2 - 0.2, 0, 0).MirrorX();
        // Fills the 0.8 that the straight runs leave at each corner, overlapping them by 0.08.
        parapet.Block(plaster, (0.9, 1, 0.9)).Taper(0.5f, 0.5f).At(width / 2 - 0.43, 0, depth / 2 - 0.43).MirrorX().MirrorZ();
        return parapet;
    }

    /// <summary>
    /// Only whole spacings count: a length of 11 at 1.5 gives seven merlons 0.9 wide, with gaps of
    /// 0.6.
    /// </summary>
    static Prop Merlons(float length, Paint paint, float spacing = 1.5f)
    {
        var merlons = new Prop();
        merlons.Block(paint, (spacing * 0.6, 0.8, 0.5)).Taper(0.6f, 1).Spread((int)(length / spacing), (spacing, 0, 0));
        return merlons;
    }

    /// <summary>
    /// Runs from the lower right over the point to the lower left. The curve takes 0.55 of the
    /// width off the top, so 2.2 by 3.1 has straight sides up to 1.89; the height must not be less
    /// than that share.
    /// </summary>
    static Pair[] Opening(float width, float height) =>
    [
        (width / 2, 0),
        .. Point(width / 2, width * 0.55f).Select(point => point with { Y = point.Y + height - width * 0.55f }),
        (-width / 2, 0),
    ];

    /// <summary>The curve of a pointed arch, from right to left.</summary>
    static Pair[] Point(float half, float rise) =>
        [(half, 0), (half * 0.72, rise * 0.6), (0, rise), (-half * 0.72, rise * 0.6), (-half, 0)];
}
