namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A corner of an effect's quad. The colour is premultiplied, so that one with no alpha adds its light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour);
