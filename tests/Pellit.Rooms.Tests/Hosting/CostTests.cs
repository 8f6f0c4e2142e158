using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

public sealed class CostTests
{
    // A backlog that holds back a replay or the lobby's changes, but is short of one that costs the connection.
    const int OwnersView = 100_001, StalledBacklog = 512 * 1024;

    // As long a listing as a room can have: each one costs a watcher close to 2 KB.
    static readonly RoomSetup Listed = new()
    {
        Properties = Enumerable.Range(0, Limits.ListedKeys).ToDictionary(KeyOf, _ => (RoomValue)new string('∞', Limits.NameLength)),
        ListedKeys = [.. Enumerable.Range(0, Limits.ListedKeys).Select(KeyOf)],
        Policy = new() { MasterKeys = [KeyOf(0)] },
    };

    readonly ManualClock clock = new();
    readonly RoomService service;

    public CostTests() => service = new(clock, _ => { });

    [Fact]
    public void A_guest_that_keeps_asking_for_the_whole_list_waits_and_then_is_dropped_while_others_are_served()
    {
        for (int i = 0; i < 60; i++) _ = new FakePeer(service, $"10.0.0.{i}", new Request.Create($"room {i}", Listed, null));
        clock.Advance(1);
        service.Flush();
        var greedy = new FakePeer(service);
        int Pages() => greedy.Notices.OfType<Notice.Listed>().Count();

        for (int i = 0; i < 30; i++) greedy.Tell(new Request.JoinLobby());
        var answeredAtOnce = Pages();
        var polite = new FakePeer(service, new Request.JoinLobby(), new Request.AskTime(1));
        clock.Advance(5);
        for (int i = 0; i < 10; i++) service.Flush();
        var answeredLater = Pages();
        for (int i = 0; i < 5000 && greedy.CloseReason is null; i++) greedy.Tell(new Request.JoinLobby());

        Assert.InRange(answeredAtOnce, 2, 29);
        Assert.InRange(answeredLater, answeredAtOnce + 1, 40);
        Assert.Equal("Too many messages.", greedy.CloseReason);
        var pages = polite.Notices.OfType<Notice.Listed>().ToList();
        Assert.Equal(60, pages.Sum(page => page.Rooms.Length));
        Assert.Equal([.. Enumerable.Repeat(true, pages.Count - 1), false], pages.Select(page => page.MoreFollow));
        Assert.Single(polite.Notices.OfType<Notice.Time>());
        Assert.Null(polite.CloseReason);
    }

    [Fact]
    public void A_long_list_goes_out_a_page_at_a_time_while_the_link_takes_it()
    {
        for (int i = 0; i < 200; i++) _ = new FakePeer(service, $"10.0.0.{i}", new Request.Create($"room {i}", Listed, null));
        clock.Advance(1);
        service.Flush();
        var (reader, stalled) = (new Watcher(service, clock), new FakePeer(service) { Backlog = StalledBacklog });
        stalled.Tell(new Request.JoinLobby());
        for (int i = 0; i < 20; i++) service.Flush();

        var stalledPages = stalled.Notices.OfType<Notice.Listed>().Count();
        stalled.Backlog = 0;
        for (int i = 0; i < 20; i++) service.Flush();

        Assert.Equal(200, reader.Rooms().Count);
        Assert.InRange(reader.Peer.Notices.OfType<Notice.Listed>().Count(), 10, 20);
        Assert.Equal(0, stalledPages);
        Assert.Equal(200, stalled.Notices.OfType<Notice.Listed>().Sum(page => page.Rooms.Length));
        Assert.Null(stalled.CloseReason);
    }

    [Fact]
    public void Watchers_are_sent_changes_a_few_times_a_second_that_add_up_to_the_true_list()
    {
        var (watcher, laggard) = (new Watcher(service, clock), new Watcher(service, clock));
        var owners = new List<FakePeer>();
        var random = new Random(3);
        for (int pump = 0; pump < 400; pump++)
        {
            laggard.Peer.Backlog = pump is > 150 and < 230 ? StalledBacklog : 0;
            if (pump == 200) EndManyRoomsAtOnce();
            ChangeSomeRoom(owners, random, pump);
            clock.Advance(0.05);
            service.Flush();
        }

        clock.Advance(1);
        service.Flush();
        var asker = new FakePeer(service, new Request.JoinLobby());
        for (int i = 0; i < 20; i++) service.Flush();
        RoomListing[] truth = [.. asker.Notices.OfType<Notice.Listed>().SelectMany(page => page.Rooms)];

        Assert.All([watcher, laggard], each => Assert.Equal(Describe(truth), Describe(each.Rooms())));
        Assert.InRange(watcher.Peer.Notices.OfType<Notice.ListChanged>().Count(), 40, 2 + 4 * 21);
        Assert.Contains(watcher.Peer.Notices.OfType<Notice.ListChanged>(), changes => changes.Rooms.Length < truth.Length / 2);
        Assert.Equal(2, laggard.Peer.Notices.OfType<Notice.Listed>().Count(page => !page.MoreFollow));
    }

