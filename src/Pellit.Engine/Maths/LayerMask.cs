/*
 * Stores one bit per layer in an int, and each change returns a new mask; layer 31 is the sign
 * bit, so -1 holds all.
 */
namespace Halvorne.Pellit.Engine.Maths;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // C# shifts by the low five bits only, so layer 32 would set layer 0.
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask With(int layer) => new(Bits | 1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
