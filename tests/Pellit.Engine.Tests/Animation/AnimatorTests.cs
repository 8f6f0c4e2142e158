/*
 * Tests the animator on a skeleton of two bones, with clips that mostly hold a fixed height, so
 * that a blend can be read off as a number. A test first fills the graph with layers, states and
 * parameters, then calls Start, and steps the world before it looks at bones, state names or
 * events. The listener sits on the animated object, where it records the events and leads Height
 * to the bones. Sixty steps make one second.
 */
namespace Halvorne.Pellit.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The number is the parent's index in the list, with -1 for none, so Tip hangs from Base.
    /// Start gives its objects the same names.
    /// </summary>
    static readonly Skeleton TwoBones = new([new Bone("Base", -1, BonePose.Identity), new Bone("Tip", 0, BonePose.Identity)]);

    readonly World world = new();
    readonly AnimationGraph graph = new();
    readonly Listener listener = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_transition_blends_the_poses_and_reports_the_old_state_until_it_ends()
    {
        var layer = graph.Layer();
        layer.State("Low", Held("low", 0f)).To(layer.State("High", Held("high", 2f)), graph.Flag("Up").IsOn, fade: 0.5f);
        var animator = Start();

        animator.Set("Up", true);
        // 15 steps are 0.25 seconds, half of the fade, which puts Tip halfway between 0 and 2. The
        // 16 that follow go one step past the end of the fade.
        world.Step(15);
        Assert.Equal("Low", animator.StateName(0));
        Assert.Equal(1f, Height("Tip"), 0.001f);

        world.Step(16);
        Assert.Equal("High", animator.StateName(0));
        Assert.Equal(2f, Height("Tip"), 0.001f);
    }

    [Fact]
    public void A_transition_that_interrupts_another_does_not_make_the_pose_jump()
    {
        var (layer, up) = (graph.Layer(), graph.Flag("Up").IsOn);
        var (low, high) = (layer.State("Low", Held("low", 0f)), layer.State("High", Held("high", 1f)));
        low.To(high, up, fade: 0.25f);
        high.To(low, !up, fade: 0.25f);
        var animator = Start();

        for (var frame = 0; frame < 120; frame++)
        {
            var before = Height("Tip");
            // The flag flips every 7 frames while a fade takes 15, so each flip lands in the
            // middle of one. A fade alone moves Tip by 1/15, about 0.067, a frame; starting over
            // from a pure pose would move it by nearly half at once and break the limit of 0.11.
            animator.Set("Up", frame / 7 % 2 == 0);
            world.Step();
            Assert.InRange(Height("Tip") - before, -0.11f, 0.11f);
        }
    }

    [Fact]
    public void A_trigger_starts_one_transition_and_an_exit_time_waits_for_the_clip()
    {
        var layer = graph.Layer();
        var (rest, wave) = (layer.State("Rest"), layer.State("Wave", new AnimationClip("wave", 0.5f), speed: 2f));
        rest.To(wave, graph.Trigger("Go").IsOn, fade: 0f);
        wave.To(rest, after: 1f, fade: 0f);
        var animator = Start();

        animator.Fire("Go");
        // At double speed the clip of 0.5 seconds is over in 15 frames, so 14 still show it. Four
        // more lead back to Rest, where the trigger must be used up, or Wave would start again.
        world.Step(14);
        Assert.Equal("Wave", animator.StateName(0));
        world.Step(4);
        Assert.Equal("Rest", animator.StateName(0));
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(-1f, -1f, 2.5f)]
    [InlineData(-1f, 1f, 1.5f)]
    [InlineData(0f, -0.5f, 6f)]
    public void A_ring_blends_by_direction_and_toward_its_centre(float x, float y, float height)
    {
        // The clips lie clockwise from +Y: 0 up, 1 right, 2 down, 3 left. Thus (-1, -1) falls
        // between 2 and 3 and gives 2.5, and (-1, 1) between 3 and 0 gives 1.5. Halfway out, (0,
        // -0.5) mixes 2 with the centre's 10 to 6, and beyond a length of 1 the centre has no more
        // share.
        var around = Enumerable.Range(0, 4).Select(index => Held($"{index}", index));
        graph.Layer().State("Ring", Motion.Ring(graph.Number("X", x), graph.Number("Y", y), around, Held("centre", 10f)));
        Start();

        world.Step();
        Assert.Equal(height, Height("Tip"), 0.001f);
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 5f)]
    [InlineData(9f, 8f)]
    public void A_line_blends_the_stops_around_its_value(float value, float height)
    {
        // A value of 2 is midway between the stops at 1 and 3, so the height is midway between 2
        // and 8. Outside the stops the nearest one holds: -5 gives 0 and 9 gives 8.
        graph.Layer().State("Line", Motion.Line(graph.Number("X", value), (0f, Held("a", 0f)), (1f, Held("b", 2f)), (3f, Held("c", 8f))));
        Start();

        world.Step();
        Assert.Equal(height, Height("Tip"), 0.001f);
    }

    [Fact]
    public void A_layer_poses_only_its_mask_by_its_weight_and_runs_silently_at_weight_zero()
    {
        graph.Layer().State("Low", Held("low", 1f));
        var upper = graph.Layer(new BoneMask(TwoBones, ["Tip"]), weight: 0f);
        var ticking = Held("high", 5f) with { Events = [new(0.5f, "Tick")] };
        upper.State("Wait").To(upper.State("High", ticking), fade: 0f);
        var animator = Start();

        // One second takes High past its event at 0.5, so the empty list shows that a layer
        // without weight moves on but keeps quiet.
        world.Step(60);
        Assert.True(animator.IsIn(1, "High"));
        Assert.Empty(listener.Heard);

        animator.SetWeight(1, 0.25f);
        world.Step();
        // Tip goes a quarter of the way from 1 to 5, which is 2. Base is outside the mask and
        // stays at 1.
        Assert.Equal((1f, 2f), (Height("Base"), Height("Tip")));
    }

    [Theory]
    [InlineData(1f, 150)]
    [InlineData(75f, 2)]
    public void Events_fire_once_a_loop_through_blends_layers_and_long_frames(float timeScale, int frames)
    {
        // Both rows play 2.5 seconds: 150 frames at normal speed, or 2 frames of 1.25 seconds,
        // each longer than the clip. That makes two full loops and a third up to 0.25. Both
        // blended clips and the second layer carry these events, yet each is heard once a loop,
        // and Nobody, which the listener has no method for, adds nothing.
        ClipEvent[] events = [new(0f, "Say", "start"), new(0.25f, "Count", 2f), new(0.7f, "Nobody"), new(1f, "Tick")];
        var (left, right) = (Held("left", 0f) with { Events = events }, Held("right", 1f) with { Events = events });
        graph.Layer().State("Blend", Motion.Line(graph.Number("X", 0.4f), (0f, left), (1f, right)));
        graph.Layer().State("Again", left);
        Start();

        world.Time.Scale = timeScale;
        world.Step(frames);
        Assert.Equal(["start", "2", "tick", "start", "2", "tick", "start", "2"], listener.Heard);
    }

    [Fact]
    public void A_clip_that_does_not_loop_raises_its_last_event_once_and_again_when_rewound()
    {
        graph.Layer().State("Once", new AnimationClip("once", 0.1f) { Events = [new(0.1f, "Tick")] });
        var animator = Start();

        world.Step(30);
        // Fading to the state that is already playing rewinds it. The clip lasts 6 frames, so
        // either wait of 30 would show up an event that repeats.
        animator.FadeTo(0, "Once", 0f);
        world.Step(30);
        Assert.Equal(["tick", "tick"], listener.Heard);
    }

    [Fact]
    public void An_override_keeps_the_place_in_the_state_and_brings_its_own_length_and_events()
    {
        graph.Layer().State("Slot", Held("_Slot", 1f));
        var animator = Start();
        world.Step(30);

        List<ClipOverride> list = [];
        animator.Overrides.CopyTo(list);
        // The state is halfway through, and halfway through a clip of 2 seconds is 1 second. The
        // event at 0.5 thus counts as past, and the next 30 frames cross the one at 1.2 and end at
        // 1.5 / 2 = 0.75.
        var longer = Held("long", 3f, length: 2f) with { Events = [new(0.5f, "Say", "past"), new(1.2f, "Tick")] };
        list[0] = list[0] with { Replacement = longer };
        animator.Overrides.Apply(list);
        world.Step(30);
        Assert.Equal(0.75f, animator.Progress(0), 0.001f);
        Assert.Equal(3f, Height("Tip"), 0.001f);
        Assert.Equal(["tick"], listener.Heard);

        animator.Overrides["_Slot"] = null;
        world.Step();
        Assert.Equal(1f, Height("Tip"), 0.001f);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 0f)]
    public void Root_motion_runs_on_through_loops_and_is_left_to_a_script_that_takes_it(bool isTaken, float moved)
    {
        graph.Layer().State("Walk", Held("walk", 0f) with { RootPath = [default, new(new Vector3(0f, 0f, 2f), 0f)] });
        var animator = Start();
        // The path leads 2 along the object's own Z in each loop, and the turn points that along
        // the world's X. After 2.5 loops this makes 5, which either moves the object or is left to
        // the taker.
        animator.Object.EulerAngles = new Vector3(0f, 90f, 0f);
        var taker = isTaken ? animator.Object.Add<RootMotionTaker>() : null;

        world.Step(150);
        Assert.Equal(moved, animator.Object.Position.X, 0.001f);
        Assert.Equal(5f - moved, taker?.Travel.X ?? 0f, 0.001f);
    }

    [Fact]
    public void Bones_are_posed_anew_while_time_stands_but_not_by_a_disabled_animator()
    {
        graph.Layer().State("Empty");
        var animator = Start();
        var tip = animator.Object.Find("Tip")!;
        world.Time.Scale = 0f;

        // The state has no clip, so the animator puts the bone back to the skeleton's own pose,
        // even in a frame that takes no time.
        tip.Turn(30f, 0f, 0f);
        world.Step();
        Assert.Equal(Quaternion.Identity, tip.LocalRotation);

        animator.Enabled = false;
        tip.Turn(30f, 0f, 0f);
        world.Step();
        Assert.Equal(30f, tip.LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void Curves_drive_numbers_and_properties_on_unscaled_time()
    {
        var ramp = new Curve((0f, 0f), (1f, 4f));
        graph.Number("Level");
        graph.Layer().State("Grow", new AnimationClip("grow", 1f)
        {
            Curves = [new("Level", ramp)],
            Tracks = [new("Tip", ramp, (tip, value) => tip.LocalScale = new Vector3(value))],
        });
        var animator = Start();
        animator.UsesUnscaledTime = true;
        // With the scale at 0 only unscaled time runs, and 30 frames of it reach the middle of the
        // ramp, which is 2.
        world.Time.Scale = 0f;

        world.Step(30);
        Assert.Equal(2f, animator.Number("Level"), 0.001f);
        Assert.Equal(2f, animator.Object.Find("Tip")!.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_number_eases_by_63_percent_in_its_damping_time_and_a_reset_restores_everything()
    {
        graph.Number("Speed");
        var layer = graph.Layer();
        layer.State("First");
        layer.State("Second");
        graph.Layer(weight: 0.5f).State("Upper");
        var animator = Start();

        // Ease is given its time step, so the world need not run. Thirty steps of 1/60 add up to
        // the damping time of 0.5, after which 1 - 1/e = 0.632 of the way is done.
        for (var frame = 0; frame < 30; frame++) animator.Ease("Speed", 1f, 0.5f, 1f / 60f);
        Assert.Equal(0.632f, animator.Number("Speed"), 0.001f);

        animator.Play(0, "Second");
        animator.SetWeight(1, 1f);
        animator.Reset();
        Assert.Equal((0f, "First", 0.5f), (animator.Number("Speed"), animator.StateName(0), animator.Weight(1)));
    }

    [Fact]
    public void An_unknown_name_is_logged_once_and_ignored()
    {
        graph.Layer().State("Only");
        var animator = Start();
        List<LogLine> lines = [];
        world.Log.Written += lines.Add;

        for (var attempt = 0; attempt < 3; attempt++)
        {
            animator.Set("Missing", true);
            animator.Play(0, "Nowhere");
        }

        // Reading the unknown flag comes before the count, so this must not log a line of its own
        // either. The two lines are one for each unknown name, not for each attempt.
        Assert.False(animator.IsOn("Missing"));
        Assert.Equal("Only", animator.StateName(0));
        Assert.Equal(2, lines.Count);
    }

    /// <summary>A loop that holds both bones at a height above their parents.</summary>
    static AnimationClip Held(string name, float height, float length = 1f)
    {
        var pose = new BonePose(Vector3.Up * height, Quaternion.Identity);
        // One frame with a pose for each bone, in the skeleton's order.
        return new AnimationClip(name, length, Loops: true) { Frames = [[pose, pose]] };
    }

    /// <summary>
    /// Call it once a test and after the graph is filled. Before it the listener belongs to no
    /// object, so Height cannot be used.
    /// </summary>
    Animator Start() => world.Add(new SceneObject("Subject")
    {
        new Animator { Graph = graph, Skeleton = TwoBones }, listener, new SceneObject("Base") { new SceneObject("Tip") },
    }).Require<Animator>();

    /// <summary>
    /// The height is taken from the parent bone, so Base does not add to what is read for Tip.
    /// </summary>
    float Height(string bone) => listener.Object.Find(bone)!.LocalPosition.Y;

    /// <summary>
    /// Its methods are found by an event's name, the private Tick included, and are passed the text
    /// or the number the event carries.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Say(string text) => Heard.Add(text);

        public void Count(float number) => Heard.Add(number.ToText());

        void Tick() => Heard.Add("tick");
    }

    /// <summary>
    /// Its presence on the animated object is what hands the root motion over: the object then
    /// stays put, and this adds up the travel of each frame.
    /// </summary>
    sealed class RootMotionTaker : Component, IRootMotionListener
    {
        public Vector3 Travel;

        public void OnRootMotion() => Travel += Object.Require<Animator>().RootTravel;
    }
}
