namespace Halvorne.Pellit.Engine.Animation;

/// <summary>One bone of a skeleton: the name of the object it moves, its parent's index (-1 for none) and its pose at rest.</summary>
public readonly record struct Bone(string Name, int Parent, BonePose Rest);
