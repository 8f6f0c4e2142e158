namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>The recipe of an inert tree of objects that the game makes copies of.</summary>
public sealed class Template(Func<SceneObject> build) : PerWorld<SceneObject>(build)
{
    /// <summary>A component of the template's root, for fields that name a template by what it is.</summary>
    public T Get<T>() where T : class => Value.Require<T>();
}
