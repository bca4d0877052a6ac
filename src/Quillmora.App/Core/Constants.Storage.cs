/*
 * Holds the names under which state outlives a run: the files of saved states and pictures, and
 * the keys of the preferences. They tie the code to what is already on a device, so changing a
 * text leaves the older file or value in place but unread.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    public const string Save_Folder_Thumbnails = "Thumbnails";
    public const string Save_FileName_SaveRecentImage = "SavedRecentThumb.jpg";
    public const string Save_FileName_SavedState = "SavedStates.gd";
    public const string Save_FileName_SaveRecent = "SavedStateRecent.gd";

    /// <summary>
    /// Starts with an underscore because it is a suffix; a name has to come before it.
    /// </summary>
    public const string PLAYERPREFS_DOWNLOADED_VERSION_ONFILE = "_version";
    public const string ASSETBUNDLE_POSTFIX = "_assetbundle";

    public const string PPID_fpsTouching = "fpsTouching";
    /// <summary>
    /// The text starts with a capital although the constant's name does not, and other keys differ
    /// in the same way, so use the constant instead of retyping the key.
    /// </summary>
    public const string PPID_mouseSensitivity = "MouseSensitivity";
    public const string PPID_fpsNoTouching = "fpsNoTouching";
    public const string PPID_swipeSensitivity = "SwipeSensitivity";
    public const string PPID_tutorial_is_on = "tutorial_is_on";
    public const string PPID_GuiSize = "GUISize";
    public const string PPID_showUnselectedJoints = "showUnselectedJoints";
    public const string PPID_boneControllerScaleWide = "BoneControllerScaleWide";
    public const string PPID_showMultiSelectionJoints = "showMultiSelectionJoints";
    public const string PPID_boneControllerScaleTall = "BoneControllerScaleTall";
    public const string PPID_showSelectedJoints = "showSelectedJoints";
    public const string PPID_boneControllerPositionXWide = "BoneControllerPositionXWide";
    public const string PPID_showAdvancedLimbOptions = "showAdvancedLimbOptions";
    public const string PPID_boneControllerPositionYWide = "BoneControllerPositionYWide";
    public const string PPID_ss_save_location = "ss_save_location";
    public const string PPID_boneControllerPositionXTall = "BoneControllerPositionXTall";
    public const string PPID_usingMouse = "usingMouse";
    public const string PPID_boneControllerPositionYTall = "BoneControllerPositionYTall";
    public const string PPID_usingBoneController = "usingBoneController";
    /// <summary>
    /// AppData.LoadPlayerPrefs reads this with true as the fallback, so under a changed key a
    /// stored false would come back as true.
    /// </summary>
    public const string PPID_fastLoad = "fastLoad";
    public const string PPID_usingBoneAxis = "usingBoneAxis";
    public const string PPID_updateMessage = "updateMessage";
}
