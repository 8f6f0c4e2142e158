/*
 * Turns each frame's mouse and touch input into hovers, presses, drags, clicks and scene taps.
 * Route handles the mouse, then the fingers, and moves a reported pointer first, because Press,
 * Drag and Release act on the Position and the Over that Move sets. Press records what the pointer
 * took hold of, Drag follows it, and Release clears the record and tells the targets.
 */
namespace Halvorne.Pellit.Engine.Interface;

/// <summary>Follows the mouse and every finger, and tells the elements under them of hovers, presses, clicks and drags.</summary>
sealed class PointerRouter(World world, UserInterface screen)
{
    const float DragThreshold = 10;

    // A finger that stays down longer is holding rather than tapping.
    const float LongestTap = 0.4f;

    readonly Pointer mouse = new() { Id = Pointer.MouseId };
    readonly List<Pointer> fingers = [];
    Control? hovered;

    public void Route()
    {
        RouteMouse();
        RouteTouches();
    }

    void RouteMouse()
    {
        var input = world.Input;
        // A locked cursor points at nothing, unless a touch stands for the mouse.
        Move(mouse, input.MousePosition, isPointing: input.Cursor.Mode != CursorMode.Locked || input.MouseIsTouch);
        Hover(world.Application.IsPhone ? null : HitTest.Nearest<Control>(mouse.Over));
        if (input.WheelNotches != 0) HitTest.Nearest<ScrollView>(mouse.Over)?.TurnWheel(input.WheelNotches);

        if (input.WentDown(Key.MouseLeft) && !input.MouseIsTouch) Press(mouse);
        else Drag(mouse);

        // Runs in each frame with the button up, and tells nobody anything if there was no press.
        // A press and lift within one frame can still click.
        if (!input.IsHeld(Key.MouseLeft)) Release(mouse);
    }

    void RouteTouches()
    {
        ForgetLiftedFingers();
        var touches = world.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var finger = Finger(touch.FingerId) ?? AddFinger(touch);
            // A cancelled touch points at nothing, so its release clicks no element.
            Move(finger, touch.Position, isPointing: touch.Phase != TouchPhase.Cancelled);
            if (touch.Phase == TouchPhase.Began) Land(finger);
            else Drag(finger);

            if (touch.IsOver) Release(finger);
        }
    }

    // A finger on a control works the control alone, so that the scene beneath does not also take it for the mouse.
    void Land(Pointer finger)
    {
        if (finger.Over is not null) world.Input.KeepFromMouse(finger.Id);
        Press(finger);
    }

    Pointer? Finger(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id) return finger;

        return null;
    }

    Pointer AddFinger(Touch touch)
    {
        // Starting at the touch's position makes the first Delta zero.
        fingers.Add(new Pointer { Id = touch.FingerId, Position = touch.Position });
        return fingers[^1];
    }

    void ForgetLiftedFingers()
    {
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (world.Input.Finger(fingers[i].Id) is not null) continue;

            // With nothing under the finger, the release cannot count as a click.
            fingers[i].Over = null;
            Release(fingers[i]);
            fingers.RemoveAt(i);
        }
    }

    void Move(Pointer pointer, Vector2 position, bool isPointing)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        // Keeps the furthest distance, so 12 pixels out and back is no tap.
        pointer.Travel = MathF.Max(pointer.Travel, Vector2.Distance(position, pointer.PressPosition));
        pointer.Over = isPointing ? screen.ObjectAt(position) : null;
    }

    void Hover(Control? control)
    {
        if (hovered == control) return;

        hovered?.IsHovered = false;
        control?.IsHovered = true;
        hovered = control;
    }

    void Press(Pointer pointer)
    {
        // Ends a press that is still open before its record is overwritten.
        Release(pointer, mayClick: false);
        // On a dismissal the record stays clear, so the rest of this press reaches no target.
        if (screen.DismissFor(pointer.Over)) return;

        (pointer.PressPosition, pointer.PressTime, pointer.Travel) = (pointer.Position, world.Time.RealElapsed, 0f);
        pointer.Pressed = PressTargetUnder(pointer);
        pointer.LandedOnScene = pointer.Over is null;
        pointer.DragTarget = HitTest.Nearest<IDragTarget>(pointer.Over);
        Tell(pointer.Pressed, pointer, static (target, press) => target.OnPressed(press));
    }

    static void Drag(Pointer pointer)
    {
        if (pointer.DragTarget is not Component dragged || !dragged.Exists()) return;

        // A drag target on the pressed object itself follows at once; one on another object waits
        // for more than 10 pixels, so that a small slip can still click. Once begun, a drag lasts
        // even if the pointer returns.
        var isOwnDrag = dragged.Object == pointer.Pressed;
        pointer.IsDragging |= isOwnDrag || Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold;
        if (pointer.IsDragging) pointer.DragTarget.OnDragged(pointer);
    }

    void Release(Pointer pointer, bool mayClick = true)
    {
        var pressed = pointer.Pressed;
        // The press must end over the object it began on, and a drag rules a click out. Its length
        // does not matter here.
        var isClick = mayClick && pressed is not null && !pointer.IsDragging && PressTargetUnder(pointer) == pressed;
        // Bears on scene taps alone: 8 pixels in 0.3 seconds pass, 0.5 seconds do not.
        bool isStill = pointer.Travel <= DragThreshold && world.Time.RealElapsed - pointer.PressTime <= LongestTap;
        bool isSceneTap = mayClick && isStill && (isClick
            ? pressed!.Get<Element>() is { PassesTapsToScene: true }
            : pointer.LandedOnScene && pointer.Over is null && pointer.Id != Pointer.MouseId && !world.Input.TouchesActAsMouse);
        // Needs the record that is cleared next, while OnReleased and OnClicked come after and
        // find the pointer free.
        if (pointer.IsDragging) pointer.DragTarget?.OnDragEnded();

        (pointer.Pressed, pointer.DragTarget, pointer.IsDragging, pointer.LandedOnScene) = (null, null, false, false);
        Tell(pressed, pointer, static (target, press) => target.OnReleased(press));
        if (isClick) Tell(pressed, pointer, static (target, press) => target.OnClicked(press));

        // A finger that is not the mouse taps the scene where no element is, as it does through an area that passes taps on.
        if (isSceneTap) world.Input.SendSceneTap(pointer.PressPosition);
    }

    static SceneObject? PressTargetUnder(Pointer pointer) => (HitTest.Nearest<IPressTarget>(pointer.Over) as Component)?.Object;

    static void Tell(SceneObject? item, Pointer pointer, Action<IPressTarget, Pointer> tell)
    {
        if (!item.Exists()) return;

        // Nearest found the object by one target, but each enabled one on it is told.
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is { Enabled: true } and IPressTarget target) tell(target, pointer);
    }
}
