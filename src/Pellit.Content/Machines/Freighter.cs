/*
 * Assembles the large ship from static models and connects its moving parts to the engine script.
 * Parked adds the script to the hull first, then hangs two beams and the rear door on hinges and
 * stores each turning part in the script's fields. Reactor is called four times, twice for each
 * beam, and hands back a pod with its flaps, flame and smoke. Flown takes the finished parked ship
 * and adds a rigid body, a joystick and keys.
 */
using Halvorne.Pellit.Props;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>The large ship. Four engine pods on two tilting beams point down to land and swing back to cruise.</summary>
static class Freighter
{
    /// <summary>
    /// NozzleDrop is the distance from a pod's pivot down to the mouth of its nozzle. The nozzle's
    /// model, the flaps and both exhaust effects are placed by it, so they move together when it
    /// changes.
    /// </summary>
    const float PodRadius = 0.95f, NozzleDrop = 1.5f;

    static readonly Model Body = Modelled("Freighter", body =>
    {
        // The outline is given as (z, y) pairs with the nose at +z, and 4.4 is the width in x. The
        // sides therefore lie at x = 2.2 and -2.2, and the stripe, side glass and lettering reach
        // just beyond that to stay visible.
        body.Extrude(Hull, 4.4f, [(-6, 1.2), (3.5, 1.2), (7.6, 2.2), (7.9, 3), (5.4, 4.7), (-4.5, 5), (-6, 4.4)], bevel: 0.45f);
        // The windscreen lies on the outline's slope from (7.9, 3) to (5.4, 4.7). That edge runs
        // 2.5 back for 1.7 up, which is 55.8 degrees from upright, so the pitch must change with
        // those two points.
        body.Box(Glass, (3.2, 1.7, 0.12), bevel: 0.05f).Turn(pitch: -55.8f).At(0, 3.92, 6.58);
        body.Box(Glass, (4.44, 0.6, 1.5), bevel: 0.05f).At(0, 3.6, 4.7);
        body.Box(Orange, (4.46, 0.55, 9)).At(0, 2.3, -1);
        body.Text(Trim, "QUINTARO 7", 0.42f).Turn(yaw: 90).At(2.22, 2.95, -1);
        body.Text(Trim, "QUINTARO 7", 0.42f).Turn(yaw: -90).At(-2.22, 2.95, -1);
        body.Box(Trim, (2.2, 0.6, 7), bevel: 0.25f).At(0, 5, -0.5);
        body.Box(Steel, (2.4, 0.12, 0.3)).At(0, 5.3, -0.5).Spread(6, (0, 0, 0.9));
        body.Extrude(Orange, 0.22f, [(-5.6, 4.5), (-2.8, 4.8), (-5.4, 7.2), (-6.4, 7.2)], bevel: 0.05f).At(1.5, 0, 0).MirrorX();
        body.Sphere(Warning, 0.14f).At(1.5, 7.25, -5.9).MirrorX();
        body.Box(Gunmetal, (2.9, 2.6, 0.1)).At(0, 2.9, -6);
        body.Box(Ember, (2.2, 0.12, 0.05)).At(0, 3.95, -6.06);
        body.Box(Lamplight, (0.7, 0.2, 0.2)).At(1.1, 2.55, 7.72).MirrorX();
        body.Beam(Iron, 0.3f, (1.6, 1.5, 3.2), (2.3, 0.2, 3.6)).MirrorX().MirrorZ();
        body.Box(Trim, (0.9, 0.2, 1.5), bevel: 0.07f).At(2.3, 0.1, 3.6).MirrorX().MirrorZ();
    });

    /// <summary>
    /// Centred on its origin, because that is the axis the beam tilts about. The beam is 6.6 long,
    /// which leaves room for pods 2.9 before and behind the axis.
    /// </summary>
    static readonly Model Support = Modelled("Support", support =>
    {
        support.Cylinder(Trim, 0.65f, 2.2f, bevel: 0.1f).Turn(roll: 90);
        support.Box(Hull, (0.7, 0.8, 6.6), bevel: 0.25f);
        support.Box(Orange, (0.74, 0.3, 3));
    });

