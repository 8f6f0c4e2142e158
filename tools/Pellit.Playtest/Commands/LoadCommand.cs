using System.CommandLine;
using Halvorne.Pellit.Playtest.Online;
using Halvorne.Pellit.Playtest.Online.Hostile;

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

        var hostile = new Option<bool>("--hostile") { Description = "Attacks a fresh server in each of several ways instead, beside a quiet room." };

        var attacks = new Option<string[]>("--attack")
        {
            Description = "With --hostile, only these attacks: lobby, replay, listed, idle, joins, guessers, probe.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("load", "Measures the room server under match traffic, or under attack, on loopback.") { clients, hostile, attacks };
        command.SetAction(parsed =>
            parsed.GetValue(hostile) ? HostileRun.Run(parsed.GetValue(attacks) ?? []) : LoadRun.Run(parsed.GetValue(clients)));
        return command;
    }
}
