namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>
/// Some of a mesh's triangles, gathered for a mesh of their own. A corner that several of them share stays one vertex, numbered in the
/// order in which it is first kept.
/// </summary>
sealed class KeptTriangles
{
    readonly Dictionary<int, int> numbers = [];
    readonly List<int> originals = [];
    readonly List<int> indices = [];

    /// <summary>The kept corners' indices in the first mesh, in their new order.</summary>
    public IReadOnlyList<int> Originals => originals;

    public int IndexCount => indices.Count;

    /// <summary>The kept triangles, as indices into the new mesh: a new array at each reading.</summary>
    public int[] Indices => [.. indices];

    public void Keep(int a, int b, int c)
    {
        indices.Add(Number(a));
        indices.Add(Number(b));
        indices.Add(Number(c));
    }

    /// <summary>The first mesh's values for the kept corners; none where it has none.</summary>
    public T[] Pick<T>(T[] values) => values.Length == 0 ? [] : [.. originals.Select(corner => values[corner])];

    int Number(int corner)
    {
        if (numbers.TryGetValue(corner, out int number)) return number;

        originals.Add(corner);
        return numbers[corner] = originals.Count - 1;
    }
}
