using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>Opens gamepads as they are plugged in, and feeds them all into one set of buttons and axes.</summary>
sealed unsafe class Gamepads
{
    // Worn sticks do not return to the very centre.
    const float DeadZone = 0.15f;

    readonly InputState input;
    readonly Dictionary<SDL_JoystickID, string> names = [];

    public Gamepads(InputState input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED: Open(next.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_REMOVED: Close(next.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Press(KeyMap.KeyOf(next.gbutton.Button), next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: Tilt(next.gaxis); break;
        }
    }

    void Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is not null) names[id] = SDL_GetGamepadName(gamepad) ?? "Gamepad";
        input.Gamepads = [.. names.Values];
    }

    // SDL lets go of a removed pad's buttons and sticks by itself.
    void Close(SDL_JoystickID id)
    {
        if (names.Remove(id)) SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        input.Gamepads = [.. names.Values];
    }

    void Press(Key key, bool isDown)
    {
        input.SendKey(key, isDown);

        float push = !isDown ? 0f : key is GamepadButtons.PadLeft or GamepadButtons.PadUp ? -1f : 1f;
        if (key is GamepadButtons.PadLeft or GamepadButtons.PadRight) input.SendGamepadAxis(GamepadAxis.PadX, push);
        if (key is GamepadButtons.PadUp or GamepadButtons.PadDown) input.SendGamepadAxis(GamepadAxis.PadY, push);
    }

    // The engine numbers sticks and triggers as SDL does.
    void Tilt(SDL_GamepadAxisEvent motion)
    {
        float tilt = motion.value / (float)short.MaxValue;
        input.SendGamepadAxis((GamepadAxis)motion.axis, MathF.Sign(tilt) * Scalar.Progress(DeadZone, 1f, MathF.Abs(tilt)));
    }
}
