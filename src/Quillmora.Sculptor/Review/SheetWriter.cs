using Quillmora.Sculptor.Building;

namespace Quillmora.Sculptor.Review;

/// <summary>Sculpts figures afresh and writes their review pictures, with an overview of them all.</summary>
public static class SheetWriter
{
    private const int OverviewCells = 25;

    /// <summary>Returns one message for each figure that failed.</summary>
    public static List<string> Write(string folder, IReadOnlyList<string> slugs, SheetRequest request, TextWriter progress)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        var portraits = new Dictionary<string, Engine.Texture>();
        var shuffled = slugs.OrderBy(slug => Fingerprints.Digest([slug]), StringComparer.Ordinal).ToList();
        var failures = Pipeline.Run(slugs, files =>
        {
            var slug = files.Figure.Slug;
            using var sitter = new Sitter(files.Figure, files);
            var sheets = new FigureSheets(studio, sitter, request);
            var name = request.Kind switch
            {
                SheetKind.Review => slug,
                SheetKind.Blind => BlindName(slug),
                _ => $"{slug}-{request.Kind.ToString().ToLowerInvariant()}",
            };
            Save(sheets.Pages(), name);
            if (request.Kind == SheetKind.Review)
            {
                portraits[slug] = sheets.Portrait();
            }
        });
        Save(slugs.Where(portraits.ContainsKey).Chunk(OverviewCells).Select(Overview), "overview");
        if (request.Kind == SheetKind.Blind)
        {
            File.WriteAllLines(Path.Join(folder, "key.txt"), shuffled.Select(slug => $"{BlindName(slug)} {slug}"));
        }

        return failures;

        string BlindName(string slug) => $"figure-{shuffled.IndexOf(slug) + 1:000}";

        ContactSheet Overview(string[] page)
        {
            var sheet = new ContactSheet();
            Array.ForEach(page, slug => sheet.Add(portraits[slug], slug));
            return sheet;
        }

        void Save(IEnumerable<ContactSheet> pages, string name)
        {
            foreach (var (index, page) in pages.Where(page => !page.IsEmpty).Index())
            {
                var path = Path.Join(folder, index == 0 ? $"{name}.png" : $"{name}-{index + 1}.png");
                page.Save(path);
                progress.WriteLine(path);
            }
        }
    }
}
