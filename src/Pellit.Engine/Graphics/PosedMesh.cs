namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A renderer's vertices as they now lie in the world, worked out without the graphics card.</summary>
sealed class PosedMesh
{
    readonly int[] indices;
    bool isMirrored;

    public PosedMesh(MeshRenderer renderer, Mesh mesh)
    {
        indices = mesh.Indices;
        Positions = new Vector3[mesh.Positions.Length];
        Normals = new Vector3[mesh.Positions.Length];

        if (renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skinned && mesh.Skin.Length > 0) Bend(mesh, skinned);
        else Place(mesh, renderer.Object.LocalToWorld);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }

    /// <summary>The corners of the triangle that starts at an index, ordered so that a mirrored one still faces out.</summary>
    public (int A, int B, int C) TriangleAt(int first) =>
        isMirrored ? (indices[first], indices[first + 2], indices[first + 1]) : (indices[first], indices[first + 1], indices[first + 2]);

    void Place(Mesh mesh, Matrix4x4 matrix)
    {
        isMirrored = matrix.GetDeterminant() < 0;
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        for (int i = 0; i < Positions.Length; i++)
        {
            Positions[i] = Vector3.Transform(mesh.Positions[i], matrix);
            Normals[i] = Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Unit;
        }
    }

    void Bend(Mesh mesh, SkinnedMeshRenderer renderer)
    {
        var bones = Enumerable.Range(0, mesh.BindPoses.Length).Select(renderer.SkinMatrix).ToArray();
        for (int i = 0; i < Positions.Length; i++)
        {
            var (first, second, blend) = mesh.Skin[i];
            var matrix = Matrix4x4.Lerp(bones[first], bones[second], blend);
            Positions[i] = Vector3.Transform(mesh.Positions[i], matrix);
            Normals[i] = Vector3.TransformNormal(mesh.Normals[i], matrix).Unit;
        }
    }
}
