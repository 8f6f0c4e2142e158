namespace Halvorne.Pellit.Rooms;

/// <summary>A client's own copy of the room it is in. Once left, it stays readable and ignores whatever is asked of it.</summary>
public sealed partial class JoinedRoom
{
    readonly RoomClient client;
    readonly List<RoomPlayer> players;

    // The table of each write that the server has yet to answer, oldest first.
    readonly Queue<PropertyTable> unansweredWrites = [];

    internal JoinedRoom(RoomClient client, Notice.Entered entered)
    {
        this.client = client;
        Name = entered.Room;
        Properties = new(this, Change.RoomTarget, entered.Properties);
        OwnPlayer = new(this, new(entered.OwnNumber, client.Nickname, []), isOwn: true);
        players = [.. entered.Others.Select(other => new RoomPlayer(this, other)), OwnPlayer];
        nextViewId = ViewIds.FirstOf(OwnPlayer.Number);
    }

    public string Name { get; }

    public PropertyTable Properties { get; }

    /// <summary>Everyone in the room, in join order.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public IEnumerable<RoomPlayer> OtherPlayers => players.Where(player => !player.IsOwn);

    public RoomPlayer OwnPlayer { get; }

    /// <summary>The player who has been there longest.</summary>
    public RoomPlayer Master => players[0];

    /// <summary>Whether this client is in the room and its master.</summary>
    public bool IsMaster => IsActive && Master.IsOwn;

    /// <summary>Whether players may join. Only the master changes it.</summary>
    public bool IsOpen
    {
        get => Properties[Change.OpenKey].Bool;
        set => Properties[Change.OpenKey] = value;
    }

    bool IsActive => client.IsInRoom && client.Room == this;

    public RoomPlayer? FindPlayer(int number)
    {
        foreach (var player in players)
        {
            if (player.Number == number) return player;
        }

        return null;
    }

    /// <summary>Sends an event reliably, in order with this client's writes, instantiations and destructions.</summary>
    /// <param name="content">Its items, the first of them the view it is about; or null for none.</param>
    public void Raise(byte code, RoomValue[]? content, Caching caching = Caching.None, Receivers receivers = Receivers.Others)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(content?.Length ?? 0, Limits.Items);
        if (IsActive) client.Post(new Request.Raise(code, content, receivers, caching));
    }

    internal bool TrySendWrite(PropertyTable table, Change[] changes)
    {
        if (!IsActive) return false;

        unansweredWrites.Enqueue(table);
        client.Post(new Request.Write(table.Target, changes));
        return true;
    }

    internal void Apply(Notice notice)
    {
        switch (notice)
        {
            case Notice.PlayerArrived arrived: Add(new(this, new(arrived.Number, arrived.Nickname, []))); break;
            case Notice.PlayerLeft left when FindPlayer(left.Number) is { IsOwn: false } leaver: Remove(leaver); break;
            case Notice.Renamed renamed: FindPlayer(renamed.Number)?.Nickname = renamed.Nickname; break;
            case Notice.Written written: Confirm(written); break;
            case Notice.WriteRefused: SettleOldestWrite(); break;
            case Notice.Raised raised: client.Report(raised.Event, static (listener, raised) => listener.OnEvent(raised)); break;
            case Notice.Instantiated instantiated: AddView(instantiated.Spawn); break;
            case Notice.Destroyed destroyed: RemoveView(destroyed.ViewId); break;
            case Notice.Streamed streamed: Deliver(streamed.State); break;
        }
    }

    void Add(RoomPlayer joiner)
    {
        players.Add(joiner);
        client.Report(listener => listener.OnPlayerArrived(joiner));
    }

    void Remove(RoomPlayer leaver)
    {
        var wasMaster = leaver == Master;
        players.Remove(leaver);
        if (wasMaster) client.Report(listener => listener.OnMasterChanged(Master));
        client.Report(listener => listener.OnPlayerLeft(leaver));
    }

    void Confirm(Notice.Written written)
    {
        var table = written.Target == Change.RoomTarget ? Properties : FindPlayer(written.Target)?.Properties;
        table?.Confirm(written.Changes);
        if (written.Writer == OwnPlayer.Number) SettleOldestWrite();
    }

    void SettleOldestWrite()
    {
        if (unansweredWrites.TryDequeue(out var table)) table.Settle();
    }
}
