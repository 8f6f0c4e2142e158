/*
 * Lays images, labels, masks and buttons on an overlay, has World.Interface paint them, and checks
 * the vertices and batches that come out. Show and Box come from the fixture; Box takes left,
 * bottom, width and height, so the expected corners follow directly from its arguments. A paint
 * reads the elements as they stand at that moment, which lets a test change a property and paint
 * again to see the effect.
 */
namespace Halvorne.Pellit.Engine.Tests.Interface;

public sealed class PaintingTests : OverlayFixture
{
    /// <summary>
    /// An amount of 7 fills the whole box, so amounts above 1 are clamped. Leftward fills from the
    /// right edge: 0.25 of 100 leaves 75 to 100. A quarter turn clockwise starts at the top and
    /// covers the upper right quarter, 50 to 100 both ways.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillDirection.Leftward, 0.25f, 75, 0, 100, 100)]
    [InlineData(FillDirection.Upward, 7f, 0, 0, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 50, 100, 100)]
    public void A_filled_image_covers_its_share(FillDirection direction, float amount, float left, float bottom, float right, float top)
    {
        Show(Box(0, 0, 100, 100, new Image { Mode = ImageMode.Filled, FillDirection = direction, FillAmount = amount }));

        // Rounding takes out float noise, and folding to minimum and maximum makes the order and
        // number of vertices irrelevant.
        var corners = World.Interface.PaintOverlays().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position.XY)).ToList();

        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)),
            (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_world_canvas_under_a_faint_mask_is_a_part_of_the_overlay_and_clipped_by_the_masks_picture()
    {
        var shape = new Texture(4, 4);
        // An alpha of 1/255 is nearly invisible, yet the mask must still clip. Its box starts at
        // 10 and is 50 wide, hence the clipping box from 10 to 60.
        Show(Box(10, 10, 50, 50, new TextureImage { Texture = shape, Alpha = 1 / 255f }, new ShapeMask())
            .With(Box(0, 0, 100, 100, new Canvas { Space = CanvasSpace.World }, new TextureImage())));

        var batch = Assert.Single(World.Interface.PaintOverlays().Batches.ToArray());
        Assert.Equal((shape, new Rect(new Vector2(10), new Vector2(60))), (batch.Clipping.Shape?.Texture, batch.Clipping.Box));
        // The nested world canvas was painted with the overlay, so the world pass must leave it
        // out or it would appear twice.
        Assert.True(World.Interface.PaintWorldCanvases(Vector3.Zero, 500, LayerMask.All).Vertices.IsEmpty);
    }

    [Fact]
    public void Text_shares_a_batch_with_one_picture_and_another_picture_starts_the_next()
    {
        Texture first = new(1, 1), second = new(1, 1);
        // Each round adds two quads, a picture and the digit 7. The first two rounds share a
        // texture and give 4 quads; the third brings another texture and starts a batch of 2.
        foreach (var texture in new[] { first, first, second })
            Show(Box(0, 0, 20, 20, new TextureImage { Texture = texture }).With(Box(0, 0, 20, 20, new Label { Text = "7" })));

        var batches = World.Interface.PaintOverlays().Batches.ToArray();
        Assert.Equal([(4, first), (2, second)], batches.Select(batch => (batch.QuadCount, batch.Picture)));
        Assert.All(batches, batch => Assert.False(batch.HasOneSource));
    }

    [Fact]
    public void A_buttons_tint_follows_its_state_and_its_colours_at_once()
    {
        var button = new Button { Colours = new(Colour.White, Colour.Red, Colour.Green, Colour.Blue) };
        Show(Box(10, 10, 100, 100, new Image(), button));
        Colour Shown() => Colour.FromPacked(World.Interface.PaintOverlays().Vertices[0].Colour);

        // The states pile up: the pointer stays over the button while it is pressed, and it is
        // still pressed when the button is disabled. So pressed must win over hovered, and
        // disabled over both.
        button.Colours = button.Colours with { Normal = Colour.Black };
        Assert.Equal(Colour.Black, Shown());
        PointAt(50, 50);
        Assert.Equal(Colour.Red, Shown());
        Hold(Key.MouseLeft, isDown: true);
        Assert.Equal(Colour.Green, Shown());
        button.Interactable = false;
        Assert.Equal(Colour.Blue, Shown());
    }

    [Fact]
    public void Letters_keep_their_pictures_when_the_atlas_fills_up_in_the_middle_of_a_frame()
    {
        Show(Box(0, 0, 100, 100, new Label { Text = "I", FontSize = 80 }));
        var growing = Show(Box(0, 0, 100, 100, new Label { Text = "WM@%&" })).Require<Label>();
        var atlas = World.Interface.Glyphs;

        // Rising sizes keep asking for new glyphs until the atlas reaches edition 2. The "I" was
        // shown first, so its quad is the first four vertices, and the centre of its solid stem
        // must read 255 even if a later letter made the atlas start over during the same paint.
        for (growing.FontSize = 150; atlas.Edition < 2; growing.FontSize += 0.25f)
        {
            var quad = World.Interface.PaintOverlays().Vertices[..4];
            // Averaging two opposite corners gives the middle of the glyph, and Side scales it
            // from texture coordinates to texels.
            var middle = (quad[0].Uv + quad[2].Uv) / 2 * GlyphAtlas.Side;
            Assert.Equal(255, atlas.Coverage[(int)middle.Y * GlyphAtlas.Side + (int)middle.X]);
        }
    }
}
