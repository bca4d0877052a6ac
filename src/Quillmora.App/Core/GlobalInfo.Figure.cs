/*
 * Describes one figure at a time in static fields that the whole app shares. A lookup fills them
 * in parts: names and paths, credits, version and package details each have their own method. None
 * of these clears the others' fields, so a part that is not set for a figure keeps the value of
 * the one before. ResetFigure puts all of them back and runs through Reset, which the static
 * constructor calls.
 */
namespace Quillmora.App.Core;

public static partial class GlobalInfo
{
    // Every lookup overwrites these, so a caller copies what it needs at once.
    public static string mannequinName = "";
    public static string mannequinSlug = "";
    public static string mannequinAssetBundleSlug = "";
    public static string mannequinBuiltInPrefabSlug = "";
    public static string mannequinAssetBundlePrefabSlug = "";
    public static string folderMannequinName = "";
    public static string mannequinImage = "";
    public static string[] mannequinTags = [];
    public static string mannequinCreditCreatedBy = "";
    public static string mannequinCreditLink = "";
    /// <summary>
    /// The sum made by AssetBundleVersion_Android: a download version of 4 and an
    /// appVersion_Android of 2 give 6. ResetFigure writes a plain 1 instead.
    /// </summary>
    public static int mannequinVersion;
    public static bool mannequinUsesAssetBundle;
    public static string mannequinAssetBundleHash = "";
    public static string mannequinAssetBundleURL = "";
    public static string mannequinAssetBundleAndroid_Link = "";
    public static float mannequinAssetBundleFileSize;
    public static string mannequinAssetBundleFileSizeString = "";

    /// <summary>
    /// Derives the asset names from the slug: "abc" gives "kwv_abc", "kwv_abc.glb" and an image
    /// path ending in "MannequinThumbs/img_abc". folderAppName is read at the time of the call, so
    /// it must be set beforehand.
    /// </summary>
    public static void LoadMannequinNames(string name, string slug, string folder)
    {
        mannequinName = name;
        mannequinSlug = slug;
        mannequinBuiltInPrefabSlug = TemplatePrefix + slug;
        mannequinAssetBundlePrefabSlug = TemplatePrefix + slug + TemplateSuffix;
        folderMannequinName = folder;
        mannequinImage = $"App/{folderAppName}/{folderAppMannequinThumbs}/img_{slug}";
        mannequinAssetBundleSlug = slug;
    }

    public static void CreditInfo(string creator, string link) => (mannequinCreditCreatedBy, mannequinCreditLink) = (creator, link);

    /// <summary>The edition's own version is added, so raising that one marks every package as out of date.</summary>
    public static void AssetBundleVersion_Android(int downloadVersion) => mannequinVersion = downloadVersion + appVersion_Android;

    /// <summary>Marks the figure as built into the app.</summary>
    public static void OnFile() => mannequinUsesAssetBundle = false;

    /// <summary>
    /// The size text always has a point and one decimal, whatever the system's language: 12.34
    /// becomes "12.3MB". The link is stored in both link fields.
    /// </summary>
    public static void AssetBundleAndroid_Link(float megabytes, string hash, string link)
    {
        mannequinAssetBundleHash = hash;
        mannequinAssetBundleFileSize = megabytes;
        mannequinAssetBundleFileSizeString = FormattableString.Invariant($"{megabytes:0.0}MB");
        mannequinAssetBundleURL = link;
        mannequinAssetBundleAndroid_Link = link;
    }

    /// <summary>
    /// The slugs become a bare "default", without the prefix and suffix that LoadMannequinNames
    /// adds. A field added above needs a line here, or it outlives Reset.
    /// </summary>
    private static void ResetFigure()
    {
        mannequinName = "Default";
        mannequinSlug = "default";
        mannequinAssetBundleSlug = "default";
        mannequinBuiltInPrefabSlug = "default";
        mannequinAssetBundlePrefabSlug = "default";
        folderMannequinName = "MannequinZQ";
        mannequinImage = "";
        mannequinTags = [];
        mannequinCreditCreatedBy = "";
        mannequinCreditLink = "";
        mannequinVersion = 1;
        mannequinUsesAssetBundle = false;
        mannequinAssetBundleHash = "";
        mannequinAssetBundleURL = "";
        mannequinAssetBundleAndroid_Link = "";
        mannequinAssetBundleFileSize = 0;
        mannequinAssetBundleFileSizeString = "";
    }
}
