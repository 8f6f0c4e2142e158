namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Connections join and leave a room whose replay cache is full, over and over.</summary>
/// <remarks>Players who have left filled the cache with events kept for the room's whole life.</remarks>
sealed class ReplayAttack : Attack
{
    const string Room = "replayed";
    const int Churners = 150, Fillers = 5, EventsPerFiller = 16, TextsPerEvent = 30, TextLength = 256;
    const double JoinsPerSecond = 10;
    const byte FillerEvent = 3;

    List<Churner> churners = [];

    public override string Name => "replay";

    public override IEnumerable<(string Name, double Value)> Extras => [("join_requests", churners.Sum(churner => churner.Joins))];

    public override void Prepare(ServerAddress server)
    {
        var holder = new RoomHolder(Loopback.Player(0), server, Room, new());
        Start([holder], threads: 1);
        WaitUntil(() => holder.IsHolding, "The replayed room");

        RoomValue[] texts = [.. Enumerable.Repeat((RoomValue)new string('x', TextLength), TextsPerEvent)];
        using var fillers = new Crowd(Enumerable.Range(1, Fillers)
            .Select(i => new Filler(Loopback.Player(i), server, Room, FillerEvent, EventsPerFiller, texts)), threadCount: 1).Start();
        WaitUntil(() => holder.EventsHeard == Fillers * EventsPerFiller, "Filling the replay cache");
    }

    public override void Begin(ServerAddress server)
    {
        churners = [.. Enumerable.Range(0, Churners).Select(i => new Churner(Loopback.Attacker(i), server, Room, JoinsPerSecond))];
        Start(churners);
    }

    public override RightfulJoin JoinRightfully(ServerAddress server) => RightfulPlayer.Join(server, Room);
}
