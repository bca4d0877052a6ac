using Quillmora.Bench;

// dotnet run -c Release --project bench [--content]
// Every figure is a median, at 1280×720. The clean content build takes minutes, so it has to be asked for.
Report.Row("process start to the main menu drawn", Report.Median(5, StartUp.MillisecondsToMenu), "ms", 1000);
Scenes.Measure();
Content.Measure(clean: args.Contains("--content"));
