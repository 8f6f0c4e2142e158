using Halvorne.Pellit.Desktop.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Halvorne.Pellit.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly SceneRenderer scene;
    readonly InterfacePass widgets;

    /// <exception cref="PlatformNotSupportedException">There is no display or no OpenGL 3.3; the message says which.</exception>
    public GameWindow(WindowSize size, bool isFullscreen = false, bool waitsForDisplay = true)
    {
        SDL_SetHint(SDL_HINT_APP_ID, "Pellit");

        // The engine tells fingers from the mouse itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new PlatformNotSupportedException("Pellit needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Pellit", size.Width, size.Height, isFullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new PlatformNotSupportedException($"Pellit needs OpenGL 3.3, which is missing here: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        scene = new SceneRenderer(gl);
        widgets = new InterfacePass(gl, scene.Textures);
        scene.ViewPasses.Add(widgets);
    }

    /// <summary>The drawn area in pixels, which on a dense screen is more than the window's size.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Tells a world that it is drawn, and how large its screen is.</summary>
    public void Describe(Application application)
    {
        application.ScreenSize = new Vector2(Pixels.Width, Pixels.Height);
        application.HasWindow = true;
    }

    public void Draw(World world)
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        world.MakeCurrent();
        scene.Draw(world, Pixels.Width, Pixels.Height);
        widgets.DrawOverlays(world);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Lets the driver start on what has been drawn, and returns at once.</summary>
    public void HandOver() => gl.Flush();

    /// <summary>Returns when the drawing has really been done.</summary>
    public void Finish() => gl.Finish();

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Pixels.Width, Pixels.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());

        // Whatever blending left in the alpha channel, a screen is opaque.
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel) picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Asks the driver how many buffers, textures and targets it holds for this window, to find leaks by.</summary>
    public int CountGraphicsObjects()
    {
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer, gl.IsRenderbuffer];
        return kinds.Sum(exists => Enumerable.Range(1, ushort.MaxValue).Count(name => exists((uint)name)));
    }

    public void Dispose()
    {
        widgets.Dispose();
        scene.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
