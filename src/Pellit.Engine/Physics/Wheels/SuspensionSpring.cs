namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A wheel's spring and damper.</summary>
/// <param name="TargetPosition">The share of its travel by which the spring is meant to be compressed at rest.</param>
public readonly record struct SuspensionSpring(float Stiffness, float Damper, float TargetPosition);
