namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>One room on the server: its members in join order, of whom the first is master, and all that they share.</summary>
sealed partial class HostedRoom(string region, string name, RoomSetup setup, PasswordVerifier? verifier)
{
    readonly List<Member> members = [];
    readonly Dictionary<string, RoomValue> properties = new(setup.Properties) { [Change.OpenKey] = setup.IsOpen };
    readonly ReplayCache cache = new();
    readonly PacketWriter scratch = new();
    readonly Queue<int> freedNumbers = [];
    int lastNumber;

    public string Region => region;

    public string Name => name;

    public RoomLock? Lock { get; } = verifier is null ? null : new(verifier);

    public bool IsVisible => setup.IsVisible;

    public bool IsEmpty => members.Count == 0;

    /// <summary>Set when what the lobby shows of it has changed; cleared by whoever tells the lobby.</summary>
    public bool IsListingStale { get; set; }

    /// <summary>Why nobody can join just now, if so.</summary>
    public Refusal? Obstacle =>
        IsEmpty ? Refusal.NoSuchRoom
        : !IsOpen ? Refusal.RoomClosed
        : members.Count >= setup.Capacity ? Refusal.RoomFull
        : null;

    bool IsOpen => properties[Change.OpenKey].Bool;

    public RoomListing Describe() => new(name, members.Count, setup.Capacity, IsOpen,
        properties.Where(entry => setup.ListedKeys.Contains(entry.Key)).ToDictionary(entry => entry.Key, entry => Shorten(entry.Value)));

    /// <summary>Lets a guest in. What the room keeps for joiners follows over the next pumps, at the joiner's cost.</summary>
    public Member Admit(Guest guest, double now)
    {
        var joiner = new Member(guest, this, NextNumber());
        Broadcast(new Notice.PlayerArrived(joiner.Number, guest.Nickname));

        PlayerState[] others = [.. members.Select(member => new PlayerState(member.Number, member.Guest.Nickname, member.Properties))];
        guest.Send(new Notice.Entered(name, joiner.Number, properties, others));
        var past = cache.Snapshot();
        foreach (var state in members.SelectMany(member => member.Views.Values).OfType<StreamState>())
            past.Add(new Notice.Streamed(state).WriteTo(scratch.Clear()).Written.ToArray());
        guest.Replay(past, now);

        members.Add(joiner);
        IsListingStale = true;
        return joiner;
    }

    public void Remove(Member leaver)
    {
        members.Remove(leaver);
        freedNumbers.Enqueue(leaver.Number);
        leaver.Guest.EndReplay();
        foreach (var viewId in leaver.Views.Keys) Destroy(leaver, viewId);
        cache.ForgetSender(leaver);
        Broadcast(new Notice.PlayerLeft(leaver.Number));
        IsListingStale = true;
    }

    /// <summary>Acts on a member's request. One that breaks the rules is dropped: it may be no more than late.</summary>
    public void Handle(Member sender, Request request)
    {
        switch (request)
        {
            case Request.Rename rename: Broadcast(new Notice.Renamed(sender.Number, rename.Nickname), except: sender); break;
            case Request.Write write: Write(sender, write); break;
            case Request.Raise raise: Raise(sender, raise); break;
            case Request.Instantiate instantiate: Instantiate(sender, instantiate.Spawn); break;
            case Request.Destroy destroy: Destroy(sender, destroy.ViewId); break;
            case Request.Stream stream: Relay(sender, stream.State); break;
        }
    }

    // Fresh numbers while they last, then those freed longest ago: a number comes back only after thousands of others.
    int NextNumber() => lastNumber < ViewIds.LastJoinNumber ? ++lastNumber : freedNumbers.Dequeue();

    /// <returns>The encoded notice, valid until the next one.</returns>
    ReadOnlySpan<byte> Broadcast(Notice notice, Member? except = null, bool reliably = true)
    {
        var encoded = notice.WriteTo(scratch.Clear()).Written;
        foreach (var member in members)
        {
            if (member != except) member.Guest.Send(encoded, reliably);
        }

        return encoded;
    }

    // Keeps the list of all rooms within one packet, whatever their creators put in.
    static RoomValue Shorten(RoomValue value) => value.Kind == ValueKind.Text ? Limits.Clip(value.Text, Limits.NameLength) : value;
}
