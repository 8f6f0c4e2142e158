namespace Halvorne.Pellit.Content.Enemies;

/// <summary>Who holds a place.</summary>
/// <param name="Guards">How many walk its patrols at a time. Those without guns need numbers.</param>
/// <param name="Kinds">One that is listed twice is twice as common, and the first are met first.</param>
public sealed record Force(int Guards, IReadOnlyList<Template> Kinds)
{
    /// <summary>For a layout, by its name in the catalogue.</summary>
    public static Force Of(string layoutName) => layoutName switch
    {
        "Map_v1" or "Map_v2" or "Map_v4" => new(Guards: 5, [Cast.Rifleman, Cast.Gunner]),
        "Game1_R82" or "Game2_R82" => new(Guards: 5, [Cast.Rifleman, Cast.Gunner, Cast.Rocketeer]),
        "Hotel" => new(Guards: 4, [Cast.Gunner]),
        "Example_Alone_On_Moon" => new(Guards: 5, [Cast.Robot]),
        "Apocalyptic_World" => new(Guards: 9, [Cast.Shambler, Cast.Runner, Cast.FlameTrooper, Cast.Runner]),
        "Game1_Zombie" or "Game2_Zombie" => new(Guards: 11, [Cast.Shambler, Cast.Runner]),
        _ => new(Guards: 7, [Cast.Gunner, Cast.Shambler, Cast.Rifleman, Cast.Runner, Cast.Robot, Cast.FlameTrooper, Cast.Rocketeer]),
    };
}
