namespace Halvorne.Pellit.Engine.Networking;

public sealed partial class Network
{
    readonly Dictionary<int, ViewIdentity> views = [];
    readonly ObservedStream outgoing = new();

    /// <summary>The live view with an identifier, if any.</summary>
    public ViewIdentity? FindView(int viewId) => views.GetValueOrDefault(viewId);

    /// <summary>Instantiates a template here, at once, and on every other client of the room. This client owns the result.</summary>
    /// <param name="template">The name of a <see cref="Template"/> among the game's resources, with a <see cref="ViewIdentity"/>.</param>
    public SceneObject Spawn(string template, Vector3 position, Quaternion rotation)
    {
        var original = FindTemplate(template) ?? throw new ArgumentException($"No networked template is named \"{template}\".");

        // Announced before it comes alive, since its components may raise events as they are enabled.
        int viewId = Room.Spawn(template, position, rotation);
        return Instantiate(original, new(viewId, template, position, rotation), Room.OwnPlayer);
    }

    /// <summary>Destroys an object of this client's, here and on every other. Another player's object is left alone.</summary>
    public void Despawn(SceneObject sceneObject)
    {
        if (sceneObject.Get<ViewIdentity>() is not { IsOwn: true } view) return;

        Forget(view);
        sceneObject.Destroy();
    }

    internal void Forget(ViewIdentity view)
    {
        if (FindView(view.Id) != view) return;

        views.Remove(view.Id);
        if (view.IsOwn) Room.Despawn(view.Id);
    }

    void IRoomListener.OnSpawned(Spawn spawn, RoomPlayer owner)
    {
        if (FindTemplate(spawn.Template) is { } template && spawn.Position.IsValid && spawn.Rotation.IsValid)
            Instantiate(template, spawn, owner);
        else
            world.Log.Warning($"Player {owner.Number} spawned something that is unknown here, or at no valid pose.");
    }

    void IRoomListener.OnDespawned(int viewId)
    {
        if (views.Remove(viewId, out var view)) view.Object.Destroy();
    }

    void IRoomListener.OnStreamed(int viewId, RoomValue[] values) => FindView(viewId)?.Receive(values);

    SceneObject? FindTemplate(string name) =>
        world.Resource<Template>(name)?.Value is { } template && template.Has<ViewIdentity>() ? template : null;

    SceneObject Instantiate(SceneObject template, Spawn spawn, RoomPlayer owner)
    {
        var copy = template.InertCopy();
        copy.SetPose(spawn.Position, spawn.Rotation.Unit);

        var view = copy.Require<ViewIdentity>();
        view.Identify(spawn.ViewId, owner);
        views[spawn.ViewId] = view;
        return world.Add(copy);
    }

    void StreamOwnViews()
    {
        foreach (var view in views.Values)
        {
            if (view is { IsOwn: true, IsRunning: true, HasBegun: true }) Room.Stream(view.Id, outgoing.Collect(view.Observed, world.Log));
        }
    }
}
