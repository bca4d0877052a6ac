namespace Quillmora.App.Core;

/// <summary>The small pictures of the saved scenes and of the recent one.</summary>
public static class SceneThumbnails
{
    public const int Side = 128;

    private const int JpegQuality = 75;

    public static string Folder => Path.Join(SaveLoad.Folder, Constants.Save_Folder_Thumbnails);

    private static string RecentPath => Path.Join(Folder, Constants.Save_FileName_SaveRecentImage);

    public static void CreateFolder()
    {
        try
        {
            Runtime.Files.CreateFolder(Folder);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{Folder} could not be made: {fault.Message}");
        }
    }

    /// <summary>The centre square of a picture of the screen.</summary>
    public static Texture From(Texture screen)
    {
        var side = Math.Min(screen.Width, screen.Height);
        return screen.Crop(screen.Width / 2 - side / 2, screen.Height / 2 - side / 2, side, side).Resize(Side, Side);
    }

    /// <summary>Null when it is missing or unreadable.</summary>
    public static Texture? Load(string timeStamp) => PathOf(timeStamp) is { } path ? Read(path) : null;

    /// <summary>
    /// The names of the files in the folder, looked up once for a whole list so that a scene without a thumbnail costs no probe of
    /// the disk. Null when the folder cannot be listed. Case is ignored, since the disk may ignore it; <see cref="Load(string, ISet{string}?)"/>
    /// still asks the disk about a name that is found.
    /// </summary>
    public static HashSet<string>? Stored()
    {
        try
        {
            return Runtime.Files.List(Folder).Select(Path.GetFileName).OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{Folder} could not be listed: {fault.Message}");
            return null;
        }
    }

    /// <inheritdoc cref="Load(string)"/>
    /// <param name="stored">What <see cref="Stored"/> gave; null to ask the disk.</param>
    public static Texture? Load(string timeStamp, ISet<string>? stored) =>
        stored is null || stored.Contains(timeStamp + ".jpg") ? Load(timeStamp) : null;

    /// <inheritdoc cref="Load"/>
    public static Texture? LoadRecent() => Read(RecentPath);

    public static bool Store(string timeStamp, Texture thumbnail) => PathOf(timeStamp) is { } path && Write(path, thumbnail);

    public static bool StoreRecent(Texture thumbnail) => Write(RecentPath, thumbnail);

    public static void Delete(string timeStamp)
    {
        if (PathOf(timeStamp) is { } path)
        {
            Runtime.Files.TryDelete(path);
        }
    }

    /// <summary>A stamp comes from a file, so one that is more than a plain name gets no path.</summary>
    private static string? PathOf(string timeStamp) =>
        timeStamp.Length is > 0 and <= 100 && timeStamp.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or ' ')
            ? Path.Join(Folder, timeStamp + ".jpg")
            : null;

    private static Texture? Read(string path)
    {
        try
        {
            return Runtime.Files.Exists(path) ? Texture.Decode(Runtime.Files.ReadAllBytes(path), Side) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            Log.Warning($"{path} could not be read: {fault.Message}");
            return null;
        }
    }

    private static bool Write(string path, Texture thumbnail)
    {
        try
        {
            Runtime.Files.WriteWhole(path, thumbnail.EncodeJpeg(JpegQuality));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{path} could not be written: {fault.Message}");
            return false;
        }
    }
}
