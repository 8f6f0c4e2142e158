namespace Halvorne.Pellit.Engine.Scenes;

public sealed partial class World
{
    readonly Dictionary<object, object> shared = [];

    /// <summary>The live objects that have no parent, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => Lifecycle.Roots;

    public int ObjectCount => Lifecycle.ObjectCount;

    /// <summary>Changes whenever an object or component is added, removed, reordered or re-parented, or an object is switched.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>Brings an inert tree alive. Its creation calls, then its enable calls, run before this returns.</summary>
    public SceneObject Add(SceneObject tree)
    {
        Lifecycle.Add(tree);
        return tree;
    }

    /// <summary>A live, empty object at its parent's origin.</summary>
    public SceneObject Create(string name, SceneObject? parent = null) =>
        parent.Exists() ? parent.Add(new SceneObject(name)) : Add(new SceneObject(name));

    /// <summary>The oldest component of a class or interface on an active object, enabled or not.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components.OfType(typeof(T)))
        {
            if (IsFindable(component)) return component as T;
        }

        return null;
    }

    /// <summary>Every component of a class or interface on an active object, enabled or not, oldest first.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        FindAll(found);
        return found;
    }

    /// <summary><see cref="FindAll{T}()"/> into a list that the caller reuses; it is cleared first.</summary>
    public void FindAll<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var component in components.OfType(typeof(T)))
        {
            if (IsFindable(component) && component is T match) found.Add(match);
        }
    }

    /// <summary>The first active object of that name. Walks the whole scene.</summary>
    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(sceneObject => sceneObject.Name == name);

    /// <summary>The first active object with that tag. Walks the whole scene.</summary>
    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(sceneObject => sceneObject.Tag == tag);

    /// <summary>One of the game's named resources; null when there is none of that name and type.</summary>
    public T? Resource<T>(string name) where T : class => Game.Resources.GetValueOrDefault(name) as T;

    /// <summary>This world's one instance of a type: the home of what a script would otherwise keep in a static field.</summary>
    public T Shared<T>() where T : class, new() => Shared(typeof(T), static () => new T());

    internal T Shared<T>(object key, Func<T> build) where T : class =>
        (T)(shared.TryGetValue(key, out object? value) ? value : shared[key] = build());

    internal void NoteTreeChange() => TreeVersion++;

    static bool IsFindable(Component component) => !component.IsDestroyed && component.Object.IsActiveInScene;

    IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.Tree()).Where(sceneObject => sceneObject.IsActiveInScene);
}
