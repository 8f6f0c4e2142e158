namespace Halvorne.Pellit.Engine.Tests.Graphics;

/// <summary>The simplest things to look at.</summary>
static class Squares
{
    /// <summary>Two units across, facing a viewer who looks along +z.</summary>
    public static Mesh Mesh { get; } =
        new([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], [.. Enumerable.Repeat(Vector3.Back, 4)], [0, 1, 2, 0, 2, 3]);

    public static SceneObject At(Vector3 position, Material material, bool isStatic = false) =>
        new SceneObject("Square") { new MeshRenderer(Mesh, material) { IsStatic = isStatic } }.At(position);
}
