namespace Halvorne.Pellit.Scripts;

// Tracers, the launch of a grenade and the preview of its arc.
public static partial class WeaponsHelper
{
    const float TracerSpeed = 300, TracerSize = 0.3f, TracerWidth = 0.1f, TracerSeconds = 3;
    const float ArcStepSeconds = 0.05f, ArcFadeInRate = 5, ArcFadeOutRate = 7;

    // A grenade thrown at the cursor lands after as long as it would take to fly this far in a straight line.
    const float LobLength = 10;

    public static void CreateTrail(SceneObject attackPoint, Vector3 directionPoint, Material? trailMaterial)
    {
        var tracer = World.Current.Create("Tracer");
        tracer.SetPose(attackPoint.Position, attackPoint.Rotation);
        AddTrail(tracer, directionPoint, trailMaterial, TracerSize);
    }

    /// <summary>Turns an object into a tracer, which flies to a point and goes when its trail has faded.</summary>
    public static void AddTrail(SceneObject tracer, Vector3 targetPoint, Material? material, float size) => tracer.With(
        new FlyingProjectile { isTracer = true, TargetPoint = targetPoint, Speed = TracerSpeed },
        new TrailRenderer
        {
            Material = material,
            Duration = TracerSeconds,
            DestroysWhenFaded = true,
            Width = TracerWidth,
            WidthCurve = new Curve((0, size), (1, 0)),
            StartColour = Colour.FromBytes(255, 100, 0),
            EndColour = Colour.FromBytes(255, 200, 0, 200),
        });

    /// <summary>The velocity with which the weapon's grenade would leave now.</summary>
    public static Vector3 GrenadeVelocity(WeaponController weapon)
    {
        var (owner, speed) = (weapon.Controller, weapon.ActiveAttack.FlySpeed);
        if (!owner.IsSeenFromAbove) return owner.thisCamera.Forward * speed;
        if (!owner.CameraParameters.lockCamera) return owner.thisCamera.Up * speed;

        var gravity = weapon.World.Physics.Gravity.Y;
        return ProjectileHelper.ComputeVelocityToHitTargetAtTime(weapon.LaunchPoint.Position, LobTarget(owner), gravity, LobLength / speed);
    }

    /// <summary>Draws the arc as far as the first thing in its way, and fades it in. To be called every frame.</summary>
    public static void ShowGrenadeTrajectory(LineRenderer line, WeaponController weapon)
    {
        line.Enabled = true;
        FadeArc(line, endAlpha: 1, ArcFadeInRate);

        var physics = weapon.World.Physics;
        var (start, velocity) = (weapon.LaunchPoint.Position, GrenadeVelocity(weapon));
        Span<Collider?> obstacle = [null];
        for (var index = 0; index < line.Points.Length; index++)
        {
            var point = ProjectileHelper.ComputePositionAtTimeAhead(start, velocity, physics.Gravity.Y, index * ArcStepSeconds);
            line.Points[index] = point;
            if (physics.OverlapSphere(point, FlyingProjectile.GrenadeRadius, obstacle, Layers.Solid) == 0) continue;

            if (index > 0) line.Points.AsSpan(index).Fill(point);
            return;
        }
    }

    /// <summary>Fades the arc out. To be called every frame.</summary>
    public static void HideGrenadeTrajectory(LineRenderer line)
    {
        FadeArc(line, endAlpha: 0, ArcFadeOutRate);
        if (line.EndColour == Colour.White with { A = 0 }) line.Enabled = false;
    }

    static void FadeArc(LineRenderer line, float endAlpha, float rate)
    {
        var share = line.World.Time.FrameTime * rate;
        line.StartColour = Colour.White with { A = Scalar.Blend(line.StartColour.A, 0, share) };
        line.EndColour = Colour.White with { A = Scalar.Blend(line.EndColour.A, endAlpha, share) };
    }

    static Vector3 LobTarget(Controller owner)
    {
        var cursor = owner.CameraController.BodyLookAt.Position;
        if (owner.CameraParameters.lookAtCursor) return cursor;

        return owner.World.Physics.CastRay(cursor, Vector3.Down, out var ground, mask: WeaponMasks.Tangible)
            ? ground.Point
            : cursor with { Y = owner.Object.Position.Y };
    }
}
