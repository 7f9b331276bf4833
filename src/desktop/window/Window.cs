using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Turnout.Desktop;

/// <summary>A resizable native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 180;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <param name="hidden">For drawing pictures off screen.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, int width, int height, bool hidden = false)
    {
        StartVideo(hidden);

        // Multisampling belongs to the renderer's own targets, so that the quality can change while the game runs.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _handle = SDL_CreateWindow(title, width, height, flags);
        _context = _handle == null ? null : SDL_GL_CreateContext(_handle);
        if (_context == null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new StartupException($"OpenGL 3.3 is needed, and this display does not offer it ({reason}).");
        }

        SDL_SetWindowMinimumSize(_handle, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in real pixels, which on a dense display exceeds the window's nominal size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Real pixels to one unit of the system's pointer positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>Covers the desktop as it is; the display mode never changes.</summary>
    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_handle, value);
    }

    public bool HasFocus => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_handle);

    /// <param name="rgba">A square picture, top row first.</param>
    public void SetIcon(ReadOnlySpan<byte> rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)pixels, size * 4);
            SDL_SetWindowIcon(_handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (_handle != null)
            SDL_DestroyWindow(_handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Fingers and the mouse are both read as they are; neither should also pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && !(hidden && StartWithoutDesktop()))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // With no desktop about, the library falls back on drivers that show nothing.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException("There is no display to open a window on.");
        }
    }

    private static bool StartWithoutDesktop()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
