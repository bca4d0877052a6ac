using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmora.Testing;

/// <summary>An X server of the test's own, with a real pointer and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(int width, int height)
    {
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -noreset") { RedirectStandardOutput = true };
        _server = Process.Start(start)!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>The value of DISPLAY that reaches it.</summary>
    public string Name { get; }

    /// <summary>Opens a window of this process on the screen.</summary>
    public T Open<T>(Func<T> open)
    {
        // The runtime's own copy of the environment is invisible to native code.
        SetVariable("DISPLAY", Name, 1);
        return open();
    }

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetVariable(string name, string value, int overwrite);
}
