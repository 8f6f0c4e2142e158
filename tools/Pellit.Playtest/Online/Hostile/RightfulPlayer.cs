using System.Diagnostics;

namespace Halvorne.Pellit.Playtest.Online.Hostile;

/// <summary>A player who knows the password, or needs none, and keeps trying to get into a room as a player would.</summary>
static class RightfulPlayer
{
    public const double PatienceSeconds = 10;

    const double RetryDelay = 0.25;

    /// <returns>Milliseconds from the first try to being in the room, or the patience itself; and why the latest try failed, if one did.</returns>
    public static RightfulJoin Join(ServerAddress server, string room, string password = "", double patience = PatienceSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        double Seconds() => Stopwatch.GetElapsedTime(start).TotalSeconds;

        string? setback = null;
        RoomClient? client = null;
        double retryAt = 0;
        bool isIn = false, isOut = true, isRefused = false;
        var reactions = new Reactions
        {
            Connected = () => client!.JoinRoom(room, password),
            Disconnected = reason => (isOut, retryAt, setback) = (true, Seconds() + RetryDelay, reason),
            Refused = reason => (isRefused, retryAt, setback) = (true, Seconds() + RetryDelay, $"{reason}"),
            RoomEntered = () => isIn = true,
        };

        try
        {
            while (!isIn && Seconds() < patience)
            {
                if (isOut && Seconds() >= retryAt)
                {
                    client?.Dispose();
                    client = new(TimeProvider.System);
                    client.Subscribe(reactions);
                    client.Connect(server, Bot.Region);
                    isOut = false;
                }

                if (isRefused && Seconds() >= retryAt)
                {
                    isRefused = false;
                    client!.JoinRoom(room, password);
                }

                client!.Receive();
                client.Send();
                Thread.Sleep(1);
            }

            return new(Math.Min(Seconds(), patience) * 1000, setback);
        }
        finally
        {
            client?.Dispose();
        }
    }
}
