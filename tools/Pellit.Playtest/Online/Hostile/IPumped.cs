namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Something that a <see cref="Crowd"/> moves along, always from the same thread.</summary>
interface IPumped : IDisposable
{
    /// <param name="now">Seconds since the crowd started.</param>
    void Pump(double now);
}
