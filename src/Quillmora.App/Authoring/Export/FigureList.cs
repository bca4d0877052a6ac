/*
 * Turns declaration lines into figures with a class name, a slug and an on-file mark. The
 * constructor strips each line down to "Class slug" and hands it to Add, which skips blanks,
 * headers and comments and logs a lone word. Figures keeps the order of the lines, duplicates
 * included.
 */
namespace Quillmora.App.Authoring;

internal sealed record ListedFigure(string ClassName, string Slug, bool IsOnFile);

/// <summary>A list of declarations such as <c>public CatsZQ catthinzq; //OnFile</c>, among headers and comments.</summary>
internal sealed class FigureList
{
    public static readonly string[] Example =
    [
        "//Copy your mannequin initialization list from your script in here...",
        "//The scripts needed for mannequins will be generated. ",
        "[Header(\"Animals ZK\")]",
        "public CatMaleZK catmalezk;",
        "public CatFemaleZK catfemalezk;",
        "public KittenZK kittenzk;",
        "[Header(\"Cats ZQ\")]",
        "public CatsZQ catthinzq; //OnFile",
        "public CatsZQ catnormalzq; //OnFile",
        "public CatsZQ catpuffyzq; //OnFile",
    ];

    public FigureList(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            var text = line.Trim(' ');
            while (text.StartsWith("public", StringComparison.Ordinal))
            {
                text = text["public".Length..];
            }

            // "CatsZQ catthinzq; //OnFile" loses its mark in the loop, then the slashes and space,
            // then the semicolon, which leaves "CatsZQ catthinzq".
            text = text.TrimStart(' ').TrimEnd('/', ' ');
            var marksBefore = OnFileMarks;
            // A line ending in OnFileOnFile adds 2 to the count, but still marks a single figure.
            for (; text.EndsWith("OnFile", StringComparison.Ordinal); OnFileMarks++)
            {
                text = text[..^"OnFile".Length];
            }

            Add(text.TrimEnd('/', ' ').TrimEnd(';'), OnFileMarks > marksBefore);
        }
    }

    public List<ListedFigure> Figures { get; } = [];

    /// <summary>Counted on every line, comments included.</summary>
    public int OnFileMarks { get; }

    private void Add(string declaration, bool isOnFile)
    {
        if (declaration is "" or ['[' or '/', ..])
        {
            return;
        }

        // Words after the second are ignored.
        if (declaration.Split(' ') is [var className, var slug, ..])
        {
            Figures.Add(new ListedFigure(className, slug, isOnFile));
        }
        else
        {
            Log.Error($"Skipped a figure without a slug: {declaration}");
        }
    }
}
