namespace Halvorne.Pellit.Content.Kit;

/// <summary>Capitals and digits drawn in straight strokes, for signs, stencils and neon.</summary>
static class Lettering
{
    const float GridHeight = 6, GridWidth = 4, Advance = 5.9f;

    // Each word is a line through points of a grid 4 wide and 6 high, two digits to a point.
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242", ['B'] = "00063645443342413000 0333", ['C'] = "461605011040", ['D'] = "00063645413000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "4616050110404323", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030", ['J'] = "4641301001", ['K'] = "0006 461340 0313", ['L'] = "060040",
        ['M'] = "0006234640", ['N'] = "00064046", ['O'] = "100105163645413010", ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240", ['R'] = "00063645443303 2340", ['S'] = "46160504133342413000", ['T'] = "0646 2026",
        ['U'] = "060110304146", ['V'] = "062046", ['W'] = "0600234046", ['X'] = "0046 0640",
        ['Y'] = "062346 2320", ['Z'] = "06460040", ['0'] = "100105163645413010", ['1'] = "152620 1030",
        ['2'] = "0516364544010040", ['3'] = "063645443342413000 1333", ['4'] = "060242 3630", ['5'] = "460604344341 413000",
        ['6'] = "36160501103041423303", ['7'] = "064610", ['8'] = "13040516364544331302011030414233", ['9'] = "10304145361605041343",
        ['-'] = "1333", ['+'] = "0343 2125", ['.'] = "2020", ['!'] = "2622 2020", ['>'] = "153311", ['<'] = "351331", [' '] = "",
    };

    /// <summary>A centred line of flat text that faces +z. The weight is the strokes' width as a share of the height.</summary>
    public static Shape Line(string text, float height, float weight)
    {
        var middle = new Vector2(Advance * (text.Length - 1) + GridWidth, GridHeight) / 2;
        var corners = text.ToUpperInvariant()
            .SelectMany((letter, i) => Quads(letter, weight * GridHeight / 2).Select(corner => corner + new Vector2(Advance * i, 0)))
            .Select(corner => (corner - middle) * height / GridHeight)
            .Select(corner => new Vector3(-corner.X, corner.Y, 0)) // Whoever faces it has +x on their left.
            .ToArray();
        return new(corners, [.. Enumerable.Range(0, corners.Length).Chunk(4)]);
    }

    static IEnumerable<Vector2> Quads(char letter, float halfWidth)
    {
        if (!Strokes.TryGetValue(letter, out var strokes)) throw new ArgumentException($"No lettering is drawn for '{letter}'.");

        foreach (var stroke in strokes.Split(' '))
        {
            var points = stroke.Chunk(2).Select(digits => new Vector2(digits[0] - '0', digits[1] - '0')).ToArray();
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var along = (from == to ? Vector2.UnitX : Vector2.Normalize(to - from)) * halfWidth;
                var side = new Vector2(-along.Y, along.X);
                var overshoot = along * (along.X * along.Y == 0 ? 0.8f : 0.3f);
                yield return from - overshoot + side;
                yield return to + overshoot + side;
                yield return to + overshoot - side;
                yield return from - overshoot - side;
            }
        }
    }
}
