namespace Halvorne.Pellit.Scripts;

// How a zone shows where it is and who holds it.
public static partial class NetworkHelper
{
    // Markers of points that are out of view stay on the edge of a box that takes this share of the screen.
    const float MarkerBoxShare = 0.8f;

    public static void SetPointColor(CaptureZone zone, Teams owner)
    {
        var colour = ColourOf(owner);
        zone.CapturedFill?.Colour = owner == Teams.Null ? Colour.Clear : colour;
        zone.Point?.image?.Colour = colour;
        zone.ScreenTarget?.Colour = colour;
    }

    /// <summary>Puts a marker over its point, or at the edge of the screen in the point's direction.</summary>
    public static void SetScreenTarget(TextureImage? pointImage, SceneObject? point, Controller controller)
    {
        if (!pointImage.Exists() || !point.Exists() || !controller.CameraController.Camera.Exists()) return;

        var screen = controller.World.Application.ScreenSize;
        var position = controller.CameraController.Camera.WorldToScreen(point.Position);
        var isInView = position.Z > 0 && Vector2.GreaterThanAll(position.XY, Vector2.Zero) && Vector2.LessThanAll(position.XY, screen);
        var place = isInView ? position.XY : UIHelper.GetScreenTarget(position, screen / 2, MarkerBoxShare * screen / 2);
        pointImage.Object.Position = place.AtDepth(0);
    }

    static Colour ColourOf(Teams team) => team switch
    {
        Teams.Red => Colour.Red,
        Teams.Blue => Colour.Blue,
        _ => Colour.White,
    };
}
