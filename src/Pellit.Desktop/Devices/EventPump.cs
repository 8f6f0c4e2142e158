/*
 * Drains SDL's event queue and turns each event into a call on the world's input or application.
 * Pump takes the events in order, and what it has no case for goes on to Gamepads. Positions are
 * changed from SDL's, with y down, to screen pixels with y up. Mouse motion is also summed until
 * TakeMouseMotion collects it.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>Hands the window's events to a world's input. Reading the queue, and never the devices' state, loses no short press.</summary>
sealed unsafe class EventPump
{
    readonly GameWindow window;
    readonly Application application;
    readonly InputState input;
    readonly Gamepads gamepads;
    /// <summary>
    /// The game's number for each finger now on the glass, by SDL's id.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    Vector2 mouseMotion;

    public EventPump(GameWindow window, World world)
    {
        (this.window, application, input) = (window, world.Application, world.Input);
        gamepads = new Gamepads(input);
        // SDL sends no text events until this is called.
        SDL_StartTextInput(window.Handle);
    }

    public void Pump()
    {
        window.Describe(application);
        for (SDL_Event next; SDL_PollEvent(&next);) Take(next);
    }

    /// <summary>The motion since the last call, for the loop to share out among its frames.</summary>
    public Vector2 TakeMouseMotion()
    {
        var motion = mouseMotion;
        mouseMotion = Vector2.Zero;
        return motion;
    }

    void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT: application.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: application.HasFocus = true; break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: application.HasFocus = false; break;
            // Must stand before the next case, which would send a held key's repeats as new
            // presses.
            case SDL_EVENT_KEY_DOWN when next.key.repeat: input.SendRepeat(KeyMap.KeyAt(next.key.scancode)); break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: input.SendKey(KeyMap.KeyAt(next.key.scancode), next.key.down); break;
            case SDL_EVENT_TEXT_INPUT: input.SendText(next.text.GetText() ?? ""); break;
            case SDL_EVENT_MOUSE_MOTION: Move(next.motion); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: Click(next.button); break;
            case SDL_EVENT_MOUSE_WHEEL: input.SendWheel(next.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: Touch(next.tfinger, TouchPhase.Began); break;
            case SDL_EVENT_FINGER_MOTION: Touch(next.tfinger, TouchPhase.Moved); break;
            case SDL_EVENT_FINGER_UP: Touch(next.tfinger, TouchPhase.Ended); break;
            case SDL_EVENT_FINGER_CANCELED: Touch(next.tfinger, TouchPhase.Cancelled); break;
            default: gamepads.Take(next); break;
        }
    }

    void Move(SDL_MouseMotionEvent motion)
    {
        mouseMotion += new Vector2(motion.xrel, -motion.yrel);
        input.SendPointer(ToScreen(motion.x, motion.y));
    }

    void Click(SDL_MouseButtonEvent click)
    {
        // The pointer goes first, so that the press counts at the place of the click.
        input.SendPointer(ToScreen(click.x, click.y));
        input.SendKey(KeyMap.KeyOf(click.Button), click.down);
    }

    /// <summary>
    /// A new finger takes the lowest free number from 1: with 1 and 2 down, lifting 1 gives the
    /// next finger 1 again. Among one more number than there are fingers, one is always free, so
    /// First finds it.
    /// </summary>
    void Touch(SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // Finger 0 is the mouse in phone mode.
        if (phase == TouchPhase.Began)
            fingers[touch.fingerID] = Enumerable.Range(1, fingers.Count + 1).First(id => !fingers.ContainsValue(id));
        // Drops the motion or end of a finger whose start was not seen.
        if (!fingers.TryGetValue(touch.fingerID, out int finger)) return;

        // SDL gives touches as fractions of the window, so (0.25, 0.25) on an 800 by 600 screen
        // becomes (200, 450).
        input.SendTouch(finger, phase, new Vector2(touch.x, 1f - touch.y) * application.ScreenSize);
        if (phase is TouchPhase.Ended or TouchPhase.Cancelled) fingers.Remove(touch.fingerID);
    }

    /// <summary>
    /// At a density of 2 and a screen height of 1200, y = 100 becomes 1200 - 200 = 1000.
    /// </summary>
    Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, application.ScreenSize.Y - y * window.PixelDensity);
}
