/*
 * Holds the starting text of a figure definition, and the methods that let long-hand calls in such
 * texts compile. Lines builds the text, and Method lays out the braces and tabs of each method in
 * it. The extension methods take calls such as LoadDinosaur() and either pass them on to a general
 * method or drop their arguments. The text is made of strings that the compiler does not check, so
 * a renamed member has to be changed here by hand.
 */
namespace Quillmora.App.Authoring;

/// <summary>The text that a new definition starts from, and the long-hand calls that only generated texts make.</summary>
public static class ClassSkeleton
{
    internal const string EngineImport = "using Quillmora.Engine;";

    /// <summary>
    /// Built anew at each read. In the text, SetAllReferences fills the fields that GetAllData
    /// relies on, so it has to be called first, as the switch that EditionExporter writes does.
    /// </summary>
    internal static IEnumerable<string> Lines =>
    [
        EngineImport, "",
        "public class CompsognathusQx : Component", "{",
        "\tprivate ModelMove mMove;",
        "\tprivate ModelAnimator mAnims;",
        "\tprivate ModelSkins mSkins;",
        "\tprivate ModelAdjustableFeatures mAdjf;",
        "\tprivate ModelItems mItems;",
        "\t", "\t",
        "\tprivate ModelData mData;", "",
        .. Method(
            "public static void GetMainInfo()",
            "GlobalInfo.LoadMannequinNames(\"Compsognathus\", \"compsognathusqx\", \"CompsognathusQX/\");",
            "GlobalInfo.mannequinTags = new string[] { \"Quadrupedal\", \"carnivore\" };",
            "GlobalInfo.CreditInfo(Constants.CREDIT_QX, \"\");",
            "GlobalInfo.AssetBundleVersion_Android(2);",
            "GlobalInfo.AssetBundleVersion_IOS(1);",
            "GlobalInfo.AssetBundleVersion_Windows(1);"),
        .. Method(
            "public void GetAllData()",
            "LoadBones();", "LoadAdjustableFeatures();", "LoadAnimations();", "LoadSkins();", "LoadItems();",
            "GameLoop.persistant.platformControl.LoadDinosaur();",
            "GameLoop.persistant.backgroundControl.LoadDinosaur();",
            "GlobalInfo.DefaultLightIntensity(1.3f, 0f, 0f);",
            "mData.SetRelativeStartPosition(0, 0, 0, true, 0, 0, 0);"),
        .. Method("public void LoadSkins()"),
        .. Method("private void LoadItems()"),
        .. Method("private void LoadAdjustableFeatures()"),
        .. Method("public void LoadAnimations()"),
        .. Method("public void LoadBones()"),
        "",
        .. Method(
            "public void SetAllReferences(ModelData _mData)",
            "mData = _mData;",
            "mMove = mData.modelMove;",
            "mAnims = mData.modelAnim;",
            "mSkins = mData.modelSkins;",
            "mAdjf = mData.modelAdjFeat;",
            "mItems = mData.modelItems;",
            "", ""),
        "}", "", "", "",
    ];

    public static void LoadDinosaur(this PlatformControl platform) => platform.LoadTheme(PlatformTheme.Dinosaur);

    public static void LoadDinosaur(this BackgroundControl background) => background.LoadTheme(BackgroundTheme.Dinosaur);

    /// <summary>
    /// The separator is not used. The numbers before and after it become the two vectors of the
    /// two-argument method, so this call does not end up calling itself.
    /// </summary>
    public static void SetRelativeStartPosition(
        this ModelData figure, float x, float y, float z, bool separator, float rx, float ry, float rz) =>
        figure.SetRelativeStartPosition(new Vector3(x, y, z), new Vector3(rx, ry, rz));

    /// <summary>
    /// Puts a tab before each body line. Without a body, DefaultIfEmpty adds one empty line, so
    /// LoadSkins becomes four lines: head, brace, blank, brace. An empty string given as body
    /// becomes a line with a lone tab.
    /// </summary>
    private static string[] Method(string head, params string[] body) =>
        [head, "{", .. body.Select(line => $"\t{line}").DefaultIfEmpty(""), "}"];

    /// <summary>
    /// The block names no receiver, so its members are static and are called as if GlobalInfo
    /// declared them. EditionExporter writes the two version calls as well, so they must go on
    /// taking a single number.
    /// </summary>
    extension(GlobalInfo)
    {
        /// <summary>Every platform takes the same packages, so only the Android version counts.</summary>
        public static void AssetBundleVersion_IOS(int downloadVersion) => _ = downloadVersion;

        /// <summary>Every platform takes the same packages, so only the Android version counts.</summary>
        public static void AssetBundleVersion_Windows(int downloadVersion) => _ = downloadVersion;

        /// <summary>Every platform takes the same packages, so only the Android link counts.</summary>
        public static void AssetBundleIOS_Link(float size, string hash = "", string link = "") => _ = (size, hash, link);

        /// <summary>Every platform takes the same packages, so only the Android link counts.</summary>
        public static void AssetBundleWindows_Link(float size, string hash = "", string link = "") => _ = (size, hash, link);
    }
}
