/*
 * Runs the hotel and checks which roofs are drawn when the player is seen from above. The
 * constructor clears the enemies and lets the level settle, and it runs anew for each case, so no
 * case sees another's roofs.
 */
namespace Halvorne.Pellit.Scripts.Tests.Flow;

/// <summary>The seaside hotel as a running level, without enemies.</summary>
public sealed class HotelTests : IDisposable
{
    readonly Playthrough play = new("Hotel");
    readonly GameManager manager;

    public HotelTests()
    {
        manager = play.Find<GameManager>();
        manager.Enemies.Clear();
        play.Wait(1);
    }

    Controller Player => manager.PlayedCharacter!;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(16)]
    [InlineData(-16)]
    public void Seen_from_above_the_lobby_crown_vanishes_with_the_wing_over_the_player_and_comes_back(float x)
    {
        var outside = Player.Object.Position;
        var roofs = play.World.FindAll<MeshRenderer>().Where(mesh => mesh.Object.Name == "Roof").ToList();
        // The crown is the roof over the middle that lies higher than 10.
        var crown = roofs.Single(roof => MathF.Abs(roof.Object.Position.X) < 1 && roof.Object.Position.Y > 10);
        // The wing's roof is centred further out than the player stands: 16 gives 22, and -16
        // gives -22.
        var wing = roofs.Single(roof => MathF.Abs(roof.Object.Position.X - x * 22 / 16) < 1);
        Player.ChangeCameraType(CharacterHelper.CameraType.TopDown);

        Player.Object.Position = new(x, 0.1f, 28);
        play.Wait(1);
        Assert.Equal((false, false), (wing.Enabled, crown.Enabled));

        // The starting place is under no roof, so all of them must be drawn again.
        Player.Object.Position = outside;
        play.Wait(1);
        Assert.All(roofs, roof => Assert.True(roof.Enabled));
    }
}
