/*
 * Builds the small ship on its cradle, with wings, canopy and legs as separate models on hinges.
 * Parked creates the engine script before the tree, because the hinge and flame calls write their
 * parts straight into its fields while the arguments are evaluated. WithControls adds a key script
 * to that same ship.
 */
using Halvorne.Pellit.Props;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>The small ship, resting on a docking cradle with its wings and legs folded.</summary>
static class Interceptor
{
    /// <summary>
    /// Keel is the height of the hull's underside above the ground, and also the length of the
    /// cradle's pillar and of a leg. MoveTime sets both the movements and the servo sound, so that
    /// they end together.
    /// </summary>
    const float Keel = 1.75f, MoveTime = 3;

    static readonly Paint Livery = Paint.Metal(0xC8433A);

    static readonly Model Body = Modelled("Interceptor", body =>
    {
        body.Extrude(Hull, 1.7f, bevel: 0.28f, outline:
            [(-4, Keel), (2.6, Keel), (6, Keel + 0.35), (3.2, Keel + 1), (-1, Keel + 1.05), (-1.4, Keel + 1.6), (-4, Keel + 1.2)]);
        body.Box(Livery, (1.74, 0.25, 6)).At(0, Keel + 0.55, -0.4);
        body.Box(Rubber, (0.7, 0.7, 0.3), bevel: 0.1f).At(0, Keel + 1.2, -0.4);
        body.Cylinder(Trim, 0.6f, 3.4f, sides: 12, bevel: 0.15f).Turn(pitch: 90).At(1.15, Keel + 1, -2.9).MirrorX();
        body.Cylinder(Livery, 0.63f, 0.5f, sides: 12).Turn(pitch: 90).At(1.15, Keel + 1, -1.9).MirrorX();
        body.Cylinder(Beacon, 0.38f, 0.1f, sides: 12).Turn(pitch: 90).At(1.15, Keel + 1, -4.6).MirrorX();
        body.Extrude(Livery, 0.14f, [(-3.9, Keel + 1.1), (-1.7, Keel + 1.4), (-3.7, Keel + 3.1), (-4.5, Keel + 3.1)]);
        body.Cylinder(Gunmetal, 0.07f, 1.8f).Turn(pitch: 90).At(0.6, Keel + 0.15, 4.2).MirrorX();
        body.Box(Trim, (0.7, Keel, 1.2), bevel: 0.1f).At(0, Keel / 2, -0.3);
        body.Cylinder(Yellow, 1.3f, 0.25f, sides: 8, bevel: 0.08f).At(0, 0.12, -0.3);
    });

    /// <summary>
    /// The pivot is near the front of the root and the wing runs back along -z, so an unturned
    /// hinge leaves it folded beside the hull. The shape is symmetrical in x and serves both sides.
    /// </summary>
    static readonly Model Wing = Modelled("Wing", wing =>
    {
        wing.Slab(Hull, 0.14f, [(-0.9, 0.3), (-0.45, -4.4), (0.45, -4.4), (0.9, 0.3)], bevel: 0.04f);
        wing.Box(Livery, (1.1, 0.18, 0.9)).At(0, 0.07, -3.7);
        wing.Sphere(Beacon, 0.12f).At(0, 0.07, -4.45);
    });

    /// <summary>
    /// Moving the dome back by 1.8, its half length, puts its front edge on the origin, so the
    /// canopy tips about its nose end.
    /// </summary>
    static readonly Model Canopy = Modelled("Canopy", canopy => canopy.Dome(Glass, 1).Scale(0.62, 0.72, 1.8).At(0, 0, -1.8).Smooth());

    /// <summary>
    /// A leg lies forward along z when folded. Its sole is Keel + 0.06 from the pivot, and the
    /// hinges hang at that same height, so a leg turned straight down just reaches the ground.
    /// </summary>
    static readonly Model Leg = Modelled("Leg", leg =>
    {
        leg.Cylinder(Steel, 0.1f, Keel).Turn(pitch: 90).At(0, 0, Keel / 2);
        leg.Box(Trim, (0.45, 0.5, 0.12), bevel: 0.04f).At(0, 0, Keel);
    });

    /// <summary>With its engines idling, and no controls.</summary>
    public static SceneObject Parked()
    {
        var servo = MachineSounds.Servo(MoveTime);
        var engine = new Skarnhold_SwitchEngine_01
        {
            wingSound = servo, cockpitSound = servo, gearSound = servo, reactorAfterburnerASound = MachineSounds.ShipEngine,
            wingMoveTime = MoveTime, cockpitMoveTime = MoveTime, gearMoveTime = MoveTime, wingMoveAngle = 72, cockpitMoveAngle = 50,
            reactorAfterburnerStrengh = 0.6f,
        };

        return Part(Body).With(Solid((3.4, 3.4, 10), (0, 1.7, 0.6)), Motor(null, volume: 0.35f, reach: 50), engine).With(
            Hinge(Wing, (-1, Keel + 0.2, 0.4), default, out engine.wingLeft),
            Hinge(Wing, (1, Keel + 0.2, 0.4), default, out engine.wingRight),
            Hinge(Canopy, (0, Keel + 0.98, 2.7), default, out engine.cockpitGlass),
            Hinge(Leg, (0, Keel + 0.06, 1.8), default, out engine.gearA),
            Hinge(Leg, (-0.7, Keel + 0.06, -3.3), default, out engine.gearB),
            Hinge(Leg, (0.7, Keel + 0.06, -3.3), default, out engine.gearC),
            Flame(-1.15f, out engine.reactorAfterburnerA),
            Flame(1.15f, out engine.reactorAfterburnerB));
    }

    public static SceneObject WithControls() => Parked().With(new Skarnhold_Example_Keys_01());

    static SceneObject Flame(float x, out ParticleEmitter? emitter)
    {
        // The position matches the glowing discs at the back of the engines in Body, and a yaw of
        // 180 sends the flame astern. Move both together.
        var flame = Effects.Afterburner(Plasma, width: 0.8f).At(new(x, Keel + 1, -4.6f), new(0, 180, 0));
        emitter = flame.GetAllInChildren<ParticleEmitter>()[^1];
        return flame;
    }
}
