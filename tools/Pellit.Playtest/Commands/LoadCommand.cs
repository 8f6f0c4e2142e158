using System.CommandLine;
using Halvorne.Pellit.Playtest.Online;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>Puts the room server under match traffic.</summary>
static class LoadCommand
{
    public static Command Create()
    {
        var clients = new Option<int>("--clients") { Description = "Eight to a room.", HelpName = "N", DefaultValueFactory = _ => 512 };
        clients.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--clients wants at least 1.");
        });

        var command = new Command("load", "Measures the room server under match traffic, on loopback.") { clients };
        command.SetAction(parsed => LoadRun.Run(parsed.GetValue(clients)));
        return command;
    }
}
