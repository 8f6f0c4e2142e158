namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Shows a whole texture, raw. Without one it is a plain rectangle.</summary>
public sealed class TextureImage : Widget
{
    static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    bool isAwaited;

    public Texture? Texture { get; set; }
    public TextureFit Fit { get; set; }

    /// <summary>
    /// For a texture that is slow to paint: nothing shows until another thread has done that, and then a <see cref="Translucency"/> on
    /// the same object fades it in.
    /// </summary>
    public bool PaintsInBackground { get; set; }

    internal override SpriteFrame? Shape => Texture is null ? null : Frame;

    SpriteFrame Frame
    {
        get
        {
            var area = Rect.Area;
            if (Texture is null || Fit == TextureFit.Stretch) return new SpriteFrame(Texture, area, WholeTexture);

            var pixels = new Vector2(Texture.Width, Texture.Height);
            return Fit == TextureFit.Contain
                ? new SpriteFrame(Texture, area.Fitted(pixels), WholeTexture)
                : new SpriteFrame(Texture, area, WholeTexture.Fitted(area.Size / pixels));
        }
    }

    internal override void Paint(Painter painter)
    {
        bool wasAwaited = isAwaited;
        isAwaited = PaintsInBackground && Texture?.PaintInBackground() == false;
        if (isAwaited) return;

        if (wasAwaited) Get<Translucency>()?.FadeIn();
        else Frame.Paint(painter);
    }
}
