namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>A room's password check. Wrong tries are counted by machine, since connecting anew costs a guesser nothing.</summary>
sealed class RoomLock(PasswordVerifier verifier)
{
    const int FreeTries = 2, RememberedHosts = 256;
    const double LongestWait = 30;

    // Once the table is full, all further machines share one entry.
    const string OtherHosts = "";

    readonly Dictionary<string, (int Count, double NextTryAt)> failures = [];

    public byte[] Salt => verifier.Salt;

    public bool IsReadyFor(string host, double now) => now >= failures.GetValueOrDefault(EntryFor(host)).NextTryAt;

    public bool TryOpen(string host, byte[] proof, byte[] challenge, double now)
    {
        if (verifier.Accepts(proof, challenge)) return true;

        var entry = EntryFor(host);
        var count = failures.GetValueOrDefault(entry).Count + 1;
        failures[entry] = (count, count <= FreeTries ? now : now + Math.Min(LongestWait, Math.Pow(2, count - FreeTries)));
        return false;
    }

    string EntryFor(string host) => failures.Count < RememberedHosts || failures.ContainsKey(host) ? host : OtherHosts;
}
