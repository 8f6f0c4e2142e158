/*
 * Makes indoor furniture with its origin on the floor and its front toward +z. Desk is the one
 * compound piece: it starts from Table and adds to it, so its heights rest on the table top at
 * 0.84. Larger pieces stop movement by a solid main block or a plain blocker, while Chair, Rug and
 * Noticeboard have neither.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>What stands indoors. Things that belong against a wall have it behind them.</summary>
public static class Furniture
{
    static readonly Paint Veneer = new(0xB58B5A, Finish.Wood), Paper = 0xF1EEE4;

    public static Prop Table(float width = 2, float depth = 1.1f)
    {
        var table = new Prop();
        table.Block(Veneer, (width, 0.08, depth)).At(0, 0.76, 0);
        // One leg, 0.1 in from the corner, is mirrored both ways to make four.
        table.Block(Iron, (0.08, 0.76, 0.08)).At(width / 2 - 0.1, 0, depth / 2 - 0.1).MirrorX().MirrorZ();
        table.Blocker(Veneer, (width, 0.84, depth));
        return table;
    }

    public static Prop Chair(Paint paint)
    {
        var chair = new Prop();
        // Side view, depth then height: the seat is at 0.52 and the back leans away to -0.31.
        chair.Extrude(paint, 0.52f, [(0.27, 0.44), (0.27, 0.52), (-0.18, 0.52), (-0.24, 1.05), (-0.31, 1.05), (-0.26, 0.44)]);
        chair.Block(Iron, (0.05, 0.44, 0.05)).At(0.21, 0, 0.21).MirrorX().MirrorZ();
        return chair;
    }

    /// <summary>With a screen, papers and a chair at the front.</summary>
    public static Prop Desk()
    {
        var desk = Table();
        desk.Block(Steel, (0.55, 0.7, 0.9)).At(0.6, 0.05, 0);
        desk.Block(Gunmetal, (0.75, 0.48, 0.06)).At(-0.2, 0.95, -0.25);
        desk.Block(Gunmetal, (0.12, 0.14, 0.1)).At(-0.2, 0.84, -0.28);
        desk.Panel(Paint.Glow(0x5FA8C8), 0.67f, 0.4f).At(-0.2, 1.19, -0.21);
        desk.Block(Paper, (0.3, 0.05, 0.42)).Turn(yaw: 15).At(0.55, 0.84, 0.1).Detail();
        // Chairs face +z, so 180 degrees turns this one to the desk and the other 15 leave it
        // askew.
        desk.Add(Chair(Blue)).Turn(yaw: 195).At(-0.25, 0, 0.75).Detail();
        return desk;
    }

    /// <summary>A reception desk or a bar.</summary>
    public static Prop Counter(float length, Paint paint)
    {
        var counter = new Prop();
        counter.Block(paint, (length, 1.1, 1.1)).Solid();
        counter.Block(Veneer, (length + 0.2, 0.1, 1.35), bevel: 0.03f).At(0, 1.1, 0);
        // One panel per whole unit of length: 4.7 gives 4, and less than 1 gives none.
        counter.Panel(paint.Shaded(0.8f), 0.8f, 0.65f).At(0, 0.6, 0.56).Spread((int)length, (1, 0, 0));
        return counter;
    }

    public static Prop Lockers(int count, Paint paint)
    {
        var lockers = new Prop();
        // The extra 0.06 makes the rim at both ends as wide as the gaps between doors. Five
        // lockers are 3.06 wide.
        lockers.Block(paint.Shaded(0.7f), (0.6 * count + 0.06, 2.1, 0.6)).Solid();
        lockers.Panel(paint, 0.54f, 1.9f).At(0, 1.08, 0.31).Spread(count, (0.6, 0, 0));
        lockers.Panel(Gunmetal, 0.3f, 0.04f).At(0, 1.7, 0.32).Repeat(2, (0, 0.1, 0)).Spread(count, (0.6, 0, 0));
        lockers.Panel(White, 0.05f, 0.18f).At(-0.18, 1.1, 0.32).Spread(count, (0.6, 0, 0));
        return lockers;
    }

    public static Prop Sofa(Paint cloth)
    {
        var sofa = new Prop();
        sofa.Block(cloth, (1.05, 0.5, 0.9), bevel: 0.08f).At(0.53, 0, 0.05).MirrorX();
        sofa.Block(cloth.Shaded(0.85f), (2.2, 1, 0.3), bevel: 0.08f).At(0, 0, -0.4);
        sofa.Block(cloth.Shaded(0.85f), (0.28, 0.72, 1.05), bevel: 0.08f).At(1.18, 0, 0).MirrorX();
        // As high as the arms; the back rises 0.3 above it.
        sofa.Blocker(Timber, (2.6, 0.7, 1));
        return sofa;
    }

    public static Prop PottedPlant(int seed)
    {
        var plant = new Prop();
        plant.Cone(0xB9694A, 0.28f, 0.6f, topRadius: 0.4f, sides: 8).On(0, 0, 0).Solid();
        // The leaves reach down to about 0.5, inside the pot's rim at 0.6, so no gap shows.
        plant.Sphere(Foliage, 0.5f, sides: 6).Roughen(0.1f, seed).Mottle().Scale(1, 1.5, 1).At(0, 1.25, 0);
        return plant;
    }

    public static Prop Rug(Paint paint, float width, float depth)
    {
        const float Border = 0.3f, Pile = 0.05f;
        var rug = new Prop();
        rug.Sheet(paint, width - 2 * Border, depth - 2 * Border).At(0, Pile, 0);
        // The strips along z's two edges run the full width and the side strips stop short of
        // them, so no sheets overlap at the same height. Width and depth must both exceed 0.6 to
        // leave a middle.
        rug.Sheet(paint.Shaded(0.7f), width, Border).At(0, Pile, (depth - Border) / 2).MirrorZ();
        rug.Sheet(paint.Shaded(0.7f), Border, depth - 2 * Border).At((width - Border) / 2, Pile, 0).MirrorX();
        return rug;
    }

    /// <summary>Hangs at eye height, with papers pinned to it.</summary>
    public static Prop Noticeboard()
    {
        var board = new Prop();
        board.Box(Timber, (2.2, 1.3, 0.08)).At(0, 1.9, 0);
        board.Panel(Burlap, 2.05f, 1.15f).At(0, 1.9, 0.05);
        for (var i = 0; i < 4; i++)
            board.Panel(Paper, 0.32f, 0.44f).Turn(roll: 16 * Noise.Hash(i) - 8).At(0.48 * i - 0.72, 1.7 + 0.4 * Noise.Hash(i, 1), 0.06);
        return board;
    }
}
