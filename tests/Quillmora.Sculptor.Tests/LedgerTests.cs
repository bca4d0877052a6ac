/*
 * Checks, with real files in a temporary folder made for each test and deleted after it, when a
 * ledger counts a build step as fresh.
 */
using Quillmora.Sculptor.Building;

namespace Quillmora.Sculptor.Tests;

public sealed class LedgerTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void AStepIsStaleWhenItsInputsChangeOrItsFilesGoAndLeavesNothingOldBehind()
    {
        var (path, first, second) = (In("ledger.json"), In("first"), In("second"));
        // An unreadable ledger must not stop a new one from being written.
        File.WriteAllText(path, "damaged");
        new Ledger(path).Write("step", "one", [(first, [1])]);
        var ledger = new Ledger(path);
        Assert.True(ledger.IsFresh("step", "one"));
        Assert.False(ledger.IsFresh("step", "two"));

        ledger.Write("step", "two", [(second, [2])]);
        // The second write no longer lists this file, so the ledger has to delete it.
        Assert.False(File.Exists(first));
        File.Delete(second);
        Assert.False(ledger.IsFresh("step", "two"));

        string In(string name) => Path.Join(_root.FullName, name);
    }
}
