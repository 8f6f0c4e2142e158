using System.Net;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Holds a connection open and never greets.</summary>
sealed class Idler(IPAddress local, ServerAddress server) : Bot(local, server)
{
    protected override void OnOpened() { }
}
