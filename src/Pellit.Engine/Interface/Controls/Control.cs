namespace Halvorne.Pellit.Engine.Interface;

/// <summary>An element that the player works with a pointer, and that shows whether it is hovered, pressed or disabled.</summary>
public abstract class Control : Element, IPressTarget
{
    int presses;

    public bool Interactable { get; set => Change(ref field, value); } = true;
    public Feedback Feedback { get; set => Change(ref field, value); }

    /// <summary>The image that shows the state: unless set, the one on the control's own object.</summary>
    public Image? Image
    {
        get => field ?? (IsAttached ? Get<Image>() : null);
        set;
    }

    /// <summary>With <see cref="Feedback.Tint"/>, what the image's colour is multiplied by.</summary>
    public StateLooks<Colour> Colours { get; set => Change(ref field, value); } =
        new(Colour.White, Colour.White.Shaded(0.92f), Colour.White.Shaded(0.75f), new Colour(0.75f, 0.75f, 0.75f, 0.5f));

    /// <summary>With <see cref="Feedback.SpriteSwap"/>, what the image shows. A missing sprite leaves it its own.</summary>
    public StateLooks<Sprite?> Sprites { get; set => Change(ref field, value); }

    /// <summary>Shown only while the control is highlighted, such as a rim.</summary>
    public Widget? Highlight { get; set => Change(ref field, value); }

    public SoundClip? ClickSound { get; set; }

    public bool IsHovered { get; internal set => Change(ref field, value); }
    public bool IsPressed => presses > 0;

    private protected virtual bool IsHighlighted => IsHovered;

    void IPressTarget.OnPressed(Pointer press)
    {
        Change(ref presses, presses + 1);
        if (Interactable) OnPressed(press);
    }

    void IPressTarget.OnReleased(Pointer press) => Change(ref presses, Math.Max(0, presses - 1));

    void IPressTarget.OnClicked(Pointer press)
    {
        if (!Interactable) return;

        if (ClickSound is not null) World.Interface.Play(ClickSound);
        OnClicked();
    }

    protected internal override void OnEnabled() => ShowState();

    private protected virtual void OnPressed(Pointer press) { }

    private protected virtual void OnClicked() { }

    private protected void ShowState()
    {
        Highlight?.Enabled = Interactable && IsHighlighted;
        if (Image is not { } image) return;

        image.Tint = Feedback == Feedback.Tint ? Pick(Colours) : Colour.White;
        image.StateSprite = Feedback == Feedback.SpriteSwap ? Pick(Sprites) : null;
    }

    T Pick<T>(StateLooks<T> looks) =>
        !Interactable ? looks.Disabled : IsPressed ? looks.Pressed : IsHighlighted ? looks.Highlighted : looks.Normal;

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        ShowState();
    }
}
