namespace Halvorne.Pellit.Engine.Physics;

/// <summary>The triangles of a mesh, for ramps and terrain. Rays hit their fronts. A falling one tumbles as its box.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override int ShapeCount => Mesh?.TriangleCount ?? 0;

    internal override ConvexShape ShapeAt(int index, Vector3 scale)
    {
        bool isMirrored = scale.X * scale.Y * scale.Z < 0f;
        return ConvexShape.Triangle(Corner(0), Corner(isMirrored ? 2 : 1), Corner(isMirrored ? 1 : 2));

        Vector3 Corner(int corner) => Mesh!.Positions[Mesh.Indices[index * 3 + corner]] * scale;
    }
}
