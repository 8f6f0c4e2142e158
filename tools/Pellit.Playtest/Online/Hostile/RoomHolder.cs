using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A player who keeps a room in being; with a pace, it keeps rewriting one of the room's keys.</summary>
sealed class RoomHolder(IPAddress local, ServerAddress server, string room, RoomSetup setup, string? rewrittenKey = null,
    double rewritesPerSecond = 0) : Bot(local, server)
{
    readonly Pace pace = new(rewritesPerSecond);
    bool isAsked;
    int rewrites;

    public bool IsHolding { get; private set; }

    /// <summary>Events that others raised in its room.</summary>
    public int EventsHeard { get; private set; }

    protected override bool Reconnects => false;

    protected override void OnNotice(Notice notice)
    {
        IsHolding |= notice is Notice.Created;
        EventsHeard += notice is Notice.Raised ? 1 : 0;
    }

    protected override void Act(double now)
    {
        if (!isAsked) Client.Post(new Request.Create(room, setup, Verifier: null));
        isAsked = true;
        if (!IsHolding || rewrittenKey is null) return;

        for (int due = pace.Due(now); due > 0; due--)
            Client.Post(new Request.Write(Change.RoomTarget, [new(rewrittenKey, ++rewrites)]));
    }
}
