namespace Halvorne.Pellit.Engine.Physics;

/// <summary>A box. Unless it is given a size it fits the mesh that its object draws.</summary>
public sealed class BoxCollider : Collider
{
    [Copied] Vector3? size;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    [NotCopied]
    public Vector3 Size
    {
        get => size ?? Vector3.One;
        set => Change(ref size, value);
    }

    internal override ConvexShape ShapeAt(int index, Vector3 scale) =>
        ConvexShape.Box(Centre * scale, Vector3.Abs(Size * scale) * 0.5f, Quaternion.Identity);

    protected internal override void OnCreated()
    {
        // A flat mesh still needs a box with some thickness.
        const float Thinnest = 0.001f;

        if (size is null && DrawnBounds is { } bounds) (Centre, Size) = (bounds.Centre, Vector3.Max(bounds.Size, new Vector3(Thinnest)));
    }
}
