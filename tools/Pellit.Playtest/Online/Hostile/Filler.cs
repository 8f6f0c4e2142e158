using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Joins a room and raises events that the room keeps for its whole life, to be left behind when it goes.</summary>
sealed class Filler(IPAddress local, ServerAddress server, string room, byte code, int events, RoomValue[] items) : Bot(local, server)
{
    bool isAsked;

    protected override bool Reconnects => false;

    protected override void OnNotice(Notice notice)
    {
        if (notice is not Notice.Entered entered) return;

        var view = ViewIds.FirstOf(entered.OwnNumber);
        Client.Post(new Request.Instantiate(new(view, "Filler", Vector3.Zero, Quaternion.Identity)));
        for (int i = 0; i < events; i++) Client.Post(new Request.Raise(code, [view, .. items], Receivers.Others, Caching.Global));
    }

    protected override void Act(double now)
    {
        if (!isAsked) Client.Post(new Request.Join(room, HasPassword: false));
        isAsked = true;
    }
}
