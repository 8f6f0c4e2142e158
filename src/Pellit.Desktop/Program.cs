/*
 * Parses the arguments, plays the game if they are valid, and returns Play's result as exit code.
 */
using System.CommandLine;
using Halvorne.Pellit.Content;
using Halvorne.Pellit.Desktop;

var command = new RootCommand("Pellit, a shooter in three views.");
var options = new LaunchOptions(command);
command.SetAction(parsed => Launcher.Play(PellitGame.Definition, options.Read(parsed)));
return command.Parse(args).Invoke();
