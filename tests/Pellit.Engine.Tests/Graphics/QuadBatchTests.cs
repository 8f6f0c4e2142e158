namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class QuadBatchTests
{
    // At 90 degrees the screen is 2 m high at a depth of 1 m: a puff of 1 m there fills half of it.
    static readonly Viewpoint Ahead = new(default, Quaternion.Identity) { FieldOfView = 90 };
    static readonly Daylight Daylight = new(new Sky(), Vector3.Up, Vector3.One);
    static readonly Colour Puff = Colour.White with { A = 0.6f };

    [Theory]
    [InlineData(Blending.Fade, 1f, true, new[] { 0.84f })]
    [InlineData(Blending.Additive, 1f, true, new[] { 1f })]
    [InlineData(Blending.Fade, 1f, false, new[] { 0.6f, 0.6f })]
    [InlineData(Blending.Fade, 0.1f, true, new[] { 0.6f, 0.6f })]
    [InlineData(Blending.Fade, 0.3f, true, new[] { 0.72f, 0.3f })]
    public void Large_puffs_lose_every_other_one_and_the_rest_make_up_for_it(
        Blending blending, float size, bool thins, float[] opacities)
    {
        var batch = new QuadBatch();
        batch.Begin(Ahead, pixelHeight: 100, Daylight, thins);
        batch.Use(new Material { Blending = blending, IsLit = false, IsFogged = false });

        batch.AddBillboard(Vector3.Forward, size, 0, Puff, PuffPair.Kept);
        batch.AddBillboard(Vector3.Forward, size, 0, Puff, PuffPair.Spare);

        float[] drawn = [.. Enumerable.Range(0, batch.QuadCount).Select(quad => Opacity(batch.Vertices[quad * 4], blending))];
        Assert.Equal(opacities, drawn, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    // Puffs pair off in the order of their birth, and one left over has no spare to make up for: a lone flash stays as it is.
    [Fact]
    public void An_emitter_pairs_its_puffs_and_leaves_one_without_a_partner_as_it_is()
    {
        var world = new World();
        var emitter = world.Create("Emitter").Add(new ParticleEmitter
        {
            Style = new() { Duration = 1, Burst = 3, Variety = 0, Size = (1, 1), Colours = new((0, Puff), (1, Puff)) },
            StartSpeed = 0,
            StartLifetime = 10,
            Material = new Material { Blending = Blending.Fade, IsLit = false, IsFogged = false },
        });
        emitter.Object.Position = Vector3.Forward;
        world.Step();

        var batch = new QuadBatch();
        batch.Begin(Ahead, pixelHeight: 100, Daylight, thinsLargePuffs: true);
        emitter.AddQuads(batch);

        float[] drawn = [.. Enumerable.Range(0, batch.QuadCount).Select(quad => Opacity(batch.Vertices[quad * 4], Blending.Fade))];
        Assert.Equal([0.84f, 0.6f], drawn, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    // The shade is premultiplied; light that only adds keeps its strength in the colour.
    static float Opacity(QuadVertex corner, Blending blending)
    {
        var shade = Colour.FromPacked(corner.Colour);
        return blending == Blending.Additive ? shade.R : shade.A;
    }
}
