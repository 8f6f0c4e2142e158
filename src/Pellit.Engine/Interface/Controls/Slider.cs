namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A value between two ends, shown by a fill and a handle that span their own parents. Without a handle it is a gauge.</summary>
public sealed class Slider : Control, IDragTarget
{
    [Copied] float amount;

    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;

    /// <summary>Stays between the ends. A change fires <see cref="Changed"/>, also when it comes from code.</summary>
    public float Value
    {
        get => Scalar.Clamp(amount, Minimum, Maximum);
        set
        {
            var clamped = float.IsNaN(value) ? Minimum : Scalar.Clamp(value, Minimum, Maximum);
            if (clamped == amount) return;

            amount = clamped;
            Changed.Invoke(clamped);
        }
    }

    public float Share => Scalar.Progress(Minimum, Maximum, Value);
    public AnchoredRect? Fill { get; set; }
    public AnchoredRect? Handle { get; set; }
    public ValueSignal<float> Changed { get; } = new();

    internal override bool TakesPointer => Handle is not null;

    void IDragTarget.OnDragged(Pointer press)
    {
        if (Interactable) OnPressed(press);
    }

    internal override void ArrangeChildren()
    {
        Fill?.UpperAnchor = Fill.UpperAnchor with { X = Share };
        Handle?.LowerAnchor = Handle.LowerAnchor with { X = Share };
        Handle?.UpperAnchor = Handle.UpperAnchor with { X = Share };
    }

    private protected override void OnPressed(Pointer press)
    {
        if (Handle?.Object.Parent?.Get<AnchoredRect>() is not { } track) return;

        var area = track.Area;
        Value = Scalar.Blend(Minimum, Maximum, Scalar.Progress(area.Min.X, area.Max.X, track.ScreenToLocal(press.Position).X));
    }
}
