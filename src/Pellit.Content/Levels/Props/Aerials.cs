/*
 * Builds three aerials out of primitive shapes: a dish, a mast and a lattice tower. Each method
 * fills a new Prop and returns it for the caller to place; Tower also ends in a Mast. The steps of
 * a chain work in order, so a Turn before an At spins a part about its own origin, and one after
 * it swings the part around the prop's.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Dishes and masts.</summary>
public static class Aerials
{
    /// <summary>On a pedestal, looking up toward the front.</summary>
    public static Prop Dish(float radius, Paint mount)
    {
        var (aerial, dish) = (new Prop(), new Prop());
        dish.Lathe(White, [(0.15, -0.05), (0.6, 0.07), (1, 0.32), (0.98, 0.34), (0.58, 0.13), (0, 0.04)], sides: 16).Mottle(0.03f);
        dish.Beam(Iron, 0.02f, (0.8, 0.22, 0), (0, 0.85, 0)).Around(3);
        dish.Cone(mount, 0.05f, 0.18f, topRadius: 0.09f, sides: 6).At(0, 0.85, 0);
        dish.Beam(Steel, 0.035f, (0.1, -0.2, 0), (0.85, 0.19, 0)).Around(8);
        dish.Box(mount, (0.34, 0.36, 0.34)).At(0, -0.2, 0);
        // The bowl is drawn for a radius of 1 and scaled after its moves, so its pivot height
        // grows too: a radius of 2 lifts it from 1.15 to 2.3, level with the top of the pedestal
        // scaled below.
        aerial.Add(dish).At(0, 0.25, 0).Turn(pitch: 50).At(0, 1.15, 0).Scale(radius);
        aerial.Lathe(mount, [(0.32, -0.1), (0.3, 0.2), (0.17, 0.3), (0.13, 1.15)], sides: 8).Scale(radius).Solid();
        return aerial;
    }

    /// <summary>A pole with cross-bars and a warning lamp.</summary>
    public static Prop Mast(float height)
    {
        var mast = new Prop();
        mast.Cone(Steel, 0.14f, height, topRadius: 0.05f, sides: 4).On(0, 0, 0);
        mast.Box(Steel, (1.8, 0.07, 0.07)).At(0, height * 0.6, 0).Repeat(3, (0, height * 0.12, 0));
        mast.Block(Warning, (0.25, 0.25, 0.25)).At(0, height, 0);
        return mast;
    }

    /// <summary>A tall lattice in red and white, hung with drums.</summary>
    public static Prop Tower(int stages)
    {
        const float Stage = 6;
        var tower = new Prop();
        // The third argument to Truss drops by 0.3 a stage, 2.6, 2.3, 2.0, and stays above zero
        // for at most nine stages.
        for (var i = 0; i < stages; i++) tower.Add(Structures.Truss(i % 2 == 0 ? Red : White, Stage, 2.6f - 0.3f * i)).At(0, i * Stage, 0);
        tower.Cylinder(White, 0.9f, 0.7f).Turn(pitch: 90).At(0, (stages - 1.3) * Stage, 1.2).Around(3);
        tower.Add(Mast(Stage)).At(0, stages * Stage - 0.5, 0);
        tower.Block(Concrete, (3.4, 1.6, 3.4)).At(0, -1, 0);
        tower.Blocker(Steel, (3.2, Stage, 3.2));
        return tower;
    }
}
