using Quillmora.Engine.Widgets;

namespace Quillmora.Engine;

/// <summary>The engine's life: one host at a time, stepped a frame at a time.</summary>
public static class Runtime
{
    private static Host? _host;

    public static Host Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static Folders Folders => Host.Folders;

    public static IFileSystem Files => Host.Files;

    public static bool IsQuitting { get; private set; }

    /// <summary>
    /// Asked when the user closes the window, in place of quitting at once; it calls <see cref="Quit"/> when it is ready.
    /// Whoever sets it clears it.
    /// </summary>
    public static Action? CloseHandler { get; set; }

    /// <summary>Starts from nothing, whatever ran before.</summary>
    public static void Start(Host host)
    {
        World.Reset();
        (_host, IsQuitting, CloseHandler) = (host, false, null);
        Faults.AreFatal = !host.SurvivesFaults;
        Clock.Reset(host.Calendar);
        Input.Reset();
        WidgetRouter.Reset();
        Lighting.Reset();
        Resources.Source = new AssetFolder(Path.Join(host.Folders.Content, "resources"));
        host.Files.RemoveDrafts(host.Folders.Data);
        Prefs.Load(Path.Join(host.Folders.Data, Prefs.FileName));
    }

    public static void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        WidgetRouter.RouteInput();
        World.CallAll(LifeStage.Start);
        World.CallAll(LifeStage.Update);
        TaskQueue.Resume(atEndOfFrame: false);
        World.CallAll(LifeStage.Animate);
        WidgetRouter.Settle();
        Host.Display.Draw();
        TaskQueue.Resume(atEndOfFrame: true);
        World.FinishFrame();
    }

    /// <summary>The user wants to close the window.</summary>
    public static void RequestClose()
    {
        try
        {
            (CloseHandler ?? Quit)();
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
            Quit();
        }
    }

    /// <summary>Makes the current frame the last.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Destroys the scene and stores the preferences.</summary>
    public static void Stop()
    {
        World.Reset();
        Prefs.Save();
    }
}
