/*
 * Walks a capsule through the hotel's pool straight at the middle of a swim ring, and checks that
 * the two stay a radius apart.
 */
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Content.Tests.Levels;

public sealed class PoolTests
{
    [Fact]
    public void A_wader_in_the_hotel_pool_cannot_walk_through_a_swim_ring()
    {
        const float RingRadius = 0.73f, WaderRadius = 0.35f;
        var ring = new Vector2(-6, -10);
        using var play = Playthrough.Of(() => LayoutCatalogue.Get("Hotel").Objects());
        var wader = play.World.Create("Wader").Add(new CapsuleMover { Radius = WaderRadius, Height = 1.8f, Centre = Vector3.Up * 0.91f });
        wader.Teleport(new Vector3(ring.X, -0.8f, ring.Y - 2));

        var nearest = float.MaxValue;
        // The walk covers 80 * 0.05 = 4, from 2 before the ring to 2 beyond it. A wader who
        // slipped through would end up well clear again, so the smallest distance on the way is
        // what counts.
        for (int frame = 0; frame < 80; frame++)
        {
            wader.Move(new Vector3(0, -0.05f, 0.05f));
            play.Step();
            nearest = MathF.Min(nearest, Vector2.Distance(wader.Object.Position.XZ, ring));
        }

        Assert.True(nearest > RingRadius + WaderRadius - 0.05f, $"The wader came within {nearest} of the ring's middle.");
    }
}
