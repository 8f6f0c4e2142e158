using Halvorne.Pellit.Content;
using Halvorne.Pellit.Content.Online;
using Halvorne.Pellit.Playtest.Online;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Benchmarks;

/// <summary>
/// A new player's first match: on an empty profile, quick play in the lobby as soon as it is connected, while the game is still busy
/// behind it. The frame that builds the match, to its first picture; then a second player comes, without a window, and the slowest
/// frame is timed up to a second after the first one's character is in, with the map on the screen. Only the first player's own part
/// of a frame is timed.
/// </summary>
sealed class FirstMatchBenchmark : IBenchmark
{
    // Long enough for the map to have been drawn a few times.
    const float SecondsAfterSpawning = 1, Patience = 60;

    public bool NeedsWindow => true;

    public void Run(Bench bench)
    {
        var profile = Directory.CreateTempSubdirectory("pellit-");
        try
        {
            var pictures = new PictureCache(profile.FullName);
            var warmUp = WarmUp.Begin(pictures);
            Play(bench, bench.Options with { Pictures = pictures }, "first_match");

            // The profile is taken away only once nothing is writing into it.
            warmUp.Wait();
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>Reports <c>NAME_ms</c> for the first picture, and <c>NAME_slowest_ms</c> for the slowest frame after it.</summary>
    public static void Play(Bench bench, PlayOptions options, string name)
    {
        using var party = new Party();
        var host = new Contestant(party.Start(LobbyScene.Name, options));
        var play = host.Play;
        play.WaitUntil(() =>
        {
            play.Draw();
            return host.IsInLobby;
        });

        play.Click("Play");
        double firstPicture = 0;
        while (play.World.Find<RoomManager>() is null) firstPicture = DrawnFrame(play);

        var match = play.Find<RoomManager>();
        var map = match.Minimap.mapTexture!;
        Console.WriteLine($"{play.World.Scenes.Name}: its map was {(map.IsPainted ? "" : "not ")}painted for the first picture");

        var guest = new Contestant(party.Start(LobbyScene.Name));
        var hasAsked = false;
        double slowest = 0;
        var (framesToGo, framesLeft) = (FramesIn(SecondsAfterSpawning), FramesIn(Patience));
        while (framesToGo > 0)
        {
            slowest = Math.Max(slowest, DrawnFrame(play));
            if (!hasAsked && guest.IsInLobby && guest.Lobby.AllRooms.Count > 0)
            {
                guest.Lobby.RandomRoomClick();
                hasAsked = true;
            }

            if (match.controller is not null) framesToGo--;
            if (--framesLeft == 0) throw new PlaythroughException("The character never came into the match.");
        }

        bench.Report($"{name}_ms", firstPicture);
        bench.Report($"{name}_slowest_ms", slowest);
    }

    static int FramesIn(float seconds) => (int)(seconds * GameTime.FramesPerSecond);

    // As the game plays its frames: a fresh scene has one more before it is drawn. The other games are stepped, untimed, in between.
    static double DrawnFrame(Playthrough play)
    {
        var milliseconds = Step(play);
        if (play.World.Scenes.IsFresh) milliseconds += Step(play);
        return milliseconds + Bench.Time(play.Draw);
    }

    static double Step(Playthrough play)
    {
        var milliseconds = Bench.Time(play.StepAlone);
        play.AfterFrame?.Invoke();
        return milliseconds;
    }
}
