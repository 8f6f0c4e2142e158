/*
 * Builds two pieces of control-room furniture: a desk with as many screens as asked for, and a
 * round plotting table. Both are layered by hand, with glowing parts a hundredth or so above their
 * backing, so the order of the offsets matters more than their size.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>The furniture of a control room.</summary>
public static class Controls
{
    /// <summary>A row of sloping desks with screens.</summary>
    public static Prop Console(int bays, Paint paint, uint screens)
    {
        const float Bay = 1.3f;
        var (console, bay) = (new Prop(), new Prop());
        // The body is one piece, 1.3 wide for each bay, so four bays make 5.2. The single bay
        // built below is repeated along it at the same pitch.
        console.Extrude(paint, bays * Bay, [(-0.5, 0), (0.35, 0), (0.55, 0.85), (-0.1, 1.1), (-0.1, 2), (-0.5, 2)]).Solid();
        bay.Panel(Gunmetal, 1.15f, 0.76f).At(0, 1.56, -0.09);
        bay.Panel(Paint.Glow(screens).Shaded(0.4f), 1.02f, 0.64f).At(0, 1.56, -0.08);
        bay.Panel(Paint.Glow(screens), 0.6f, 0.04f).At(-0.1, 1.38, -0.07).Repeat(3, (0.08, 0.16, 0));
        // The desk falls 0.25 over 0.65, about 21 degrees, so the pitch of 20 lays the buttons
        // almost flat on it.
        bay.Box(Yellow, (0.12, 0.05, 0.12)).Turn(pitch: 20).At(0, 0.97, 0.26).Spread(3, (0.3, 0, 0)).Detail();
        console.Add(bay).Spread(bays, (Bay, 0, 0));
        return console;
    }

    /// <summary>A round radar screen to stand about.</summary>
    public static Prop PlottingTable()
    {
        var (table, trace) = (new Prop(), Paint.Glow(0x8CF09A));
        table.Cone(Olive, 0.8f, 1, topRadius: 1.2f, sides: 12).On(0, 0, 0).Solid();
        table.Post(trace.Shaded(0.25f), 1.08f, 0.04f, sides: 12).At(0, 1, 0);
        table.Torus(trace, 0.65f, 0.03f, roundness: 3).At(0, 1.05, 0);
        // The hand is 1 long and centred at 0.5, so it runs from the middle nearly to the screen's
        // rim at 1.08.
        table.Sheet(trace, 0.04f, 1).At(0, 1.06, 0.5);
        table.Sheet(Warning, 0.1f, 0.1f).At(0.3, 1.06, 0.75).Around(3);
        return table;
    }
}
