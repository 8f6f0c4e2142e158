namespace Halvorne.Pellit.Engine.Maths;

/// <summary>
/// Rotations in degrees. <c>a * b</c> turns by <c>b</c> first. Euler angles apply z, x, then y; positive pitch looks down and
/// positive yaw turns right.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Of length 1; an all-zero rotation reads as no rotation.</summary>
        public Quaternion Unit => rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        public bool IsValid => float.IsFinite(rotation.LengthSquared());

        /// <summary>Pitch, yaw and roll in [0, 360), with the pitch within 90 of level.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var unit = rotation.Unit;
                Vector3 forward = unit * Vector3.UnitZ, right = unit * Vector3.UnitX;
                float level = forward.XZ.Length();
                float pitch = Scalar.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll turn about one axis: give all of it to the yaw.
                return level < 1e-3f
                    ? Wrapped(MathF.CopySign(90f, pitch), Scalar.Atan2(-right.Z, right.X), 0f)
                    : Wrapped(pitch, Scalar.Atan2(forward.X, forward.Z), Scalar.Atan2(right.Y, (unit * Vector3.UnitY).Y));
            }
        }

        /// <summary>The size of the shortest turn to another rotation.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Unit.Inverted * other.Unit;
            return 2f * Scalar.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.DegreesToRadians);

        /// <summary>Points +z along a direction, upright. Looking along zero gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.UnitY);

        /// <summary>Points +z along a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Unit;
            var x = Vector3.Cross(up.Unit, z).Unit;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)).Unit;
        }

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 start = from.Unit, end = to.Unit;
            float cosine = Vector3.Dot(start, end);
            return cosine < -0.999999f
                ? Quaternion.About(start.Perpendicular, 180f)
                : new Quaternion(Vector3.Cross(start, end), 1f + cosine).Unit;
        }

        /// <summary>Spherical, the short way round.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
            Quaternion.Slerp(from.Unit, to.Unit, Scalar.Clamp01(factor)).Unit;

        public static Quaternion StepToward(Quaternion from, Quaternion target, float degrees) =>
            from.AngleTo(target) is var angle && angle <= degrees ? target : Quaternion.Blend(from, target, degrees / angle);
    }

    static Vector3 Wrapped(float pitch, float yaw, float roll) => new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

    // Rounding noise just below zero would otherwise read as almost a full turn.
    static float Wrapped(float angle) => MathF.Abs(angle) < 1e-3f ? 0f : Scalar.Wrap(angle, 360f);
}
