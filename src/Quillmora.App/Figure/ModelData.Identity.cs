/*
 * Holds who the figure is and derives its resource paths and picture names from that.
 * GatherMainInfo fills most of the fields from GlobalInfo, so it has to run before the paths and
 * names are read. These are put together anew at each read and follow later changes to the fields
 * or the chosen skin.
 */
namespace Quillmora.App.Figure;

public sealed partial class ModelData
{
    public int mannequinVersion;
    public string mannequinName = "";
    public string mannequinSlug = "";
    public string mannequinAssetBundleSlug = "";
    public bool mannequinUsesAssetBundle;
    /// <summary>
    /// Set by SetReferences, not by GatherMainInfo. Assets uses it only when
    /// mannequinUsesAssetBundle is true.
    /// </summary>
    public int mannequinAssetBundleIndex;
    public string folderMannequinName = "";
    public string mannequinCreditCreatedBy = "";
    public string mannequinCreditLink = "";
    public string mannequinImage_Full = "";

    private int _saveThumbnailCounter;

    public string pathToBuiltInMaterials => $"Mannequins/{folderMannequinName}/AssetBundle/Materials/";

    public string pathToBuiltInThumbs => $"Mannequins/{folderMannequinName}/AssetBundle/Thumbs/";

    /// <summary>Where the figure's own materials and pictures are: its package, or the built-in resources.</summary>
    internal AssetSource Assets =>
        (mannequinUsesAssetBundle ? AppData.appData.assetBundles[mannequinAssetBundleIndex] : Resources.Source).Variant(mannequinSlug);

    private static string TimeStamp => Clock.Now.ToString("_yyyy-MM-dd_hh-mm-ss");

    /// <summary>Copies the identity of the figure that was looked up last.</summary>
    public void GatherMainInfo()
    {
        // GlobalInfo holds one figure at a time, so this must run before another is looked up. The
        // copies then stay with this figure.
        mannequinVersion = GlobalInfo.mannequinVersion;
        mannequinName = GlobalInfo.mannequinName;
        mannequinSlug = GlobalInfo.mannequinSlug;
        mannequinAssetBundleSlug = GlobalInfo.mannequinAssetBundleSlug;
        mannequinUsesAssetBundle = GlobalInfo.mannequinUsesAssetBundle;
        folderMannequinName = GlobalInfo.folderMannequinName;
        mannequinCreditCreatedBy = GlobalInfo.mannequinCreditCreatedBy;
        mannequinCreditLink = GlobalInfo.mannequinCreditLink;
        mannequinImage_Full = GlobalInfo.mannequinImage;
    }

    /// <summary>
    /// Has no time in it, so the same figure and skin give the same name again.
    /// </summary>
    public string GetSkinThumbName() => $"img_skin_{mannequinSlug}_{modelSkins.currentSkin1ID}";

    /// <summary>
    /// TimeStamp brings its own leading underscore, so two stand in a row before the date.
    /// </summary>
    public string GetMannequinThumbnailName() => $"img_{mannequinSlug}{(modelSkins.currentSkin1ID == 1 ? "_basic_" : "_full_")}{TimeStamp}";

    public string GetFinalMannequinThumbnailName() => $"img_{mannequinSlug}";

    /// <summary>
    /// The counter goes up before use, starting at 1, and keeps names apart for pictures taken
    /// within the same second.
    /// </summary>
    public string GetSkinThumbnailName() => $"{mannequinName}_{modelSkins.currentSkin1ID} {TimeStamp}{++_saveThumbnailCounter}";
}
