namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>Copies an object that is known by one of its components, and gives that component of the copy.</summary>
public static class ComponentCopies
{
    public static T Copy<T>(this T original, SceneObject? parent = null) where T : Component => original.Object.Copy(parent).Require<T>();

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null) where T : Component =>
        original.Object.Copy(position, rotation, parent).Require<T>();
}
