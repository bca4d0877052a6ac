namespace Quillmora.App.Core;

/// <summary>
/// The store of the edition's saved scenes and its recent scene. A file is replaced whole or not at all, and one that cannot be
/// read is never overwritten. An operation that fails logs why and leaves the fields as they were.
/// </summary>
public static class SaveLoad
{
    /// <summary>Oldest first.</summary>
    public static List<Game> savedGames = [];
    public static Game? recentGame;

    public static string Folder => AppData.appData.app.SaveFolder;

    public static string SavedStatesPath => Path.Join(Folder, Constants.Save_FileName_SavedState);

    public static string RecentPath => Path.Join(Folder, Constants.Save_FileName_SaveRecent);

    public static void Reset() => (savedGames, recentGame, Game.current) = ([], null, null);

    public static void Load()
    {
        LoadSavedStates();
        LoadRecentState();
    }

    public static ReadOutcome LoadSavedStates() => Read(SavedStatesPath, ref savedGames);

    public static ReadOutcome LoadRecentState() => Read(RecentPath, ref recentGame);

    /// <summary>Appends the current scene to what the file holds now, under a time stamp that no other scene has.</summary>
    public static bool Save()
    {
        var (game, outcome) = (Game.current!, LoadSavedStates());
        game.saveTimeStamp = StampsFrom(game.saveTimeStamp).First(stamp => !savedGames.Exists(saved => saved.saveTimeStamp == stamp));
        return ReplaceSavedGames([.. savedGames, game], outcome);
    }

    /// <summary>Takes a scene out of what the file holds now, and then removes its thumbnail.</summary>
    public static bool Delete(string timeStamp)
    {
        var outcome = LoadSavedStates();
        var doomed = savedGames.Find(game => game.saveTimeStamp == timeStamp);
        if (!ReplaceSavedGames(savedGames.FindAll(game => game != doomed), outcome))
        {
            return false;
        }

        SceneThumbnails.Delete(timeStamp);
        return true;
    }

    public static bool SaveRecentAdd()
    {
        Log.Info("SAVE RECENT ADD");
        var isWritten = Replace(RecentPath, Game.current!, LoadRecentState());
        recentGame = isWritten ? Game.current : recentGame;
        return isWritten;
    }

    /// <summary>The stamp with each value of its closing counter in turn: once round the ten digits, and then on from 10.</summary>
    private static IEnumerable<string> StampsFrom(string stamp)
    {
        yield return stamp;
        for (var step = 1; ; step++)
        {
            yield return $"{stamp[..^1]}{(step < 10 ? (stamp[^1] - '0' + step) % 10 : step)}";
        }
    }

    private static bool ReplaceSavedGames(List<Game> games, ReadOutcome existing)
    {
        var isWritten = Replace(SavedStatesPath, games, existing);
        savedGames = isWritten ? games : savedGames;
        return isWritten;
    }

    private static ReadOutcome Read<T>(string path, ref T content)
    {
        if (!Runtime.Files.Exists(path))
        {
            return ReadOutcome.Missing;
        }

        try
        {
            content = NrbfReader.Read<T>(Runtime.Files.ReadAllBytes(path));
            return ReadOutcome.Read;
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            Log.Warning($"{path} could not be read: {fault.Message}");
            return fault is InvalidDataException ? ReadOutcome.Damaged : ReadOutcome.Inaccessible;
        }
    }

    private static bool Replace(string path, object content, ReadOutcome existing)
    {
        if (existing == ReadOutcome.Inaccessible)
        {
            return false;
        }

        try
        {
            if (existing == ReadOutcome.Damaged)
            {
                var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Runtime.Files.Exists(name));
                Runtime.Files.Move(path, aside, overwrite: false);
                Log.Warning($"The damaged file is kept as {aside}.");
            }

            Runtime.Files.WriteWhole(path, stream => NrbfWriter.Write(stream, content));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{path} could not be written: {fault.Message}");
            return false;
        }
    }
}
