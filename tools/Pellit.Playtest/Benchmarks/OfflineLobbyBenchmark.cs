using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// The lobby while its server cannot be reached, in frames paced as a window paces them: against a port where nothing listens, which
/// turns the probe away at once, and one that takes the connection and never answers, which holds the probe for as long as it waits.
/// Once the lobby has said that it is offline, and so asks for its probe page again every 5 s, the usual frame and the slowest,
/// drawing left out, and the frame in which a button opens its screen.
/// </summary>
sealed class OfflineLobbyBenchmark : IBenchmark
{
    // Two retries, each with the silent server's wait.
    const float SecondsWatched = 14, SecondsToGoOffline = 10;

    public void Run(Bench bench)
    {
        Watch(bench, "refused_lobby", FreePort());

        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            Watch(bench, "silent_lobby", ((IPEndPoint)silent.LocalEndpoint).Port);
        }
        finally
        {
            silent.Stop();
        }
    }

    static void Watch(Bench bench, string name, int port)
    {
        using var play = new Playthrough(LobbyScene.Name, bench.Options with { Settings = new() { Server = $"127.0.0.1:{port}" } });
        var clock = Stopwatch.StartNew();
        var frame = 0;
        while (!play.ShownTexts().Contains("No Internet Connection"))
        {
            if (frame > SecondsToGoOffline * GameTime.FramesPerSecond) throw new PlaythroughException($"{name}: the lobby stayed online.");
            play.Step();
            PaceTo(clock, ++frame);
        }

        var times = new List<double>();
        for (var watched = 0; watched < SecondsWatched * GameTime.FramesPerSecond; watched++)
        {
            times.Add(Bench.Time(() => play.Step()));
            PaceTo(clock, ++frame);
        }

        play.Click("Loadout");
        var opened = Bench.Time(() => play.Step());
        if (play.Find<Lobby>().currentUIManager.MultiplayerGameLobby.LoadoutMenu.MainObject?.Active != true)
            throw new PlaythroughException($"{name}: the loadout did not open.");

        bench.Report($"{name}_usual_ms", Bench.Median(times));
        bench.Report($"{name}_slowest_ms", times.Max());
        bench.Report($"{name}_button_ms", opened);
    }

    // A window shows 60 frames a second; stepped any faster, the game's 5 s would pass before a silent probe gave up.
    static void PaceTo(Stopwatch clock, int frame)
    {
        var due = TimeSpan.FromSeconds(frame / (double)GameTime.FramesPerSecond);
        if (due > clock.Elapsed) Thread.Sleep(due - clock.Elapsed);
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
