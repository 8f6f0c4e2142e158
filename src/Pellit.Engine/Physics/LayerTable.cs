namespace Halvorne.Pellit.Engine.Physics;

/// <summary>Which layers bump into and trigger each other. At first all do. Casts and overlaps go by their own masks.</summary>
public sealed class LayerTable
{
    readonly LayerMask[] ignored = new LayerMask[32];

    public bool Meet(int layer, int other) => !ignored[layer].Contains(other);

    public LayerMask MetBy(int layer) => new(~ignored[layer].Bits);

    /// <summary>Keeps a layer apart from the others given, which may include itself.</summary>
    public void Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            ignored[layer] = ignored[layer].With(other);
            ignored[other] = ignored[other].With(layer);
        }
    }
}
