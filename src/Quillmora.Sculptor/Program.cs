/*
 * Sets up a command line whose commands build, sheet, audit and describe share one slug argument,
 * and returns the outcome as the exit code. Build passes the slugs on as given, while the others
 * settle them through Chosen first. All but describe run their work inside Report, which turns the
 * failures it returns into error lines.
 */
using System.CommandLine;
using Quillmora.App.Figures;
using Quillmora.Platform;
using Quillmora.Sculptor.Building;
using Quillmora.Sculptor.Review;

var slugs = new Argument<string[]>("slug") { Description = "The figures; all of them if none is named." };
// Runs during parsing, so an unknown slug stops the command before its action starts.
slugs.Validators.Add(result =>
{
    foreach (var unknown in result.Tokens.Where(token => FigureCatalog.Find(token.Value) is null))
    {
        result.AddError($"There is no figure \"{unknown.Value}\".");
    }
});

// With the program in /a/bin/Debug/x/, three steps up give /a/content.
var output = new Option<string>("--output")
{
    Description = "The content folder.",
    DefaultValueFactory = _ => Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "..", "..", "..", "content")),
};
var build = new Command("build", "Build whatever content is stale.") { slugs, output };
build.SetAction(parsed => Report(() =>
    new ContentBuilder(Path.TrimEndingDirectorySeparator(Path.GetFullPath(parsed.GetValue(output)!)), Console.Out)
        .Build(parsed.GetValue(slugs)!)));

var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
// The folder is added before the slugs because arguments fill in order, and the slugs take any
// number of words.
var sheet = new SheetCommand { folder, slugs };
sheet.SetAction(parsed => Report(() =>
    SheetWriter.Write(parsed.GetValue(folder)!, Chosen(parsed), sheet.ReadRequest(parsed), Console.Out)));

var only = new Option<string>("--only") { Description = "Only the clips whose labels match one of these: walk,run$." };
var audit = new Command("audit", "Judge every clip by what its label asks for, and list those that fall short.") { slugs, only };
audit.SetAction(parsed => Report(() =>
    ClipAudit.Run(Chosen(parsed), parsed.GetValue(only)?.Split(',') ?? [], Console.Out)));

var describe = new Command("describe", "List a figure's bones, clips, skins and sliders.") { slugs };
describe.SetAction(parsed => Chosen(parsed).ForEach(slug => FigureSummary.Write(FigureDescription.Of(slug), Console.Out)));

return new RootCommand("Makes Quillmora's models, motions, skins and scenery.") { build, sheet, audit, describe }.Parse(args).Invoke();

// Repeated slugs are kept once; naming none selects the whole catalogue.
List<string> Chosen(ParseResult parsed) => parsed.GetValue(slugs) is { Length: > 0 } named
    ? [.. named.Distinct()]
    : [.. FigureCatalog.All.Select(definition => definition.Slug)];

static int Report(Func<List<string>> work)
{
    List<string> failures;
    try
    {
        failures = work();
    }
    catch (DisplayException error)
    {
        // Only a DisplayException becomes a failure line here; other exceptions leave Report.
        failures = [error.Message];
    }

    failures.ForEach(failure => Console.Error.WriteLine($"error: {failure}"));
    return failures.Count == 0 ? 0 : 1;
}
