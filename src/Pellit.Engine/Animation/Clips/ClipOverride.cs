namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A clip of a graph and what plays in its place. Without a replacement the original plays.</summary>
public readonly record struct ClipOverride(AnimationClip Original, AnimationClip? Replacement);
