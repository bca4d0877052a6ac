/*
 * Turns the command line of the sheet command into a SheetRequest. The constructor registers the
 * option fields with the command so that the parser knows them; once the line is parsed,
 * ReadRequest looks each value up by the same field. Viewpoints have their own parser, which runs
 * while the line is parsed and reports bad text as a parse error. A new option therefore needs a
 * field, a place in the constructor's list and a line in ReadRequest.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quillmora.Sculptor.Building;

namespace Quillmora.Sculptor.Review;

/// <summary>The options of the <c>sheet</c> command.</summary>
public sealed class SheetCommand : Command
{
    private readonly Option<SheetKind> _kind = new("--kind", "-k") { Description = "What the pictures show." };
    private readonly Option<string> _focus = new("--focus") { Description = "Frame only what this bone carries (label or name)." };
    private readonly Option<int?> _skin = new("--skin") { Description = "The skin to wear, by its number." };
    private readonly Option<string> _only = new("--only") { Description = "Clips or sliders whose labels match one of these: walk,run$." };
    private readonly Option<int> _frames = new("--frames") { Description = "Frames of each clip.", DefaultValueFactory = _ => 6 };
    private readonly Option<float> _time = new("--time") { Description = "In a view: the moment of the chosen clip, 0 to 1." };
    private readonly Option<bool> _rest = new("--rest") { Description = "In a view: the pose as sculpted." };
    private readonly Option<bool> _markers = new("--markers") { Description = "In a view: show the joint markers." };
    private readonly Option<float> _bend = new("--bend") { Description = "In a view: bend every hinge by so many degrees." };
    private readonly Option<int> _seed = new("--seed") { Description = "Blind clips: the seed of the draw." };
    private readonly Option<int> _count = new("--count") { Description = "Blind clips: how many to draw.", DefaultValueFactory = _ => 48 };

    private readonly Option<Viewpoint[]> _from = new("--from")
    {
        Description = "Viewpoints: front, side, quarter, back, top, below or yaw:pitch, separated by commas.",
        CustomParser = result =>
            [.. result.Tokens.SelectMany(token => token.Value.Split(',')).Select(text => ParseViewpoint(text, result))],
    };

    public SheetCommand()
        : base("sheet", "Write review pictures of figures.")
    {
        foreach (var option in new Option[] { _kind, _from, _focus, _skin, _only, _frames, _time, _rest, _markers, _bend, _seed, _count })
        {
            Options.Add(option);
        }
    }

    /// <summary>
    /// Options that were not given fall back here: no kind means Review, the first of the enum, and
    /// no patterns means an empty list, which SheetRequest.Wants takes as a wish for everything.
    /// Frames and count are raised to at least 1, so "--frames 0" gives one frame. Since commas
    /// part the patterns, a pattern cannot hold one itself.
    /// </summary>
    public SheetRequest ReadRequest(ParseResult parsed) => new(parsed.GetValue(_kind))
    {
        Views = parsed.GetValue(_from) ?? [],
        Focus = parsed.GetValue(_focus),
        Skin = parsed.GetValue(_skin),
        Labels = parsed.GetValue(_only)?.Split(',') ?? [],
        Frames = Math.Max(parsed.GetValue(_frames), 1),
        Time = parsed.GetValue(_time),
        AtRest = parsed.GetValue(_rest),
        Markers = parsed.GetValue(_markers),
        Bend = parsed.GetValue(_bend),
        Seed = parsed.GetValue(_seed),
        Count = Math.Max(parsed.GetValue(_count), 1),
    };

    private static Viewpoint ParseViewpoint(string text, ArgumentResult result)
    {
        // Names must match in lower case. Otherwise exactly two numbers around one colon are
        // needed: "30:10" is yaw 30 and pitch 10, while "30", "30:" and the empty text between two
        // commas all end as null.
        Viewpoint? view = text.Split(':') switch
        {
            ["front"] => Viewpoint.Front,
            ["side"] => Viewpoint.Side,
            ["quarter"] => Viewpoint.Quarter,
            ["back"] => new(180, 2),
            ["top"] => new(90, 88),
            ["below"] => new(90, -70),
            [var round, var up] when float.TryParse(round, out var yaw) && float.TryParse(up, out var pitch) => new(yaw, pitch),
            _ => null,
        };
        if (view is null)
        {
            // The error is recorded rather than thrown, so the viewpoints after this one are still
            // read and can report their own; the default returned below only fills the place.
            result.AddError($"\"{text}\" is not a viewpoint.");
        }

        return view ?? default;
    }
}
