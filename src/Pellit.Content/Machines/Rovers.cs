/*
 * Assembles the vehicles from models that are shaped once and then shared. Chassis makes what they
 * have in common: body, collider, physics, suspension, sound and bare wheel colliders. Parked adds
 * visible wheels, brakes and a navigation obstacle; Driven takes a parked rover and adds the
 * controller; Buggy starts from Chassis directly and hands the wheel model to its drive script.
 * The models and the methods agree on axle positions and wheel order, which have to change
 * together.
 */
using Halvorne.Pellit.Props;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>Two moon vehicles: a six-wheeled rover with a cab, and a light buggy.</summary>
static class Rovers
{
    /// <summary>
    /// Track is half the distance between left and right wheels, which stand at x = -1.45 and 1.45,
    /// so a whole axle is 2 * Track = 2.9 long.
    /// </summary>
    const float WheelRadius = 0.62f, Track = 1.45f, AxleHeight = 0.9f, ParkingBrake = 4000;

    static readonly Model Wheel = Modelled("Wheel", wheel =>
    {
        wheel.Cylinder(Rubber, WheelRadius - 0.04f, 0.5f, sides: 14, bevel: 0.1f).Turn(roll: 90);
        // The treads are centred on the tyre's surface at 0.58 and are 0.07 thick, so they reach
        // 0.615, just inside the collider's radius of 0.62.
        wheel.Box(Gunmetal, (0.46, 0.07, 0.12)).At(0, WheelRadius - 0.04, 0).Around(14, (1, 0, 0));
        wheel.Cylinder(Steel, 0.34f, 0.53f, sides: 10).Turn(roll: 90);
        wheel.Box(Orange, (0.56, 0.3, 0.09)).At(0, 0.16, 0).Around(3, (1, 0, 0));
    });

    static readonly Model RoverBody = Modelled("Rover", body =>
    {
        body.Box(Trim, (2.1, 0.45, 5.4), bevel: 0.12f).At(0, 0.85, 0);
        body.Extrude(Hull, 2.3f, [(-0.5, 1), (2.5, 1), (2.85, 1.5), (2.1, 2.55), (-0.5, 2.55)], bevel: 0.12f);
        // Lies on the sloping front of the cab, whose outline reads as (z, y). From (2.85, 1.5) to
        // (2.1, 2.55) it leans back by atan(0.75 / 1.05), about 35.5 degrees.
        body.Box(Glass, (1.9, 0.95, 0.08)).Turn(pitch: -35.5f).At(0, 2.04, 2.47);
        body.Box(Glass, (2.33, 0.6, 1.3), bevel: 0.05f).At(0, 2.02, 1.25);
        body.Box(Orange, (2.34, 0.2, 3)).At(0, 1.45, 1.05);
        body.Box(Hull, (2.3, 0.5, 2.1), bevel: 0.08f).At(0, 1.3, -1.6);
        body.Cylinder(Orange, 0.38f, 1.7f, bevel: 0.15f).Turn(pitch: 90).At(0.6, 1.9, -1.6);
        body.Box(Brass, (0.85, 0.7, 1.3), bevel: 0.06f).At(-0.55, 1.9, -1.5);
        body.Box(Blue.In(Finish.Gloss), (1.8, 0.06, 1.7)).At(0, 2.62, 0.55);
        body.Box(Hull, (0.6, 0.08, 5.3), bevel: 0.03f).At(Track, 1.45, 0).MirrorX();
        // Three axles about the middle, at z = 1.85, 0 and -1.85, to match those that Parked asks
        // of Chassis.
        body.Cylinder(Iron, 0.09f, 2 * Track).Turn(roll: 90).At(0, 0.72, 0).Spread(3, (0, 0, 1.85));
        body.Box(Lamplight, (0.45, 0.16, 0.1)).At(0.7, 1.25, 2.7).MirrorX();
        body.Box(Warning, (0.35, 0.12, 0.06)).At(0.85, 1.35, -2.67).MirrorX();
        body.Tube(Steel, 0.03f, [(-1, 1.5, -2.5), (-1, 3.3, -2.5)]);
        body.Cone(Hull, 0.08f, 0.18f, topRadius: 0.45f).Turn(pitch: -50).At(-1, 3.3, -2.55);
    });

