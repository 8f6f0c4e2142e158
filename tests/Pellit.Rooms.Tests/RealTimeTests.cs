using System.Net;

namespace Halvorne.Pellit.Rooms.Tests;

public sealed class RealTimeTests
{
    [Fact]
    public void A_server_and_a_client_on_their_own_threads_play_and_part_cleanly()
    {
        using var server = RoomServer.Start(new(IPAddress.Loopback, 0));
        var ann = new TestPlayer(clock: null);
        using var client = ann.Client;

        client.Connect(server.Address, "eu");
        PlayUntil("connected");
        client.CreateRoom("room", TestTable.Setup);
        PlayUntil("entered");
        ann.Room.Raise(TestTable.Shared, null, receivers: Receivers.All);
        PlayUntil("event 22");
        server.Dispose();
        PlayUntil("disconnected");

        Assert.Equal(["connected", "created", "entered", "event 22", "left", "disconnected"], ann.Reports);

        void PlayUntil(string report) => Assert.True(SpinWait.SpinUntil(() => PlayFrame().Contains(report), TimeSpan.FromSeconds(30)));

        List<string> PlayFrame()
        {
            client.Receive();
            client.Send();
            return ann.Reports;
        }
    }
}
