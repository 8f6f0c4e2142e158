namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A capsule that lies along any axis of its object.</summary>
public sealed class CapsuleCollider : Capsule
{
    /// <summary>The local direction of the capsule's length.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    internal override ConvexShape ShapeAt(int index, Vector3 scale)
    {
        var axis = Axis.Unit;
        var across = axis.Perpendicular;
        float radius = Radius * MathF.Max((across * scale).Length(), (Vector3.Cross(axis, across) * scale).Length());
        var half = (axis * scale).Unit * MathF.Max(0f, Height * 0.5f * (axis * scale).Length() - radius);
        return ConvexShape.Capsule(Centre * scale - half, Centre * scale + half, radius);
    }
}
