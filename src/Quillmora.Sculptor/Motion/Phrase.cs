using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quillmora.Sculptor.Motion;

/// <summary>Patterns that match from the start of a word. There are far more of them than the regex cache holds.</summary>
internal static class Phrase
{
    private static readonly ConcurrentDictionary<string, Regex> Known = [];

    public static Regex Of(string pattern) => Known.GetOrAdd(pattern, text => new Regex($@"\b(?:{text})"));
}
