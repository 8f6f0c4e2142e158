using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Playtest.Soaking;

/// <summary>Gets back to the main menu from any state, as a person would: by the buttons that lead back, or else by Escape.</summary>
static class WayOut
{
    // Long enough to sit out a match whose other side has left: its remaining rounds end at once, and have no exit between them.
    const int MostSteps = 200;

    // Those that leave come before those that only close something.
    static readonly string[] Exits =
    [
        "Main menu", "Leave match", "Skip, no reward", "Take the reward", "Close", "Cancel", "Not now", "Back", "Start",
        "Next", "Pause button", "Inventory button",
    ];

    /// <exception cref="PlaythroughException">There is none.</exception>
    public static void Take(Playthrough play)
    {
        for (int step = 0; !IsInLiveMenu(play); step++)
        {
            play.Wait(0.5f);
            var exit = Exits.Select(play.Workable).FirstOrDefault(button => button is not null);
            if (step == MostSteps) throw new PlaythroughException($"Stuck, trying {exit?.ToString() ?? "Escape"}. {Describe(play)}");

            if (exit is null) play.Tap(Key.Escape);
            else play.Click(exit);
        }
    }

    static string Describe(Playthrough play) =>
        $"\"{play.World.Scenes.Name}\" runs at {play.World.Time.Scale} with the cursor {play.World.Input.Cursor.Mode}, and shows: " +
        string.Join(" | ", play.ShownTexts());

    static bool IsInLiveMenu(Playthrough play) =>
        play.World is { Scenes.Name: SceneNames.IntroMenu, Time.Scale: 1, Audio.IsPaused: false, Input.Cursor.Mode: CursorMode.Free }
        && play.Workable("Options") is not null;
}
