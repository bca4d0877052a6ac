/*
 * Checks that preferences outlive failed writes and damaged files. The tests set values through
 * the static Prefs, make a file operation fail or plant a bad file, and call Restart to see what a
 * new run would read.
 */
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TestHost _host = new();

    private string PrefsFile => Path.Join(_host.Folders.Data, "preferences.json");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_that_fails_at_any_step_leaves_the_old_file_whole(int step)
    {
        Prefs.SetFloat("size", 0.1f);
        Prefs.Save();
        var before = File.ReadAllText(PrefsFile);

        Prefs.SetInt("count", 7);
        _host.Files.FailOperation(step);
        Prefs.Save();

        // Single also fails if a half-written file is left beside the old one.
        Assert.Equal(before, File.ReadAllText(Assert.Single(Directory.GetFiles(_host.Folders.Data))));
        _host.Restart();
        // The failed save left the count out of the file, so reading 7 shows that the pending
        // change was kept for later.
        Assert.Equal((0.1f, 7), (Prefs.GetFloat("size"), Prefs.GetInt("count")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3, \"si")]
    [InlineData("[3]")]
    [InlineData("{\"count\": 3, \"size\": \"large\"}")]
    [InlineData("{\"count\": 3, \"size\": 1e300}")]
    public void A_damaged_file_is_kept_aside_whole_before_the_defaults_apply_and_one_log_line_says_where(string text)
    {
        Directory.CreateDirectory(_host.Folders.Data);
        File.WriteAllText(PrefsFile, text);

        _host.Restart();
        Prefs.SetInt("size", 2);
        Prefs.Save();

        // Some of the texts hold a readable count of 3, yet the default applies: a damaged file is
        // refused as a whole.
        Assert.Equal(5, Prefs.GetInt("count", 5));
        Assert.Contains($"{PrefsFile}.damaged-1", Assert.Single(_host.Logger.Problems));
        Assert.Equal(text, File.ReadAllText($"{PrefsFile}.damaged-1"));
    }
}
