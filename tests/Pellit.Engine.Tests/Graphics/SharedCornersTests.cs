namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class SharedCornersTests
{
    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void The_faces_of_a_box_share_their_corners_and_each_triangle_ends_on_a_corner_with_its_own_normal()
    {
        var box = Box();
        var shared = SharedCorners.Of(box);

        AssertDrawnAlike(box, shared);
        Assert.All(shared.IsFlat, Assert.True);
        Assert.InRange(shared.Sources.Length, 8, 12);
    }

    [Fact]
    public void Corners_that_blend_are_shared_only_where_they_are_alike_in_every_respect()
    {
        // A ridge of two smooth faces, and a flat face at the far end that meets the ridge's corners there.
        Vector3 up = Vector3.Up, left = new Vector3(-1, 1, 0).Unit, right = new Vector3(1, 1, 0).Unit;
        Vector3[] positions =
        [
            new(-1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(-1, 0, 1),
            new(0, 1, 0), new(1, 0, 0), new(1, 0, 1), new(0, 1, 1),
            new(-1, 0, 1), new(0, 1, 1), new(1, 0, 1),
        ];
        Vector3[] normals = [left, up, up, left, up, right, right, up, Vector3.Back, Vector3.Back, Vector3.Back];
        var ridge = new Mesh(positions, normals, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7, 8, 9, 10]);
        var shared = SharedCorners.Of(ridge);

        AssertDrawnAlike(ridge, shared);
        Assert.Equal(6 + 3, shared.Sources.Length);
        Assert.Equal(6, shared.IsFlat.Count(flat => !flat));
    }

    [Fact]
    public void Texture_coordinates_and_bones_each_stop_corners_being_shared()
    {
        // Two flat facets that meet along an edge, twice over: once painted apart, and once carried by different bones.
        Vector3[] square = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];
        Vector3[] positions = [.. square, .. square.Select(corner => corner + Vector3.Right)];
        var facets = new Mesh(positions, [.. Enumerable.Repeat(Vector3.Back, 8)], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);

        Assert.Equal(6, SharedCorners.Of(facets).Sources.Length);

        var painted = new Mesh(positions, facets.Normals, facets.Indices) { Uvs = [.. positions.Select((_, i) => new Vector2(i, 0))] };
        var carried = new Mesh(positions, facets.Normals, facets.Indices) { Skin = [.. positions.Select((_, i) => new BoneWeights(i))] };
        foreach (var mesh in new[] { painted, carried })
        {
            var shared = SharedCorners.Of(mesh);
            AssertDrawnAlike(mesh, shared);
            Assert.Equal(8, shared.Sources.Length);
        }
    }

    // Every triangle keeps its corners' places, colours and winding. A flat one ends on a corner that carries its normal; a blended one
    // has each of its own corners' normals.
    static void AssertDrawnAlike(Mesh mesh, SharedCorners shared)
    {
        Assert.Equal(mesh.Indices.Length, shared.Indices.Length);
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            int[] was = [.. mesh.Indices.AsSpan(first, 3)], now = [.. shared.Indices.AsSpan(first, 3)];
            int turn = Enumerable.Range(0, 3).Single(turn => Enumerable.Range(0, 3).All(i => PlaceOf(mesh, was[i]) == PlaceOf(mesh, shared.Sources[now[(i + turn) % 3]])));
            bool isFlat = shared.IsFlat[now[0]];
            Assert.All(now, corner => Assert.Equal(isFlat, shared.IsFlat[corner]));

            if (isFlat)
            {
                Assert.Equal(mesh.Normals[was[0]], mesh.Normals[shared.Sources[now[2]]]);
                continue;
            }

            for (int i = 0; i < 3; i++) Assert.Equal(mesh.Normals[was[i]], mesh.Normals[shared.Sources[now[(i + turn) % 3]]]);
        }
    }

    static (Vector3, Vector2, BoneWeights, Colour) PlaceOf(Mesh mesh, int corner) =>
        (mesh.Positions[corner], mesh.UvAt(corner), mesh.Skin.Length > 0 ? mesh.Skin[corner] : default, mesh.ColourAt(corner));

    // A unit box whose faces have corners of their own, as a modeller makes them, shaded from red at the bottom to blue at the top.
    static Mesh Box()
    {
        List<Vector3> positions = [], normals = [];
        List<Colour> colours = [];
        List<int> indices = [];
        foreach (var outward in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back })
        {
            var across = outward.Perpendicular;
            var up = Vector3.Cross(outward, across);
            int start = positions.Count;
            foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            {
                positions.Add((outward + across * x + up * y) / 2);
                normals.Add(outward);
                colours.Add(positions[^1].Y > 0 ? Blue : Red);
            }

            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }

        return new Mesh([.. positions], [.. normals], [.. indices]) { Colours = [.. colours] };
    }
}
