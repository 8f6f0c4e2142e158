/*
 * Compares the game's Cursor with what was last applied, and calls SDL only for what differs.
 * Follow is the way in: SetState handles locking, confining and visibility, and SetLook the
 * picture, which Paint turns into an SDL cursor.
 */
using SDL;
using static SDL.SDL3;

namespace Halvorne.Pellit.Desktop.Devices;

/// <summary>Makes the system's pointer what the game's <see cref="Cursor"/> asks for.</summary>
sealed unsafe class MousePointer(GameWindow window)
{
    (CursorMode Mode, bool Visible) state = (CursorMode.Free, true);
    (Texture? Picture, Vector2 HotSpot) look;
    /// <summary>
    /// Owned here, and null while the system's default cursor is shown.
    /// </summary>
    SDL_Cursor* painted;

    /// <param name="isFinger">A pointer that stands for a finger stays free and in sight.</param>
    public void Follow(Cursor cursor, bool isFinger)
    {
        if (isFinger) return;

        if (state != (cursor.Mode, cursor.Visible)) SetState(cursor.Mode, cursor.Visible);
        if (look != (cursor.Picture, cursor.HotSpot)) SetLook(cursor.Picture, cursor.HotSpot);
    }

    void SetState(CursorMode mode, bool visible)
    {
        // Warping takes window units, not pixels: 1600 pixels at a density of 2 give a centre of
        // 400.
        var centre = new Vector2(window.Pixels.Width, window.Pixels.Height) / (2f * window.PixelDensity);
        // Reads the old mode, so it must come before state is overwritten.
        if (state.Mode == CursorMode.Locked && mode != CursorMode.Locked) SDL_WarpMouseInWindow(window.Handle, centre.X, centre.Y);

        state = (mode, visible);
        SDL_SetWindowRelativeMouseMode(window.Handle, mode == CursorMode.Locked);
        SDL_SetWindowMouseGrab(window.Handle, mode == CursorMode.Confined);
        if (visible) SDL_ShowCursor();
        else SDL_HideCursor();
    }

    void SetLook(Texture? picture, Vector2 hotSpot)
    {
        look = (picture, hotSpot);
        var old = painted;
        painted = picture is null ? null : Paint(picture, hotSpot);
        SDL_SetCursor(painted is null ? SDL_GetDefaultCursor() : painted);
        // Only now is the old cursor out of use and free to be destroyed.
        if (old is not null) SDL_DestroyCursor(old);
    }

    static SDL_Cursor* Paint(Texture picture, Vector2 hotSpot)
    {
        // The surface borrows these pixels instead of copying them, so they stay pinned until it
        // is destroyed. The flip changes only this array.
        fixed (byte* pixels = picture.Pixels.ToArray())
        {
            int pitch = picture.Width * Texture.BytesPerPixel;
            var surface =
                SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            var cursor = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
            SDL_DestroySurface(surface);
            return cursor;
        }
    }
}
