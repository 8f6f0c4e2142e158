namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A kind of ammunition: the name that matches it to weapons, how much a box holds, and the colour of that box.</summary>
public sealed record Ammunition(string Name, int PerBox, uint Colour)
{
    public static Ammunition Pistol { get; } = new("Pistol rounds", 36, 0xF2B72E);
    public static Ammunition Shotgun { get; } = new("Cartridges", 12, 0xE5742B);
    public static Ammunition Rifle { get; } = new("Rifle rounds", 60, 0xF2B72E);
    public static Ammunition Sniper { get; } = new("Long rounds", 10, 0x6FB7E8);
    public static Ammunition Fuel { get; } = new("Fuel", 12, 0xE5742B);
    public static Ammunition Belt { get; } = new("Belt", 150, 0xF2B72E);
    public static Ammunition Rockets { get; } = new("Rockets", 3, 0xE8553F);
    public static Ammunition Launcher { get; } = new("Launcher grenades", 4, 0xE8553F);
}
