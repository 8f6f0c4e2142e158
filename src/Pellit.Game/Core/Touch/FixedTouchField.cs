namespace Halvorne.Pellit.Scripts;

/// <summary>The area of a phone's screen that measures a finger's travel, for looking around in first person.</summary>
public sealed class FixedTouchField : Element, IPressTarget
{
    /// <summary>The finger's travel since the last frame, in pixels.</summary>
    public Vector2 TouchDist;
    public bool Pressed;

    Vector2 PointerOld;
    int PointerId;

    /// <summary>The scene's touch field, if one is shown.</summary>
    public static FixedTouchField? Instance => World.Current.Find<FixedTouchField>();

    public void OnPressed(Pointer press) => (Pressed, PointerId, PointerOld) = (true, press.Id, press.Position);

    public void OnReleased(Pointer press) => Pressed = false;

    protected override void OnFrame()
    {
        if (!World.Application.IsPhone) return;

        if (!Pressed || Input.Finger(PointerId) is not { IsOver: false } finger)
        {
            (Pressed, TouchDist) = (false, Vector2.Zero);
        }
        else if (InputHelper.IsOnRightHalf(finger.Position))
        {
            (TouchDist, PointerOld) = (finger.Position - PointerOld, finger.Position);
        }
    }

    // A hidden field gets no more frames, and would keep the view turning at its last rate.
    protected override void OnDisabled() => (Pressed, TouchDist) = (false, Vector2.Zero);
}
