namespace Halvorne.Pellit.Engine.Networking;

/// <summary>Makes an object one and the same on all clients of a room, and keeps its observed components in step.</summary>
/// <remarks>While it is disabled or its object inactive, nothing is streamed or applied.</remarks>
public sealed class ViewIdentity : Component
{
    /// <summary>The <see cref="IObserved"/> components whose values travel, in the same order on every client.</summary>
    public List<Component> Observed = [];

    readonly ObservedStream incoming = new();
    int id;
    RoomPlayer? player;
    RoomValue[]? received;

    /// <summary>Unique in the room and set before any creation call; 0 for an object that was not spawned through the network.</summary>
    public int Id => id;

    /// <summary>Null for an object that was not spawned through the network.</summary>
    public RoomPlayer? Owner => player;

    /// <summary>False only for the copy of another player's object.</summary>
    public bool IsOwn => player?.IsOwn ?? true;

    internal void Identify(int viewId, RoomPlayer owner) => (id, player) = (viewId, owner);

    // Kept for the frame: a joiner's first state arrives before the copy's components have had their first-frame calls.
    internal void Receive(RoomValue[] values) => received = values;

    protected internal override void OnFrame()
    {
        if (received is null) return;

        incoming.Distribute(received, Observed, Log);
        received = null;
    }

    protected internal override void OnDestroyed() => World.Network.Forget(this);
}
