using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmora.App.Tests.Core;

internal static class SceneFiles
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static Game Sample(string stamp, params string[] slugs) => new()
    {
        saveTimeStamp = stamp,
        hasBeenSaved = true,
        versionNumber = 3,
        models = [.. slugs.Select(slug => new Character(slug) { characterScale = [1, 1, 1] })],
    };

    public static byte[] Bytes(object root)
    {
        var stream = new MemoryStream();
        NrbfWriter.Write(stream, root);
        return stream.ToArray();
    }

    public static void Store(params Game[] games) => Runtime.Files.WriteWhole(SaveLoad.SavedStatesPath, Bytes(games.ToList()));

    public static List<Game> Stored() => NrbfReader.Read<List<Game>>(File.ReadAllBytes(SaveLoad.SavedStatesPath));

    public static string[] StoredStamps() => [.. Stored().Select(game => game.saveTimeStamp)];

    public static Game Recent() => NrbfReader.Read<Game>(File.ReadAllBytes(SaveLoad.RecentPath));

    /// <summary>All that is recorded of the running scene apart from its figures, to two decimals.</summary>
    public static string Surroundings(GameLoop loop)
    {
        var game = SceneRecorder.SaveAllGameData(loop);
        game.models.Clear();

        // The lamp shines every way, and turns only to face the camera.
        game.light_2.lightRot = [];
        return Regex.Replace(JsonSerializer.Serialize(game, WithFields), @"(?<=[:,\[])-?\d[\d.E-]*", number => Rounded(number.Value));
    }

    /// <summary>An angle of 360 is 0, and so is minus 0.</summary>
    private static string Rounded(string number) => $"{Math.Round(double.Parse(number), 2) % 360 + 0}";
}
