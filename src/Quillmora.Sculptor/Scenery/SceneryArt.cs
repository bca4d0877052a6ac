/*
 * Lists the built-in scenery files as jobs that do nothing until their function is called. The
 * tables pair the name used in file paths with the method that paints the picture, and the job
 * list expands each entry into a picture and a thumbnail, plus a material for a platform. Each
 * painting is created, painted, encoded and disposed inside one call, so jobs share no canvas. The
 * only state shared between jobs is the lazy result that a picture and its thumbnail both read.
 */
using Quillmora.Engine;
using SkiaSharp;

namespace Quillmora.Sculptor.Scenery;

/// <summary>One file of the built-in resources: its path, extension included, and the work that makes it.</summary>
public sealed record SceneryJob(string Path, Func<byte[]> Make);

/// <summary>Every picture and material of the scenery.</summary>
public static class SceneryArt
{
    private const int ThumbnailSize = 192;

    /// <summary>
    /// The slug becomes part of the file paths, and the picture's path also feeds the seed of the
    /// painting. Renaming one therefore moves the files and changes the random details of the
    /// picture. Slugs need not match method names, as with "biketrail" and Trail.
    /// </summary>
    private static readonly (string Slug, Action<Painting> Paint)[] Places =
    [
        ("cloudysky", Backdrops.CloudySky), ("space", Backdrops.Space), ("spotlight", Backdrops.Spotlight),
        ("pfeiss", Woodlands.Pfeiss), ("redwoods", Woodlands.Redwoods), ("mountainforest", Woodlands.MountainForest),
        ("rockyriver", Woodlands.RockyRiver), ("parktree", Woodlands.ParkTree), ("biketrail", Woodlands.Trail),
        ("jungle", Woodlands.Jungle), ("arolla_pine_mountain", Woodlands.ArollaPine), ("wolfsklamm_forest", Woodlands.Gorge),
        ("leafybranch", Woodlands.LeafyBranch), ("leafybrown", Woodlands.FallLeaves),
        ("africa", OpenCountry.Africa), ("savanah", OpenCountry.Savanna), ("texas", OpenCountry.Texas), ("utah", OpenCountry.Utah),
        ("farm", OpenCountry.Farm), ("desertblue", OpenCountry.Oasis), ("pyramids", OpenCountry.Pyramids),
        ("desertstorm", OpenCountry.DesertStorm),
        ("sunsetlake", Waters.SunsetLake), ("pond", Waters.Pond), ("lakedock", Waters.LakeDock), ("panama", Waters.Panama),
        ("beach", Waters.Beach), ("3dbeach", Waters.PalmBeach), ("shallowcoral", Waters.ShallowCoral), ("pacific", Waters.Pacific),
        ("ocean", Waters.Ocean),
    ];

    private static readonly (string Slug, Action<Painting> Paint)[] Panoramas =
    [
        ("basic_blue", Skies.OverWater), ("basic_grass", Skies.OverGrass), ("basic_sand", Skies.OverSand),
    ];

    /// <summary>
    /// Entries name only what differs from the defaults of the record. Water is the one with an
    /// opacity below 1 and so the one that gets a blended material.
    /// </summary>
    private static readonly Ground[] Platforms =
    [
        new("hardwood", Grounds.Hardwood, Smoothness: 0.35f, Size: 1024), new("water", Grounds.Water, Smoothness: 0.8f, Opacity: 0.62f),
        new("grass", Grounds.Grass), new("dirt", Grounds.Dirt), new("tile", Grounds.Tiles, Smoothness: 0.55f),
        new("ferngrass", Grounds.FernGrass), new("crackedearth", Grounds.CrackedEarth), new("rocky", Grounds.Rocky),
        new("greyrocks", Grounds.GreyRocks), new("roots", Grounds.Roots), new("cliff", Grounds.Cliff), new("carpet", Grounds.Carpet),
        new("sandwhite", Grounds.WhiteSand), new("mud", Grounds.Mud, Smoothness: 0.45f), new("sandyellow", Grounds.YellowSand),
        new("sandorange", Grounds.OrangeSand), new("sandred", Grounds.RedSand), new("leafy", Grounds.Leafy),
        new("deadleaves", Grounds.DeadLeaves), new("bark", Grounds.Bark), new("snow", Grounds.Snow),
        new("ice", Grounds.Ice, Smoothness: 0.8f),
    ];

