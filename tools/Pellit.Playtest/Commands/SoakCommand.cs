using System.Collections.Concurrent;
using System.CommandLine;
using Halvorne.Pellit.Playtest.Soaking;

namespace Halvorne.Pellit.Playtest.Commands;

/// <summary>The long trials of endurance.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var scenes = new Command("scenes", "Checks that fifty scene changes leave memory and graphics objects level. Needs a window.");
        scenes.SetAction(_ => SceneChurn.Run() ? 0 : 1);

        var saves = new Command("saves", "Kills a process a hundred times while it saves.");
        saves.SetAction(_ => SaveKills.Run() ? 0 : 1);
        return new Command("soak", "Tries the game's endurance.") { Input(), scenes, saves };
    }

    public static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(SaveKills.VictimCommand) { Hidden = true, Arguments = { folder } };
        command.SetAction(parsed => SaveKills.SaveForEver(parsed.GetRequiredValue(folder)));
        return command;
    }

    static Command Input()
    {
        var minutes = new Option<int>("--minutes") { Description = "For each kind.", HelpName = "N", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "The first round's.", HelpName = "N", DefaultValueFactory = _ => 1 };
        var names = new Argument<string[]>("KIND") { Description = "The kinds of scene; all by default." };
        names.AcceptOnlyFromAmong([.. RandomPlay.All.Select(kind => kind.Name)]);

        var command = new Command("input", "Plays each kind of scene by random input on all devices.") { minutes, seed, names };
        command.SetAction(parsed =>
        {
            var kinds = RandomPlay.All.Where(kind => parsed.GetValue(names) is not [_, ..] wanted || wanted.Contains(kind.Name));

            // One at a time to each thread, since they differ so much in length.
            var runs = Partitioner.Create(kinds.Reverse(), EnumerablePartitionerOptions.NoBuffering).AsParallel();
            return Verdicts.Print(runs.Select(kind => Try(kind, parsed.GetValue(minutes), parsed.GetValue(seed))));
        });
        return command;
    }

    static (string Name, string? Fault) Try(RandomPlay kind, int minutes, int seed) => Verdicts.On(kind.Name, () =>
    {
        if (kind.Run(minutes, seed) is { Metres: > 0 } tally) Console.WriteLine($"{kind.Name}: {tally}");
    });
}
