namespace Halvorne.Pellit.Rooms;

/// <summary>Seconds since its creation, by a given clock or else by the system's.</summary>
sealed class Uptime(TimeProvider? clock)
{
    readonly TimeProvider source = clock ?? TimeProvider.System;
    readonly long start = (clock ?? TimeProvider.System).GetTimestamp();

    public double Seconds => source.GetElapsedTime(start).TotalSeconds;
}
