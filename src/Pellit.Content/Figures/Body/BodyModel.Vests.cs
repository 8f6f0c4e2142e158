/*
 * Dresses the body in the outfit's vest, adding pieces to the same mesh as the clothes beneath.
 * AddVest picks one method, and a vest without a case adds nothing. The shells lie over the shirt
 * because their rings are a little larger than its rings at the same height, so a change to the
 * shirt's rings must be checked against them. Hard pieces follow one bone, while the shells bend
 * with the trunk.
 */
namespace Halvorne.Pellit.Content.Figures;

sealed partial class BodyModel
{
    static readonly Skinning OnChest = Skinning.Rigid(HumanBone.Chest);

    void AddVest()
    {
        switch (outfit.Vest)
        {
            case Vest.Harness: AddHarness(); break;
            case Vest.Plates: AddPlates(); break;
            case Vest.HeavyArmour: AddHeavyArmour(); break;
            case Vest.Coat: AddCoat(); break;
            case Vest.Rags: AddRags(); break;
        }
    }

    void AddHarness()
    {
        AddShoulderStraps(outfit.Gear, from: 1.04);
        // At 1.2 the shirt measures about 0.164 by 0.116, so this band clears it by 0.008 all
        // round.
        Trunk(outfit.Gear, (1.2, 0.005, 0.172, 0.124), (1.24, 0.006, 0.18, 0.13));
        body.Box(outfit.Accent, (0.045, 0.1, 0.03)).At(-0.085 * wide, 1.35, 0.135 * deep).Mark(OnChest);
        AddBeltPouches();
    }

    void AddPlates()
    {
        Trunk(outfit.Gear, (1.09, 0.004, 0.168, 0.13), (1.16, 0.005, 0.174, 0.136), (1.32, 0.008, 0.196, 0.156),
            (1.44, 0.002, 0.15, 0.142));
        // The clearance lifts the straps off the shirt by the thickness of the plates.
        AddShoulderStraps(Straps, from: 1.38, clearance: 0.02);
        body.Box(outfit.Gear.Shaded(1.25f), (0.066, 0.115, 0.045)).Spread(3, (0.076, 0, 0)).At(0, 1.19, 0.146 * deep).Mark(Skinning.Trunk);
        body.Box(outfit.Accent, (0.075, 0.035, 0.012)).Turn(pitch: -8).At(0, 1.37, 0.146 * deep).Mark(OnChest);
        AddBeltPouches();
    }

    void AddHeavyArmour()
    {
        Trunk(Straps, (1.07, 0.004, 0.164, 0.122), (1.22, 0.005, 0.178, 0.134));
        // Starts at 1.19, below the top of the belly band at 1.22, so no gap opens between the
        // two.
        Trunk(outfit.Gear, (1.19, 0.006, 0.172, 0.132), (1.32, 0.012, 0.2, 0.162), (1.44, 0.004, 0.21, 0.15), (1.505, -0.006, 0.2, 0.1));
        body.Box(outfit.Accent, (0.12, 0.03, 0.012)).Turn(pitch: -8).At(0, 1.37, 0.16 * deep).Mark(OnChest);
        body.Box(outfit.Gear, (0.13, 0.13, 0.025)).Taper(0.55f, 1).Turn(roll: 180).At(0, 0.925, 0.118 * deep).Mark(Skinning.Trunk);

        var shoulder = Skinning.Rigid(HumanBone.RightUpperArm);
        body.Dome(outfit.Gear, 0.108f, sides: 8).Scale(1, 1.1, 1.05).Turn(roll: -24).At(ArmX + 0.016, 1.405, 0).MirrorX().Mark(shoulder);
        Limb(outfit.Gear, Skinning.Arm, ArmX, (0.93, 0, 0.046), (1.07, -0.003, 0.06));
        body.Box(outfit.Gear, (0.085, 0.025, 0.17)).Taper(0.6f, 0.9f).Turn(pitch: 92).At(LegX, 0.31, 0.068 * deep)
            .MirrorX().Mark(Skinning.Leg);
    }

