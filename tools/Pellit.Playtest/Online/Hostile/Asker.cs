using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Asks for the room list again and again, and never reads the answers.</summary>
sealed class Asker(IPAddress local, ServerAddress server, double asksPerSecond) : Bot(local, server)
{
    readonly Pace pace = new(asksPerSecond);

    protected override bool Reads => false;

    protected override void Act(double now)
    {
        for (int due = pace.Due(now); due > 0; due--) Client.Post(new Request.JoinLobby());
    }
}
