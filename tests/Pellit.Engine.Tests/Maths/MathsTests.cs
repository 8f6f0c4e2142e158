/*
 * Pins down the conventions of the maths types: the signs and ranges of angles, answers for
 * degenerate input, blending, damping, rounding and random ranges. The tests call the functions
 * directly, without a world, and compare vectors and angles through AssertNear.
 */
namespace Halvorne.Pellit.Engine.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// Negative angles come back a turn higher, -20 as 340. A pitch of 120 is past vertical and
    /// reads as 60 with yaw and roll turned by 180. At a pitch of 90 either way yaw and roll cannot
    /// be told apart, so the whole turn is reported as yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 10, 30, 45, 10)]
    [InlineData(-20, -90, 0, 340, 270, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 70, 0, 90, 70, 0)]
    [InlineData(-90, 70, 0, 270, 70, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Angles_read_back_within_one_turn_and_stay_stable_looking_straight_down(
        float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll) =>
        AssertNear(new(readPitch, readYaw, readRoll), Quaternion.FromAngles(pitch, yaw, roll).EulerAngles, 0.01f);

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        AssertNear(Vector3.Down, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        AssertNear(new(45, 90, 0), Quaternion.Facing(new(1, -1, 0)).EulerAngles, 0.01f);
    }

    [Fact]
    public void Degenerate_directions_give_usable_answers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Unit);
        Assert.Equal(0f, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
        // Opposite directions have no single axis between them, so only the result of the turn is
        // checked.
        AssertNear(Vector3.Down, Quaternion.Between(Vector3.Up, Vector3.Down) * Vector3.Up);
        // A default quaternion is all zeros and no rotation, yet must blend like the identity:
        // half of 90 is 45.
        AssertNear(new(0, 45, 0), Quaternion.Blend(default, Quaternion.FromAngles(0, 90, 0), 0.5f).EulerAngles, 0.01f);
    }

    [Fact]
    public void Spherical_blends_take_the_short_way()
    {
        // The short way from 350 to 10 is 20 degrees, and a quarter of it gives 355; the long way
        // would give 265.
        AssertNear(new(0, 355, 0), Quaternion.Blend(Quaternion.FromAngles(0, 350, 0), Quaternion.FromAngles(0, 10, 0), 0.25f).EulerAngles,
            0.01f);
        // The direction ends halfway while the length blends on its own, from 2 and 4 to 3.
        AssertNear(new Vector3(1, 0, 1).Unit * 3f, Vector3.BlendSpherically(2f * Vector3.Forward, 4f * Vector3.Right, 0.5f));
    }

    [Fact]
    public void Damping_stands_at_frame_time_zero_and_arrives_without_overshooting()
    {
        float value = 0f, velocity = 0f;
        Assert.Equal(0f, Scalar.Damp(value, 10f, ref velocity, 0.1f, 0f));

        for (int frame = 0; frame < 60; frame++)
        {
            float next = Scalar.Damp(value, 10f, ref velocity, 0.1f, GameTime.RealFrameTime);
            // The previous value is the lower bound, so a step backwards fails just as an
            // overshoot does.
            Assert.InRange(next, value, 10f);
            value = next;
        }

        Assert.Equal(10f, value, 0.001f);
    }

    [Theory]
    [InlineData(2.5f, "3")]
    [InlineData(-2.5f, "-3")]
    [InlineData(-0.2f, "0")]
    public void Number_texts_round_halves_away_from_zero_and_never_read_minus_zero(float value, string text) =>
        Assert.Equal(text, value.ToText());

    [Fact]
    public void Whole_number_draws_exclude_the_top_and_an_empty_range_gives_the_bottom()
    {
        var random = new RandomSource(7);

        // With three possible values, 200 draws make it practically impossible to miss one.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => random.Between(2, 5)).Distinct().Order());
        Assert.Equal(0, random.Between(0, 0));
        Assert.Equal(0, random.Between(0, -1));
    }

    /// <summary>
    /// Angles are compared as plain numbers, so 359.99 and 0 count as far apart; expected angles
    /// should stay clear of the wrap or match it exactly.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, got {actual}");
}
