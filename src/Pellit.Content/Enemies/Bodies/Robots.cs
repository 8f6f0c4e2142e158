/*
 * Builds a robot as a tree of meshed parts and fills in the script that drives it. Walker starts
 * from Frame, gives the parts their hit zones, adds eye, muzzles, sparks and wreck, and hands the
 * result to Fittings. Frame also supplies the skeleton for the clips and the parts of the wreck,
 * so a change to it reaches all three. Meshes, skeleton and clips are static and shared between
 * robots.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Puts the robot together: a hull on six legs, under a turret with two guns and the one eye that is its weak spot.</summary>
static class Robots
{
    public const string HullName = "Hull", TurretName = "Turret";

    /// <summary>How far a foot stands out from its hip.</summary>
    public const float LegReach = 0.62f;

    /// <summary>
    /// The legs reach down by HullHeight, which sets the feet level with the root. Height is about
    /// the tip of the turret's thin tube: 0.85 + 0.26 + 0.5 = 1.61.
    /// </summary>
    const float HullHeight = 0.85f, Height = 1.6f, Radius = 0.75f;

    /// <summary>
    /// Static fields are initialised from top to bottom: the shapes read Shell, Eye and Gun, Frame
    /// needs the three models, and Clips needs Skeleton. Keep that order.
    /// </summary>
    static readonly Paint Shell = Paint.Metal(0xD9DDE2);
    static readonly Vector3 Eye = new(0, 0.2f, 0.33f), Gun = new(0.42f, 0.14f, 0.62f);
    static readonly Model Hull = Shaped(nameof(Hull), ShapeHull);
    static readonly Model Turret = Shaped(nameof(Turret), ShapeTurret);
    static readonly Model Leg = Shaped(nameof(Leg), ShapeLeg);
    static readonly Skeleton Skeleton = Skeleton.Of(Frame("Skeleton"));
    static readonly RobotClips Clips = new(Skeleton);

    public static SceneObject Walker(string name, EnemyController enemy)
    {
        var body = Frame(name).With(new Animator { Skeleton = Skeleton });
        var hull = body.Children[0];
        var turret = hull.Find(TurretName)!;

        // Filled before the eye and the muzzles join the tree, since Boxed requires a mesh and
        // they have none.
        enemy.genericColliders = [.. hull.Tree().Select(part => Zone(part, Boxed(part), part == hull || part == turret ? 1 : 0.5f))];
        enemy.directionObject = turret.Add(new SceneObject("Eye").At(Eye));
        // The sphere's front, at 0.33 + 0.12 + 0.13 = 0.58 in the turret's space, covers that of
        // the coloured ball, at 0.54.
        enemy.genericColliders.Add(
            Zone(enemy.directionObject, new SphereCollider { Radius = 0.13f, Centre = Vector3.Forward * 0.12f }, 10));
        enemy.OwnAttack.AttackSpawnPoints =
            [.. new[] { Gun, Gun with { X = -Gun.X } }.Select(at => turret.Add(new SceneObject("Muzzle").At(at)))];

        enemy.EnemyHit = Fittings.Wounds(hull, enemy.directionObject, Sparks);
        enemy.ragdoll = Wreck();
        Clips.ApplyTo(enemy);
        return Fittings.Fit(body, enemy, Phrases.Robot, Height, Radius);
    }

    /// <summary>
    /// Three legs a side, 40 degrees apart, leave gaps of 100 degrees in front and behind. The hips
    /// sit 0.42 out, on the hull's rim.
    /// </summary>
    static SceneObject Frame(string name)
    {
        var hull = Part(HullName, Hull).At(Vector3.Up * HullHeight).With(Part(TurretName, Turret).At(Vector3.Up * 0.26f));
        foreach (var bearing in (ReadOnlySpan<float>)[50, 90, 130, 230, 270, 310])
            hull.Add(Part($"Leg {bearing}", Leg).At(Quaternion.About(Vector3.Up, bearing) * Vector3.Forward * 0.42f, new(0, bearing, 0)));
        return new SceneObject(name) { hull };
    }

    /// <summary>The same parts, with the legs come off, in a burst of energy.</summary>
    static SceneObject Wreck()
    {
        var wreck = Frame("Wreck");
        Helper.ChangeLayersRecursively(wreck, Layers.Enemy);
        // The list is a copy, because the loop moves parts out of the tree that it walks.
        foreach (var part in wreck.Children[0].Tree().ToList())
        {
            part.Add(Boxed(part, share: 0.8f));
            // With a collider but no body of its own, the turret stays the hull's child and falls
            // with it.
            if (part.Name == TurretName) continue;

            part.Parent = wreck;

            // Knocked askew, or the legs would stay standing.
            part.Turn(pitch: -25, yaw: 10, roll: 20);
            part.Add(new RigidBody { Mass = 10, AngularDrag = 1 });
        }

        var bang = Fittings.Speaker();
        (bang.Clip, bang.PlaysWhenEnabled) = (MachineSounds.ReactorOff, true);
        return wreck.With(bang).With(Effects.EnergyBurst(Warning.Colour).At(Vector3.Up * HullHeight));
    }

    /// <summary>
    /// These emitters stay on the robot for later hits, so no layer may play on spawning or destroy
    /// itself when it stops.
    /// </summary>
    static SceneObject Sparks(float size)
    {
        var sparks = Effects.Sparks();
        sparks.LocalScale = new Vector3(size);
        foreach (var layer in sparks.GetAllInChildren<ParticleEmitter>()) layer.PlaysWhenEnabled = layer.DestroysOnStop = false;
        return sparks;
    }

    static SceneObject Part(string name, Model model) => new(name) { new MeshRenderer(model.Mesh, model.Materials) };

    /// <summary>
    /// Shrinks the mesh's bounds about their centre: at 0.9, a side of 1 m loses 5 cm at either
    /// end.
    /// </summary>
    static BoxCollider Boxed(SceneObject part, float share = 0.9f)
    {
        var shape = part.Require<MeshRenderer>().Mesh!.Bounds;
        return new BoxCollider { Centre = shape.Centre, Size = shape.Size * share };
    }

    static AIHelper.GenericCollider Zone(SceneObject part, Collider collider, float multiplier)
    {
        part.With(collider, new RigidBody { IsKinematic = true });
        return new() { name = part.Name, collider = collider, damageMultiplier = multiplier };
    }

    static Model Shaped(string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.ToModel($"Robot {name}");
    }

    static void ShapeHull(MeshBuilder hull)
    {
        hull.Lathe(Gunmetal, [(0, -0.26), (0.24, -0.24), (0.42, -0.06), (0.42, 0.04)], sides: 8);
        hull.Lathe(Shell, [(0.48, 0.02), (0.48, 0.08), (0.32, 0.2), (0, 0.2)], sides: 8);
        hull.Cylinder(Warning, radius: 0.2f, height: 0.03f, sides: 8).At(0, 0.215, 0);
        hull.Cylinder(Iron, radius: 0.15f, height: 0.1f, sides: 8).At(0, 0.25, 0);
    }

    /// <summary>
    /// Eye places the ball here and the hit zone in Walker, so they move together. Of Gun only X
    /// and Y are read: changing its Z moves the muzzles but not the barrels.
    /// </summary>
    static void ShapeTurret(MeshBuilder turret)
    {
        turret.Box(Shell, (0.58, 0.38, 0.66), bevel: 0.09f).At(0, 0.21, 0);
        turret.Box(Red, (0.16, 0.04, 0.5), bevel: 0.015f).At(0, 0.4, 0);
        turret.Cylinder(Gunmetal, radius: 0.15f, height: 0.14f, bevel: 0.02f).Turn(pitch: 90).At(Eye + Vector3.Forward * 0.04f);
        turret.Sphere(Warning, radius: 0.11f).At(Eye + Vector3.Forward * 0.1f);
        turret.Box(Gunmetal, (0.18, 0.2, 0.46), bevel: 0.03f).At(Gun.X - 0.02, Gun.Y, 0).MirrorX();
        turret.Cylinder(Steel, radius: 0.04f, height: 0.3f, sides: 6).Turn(pitch: 90).At(Gun.X, Gun.Y, 0.36).MirrorX();
        turret.Tube(Iron, 0.012f, [(0.18, 0.38, -0.2), (0.2, 0.5, -0.28)]);
    }

    /// <summary>
    /// The origin is the hip: Repeat puts one ball there and the other at the knee.
    /// </summary>
    static void ShapeLeg(MeshBuilder leg)
    {
        Triple knee = (0, 0.16, LegReach - 0.14);
        leg.Sphere(Iron, radius: 0.085f, sides: 6).Repeat(2, knee);
        leg.Beam(Gunmetal, 0.08f, (0, 0, 0), knee);
        leg.Tube(Shell, 0.085f, [knee, (0, -0.3, LegReach)], sides: 4, endRadius: 0.06f);
        leg.Tube(Red, 0.055f, [(0, -0.3, LegReach), (0, -HullHeight, LegReach)], sides: 4, endRadius: 0.015f);
    }
}
