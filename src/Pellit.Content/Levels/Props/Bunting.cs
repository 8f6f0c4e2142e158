using static Halvorne.Pellit.Content.Kit.Palette;

namespace Halvorne.Pellit.Content.Levels;

/// <summary>Things strung overhead, along x, with their ends at height 0.</summary>
static class Bunting
{
    const float SagShare = 0.06f;

    public static readonly uint[] Hues = [0xE8483C, 0xFFC93C, 0x2FA8C8, 0xF7F1E1, 0x62B850, 0xE86AA8];

    public static Prop Pennants(float length)
    {
        var line = Wire(length);
        foreach (var (i, x) in Cladding.Bays(length, 0.85f).Index())
        {
            line.Flat(new(Hues[i % Hues.Length], Finish.Leaf), [(-0.3, 0), (0.3, 0), (0, -0.7)])
                .Turn(pitch: 40 * Noise.Hash(i) - 20).At(x, Sag(x, length), 0);
        }

        return line;
    }

    public static Prop Wire(float length)
    {
        var wire = new Prop();
        var path = Enumerable.Range(-3, 7).Select(i => length * i / 6).Select(x => (Triple)(x, Sag(x, length), 0));
        wire.Tube(Rubber, 0.02f, [.. path], sides: 3);
        return wire;
    }

    /// <summary>The height of a wire at a distance from its middle.</summary>
    public static float Sag(float x, float length) => SagShare * length * (4 * x * x / (length * length) - 1);
}
