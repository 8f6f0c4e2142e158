namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Who holds each place. A kind that is listed twice is twice as common, and the first are met first.</summary>
public static class Forces
{
    static readonly Template[]
        Soldiers = [Cast.Rifleman, Cast.Gunner],
        Artillery = [Cast.Rifleman, Cast.Gunner, Cast.Rocketeer],
        Gunners = [Cast.Gunner],
        Undead = [Cast.Shambler, Cast.Runner, Cast.Shambler],
        Scorched = [Cast.Shambler, Cast.Runner, Cast.FlameTrooper],
        Machines = [Cast.Robot],
        Mixed = [Cast.Gunner, Cast.Shambler, Cast.Rifleman, Cast.Runner, Cast.Robot, Cast.FlameTrooper, Cast.Rocketeer];

    /// <summary>For a layout, by its name in the catalogue.</summary>
    public static IReadOnlyList<Template> Of(string layoutName) => layoutName switch
    {
        "Map_v1" or "Map_v2" or "Map_v4" => Soldiers,
        "Game1_R82" or "Game2_R82" => Artillery,
        "Hotel" => Gunners,
        "Apocalyptic_World" => Scorched,
        "Example_Alone_On_Moon" => Machines,
        "Game1_Zombie" or "Game2_Zombie" => Undead,
        _ => Mixed,
    };
}
