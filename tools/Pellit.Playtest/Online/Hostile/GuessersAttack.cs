namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>
/// Guessers from many addresses try wrong passwords on a password room while a player who knows it wants in. Before them, a listener
/// who overheard the room's creation and one rightful join tries to get in with what it heard.
/// </summary>
sealed class GuessersAttack : Attack
{
    const string Room = "locked", Password = "a sound password";
    const int Guessers = 300;

    List<Guesser> guessers = [];
    int forged;

    public override string Name => "guessers";

    public override int ForgedJoins => forged;

    public override IEnumerable<(string Name, double Value)> Extras =>
        [("tries", guessers.Sum(guesser => guesser.Tries)), ("guessed_joins", guessers.Sum(guesser => guesser.Entries))];

    public override void Prepare(ServerAddress server)
    {
        var tap = Keep(new Wiretap(server));
        var creator = Keep(new RoomClient(TimeProvider.System));
        var witness = Keep(new RoomClient(TimeProvider.System));
        creator.Subscribe(new Reactions { Connected = () => creator.CreateRoom(Room, new(), Password) });
        witness.Subscribe(new Reactions { Connected = () => witness.JoinRoom(Room, Password) });
        creator.Connect(tap.Address, Bot.Region);
        WaitUntil(() => creator.IsInRoom, "The password room", Pump);
        witness.Connect(tap.Address, Bot.Region);
        WaitUntil(() => witness.IsInRoom, "The overheard join", Pump);
        witness.Dispose();

        var recording = tap.Recording;
        Start([tap, new Bystander(creator)], threads: 1);
        forged = Eavesdropper.TryToEnter(recording, server, Room);

        void Pump()
        {
            tap.Pump(0);
            foreach (var client in new[] { creator, witness })
            {
                client.Receive();
                client.Send();
            }
        }
    }

    public override void Begin(ServerAddress server)
    {
        guessers = [.. Enumerable.Range(0, Guessers).Select(i => new Guesser(Loopback.Guesser(i), server, Room))];
        Start(guessers);
    }

    public override RightfulJoin JoinRightfully(ServerAddress server) => RightfulPlayer.Join(server, Room, Password);
}
