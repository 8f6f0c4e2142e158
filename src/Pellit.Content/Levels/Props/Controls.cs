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
        console.Extrude(paint, bays * Bay, [(-0.5, 0), (0.35, 0), (0.55, 0.85), (-0.1, 1.1), (-0.1, 2), (-0.5, 2)]).Solid();
        bay.Panel(Gunmetal, 1.15f, 0.76f).At(0, 1.56, -0.09);
        bay.Panel(Paint.Glow(screens).Shaded(0.4f), 1.02f, 0.64f).At(0, 1.56, -0.08);
        bay.Panel(Paint.Glow(screens), 0.6f, 0.04f).At(-0.1, 1.38, -0.07).Repeat(3, (0.08, 0.16, 0));
        bay.Box(Yellow, (0.12, 0.05, 0.12)).Turn(pitch: 20).At(0, 0.97, 0.26).Spread(3, (0.3, 0, 0)).Detail();
        console.Add(bay).Spread(bays, (Bay, 0, 0));
        return console;
    }
}
