namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>
/// One running game. All of its state is here and none in the process, so several can run side by side, and the same seed and input
/// give the same run.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly ComponentIndex components;

    public World(GameDefinition? game = null, int seed = 0, Application? application = null, Preferences? preferences = null)
    {
        Game = game ?? new GameDefinition();
        Application = application ?? new Application();
        Preferences = preferences ?? new Preferences();
        Random = new RandomSource(seed);
        Input = new InputState(Application, Log);
        components = new ComponentIndex(Log);
        Lifecycle = new Lifecycle(this, components);
        Routines = new RoutineScheduler(Time, Log);
        Scenes = new SceneLoader(this);
        Network = new Network(this);
        Interface = new UserInterface(this);
        Tweens = new TweenRunner(Time, Log);

        Preferences.Log = Log;
        Scenes.Unloaded += Preferences.Save;
        MakeCurrent();
    }

    /// <summary>The world that this thread is stepping, or stepped last. For static helpers and templates.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public GameDefinition Game { get; }
    public Application Application { get; }
    public Log Log { get; } = new();
    public GameTime Time { get; } = new();
    public RandomSource Random { get; }
    public InputState Input { get; }
    public Preferences Preferences { get; }
    public SceneLoader Scenes { get; }
    public Network Network { get; }
    public UserInterface Interface { get; }
    public TweenRunner Tweens { get; }
    public Stage Graphics { get; } = new();
    public PhysicsScene Physics { get; } = new();
    public NavigationScene Navigation { get; } = new();
    public AudioSystem Audio { get; } = new();

    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Runs the game's start-up and opens its first scene, or another.</summary>
    public void Start(string? scene = null)
    {
        MakeCurrent();
        Game.OnStart?.Invoke(this);
        Scenes.Load(scene ?? Game.FirstScene);
        Scenes.LoadPending();
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Network.Receive();
        Time.BeginFrame();
        Input.BeginFrame();
        Interface.HandleInput();
        PointIntoScene();

        Lifecycle.RunFirstFrameCalls();
        RunPhysicsSteps();
        components.RunFrame();
        Routines.ResumeDue();
        Navigation.Step(Time.FrameTime);
        Tweens.Advance();
        components.RunAnimators();
        components.RunAfterAnimation();

        Graphics.Step(Time.FrameTime);
        Audio.Advance();
        Lifecycle.DestroyDue();
        Network.Send();
        Scenes.LoadPending();
        Interface.LayOut();
        Preferences.SaveWhenDue(Time.RealElapsed, Application.HasFocus);
    }

    public void Step(int frames)
    {
        for (int frame = 0; frame < frames; frame++) Step();
    }

    public void Dispose()
    {
        MakeCurrent();
        foreach (var root in Roots) root.OutlivesScene = false;
        Lifecycle.DestroyScene();
        Physics.Dispose();
        Network.Dispose();
        foreach (var resource in shared.Values.OfType<IDisposable>()) resource.Dispose();
        Preferences.Save();
    }

    // A tap on a phone's view stands for a click there for what lies under it alone, so that the weapon, which reads the left
    // button later in the frame, finds it up.
    void PointIntoScene()
    {
        var tap = Input.TakeSceneTap();
        if (Graphics.MainCamera is not { } view) return;

        if (tap is { } spot) Input.AsClickAt(spot, () => Physics.PointAlong(view.ScreenRay(spot)));
        else Physics.PointAlong(view.ScreenRay(Input.MousePosition));
    }

    void RunPhysicsSteps()
    {
        Physics.Simulation.ShowAhead(0f);
        while (Time.TakePhysicsStep())
        {
            components.RunPhysicsStep();
            Physics.Step(GameTime.PhysicsStep);
        }

        Physics.Simulation.ShowAhead(Time.SinceLastPhysicsStep);
    }
}
