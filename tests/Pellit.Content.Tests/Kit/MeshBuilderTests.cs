/*
 * Tests that built meshes are closed, wound outward, placed where groups put them, and split into
 * material slots and shared corners as expected. The main test draws its shapes from a table of
 * named recipes, because a theory's attributes can carry only constants, and measures each by the
 * area vectors of its triangles.
 */
using Halvorne.Pellit.Content.Kit;

namespace Halvorne.Pellit.Content.Tests.Kit;

public class MeshBuilderTests
{
    static readonly Paint Grey = 0x808080;
    /// <summary>
    /// Listed counter-clockwise, with a notch; its area is 3 + 2 = 5, so a thickness of 2 gives the
    /// volume 10 expected below.
    /// </summary>
    static readonly Pair[] LetterL = [(0, 0), (3, 0), (3, 1), (1, 1), (1, 3), (0, 3)];

    static readonly Dictionary<string, Func<MeshBuilder, Piece>> Shapes = new()
    {
        ["box"] = model => model.Box(Grey, (1, 2, 3)),
        ["bevelled box"] = model => model.Box(Grey, (2, 2, 2), bevel: 0.5f),
        ["wedge"] = model => model.Wedge(Grey, (2, 1, 4)),
        ["square cylinder"] = model => model.Cylinder(Grey, 1, 3, sides: 4),
        ["pyramid"] = model => model.Cone(Grey, 1, 3, sides: 4),
        ["hollow ring"] = model => model.Lathe(Grey, [(1, 0), (2, 0), (2, 1), (1, 1), (1, 0)], sides: 4),
        ["concave extrusion"] = model => model.Extrude(Grey, 2, LetterL),
        ["clockwise slab"] = model => model.Slab(Grey, 2, [.. Enumerable.Reverse(LetterL)]),
        ["tube"] = model => model.Tube(Grey, 1, [(0, 0, 0), (0, 3, 4)], sides: 4),
        ["mirrored row"] = model => model.Box(Grey, (1, 1, 1)).Turn(10, 20, 30).At(2, 0, 0).Repeat(3, (0, 0, 2)).MirrorX(),
    };

    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 5.6667f)]
    [InlineData("wedge", 4)]
    [InlineData("square cylinder", 6)]
    [InlineData("pyramid", 2)]
    [InlineData("hollow ring", 6)]
    [InlineData("concave extrusion", 10)]
    [InlineData("clockwise slab", 10)]
    [InlineData("tube", 10)]
    [InlineData("mirrored row", 6)]
    public void A_shape_is_closed_and_faces_outward(string shape, float volume)
    {
        var model = new MeshBuilder();
        // Moving the shape off the origin makes gaps show: the volume sum of a closed mesh does
        // not change with its place, that of an open one generally does.
        Shapes[shape](model).At(1, 2, 3);
        var mesh = model.ToModel(shape).Mesh;

        var triangles = mesh.Indices.Chunk(3).Select(corners => (First: corners[0], Area: AreaVector(mesh, corners))).ToList();
        // Each triangle adds the signed volume of a tetrahedron from the origin. The pyramid has a
        // square base of diagonal 2, so area 2, and height 3, hence 2; inward faces would make the
        // sum negative.
        Assert.Equal(volume, triangles.Sum(triangle => Vector3.Dot(mesh.Positions[triangle.First], triangle.Area)) / 3, 0.001f);
        Assert.All(triangles, triangle => Assert.Equal(1, Vector3.Dot(mesh.Normals[triangle.First], triangle.Area.Unit), 0.001f));
    }

    [Fact]
    public void A_group_carries_its_pieces_along_and_each_finish_gets_a_slot()
    {
        var lamp = new MeshBuilder();
        lamp.Box(Grey, (1, 2, 1)).On(0, 0, 0);
        lamp.Box(Palette.Lamplight, (1, 1, 1)).On(0, 2, 3);
        var street = new MeshBuilder();
        street.Add(lamp).Turn(yaw: 90).At(10, 0, 0);

        var model = street.ToModel("Street");

        // The quarter turn takes the small box from z = 3 to x = 3, so its far side is at 10 + 3 +
        // 0.5.
        Assert.True(model.Mesh.Bounds.Max.DistanceTo(new(13.5f, 3, 0.5f)) < 0.001f);
        Assert.Equal([Finish.Matt.Material, Finish.Glow.Material], model.Materials);
    }

    [Fact]
    public void Faces_without_a_texture_leave_their_corners_free_to_be_shared_and_textured_ones_keep_the_pattern_running_on()
    {
        var plain = new MeshBuilder();
        plain.Box(Grey, (1, 2, 3));
        var brick = new MeshBuilder();
        brick.Box(new Paint(0x808080, Finish.Brick), (1, 2, 3));

        var plainMesh = plain.ToModel("Plain").Mesh;
        var brickMesh = brick.ToModel("Brick").Mesh;

        // A box has 8 corners, or 24 when every face keeps its own four.
        Assert.InRange(SharedCorners.Of(plainMesh).Sources.Length, 8, 12);
        Assert.InRange(SharedCorners.Of(brickMesh).Sources.Length, 13, 24);
    }

    static Vector3 AreaVector(Mesh mesh, int[] corners) =>
        Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]) / 2;
}