    void AddCoat()
    {
        Trunk(outfit.Gear, (1.04, 0, 0.16, 0.116), (1.14, 0.004, 0.162, 0.118), (1.32, 0.008, 0.196, 0.142), (1.45, 0, 0.208, 0.124));
        // Each half is centred 0.07 to the side at the hem but is 0.175 wide from its centre, so
        // the two overlap across the middle. The top ends at 1 and the coat begins at 1.04; the
        // belt from AddTrunk bridges them.
        body.Loft(outfit.Gear.Shaded(0.9f),
        [
            ((0.07, 0.55, -0.02), 0.175 * wide, 0.168 * deep), ((0.064, 0.8, -0.014), 0.16 * wide, 0.148 * deep),
            ((0.04, 1, 0), 0.135 * wide, 0.118 * deep),
        ]).MirrorX().Mark(Skinning.Skirt);
        body.Box(Straps, (0.05, 0.38, 0.03)).Turn(roll: 24).Turn(pitch: 4).At(0, 1.23, 0.122 * deep).Mark(Skinning.Trunk);
    }

    void AddRags()
    {
        for (var tatter = 0; tatter < 7; tatter++)
        {
            var length = 0.1 + 0.1 * Noise.Hash(tatter);
            // Placing the centre half a length below 1.06 keeps the upper ends level whatever the
            // length. The yaw comes after the placing, so it swings the tatter round the body:
            // seven steps of 51 degrees nearly close the circle. The scale then presses that
            // circle into the trunk's oval, about 0.182 by 0.134 for a build of 1.
            body.Box(outfit.Shirt.Shaded(0.75f), (0.12, length, 0.012)).Taper(0.15f, 1).Turn(pitch: -8, roll: 180)
                .At(0, 1.06 - length / 2, 0.134).Turn(yaw: 25 + tatter * 51).Scale(1.36 * wide, 1, deep).Mark(Skinning.Trunk);
        }

        Wound((0.15, 0.16), (0.03, 1.29, 0.122 * deep), Skinning.Trunk);
        Wound((0.13, 0.2), (-0.02, 1.3, -0.106 * deep), Skinning.Trunk);
        Wound((0.07, 0.13), (-LegX, 0.68, 0.08 * deep), Skinning.Leg);
        // Set 0.012 further out than the wound's centre, or the wound would cover the bars.
        body.Box(0xE2DCC4u, (0.085, 0.012, 0.012)).Turn(roll: -12).Spread(3, (0, 0.032, 0.003)).At(0.035, 1.29, 0.134 * deep)
            .Mark(Skinning.Trunk);
        // Skin at a radius of 0.074 over trousers of 0.07 looks like a hole at the right knee.
        body.Loft(outfit.Skin, [((LegX, 0.42, -0.002), 0.074 * deep, 0.08 * deep), ((LegX, 0.5, 0.006), 0.074 * deep, 0.078 * deep)])
            .Mark(Skinning.Leg);

        void Wound(Pair size, Triple at, Skinning skinning) =>
            body.Sphere(outfit.Accent, 0.5f, sides: 5).Scale(size.X, size.Y, 0.035).Turn(roll: 20).At(at).Mark(skinning);
    }

    /// <summary>
    /// Runs up the front, over the shoulder and down the back as one skin. The starting height must
    /// stay below 1.435, or the second ring would no longer lie below the third at 1.455.
    /// </summary>
    void AddShoulderStraps(Paint paint, double from, double clearance = 0)
    {
        (double Y, double Z)[] front =
            [(from, from < 1.2 ? 0.1 : 0.122), (Math.Max(from + 0.02, 1.32), 0.127), (1.455, 0.104), (1.512, 0.04)];
        Vector3[][] rings = [.. front.Select(point => Ring(point.Y, point.Z)),
            .. Enumerable.Reverse(front).Select(point => Ring(point.Y, 0.006 - point.Z))];
        body.Add(paint, Shape.Skin(rings)).MirrorX().Mark(Skinning.Trunk);

        Vector3[] Ring(double y, double z)
        {
            // The clearance pushes front and back outward, but not the top rings at 1.512, which
            // stay on the shoulder.
            var centre = new Vector3((float)(0.092 * wide), (float)y, (float)(z * deep + Math.Sign(z) * clearance * (y < 1.5 ? 1 : 0)));
            var outward = new Vector3(0f, y > 1.44 ? 0.08f : 0f, centre.Z).Unit;
            return Shape.Ring(centre, Vector3.Right * 0.034f, outward * 0.018f, 4);
        }
    }

    void AddBeltPouches() => body.Box(outfit.Gear.Shaded(1.1f), (0.08, 0.09, 0.05)).Turn(yaw: -38)
        .At(0.115 * wide, 1, -0.1 * deep).MirrorX().Mark(Skinning.Rigid(HumanBone.Hips));
}
