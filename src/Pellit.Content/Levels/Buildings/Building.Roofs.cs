/*
 * Builds the roof that ToProp sets on top of the storeys, in one of three shapes chosen by Roof.
 * Each is modelled with height 0 at the top of the walls, so parts at negative heights hang below
 * that. Slabs, slopes and gable walls are solid; the rest is only seen.
 */
using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

public sealed partial record Building
{
    const float Eaves = 0.6f;

    Prop RoofOver() => Roof switch
    {
        RoofStyle.Gabled => GabledRoof(),
        RoofStyle.Hipped => HippedRoof(),
        _ => FlatRoof(),
    };

    Prop FlatRoof()
    {
        var roof = new Prop();
        roof.Block(Trim, (Width + 0.4, 0.3, Depth + 0.4)).Solid();
        roof.Sheet(Roofing, Width, Depth).At(0, 0.32, 0);
        roof.Block(Walls, (Width, 0.5, 0.4)).At(0, 0.3, Depth / 2 - 0.2).MirrorZ();
        roof.Block(Walls, (0.4, 0.5, Depth - 0.8)).At(Width / 2 - 0.2, 0.3, 0).MirrorX();
        roof.Block(Steel, (1.8, 1.1, 1.3), bevel: 0.06f).At(Width / 5, 0.3, -Depth / 6);
        roof.Post(Gunmetal, 0.5f, 0.08f, sides: 8).At(Width / 5, 1.4, -Depth / 6);
        roof.Post(Iron, 0.2f, 1.3f).At(-Width / 4, 0.3, Depth / 5);
        return roof;
    }

    Prop GabledRoof()
    {
        var (roof, half) = (new Prop(), Depth / 2);
        // The slope runs on past the wall at the same pitch, so it crosses height 0 just at the
        // wall: a half of 10 at pitch 0.3 gives a rise of 3 and, at 10.6 out, a drop of -0.18.
        var (rise, edge, drop) = (half * RoofPitch, half + Eaves, -Eaves * RoofPitch);
        roof.Extrude(Walls, WallThickness, [(-half, 0), (half, 0), (0, rise)]).At((Width - WallThickness) / 2, 0, 0).MirrorX().Solid();
        roof.Extrude(Roofing, Width + 2 * Eaves, [(0, rise), (edge, drop), (edge, drop + 0.25), (0, rise + 0.25)]).MirrorZ().Solid();
        roof.Beam(Trim, 0.16f, (Width / 2 + Eaves, rise + 0.1, 0), (Width / 2 + Eaves, drop + 0.1, edge), height: 0.42f)
            .MirrorX().MirrorZ();
        roof.Box(Trim, (Width + 2 * Eaves, 0.28, 0.14)).At(0, drop + 0.1, edge).MirrorZ();
        roof.Box(Roofing.Shaded(0.75f), (Width + 2 * Eaves, 0.2, 0.5)).At(0, rise + 0.25, 0);
        if (HollowStoreys == Storeys) roof.Box(Iron, (0.3, 0.36, Depth - 0.2)).At(0, -0.2, 0).Spread(Bays, (BaySpacing, 0, 0));
        return roof;
    }

    Prop HippedRoof()
    {
        var roof = new Prop();
        var (width, depth) = (Width + 2 * Eaves, Depth + 2 * Eaves);
        // Each side leans in by half of this, so all four share one pitch. The 0.2 keeps the ridge
        // from narrowing to nothing: 21.2 by 11.2 tapers to 10.2 by 0.2.
        var inset = MathF.Min(width, depth) - 0.2f;
        roof.Block(Trim, (width, 0.2, depth)).Solid();
        roof.Block(Roofing, (width, inset / 2 * RoofPitch, depth)).Taper(1 - inset / width, 1 - inset / depth).At(0, 0.2, 0).Solid();
        return roof;
    }
}
