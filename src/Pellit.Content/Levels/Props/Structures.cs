using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Ways up, things to stand on or under, and industrial fittings. Ways up start at the origin and climb toward +z.</summary>
public static class Structures
{
    const float Riser = 0.2f, Tread = 0.36f, Headroom = 2.1f;

    static readonly Paint Plate = new(0x7C858E, Finish.Panels);

    /// <summary>How far <see cref="Stairs"/> and <see cref="Steps"/> of a given height reach.</summary>
    public static float RunOf(float height) => height / Riser * Tread;

    /// <summary>An open steel flight with handrails, walked as a smooth slope.</summary>
    public static Prop Stairs(float height, float width = 3)
    {
        var (stairs, count, run) = (new Prop(), (int)MathF.Round(height / 0.28f), RunOf(height));
        stairs.Box(Plate, (width, 0.07, run / count + 0.04))
            .At(0, height / count - 0.04, run / count / 2).Repeat(count, (0, height / count, run / count));
        stairs.Beam(Iron, 0.1f, (width / 2, 0, 0), (width / 2, height - 0.1, run), height: 0.4f).MirrorX();
        stairs.Add(Sloping(Fences.Railing(run), height / run)).At(width / 2, height / 2, run / 2).MirrorX();
        stairs.Extrude(Plate, width, [(-0.3, 0), (0.5, 0), (run, height - 0.4), (run, height), (run - 0.3, height)]).Hidden().Solid();

        // Boxed in where it is too low to walk under, so that nobody is wedged there.
        var boxed = MathF.Min(Headroom, height - 0.4f);
        var reach = 0.5 + (run - 0.5) * boxed / (height - 0.4);
        stairs.Extrude(Iron.In(Finish.Ribbed), width - 0.04f, [(0.5, 0), (reach, 0), (reach, boxed)]).Solid();
        return stairs;
    }

    /// <summary>A massive flight in which every step is solid.</summary>
    public static Prop Steps(Paint paint, float height, float width = 4)
    {
        var (steps, count, run) = (new Prop(), (int)MathF.Ceiling(height / Riser - 0.01f), RunOf(height));
        for (var i = 0; i < count; i++)
            steps.Block(paint, (width, height * (i + 1) / count, run / count)).At(0, 0, run * (i + 0.5) / count).Solid();
        return steps;
    }

    public static Prop Ramp(Paint paint, float height, float run, float width = 4)
    {
        var ramp = new Prop();
        ramp.Wedge(paint, (width, height, run)).At(0, height / 2, run / 2).Solid();
        ramp.Beam(Yellow, 0.2f, (width / 2 - 0.09, 0, 0), (width / 2 - 0.09, height, run), height: 0.14f).MirrorX();
        return ramp;
    }

    /// <summary>A solid raised floor with a painted edge.</summary>
    public static Prop Platform(Paint paint, float width, float depth, float height)
    {
        var platform = new Prop();
        platform.Block(paint, (width, height, depth)).Solid();
        platform.Block(Yellow, (width + 0.04, 0.16, 0.25)).At(0, height - 0.15, depth / 2 - 0.1).MirrorZ();
        return platform;
    }

    /// <summary>A railed steel walkway whose floor is at height 0. Hang it at least 4.4 above where people pass.</summary>
    public static Prop Catwalk(float length, float width = 3)
    {
        var deck = new Prop();
        deck.Box(Plate, (length, 0.3, width)).At(0, -0.15, 0).Solid();
        deck.Box(Iron, (length, 0.4, 0.14)).At(0, -0.18, width / 2).MirrorZ();
        deck.Add(Fences.Railing(length)).At(0, 0, width / 2).MirrorZ();
        return deck;
    }

    /// <summary>A lean-to roof on four posts. Below a height of 3.4 nobody who crouches under it can stand up.</summary>
    public static Prop Shelter(Paint roof, float width, float depth, float height)
    {
        var shelter = new Prop();
        shelter.Block(Iron, (0.18, height, 0.18)).At(width / 2 - 0.3, 0, depth / 2 - 0.3).MirrorX().MirrorZ().Solid();
        shelter.Box(Iron, (width - 0.3, 0.2, 0.14)).At(0, height, depth / 2 - 0.3).MirrorZ();
        shelter.Extrude(roof.In(Finish.Ribbed), width, [(-depth / 2, 0), (depth / 2, 0), (depth / 2, 0.45), (-depth / 2, 0.12)])
            .At(0, height + 0.1, 0).Solid().Roof();
        return shelter;
    }

    /// <summary>A roofed lookout with a waist-high parapet. Its stairs come up from behind.</summary>
    public static Prop WatchTower(Paint paint, float height = 4.6f)
    {
        const float Width = 5, Edge = Width / 2 - 0.25f, StairWidth = 2.6f, RoofHeight = 4.1f;
        var tower = new Prop();
        tower.Block(Iron, (0.3, height, 0.3)).At(Edge, 0, Edge).Around(4).Solid();
        tower.Beam(Iron, 0.14f, (Edge, 0.3, -Edge), (Edge, height - 0.3, Edge)).MirrorX().MirrorZ();
        tower.Block(Plate, (Width, 0.3, Width)).At(0, height - 0.3, 0).Solid();
        tower.Block(paint, (Width, 1.1, 0.5)).At(0, height, Edge).Solid();
        tower.Block(paint, (0.5, 1.1, Width - 0.5)).At(Edge, height, -0.25).MirrorX().Solid();
        tower.Add(Shelter(paint, Width, Width, RoofHeight)).At(0, height, 0);
        tower.Add(Stairs(height, StairWidth)).At(0, 0, -Width / 2 - RunOf(height));
        return tower;
    }

