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
        int heard = 0;
        var holder = Keep(new RoomClient(TimeProvider.System));
        holder.Subscribe(new Reactions
        {
            Connected = () => holder.CreateRoom(Room, new()),
            Event = raised => heard += raised.Code == FillerEvent ? 1 : 0,
        });
        holder.Connect(server, Bot.Region);
        var pumped = new List<RoomClient> { holder };
        WaitUntil(() => holder.IsInRoom, "The replayed room", Pump);

        pumped.AddRange(Enumerable.Range(0, Fillers).Select(_ => Filler(server)));
        WaitUntil(() => heard == Fillers * EventsPerFiller, "Filling the replay cache", Pump);
        pumped.Skip(1).ToList().ForEach(filler => filler.Dispose());
        Start([new Bystander(holder)], threads: 1);

        void Pump() => pumped.ForEach(client =>
        {
            client.Receive();
            client.Send();
        });
    }

    public override void Begin(ServerAddress server)
    {
        churners = [.. Enumerable.Range(0, Churners).Select(i => new Churner(Loopback.Attacker(i), server, Room, JoinsPerSecond))];
        Start(churners);
    }

    public override RightfulJoin JoinRightfully(ServerAddress server) => RightfulPlayer.Join(server, Room);

    // Raises events that the room keeps for good, then leaves them behind.
    RoomClient Filler(ServerAddress server)
    {
        var filler = Keep(new RoomClient(TimeProvider.System));
        filler.Subscribe(new Reactions
        {
            Connected = () => filler.JoinRoom(Room),
            RoomEntered = () =>
            {
                var view = filler.Room.Spawn("Filler", Vector3.Zero, Quaternion.Identity);
                RoomValue[] content = [view, .. Enumerable.Repeat((RoomValue)new string('x', TextLength), TextsPerEvent)];
                for (int i = 0; i < EventsPerFiller; i++) filler.Room.Raise(FillerEvent, content, Caching.Global);
            },
        });
        filler.Connect(server, Bot.Region);
        return filler;
    }
}
