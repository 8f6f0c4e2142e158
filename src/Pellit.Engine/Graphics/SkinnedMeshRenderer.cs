namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>Draws a mesh bent by bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 72;

    // How far flesh and gear reach from the nearest joint, as a share of the mesh's diagonal.
    const float Reach = 0.2f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public List<SceneObject> Bones = [];

    public SkinnedMeshRenderer() { }

    public SkinnedMeshRenderer(Mesh mesh, IEnumerable<SceneObject> bones, params IReadOnlyList<Material> materials)
        : base(mesh, materials) => Bones = [.. bones];

    /// <summary>Follows the bones, since a fallen body ends up far from its object.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Count == 0) return base.Bounds;

            var joints = Bounds.Empty;
            foreach (var bone in Bones) joints = joints.Including(bone.Position);
            return joints.Grown(Mesh.Bounds.Size.Length() * Object.LocalToWorld.Y.Length() * Reach);
        }
    }

    /// <summary>The matrix that carries vertices of one bone from the mesh's space into the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Mesh!.BindPoses[bone] * Bones[bone].LocalToWorld;
}
