namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>The clocks of a world. Frames and physics steps are of fixed length, because many of the game's rules are per frame.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float RealFrameTime = 1f / FramesPerSecond;
    public const float PhysicsStep = (float)ExactPhysicsStep;

    const double ExactPhysicsStep = 0.02;
    const float HighestScale = 100f;

    float scaledFrameTime;
    double sceneStart;
    long physicsSteps;

    /// <summary>Game seconds to a real second, from the next frame on. At 0 frames go on, while physics and timed waits stand.</summary>
    public float Scale
    {
        get;
        set => field = float.IsNaN(value) ? field : Scalar.Clamp(value, 0f, HighestScale);
    } = 1f;

    /// <summary>The game time that this frame covers; inside a physics step, the step's length.</summary>
    public float FrameTime => IsInPhysicsStep ? PhysicsStep : scaledFrameTime;

    public bool IsInPhysicsStep { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Game seconds since the world began.</summary>
    public float Now => (float)Elapsed;

    public float SinceSceneStart => (float)(Elapsed - sceneStart);

    /// <summary><see cref="Now"/> in full precision.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Seconds of frames since the world began, whatever the time scale.</summary>
    public double RealElapsed => (double)FrameCount / FramesPerSecond;

    internal float SinceLastPhysicsStep => (float)(Elapsed - physicsSteps * ExactPhysicsStep);

    /// <summary>Forgives rounding, so that a wait of one second is sixty frames and not sixty-one.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;

    internal void BeginFrame()
    {
        FrameCount++;
        scaledFrameTime = RealFrameTime * Scale;
        Elapsed += (double)Scale / FramesPerSecond;
    }

    /// <summary>Begins the next physics step that this frame owes, if any.</summary>
    internal bool TakePhysicsStep()
    {
        IsInPhysicsStep = HasReached(Elapsed, (physicsSteps + 1) * ExactPhysicsStep);
        if (IsInPhysicsStep) physicsSteps++;
        return IsInPhysicsStep;
    }

    internal void BeginScene() => sceneStart = Elapsed;
}
