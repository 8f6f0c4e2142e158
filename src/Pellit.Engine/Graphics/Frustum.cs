namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The volume that a view can see.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (left, right) = (axes.W + axes.X, axes.W - axes.X);
        (bottom, top) = (axes.W + axes.Y, axes.W - axes.Y);
        (near, far) = (axes.W + axes.Z, axes.W - axes.Z);
    }

    /// <summary>False only when no part of the box can be seen.</summary>
    public bool MaySee(in Bounds box)
    {
        if (box.IsEmpty) return false;

        Vector4 centre = new(box.Centre, 1), reach = new(box.Size / 2, 0);
        return Reaches(left) && Reaches(right) && Reaches(near) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
