/*
 * Checks tweens by stepping a world, where 60 steps make one second, and samples each easing curve
 * directly.
 */
namespace Halvorne.Pellit.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_lid_turned_past_the_vertical_comes_back_the_way_it_went()
    {
        var lid = world.Create("Lid");
        world.Tweens.Start(lid, new Tween(TweenChannel.TurnX, 120f, 1f) { Ease = Ease.OutElastic });
        world.Step(60);

        world.Tweens.Start(lid, new Tween(TweenChannel.TurnX, -120f, 1f) { IsRelative = true, Delay = 0.5f });
        world.Step(60);

        // Of the last 60 steps, 30 pass in the delay and 30 cover half of the turn back: 120 - 60
        // = 60. An orientation of 120 about X can also be written as 60 with the other axes turned
        // by 180, so the turn must not start from such a reading.
        Assert.Equal(0f, lid.Rotation.AngleTo(Quaternion.FromAngles(60, 0, 0)), 0.01f);
    }

    [Fact]
    public void A_replaced_move_never_calls_back_and_completions_see_all_of_the_frames_values()
    {
        SceneObject left = world.Create("Left"), right = world.Create("Right");
        List<float> seen = [];
        world.Tweens.Start(left, new Tween(TweenChannel.MoveX, 9f, 0.5f) { OnComplete = () => seen.Add(-1f) });
        world.Tweens.Start(left, new Tween(TweenChannel.MoveX, 1f, 1f) { From = 5f, OnComplete = () => seen.Add(right.Position.X) });
        world.Tweens.Start(right, new Tween(TweenChannel.MoveX, 2f, 1f) { Ease = Ease.OutBounce });
        // The start value applies at once, before any step.
        Assert.Equal(5f, left.Position.X);

        world.Step(90);

        // The right object's tween was started last, yet the left one's callback already sees its
        // final 2.
        Assert.Equal([2f], seen);
        Assert.Equal(1f, left.Position.X);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The added 0 and 1 tie down both ends of the curve. Steps of 0.001 may change the
            // value by at most 0.02, which still lets a curve overshoot.
            float[] values = [0f, .. Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)), 1f];
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        }
    }
}
