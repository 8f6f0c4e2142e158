namespace Halvorne.Pellit.Content.Levels;

/// <summary>A working thing in a layout, such as a door or a parked ship. Building it must need no world.</summary>
public sealed record Installation(Func<SceneObject> Build, Vector3 Position, float Yaw);
