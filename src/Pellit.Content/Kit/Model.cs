namespace Halvorne.Pellit.Content.Kit;

/// <summary>A finished mesh with the material of each of its slots, ready to hand to a renderer.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials);
