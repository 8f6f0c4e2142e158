namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>, configured through its public fields and called by the engine at fixed moments.
/// Within each moment, components run in the order of their creation.
/// </summary>
public abstract class Component
{
    SceneObject? owner;

    protected Component() => Calls = CallbackTable.Of(GetType());

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"The {GetType().Name} is on no object yet.");

    /// <summary>The object's world; for a template's component, the world being stepped.</summary>
    public World World => owner?.World ?? World.Current;

    /// <summary>A disabled component gets no per-frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            owner?.World?.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>: enabled, on a live and active object.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>False while an initialiser is still setting the component up.</summary>
    internal bool IsAttached => owner is not null;

    internal Callbacks Calls { get; }
    internal long CreationOrder { get; set; }
    internal bool IsCreated { get; set; }
    internal bool HasBegun { get; set; }
    internal int RoutineCount { get; set; }

    protected GameTime Time => World.Time;
    protected InputState Input => World.Input;
    protected RandomSource Random => World.Random;
    protected Preferences Preferences => World.Preferences;
    protected PhysicsScene Physics => World.Physics;
    protected Network Network => World.Network;
    protected Log Log => World.Log;

    /// <summary>The first component of a class or interface on the same object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Removes this component alone from its object, at the end of the frame or after a delay in game time.</summary>
    public void Remove(float delay = 0f)
    {
        if (Object.World is { } world)
        {
            world.Lifecycle.DestroyLater(this, delay);
            return;
        }

        IsDestroyed = true;
        Object.Remove(this);
    }

    /// <summary>Runs a routine up to its first wait, and later on from there. An inactive object starts none.</summary>
    public void StartRoutine(Routine routine, string? name = null) => World.Routines.Start(this, routine, name);

    /// <summary>Ends every routine of this component that was started under the name.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopRoutines() => World.Routines.Stop(this, name: null);

    /// <summary>Calls after a delay in game time, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action call) => World.Routines.CallAfter(this, seconds, call);

    public override string ToString() => $"{GetType().Name} on \"{owner}\"";

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"The {this} cannot be added twice.");

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, after the first enable and before the first physics step or frame, so that fields set after creation count.</summary>
    protected internal virtual void BeforeFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void AfterAnimation() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that had its creation call.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>
    /// The world pose has changed; not called again until it has been read. Comes in the middle of the change, so only take note.
    /// </summary>
    protected internal virtual void OnMoved() { }

    /// <summary>The object, or one of its parents, has been given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The object has been put on another layer.</summary>
    protected internal virtual void OnLayerChanged() { }
}
