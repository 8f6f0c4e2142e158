namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>A message from the server to a client.</summary>
abstract record Notice
{
    enum Kind : byte
    {
        Ready, Time, LobbyEntered, Listed, Created, CreationRefused, Challenge, JoinRefused, Entered, Left,
        PlayerArrived, PlayerLeft, Renamed, Written, WriteRefused, Raised, Instantiated, Destroyed, Streamed, ListChanged,
    }

    public sealed record Ready(double ServerTime) : Notice;

    public sealed record Time(double AskedAt, double ServerTime) : Notice;

    public sealed record LobbyEntered : Notice;

    /// <summary>Every listed room of the region: the first copy that a watcher gets, and one that lagged too far behind.</summary>
    /// <summary>A whole list of rooms, or a page of one that more pages follow, all to be taken together.</summary>
    public sealed record Listed(RoomListing[] Rooms, bool MoreFollow = false) : Notice;

    /// <summary>The rooms whose listing changed since the watcher's last copy. One with no players has ended.</summary>
    public sealed record ListChanged(RoomListing[] Rooms) : Notice;

    public sealed record Created : Notice;

    public sealed record CreationRefused(Refusal Reason) : Notice;

    /// <summary>What a joiner of a locked room needs for its answer: the room's salt, and a value made for this try alone.</summary>
    public sealed record Challenge(byte[] Salt, byte[] ServerValue) : Notice;

    public sealed record JoinRefused(Refusal Reason) : Notice;

    public sealed record Entered(string Room, int OwnNumber, Dictionary<string, RoomValue> Properties, PlayerState[] Others) : Notice;

    public sealed record Left : Notice;

    public sealed record PlayerArrived(int Number, string Nickname) : Notice;

    public sealed record PlayerLeft(int Number) : Notice;

    public sealed record Renamed(int Number, string Nickname) : Notice;

    /// <summary>Every write gets one answer, in order: this, with the values that now stand, or <see cref="WriteRefused"/>.</summary>
    public sealed record Written(int Writer, int Target, Change[] Changes) : Notice;

    public sealed record WriteRefused : Notice;

    public sealed record Raised(RoomEvent Event) : Notice;

    public sealed record Instantiated(Spawn Spawn) : Notice;

    public sealed record Destroyed(int ViewId) : Notice;

    public sealed record Streamed(StreamState State) : Notice;

    public static Notice Read(PacketReader r) => (Kind)r.Byte() switch
    {
        Kind.Ready => new Ready(r.Double()),
        Kind.Time => new Time(r.Double(), r.Double()),
        Kind.LobbyEntered => new LobbyEntered(),
        Kind.Listed => new Listed(r.List(int.MaxValue, Layouts.Listing), r.Bool()),
        Kind.Created => new Created(),
        Kind.CreationRefused => new CreationRefused(r.Choice<Refusal>()),
        Kind.Challenge => new Challenge(r.Salt(), r.Number()),
        Kind.JoinRefused => new JoinRefused(r.Choice<Refusal>()),
        Kind.Entered => new Entered(r.Name(), r.Int(), r.Table(), r.List(byte.MaxValue, Layouts.Player)),
        Kind.Left => new Left(),
        Kind.PlayerArrived => new PlayerArrived(r.Int(), r.Name()),
        Kind.PlayerLeft => new PlayerLeft(r.Int()),
        Kind.Renamed => new Renamed(r.Int(), r.Name()),
        Kind.Written => new Written(r.Int(), r.Int(), r.Changes()),
        Kind.WriteRefused => new WriteRefused(),
        Kind.Raised => new Raised(new(r.Byte(), r.Int(), r.Optional(Layouts.Values))),
        Kind.Instantiated => new Instantiated(r.Spawn()),
        Kind.Destroyed => new Destroyed(r.Int()),
        Kind.Streamed => new Streamed(r.Stream()),
        Kind.ListChanged => new ListChanged(r.List(int.MaxValue, Layouts.Listing)),
        _ => throw new InvalidDataException("Unknown notice."),
    };

    public PacketWriter WriteTo(PacketWriter w)
    {
        return this switch
        {
            Ready m => Begin(Kind.Ready).Double(m.ServerTime),
            Time m => Begin(Kind.Time).Double(m.AskedAt).Double(m.ServerTime),
            LobbyEntered => Begin(Kind.LobbyEntered),
            Listed m => Begin(Kind.Listed).List(m.Rooms, Layouts.Listing).Bool(m.MoreFollow),
            Created => Begin(Kind.Created),
            CreationRefused m => Begin(Kind.CreationRefused).Byte((byte)m.Reason),
            Challenge m => Begin(Kind.Challenge).Bytes(m.Salt).Bytes(m.ServerValue),
            JoinRefused m => Begin(Kind.JoinRefused).Byte((byte)m.Reason),
            Entered m => Begin(Kind.Entered).Text(m.Room).Int(m.OwnNumber).Table(m.Properties).List(m.Others, Layouts.Player),
            Left => Begin(Kind.Left),
            PlayerArrived m => Begin(Kind.PlayerArrived).Int(m.Number).Text(m.Nickname),
            PlayerLeft m => Begin(Kind.PlayerLeft).Int(m.Number),
            Renamed m => Begin(Kind.Renamed).Int(m.Number).Text(m.Nickname),
            Written m => Begin(Kind.Written).Int(m.Writer).Int(m.Target).Changes(m.Changes),
            WriteRefused => Begin(Kind.WriteRefused),
            Raised m => Begin(Kind.Raised).Byte(m.Event.Code).Int(m.Event.Sender).Optional(m.Event.Content, Layouts.Values),
            Instantiated m => Begin(Kind.Instantiated).Spawn(m.Spawn),
            Destroyed m => Begin(Kind.Destroyed).Int(m.ViewId),
            Streamed m => Begin(Kind.Streamed).Stream(m.State),
            ListChanged m => Begin(Kind.ListChanged).List(m.Rooms, Layouts.Listing),
            _ => throw new UnreachableException(),
        };

        PacketWriter Begin(Kind kind) => w.Byte((byte)kind);
    }
}
