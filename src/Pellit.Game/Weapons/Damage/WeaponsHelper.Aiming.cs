namespace Halvorne.Pellit.Scripts;

// Turns the view, the aim and the scatter into a ray.
public static partial class WeaponsHelper
{
    /// <summary>How far a shot that strikes nothing is drawn.</summary>
    internal const float MissDistance = 100;

    const float ShotRange = 10000;

    // Until the body has turned to within this of the camera, the muzzle points somewhere else than the crosshair.
    const float WidestAimedAngle = 60;

    // The way to the cursor is some ten units long, not one.
    const float CursorScatter = 10;

    /// <summary>Aims one bullet, pellet or rocket.</summary>
    /// <returns>False for a miss seen from above, which is neither drawn nor resolved.</returns>
    public static bool UpdateAttackDirection(WeaponController weapon, out Shot shot)
    {
        var (owner, muzzle) = (weapon.Controller, weapon.Muzzle);
        if (IsUnaimed(weapon))
        {
            shot = Miss(weapon, muzzle.Forward);
            return true;
        }

        var camera = owner.thisCamera;
        weapon.Direction = owner.IsSeenFromAbove ? DirectionFromAbove(weapon) : camera.DirectionToWorld(weapon.DrawScatter().AtDepth(1));
        var isHit = CastShot((owner.IsSeenFromAbove ? muzzle : camera).Position, weapon.Direction, out var hit);

        shot = isHit ? new Shot(hit.Point, hit) : owner.IsSeenFromAbove ? default : Miss(weapon, camera.Forward);
        return isHit || !owner.IsSeenFromAbove;
    }

    /// <summary>Finds what a bullet would strike. It passes through capsule movers, to reach the hit zones inside.</summary>
    internal static bool CastShot(Vector3 origin, Vector3 direction, out CastHit hit)
    {
        var physics = World.Current.Physics;
        if (!physics.CastRay(origin, direction, out hit, ShotRange, Layers.Solid)) return false;
        if (hit.Collider is not CapsuleMover) return true;

        hit = physics.CastRayAll(origin, direction, ShotRange, Layers.Solid).Find(behind => behind.Collider is not CapsuleMover);
        return hit != default;
    }

    static bool IsUnaimed(WeaponController weapon)
    {
        var owner = weapon.Controller;
        return weapon.DetectObject
            || owner.CameraController.cameraOcclusion
            || (owner.IsThirdPerson && !weapon.isAimEnabled && !owner.CameraParameters.alwaysTPAim)
            || MathF.Abs(owner.anim.Number(CharacterParams.CameraAngle)) >= WidestAimedAngle;
    }

    static Shot Miss(WeaponController weapon, Vector3 direction) =>
        new(weapon.Muzzle.Position + direction * MissDistance + weapon.DrawScatter().AtDepth(0));

    static Vector3 DirectionFromAbove(WeaponController weapon)
    {
        var owner = weapon.Controller;
        if (owner.CameraParameters.lockCamera)
            return WayToCursor(weapon) + weapon.DrawScatter().AtDepth(weapon.DrawDeviation()) * CursorScatter;

        // To a camera that looks straight down, up is the level way ahead.
        var lookingDown = Quaternion.FromAngles(owner.thisCamera.EulerAngles with { X = 90 });
        return lookingDown * (Vector3.UnitY + weapon.DrawScatter().AtDepth(0));
    }

    static Vector3 WayToCursor(WeaponController weapon)
    {
        var owner = weapon.Controller;
        var way = owner.CameraController.BodyLookAt.Position - weapon.Muzzle.Position;
        if (!owner.CameraParameters.lookAtCursor) return way.Flat;
        if (owner.bodyLimit) return owner.Object.DirectionToWorld(weapon.LastDirection);

        weapon.LastDirection = owner.Object.DirectionToLocal(way);
        return way;
    }
}
