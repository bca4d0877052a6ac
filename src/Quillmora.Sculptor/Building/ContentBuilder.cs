/*
 * Rebuilds only what has changed, in a chain of steps: scenery and shared materials, then figures,
 * then the packages that hold them, then the index of packages. Each step asks the ledger whether
 * its fingerprint and files still stand, and records both once it has written. A package's
 * fingerprint is made from those of its figures, and the index's from those of the packages, so a
 * change travels down the chain. The order in Build matters, since later steps read the files and
 * ledger entries of earlier ones.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Scenery;

namespace Quillmora.Sculptor.Building;

/// <summary>
/// Brings the content folder up to date. Each figure is sculpted and photographed into a cache beside that folder; packages and
/// built-in resources are then put together from the cache, so that changing one figure never sculpts its package's others.
/// </summary>
public sealed class ContentBuilder(string folder, TextWriter progress)
{
    private readonly string _cache = folder + "-cache";
    /// <summary>
    /// The path is spelt out again because a field initializer cannot read _cache, another instance
    /// field.
    /// </summary>
    private readonly Ledger _ledger = new(Path.Join(folder + "-cache", "ledger.json"));

    /// <summary>Builds the given figures, or else all, and returns one message for each that failed.</summary>
    public List<string> Build(IReadOnlyList<string> slugs)
    {
        var clock = Stopwatch.StartNew();
        var all = FigureCatalog.All.Select(definition => definition.Slug).ToList();
        // Splits the slugs by whether they have a recipe. A lookup gives an empty sequence for a
        // missing key, so either half may be absent.
        var wanted = (slugs.Count > 0 ? slugs : all).ToLookup(Recipe.BySlug.ContainsKey);
        BuildCommonResources();
        // ToDictionary throws on a repeated key, so the caller must not name a figure twice.
        var failures = BuildFigures(wanted[true].AsParallel().AsOrdered().Select(slug => (slug, Fingerprints.Of(slug))).ToDictionary());
        // Takes the whole catalogue, not just the wanted figures, because a package is rebuilt
        // with its other figures from the cache. Those without a cached zip are left out; one that
        // failed this time still takes part with its earlier zip, if it has one.
        var packages = all.Where(slug => File.Exists(CachePath(slug)))
            .Select(FigureDescription.Of).GroupBy(figure => figure.Package).ToList();
        Parallel.ForEach(packages, package => Publish(package.Key, [.. package]));
        WriteIndex([.. packages.Select(package => package.Key)]);
        // Figures that were already fresh count as ready too.
        progress.WriteLine($"Content: {wanted[true].Count() - failures.Count} figures ready after {clock.Elapsed.TotalSeconds:0.0} s.");
        return [.. failures, .. wanted[false].Select(slug => $"{slug} has no recipe.")];
    }

    private string CachePath(string slug) => Path.Join(_cache, slug + ".zip");

    private string ResourcePath(params string[] parts) => Path.Join([folder, "resources", .. parts]);

    private string PackagePath(string package) => Path.Join(folder, "packages", package);

    private void BuildCommonResources()
    {
        if (!_ledger.IsFresh("scenery", Fingerprints.Scenery))
        {
            progress.WriteLine("Painting the scenery");
            // The jobs run while the ledger enumerates them. If one throws, the step is not
            // recorded and stays stale for the next run.
            _ledger.Write("scenery", Fingerprints.Scenery,
                SceneryArt.Jobs().AsParallel().Select(job => (ResourcePath(job.Path), job.Make())));
        }

        if (!_ledger.IsFresh("shared", Fingerprints.Kit))
        {
            // Many figures can name the same shared material, so one copy is kept for each file
            // name.
            var files = FigureCatalog.All.SelectMany(definition => FigureFiles.SharedMaterials(FigureDescription.Of(definition.Slug)))
                .DistinctBy(file => file.Key)
                .Select(file => (ResourcePath(GlobalInfo.folderSharedMaterials, file.Key), file.Value));
            _ledger.Write("shared", Fingerprints.Kit, files);
        }
    }

    private List<string> BuildFigures(Dictionary<string, string> fingerprints)
    {
        var stale = fingerprints.Keys.Where(slug => !_ledger.IsFresh($"figure {slug}", fingerprints[slug])).ToList();
        // Returns before a studio is opened for nothing.
        if (stale.Count == 0)
        {
            return [];
        }

        progress.WriteLine($"Sculpting {stale.Count} figures");
        using var studio = new Studio();
        // A plain counter will do, as Pipeline calls back on this thread, one figure at a time.
        var done = 0;
        return Pipeline.Run(stale, files =>
        {
            var slug = files.Figure.Slug;
            // Has to come before packing, since Publish looks for the thumbnail in the cached zip.
            // If it throws, the ledger is not written, Pipeline reports the figure and the next
            // run tries it again.
            Thumbnails.Add(files, studio);
            _ledger.Write(
                $"figure {slug}", fingerprints[slug], [(CachePath(slug), Zips.Pack(files.Files, CompressionLevel.NoCompression))]);
            progress.WriteLine($"[{++done}/{stale.Count}] {slug}");
        });
    }

    private void Publish(string package, List<FigureDescription> figures)
    {
        // Changes when a figure is sculpted from new sources, joins or leaves. A cached figure
        // without a ledger entry counts as an empty text.
        var fingerprint = Fingerprints.Digest(figures.Select(figure => _ledger.FingerprintOf($"figure {figure.Slug}") ?? ""));
        if (_ledger.IsFresh($"package {package}", fingerprint))
        {
            return;
        }

        var contents = new Dictionary<string, byte[]>();
        var outputs = new Dictionary<string, byte[]>();
        foreach (var figure in figures)
        {
            using var cached = ContentPackage.Open(CachePath(figure.Slug));
            var thumbnail = Thumbnails.CatalogueName(figure) + ".png";
            // The thumbnail goes to the built-in resources only; the loop after this one keeps it
            // out of the package.
            foreach (var path in ResourcePaths.OfCatalogueThumbnail(figure))
            {
                outputs[ResourcePath(path)] = cached.Read(thumbnail)!;
            }

            foreach (var name in cached.FileNames.Where(name => name != thumbnail))
            {
                // Relatives may use one name for materials and thumbnails that fit only their own models.
                var bytes = cached.Read(name)!;
                // Equal bytes under one name share an entry. If two figures both bring "a.png"
                // with different bytes, the first keeps that name and the second's is stored under
                // a variant name made with its slug, so the order of figures decides who keeps the
                // plain one.
                var clashes = contents.TryGetValue(name, out var other) && !other.AsSpan().SequenceEqual(bytes);
                var stored = clashes ? AssetSource.VariantFileName(name, figure.Slug) : name;
                contents[stored] = bytes;
                if (ResourcePaths.FolderOf(figure, name) is { } builtIn)
                {
                    // Uses the stored name, so that the built-in copy and the one in the package
                    // are called the same.
                    outputs[ResourcePath(builtIn, stored)] = bytes;
                }
            }
        }

        var zip = outputs[PackagePath(package)] = Zips.Pack(contents, CompressionLevel.Optimal);
        var (hash, size) = PackageVersion.Of(zip);
        outputs[PackagePath(package) + ".manifest"] = Encoding.UTF8.GetBytes($"Package: {package}\n Hash: {hash}\n Size: {size}\n");
        // One call for all outputs, because the ledger deletes whatever this step wrote before and
        // does not list now.
        _ledger.Write($"package {package}", fingerprint, outputs.Select(output => (output.Key, output.Value)));
    }

    private void WriteIndex(List<string> packages)
    {
        // Publish has left a ledger entry for each of these packages, whether it wrote the package
        // or found it fresh.
        var fingerprint = Fingerprints.Digest(packages.Select(package => _ledger.FingerprintOf($"package {package}")!));
        if (!_ledger.IsFresh("index", fingerprint))
        {
            // Read back from disk, because a package that was fresh was not packed in this run.
            var versions = packages.AsParallel()
                .ToDictionary(name => name, name => PackageVersion.Of(File.ReadAllBytes(PackagePath(name))));
            _ledger.Write("index", fingerprint, [(ResourcePath(PackageIndex.FileName), PackageIndex.ToBytes(versions))]);
        }
    }
}
