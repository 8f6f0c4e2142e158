using System.CommandLine;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Opens any scene, a trial's too, in the real window, to be played by hand.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var command = new Command("play", "Opens a scene or a trial in the real window.") { scene };
        var options = new LaunchOptions(command);
        command.SetAction(
            parsed => Launcher.Play(Playthrough.Game with { FirstScene = parsed.GetRequiredValue(scene) }, options.Read(parsed)));
        return command;
    }
}
