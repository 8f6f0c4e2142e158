/*
 * Turns an outfit into a single head mesh whose coordinates are relative to the head bone. Of
 * creates a fresh instance, adds skull and face unless a closed helmet hides them, then adds
 * headgear and converts the builder to a model. The Add methods return nothing and communicate
 * only through the shared builder and the outfit. Shell makes the rounded layers, and OnBothCheeks
 * places paired features.
 */
namespace Halvorne.Pellit.Content.Figures;

/// <summary>Models a head with its face and headgear, in the head bone.</summary>
sealed partial class HeadModel
{
    /// <summary>
    /// Agrees with HumanRig.Eyes: the head bone rests at 1.59 and the upper-body bone at 1.05, so
    /// 1.59 + 0.1 and 1.05 + 0.64 both give 1.69. Change them together.
    /// </summary>
    const double EyeLevel = 0.1;

    static readonly Paint Dark = 0x24201Fu, Ivory = 0xF1EBDDu;

    readonly MeshBuilder head = new();
    readonly Outfit outfit;

    HeadModel(Outfit outfit) => this.outfit = outfit;

    public static Model Of(Outfit outfit)
    {
        var model = new HeadModel(outfit);
        // A closed helmet encloses the whole head, so the outfit's Face has no effect with one.
        if (outfit.Headgear != Headgear.ClosedHelmet)
        {
            model.AddSkull();
            model.AddFace();
        }

        model.AddHeadgear();
        return model.head.ToModel("Head");
    }

    void AddSkull()
    {
        // Rings run from chin to crown, and the lowest are shifted forward to form the jaw.
        // Headgear rings are sized against these, so a larger skull would poke through hats and
        // hair.
        Shell(outfit.Skin, (-0.04, 0.04, 0.04, 0.045), (-0.005, 0.018, 0.072, 0.08), (0.06, 0.005, 0.088, 0.1), (0.13, 0, 0.092, 0.104),
            (0.185, -0.003, 0.078, 0.088), (0.212, -0.005, 0.04, 0.05));
        head.Box(outfit.Skin.Shaded(0.92f), (0.016, 0.044, 0.028)).Turn(pitch: -10, yaw: -15).At(0.087, 0.083, -0.002).MirrorX();
    }

    void AddFace()
    {
        // Covered features are left out: the scarf and gas mask replace nose and mouth, and shades
        // come with a beard.
        switch (outfit.Face)
        {
            case Face.Bare: AddEyes(); AddNoseAndMouth(); break;
            case Face.Beard: AddEyes(); AddNoseAndMouth(); AddBeard(); break;
            case Face.Shades: AddShades(); AddNoseAndMouth(); AddBeard(); break;
            case Face.Goggles: AddGoggles(); AddNoseAndMouth(); break;
            case Face.Scarf: AddEyes(); AddScarf(); break;
            case Face.GasMask: AddGoggles(); AddGasMask(); break;
            case Face.Undead: AddUndeadFace(); break;
        }
    }

    void AddEyes()
    {
        OnBothCheeks(head.Box(Ivory, (0.03, 0.016, 0.012)), EyeLevel);
        // The pupil is nudged 0.002 forward and is slightly taller than the white, so their
        // surfaces don't coincide. The -0.003 shifts it towards the nose, and mirroring does the
        // same for the other eye.
        OnBothCheeks(head.Box(Dark, (0.014, 0.017, 0.012)).At(-0.003, 0, 0.002), EyeLevel);
        OnBothCheeks(head.Box(outfit.Hair, (0.042, 0.011, 0.016)).Turn(roll: 9), EyeLevel + 0.02);
    }

    void AddNoseAndMouth()
    {
        head.Box(outfit.Skin.Shaded(0.95f), (0.028, 0.046, 0.04)).Taper(0.45f, 0.25f).At(0, 0.078, 0.096);
        head.Box(Colour.Blend(outfit.Skin.Colour, Colour.Hex(0x6E2A26), 0.55f), (0.038, 0.008, 0.02)).At(0, 0.028, 0.095);
    }

