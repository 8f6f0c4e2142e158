/*
 * Checks the order of component callbacks, and how objects are destroyed, searched for and moved
 * between parents, and scenes loaded. Recorder writes each callback with its object's name into a
 * list shared through the world, which the tests read as Calls. Because there is one list for the
 * world, it shows the order between objects as well as within one. Frames run only when a test
 * calls Step, so it can look at the state between two of them.
 */
namespace Halvorne.Pellit.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly World world = new();

    List<string> Calls => world.Shared<List<string>>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_copy_is_created_whole_before_any_of_it_is_enabled_and_begins_in_the_next_frame()
    {
        var template = new SceneObject("a")
        {
            new Recorder(),
            new SceneObject("b") { new Recorder { Enabled = false } },
            new SceneObject("c") { new Recorder() },
        };

        // The new name is set once Copy has returned. The calls below still carry "a(Copy)", which
        // shows that creating and enabling happen inside Copy.
        template.Copy().Name = "a";
        Assert.Equal(["a(Copy) created", "b created", "c created", "a(Copy) enabled", "c enabled"], Calls);

        Calls.Clear();
        world.Step();
        // Each phase runs through all objects before the next begins. The disabled recorder on b
        // was created but takes no part.
        Assert.Equal(["a first", "c first", "a frame", "c frame", "a after", "c after"], Calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_the_earliest_request_wins()
    {
        var doomed = world.Add(new SceneObject("a") { new SceneObject("b") { new Recorder() } });
        var recorder = world.Find<Recorder>();
        doomed.Destroy(5f);
        doomed.Destroy(0.5f);

        // Half a second is 30 frames, so the object must outlive the 29th. The later request wins
        // here because it falls due earlier.
        world.Step(29);
        Assert.True(recorder.Exists());

        world.Step();
        // The last frame is still run in full, and only then is the component disabled and
        // destroyed.
        Assert.Equal(["b after", "b disabled", "b destroyed"], Calls[^3..]);
        Assert.False(recorder.Exists());
        Assert.Null(world.Find<Recorder>());
        Assert.Equal(0, world.ObjectCount);
    }

    [Fact]
    public void A_search_skips_inactive_objects_but_not_disabled_components()
    {
        var hidden = world.Add(new SceneObject { Active = false }.With(new Recorder())).Require<Recorder>();
        var disabled = world.Create("b").Add(new Recorder { Enabled = false });
        Assert.Equal([disabled], world.FindAll<Recorder>());

        hidden.Object.Active = true;
        var late = world.Create("c").Add<Recorder>();
        // The order is that in which the objects were added: the first one leads although it was
        // activated after the second was in place.
        Assert.Equal([hidden, disabled, late], world.FindAll<Recorder>());
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        List<LogLine> lines = [];
        world.Log.Written += lines.Add;
        world.Create("a").Add(new Recorder { EveryFrame = () => throw new InvalidOperationException("Broken") });
        world.Create("b").Add<Recorder>();

        // The first recorder throws before it can note its own frame, and the second, created
        // later, must still get its turn.
        world.Step();

        Assert.Contains("Broken", Assert.Single(lines, line => line.Level == LogLevel.Error).Text);
        Assert.Contains("b frame", Calls);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 50)]
    [InlineData(2f, 100)]
    public void The_time_scale_changes_the_number_of_physics_steps_but_not_of_frames(float scale, int steps)
    {
        world.Create("a").Add<Recorder>();
        world.Time.Scale = scale;

        // Sixty frames are one second, in which 50 physics steps fall due at normal speed. At
        // scale 0 the steps stop but frames go on.
        world.Step(60);

        Assert.Equal((60, steps), (Calls.Count(call => call == "a frame"), Calls.Count(call => call == "a step")));
    }

    [Fact]
    public void A_scene_is_prepared_when_asked_for_and_loads_once_after_the_frame_while_a_held_or_unknown_one_leaves_the_scene_alone()
    {
        int builds = 0, preparations = 0;
        SceneDefinition level = new("Level", Level) { Prepare = () => preparations++ };
        using var game = new World(new GameDefinition { FirstScene = "Menu", Scenes = [new("Menu", () => [new("Title")]), level] });
        List<LogLine> lines = [];
        game.Log.Written += lines.Add;
        game.Start();

        game.Scenes.Load("Nowhere");
        var held = game.Scenes.LoadHeld("Level")!;
        game.Step(3);
        // Asking for the held scene prepared it at once, but three frames later it still hasn't
        // been built.
        Assert.Equal(("Menu", 0, 1), (game.Scenes.Name, builds, preparations));
        Assert.Contains("Nowhere", Assert.Single(lines).Text);

        held.Release();
        game.Scenes.Load(1);
        game.Step(3);
        // Two requests for Level are open when the frame runs, the released one and the one by
        // index. Each was prepared, but the scene is built once, and it replaces the menu's
        // objects.
        Assert.Equal(("Level", 1, 2, "Ground"), (game.Scenes.Name, builds, preparations, Assert.Single(game.Roots).Name));

        IEnumerable<SceneObject> Level()
        {
            builds++;
            return [new("Ground")];
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_turned_and_scaled_parent()
    {
        var bone = world.Add(new SceneObject { LocalScale = new Vector3(2f) }.At(new(1, 0, 0), new(0, 90, 0)));
        var gun = world.Add(new SceneObject().At(new(5, 2, 0)));

        gun.Parent = bone;

        // The offset from the parent is (4, 2, 0). Undoing the turn of 90 degrees gives (0, 2, 4),
        // and halving for the scale gives (0, 1, 2).
        Assert.Equal(0f, gun.LocalPosition.DistanceTo(new(0, 1, 2)), 1e-4f);
        Assert.Equal(0f, gun.Position.DistanceTo(new(5, 2, 0)), 1e-4f);
        Assert.Equal(0f, gun.Forward.AngleTo(Vector3.Forward), 0.01f);
        Assert.Equal(0f, gun.Scale.DistanceTo(Vector3.One), 1e-4f);
    }

    sealed class Recorder : Component
    {
        public Action? EveryFrame;

        protected internal override void OnCreated() => Record("created");

        protected internal override void OnEnabled() => Record("enabled");

        protected internal override void BeforeFirstFrame() => Record("first");

        protected internal override void OnPhysicsStep() => Record("step");

        protected internal override void OnFrame()
        {
            // This comes before the record, so a callback that throws leaves no "frame" entry.
            EveryFrame?.Invoke();
            Record("frame");
        }

        protected internal override void AfterAnimation() => Record("after");

        protected internal override void OnDisabled() => Record("disabled");

        protected internal override void OnDestroyed() => Record("destroyed");

        /// <summary>
        /// The name is read at each call, so renaming an object shows in later entries only.
        /// </summary>
        void Record(string call) => World.Shared<List<string>>().Add($"{Object.Name} {call}");
    }
}
