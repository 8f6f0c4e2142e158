using System.Net;
using System.Net.Sockets;
using System.Text;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Rooms;

namespace Halvorne.Pellit.Scripts.Tests.Core;

/// <summary>The lobby's check for a way out to the network, against a page served on loopback.</summary>
public class ProbeTests
{
    const int ProbeLength = 80;

    // Only bounds a wait that fails the test: a slow machine makes the test slower, never wrong.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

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
        using var server = new PageServer(status, body);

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
        using var server = new PageServer(status, Encoding.ASCII.GetBytes("OK"));

        Assert.Equal("", Helper.GetHtmlFromUri(server.Address));
    }

    [Fact]
    public void A_page_asked_in_the_background_leaves_the_frames_going_and_is_read_in_a_later_one()
    {
        using var world = new World();
        using var held = new ManualResetEventSlim();
        using var server = new PageServer(200, Encoding.ASCII.GetBytes("OK"), held);

        var request = Helper.RequestHtmlFromUri(server.Address);
        server.WaitForRequest();
        for (var frame = 0; frame < 10; frame++) world.Step();
        Assert.Equal((false, ""), (request.IsAnswered, Helper.HtmlOf(request)));

        held.Set();
        Assert.True(SpinWait.SpinUntil(() => StepsInto(world, request), Patience));
        Assert.Equal("OK".PadRight(ProbeLength, '\0'), Helper.HtmlOf(request));
    }

    [Fact]
    public void The_lobby_answers_its_buttons_while_its_probe_waits_on_a_silent_server_and_then_tells_that_it_is_offline()
    {
        using var held = new ManualResetEventSlim();
        using var server = new PageServer(503, [], held);
        using var play = new Playthrough(LobbyScene.Name, new PlayOptions { Settings = new() { Server = server.HostAndPort } });
        server.WaitForRequest();

        play.Wait(1);
        Assert.Contains("Disconnected from Server", play.ShownTexts());
        play.Click("Loadout");
        play.Step();
        Assert.True(play.Find<Lobby>().currentUIManager.MultiplayerGameLobby.LoadoutMenu.MainObject!.Active);

        held.Set();
        play.Click("Back");
        play.WaitUntil(() => play.ShownTexts().Contains("No Internet Connection"), seconds: 10);
    }

    [Fact]
    public void A_lobby_that_waits_for_the_internet_goes_on_waiting_when_the_link_drops_and_shows_its_regions_once_a_try_answers()
    {
        using var server = new PageServer([503, 200, 200], Encoding.ASCII.GetBytes("OK"));
        using var play = new Playthrough(LobbyScene.Name, new PlayOptions { Settings = new() { Server = server.HostAndPort } });
        var lobby = play.Find<Lobby>();
        bool AreRegionsShown() => lobby.currentUIManager.MultiplayerGameLobby.MainMenu.RegionsDropdown!.Object.Active;
        server.WaitForAnswers(1);
        play.WaitUntil(() => play.ShownTexts().Contains("No Internet Connection"), seconds: 10);
        Assert.False(AreRegionsShown());

        // The probe made for the drop answers, which by itself does nothing; the wait's next try answers as well. The game's frames
        // may run far ahead of the pages, so the wait is long in the game's time and short in the machine's.
        lobby.OnDisconnected("The connection was closed.");
        play.WaitUntil(AreRegionsShown, seconds: 60);
    }

    static bool StepsInto(World world, PageRequest request)
    {
        world.Step();
        return request.IsAnswered;
    }

    // A world stepped by hand waits long for a page, as a machine busy with other tests may be slow to serve it.
    static World SteppedWorld() => new() { Network = { SteppedBy = new ManualClock() } };

    /// <summary>
    /// Answers requests on loopback, one after the other, with a status each and a fixed body, on a thread of its own; if held, only
    /// once let go.
    /// </summary>
    sealed class PageServer : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly Thread answering;
        readonly ManualResetEventSlim? held;
        readonly ManualResetEventSlim asked = new();
        volatile int answers;

        public PageServer(int status, byte[] body, ManualResetEventSlim? held = null)
            : this([status], body, held)
        {
        }

        public PageServer(int[] statuses, byte[] body, ManualResetEventSlim? held = null)
        {
            this.held = held;
            listener.Start();
            answering = new Thread(() => AnswerUnlessGone(statuses, body)) { IsBackground = true };
            answering.Start();
        }

        int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        public string Address => $"http://127.0.0.1:{Port}/";

        /// <summary>As a room server's address, whose probe page this stands for.</summary>
        public string HostAndPort => $"127.0.0.1:{Port}";

        public void WaitForRequest() => Assert.True(asked.Wait(Patience), "Nobody asked for the page.");

        public void WaitForAnswers(int count) => Assert.True(SpinWait.SpinUntil(() => answers >= count, Patience), "The pages were not asked for.");

        public void Dispose()
        {
            held?.Set();
            listener.Stop();
            answering.Join();
            asked.Dispose();
        }

        // A probe that gave up, or a listener stopped before anyone came, fails the test by what the probe read, not by ending the run.
        void AnswerUnlessGone(int[] statuses, byte[] body)
        {
            try
            {
                foreach (var status in statuses) Answer(status, body);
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
            asked.Set();
            held?.Wait(Patience);

            var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            stream.Write(body);
            answers++;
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