    void AddBeard()
    {
        Shell(outfit.Hair, (-0.055, 0.05, 0.042, 0.046), (-0.01, 0.024, 0.08, 0.084), (0.048, 0.014, 0.091, 0.094));
        // Sideburns span 0.04 to 0.13, joining the beard's top edge at 0.048 to the hair above.
        head.Box(outfit.Hair, (0.012, 0.09, 0.024)).At(0.082, 0.085, 0.026).MirrorX();
    }

    void AddShades()
    {
        OnBothCheeks(head.Box(outfit.Lenses, (0.058, 0.032, 0.02)), EyeLevel + 0.002);
        // The band's top at 0.118 meets the top of the lenses, 0.102 + 0.016.
        Shell(Dark, (0.108, 0.003, 0.096, 0.108), (0.118, 0.003, 0.096, 0.108));
    }

    void AddGoggles()
    {
        Shell(Dark, (0.088, 0.003, 0.096, 0.108), (0.118, 0.003, 0.097, 0.109));
        OnBothCheeks(head.Cylinder(Dark, 0.033f, 0.04f, sides: 6).Turn(pitch: 90), EyeLevel + 0.003);
        // Thinner but longer than the dark rim, so the lens stands 0.003 proud of it.
        OnBothCheeks(head.Cylinder(outfit.Lenses, 0.023f, 0.046f, sides: 6).Turn(pitch: 90), EyeLevel + 0.003);
    }

    void AddScarf() => Shell(outfit.Accent, (-0.07, 0.05, 0.03, 0.04), (-0.01, 0.02, 0.082, 0.094), (0.078, 0.009, 0.095, 0.113));

    void AddGasMask()
    {
        // Kept narrower than the goggle strap at eye height, because AddFace puts goggles over
        // this mask.
        Shell(Dark, (-0.05, 0.045, 0.046, 0.052), (-0.005, 0.02, 0.08, 0.09), (0.06, 0.007, 0.094, 0.106), (0.16, 0.002, 0.092, 0.103));
        head.Cone(outfit.Gear, 0.044f, 0.075f, topRadius: 0.034f, sides: 6).Turn(pitch: 112).At(0, 0.02, 0.125);
        head.Cylinder(outfit.Accent, 0.03f, 0.04f, sides: 6).Turn(pitch: 105, yaw: 55).At(0.066, 0.012, 0.092).MirrorX();
    }

    void AddUndeadFace()
    {
        OnBothCheeks(head.Box(outfit.Skin.Shaded(0.35f), (0.046, 0.036, 0.014)).Turn(roll: 14), EyeLevel);
        OnBothCheeks(head.Box(outfit.Lenses, (0.018, 0.014, 0.02)), EyeLevel);
        head.Box(outfit.Skin.Shaded(0.4f), (0.02, 0.022, 0.012)).Taper(0.2f, 1).At(0, 0.066, 0.096);
        // Mouth, teeth and jaw share a roll of 8 degrees, so the jaw hangs crooked as one; turn
        // them together.
        head.Box(outfit.Accent.Shaded(0.5f), (0.058, 0.05, 0.03)).Turn(pitch: 6, roll: 8).At(0, 0.012, 0.084);
        head.Box(Ivory, (0.01, 0.013, 0.008)).Spread(4, (0.014, 0, 0)).Turn(roll: 8).At(0, 0.03, 0.1);
        head.Box(outfit.Skin.Shaded(0.85f), (0.07, 0.03, 0.08)).Turn(pitch: 22, roll: 8).At(0.004, -0.03, 0.062);
    }

    /// <summary>Puts a feature that faces +z onto the face, on either side of the nose.</summary>
    static void OnBothCheeks(Piece feature, double height) => feature.Turn(yaw: 20).At(0.036, height, 0.09).MirrorX();

    /// <summary>
    /// Callers list rings from the bottom up, centred on x = 0. The piece is returned so that a
    /// caller can still turn or move it.
    /// </summary>
    Piece Shell(Paint paint, params (double Y, double Z, double HalfWidth, double HalfDepth)[] rings) =>
        head.Loft(paint, [.. rings.Select(ring => ((Triple)(0, ring.Y, ring.Z), ring.HalfWidth, ring.HalfDepth))]);
}
