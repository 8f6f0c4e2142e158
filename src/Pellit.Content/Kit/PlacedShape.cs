namespace Halvorne.Pellit.Content.Kit;

/// <summary>One copy of a painted shape in its final place, with the marks of its piece and of the groups around it.</summary>
public sealed record PlacedShape(Shape Shape, Paint Paint, Matrix4x4 Matrix, IReadOnlyList<Mark> Marks)
{
    public bool IsSmooth { get; init; }

    /// <summary>Reworks the paint's colour at a point of the shape, given also the number of the face.</summary>
    public Func<Colour, Vector3, int, Colour>? Tint { get; init; }

    public Bounds Bounds => Shape.Bounds.Transformed(Matrix);

    public bool Has(object mark) => Marks.Any(own => own.Value.Equals(mark));

    public IEnumerable<Corner[]> Faces()
    {
        Matrix4x4.Invert(Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var isMirrored = Matrix.GetDeterminant() < 0;
        for (var f = 0; f < Shape.Faces.Count; f++)
        {
            var face = Face(f, normalMatrix);
            if (isMirrored) Array.Reverse(face);
            yield return face;
        }
    }

    Corner[] Face(int number, in Matrix4x4 normalMatrix)
    {
        var face = Shape.Faces[number];
        var flat = Shape.Direction(Vector3.TransformNormal(Shape.AreaVector(face), normalMatrix));
        // Without a texture, faces that meet share their corners when drawn only if nothing tells the corners apart.
        bool isTextured = Paint.Finish.Material.Texture is not null;
        var (across, up) = Paint.Finish.IsDraped ? (Vector3.Right, Vector3.Forward) : TextureAxes(flat);
        var corners = new Corner[face.Length];
        for (var i = 0; i < face.Length; i++)
        {
            var point = Shape.Points[face[i]];
            var position = Vector3.Transform(point, Matrix);
            corners[i] = new Corner(
                position,
                IsSmooth ? Vector3.TransformNormal(Shape.SmoothNormals[number][i], normalMatrix).Unit : flat,
                Tint?.Invoke(Paint.Colour, point, number) ?? Paint.Colour,
                isTextured ? new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, up)) / Paint.Finish.TileSize : default);
        }

        return corners;
    }

    /// <summary>Courses of brick run level on walls and slopes; on floors the pattern turns with the shape.</summary>
    (Vector3 Across, Vector3 Up) TextureAxes(Vector3 normal)
    {
        var own = MathF.Abs(normal.Y) > 0.99f ? Matrix.X.AsVector3().InPlane(normal).Unit : Vector3.Zero;
        var across = own == Vector3.Zero ? normal.Perpendicular : own;
        return (across, Vector3.Cross(normal, across));
    }
}
