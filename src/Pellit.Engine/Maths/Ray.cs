namespace Halvorne.Pellit.Engine.Maths;

/// <summary>A half line. The direction is normalised.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane is met; null when it lies behind or parallel.</summary>
    public float? DistanceToPlane(Vector3 pointInPlane, Vector3 normal)
    {
        float distance = Vector3.Dot(pointInPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0f ? distance : null;
    }
}
