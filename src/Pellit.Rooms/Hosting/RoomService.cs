namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>The server's logic, apart from its sockets: packets come in, and <see cref="Flush"/> sends what they caused.</summary>
sealed partial class RoomService(
    TimeProvider? clock, Action<string> log, int connectionsPerAddress = RoomServer.DefaultConnectionsPerAddress) : IPeerHandler
{
    // What a request costs a guest beyond its bytes and those of its answer.
    const int RequestCost = 16;

    readonly Uptime time = new(clock);
    readonly Dictionary<IPeer, Guest> guests = [];

    public void OnOpened(IPeer peer) => Welcome(guests[peer] = new(peer));

    public void OnClosed(IPeer peer, string reason)
    {
        if (guests.Remove(peer, out var guest)) LeaveRoom(guest);
    }

    public void OnPacket(IPeer peer, ReadOnlyMemory<byte> packet)
    {
        if (!guests.TryGetValue(peer, out var guest)) return;

        var mustWait = guest.HasHeldPackets || guest.IsInDebt(time.Seconds);
        if (mustWait && !guest.TryHold(packet)) Expel(guest, "Too many messages.");
        else if (!mustWait && Process(guest, packet) is { } offence) Expel(guest, offence);
    }

    public void Flush()
    {
        KeepLimits();
        TakeHeldPackets();
        WorkOnPasswords();
        UpdateLobbies();

        foreach (var guest in guests.Values)
        {
            guest.Flush(time.Seconds);
            if (guest.IsSwamped) Expel(guest, "The connection is too slow.");
        }
    }

    /// <returns>The offence that costs the guest its connection, if there is one.</returns>
    string? Process(Guest guest, ReadOnlyMemory<byte> packet)
    {
        if (PacketReader.ReadAll(packet, Request.Read) is not { } requests) return "A message was malformed.";

        var sentBefore = guest.SentBytes;
        foreach (var request in requests)
        {
            if (request is Request.Greet { Version: not Request.ProtocolVersion and var version })
                return $"This server speaks protocol version {Request.ProtocolVersion}, the game version {version}. Update the older one.";

            var turn = pacer.Admit(guest, request, time.Seconds);
            if (turn == JoinPacer.Verdict.TooMany) return TooManyJoins;
            if (turn == JoinPacer.Verdict.Now) Handle(guest, request);
        }

        guest.Charge(packet.Length + requests.Count * RequestCost + guest.SentBytes - sentBefore, time.Seconds);
        return null;
    }

    // Packets that waited for their sender's allowance, in their order. A guest may be expelled on the way.
    void TakeHeldPackets()
    {
        foreach (var guest in guests.Values.Where(guest => guest.HasHeldPackets).ToList())
        {
            while (guests.ContainsKey(guest.Peer) && guest.TakeHeld(time.Seconds) is { } packet)
            {
                if (Process(guest, packet) is { } offence) Expel(guest, offence);
            }
        }
    }

    void Handle(Guest guest, Request request)
    {
        switch (request)
        {
            case Request.Greet greet when guest.Region is null:
                guest.Region = greet.Region;
                guest.Send(new Notice.Ready(time.Seconds));
                break;
            case Request.AskTime ask:
                guest.Send(new Notice.Time(ask.AskedAt, time.Seconds), reliably: false);
                break;
            case Request.Rename rename:
                guest.Nickname = rename.Nickname;
                guest.Member?.Room.Handle(guest.Member, request);
                break;
            case Request.Leave when guest.Member is not null:
                LeaveRoom(guest);
                guest.Send(new Notice.Left());
                guest.Send(new Notice.Ready(time.Seconds));
                break;
            default:
                if (guest.Member is { } member) member.Room.Handle(member, request);
                else if (guest.Region is { } region) HandleOutsideRooms(guest, region, request);
                break;
        }
    }

    void Expel(Guest guest, string reason)
    {
        log($"Dropped a client at {guest.Peer.Host}. {reason}");
        OnClosed(guest.Peer, reason);
        guest.Peer.Close(reason);
    }

    // Names come from outside, and must not forge log lines or steer the terminal.
    static string Quote(string name) => $"\"{string.Concat(name.Select(letter => IsUnsafe(letter) ? '?' : letter))}\"";

    // A quotation mark would let a name end its quotation early.
    static bool IsUnsafe(char letter) => char.IsControl(letter) || letter == '"';
}
