namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>One run of triangles with one material. Without a body to pose them, they already lie in the world.</summary>
readonly record struct MeshDraw(Mesh Mesh, SubMesh Run, Material Material, MeshRenderer? Body, Bounds Bounds)
{
    public bool ReceivesShadows { get; init; } = true;

    /// <summary>Whether it may lie in the hole that keeps the camera's subject in sight.</summary>
    public bool IsCut { get; init; }

    /// <summary>Draws are made in rising order.</summary>
    public float Order { get; init; }

    /// <summary>Where it was gathered among draws of its kind, which settles the order of those with the same order.</summary>
    public int Sequence { get; init; }

    public bool IsSkinned => Body is SkinnedMeshRenderer { Bones.Count: > 0 } && Mesh.Skin.Length > 0;
    public bool IsCutOut => Material is { Blending: Blending.Cutout, Texture: not null };
}
