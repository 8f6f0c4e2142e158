namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Sprays particles along its object's forward axis. The object's scale does not affect them.</summary>
public sealed partial class ParticleEmitter : Effect
{
    static readonly ParticleStyle DefaultStyle = new() { Rate = 10 };

    public ParticleStyle Style = DefaultStyle;

    /// <summary>For particles yet to be born. With a lifetime of 0 none are.</summary>
    public float StartSpeed = 1f, StartLifetime = 1f;

    /// <summary>The wait before the first round; later rounds follow at once.</summary>
    public float StartDelay;

    /// <summary>While off the rounds run on, but bear no particles.</summary>
    public bool IsEmitting = true;
    public bool Loops;
    public bool PlaysWhenEnabled = true;

    /// <summary>Destroys the object when this emitter and those below it have stopped and their last particles are gone.</summary>
    public bool DestroysOnStop;

    bool isRunning, hasPlayed;
    float clock;

    public bool IsPlaying => isRunning || count > 0;

    /// <summary>The live particles, which may be written.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts this emitter and those below it from the beginning. Live particles stay.</summary>
    public void Play() => ForTree(Object, static emitter => emitter.Start());

    internal override void Advance(float frameTime)
    {
        if (frameTime <= 0) return;

        if (isRunning && clock == 0 && Style.StartsFull) Fill();
        Simulate(frameTime);
        if (!DestroysOnStop || !hasPlayed || IsAnyPlaying(Object)) return;

        hasPlayed = false;
        Object.Destroy();
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Start();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        isRunning = false;
        ReleaseParticles();
    }

    void Start() => (isRunning, hasPlayed, clock, owed, roundsBegun) = (true, true, 0, 0, 0);

    void Fill()
    {
        const float CoarseStep = 0.1f;
        for (float time = 0; time < StartLifetime; time += CoarseStep) Simulate(CoarseStep);
    }

    static void ForTree(SceneObject root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter) action(emitter);
        for (int i = 0; i < root.Children.Count; i++) ForTree(root.Children[i], action);
    }

    static bool IsAnyPlaying(SceneObject root)
    {
        if (root.Get<ParticleEmitter>() is { IsPlaying: true }) return true;

        for (int i = 0; i < root.Children.Count; i++)
        {
            if (IsAnyPlaying(root.Children[i])) return true;
        }

        return false;
    }
}
