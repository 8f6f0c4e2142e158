using System.Net;
using System.Net.Sockets;

namespace Halvorne.Pellit.Engine.Networking;

/// <summary>Which room server serves which region. With no address it is the one on this machine, started here if need be.</summary>
public sealed class ServerDirectory : IDisposable
{
    RoomServer? hosted;

    /// <summary>The server of every region that has none of its own.</summary>
    public ServerAddress? Server { get; init; }

    public IReadOnlyDictionary<string, ServerAddress> Regions { get; init; } = new Dictionary<string, ServerAddress>();

    /// <summary>The port of the server on this machine; 0 gives the game one to itself, on a free port.</summary>
    public int LocalPort { get; init; } = ServerAddress.DefaultPort;

    /// <exception cref="InvalidDataException">An address is malformed.</exception>
    public static ServerDirectory From(Settings settings, int localPort = ServerAddress.DefaultPort) => new()
    {
        LocalPort = localPort,
        Server = string.IsNullOrEmpty(settings.Server) ? null : Parse(settings.Server),
        Regions = settings.Regions.ToDictionary(entry => entry.Key, entry => Parse(entry.Value)),
    };

    /// <summary>A region's address, after starting the server on this machine if that is the one and its port is free.</summary>
    public ServerAddress Reach(string region)
    {
        if ((Regions.GetValueOrDefault(region) ?? Server) is { } configured) return configured;

        hosted ??= TryHost();
        return hosted?.Address ?? ServerAddress.OnThisMachine(LocalPort);
    }

    public void Dispose()
    {
        hosted?.Dispose();
        hosted = null;
    }

    RoomServer? TryHost()
    {
        try
        {
            return RoomServer.Start(new(IPAddress.Loopback, LocalPort));
        }
        catch (SocketException)
        {
            // Taken, by a server or by another window of the game: that is the one to use.
            return null;
        }
    }

    static ServerAddress Parse(string? text) => ServerAddress.TryParse(text ?? "", out var address)
        ? address
        : throw new InvalidDataException($"The server address \"{text}\" is not of the form HOST or HOST:PORT.");
}
