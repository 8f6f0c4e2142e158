namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A rectangle of a texture, in pixels from its bottom left corner, for the interface to show.</summary>
public sealed class Sprite(Texture texture, Vector2 origin, Vector2 size) : IAsset
{
    public Sprite(Texture texture) : this(texture, Vector2.Zero, new Vector2(texture.Width, texture.Height)) { }

    public string Name { get; init; } = texture.Name;
    public Texture Texture { get; } = texture;
    public Vector2 Origin { get; } = origin;
    public Vector2 Size { get; } = size;

    /// <summary>The margins that keep their size when the sprite is stretched: left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    public Vector2 UvMin => Origin / new Vector2(Texture.Width, Texture.Height);
    public Vector2 UvMax => (Origin + Size) / new Vector2(Texture.Width, Texture.Height);
}
