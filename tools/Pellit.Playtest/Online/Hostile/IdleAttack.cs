namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>About a thousand connections that never greet, each opened again as soon as it is closed or refused.</summary>
sealed class IdleAttack : Attack
{
    const int Connections = 1024;

    public override string Name => "idle";

    public override void Begin(ServerAddress server) =>
        Start(Enumerable.Range(0, Connections).Select(i => new Idler(Loopback.Attacker(i), server)), threads: 4);
}
