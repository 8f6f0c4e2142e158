/*
 * Wraps a RoomClient and records its callbacks, so that tests can compare what a player was told,
 * and in which order. The constructor subscribes it to its own client; most callbacks become short
 * texts in Reports through Note, while listings and streams are only collected. Nothing arrives
 * until someone calls the client's Receive, as TestTable.Step does.
 */
using System.Net;

namespace Halvorne.Pellit.Rooms.Tests;

/// <summary>A client that notes what it is told.</summary>
sealed class TestPlayer : IRoomListener
{
    public TestPlayer(TimeProvider? clock, IPAddress? from = null)
    {
        // The lambda reads this player's IsHeld at each call, so a test can switch it at any time
        // after construction.
        Client = new(clock) { IsHeld = () => IsHeld, LocalAddress = from };
        Client.Subscribe(this);
    }

    public RoomClient Client { get; }

    public JoinedRoom Room => Client.Room;

    public bool IsHeld { get; set; }

    /// <summary>Its process is gone: it no longer sends or receives.</summary>
    public bool IsDead { get; set; }

    public List<string> Reports { get; } = [];

    public List<RoomEvent> Events { get; } = [];

    /// <summary>
    /// Listings pile up from the first one on; clearing Reports leaves them alone.
    /// </summary>
    public List<RoomListing> Listings { get; } = [];

    public Dictionary<int, List<RoomValue[]>> Streams { get; } = [];

    public Action<string>? OnReport { get; set; }

    public string? DisconnectionReason { get; private set; }

    public int Spawn() => Room.Spawn("Body", Vector3.Zero, Quaternion.Identity);

    public void OnConnected() => Note("connected");

    public void OnDisconnected(string reason)
    {
        // Set before Note, so that an OnReport handler can already read the reason.
        DisconnectionReason = reason;
        Note("disconnected");
    }

    public void OnLobbyEntered() => Note("lobby");

    public void OnRoomsListed(IReadOnlyList<RoomListing> rooms) => Listings.AddRange(rooms);

    public void OnRoomCreated() => Note("created");

    public void OnCreationRefused(Refusal reason) => Note($"not created: {reason}");

    public void OnRoomEntered() => Note("entered");

    public void OnJoinRefused(Refusal reason) => Note($"refused: {reason}");

    public void OnRoomLeft() => Note("left");

    public void OnPlayerArrived(RoomPlayer player) => Note($"{player.Nickname} arrived");

    public void OnPlayerLeft(RoomPlayer player) => Note($"{player.Nickname} left, {Room.Players.Count} remain");

    public void OnMasterChanged(RoomPlayer master) => Note($"{master.Nickname} is master");

    public void OnSpawned(Spawn spawn, RoomPlayer owner) => Note($"spawned {spawn.ViewId}");

    public void OnDespawned(int viewId) => Note($"despawned {viewId}");

    /// <summary>
    /// Builds a new list for each update, earlier ones first, so a list that a test took before
    /// does not grow.
    /// </summary>
    public void OnStreamed(int viewId, RoomValue[] values) => Streams[viewId] = [.. Streams.GetValueOrDefault(viewId, []), values];

    public void OnEvent(RoomEvent raised)
    {
        Events.Add(raised);
        Note($"event {raised.Code}");
    }

    void Note(string report)
    {
        // Added before the handler runs, so OnReport finds the report already last in the list.
        Reports.Add(report);
        OnReport?.Invoke(report);
    }
}
