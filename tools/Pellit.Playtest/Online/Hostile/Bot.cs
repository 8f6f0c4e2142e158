using System.Net;
using Halvorne.Pellit.Rooms.Protocol;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A scripted client on a <see cref="RawClient"/>. A hostile one connects anew whenever it is dropped.</summary>
abstract class Bot(IPAddress local, ServerAddress server) : IPumped
{
    public const string Region = "load";

    const double ReconnectDelay = 0.1;

    RawClient? client;
    double reconnectAt, nextFrameAt;
    bool isGreetingSent;

    /// <summary>True from the server's greeting until the connection ends.</summary>
    public bool IsReady { get; private set; }

    public int Connections { get; private set; }

    /// <summary>Connections that ended, for whatever reason.</summary>
    public int Drops { get; private set; }

    public string? LastDropReason { get; private set; }

    protected virtual bool Reconnects => true;

    /// <summary>Whether the socket is read at all; a client that asks and never reads turns this off once greeted.</summary>
    protected virtual bool Reads => true;

    /// <summary>Whether notices are decoded once greeted, or only taken in.</summary>
    protected virtual bool Parses => true;

    /// <summary>How often it is pumped at most: a game reads and sends once a frame.</summary>
    protected virtual double FrameSeconds => 0;

    protected RawClient Client => client!;

    public void Pump(double now)
    {
        if (now < nextFrameAt) return;

        nextFrameAt = now + FrameSeconds;
        if (client is { IsClosed: true }) Drop(now);
        if (client is null && !Open(now)) return;
        if (Reads || !IsReady) client!.Receive();
        if (client!.IsOpen && !isGreetingSent)
        {
            isGreetingSent = true;
            OnOpened();
        }

        if (client.IsOpen && IsReady) Act(now);
        client.Update();
    }

    public void Dispose() => client?.Dispose();

    /// <summary>The connection has opened. By default the client greets, and an idle one says nothing at all.</summary>
    protected virtual void OnOpened() => Client.Post(new Request.Greet(Request.ProtocolVersion, Region));

    protected virtual void OnNotice(Notice notice) { }

    /// <summary>Called each pump once the server has greeted back.</summary>
    protected virtual void Act(double now) { }

    bool Open(double now)
    {
        if (now < reconnectAt || (Connections > 0 && !Reconnects)) return false;

        try
        {
            client = new(local, server);
        }
        catch (Exception fault) when (fault is InvalidOperationException or System.Net.Sockets.SocketException)
        {
            // The machine is out of sockets for now.
            reconnectAt = now + ReconnectDelay;
            return false;
        }

        client.OnNotice = Read;
        Connections++;
        isGreetingSent = false;
        return true;
    }

    void Read(Notice notice)
    {
        if (notice is Notice.Ready && !IsReady)
        {
            IsReady = true;
            if (!Parses) Client.OnNotice = null;
        }

        OnNotice(notice);
    }

    void Drop(double now)
    {
        (Drops, LastDropReason, IsReady) = (Drops + 1, client!.ClosedReason, false);
        client.Dispose();
        client = null;
        reconnectAt = now + ReconnectDelay;
    }
}
