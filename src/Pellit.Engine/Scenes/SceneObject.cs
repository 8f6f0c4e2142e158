using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a pose, children and components. A new object is inert, which is how templates and scenes are
/// described, and comes alive when it is added to a <see cref="Scenes.World"/> or put under a live parent.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that children and components can be listed in an initialiser.")]
[SuppressMessage("Design", "CA1067", Justification = "Equality is identity; stated so that nothing compares objects as collections.")]
public sealed partial class SceneObject(string name = "Object") : IEnumerable, IEquatable<SceneObject>
{
    readonly List<SceneObject> children = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            foreach (var component in components)
            {
                if (component.IsRunning) component.OnLayerChanged();
            }
        }
    }

    /// <summary>Null while the object is inert.</summary>
    public World? World { get; private set; }

    /// <summary>Keeps a root object through scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;

            active = value;
            World?.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Alive, and active together with all of its parents.</summary>
    public bool IsActiveInScene { get; internal set; }

    /// <summary>Setting it keeps the world pose.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: true);
    }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => parent?.Root ?? this;

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject? ancestor) => this == ancestor || (parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Adopts a child, which keeps its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds children and returns this object, for describing a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren) Add(child);
        return this;
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPose)
    {
        if (newParent is { IsDestroyed: true }) newParent = null;
        if (IsDestroyed || newParent == parent) return;
        if (newParent?.IsUnder(this) == true) throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        if (World is not null && newParent is { World: null }) throw new InvalidOperationException($"\"{Name}\" cannot join a template.");

        Relink(newParent, keepWorldPose);
        if (World is null) newParent?.World?.Add(this);
        else World.Lifecycle.Reparented(this);
    }

    /// <summary>A live copy at the same local pose, without a parent unless one is given.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Launch(InertCopy(), parent);

    /// <summary>A live copy at a world pose.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = InertCopy();
        copy.Relink(parent.OrNull(), keepWorldPose: false);
        copy.SetPose(position, rotation);
        return (parent.OrNull()?.World ?? World ?? World.Current).Add(copy);
    }

    /// <summary>A copy that is not alive yet: to set up before its creation calls, or to be part of another template or a scene.</summary>
    public SceneObject InertCopy() => Copier.Copy(this);

    /// <summary>Removes the object and its children at the frame's end, or after some game time. The earliest request wins.</summary>
    public void Destroy(float delay = 0f)
    {
        if (World is null) MarkDestroyed();
        else World.Lifecycle.DestroyLater(this, delay);
    }

    public bool Equals(SceneObject? other) => ReferenceEquals(this, other);

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Join(World world) => World = world;

    internal void MarkDestroyed()
    {
        if (parent is { IsDestroyed: false }) Relink(null, keepWorldPose: true);
        IsDestroyed = true;
        foreach (var component in components) component.IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    SceneObject Launch(SceneObject copy, SceneObject? newParent)
    {
        if (!newParent.Exists()) return (World ?? World.Current).Add(copy);

        return newParent.Add(copy);
    }
}
