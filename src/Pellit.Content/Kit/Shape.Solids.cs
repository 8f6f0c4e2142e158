namespace Halvorne.Pellit.Content.Kit;

public sealed partial class Shape
{
    public static Shape Box(Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        if (bevel <= 0) return Skin([Rectangle(-half.Y), Rectangle(half.Y)]);

        return Skin([Cap(-half.Y), Octagon(-inner.Y), Octagon(inner.Y), Cap(half.Y)]);

        Vector3[] Rectangle(float y) =>
            [new(inner.X, y, inner.Z), new(-inner.X, y, inner.Z), new(-inner.X, y, -inner.Z), new(inner.X, y, -inner.Z)];

        Vector3[] Cap(float y) => [.. Rectangle(y).SelectMany(corner => Enumerable.Repeat(corner, 2))];

        Vector3[] Octagon(float y) =>
        [
            new(half.X, y, inner.Z), new(inner.X, y, half.Z), new(-inner.X, y, half.Z), new(-half.X, y, inner.Z),
            new(-half.X, y, -inner.Z), new(-inner.X, y, -half.Z), new(inner.X, y, -half.Z), new(half.X, y, -inner.Z),
        ];
    }

    /// <summary>Turns a profile of (radius, height) about the y axis. One that ends where it began makes a hollow ring.</summary>
    public static Shape Lathe(IReadOnlyList<Pair> profile, int sides) =>
        Skin([.. profile.Select(p => Ring(new(0, p.Y, 0), Vector3.UnitX * p.X, Vector3.UnitZ * p.X, sides))], profile[0] != profile[^1]);

    /// <summary>Gives an outline of (z, y), which may be concave, a width along x.</summary>
    public static Shape Extrusion(IReadOnlyList<Pair> outline, float width, float bevel = 0)
    {
        var edge = Outline.Anticlockwise(outline);
        var half = width / 2;
        bevel = MathF.Min(bevel, half * 0.9f);
        if (bevel <= 0) return Skin([At(edge, -half), At(edge, half)]);

        var face = Outline.Inset(edge, bevel);
        return Skin([At(face, -half), At(edge, bevel - half), At(edge, half - bevel), At(face, half)]);

        static Vector3[] At(Vector2[] corners, float x) => [.. corners.Select(corner => new Vector3(x, corner.Y, corner.X))];
    }

    /// <summary>Sweeps a circle along a path while its radius goes from the first to the second.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides)
    {
        var rings = new Vector3[path.Count][];
        var heading = (path[1] - path[0]).Unit;
        var across = heading.Perpendicular;
        for (var i = 0; i < path.Count; i++)
        {
            var onward = i + 1 < path.Count ? (path[i + 1] - path[i]).Unit : heading;
            var tangent = (heading + onward).Unit;
            var radius = float.Lerp(startRadius, endRadius, i / (path.Count - 1f));
            across = (across - tangent * Vector3.Dot(across, tangent)).Unit;
            rings[i] = Ring(path[i], across * radius, Vector3.Cross(across, tangent) * radius, sides);
            heading = onward;
        }

        return Skin(rings);
    }

    /// <summary>A one-sided flat outline of (x, y), facing +z.</summary>
    public static Shape Flat(IReadOnlyList<Pair> outline)
    {
        var corners = Outline.Anticlockwise(outline);
        return new([.. corners.Select(corner => new Vector3(corner, 0))], [.. Outline.ConvexFaces(corners)]);
    }

    /// <summary>Triangles that face up, over rising lists of x and z. Each cell is split from its lowest x and z to its highest.</summary>
    public static Shape Grid(float[] xs, float[] zs, Func<float, float, float> heightAt)
    {
        var row = xs.Length;
        var cells = Enumerable.Range(0, row * (zs.Length - 1)).Where(i => i % row < row - 1);
        return new(
            [.. zs.SelectMany(z => xs.Select(x => new Vector3(x, heightAt(x, z), z)))],
            [.. cells.SelectMany(i => new int[][] { [i, i + row, i + row + 1], [i, i + row + 1, i + 1] })]);
    }

    /// <summary>Stretches a skin over rings of equally many points, merging points that coincide.</summary>
    public static Shape Skin(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var merged = new Dictionary<Vector3, int>();
        var indices = rings.Select(ring => Array.ConvertAll(ring, IndexOf)).ToArray();
        Vector3[] all = [.. merged.Keys];
        var skin = new List<int[]>();
        for (var r = 1; r < indices.Length; r++)
        {
            var (below, above) = (indices[r - 1], indices[r]);
            for (int i = below.Length - 1, next = 0; next < below.Length; i = next++)
                skin.Add([.. new[] { below[i], below[next], above[next], above[i] }.Distinct()]);
        }

        if (capped)
        {
            skin.AddRange(CapFaces(all, [.. indices[0].Distinct().Reverse()]));
            skin.AddRange(CapFaces(all, [.. indices[^1].Distinct()]));
        }

        return new Shape(all, [.. skin.Where(face => face.Length >= 3)]).RightSideOut();

        // Adding zero turns a negative zero into the plain one.
        int IndexOf(Vector3 point) => merged.TryAdd(point + Vector3.Zero, merged.Count) ? merged.Count - 1 : merged[point + Vector3.Zero];
    }

    /// <summary>An ellipse of points, turned half a side so that an even count has flat sides facing the axes.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 along, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(angle => centre + across * angle.Cos + along * angle.Sin),
    ];

    static IEnumerable<int[]> CapFaces(Vector3[] all, int[] ring)
    {
        if (ring.Length < 3) return [];

        var normal = Direction(new Shape(all, []).AreaVector(ring));
        var u = (all[ring[1]] - all[ring[0]]).Unit;
        var v = Vector3.Cross(normal, u);
        var flat = Array.ConvertAll(ring, i => new Vector2(Vector3.Dot(all[i], u), Vector3.Dot(all[i], v)));
        return Outline.ConvexFaces(flat).Select(face => Array.ConvertAll(face, corner => ring[corner]));
    }
}
