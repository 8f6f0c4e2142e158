/*
 * Builds the harbour backdrop that menu scenes put behind their subject. The layout is built once,
 * on first use, and Objects gives each scene that layout under its own atmosphere, together with a
 * camera placed by the caller. The ground lies at height 0 and the water below it; things are set
 * out in depth from the camp near the origin to the hills far behind.
 */
using Halvorne.Pellit.Content.Levels;
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>
/// The quayside camp behind the menus, small enough to be up at once. It is seen from the south, with the origin left free for
/// whoever or whatever is on show.
/// </summary>
public static class Lookout
{
    /// <summary>
    /// The near paving ends at this depth and the wall runs along it, so both must use the same
    /// value. Things afloat stand at SeaLevel, not at 0.
    /// </summary>
    const float QuayEdge = 9, SeaLevel = -2.4f;

    public static readonly Atmosphere Dusk = Atmosphere.Sunset with
    {
        SunBearing = 118,
        SunHeight = 15,
        Sunlight = 0xFFB26E,
        SunIntensity = 1.25f,
        CloudCover = 0.35f,
        Zenith = 0x1B2660,
        Horizon = 0xF2946A,
        Clouds = 0xE8907C,
        SkyLight = 0x7478B0,
        GroundLight = 0x6A5664,
        FogEnd = 900,
    };

    /// <summary>
    /// Shared by the scenes that show the camp. A scene changes the hour on a copy made by Objects,
    /// so the shared layout keeps its own.
    /// </summary>
    static readonly Lazy<Layout> Camp = new(Build);

    /// <summary>The camp at some hour, with a drifting camera.</summary>
    public static IEnumerable<SceneObject> Objects(Atmosphere hour, Triple from, Triple focus) =>
    [
        .. (Camp.Value with { Atmosphere = hour }).Objects(),
        new SceneObject("Camera") { Tag = Camera.MainTag }.With(
            new Camera(), new AudioListener(), new FreePointer(), new BackdropCamera { Focus = focus, Offset = from.Value - focus.Value }),
    ];

    /// <summary>Lifts what is on show out of a dim hour.</summary>
    public static SceneObject Footlight(float intensity) => new SceneObject("Footlight") { Position = new(-0.4f, 2.1f, -1.6f) }
        .With(new Light { Colour = Colour.Hex(0xFFF0DC), Range = 5, Intensity = intensity });

    static Layout Build()
    {
        // Dusk is only the starting hour, as Objects puts the caller's in its place.
        var camp = new LevelBuilder("Lookout", width: 16, depth: 16) { Atmosphere = Dusk };
        Quay(camp);
        Stores(camp);
        Roadstead(camp);
        return camp.Build();
    }

    static void Quay(LevelBuilder camp)
    {
        camp.Sea(0x2C5484, SeaLevel);
        camp.Ground(new Paint(0x9C968E, Finish.Paving), (-60, -20), (60, QuayEdge));
        camp.Line(Harbour.QuayWall, (-60, QuayEdge), (60, QuayEdge));
        camp.Stripe(RoadYellow, [(-40, 6.5), (40, 6.5)]);
        camp.Row(Harbour.Bollard(), (-18, 8), (18, 8), count: 7);
        camp.Strew(seed => Markings.Stain(seed, radius: 1.2f, opacity: 0.25f), (-8, -2), (8, 6), count: 7);
    }

    /// <summary>
    /// The goods stand at depths from 5 to 6: behind a subject at the origin as the camera sees it
    /// from the south, and short of the quay's edge at 9.
    /// </summary>
    static void Stores(LevelBuilder camp)
    {
        camp.Add(Goods.Crate(), (3.3, 5.2), facing: 200);
        camp.Add(Goods.Barrel(Teal), (4.7, 6));
        camp.Add(Containers.Stack(1, Containers.Short, 1), (12, 5), facing: 60);
        camp.Add(Goods.Sandbags(), (-6.5, 5.5), facing: 170);
        camp.Add(Goods.Barrels(Teal), (-10.5, 6));
    }

    static void Roadstead(LevelBuilder camp)
    {
        const float FarQuay = 170;
        camp.Add(Ships.Tug(Red), (19, SeaLevel, 85), facing: 70).Distant();
        camp.Add(Ships.FarFreighter(Blue), (-50, SeaLevel, 230), facing: 280).Distant();
        camp.Add(Harbour.Lighthouse(breakwater: 90), (-78, SeaLevel, 150)).Distant();
        // Raised by the depth of the water: from -2.4 a height of 2.4 brings the top to 0, where
        // the cranes and containers below are placed.
        camp.Add(Structures.Platform(Concrete, width: 200, depth: 40, height: -SeaLevel), (140, SeaLevel, FarQuay)).Distant();
        // Repeat counts the first one, so there are two cranes, at 62 and 114 across.
        camp.Add(Harbour.Crane(Red, "1"), (62, FarQuay), facing: 270).Repeat(2, (52, 0, 0)).Distant();
        camp.Add(Containers.FarStack(1, 2, 3, 2, 1), (88, FarQuay - 8), facing: 90).Distant();
        camp.Add(Horizon.Skyline(420, 52, 0x5A5878, Paint.Glow(0xFFCE8A)), (150, SeaLevel, 380), facing: 190);
        camp.Add(Horizon.Hills(1100, 42, 0x3E4666), (-100, SeaLevel, 560), facing: 180);
    }
}
