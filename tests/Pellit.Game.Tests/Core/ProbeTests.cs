using System.Net;
using System.Net.Sockets;
using System.Text;
using Halvorne.Pellit.Rooms;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The lobby's check for a way out to the network, against a page served on loopback.</summary>
public class ProbeTests
{
    const int ProbeLength = 80;

    public static TheoryData<int, byte[], string> Pages => new()
    {
        { 200, Encoding.ASCII.GetBytes("OK"), "OK" },
        { 200, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes("OK")], "OK" },
        { 200, [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("OK")], "OK" },
        { 200, Encoding.ASCII.GetBytes(new string('x', 100)), new string('x', ProbeLength) },
        { 204, [], "" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_that_answers_reads_as_its_first_80_characters_in_its_own_encoding_padded_with_nul(
        int status, byte[] body, string text)
    {
        using var world = SteppedWorld();
        using var server = new OneShotServer(status, body);

        var page = Helper.GetHtmlFromUri(server.Address);

        Assert.Equal(text.PadRight(ProbeLength, '\0'), page);
    }

    [Theory]
    [InlineData(299)]
    [InlineData(301)]
    [InlineData(404)]
    public void A_page_that_does_not_answer_with_success_reads_as_nothing(int status)
    {
        using var world = SteppedWorld();
        using var server = new OneShotServer(status, Encoding.ASCII.GetBytes("OK"));

        Assert.Equal("", Helper.GetHtmlFromUri(server.Address));
    }

    // A world stepped by hand waits long for a page, as a machine busy with other tests may be slow to serve it.
    static World SteppedWorld() => new() { Network = { SteppedBy = new ManualClock() } };

    /// <summary>Answers one request on loopback with a fixed status and body, on a thread of its own.</summary>
    sealed class OneShotServer : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly Thread answering;

        public OneShotServer(int status, byte[] body)
        {
            listener.Start();
            answering = new Thread(() => AnswerUnlessGone(status, body)) { IsBackground = true };
            answering.Start();
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        public void Dispose()
        {
            listener.Stop();
            answering.Join();
        }

        // A probe that gave up, or a listener stopped before anyone came, fails the test by what the probe read, not by ending the run.
        void AnswerUnlessGone(int status, byte[] body)
        {
            try
            {
                Answer(status, body);
            }
            catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException)
            {
            }
        }

        void Answer(int status, byte[] body)
        {
            using var client = listener.AcceptTcpClient();
            var stream = client.GetStream();
            ReadRequest(stream);

            var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            stream.Write(body);
        }

        static void ReadRequest(NetworkStream stream)
        {
            var request = new StringBuilder();
            var buffer = new byte[1024];
            while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var count = stream.Read(buffer);
                if (count == 0) return;

                request.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }
        }
    }
}
