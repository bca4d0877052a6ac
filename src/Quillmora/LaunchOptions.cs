/*
 * Turns the command-line arguments into one record and hands it to the launch callback. Run
 * declares the options, attaches their validators and parses. A parse or validation error ends the
 * run with a message, before the callback is reached. Otherwise invoking the parse result runs the
 * command's action, which builds the record from values that passed those checks, and the
 * callback's result becomes the exit code.
 */
using System.CommandLine;
using Quillmora.App;

namespace Quillmora;

/// <summary>The command line.</summary>
internal sealed record LaunchOptions(string DataFolder, int Width, int Height, string Edition, string Scene, bool IsVerbose)
{
    private const int BadUsage = 2;
    private const int SmallestSide = 320, LargestSide = 8192;

    /// <summary>Launches with the options given, prints the help, or says in one line what is wrong. Gives the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var defaults = new AppSettings();
        var dataFolder = Text("--data-dir", "DIR", "Where settings, saved scenes and downloads are kept", UserFolders.DefaultData);
        var size = Text("--size", "WxH", "The size of the window", "1280x720");
        var edition = Choice("--edition", "The edition to run", defaults.Edition, QuillmoraApp.EditionNames);
        var scene = Choice("--scene", "The scene to open first", defaults.Scene, QuillmoraApp.SceneNames);
        var verbose = new Option<bool>("--verbose") { Description = "Print the diagnostic log" };
        Require(dataFolder, text => text.Trim().Length > 0 && !File.Exists(text), "a folder");
        Require(size, text => ParseSize(text) is not null, $"a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}");

        var command =
            new RootCommand("Pose figures, light them, and capture pictures to draw from.") { dataFolder, size, edition, scene, verbose };
        command.SetAction(parsed =>
        {
            // Cannot be null here: a typed size has passed the validator above, and the default,
            // 1280x720, parses.
            var (width, height) = ParseSize(parsed.GetRequiredValue(size))!.Value;
            // A relative folder is resolved against the current directory once, here, so the
            // callback receives an absolute path.
            var folder = Path.GetFullPath(parsed.GetRequiredValue(dataFolder));
            return launch(
                new(folder, width, height, parsed.GetRequiredValue(edition), parsed.GetRequiredValue(scene), parsed.GetValue(verbose)));
        });

        var result = command.Parse(args);
        // Reports just the first error, to keep the message to one line, and returns without
        // invoking the command.
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }

        return result.Invoke();
    }

    private static Option<string> Text(string name, string placeholder, string description, string fallback) =>
        new(name) { HelpName = placeholder, Description = description, DefaultValueFactory = _ => fallback };

    private static Option<string> Choice(string name, string description, string fallback, IEnumerable<string> valid)
    {
        var list = string.Join(", ", valid);
        var option = Text(name, "NAME", $"{description}: {list}", fallback);
        Require(option, valid.Contains, $"one of {list}");
        return option;
    }

    private static void Require(Option<string> option, Func<string, bool> isValid, string expected) => option.Validators.Add(result =>
    {
        // An option that was left out has no token, so its default is not checked. A typed value
        // that fails is quoted in the message.
        if (result.Tokens is [var token] && !isValid(token.Value))
        {
            result.AddError($"{option.Name} takes {expected}, not \"{token.Value}\".");
        }
    });

    /// <summary>
    /// Text that is not a number becomes 0, which is below the smallest side, so a single range
    /// pattern rejects both bad numbers and bad sizes. "1280x720" gives (1280, 720); "1280x" gives
    /// [1280, 0] and so null; "1280x720x1" has three parts and is null too.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : null;
}
