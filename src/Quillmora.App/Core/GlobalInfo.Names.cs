/*
 * Fixed name parts from which the app builds its asset names and folder paths, together with the
 * grid's defaults and the version number of saved scenes.
 */
namespace Quillmora.App.Core;

public static partial class GlobalInfo
{
    // Written into every saved scene.
    public const int appVersionNumber = 3;

    /// <summary>
    /// Put before a figure's slug, with TemplateSuffix behind it for the packaged form: "abc"
    /// becomes "kwv_abc.glb". Files have to be named to match.
    /// </summary>
    public const string TemplatePrefix = "kwv_";
    public const string TemplateSuffix = ".glb";

    public const string folderMainMannequins = "Mannequins";
    public const string folderAssets = "AssetBundle";
    public const string folderMaterials = "Materials";
    public const string folderThumbs = "Thumbs";
    public const string folderPrefab = "Prefab";
    public const string folderAppMannequinThumbs = "MannequinThumbs";
    /// <summary>
    /// A whole path with its closing slash, unlike the single folder names above.
    /// </summary>
    public const string folderSharedMaterials = "Mannequins/Vestrali/Materials/";

    public const string folderBackgrounds = "Backgrounds";
    public const string folderBackgroundThumbs = "Thumbs";
    public const string prefixBackgroundImage = "img_background_";
    public const string prefixBackgroundSkybox = "skybox_";
    public const string prefixBackgroundThumbImage = "thumb_img_";
    public const string prefixBackgroundThumbSkybox = "thumb_skybox_";
    public const string folderPlatforms = "Platforms";
    public const string prefixPlatformMat = "mat_platform_";
    public const string prefixPlatformThumb = "thumb_platform_";

    /// <summary>
    /// LoadDefaultGrid gives these to a new scene; a saved scene brings its own.
    /// </summary>
    public const float defaultGridTiling = 8f;
    public const float defaultGridOffsetX = 0f;
    public const float defaultGridOffsetY = 0f;

    public const string app_save_folder = "Quillmora";
}
