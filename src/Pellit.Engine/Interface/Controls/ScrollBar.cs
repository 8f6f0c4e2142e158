/*
 * Turns a scroll view's progress into the anchors of a handle, and a pointer on the track back
 * into progress. The view hands itself over through Show, and presses then act on that view. A
 * press sets the grip that later drags keep.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>A track whose handle shows, and sets, how far a scroll view has scrolled.</summary>
public sealed class ScrollBar : Control, IDragTarget
{
    const float ShortestHandle = 0.1f;

    ScrollView? view;

    // Where on the handle the pointer took hold, as a share of the track.
    float grip;

    public AnchoredRect? Handle { get; set; }

    float HandleLength => MathF.Max(ShortestHandle, view?.VisibleShare ?? 1);
    float HandleStart => (view?.Progress ?? 0) * (1 - HandleLength);

    void IDragTarget.OnDragged(Pointer press) => Follow(press);

    internal void Show(ScrollView owner)
    {
        view = owner;
        Object.Active = owner.VisibleShare < 0.999f;
        if (Handle is null) return;

        var (start, end) = (HandleStart, HandleStart + HandleLength);
        // Progress counts from the top while anchors count from the bottom, hence the flip: a
        // quarter-long handle at progress 0 spans 0.75 to 1.
        Handle.LowerAnchor = owner.IsHorizontal ? new Vector2(start, 0) : new Vector2(0, 1 - end);
        Handle.UpperAnchor = owner.IsHorizontal ? new Vector2(end, 1) : new Vector2(1, 1 - start);
    }

    private protected override void OnPressed(Pointer press)
    {
        grip = ShareOfTrack(press) - HandleStart;
        // A press beside the handle takes it by its middle.
        if (grip < 0 || grip > HandleLength) grip = HandleLength / 2;
        Follow(press);
    }

    void Follow(Pointer press) => view?.Progress = Scalar.Progress(0, 1 - HandleLength, ShareOfTrack(press) - grip);

    float ShareOfTrack(Pointer press)
    {
        var share = (Rect.ScreenToLocal(press.Position) - Rect.Area.Min) / Rect.Area.Size;
        return view is { IsHorizontal: true } ? share.X : 1 - share.Y;
    }
}
