using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Halvorne.Pellit.Playtest.Online;

/// <summary>The real server executable on a free loopback port, in a process of its own so that its memory can be measured.</summary>
sealed partial class ServerProcess : IDisposable
{
    readonly Process process;

    /// <param name="options">More of the server's command-line options.</param>
    public ServerProcess(params string[] options)
    {
        process = Sibling.Start("Pellit.Server", ["--bind", "127.0.0.1", "--port", "0", .. options]);
        if (!ServerAddress.TryParse(LoopbackAddress().Match(process.StandardOutput.ReadLine() ?? "").Value, out var address))
        {
            Dispose();
            throw new InvalidOperationException("The server did not start.");
        }

        Address = address;

        // A log that nobody reads would fill its pipe and stall the server.
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
    }

    public ServerAddress Address { get; }

    public long PeakMegabytes
    {
        get
        {
            process.Refresh();
            return Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / (1024 * 1024);
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"127\.0\.0\.1:\d+")]
    private static partial Regex LoopbackAddress();
}
