using System.Net;
using System.Net.Sockets;
using Halvorne.Pellit.Rooms.Hosting;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Rooms;

/// <summary>The room service on its sockets: rooms over UDP, and the connectivity probe over HTTP on the same port number.</summary>
public sealed class RoomServer : IDisposable
{
    // Long enough to gather a busy room's messages into few datagrams, and short beside a frame.
    static readonly TimeSpan PumpInterval = TimeSpan.FromMilliseconds(5);

    /// <summary>Enough for a household, or a party on one network, behind one address.</summary>
    public const int DefaultConnectionsPerAddress = 32;

    readonly LogFolder log;
    readonly RoomService service;
    readonly UdpEndpoint endpoint;
    readonly ProbeResponder probe;
    readonly Thread? thread;
    volatile bool isStopped;

    RoomServer(IPEndPoint local, TimeProvider? clock, Action<string>? write, int connectionsPerAddress)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(connectionsPerAddress, 1);
        log = new(write ?? (_ => { }), new(clock));
        service = new(clock, log.Write, connectionsPerAddress);
        endpoint = new(service, clock);
        probe = ProbeResponder.OpenBeside(local, udp => endpoint.Listen(udp, connectionsPerAddress));
        Address = local.Address.Equals(IPAddress.Any) ? ServerAddress.OnThisMachine(endpoint.Port) : new($"{local.Address}", endpoint.Port);
        if (clock is not null) return;

        thread = new(Run) { Name = "Room server", IsBackground = true };
        thread.Start();
    }

    /// <summary>Where a client on this machine finds it.</summary>
    public ServerAddress Address { get; }

    /// <summary>Starts a server that runs by itself, in real time, until it is disposed. Port 0 lets the system choose.</summary>
    /// <param name="connectionsPerAddress">How many clients one address may connect; it also sets how fast they may join rooms.</param>
    /// <exception cref="SocketException">The port is taken, or the address is not this machine's.</exception>
    public static RoomServer Start(
        IPEndPoint local, Action<string>? log = null, int connectionsPerAddress = DefaultConnectionsPerAddress) =>
        new(local, clock: null, log, connectionsPerAddress);

    /// <summary>Opens a server on a free loopback port that does nothing except in <see cref="Pump"/>.</summary>
    public static RoomServer SteppedBy(
        TimeProvider clock, Action<string>? log = null, int connectionsPerAddress = DefaultConnectionsPerAddress) =>
        new(new(IPAddress.Loopback, 0), clock, log, connectionsPerAddress);

    /// <summary>Handles everything that has arrived and sends the results.</summary>
    public void Pump()
    {
        if (isStopped) return;

        endpoint.Receive();
        service.Flush();
        log.Flush();
        endpoint.Send();
    }

    /// <summary>Tells every client that the server is gone, and frees the port.</summary>
    public void Dispose()
    {
        isStopped = true;
        thread?.Join();
        endpoint.Dispose();
        probe.Dispose();
    }

    void Run()
    {
        while (!isStopped)
        {
            var start = Stopwatch.GetTimestamp();
            Pump();
            var rest = PumpInterval - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
        }
    }
}