    /// <summary>
    /// Modelled with the nozzle down, the landing position. The iron bar reaches 1.5 to either
    /// side, exactly the distance between a pod's centre and its beam.
    /// </summary>
    static readonly Model Pod = Modelled("Pod", pod =>
    {
        pod.Lathe(Hull, [(0, -1.3), (PodRadius, -1.3), (1.1, -0.4), (1.1, 0.7), (0.85, 1.3), (0, 1.3)], sides: 12);
        pod.Cylinder(Orange, 1.13f, 0.45f, sides: 12).At(0, 0.35, 0);
        pod.Cone(Trim, 0.6f, 0.6f, topRadius: 0.15f, sides: 12).At(0, 1.55, 0);
        pod.Cylinder(Gunmetal, PodRadius, 0.3f, sides: 12).At(0, 0.15 - NozzleDrop, 0);
        pod.Cylinder(Beacon, 0.62f, 0.34f, sides: 12).At(0, 0.15 - NozzleDrop, 0);
        pod.Cylinder(Iron, 0.28f, 3f).Turn(roll: 90);
    });

    static readonly Model Flap = Modelled("Flap", flap => flap.Slab(Steel, 0.06f, [(-0.6, 0), (-0.15, -0.7), (0.15, -0.7), (0.6, 0)]));

    /// <summary>
    /// The door's foot is at the origin, so it swings about its lower edge. Shut, it covers the
    /// dark panel in the stern.
    /// </summary>
    static readonly Model Ramp = Modelled("Hangar door", door =>
    {
        door.Box(Hull, (3, 2.7, 0.16), bevel: 0.05f).At(0, 1.35, 0.1);
        door.Box(Yellow, (2.4, 0.16, 0.22)).At(0, 1.35, 0.1).Spread(4, (0, 0.55, 0));
    });

    static readonly ParticleStyle Vapour = new()
    {
        Rate = 9, Spread = 25, Drag = 2, Size = (0.9f, 3.2f), Spin = 30,
        Colours = ColourRamp.Fading(Colour.Hex(0xC9CCD8, 0.3f), fadeIn: 0.15f),
    };

    /// <summary>With its engines idling, and no controls.</summary>
    public static SceneObject Parked()
    {
        var ship = Part(Body).With(Solid((4.6, 5, 13.6), (0, 2.5, 0.8)), Motor(null, volume: 0.5f, reach: 70));
        // Add returns the script, which is kept so that the hinges and pods made below can be
        // written into its fields. The servo sound is made as long as the door's movement, 5
        // seconds, and both numbers should change together.
        var engine = ship.Add(new Infinity_SwitchEngine_01
        {
            shipEngineSound = MachineSounds.ShipEngine,
            shipReactorSoundOn = MachineSounds.ReactorOn,
            shipReactorSoundOff = MachineSounds.ReactorOff,
            shipHangarSound = MachineSounds.Servo(seconds: 5),
            shipHangarMoveATime = 5,
            reactorAfterburnerStrengh = 30,
            reactorSmokeStrengh = 5,
        });

        // The scripts turn parts nose-up; the mounts face backward so that this swings the nozzles to the rear.
        ship.Add(Hinge(Support, (-3, 3.9, 0), (0, 180, 0), out var left));
        // Pod positions are given inside these reversed mounts, so their signs look wrong at
        // first: on the left beam (1.5, 0, -2.9) becomes (-1.5, 0, 2.9) in the ship's directions,
        // which is outboard and toward the nose.
        ship.Add(Hinge(Support, (3, 3.9, 0), (0, 180, 0), out var right));
        ship.Add(Hinge(Ramp, (0, 1.5, -6.05), (0, 180, 0), out engine.shipHangarDoorA));
        (engine.reactorSupportLeft, engine.reactorSupportRight) = (left, right);

        (engine.reactorLeftForward, engine.reactorAfterburnerA, engine.reactorSmokeA) = Reactor(left, (1.5, 0, -2.9),
            out engine.reactorLeftForwardFlapA, out engine.reactorLeftForwardFlapB,
            out engine.reactorLeftForwardFlapC, out engine.reactorLeftForwardFlapD);
        (engine.reactorLeftBackward, engine.reactorAfterburnerB, engine.reactorSmokeB) = Reactor(left, (1.5, 0, 2.9),
            out engine.reactorLeftBackwardFlapA, out engine.reactorLeftBackwardFlapB,
            out engine.reactorLeftBackwardFlapC, out engine.reactorLeftBackwardFlapD);
        (engine.reactorRightForward, engine.reactorAfterburnerC, engine.reactorSmokeC) = Reactor(right, (-1.5, 0, -2.9),
            out engine.reactorRightForwardFlapA, out engine.reactorRightForwardFlapB,
            out engine.reactorRightForwardFlapC, out engine.reactorRightForwardFlapD);
        (engine.reactorRightBackward, engine.reactorAfterburnerD, engine.reactorSmokeD) = Reactor(right, (-1.5, 0, 2.9),
            out engine.reactorRightBackwardFlapA, out engine.reactorRightBackwardFlapB,
            out engine.reactorRightBackwardFlapC, out engine.reactorRightBackwardFlapD);
        return ship;
    }

