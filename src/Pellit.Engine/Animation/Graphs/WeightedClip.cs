namespace Halvorne.Pellit.Engine.Animation;

/// <summary>One clip's share in a motion.</summary>
readonly record struct WeightedClip(AnimationClip Clip, float Weight);
