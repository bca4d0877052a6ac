/*
 * Turns the loaded figure, the corrected gizmos or a fixed skeleton into text files. Most commands
 * pass a file name and a describing function to ExportOfFigure, which loads the chosen figure if
 * there is none and hands the lines to Export. The bone export goes its own way, because it needs
 * gizmos that already stand and writes its text twice.
 */
namespace Quillmora.App.Authoring;

// The commands that write source text into the authoring folder.
public sealed partial class TestSceneMain
{
    public static void NewModelSheet() => Export("New_Model", ClassSkeleton.Lines);

    public static void ReadTextFile() => AuthoringFolder.Guard(EditionExporter.Export);

    public void ExportButtonColor()
    {
        var (r, g, b, a) = panels.testButton.Colors.Normal;
        Export("ExportedButtonColor",
            [$"public static Color buttonSwipe_Normal = new Color({r:G7}f, {g:G7}f, {b:G7}f, {a:G7}f);", ClassSkeleton.EngineImport]);
    }

    public void ExportAllIndexNumbers() => ExportOfFigure($"[i]_{testMannequinSlug}", DefinitionText.ObjectIndices);

    public void ExportSkinFormat() =>
        ExportOfFigure($"1_SKIN_{testMannequinSlug}", figure => DefinitionText.Skins(figure, numberOfCustomSkins));

    /// <summary>
    /// The file name is the same for every figure; the folder named after the slug keeps them
    /// apart.
    /// </summary>
    public void ExportNewModelFormatBasedOnColliders() =>
        ExportOfFigure("AllNew()", figure => DefinitionText.Outline(figure, numberOfCustomSkins));

    /// <summary>Writes the bones as the gizmos have them, and opens the text beside the definition that it is meant for.</summary>
    public void ExportLastestBoneInfo() => AuthoringFolder.Guard(() =>
    {
        // Nothing is loaded here, unlike in the other figure exports: a fresh load would have no
        // gizmos to read corrections from.
        if (modelData is null || boneOrientationObjects.Count == 0)
        {
            Log.Error("Show the bone axes before exporting them.");
            return;
        }

        Log.Info("Exporting Updated Bone Info");
        // The list is complete before the first write, so both files get the same lines.
        var lines = BoneText.Corrected(modelData, boneOrientationObjects).ToList();
        // This copy carries the slug in its name because the copies of all figures share one
        // folder.
        var copy = AuthoringFolder.Script("LoadBones()", $"{testMannequinSlug} LoadBones().txt");
        AuthoringFolder.Export(AuthoringFolder.Script(testMannequinSlug, "Updated LoadBones().txt"), lines);
        AuthoringFolder.Export(copy, lines);
        Shell.OpenFile(copy);
        if (FindDefinitionSource(testMannequinSlug) is { } source)
        {
            Log.Info(source);
            Shell.OpenFile(source);
        }
    });

    /// <summary>There is a source tree only when the content lies in a checkout.</summary>
    private static string? FindDefinitionSource(string slug)
    {
        var sources = Path.GetFullPath(Path.Join(Runtime.Folders.Content, "../../src/Quillmora.App/Figures"));
        // The search relies on a definition's source file bearing its class name. With no source
        // folder or no such file the result is null, and only the exported text is opened.
        var name = $"{FigureCatalog.Find(slug)!.GetType().Name}.cs";
        return Directory.Exists(sources) ? Directory.EnumerateFiles(sources, name, SearchOption.AllDirectories).FirstOrDefault() : null;
    }

    private static void Export(string name, IEnumerable<string> lines, string folder = "")
    {
        Log.Info($"Exporting: {name}");
        AuthoringFolder.Guard(() => AuthoringFolder.Export(AuthoringFolder.Script(folder, $"{name}.txt"), lines));
    }

    private void ExportOfFigure(string name, Func<ModelData, IEnumerable<string>> describe)
    {
        // If loading fails, this is null and no file is written.
        if (EnsureLoaded() is { } figure)
        {
            Export(name, describe(figure), testMannequinSlug);
        }
    }
}
