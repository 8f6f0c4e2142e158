namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>Spaces out the joins and creations from each address: a burst at once, then a steady rate, each in its turn.</summary>
/// <remarks>
/// A guest whose join waits has its later requests wait behind it, so that they keep their order. Only the join at the head of a
/// guest's line holds a turn, so one guest cannot take the turns of the others at its address.
/// </remarks>
sealed class JoinPacer(int burst, double perSecond)
{
    /// <summary>Longer than players behind one address keep each other waiting; only a flood of joins comes to it.</summary>
    public const double LongestWait = 8;

    // What a waiting guest may send meanwhile; a game sends next to nothing before it is in.
    const int HeldBytes = 16 * 1024;

    readonly Dictionary<string, double> nextTurns = [];
    readonly Dictionary<Guest, Line> lines = [];
    readonly PacketWriter scratch = new();

    public enum Verdict { Now, Held, TooMany }

    /// <summary>Decides whether a request is handled at once or waits in its guest's line.</summary>
    public Verdict Admit(Guest guest, Request request, double now)
    {
        if (request is Request.AskTime) return Verdict.Now;
        if (lines.TryGetValue(guest, out var line)) return line.TryAdd(request, request.WriteTo(scratch.Clear()).Length);
        if (!IsJoin(guest, request)) return Verdict.Now;
        if (TakeTurn(guest.Peer.Host, now) is not { } turn) return Verdict.TooMany;
        if (turn <= now) return Verdict.Now;

        lines[guest] = new(turn, request);
        return Verdict.Held;
    }

    /// <summary>Hands over the requests whose turn has come, in order, up to the next join that must wait.</summary>
    /// <param name="handle">Returns false once the guest has gone, or has lost its connection.</param>
    /// <returns>The guests that have asked for more joins than their address may make.</returns>
    public List<Guest> Release(double now, Func<Guest, Request, bool> handle)
    {
        List<Guest> flooders = [];
        if (nextTurns.Count == 0) return flooders;

        ForgetIdleAddresses(now);
        foreach (var (guest, line) in lines.Where(entry => entry.Value.Turn <= now).ToList())
        {
            lines.Remove(guest);
            if (!handle(guest, line.Requests.Dequeue())) continue;

            while (line.Requests.TryPeek(out var next) && !IsJoin(guest, next))
            {
                if (!handle(guest, line.Requests.Dequeue())) break;
            }

            if (line.Requests.Count == 0) continue;
            if (TakeTurn(guest.Peer.Host, now) is not { } turn) flooders.Add(guest);
            else lines[guest] = line with { Turn = turn };
        }

        return flooders;
    }

    static bool IsJoin(Guest guest, Request request) =>
        request is Request.Create or Request.Join && guest is { Member: null, Region: not null };

    // Each address has a next turn that moves on by a step for each join; it may run up to a burst of steps behind the clock.
    double? TakeTurn(string address, double now)
    {
        var step = 1 / perSecond;
        var next = Math.Max(now, nextTurns.GetValueOrDefault(address));
        var turn = Math.Max(now, next - (burst - 1) * step);
        if (turn - now > LongestWait) return null;

        nextTurns[address] = next + step;
        return turn;
    }

    void ForgetIdleAddresses(double now)
    {
        foreach (var (address, _) in nextTurns.Where(entry => entry.Value <= now).ToList()) nextTurns.Remove(address);
    }

    sealed record Line(double Turn, Queue<Request> Requests)
    {
        int bytes;

        public Line(double turn, Request first) : this(turn, new Queue<Request>([first])) { }

        public Verdict TryAdd(Request request, int length)
        {
            bytes += length;
            if (bytes > HeldBytes) return Verdict.TooMany;

            Requests.Enqueue(request);
            return Verdict.Held;
        }
    }
}
