using System.Net;
using System.Net.Sockets;

namespace Halvorne.Pellit.Rooms.Transport;

/// <summary>Answers any HTTP request with one short page, which tells a game that the server can be reached.</summary>
public sealed class ProbeResponder : IDisposable
{
    const int FreePortTries = 10, CallersAtOnce = 256, RequestBytes = 4096;
    const string Page = "Pellit room server\n";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static readonly byte[] Response = Encoding.ASCII.GetBytes(
        $"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {Page.Length}\r\nConnection: close\r\n\r\n{Page}");

    readonly TcpListener listener;

    // Bounds what callers that never finish their request can hold.
    readonly SemaphoreSlim places = new(CallersAtOnce);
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
            await places.WaitAsync().ConfigureAwait(false);
            try
            {
                _ = ServeAsync(await listener.AcceptSocketAsync().ConfigureAwait(false));
            }
            catch (Exception fault) when (fault is SocketException or InvalidOperationException)
            {
                // The caller hung up at once, or the server is stopping.
                places.Release();
            }
        }
    }

    async Task ServeAsync(Socket caller)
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
            places.Release();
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
