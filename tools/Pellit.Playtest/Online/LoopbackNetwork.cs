namespace Halvorne.Pellit.Playtest.Online;

/// <summary>A real room server on a free loopback port, with a clock of its own, for games stepped by hand in one process.</summary>
/// <remarks>Give each client <see cref="Clock"/> and <see cref="Address"/>; step every game once, then call <see cref="Step"/>.</remarks>
public sealed class LoopbackNetwork : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    /// <param name="isLossy">Puts a proxy with 10% loss and a round trip of 100 ms before the server.</param>
    public LoopbackNetwork(bool isLossy = false)
    {
        Server = RoomServer.SteppedBy(Clock, ServerLog.Add);
        Proxy = isLossy ? new(Server.Address, Clock) : null;
    }

    public ManualClock Clock { get; } = new();

    public RoomServer Server { get; }

    public LossyProxy? Proxy { get; }

    public List<string> ServerLog { get; } = [];

    public ServerAddress Address => Proxy?.Address ?? Server.Address;

    /// <summary>Lets one frame's time pass, and carries what the clients have sent to the server and its answers back.</summary>
    public void Step()
    {
        Clock.Advance(FrameSeconds);
        Proxy?.Pump();
        Server.Pump();
        Proxy?.Pump();
    }

    public void Dispose()
    {
        Server.Dispose();
        Proxy?.Dispose();
    }
}
