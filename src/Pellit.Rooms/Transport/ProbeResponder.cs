using System.Net;
using System.Net.Sockets;

namespace Halvorne.Pellit.Rooms.Transport;

/// <summary>Answers any HTTP request with one short page, which tells a game that the server can be reached.</summary>
sealed class ProbeResponder : IDisposable
{
    const int Workers = 16;
    const int RequestBytes = 4096;
    const string Page = "Pellit room server\n";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    static readonly byte[] Response = Encoding.ASCII.GetBytes(
        $"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {Page.Length}\r\nConnection: close\r\n\r\n{Page}");

    readonly TcpListener listener;
    volatile bool isStopped;

    /// <exception cref="SocketException">The port is taken, or the address is not this machine's.</exception>
    public ProbeResponder(IPEndPoint local)
    {
        listener = new(local);
        listener.Start();

        // A fixed number of workers bounds what callers that never finish their request can hold.
        for (var i = 0; i < Workers; i++) _ = ServeAsync();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose()
    {
        isStopped = true;
        listener.Dispose();
    }

    async Task ServeAsync()
    {
        var request = new byte[RequestBytes];
        while (!isStopped)
        {
            try
            {
                using var caller = await listener.AcceptSocketAsync().ConfigureAwait(false);
                await AnswerAsync(caller, request).ConfigureAwait(false);
            }
            catch (Exception fault) when (fault is SocketException or OperationCanceledException or InvalidOperationException)
            {
                // The caller went away or took too long, or the server is stopping.
            }
        }
    }

    static async Task AnswerAsync(Socket caller, Memory<byte> request)
    {
        using var deadline = new CancellationTokenSource(Patience);
        for (var length = 0; request.Span[..length].IndexOf("\r\n\r\n"u8) < 0;)
        {
            if (length == request.Length) return;

            var received = await caller.ReceiveAsync(request[length..], deadline.Token).ConfigureAwait(false);
            if (received == 0) return;
            length += received;
        }

        await caller.SendAsync(Response, deadline.Token).ConfigureAwait(false);
    }
}
