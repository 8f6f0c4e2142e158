namespace Halvorne.Pellit.Playtest;

// Calls that only press or move take effect in the next step. Those that also let go play the frames that this takes.
public sealed partial class Playthrough
{
    InputState Input => World.Input;

    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Input.SendKey(key, isDown: true);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) Input.SendKey(key, isDown: false);
    }

    public void Tap(Key key) => Hold(key, GameTime.RealFrameTime);

    public void Hold(Key key, float seconds)
    {
        Press(key);
        Wait(seconds);
        Release(key);
        Step();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    /// <summary>Moves the mouse by so many pixels, y up, evenly over some time.</summary>
    public void MoveMouse(Vector2 pixels, float seconds = 0f)
    {
        int frames = Math.Max(FramesIn(seconds), 1);
        for (int frame = 0; frame < frames; frame++)
        {
            Input.SendMouseMotion(pixels / frames);
            Step();
        }
    }

    /// <summary>Puts the pointer at a screen position, from the bottom left.</summary>
    public void PointAt(Vector2 position) => Input.SendPointer(position);

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        Step();
        Tap(Key.MouseLeft);
    }

    public void PlugInGamepad() => Input.Gamepads = ["Playtest pad"];

    /// <summary>Holds a gamepad axis there until it is tilted again.</summary>
    public void Tilt(GamepadAxis axis, float value) => Input.SendGamepadAxis(axis, value);

    public void Touch(int finger, TouchPhase phase, Vector2 position) => Input.SendTouch(finger, phase, position);
}
