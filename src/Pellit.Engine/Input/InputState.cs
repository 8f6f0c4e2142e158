namespace Halvorne.Pellit.Engine.Input;

/// <summary>What the player is doing in this frame. It reads the same for every reader throughout the frame, also when paused.</summary>
public sealed partial class InputState(Application application, Log log)
{
    const float AxisPerPixel = 0.1f, AxisPerWheelNotch = 0.1f, KeyboardRampPerSecond = 3f;
    const int KeyCount = (int)Key.Gamepad19 + 1;

    readonly bool[] held = new bool[KeyCount], wentDown = new bool[KeyCount], wentUp = new bool[KeyCount];
    readonly float[] gamepadAxes = new float[Axes.GamepadCount];
    readonly List<Keystroke> keystrokes = [];
    readonly List<Touch> touches = [];
    Vector2 pointer, keyboardAxes, screenStick;

    public Cursor Cursor { get; } = new();

    /// <summary>In pixels from the bottom left; the screen's centre while the cursor is locked.</summary>
    public Vector2 MousePosition => Cursor.Mode == CursorMode.Locked && !application.IsPhone ? application.ScreenSize / 2f : pointer;

    /// <summary>This frame's motion in pixels, y up, also while the cursor is locked.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>This frame's turn of the wheel in notches; away from the player is positive.</summary>
    public float WheelNotches { get; private set; }

    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the first finger also moves the mouse and holds its left button.</summary>
    public bool TouchesActAsMouse { get; set; } = true;

    /// <summary>The left button's state in this frame comes from a finger, so a reader of both should count only the finger.</summary>
    public bool MouseIsTouch => mouseFinger is not null;

    /// <summary>The names of the connected gamepads.</summary>
    public IReadOnlyList<string> Gamepads { get; set; } = [];

    public bool IsHeld(Key key) => held[(int)key];

    /// <summary>True for exactly one frame of each press.</summary>
    public bool WentDown(Key key) => wentDown[(int)key];

    /// <summary>True for exactly one frame after each press.</summary>
    public bool WentUp(Key key) => wentUp[(int)key];

    /// <summary>One of <see cref="Axes"/>. An unknown name is logged once and reads 0. An on-screen stick feeds the keyboard's.</summary>
    public float Axis(string name) => name switch
    {
        Axes.Horizontal => WithStick(keyboardAxes.X, screenStick.X),
        Axes.Vertical => WithStick(keyboardAxes.Y, screenStick.Y),
        _ => RawAxis(name),
    };

    /// <summary>As <see cref="Axis"/>, but the keyboard's axes jump instead of ramping.</summary>
    public float RawAxis(string name) => name switch
    {
        Axes.MouseX => MouseMotion.X * AxisPerPixel,
        Axes.MouseY => MouseMotion.Y * AxisPerPixel,
        Axes.Wheel => WheelNotches * AxisPerWheelNotch,
        Axes.Horizontal => WithStick(KeysAcross, screenStick.X),
        Axes.Vertical => WithStick(KeysAlong, screenStick.Y),
        _ => GamepadAxisNamed(name),
    };

    /// <summary>The finger with that identifier, while it is listed.</summary>
    public Touch? Finger(int fingerId) => IndexOfFinger(fingerId) is var index and >= 0 ? touches[index] : null;

    internal void BeginFrame()
    {
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        keystrokes.Clear();
        AgeTouches();
        TakeEvents();
        keyboardAxes = new Vector2(Ramp(keyboardAxes.X, KeysAcross), Ramp(keyboardAxes.Y, KeysAlong));
    }

    float KeysAcross => Either(Key.D, Key.RightArrow) - Either(Key.A, Key.LeftArrow);

    float KeysAlong => Either(Key.W, Key.UpArrow) - Either(Key.S, Key.DownArrow);

    // An on-screen stick is already smooth, so it is not ramped, and it adds to the keys in case both are used.
    static float WithStick(float keys, float stick) => Scalar.Clamp(keys + stick, -1f, 1f);

    // A reversal starts from rest, so that it does not feel like skidding.
    static float Ramp(float value, float target) =>
        Scalar.StepToward(value * target < 0f ? 0f : value, target, KeyboardRampPerSecond * GameTime.RealFrameTime);

    float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;

    float GamepadAxisNamed(string name)
    {
        if (Axes.GamepadIndex(name) is var index and >= 0) return gamepadAxes[index];

        log.WarningOnce($"There is no input axis named \"{name}\".");
        return 0f;
    }

    int IndexOfFinger(int fingerId)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId) return i;
        }

        return -1;
    }
}
