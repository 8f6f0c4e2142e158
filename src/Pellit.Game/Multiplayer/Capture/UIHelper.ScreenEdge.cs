namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    /// <summary>Where the line from the centre of the screen toward a projected point meets a box around that centre.</summary>
    /// <param name="screenPosition">In pixels, with the depth as z. A point behind the camera projects to the opposite side.</param>
    /// <param name="screenCentre">The centre of the box.</param>
    /// <param name="screenBounds">Half of the box's size.</param>
    public static Vector2 GetScreenTarget(Vector3 screenPosition, Vector2 screenCentre, Vector2 screenBounds)
    {
        var direction = (screenPosition.XY - screenCentre) * (screenPosition.Z < 0 ? -1 : 1);
        if (direction == Vector2.Zero) direction = -Vector2.UnitX;

        var reach = Vector2.Abs(direction) / screenBounds;
        return screenCentre + direction / MathF.Max(reach.X, reach.Y);
    }
}
