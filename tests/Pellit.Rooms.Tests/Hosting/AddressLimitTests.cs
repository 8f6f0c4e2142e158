using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Rooms.Tests.Hosting;

public sealed class AddressLimitTests
{
    // The default pace of one address: 64 joins at once, then one every quarter of a second, of which 32 may wait.
    const int Burst = 2 * RoomServer.DefaultConnectionsPerAddress, Waiting = 32;
    const double JoinSpacing = 0.25;

    static readonly Request.Join Join = new("room", HasPassword: false);
    static readonly Request.Write AddScore = new(Change.RoomTarget, [new("score", 1, IsAddition: true)]);

    readonly ManualClock clock = new();
    readonly RoomService service;
    readonly FakePeer owner;

    public AddressLimitTests()
    {
        service = new(clock, _ => { });
        owner = new(service, "owner", new Request.Create("room", TestTable.Setup, null));
    }

    [Fact]
    public void Join_numbers_outlast_a_long_churn_and_come_back_only_after_all_others()
    {
        const int FreshNumbers = ViewIds.LastJoinNumber - 1, Joins = FreshNumbers + 5_000;
        Dictionary<int, int> lastJoinWith = [];
        var shortestReturn = int.MaxValue;

        for (int join = 0; join < Joins; join++)
        {
            clock.Advance(JoinSpacing);
            var joiner = new FakePeer(service, Join);
            var number = Assert.Single(joiner.Notices.OfType<Notice.Entered>()).OwnNumber;
            if (lastJoinWith.TryGetValue(number, out var before)) shortestReturn = Math.Min(shortestReturn, join - before);
            lastJoinWith[number] = join;
            service.OnClosed(joiner, "It went away.");
        }

        Assert.Equal(FreshNumbers, shortestReturn);
        Assert.DoesNotContain(owner.Notices.OfType<Notice.Entered>().Single().OwnNumber, lastJoinWith.Keys);
    }

    [Fact]
    public void A_connection_that_does_not_greet_is_closed_after_a_few_seconds()
    {
        var (silent, greeted) = (FakePeer.Silent(service), new FakePeer(service, new Request.JoinLobby()));

        clock.Advance(4);
        service.Flush();
        Assert.Null(silent.CloseReason);

        clock.Advance(1.5);
        service.Flush();
        Assert.Equal(("The game did not greet in time.", null), (silent.CloseReason, greeted.CloseReason));
    }

    [Fact]
    public void Joins_from_one_address_come_in_a_burst_then_each_in_its_turn_and_in_order()
    {
        const int Joiners = Burst + 8;
        var household = Enumerable.Range(0, Joiners).Select(_ => new FakePeer(service, "home", Join, AddScore)).ToList();
        var visitor = new FakePeer(service, "away", Join);

        Assert.Equal(Burst, household.Count(IsIn));
        Assert.True(IsIn(visitor));

        clock.Advance((Joiners - Burst) * JoinSpacing);
        service.Flush();
        Assert.All(household, joiner => Assert.True(IsIn(joiner)));
        Assert.Equal(Joiners, owner.Notices.OfType<Notice.Written>().Count());
    }

    [Fact]
    public void Joins_that_would_wait_too_long_cost_their_connections_and_nobody_else_waits()
    {
        var flood = Enumerable.Range(0, Burst + 2 * Waiting).Select(_ => new FakePeer(service, "den", Join)).ToList();
        var player = new FakePeer(service, "home", Join);

        Assert.Equal((Burst, Waiting), (flood.Count(IsIn), flood.Count(peer => peer.CloseReason == "Too many joins from your address.")));
        Assert.True(IsIn(player));

        clock.Advance(JoinSpacing * Waiting);
        service.Flush();
        Assert.Equal(Burst + Waiting, flood.Count(IsIn));
    }

    static bool IsIn(FakePeer peer) => peer.Notices.OfType<Notice.Entered>().Any();
}
