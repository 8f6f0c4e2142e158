namespace Halvorne.Pellit.Content.Levels;

/// <summary>A box to collide with, or a mesh within that box. Only the invisible edge of a level has no substance.</summary>
public sealed record Solid(Vector3 Centre, Quaternion Rotation, Vector3 Size, Substance? Substance)
{
    // A shape that fills this much of its box collides as the box, which is cheaper and has an inside.
    const float BoxlikeShare = 0.85f;

    /// <summary>In the solid's own space.</summary>
    public Mesh? Mesh { get; init; }

    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size).Transformed(Frame);

    public Matrix4x4 Frame => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre);

    public bool IsUpright => (Rotation * Vector3.Up).Y > 0.999f;

    /// <summary>Whether it is a mesh that keeps clear of its box's corners, as a barrel or a rock does.</summary>
    public bool IsRound => Mesh?.Positions.All(point => (point.XZ / Size.XZ).Length() < 0.62f) ?? false;

    /// <summary>Whether a point is directly above, below or inside it.</summary>
    public bool Spans(Vector3 point) => Vector2.LessThanOrEqualAll(Vector2.Abs((Rotation.Inverted * (point - Centre)).XZ), Size.XZ / 2);

    internal static Solid Of(PlacedShape placed)
    {
        var (box, matrix) = (placed.Shape.Bounds, placed.Matrix);
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        var isSkewed = Vector3.Dot(Vector3.Cross(x.Unit, y.Unit), z.Unit) is > -0.9999f and < 0.9999f;
        if (isSkewed || placed.Shape.Volume < BoxlikeShare * box.Size.X * box.Size.Y * box.Size.Z) return MeshOf([placed]);

        var size = box.Size * new Vector3(x.Length(), y.Length(), z.Length());
        return new(Vector3.Transform(box.Centre, matrix), Quaternion.Facing(z, y), size, placed.Paint.Finish.Substance);
    }

    internal static Solid MeshOf(IReadOnlyList<PlacedShape> shapes)
    {
        var bounds = BoundsOf(shapes);
        var solid = new Solid(bounds.Centre, Quaternion.Identity, bounds.Size, shapes[0].Paint.Finish.Substance);
        return solid with { Mesh = solid.Enclose(shapes).Mesh };
    }

    internal static Bounds BoundsOf(IEnumerable<PlacedShape> shapes) => shapes
        .SelectMany(placed => placed.Shape.Points.Select(point => Vector3.Transform(point, placed.Matrix)))
        .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    /// <summary>A model of the shapes in this solid's own space.</summary>
    internal Model Enclose(IEnumerable<PlacedShape> shapes)
    {
        Matrix4x4.Invert(Frame, out var toLocal);
        var assembler = new MeshAssembler();
        foreach (var placed in shapes) assembler.Add(placed with { Matrix = placed.Matrix * toLocal });
        return assembler.ToModel(nameof(Solid));
    }
}
