namespace Halvorne.Pellit.Content.Kit;

/// <summary>
/// A shape or a group inside a <see cref="MeshBuilder"/>. It begins at the origin and each call acts, in order, on all the copies made
/// so far: turn a piece before moving it, and move it before mirroring it.
/// </summary>
public sealed class Piece
{
    readonly MeshBuilder? group;
    readonly Paint paint;
    readonly List<object> marks = [];
    Shape shape = Shape.Nothing;
    Matrix4x4[] copies = [Matrix4x4.Identity];
    bool isSmooth;
    Func<Colour, Vector3, int, Colour>? tint;

    internal Piece(Shape shape, Paint paint) => (this.shape, this.paint) = (shape, paint);

    internal Piece(MeshBuilder group) => this.group = group;

    /// <summary>Moves it; for a shape just made, this is where its centre goes.</summary>
    public Piece At(double x, double y, double z) => At((x, y, z));

    public Piece At(Triple offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves it so that its lowest point rests at the given height.</summary>
    public Piece On(double x, double y, double z) => At(x, y - Place(Matrix4x4.Identity, []).Min(placed => placed.Bounds.Min.Y), z);

    /// <summary>In degrees about the origin. A pitch of 90 lays an upright shape along +z, a roll of 90 along x.</summary>
    public Piece Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transform(Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, yaw, roll)));

    public Piece Scale(double factor) => Scale(factor, factor, factor);

    public Piece Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Piece Transform(Matrix4x4 matrix) => Copy([matrix]);

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public Piece MirrorX() => Copy([Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)]);

    public Piece MirrorZ() => Copy([Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1)]);

    public Piece Repeat(int count, Triple step) =>
        Copy(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step.Value * i)));

    /// <summary>Like <see cref="Repeat"/>, but the row is centred on where the piece is.</summary>
    public Piece Spread(int count, Triple step) => Repeat(count, step).At(step.Value * (1 - count) / 2);

    /// <summary>Spaces copies evenly round an axis through the origin, by default the upright one.</summary>
    public Piece Around(int count, Triple? axis = null) =>
        Copy(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromAxisAngle(axis?.Value ?? Vector3.Up, MathF.Tau * i / count)));

    /// <summary>Narrows the shape toward its top, to these shares of its width and depth.</summary>
    public Piece Taper(float x, float z)
    {
        var bounds = shape.Bounds;
        return Deform(point => point * Vector3.Lerp(Vector3.One, new(x, 1, z), (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Shifts each point by up to the amount, for rocks, foliage and rubble.</summary>
    public Piece Roughen(float amount, int seed = 0) => Deform(point => point + amount * Noise.Offset(point, seed));

    /// <summary>Moves the shape's own points, which come before any placing.</summary>
    public Piece Deform(Func<Vector3, Vector3> move)
    {
        shape = OwnShape.Deformed(move);
        return this;
    }

    /// <summary>Blends the light across gentle edges, where otherwise each facet shows.</summary>
    public Piece Smooth()
    {
        isSmooth = true;
        return this;
    }

    /// <summary>Runs from the given colour at the shape's foot to its paint at the top.</summary>
    public Piece FadeFrom(Colour foot)
    {
        var bounds = OwnShape.Bounds;
        return Tint((colour, point, _) => Colour.Blend(foot, colour, (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Makes each facet a little lighter or darker than the next.</summary>
    public Piece Mottle(float amount = 0.1f) => Tint((colour, _, face) => colour.Shaded(1 + amount * (2 * Noise.Hash(face) - 1)));

    /// <summary>Reworks the colour from itself, the shape's own point and the number of the face.</summary>
    public Piece Tint(Func<Colour, Vector3, int, Colour> next)
    {
        var earlier = tint;
        tint = earlier is null ? next : (colour, point, face) => next(earlier(colour, point, face), point, face);
        return this;
    }

    /// <summary>Attaches a note, such as the bone it follows, for whoever reads the placed shapes.</summary>
    public Piece Mark(object value)
    {
        marks.Add(value);
        return this;
    }

    internal IEnumerable<PlacedShape> Place(Matrix4x4 parent, IReadOnlyList<Mark> inherited) => copies.SelectMany(copy =>
    {
        var matrix = copy * parent;
        var all = marks.Count == 0 ? inherited : [.. inherited, .. marks.Select(value => new Mark(value, matrix))];
        return group?.Place(matrix, all) ?? [new PlacedShape(shape, paint, matrix, all) { IsSmooth = isSmooth, Tint = tint }];
    });

    Shape OwnShape => group is null ? shape : throw new InvalidOperationException("Only a single shape can be reshaped, not a group.");

    Piece Copy(IEnumerable<Matrix4x4> matrices)
    {
        copies = [.. matrices.SelectMany(matrix => copies.Select(copy => copy * matrix))];
        return this;
    }
}
