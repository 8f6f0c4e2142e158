/*
 * Solves the arc of a thrown body under constant gravity: where it is at a given time, and which
 * launch velocity, speed, angle or gravity takes it to a target. Methods that take two points have
 * Measure split the offset into a level heading, a level distance and a signed height, and then
 * solve in that upright plane. Nothing is kept between calls. FlyingProjectile steps its grenades
 * with UpdateProjectile, while WeaponsHelper uses the closed forms for the launch and the preview.
 */
namespace Halvorne.Pellit.Scripts;

/// <summary>Ballistics without drag. Gravity is a signed vertical acceleration, negative downward; angles are in radians.</summary>
public static class ProjectileHelper
{
    const float ShortestDistance = 0.00001f;

    public static Vector3 ComputePositionAtTimeAhead(Vector3 currentPosition, Vector3 velocity, float gravity, float timeAhead) =>
        currentPosition + velocity * timeAhead + Vector3.UnitY * (0.5f * gravity * timeAhead * timeAhead);

    public static Vector3 ComputeVelocityAtTimeAhead(Vector3 currentVelocity, float gravity, float timeAhead) =>
        currentVelocity + Vector3.UnitY * (gravity * timeAhead);

    public static Vector3 ComputeVelocityToHitTargetAtTime(Vector3 startPosition, Vector3 targetPosition, float gravity, float time)
    {
        if (time <= 0)
        {
            World.Current.Log.Error("ComputeStartVelocity called with invalid timeToTargetPosition");
            return Vector3.Zero;
        }

        var (heading, distance, height) = Measure(startPosition, targetPosition);
        // Solves height = rise·time + gravity·time²/2 for the rise. For a level target 10 away,
        // gravity -10 and time 2, that is 5 along the heading and 20 / 2 = 10 upward.
        return heading * (distance / time) + Vector3.UnitY * ((height - 0.5f * gravity * time * time) / time);
    }

    public static void UpdateProjectile(ref Vector3 currentPosition, ref Vector3 currentVelocity, float gravity, float deltaTime)
    {
        // The old velocity moves the body before gravity changes it, so the path depends on the
        // step length. From rest under gravity -10, ten steps of 0.1 fall 4.5, where
        // ComputePositionAtTimeAhead gives 5.
        currentPosition += currentVelocity * deltaTime;
        currentVelocity = ComputeVelocityAtTimeAhead(currentVelocity, gravity, deltaTime);
    }

    /// <summary>The speed at which a launch at 45° lands this far away on level ground.</summary>
    public static float ComputeSpeedToReachMaxFlatRange(float range, float gravity, out float timeToLand)
    {
        // At 45° the level and upward speeds are equal, so range = -gravity·time²/2. Range 20
        // under gravity -10 takes 2 seconds at a level speed of 10, a launch speed of about 14.1.
        timeToLand = MathF.Sqrt(range / (-0.5f * gravity));
        return range / timeToLand / MathF.Cos(MathF.PI / 4);
    }

    public static bool CanReachTargetWithSpeed(Vector3 startPosition, Vector3 targetPosition, float gravity, float speed)
    {
        var (_, distance, height) = Measure(startPosition, targetPosition);
        return Discriminant(height, distance, gravity, speed) >= 0;
    }

    /// <summary>Gives the lob, then the flat shot. Out of reach, both are the one that comes nearest.</summary>
    public static bool ComputeDirectionToHitTargetWithSpeed(
        Vector3 startPosition, Vector3 targetPosition, float gravity, float speed, out Vector3 direction1, out Vector3 direction2)
    {
        var (heading, distance, height) = Measure(startPosition, targetPosition);
        var discriminant = Discriminant(height, distance, gravity, speed);
        // A negative discriminant has no real root. Raised to 0, it makes both angles the same.
        var (high, low) = Elevations(MathF.Max(discriminant, 0), distance, gravity, speed);
        direction1 = Raise(heading, high);
        direction2 = Raise(heading, low);
        return discriminant >= 0;
    }

    public static bool ComputeElevationToHitTargetWithSpeed(
        float heightOffset, float distanceOffset, float gravity, float speed, bool useSmallerAngle, out float angleRadians)
    {
        angleRadians = 0;
        var discriminant = Discriminant(heightOffset, distanceOffset, gravity, speed);
        if (discriminant < 0) return false;

        var (first, second) = Elevations(discriminant, distanceOffset, gravity, speed);
        // The sign of gravity decides which root is the larger, so the two are compared and not
        // taken by position.
        angleRadians = useSmallerAngle ? MathF.Min(first, second) : MathF.Max(first, second);
        return true;
    }

