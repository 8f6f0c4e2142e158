namespace Halvorne.Pellit.Content.Kit;

/// <summary>Bare geometry: points, and convex faces whose corners run clockwise as seen from outside.</summary>
public sealed partial class Shape(Vector3[] points, int[][] faces)
{
    // Faces that meet at more than about 50 degrees keep a hard edge on a smooth shape.
    const float CreaseCosine = 0.64f;

    Vector3[][]? smoothNormals;

    public static Shape Nothing { get; } = new([], []);

    public IReadOnlyList<Vector3> Points => points;

    public IReadOnlyList<int[]> Faces => faces;

    public Bounds Bounds { get; } = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    /// <summary>The enclosed volume; negative for a shape that is inside out.</summary>
    public float Volume => faces.Sum(face => Vector3.Dot(points[face[0]] - points[0], AreaVector(face))) / 3;

    /// <summary>For each corner of each face, the normal blended with those of the faces that meet it gently.</summary>
    public IReadOnlyList<Vector3[]> SmoothNormals => smoothNormals ??= BlendNormals();

    public Shape Deformed(Func<Vector3, Vector3> move) => new([.. points.Select(move)], faces);

    /// <summary>The face's outward normal, as long as the face is large.</summary>
    public Vector3 AreaVector(int[] face)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(points[face[i - 1]] - points[face[0]], points[face[i]] - points[face[0]]);
        return sum / 2;
    }

    /// <summary>Of length 1 however short the vector, as the area of a face on a small model is tiny.</summary>
    internal static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Zero;

    Shape RightSideOut() => Volume >= 0 ? this : new(points, [.. faces.Select(face => Enumerable.Reverse(face).ToArray())]);

    Vector3[][] BlendNormals()
    {
        var normals = faces.Select(AreaVector).Select(Direction).ToArray();
        var around = faces.SelectMany((face, f) => face.Select(point => (point, normal: normals[f]))).ToLookup(c => c.point, c => c.normal);

        Vector3 Blend(int point, Vector3 own) =>
            around[point].Where(other => Vector3.Dot(own, other) > CreaseCosine).Aggregate(Vector3.Zero, Vector3.Add).Unit;

        return [.. faces.Select((face, f) => face.Select(point => Blend(point, normals[f])).ToArray())];
    }
}
