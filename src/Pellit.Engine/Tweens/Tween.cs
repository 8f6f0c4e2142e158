namespace Halvorne.Pellit.Engine.Tweens;

/// <summary>A request to take one channel of an object to <paramref name="To"/> over <paramref name="Seconds"/> of game time.</summary>
public sealed record Tween(TweenChannel Channel, float To, float Seconds)
{
    /// <summary>Set at once, when the tween is requested.</summary>
    public float? From { get; init; }

    /// <summary>The target is measured from the value at the time of the request.</summary>
    public bool IsRelative { get; init; }

    public float Delay { get; init; }
    public Ease Ease { get; init; }

    /// <summary>Not called when another request on the channel replaces this one.</summary>
    public Action? OnComplete { get; init; }
}
