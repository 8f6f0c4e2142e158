namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Counts how many times something is due at a steady rate since the first call, so that a late pump catches up.</summary>
sealed class Pace(double perSecond, int mostAtOnce = Pace.Burst)
{
    const int Burst = 50;

    double? start;
    long done;

    public int Due(double now)
    {
        start ??= now;
        var due = (int)Math.Min(mostAtOnce, (long)((now - start.Value) * perSecond) + 1 - done);
        done += Math.Max(0, due);
        return Math.Max(0, due);
    }
}
