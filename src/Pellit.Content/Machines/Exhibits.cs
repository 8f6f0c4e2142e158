/*
 * Sets up the small scenes in which the machines can be tried, and lists them as attractions. Each
 * entry joins a title, a legend of keys and a touch plan to a function that makes the scene's
 * objects, and Offered wraps these in a scene definition. The functions are handed over uncalled
 * and run when that definition asks for its objects, so each call makes new ones. The private
 * methods place the machines and the camera, and tie the two together where the view has to
 * follow.
 */
using Halvorne.Pellit.Content.Screens;
using Halvorne.Pellit.Props;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>The scenes in which a player can try the machines out.</summary>
public static class Exhibits
{
    static readonly Phrase Mouse = ("Mouse", "Мышь"), LeftButton = ("Left click", "ЛКМ");
    static readonly Phrase Driving = ("Drive and steer", "Газ и руль"), LookingAround = ("Look around", "Обзор");
    static readonly (Phrase, Phrase) Drive = ("W A S D", Driving), Look = (Mouse, LookingAround);

    /// <summary>
    /// This must stay below the phrases it uses. Static initialisers run in the order they are
    /// written, so an entry built before Driving or Look was set would take in their empty
    /// defaults.
    /// </summary>
    public static IReadOnlyList<Attraction> All { get; } =
    [
        new Exhibit("Rover", ("Rover", "Луноход"), Rover, Drive, Look) { Touch = new() { Stick = (Driving, false), Look = LookingAround } }
            .Offered(("Six wheels on the moon", "Шесть колёс на Луне"), Icons.Rover),
        new Exhibit("Buggy", ("Buggy", "Багги"), () => Chased(Rovers.Buggy(), distance: 7, height: 3), Drive)
                { Touch = new() { Stick = (Driving, false) } }
            .Offered(("Jump the craters", "Прыжки по кратерам"), Icons.Wheel),
        new Exhibit("Freighter", ("Freighter", "Грузовик"), () => Chased(Freighter.Flown(), distance: 21, height: 7),
                ("Shift / Ctrl", ("Climb and sink", "Вверх и вниз")),
                ("Z / S", ("Forward and back", "Вперёд и назад")),
                ("Q / D", ("Turn", "Поворот")),
                ("G", ("Cruise or land", "Полёт или посадка")),
                ("B", ("Brake from a cruise", "Торможение")),
                ("H", ("Hangar door", "Люк трюма")))
            {
                // The order of the keys is their layout, as Exhibit fills columns of three from
                // the right edge inward. Indices 2 and 5 are the bottom keys of the first two
                // columns, and the hangar door, index 6, starts a third at the top.
                Touch = new()
                {
                    Stick = (("Fly and turn", "Тяга и поворот"), false),

                    // The keys turn harder than the stick. They end the first two columns, so that they sit side by side at the bottom.
                    Keys =
                    [
                        (Key.LeftShift, Icons.Up, ("Climb", "Вверх")),
                        (Key.LeftControl, Icons.Down, ("Sink", "Вниз")),
                        (Key.D, Icons.Right, ("Turn right", "Поворот вправо")),
                        (Key.G, Icons.Freighter, ("Cruise or land", "Полёт или посадка")),
                        (Key.B, Icons.Pause, ("Brake from a cruise", "Торможение")),
                        (Key.Q, Icons.Left, ("Turn left", "Поворот влево")),
                        (Key.H, Icons.Exit, ("Hangar door", "Люк трюма")),
                    ],
                },
            }
            .Offered(("Take it for a flight", "Поднимите в полёт"), Icons.Freighter),
        new Exhibit("Interceptor", ("Interceptor", "Перехватчик"), Showroom,
                ("F", ("Wings", "Крылья")),
                ("C", ("Canopy", "Фонарь")),
                ("G", ("Landing gear", "Шасси")),
                ("R", ("Afterburner", "Форсаж")),
                ("W A S D", ("Float round it", "Облёт")),
                Look)
            {
                // The true reaches the corner stick as HoldsKeys. The other exhibits with a stick
                // pass false.
                Touch = new()
                {
                    Stick = (("Float round it", "Облёт"), true),
                    Look = LookingAround,
                    Keys =
                    [
                        (Key.F, Icons.Jet, ("Wings", "Крылья")),
                        (Key.C, Icons.Eye, ("Canopy", "Фонарь")),
                        (Key.G, Icons.Wheel, ("Landing gear", "Шасси")),
                        (Key.R, Icons.Flame, ("Afterburner", "Форсаж")),
                    ],
                },
            }
            .Offered(("Try every switch", "Испытайте механизмы"), Icons.Jet),
        new Exhibit("Turret", ("Laser turret", "Турель"), Range,
                (LeftButton, ("Fire both guns", "Огонь из обоих орудий")),
                (Mouse, ("Aim the small one", "Прицел малого")))
                { Touch = new() { Finger = (("Tap", "Касание"), ("Fire, the small gun where you tap", "Огонь, малым в точку касания")) } }
            .Offered(("Blow up the fuel tanks", "Взорвите цистерны"), Icons.Turret),
        new Exhibit("Outpost", ("Outpost", "Аванпост"), () => [.. Outpost.Seed(), Walker()],
                ("W A S D", ("Walk", "Ходьба")), ("Shift", ("Run", "Бег")), Look)
                {
                    // Without a Knob the stick would show the attraction's own icon, here the
                    // house.
                    Touch = new()
                    {
                        Stick = (("Walk", "Ходьба"), false), Knob = Icons.Person, Look = LookingAround,
                        Keys = [(Key.LeftShift, Icons.Sprint, ("Hold to run", "Бег"))],
                    },
                }
            .Offered(("New rooms every time", "Всегда новые отсеки"), Icons.Home),
        new Exhibit("Thrusters", ("Thrusters", "Двигатели"), Thrusters,
                (LeftButton, ("Hold to fire the probe's engine", "Держите: двигатель зонда")))
                { Touch = new() { Finger = (("Hold", "Держите"), ("Fire the probe's engine", "Двигатель зонда")) } }
            .Offered(("Keep a probe aloft", "Удержите зонд"), Icons.Probe),
    ];

