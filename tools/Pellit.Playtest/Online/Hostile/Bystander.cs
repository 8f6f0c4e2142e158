namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A game's client that has done what it came for and only stays connected.</summary>
sealed class Bystander(RoomClient client) : IPumped
{
    public void Pump(double now)
    {
        client.Receive();
        client.Send();
    }

    public void Dispose() => client.Dispose();
}
