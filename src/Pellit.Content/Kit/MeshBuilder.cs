namespace Halvorne.Pellit.Content.Kit;

/// <summary>
/// Makes a model out of painted shapes. Each shape starts centred on the origin, upright, and its <see cref="Piece"/> places it:
/// <code>
/// cart.Box(Palette.Red, (1.2, 0.4, 2), bevel: 0.05f).At(0, 0.6, 0);
/// cart.Cylinder(Palette.Rubber, radius: 0.3f, height: 0.2f).Turn(roll: 90).At(0.7, 0.3, 0.7).MirrorX().MirrorZ();
/// </code>
/// </summary>
public class MeshBuilder
{
    readonly List<Piece> pieces = [];

    public Piece Add(Paint paint, Shape shape) => Keep(new Piece(shape, paint));

    /// <summary>Adds another model as one piece.</summary>
    public Piece Add(MeshBuilder model) => Keep(new Piece(model));

    public Piece Box(Paint paint, Triple size, float bevel = 0) => Add(paint, Shape.Box(size, bevel));

    /// <summary>A ramp that rises toward +z.</summary>
    public Piece Wedge(Paint paint, Triple size)
    {
        var half = size.Value / 2;
        return Extrude(paint, size.Value.X, [(-half.Z, -half.Y), (half.Z, -half.Y), (half.Z, half.Y)]);
    }

    public Piece Cylinder(Paint paint, float radius, float height, int sides = 10, float bevel = 0)
    {
        var top = height / 2;
        return bevel > 0
            ? Lathe(paint, [(radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top)], sides)
            : Cone(paint, radius, height, radius, sides);
    }

    public Piece Cone(Paint paint, float radius, float height, float topRadius = 0, int sides = 10) =>
        Lathe(paint, [(radius, -height / 2), (topRadius, height / 2)], sides);

    public Piece Sphere(Paint paint, float radius, int sides = 10) =>
        Lathe(paint, [(0, -radius), .. Outline.Arc(radius, -90, 90, Math.Max(3, sides / 2 + 1))[1..^1], (0, radius)], sides);

    /// <summary>The top half of a sphere, with its rim at height 0.</summary>
    public Piece Dome(Paint paint, float radius, int sides = 12) =>
        Lathe(paint, [.. Outline.Arc(radius, 0, 90, Math.Max(2, sides / 4))[..^1], (0, radius)], sides);

    /// <summary>A ring that lies flat.</summary>
    public Piece Torus(Paint paint, float radius, float thickness, int sides = 12, int roundness = 6)
    {
        Pair[] section = [.. Outline.Circle(thickness / 2, roundness).Select(point => point with { X = point.X + radius })];
        return Lathe(paint, [.. section, section[0]], sides);
    }

    /// <inheritdoc cref="Shape.Lathe"/>
    public Piece Lathe(Paint paint, Pair[] profile, int sides = 10) => Add(paint, Shape.Lathe(profile, sides));

    /// <summary>Gives a side view of (forward, up) points, which may be concave, a width along x.</summary>
    public Piece Extrude(Paint paint, float width, Pair[] outline, float bevel = 0) => Add(paint, Shape.Extrusion(outline, width, bevel));

    /// <summary>Raises a plan of (x, z) points from height 0.</summary>
    public Piece Slab(Paint paint, float height, Pair[] plan, float bevel = 0) =>
        Add(paint, Shape.Extrusion(plan, height, bevel).Deformed(point => new(point.Z, point.X + height / 2, point.Y)));

    /// <summary>A skin over level ellipses, each given by its centre and its radii along x and z: limbs, trunks, hulls.</summary>
    public Piece Loft(Paint paint, (Triple Centre, double RadiusX, double RadiusZ)[] rings, int sides = 8)
    {
        var ellipses = rings.Select(ring =>
            Shape.Ring(ring.Centre, Vector3.Right * (float)ring.RadiusX, Vector3.Forward * (float)ring.RadiusZ, sides));
        return Add(paint, Shape.Skin([.. ellipses]));
    }

    public Piece Tube(Paint paint, float radius, Triple[] path, int sides = 6, float? endRadius = null) =>
        Add(paint, Shape.Tube([.. path.Select(point => point.Value)], radius, endRadius ?? radius, sides));

    /// <summary>A square bar between two points; give a height for one that is not square.</summary>
    public Piece Beam(Paint paint, float width, Triple from, Triple to, float? height = null) =>
        Box(paint, (width, height ?? width, from.Value.DistanceTo(to)))
            .Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to.Value - from.Value)))
            .At((from.Value + to.Value) / 2);

    /// <summary>A one-sided rectangle that faces +z; a pitch of -90 lays it on the ground.</summary>
    public Piece Panel(Paint paint, float width, float height) => Flat(paint, Outline.Rectangle(width, height));

    /// <inheritdoc cref="Shape.Flat"/>
    public Piece Flat(Paint paint, Pair[] outline) => Add(paint, Shape.Flat(outline));

    /// <inheritdoc cref="Lettering.Line"/>
    public Piece Text(Paint paint, string text, float height, float weight = 0.17f) => Add(paint, Lettering.Line(text, height, weight));

    /// <summary>A piece without a shape that only carries a mark to its place.</summary>
    public Piece Note(object mark) => Add(Colour.Clear, Shape.Nothing).Mark(mark);

    public IEnumerable<PlacedShape> Place() => Place(Matrix4x4.Identity, []);

    public Model ToModel(string name)
    {
        var assembler = new MeshAssembler();
        foreach (var shape in Place()) assembler.Add(shape);
        return assembler.ToModel(name);
    }

    internal IEnumerable<PlacedShape> Place(Matrix4x4 parent, IReadOnlyList<Mark> marks) =>
        pieces.SelectMany(piece => piece.Place(parent, marks));

    Piece Keep(Piece piece)
    {
        pieces.Add(piece);
        return piece;
    }
}
