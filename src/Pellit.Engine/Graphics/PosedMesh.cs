namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A renderer's vertices as they now lie in the world, worked out without the graphics card.</summary>
sealed class PosedMesh
{
    readonly Mesh mesh;
    readonly Matrix4x4[]? bones;
    readonly Matrix4x4 toWorld;
    readonly bool isMirrored;
    Vector3[]? normals;

    public PosedMesh(MeshRenderer renderer, Mesh mesh)
    {
        this.mesh = mesh;
        Positions = new Vector3[mesh.Positions.Length];
        if (renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skinned && mesh.Skin.Length > 0)
        {
            bones = new Matrix4x4[mesh.BindPoses.Length];
            for (int bone = 0; bone < bones.Length; bone++) bones[bone] = skinned.SkinMatrix(bone);
            for (int i = 0; i < Positions.Length; i++) Positions[i] = Vector3.Transform(mesh.Positions[i], BendAt(i));
        }
        else
        {
            (toWorld, isMirrored) = (renderer.Object.LocalToWorld, renderer.Object.LocalToWorld.GetDeterminant() < 0);
            for (int i = 0; i < Positions.Length; i++) Positions[i] = Vector3.Transform(mesh.Positions[i], toWorld);
        }
    }

    public Vector3[] Positions { get; }

    /// <summary>Worked out when first asked for, since a stain needs only the positions.</summary>
    public Vector3[] Normals => normals ??= PoseNormals();

    /// <summary>The corners of the triangle that starts at an index, ordered so that a mirrored one still faces out.</summary>
    public (int A, int B, int C) TriangleAt(int first)
    {
        var indices = mesh.Indices;
        return isMirrored ? (indices[first], indices[first + 2], indices[first + 1]) : (indices[first], indices[first + 1], indices[first + 2]);
    }

    Matrix4x4 BendAt(int vertex)
    {
        var (first, second, blend) = mesh.Skin[vertex];
        return Matrix4x4.Lerp(bones![first], bones[second], blend);
    }

    Vector3[] PoseNormals()
    {
        var posed = new Vector3[mesh.Positions.Length];
        var normalMatrix = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        for (int i = 0; i < posed.Length; i++)
            posed[i] = Vector3.TransformNormal(mesh.Normals[i], bones is null ? normalMatrix : BendAt(i)).Unit;

        return posed;
    }
}
