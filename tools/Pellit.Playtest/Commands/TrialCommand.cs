using System.CommandLine;
using Halvorne.Pellit.Playtest.Trials;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Plays a trial's script in a window and saves its pictures.</summary>
static class TrialCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);
        var shots = new Option<string>("--shots") { Description = "Save the pictures here.", HelpName = "DIR", Required = true };
        var size = LaunchOptions.SizeOption();
        var command = new Command("trial", "Pictures one part of the game in a scene of its own.") { name, shots, size };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(name), parsed.GetRequiredValue(shots), parsed.GetValue(size)));
        return command;
    }

    static void Run(string name, string shots, WindowSize size)
    {
        using var window = new GameWindow(size, waitsForDisplay: false);
        using var play = new Playthrough(name, new PlayOptions { Window = window });
        Trial.All.Single(trial => trial.Name == name).Show(play, shots);
    }
}
