namespace Halvorne.Pellit.Engine.Networking;

/// <summary>A world's place in online play: its room client, the servers it knows, and the objects it shares with the room.</summary>
/// <remarks>Messages are applied between frames, whatever the time scale, and wait while a scene loads.</remarks>
public sealed partial class Network : IRoomListener, IDisposable
{
    public const string DefaultRegion = "eu";

    // A world stepped by hand must not go offline because its machine is busy.
    static readonly TimeSpan PagePatience = TimeSpan.FromSeconds(3), SteppedPagePatience = TimeSpan.FromSeconds(60);

    readonly World world;
    readonly List<PageRequest> pagesAsked = [];
    readonly Predicate<PageRequest> takeAnswer;
    RoomClient? client;
    ServerDirectory? servers;

    internal Network(World world)
    {
        this.world = world;
        takeAnswer = TakeAnswer;
    }

    /// <summary>Those of the application's settings, unless replaced.</summary>
    public ServerDirectory Servers
    {
        get => servers ??= ServerDirectory.From(world.Application.Settings);
        set => servers = value;
    }

    /// <summary>For a world stepped by hand: the only time that its connection knows. Set it before the client is first used.</summary>
    public TimeProvider? SteppedBy
    {
        get;
        set => field = client is null ? value : throw new InvalidOperationException("The room client already has its clock.");
    }

    public RoomClient Client => client ??= CreateClient();

    /// <summary>The room that the game is in or was in last.</summary>
    public JoinedRoom Room => Client.Room;

    /// <summary>The page that answers the connectivity probe on the server in use, which is started if it is the game's own.</summary>
    public string ProbeUrl => Servers.Reach(Region).ProbeUrl;

    string Region => client is { Region: not "" } ? client.Region : DefaultRegion;

    /// <summary>Connects to a region's server, by default to that of the last connection. Does nothing while connected.</summary>
    public void Connect(string? region = null)
    {
        if (Client.IsStarted) return;

        region ??= Region;
        Client.Connect(Servers.Reach(region), region);
    }

    TimeSpan PagePatienceHere => SteppedBy is null ? PagePatience : SteppedPagePatience;

    /// <summary>The start of a web page, or null if it cannot be had. Blocks the frame for a few seconds at worst.</summary>
    public string? FetchPage(string url)
    {
        string? page = WebPage.Fetch(url, PagePatienceHere);
        if (page is null) TakeOverIfHostGone();
        return page;
    }

    /// <summary>
    /// Asks for the start of a web page in the background. The answer is taken up at the start of a later frame, which a world stepped by
    /// hand holds until it has come.
    /// </summary>
    /// <exception cref="ArgumentException">The text is no web address.</exception>
    public PageRequest RequestPage(string url)
    {
        var request = new PageRequest(WebPage.FetchInBackground(url, PagePatienceHere));
        pagesAsked.Add(request);
        return request;
    }

    public void Dispose()
    {
        client?.Dispose();
        servers?.Dispose();
    }

    internal void Receive()
    {
        if (pagesAsked.Count > 0) pagesAsked.RemoveAll(takeAnswer);
        client?.Receive();
    }

    internal void Send()
    {
        if (client is null) return;

        if (world.Time.FrameCount % ObservedStream.FramesPerState == 0) StreamOwnViews();
        client.Send();
    }

    void IRoomListener.OnDisconnected(string reason) => world.Log.Note($"Disconnected from the room server. {reason}");

    // A world stepped by hand waits for the answer, since its frames may come far faster than a page can.
    bool TakeAnswer(PageRequest request)
    {
        if (!request.TakeAnswer(SteppedBy is null ? TimeSpan.Zero : SteppedPagePatience)) return false;

        if (request.Page is null) TakeOverIfHostGone();
        return true;
    }

    // If the window that hosted has closed, this one takes over. Only now, for it is the failed probe that makes a lobby try again.
    void TakeOverIfHostGone() => servers?.Reach(Region);

    RoomClient CreateClient()
    {
        var created = new RoomClient(SteppedBy)
        {
            IsHeld = () => world.Scenes.IsLoading,
            OnListenerFault = fault => world.Log.Fault("A room listener", fault),
        };
        created.Subscribe(this);
        return created;
    }
}
