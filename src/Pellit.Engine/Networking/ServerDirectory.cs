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

    /// <summary>The port of the server on this machine.</summary>
    public int LocalPort { get; init; } = ServerAddress.DefaultPort;

    /// <exception cref="InvalidDataException">An address is malformed.</exception>
    public static ServerDirectory From(Settings settings) => new()
    {
        Server = string.IsNullOrEmpty(settings.Server) ? null : Parse(settings.Server),
        Regions = settings.Regions.ToDictionary(entry => entry.Key, entry => Parse(entry.Value)),
    };

    public ServerAddress AddressOf(string region) => Configured(region) ?? ServerAddress.OnThisMachine(LocalPort);

    /// <summary>A region's address, after starting the server on this machine if that is the one and its port is free.</summary>
    public ServerAddress Reach(string region)
    {
        if (Configured(region) is null) hosted ??= TryHost();
        return AddressOf(region);
    }

    public void Dispose()
    {
        hosted?.Dispose();
        hosted = null;
    }

    ServerAddress? Configured(string region) => Regions.GetValueOrDefault(region) ?? Server;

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
