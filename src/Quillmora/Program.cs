/*
 * Opens a window, starts the engine on it and the app on the engine, then stops the engine once
 * the window's run returns.
 */
using Quillmora;
using Quillmora.App;
using Quillmora.Engine;
using Quillmora.Platform;

return LaunchOptions.Run(args, options =>
{
    // Set before the settings are read, because an unreadable settings file is reported through
    // this logger.
    Log.Logger = new TerminalLogger(options.IsVerbose);
    var settings = SettingsFile.Read(options.DataFolder) with { Edition = options.Edition, Scene = options.Scene };
    try
    {
        using var window = DesktopWindow.Open(QuillmoraApp.Title, options.Width, options.Height);
        Runtime.Start(new Host(window, window, UserFolders.Find(options.DataFolder)) { SurvivesFaults = true });
        QuillmoraApp.Start(settings);
        window.Run();
        Runtime.Stop();
        return 0;
    }
    catch (DisplayException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
