/*
 * Makes two views of a scope: FullScreen, a picture computed pixel by pixel, and Eyepiece, a small
 * disc with modelled hairs in front. They share no drawing code, so a change to the hairs of one
 * leaves the other as it was.
 */
namespace Halvorne.Pellit.Content.Weapons;

/// <summary>What is seen through a scope.</summary>
static class Optics
{
    const int Sides = 24, PicturePixels = 720;

    static readonly Material Lens = new()
    {
        Name = nameof(Lens),
        IsLit = false,
        Texture = Texture.Painted(nameof(Lens), 1, 1, _ => Colour.Hex(0x2A5674)),
    };

    /// <summary>A screen-filling picture of an eyepiece: black all round, with hairs and range marks.</summary>
    public static Texture FullScreen { get; } = Texture.Painted("Scope", PicturePixels, PicturePixels, point =>
    {
        var pixel = Vector2.Abs(point - Anchor.Centre) * PicturePixels;
        // Absolute values, then the larger and the smaller, fold all four hairs onto one, so a
        // single rule draws them.
        var (radius, along, across) = (pixel.Length(), MathF.Max(pixel.X, pixel.Y), MathF.Min(pixel.X, pixel.Y));
        if (radius < 2.5f) return Colour.Hex(0xFF3A24);

        // Marks come every 38 pixels: at along 76, across 4 is drawn, since 76 % 38 is 0, but at
        // along 80 it is not.
        var isHair = along > 10 && (across < (along > 190 ? 3 : 1) || (along % 38 < 1.5f && across < 6));
        // A soft shade starts at radius 240, and solid black takes over between 338 and 341. At
        // 290 the shade is 0.6 × 0.5³ = 0.075.
        var rim = MathF.Max(Scalar.Progress(338, 341, radius), 0.6f * MathF.Pow(Scalar.Progress(240, 340, radius), 3));
        return Colour.Black with { A = isHair ? 1 : rim };
    }, repeats: false);

    /// <summary>A disc that faces −z and shows a whole square picture, behind a pair of hairs and a dot.</summary>
    public static SceneObject Eyepiece(float radius)
    {
        Vector2[] rim = [.. Outline.Circle(1, Sides).Select(point => (Vector2)point)];
        // The 24 corners give 22 triangles, all from corner 0. Their winding decides which side is
        // the front and must agree with the normals.
        int[] fan = [.. Enumerable.Range(1, Sides - 2).SelectMany(corner => (int[])[0, corner + 1, corner])];
        var disc = new Mesh([.. rim.Select(point => new Vector3(point * radius, 0))], [.. rim.Select(_ => Vector3.Back)], fan)
        {
            // Taken from the unit circle, so the picture fits any radius: (1, 0) becomes (1, 0.5).
            Uvs = [.. rim.Select(point => point / 2 + Anchor.Centre)],
        };
        var hairs = Gunsmith.Make("Hairs", lens =>
        {
            // Each hair spans 0.125 to 0.975 of the radius, which leaves the middle free for the
            // dot.
            lens.Box(GunPaints.Black, (0.0003, 0.85 * radius, 0.0002)).At(0, 0.55 * radius, -0.0005).Around(4, Vector3.Forward);
            lens.Sphere(GunPaints.RedDot, 0.0005f, sides: 6).At(0, 0, -0.001);
        });
        return new SceneObject("Eyepiece") { new MeshRenderer(disc, Lens) { Shadows = ShadowCasting.Off } }
            .With(WeaponModel.Part("Hairs", hairs));
    }
}
