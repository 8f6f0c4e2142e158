namespace Halvorne.Pellit.Scripts;

// Shows a character where it was hit from.
public static partial class CharacterHelper
{
    // So far off that the marker keeps its bearing while the character moves.
    const float MarkerReach = 1000;

    /// <param name="controller">The character that was hit.</param>
    /// <param name="enemy">The attacker, if known; its distance sets the marker's size.</param>
    /// <param name="targetPosition">The point that the marker points at.</param>
    public static void CreateHitMarker(Controller controller, SceneObject? enemy, Vector3 targetPosition)
    {
        if (controller.UIManager.OrNull()?.CharacterUI is not { hitMarkers: [_, ..] templates } hud) return;
        if (controller.World.Random.Pick(templates) is not { } template) return;

        var image = template.Copy(template.Object.Parent);
        (image.Object.Active, image.Alpha) = (true, 0);
        image.Object.Add(new HitMarker
        {
            player = controller,
            enemy = enemy,
            targetPosition = targetPosition,
            circleRadius = hud.hitIndicatorsBorder == UIHelper.HitIndicatorsBorder.Circle ? hud.circleRadius : HitMarker.OnScreenEdge,
        });
    }

    /// <summary>The point for a marker to point at: far beyond a source of damage, as the victim sees it.</summary>
    public static Vector3 FarBeyond(Vector3 source, Controller victim) => source + (source - victim.Object.Position) * MarkerReach;
}
