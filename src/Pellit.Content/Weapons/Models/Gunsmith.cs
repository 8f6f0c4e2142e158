using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>Builds weapons from the parts they have in common. Spans run along the barrel (z) and upward (y).</summary>
sealed class Gunsmith : MeshBuilder
{
    const float Edge = 0.004f;

    /// <summary>A small model in one go.</summary>
    public static Model Make(string name, Action<Gunsmith> build)
    {
        var smith = new Gunsmith();
        build(smith);
        return smith.ToModel(name);
    }

    public Piece Block(Paint paint, double width, Pair z, Pair y, float bevel = Edge) =>
        Box(paint, (width, y.Y - y.X, z.Y - z.X), bevel).FadeFrom(Underside(paint)).At(0, (y.X + y.Y) / 2, (z.X + z.Y) / 2);

    /// <summary>A side view of (z, y) points with bevelled edges.</summary>
    public Piece Profile(Paint paint, double width, params Pair[] outline) =>
        Extrude(paint, (float)width, outline, Edge).FadeFrom(Underside(paint));

    public Piece Rod(Paint paint, double radius, Pair z, double y = 0, int sides = 10) =>
        Turned(paint, y, [(radius, z.X), (radius, z.Y)], sides);

    /// <summary>A round part, from its (radius, z) profile.</summary>
    public Piece Turned(Paint paint, double y, Pair[] profile, int sides = 12) => Lathe(paint, profile, sides).Turn(pitch: 90).At(0, y, 0);

    /// <summary>A tube that can be seen through.</summary>
    public Piece Sleeve(Paint paint, double radius, double wall, Pair z, double y = 0, int sides = 14) =>
        Turned(paint, y, [(radius, z.X), (radius, z.Y), (radius - wall, z.Y), (radius - wall, z.X), (radius, z.X)], sides);

    /// <summary>A thickened end with the dark of the bore in it.</summary>
    public void MuzzlePiece(Paint paint, double radius, Pair z, double y)
    {
        Rod(paint, radius, z, y, sides: 8);
        Rod(Black, radius * 0.6, (z.Y, z.Y + 0.001), y, sides: 8);
    }

    /// <summary>A row of marks right through a part: vents, grooves or pins.</summary>
    public Piece Slots(Paint paint, double width, Pair z, Pair y, int count, double pitch) =>
        Block(paint, width + 0.001, z, y, bevel: 0).Repeat(count, (0, 0, pitch));

    public void Rail(Pair z, double y)
    {
        const double pitch = 0.016;
        Block(Polymer, 0.018, z, (y, y + 0.005), bevel: 0);
        Slots(Blued, 0.022, (z.X, z.X + 0.009), (y + 0.004, y + 0.009), (int)((z.Y - z.X) / pitch) + 1, pitch);
    }

    /// <summary>The grip at the origin, with its trigger and guard. It meets the gun at height 0.05.</summary>
    public void PistolGrip(Paint paint)
    {
        Profile(paint, 0.034, (-0.026, 0.052), (0.032, 0.052), (0.024, 0.02), (0.014, -0.062), (-0.036, -0.058), (-0.018, 0.03));
        Tube(Polymer, 0.0045f, [(0, 0.012, 0.022), (0, 0.01, 0.07), (0, 0.024, 0.082), (0, 0.052, 0.082)], sides: 4);
        Beam(Bright, 0.006f, (0, 0.05, 0.046), (0, 0.022, 0.054));
    }

    public void ForeGrip(Paint paint, double top, double z) =>
        Lathe(paint, [(0.019, -0.105), (0.016, -0.095), (0.018, -0.03), (0.014, -0.015), (0.021, 0)], sides: 8).At(0, top, z);

    /// <summary>An open frame with a glowing dot in it.</summary>
    /// <returns>Where the dot is.</returns>
    public Vector3 DotSight(double foot, double z, double x = 0)
    {
        var dot = foot + 0.034;
        Block(Polymer, 0.034, (z - 0.025, z + 0.03), (foot, foot + 0.012)).At(x, 0, 0);
        Block(Amber, 0.038, (z - 0.016, z - 0.004), (foot + 0.003, foot + 0.009), bevel: 0.001f).At(x, 0, 0);
        Sleeve(Blued, 0.0255, 0.0035, (z, z + 0.016), dot, sides: 8).At(x, 0, 0);
        Sphere(GreenDot, 0.0015f, sides: 6).At(x, dot, z + 0.008);
        return (Triple)(x, dot, z);
    }

    /// <summary>A notch and a post, marked with glowing dots.</summary>
    /// <returns>Where the notch is.</returns>
    public Vector3 IronSights(double foot, Pair z)
    {
        var top = foot + 0.012;
        Block(Black, 0.008, (z.X, z.X + 0.01), (foot - 0.002, top), bevel: 0.001f).At(0.0085, 0, 0).MirrorX();
        Box(GreenDot, (0.0024, 0.0024, 0.001)).At(0.0085, top - 0.004, z.X).MirrorX();
        Block(Black, 0.005, (z.Y, z.Y + 0.012), (foot - 0.002, top), bevel: 0.001f);
        Box(RedDot, (0.0036, 0.0036, 0.001)).At(0, top - 0.002, z.Y);
        return (Triple)(0, top - 0.001, z.X);
    }

    /// <summary>A telescope on two mounts.</summary>
    /// <returns>The middle of its eyepiece.</returns>
    public Vector3 Scope(double foot, Pair z, double radius)
    {
        var (axis, middle) = (foot + radius + 0.012, (z.X + z.Y) / 2);
        Sleeve(Black, radius, 0.003, (z.X - 0.008, z.X + 0.012), axis, sides: 20);
        Turned(Polymer, axis,
        [
            (radius - 0.001, z.X + 0.004), (radius - 0.001, z.X + 0.04), (0.016, z.X + 0.06),
            (0.016, z.Y - 0.08), (radius, z.Y - 0.05), (radius, z.Y),
        ]);
        Rod(Glass, radius - 0.003, (z.X + 0.002, z.X + 0.003), axis).Repeat(2, (0, 0, z.Y - z.X - 0.002));
        Rod(Amber, radius + 0.001, (z.Y - 0.022, z.Y - 0.014), axis, sides: 12);
        Block(Alloy, 0.02, (middle - 0.035, middle - 0.02), (foot, axis)).Repeat(2, (0, 0, 0.05));
        Cylinder(Alloy, 0.009f, 0.05f, sides: 8).Turn(roll: 90).At(0, axis, middle);
        Cylinder(Alloy, 0.009f, 0.026f, sides: 8).At(0, axis + 0.012, middle);
        return (Triple)(0, axis, z.X);
    }

    // Parts darken downward, which sets each off from the one below it.
    static Colour Underside(Paint paint) => paint.Colour.Shaded(0.72f);
}
