/*
 * Builds the figure content for the tests and gives access to its packages, assets and model
 * validator. xUnit creates the object as a class fixture, and its constructor runs the build,
 * keeping the failures in a list for a test to report. The slugs and paths are static, because
 * theory data is needed without an instance.
 */
using System.Diagnostics;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Building;
using Quillmora.Testing;

namespace Quillmora.Sculptor.Tests;

/// <summary>The content, brought up to date once for a test run. QUILLMORA_FIGURES narrows it to the slugs that it lists.</summary>
public sealed class BuiltContent
{
    private static readonly string ValidatorFolder = Path.Join(Repository.Root, "tests", "Quillmora.Sculptor.Tests", "Validator");

    public BuiltContent() => Failures = new ContentBuilder(Repository.Content, TextWriter.Null).Build(Slugs);

    /// <summary>
    /// Sorted, so that the build and the test cases keep the same order from run to run.
    /// </summary>
    public static string[] Slugs { get; } = [.. FigureCatalog.All.Select(figure => figure.Slug).Where(FigureFilter.Includes).Order()];

    public List<string> Failures { get; }

    public static string PackagePath(FigureDescription figure) => Path.Join(Repository.Content, "packages", figure.Package);

    public static AssetSource AssetsOf(FigureDescription figure) => ContentPackage.Open(PackagePath(figure)).Variant(figure.Slug);

    /// <summary>Runs the model format's reference validator, installing it first if need be.</summary>
    public static void Validate(byte[] model)
    {
        // The folder's presence alone counts as installed, so a change to the validator's packages
        // needs it deleted.
        if (!Directory.Exists(Path.Join(ValidatorFolder, "node_modules")))
        {
            Run("npm", "install --no-package-lock --no-audit --no-fund", []);
        }

        Run("node", "validate.mjs", model);
    }

    private static void Run(string program, string arguments, byte[] input)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = ValidatorFolder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        process.StandardInput.BaseStream.Write(input);
        // Closing the input tells the program that the model is complete.
        process.StandardInput.Close();
        // The output is read to its end before waiting; otherwise a program that fills the pipe
        // would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {output}");
    }
}