    /// <summary>
    /// The joystick gets the same rigid body that is attached to the ship.
    /// </summary>
    public static SceneObject Flown()
    {
        var body = new RigidBody { Mass = 20_000, Drag = 0.7f, AngularDrag = 2.5f, IsSmoothed = true };
        var stick = new Infinity_Joystick_01
        {
            InfinityModel = body, MoveUpForce = 0.1f, MoveDownForce = 0.1f, EffectiveHeight = 60, TurnForce = 28, ForwardForce = 9,
            ForwardTiltForce = 10, TurnTiltForce = 18,
        };
        return Parked().With(body, stick, new Infinity_Example_Keys_01());
    }

    static (SceneObject Pod, ParticleEmitter Flame, ParticleEmitter Smoke) Reactor(
        SceneObject support, Triple at, out SceneObject? flapA, out SceneObject? flapB, out SceneObject? flapC, out SceneObject? flapD)
    {
        // The pod has to exist before the lines below run, since FlapAt and Exhaust both add their
        // objects to it.
        support.Add(Hinge(Pod, at, default, out var pod));
        (flapA, flapB, flapC, flapD) = (FlapAt(0), FlapAt(90), FlapAt(180), FlapAt(270));
        var smoke = Effects.Lasting("Vapour", Effects.Layer("Puffs", EffectMaterials.Smoke, speed: 0, lifetime: 1.6f, Vapour));
        return (pod, Exhaust(Effects.Afterburner(Plasma)), Exhaust(smoke));

        SceneObject FlapAt(float yaw)
        {
            // The offset is turned by the same yaw as the flap: at 90 degrees the root moves from
            // (0, -1.6, 0.8) to (0.8, -1.6, 0). A flap reaches 0.7 inward from there, so the four
            // tips end 0.1 from the nozzle's axis.
            pod.Add(Hinge(Flap, Quaternion.FromAngles(0, yaw, 0) * new Vector3(0, -NozzleDrop - 0.1f, 0.8f), (0, yaw, 0), out var flap));
            return flap;
        }

        // The pitch of 90 points the effect's forward axis down, out of the nozzle. The script
        // receives the last emitter in the effect's tree, so the order of an effect's layers
        // decides which one it drives, and an effect without emitters would throw here.
        ParticleEmitter Exhaust(SceneObject effect) =>
            pod.Add(effect.At(new(0, -NozzleDrop, 0), new(90, 0, 0))).GetAllInChildren<ParticleEmitter>()[^1];
    }
}
