using System.Diagnostics.CodeAnalysis;

namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>One test for "set, and not destroyed since".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, so that <c>?.</c> and <c>??</c> treat it as missing.</summary>
    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;

    /// <inheritdoc cref="OrNull(SceneObject?)"/>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
