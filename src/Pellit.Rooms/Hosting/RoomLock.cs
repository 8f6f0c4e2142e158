namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>
/// A room's verifier, and its record of tries by address, since connecting anew costs a guesser nothing. A try counts as wrong from
/// the moment it is challenged until it proves right, so that a challenge left unanswered costs its address like a wrong guess.
/// </summary>
sealed class RoomLock(PasswordVerifier verifier)
{
    const int FreeTries = 2;
    const double LongestWait = 30;

    // Enough for every connection that a server takes, several times over; the longest unheard of makes way for a newcomer.
    const int RememberedHosts = 4 * Limits.Clients;

    readonly Dictionary<string, Tries> tries = [];

    public PasswordVerifier Verifier => verifier;

    public int WrongTries(string host) => tries.GetValueOrDefault(host).Count;

    /// <summary>Whether an address has waited out its last wrong try.</summary>
    public bool IsReadyFor(string host, double now) => !tries.TryGetValue(host, out var last) || now >= last.At + Wait(last.Count);

    public void CountTry(string host, double now)
    {
        if (!tries.ContainsKey(host) && tries.Count >= RememberedHosts) tries.Remove(tries.MinBy(entry => entry.Value.At).Key);
        tries[host] = new(WrongTries(host) + 1, now);
    }

    /// <summary>Takes back the try that proved right.</summary>
    public void Forgive(string host)
    {
        if (!tries.TryGetValue(host, out var last)) return;

        if (last.Count > 1) tries[host] = last with { Count = last.Count - 1 };
        else tries.Remove(host);
    }

    static double Wait(int wrongTries) => wrongTries <= FreeTries ? 0 : Math.Min(LongestWait, Math.Pow(2, wrongTries - FreeTries));

    readonly record struct Tries(int Count, double At);
}
