using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Characters;

/// <summary>The characters that a player can be.</summary>
public static class Heroes
{
    public static readonly Hero Ranger = new("Ranger", Outfits.Ranger);
    public static readonly Hero Scout = new("Scout", Outfits.Scout, CharacterHelper.MovementType.AllDirections);
    public static readonly Hero Vanguard = new("Vanguard", Outfits.Vanguard);

    /// <summary>In the order in which a level with several hands them to the player.</summary>
    public static IReadOnlyList<Hero> All { get; } = [Ranger, Scout, Vanguard];
}
