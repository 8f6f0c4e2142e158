using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Things that shine in the dark. Real lamps are dear, so most of them only paint their light on what is near.</summary>
static class Neon
{
    public const uint Pink = 0xFF3F9E, Cyan = 0x2FDCFF, Amber = 0xFFA733, Lime = 0x6CFF6A, Violet = 0xA865FF, Scarlet = 0xFF4632;

    public static readonly uint[] Hues = [Pink, Cyan, Amber, Lime, Violet, Scarlet];

    static readonly Finish Backlit = new(new Material { Name = "Backlit", IsLit = false });
    static readonly Finish Spilt = new(new Material { Name = "Spilt light", Blending = Blending.Additive });
    static readonly Paint Plate = 0x16162A;

    /// <summary>As bright by night as by day, but without a halo: windows, screens, paper.</summary>
    public static Paint Lit(uint rgb) => new(rgb, Backlit);

    /// <summary>A pool of light on level ground.</summary>
    public static Prop Pool(uint rgb, float radius, float strength = 0.4f) =>
        Markings.Blot(new Paint(Colour.Hex(rgb, strength), Spilt), [.. Enumerable.Repeat(radius, 12)], height: 0.06f);

    /// <summary>A street lamp that shines without being a real lamp.</summary>
    public static Prop StreetLamp()
    {
        var lamp = Street.Lamp();
        lamp.Box(Lamplight, (0.38, 0.1, 0.8)).At(0, 6.8, 1.95);
        lamp.Add(Pool(0xFFC880, radius: 6.5f, strength: 0.3f)).At(0, 0, 2);
        return lamp;
    }

    public static Prop Sign(string text, float letterHeight, uint rgb) => Street.Board(text, letterHeight, Plate, Paint.Glow(rgb));

    /// <summary>A sign that stands out from a wall, read downward from its top at height 0.</summary>
    public static Prop Blade(string text, uint rgb)
    {
        const float Pitch = 1.15f;
        var (blade, height) = (new Prop(), text.Length * Pitch + 0.4f);
        blade.Box(Paint.Glow(rgb), (0.16, height + 0.2, 1.6)).At(0, -height / 2, 1.1);
        blade.Box(Plate, (0.26, height, 1.4)).At(0, -height / 2, 1.1);
        blade.Box(Iron, (0.08, 0.08, 0.4)).At(0, -height / 2, 0.15).Spread(2, (0, height - 1, 0));
        foreach (var (i, letter) in text.Index())
            blade.Text(Paint.Glow(rgb), $"{letter}", 0.85f).At(0, -0.8 - i * Pitch, 0.16).Turn(yaw: 90).Around(2).At(0, 0, 1.1);
        return blade;
    }

    /// <summary>Paper lanterns on a sagging wire whose ends are at height 0.</summary>
    public static Prop Lanterns(float length)
    {
        var wire = new Prop();
        wire.Add(Bunting.Wire(length));
        foreach (var (i, x) in Cladding.Bays(length, 2.2f).Index())
        {
            wire.Lathe(Paint.Glow(i % 2 == 0 ? Scarlet : Amber), [(0.1, -0.6), (0.27, -0.45), (0.27, -0.18), (0.1, -0.03)], sides: 5)
                .At(x, Bunting.Sag(x, length), 0);
        }

        return wire;
    }

    /// <summary>A ceremonial gate across a street that runs along z.</summary>
    public static Prop Gate(string name)
    {
        var (gate, top) = (new Prop(), new Prop());
        gate.Post(Red, 0.45f, 9, sides: 8).Smooth().At(5.2, 0, 0).MirrorX().Solid();
        gate.Block(Stone, (1.3, 1, 1.3), bevel: 0.1f).At(5.2, 0, 0).MirrorX().Solid();
        gate.Post(Paint.Glow(Amber), 0.5f, 0.12f, sides: 8).At(5.2, 3, 0).Repeat(3, (0, 0.4, 0)).MirrorX();

        // The beams and eaves are the first ceiling over whoever passes under the gate, so from above they vanish over them.
        top.Box(Red, (12.6, 0.5, 0.6)).At(0, 6.6, 0).Repeat(2, (0, 2.2, 0)).Solid();
        top.Add(Sign(name, 0.85f, Cyan)).At(0, 7.7, 0.12).Around(2);
        top.Add(Eaves(14.5f, 3.4f, Pink)).At(0, 9, 0).Solid();
        top.Add(Eaves(7, 2.4f, Pink)).At(0, 10.7, 0);
        top.Block(Red, (5, 1, 1)).At(0, 9.8, 0);
        gate.Add(top).Roof();
        return gate;
    }

    public static Prop Pagoda()
    {
        var pagoda = new Prop();
        pagoda.Block(Concrete, (8, 0.3, 8)).Solid();
        for (var tier = 0; tier < 4; tier++)
        {
            var (width, floor) = (6 - 1.1f * tier, 0.3 + 3.7 * tier);
            pagoda.Block(Red, (width, 3.7, width)).At(0, floor, 0).Solid();
            pagoda.Panel(Lit(0xFFCF8A), width / 5, 1.7f).At(0, floor + 2, width / 2 + 0.03).Spread(3, (width / 4, 0, 0)).Around(4);
            pagoda.Panel(Plate, 0.05f, 1.7f).At(0, floor + 2, width / 2 + 0.05).Spread(3, (width / 4, 0, 0)).Around(4).Detail();
            pagoda.Box(Plate, (width + 0.14, 0.1, width + 0.14)).At(0, floor + 2, 0).Spread(3, (0, 0.85, 0));
            pagoda.Block(Plate, (0.35, 3.4, 0.35)).At(width / 2, floor, width / 2).Around(4);
            pagoda.Add(Eaves(width + 3, width + 3, Amber)).At(0, floor + 3.4, 0);
        }

        pagoda.Cone(Brass, 0.25f, 4, sides: 5).On(0, 15.8, 0);
        return pagoda;
    }

    /// <summary>A broadcasting tower for the skyline.</summary>
    public static Prop Spire()
    {
        var spire = new Prop();
        spire.Lathe(Concrete, [(8, 0), (4, 14), (2.4, 48), (2, 62)], sides: 8);
        spire.Tube(Paint.Glow(Violet), 0.25f, [(8.1, 0, 0), (4.1, 14, 0), (2.5, 48, 0)], sides: 3).Around(6);
        spire.Lathe(Iron, [(2.4, 46), (10, 51), (10, 55), (3, 59)], sides: 14);
        spire.Post(Lit(0xFFD9A0), 10.1f, 1.6f, sides: 14).At(0, 52.2, 0);
        spire.Torus(Paint.Glow(Cyan), 10.4f, 0.7f, sides: 14, roundness: 3).At(0, 51, 0).Repeat(2, (0, 4, 0));
        spire.Cone(Paint.Glow(Pink), 0.9f, 22, sides: 4).On(0, 62, 0);
        return spire;
    }

    /// <summary>A tiled roof edged with a tube of light.</summary>
    static Prop Eaves(float width, float depth, uint rgb)
    {
        var roof = new Prop();
        roof.Block(new(0x2F6F78, Finish.Shingles), (width, 1.2, depth)).Taper(1 - 2.3f / width, 1 - 2.3f / depth).At(0, 0.05, 0);
        roof.Clad(width, depth, (length, _) =>
        {
            var edge = new Prop();
            edge.Tube(Paint.Glow(rgb), 0.08f, [(-length / 2 - 0.3, 0.5, 0.3), (0.3 - length / 2, 0, 0), (0, 0, 0)], sides: 3).MirrorX();
            return edge;
        });
        return roof;
    }
}
