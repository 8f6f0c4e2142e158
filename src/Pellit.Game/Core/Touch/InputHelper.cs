namespace Halvorne.Pellit.Scripts;

/// <summary>Turns fingers into stick and look values, and tells whether the player is on the gamepad or the mouse.</summary>
public static class InputHelper
{
    public const int NoFinger = -1;

    const float DeadZone = 0.1f, FirstPersonDragPixels = 75;

    public static Vector2 MouseAxes => new(Input.Axis(Axes.MouseX), Input.Axis(Axes.MouseY));

    /// <summary>The stick that moves the focus in menus, with up as up.</summary>
    public static Vector2 MenuStick =>
        new(Input.RawAxis(Axes.Gamepad((int)GamepadAxis.RightX)), -Input.RawAxis(Axes.Gamepad((int)GamepadAxis.RightY)));

    static InputState Input => World.Current.Input;

    static Vector2 ScreenCentre => Vector2.Truncate(World.Current.Application.ScreenSize / 2);

    /// <summary>The two axes as one reading, or null while both are in the dead zone.</summary>
    public static Vector2? Deflection(float x, float y) => IsDeflected(new Vector2(x, y)) ? new Vector2(x, y) : null;

    public static bool IsOnRightHalf(Vector2 point) => point.X > ScreenCentre.X;

    /// <summary>Follows the device that last looked around, by the character's own look axes.</summary>
    public static void CheckGamepad(ref bool useGamepad, Controller controller) =>
        FollowDevice(ref useGamepad, controller.LookStick is not null);

    /// <summary>Follows the device that was last used in the menus.</summary>
    public static void CheckGamepad(ref bool useGamepad) => FollowDevice(ref useGamepad, IsDeflected(MenuStick));

    /// <summary>Runs an on-screen stick for one frame, and tells whether a finger is pushing it.</summary>
    /// <param name="stick">Which of the two.</param>
    /// <param name="ui">The interface that draws it.</param>
    /// <param name="touchId">The finger on the stick.</param>
    /// <param name="centre">Where the stick's ring stands, in screen pixels.</param>
    /// <param name="direction">The stick's reading, at most 1 long.</param>
    public static bool CheckMobileJoystick(TouchStick stick, UIManager ui, ref int touchId, ref Vector2 centre, ref Vector2 direction)
    {
        var (knob, ring) = stick == TouchStick.Move ? (ui.moveStick, ui.moveStickOutline) : (ui.cameraStick, ui.cameraStickOutline);
        if (!knob.Exists() || !ring.Exists()) return false;

        var finger = Follow(ref touchId);
        if (finger is null && FingerLandingOn(stick) is { } landed)
        {
            (finger, touchId) = (landed, landed.FingerId);
            centre = ui.fixedPosition ? ring.Position.XY : landed.Position;
            ring.Position = centre.AtDepth(0);
        }

        var push = finger?.Position - centre ?? Vector2.Zero;
        var range = ui.moveStickRange * ring.Scale.X;
        var travel = finger is { IsOver: false } ? push.LimitedTo(range) : Vector2.Zero;
        direction = travel / range;
        knob.Active = ring.Active = touchId != NoFinger || ui.moveStickAlwaysVisible;
        knob.Position = ring.Position + travel.AtDepth(0);
        return IsDeflected(push);
    }

    /// <summary>How many pixels the finger that came down on the right half of the screen has moved there in this frame.</summary>
    public static Vector2 DragOnRightHalf(ref int touchId)
    {
        var finger = Follow(ref touchId) ?? FirstLanding(static touch => IsOnRightHalf(touch.Position));
        if (finger is not { IsOver: false } dragging) return Vector2.Zero;

        touchId = dragging.FingerId;
        return IsOnRightHalf(dragging.Position) ? dragging.Delta : Vector2.Zero;
    }

    /// <summary>The first-person look step of a drag on the right half of the screen.</summary>
    public static Vector2 CheckTouchCamera(ref int touchId, Controller controller)
    {
        HideCameraStick(controller.UIManager);
        return DragOnRightHalf(ref touchId) / FirstPersonDragPixels;
    }

    public static void HideCameraStick(UIManager? ui) => UIHelper.Hide(ui?.cameraStick, ui?.cameraStickOutline);

    static bool IsDeflected(Vector2 reading) => MathF.Abs(reading.X) > DeadZone || MathF.Abs(reading.Y) > DeadZone;

    static void FollowDevice(ref bool useGamepad, bool stickMoves) => useGamepad = stickMoves || (useGamepad && !IsDeflected(MouseAxes));

    // Nobody is reading during a pause, so a finger may be gone unseen, and a new one may have come down under its number.
    static Touch? Follow(ref int touchId)
    {
        var finger = Input.Finger(touchId) is { Phase: not (TouchPhase.Began or TouchPhase.Cancelled) } known ? known : (Touch?)null;
        if (finger is not { IsOver: false }) touchId = NoFinger;
        return finger;
    }

    static Touch? FingerLandingOn(TouchStick stick) => stick == TouchStick.Move
        ? FirstLanding(static touch => touch.Position.X < ScreenCentre.X && IsOnFreeLowerHalf(touch))
        : FirstLanding(static touch => IsOnRightHalf(touch.Position) && IsOnFreeLowerHalf(touch));

    // The touch field serves first person only, and may lie where the camera stick is wanted.
    static bool IsOnFreeLowerHalf(Touch touch) =>
        touch.Position.Y < ScreenCentre.Y && World.Current.Interface.ObjectAt(touch.Position)?.Has<FixedTouchField>() != false;

    static Touch? FirstLanding(Func<Touch, bool> fits)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && fits(touch)) return touch;
        }

        return null;
    }
}
