namespace Halvorne.Pellit.Rooms.Hosting;

sealed partial class RoomService
{
    // A game greets in its first packet. This leaves time for a slow link that loses a few datagrams.
    const double GreetingSeconds = 5;

    // Each player behind an address may come in at once, by a join that is refused and a creation, and then join once in 8 s.
    const int JoinsPerEntry = 2;
    const double SecondsPerJoinAndPlayer = 8;

    const string TooManyJoins = "Too many joins from your address.";

    readonly Queue<(Guest Guest, double Due)> newcomers = [];
    readonly JoinPacer pacer = new(
        burst: JoinsPerEntry * connectionsPerAddress, perSecond: connectionsPerAddress / SecondsPerJoinAndPlayer);

    void Welcome(Guest guest) => newcomers.Enqueue((guest, time.Seconds + GreetingSeconds));

    void KeepLimits()
    {
        CloseSilentNewcomers();
        foreach (var flooder in pacer.Release(time.Seconds, HandleInTurn)) Expel(flooder, TooManyJoins);
    }

    bool HandleInTurn(Guest guest, Request request)
    {
        if (!IsPresent(guest)) return false;

        Handle(guest, request);
        return IsPresent(guest);
    }

    void CloseSilentNewcomers()
    {
        while (newcomers.TryPeek(out var next) && next.Due <= time.Seconds)
        {
            newcomers.Dequeue();
            if (next.Guest.Region is null && IsPresent(next.Guest)) Expel(next.Guest, "The game did not greet in time.");
        }
    }

    bool IsPresent(Guest guest) => guests.GetValueOrDefault(guest.Peer) == guest;
}
