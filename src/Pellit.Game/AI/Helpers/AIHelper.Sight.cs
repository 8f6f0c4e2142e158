namespace Halvorne.Pellit.Scripts;

public static partial class AIHelper
{
    const float SightFromGrass = 5;

    static readonly LayerMask SightMask = LayerMask.AllBut(Layers.Enemy);

    /// <summary>Whether an eye sees a point. The two angles are the full widths of its cones, in degrees.</summary>
    /// <remarks>
    /// Grass neither hides nor blinds during an attack. <paramref name="directVision"/> is set for a point in the central cone, and is
    /// never cleared.
    /// </remarks>
    public static bool CheckRaycast(SceneObject targetPoint, SceneObject currentPoint, float peripheralAngleToSee, float directAngleToSee,
        float heightToSee, float distanceToSee, bool attack, bool inGrass, ref bool directVision, out bool isObstacle)
    {
        var line = targetPoint.Position - currentPoint.Position;
        if (IsObstacle(targetPoint, currentPoint, considerGrass: !attack, out isObstacle)) return false;
        if (inGrass && !attack && line.Length() > SightFromGrass) return false;

        var offCentre = Vector2.Abs(Helper.AngleBetween(currentPoint, line));
        var (pitch, yaw) = (offCentre.X, offCentre.Y);
        if (yaw < directAngleToSee / 2) directVision = true;

        var steepestPitch = MathF.Abs(MathF.Asin(heightToSee / 2 / distanceToSee)) * Scalar.RadiansToDegrees;
        return yaw < peripheralAngleToSee / 2 && pitch < steepestPitch;
    }

    /// <summary>Whether sight is blocked; <paramref name="isObstacle"/> says whether by something solid. Covers never block.</summary>
    public static bool IsObstacle(SceneObject targetPoint, SceneObject currentPoint, bool considerGrass, out bool isObstacle)
    {
        var (eye, line) = (currentPoint.Position, targetPoint.Position - currentPoint.Position);
        var isBehindGrass = false;
        isObstacle = false;

        foreach (var hit in World.Current.Physics.CastRayAll(eye, line, line.Length(), EnemyScratch.Current.Hits, SightMask))
        {
            var root = hit.Object.Root;
            var surface = root.Get<Surface>();
            if (surface is { Cover: true } || root.Has<Controller>() || root.Has<EnemyController>()) continue;

            if (surface is { Grass: true }) isBehindGrass = true;
            else isObstacle = true;
        }

        return isObstacle || (isBehindGrass && considerGrass);
    }
}
