/*
 * Photographs a posed figure for each member of the cast as the class is initialised, and keeps
 * the textures in All, so later readers share the same pictures.
 */
namespace Halvorne.Pellit.Content.Screens;

/// <summary>The faces that players go by in a match: portraits of the cast. Peers ask for them by name.</summary>
public static class Avatars
{
    const int Side = 192;

    /// <summary>
    /// Must stay above All, whose initialiser reads it through Portrait: static fields are set in
    /// the order they are written. From about 2.05 away, 15 degrees take in a height of some 0.54.
    /// </summary>
    static readonly Viewpoint HeadAndShoulders = Viewpoint.Looking(new(0.75f, 1.74f, 1.9f), new(0, 1.64f, 0)) with { FieldOfView = 15 };

    public static IReadOnlyList<Texture> All { get; } =
    [
        Portrait("Ranger", Outfits.Ranger, 0x7FA58A),
        Portrait("Scout", Outfits.Scout, 0x39639C),
        Portrait("Vanguard", Outfits.Vanguard, 0x2F8F8A),
        Portrait("Rifleman", Outfits.Rifleman, 0xA9C25E),
        Portrait("Gunner", Outfits.Gunner, 0x6FB4DE),
        Portrait("Rocketeer", Outfits.Rocketeer, 0x6B549E),
        Portrait("Torch", Outfits.FlameTrooper, 0x9C3A34),
        Portrait("Shambler", Outfits.Shambler, 0xB5607E),
        Portrait("Runner", Outfits.Runner, 0xD9C98A),
        Portrait("Captain", Outfits.Ranger with { Headgear = Headgear.Beret, Hair = 0xD8D5CCu, Hat = 0x2F6B45u }, 0xD9703C),
    ];

    static Texture Portrait(string name, Outfit outfit, uint backdrop) =>
        new Snapshot(Side, Side) { Name = $"{name} avatar", Viewpoint = HeadAndShoulders, Background = Colour.Hex(backdrop) }
            .Of(() => new Figure(name, outfit, hasHitZones: false).Striking(Poses.Standing).Root);
}
