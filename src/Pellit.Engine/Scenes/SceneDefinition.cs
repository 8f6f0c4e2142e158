namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>A scene by name. <paramref name="Build"/> makes its inert root objects anew at every load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>
    /// Told as soon as the scene is asked for, ahead of its build, which may wait a while behind a closing screen. It returns at once, and
    /// sets other threads to work that the build or the first picture would otherwise wait for.
    /// </summary>
    public Action? Prepare { get; init; }
}
