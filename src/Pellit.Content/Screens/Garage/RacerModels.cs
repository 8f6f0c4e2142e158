/*
 * Models the driver, the hats and the two vehicles from simple solids in code, once, when the
 * class is first used. Each property passes a shaping function to Modelled, which runs it on an
 * empty MeshBuilder and turns the result into a named model. Body, head, hats and vehicles share
 * one set of coordinates, with the ground at y = 0 and the front toward +z, so they fit together
 * when placed at the same origin. Moving one part, such as the seat, therefore means checking
 * those that touch it.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Screens;

/// <summary>A little robot driver, its hats and its vehicles. What the picker paints is modelled in white and grey.</summary>
static class RacerModels
{
    /// <summary>The middle of the head, and the top of it, above the ground.</summary>
    const double Face = 1.2, Crown = 1.4;

    /// <summary>
    /// Static initialisers run from top to bottom, so these must stay above the models that use
    /// them; below, the models would be built with default paint.
    /// </summary>
    static readonly Paint Light = 0xFFFFFFu, Shade = 0x70747Cu;

    public static Model Body { get; } = Modelled(nameof(Body), body =>
    {
        // Half the depth is 0.16, so the back lies at z = -0.38, just ahead of the seat's front at
        // -0.39 in Chassis. The lean is close to the seat's -10.
        body.Box(Light, (0.44, 0.5, 0.32), bevel: 0.09f).Turn(pitch: -8).At(0, 0.68, -0.22);
        body.Cylinder(Shade, radius: 0.08f, height: 0.14f).At(0, 0.97, -0.22);
        body.Sphere(Shade, 0.09f).At(0.27, 0.84, -0.22).MirrorX();
        body.Tube(Light, 0.06f, [(0.27, 0.84, -0.22), (0.31, 0.68, 0), (0.16, 0.76, 0.22)]).MirrorX();
        // The hands sit on the rim of the steering wheel in Chassis, which has its centre at (0,
        // 0.76, 0.26) and a radius of 0.15.
        body.Sphere(Shade, 0.07f).At(0.15, 0.77, 0.25).MirrorX();
        body.Tube(Light, 0.08f, [(0.12, 0.44, -0.15), (0.15, 0.55, 0.25), (0.14, 0.34, 0.6)]).MirrorX();
    });

    /// <summary>In two slots: the shell, and then the visor.</summary>
    public static Model Head { get; } = Modelled(nameof(Head), head =>
    {
        // Half the height is 0.2, which puts the top at 1.2 + 0.2 = Crown. If the height changes,
        // Crown must change too, or the hats will float or sink.
        head.Box(Light, (0.5, 0.4, 0.44), bevel: 0.1f).At(0, Face, -0.22);
        head.Cylinder(Shade, radius: 0.09f, height: 0.58f).Turn(roll: 90).At(0, Face, -0.22);
        // The head's front is at z = 0. The visor reaches 0.015 and the eyes 0.025, so each layer
        // stands a little proud of the one behind it.
        head.Box(0x14181Fu, (0.36, 0.22, 0.06), bevel: 0.025f).At(0, Face, -0.015);
        head.Box(Paint.Glow(0xFFFFFF), (0.07, 0.11, 0.02), bevel: 0.008f).At(0.085, Face, 0.015).MirrorX();
    });

    /// <summary>
    /// The order counts: the garage shows the first hat at the start. Each hat is modelled with its
    /// rim at y = 0, and Hat then lifts it onto the head.
    /// </summary>
    public static IReadOnlyList<Model> Hats { get; } =
    [
        Hat("Cap", hat =>
        {
            hat.Dome(Red, 0.24f).Scale(1, 0.7, 1);
            hat.Box(White, (0.36, 0.03, 0.24), bevel: 0.01f).At(0, 0.01, 0.28);
        }),
        Hat("Top hat", hat =>
        {
            // The profile is a list of radius and height, from the axis out round the brim, up the
            // side and back to the axis, so the solid is closed.
            hat.Lathe(Gunmetal, [(0, 0), (0.33, 0), (0.33, 0.03), (0.18, 0.03), (0.21, 0.4), (0, 0.4)], sides: 14);
            hat.Cylinder(Red, radius: 0.195f, height: 0.08f, sides: 14).At(0, 0.07, 0);
        }),
        Hat("Crown", hat =>
        {
            hat.Cylinder(Yellow, radius: 0.2f, height: 0.12f, sides: 12).On(0, 0, 0);
            // The points start at 0.11, slightly below the band's top at 0.12, so no gap shows
            // between them.
            hat.Cone(Yellow, radius: 0.06f, height: 0.16f, sides: 4).On(0, 0.11, 0.15).Around(6);
        }),
        Hat("Horns", hat =>
        {
            hat.Dome(Steel, 0.25f).Scale(1, 0.75, 1);
            hat.Tube(White, 0.06f, [(0.2, 0.07, 0), (0.36, 0.14, 0), (0.39, 0.36, 0)], endRadius: 0.008f).MirrorX();
        }),
        Hat("Traffic cone", hat =>
        {
            hat.Box(Orange, (0.42, 0.04, 0.42), bevel: 0.01f).On(0, 0, 0);
            hat.Cone(Orange, radius: 0.17f, height: 0.46f, topRadius: 0.03f).On(0, 0, 0);
            // The orange cone's radius is about 0.115 at height 0.18 and 0.079 at 0.3. The stripe
            // is 0.007 wider at both ends, which keeps it in front of the orange.
            hat.Cone(White, radius: 0.122f, height: 0.12f, topRadius: 0.086f).On(0, 0.18, 0);
        }),
    ];

    public static Model Kart { get; } = Modelled(nameof(Kart), kart =>
    {
        Chassis(kart, wheelRadius: 0.22f);
        // The profile's pairs are z and y, and the 0.5 is the width across x.
        kart.Extrude(Yellow, 0.5f, [(0.5, 0.2), (1.2, 0.2), (1.15, 0.32), (0.5, 0.62)], bevel: 0.03f);
        kart.Box(Yellow, (0.2, 0.2, 0.7), bevel: 0.05f).At(0.45, 0.28, 0.05).MirrorX();
        kart.Box(Gunmetal, (1.1, 0.08, 0.18), bevel: 0.03f).At(0, 0.2, 1.2);
        kart.Box(Steel, (0.45, 0.3, 0.3), bevel: 0.04f).At(0, 0.42, -0.75);
        kart.Beam(Iron, 0.04f, (0.3, 0.25, -0.8), (0.3, 0.85, -0.98)).MirrorX();
        kart.Box(Yellow, (1.1, 0.04, 0.28), bevel: 0.01f).Turn(pitch: 10).At(0, 0.86, -0.98);
    });

    public static Model RoadsterShell { get; } = Modelled(nameof(RoadsterShell), shell =>
    {
        shell.Extrude(Light, 0.84f, [(0.35, 0.2), (1.45, 0.2), (1.45, 0.55), (0.35, 0.68)], bevel: 0.1f);
        shell.Extrude(Light, 0.84f, [(-1.3, 0.25), (-0.5, 0.2), (-0.5, 0.7), (-0.9, 0.66)], bevel: 0.1f);
        // The sides run from z = -0.62 to 0.48, overlapping the tail, which ends at -0.5, and the
        // nose, which starts at 0.35.
        shell.Box(Light, (0.08, 0.38, 1.1), bevel: 0.03f).At(0.39, 0.39, -0.07).MirrorX();
    });

    public static Model RoadsterTrim { get; } = Modelled(nameof(RoadsterTrim), trim =>
    {
        Chassis(trim, wheelRadius: 0.3f);
        trim.Box(Gunmetal, (0.44, 0.2, 0.04), bevel: 0.015f).At(0, 0.38, 1.45);
        trim.Sphere(Lamplight, 0.08f).At(0.3, 0.5, 1.42).MirrorX();
        trim.Box(Paint.Sheer(0xBFE4FF, 0.4f), (0.66, 0.24, 0.02)).Turn(pitch: -25).At(0, 0.77, 0.44);
        trim.Cylinder(Steel, radius: 0.035f, height: 1).Turn(roll: 90).At(0, 0.23, 1.52);
    });

    /// <summary>
    /// The wheel radius is also the height of the axles, so the wheels touch the ground at any
    /// size. The deck, seat and steering wheel stay where they are, which lets one driver's pose
    /// fit both vehicles.
    /// </summary>
    static void Chassis(MeshBuilder vehicle, float wheelRadius)
    {
        vehicle.Box(Iron, (0.76, 0.08, 1.8), bevel: 0.02f).At(0, 0.2, 0.05);
        vehicle.Box(Rubber, (0.5, 0.6, 0.1), bevel: 0.04f).Turn(pitch: -10).At(0, 0.55, -0.44);
        vehicle.Torus(Rubber, radius: 0.15f, thickness: 0.025f).Turn(pitch: -60).At(0, 0.76, 0.26);
        vehicle.Beam(Iron, 0.04f, (0, 0.76, 0.26), (0, 0.5, 0.6));
        foreach (double axle in new[] { -0.7, 0.85 })
        {
            vehicle.Cylinder(Rubber, wheelRadius, height: 0.24f, sides: 14, bevel: 0.05f)
                .Turn(roll: 90).At(0.56, wheelRadius, axle).MirrorX();
            // The hub is 0.02 longer than the tyre is wide, so it shows by 0.01 on either side.
            vehicle.Cylinder(Steel, wheelRadius / 2, height: 0.26f).Turn(roll: 90).At(0.56, wheelRadius, axle).MirrorX();
            vehicle.Beam(Iron, 0.05f, (-0.5, wheelRadius, axle), (0.5, wheelRadius, axle));
        }
    }

    static Model Hat(string name, Action<MeshBuilder> shape) => Modelled(name, model =>
    {
        var hat = new MeshBuilder();
        shape(hat);
        // The rim goes 0.02 below the top of the head, so that no gap shows under it, and over the
        // head's middle at z = -0.22.
        model.Add(hat).At(0, Crown - 0.02, -0.22);
    });

    static Model Modelled(string name, Action<MeshBuilder> shape)
    {
        var model = new MeshBuilder();
        shape(model);
        return model.ToModel(name);
    }
}
