namespace Halvorne.Pellit.Props;

/// <summary>The one way in which lids, hatches, wings and legs open and close.</summary>
static class Hinges
{
    /// <summary>Opens by an angle from where the part is, or closes from that angle to 0.</summary>
    public static void Swing(this SceneObject? part, TweenChannel axis, bool opens, float angle, float seconds, Action onComplete) =>
        part.Play(new Tween(axis, opens ? angle : 0f, seconds)
        {
            From = opens ? null : angle,
            IsRelative = opens,
            Ease = Ease.InOutCubic,
            OnComplete = onComplete,
        });

    /// <summary>A part that the scene leaves out is skipped.</summary>
    public static void Play(this SceneObject? part, Tween tween)
    {
        if (part.Exists()) World.Current.Tweens.Start(part, tween);
    }
}
