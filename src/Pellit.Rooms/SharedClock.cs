namespace Halvorne.Pellit.Rooms;

/// <summary>A client's estimate of the server's clock, from timed questions.</summary>
sealed class SharedClock
{
    const int SamplesKept = 8;

    readonly Queue<(double RoundTrip, double Offset)> samples = [];
    double offset, latest = double.NegativeInfinity;

    /// <summary>The shortest recent round trip in seconds: the one least lengthened by waiting for a frame.</summary>
    public double RoundTrip { get; private set; }

    /// <summary>The server's time. After a correction backwards it stands still until it has caught up.</summary>
    public double At(double localTime) => latest = Math.Max(latest, localTime + offset);

    /// <summary>A first guess, for the time until a question has been answered.</summary>
    public void Guess(double serverTime, double now)
    {
        if (samples.Count == 0) (offset, latest) = (serverTime - now, serverTime);
    }

    public void Measure(double askedAt, double serverTime, double now)
    {
        if (samples.Count == 0) latest = double.NegativeInfinity;
        if (samples.Count == SamplesKept) samples.Dequeue();
        samples.Enqueue((now - askedAt, serverTime - (askedAt + now) / 2));
        (RoundTrip, offset) = samples.Min();
    }
}
