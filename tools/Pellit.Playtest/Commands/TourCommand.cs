using System.CommandLine;
using Halvorne.Pellit.Content;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Opens each scene and lets the autopilot play it for a while. An error line fails the scene.</summary>
static class TourCommand
{
    const int Stages = 4;
    const float SecondsPerStage = 5f;

    public static Command Create()
    {
        var shots = new Option<string?>("--shots") { Description = "Play in a window and save pictures here.", HelpName = "DIR" };
        var scenes = new Argument<string[]>("SCENE") { Description = "The scenes to open; all of the game's by default." };
        var command = new Command("tour", "Opens each scene and plays it for 20 s.") { shots, scenes };
        command.SetAction(parsed => Run(parsed.GetValue(scenes) ?? [], parsed.GetValue(shots)));
        return command;
    }

    static int Run(string[] scenes, string? shots)
    {
        if (scenes.Length == 0) scenes = [.. PellitGame.Definition.Scenes.Select(scene => scene.Name)];

        // A window belongs to one thread; without one, scenes are played side by side.
        using var window = shots is null ? null : new GameWindow(WindowSize.Default, waitsForDisplay: false);
        return Verdicts.Print(window is null ? scenes.AsParallel().AsOrdered().Select(Judge) : scenes.Select(Judge));

        (string, string?) Judge(string scene) => Verdicts.On(scene, () => Visit(scene, window, shots));
    }

    static void Visit(string scene, GameWindow? window, string? shots)
    {
        using var play = new Playthrough(scene, new PlayOptions { Window = window });
        var pilot = new Autopilot(play);
        for (int stage = 1; stage <= Stages; stage++)
        {
            pilot.Play(SecondsPerStage);
            if (shots is not null) play.SavePicture(Path.Combine(shots, $"{scene}-{stage}.png"));
        }
    }
}
