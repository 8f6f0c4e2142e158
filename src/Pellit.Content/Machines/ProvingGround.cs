/*
 * Builds the layout of the driving ground on the first read of Layout and hands the same one to
 * later readers. Build shapes the terrain first, then gives it to a LevelBuilder and sets out
 * scenery at fixed places and over scattered areas, chosen to suit the yard and the craters.
 */
using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>Open ground outside the moon base: a level yard, and craters and humps to drive over.</summary>
static class ProvingGround
{
    const float Width = 220, Yard = 38;

    public static Layout Layout => Built.Value;

    static Lazy<Layout> Built { get; } = new(Build);

    static Layout Build()
    {
        var terrain = new Terrain(MoonBase.Regolith, Width + 20)
            .Rolling(1.6f, 17).Rim(Width - 24, Width - 24, height: 8)
            .Mound((0, 58), 11, 2.6f).Mound((-60, 20), 16, 4).Mound((66, -40), 18, 5)
            .Crater((34, 70), 17, 4).Crater((-44, 68), 13, 3).Crater((70, 22), 15, 4).Crater((-62, -52), 20, 5).Crater((14, -70), 14, 3)
            .Flatten((-Yard, -Yard), (Yard, Yard)).Blotches(0x80828F, size: 12);
        var level = new LevelBuilder("Proving ground", Width, Width)
        {
            Atmosphere = MoonBase.Vacuum, AmbientSound = Ambience.Moon, Terrain = terrain,
        };

        level.Add(Lunar.Planet(46), (-40, 98, 400));
        level.Add(Lunar.Rocket(), (-30, 46));
        level.Add(Aerials.Dish(8, Palette.Orange), (50, 48), facing: 250);
        level.Add(Lunar.Module(14, Palette.Orange, "TEST 1"), (-48, -6), facing: 90);
        level.Row(LunarGear.SolarArray(), (46, -20), (46, 4), count: 4, facing: 150);
        level.Row(Lunar.Marker(), (-Yard, Yard), (Yard, Yard), count: 14).Around(4);
        level.Strew(LunarGear.Pebble, (-90, -90), (90, 90), count: 260);
        // Stain centres stay within 32 of the middle on either axis, so with a radius of 4 they
        // reach 36 and keep to the yard, which is flattened out to 38.
        level.Strew(seed => Markings.Stain(seed, radius: 4, rgb: 0x3A3C50, opacity: 0.3f), (-32, -32), (32, 32), count: 26);
        level.Scatter(seed => Nature.Rock(seed, 6, MoonBase.Basalt), (18, 88), (-20, 80), (-80, 50), (84, 60), (-84, -16), (44, -74));
        // These are the five crater centres of the terrain above; if a crater moves, its crystals
        // have to move too.
        level.Scatter(LunarGear.Crystals, (34, 70), (-44, 68), (70, 22), (-62, -52), (14, -70));
        return level.Build();
    }
}
