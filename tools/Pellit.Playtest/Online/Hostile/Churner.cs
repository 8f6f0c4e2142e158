using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Joins a room and leaves it at once, over and over at a pace, without waiting for answers.</summary>
sealed class Churner(IPAddress local, ServerAddress server, string room, double joinsPerSecond) : Bot(local, server)
{
    readonly Pace pace = new(joinsPerSecond);

    public int Joins { get; private set; }

    protected override bool Parses => false;

    protected override void Act(double now)
    {
        for (int due = pace.Due(now); due > 0; due--, Joins++)
            Client.Post(new Request.Join(room, HasPassword: false), new Request.Leave());
    }
}
