/*
 * Turns a slug into a finished model with its materials and textures. `Of` looks up the
 * description and the recipe, and the recipe fills a `Maquette` that each later stage reads:
 * skeleton, mesh, atlas, wardrobe, staging and roles. The mesh and model writers then share one
 * `GlbFile`, which takes the objects first and the clips next and becomes bytes only at the end.
 * `Morphs` supplies the slider shapes for the one renderer that has them. A recipe that does not
 * fit its description ends in a `MisfitException`.
 */
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Export;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Meshing;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A finished figure: its model, and its own materials and textures by name. Shared materials come from <see cref="SharedSkins"/>.
/// </summary>
public sealed record SculptedFigure(
    FigureDescription Description, byte[] Model, IReadOnlyDictionary<string, MaterialFile> Materials,
    IReadOnlyDictionary<string, Texture> Textures)
{
    /// <summary>What each joint is, for pictures that need to know where the head is.</summary>
    public Roles? Roles { get; init; }

    /// <exception cref="MisfitException">The figure has no recipe, or one that does not fit its definition.</exception>
    public static SculptedFigure Of(string slug)
    {
        var description = FigureDescription.Of(slug);
        var recipe = Recipe.BySlug.GetValueOrDefault(slug) ?? throw new MisfitException(slug, "it has no recipe.");
        var figure = new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)]);
        recipe.Sculpt(figure);
        // The first part a recipe makes is handed over as the skeleton's base, so the order in
        // which recipes create parts matters.
        var skeleton = new Skeleton(description, figure.Rig, figure.Parts[0]);
        var hide = new Mesher(figure, skeleton).Build();
        var atlas = new Atlas(hide, figure.TextureSize, figure.Refinements.ConvertAll(refinement => refinement.Region));
        var wardrobe = new Wardrobe(figure, atlas).Dress(description);
        var bounds = Box.Around(hide.Vertices.Select(vertex => vertex.Position));
        var staging = Staging.Fit(bounds, figure.Fill, description.Stage);
        // Roles are a function because a recipe runs before any joints exist; it can be called
        // only now. The surface list takes each vertex's first influence, so every vertex needs at
        // least one.
        var roles = (figure.Roles ?? throw new MisfitException(figure.Slug, "the recipe gives its joints no roles."))(skeleton) with
        {
            Surface = hide.Vertices.ConvertAll(vertex => new SkinPoint(vertex.Position, vertex.Influences[0].Joint)),
        };

        var file = new GlbFile();
        // Rows of all skin options are flattened into one list, and their positions in it are the
        // numbers passed to the mesh writer.
        var rows = description.SkinOptions.SelectMany(option => option.Rows).ToList();
        var meshes = new MeshWriter(file, hide, atlas, staging.Scale);
        var writer = new ModelWriter(file, skeleton, staging);
        // A renderer that no row mentions gets `rows.Count`, one past the last real row, so it is
        // still written once. With four rows that number is 4.
        writer.WriteObjects(renderer => meshes.Write(
            renderer,
            Enumerable.Range(0, rows.Count).Where(row => rows[row].Renderer == renderer).DefaultIfEmpty(rows.Count),
            renderer == description.BlendShapeObject ? Morphs(description, figure, hide) : []));
        foreach (var clip in Choreographer.Compose(
            roles, description.Clips.Select(clip => new ClipRequest(clip.State, clip.Label, clip.Folder))))
        {
            writer.WriteClip(clip);
        }

        return new SculptedFigure(description, file.ToBytes(), wardrobe.Materials, wardrobe.Textures) { Roles = roles };
    }

    private static Morph[] Morphs(FigureDescription description, Maquette figure, Hide hide)
    {
        // Checking every label first lets the error name all the missing sliders at once, and
        // makes the lookup by label below sure to succeed.
        var missing = description.Sliders.Select(slider => slider.Label).Except(figure.Sliders.Keys).ToList();
        if (missing.Count > 0)
        {
            throw new MisfitException(figure.Slug, $"the recipe has no slider \"{string.Join("\", \"", missing)}\".");
        }

        var normals = hide.Normals(hide.Vertices.ConvertAll(vertex => vertex.Position));
        // Morphs are placed by blend shape index, so gaps must be filled. Indices 0 and 2 give
        // three morphs, the middle one an empty "Unused 1"; no sliders give an empty array. If two
        // sliders share an index, the first is used.
        return
        [
            .. Enumerable.Range(0, description.Sliders.Select(slider => slider.BlendShapeIndex + 1).DefaultIfEmpty().Max())
                .Select(index => description.Sliders.FirstOrDefault(slider => slider.BlendShapeIndex == index) is { } slider
                    ? Morph.Of(slider.Label, figure.Sliders[slider.Label], hide, normals)
                    : new Morph($"Unused {index}", new Dictionary<int, (Vector3, Vector3)>())),
        ];
    }
}
