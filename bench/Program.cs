using Quillmora.Bench;

// dotnet run -c Release --project bench [--content | --saved-scenes]
// Every figure is a median, at 1280×720. The clean content build takes minutes, so it has to be asked for.
if (args.Contains("--saved-scenes"))
{
    SavedScenes.Measure();
    return;
}

Report.Row("process start to the main menu drawn", Report.Median(5, StartUp.MillisecondsToMenu), "ms", 1000);
Scenes.Measure();
SavedScenes.Measure();
Content.Measure(clean: args.Contains("--content"));