    public static bool ComputeTimeToHitGround(
        Vector3 startPosition, Vector3 velocity, float groundLevel, float gravity, out float timeToHit)
    {
        timeToHit = -1;
        var discriminant = velocity.Y * velocity.Y + 2 * gravity * (groundLevel - startPosition.Y);
        // The arc turns back before it gets to the ground level, and timeToHit stays -1.
        if (discriminant < 0) return false;

        var root = MathF.Sqrt(discriminant);
        // The later crossing counts. From height 15, rising at 10 under gravity -10 to ground 0,
        // the root is 20 and the crossings are at -1 and 3.
        var time = MathF.Max((root - velocity.Y) / gravity, (-velocity.Y - root) / gravity);
        if (time < 0) return false;

        timeToHit = time;
        return true;
    }

    public static float ComputeGravityToReachTargetWithSpeedAndElevation(
        float distanceOffset, float heightOffset, float elevationRadians, float speed)
    {
        var levelSpeed = speed * MathF.Cos(elevationRadians);
        var drop = heightOffset - distanceOffset * MathF.Tan(elevationRadians);
        // Distance must not be zero. Distance 10, height 0, 45° and speed 10 give 2·50·(-10) / 100
        // = -10.
        return 2 * levelSpeed * levelSpeed * drop / (distanceOffset * distanceOffset);
    }

    public static bool ComputeSpeedToReachTargetWithElevation(
        Vector3 startPosition, Vector3 targetPosition, float elevationRadians, float gravity, out float speed)
    {
        speed = 0;
        var (_, distance, height) = Measure(startPosition, targetPosition);
        // Straight up, the tangent and cosine below are of no use. Only a target overhead can be
        // hit, with the speed that just rises to its height, or 0 if it is lower.
        if (elevationRadians == MathF.PI / 2)
        {
            if (distance > float.Epsilon) return false;

            speed = MathF.Sqrt(-2 * gravity * MathF.Max(height, 0));
            return true;
        }

        var drop = height - distance * MathF.Tan(elevationRadians);
        // Gravity bends the path below the launch line, so a target on or above that line is out
        // of reach at any speed.
        if (drop >= 0) return false;

        var cosine = MathF.Cos(elevationRadians);
        speed = MathF.Sqrt(distance * distance * gravity / (2 * cosine * cosine * drop));
        return true;
    }

    public static bool ComputeSpeedToReachFlatRangeWithElevation(float elevationRadians, float range, float gravity, out float speed)
    {
        speed = 0;
        if (elevationRadians <= 0) return false;

        // The same arc as in ComputeSpeedToReachMaxFlatRange, for any elevation: 45°, range 20 and
        // gravity -10 give a level speed of 10 again.
        var levelSpeedSquared = range * gravity / (-2 * MathF.Tan(elevationRadians));
        if (levelSpeedSquared < 0) return false;

        speed = MathF.Sqrt(levelSpeedSquared) / MathF.Cos(elevationRadians);
        return true;
    }

    static (Vector3 Heading, float Distance, float Height) Measure(Vector3 start, Vector3 target)
    {
        var level = (target - start) with { Y = 0 };
        var distance = level.Length();
        // With the target straight above or below, dividing would blow up, so the heading is zero
        // and only the vertical part of a launch remains.
        return (distance > ShortestDistance ? level / distance : Vector3.Zero, distance, target.Y - start.Y);
    }

    static float Discriminant(float height, float distance, float gravity, float speed) =>
        MathF.Pow(speed, 4) + gravity * (2 * height * speed * speed - distance * distance * gravity);

    static (float High, float Low) Elevations(float discriminant, float distance, float gravity, float speed)
    {
        // Speed 20, distance 20, height 0 and gravity -10 give a discriminant of 120000, and so
        // angles of about 75° and 15°.
        var root = MathF.Sqrt(discriminant);
        return (MathF.Atan((speed * speed + root) / (-distance * gravity)), MathF.Atan((speed * speed - root) / (-distance * gravity)));
    }

    static Vector3 Raise(Vector3 heading, float elevation) => heading * MathF.Cos(elevation) + Vector3.UnitY * MathF.Sin(elevation);
}
