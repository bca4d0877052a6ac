using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Quillmora.App.Figures;
using Quillmora.Sculptor.Building;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Meshing;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Review;

/// <summary>
/// Sculpts figures afresh, makes their clips, and judges each at a dozen moments. Prints one line for each clip that falls short,
/// and last how many hold.
/// </summary>
public static class ClipAudit
{
    /// <summary>Returns one message for each figure that could not be judged.</summary>
    public static List<string> Run(IReadOnlyList<string> slugs, IReadOnlyList<string> only, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var verdicts = new ConcurrentDictionary<string, List<(string Label, List<string> Shortfalls)>>();
        var failures = new ConcurrentQueue<string>();
        // A figure being judged holds half a gigabyte.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 8) };
        Parallel.ForEach(Partitioner.Create(slugs, EnumerablePartitionerOptions.NoBuffering), options, slug =>
        {
            try
            {
                verdicts[slug] = Judge(slug, only);
            }
            catch (Exception error)
            {
                failures.Enqueue(error.GetBaseException() is MisfitException misfit ? misfit.Message : $"{slug}: {error}");
            }
        });

        var (clips, holding) = (0, 0);
        foreach (var slug in slugs.Where(verdicts.ContainsKey))
        {
            foreach (var (label, shortfalls) in verdicts[slug])
            {
                (clips, holding) = (clips + 1, holding + (shortfalls.Count == 0 ? 1 : 0));
                if (shortfalls.Count > 0)
                {
                    output.WriteLine($"{slug} \"{label}\": {string.Join("; ", shortfalls)}");
                }
            }
        }

        output.WriteLine($"{holding} of {clips} clips hold ({slugs.Count} figures, {clock.Elapsed.TotalSeconds:0} s; "
            + "distances are shares of the hips' height, or of the rest height of what swims or flies)");
        return [.. failures.Order()];
    }

    /// <summary>Each distinct clip of a figure that the labels choose, and what it lacks.</summary>
    internal static List<(string Label, List<string> Shortfalls)> Judge(string slug, IReadOnlyList<string> only)
    {
        var description = FigureDescription.Of(slug);
        var recipe = Recipe.BySlug.GetValueOrDefault(slug) ?? throw new MisfitException(slug, "it has no recipe.");
        var figure = new Maquette(description.Slug, [.. description.Bones.Select(bone => bone.Name)]);
        recipe.Sculpt(figure);
        var skeleton = new Skeleton(description, figure.Rig, figure.Parts[0]);
        var parts = figure.Parts;
        var samples = SkinStore.Fetch(slug, Fingerprints.OfShape(slug), skeleton, () => new Mesher(figure, skeleton).Build().Vertices
            .ConvertAll(vertex => new SkinSample(vertex.Position, vertex.Normal, parts.IndexOf(vertex.Place.Part),
                [.. vertex.Influences.Select(influence => (influence.Joint, influence.Weight))], IsSoft(vertex.Place.Piece))));
        var roles = (figure.Roles ?? throw new MisfitException(slug, "the recipe gives its joints no roles."))(skeleton) with
        {
            Surface = samples.ConvertAll(sample => new SkinPoint(sample.Rest, sample.Joints[0].Joint)),
        };

        ClipRequest[] requests = [.. description.Clips.DistinctBy(clip => clip.State)
            .Where(clip => only.Count == 0 || only.Any(part => Regex.IsMatch($"{clip.Folder} {clip.Label}", part, RegexOptions.IgnoreCase)))
            .Select(clip => new ClipRequest(clip.State, clip.Label, clip.Folder))];
        var clips = Choreographer.Compose(roles, requests);

        var clayed = parts.Where(part => part.Strokes.Count > 0).ToList();
        var field = new Field(clayed, []);
        var distances = new float[clayed.Count];
        var fieldIndex = parts.Select(part => clayed.IndexOf(part)).ToArray();
        var corners = new Dictionary<long, float>();
        var rest = skeleton.Joints.Select(joint => new Placement(joint.Position, Quaternion.Identity)).ToArray();
        var body = new BodyMeasures(roles);
        var restTop = samples.Max(sample => sample.Rest.Y) - MathF.Max(body.Floor, 0);
        var unit = body.Stands ? body.Size : restTop;
        var cell = 0.015f * unit;
        var flesh = new Flesh(parts, part => [.. skeleton.Stretches(part)], Clay, samples, rest, ClipMeasures.Touch * unit,
            Reaching(roles).Contains, Math.Max(1, samples.Count / 2500));
        var measures = new ClipMeasures(roles, flesh, unit, body.Floor, body.Stands);
        return [.. requests.Zip(clips, (request, clip) => (
            request.Label, measures.Shortfalls(request, Poses(roles.Joints, clip)).ToList()))];

        // The clay is read at the corners of a grid as it is needed, and between them by their weighted mean.
        float Clay(Vector3 point, int part)
        {
            if (fieldIndex[part] < 0 || field.Bounds.Distance(point) > 0)
            {
                return Stroke.Far;
            }

            var place = (point - field.Bounds.Min) / cell;
            var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
            var (u, v, w) = (place.X - x, place.Y - y, place.Z - z);
            var distance = 0f;
            for (var corner = 0; corner < 8; corner++)
            {
                var (i, j, k) = (corner & 1, (corner >> 1) & 1, corner >> 2);
                var share = (i == 0 ? 1 - u : u) * (j == 0 ? 1 - v : v) * (k == 0 ? 1 - w : w);
                distance += share * Corner(part, x + i, y + j, z + k);
            }

            return distance;
        }

        float Corner(int part, int x, int y, int z)
        {
            var key = (((long)part * 4096 + x) * 4096 + y) * 4096 + z;
            if (!corners.TryGetValue(key, out var distance))
            {
                field.Distances(field.Bounds.Min + new Vector3(x, y, z) * cell, distances);
                corners[key] = distance = distances[fieldIndex[part]];
            }

            return distance;
        }
    }