    static SceneObject[] Rover()
    {
        var head = new RoverPilotHead { lockCursor = true, clampInDegrees = new(360, 50) };
        // The camera sits 8.5 behind the mast as its child, so whatever turns the mast swings the
        // view round the rover.
        var mast = new SceneObject("Camera mast").At(new(0, 2.6f, 0), new(14, 0, 0)).With(head).With(Eye().At(new(0, 0.5f, -8.5f)));
        return [Rovers.Driven().With(new SceneObject("Gimbal") { new Gimbal(), mast })];
    }

    static SceneObject[] Chased(SceneObject vehicle, float distance, float height)
    {
        // The target is raised by a fifth of the distance and the follower's height is lowered by
        // as much, so the two add up to the height asked for. For the buggy, 7 and 3 give 1.4 and
        // 1.6. A height below distance / 5 would come out negative.
        var target = vehicle.Add(new SceneObject("Chased") { new Gimbal() }.At(Vector3.Up * distance / 5));
        var follower = new CameraLookObject { target = target, distance = distance, height = height - distance / 5, damping = 3 };
        return [vehicle, Eye().At(new(distance, height, -distance), new(10, -45, 0)).With(follower)];
    }

    static SceneObject[] Showroom() =>
    [
        Interceptor.WithControls().At(default, new(0, 115, 0)),
        Fittings.LandingLights(radius: 8),
        Eye().At(new(4, 5, -12), new(12, -16, 0))
            .With(new MouseLook { lockCursor = CursorMode.Locked, acceleration = 0.6f, dampingSpeed = 3 }),
    ];

