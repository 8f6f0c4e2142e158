using System.Runtime.InteropServices;
using Halvorne.Pellit.Desktop.Devices;

namespace Halvorne.Pellit.Desktop;

/// <summary>Puts a game, a profile, a window and the speakers together, and plays until the window closes.</summary>
public static class Launcher
{
    /// <summary>The line that is logged when there is something to see.</summary>
    public const string FirstPictureNote = "The first picture is up.";

    const string SilentNote = "There is no sound device, so the game plays silent.";

    /// <returns>The process's exit code.</returns>
    public static int Play(GameDefinition game, Launch launch)
    {
        try
        {
            var settings = Settings.Read(launch.Profile);
            using var window = new GameWindow(launch.Size, launch.IsFullscreen);
            using var world = CreateWorld(game, launch, launch.Server is null ? settings : OnlyOn(launch.Server, settings));
            using var speakers = Speakers.Open();
            using var interrupt = QuitOn(PosixSignal.SIGINT, world.Application);
            using var termination = QuitOn(PosixSignal.SIGTERM, world.Application);

            world.Audio.Mixer = speakers?.Mixer;
            if (speakers is null) world.Log.Note(SilentNote);
            new GameLoop(world, window).Run();
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or PlatformNotSupportedException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static Settings OnlyOn(string server, Settings settings) => settings with { Server = server, Regions = [] };

    static World CreateWorld(GameDefinition game, Launch launch, Settings settings)
    {
        var application = new Application
        {
            IsPhone = launch.IsPhone,
            Settings = settings,
            Pictures = new PictureCache(Path.Combine(launch.Profile, "pictures")),
            SystemLanguage = HostSystem.Language,
            Browser = HostSystem.Browse,
            ReadClipboard = HostSystem.ReadClipboard,
        };

        var preferences = new Preferences(new PreferenceFile(launch.Profile, warning => Print(new LogLine(LogLevel.Warning, warning))));
        var world = new World(game, Random.Shared.Next(), application, preferences);
        world.Log.Written += Print;

        // Read now, so that a malformed address is told at the start and not in the lobby.
        world.Network.Servers = ServerDirectory.From(settings);
        return world;
    }

    // Quitting in good order saves the last few seconds of progress.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Application application) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !application.IsQuitting;
        application.Quit();
    });

    static void Print(LogLine line) => (line.Level == LogLevel.Note ? Console.Out : Console.Error).WriteLine($"{line.Level}: {line.Text}");
}
