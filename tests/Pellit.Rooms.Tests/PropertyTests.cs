/*
 * Checks how room and player properties, and the contents of events, travel between two clients in
 * one room. The constructor seats Ann, who creates the room and so is its master, and then Bob.
 * Tests write through one client's tables, read them at once for the local view, and read both
 * again after stepping for the agreed one.
 */
namespace Halvorne.Pellit.Rooms.Tests;

public sealed class PropertyTests : IDisposable
{
    readonly TestTable table = new();
    readonly TestPlayer ann, bob;

    /// <summary>
    /// Ann must come first, as Bob can only join a room that exists; xUnit builds a new instance,
    /// and so a new room, for each test case.
    /// </summary>
    public PropertyTests() => (ann, bob) = (table.Create("Ann"), table.Join("Bob"));

    public void Dispose() => table.Dispose();

    [Fact]
    public void Additions_are_read_at_once_and_none_is_lost_between_two_writers()
    {
        for (int i = 0; i < 3; i++) ann.Room.Properties.Add("score", 10);
        bob.Room.Properties.Add("score", 1);
        // Before any step each client sees only its own additions to the initial 0; afterwards
        // both see 30 + 1 = 31.
        Assert.Equal((30, 1), (ann.Room.Properties["score"].Int, bob.Room.Properties["score"].Int));

        table.Step();
        Assert.Equal((31, 31), (ann.Room.Properties["score"].Int, bob.Room.Properties["score"].Int));
    }

    [Fact]
    public void A_pending_write_masks_older_echoes_and_then_the_last_write_stands()
    {
        ann.Room.Properties["holder"] = 1;
        table.Step(1);
        bob.Room.Properties["holder"] = 2;
        // Receive alone, without Send, lets Ann's older 1 come in while Bob's 2 is still waiting
        // to go out.
        bob.Client.Receive();
        Assert.Equal(2, bob.Room.Properties["holder"].Int);

        table.Step();
        ann.Room.Properties["holder"] = 3;
        table.Step();
        Assert.Equal((3, 3), (ann.Room.Properties["holder"].Int, bob.Room.Properties["holder"].Int));
    }

    /// <summary>
    /// Follows the policy in TestTable.Setup: "started" is for the master, "holder" for members,
    /// and "map" is in no list, so even the master is refused. Players write their own keys freely,
    /// but another's only if shared, as "kills" is.
    /// </summary>
    [Theory]
    [InlineData("Ann", "room", "started", true)]
    [InlineData("Bob", "room", "started", false)]
    [InlineData("Bob", "room", "holder", true)]
    [InlineData("Ann", "room", "map", false)]
    [InlineData("Bob", "Bob", "health", true)]
    [InlineData("Bob", "Ann", "kills", true)]
    [InlineData("Ann", "Bob", "health", false)]
    public void The_policy_decides_who_writes_and_a_refused_write_rolls_back(string writer, string target, string key, bool isAllowed)
    {
        PropertyTable TableOf(TestPlayer player) =>
            target == "room" ? player.Room.Properties : player.Room.Players.Single(other => other.Nickname == target).Properties;
        // Presence is kept beside the value because a refused write to an absent key, such as
        // "started", must leave it absent.
        var (before, wasPresent) = (TableOf(ann)[key], TableOf(ann).Has(key));

        TableOf(writer == "Ann" ? ann : bob)[key] = 7;
        table.Step();

        Assert.All([ann, bob], player =>
        {
            Assert.Equal(isAllowed ? 7 : before, TableOf(player)[key]);
            Assert.Equal(isAllowed || wasPresent, TableOf(player).Has(key));
            Assert.True(player.Client.IsInRoom);
        });
    }

    [Fact]
    public void An_update_with_one_forbidden_key_is_refused_whole()
    {
        // Bob is not the master, so "running" is refused and takes "score" down with it, leaving
        // 0; the separate write to "holder" still goes through.
        bob.Room.Properties.Set(("score", 5), ("running", true));
        bob.Room.Properties["holder"] = 1;
        table.Step();

        Assert.All([ann, bob], player => Assert.Equal((0, 1), (player.Room.Properties["score"].Int, player.Room.Properties["holder"].Int)));
    }

    [Fact]
    public void Every_type_survives_exactly()
    {
        RoomValue[] values =
        [
            int.MinValue, -1, 0.1f, float.NaN, 0.1, true, false, "", "Ёж ∞ 🦔", new Vector3(1, -2, 3.5f), new Quaternion(1, 2, 3, 4),
            RoomValue.Empty, DayOfWeek.Friday,
        ];
        ann.Room.Raise(TestTable.Shared, values);
        ann.Room.Raise(TestTable.Shared, []);
        ann.Room.Raise(TestTable.Shared, null);
        table.Step();

        Assert.Equal([values, [], null], bob.Events.Select(raised => raised.Content));
        var received = bob.Events[0].Content!;
        // The float must not come back as a double, since 0.1f widened is not 0.1; the enum
        // arrives as its number, 5 for Friday.
        Assert.Equal((ValueKind.Float, 0.1f, 0.1, 5), (received[2].Kind, received[2].Float, received[4].Double, received[^1].Int));
    }
}
