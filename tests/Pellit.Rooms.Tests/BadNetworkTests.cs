/*
 * Checks that players in one room agree on its state although the network between them loses
 * datagrams. A TestTable connects the players through a lossy proxy and advances them frame by
 * frame, so input given between steps belongs to one frame. The tests then compare what each
 * player received. xUnit creates the class anew for each test, so every test has its own table.
 */
namespace Halvorne.Pellit.Rooms.Tests;

public sealed class BadNetworkTests : IDisposable
{
    readonly TestTable table = new(isLossy: true);

    public void Dispose() => table.Dispose();

    [Fact]
    public void All_clients_end_with_the_same_properties_event_order_streams_and_time()
    {
        const int Frames = 300;
        TestPlayer[] players = [table.Create("Ann"), table.Join("Bob"), table.Join("Cat")];
        var views = players.ToDictionary(player => player, player => player.Spawn());

        for (int frame = 1; frame <= Frames; frame++)
        {
            foreach (var (player, view) in views)
            {
                // Add must accumulate: three players over 300 frames make 900, and one lost or
                // repeated addition shows in the sum. The holder property is contested instead,
                // and all clients must settle on the same winner.
                player.Room.Properties.Add("score", 1);
                player.Room.Properties["holder"] = view;
                player.Room.Raise(1, [view, frame], receivers: Receivers.All);
                player.Room.Stream(view, [frame]);
            }

            var timeBefore = players[0].Client.SharedTime;
            table.Step(1);
            Assert.True(players[0].Client.SharedTime >= timeBefore);
        }

        // Nothing new is sent now, which gives lost data time to be repeated before the clients
        // are compared.
        table.Step(120);

        Assert.True(table.Network.Proxy!.LostCount > 100);
        Assert.All(players, player =>
        {
            Assert.Equal(3 * Frames, player.Room.Properties["score"].Int);
            Assert.Equal(players[0].Room.Properties.All, player.Room.Properties.All);
            Assert.Equal(3 * Frames, player.Events.Count);
            Assert.Equal(players[0].Events.Select(raised => raised.Content), player.Events.Select(raised => raised.Content));
            Assert.Equal(players[0].Client.SharedTime, player.Client.SharedTime, tolerance: 0.02);
            Assert.InRange(player.Client.Ping, 100, 160);
            // States may be missing from a stream, so only their order is checked, not their
            // number.
            Assert.All(player.Streams.Values, states => Assert.Equal(states.OrderBy(state => state[0].Int), states));
        });
    }

    [Fact]
    public void The_last_state_of_a_stream_arrives_though_its_datagram_was_lost()
    {
        var (ann, bob) = (table.Create("Ann"), table.Join("Bob"));
        var view = ann.Spawn();
        // Nothing gets through for 30 frames. The state is handed over once, so it can arrive
        // later only if it is sent again, and it must arrive once.
        table.Network.Proxy!.Loss = 1;
        ann.Room.Stream(view, [5]);
        table.Step(30);

        table.Network.Proxy.Loss = 0;
        table.Step(30);

        Assert.Equal([5], bob.Streams[view].Single());
    }

    [Fact]
    public void One_frame_takes_effect_whole_even_across_many_datagrams()
    {
        var (ann, bob) = (table.Create("Ann"), table.Join("Bob"));
        for (int i = 0; i < 100; i++) ann.Room.Raise(TestTable.Shared, [new string('x', 200)]);
        ann.Room.Properties["score"] = 1;

        // Stops at the first frame in which Bob has any event. The 20,000 characters and the
        // property must all be there in that same frame, not trickle in.
        table.StepUntil(() => bob.Events.Count > 0);

        Assert.Equal((100, 1), (bob.Events.Count, bob.Room.Properties["score"].Int));
    }
}