    static SceneObject[] Range()
    {
        var battery = new Vector3(0, 0, -9);
        // The turret is given this very object, so the drone in the scene must be the same one and
        // not a second call.
        var drone = Lasers.Drone().At(new(-11, 2.4f, 9));
        // Fifteen tanks stand 5 degrees apart, from -35 to 35, all 33 from the turret because both
        // use battery. The query is lazy and makes its tanks when it is read, so read it just
        // once: a second pass would make another set.
        var tanks = Enumerable.Range(-7, 15)
            .Select(place => Lasers.FuelTank().At(battery + Quaternion.FromAngles(0, 5 * place, 0) * Vector3.Forward * 33));
        return
        [
            drone, .. tanks,
            Lasers.Turret(drone).At(battery),
            Lasers.Launcher().At(new(7, 0, -9)),
            Lasers.Buoy().At(new(16, 0, 4)),
            Eye().At(new(2.5f, 7.5f, -22), new(11, 0, 0)),
        ];
    }

    static SceneObject Walker()
    {
        var eye = Eye(fieldOfView: 70).At(new(0, 1.65f, 0));
        // The capsule's centre is at half its height, which puts the feet at the walker's origin.
        // It starts 0.1 above the floor so as not to begin stuck in it.
        return new SceneObject("Walker").At(new(0, 0.1f, -2)).With(eye).With(
            new CapsuleMover { Height = 1.8f, Radius = 0.4f, Centre = Vector3.Up * 0.9f },
            new SimplePlayerController { playerCamera = eye.Require<Camera>(), walkSpeed = 3, runSpeed = 6 });
    }

    static SceneObject[] Thrusters()
    {
        // The pusher drives its body backward, so the probe stands on its nose, which is its nozzle.
        var probe = Part(Modelled("Probe", probe =>
        {
            probe.Sphere(Hull, 1.1f, sides: 12);
            probe.Torus(Orange, 1.1f, 0.12f).Turn(pitch: 90);
            probe.Cone(Beacon, 0.25f, 0.5f, topRadius: 0.5f).Turn(pitch: 90).At(0, 0, 1.2);
            probe.Beam(Trim, 0.14f, (0.8, 0, 0.5), (1.5, 0, 1.7)).Around(4, (0, 0, 1));
        }));
        var satellite = Part(Modelled("Satellite", satellite =>
        {
            satellite.Box(Brass, (1.2, 1.2, 1.6), bevel: 0.1f);
            satellite.Box(Blue.In(Finish.Gloss), (2.2, 0.06, 1.1)).At(1.9, 0, 0).MirrorX();
            satellite.Cone(Hull, 0.1f, 0.35f, topRadius: 0.6f).At(0, 0.8, 0);
        }));

        // Pitched by 90, the probe has its local z pointing down. Its legs reach 1.7 along z,
        // hence the starting height of 1.7. The collider, 2.8 long about 0.3, runs from -1.1 at
        // the top of the sphere to 1.7 at the feet, so change these numbers together.
        probe.At(new(0, 1.7f, 0), new(90, 0, 0)).With(
            Solid((2.6, 2.6, 2.8), (0, 0, 0.3)),
            new RigidBody { Drag = 0.9f, AngularDrag = 1, IsSmoothed = true },
            new PhysicAddForce { hoverForce = 12, torque = 2 });
        // With no gravity and no angular drag, the satellite stays up and keeps the spin it is
        // given at the start.
        satellite.At(new(-6, 4, 3)).With(
            Solid((1.2, 1.2, 1.6), default),
            new RigidBody { HasGravity = false, AngularDrag = 0, IsSmoothed = true },
            new PhysicAddTorqueAtStart { torque = 9 });

        // The mark's pitch of -90 cancels the probe's 90, so it is upright while the probe stands.
        // It becomes the probe's child in the next statement, and so the camera's target moves
        // with the probe.
        var watcher = new CameraLookObject { target = new SceneObject("Mark").At(default, new(-90, 0, 0)), damping = 0 };
        return [probe.With(watcher.target), satellite, Fittings.LandingLights(radius: 4), Eye().At(new(0, 4, -14)).With(watcher)];
    }
}
