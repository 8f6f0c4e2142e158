/*
 * Checks how the number of pixels a thing covers picks its level of detail, and whether it is
 * drawn at all, at each quality.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class LikenessTests
{
    /// <summary>
    /// At low quality 250 pixels count as 125 and stay whole, while 230 count as 115 and turn
    /// coarse.
    /// </summary>
    [Theory]
    [InlineData(130, Quality.Medium, Detail.Whole)]
    [InlineData(110, Quality.Medium, Detail.Coarse)]
    [InlineData(20, Quality.High, Detail.Rough)]
    [InlineData(250, Quality.Low, Detail.Whole)]
    [InlineData(230, Quality.Low, Detail.Coarse)]
    [InlineData(40, Quality.Low, Detail.Rough)]
    public void A_thing_is_drawn_coarser_the_fewer_pixels_it_covers_and_at_the_lowest_quality_as_if_half_as_large(
        float pixelsAcross, Quality quality, Detail expected) => Assert.Equal(expected, Likeness.For(pixelsAcross, quality));

    [Theory]
    [InlineData(3, Quality.Medium, true)]
    [InlineData(2, Quality.Medium, false)]
    [InlineData(6, Quality.Low, true)]
    [InlineData(4, Quality.Low, false)]
    public void A_thing_of_a_few_pixels_is_left_out(float pixelsAcross, Quality quality, bool isShown) =>
        Assert.Equal(isShown, Likeness.IsShown(pixelsAcross, quality));
}
