/*
 * Checks where rectangles land on the screen when they are pinned, moved, turned or arranged by
 * rows, columns and grids. The expected figures are pixels, which equal layout units only while
 * the screen keeps the fixture's 1000 by 500. A change to a layout shows after a step or a direct
 * call to LayOut.
 */
namespace Halvorne.Pellit.Engine.Tests.Interface;

public sealed class LayoutTests : OverlayFixture
{
    /// <summary>
    /// The smaller of width / 1000 and height / 500 is the scale. For 500 by 1000 that is 0.5, so
    /// the box is 50 by 25 and ends 5 pixels from the corner.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 1780, 880, 1980, 980)]
    [InlineData(3000, 500, 2890, 440, 2990, 490)]
    [InlineData(500, 1000, 445, 970, 495, 995)]
    public void A_pinned_rectangle_keeps_to_its_corner_and_scales_with_the_tighter_side(
        float width, float height, float left, float bottom, float right, float top)
    {
        var box = Show(Box(0, 0, 100, 50));
        box.Require<AnchoredRect>().Pin(Anchor.TopRight, new Vector2(-10, -10));

        World.Application.ScreenSize = new Vector2(width, height);
        World.Step();

        AssertCovers(box, left, bottom, right, top);
    }

    [Fact]
    public void The_offset_and_the_objects_position_stay_in_step()
    {
        World.Application.ScreenSize = new Vector2(2000, 1000);
        var box = Show(Box(10, 10, 100, 50));
        var rect = box.Require<AnchoredRect>();

        box.Position = new Vector3(600, 400, 0);
        // The screen is twice the reference size, so 600 pixels are 300 units.
        Assert.Equal(new Vector2(300, 200), rect.Offset);

        rect.Offset += new Vector2(5, 0);
        Assert.Equal(new Vector3(610, 400, 0), box.Position);

        box.Parent = Show(Box(700, 300, 40, 40));
        World.Step();
        Assert.Equal(new Vector3(610, 400, 0), box.Position);
        // A new parent leaves the box where it is, so the offset takes up the difference: 305 -
        // 700 and 200 - 300.
        Assert.Equal(new Vector2(-395, -100), rect.Offset);
    }

    [Fact]
    public void Corners_run_clockwise_from_the_bottom_left_and_a_positive_turn_is_anticlockwise()
    {
        var box = Show(Box(200, 100, 100, 50));
        box.EulerAngles = new Vector3(0, 0, 90);

        var corners = Enumerable.Range(0, 4).Select(index => Vector2.Round(box.Require<AnchoredRect>().Corner(index).XY));

        Assert.Equal([new(200, 100), new(150, 100), new(150, 200), new(200, 200)], corners);
    }

    [Fact]
    public void A_row_gives_the_spare_width_to_those_that_grow_and_takes_what_it_lacks_from_those_that_yield()
    {
        SceneObject first = Box(0, 0, 100, 20), hidden = Box(0, 0, 500, 20), last = Box(0, 0, 400, 20);
        (hidden.Active, last.Require<AnchoredRect>().Growth) = (false, 1);
        Show(Box(0, 0, 300, 60, new RowLayout { Padding = 10, Spacing = 5, Alignment = Anchor.Left }).With(first, hidden, last));
        // Padding leaves 280. First keeps its 100, the gap takes 5 and last gets the other 175,
        // whatever its own width of 400. The hidden box takes neither room nor a gap.
        AssertCovers(first, 10, 20, 110, 40);
        AssertCovers(last, 115, 20, 290, 40);

        (last.Require<AnchoredRect>().Growth, first.Require<AnchoredRect>().Yields) = (0, true);
        last.Require<AnchoredRect>().Size = new Vector2(235, 20);
        World.Step();
        // Now 100 + 5 + 235 exceeds 280 by 60, and first alone gives that up, shrinking to 40.
        AssertCovers(first, 10, 20, 50, 40);
    }

    [Fact]
    public void Nested_lists_fit_their_content_at_once_and_shrink_back()
    {
        var grid = Box(0, 0, 0, 0, new GridLayout { CellSize = new(30, 20), Columns = 2, Spacing = 4, FitsContent = Dimensions.Both });
        var stretched = Box(0, 0, 10, 10);
        var column = Show(Box(0, 0, 0, 0, new ColumnLayout { StretchesChildren = true, FitsContent = Dimensions.Both })
            .With(stretched, grid));

        grid.With(Box(0, 0, 1, 1), Box(0, 0, 1, 1), Box(0, 0, 1, 1));
        World.Interface.LayOut();
        // Two columns of 30 and two rows of 20, with gaps of 4, make the grid 64 by 44. The other
        // box sits on top, stretched to 64; a single pass must settle both lists.
        AssertCovers(stretched, 0, 44, 64, 54);
        AssertCovers(grid.Children[2], 0, 0, 30, 20);

        grid.Active = false;
        World.Interface.LayOut();
        // Stretching must not overwrite the box's own width of 10, or the column would stay 64
        // wide.
        AssertCovers(column, 0, 0, 10, 10);
    }
}
