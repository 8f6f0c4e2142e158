namespace Halvorne.Pellit.Scripts.Tests.Flow;

/// <summary>The fairground as a running level, without enemies.</summary>
public sealed class FairgroundTests : IDisposable
{
    // Turns of the free camera about the player, each about a quarter of the way round.
    const int Turns = 4;
    const float TurnPixels = 300, StageBoards = 1.4f;

    readonly Playthrough play = new("Show");
    readonly GameManager manager;

    public FairgroundTests()
    {
        manager = play.Find<GameManager>();
        manager.Enemies.Clear();
        play.Wait(1);
    }

    Controller Player => manager.PlayedCharacter!;

    public void Dispose() => play.Dispose();

    // Near either end of the stage's front, just inside the towers that carry its cover.
    [Theory]
    [InlineData(41, -4)]
    [InlineData(41, 12)]
    public void Seen_from_above_what_carries_the_stage_cover_vanishes_with_it_rather_than_crowd_the_camera(float x, float z)
    {
        Player.ChangeCameraType(CharacterHelper.CameraType.TopDown);
        var camera = Player.CameraController.Camera;
        for (int turn = 0; turn < Turns; turn++)
        {
            Player.Object.Position = new(x, StageBoards, z);
            play.Wait(1.5f);
            var (nearest, head) = (NearestDrawn(camera), Player.BodyObjects.Head.Position.DistanceTo(camera.Object.Position));
            Assert.True(nearest > head / 2, $"Something is drawn {nearest} from the camera, which is {head} from the head");
            play.MoveMouse(new(TurnPixels, 0), 0.5f);
        }
    }

    // How far from the camera the nearest corner of anything that it draws lies in its view, leaving out the player's own body.
    float NearestDrawn(Camera camera)
    {
        var (eye, nearest) = (camera.Object.Position, float.MaxValue);
        foreach (var mesh in play.World.Graphics.Meshes)
        {
            if (mesh.Mesh is not { } shape || !mesh.IsSeenBy(camera.CullingMask) || mesh.Object.Root == Player.Object.Root) continue;
            if (mesh.Bounds.NearestPoint(eye).DistanceTo(eye) >= nearest) continue;

            foreach (var corner in shape.Positions)
            {
                var point = mesh.Object.PointToWorld(corner);
                var seen = camera.WorldToViewport(point);
                if (seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }) nearest = MathF.Min(nearest, point.DistanceTo(eye));
            }
        }

        return nearest;
    }
}
