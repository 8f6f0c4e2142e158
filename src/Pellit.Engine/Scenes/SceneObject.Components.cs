namespace Halvorne.Pellit.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a live, active object the component's creation and enable calls run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        hasPoseWatchers |= component.Calls.HasFlag(Callbacks.Moved);

        if (IsDestroyed) component.IsDestroyed = true;
        else World?.Lifecycle.Added(component);
        return component;
    }

    /// <summary>Adds components and returns this object, for describing a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents) Add(component);
        return this;
    }

    /// <summary>The first component of a class or interface that was added.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>For a component that the wiring guarantees.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>On this object or the first one below it that has one.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>On this object and all below it, parents first.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active) child.Collect(found, includeInactive);
        }
    }

    /// <summary>Calls every listener of a kind on this object, disabled ones too. A fault in one is logged and the rest go on.</summary>
    public void Tell<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call) where TListener : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is TListener listener and Component { IsCreated: true }) World?.Log.Guard(listener, argument, call);
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
