namespace Halvorne.Pellit.Scripts;

public static partial class Helper
{
    const float NoDirection = 1e-10f;
    const float ArrivalDistance = 0.1f, PoseArrivalTolerance = 0.2f;
    const float FullTurn = 360;

    /// <summary>The shortest turn about the vertical from one direction to another, in (-180, 180]; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to) =>
        from.LengthSquared() < NoDirection || to.LengthSquared() < NoDirection
            ? 0
            : Scalar.AngleDifference(Scalar.Atan2(from.X, from.Z), Scalar.Atan2(to.X, to.Z));

    /// <summary>By how much the object's pitch (x) and yaw (y) exceed those of a direction.</summary>
    public static Vector2 AngleBetween(SceneObject transform, Vector3 direction)
    {
        var (wanted, own) = (Quaternion.Facing(direction).EulerAngles, transform.EulerAngles);
        return new Vector2(Scalar.AngleDifference(wanted.X, own.X), Scalar.AngleDifference(wanted.Y, own.Y));
    }

    /// <summary>Takes off whole turns until the angle lies within one turn either way, then clamps.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle > FullTurn) angle -= FullTurn * MathF.Ceiling((angle - FullTurn) / FullTurn);
        else if (angle < -FullTurn) angle += FullTurn * MathF.Ceiling((-angle - FullTurn) / FullTurn);

        return Scalar.Clamp(angle, min, max);
    }

    /// <summary>Makes a negative angle positive: a slight one by its size, any other by adding a turn.</summary>
    public static float ConvertAngle(float angle) => angle switch
    {
        >= 0 => angle,
        > -50 => -angle,
        _ => angle + 360,
    };

    public static Vector2 DegreeToVector2(float degrees) => RadianToVector2(degrees * Scalar.DegreesToRadians);

    public static Vector2 RadianToVector2(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Covers the share <paramref name="speed"/> of the way.</summary>
    public static Vector3 MoveObjInNewPosition(Vector3 position, Vector3 newPosition, float speed) =>
        Vector3.Blend(position, newPosition, speed);

    /// <summary>Whether two vectors differ by less than the tolerance on every axis.</summary>
    public static bool IsWithin(Vector3 first, Vector3 second, float tolerance) =>
        Vector3.LessThanAll(Vector3.Abs(first - second), new Vector3(tolerance));

    /// <summary>As <see cref="IsWithin"/> for Euler angles, the short way round.</summary>
    public static bool IsTurnedWithin(Vector3 first, Vector3 second, float tolerance)
    {
        var turn = new Vector3(
            Scalar.AngleDifference(first.X, second.X),
            Scalar.AngleDifference(first.Y, second.Y),
            Scalar.AngleDifference(first.Z, second.Z));
        return IsWithin(turn, Vector3.Zero, tolerance);
    }

    public static bool ReachedPositionAndRotation(Vector3 position1, Vector3 position2) => IsWithin(position1, position2, ArrivalDistance);

    /// <summary>The angles are compared as they stand, so 359 is far from 1.</summary>
    public static bool ReachedPositionAndRotation(Vector3 position1, Vector3 position2, Vector3 angles1, Vector3 angles2) =>
        IsWithin(position1, position2, PoseArrivalTolerance) && IsWithin(angles1, angles2, PoseArrivalTolerance);

    public static bool ReachedPositionAndRotationAccurate(
        Vector3 position1, Vector3 position2, Vector3 angles1, Vector3 angles2, int rotationError, float positionError) =>
        IsWithin(position1, position2, positionError) && IsTurnedWithin(angles1, angles2, rotationError);
}
