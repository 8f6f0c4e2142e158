/*
 * Sets up players around one LoopbackNetwork and drives them all frame by frame on its clock.
 * InLobby connects a player, and Create and Join go on from there through Enter into the room
 * called "room". Everything that waits does so through Step, so players move only when a test
 * asks. Create has to come before Join.
 */
namespace Halvorne.Pellit.Rooms.Tests;

/// <summary>Real clients around a real server on loopback, stepped by hand.</summary>
sealed class TestTable(bool isLossy = false) : IDisposable
{
    public const byte Shared = 22, SharedWithThreeItems = 0;

    /// <summary>
    /// One instance serves all tests; "with" copies it only shallowly, so changing its Properties
    /// in place would reach the others.
    /// </summary>
    public static readonly RoomSetup Setup = new()
    {
        Properties = new() { ["map"] = 3, ["score"] = 0, ["running"] = false },
        ListedKeys = ["map"],
        Policy = new()
        {
            MasterKeys = ["running", "started"],
            MemberKeys = ["score", "holder"],
            SharedPlayerKeys = ["kills"],
            SharedEvents = [new(Shared), new(SharedWithThreeItems, ItemCount: 3)],
        },
    };

    readonly List<TestPlayer> players = [];

    public LoopbackNetwork Network { get; } = new(isLossy);

    public TestPlayer InLobby(string name, string region = "eu")
    {
        var player = new TestPlayer(Network.Clock) { Client = { Nickname = name } };
        // Has to come before the first StepUntil, since Step pumps only the players in this list.
        players.Add(player);
        player.Client.Connect(Network.Address, region);
        StepUntil(() => player.Client.IsConnected);
        player.Client.JoinLobby();
        StepUntil(() => player.Client.IsInLobby);
        player.Reports.Clear();
        return player;
    }

    public TestPlayer Create(string name, RoomSetup? setup = null, string password = "") =>
        Enter(name, client => client.CreateRoom("room", setup ?? Setup, password));

    public TestPlayer Join(string name) => Enter(name, client => client.JoinRoom("room"));

    public void ClearReports() => players.ForEach(player => player.Reports.Clear());

    /// <summary>By default, long enough for any question and answer on a good network.</summary>
    public void Step(int frames = 6)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Adding a player from a callback during this loop would break the enumeration, so
            // call InLobby, Create and Join between steps.
            foreach (var player in players.Where(player => !player.IsDead))
            {
                player.Client.Receive();
                player.Client.Send();
            }

            // Moves on once all have sent, so what a client sends is answered in a later frame at
            // the earliest.
            Network.Step();
        }
    }

    /// <returns>The frames that it took.</returns>
    public int StepUntil(Func<bool> condition)
    {
        // Gives 0 if the condition holds already; at 60 frames a second, the limit of 3600 is the
        // minute in the message.
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 3600, "A minute has passed.");
            Step(1);
        }

        return frames;
    }

    public void Dispose()
    {
        players.ForEach(player => player.Client.Dispose());
        Network.Dispose();
    }

    TestPlayer Enter(string name, Action<RoomClient> ask)
    {
        var player = InLobby(name);
        ask(player.Client);
        StepUntil(() => player.Client.IsInRoom);
        // The newcomer is in, but the others may not have heard yet; these frames let the news
        // reach them.
        Step();
        return player;
    }
}
