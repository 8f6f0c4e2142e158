/*
 * Builds the outer walls, one storey of one side at a time, for Storey to turn and move into
 * place. Facade decides which doors and windows a wall gets. In a storey that can be entered,
 * Pierce then makes the wall itself from solid blocks round the openings; in a closed one the
 * facade is only dressing on the solid block that Storey adds.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

public sealed partial record Building
{
    const float Frame = 0.14f, PlinthHeight = 0.7f, DadoHeight = 0.95f;

    static readonly Pair ShutDoorSize = (1.6, 2.6);

    /// <summary>One storey of one wall, running along x with its outer face at z = 0.</summary>
    Prop Facade(Side side, float length, int storey)
    {
        var facade = new Prop();
        var isHollow = storey < HollowStoreys;
        var hasDoorway = storey == 0 && Doors.HasFlag(side);
        var hasShutDoor = storey == 0 && Doors == Side.None && side == Side.North;
        var doorWidth = hasDoorway ? DoorSize.X : hasShutDoor ? ShutDoorSize.X : 0;
        // Drops windows that would come within 0.4 of the door. With a door 3.4 wide and windows
        // 1.7 wide, those up to 2.95 from the middle go.
        var windows = WindowPlaces(length).Where(x => doorWidth == 0 || MathF.Abs(x) > (doorWidth + WindowSize.X) / 2 + 0.4f).ToList();
        var windowsAreOpen = isHollow && storey > 0;

        // Pierce needs its openings from left to right. A doorway is only on storey 0 and open
        // windows only above it, so the two never mix.
        List<Opening> openings = hasDoorway ? [new(0, DoorSize.X, 0, DoorSize.Y)] : [];
        if (windowsAreOpen) openings.AddRange(windows.Select(x => new Opening(x, WindowSize.X, WindowSill, WindowSill + WindowSize.Y)));
        else windows.ForEach(x => Glaze(facade, x, isHollow));

        // Ends 0.01 short at each side, so that it doesn't lie flush with the outer face of the
        // next wall.
        if (isHollow) Pierce(facade, length - 0.02f, openings);
        if (hasShutDoor) facade.Add(ShutDoor());

        var plinth = (length - doorWidth) / 2;
        if (storey > 0) facade.Box(Trim, (length, 0.24, 0.16));
        else facade.Block(Concrete.Shaded(0.85f), (plinth, PlinthHeight, 0.14)).At((doorWidth + plinth) / 2, 0, 0).MirrorX();
        return facade;
    }

    IEnumerable<float> WindowPlaces(float length)
    {
        // A length of 20 with a spacing of 3.6 gives 5 windows, from -7.2 to 7.2. The check also
        // keeps a spacing of 0 out of the division.
        var count = WindowSpacing > 0 ? (int)((length - 1) / WindowSpacing) : 0;
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * WindowSpacing);
    }

    /// <summary>Builds a wall out of the blocks beside, under and over its openings, and lines these.</summary>
    void Pierce(Prop facade, float length, List<Opening> openings)
    {
        var edge = -length / 2;
        foreach (var (x, width, sill, head) in openings)
        {
            // Every opening is walled up to its left edge, and the next starts from its right one,
            // so they must not overlap.
            var (left, right) = (x - width / 2, x + width / 2);
            Fill(edge, left, 0, StoreyHeight);
            Fill(left, right, 0, sill);
            Fill(left, right, head, StoreyHeight);
            facade.Block(Trim, (2 * Frame, head - sill, WallThickness + 0.2)).At(x, sill, -WallThickness / 2).Spread(2, (width, 0, 0));
            // The head piece is repeated at the sill, except in a doorway, which reaches the
            // floor.
            facade.Box(Trim, (width + 3 * Frame, 2 * Frame, WallThickness + 0.26))
                .At(x, head, -WallThickness / 2).Repeat(sill > 0 ? 2 : 1, (0, sill - head, 0));
            edge = right;
        }

        Fill(edge, length / 2, 0, StoreyHeight);

        void Fill(float left, float right, float bottom, float top)
        {
            // A doorway has a sill of 0, so there is nothing to fill under it.
            if (top <= bottom) return;

            var middle = new Vector3((left + right) / 2, (bottom + top) / 2, 0);
            facade.Box(Walls, (right - left, top - bottom, WallThickness)).At(middle with { Z = -WallThickness / 2 }).Solid();
            if (Lining is { } lining)
                facade.Panel(lining, right - left, top - bottom).Turn(yaw: 180).At(middle with { Z = -WallThickness - 0.02f });
            if (bottom == 0 && Dado is { } dado)
                facade.Block(dado, (right - left, DadoHeight, 0.06)).At(middle.X, 0, -WallThickness - 0.02);
        }
    }

    void Glaze(Prop facade, float x, bool isSeenFromInside)
    {
        var (width, height) = WindowSize;
        var window = new Prop();
        window.Box(Trim, (width + 2 * Frame, height + 2 * Frame, 0.12));
        window.Panel(Glass, width / 2 - 0.04f, height).FadeFrom(Glass.Colour.Shaded(1.5f)).At(width / 4 + 0.02, 0, 0.075).MirrorX();
        window.Panel(Trim, width, 0.06f).At(0, height / 5, 0.09);
        facade.Add(window).At(x, WindowSill + height / 2, 0);
        facade.Box(Trim, (width + 0.5, 0.1, 0.36)).At(x, WindowSill - Frame, 0).Detail();
        // The wall behind is uncut, so a second window on its inner face makes it look like one
        // seen through.
        if (isSeenFromInside) facade.Add(window).Turn(yaw: 180).At(x, WindowSill + height / 2, -WallThickness);
    }

    Prop ShutDoor()
    {
        var door = new Prop();
        var (width, height) = ShutDoorSize;
        door.Block(Trim, (width + 2 * Frame, height + Frame, 0.18));
        door.Block(Timber, (width, height, 0.22));
        door.Panel(Glass, width * 0.6f, 0.8f).At(0, height * 0.7, 0.125);
        door.Box(Brass, (0.08, 0.2, 0.34)).At(width * 0.38, 1.1, 0);
        door.Box(Roofing, (width + 0.9, 0.12, 1.6)).Turn(pitch: 10).At(0, height + 0.45, 0);
        return door;
    }

    readonly record struct Opening(float X, float Width, float Sill, float Head);
}