    /// <summary>The jobs may run in any order and in parallel; a picture and its thumbnail share one painting.</summary>
    public static IReadOnlyList<SceneryJob> Jobs() =>
    [
        .. Places.SelectMany(place =>
            Picture($"Backgrounds/img_background_{place.Slug}", $"Backgrounds/Thumbs/thumb_img_{place.Slug}", 1600, 1000, place.Paint)),
        .. Panoramas.SelectMany(sky =>
            Picture($"Backgrounds/skybox_{sky.Slug}", $"Backgrounds/Thumbs/thumb_skybox_{sky.Slug}", 4096, 2048, sky.Paint, 0.25f)),
        .. Platforms.SelectMany(GroundJobs),
        new("Sprites/img_deskoffice.jpg", Desk),
        Grid("big", 1, 3), Grid("medium", 1, 2.5f), Grid("small", 2, 2),
    ];

    private static SceneryJob[] GroundJobs(Ground ground)
    {
        // The texture's name is used both for the image file and inside the material. Keeping it
        // in one variable stops the two from drifting apart.
        var (folder, texture) = ($"Platforms/{ground.Slug}", $"tex_platform_{ground.Slug}");
        var material = new MaterialFile
        {
            Shading = ground.Opacity < 1 ? Shading.Blended : Shading.Lit,
            Color = Color.White.WithAlpha(ground.Opacity),
            Smoothness = ground.Smoothness,
            Texture = texture,
        };
        return
        [
            .. Picture($"{folder}/{texture}", $"{folder}/thumb_platform_{ground.Slug}", ground.Size, ground.Size, ground.Paint),
            new($"{folder}/mat_platform_{ground.Slug}.material", material.ToBytes),
        ];
    }

    private static SceneryJob[] Picture(string path, string thumbnailPath, int width, int height, Action<Painting> paint, float shown = 1)
    {
        // Whichever of the two jobs runs first does the painting, and by default Lazy makes a
        // second thread wait for that result rather than paint again. If painting throws, the
        // exception is kept and both jobs fail with it. The encoded bytes stay in memory for as
        // long as either job is referenced.
        var files = new Lazy<(byte[] Picture, byte[] Thumbnail)>(() =>
        {
            // Folding the letters of the path gives the same seed on every run, which
            // string.GetHashCode does not promise between processes. "ab" gives 97 * 31 + 98 =
            // 3105.
            using var painting = new Painting(width, height, path.Aggregate(0, (seed, letter) => seed * 31 + letter));
            paint(painting);
            // Both files are encoded here because the painting is disposed as soon as the function
            // returns.
            return (painting.Encode(SKEncodedImageFormat.Jpeg), painting.Thumbnail(ThumbnailSize, shown));
        });
        return [new(path + ".jpg", () => files.Value.Picture), new(thumbnailPath + ".png", () => files.Value.Thumbnail)];
    }

    /// <summary>
    /// The desk has no thumbnail, so it needs no shared result and is painted anew on each call.
    /// </summary>
    private static byte[] Desk()
    {
        using var painting = new Painting(1600, 1000, 0);
        Grounds.Desk(painting);
        return painting.Encode(SKEncodedImageFormat.Jpeg);
    }

    /// <summary>
    /// A tile of the drawing grid. The small one is repeated half as often as the medium one and so holds two cells; the big one is
    /// repeated twice as often, which halves the cells once they grow large. Lines are dark with a pale edge, to show on anything.
    /// </summary>
    private static SceneryJob Grid(string name, int cells, float weight) => new($"Sprites/grid_{name}.png", () =>
    {
        using var painting = new Painting(256, 256, 0);
        // The wide pale lines go first and the narrow dark ones over them, which leaves the pale
        // ink as an edge. For a weight of 3 they reach 3.3 and 1.5 pixels to each side.
        foreach (var (reach, ink) in new[] { (weight * 1.1f, Color.White.WithAlpha(0.35f)), (weight / 2, Color.Black.WithAlpha(0.75f)) })
        {
            // Lines are drawn at 0 and at 256, so half of each border line falls outside the tile
            // and the neighbouring tile supplies it. Two cells give lines at 0, 128 and 256.
            for (var at = 0f; at <= 256; at += 256f / cells)
            {
                painting.Box(at - reach, 0, at + reach, 256, ink);
                painting.Box(0, at - reach, 256, at + reach, ink);
            }
        }

        return painting.Encode(SKEncodedImageFormat.Png);
    });

    private sealed record Ground(string Slug, Action<Painting> Paint, float Smoothness = 0.1f, float Opacity = 1, int Size = 512);
}
