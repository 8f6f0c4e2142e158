namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>A scene load that waits, for instance for a curtain to close.</summary>
public sealed class HeldLoad
{
    internal HeldLoad(SceneDefinition scene) => Scene = scene;

    public bool IsReleased { get; private set; }

    internal SceneDefinition Scene { get; }

    /// <summary>Lets the scene load after this frame.</summary>
    public void Release() => IsReleased = true;
}
