namespace Halvorne.Pellit.Engine.Animation;

/// <summary>A clip's part in one layer and frame: its weight, and its progress before and after, in clip lengths.</summary>
readonly record struct PlayingClip(AnimationClip Clip, float Weight, float From, float To, bool RaisesEvents)
{
    public float Seconds => Clip.Phase(To) * Clip.Length;
}
