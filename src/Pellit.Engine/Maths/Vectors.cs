namespace Halvorne.Pellit.Engine.Maths;

/// <summary>Directions and blends in the world's left-handed frame: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Neither infinite nor NaN on any axis.</summary>
        public bool IsValid => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>The part that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Unit * Vector3.Dot(vector, direction.Unit);

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 InPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Some unit vector at right angles to this one; level, where that is possible.</summary>
        public Vector3 Perpendicular => Vector3.Cross(MathF.Abs(vector.Unit.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ, vector.Unit).Unit;

        /// <summary>From 0 to 180 degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            Scalar.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f);

        public static Vector3 Blend(Vector3 from, Vector3 to, float factor) => from + (to - from) * Scalar.Clamp01(factor);

        /// <summary>Blends about the origin: the direction by angle, the length linearly.</summary>
        public static Vector3 BlendSpherically(Vector3 from, Vector3 to, float factor)
        {
            if (from.Unit == Vector3.Zero || to.Unit == Vector3.Zero) return Vector3.Blend(from, to, factor);

            var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(from, to), factor);
            return turn * from.Unit * Scalar.Blend(from.Length(), to.Length(), factor);
        }

        public static Vector3 StepToward(Vector3 from, Vector3 target, float step) =>
            from.DistanceTo(target) <= step ? target : from + (target - from).Unit * step;

        /// <summary><see cref="Scalar.Damp"/> on each axis.</summary>
        public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float frameTime) => new(
            Scalar.Damp(value.X, target.X, ref velocity.X, smoothTime, frameTime),
            Scalar.Damp(value.Y, target.Y, ref velocity.Y, smoothTime, frameTime),
            Scalar.Damp(value.Z, target.Z, ref velocity.Z, smoothTime, frameTime));
    }
}
