using System.Text.RegularExpressions;

namespace Halvorne.Pellit.Rooms.Hosting;

/// <summary>
/// Writes the first line of each kind at once, and of the others of that kind in an interval only how many there were, so that
/// a flood of connections or mistakes cannot fill the disk or bury the lines that matter.
/// </summary>
/// <remarks>Lines are of a kind when they differ only in numbers and quoted names, which is where what comes from outside goes.</remarks>
sealed partial class LogFolder(Action<string> write, Uptime time)
{
    const double IntervalSeconds = 10;

    // A bound on what the tally holds; past it, new kinds share one count.
    const int KindsTracked = 256;

    readonly Dictionary<string, Tally> tallies = [];
    int untracked;
    double intervalEnd = IntervalSeconds;

    public void Write(string line)
    {
        var kind = KindOf(line);
        if (tallies.TryGetValue(kind, out var tally)) tally.Add(line);
        else if (tallies.Count == KindsTracked) untracked++;
        else
        {
            tallies.Add(kind, new());
            write(line);
        }
    }

    /// <summary>Once an interval has passed, writes a line for each kind that came again in it, and forgets the kinds that did not.</summary>
    public void Flush()
    {
        if (time.Seconds < intervalEnd) return;

        intervalEnd = time.Seconds + IntervalSeconds;
        foreach (var (kind, tally) in tallies.ToList())
        {
            if (tally.Count == 0) tallies.Remove(kind);
            else write($"{tally.Count} more like this in {IntervalSeconds:0} s, the last: {tally.Take()}");
        }

        if (untracked > 0) write($"{untracked} more lines of other kinds in {IntervalSeconds:0} s.");
        untracked = 0;
    }

    static string KindOf(string line) => Variable().Replace(line, "#");

    [GeneratedRegex("\"[^\"]*\"|[0-9]+")]
    private static partial Regex Variable();

    sealed class Tally
    {
        string last = "";

        public int Count { get; private set; }

        public void Add(string line) => (last, Count) = (line, Count + 1);

        public string Take()
        {
            Count = 0;
            return last;
        }
    }
}
