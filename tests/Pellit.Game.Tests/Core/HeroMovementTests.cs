/*
 * Checks how a hero moves when its scripts and animation work together: heading, pace, jumps,
 * walls, ramps and crouching. Each test holds keys on a ProvingGround, waits for a set time and
 * compares position or velocity with the expected figure. Where a single bad frame would matter,
 * Watch records a path and the test looks at its extremes. Keys given to Press stay down until
 * Release, whereas Hold and Tap let go by themselves.
 */
using Halvorne.Pellit.Content.Characters;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The scripts, the animator graph and the clips together, which is what moving feels like.</summary>
public class HeroMovementTests
{
    [Theory]
    [InlineData(false, new[] { Key.W }, 0, 4)]
    [InlineData(false, new[] { Key.S }, 180, 4)]
    [InlineData(false, new[] { Key.S, Key.D }, 135, 4)]
    [InlineData(false, new[] { Key.A, Key.LeftShift }, -90, 8)]
    [InlineData(false, new[] { Key.D, Key.C }, 90, 2)]
    [InlineData(false, new[] { Key.S, Key.C }, 180, 2)]
    [InlineData(true, new[] { Key.S }, 180, 4)]
    [InlineData(true, new[] { Key.D, Key.LeftShift }, 90, 8)]
    public void Within_a_moment_the_keys_send_a_hero_their_way_at_the_pace_of_its_gait(bool strafes, Key[] keys, float heading, float speed)
    {
        using var ground = new ProvingGround([strafes ? Heroes.Scout : Heroes.Ranger]);

        ground.Play.Press(keys);
        ground.Play.Wait(0.75f);

        var velocity = ground.Velocity();
        // Headings are yaw angles: 0 is forward and 90 is right, so S with D gives 135, halfway
        // between right and back.
        Assert.InRange(velocity.AngleTo(Quaternion.FromAngles(0, heading, 0) * Vector3.Forward), 0, 8);
        // The pace may differ by a tenth, so 4 allows 3.6 to 4.4.
        Assert.Equal(speed, velocity.Length(), 0.1f * speed);
        // A strafing hero keeps facing forward, while the other one turns to where it runs.
        Assert.InRange(ground.Player.Object.Forward.AngleTo(strafes ? Vector3.Forward : velocity), 0, 8);
        Assert.NotNull(ground.Player.FeetAudioSource!.Clip);
    }

    [Fact]
    public void A_corner_is_taken_in_a_third_of_a_second_and_the_view_does_not_bob()
    {
        using var ground = new ProvingGround();
        ground.Play.Press(Key.W);
        // Lets the hero reach an even pace, so that the pitch samples hold none of the start.
        ground.Play.Wait(1.5f);

        var pitches = ground.Watch(1, () => ground.Rig.Object.EulerAngles.X);
        Assert.InRange(pitches.Max() - pitches.Min(), 0, 0.3f);

        ground.Play.Release(Key.W);
        ground.Play.Press(Key.D);
        ground.Play.Wait(0.33f);
        Assert.InRange(ground.Velocity().AngleTo(Vector3.Right), 0, 6);
    }

    [Fact]
    public void A_leap_rises_two_units_and_lands_in_stride()
    {
        using var ground = new ProvingGround();
        ground.Play.Press(Key.W);
        ground.Play.Wait(1.5f);

        ground.Play.Tap(Key.Space);
        var path = ground.Watch(1.6f, () => ground.Position);

        Assert.Equal(2, path.Max(point => point.Y), 0.15f);
        Assert.Equal(0, path[^1].Y, 0.02f);
        // Pairs each position with the one six samples later. The smallest advance must still be
        // 0.2 units, so a hero that stalls on landing fails even if it catches up afterwards.
        Assert.InRange(path.Zip(path.Skip(6), (from, to) => to.Z - from.Z).Min(), 0.2f, 0.4f);
    }

    [Fact]
    public void A_jump_that_barely_clears_a_ledge_comes_down_on_it()
    {
        using var ground = new ProvingGround();
        // The ledge starts at z = 3 and its top is at 1.7, about 0.3 below the peak of a two-unit
        // leap. W stays down and carries the hero onto it.
        ground.AddBlock(new Vector3(0, 0.85f, 13), new Vector3(20, 1.7f, 20));
        ground.Play.Press(Key.W);
        ground.Play.Wait(1.2f);

        ground.Play.Tap(Key.Space);
        ground.Play.Wait(1.2f);

        Assert.Equal(1.7f, ground.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(1f)]
    public void A_waist_high_wall_stops_a_sprint(float thickness)
    {
        using var ground = new ProvingGround();
        // Half the thickness is added to the centre, so the near face is at z = 10 for both walls.
        // Three seconds at a sprint of 8 would reach far beyond it.
        ground.AddBlock(new Vector3(0, 0.5f, 10 + thickness / 2), new Vector3(40, 1, thickness));

        ground.Play.Press(Key.W, Key.LeftShift);
        ground.Play.Wait(3);

        Assert.InRange(ground.Position.Z, 9.4f, 9.9f);
    }

    [Fact]
    public void Across_a_ramp_one_foot_stands_higher_than_the_other()
    {
        using var ground = new ProvingGround();
        // The ramp's centre is at ground level, so its lower part is buried and the slope comes
        // out of the ground a little before z = 4.
        ground.AddBlock(new Vector3(0, 0, 4), new Vector3(20, 0.2f, 12), pitch: -20);

        ground.Play.Hold(Key.W, 1.6f);
        // Walking right turns the hero across the slope with its left foot uphill, so the left
        // foot should be the higher one.
        ground.Play.Hold(Key.D, 0.8f);
        ground.Play.Wait(1);

        var (left, right) = (ground.Player.anim.Bone(HumanBone.LeftFoot)!.Position, ground.Player.anim.Bone(HumanBone.RightFoot)!.Position);
        Assert.InRange(ground.Position.Y, 0.5f, 2);
        Assert.InRange(left.Y - right.Y, 0.04f, 0.15f);
    }

    [Fact]
    public void After_ten_crouches_in_first_person_the_eyes_are_as_high_as_before()
    {
        using var ground = new ProvingGround();
        ground.NextView();
        var standing = ground.Rig.Object.Position.Y;

        for (var toggle = 0; toggle < 20; toggle++)
        {
            ground.Play.Tap(Key.C);
            ground.Play.Wait(1.1f);
            // Even toggles crouch and odd ones stand. Comparing each with the first height lets no
            // small error add up over the ten crouches.
            Assert.Equal(standing - (toggle % 2 == 0 ? 0.5f : 0), ground.Rig.Object.Position.Y, 0.03f);
        }
    }
}
