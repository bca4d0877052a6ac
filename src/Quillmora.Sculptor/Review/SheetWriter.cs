/*
 * Runs each figure through the pipeline and saves its contact sheets as PNG files in one folder,
 * reporting each path as it is written. Write handles the ordinary kinds: one studio serves all
 * the figures, portraits gathered during a review run become the overview pages afterwards, and a
 * blind run gets a key. Blind clips take their own path, since there the draw is made over all the
 * figures before any is sculpted. In both, the pipeline's failures are handed back to the caller.
 */
using Quillmora.App.Figures;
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
        if (request.Kind == SheetKind.BlindClips)
        {
            return WriteBlindClips(folder, slugs, request, progress);
        }

        using var studio = new Studio();
        var portraits = new Dictionary<string, Engine.Texture>();
        // Ordering by digest hides the order of the slugs behind the blind numbers, yet gives the
        // same numbers whenever the same set is asked for. Adding a figure can shift the numbers
        // of others.
        var shuffled = slugs.OrderBy(slug => Fingerprints.Digest([slug]), StringComparer.Ordinal).ToList();
        var failures = Pipeline.Run(slugs, files =>
        {
            var slug = files.Figure.Slug;
            using var sitter = new Sitter(files.Figure, files);
            var sheets = new FigureSheets(studio, sitter, request, files.Roles);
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
        // Figures that failed before their portrait was taken are left out. 60 portraits make
        // pages of 25, 25 and 10; for kinds other than Review there are none, and no overview is
        // written.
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
            // Empty pages are dropped before numbering, so the names have no gaps: name.png,
            // name-2.png, name-3.png.
            foreach (var (index, page) in pages.Where(page => !page.IsEmpty).Index())
            {
                var path = Path.Join(folder, index == 0 ? $"{name}.png" : $"{name}-{index + 1}.png");
                page.Save(path);
                progress.WriteLine(path);
            }
        }
    }

    /// <summary>
    /// Draws clips at random from all those of the figures (or those that --only asks for), by the seed alone, and writes each one's
    /// frames under a neutral name: clip01.png and on. The key, which says the figure and label of each, goes to a file of its own.
    /// </summary>
    private static List<string> WriteBlindClips(string folder, IReadOnlyList<string> slugs, SheetRequest request, TextWriter progress)
    {
        // A clip state that a figure lists twice enters the pool once, so it is no likelier to be
        // drawn.
        var pool = slugs.SelectMany(slug => FigureDescription.Of(slug).Clips.DistinctBy(clip => clip.State), (slug, clip) => (slug, clip))
            .Where(entry => request.Wants(entry.clip.Folder, entry.clip.Label))
            .ToArray();
        // The draw repeats only for the same pool in the same order: other slugs, another order of
        // them or other patterns give other clips for the same seed.
        new Random(request.Seed).Shuffle(pool);
        var drawn = pool.Take(request.Count).ToList();
        // Names are padded to one width so that they sort in order: 48 clips give clip01, 120 give
        // clip001.
        var digits = Math.Max(2, $"{drawn.Count}".Length);
        string Name(int index) => $"clip{(index + 1).ToString($"D{digits}")}";

        using var studio = new Studio();
        // A figure drawn several times is built once, and its clips keep the numbers of their
        // places in the whole draw.
        var failures = Pipeline.Run([.. drawn.Select(entry => entry.slug).Distinct()], files =>
        {
            using var sitter = new Sitter(files.Figure, files);
            var sheets = new FigureSheets(studio, sitter, request with { Kind = SheetKind.Clips }, files.Roles);
            foreach (var (index, (_, clip)) in drawn.Index().Where(entry => entry.Item.slug == files.Figure.Slug))
            {
                var path = Path.Join(folder, $"{Name(index)}.png");
                sheets.BlindClip(clip).Save(path);
                progress.WriteLine(path);
            }
        });
        // The key is written from the draw, so it also lists clips whose figure failed and that
        // have no picture.
        File.WriteAllLines(
            Path.Join(folder, "key.txt"), drawn.Select((entry, index) => $"{Name(index)} {entry.slug} \"{entry.clip.Label}\""));
        return failures;
    }
}
