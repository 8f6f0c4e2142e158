/*
 * Builds two weapons, the shots they fire and the targets for them. Turret and Launcher each give
 * their firing script a complete Shot as well as a muzzle object that marks where shots start.
 * That shot is only referenced by the script and is not added to the weapon's own tree. FuelTank
 * passes through Destructible, which supplies the tag and the explosion, while Drone and Buoy
 * share one saucer model and differ in the script that moves them.
 */
using Halvorne.Pellit.Props;
using mirrowen.tarvessa;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>A laser turret, a small launcher, their shots, and things to shoot at.</summary>
static class Lasers
{
    const float ShotForce = 2200;

    static readonly Colour Crimson = Colour.Hex(0xFF5038);

    static readonly Model Plinth = Modelled("Turret", plinth =>
    {
        plinth.Cone(Trim, 2.2f, 1.2f, topRadius: 1.5f, sides: 8).At(0, 0.6, 0);
        plinth.Cylinder(Yellow, 1.55f, 0.15f, sides: 16).At(0, 1.25, 0);
    });

    /// <summary>
    /// The axle is 1.45 above the yoke's foot. Turret lowers the yoke by the same 1.45, which
    /// brings the axle onto the gun's pivot; change one and the other must follow.
    /// </summary>
    static readonly Model Yoke = Modelled("Yoke", yoke =>
    {
        yoke.Cylinder(Hull, 1.35f, 0.5f, sides: 16, bevel: 0.12f).At(0, 0.25, 0);
        yoke.Extrude(Hull, 0.4f, [(-1, 0.4), (1, 0.4), (0.5, 1.9), (-0.5, 1.9)], bevel: 0.1f).At(0.85, 0, 0).MirrorX();
        yoke.Cylinder(Orange, 0.35f, 2.25f).Turn(roll: 90).At(0, 1.45, 0);
    });

    /// <summary>
    /// Modelled round its pivot with the barrel along +z, so that tilting the part aims it.
    /// </summary>
    static readonly Model Gun = Modelled("Gun", gun =>
    {
        gun.Box(Trim, (1.15, 0.95, 2.4), bevel: 0.18f);
        gun.Cylinder(Steel, 0.22f, 2.8f).Turn(pitch: 90).At(0, 0, 2.4);
        gun.Torus(Warning, 0.27f, 0.06f).Turn(pitch: 90).At(0, 0, 1.7).Repeat(4, (0, 0, 0.35));
        gun.Cylinder(Gunmetal, 0.34f, 0.6f, bevel: 0.08f).Turn(pitch: 90).At(0, 0, 3.6);
    });

    static readonly Model Emitter = Modelled("Launcher", launcher =>
    {
        launcher.Cone(Trim, 0.6f, 1.6f, topRadius: 0.15f, sides: 6).At(0, 0.8, 0);
        launcher.Sphere(Beacon, 0.3f).At(0, 1.8, 0);
    });

    static readonly Model Tank = Modelled("Fuel tank", tank =>
    {
        tank.Cylinder(Red, 1.1f, 2.6f, sides: 12, bevel: 0.35f).At(0, 1.3, 0);
        tank.Cylinder(Hull, 1.13f, 0.6f, sides: 12).At(0, 1.4, 0);
        tank.Sphere(Warning, 0.18f).At(0, 2.7, 0);
    });

    static readonly Model Saucer = Modelled("Drone", drone =>
    {
        drone.Lathe(Hull, [(0, -0.45), (1.3, 0), (0, 0.4)], sides: 12);
        drone.Torus(Warning, 1.3f, 0.08f, sides: 16);
        drone.Dome(Glass, 0.55f).At(0, 0.2, 0);
    });

