namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>How a command that tries several things reports on them.</summary>
static class Verdicts
{
    public static (string Name, string? Fault) On(string name, Action attempt)
    {
        try
        {
            attempt();
            return (name, null);
        }
        catch (PlaythroughException fault)
        {
            return (name, fault.Message);
        }
    }

    /// <returns>The process's exit code.</returns>
    public static int Print(IEnumerable<(string Name, string? Fault)> verdicts)
    {
        int passed = 0, failed = 0;
        foreach (var (name, fault) in verdicts)
        {
            Console.WriteLine($"{name}: {fault ?? "ok"}");
            if (fault is null) passed++;
            else failed++;
        }

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
