/*
 * Times the content build on the repository's own folder and sums the size of the files there;
 * when asked, it also builds once into a new temporary folder and deletes it.
 */
using Quillmora.Sculptor.Building;
using Quillmora.Testing;

namespace Quillmora.Bench;

internal static class Content
{
    public static void Measure(bool clean)
    {
        // The median of three drops one slow run, such as a first that still finds changes to
        // build.
        Report.Row("content build, unchanged", Report.Median(3, () => Seconds(Repository.Content)), "s", 2);
        var bytes = new DirectoryInfo(Repository.Content).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        Report.Row("content size", bytes / 1048576.0, "MB", 300);
        if (clean)
        {
            var folder = Directory.CreateTempSubdirectory("quillmora-bench-");
            Report.Row("content build, clean (one run)", Seconds(Path.Join(folder.FullName, "content")), "s", 180);
            folder.Delete(recursive: true);
        }
    }

    private static double Seconds(string folder) => Report.Milliseconds(() => new ContentBuilder(folder, TextWriter.Null).Build([])) / 1000;
}
