namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A sphere. Unless it is given a radius it fits the mesh that its object draws.</summary>
public sealed class SphereCollider : Collider
{
    [Copied] float? radius;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger may shrink to nothing, and is then a point.</summary>
    [NotCopied]
    public float Radius
    {
        get => radius ?? 0.5f;
        set => Change(ref radius, value);
    }

    internal override ConvexShape ShapeAt(int index, Vector3 scale)
    {
        const float PointRadius = 1e-4f;

        float scaled = Radius * Longest(Vector3.Abs(scale));
        return ConvexShape.Sphere(Centre * scale, IsTrigger ? MathF.Max(scaled, PointRadius) : scaled);
    }

    protected internal override void OnCreated()
    {
        if (radius is null && DrawnBounds is { } bounds) (Centre, Radius) = (bounds.Centre, Longest(bounds.Size) * 0.5f);
    }

    static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));
}
