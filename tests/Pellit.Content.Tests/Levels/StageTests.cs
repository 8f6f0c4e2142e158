using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest;

namespace Halvorne.Pellit.Content.Tests.Levels;

public class StageTests
{
    const float Boards = 1.4f;

    // Along the fairground stage's front, from its middle past the tower at either end, where a wing stands out from the tower.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_wings_beside_the_fairground_stage_cannot_be_walked_through(float side)
    {
        using var play = Playthrough.Of(() => LayoutCatalogue.Get("Show").Objects());
        var walker = play.World.Create("Walker").Add(new CapsuleMover { Radius = 0.4f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        walker.Teleport(new(40.2f, Boards + 0.1f, 4));

        for (var frame = 0; frame < 300; frame++) walker.Move(new(0, -0.05f, 0.05f * side));

        var reached = walker.Object.Position;
        Assert.True(MathF.Abs(reached.Z - 4) < 9.5f && reached.Y > Boards - 0.1f, $"The walk ended at {reached}.");
    }
}
