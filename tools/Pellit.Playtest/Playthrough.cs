using System.Runtime.CompilerServices;
using Halvorne.Pellit.Content;
using Halvorne.Pellit.Playtest.Trials;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest;

/// <summary>The real game with the real content, stepped by hand and driven by input. Any error line in its log fails the run.</summary>
public sealed partial class Playthrough : IDisposable
{
    readonly List<LogLine> log = [];
    readonly GameWindow? window;
    int linesChecked;

    /// <summary>Opens a scene of the game, or a trial's; the game's first by default.</summary>
    public Playthrough(string? scene = null, PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        window = options.Window;

        var application = new Application
        {
            IsPhone = options.IsPhone,
            Settings = options.Settings,
            Browser = options.Browser,
            Pictures = options.Pictures,
        };
        window?.Describe(application);
        World = new World(options.Game ?? Game, options.Seed, application, options.Preferences);
        World.Log.Written += log.Add;

        // On a free port, so that runs side by side never meet in one lobby.
        World.Network.Servers = ServerDirectory.From(options.Settings, localPort: 0);
        if (!options.ShowsHelp) SkipHelp();
        options.BeforeStart?.Invoke(World);
        World.Start(scene);
        Step();
    }

    /// <summary>The game, with the trials' scenes after its own.</summary>
    public static GameDefinition Game { get; } = PellitGame.Definition with
    {
        Scenes = [.. PellitGame.Definition.Scenes, .. Trial.All.Select(trial => trial.Scene)],
    };

    public World World { get; }

    public IReadOnlyList<LogLine> Log => log;

    /// <summary>Lets the other games of a party keep pace.</summary>
    internal Action? AfterFrame { get; set; }

    /// <summary>Opens a scene that is made up on the spot, such as a test's small fixture.</summary>
    public static Playthrough Of(Func<IEnumerable<SceneObject>> scene, PlayOptions? options = null, string name = "Fixture") =>
        new(name, (options ?? new PlayOptions()) with { Game = Game with { Scenes = [.. Game.Scenes, new SceneDefinition(name, scene)] } });

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            StepAlone();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Plays on for this long, whatever the time scale.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays on until something is true, and fails if that takes too long.</summary>
    /// <returns>The seconds that it took.</returns>
    public float WaitUntil(
        Func<bool> condition, float seconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == FramesIn(seconds)) throw new PlaythroughException($"Still not true after {seconds} s: {what}");
            Step();
        }

        return frames * GameTime.RealFrameTime;
    }

    /// <summary>The oldest component of a type in the scene, which must have one.</summary>
    public T Find<T>() where T : class =>
        World.Find<T>() ?? throw new PlaythroughException($"\"{World.Scenes.Name}\" has no {typeof(T).Name}.");

    public void Dispose() => World.Dispose();

    internal void StepAlone()
    {
        World.Step();
        FailOnErrors();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    void SkipHelp()
    {
        World.Preferences.SetInt(PreferenceKeys.ShowMenu, 1);
        World.Preferences.SetInt(PreferenceKeys.ShowMultiplayerMenu, 1);
    }

    void FailOnErrors()
    {
        while (linesChecked < log.Count)
        {
            if (log[linesChecked++] is { Level: LogLevel.Error } error) throw new PlaythroughException(error.Text);
        }
    }
}
