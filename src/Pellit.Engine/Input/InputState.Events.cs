namespace Halvorne.Pellit.Engine.Input;

// The side that devices write to. Events wait in order for the next frame; one that would undo something in the same frame waits
// for the frame after, so that even the shortest press is held for a frame, at the place where it was made.
public sealed partial class InputState
{
    const int MouseFingerId = 0;

    readonly Queue<Event> events = new();
    readonly List<int> fingersOnControls = [];
    Vector2 pendingMotion, lastSentPointer, pointerBeforeFinger;
    Vector2? sceneTap;
    bool mouseIsPressedAsFinger;
    int? mouseFinger;

    enum EventKind { Key, Repeat, Text, Pointer, Wheel, Touch, Axis, Stick }

    public void SendKey(Key key, bool isDown)
    {
        if (key == Key.MouseLeft && application.IsPhone)
        {
            if (isDown != mouseIsPressedAsFinger) SendTouch(MouseFingerId, isDown ? TouchPhase.Began : TouchPhase.Ended, lastSentPointer);
            mouseIsPressedAsFinger = isDown;
        }
        else if (key != Key.None)
        {
            events.Enqueue(new Event(EventKind.Key) { Key = key, IsDown = isDown });
        }
    }

    /// <summary>A held key repeats, which matters only to text editing.</summary>
    public void SendRepeat(Key key) => events.Enqueue(new Event(EventKind.Repeat) { Key = key });

    public void SendText(string text) => events.Enqueue(new Event(EventKind.Text) { Text = text });

    /// <summary>Puts the mouse pointer at a place; motion is sent apart from that.</summary>
    public void SendPointer(Vector2 position)
    {
        lastSentPointer = position;
        if (mouseIsPressedAsFinger) SendTouch(MouseFingerId, TouchPhase.Moved, position);
        else events.Enqueue(new Event(EventKind.Pointer) { Value = position });
    }

    /// <summary>On a phone the mouse is a finger, and a moving finger turns nothing by itself: see <see cref="SendLookDrag"/>.</summary>
    public void SendMouseMotion(Vector2 pixels)
    {
        if (!application.IsPhone) pendingMotion += pixels;
    }

    /// <summary>A finger's travel over an on-screen area for looking around, in pixels: it reads as the mouse's motion.</summary>
    public void SendLookDrag(Vector2 pixels) => pendingMotion += pixels;

    /// <summary>
    /// A short tap on an on-screen area that looks into the scene, in pixels. What lies under it there is told that the pointer is
    /// over it in this frame with the left button going down, as a click would be; nothing else sees the button move.
    /// </summary>
    public void SendSceneTap(Vector2 position) => sceneTap = position;

    /// <summary>An on-screen stick's deflection, at most 1 long, which reads as the keyboard's axes until the next one.</summary>
    public void SendStick(Vector2 deflection) => events.Enqueue(new Event(EventKind.Stick) { Value = deflection.LimitedTo(1f) });

    public void SendWheel(float notches) => events.Enqueue(new Event(EventKind.Wheel) { Value = new Vector2(0f, notches) });

    public void SendTouch(int fingerId, TouchPhase phase, Vector2 position) =>
        events.Enqueue(new Event(EventKind.Touch) { Index = fingerId, Phase = phase, Value = position });

    public void SendGamepadAxis(GamepadAxis axis, float value) =>
        events.Enqueue(new Event(EventKind.Axis) { Index = (int)axis, Value = new Vector2(Scalar.Clamp(value, -1f, 1f)) });

    /// <summary>
    /// A finger that came down on an on-screen control belongs to the control: it stops standing for the mouse, this frame's press
    /// of the left button is taken back, and the pointer returns to where it was. The next finger to land elsewhere is the mouse.
    /// </summary>
    internal void KeepFromMouse(int fingerId)
    {
        fingersOnControls.Add(fingerId);
        if (mouseFinger != fingerId) return;

        mouseFinger = null;
        pointer = pointerBeforeFinger;
        if (WentDown(Key.MouseLeft)) held[(int)Key.MouseLeft] = wentDown[(int)Key.MouseLeft] = false;
    }

