/*
 * Generates the C# tables that an edition and its test scene need for their figures, and writes
 * them as text to be pasted in by hand. Export gets the figures from ReadList, builds a switch
 * case for each, then writes three files: the edition's methods, the test scene's methods and the
 * Android links. Link values are read from the static GlobalInfo, so the loop has to finish one
 * figure before it takes the next. CreateInputFiles makes the empty files that a user fills in
 * first.
 */
namespace Quillmora.App.Authoring;

/// <summary>Turns a list of figures and their download links into the source text of an edition's per-figure tables.</summary>
internal static class EditionExporter
{
    private const string ListFile = "EnterAppMannequinList_Vestrali.txt";
    private const string MethodComment = "//This method was created using the 'Export Scripts for App' button in TestMannequinScene";
    private const string KeepComment = "//Do not adjust these scripts, only fix errors.";
    private const string ErrorsComment = "//If there are errors here, remove string in GetMainInfo(string)";

    /// <summary>
    /// The names end up in generated calls such as GlobalInfo.AssetBundleVersion_IOS(1), so they
    /// must match the endings of those methods. This field has to stay above DefaultVersions,
    /// because static fields are set in the order of the text.
    /// </summary>
    private static readonly string[] Platforms = ["Android", "IOS", "Windows"];
    private static readonly string[] DefaultVersions = [.. Platforms.Select(platform => $"GlobalInfo.AssetBundleVersion_{platform}(1);")];
    /// <summary>
    /// The brace closes the switch only; the text that uses this must still close its own method.
    /// </summary>
    private static readonly string[] SwitchEnd = ["default:", "Log.Error(\"Warning: mannequin slug unaccounted for!\");", "break;", "}"];

    public static void CreateInputFiles()
    {
        foreach (var name in Platforms.Select(PackageLinks.FileOf).Prepend(ListFile))
        {
            AuthoringFolder.CreateIfMissing(AuthoringFolder.Script(name));
        }
    }

    /// <summary>Everything is read before anything is written, so a missing input changes no file.</summary>
    public static void Export()
    {
        var list = ReadList();
        // ConvertAll makes the three objects once; a lazy Select would make new ones for each
        // figure.
        var platforms = Array.ConvertAll(Platforms, platform => new PackageLinks(platform, isReleased: platform != "Windows"));
        List<string> cases = [], oldLinks = [];
        foreach (var figure in list.Figures)
        {
            // A slug that the test scene does not know still gets its case and break, but no link
            // lines.
            var isKnown = TestSceneMain.GetTestSceneInfo(figure.Slug) is not null;
            // An entry marked OnFile, such as catthinzq, becomes: case "catthinzq":
            // CatsZQ.GetMainInfo();GlobalInfo.OnFile(); with OnFile after GetMainInfo, as the
            // generated notes demand.
            cases.Add($"case \"{figure.Slug}\": {figure.ClassName}.GetMainInfo();{(figure.IsOnFile ? "GlobalInfo.OnFile();" : "")}");
            cases.AddRange(isKnown ? platforms.SelectMany(links => links.WriteAssetBundleDownloadURLLocations()) : []);
            cases.Add("break;");
            // Has to stay after the calls above, as it reads the value that GlobalInfo holds at
            // this point.
            oldLinks.Add(GlobalInfo.mannequinAssetBundleAndroid_Link);
        }

        // The paths are worked out first because each text names, in its head, the file that it is
        // copied from.
        var edition = AuthoringFolder.Script("ExportedAppScripts_Vestrali.txt");
        var scene = AuthoringFolder.Script("ExportedAppTestSceneScripts_Vestrali.txt");
        AuthoringFolder.Export(edition, EditionMethods(edition, list, cases));
        AuthoringFolder.Export(scene, SceneMethods(scene, list.Figures));
        AuthoringFolder.Export(AuthoringFolder.Script("Old Links.txt"), oldLinks);
    }

    public static string[] Read(string name)
    {
        Log.Info($"Reading: {name}...");
        return AuthoringFolder.ReadLines(AuthoringFolder.Script(name));
    }

    private static FigureList ReadList()
    {
        // A file left empty, as CreateInputFiles makes it, reads as no lines and fails this match.
        // The example is then written into it and used for this run: six figures, three of them on
        // file.
        if (Read(ListFile) is [_, ..] lines)
        {
            return new FigureList(lines);
        }

        Log.Error("No mannequin List entered! Creating Example");
        AuthoringFolder.Export(AuthoringFolder.Script(ListFile), FigureList.Example);
        return new FigureList(FigureList.Example);
    }

