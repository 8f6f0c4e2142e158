using System.Net;
using System.Net.Sockets;

namespace Halvorne.Pellit.Rooms.Transport;

/// <summary>Answers any HTTP request with one short page, which tells a game that the server can be reached.</summary>
public sealed class ProbeResponder : IDisposable
{
    const int FreePortTries = 10, RequestBytes = 4096;

    // Bound what callers that never finish their request can hold: all of them together, and those at one address.
    const int CallersAtOnce = 256, CallersPerAddress = 8;
    const string Page = "Pellit room server\n";

    // A game sends its whole request at once; this is for a slow link.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly byte[] Response = Encoding.ASCII.GetBytes(
        $"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {Page.Length}\r\nConnection: close\r\n\r\n{Page}");

    readonly TcpListener listener;
    readonly Dictionary<IPAddress, int> callersFrom = [];
    int callers;
    volatile bool isStopped;

    ProbeResponder(IPEndPoint local)
    {
        listener = new(local);
        listener.Start();
        _ = AcceptAsync();
    }

    /// <summary>Opens a responder, and has the caller bind its UDP socket to the same port. Port 0 finds one free for both.</summary>
    /// <exception cref="SocketException">The port is taken, or the address is not this machine's.</exception>
    public static ProbeResponder OpenBeside(IPEndPoint local, Action<IPEndPoint> bindUdp)
    {
        for (int tries = 1; ; tries++)
        {
            var responder = new ProbeResponder(local);
            try
            {
                bindUdp((IPEndPoint)responder.listener.LocalEndpoint);
                return responder;
            }
            catch (SocketException)
            {
                responder.Dispose();
                if (local.Port != 0 || tries == FreePortTries) throw;
            }
        }
    }

    public void Dispose()
    {
        isStopped = true;
        listener.Dispose();
    }

    async Task AcceptAsync()
    {
        while (!isStopped)
        {
            try
            {
                var caller = await listener.AcceptSocketAsync().ConfigureAwait(false);
                if (TryCount(caller) is { } address) _ = ServeAsync(caller, address);
                else caller.Dispose();
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // The caller hung up at once, or the server is stopping.
            }
        }
    }

    async Task ServeAsync(Socket caller, IPAddress address)
    {
        using var deadline = new CancellationTokenSource(Patience);
        try
        {
            if (await ReadRequestAsync(caller, deadline.Token).ConfigureAwait(false))
                await caller.SendAsync(Response, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is SocketException or OperationCanceledException)
        {
            // The caller went away or took too long.
        }
        finally
        {
            caller.Dispose();
            Uncount(address);
        }
    }

    /// <returns>The caller's address, unless it or the server has as many callers as it may.</returns>
    IPAddress? TryCount(Socket caller)
    {
        if (caller.RemoteEndPoint is not IPEndPoint { Address: var address }) return null;

        lock (callersFrom)
        {
            var fromThere = callersFrom.GetValueOrDefault(address);
            if (callers >= CallersAtOnce || fromThere >= CallersPerAddress) return null;

            (callersFrom[address], callers) = (fromThere + 1, callers + 1);
            return address;
        }
    }

    void Uncount(IPAddress address)
    {
        lock (callersFrom)
        {
            callers--;
            if (--callersFrom[address] == 0) callersFrom.Remove(address);
        }
    }

    static async Task<bool> ReadRequestAsync(Socket caller, CancellationToken deadline)
    {
        byte[] request = new byte[RequestBytes];
        for (int length = 0; length < request.Length;)
        {
            int received = await caller.ReceiveAsync(request.AsMemory(length), deadline).ConfigureAwait(false);
            if (received == 0) return false;

            length += received;
            if (request.AsSpan(0, length).IndexOf("\r\n\r\n"u8) >= 0) return true;
        }

        return false;
    }
}
