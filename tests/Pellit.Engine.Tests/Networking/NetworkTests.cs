/*
 * Runs several worlds in one process over a loopback network and checks what reaches the others,
 * and in which order. Enter starts a world, connects it and puts it in the room, which makes its
 * Usher load the Map scene; Spawn then creates a Walker there and CopyIn finds it in another
 * world. Usher and Walker write what happens to them into a diary list shared within their world,
 * which the tests read. Step moves all the worlds and then the network, so nothing advances unless
 * a test asks for it.
 */
using Halvorne.Pellit.Playtest.Online;

namespace Halvorne.Pellit.Engine.Tests.Networking;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// An Usher stands in both scenes, so entering or leaving a room switches scenes from either.
    /// "Walker" is the one name that can be spawned.
    /// </summary>
    static readonly GameDefinition Game = new()
    {
        FirstScene = "Lobby",
        Scenes = [new("Lobby", () => [new("Lobby") { new Usher() }]), new("Map", () => [new("Map") { new Usher() }])],
        Resources = new Dictionary<string, IAsset> { ["Walker"] = new Template(BuildWalker) },
    };

    readonly LoopbackNetwork network = new();
    readonly List<World> worlds = [];
    /// <summary>
    /// Collects error lines from all the worlds. Dispose expects it empty, so a test that provokes
    /// an error has to remove it first.
    /// </summary>
    readonly List<string> errors = [];
    readonly World ann;

    /// <summary>
    /// Enters first and so creates the room that later worlds join.
    /// </summary>
    public NetworkTests() => ann = Enter();

    public void Dispose()
    {
        worlds.ForEach(world => world.Dispose());
        network.Dispose();
        // Comes last, so the worlds and the network are released even when it fails.
        Assert.Empty(errors);
    }

    [Fact]
    public void A_joiner_builds_its_scene_first_and_each_copy_hears_its_past_before_its_first_frame()
    {
        var own = Spawn(ann);
        own.Position = new(1, 2, 3);
        Step(20);

        // Bob joins after the walker was spawned, moved and had raised its event, so he can learn
        // of them only from what the room kept.
        var bob = Enter();

        Assert.Equal(
            ["Lobby begins", "connected", "Map begins", "created 100001, own False", "event 1", "first frame", "streamed"],
            bob.Shared<List<string>>());
        Assert.Equal(new(1, 2, 3), CopyIn(bob).Position);
        Assert.Contains("created 100001, own True", ann.Shared<List<string>>());
    }

    [Fact]
    public void A_copy_glides_evenly_against_its_own_root_motion_and_jumps_when_far()
    {
        var (bob, own) = (Enter(), Spawn(ann));
        List<float> path = [];
        for (int frame = 0; frame < 60; frame++)
        {
            own.Position += new Vector3(0.1f, 0, 0);
            Step(1);
            // The first 40 frames let the copy settle into its glide; the 19 differences after
            // that must each be close to the 0.1 the owner moves.
            if (frame >= 40) path.Add(CopyIn(bob).Position.X);
        }

        Assert.All(path.Zip(path.Skip(1)), pair => Assert.Equal(0.1f, pair.Second - pair.First, tolerance: 0.005f));
        Step(20);
        // The copy is pushed one unit along Z in every frame, so an exact match also proves that
        // the push does not add up.
        Assert.Equal(0, own.Position.DistanceTo(CopyIn(bob).Position), tolerance: 1e-4f);

        // The walker stood at x = 6, so this is too far to glide: the copy must be exactly there
        // five frames later.
        own.Position = new(50, 0, 0);
        Step(5);
        Assert.Equal(new(50, 0, 0), CopyIn(bob).Position);
    }

    [Fact]
    public void A_disabled_view_streams_nothing_but_is_still_destroyed_and_only_by_its_owner()
    {
        var (bob, own) = (Enter(), Spawn(ann));
        Step(10);
        var copy = CopyIn(bob);
        own.Require<ViewIdentity>().Enabled = false;
        own.Position = Vector3.One;
        // Bob does not own the walker, so his request must have no effect, while the position
        // staying at zero shows that nothing was streamed.
        bob.Network.Despawn(copy);
        Step(20);
        Assert.Equal((true, Vector3.Zero), (copy.Exists(), copy.Position));

        ann.Network.Despawn(own);
        Step(3);
        Assert.Equal((false, false), (own.Exists(), copy.Exists()));
    }

    [Fact]
    public void An_unknown_template_a_NaN_and_a_faulty_listener_stop_nothing_else()
    {
        var bob = Enter();
        bob.Network.Client.Subscribe(new Faulty());
        // "Map" names a scene but no resource, so no template can be found for it.
        ann.Network.Room.Spawn("Map", Vector3.Zero, Quaternion.Identity);
        int view = ann.Network.Room.Spawn("Walker", Vector3.One, Quaternion.Identity);
        ann.Network.Room.Raise(1, [view]);
        // The broken position must be refused, leaving the copy where it was spawned.
        ann.Network.Room.Stream(view, [0, 0, 2, new Vector3(float.NaN), Quaternion.Identity]);
        Step(20);

        Assert.Equal(Vector3.One, CopyIn(bob).Position);
        Assert.Contains("event 1", bob.Shared<List<string>>());
        // Counts the expected errors and removes them in one go, so that Dispose finds the list
        // empty. One raised event gives one error.
        Assert.Equal(1, errors.RemoveAll(error => error.Contains(nameof(NotSupportedException))));
    }

    [Fact]
    public void Leaving_reports_the_connection_only_once_the_next_scene_is_up_even_at_time_scale_zero()
    {
        ann.Time.Scale = 0;
        // Drops what was written while entering, so that only the way back to the lobby is
        // compared.
        ann.Shared<List<string>>().Clear();

        ann.Network.Client.LeaveRoom();
        Step(6);

        Assert.Equal(["Lobby begins", "connected"], ann.Shared<List<string>>());
    }

    [Fact]
    public void Continuous_animator_values_arrive_frame_by_frame_and_disabled_ones_stay_local()
    {
        var (bob, own) = (Enter(), Spawn(ann).Require<Animator>());
        Step(10);
        var copy = CopyIn(bob).Require<Animator>();
        own.Set("Crouch", true);
        own.Set("Local", true);
        own.SetWeight(1, 0.25f);
        List<float> speeds = [];
        for (int frame = 1; frame <= 20; frame++)
        {
            // Speed climbs by one a frame to 10 and then holds, which gives the last values time
            // to arrive. Distinct drops repeats, so a skipped or in-between value would show.
            own.Set("Speed", Math.Min(frame, 10));
            Step(1);
            speeds.Add(copy.Number("Speed"));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], speeds.Distinct());
        // "Local" was set on the owner but is synced as disabled, so the copy keeps it off.
        Assert.Equal((true, false, 0.25f), (copy.IsOn("Crouch"), copy.IsOn("Local"), copy.Weight(1)));
    }

    /// <summary>
    /// Walker comes first in Observed, so the value it writes and never reads lies ahead of the
    /// data for AnimatorSync and PoseSync.
    /// </summary>
    static SceneObject BuildWalker()
    {
        var (walker, animation, pose) = (new Walker(), new AnimatorSync(), new PoseSync());
        animation.SyncParameter("Speed", SyncMode.Continuous);
        animation.SyncParameter("Crouch", SyncMode.Discrete);
        animation.SyncParameter("Local", SyncMode.Disabled);
        animation.SyncLayer(1, SyncMode.Continuous);
        var view = new ViewIdentity { Observed = [walker, animation, pose] };
        return new("Walker") { view, new Animator { Graph = BuildGraph() }, animation, walker, pose };
    }

    /// <summary>
    /// Parameter names must match those synced in BuildWalker, and a second layer is needed because
    /// the weight of layer 1 is synced.
    /// </summary>
    static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        graph.Number("Speed");
        graph.Flag("Crouch");
        graph.Flag("Local");
        graph.Layer().State("Idle");
        graph.Layer().State("Idle");
        return graph;
    }

    /// <summary>
    /// Fails unless the world holds exactly one Walker, so it suits tests that spawn a single one.
    /// </summary>
    static SceneObject CopyIn(World world) => Assert.Single(world.FindAll<Walker>()).Object;

    static SceneObject Spawn(World world)
    {
        // Several worlds live side by side, so the one that spawns is made current first.
        world.MakeCurrent();
        return world.Network.Spawn("Walker", Vector3.Zero, Quaternion.Identity);
    }

    World Enter()
    {
        var world = new World(Game) { Network = { SteppedBy = network.Clock, Servers = new() { Server = network.Address } } };
        world.Log.Written += line => errors.AddRange(line.Level == LogLevel.Error ? [line.Text] : []);
        // Must come before the first Step, which runs only the worlds in this list, and before the
        // count below, which tells the creator of the room from those who join.
        worlds.Add(world);
        world.Start();
        world.Network.Connect();
        Step(6);

        if (worlds.Count == 1) world.Network.Client.CreateRoom("room", new());
        else world.Network.Client.JoinRoom("room");
        Step(6);
        return world;
    }

    void Step(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Each world finishes its frame before the network moves on once, which keeps them in
            // step and the order of messages repeatable.
            worlds.ForEach(world => world.Step());
            network.Step();
        }
    }

    sealed class Faulty : IRoomListener
    {
        public void OnEvent(RoomEvent raised) => throw new NotSupportedException();
    }

    sealed class Usher : NetworkComponent
    {
        public override void OnConnected() => World.Shared<List<string>>().Add("connected");

        public override void OnRoomEntered() => World.Scenes.Load("Map");

        public override void OnRoomLeft() => World.Scenes.Load("Lobby");

        protected internal override void BeforeFirstFrame() => World.Shared<List<string>>().Add($"{Object.Name} begins");
    }

    sealed class Walker : NetworkComponent, IObserved
    {
        /// <summary>
        /// The same list that Usher writes to and the tests read, one for each world.
        /// </summary>
        List<string> Diary => World.Shared<List<string>>();

        // Writes more than it reads, which must not upset the components after it.
        public void OnStream(ObservedStream stream)
        {
            if (stream.IsWriting) stream.Write(1);
            else Diary.Add("streamed");
        }

        public override void OnEvent(RoomEvent raised) => Diary.Add($"event {raised.Code}");

        protected internal override void OnCreated() => Diary.Add($"created {View.Id}, own {View.IsOwn}");

        protected internal override void OnEnabled()
        {
            base.OnEnabled();
            // Only the owner raises it, or each copy would add another event. Caching in the room
            // is what lets a later joiner hear it.
            if (View.IsOwn) Room.Raise(1, [View.Id], Caching.Room);
        }

        protected internal override void BeforeFirstFrame() => Diary.Add("first frame");

        // Stands in for root motion.
        protected internal override void AfterAnimation()
        {
            // Disturbs only copies, so a pose sync that failed to override it would drift away
            // along Z.
            if (!View.IsOwn) Object.Position += Vector3.UnitZ;
        }
    }
}
