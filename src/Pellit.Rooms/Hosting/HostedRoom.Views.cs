/*
 * Passes events, spawns, removals and streamed states between members, and keeps what later
 * joiners are sent. Instantiate registers a view with its owner; Relay and Destroy act only on
 * views registered there. Requests that fail a check are dropped without an answer.
 */
namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class HostedRoom
{
    const int ViewsPerMember = 32, InstantiationBytes = 256;

    void Raise(Member sender, Request.Raise raise)
    {
        var viewId = raise.Content is [var first, ..] ? first.Int : 0;
        var isOwn = ViewIds.OwnerOf(viewId) == sender.Number && viewId <= sender.LastViewId;
        if (!isOwn && !setup.Policy.SharedEvents.Any(shared => shared.Covers(raise.Code, raise.Content))) return;

        var except = raise.Receivers == Receivers.Others ? sender : null;
        // The span points into scratch, so it must be cached before the next Broadcast. When the
        // cache is full, present members still get the event; only later joiners miss it.
        var notice = Broadcast(new Notice.Raised(new(raise.Code, sender.Number, raise.Content)), except);
        if (!cache.HasRoomForEvent(sender, notice.Length, isLasting: raise.Caching == Caching.Global)) return;

        if (raise.Caching == Caching.Global) cache.KeepForGood(notice, sender);
        else if (raise.Caching == Caching.Room) cache.KeepWithSender(notice, sender, viewId);
    }

    void Instantiate(Member owner, Spawn spawn)
    {
        // Ids must rise, so destroying a view frees its place but not its id.
        var isFresh = ViewIds.OwnerOf(spawn.ViewId) == owner.Number && spawn.ViewId > owner.LastViewId;
        if (!isFresh || owner.Views.Count == ViewsPerMember || !cache.HasRoomForView(owner, InstantiationBytes)) return;

        owner.LastViewId = spawn.ViewId;
        owner.Views.Add(spawn.ViewId, null);
        cache.KeepWithSender(Broadcast(new Notice.Instantiated(spawn), except: owner), owner, spawn.ViewId);
    }

    void Destroy(Member owner, int viewId)
    {
        // Also the ownership check. HostedRoom.Remove calls this while enumerating these keys,
        // which removal allows but adding a key would not.
        if (!owner.Views.Remove(viewId)) return;

        cache.ForgetView(viewId);
        Broadcast(new Notice.Destroyed(viewId), except: owner);
    }

    void Relay(Member owner, StreamState state)
    {
        // Before the first state the comparison with null is false, so any sequence passes; after
        // 9, a late 7 is dropped.
        if (!owner.Views.TryGetValue(state.ViewId, out var latest) || state.Sequence <= latest?.Sequence) return;

        var notice = new Notice.Streamed(state);
        if (notice.WriteTo(scratch.Clear()).Length > Limits.UnreliablePacketBytes) return;

        owner.Views[state.ViewId] = state;
        Broadcast(notice, except: owner, reliably: state.IsAtRest);
    }
}
