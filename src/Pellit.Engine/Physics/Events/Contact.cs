namespace Halvorne.Pellit.Engine.Physics;

/// <summary>The start of a touch between solids. The normal points away from the other collider.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
