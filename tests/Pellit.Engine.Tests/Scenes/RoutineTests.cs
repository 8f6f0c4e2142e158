/*
 * Checks how long a routine's waits last, what ends a routine and what outlives a stop. The test
 * framework builds the class anew for each case, so every case has its own world, component and
 * list of notes. Routines append to that list when they resume, and the assertions read its
 * content and order after the world has been stepped.
 */
namespace Halvorne.Pellit.Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    readonly World world = new();
    readonly Script script;
    readonly List<string> done = [];

    public RoutineTests() => script = world.Create("Script").Add<Script>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A step is a sixtieth of a second, so 1 second at half scale takes 120 steps, while half a
    /// second on the real clock takes 30 even at scale 0. The null case is a game wait at scale 0,
    /// still pending when the loop gives up at 200 frames.
    /// </summary>
    [Theory]
    [InlineData(WaitClock.Game, 1f, 1f, 60)]
    [InlineData(WaitClock.Game, 1f, 0.5f, 120)]
    [InlineData(WaitClock.Game, -1f, 1f, 1)]
    [InlineData(WaitClock.Game, 0f, 0f, null)]
    [InlineData(WaitClock.Real, 0.5f, 0f, 30)]
    [InlineData(WaitClock.Frames, 0f, 0f, 1)]
    public void A_wait_is_measured_on_its_clock_and_lasts_at_least_a_frame(WaitClock clock, float seconds, float timeScale, int? frames)
    {
        world.Time.Scale = timeScale;
        script.StartRoutine(After(new Wait(clock, seconds), "done"));

        while (done.Count == 0 && world.Time.FrameCount < 200) world.Step();

        Assert.Equal(frames, done.Count == 0 ? null : (int)world.Time.FrameCount);
    }

    [Fact]
    public void Stopping_by_name_ends_every_routine_of_that_name_and_the_rest_resume_in_start_order()
    {
        foreach (string name in new[] { "b", "a", "c", "a" }) script.StartRoutine(After(Wait.Frame, name), name);

        script.StopRoutine("a");
        world.Step();

        Assert.Equal(["b", "c"], done);
    }

    [Fact]
    public void A_routine_that_stops_them_all_runs_on_to_its_next_wait_and_what_it_then_starts_lives()
    {
        script.StartRoutine(After(Wait.Seconds(1f), "other"));
        script.StartRoutine(Restart());

        world.Step(120);

        Assert.Equal(["ran on", "started after"], done);

        Routine Restart()
        {
            yield return Wait.Frame;
            // The caller is among the stopped, yet its code runs on to the next yield and is not
            // resumed after that. The routine started below comes after the stop and so escapes
            // it.
            script.StopRoutines();
            done.Add("ran on");
            script.StartRoutine(After(Wait.Frame, "started after"));
            yield return Wait.Frame;
            done.Add("past its wait");
        }
    }

    [Fact]
    public void Deactivating_the_object_ends_routines_but_disabling_the_component_does_not()
    {
        script.StartRoutine(After(Wait.Frame, "while disabled"));
        script.StartRoutine(After(Wait.Seconds(1f), "after deactivation"));
        script.CallAfter(1f, () => done.Add("delayed call"));
        script.Enabled = false;
        world.Step();

        script.Object.Active = false;
        // The object is active again before the next step, so the missing note shows that the
        // routine was ended and not merely paused.
        script.Object.Active = true;
        world.Step(120);

        Assert.Equal(["while disabled", "delayed call"], done);
    }

    Routine After(Wait wait, string note)
    {
        yield return wait;
        done.Add(note);
    }

    sealed class Script : Component;
}