    static readonly Model BuggyBody = Modelled("Buggy", body =>
    {
        body.Extrude(Yellow, 1.7f, bevel: 0.08f, outline:
            [(-1.9, 0.6), (2, 0.6), (2.2, 0.9), (0.9, 1.25), (0.7, 0.95), (-0.7, 0.95), (-0.9, 1.3), (-1.9, 1.3)]);
        body.Tube(Trim, 0.06f, [(0.78, 1.1, 0.9), (0.68, 2.05, 0.3), (0.68, 2.1, -0.8), (0.78, 1.2, -1.7)]).MirrorX();
        body.Beam(Trim, 0.1f, (-0.68, 2.07, 0.25), (0.68, 2.07, 0.25)).Repeat(2, (0, 0, -1));
        body.Box(Lamplight, (0.2, 0.14, 0.12)).At(0, 2.19, 0.27).Spread(4, (0.3, 0, 0));
        body.Box(Rubber, (0.55, 0.85, 0.18), bevel: 0.06f).Turn(pitch: -12).At(0.38, 1.35, -0.55).MirrorX();
        body.Cylinder(Hull, 0.24f, 1.4f, bevel: 0.1f).Turn(roll: 90).At(0, 1.52, -1.4);
        body.Box(Warning, (0.35, 0.12, 0.06)).At(0.55, 1.1, -1.92).MirrorX();
        body.Cylinder(Iron, 0.08f, 2 * Track).Turn(roll: 90).At(0, 0.68, 1.4).MirrorZ();
    });

    static readonly Model Driver = Modelled("Driver", driver =>
    {
        driver.Box(Hull, (0.52, 0.62, 0.34), bevel: 0.1f).Turn(pitch: -8).At(0, 1.35, 0);
        driver.Sphere(Orange, 0.23f, sides: 12).At(0, 1.85, 0);
        driver.Sphere(Glass, 0.18f, sides: 12).At(0, 1.85, 0.09);
        driver.Tube(Hull, 0.08f, [(0.3, 1.55, 0), (0.34, 1.3, 0.3), (0.17, 1.4, 0.62)]).MirrorX();
        driver.Tube(Hull, 0.1f, [(0.14, 1.05, 0.1), (0.17, 1.2, 0.55), (0.15, 0.9, 0.95)]).MirrorX();
        // Placed to meet the hands, which end at x = 0.17 on either side, at nearly the same
        // height and depth as this rim of radius 0.18.
        driver.Torus(Rubber, 0.18f, 0.03f).Turn(pitch: -65).At(0, 1.4, 0.64);
    });

    /// <summary>On its springs, with its motor idling, but with nobody to drive it.</summary>
    public static SceneObject Parked()
    {
        var rover = Chassis(RoverBody, mass: 1500, length: 5.4f, axles: [1.85f, 0, -1.85f]);
        foreach (var wheel in rover.GetAllInChildren<WheelCollider>())
        {
            wheel.BrakeTorque = ParkingBrake;
            // The axle objects sit at 0.9, so a drop of 0.9 - 0.62 = 0.28 puts the wheel's centre
            // one radius above the level of the body's origin.
            wheel.Object.Add(Part(Wheel).At(Vector3.Down * (AxleHeight - WheelRadius)));
        }

        return rover.With(new NavigationObstacle { Radius = 2.4f });
    }

    /// <summary>Driven by all six wheels and steered by the front four.</summary>
    public static SceneObject Driven()
    {
        var rover = Parked();
        // Relies on the wheels coming in the order in which Chassis adds them: front axle first,
        // left before right. Each chunk of two is then one axle, and rows 0 and 1, at z = 1.85 and
        // 0, steer.
        var axles = rover.GetAllInChildren<WheelCollider>().Chunk(2)
            .Select((pair, row) => new AxleInfo { leftWheel = pair[0], rightWheel = pair[1], motor = true, steering = row < 2 });
        return rover.With(new RoverControler_A { axleInfos = [.. axles], maxMotorTorque = 420, maxSteeringAngle = 34 });
    }

    public static SceneObject Buggy() => Chassis(BuggyBody, mass: 600, length: 4, axles: [1.4f, -1.4f])
        .With(new RoverWheelDrive { wheelShape = Part(Wheel), motorMax = 600, steerMax = 24 })
        .With(Part(Driver).At(new(-0.38f, 0, -0.28f)));

    static SceneObject Chassis(Model body, float mass, float length, float[] axles)
    {
        // The same source goes on the body and to RoverAudio, so the script holds the one that
        // plays.
        var motor = Motor(MachineSounds.RoverMotor, volume: 0.6f, reach: 30);
        // A lazy query, run once by the spread at the end; a second run would make a different set
        // of wheels.
        var wheels = axles.SelectMany(z => new[] { -Track, Track }.Select(x =>
            new SceneObject("Axle").At(new(x, AxleHeight, z)).With(new WheelCollider { Radius = WheelRadius, Spring = new(0, 0, 0.3f) })));

        // Only the lower hull is solid, which keeps the centre of mass low.
        return Part(body)
            .With(new RigidBody { Mass = mass, AngularDrag = 0.5f, IsSmoothed = true }, Solid((2.3, 1.1, length), (0, 1.15, 0)), motor)
            .With(new RoverSuspension { naturalFrequency = 9, forceShift = 0.12f })
            .With(new RoverAudio { jetSound = motor, SpeedToRevs = 0.14f })
            .With([.. wheels]);
    }
}
