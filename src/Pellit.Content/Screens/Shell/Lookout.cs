using Halvorne.Pellit.Content.Levels;
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>
/// The quayside camp behind the menus, small enough to be up at once. It is seen from the south, with the origin left free for
/// whoever or whatever is on show.
/// </summary>
public static class Lookout
{
    const float QuayEdge = 9, SeaLevel = -2.4f;

    public static readonly Atmosphere Evening = Atmosphere.Sunset with { SunBearing = 232, SunHeight = 17 };

    static readonly Lazy<Layout> Camp = new(Build);

    /// <summary>The camp at some hour, with a drifting camera.</summary>
    public static IEnumerable<SceneObject> Objects(Atmosphere hour, Triple from, Triple focus) =>
    [
        .. (Camp.Value with { Atmosphere = hour }).Objects(),
        new SceneObject("Camera") { Tag = Camera.MainTag }.With(
            new Camera(), new AudioListener(), new FreePointer(), new BackdropCamera { Focus = focus, Offset = from.Value - focus.Value }),
    ];

    static Layout Build()
    {
        var camp = new LevelBuilder("Lookout", width: 16, depth: 16) { Atmosphere = Evening };
        Quay(camp);
        Stores(camp);
        Roadstead(camp);
        return camp.Build();
    }

    static void Quay(LevelBuilder camp)
    {
        camp.Sea(0x3A6C96, SeaLevel);
        camp.Ground(new Paint(0xB8AFA2, Finish.Paving), (-60, -20), (60, QuayEdge));
        camp.Line(Harbour.QuayWall, (-60, QuayEdge), (60, QuayEdge));
        camp.Stripe(RoadYellow, [(-40, 6.5), (40, 6.5)]);
        camp.Row(Harbour.Bollard(), (-18, 8), (18, 8), count: 7);
        camp.Strew(seed => Markings.Stain(seed, radius: 1.2f, opacity: 0.25f), (-8, -2), (8, 6), count: 7);
    }

    static void Stores(LevelBuilder camp)
    {
        camp.Add(Containers.Stack(1, Containers.Short, 1), (9.5, 5), facing: 60);
        camp.Add(Goods.CratePile(), (4.6, 5.2), facing: 200);
        camp.Add(Goods.Sandbags(), (-4.5, 5), facing: 170);
        camp.Add(Goods.Barrels(Teal), (-8.5, 6));
        camp.Add(Goods.Cases(), (-12, 4), facing: 20);
        camp.Add(Street.Lamp(isLit: true), (2.4, 7.4), facing: 200);
    }

    static void Roadstead(LevelBuilder camp)
    {
        camp.Add(Ships.FarFreighter(Red), (-6, SeaLevel, 150), facing: 280).Distant();
        camp.Add(Ships.Tug(Red), (-30, SeaLevel, 60), facing: 70).Distant();
        camp.Add(Harbour.Lighthouse(breakwater: 90), (-38, SeaLevel, 115)).Distant();
        camp.Row(Harbour.Buoy(Green), (-4, SeaLevel, 40), (14, SeaLevel, 60), count: 2).Distant();
        camp.Add(Horizon.Skyline(260, 46, 0x9C94A8, Paint.Glow(0xFFD9A0)), (110, SeaLevel, 290), facing: 190);
        camp.Add(Horizon.Hills(900, 80, 0x56645E), (0, SeaLevel, 420), facing: 180);
    }
}
