/*
 * Checks two pure calculations, the choice of a spawn zone and the place of an off-screen marker,
 * on hand-made values without a server.
 */
namespace Halvorne.Pellit.Scripts.Tests.Multiplayer;

public class PlacementTests
{
    /// <summary>
    /// Zones lie at 0 and 40. Exactly 10 metres counts as free, 2 against 6 picks the farther, and
    /// a tie at 5 goes to the first.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 30f, 1)]
    [InlineData(-10f, 39f, 0)]
    [InlineData(2f, 34f, 1)]
    [InlineData(5f, 35f, 0)]
    public void A_spawn_takes_a_zone_with_nobody_within_ten_metres_or_else_the_loneliest(float oneRival, float otherRival, int expectedZone)
    {
        using var world = new World();
        List<SpawnZone> zones = [ZoneAt(0), ZoneAt(40)];

        var point = NetworkHelper.SpawnPoint(zones, [RivalAt(oneRival), RivalAt(otherRival)], out var zone);

        Assert.Equal((expectedZone, zones[expectedZone].Object.Position), (zone, point));

        static SpawnZone ZoneAt(float x) => new SceneObject { Position = new(x, 0, 0), LocalScale = Vector3.Zero }.Add<SpawnZone>();

        static Controller RivalAt(float x) => new SceneObject { Position = new(x, 0, 0) }.Add<Controller>();
    }

    /// <summary>
    /// The box reaches 400 by 200 from its middle at 1000, 500. An offset of 1000, 100 shrinks to
    /// 400, 40, and negative depth flips the direction.
    /// </summary>
    [Theory]
    [InlineData(2000, 600, 5, 1400, 540)]
    [InlineData(1100, 1500, 5, 1020, 700)]
    [InlineData(1100, 500, -5, 600, 500)]
    public void The_marker_of_a_point_out_of_view_lies_on_the_box_in_its_direction(float x, float y, float depth, float edgeX, float edgeY)
    {
        var place = UIHelper.GetScreenTarget(new Vector3(x, y, depth), new Vector2(1000, 500), new Vector2(400, 200));

        Assert.Equal(0, Vector2.Distance(new Vector2(edgeX, edgeY), place), 0.01f);
    }
}
