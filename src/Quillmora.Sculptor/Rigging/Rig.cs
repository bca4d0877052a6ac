using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Rigging;

/// <summary>
/// Says where on the parts a definition's bones lie. A bone is named by its whole name or its ending, with "{L|R}" for whatever differs
/// between left and right. Names that the figure lacks are passed over, so a family can share one rig; a bone left unbound fails.
/// </summary>
public sealed class Rig(string slug, IReadOnlyList<string> boneNames)
{
    private readonly Dictionary<int, Binding> _bindings = [];

    public IReadOnlyList<string> BoneNames { get; } = boneNames;

    /// <summary>
    /// The names that a format with one number gives, from <paramref name="first"/> to <paramref name="last"/>: "tail_0#".
    /// </summary>
    public static string[] Numbered(string format, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(n => format.Replace("##", $"{n:00}").Replace("#", $"{n}"))];

    /// <summary>The names that a format gives with each word in place of its "#": "{L|R}_#_joint".</summary>
    public static string[] Named(string format, params string[] words) => Array.ConvertAll(words, word => format.Replace("#", word));

    public bool Has(string bone) => Find(bone, left: true) >= 0;

    /// <summary>One bone for each station in turn; null for a joint that the rig does not have.</summary>
    public Rig Bind(Part part, params string?[] bones)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { } bone)
            {
                At(part, i, bone);
            }
        }

        return this;
    }

    /// <summary>Spreads bones evenly over all the stations.</summary>
    public Rig Spread(Part part, params string[] bones) => Spread(part, 0, part.Stations.Count - 1, bones);

    /// <summary>
    /// Spreads bones evenly between two stations. If those descend, the bones point back, as where hips hang from the mid back.
    /// </summary>
    public Rig Spread(Part part, float from, float to, params string[] bones)
    {
        var present = bones.Where(Has).ToList();
        var step = (to - from) / present.Count;
        for (var i = 0; i < present.Count; i++)
        {
            Place(part, present[i], from + i * step, step < 0 ? MathF.Max(from + (i + 1) * step, 0) : null);
        }

        return this;
    }

    /// <summary>Puts one bone at a station number, which may have a fraction.</summary>
    public Rig At(Part part, float station, string bone) => Place(part, bone, station, null);

    internal Binding Of(int bone) =>
        _bindings.GetValueOrDefault(bone) ?? throw new MisfitException(slug, $"the recipe does not place the bone \"{BoneNames[bone]}\".");

    private Rig Place(Part part, string bone, float station, float? backTo)
    {
        if (station >= part.Stations.Count - 1 && backTo is null && Has(bone))
        {
            throw new MisfitException(slug, $"the bone \"{bone}\" lies beyond the last joint of the part \"{part}\".");
        }

        // A name without sides that a figure registers twice goes to the left part first.
        foreach (var side in new[] { part.Twin, part }.OfType<Part>())
        {
            if (Find(bone, left: side != part) is >= 0 and var index)
            {
                _bindings[index] = new Binding(side, station, backTo);
            }
        }

        return this;
    }

    private int Find(string pattern, bool left)
    {
        var name = string.Concat(pattern.Split('{', '}').Select((text, i) => i % 2 == 0 ? text : text.Split('|')[left ? 0 : 1]));
        return Enumerable.Range(0, BoneNames.Count)
            .Where(i => BoneNames[i].EndsWith(name, StringComparison.Ordinal))
            .OrderBy(i => BoneNames[i].Length).ThenBy(_bindings.ContainsKey)
            .FirstOrDefault(-1);
    }
}

/// <summary>A bone's pivot on a part; one that points back along the part reaches to the station <paramref name="BackTo"/>.</summary>
internal sealed record Binding(Part Part, float Station, float? BackTo)
{
    /// <summary>The station from which the bone moves the clay.</summary>
    public float Start => BackTo ?? Station;
}
