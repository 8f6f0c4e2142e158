/*
 * Plays the lobby side of the rooms through real clients and a server: listings, refusals,
 * password delays and reconnecting, with address parsing checked apart. A network test takes
 * players from its TestTable, makes a request, steps frames until the answer is in, then compares
 * the Reports and Listings that the callbacks filled.
 */
namespace Halvorne.Pellit.Rooms.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly TestTable table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void The_lobby_of_a_region_follows_its_rooms_from_creation_to_end()
    {
        var abroad = table.InLobby("Far", region: "jp");
        var ann = table.Create("Ann");
        var watcher = table.InLobby("Wat");
        ann.Room.IsOpen = false;
        table.Step();
        ann.Client.LeaveRoom();
        table.Step();

        // InLobby cleared the reports of the first connection, so this "connected" is a second
        // one, told after Ann has left the room.
        Assert.Equal(["created", "entered", "left", "connected"], ann.Reports);
        // The watcher came after the room was made, so the first listing is its state then;
        // closing it gives the second, and its end the third, with no players.
        Assert.Equal([(1, true), (1, false), (0, false)], watcher.Listings.Select(room => (room.PlayerCount, room.IsOpen)));
        Assert.Equal([new("map", 3)], watcher.Listings[0].Properties);
        Assert.Empty(abroad.Listings);
    }

    [Theory]
    [InlineData("other", 2, true, "", Refusal.NoSuchRoom)]
    [InlineData("room", 1, true, "secret", Refusal.RoomFull)]
    [InlineData("room", 2, false, "secret", Refusal.RoomClosed)]
    [InlineData("room", 2, true, "", Refusal.WrongPassword)]
    [InlineData("room", 2, true, "Secret", Refusal.WrongPassword)]
    public void A_refused_join_has_a_reason_and_stays_in_the_lobby(string room, byte capacity, bool isOpen, string typed, Refusal reason)
    {
        // Ann takes a place herself, so a capacity of 1 is already full for Bob.
        table.Create("Ann", TestTable.Setup with { Capacity = capacity, IsOpen = isOpen }, password: "secret");
        var bob = table.InLobby("Bob");

        bob.Client.JoinRoom(room, typed);
        bob.Client.CreateRoom("ignored while the join is under way", new());
        table.Step();
        bob.Client.CreateRoom("room", new());
        table.Step();

        Assert.Equal([$"refused: {reason}", "not created: NameTaken"], bob.Reports);
        Assert.True(bob.Client.IsInLobby);
    }

    [Fact]
    public void Wrong_passwords_are_slowed_across_connections_and_the_right_one_still_enters()
    {
        var ann = table.Create("Ann", password: "secret");
        int SecondsToAnswer(string password)
        {
            var guesser = table.InLobby("Bob");
            guesser.Client.JoinRoom("room", password);
            // Only frames after the request count, at 60 to the second: 120 frames make 2.
            return (int)Math.Round(table.StepUntil(() => guesser.Reports.Count > 0) / 60.0);
        }

        // Each guess comes from a new client, yet the wait grows: three answers at once, then 2 s,
        // then 4 s even for the right password.
        Assert.Equal([0, 0, 0, 2, 4], new[] { "a", "b", "c", "d", "secret" }.Select(SecondsToAnswer).ToArray());
        Assert.Equal(2, ann.Room.Players.Count);
        Assert.DoesNotContain(table.Network.ServerLog, line => line.Contains("secret"));
    }

    [Fact]
    public void Connecting_twice_does_nothing_and_a_region_changes_within_a_frame()
    {
        var ann = table.InLobby("Ann");
        ann.Client.Connect(table.Network.Address, "us");
        table.Step();
        Assert.Empty(ann.Reports);

        ann.Client.Disconnect();
        ann.Client.Connect(table.Network.Address, "jp");
        table.Step();
        Assert.Equal(["disconnected", "connected"], ann.Reports);
        Assert.Equal("jp", ann.Client.Region);
    }

    [Fact]
    public void A_stopped_server_ends_the_room_and_then_cannot_be_reached()
    {
        var ann = table.Create("Ann");
        table.ClearReports();
        table.Network.Server.Dispose();
        table.Step();
        Assert.Equal(["left", "disconnected"], ann.Reports);

        ann.Client.Connect(table.Network.Address, "eu");
        // The attempt must give up by itself within the 3600 frames of StepUntil, adding one
        // "disconnected" and no "connected".
        table.StepUntil(() => !ann.Client.IsStarted);
        Assert.Equal(["left", "disconnected", "disconnected"], ann.Reports);
    }

    /// <summary>
    /// A missing port becomes 7345, 70000 is above the highest port, 65535, and null means that the
    /// text does not parse.
    /// </summary>
    [Theory]
    [InlineData("play.example.org", "play.example.org:7345")]
    [InlineData("10.0.0.2:80", "10.0.0.2:80")]
    [InlineData("host:70000", null)]
    [InlineData("user@host/path", null)]
    [InlineData("", null)]
    public void An_address_is_a_host_and_perhaps_a_port(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? address.ToString() : null);
}
