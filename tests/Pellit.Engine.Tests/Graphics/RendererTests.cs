/*
 * Covers what renderers keep for themselves and what they leave behind: materials of their own,
 * trails, and stains cut from skinned meshes, along with the range of the quality setting. The
 * tests share one world, which xUnit makes anew for each case, and step it only where time
 * matters. The stain tests read their result straight after adding the decal, without a step.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class RendererTests
{
    readonly World world = new();

    [Fact]
    public void Each_copy_gets_its_own_material_once_and_keeps_the_other_slots()
    {
        Material shared = new(), trim = new();
        var template = new SceneObject { new MeshRenderer(Squares.Mesh, shared, trim) };
        var first = template.Copy().Require<MeshRenderer>();
        first.OwnMaterial.Colour = Colour.Red;
        // The second copy is taken from one that already has its own material, so painting it blue
        // must not turn the first blue as well.
        var second = first.Copy();

        second.OwnMaterial.Colour = Colour.Blue;

        Assert.Equal([Colour.White, Colour.Red, Colour.Blue], [shared.Colour, first.Material!.Colour, second.Material!.Colour]);
        Assert.Same(first.Material, first.OwnMaterial);
        Assert.Same(trim, second.Materials[1]);
    }

    [Fact]
    public void A_trail_starts_where_its_object_was_and_removes_it_once_faded()
    {
        var tracer = world.Create("Tracer").At(new(1, 0, 0));
        var trail = tracer.Add(new TrailRenderer { Duration = 1, Width = 0, DestroysWhenFaded = true });
        // The move comes before any step, so the trail must have noted its start when it was
        // added. A width of 0 keeps the bounds exactly on the path.
        tracer.Position = new Vector3(6, 0, 0);

        world.Step(55);
        Assert.Equal(new Bounds(new(1, 0, 0), new(6, 0, 0)), trail.Bounds);
        world.Step(10);
        Assert.False(tracer.Exists());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void Blood_stains_the_posed_skin_that_faces_it(float yaw, bool stains)
    {
        var mesh = new Mesh(Squares.Mesh.Positions, Squares.Mesh.Normals, Squares.Mesh.Indices)
        {
            Skin = new BoneWeights[4],
            BindPoses = [Matrix4x4.Identity],
        };
        // The mesh lies around the origin until its bone carries it to x = 10. The thrower hangs
        // on that bone, so a stain cut from the unposed mesh would miss.
        var bone = world.Create("Bone").At(new(10, 0, 0));
        world.Create("Body").Add(new SkinnedMeshRenderer(mesh, [bone]));
        var thrower = world.Create("Blood", bone).At(default, new(0, yaw, 0));
        thrower.MoveLocally(Vector3.Back * 0.15f);

        var patch = thrower.Add(new ProjectedDecal { Size = 2 }).Stain?.Patch;

        // The decal is as wide as the square, so its corners land on whole texture coordinates.
        // Turned by 180 degrees, the thrower stands behind the square and looks at its back, which
        // gives no stain at all.
        Assert.Equal(stains ? [new(0, 0), new(0, 1), new(1, 1)] : null, patch?.Uvs[..3]);
        // The two triangles share their edge's corners, as in the body.
        Assert.Equal(stains ? [0, 1, 2, 0, 2, 3] : null, patch?.Indices);
    }

    [Fact]
    public void A_stain_on_a_body_drawn_coarse_is_cut_from_its_coarse_likeness()
    {
        var sheet = Sheet(squares: 30);
        var bone = world.Create("Bone");
        world.Create("Body").Add(new SkinnedMeshRenderer(sheet, [bone]));
        var thrower = world.Create("Blood", bone);
        thrower.MoveLocally(Vector3.Back * 0.15f);

        var decal = thrower.Add(new ProjectedDecal { Size = 0.5f });
        var (fine, coarse) = (decal.Stain!.Value.Patch, decal.CoarsePatch!);

        // The coarse patch must have at least one triangle and strictly fewer than the fine one.
        Assert.InRange(coarse.TriangleCount, 1, fine.TriangleCount - 1);
        Assert.All(coarse.Positions, corner => Assert.Contains(corner, sheet.Coarse.Positions));
    }

    // One unit across, facing a viewer who looks along +z, and skinned to one bone.
    static Mesh Sheet(int squares)
    {
        int side = squares + 1;
        var positions = new Vector3[side * side];
        // The remainder is the column and the whole quotient the row. Dividing by the number of
        // squares, not of corners, makes the sheet run from -0.5 to 0.5.
        for (int i = 0; i < positions.Length; i++) positions[i] = new Vector3(i % side, i / side, 0) / squares - new Vector3(0.5f, 0.5f, 0);

        List<int> indices = [];
        for (int row = 0; row < squares; row++)
        {
            for (int column = 0; column < squares; column++)
            {
                int corner = row * side + column;
                indices.AddRange([corner, corner + side, corner + side + 1, corner, corner + side + 1, corner + 1]);
            }
        }

        return new Mesh(positions, [.. Enumerable.Repeat(Vector3.Back, positions.Length)], [.. indices])
        {
            Skin = new BoneWeights[positions.Length],
            BindPoses = [Matrix4x4.Identity],
        };
    }

    [Theory]
    [InlineData(-3, Quality.Low)]
    [InlineData(5, Quality.High)]
    public void A_quality_out_of_range_is_clamped(int index, Quality expected)
    {
        world.Graphics.QualityIndex = index;
        Assert.Equal(expected, world.Graphics.Quality);
    }
}
