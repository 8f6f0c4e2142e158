/*
 * Follows static squares of one material as they are merged into a chunk, and checks which index
 * ranges the chunk still draws and casts after a change. The constructor merges a street of three
 * squares before each case; a test then alters something and calls Refresh again, since the
 * chunk's runs are read only after that. Each square has six indices, so the middle one, the roof,
 * takes 6 to 11 of 18.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class SceneryTests
{
    readonly World world = new();
    readonly MeshRenderer roof;

    public SceneryTests()
    {
        var material = new Material();
        var squares = Array.ConvertAll([3, 6, 9], x => Squares.At(new(x, 0, 5), material, isStatic: true));
        world.Add(new SceneObject("Street").With(squares));
        roof = squares[1].Require<MeshRenderer>();
        Scenery.Refresh();
    }

    Scenery Scenery => world.Graphics.Scenery;

    [Theory]
    [InlineData("untouched", true, true)]
    [InlineData("off", false, false)]
    [InlineData("shadows only", false, true)]
    [InlineData("moved", false, false)]
    [InlineData("repainted", false, false)]
    public void A_merged_renderer_leaves_its_chunk_when_switched_or_changed(string change, bool isSeen, bool casts)
    {
        roof.Enabled = change != "off";
        if (change == "shadows only") roof.Shadows = ShadowCasting.ShadowsOnly;
        if (change == "moved") roof.Object.Position += Vector3.Up;
        if (change == "repainted") roof.OwnMaterial.Colour = Colour.Red;
        Scenery.Refresh();

        List<SubMesh> seen = [], casting = [];
        var chunk = Assert.Single(Scenery.Chunks.ToArray());
        // Seen and casting runs are asked for separately because a renderer set to shadows only
        // leaves the first and stays in the second.
        chunk.FindSeen(LayerMask.All, Quality.Medium, seen);
        chunk.FindCasting(Quality.Medium, casting);

        SubMesh[] whole = [new(0, 18)], withGap = [new(0, 6), new(12, 6)];
        Assert.Equal(isSeen ? whole : withGap, seen);
        Assert.Equal(casts ? whole : withGap, casting);
        // The changed area is where the roof stood when it was merged: moved up by 1 it would
        // reach from y = 0 to 2, yet -1 to 1 is expected. If its shadow stays, nothing is
        // reported.
        Assert.Equal(casts ? Bounds.Empty : new Bounds(new(5, -1, 5), new(7, 1, 5)), Scenery.ChangedCasters);
    }

    // The middle square is a trimming, and its triangles come last, so that the lowest quality draws the other two in one run.
    [Fact]
    public void A_trimming_is_left_out_below_the_quality_it_asks_for()
    {
        var material = new Material();
        var street = new SceneObject("Street").With(Array.ConvertAll([3, 6, 9], x => Squares.At(new(x, 0, 9), material, isStatic: true)));
        street.Children[1].Require<MeshRenderer>().LeastQuality = Quality.Medium;
        world.Add(street);
        Scenery.Refresh();

        // The constructor's street lies at z = 5 and has a chunk too, so the depth of 9 picks out
        // the new one.
        var chunk = Assert.Single(Scenery.Chunks.ToArray(), chunk => chunk.Mesh.Bounds.Min.Z == 9);
        List<SubMesh> runs = [];
        SubMesh[] whole = [new(0, 18)], withoutRoof = [new(0, 12)];
        foreach (var (quality, expected) in new[] { (Quality.Low, withoutRoof), (Quality.Medium, whole), (Quality.High, whole) })
        {
            // The same list serves all the calls, so each must replace what the last one left in
            // it.
            chunk.FindSeen(LayerMask.All, quality, runs);
            Assert.Equal(expected, runs);
            chunk.FindCasting(quality, runs);
            Assert.Equal(expected, runs);
        }
    }

    [Fact]
    public void Chunks_go_with_their_scene()
    {
        roof.Object.Root.Destroy();
        world.Step();
        Scenery.Refresh();

        Assert.True(Scenery.Chunks.IsEmpty);
    }
}
