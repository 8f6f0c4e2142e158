namespace Halvorne.Pellit.Rooms;

/// <summary>The properties of a room or a player: what the server has confirmed, with this client's unanswered writes on top.</summary>
public sealed class PropertyTable
{
    readonly JoinedRoom room;
    readonly Dictionary<string, RoomValue> confirmed, current;
    readonly Queue<Change[]> unanswered = [];
    readonly Dictionary<string, Mask> masks = [];

    internal PropertyTable(JoinedRoom room, int target, Dictionary<string, RoomValue> values) =>
        (this.room, Target, confirmed, current) = (room, target, values, new(values));

    public IReadOnlyDictionary<string, RoomValue> All => current;

    internal int Target { get; }

    /// <summary>A missing key reads as the empty value. Setting one is an update of its own.</summary>
    public RoomValue this[string key]
    {
        get => current.GetValueOrDefault(key);
        set => Write([new(key, value)]);
    }

    public bool Has(string key) => current.ContainsKey(key);

    /// <summary>Writes several keys in one update, which every client sees whole or not at all.</summary>
    public void Set(params IEnumerable<(string Key, RoomValue Value)> values) =>
        Write([.. values.Select(entry => new Change(entry.Key, entry.Value))]);

    /// <summary>Adds to an int on the server, so that clients who add at the same moment lose nothing.</summary>
    public void Add(string key, int amount) => Write([new(key, amount, IsAddition: true)]);

    /// <summary>Takes in values that now stand on the server.</summary>
    internal void Confirm(Change[] changes)
    {
        foreach (var change in changes)
        {
            confirmed[change.Key] = change.Value;
            Refresh(change.Key);
        }
    }

    /// <summary>Lifts the oldest unanswered write, which the server has now echoed or refused.</summary>
    internal void Settle()
    {
        foreach (var change in unanswered.Dequeue())
        {
            masks[change.Key] = masks[change.Key].Counting(change, -1);
            Refresh(change.Key);
        }
    }

    void Write(Change[] changes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(changes.Length, Limits.Keys);
        foreach (var change in changes) ArgumentOutOfRangeException.ThrowIfGreaterThan(change.Key.Length, Limits.KeyLength);
        if (!room.TrySendWrite(this, changes)) return;

        unanswered.Enqueue(changes);
        foreach (var change in changes)
        {
            masks[change.Key] = masks.GetValueOrDefault(change.Key).Counting(change, +1);
            current[change.Key] = change.ApplyTo(this[change.Key]);
        }
    }

    void Refresh(string key)
    {
        var mask = masks.GetValueOrDefault(key);
        if (mask.Sets > 0) return;

        if (mask.Additions > 0) current[key] = confirmed.GetValueOrDefault(key).Int + mask.Added;
        else if (confirmed.TryGetValue(key, out var value)) current[key] = value;
        else current.Remove(key);
    }

    /// <summary>The unanswered changes of one key as totals, so that an echo costs the same however many there are.</summary>
    readonly record struct Mask(int Sets, int Additions, int Added)
    {
        public Mask Counting(Change change, int times) => change.IsAddition
            ? this with { Additions = Additions + times, Added = Added + times * change.Value.Int }
            : this with { Sets = Sets + times };
    }
}
