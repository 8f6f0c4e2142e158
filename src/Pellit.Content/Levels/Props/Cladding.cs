namespace Halvorne.Pellit.Content.Levels;

/// <summary>Helps to dress the walls of a box-shaped prop.</summary>
static class Cladding
{
    /// <summary>Puts a face, made from its length and its number, on each wall: 0 is the front, then clockwise from above.</summary>
    public static void Clad(this Prop prop, float width, float depth, Func<float, int, Prop> face)
    {
        for (var side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            prop.Add(face(length, side)).At(0, 0, reach).Turn(yaw: 90 * side);
        }
    }

    /// <summary>The middles of equal bays that fill a length, each at least as wide as given.</summary>
    public static IEnumerable<float> Bays(float length, float narrowest)
    {
        var count = Math.Max(1, (int)(length / narrowest));
        return Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
    }

    /// <summary>One of the choices, always the same for a seed.</summary>
    public static T Pick<T>(this IReadOnlyList<T> choices, int seed) => choices[(int)(Noise.Hash(seed, 17) * choices.Count)];
}
