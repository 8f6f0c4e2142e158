/*
 * Extends the packet writer and reader with the compound records that messages carry, building
 * each from simpler calls and from one another: a setup contains a table, key lists and a policy.
 * A record's fields are told apart by position alone, so a writer and its reader must name the
 * same fields in the same order, and a change to one needs the same change in the other. The
 * readers pass an upper count for each list they take, while the writers pass none and leave such
 * limits to their callers.
 */
namespace Halvorne.Pellit.Rooms.Protocol;

/// <summary>How the records inside messages are laid out, each writer beside its reader.</summary>
static class Layouts
{
    public static PacketWriter Values(this PacketWriter w, RoomValue[] values) => w.List(values, (w, value) => w.Value(value));

    /// <summary>
    /// The same bound that JoinedRoom puts on the items of an event or a stream before it sends
    /// them.
    /// </summary>
    public static RoomValue[] Values(this PacketReader r) => r.List(Limits.Items, r => r.Value());

    public static PacketWriter Keys(this PacketWriter w, IReadOnlyList<string> keys) => w.List(keys, (w, key) => w.Text(key));

    public static string[] Keys(this PacketReader r, int maxCount = Limits.Keys) => r.List(maxCount, r => r.Key());

    /// <summary>
    /// The copy outlives the packet, whose memory is only lent for the call.
    /// </summary>
    public static byte[] Salt(this PacketReader r) => r.Bytes(PasswordScheme.SaltSize).ToArray();

    public static byte[] Number(this PacketReader r) => r.Bytes(PasswordScheme.NumberSize).ToArray();

    public static byte[] Evidence(this PacketReader r) => r.Bytes(PasswordScheme.EvidenceSize).ToArray();

    public static PacketWriter Table(this PacketWriter w, IReadOnlyDictionary<string, RoomValue> table) =>
        w.List([.. table], (w, entry) => w.Text(entry.Key).Value(entry.Value));

    public static Dictionary<string, RoomValue> Table(this PacketReader r, int maxCount = Limits.Keys)
    {
        var table = new Dictionary<string, RoomValue>();
        // The bound counts entries as sent, before repeats merge. When a key comes twice, the
        // later value wins: a=1, a=2 yields one entry, a=2.
        foreach (var (key, value) in r.List(maxCount, r => (r.Key(), r.Value()))) table[key] = value;
        return table;
    }

    public static PacketWriter Changes(this PacketWriter w, Change[] changes) =>
        w.List(changes, (w, change) => w.Text(change.Key).Value(change.Value).Bool(change.IsAddition));

    /// <summary>
    /// Unlike a table, this keeps repeats and their order, which matter once additions are applied:
    /// setting a key to 5 and then adding 3 gives 8, the reverse gives 5.
    /// </summary>
    public static Change[] Changes(this PacketReader r) => r.List(Limits.Keys, r => new Change(r.Key(), r.Value(), r.Bool()));

    public static PacketWriter Spawn(this PacketWriter w, Spawn spawn) =>
        w.Int(spawn.ViewId).Text(spawn.Template).Vector(spawn.Position).Rotation(spawn.Rotation);

    public static Spawn Spawn(this PacketReader r) => new(r.Int(), r.Name(), r.Vector(), r.Rotation());

    public static PacketWriter Stream(this PacketWriter w, StreamState state) =>
        w.Int(state.ViewId).Int(state.Sequence).Bool(state.IsAtRest).Values(state.Values);

    public static StreamState Stream(this PacketReader r) => new(r.Int(), r.Int(), r.Bool(), r.Values());

    public static PacketWriter Player(this PacketWriter w, PlayerState player) =>
        w.Int(player.Number).Text(player.Nickname).Table(player.Properties);

    public static PlayerState Player(this PacketReader r) => new(r.Int(), r.Name(), r.Table());

    /// <summary>
    /// RoomService also measures listings with this to fill its pages, so a field added here counts
    /// towards the page size by itself.
    /// </summary>
    public static PacketWriter Listing(this PacketWriter w, RoomListing room) =>
        w.Text(room.Name).Int(room.PlayerCount).Int(room.Capacity).Bool(room.IsOpen).Table(room.Properties);

    public static RoomListing Listing(this PacketReader r) => new(r.Name(), r.Int(), r.Int(), r.Bool(), r.Table());

    public static PacketWriter Verifier(this PacketWriter w, PasswordVerifier verifier) => w.Bytes(verifier.Salt).Bytes(verifier.Value);

    // A verifier of zero would let anyone in, and one beyond the group is no verifier at all.
    public static PasswordVerifier Verifier(this PacketReader r) =>
        new PasswordVerifier(r.Salt(), r.Number()) is var verifier && PasswordScheme.IsInGroup(verifier.Value)
            ? verifier
            : throw new InvalidDataException("A verifier is out of range.");

    public static PacketWriter Setup(this PacketWriter w, RoomSetup setup) =>
        w.Byte(setup.Capacity).Bool(setup.IsVisible).Bool(setup.IsOpen).Table(setup.Properties).Keys(setup.ListedKeys).Policy(setup.Policy);

    /// <summary>
    /// Initializers run in the order written, so these lines must stay in the order in which the
    /// writer puts the fields.
    /// </summary>
    public static RoomSetup Setup(this PacketReader r) => new()
    {
        Capacity = r.Byte(),
        IsVisible = r.Bool(),
        IsOpen = r.Bool(),
        Properties = r.Table(Limits.Keys - 1), // The open flag takes a key.
        ListedKeys = r.Keys(Limits.ListedKeys),
        Policy = r.Policy(),
    };

    /// <summary>
    /// An event's item count follows only when its flag is true: code 7 with 2 items goes out as 7,
    /// true, 2, and without a count as 7, false. A count of 0 is still sent, and so stays distinct
    /// from none.
    /// </summary>
    static PacketWriter Policy(this PacketWriter w, RoomPolicy policy) => w
        .Keys(policy.MasterKeys)
        .Keys(policy.MemberKeys)
        .Keys(policy.SharedPlayerKeys)
        .List(policy.SharedEvents, (w, shared) => shared.ItemCount is { } count
            ? w.Byte(shared.Code).Bool(true).Byte(count)
            : w.Byte(shared.Code).Bool(false));

    /// <summary>
    /// The second byte of an event is read only after a true flag; reading it regardless would
    /// swallow the start of whatever follows.
    /// </summary>
    static RoomPolicy Policy(this PacketReader r) => new()
    {
        MasterKeys = r.Keys(),
        MemberKeys = r.Keys(),
        SharedPlayerKeys = r.Keys(),
        SharedEvents = r.List(Limits.Items, r => new SharedEvent(r.Byte(), r.Bool() ? r.Byte() : null)),
    };
}
