/*
 * Builds what covers the top and back of the head, as pieces added to the shared head builder.
 * AddHeadgear picks one method by the outfit's Headgear, and that method stacks Shell rings and
 * small solids in head-bone space. Hair, tufts and the lighter hats begin with AddNape, while the
 * hood and both helmets bring their own cover for the back. Neighbouring layers overlap slightly,
 * so moving one ring can open a gap to the next.
 */
namespace Halvorne.Pellit.Content.Figures;

sealed partial class HeadModel
{
    void AddHeadgear()
    {
        // Bald has no case and so adds nothing, leaving the bare skull.
        switch (outfit.Headgear)
        {
            case Headgear.ShortHair: AddHair(); break;
            case Headgear.Ponytail: AddPonytail(); break;
            case Headgear.Tufts: AddTufts(); break;
            case Headgear.Cap: AddCap(); break;
            case Headgear.Beret: AddBeret(); break;
            case Headgear.BrimmedHat: AddBrimmedHat(); break;
            case Headgear.Hood: AddHood(); break;
            case Headgear.Helmet: AddHelmet(); break;
            case Headgear.ClosedHelmet: AddClosedHelmet(); break;
        }
    }

    /// <summary>
    /// The rings sit behind the centre to keep hair off the face: at height 0.09 the front reaches
    /// only -0.028 + 0.086 = 0.058, well behind the eyes at 0.09.
    /// </summary>
    void AddNape() => Shell(outfit.Hair, (0.025, -0.04, 0.062, 0.056), (0.09, -0.028, 0.09, 0.086), (0.15, -0.012, 0.097, 0.102));

    void AddHair()
    {
        AddNape();
        Shell(outfit.Hair, (0.148, 0, 0.099, 0.112), (0.2, 0.002, 0.088, 0.104), (0.232, 0, 0.046, 0.064));
    }

    void AddPonytail()
    {
        AddHair();
        head.Box(outfit.Hair, (0.018, 0.13, 0.055)).Taper(0.5f, 0.2f).Turn(yaw: -12, roll: 180).At(0.087, 0.09, 0.038).MirrorX();
        head.Box(outfit.Hair, (0.085, 0.04, 0.024)).Turn(pitch: -12, yaw: -16, roll: 20).At(-0.032, 0.152, 0.094);
        head.Cylinder(outfit.Accent, 0.026f, 0.03f, sides: 6).Turn(pitch: -60).At(0, 0.18, -0.105);
        // Lofted directly because Shell takes no side count and keeps its rings at x = 0 with its
        // own tuple form.
        head.Loft(outfit.Hair, [((0, -0.04, -0.15), 0.006, 0.006), ((0, 0.06, -0.165), 0.034, 0.03), ((0, 0.16, -0.158), 0.04, 0.038),
            ((0, 0.208, -0.128), 0.02, 0.022)], sides: 6);
    }

    void AddTufts()
    {
        AddNape();
        head.Sphere(outfit.Hair, 0.05f, sides: 5).Scale(1, 0.7, 1.3).Turn(roll: 35).At(-0.05, 0.178, 0.005);
        head.Sphere(outfit.Accent, 0.042f, sides: 5).At(0.036, 0.172, 0.032);
    }

    void AddCap()
    {
        AddNape();
        Shell(outfit.Hat, (0.138, 0, 0.101, 0.114), (0.2, 0.004, 0.092, 0.106), (0.228, 0, 0.052, 0.064));
        // The brim's back edge lands near z = 0.088 - 0.04 = 0.048, inside the crown, so no gap
        // shows where they meet.
        head.Slab(outfit.Hat.Shaded(0.78f), 0.012f,
            [(-0.084, -0.04), (0.084, -0.04), (0.07, 0.07), (0.035, 0.092), (-0.035, 0.092), (-0.07, 0.07)])
            .Turn(pitch: 7).At(0, 0.14, 0.088);
        head.Box(outfit.Accent, (0.04, 0.026, 0.008)).Turn(pitch: -4).At(0, 0.178, 0.103);
        head.Cylinder(Dark, 0.034f, 0.026f, sides: 6).Turn(roll: 90).At(0.097, 0.085, -0.002).MirrorX();
    }

