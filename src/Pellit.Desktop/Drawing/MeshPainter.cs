/*
 * Draws one run of a mesh with a shader program that the caller has already put in use. Draw sets
 * the texture, pose, culling and winding anew for each call, then fetches the card's copy of the
 * mesh from a cache. Poses pass through one shared array of matrix rows.
 */
using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>Poses and draws meshes with whichever mesh shader is in use.</summary>
sealed class MeshPainter(GL gl, TextureCache textures) : IDisposable
{
    const int RowsPerMatrix = 3;

    readonly ResourceCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    /// <summary>
    /// Scratch space: the spans that WriteRows and BoneRows return look into it, so each must be
    /// handed to the shader before the next pose is written.
    /// </summary>
    readonly Vector4[] rows = new Vector4[SkinnedMeshRenderer.MostBones * RowsPerMatrix];

    /// <summary>The definitions that every mesh shader is built with.</summary>
    public static string[] Definitions(bool isSkinned) => isSkinned ? ["MESH", $"BONES {SkinnedMeshRenderer.MostBones}"] : ["MESH"];

    /// <param name="showsBothSides">Draws the back of each triangle too, whatever the material says.</param>
    public void Draw(ShaderProgram program, in MeshDraw draw, bool showsBothSides = false)
    {
        var material = draw.Material;
        if (material.Texture is not null)
        {
            textures.Bind(material.Texture);
            program.Set("tiling", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }

        var toWorld = draw.Body?.Object.LocalToWorld ?? Matrix4x4.Identity;
        program.Set("pose", draw.IsSkinned ? BoneRows((SkinnedMeshRenderer)draw.Body!) : WriteRows(0, toWorld));
        gl.Switch(EnableCap.CullFace, !(material.IsDoubleSided || showsBothSides));
        // A mirroring pose, such as a scale of (-1, 1, 1), has a negative determinant and reverses
        // the winding of every triangle.
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[draw.Mesh].Draw(draw.Run);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose() => meshes.Dispose();

    ReadOnlySpan<Vector4> BoneRows(SkinnedMeshRenderer body)
    {
        // Bones past the limit are left out, as the array has no rows for them.
        int bones = Math.Min(body.Mesh!.BindPoses.Length, SkinnedMeshRenderer.MostBones);
        for (int bone = 0; bone < bones; bone++) WriteRows(bone, body.SkinMatrix(bone));
        return rows.AsSpan(0, bones * RowsPerMatrix);
    }

    ReadOnlySpan<Vector4> WriteRows(int index, in Matrix4x4 matrix)
    {
        // Translation sits in the fourth row of a Matrix4x4. Transposed, it fills the W of the
        // first three rows, so a move by 5 along x gives (1, 0, 0, 5), and the constant fourth row
        // can be dropped.
        var turned = Matrix4x4.Transpose(matrix);
        var written = rows.AsSpan(index * RowsPerMatrix, RowsPerMatrix);
        (written[0], written[1], written[2]) = (turned.X, turned.Y, turned.Z);
        return written;
    }
}
