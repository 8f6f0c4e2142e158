namespace Halvorne.Pellit.Shell;

/// <summary>Lets the pointer through the transparent pixels of the image on its object.</summary>
public sealed class RaycastMask : Component, IPointerFilter
{
    public bool AcceptsPointer(Vector2 screenPoint)
    {
        if (Get<Image>() is not { Sprite: { } sprite } image) return false;

        // What a camera draws stays on the graphics card, where it cannot be read.
        if (sprite.Texture is RenderTexture)
        {
            Remove();
            return false;
        }

        var pixel = sprite.Origin + Vector2.Clamp(PlaceInSprite(image, sprite, screenPoint), Vector2.Zero, sprite.Size - Vector2.One);
        return sprite.Texture.PixelAt((int)pixel.X, (int)pixel.Y).A > 0;
    }

    static Vector2 PlaceInSprite(Image image, Sprite sprite, Vector2 screenPoint)
    {
        var area = image.Rect.Area;
        var point = image.Rect.ScreenToLocal(screenPoint) - area.Min;
        if (image.Mode != ImageMode.Sliced) return sprite.Size * point / area.Size;

        var (place, size, border) = (point / image.BorderScale, area.Size / image.BorderScale, sprite.Border);
        return new Vector2(
            AcrossSlices(place.X, size.X, sprite.Size.X, border.X, border.Z),
            AcrossSlices(place.Y, size.Y, sprite.Size.Y, border.Y, border.W));
    }

    // The borders map one to one, and the middle stretches.
    static float AcrossSlices(float place, float length, float spriteLength, float lowBorder, float highBorder)
    {
        if (place < lowBorder) return place;
        if (place > length - highBorder) return spriteLength - (length - place);

        return Scalar.Blend(lowBorder, spriteLength - highBorder, Scalar.Progress(lowBorder, length - highBorder, place));
    }
}