    void AddBeret()
    {
        AddNape();
        Shell(Dark, (0.144, 0, 0.098, 0.11), (0.164, 0, 0.096, 0.108));
        // Ring heights start at 0 so that the roll tilts the beret about its base before At lifts
        // it onto the band.
        Shell(outfit.Hat, (0, 0, 0.092, 0.104), (0.034, 0, 0.128, 0.126), (0.066, 0, 0.07, 0.08)).Turn(roll: -13).At(0.008, 0.164, 0);
        head.Box(Paint.Metal(0xD2A441), (0.022, 0.028, 0.01)).Turn(pitch: 20, yaw: -25).At(-0.04, 0.19, 0.104);
    }

    void AddBrimmedHat()
    {
        AddNape();
        Shell(outfit.Hat.Shaded(0.85f), (0.128, 0, 0.19, 0.2), (0.156, 0, 0.1, 0.112));
        // The band starts at 0.152, below the brim's top at 0.156, and the crown starts inside the
        // band, which hides both seams.
        Shell(outfit.Accent, (0.152, 0, 0.104, 0.116), (0.176, 0, 0.1, 0.112));
        Shell(outfit.Hat, (0.17, 0, 0.097, 0.109), (0.238, 0, 0.082, 0.092));
    }

    void AddHood()
    {
        Shell(outfit.Hat, (-0.07, -0.03, 0.11, 0.1), (0.04, -0.042, 0.122, 0.118), (0.15, -0.036, 0.118, 0.124), (0.2, -0.06, 0.06, 0.085));
        Shell(outfit.Hat, (0.148, 0, 0.116, 0.13), (0.205, -0.004, 0.096, 0.124), (0.245, -0.025, 0.035, 0.07));
    }

    void AddHelmet()
    {
        Shell(outfit.Hat.Shaded(0.85f), (0.055, -0.036, 0.116, 0.1), (0.135, -0.022, 0.112, 0.11));
        Shell(outfit.Hat, (0.128, 0.004, 0.122, 0.142), (0.15, 0, 0.113, 0.126), (0.205, -0.002, 0.098, 0.11),
            (0.24, -0.004, 0.052, 0.062));
        head.Box(Dark, (0.04, 0.04, 0.022)).Turn(pitch: -16).At(0, 0.18, 0.112);
        // Slightly wider than the dome beneath, 0.116 against about 0.113, or the stripe would
        // sink into it.
        Shell(outfit.Accent, (0.152, 0, 0.116, 0.129), (0.168, 0, 0.112, 0.125));
    }

    void AddClosedHelmet()
    {
        Shell(outfit.Hat, (-0.045, 0.03, 0.06, 0.085), (0.02, 0.012, 0.102, 0.122), (0.13, 0, 0.112, 0.128), (0.2, -0.004, 0.094, 0.11),
            (0.235, -0.008, 0.048, 0.062));
        // Frame and lens reach further forward than the shell but no wider, so they show only in
        // front: about 0.132 for the shell, 0.138 for the frame and 0.143 for the lens.
        Shell(Dark, (0.062, 0.022, 0.102, 0.116), (0.138, 0.018, 0.106, 0.119));
        Shell(outfit.Lenses, (0.084, 0.03, 0.103, 0.113), (0.12, 0.028, 0.105, 0.114));
        head.Box(Dark, (0.01, 0.036, 0.02)).Spread(3, (0.02, 0, 0)).Turn(pitch: 10).At(0, 0.014, 0.117);
        head.Cylinder(outfit.Shirt, 0.044f, 0.03f, sides: 6).Turn(roll: 90).At(0.106, 0.085, -0.008).MirrorX();
        head.Box(outfit.Accent, (0.032, 0.03, 0.15)).Taper(0.8f, 0.7f).At(0, 0.228, -0.008);
    }
}
