namespace Halvorne.Pellit.Engine.Networking;

/// <summary>A component that hears the room service's reports while it is enabled. Overrides of the two switches must call these.</summary>
public abstract class NetworkComponent : Component, IRoomListener
{
    /// <summary>The identity of the object that carries this component.</summary>
    public ViewIdentity View => Object.Require<ViewIdentity>();

    protected RoomClient Client => Network.Client;

    protected JoinedRoom Room => Network.Room;

    public virtual void OnConnected() { }

    public virtual void OnDisconnected(string reason) { }

    public virtual void OnLobbyEntered() { }

    public virtual void OnRoomsListed(IReadOnlyList<RoomListing> rooms) { }

    public virtual void OnRoomCreated() { }

    public virtual void OnCreationRefused(Refusal reason) { }

    public virtual void OnRoomEntered() { }

    public virtual void OnJoinRefused(Refusal reason) { }

    public virtual void OnRoomLeft() { }

    public virtual void OnPlayerArrived(RoomPlayer player) { }

    public virtual void OnPlayerLeft(RoomPlayer player) { }

    public virtual void OnMasterChanged(RoomPlayer master) { }

    public virtual void OnEvent(RoomEvent raised) { }

    protected internal override void OnEnabled() => Client.Subscribe(this);

    protected internal override void OnDisabled() => Client.Unsubscribe(this);
}
