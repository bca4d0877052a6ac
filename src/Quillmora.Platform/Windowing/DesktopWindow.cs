using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillmora.Platform;

/// <summary>The app's window: it shows frames, feeds the engine's input and runs the frame loop.</summary>
public sealed unsafe partial class DesktopWindow : IDisplay, IShell, IDisposable
{
    private const int SmallestSide = 320;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private bool _exposed = true;
    private bool _signalled;

    private DesktopWindow(GlWindow window)
    {
        _window = window;
        _renderer = new FrameRenderer(window.Gl);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopWindow Open(string title, int width, int height) => new(new GlWindow(title, width, height, visible: true));

    /// <summary>Runs frames at <see cref="Clock.TargetFrameRate"/> until the engine quits.</summary>
    public void Run()
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        var previous = Stopwatch.GetTimestamp();
        while (!Runtime.IsQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            PumpEvents();
            Runtime.RunFrame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            WaitForNextFrame(start);
        }
    }

    /// <summary>Hands what the user did since the last call to the engine.</summary>
    public void PumpEvents()
    {
        SDL.SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            Handle(received);
        }
    }

    public void Draw()
    {
        if (_renderer.Update(Width, Height) || _exposed)
        {
            _exposed = false;
            _renderer.Present();
            SDL_GL_SwapWindow(_window.Handle);
        }
    }

    public Texture Capture(int scale)
    {
        // The capture takes in this frame's changes, so the next frame would otherwise see none to show.
        _exposed = true;
        return _renderer.Capture(Width, Height, scale, keepAlpha: false);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void WaitForNextFrame(long frameStart)
    {
        var period = TimeSpan.FromSeconds(1.0 / (Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : 60));
        var remaining = period - Stopwatch.GetElapsedTime(frameStart);
        if (remaining > TimeSpan.Zero && !Runtime.IsQuitting)
        {
            SDL_DelayNS((ulong)remaining.TotalNanoseconds);
        }
    }

    /// <summary>The first signal closes the window as the user would. A second ends the process, in case frames have stopped.</summary>
    private void CloseOnSignal(PosixSignalContext signal)
    {
        var quit = new SDL.SDL_Event { type = (uint)SDL.SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !Interlocked.Exchange(ref _signalled, true) && SDL_PushEvent(&quit);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
