/*
 * Builds the looks of pick-ups from simple solids, by way of Gunsmith. The health kit and one
 * crate for each kind of ammunition are made once, as the class is initialised, and Pickups shares
 * them among its items. Halo instead builds a new ring, shaft and motes at each call, and Pickups
 * hangs one under each item, weapons included.
 */
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>How health and ammunition look, and the light that draws the eye to a pick-up.</summary>
static class SupplyModels
{
    const float HaloRadius = 0.5f, ShaftHeight = 1.7f;

    static readonly Finish Shaft =
        new(new Material { Name = nameof(Shaft), Blending = Blending.Fade, IsLit = false, IsDoubleSided = true });

    /// <summary>
    /// Guns may share a kind, and ToDictionary throws on a repeated key, hence Distinct.
    /// </summary>
    static readonly Dictionary<Ammunition, SupplyModel> Boxes =
        Arsenal.All.OfType<Firearm>().Select(gun => gun.Ammunition).Distinct().ToDictionary(kind => kind, Crate);

    public static SupplyModel HealthKit { get; } = new(Gunsmith.Make("Health kit", kit =>
    {
        kit.Box(Palette.White, (0.5, 0.36, 0.17), bevel: 0.035f);
        kit.Box(Palette.Green, (0.07, 0.375, 0.185), bevel: 0.02f).At(0.19, 0, 0).MirrorX();
        kit.Box(Paint.Glow(0x22B85A), (0.22, 0.07, 0.18)).Around(4, Vector3.Forward);
        kit.Tube(Polymer, 0.015f, [(-0.09, 0.17, 0), (-0.07, 0.23, 0), (0.07, 0.23, 0), (0.09, 0.17, 0)]);
    }));

    /// <summary>
    /// Throws for a kind that no firearm in Arsenal.All uses.
    /// </summary>
    public static SupplyModel Box(Ammunition kind) => Boxes[kind];

    /// <summary>A ring on the ground, with a shaft of light and motes rising from it.</summary>
    public static SceneObject Halo(uint rgb)
    {
        var colour = Colour.Hex(rgb);
        var ring = Gunsmith.Make("Ring", halo =>
        {
            halo.Torus(Paint.Glow(rgb), HaloRadius, 0.035f, sides: 20, roundness: 4).At(0, 0.04, 0);
            halo.Cylinder(new Paint(colour with { A = 0 }, Shaft), HaloRadius, ShaftHeight, sides: 20)
                .FadeFrom(colour with { A = 0.3f }).On(0, 0.035, 0);
        });
        // From rest, a mote rises ½ × 1.6 × 1.5² = 1.8 in its life, about the shaft's height. The
        // square it starts in has sides of 0.7, so its corners, 0.495 from the centre, keep within
        // the ring.
        var motes = Effects.Layer("Motes", EffectMaterials.Spark, speed: 0, lifetime: 1.5f, new ParticleStyle
        {
            Rate = 7,
            StartsFull = true,
            Box = new Vector3(1.4f * HaloRadius, 0, 1.4f * HaloRadius),
            Acceleration = Vector3.Up * 1.6f,
            Size = (0.06f, 0.03f),
            Streak = 0.12f,
            Colours = ColourRamp.Fading(colour, fadeIn: 0.2f),
        });
        return new SceneObject("Halo") { new MeshRenderer(ring.Mesh, ring.Materials) { Shadows = ShadowCasting.Off } }
            .With(Effects.Lasting("Motes", motes));
    }

    static SupplyModel Crate(Ammunition kind) => new(Gunsmith.Make(kind.Name, box =>
    {
        box.Box(Palette.Olive, (0.46, 0.24, 0.22), bevel: 0.02f).At(0, -0.06, 0);
        box.Box(Polymer, (0.48, 0.035, 0.24), bevel: 0.01f).At(0, 0.05, 0);
        // Slightly wider and deeper than the olive box, or the band would be hidden inside it.
        box.Box(Paint.Glow(kind.Colour), (0.465, 0.06, 0.225)).At(0, -0.07, 0);
        box.Cylinder(Palette.Brass, 0.032f, 0.12f, sides: 8).At(0, 0.12, 0).Spread(5, (0.08, 0, 0));
        // A case centred at 0.12 ends at 0.18, where its cone begins. Both need the same Spread to
        // stay in line.
        box.Cone(Paint.Metal(kind.Colour), 0.03f, 0.08f, 0.006f, sides: 8).At(0, 0.22, 0).Spread(5, (0.08, 0, 0));
    }));
}
