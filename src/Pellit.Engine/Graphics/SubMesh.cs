namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);