    public static SceneObject Turret(SceneObject target)
    {
        // The barrel ends at 3.9. Starting 0.4 further out leaves a shot, whose collider has a
        // radius of 0.25, clear of the metal.
        var muzzle = new SceneObject("Muzzle").At(new(0, 0, 4.3f));
        var gun = Part(Gun).With(muzzle);
        var aim = new TurretLookAt
        {
            laserShoot = [Shot(Crimson)], shootPosition = muzzle, gunGameobject = gun, targetGameobject = target,
            shootSpeed = ShotForce, gunRecoil = 0.7f,
        };

        // The pitch is worked out from the turning part's origin, so that lies on the gun's axis: any lower and every shot flies high.
        return Part(Plinth).With(new SceneObject("Mount").At(new(0, 2.75f, 0))
            .With(Speaker(WeaponSounds.Laser, reach: 150), aim).With(gun, Part(Yoke).At(new(0, -1.45f, 0))));
    }

    public static SceneObject Launcher()
    {
        // The glowing ball ends at 2.1, so a shot of radius 0.25 starts just clear of it.
        var tip = new SceneObject("Tip").At(new(0, 2.4f, 0));
        return Part(Emitter).With(new LaserShoot { laserShoot = [Shot(Plasma)], spawnPosition = tip, speed = ShotForce }).With(tip);
    }

    public static SceneObject FuelTank() => Destructible(Part(Tank).With(Solid((2.2, 2.7, 2.2), (0, 1.35, 0))));

    /// <summary>Flies a circle of about 11 units round a point to its right.</summary>
    public static SceneObject Drone() => Part(Saucer).With(new Turn_Move { TurnY = 16, MoveZ = 3 });

    /// <summary>Dips at every shot.</summary>
    public static SceneObject Buoy()
    {
        // The saucer is a child 5 units up, so the script moves it while the outer object keeps
        // its place.
        var buoy = Part(Saucer).At(new(0, 5, 0));
        return new SceneObject("Buoy").With(new MirrowenTest { myObject = buoy }).With(buoy);
    }

    static SceneObject Destructible(SceneObject target)
    {
        // The speaker goes on the explosion rather than on the target, and plays as soon as the
        // explosion is enabled. The explosion carries its own limit of 5 seconds, which has to
        // outlast the sound.
        var bang = Speaker(WeaponSounds.Explosion, reach: 250);
        bang.PlaysWhenEnabled = true;
        target.Tag = PropTags.Destructible;
        return target.With(new LaserDying { explodeEmitter = Effects.Explosion().With(bang, new ObjectDieAfter { dieAfterSeconds = 5 }) });
    }

    static SceneObject Shot(Colour colour)
    {
        // The trail fades to zero alpha in its own colour over a quarter of a second. This one
        // object is both a child of the bolt and an entry in laserTrails, so the script's
        // reference points at the trail that is really flying.
        var trail = new SceneObject("Trail")
        {
            new TrailRenderer
            {
                Material = EffectMaterials.Tracer, Duration = 0.25f, Width = 0.8f, StartColour = colour, EndColour = colour with { A = 0 },
            },
        };
        // The light is raised one unit from the point of impact, the same way the burst is turned
        // by its pitch of -90.
        var flash = new SceneObject("Flash").At(Vector3.Up).With(new Light { Colour = colour, Range = 14 }, new LaserLight());
        // The bolt is modelled anew for each shot because its paint depends on the colour. It is
        // stretched three times along z, giving a streak 2.1 long.
        var impact = new LaserImpact
        {
            laserEmitter = Part(Modelled("Bolt", bolt => bolt.Sphere(new(colour, Finish.Glow), 0.35f).Scale(1, 1, 3))).With(trail),
            laserTrails = [trail],
            laserImpact = new SceneObject("Impact").With(Effects.EnergyBurst(colour, size: 2).At(default, new(-90, 0, 0)), flash),
        };

        // A launcher's shot has no time limit of its own, and a near miss may fly on for ever.
        return new SceneObject("Laser shot")
            .With(new RigidBody { HasGravity = false }, new SphereCollider { Radius = 0.25f })
            .With(impact, new ObjectDieAfter { dieAfterSeconds = 6 });
    }
}
