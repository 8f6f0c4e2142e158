namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Changes a world's scene. A load happens after the frame, once, however often it is asked for.</summary>
public sealed class SceneLoader(World world)
{
    SceneDefinition? requested;
    HeldLoad? held;
    bool isBuilding;
    long loadedInFrame = -1;

    /// <summary>The running scene has been destroyed, and the next is about to be built.</summary>
    public event Action? Unloaded;

    /// <summary>The new scene is up and its first-frame calls have run.</summary>
    public event Action? Loaded;

    /// <summary>The running scene's name; empty before the first.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The running scene's index; -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>From a load call, or the release of a held one, until the new scene's first-frame calls have run.</summary>
    public bool IsLoading => requested is not null || isBuilding || held is { IsReleased: true };

    /// <summary>The running scene has not had a whole frame yet, and so is not ready to be drawn.</summary>
    public bool IsFresh => loadedInFrame == world.Time.FrameCount;

    /// <summary>An unknown name is logged, and the running scene stays.</summary>
    public void Load(string name) => requested = Prepared(Find(name)) ?? requested;

    public void Load(int index)
    {
        if (index >= 0 && index < world.Game.Scenes.Count) requested = Prepared(world.Game.Scenes[index]);
        else world.Log.Error($"There is no scene with the index {index}.");
    }

    /// <summary>A load that runs nothing until it is released. Null, with a log line, for an unknown name.</summary>
    public HeldLoad? LoadHeld(string name) => Prepared(Find(name)) is { } scene ? held = new HeldLoad(scene) : null;

    internal void LoadPending()
    {
        var scene = requested ?? (held is { IsReleased: true } ? held.Scene : null);
        if (scene is not null) Open(scene);
    }

    void Open(SceneDefinition scene)
    {
        isBuilding = true;
        world.Lifecycle.DestroyScene();
        (requested, held) = (null, null);
        Unloaded?.Invoke();

        Name = scene.Name;
        Index = world.Game.Scenes.Index().Where(entry => entry.Item == scene).Select(entry => entry.Index).FirstOrDefault(-1);
        loadedInFrame = world.Time.FrameCount;
        world.Time.BeginScene();
        world.Log.Guard(scene, world, static (scene, world) => world.Lifecycle.Add([.. scene.Build()]));
        world.Lifecycle.RunFirstFrameCalls();

        isBuilding = false;
        Loaded?.Invoke();
    }

    SceneDefinition? Prepared(SceneDefinition? scene)
    {
        if (scene?.Prepare is not null) world.Log.Guard(scene, static scene => scene.Prepare!());
        return scene;
    }

    SceneDefinition? Find(string name)
    {
        var scene = world.Game.Scenes.FirstOrDefault(scene => scene.Name == name);
        if (scene is null) world.Log.Error($"There is no scene named \"{name}\".");
        return scene;
    }
}
