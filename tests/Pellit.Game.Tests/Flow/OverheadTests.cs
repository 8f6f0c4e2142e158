using Halvorne.Pellit.Content.Levels;

namespace Halvorne.Pellit.Scripts.Tests.Flow;

/// <summary>What the top-down views show over the player in the real levels, without enemies.</summary>
public sealed class OverheadTests
{
    // Turns of the free camera about the player, each about a quarter of the way round.
    const int Turns = 4;
    const float TurnPixels = 300, SettleSeconds = 1.5f, StageBoards = 1.4f, ShipDeck = 3;

    // Near either end of the stage's front, just inside the towers that carry its cover; under the hotel's gallery beside a pillar of
    // the lobby, which rises through the gallery to the crown; on the ship's deck, beside the crane's hoist high overhead.
    [Theory]
    [InlineData("Show", 41, StageBoards, -4)]
    [InlineData("Show", 41, StageBoards, 12)]
    [InlineData("Hotel", -11, 0, 20)]
    [InlineData("Map_v1", 6, ShipDeck, 35)]
    public void Seen_from_above_what_stands_over_the_player_vanishes_with_the_ceiling_or_keeps_clear_of_the_camera(
        string level, float x, float y, float z)
    {
        using var view = new Overhead(level);
        var spot = new Vector3(x, y, z);
        foreach (var locked in new[] { false, true })
        {
            if (locked) view.Lock();
            foreach (var (nearest, head) in view.AllRound(spot))
                Assert.True(nearest > head / 2, $"Something is drawn {nearest} from the camera, which is {head} from the head");
        }
    }

    // Each has something open or round that rises past the camera: the fair's big wheel, the farm's windpump, the moon base's drill,
    // and the radar station's mast and the ball of its big dome, which swells out at the camera's height. The graveyard village has
    // the church's steeple, and the tall gables of its cottages.
    [Theory]
    [InlineData("Show")]
    [InlineData("Game2_Zombie")]
    [InlineData("Game1_Zombie")]
    [InlineData("Example_Alone_On_Moon")]
    [InlineData("Game2_R82")]
    public void Seen_from_above_no_tower_wheel_or_dome_closes_round_the_camera_over_a_pickup(string level)
    {
        var markers = LayoutCatalogue.Get(level).Markers;
        using var view = new Overhead(level);
        foreach (var locked in new[] { false, true })
        {
            if (locked) view.Lock();
            foreach (var spot in markers.HealthKits.Concat(markers.Ammunition).Concat(markers.Weapons))
            {
                foreach (var (nearest, head) in view.AllRound(spot))
                {
                    Assert.True(
                        nearest > head / 4, $"Over {spot} something is drawn {nearest} from the camera, which is {head} from the head");
                }
            }
        }
    }

    // Under the neon town's gate, whose beams and eaves are its roof, on either side of its sign; in the farm's barn, under the loft,
    // whose roof takes along the gable over the door and the hay hatch in it.
    [Theory]
    [InlineData("Example_Scene_Night", 0, 0, 0, 4)]
    [InlineData("Example_Scene_Night", 0, 0, 0, -3)]
    [InlineData("Game2_Zombie", 0, 13.5f, 0, 17)]
    public void Seen_from_above_every_roof_over_a_place_vanishes_over_a_player_under_it_and_comes_back(
        string level, float overX, float overZ, float x, float z)
    {
        using var view = new Overhead(level);
        var over = new Vector3(overX, 0, overZ);
        var roofs = view.Play.World.FindAll<MeshRenderer>()
            .Where(mesh => mesh.Object.Name == "Roof" && mesh.Bounds.Contains(over with { Y = mesh.Bounds.Centre.Y }))
            .ToList();
        Assert.NotEmpty(roofs);
        var outside = view.Player.Object.Position;

        view.Player.Object.Position = new(x, 0.1f, z);
        view.Play.Wait(1);
        Assert.All(roofs, roof => Assert.False(roof.Enabled, $"The roof at {roof.Object.Position} is drawn"));

        view.Player.Object.Position = outside;
        view.Play.Wait(1);
        Assert.All(roofs, roof => Assert.True(roof.Enabled));
    }

    /// <summary>A level seen from above in the free camera.</summary>
    sealed class Overhead : IDisposable
    {
        public Overhead(string level)
        {
            Play = new Playthrough(level);
            var manager = Play.Find<GameManager>();
            manager.Enemies.Clear();
            Play.Wait(1);
            Player = manager.PlayedCharacter!;
            Player.ChangeCameraType(CharacterHelper.CameraType.TopDown);
        }

        public Playthrough Play { get; }
        public Controller Player { get; }

        Camera Camera => Player.CameraController.Camera;

        public void Dispose() => Play.Dispose();

        /// <summary>From then on the camera looks straight down from over the player, and no longer turns.</summary>
        public void Lock()
        {
            Play.Tap(Key.O);
            Assert.True(Player.CameraParameters.lockCamera);
        }

        /// <summary>For each turn of the camera about a player at the spot: how near it is drawn to, and how far the head is.</summary>
        public IEnumerable<(float Nearest, float Head)> AllRound(Vector3 spot)
        {
            for (int turn = 0; turn < (Player.CameraParameters.lockCamera ? 1 : Turns); turn++)
            {
                Player.Object.Position = spot;
                Player.PlayerHealth = 1000;
                Play.Wait(SettleSeconds);
                yield return (NearestDrawn(), Player.BodyObjects.Head.Position.DistanceTo(Camera.Object.Position));
                Play.MoveMouse(new(TurnPixels, 0), 0.5f);
            }
        }

        // How far from the camera the nearest corner of anything that it draws lies in its view, leaving out the player's own body.
        float NearestDrawn()
        {
            var (eye, nearest) = (Camera.Object.Position, float.MaxValue);
            foreach (var mesh in Play.World.Graphics.Meshes)
            {
                if (mesh.Mesh is not { } shape || !mesh.IsSeenBy(Camera.CullingMask) || mesh.Object.Root == Player.Object.Root) continue;
                if (mesh.Bounds.NearestPoint(eye).DistanceTo(eye) >= nearest) continue;

                foreach (var corner in shape.Positions)
                {
                    var point = mesh.Object.PointToWorld(corner);
                    var seen = Camera.WorldToViewport(point);
                    if (seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }) nearest = MathF.Min(nearest, point.DistanceTo(eye));
                }
            }

            return nearest;
        }
    }
}
