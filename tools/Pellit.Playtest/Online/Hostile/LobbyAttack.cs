namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Many clients ask for the list of a full lobby, again and again, and never read what comes back.</summary>
sealed class LobbyAttack : Attack
{
    const int Rooms = 500, Askers = 100;
    const double AsksPerSecond = 10;

    public override string Name => "lobby";

    public override void Prepare(ServerAddress server)
    {
        var holders = Enumerable.Range(0, Rooms)
            .Select(i => new RoomHolder(Loopback.Player(i), server, RoomName(i), ListedSetup())).ToList();
        Start(holders);
        WaitUntil(() => holders.All(holder => holder.IsHolding), $"{Rooms} rooms");
    }

    public override void Begin(ServerAddress server) =>
        Start(Enumerable.Range(0, Askers).Select(i => new Asker(Loopback.Attacker(i), server, AsksPerSecond)));
}
