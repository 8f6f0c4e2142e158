/*
 * Builds the body as overlapping shells of cloth, skin and gear in one shared mesh. Of makes an
 * instance for a single outfit and runs the Add methods, which read the outfit and add marked
 * pieces. Skinning.Bind then turns the mesh into a model, so it has to come after them. Heights
 * stay fixed whatever the build, to suit the skeleton; it is mostly widths and depths that grow.
 */
namespace Halvorne.Pellit.Content.Figures;

/// <summary>Models a dressed body without its head, standing at rest. Limbs are made on the right and mirrored.</summary>
sealed partial class BodyModel
{
    /// <summary>
    /// Distances of the limbs from the middle. They are not scaled by the build, so heavy limbs
    /// thicken about the same line.
    /// </summary>
    const double LegX = 0.098, ArmX = 0.205;

    static readonly Paint Rubber = 0x232326u, Steel = Paint.Metal(0x9AA0A6);

    readonly MeshBuilder body = new();
    readonly Outfit outfit;

    // The shoulders cannot move apart, so a heavy build goes mostly into depth.
    readonly double wide, deep;

    /// <summary>
    /// A build of 1.2 gives a depth of 1.2 but a width of only about 1.116.
    /// </summary>
    BodyModel(Outfit outfit) => (this.outfit, wide, deep) = (outfit, Math.Pow(outfit.Build, 0.6), outfit.Build);

    Paint Straps => outfit.Gear.In(Finish.Matt).Shaded(0.62f);

    public static Model Of(Outfit outfit)
    {
        var model = new BodyModel(outfit);
        model.AddTrunk();
        model.AddLegs();
        model.AddBoots();
        model.AddArms();
        model.AddHands();
        model.AddVest();
        model.AddPack();
        return Skinning.Bind(model.body, "Body");
    }

    void AddTrunk()
    {
        Trunk(outfit.Trousers, (0.83, -0.004, 0.07, 0.068), (0.95, -0.008, 0.172, 0.114), (1.03, 0, 0.156, 0.11));
        Trunk(outfit.Shirt, (1.02, 0, 0.15, 0.104), (1.14, 0.004, 0.152, 0.108), (1.32, 0.008, 0.188, 0.132), (1.44, 0, 0.205, 0.116),
            (1.485, -0.004, 0.2, 0.074), (1.53, -0.008, 0.075, 0.062)).FadeFrom(outfit.Shirt.Colour.Shaded(0.8f));
        // The belt hides the join where the shirt, from 1.02, overlaps the trousers, up to 1.03.
        Trunk(Straps, (0.99, 0, 0.172, 0.124), (1.04, 0, 0.166, 0.12));
        body.Box(Steel, (0.055, 0.04, 0.016)).At(0, 1.015, 0.113 * deep).Mark(Skinning.Trunk);
        body.Loft(outfit.Skin.Shaded(0.85f), [((0, 1.49, -0.005), 0.058, 0.058), ((0, 1.62, 0), 0.05, 0.052)], 6).Mark(Skinning.Neck);
        // Rags go without the collar below, so the neck stays bare.
        if (outfit.Vest == Vest.Rags) return;

        body.Loft(outfit.Accent, [((0, 1.475, 0.004), 0.1, 0.108), ((0, 1.52, 0), 0.098, 0.098), ((0, 1.555, -0.006), 0.07, 0.072)])
            .Mark(Skinning.Neck);
    }

    void AddLegs()
    {
        // The legs begin at 0.25, inside the boots, which reach 0.27 and are wider there.
        Limb(outfit.Trousers, Skinning.Leg, LegX, (0.25, -0.004, 0.054), (0.3, -0.006, 0.07), (0.43, -0.004, 0.07), (0.5, 0.006, 0.07),
            (0.57, 0.004, 0.076), (0.76, 0.002, 0.096), (0.88, -0.006, 0.1), (0.97, -0.004, 0.07))
            .FadeFrom(outfit.Trousers.Colour.Shaded(0.78f));

        var outside = LegX + 0.088 * deep;
        var thigh = Skinning.Rigid(HumanBone.RightThigh);
        if (outfit.Vest is not (Vest.Rags or Vest.Coat))
        {
            body.Box(outfit.Trousers.Shaded(0.8f), (0.03, 0.13, 0.1)).At(-outside, 0.72, 0).Mark(thigh);
            body.Box(outfit.HasHolster ? Straps : outfit.Trousers.Shaded(0.8f), (0.04, 0.16, 0.075)).At(outside, 0.75, 0).Mark(thigh);
        }

        if (outfit.HasHolster)
        {
            // Lofted directly, since Limb would mirror the strap onto the other thigh.
            body.Loft(Straps, [((LegX, 0.7, 0.002), 0.094 * deep, 0.099 * deep), ((LegX, 0.73, 0.002), 0.097 * deep, 0.102 * deep)])
                .Mark(thigh);
            body.Box(Rubber, (0.028, 0.04, 0.09)).Turn(pitch: -14).At(outside + 0.004, 0.85, -0.02).Mark(thigh);
        }

        if (!outfit.HasKneePads) return;

        // The quarter turn stands the box up, so its depth of 0.135 becomes the pad's height.
        body.Box(outfit.Gear, (0.105 * deep, 0.04, 0.135)).Taper(0.65f, 0.7f).Turn(pitch: 90).At(LegX, 0.49, 0.076 * deep)
            .MirrorX().Mark(Skinning.Leg);
    }

