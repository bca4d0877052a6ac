namespace Quillmora.App.Core;

/// <summary>
/// The store of the edition's saved scenes and its recent scene. An operation that fails logs why and leaves the fields as they
/// were. A stored record, and the list of them, is never changed: it is replaced.
/// </summary>
public static class SaveLoad
{
    /// <summary>Oldest first.</summary>
    public static List<Game> savedGames = [];
    public static Game? recentGame;

    private static SceneFile<List<Game>> _savedFile = null!;
    private static SceneFile<Game> _recentFile = null!;

    public static string Folder { get; private set; } = "";

    public static string SavedStatesPath => _savedFile.Path;

    public static string RecentPath => _recentFile.Path;

    /// <summary>Forgets every scene and turns to the files in a folder, removing what writes that were cut off left there.</summary>
    public static void Open(string folder)
    {
        (Folder, savedGames, recentGame, Game.current) = (folder, [], null, null);
        Runtime.Files.RemoveDrafts(folder);
        Runtime.Files.RemoveDrafts(SceneThumbnails.Folder);
        _savedFile = new SceneFile<List<Game>>(Path.Join(folder, Constants.Save_FileName_SavedState));
        _recentFile = new SceneFile<Game>(Path.Join(folder, Constants.Save_FileName_SaveRecent));
        _savedFile.Preload();
    }

    public static void Load()
    {
        LoadSavedStates();
        LoadRecentState();
    }

    public static ReadOutcome LoadSavedStates()
    {
        var outcome = _savedFile.Read(out var games);
        savedGames = games ?? savedGames;
        return outcome;
    }

    public static ReadOutcome LoadRecentState()
    {
        var outcome = _recentFile.Read(out var game);
        recentGame = game ?? recentGame;
        return outcome;
    }

    /// <summary>Appends the current scene to what the file holds now, under a time stamp that no other scene has.</summary>
    public static bool Save()
    {
        var (game, outcome) = (Game.current!, LoadSavedStates());
        game.saveTimeStamp = StampsFrom(game.saveTimeStamp).First(stamp => !savedGames.Exists(saved => saved.saveTimeStamp == stamp));
        return ReplaceSavedGames([.. savedGames, game], outcome);
    }

    /// <summary>Takes a scene out of what the file holds now, and then removes its thumbnail.</summary>
    public static bool SaveAfterDelete(string timeStamp)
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
        var isWritten = _recentFile.Replace(Game.current!, LoadRecentState());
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
        var isWritten = _savedFile.Replace(games, existing);
        savedGames = isWritten ? games : savedGames;
        return isWritten;
    }
}