    internal Vector2? TakeSceneTap()
    {
        var tap = sceneTap;
        sceneTap = null;
        return tap;
    }

    /// <summary>Makes a call to which the left button goes down at a place in this frame, and then puts the button and pointer back.</summary>
    internal void AsClickAt(Vector2 position, Action call)
    {
        const int Left = (int)Key.MouseLeft;
        var before = (held[Left], wentDown[Left], pointer);
        (held[Left], wentDown[Left], pointer) = (true, true, position);
        call();
        (held[Left], wentDown[Left], pointer) = before;
    }

    void TakeEvents()
    {
        (MouseMotion, pendingMotion, WheelNotches) = (pendingMotion, Vector2.Zero, 0f);

        while (events.TryPeek(out var next) && !MustWait(next)) Apply(events.Dequeue());
    }

    bool MustWait(Event next) => next.Kind switch
    {
        EventKind.Key => HasChanged(next.Key) || (!next.IsDown && IsModifier(next.Key) && keystrokes.Count > 0),
        EventKind.Pointer => HasChanged(Key.MouseLeft),
        EventKind.Touch => Finger(next.Index) is { Phase: TouchPhase.Began } or { IsOver: true },
        _ => false,
    };

    static bool IsModifier(Key key) => key is >= Key.LeftShift and <= Key.RightAlt;

    bool HasChanged(Key key) => WentDown(key) || WentUp(key);

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case EventKind.Key: SetKey(next.Key, next.IsDown); break;
            case EventKind.Repeat: keystrokes.Add(new Keystroke(next.Key, "")); break;
            case EventKind.Text: keystrokes.Add(new Keystroke(Key.None, next.Text!)); break;
            case EventKind.Pointer: pointer = next.Value; break;
            case EventKind.Wheel: WheelNotches += next.Value.Y; break;
            case EventKind.Touch: SetTouch(next.Index, next.Phase, next.Value); break;
            case EventKind.Axis: gamepadAxes[next.Index] = next.Value.X; break;
            case EventKind.Stick: screenStick = next.Value; break;
        }
    }

    void SetKey(Key key, bool isDown)
    {
        if (IsHeld(key) == isDown) return;

        held[(int)key] = isDown;
        (isDown ? wentDown : wentUp)[(int)key] = true;
        if (isDown && key is > Key.MouseMiddle and < Key.Gamepad0) keystrokes.Add(new Keystroke(key, ""));
    }

    void SetTouch(int fingerId, TouchPhase phase, Vector2 position)
    {
        int index = IndexOfFinger(fingerId);
        if ((index < 0) != (phase == TouchPhase.Began)) return;

        if (index < 0)
        {
            if (TouchesActAsMouse && mouseFinger is null && touches.Count == fingersOnControls.Count) TakeAsMouse(fingerId);
            touches.Add(new Touch(fingerId, phase, position, Vector2.Zero));
        }
        else
        {
            touches[index] = new Touch(fingerId, phase, position, touches[index].Delta + position - touches[index].Position);
        }

        if (mouseFinger != fingerId) return;

        pointer = position;
        SetKey(Key.MouseLeft, phase is not (TouchPhase.Ended or TouchPhase.Cancelled));
    }

    void TakeAsMouse(int fingerId) => (mouseFinger, pointerBeforeFinger) = (fingerId, pointer);

    void AgeTouches()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
        if (mouseFinger is { } finger && IndexOfFinger(finger) < 0) mouseFinger = null;
        for (int i = fingersOnControls.Count - 1; i >= 0; i--)
            if (IndexOfFinger(fingersOnControls[i]) < 0) fingersOnControls.RemoveAt(i);
    }

    readonly record struct Event(
        EventKind Kind, Key Key = Key.None, bool IsDown = false, int Index = 0, TouchPhase Phase = default, Vector2 Value = default,
        string? Text = null);
}
