namespace Quillmora.App.Core;

/// <summary>App-wide values, and the figure that was looked up last. The web links are set from the settings at start-up.</summary>
public static partial class GlobalInfo
{
    public static int AppTheme;
    public static string folderAppName = "";

    /// <summary>The edition sets this; it is added to the version of every package.</summary>
    public static int appVersion_Android;

    public static float canvasWidth;
    public static float canvasHeight;
    public static float default_light_0_intensity;
    public static float default_light_1_intensity;
    public static float default_light_2_intensity;
    public static bool usesPlatformOptions;
    public static bool usesWater;
    public static string appStorePage = "";
    public static string appRate = "";
    public static string appNewsletter = "";
    public static string appContact = "";
    public static string appPrivacyPolicy = "";
    public static string appCreatorWebsite = "";
    public static string save_location_mydocuments = "";
    public static string save_location_mypictures = "";

    static GlobalInfo() => Reset();

    /// <summary>Puts everything back as it is at launch.</summary>
    public static void Reset()
    {
        ResetFigure();
        AppTheme = 0;
        folderAppName = "AppName";
        appVersion_Android = 0;
        canvasWidth = 0;
        canvasHeight = 0;
        default_light_0_intensity = 2;
        default_light_1_intensity = 0;
        default_light_2_intensity = 0;
        usesPlatformOptions = false;
        usesWater = false;
        appStorePage = "";
        appRate = "";
        appNewsletter = "";
        appContact = "";
        appPrivacyPolicy = "";
        appCreatorWebsite = "";
        save_location_mydocuments = Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments);
        save_location_mypictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
    }

    public static void DefaultLightIntensity(float light0, float light1, float light2) =>
        (default_light_0_intensity, default_light_1_intensity, default_light_2_intensity) = (light0, light1, light2);

    public static void GetPlatformSpecificData() => appRate = appStorePage;
}
