using System.Runtime.InteropServices;
using Halvorne.Pellit.Desktop.Devices;

namespace Halvorne.Pellit.Desktop;

/// <summary>Puts a game, a profile, a window and the speakers together, and plays until the window closes.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Play(GameDefinition game, Launch launch)
    {
        try
        {
            var settings = Settings.Read(launch.Profile);
            using var window = new GameWindow(launch.Size, launch.IsFullscreen);
            using var world = CreateWorld(game, launch, settings with { Server = launch.Server ?? settings.Server });
            using var speakers = Speakers.Open();
            using var interrupt = QuitOn(PosixSignal.SIGINT, world.Application);
            using var termination = QuitOn(PosixSignal.SIGTERM, world.Application);

            world.Audio.Mixer = speakers?.Mixer;
            new GameLoop(world, window).Run();
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or PlatformNotSupportedException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static World CreateWorld(GameDefinition game, Launch launch, Settings settings)
    {
        var application = new Application
        {
            IsPhone = launch.IsPhone,
            Settings = settings,
            SystemLanguage = HostSystem.Language,
            Browser = HostSystem.Browse,
            ReadClipboard = HostSystem.ReadClipboard,
        };

        var preferences = new Preferences(new PreferenceFile(launch.Profile, warning => Print(new LogLine(LogLevel.Warning, warning))));
        var world = new World(game, Random.Shared.Next(), application, preferences);
        world.Log.Written += Print;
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
