namespace Halvorne.Pellit.Rooms;

/// <summary>A networked instantiation: which template appears where, under which view identifier.</summary>
public sealed record Spawn(int ViewId, string Template, Vector3 Position, Quaternion Rotation);
