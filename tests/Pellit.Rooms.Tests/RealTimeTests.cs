/*
 * Runs a real server and clients against the system clock, where the other tests step a simulated
 * network by hand. Each test pumps its clients itself through PlayFrame until an expected report
 * turns up, so the order of requests follows the order of reports. A report that does not come
 * within 30 seconds fails the test.
 */
using System.Net;

namespace Halvorne.Pellit.Rooms.Tests;

public sealed class RealTimeTests
{
    [Fact]
    public void A_server_and_a_client_on_their_own_threads_play_and_part_cleanly()
    {
        // Port 0 lets the system pick a free one, so clients must take the address from the
        // server.
        using var server = RoomServer.Start(new(IPAddress.Loopback, 0));
        var ann = new TestPlayer(clock: null);
        using var client = ann.Client;

        client.Connect(server.Address, "eu");
        PlayUntil("connected");
        client.CreateRoom("room", TestTable.Setup);
        PlayUntil("entered");
        // Ann is alone in the room, so the event has to go to the sender too for her to report it.
        ann.Room.Raise(TestTable.Shared, null, receivers: Receivers.All);
        PlayUntil("event 22");
        server.Dispose();
        PlayUntil("disconnected");

        Assert.Equal(["connected", "created", "entered", "event 22", "left", "disconnected"], ann.Reports);

        void PlayUntil(string report) => Assert.True(SpinWait.SpinUntil(() => PlayFrame(ann).Contains(report), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Passwords_are_judged_beside_the_pump()
    {
        using var server = RoomServer.Start(new(IPAddress.Loopback, 0));
        var (ann, bob) = (new TestPlayer(clock: null), new TestPlayer(clock: null));
        using var annClient = ann.Client;
        using var bobClient = bob.Client;

        annClient.Connect(server.Address, "eu");
        bobClient.Connect(server.Address, "eu");
        PlayUntil(ann, "connected");
        annClient.CreateRoom("room", TestTable.Setup, password: "secret");
        PlayUntil(ann, "entered");
        PlayUntil(bob, "connected");
        bobClient.JoinRoom("room", "Secret");
        PlayUntil(bob, "refused: WrongPassword");
        bobClient.JoinRoom("room", "secret");
        PlayUntil(bob, "entered");

        // The creator hears of the joiner a little after the joiner is in.
        PlayUntil(ann, " arrived");

        // Both clients are pumped whichever is awaited, so neither falls silent. Contains compares
        // whole reports: " arrived" matches because Bob was given no nickname.
        void PlayUntil(TestPlayer player, string report) => Assert.True(SpinWait.SpinUntil(() =>
        {
            PlayFrame(ann);
            PlayFrame(bob);
            return player.Reports.Contains(report);
        }, TimeSpan.FromSeconds(30)), $"No \"{report}\" in {string.Join(", ", player.Reports)}");
    }

    /// <summary>
    /// Returns the live list, never cleared here, so a report that came earlier satisfies a later
    /// wait at once.
    /// </summary>
    static List<string> PlayFrame(TestPlayer player)
    {
        player.Client.Receive();
        player.Client.Send();
        return player.Reports;
    }
}
