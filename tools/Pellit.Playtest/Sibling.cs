using System.Diagnostics;

namespace Halvorne.Pellit.Playtest;

/// <summary>The programs that are built beside this one: the game, the server and the tool itself.</summary>
static class Sibling
{
    /// <summary>Its output is the caller's to read.</summary>
    public static Process Start(string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true })!;
}
