/*
 * Models what a soldier carries on the back, as the outfit's pack decides. AddPack gives an empty
 * builder to the method for that pack, then adds the result to the body as one piece. The pack
 * methods therefore work in the pack's own space, where negative Z leads away from the back, and
 * leave placing and skinning to AddPack.
 */
namespace Halvorne.Pellit.Content.Figures;

sealed partial class BodyModel
{
    // Packs are modelled about the point where they touch the middle of the back.
    void AddPack()
    {
        var pack = new MeshBuilder();
        switch (outfit.Pack)
        {
            case Pack.Rucksack: Rucksack(pack); break;
            case Pack.Radio: Radio(pack); break;
            case Pack.FuelTanks: FuelTanks(pack); break;
            case Pack.Rockets: Rockets(pack); break;
            case Pack.AmmoDrum: AmmoDrum(pack); break;
        }

        // Only the place follows the build: at a depth of 1.2 the pack sits at -0.138, but keeps
        // its size. It is tied to the chest alone, so it does not bend with the spine.
        body.Add(pack).At(0, 1.3, -0.115 * deep).Mark(OnChest);
    }

    void Rucksack(MeshBuilder pack)
    {
        pack.Box(outfit.Gear.Shaded(1.12f), (0.27, 0.32, 0.14), bevel: 0.035f).Taper(0.88f, 0.85f).At(0, 0.01, -0.075);
        pack.Box(outfit.Gear.Shaded(0.85f), (0.17, 0.12, 0.05), bevel: 0.014f).At(0, -0.055, -0.155);
        pack.Box(outfit.Accent, (0.13, 0.026, 0.012)).Turn(pitch: 4).At(0, 0.075, -0.138);
        pack.Cylinder(outfit.Trousers.Shaded(1.12f), 0.052f, 0.33f, sides: 6).Turn(roll: 90).At(0, -0.195, -0.07);
        pack.Cylinder(Straps, 0.056f, 0.025f, sides: 6).Turn(roll: 90).At(0.09, -0.195, -0.07).MirrorX();
    }

    void Radio(MeshBuilder pack)
    {
        pack.Box(outfit.Gear.Shaded(0.9f), (0.22, 0.25, 0.11), bevel: 0.02f).At(0, 0.02, -0.07);
        pack.Box(Rubber, (0.14, 0.016, 0.012)).Spread(3, (0, 0.032, 0)).At(0, -0.025, -0.126);
        pack.Box(outfit.Accent.In(Finish.Glow), (0.12, 0.022, 0.012)).At(0, 0.085, -0.126);
        pack.Tube(Rubber, 0.009f, [(-0.08, 0.12, -0.08), (-0.11, 0.62, -0.12)], sides: 4, endRadius: 0.004f);
    }

    void FuelTanks(MeshBuilder pack)
    {
        var paint = outfit.Accent.In(Finish.Metal);
        // The profile gives radius, then height. A radius of 0.088 about 0.092 leaves 0.004 on
        // each side of the middle, so the mirrored tanks do not touch.
        pack.Lathe(paint, [(0.04, -0.27), (0.088, -0.22), (0.088, 0.22), (0.04, 0.29)], sides: 8).At(0.092, 0, -0.115).MirrorX();
        pack.Cylinder(Steel, 0.022f, 0.06f, sides: 5).At(0.092, 0.31, -0.115).MirrorX();
        pack.Box(Rubber, (0.36, 0.04, 0.175)).Spread(2, (0, 0.24, 0)).At(0, 0, -0.115);
        // The hose is not mirrored; it leaves the right tank's foot and comes forward round that
        // side.
        pack.Tube(Rubber, 0.017f, [(0.09, -0.26, -0.11), (0.17, -0.34, -0.08), (0.23, -0.28, 0.02), (0.19, -0.18, 0.08)], sides: 4);
    }

    void Rockets(MeshBuilder pack)
    {
        // Built once and added three times below: a mirrored pair leaning apart, and one in the
        // middle.
        var rocket = new MeshBuilder();
        rocket.Cylinder(Rubber, 0.022f, 0.2f, sides: 5).At(0, 0.2, 0);
        rocket.Lathe(Paint.Metal(0x5E6B48), [(0.022, 0.27), (0.052, 0.34), (0.052, 0.39)], sides: 6);
        rocket.Lathe(outfit.Accent, [(0.052, 0.39), (0, 0.53)], sides: 6);

        pack.Box(Straps, (0.27, 0.36, 0.11), bevel: 0.02f).At(0, -0.03, -0.07);
        pack.Add(rocket).Turn(roll: -15).At(0.04, 0, -0.085).MirrorX();
        pack.Add(rocket).Turn(pitch: -9).At(0, 0.03, -0.075);
    }

    void AmmoDrum(MeshBuilder pack)
    {
        // The quarter turn points the drum's axis away from the back, so its 0.15 of height
        // becomes depth.
        pack.Cylinder(outfit.Gear.In(Finish.Metal), 0.19f, 0.15f, sides: 10, bevel: 0.025f).Turn(pitch: 90).At(0, 0, -0.085);
        pack.Cylinder(outfit.Accent, 0.07f, 0.03f, sides: 6).Turn(pitch: 90).At(0, 0, -0.165);
        pack.Tube(Paint.Metal(0xD2A441), 0.028f, [(0.14, -0.1, -0.08), (0.22, -0.22, -0.02), (0.2, -0.3, 0.07)], sides: 4);
    }
}
