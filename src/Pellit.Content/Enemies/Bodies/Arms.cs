/*
 * Builds the enemies' weapons and the launcher's rocket from simple solids, once, when the type is
 * initialised. Each weapon hands Build its two hold and fire points and a callback; Build lays
 * down the shared grip, lets the callback add the rest to the same mesh, and turns it into a
 * model. Parts are placed along z by their centres, so a change of length moves both ends.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>
/// A soldier's weapon, along +z with its grip at the origin. They are banded in the enemy's red, so that one lying on the ground is not
/// taken for something to pick up.
/// </summary>
sealed record Arms(string Name, Model Model, Vector3 Foregrip, Vector3 Muzzle)
{
    /// <summary>
    /// The muzzle lies 0.02 beyond the barrel's end at 0.72 and at the barrel's default height of
    /// 0.09. Nothing derives it from the mesh, so move the two together.
    /// </summary>
    public static Arms Rifle { get; } = Build(nameof(Rifle), foregrip: new(0, 0.05f, 0.25f), muzzle: new(0, 0.09f, 0.74f), gun =>
    {
        gun.Box(Gunmetal, (0.05, 0.08, 0.32), bevel: 0.008f).At(0, 0.08, 0.05);
        gun.Extrude(Timber, 0.042f, [(-0.1, 0.11), (-0.1, 0.05), (-0.3, -0.02), (-0.3, 0.1)], bevel: 0.008f);
        gun.Box(Timber, (0.056, 0.066, 0.22), bevel: 0.012f).At(0, 0.078, 0.31);
        gun.Box(Red, (0.034, 0.16, 0.065), bevel: 0.006f).Turn(pitch: -14).At(0, -0.02, 0.14);
        // The copy is shifted back by 0.66, which puts one sight at z 0.62 and the other at -0.04,
        // 0.01 higher.
        gun.Box(Iron, (0.012, 0.05, 0.016)).At(0, 0.125, 0.62).Repeat(2, (0, 0.01, -0.66));
        // Starts at 0.4, inside the timber that reaches 0.42, so that no gap shows.
        Barrel(gun, Iron, radius: 0.013f, from: 0.4f, to: 0.72f);
    });

    public static Arms MachineGun { get; } = Build(nameof(MachineGun), foregrip: new(0, 0.045f, 0.27f), muzzle: new(0, 0.09f, 0.72f), gun =>
    {
        gun.Box(Gunmetal, (0.08, 0.11, 0.44), bevel: 0.012f).At(0, 0.09, 0.02);
        gun.Cylinder(Red, radius: 0.085f, height: 0.08f, bevel: 0.012f).Turn(pitch: 90).At(0, -0.03, 0.13);
        gun.Tube(Iron, 0.009f, [(0, 0.14, 0.2), (0, 0.2, 0.17), (0, 0.2, 0.03), (0, 0.14, 0)]);
        // Spans 0.6 to 0.7, from the barrel's end almost to the muzzle point, and widens forwards.
        gun.Cone(Gunmetal, radius: 0.016f, height: 0.1f, topRadius: 0.034f).Turn(pitch: 90).At(0, 0.09, 0.65);
        Barrel(gun, Steel, radius: 0.036f, from: 0.24f, to: 0.6f);
    });

    /// <summary>
    /// The muzzle is well clear of the tube, whose red band ends at 0.545. A rocket with its origin
    /// there has its tail at 0.65.
    /// </summary>
    public static Arms Launcher { get; } = Build(nameof(Launcher), foregrip: new(0, 0.03f, 0.18f), muzzle: new(0, 0.14f, 0.9f), gun =>
    {
        gun.Cone(Gunmetal, radius: 0.11f, height: 0.18f, topRadius: 0.068f).Turn(pitch: 90).At(0, 0.14, -0.62);
        gun.Cylinder(Red, radius: 0.09f, height: 0.13f, bevel: 0.012f).Turn(pitch: 90).At(0, 0.14, 0.48);
        gun.Box(Gunmetal, (0.04, 0.06, 0.14), bevel: 0.008f).At(-0.085, 0.19, 0.1);
        gun.Box(Rubber, (0.05, 0.05, 0.26), bevel: 0.01f).At(0, 0.06, 0.11);
        // The height is passed because this tube lies at 0.14, level with its cone, band and
        // muzzle, not at the default 0.09.
        Barrel(gun, Olive, radius: 0.07f, from: -0.55f, to: 0.45f, height: 0.14f);
    });

    public static Arms Torch { get; } = Build(nameof(Torch), foregrip: new(0, 0.05f, 0.27f), muzzle: new(0, 0.09f, 0.76f), gun =>
    {
        gun.Cylinder(Red, radius: 0.05f, height: 0.18f, bevel: 0.02f).Turn(roll: 90).At(0, 0.01, 0.13);
        gun.Cylinder(Gunmetal, radius: 0.052f, height: 0.2f, bevel: 0.012f).Turn(pitch: 90).At(0, 0.09, 0.6);
        gun.Torus(Brass, radius: 0.034f, thickness: 0.016f, sides: 8).Turn(pitch: 90).At(0, 0.09, 0.36).Repeat(3, (0, 0, 0.045));
        // The first point meets the rear end of the barrel, at z -0.12 and height 0.09.
        gun.Tube(Rubber, 0.016f, [(0, 0.09, -0.12), (0.03, 0.05, -0.24), (0.06, -0.04, -0.32)]);
        gun.Cone(Paint.Glow(0x6EC8FF), radius: 0.016f, height: 0.07f).Turn(pitch: 70).At(0, 0.05, 0.73);
        Barrel(gun, Steel, radius: 0.028f, from: -0.12f, to: 0.52f);
    });

    /// <summary>What the launcher fires.</summary>
    public static Model Rocket { get; } = BuildRocket();

    static Arms Build(string name, Vector3 foregrip, Vector3 muzzle, Action<MeshBuilder> shape)
    {
        var gun = new MeshBuilder();
        // Left unplaced, so it stays centred on the origin, where every weapon has its grip.
        gun.Box(Rubber, (0.032, 0.12, 0.045), bevel: 0.008f).Turn(pitch: 12);
        shape(gun);
        return new Arms(name, gun.ToModel(name), foregrip, muzzle);
    }

    /// <summary>
    /// A cylinder stands upright about its centre, so it is pitched forward and moved to the
    /// midpoint: 0.4 to 0.72 gives a length of 0.32 centred at 0.56. The end must exceed the start.
    /// </summary>
    static void Barrel(MeshBuilder gun, Paint paint, float radius, float from, float to, float height = 0.09f) =>
        gun.Cylinder(paint, radius, to - from, sides: 8).Turn(pitch: 90).At(0, height, (from + to) / 2);

    static Model BuildRocket()
    {
        var rocket = new MeshBuilder();
        // The profile pairs a radius with a height, and the pitch turns height into z: the tail is
        // at -0.25 and the nose closes to a point at 0.32.
        rocket.Lathe(Red, [(0.04, -0.25), (0.04, 0), (0.075, 0.07), (0.075, 0.16), (0, 0.32)], sides: 8).Turn(pitch: 90);
        rocket.Box(Iron, (0.24, 0.008, 0.1)).At(0, 0, -0.2).Around(2, axis: (0, 0, 1));
        return rocket.ToModel(nameof(Rocket));
    }
}
