/*
 * Defines the ready-made outfits as shared, init-only records, and gathers them in All. An entry
 * states only what differs from the defaults in Outfit, so changing a default there alters the
 * entries that omit it. Static initialisers run from top to bottom, which makes the order of
 * declarations matter.
 */
namespace Halvorne.Pellit.Content.Figures;

/// <summary>The cast. Players wear amber and cool colours, hostile soldiers red, and no two share an outline.</summary>
public static class Outfits
{
    /// <summary>
    /// Must stay above the outfits that use it, or they would copy it before it is set.
    /// </summary>
    static readonly Paint HostileRed = 0xD63A2Fu;

    public static Outfit Ranger { get; } = new()
    {
        Headgear = Headgear.Cap, Face = Face.Beard, Vest = Vest.Plates, Pack = Pack.Rucksack, Sleeves = Sleeves.Rolled,
        HasKneePads = true, HasHolster = true,
        Hair = 0x5A3A24u, Shirt = 0x4F7391u, Trousers = 0x9C8C68u, Boots = 0x55402Fu, Hat = 0x3C5468u, Gear = 0x56604Au,
    };

    /// <summary>
    /// Leaves Face at Bare and Accent at the default amber, which colours the hair tie.
    /// </summary>
    public static Outfit Scout { get; } = new()
    {
        Build = 0.88f, Headgear = Headgear.Ponytail, Vest = Vest.Harness, Sleeves = Sleeves.Short, HasHolster = true,
        Skin = 0xE8B48Fu, Hair = 0xA8482Au, Shirt = 0x3F9C94u, Trousers = 0x434B5Cu, Boots = 0x6B4A32u, Gear = 0x6B4A32u,
    };

    /// <summary>
    /// No Face is set because the closed helmet replaces it. Shirt also colours the discs on the
    /// helmet's sides.
    /// </summary>
    public static Outfit Vanguard { get; } = new()
    {
        Build = 1.16f, Headgear = Headgear.ClosedHelmet, Vest = Vest.HeavyArmour, Pack = Pack.Radio, HasKneePads = true,
        Skin = 0x8A5A3Cu, Shirt = 0x39465Cu, Trousers = 0x39465Cu, Boots = 0x2E333Du,
        Hat = Paint.Metal(0xC9CFD4), Gear = Paint.Metal(0xAEB7C0), Lenses = Paint.Glow(0xFFB13D),
    };

    /// <summary>
    /// Accent paints both the scarf and the helmet's stripe, so the red shows on the head from the
    /// front.
    /// </summary>
    public static Outfit Rifleman { get; } = new()
    {
        Headgear = Headgear.Helmet, Face = Face.Scarf, Vest = Vest.Plates, Pack = Pack.Radio, HasKneePads = true,
        Shirt = 0x767C80u, Trousers = 0x5A6066u, Boots = 0x2C2C30u, Hat = 0x484D54u, Gear = 0x3A3E45u, Accent = HostileRed,
    };

    /// <summary>
    /// Build also thickens the hit zones: a thigh's radius becomes 0.095 * 1.24, about 0.118.
    /// </summary>
    public static Outfit Gunner { get; } = new()
    {
        Build = 1.24f, Headgear = Headgear.Beret, Face = Face.Shades, Vest = Vest.Harness, Pack = Pack.AmmoDrum, Sleeves = Sleeves.Short,
        Skin = 0xA56E48u, Hair = 0x221C1Au, Shirt = 0x3A3C42u, Trousers = 0x7C7358u, Gear = 0x6A5A3Eu,
        Hat = HostileRed, Accent = HostileRed,
    };

    public static Outfit Rocketeer { get; } = new()
    {
        Build = 0.96f, Headgear = Headgear.BrimmedHat, Face = Face.Goggles, Vest = Vest.Coat, Pack = Pack.Rockets,
        Shirt = 0xB39A6Au, Trousers = 0x544A3Eu, Hat = 0x8C7650u, Gear = 0xA38A5Cu, Accent = HostileRed, Lenses = Paint.Glow(0xFF5A3C),
    };

    /// <summary>
    /// Hat repeats the shirt's colour so that hood and suit look like one garment.
    /// </summary>
    public static Outfit FlameTrooper { get; } = new()
    {
        Build = 1.18f, Headgear = Headgear.Hood, Face = Face.GasMask, Vest = Vest.HeavyArmour, Pack = Pack.FuelTanks, HasKneePads = true,
        Shirt = 0xD98A2Bu, Trousers = 0xC47A26u, Boots = 0x2C2C30u, Hat = 0xD98A2Bu, Gear = Paint.Metal(0x45464B), Accent = HostileRed,
        Lenses = Paint.Glow(0xFF7A2E),
    };

    /// <summary>
    /// Gloves need an explicit null, as the default is a painted pair. Accent colours one tuft and,
    /// darkened, the mouth.
    /// </summary>
    public static Outfit Shambler { get; } = new()
    {
        Build = 1.12f, Headgear = Headgear.Tufts, Face = Face.Undead, Vest = Vest.Rags, Sleeves = Sleeves.Rolled, Gloves = null,
        Skin = 0x8FA878u, Hair = 0x4A4A42u, Shirt = 0xB5AE98u, Trousers = 0x46536Bu, Accent = 0x7A1F1Cu, Lenses = Paint.Glow(0xE8F06A),
    };

    /// <summary>
    /// Hair is left at its default because neither the hood nor the undead face draws any.
    /// </summary>
    public static Outfit Runner { get; } = new()
    {
        Build = 0.84f, Headgear = Headgear.Hood, Face = Face.Undead, Vest = Vest.Rags, Sleeves = Sleeves.Short, Gloves = null,
        Skin = 0xA9B5B0u, Shirt = 0x7A3550u, Trousers = 0x3B3A40u, Boots = 0x8D8A80u, Hat = 0x6A2D45u, Accent = 0x5E1414u,
        Lenses = Paint.Glow(0xFF4630),
    };

    /// <summary>
    /// Must stay last, since an outfit declared below it would still be null here. A new outfit has
    /// to be added by hand.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
        [Ranger, Scout, Vanguard, Rifleman, Gunner, Rocketeer, FlameTrooper, Shambler, Runner];
}
