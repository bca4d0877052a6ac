/*
 * Defines the scene names and the numeric codes by which the scenes tell each other their state.
 * The codes are plain ints, so the compiler does not notice when one group's code is used for
 * another: 1 is SCENEINDEX_ADJUST, PlatformIOS and MENU_STATE_LOAD alike. The other parts of this
 * partial class add texts, tuning values and storage names, and a constant's name has to be unique
 * across them.
 */
namespace Quillmora.App.Core;

/// <summary>The codes, keys, tuning values and texts that the scenes share.</summary>
public static partial class Constants
{
    public const string SCENE_MAIN = "MainMenu";
    public const string SCENE_ADJUST = "AdjustScene";
    /// <summary>
    /// AppData.GetActiveScene has no case for this name; it takes the default branch, as an unknown
    /// scene does, and gives SCENEINDEX_TEST.
    /// </summary>
    public const string SCENE_TEST = "TestMannequinScene";
    public const int SCENEINDEX_MAIN = 0;
    public const int SCENEINDEX_ADJUST = 1;
    public const int SCENEINDEX_TEST = 2;

    public const int PlatformAndroid = 0;
    public const int PlatformIOS = 1;
    public const int PlatformPC = 2;

    public const int JointType_Free = 0;
    public const int JointType_Lever = 1;
    public const int JointType_Distance = 2;

    public const int MENU_STATE_NONE = 0;
    public const int MENU_STATE_LOAD = 1;
    public const int MENU_STATE_BATTERYSAVER = 2;
    public const int MENU_STATE_CREDITS = 3;
    public const int MENU_STATE_CONFIRMEXIT = 7;
    public const int MENU_STATE_SAVESUCCESS = 8;
    public const int MENU_STATE_OPTIONS = 9;

    public const int SELECTEDTOADJUST_NOTHING = 0;
    public const int SELECTEDTOADJUST_LIMB = 1;
    /// <summary>
    /// The four lights are consecutive, so light n has the code SELECTEDTOADJUST_LIGHT0 + n: light
    /// 3 is 2 + 3 = 5.
    /// </summary>
    public const int SELECTEDTOADJUST_LIGHT0 = 2;
    public const int SELECTEDTOADJUST_LIGHT1 = 3;
    public const int SELECTEDTOADJUST_LIGHT2 = 4;
    public const int SELECTEDTOADJUST_LIGHT3 = 5;
    public const int SELECTEDTOADJUST_BODY = 6;
    public const int SELECTEDTOADJUST_PLATFORM = 7;
    public const int SELECTEDTOADJUST_BACKGROUND = 8;
    public const int SELECTEDTOADJUST_SKIN1 = 9;
    public const int SELECTEDTOADJUST_SKIN2 = 10;
    public const int SELECTEDTOADJUST_SKIN3 = 11;
    public const int SELECTEDTOADJUST_ITEMS = 12;

    public const int BACKGROUND_TYPE_SOLIDCOLOR = 0;
    public const int BACKGROUND_TYPE_IMAGE = 1;
    public const int BACKGROUND_TYPE_SKYCOLOR = 2;
    public const int BACKGROUND_TYPE_SKYBOX = 3;
    public const int BACKGROUND_TYPE_CUSTOMSKYCOLOR = 4;
    public const int BACKGROUND_TYPE_CUSTOMIMAGE = 5;

    public const int SAVE_THUMB_FOR_SAVEANDCONTINUE = 0;
    public const int SAVE_THUMB_FOR_DRAW = 1;
    public const int SAVE_THUMB_FOR_SAVEANDEXIT = 2;
    public const int SAVE_THUMB_FOR_SAVEFORRECENT = 3;

    // Values of GlobalInfo.AppTheme.
    public const int Brellic = 1;
    public const int Farrowick = 2;
    public const int Vestrali = 3;

    /// <summary>
    /// Zero means on, so a test for a non-zero value would read it the wrong way round.
    /// </summary>
    public const int TUTORIAL_ON = 0;
    public const string DrawEditDraw = "Draw";
}
