using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>Two players in a room of their own who pass a small event back and forth at match rate, on a thread of their own.</summary>
/// <remarks>One raises the event each frame with its clock; the other sends it straight back. The first measures the round trip.</remarks>
sealed class QuietRoom : IDisposable
{
    public const string Name = "quiet";

    const byte Ping = 1, Pong = 2;
    const double SetUpSeconds = 20;

    readonly RoomClient caller = new(TimeProvider.System), answerer = new(TimeProvider.System);
    readonly Thread thread;
    readonly List<double> roundTrips = [];
    readonly Lock guard = new();
    readonly ServerAddress server;
    volatile bool isStopped;

    // A connection that a busy machine let fail is tried again while the room comes together, and not once it has.
    bool isCallerOut;
    int callerView, answererView;
    long frames;
    double lastPong, longestGap;
    bool isMeasuring;

    public QuietRoom(ServerAddress server)
    {
        this.server = server;
        caller.Subscribe(new Reactions
        {
            Connected = () => caller.CreateRoom(Name, new()),
            RoomEntered = () =>
            {
                callerView = caller.Room.Spawn("Quiet", Vector3.Zero, Quaternion.Identity);
                answerer.Connect(server, Bot.Region);
            },
            Event = raised => Heard(raised),
            Disconnected = _ => isCallerOut = true,
        });
        answerer.Subscribe(new Reactions
        {
            Connected = () => answerer.JoinRoom(Name),
            RoomEntered = () => answererView = answerer.Room.Spawn("Quiet", Vector3.Zero, Quaternion.Identity),
            Event = raised => answerer.Room.Raise(Pong, [answererView, raised.Content![1]]),
        });
        caller.Connect(server, Bot.Region);
        thread = new(Run) { Name = "Quiet room", IsBackground = true };
        thread.Start();

        var deadline = Now + SetUpSeconds;
        while (LastPong == 0 && Now < deadline) Thread.Sleep(10);
        if (LastPong > 0) return;

        var stage = !caller.IsConnected ? "connect" : !caller.IsInRoom ? "create its room" : !answerer.IsInRoom ? "join" : "echo";
        Dispose();
        throw new InvalidOperationException($"The quiet room did not come together: its players could not {stage}.");
    }

    static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    double LastPong
    {
        get
        {
            lock (guard) return lastPong;
        }
    }

    public void BeginMeasure()
    {
        lock (guard)
        {
            roundTrips.Clear();
            (lastPong, longestGap, isMeasuring) = (Now, 0, true);
        }
    }

    /// <returns>The 99th percentile of the round trip, and the longest time without an answer, both in milliseconds.</returns>
    public (double RoundTripP99, double LongestGap) EndMeasure()
    {
        lock (guard)
        {
            isMeasuring = false;
            var gap = Math.Max(longestGap, Now - lastPong);
            double[] sorted = [.. roundTrips.Order()];
            var p99 = sorted.Length == 0 ? gap : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
            return (p99 * 1000, gap * 1000);
        }
    }

    public void Dispose()
    {
        isStopped = true;
        thread.Join();
        caller.Dispose();
        answerer.Dispose();
    }

    void Run()
    {
        var start = Now;
        while (!isStopped)
        {
            if (isCallerOut && LastPong == 0) caller.Connect(server, Bot.Region);
            isCallerOut = false;
            caller.Receive();
            answerer.Receive();
            if (caller.IsInRoom && answerer.IsInRoom)
            {
                for (long due = (long)((Now - start) * GameTime.FramesPerSecond); frames < due; frames++)
                    caller.Room.Raise(Ping, [callerView, Now]);
            }
            else frames = (long)((Now - start) * GameTime.FramesPerSecond);

            caller.Send();
            answerer.Send();
            Thread.Sleep(1);
        }
    }

    void Heard(RoomEvent raised)
    {
        if (raised.Code != Pong) return;

        var now = Now;
        lock (guard)
        {
            if (isMeasuring)
            {
                roundTrips.Add(now - raised.Content![1].Double);
                longestGap = Math.Max(longestGap, now - lastPong);
            }

            lastPong = now;
        }
    }
}
