namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// The corners that a mesh made from some of another's triangles keeps: each once, however many of the kept triangles share it,
/// numbered in the order in which they are first kept.
/// </summary>
sealed class KeptCorners
{
    readonly Dictionary<int, int> numbers = [];
    readonly List<int> originals = [];

    /// <summary>The kept corners' indices in the first mesh, in their new order.</summary>
    public IReadOnlyList<int> Originals => originals;

    /// <returns>The corner's index in the new mesh.</returns>
    public int Keep(int corner)
    {
        if (numbers.TryGetValue(corner, out int number)) return number;

        originals.Add(corner);
        return numbers[corner] = originals.Count - 1;
    }

    /// <summary>The first mesh's values for the kept corners; none where it has none.</summary>
    public T[] Pick<T>(T[] values) => values.Length == 0 ? [] : [.. originals.Select(corner => values[corner])];
}
