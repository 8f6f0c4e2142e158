using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A player in the lobby who reads and decodes all that comes once a frame, as a game does, and does not come back once dropped.</summary>
sealed class Watcher(IPAddress local, ServerAddress server) : Bot(local, server)
{
    bool isAsked;

    public bool IsWatching => isAsked && Drops == 0;

    protected override bool Reconnects => false;

    protected override double FrameSeconds => 1.0 / GameTime.FramesPerSecond;

    protected override void Act(double now)
    {
        if (!isAsked) Client.Post(new Request.JoinLobby());
        isAsked = true;
    }
}
