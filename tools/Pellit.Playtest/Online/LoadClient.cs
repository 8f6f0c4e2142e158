using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online;

/// <summary>A player that makes a match's traffic: 200 property writes and 20 stream states a second, sent once a frame.</summary>
/// <remarks>Each frame's packet also carries a timed event, by which its receivers count arrivals and measure the relay.</remarks>
sealed class LoadClient : IRoomListener, IDisposable
{
    const int WritesPerSecond = 200, FramesPerState = 3, StreamedValues = 70;
    const byte TimedEvent = 1;

    static readonly string[] Keys = ["ac", "bc", "cc", "hpc"];

    readonly RoomClient client = new(TimeProvider.System);
    readonly RoomValue[] state = new RoomValue[StreamedValues];
    readonly string room;
    int viewId, writes;

    public LoadClient(ServerAddress server, string room)
    {
        this.room = room;
        client.Subscribe(this);
        client.Connect(server, "load");
    }

    public int PlayersSeen => client.IsInRoom ? client.Room.Players.Count : 0;

    public int FramesPlayed { get; private set; }

    public int PacketsReceived { get; private set; }

    public List<float> RelayMilliseconds { get; } = [];

    static double Now => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public void Receive() => client.Receive();

    public void Idle() => client.Send();

    public void PlayFrame()
    {
        FramesPlayed++;
        for (; writes < FramesPlayed * WritesPerSecond / GameTime.FramesPerSecond; writes++)
            client.Room.OwnPlayer.Properties[Keys[writes % Keys.Length]] = FramesPlayed % 2 == 0;

        if (FramesPlayed % FramesPerState == 0)
        {
            Array.Fill(state, (float)FramesPlayed);
            client.Room.Stream(viewId, state);
        }

        client.Room.Raise(TimedEvent, [viewId, Now]);
        client.Send();
    }

    public void Dispose() => client.Dispose();

    // Whoever comes first creates the room.
    void IRoomListener.OnConnected() => client.CreateRoom(room, new());

    void IRoomListener.OnCreationRefused(Refusal reason) => client.JoinRoom(room);

    void IRoomListener.OnRoomEntered() => viewId = client.Room.Spawn("Character", Vector3.Zero, Quaternion.Identity);

    void IRoomListener.OnEvent(RoomEvent raised)
    {
        PacketsReceived++;
        RelayMilliseconds.Add((float)(Now - raised.Content![1].Double));
    }
}
