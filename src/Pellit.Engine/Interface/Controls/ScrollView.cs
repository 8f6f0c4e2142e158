namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Slides content, pinned by its top left corner, within a viewport: by wheel, by drag or by its bar.</summary>
public sealed class ScrollView : Element, IDragTarget
{
    const float WheelStep = 110, GlideDamping = 6, RestingSpeed = 5;

    // In canvas units a second.
    float glideSpeed;
    bool isDragged;

    public AnchoredRect? Content { get; set; }

    /// <summary>The masked parent of the content. Its position is its top left corner.</summary>
    public AnchoredRect? Viewport { get; set; }

    /// <summary>Scrolls sideways, and not up and down.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>Shown only while there is more content than fits.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => IsHorizontal ? Progress : 0;
        set => Progress = IsHorizontal ? value : Progress;
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => IsHorizontal ? 1 : 1 - Progress;
        set => Progress = IsHorizontal ? Progress : 1 - value;
    }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    internal float Progress
    {
        get => Scalar.Progress(0, Range, Travel);
        set => Travel = value * Range;
    }

    internal float VisibleShare => Range > 0 ? Along(Viewport ?? Rect) / Along(Content) : 1;

    internal override bool TakesPointer => true;

    float Range => MathF.Max(0, Along(Content) - Along(Viewport ?? Rect));

    float Travel
    {
        get => Content is null ? 0 : IsHorizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            var travel = float.IsNaN(value) ? 0 : Scalar.Clamp(value, 0, Range);
            Content?.Offset = IsHorizontal ? Content.Offset with { X = -travel } : Content.Offset with { Y = travel };
        }
    }

    /// <summary>Scrolls just far enough to bring one of the content's rectangles into view.</summary>
    public void Reveal(AnchoredRect item)
    {
        var (view, area) = ((Viewport ?? Rect).ScreenArea, item.ScreenArea);
        var shift = Vector2.Min(Vector2.Zero, view.Max - area.Max) + Vector2.Max(Vector2.Zero, view.Min - area.Min);
        Travel += TravelFor(shift);
    }

    void IDragTarget.OnDragged(Pointer press)
    {
        var step = TravelFor(press.Delta);
        Travel += step;
        (glideSpeed, isDragged) = (Scalar.Blend(glideSpeed, step / GameTime.RealFrameTime, 0.4f), true);
    }

    void IDragTarget.OnDragEnded() => isDragged = false;

    internal void TurnWheel(float notches) => (Travel, glideSpeed) = (Travel - notches * WheelStep, 0);

    // The content may have shrunk since it was last scrolled.
    internal override void FitToContent()
    {
        if (Travel > Range || Travel < 0) Travel = Scalar.Clamp(Travel, 0, Range);
        Bar?.Show(this);
    }

    protected internal override void OnDisabled() => glideSpeed = 0;

    protected internal override void OnFrame()
    {
        if (isDragged || MathF.Abs(glideSpeed) < RestingSpeed) return;

        Travel += glideSpeed * GameTime.RealFrameTime;
        glideSpeed *= MathF.Exp(-GlideDamping * GameTime.RealFrameTime);
    }

    float Along(AnchoredRect? rect) => rect is null ? 0 : IsHorizontal ? rect.Width : rect.Height;

    float TravelFor(Vector2 screenMotion) => (IsHorizontal ? -screenMotion.X : screenMotion.Y) / Object.Scale.Y;
}
