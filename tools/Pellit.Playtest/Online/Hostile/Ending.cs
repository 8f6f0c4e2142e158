namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Runs something once when disposed.</summary>
sealed class Ending(Action end) : IDisposable
{
    public void Dispose() => end();
}
