/*
 * Checks the limits that protect a room server: connections per address, time allowed for a
 * greeting, detection of vanished members and unfinished requests to the probe page. The first two
 * tests run the server on a manual clock, and Step moves clock, clients and server forward
 * together. The member test uses its own lossy TestTable, and the probe test uses real TCP sockets
 * in real time. Loopback addresses that differ in the last number play the part of separate
 * machines.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Halvorne.Pellit.Rooms.Protocol;
using Halvorne.Pellit.Rooms.Transport;

namespace Halvorne.Pellit.Rooms.Tests;

/// <summary>A real server on loopback, reached from several of its addresses, as from several machines.</summary>
public sealed class ConnectionLimitTests : IDisposable
{
    const int ConnectionsPerAddress = 2;
    const double FrameSeconds = 1.0 / 60;

    readonly ManualClock clock = new();
    readonly List<string> log = [];
    readonly RoomServer server;
    readonly List<TestPlayer> players = [];
    readonly List<UdpEndpoint> mute = [];

    /// <summary>
    /// Field initialisers run before this, so the clock and the log already exist. The server does
    /// its work when Step pumps it.
    /// </summary>
    public ConnectionLimitTests() => server = RoomServer.SteppedBy(clock, log.Add, ConnectionsPerAddress);

    public void Dispose()
    {
        players.ForEach(player => player.Client.Dispose());
        mute.ForEach(endpoint => endpoint.Dispose());
        server.Dispose();
    }

    [Fact]
    public void One_address_holds_only_so_many_connections_and_other_addresses_are_not_held_back()
    {
        TestPlayer[] first = [Connect(1), Connect(1), Connect(1), Connect(2)];
        Step(seconds: 1);

        Assert.Equal([true, true, false, true], first.Select(player => player.Client.IsConnected));
        Assert.Equal("Too many connections from your address.", first[2].DisconnectionReason);

        first[0].Client.Disconnect();
        Step(seconds: 1);
        var again = Connect(1);
        Step(seconds: 1);
        Assert.True(again.Client.IsConnected);
    }

    [Fact]
    public void Connections_that_never_greet_are_closed_and_logged_as_one_line_and_a_count()
    {
        const int Silent = 40;
        var closed = 0;
        for (int i = 0; i < Silent; i++)
        {
            var endpoint = new UdpEndpoint(new Mute(() => closed++), clock);
            endpoint.Connect(server.Address, From(10 + i));
            mute.Add(endpoint);
        }

        Step(seconds: 4);
        Assert.Equal(0, closed);

        Step(seconds: 7);
        Assert.Equal(Silent, closed);
        // The first closing is logged in full and the other 39 are gathered into one line that
        // names the last address, 9 + 40 = 49.
        Assert.Equal(
            [
                "Dropped a client at 127.0.0.10. The game did not greet in time.",
                $"{Silent - 1} more like this in 10 s, the last: Dropped a client at 127.0.0.{9 + Silent}. The game did not greet in time.",
            ],
            log);
    }

    [Fact]
    public void A_vanished_member_is_noticed_within_four_seconds_and_a_lossy_link_is_kept()
    {
        using var table = new TestTable(isLossy: true);
        var (ann, bob) = (table.Create("Ann"), table.Join("Bob"));
        // 3,600 frames are a minute at 60 per second, long enough to show that losses alone do not
        // end a connection.
        table.Step(frames: 60 * 60);
        Assert.True(ann.Client.IsConnected && bob.Client.IsConnected);
        ann.Reports.Clear();

        bob.IsDead = true;
        var frames = table.StepUntil(() => ann.Reports.Contains("Bob left, 1 remain"));

        // The limits correspond to 120 and 240 frames. The lower one guards against giving up on a
        // member too hastily.
        Assert.InRange(frames * FrameSeconds, 2, 4);
    }

    [Fact]
    public async Task The_probe_page_answers_a_newcomer_while_one_address_holds_many_unfinished_requests()
    {
        var port = 0;
        // Port 0 lets the system choose a free port, which the callback hands back for the
        // requests below.
        using var probe = ProbeResponder.OpenBeside(new(IPAddress.Loopback, 0), local => port = local.Port);
        // The blank line that ends an HTTP request is missing, so all 300 requests from this
        // address stay unfinished.
        var holders = await Task.WhenAll(Enumerable.Range(0, 300).Select(_ => Ask(From(2), port, "GET / HTTP/1.1\r\n")));

        using var newcomer = await Ask(From(3), port, "GET / HTTP/1.1\r\nHost: probe\r\n\r\n");

        // Before the holders' own time is up, so before any of them could have given up its place.
        var answer = await ReadAll(newcomer).WaitAsync(TimeSpan.FromSeconds(1.5));
        Assert.StartsWith("HTTP/1.1 200 OK", answer);
        // The holders never finish their requests, so reading to the end succeeds only if the
        // server closes every one of them.
        await Task.WhenAll(holders.Select(ReadAll)).WaitAsync(TimeSpan.FromSeconds(10));
        Array.ForEach(holders, holder => holder.Dispose());
    }

    TestPlayer Connect(int address)
    {
        var player = new TestPlayer(clock, From(address));
        players.Add(player);
        player.Client.Connect(server.Address, "eu");
        return player;
    }

    void Step(double seconds)
    {
        for (double passed = 0; passed < seconds; passed += FrameSeconds)
        {
            // The clock moves first, so timeouts see the new time. Clients send before the server
            // is pumped, and its replies are read in the next round.
            clock.Advance(FrameSeconds);
            foreach (var player in players)
            {
                player.Client.Receive();
                player.Client.Send();
            }

            foreach (var endpoint in mute)
            {
                endpoint.Receive();
                endpoint.Send();
            }

            server.Pump();
        }
    }

    static IPAddress From(int host) => new([127, 0, 0, (byte)host]);

    static async Task<Socket> Ask(IPAddress from, int port, string request)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Binding before connecting sets the source address that the server sees; port 0 takes any
        // free one. The caller owns the returned socket.
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(request));
        }
        catch (SocketException)
        {
            // Turned away already.
        }

        return socket;
    }

    /// <returns>All that arrives until the other end closes.</returns>
    static async Task<string> ReadAll(Socket socket)
    {
        var (received, buffer) = (new StringBuilder(), new byte[1024]);
        try
        {
            // A length of 0 means that the other end closed in good order. After a reset the text
            // received so far is still returned.
            for (int length; (length = await socket.ReceiveAsync(buffer)) > 0;) received.Append(Encoding.ASCII.GetString(buffer, 0, length));
        }
        catch (SocketException)
        {
            // Reset: closed without a word.
        }

        return $"{received}";
    }

    /// <summary>A client that connects and then says nothing.</summary>
    sealed class Mute(Action onClosed) : IPeerHandler
    {
        /// <summary>
        /// No greeting is sent from here. Step still runs the endpoint, so the connection itself
        /// stays alive and only the game stays silent.
        /// </summary>
        public void OnOpened(IPeer peer) { }

        public void OnPacket(IPeer peer, ReadOnlyMemory<byte> packet) { }

        public void OnClosed(IPeer peer, string reason) => onClosed();
    }
}
