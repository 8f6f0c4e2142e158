namespace Halvorne.Pellit.Rooms.Tests;

public sealed class EventTests : IDisposable
{
    readonly TestTable table = new();
    readonly TestPlayer ann, bob;
    readonly int annsView, bobsView;

    public EventTests()
    {
        (ann, bob) = (table.Create("Ann"), table.Join("Bob"));
        (annsView, bobsView) = (ann.Spawn(), bob.Spawn());
        table.Step();
        table.ClearReports();
    }

    public void Dispose() => table.Dispose();

    [Fact]
    public void Only_shared_events_may_be_about_another_players_view()
    {
        bob.Room.Raise(11, [annsView]);
        bob.Room.Raise(12, null);
        bob.Room.Raise(TestTable.SharedWithThreeItems, [annsView, 100f]);
        bob.Room.Raise(TestTable.SharedWithThreeItems, [annsView, 0f, "Bob"]);
        bob.Room.Raise(13, [bobsView]);
        bob.Room.Raise(TestTable.Shared, null, receivers: Receivers.All);
        table.Step();

        Assert.Equal([(0, 2, 3), (13, 2, 1), (22, 2, null)], ann.Events.Select(e => ((int)e.Code, e.Sender, e.Content?.Length)));
        Assert.Equal(["event 22"], bob.Reports);
    }

    [Fact]
    public void A_joiner_gets_the_state_then_the_cache_in_order_then_the_streams()
    {
        ann.Room.OwnPlayer.Properties["health"] = 40f;
        ann.Room.Raise(1, [annsView], Caching.Room);
        ann.Room.Raise(5, [annsView]);
        ann.Room.Stream(annsView, [7]);
        table.Step();
        bob.Room.Raise(9, [bobsView], Caching.Room);
        bob.Room.Raise(2, [bobsView], Caching.Global);
        bob.Room.Despawn(bobsView);
        var secondLife = bob.Spawn();
        table.Step(30);

        var cat = table.Join("Cat");

        Assert.Equal(["entered", $"spawned {annsView}", "event 1", "event 2", $"spawned {secondLife}"], cat.Reports);
        Assert.NotEqual(bobsView, secondLife);
        Assert.Equal(40f, cat.Room.Master.Properties["health"].Float);
        Assert.Equal([7], cat.Streams[annsView].Single());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_master_who_leaves_or_times_out_takes_only_its_own_things_along(bool timesOut)
    {
        var leaver = bob.Room.Master;
        ann.Room.OwnPlayer.Properties["team"] = 1;
        ann.Room.Raise(1, [annsView], Caching.Room);
        ann.Room.Raise(2, [annsView], Caching.Global);
        table.Step();
        table.ClearReports();

        if (timesOut) ann.IsDead = true;
        else ann.Client.LeaveRoom();
        table.StepUntil(() => bob.Room.IsMaster);
        bob.Room.Properties["running"] = true;

        Assert.Equal([$"despawned {annsView}", "Bob is master", "Ann left, 1 remain"], bob.Reports);
        Assert.Equal(1, leaver.Properties["team"].Int);
        var cat = table.Join("Cat");
        Assert.Equal(["entered", $"spawned {bobsView}", "event 2"], cat.Reports);
        Assert.Equal((true, 3), (cat.Room.Properties["running"].Bool, cat.Room.OwnPlayer.Number));
    }

    [Fact]
    public void A_hold_stops_mid_batch_outlasts_the_timeout_and_loses_nothing()
    {
        bob.OnReport = report => bob.IsHeld = report == "event 1";
        ann.Room.Raise(1, [annsView]);
        ann.Room.Raise(2, [annsView]);
        table.Step(20 * 60);
        bob.Room.Raise(3, [bobsView]);
        table.Step();
        Assert.Equal(["event 1"], bob.Reports);
        Assert.Equal(["event 3"], ann.Reports);

        bob.IsHeld = false;
        table.Step(1);
        Assert.Equal(["event 1", "event 2"], bob.Reports);
    }

    [Fact]
    public void A_full_cache_stops_growing_while_events_and_spawns_go_on()
    {
        for (int i = 0; i < 1000; i++)
        {
            ann.Room.Raise(2, [annsView, new string('x', 250)], Caching.Global);
            table.Step(1);
        }

        var lateView = ann.Spawn();
        var cat = table.Join("Cat");

        Assert.Equal(1000, bob.Events.Count);
        Assert.InRange(cat.Events.Count, 300, 600);
        Assert.Contains($"spawned {lateView}", cat.Reports);
    }
}