    void AddBoots()
    {
        // Limb multiplies radii by the depth, so dividing here cancels it: the ankle stays at
        // 0.056 and fits the foot, which does not grow with the build.
        Limb(outfit.Boots, Skinning.Boot, LegX, (0.06, 0, 0.056 / deep), (0.15, -0.004, 0.052), (0.27, -0.004, 0.064));
        // Sections run from heel to toe. The upper starts at a height of 0.02 and the sole reaches
        // 0.024, so they overlap, and the sole juts out all round.
        Vector3[][] foot = [Across(-0.072, 0.04, 0.1), Across(0.04, 0.054, 0.118), Across(0.14, 0.057, 0.075), Across(0.205, 0.04, 0.058)];
        body.Add(outfit.Boots, Shape.Skin(foot)).MirrorX().Mark(Skinning.Boot);
        body.Add(Rubber, Shape.Skin([Sole(-0.078, 0.046), Sole(0.11, 0.062), Sole(0.17, 0.06), Sole(0.214, 0.042)])).MirrorX()
            .Mark(Skinning.Boot);

        // The sides rise to 0.72 of the height, then slope in to a top half as wide.
        static Vector3[] Across(double z, double half, double top) =>
            Section(z, (-half, 0.02), (half, 0.02), (half, top * 0.72), (half * 0.5, top), (-half * 0.5, top), (-half, top * 0.72));

        static Vector3[] Sole(double z, double half) => Section(z, (-half, 0), (half, 0), (half, 0.024), (-half, 0.024));

        static Vector3[] Section(double z, params Pair[] outline) =>
            [.. outline.Select(point => new Vector3((float)LegX + point.X, point.Y, (float)z))];
    }

    void AddArms()
    {
        (double Y, double Z, double Radius)[] arm =
        [
            (0.87, 0, 0.034), (1.04, 0, 0.05), (1.09, 0, 0.051), (1.14, -0.003, 0.049),
            (1.19, 0, 0.053), (1.3, 0, 0.062), (1.42, 0, 0.069), (1.475, 0, 0.044),
        ];
        // An index into the rings above, which run from wrist to shoulder. Short sleeves start at
        // ring 5, at 1.3, rolled ones at ring 2, at 1.09, and long ones at the wrist. Reordering
        // or adding rings moves the hems.
        var hem = outfit.Sleeves switch { Sleeves.Short => 5, Sleeves.Rolled => 2, _ => 0 };
        Limb(outfit.Shirt, Skinning.Arm, ArmX, arm[hem..]);
        if (hem > 0)
        {
            // The range takes in the hem's own ring, so skin and sleeve meet there without a gap.
            Limb(outfit.Skin, Skinning.Arm, ArmX, arm[..(hem + 1)]);
            Band(outfit.Shirt.Shaded(1.18f), arm[hem].Y - 0.025, arm[hem].Radius + 0.008);
        }

        // Short sleeves end at 1.3, which would leave this band on bare skin.
        if (outfit.Sleeves != Sleeves.Short && outfit.Vest != Vest.Rags) Band(outfit.Accent, 1.29, 0.068);
        if (outfit.Gloves is { } gloves) Band(gloves, 0.86, 0.042);

        void Band(Paint paint, double y, double radius) =>
            Limb(paint, Skinning.Arm, ArmX, (y, 0, radius - 0.002), (y + 0.045, 0, radius + 0.002));
    }

    void AddHands()
    {
        var paint = outfit.Gloves ?? outfit.Skin;
        body.Loft(paint, [((ArmX, 0.762, 0), 0.017, 0.05), ((ArmX - 0.003, 0.82, 0.003), 0.024, 0.051), ((ArmX, 0.875, 0), 0.024, 0.03)])
            .MirrorX().Mark(Skinning.Rigid(HumanBone.RightHand));

        foreach (var first in HumanRig.Knuckles(BodySide.Right))
        {
            var (knuckle, rotation) = HumanRig.AtRest(first);
            var thickness = first == HumanBone.RightThumb1 ? 0.018f : 0.0152f;
            var lengths = HumanRig.FingerLengths;
            // Distances along the finger, summed from its bone lengths. The first is slightly
            // negative, so that the finger is rooted inside the palm.
            float[] joints = [-0.004f, lengths[0], lengths[0] + lengths[1], lengths[0] + lengths[1] + lengths[2]];
            // Each joint loses 9% of the first thickness across and 7% in height, so the tip keeps
            // 0.73 and 0.79 of it.
            var rings = joints.Select((along, joint) => Shape.Ring(knuckle + rotation * Vector3.Forward * along,
                rotation * Vector3.Right * thickness * (1f - 0.09f * joint), rotation * Vector3.Up * thickness * (1f - 0.07f * joint), 4));
            body.Add(paint, Shape.Skin([.. rings])).MirrorX().Mark(Skinning.Finger(first));
        }
    }

    /// <summary>
    /// Rings are given for a build of 1 and centred on the middle. Only the half-width and
    /// half-depth are scaled, not the height or the forward offset.
    /// </summary>
    Piece Trunk(Paint paint, params (double Y, double Z, double HalfWidth, double HalfDepth)[] rings) =>
        body.Loft(paint, [.. rings.Select(ring => ((Triple)(0, ring.Y, ring.Z), ring.HalfWidth * wide, ring.HalfDepth * deep))])
            .Mark(Skinning.Trunk);

    /// <summary>
    /// Takes the right limb and always mirrors it, so one-sided pieces cannot use it. Sections are
    /// 5% deeper than wide.
    /// </summary>
    Piece Limb(Paint paint, Skinning skinning, double x, params (double Y, double Z, double Radius)[] rings) =>
        body.Loft(paint, [.. rings.Select(ring => ((Triple)(x, ring.Y, ring.Z), ring.Radius * deep, ring.Radius * deep * 1.05))],
            sides: skinning == Skinning.Arm ? 6 : 8).MirrorX().Mark(skinning);
}
