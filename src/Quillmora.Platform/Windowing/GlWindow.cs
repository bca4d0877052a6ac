using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillmora.Platform;

/// <summary>An SDL window with an OpenGL 3.3 context that is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    public GlWindow(string title, int width, int height, bool visible)
    {
        StartVideo(visible);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var kind = visible
            ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | kind);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"OpenGL 3.3 is needed but is not available ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool visible)
    {
        if (OperatingSystem.IsLinux())
        {
            // EGL leaves a destructor on each thread that used it, so it must stay loaded after SDL has let go of it.
            NativeLibrary.TryLoad("libEGL.so.1", out _);

            // Naming the drivers keeps SDL from falling back on an invisible one when there is no screen.
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            var screens = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11"u8 : "x11,wayland"u8;
            var priority = visible ? SDL_HintPriority.SDL_HINT_DEFAULT : SDL_HintPriority.SDL_HINT_OVERRIDE;
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, visible ? screens : "offscreen"u8, priority);
        }

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }
}
