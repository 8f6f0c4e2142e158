namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>A scene by name. <paramref name="Build"/> makes its inert root objects anew at every load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
