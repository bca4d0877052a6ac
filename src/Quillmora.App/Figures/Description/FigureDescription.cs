using System.Collections.Concurrent;

namespace Quillmora.App.Figures;

/// <summary>Everything that a definition registers, as immutable data. Needs no running engine and is safe on any thread.</summary>
public sealed record FigureDescription
{
    private static readonly ConcurrentDictionary<string, FigureDescription> Known = new();

    public required FigureInfo Info { get; init; }

    public required FigureStage Stage { get; init; }

    /// <summary>The object name of the origin bone.</summary>
    public required string Origin { get; init; }

    public required IReadOnlyList<BoneDescription> Bones { get; init; }

    /// <summary>In list order; a state may be listed more than once.</summary>
    public required IReadOnlyList<ClipDescription> Clips { get; init; }

    /// <summary>An index into <see cref="Clips"/>.</summary>
    public required int StartClip { get; init; }

    /// <summary>From 0 to 1.</summary>
    public required float StartFrame { get; init; }

    public required IReadOnlyList<SkinOptionDescription> SkinOptions { get; init; }

    /// <summary>The skin of each option that the figure asks to start in, if it asks.</summary>
    public required (int Skin1, int Skin2, int Skin3)? StartSkins { get; init; }

    /// <summary>The renderer that the sliders drive; null without sliders.</summary>
    public required string? BlendShapeObject { get; init; }

    public required IReadOnlyList<SliderDescription> Sliders { get; init; }

    public required IReadOnlyList<PropDescription> Props { get; init; }

    public string Slug => Info.Slug;

    public string Name => Info.Name;

    public string Folder => Info.Folder;

    public string Package => Info.Package;

    public bool IsBuiltIn => FigureCatalog.IsBuiltIn(Slug);

    /// <summary>The name of the model's root object.</summary>
    public string TemplateName => GlobalInfo.TemplatePrefix + Slug;

    public static FigureDescription Of(string slug) => Known.GetOrAdd(
        slug, key => Of(FigureCatalog.Find(key) ?? throw new ArgumentException($"There is no figure \"{key}\".", nameof(slug))));

    public static FigureDescription Of(FigureDefinition definition) => FigureRecorder.Record(definition);
}
