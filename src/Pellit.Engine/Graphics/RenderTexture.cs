namespace Halvorne.Pellit.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture exists on the graphics card only.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height)
    {
        Repeats = false;
        HasMipmaps = false;
    }
}