    [Fact]
    public void A_joiners_replay_comes_over_several_pumps_whole_and_in_order_before_what_follows_it()
    {
        var owner = new FakePeer(service, new Request.Create("room", TestTable.Setup, null), Instantiate(OwnersView));
        for (int i = 0; i < 300; i++) owner.Tell(Raise(i, Caching.Room));
        var (joiner, stalled) = (new FakePeer(service), new FakePeer(service));
        stalled.Backlog = StalledBacklog;

        stalled.Tell(new Request.Join("room", HasPassword: false));
        joiner.Tell(new Request.Join("room", HasPassword: false));
        var afterOnePump = joiner.Notices.OfType<Notice.Raised>().Count();
        owner.Tell(Raise(300, Caching.None), new Request.Write(Change.RoomTarget, [new("score", 1)]));
        for (int pump = 0; pump < 10; pump++) service.Flush();

        Assert.InRange(afterOnePump, 1, 200);
        Assert.IsType<Notice.Entered>(joiner.Notices[1]);
        Assert.IsType<Notice.Instantiated>(joiner.Notices[2]);
        Assert.Equal(Enumerable.Range(0, 301), joiner.Notices.OfType<Notice.Raised>().Select(raised => raised.Event.Content![1].Int));
        Assert.IsType<Notice.Written>(joiner.Notices[^1]);
        Assert.Equal([typeof(Notice.Ready), typeof(Notice.Entered)], stalled.Notices.Select(notice => notice.GetType()));
        Assert.IsType<Notice.Written>(owner.Notices[^1]);
        Assert.Null(stalled.CloseReason);
    }

    [Fact]
    public void A_crowd_that_asks_for_a_long_list_at_once_shares_a_little_of_the_network_in_each_pump()
    {
        for (int i = 0; i < 200; i++) _ = new FakePeer(service, $"10.0.0.{i}", new Request.Create($"room {i}", Listed, null));
        clock.Advance(1);
        service.Flush();
        var crowd = Enumerable.Range(0, 50).Select(i => new FakePeer(service, $"10.1.0.{i}")).ToList();
        crowd.ForEach(watcher => watcher.Post(new Request.JoinLobby()));
        int Rooms(FakePeer watcher) => watcher.Notices.OfType<Notice.Listed>().Sum(page => page.Rooms.Length);

        service.Flush();
        var inFirstPump = crowd.Sum(Rooms);
        for (int pump = 0; pump < 800; pump++) service.Flush();

        // Each page is some 32 KB, some sixteen rooms of the longest listings.
        Assert.InRange(inFirstPump, 1, 2 * 17);
        Assert.All(crowd, watcher => Assert.Equal(200, Rooms(watcher)));
    }

    [Fact]
    public void A_link_that_takes_nothing_for_five_seconds_is_dropped_and_one_that_takes_little_is_kept()
    {
        var (deaf, slow) = (new FakePeer(service) { Backlog = 100_000 }, new FakePeer(service) { Backlog = 100_000 });
        for (int pump = 0; pump < 120; pump++)
        {
            slow.Backlog -= 500;
            clock.Advance(0.05);
            service.Flush();
        }

        Assert.Equal("The connection is too slow.", deaf.CloseReason);
        Assert.Null(slow.CloseReason);
    }

    // More than the lobby keeps for a watcher that lags. Each churner can afford a hundred, and comes from an address of its own, as
    // the server paces the rooms that one address makes.
    void EndManyRoomsAtOnce()
    {
        for (int i = 0; i < 1100; i++)
        {
            var churner = new FakePeer(service, $"10.0.{i / 256}.{i % 256}", new Request.Create($"brief {i}", Listed, null), new Request.Leave());
            Assert.Null(churner.CloseReason);
        }
    }

    void ChangeSomeRoom(List<FakePeer> owners, Random random, int pump)
    {
        var owner = owners.Count > 0 ? owners[random.Next(owners.Count)] : null;
        switch (random.Next(owner is null ? 1 : 4))
        {
            case 0:
                owners.Add(new FakePeer(service, $"10.1.{pump / 256}.{pump % 256}", new Request.Create($"room {pump}", Listed, null)));
                break;
            case 1:
                owner!.Tell(new Request.Write(Change.RoomTarget, [new(KeyOf(0), $"written at {pump}")]));
                break;
            case 2:
                owner!.Tell(new Request.Write(Change.RoomTarget, [new(Change.OpenKey, random.Next(2) == 0)]));
                break;
            default:
                owner!.Tell(new Request.Leave());
                owners.Remove(owner);
                break;
        }
    }

    static string[] Describe(IEnumerable<RoomListing> rooms) =>
        [.. rooms.Select(room => $"{room.Name} {room.PlayerCount} {room.IsOpen} {room[KeyOf(0)].Text}").Order()];

    static string KeyOf(int index) => $"listed key {index}".PadRight(Limits.KeyLength, '.');

    static Request.Instantiate Instantiate(int view) => new(new(view, "Body", Vector3.One, Quaternion.Identity));

    static Request.Raise Raise(int index, Caching caching) =>
        new(TestTable.Shared, [OwnersView, index, new string('x', Limits.TextLength)], Receivers.Others, caching);

    /// <summary>A guest in the lobby, whose notices a real client reads as the game's lobby would.</summary>
    sealed class Watcher
    {
        readonly TestPlayer player;
        int read;

        public Watcher(RoomService service, ManualClock clock)
        {
            Peer = new(service, new Request.JoinLobby());
            player = new(clock);
        }

        public FakePeer Peer { get; }

        public List<RoomListing> Rooms()
        {
            foreach (var notice in Peer.Notices.Skip(read)) ((IPeerHandler)player.Client).OnPacket(Peer, notice.WriteTo(new()).Written.ToArray());
            read = Peer.Notices.Count;
            player.Client.Receive();

            var rooms = new List<RoomListing>();
            foreach (var room in player.Listings)
            {
                rooms.RemoveAll(known => known.Name == room.Name);
                if (room.PlayerCount > 0) rooms.Add(room);
            }

            return rooms;
        }
    }
}
