/*
 * Builds rectangles, circles and arcs as lists of corners, and readies outlines for the shapes
 * made from them. Inset takes the left of each edge as inside and ConvexFaces reads a right turn
 * as a notch, so both need the order that Anticlockwise gives. Faces come back as indices into the
 * corners passed in and keep their direction.
 */
namespace Halvorne.Pellit.Content.Kit;

/// <summary>Flat polygons: drawing them, insetting them and cutting them into convex faces.</summary>
public static class Outline
{
    const float Straight = 1e-9f;

    public static Pair[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>
    /// The arc's last point falls on its first again, so it is dropped.
    /// </summary>
    public static Pair[] Circle(float radius, int sides = 16) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>Points about the origin, with angles in degrees from the first axis toward the second.</summary>
    public static Pair[] Arc(float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / (float)steps))))
            .Select(angle => new Pair(radius * angle.Cos, radius * angle.Sin)),
    ];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Pair> outline)
    {
        var corners = outline.Select(pair => (Vector2)pair).ToArray();
        // The sum is twice the signed area, so a negative one means the corners run clockwise.
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0) Array.Reverse(corners);
        return corners;
    }

    internal static Vector2[] Inset(Vector2[] corners, float distance) =>
    [
        .. corners.Select((corner, i) =>
        {
            var before = Inward(corners[(i + corners.Length - 1) % corners.Length], corner);
            var after = Inward(corner, corners[(i + 1) % corners.Length]);
            // Dividing by 1 plus the dot product shifts both edges by the full distance: at a
            // square corner the dot is 0, and the corner moves that far along each normal. The
            // floor of 0.4 keeps a sharp tip from shooting far inward.
            return corner + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline until what is left is convex.</summary>
    internal static IEnumerable<int[]> ConvexFaces(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        // An L of six corners has one right turn: two ears come off and a face of four corners is
        // left.
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Turn(Ear(i)) < -Straight))
        {
            // A corner on the ear's edge counts as inside it. If no ear qualifies this gives 0, so
            // each round still removes a corner and the loop ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => Turn(Ear(i)) > Straight && IsEmpty(Ear(i)));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }

        yield return [.. left];

        int[] Ear(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        float Turn(int[] t) => Cross(corners[t[1]] - corners[t[0]], corners[t[2]] - corners[t[1]]);

        bool IsEmpty(int[] t) =>
            !left.Except(t).Any(p => Turn([t[0], t[1], p]) >= 0 && Turn([t[1], t[2], p]) >= 0 && Turn([t[2], t[0], p]) >= 0);
    }

    static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
