namespace Halvorne.Pellit.Content.Weapons;

/// <summary>The paints that all weapons share. Each adds one colour of its own.</summary>
static class GunPaints
{
    public static readonly Paint
        Black = 0x1C1F24,
        Polymer = 0x383D46,
        Blued = Paint.Metal(0x4B5462),
        Alloy = Paint.Metal(0x7B8594),
        Bright = Paint.Metal(0xC3CAD3),
        Walnut = 0x9A5F36,
        Amber = Paint.Metal(0xF2A92E),
        Glass = new(0x3F8FC0, Finish.Gloss),
        RedDot = Paint.Glow(0xFF3A24),
        GreenDot = Paint.Glow(0x7DFF6A);
}
