namespace Halvorne.Pellit.Scripts;

public static partial class UIHelper
{
    const float SpreadRate = 5, SpreadTolerance = 0.1f;

    /// <summary>Eases the crosshair's side parts toward where the held weapon has them, spread by <paramref name="multiplier"/>.</summary>
    public static void CalculateCrosshairPartsPositions(Controller controller, float multiplier, Vector2[] positions)
    {
        if (controller.HeldWeapon is not { } weapon) return;

        var spread = MathF.Abs(multiplier - 1) < SpreadTolerance ? 1 : multiplier;
        var step = SpreadRate * controller.World.Time.FrameTime;
        for (var part = 1; part < positions.Length; part++)
            positions[part] = Vector2.Blend(positions[part], weapon.ActiveAttack.crosshairPartsPositions[part] * spread, step);
    }
}
