using System.Text.RegularExpressions;

namespace Quillmora.Sculptor.Motion;

/// <summary>What a clip's label asks for: lower-case words, the direction among them, and which of its numbered variants it is.</summary>
internal sealed partial record Cue(string Words, string Folder, int Variant)
{
    /// <summary>1 to the right, -1 to the left, 0 for neither.</summary>
    public int Side { get; } = Regex.Match(Words, @"\b(left|right)\b").Value switch { "left" => -1, "right" => 1, _ => 0 };

    /// <summary>1 upwards, -1 downwards, 0 for neither.</summary>
    public int Climb { get; } = Regex.IsMatch(Words, @"\b(up|high|rising|incline)")
        ? 1
        : Regex.IsMatch(Words, @"\b(down|low|div|decline)") ? -1 : 0;

    /// <summary>The words of the clip's mirror image, if it goes to the left.</summary>
    public string RightHanded => Side < 0 ? Regex.Replace(Words, "left|right", side => side.Value == "left" ? "right" : "left") : Words;

    private Dictionary<string, bool> Answers { get; } = [];

    public static Cue Read(ClipRequest request)
    {
        var label = string.IsNullOrWhiteSpace(request.Label) ? request.Name[(request.Name.LastIndexOf('|') + 1)..] : request.Label;
        var number = Number().Match(label);
        var variant = number.Success ? int.Parse(number.Value) : label.EndsWith(" B") ? 2 : 1;
        return new Cue(Plain(label), Plain(request.Folder), Math.Max(1, variant));
    }

    /// <summary>The same clip, read as other words.</summary>
    public Cue As(string words) => new(words, Folder, Variant);

    /// <summary>Whether some word begins with one of the pattern's alternatives.</summary>
    public bool Says(string pattern) =>
        Answers.TryGetValue(pattern, out var answer) ? answer : Answers[pattern] = Phrase.Of(pattern).IsMatch(Words);

    private static string Plain(string text) =>
        Separators().Replace(text.Replace("2 Leg", "Two Leg").Replace("180", "Around"), " ").Trim().ToLowerInvariant();

    [GeneratedRegex("[^A-Za-z]+|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex Separators();

    [GeneratedRegex(@"(?<!\d)\d{1,2}(?=\s*$)")]
    private static partial Regex Number();
}
