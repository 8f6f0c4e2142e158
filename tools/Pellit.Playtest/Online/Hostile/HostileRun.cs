using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>The <c>load --hostile</c> command: each attack against a fresh server, beside a quiet room, on loopback.</summary>
static class HostileRun
{
    // A rightful player comes once the attack is in full swing; the attack goes on past the player's patience.
    const double RightfulAfterSeconds = 5, AttackSeconds = 20;
    const int SetUpTries = 2;
    const double RoundTripLimit = 50, GapLimit = 250, MemoryLimit = 400, JoinLimit = 2000;

    /// <param name="only">The names of the attacks to run; all of them if none.</param>
    /// <returns>The exit code: 0 if the server kept every target through every attack.</returns>
    public static int Run(string[] only)
    {
        Func<Attack>[] attacks =
        [
            () => new LobbyAttack(), () => new ReplayAttack(), () => new ListedAttack(), () => new IdleAttack(), () => new JoinsAttack(),
            () => new GuessersAttack(), () => new ProbeAttack(),
        ];
        var all = attacks.Where(attack => only.Length == 0 || only.Contains(attack().Name)).Select(Measure).ToList();
        var worst = new Figures(
            all.Max(figures => figures.RoundTripP99),
            all.Max(figures => figures.LongestGap),
            all.Max(figures => figures.PeakMegabytes),
            all.Max(figures => figures.RightfulJoin),
            all.Sum(figures => figures.WatchersDropped),
            all.Sum(figures => figures.ForgedJoins));

        Console.WriteLine($"hostile_worst_p99_ms: {worst.RoundTripP99:F1}");
        Console.WriteLine($"hostile_worst_gap_ms: {worst.LongestGap:F0}");
        Console.WriteLine($"hostile_peak_mb: {worst.PeakMegabytes}");
        Console.WriteLine($"hostile_worst_join_ms: {worst.RightfulJoin:F0}");
        Console.WriteLine($"hostile_watchers_dropped: {worst.WatchersDropped}");
        Console.WriteLine($"hostile_forged_joins: {worst.ForgedJoins}");
        return all.All(figures => figures.IsComplete) && worst.RoundTripP99 <= RoundTripLimit && worst.LongestGap <= GapLimit
            && worst.PeakMegabytes <= MemoryLimit && worst.RightfulJoin <= JoinLimit && worst.WatchersDropped == 0 && worst.ForgedJoins == 0
            ? 0 : 1;
    }

    // A busy machine can hold up the setting up of an attack, so that fails once before it counts.
    static Figures Measure(Func<Attack> newAttack)
    {
        Figures? figures = null;
        Attack attack = newAttack();
        for (int tries = 1; figures is null; tries++)
        {
            try
            {
                figures = Run(attack);
            }
            catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
            {
                Console.Error.WriteLine($"{attack.Name}: {fault.Message}");
                if (tries == SetUpTries) figures = new(double.NaN, double.NaN, 0, double.NaN, 0, 0) { IsComplete = false };
                else attack = newAttack();
            }
        }

        Console.WriteLine($"{attack.Name}_quiet_p99_ms: {figures.RoundTripP99:F1}");
        Console.WriteLine($"{attack.Name}_quiet_gap_ms: {figures.LongestGap:F0}");
        Console.WriteLine($"{attack.Name}_server_peak_mb: {figures.PeakMegabytes}");
        Console.WriteLine($"{attack.Name}_rightful_join_ms: {figures.RightfulJoin:F0}");
        Console.WriteLine($"{attack.Name}_watchers_dropped: {figures.WatchersDropped}");
        Console.WriteLine($"{attack.Name}_forged_joins: {figures.ForgedJoins}");
        foreach (var (name, value) in figures.Extras) Console.WriteLine($"{attack.Name}_{name}: {value:0.#}");
        return figures;
    }

    static Figures Run(Attack attack)
    {
        using var server = new ServerProcess();
        using var quiet = new QuietRoom(server.Address);
        try
        {
            attack.Prepare(server.Address);
            var start = Stopwatch.GetTimestamp();
            quiet.BeginMeasure();
            attack.Begin(server.Address);
            SleepUntil(start, RightfulAfterSeconds);
            var join = attack.JoinRightfully(server.Address);
            if (!join.IsIn) Console.Error.WriteLine($"{attack.Name}: the rightful player never got in; the last try ended in: {join.Setback ?? "silence"}");

            SleepUntil(start, AttackSeconds);

            var (roundTrip, gap) = quiet.EndMeasure();
            return new(roundTrip, gap, server.PeakMegabytes, join.Milliseconds, attack.WatchersDropped, attack.ForgedJoins) { Extras = [.. attack.Extras] };
        }
        finally
        {
            attack.Dispose();
        }
    }

    static void SleepUntil(long start, double seconds)
    {
        var rest = TimeSpan.FromSeconds(seconds) - Stopwatch.GetElapsedTime(start);
        if (rest > TimeSpan.Zero) Thread.Sleep(rest);
    }

    sealed record Figures(double RoundTripP99, double LongestGap, long PeakMegabytes, double RightfulJoin, int WatchersDropped, int ForgedJoins)
    {
        public bool IsComplete { get; init; } = true;

        public (string Name, double Value)[] Extras { get; init; } = [];
    }
}
