namespace Halvorne.Pellit.Rooms;

/// <summary>What a <see cref="RoomClient"/> reports. Reports come only from within <see cref="RoomClient.Receive"/>.</summary>
public interface IRoomListener
{
    /// <summary>Ready to join the lobby: after connecting, and again after leaving a room.</summary>
    void OnConnected() { }

    /// <summary>The connection has ended, or could not be made.</summary>
    void OnDisconnected(string reason) { }

    void OnLobbyEntered() { }

    /// <summary>Every listed room on entering the lobby, and from then on those that changed.</summary>
    void OnRoomsListed(IReadOnlyList<RoomListing> rooms) { }

    void OnRoomCreated() { }

    void OnCreationRefused(Refusal reason) { }

    void OnRoomEntered() { }

    void OnJoinRefused(Refusal reason) { }

    /// <summary>The own player is out of the room, by choice or with the connection.</summary>
    void OnRoomLeft() { }

    void OnPlayerArrived(RoomPlayer player) { }

    /// <summary>The player is off the list already, and the new master, if there is one, in office.</summary>
    void OnPlayerLeft(RoomPlayer player) { }

    void OnMasterChanged(RoomPlayer master) { }

    void OnEvent(RoomEvent raised) { }

    /// <summary>Another player has instantiated a template.</summary>
    void OnSpawned(Spawn spawn, RoomPlayer owner) { }

    /// <summary>A view is gone, other than by this client's own <see cref="JoinedRoom.Despawn"/>.</summary>
    void OnDespawned(int viewId) { }

    /// <summary>Newer values of another player's view.</summary>
    void OnStreamed(int viewId, RoomValue[] values) { }
}
