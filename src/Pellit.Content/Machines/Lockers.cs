/*
 * Builds a crate and a container whose lids hang on hinges. Each method creates its open-and-close
 * script first, since the hinge call writes the moving part into the script's field, and then puts
 * script, speaker and collider on the body. The container's script is also given to a separate
 * push button.
 */
using Halvorne.Pellit.Props;
using static Halvorne.Pellit.Content.Kit.Palette;
using static Halvorne.Pellit.Content.Machines.Parts;

namespace Halvorne.Pellit.Content.Machines;

/// <summary>Things with lids, which a click or a shot opens. Nothing that a player needs is inside.</summary>
public static class Lockers
{
    static readonly Model Chest = Modelled("Supply crate", chest =>
    {
        chest.Box(Trim, (1.3, 0.8, 1.9), bevel: 0.08f).At(0, 0.4, 0);
        chest.Box(Orange, (1.36, 0.6, 0.22), bevel: 0.03f).At(0, 0.4, 0.55).MirrorZ();
        // The tubes end at 0.86, above the chest's rim at 0.8, so the closed lid hides their tops.
        chest.Cylinder(Beacon, 0.13f, 0.2f).At(0.25, 0.76, 0).Spread(4, (0, 0, 0.38)).MirrorX();
    });

    /// <summary>
    /// Shifted by 0.68, half its width, so that the hinge runs along one edge. Crate hangs it at x
    /// = -0.68, which centres the closed lid over the chest.
    /// </summary>
    static readonly Model Lid = Modelled("Lid", lid =>
    {
        lid.Box(Hull, (1.36, 0.24, 1.96), bevel: 0.08f).At(0.68, 0.1, 0);
        lid.Box(Orange, (1.4, 0.28, 0.22), bevel: 0.03f).At(0.68, 0.1, 0.55).MirrorZ();
    });

    /// <summary>
    /// The side at +z is left open for the hatch. Floor and roof are one box repeated 2.5 higher.
    /// </summary>
    static readonly Model Shell = Modelled("Container", shell =>
    {
        shell.Box(Hull, (0.2, 2.6, 3.6), bevel: 0.06f).At(1.3, 1.3, 0).MirrorX();
        shell.Box(Trim, (2.8, 0.2, 3.7), bevel: 0.06f).At(0, 0.1, 0).Repeat(2, (0, 2.5, 0));
        shell.Box(Hull, (2.6, 2.5, 0.2)).At(0, 1.3, -1.7);
        shell.Box(Teal, (0.26, 2.4, 0.25)).At(1.3, 1.3, 0).Spread(3, (0, 0, 1.3)).MirrorX();
        shell.Cylinder(Brass, 0.42f, 1.5f, bevel: 0.1f).At(0.55, 0.95, 0.7).MirrorX();
        shell.Box(Lamplight, (1.6, 0.06, 0.2)).At(0, 2.46, 0.6);
        shell.Box(Trim, (0.5, 1.2, 0.5), bevel: 0.06f).At(1.75, 0.6, 1.55);
    });

    static readonly Model Hatch = Modelled("Hatch", hatch =>
    {
        hatch.Box(Teal, (2.5, 2.45, 0.14), bevel: 0.04f).At(0, 1.22, 0);
        hatch.Text(Hull, "ORE 4", 0.4f).At(0, 1.6, 0.08);
    });

    static readonly Model Knob = Modelled("Button", knob => knob.Cylinder(Paint.Glow(0xFFFFFF), 0.17f, 0.16f, bevel: 0.04f));

    public static SceneObject Crate()
    {
        var crate = new Crate_Open_Close { crateSound = MachineSounds.Servo(seconds: 6) };
        return Part(Chest).With(Solid((1.4, 1.05, 2), (0, 0.52, 0)), Speaker(), crate)
            .With(Hinge(Lid, (-0.68, 0.82, 0), default, out crate.crateTop));
    }

    public static SceneObject Container()
    {
        var container = new Container_Open_Close { containerSound = MachineSounds.Servo(seconds: 6) };
        var button = Hinge(Knob, (1.75, 1.24, 1.55), default, out var knob);
        // Collider and script go on the knob, the moving part, not on its mount. The post stands
        // beyond the container's collider, which ends at x = 1.4, so the knob's own collider
        // begins outside it at 1.45.
        knob.With(Solid((0.6, 0.5, 0.6), (0, 0.1, 0)))
            .With(new Container_Example_Keys_01 { containerScript = container, pushButtonDist = -0.03f });
        return Part(Shell).With(Solid((2.8, 2.7, 3.7), (0, 1.35, 0)), Speaker(), container)
            .With(Hinge(Hatch, (0, 0.12, 1.85), default, out container.containerDoor), button);
    }
}
