/*
 * Takes pictures of small scenes and compares single pixels with colours worked out from the
 * geometry. Rows count upwards from the bottom, and what no object covers stays clear.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class SnapshotTests
{
    static readonly Snapshot Ahead = new(16, 16) { Viewpoint = new Viewpoint(default, Quaternion.Identity) { FieldOfView = 90 } };

    [Fact]
    public void Nothing_is_built_until_the_picture_is_looked_at_and_then_it_fills_its_frame()
    {
        int builds = 0;
        // The square lies far from the origin and still fills the height of 8 pixels, centred in
        // columns 4 to 11. Three pixels are read, but the scene is built once.
        var icon = new Snapshot(16, 8) { Angles = default, Margin = 0 }.Of(() => Flat(new(50, 9, builds++), Colour.Red));
        Assert.Equal(0, builds);

        Assert.Equal([Colour.Clear, Colour.Red, Colour.Red], [icon.PixelAt(3, 0), icon.PixelAt(4, 0), icon.PixelAt(11, 7)]);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Nearer_things_hide_farther_ones_and_up_is_up()
    {
        var picture = Ahead.Of(() => [Flat(new(0, 1, 2), Colour.Red), Flat(new(0, 0, 4), Colour.Blue), Flat(new(0, 0, -1), Colour.Green)]);

        // At 90 degrees half the view is as high as the depth. Row 9 passes through both squares
        // and the nearer red wins; row 7 dips below red but meets blue. Green is behind the eye.
        Assert.Equal([Colour.Red, Colour.Blue, Colour.Clear], [picture.PixelAt(8, 9), picture.PixelAt(8, 7), picture.PixelAt(8, 2)]);
    }

    [Fact]
    public void A_floor_that_passes_under_the_eye_is_drawn_with_the_shadows_on_it()
    {
        var floor = Squares.At(default, new Material()).At(new(0, -1, 0), new(90, 0, 0));
        floor.LocalScale = new Vector3(20);
        var awning = Squares.At(default, new Material()).At(new(1, 5, 2), new(90, 0, 0));
        var sun = new SceneObject { new Light { Kind = LightKind.Sun } }.At(default, new(90, 0, 0));

        var picture = Ahead.Of(() => [floor, awning, sun]);

        // Both pixels meet the floor about 1.8 ahead, at x = -1 and x = 1. The awning covers x
        // from 0 to 2, so only the second is in shadow.
        var (lit, shaded) = (picture.PixelAt(3, 3), picture.PixelAt(12, 3));
        Assert.Equal([1, 1], [lit.A, shaded.A]);
        Assert.True(lit.R > shaded.R + 0.15f);
    }

    static SceneObject Flat(Vector3 position, Colour colour) => Squares.At(position, new Material { Colour = colour, IsLit = false });
}