    /// <summary>A striped cloth canopy that hangs from a wall behind it, with its top edge at height 0.</summary>
    public static Prop Awning(Paint cloth, float width, float depth = 2)
    {
        var (awning, stripes) = (new Prop(), (int)(width / 0.5f));
        for (var i = 0; i < stripes; i++)
        {
            awning.Extrude((i % 2 == 0 ? cloth : White).In(Finish.Matt), width / stripes,
                [(0, 0), (depth, -0.7), (depth, -1), (depth - 0.05, -0.75)])
                .At((i + 0.5) * width / stripes - width / 2, 0, 0);
        }

        return awning;
    }

    /// <summary>A low heap of broken masonry that can be walked over.</summary>
    public static Prop Rubble(int seed, Paint paint, float radius = 2.5f)
    {
        var heap = new Prop();
        heap.Cone(paint.In(Finish.Gravel), radius, radius * 0.3f, topRadius: radius * 0.3f, sides: 7)
            .Roughen(0.1f, seed).On(0, -0.15, 0).Solid();
        for (var i = 0; i < 9; i++)
        {
            var outward = Noise.Hash(i, seed);
            heap.Box(paint.Shaded(0.75f + 0.35f * Noise.Hash(i, seed, 1)), (0.9, 0.3, 0.55)).Scale(0.5 + Noise.Hash(i, seed, 2))
                .Turn(25 * outward, 77 * i, 15).At(radius * outward, radius * 0.3 * (1 - outward), 0).Turn(yaw: 137 * i);
        }

        return heap;
    }

    /// <summary>A lattice girder of square section that stands upright; turn it for a boom or a bridge.</summary>
    public static Prop Truss(Paint paint, float length, float width, float bar = 0.22f)
    {
        var (truss, half, bays) = (new Prop(), width / 2, Math.Max(1, (int)(length / width / 2)));
        var bay = length / bays;
        truss.Block(paint, (bar, length, bar)).At(half, 0, half).Around(4);
        truss.Tube(paint, bar * 0.4f, [(-half, 0, half), (half, bay / 2, half), (-half, bay, half)], sides: 3)
            .Repeat(bays, (0, bay, 0)).Around(4);
        return truss;
    }

    public static Prop StorageTank(Paint paint, float radius, float height, Paint band)
    {
        var tank = new Prop();
        tank.Post(Concrete, radius + 0.3f, 0.4f, sides: 20);
        tank.Lathe(paint, [(radius, 0), (radius, height), (radius * 0.6, height + radius * 0.16), (0, height + radius * 0.22)], 20)
            .Smooth().Solid();
        tank.Post(band, radius + 0.03f, height * 0.14f, sides: 20).Smooth().At(0, height * 0.7, 0);
        tank.Add(Ladder(height + 0.8f)).At(0, 0, radius + 0.15);
        tank.Tube(Steel, 0.2f,
            [(radius + 0.5, 0, 0), (radius + 0.5, height, 0), (radius - 0.3, height + 0.7, 0), (0, height + radius * 0.25, 0)]).Smooth();
        return tank;
    }

    public static Prop Chimney(float height, float radius = 1.6f)
    {
        const int Bands = 6;
        var chimney = new Prop();
        for (var i = 0; i < Bands; i++)
        {
            chimney.Cone(i % 2 == 1 && i > 2 ? Red : White, RadiusAt(i), height / Bands, RadiusAt(i + 1)).Smooth()
                .On(0, height * i / Bands, 0).Solid();
        }

        chimney.Smoke(0xE6E6E6, size: radius * 7).At(0, height, 0);
        return chimney;

        float RadiusAt(int band) => radius * (1 - 0.06f * band);
    }

    /// <summary>A pipe on trestles.</summary>
    public static Prop Pipeline(float length, Paint paint, float height = 0.9f, float radius = 0.35f)
    {
        var (line, count) = (new Prop(), Math.Max(2, (int)(length / 6)));
        line.Cylinder(paint, radius, length, sides: 8).Smooth().Turn(roll: 90).At(0, height, 0).Solid();
        line.Cylinder(Iron, radius * 1.25f, 0.2f, sides: 8).Turn(roll: 90).At(0, height, 0).Spread(count, (length / count, 0, 0));
        line.Block(Concrete, (0.4, height - radius, 0.6)).Spread(count, (length / count, 0, 0)).Solid();
        return line;
    }

    /// <summary>For looks: nobody can climb it.</summary>
    public static Prop Ladder(float height)
    {
        var ladder = new Prop();
        ladder.Block(Iron, (0.06, height, 0.06)).At(0.3, 0, 0).MirrorX();
        ladder.Panel(Iron, 0.6f, 0.05f).At(0, 0.4, 0).Repeat((int)(height / 0.4f) - 1, (0, 0.4, 0));
        return ladder;
    }

    /// <summary>Turns something that runs along x to climb along z, keeping its posts upright.</summary>
    static Prop Sloping(Prop prop, float gradient)
    {
        var sloping = new Prop();
        sloping.Add(prop).Transform(Matrix4x4.Identity with { M12 = gradient }).Turn(yaw: -90);
        return sloping;
    }
}