    /// <summary>The joints at evenly spaced keys of a clip, the first and the last among them, worked out as a player would.</summary>
    internal static List<Placement[]> Poses(IReadOnlyList<Joint> joints, Clip clip)
    {
        var tracks = clip.Tracks.ToDictionary(track => track.Joint);
        var keys = clip.Times.Length - 1;
        return [.. Enumerable.Range(0, ClipMeasures.Moments).Select(moment =>
        {
            var key = (int)MathF.Round(moment * keys / (ClipMeasures.Moments - 1f));
            var placed = new Placement[joints.Count];
            foreach (var joint in joints)
            {
                var track = tracks.GetValueOrDefault(joint);
                var (origin, carried) = joint.Parent is { } parent
                    ? (placed[parent.Index].Pivot, placed[parent.Index].Turn)
                    : (default, Quaternion.Identity);
                var offset = track?.Translations?[key] ?? joint.Position - (joint.Parent?.Position ?? default);
                var turn = carried * (track?.Rotations?[key] ?? Quaternion.Identity);
                placed[joint.Index] = new(origin + Vector3.Transform(offset, carried), turn);
            }

            return placed;
        })];
    }

    /// <summary>
    /// The joints that reach out to touch the body or the other limbs: the last three of each limb, and its fingers or toes. Those
    /// nearer the body ride in its skin, as an elbow or a knee does in the flank's.
    /// </summary>
    internal static HashSet<Joint> Reaching(Roles roles) =>
        [.. roles.Limbs.SelectMany(limb => limb.Joints.TakeLast(3).Concat(limb.Digits.SelectMany(digit => digit)))];

    /// <summary>Locks, feathers and membranes bend out of the way of the body; teeth, claws and horns do not.</summary>
    private static bool IsSoft(Piece? piece) =>
        piece is not null && (piece.Rings[0].Length != 6 || piece.Ties is not null || piece.SlungTo is not null);
}
