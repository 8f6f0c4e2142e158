namespace Halvorne.Pellit.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(WaitClock Clock, float Duration)
{
    /// <summary>Goes on in the next frame, also while game time stands still.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on after this much game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitClock.Game, seconds);

    /// <summary>Goes on after this much time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitClock.Real, seconds);
}