    private static string[] Head(string path) =>
        [$"//Find or create: {AuthoringFolder.Script(ListFile)} and enter in copied mannequin list.", $"//Then copy from: {path}"];

    /// <summary>
    /// The slug serves as the case label and also as the name of the field that holds the
    /// definition, so it must be a valid C# identifier. Export ends each element with a line break
    /// of its own, so "\n\n\n" leaves four blank lines.
    /// </summary>
    private static string[] EditionMethods(string path, FigureList list, List<string> mainInfoCases) =>
    [
        "//Paste in your main app file. ", KeepComment, .. Head(path),
        $"//App Contains {list.Figures.Count} mannequins, {list.OnFileMarks} OnFile.",
        MethodComment, "private void SetDefaultValues(string _mannequinName)", "{",
        "GlobalInfo.mannequinSlug = _mannequinName;",
        "//Default Values", "GlobalInfo.mannequinUsesAssetBundle = true;", .. DefaultVersions,
        "#if DEBUG", "//GlobalInfo.OnFile(); Log.Warning(\"Editor only Default Value: All On File. \");", "#endif",
        "//Use GlobalInfo.OnFile(); After GetMainInfo();", "}", "\n",

        MethodComment, "public void CreateMannequinList()", "{",
        .. list.Figures.Select(figure => $"SetDefaultValues(\"{figure.Slug}\"); GetMannequinMainInfo(); AddMannequinPackage();"),
        "}", "",

        "private void AddMannequinPackage()", "{",
        "if (AppData.appData.GetActiveScene() == Constants.SCENEINDEX_MAIN)", "{", "    MainMenuManager.mmManager.AddMannequinPackage();",
        "}",
        "else", "{", "    GameLoop.persistant.guiManager.pnl_AddMannequinMenu.CreateMannequinAdd();", "}",
        "}", "\n\n\n",

        MethodComment, "public void GetMannequinMainInfo()", "{",
        "SetDefaultValues(GlobalInfo.mannequinSlug);", ErrorsComment,
        "switch (GlobalInfo.mannequinSlug)", "{", .. mainInfoCases, .. SwitchEnd,
        "}", "\n\n\n",

        "//If there are errors below, add copy 'GlobalInfo.mannequinSlug' to x.GetAllData();",
        MethodComment, "public void SetAllReferences_LoadAllData(ModelData mObj)", "{",
        "switch (GlobalInfo.mannequinSlug)", "{",
        .. list.Figures.Select(figure =>
            $"case \"{figure.Slug}\": {figure.Slug}.SetAllReferences(mObj); {figure.Slug}.GetAllData(); break;"),
        .. SwitchEnd, "}",
    ];

    /// <summary>
    /// The generated code sets GlobalInfo.mannequinSlug before its switch, as figures can share a
    /// class: catthinzq and catnormalzq both call CatsZQ.GetMainInfo(), which gets no argument. The
    /// ??= in the second switch adds a definition to the node once and uses it again on later
    /// calls.
    /// </summary>
    private static string[] SceneMethods(string path, List<ListedFigure> figures) =>
    [
        "//Test Scene Scripts", "//Paste in Script File: AdjustSceneMain.scr at the bottom.", KeepComment, .. Head(path),
        .. "-=-".Select(rule => $"//{new string(rule, 70)}"), "\n",

        MethodComment, "public void GetTestSceneInfo(string mslug)", "{",
        "//Default Values", .. DefaultVersions, ErrorsComment, "GlobalInfo.mannequinSlug = mslug;",
        "switch (mslug)", "{", .. figures.Select(figure => $"case \"{figure.Slug}\": {figure.ClassName}.GetMainInfo(); break;"),
        .. SwitchEnd,
        "//Comment out to enable all assetbundle links", "//GlobalInfo.AssetBundleAndroid(1,\"\");",
        "//GlobalInfo.AssetBundleIOSappl(1, \"\");",
        "}", "\n\n\n",

        MethodComment, "public void SetAllReferences_LoadTestSceneData(string mslug, ModelData _mData)", "{",
        "    switch (mslug)", "    {",
        .. figures.Select(figure =>
            $"case \"{figure.Slug}\": {figure.Slug} ??= Node.Add(new {figure.ClassName}());" +
            $"{figure.Slug}.SetAllReferences(_mData); {figure.Slug}.LoadBones();{figure.Slug}.LoadAnimations(); break;"),
        .. SwitchEnd, "}",

        MethodComment, "public void GenerateModelButtons()", "{", .. figures.Select(figure => $"AddMannequin(\"{figure.Slug}\");"), "}",
    ];
}
