/*
 * Gathers the subcommands under one root, runs whichever the arguments name, and hands its result
 * back as the exit code.
 */
using System.CommandLine;
using Halvorne.Pellit.Playtest.Commands;

var commands = new RootCommand("Drives the real game by input.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    LoadCommand.Create(),
    SoakCommand.Create(),
    SoakCommand.CreateVictim(),
    TrialCommand.Create(),
    LayoutCommand.Create(),
    PlayCommand.Create(),
};

return commands.Parse(args).Invoke();
