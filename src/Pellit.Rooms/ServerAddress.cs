using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Halvorne.Pellit.Rooms;

/// <summary>Where a room server listens: a host name or IPv4 address, and one port number for both rooms and probe.</summary>
public sealed record ServerAddress(string Host, int Port = ServerAddress.DefaultPort)
{
    public const int DefaultPort = 7345;

    /// <summary>The page that answers the connectivity probe.</summary>
    public string ProbeUrl => $"http://{this}/";

    public static ServerAddress OnThisMachine(int port = DefaultPort) => new("127.0.0.1", port);

    /// <summary>Reads HOST or HOST:PORT.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        var parts = text.Trim().Split(':', 2);
        ushort port = DefaultPort;
        var isValid = Uri.CheckHostName(parts[0]) != UriHostNameType.Unknown
            && (parts.Length == 1 || (ushort.TryParse(parts[1], CultureInfo.InvariantCulture, out port) && port > 0));
        address = isValid ? new(parts[0], port) : null;
        return isValid;
    }

    public override string ToString() => $"{Host}:{Port}";
}
