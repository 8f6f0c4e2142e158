namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Connections that join one room and leave it as fast as they can; then a player wants in.</summary>
sealed class JoinsAttack : Attack
{
    const string Room = "churned";
    const int Churners = 200;
    const double JoinsPerSecond = 40;

    List<Churner> churners = [];

    public override string Name => "joins";

    public override IEnumerable<(string Name, double Value)> Extras => [("join_requests", churners.Sum(churner => churner.Joins))];

    public override void Prepare(ServerAddress server)
    {
        var holder = new RoomHolder(Loopback.Player(0), server, Room, new());
        Start([holder], threads: 1);
        WaitUntil(() => holder.IsHolding, "The churned room");
    }

    public override void Begin(ServerAddress server)
    {
        churners = [.. Enumerable.Range(0, Churners).Select(i => new Churner(Loopback.Attacker(i), server, Room, JoinsPerSecond))];
        Start(churners);
    }

    public override RightfulJoin JoinRightfully(ServerAddress server) => RightfulPlayer.Join(server, Room);
}
