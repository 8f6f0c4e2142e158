namespace Halvorne.Pellit.Rooms;

public sealed partial class RoomClient
{
    bool isLobbyRequested, isEntryRequested;

    // From the report of entering a room to the report of leaving it, which may come well after the asking.
    bool hasRoom;

    // Held only until the server's challenge has been answered.
    string password = "";

    // The rooms of the lobby as last reported, so that the ends of rooms can be told from a whole list.
    readonly Dictionary<string, RoomListing> listedRooms = [];

    // The pages of a whole list, until its last.
    readonly List<RoomListing> wholeList = [];

    public bool IsInLobby { get; private set; }

    /// <summary>True from the report of entering a room until the moment of asking to leave, or of losing the connection.</summary>
    public bool IsInRoom { get; private set; }

    /// <summary>The room that the client is in or was in last; before any, an empty one.</summary>
    public JoinedRoom Room { get; private set; }

    bool IsFreeToEnter => IsConnected && !hasRoom && !isEntryRequested;

    /// <summary>Asks for the list of rooms and its changes. Asking again while in the lobby brings the whole list anew.</summary>
    public void JoinLobby()
    {
        if (!IsFreeToEnter || isLobbyRequested) return;

        isLobbyRequested = true;
        Post(new Request.JoinLobby());
    }

    /// <summary>Creates a room and enters it. Ignored while in a room or on the way into one.</summary>
    /// <param name="password">What joiners must know, or empty. The text itself never leaves this client.</param>
    public void CreateRoom(string name, RoomSetup setup, string password = "")
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(name.Length, Limits.NameLength);
        if (!IsFreeToEnter) return;

        isEntryRequested = true;
        Post(new Request.Create(name, setup, password.Length == 0 ? null : PasswordVerifier.For(password)));
    }

    /// <summary>Joins a room by name. Ignored while in a room or on the way into one.</summary>
    public void JoinRoom(string name, string password = "")
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(name.Length, Limits.NameLength);
        if (!IsFreeToEnter) return;

        (isEntryRequested, this.password) = (true, password);
        Post(new Request.Join(name, HasPassword: password.Length > 0));
    }

    public void LeaveRoom()
    {
        if (!IsInRoom) return;

        IsInRoom = false;
        Post(new Request.Leave());
    }

    void Apply(Notice notice)
    {
        switch (notice)
        {
            case Notice.Ready:
                IsConnected = true;
                Report(listener => listener.OnConnected());
                break;
            case Notice.LobbyEntered:
                (isLobbyRequested, IsInLobby) = (false, true);
                listedRooms.Clear();
                wholeList.Clear();
                Report(listener => listener.OnLobbyEntered());
                break;
            case Notice.Listed { MoreFollow: true } page:
                wholeList.AddRange(page.Rooms);
                break;
            case Notice.Listed listed:
                ReportWholeList([.. wholeList, .. listed.Rooms]);
                wholeList.Clear();
                break;
            case Notice.ListChanged changed:
                ReportListChanges(changed.Rooms);
                break;
            case Notice.Challenge challenge:
                Post(PasswordScheme.Answer(password, challenge));
                password = "";
                break;
            case Notice.Created:
                Report(listener => listener.OnRoomCreated());
                break;
            case Notice.CreationRefused refused:
                EndEntryRequest();
                Report(refused.Reason, static (listener, reason) => listener.OnCreationRefused(reason));
                break;
            case Notice.JoinRefused refused:
                EndEntryRequest();
                Report(refused.Reason, static (listener, reason) => listener.OnJoinRefused(reason));
                break;
            case Notice.Entered entered:
                Enter(entered);
                break;
            case Notice.Left:
                FinishLeaving();
                break;
            default:
                if (IsInRoom) Room.Apply(notice);
                break;
        }
    }

    // Rooms that a whole list leaves out have ended, and are reported so, first.
    void ReportWholeList(RoomListing[] rooms)
    {
        var names = rooms.Select(room => room.Name).ToHashSet();
        RoomListing[] ended = [.. listedRooms.Values.Where(known => !names.Contains(known.Name)).Select(known => known with { PlayerCount = 0 })];
        ReportListChanges([.. ended, .. rooms]);
    }

    void ReportListChanges(RoomListing[] rooms)
    {
        foreach (var room in rooms)
        {
            if (room.PlayerCount > 0) listedRooms[room.Name] = room;
            else listedRooms.Remove(room.Name);
        }

        Report(rooms, static (listener, rooms) => listener.OnRoomsListed(rooms));
    }

    void EndEntryRequest() => (isEntryRequested, password) = (false, "");

    void Enter(Notice.Entered entered)
    {
        EndEntryRequest();
        Room = new(this, entered);
        (IsInLobby, IsInRoom, hasRoom) = (false, true, true);
        Report(listener => listener.OnRoomEntered());
    }

    void FinishLeaving()
    {
        if (!hasRoom) return;

        IsInRoom = hasRoom = false;
        Room.RemoveAllViews();
        Report(listener => listener.OnRoomLeft());
    }
}
