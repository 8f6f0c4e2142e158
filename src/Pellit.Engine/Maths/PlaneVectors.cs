namespace Halvorne.Pellit.Engine.Maths;

/// <summary>Vectors on a screen, a stick or a ground plan.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector2 Unit => vector.AtDepth(0f).Unit.XY;

        public Vector3 AtDepth(float z) => new(vector.X, vector.Y, z);

        /// <summary>The world point over this point of a ground plan, whose y is the world's z.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);

        public Vector2 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        public static Vector2 Blend(Vector2 from, Vector2 to, float factor) => from + (to - from) * Scalar.Clamp01(factor);
    }
}
