namespace Quillmora.App.Core;

/// <summary>A scene as it is stored. The public fields, by name and in this order, are the file format.</summary>
public sealed class Game
{
    /// <summary>Why a scene with a figure that the edition no longer lists is refused.</summary>
    public const string Discontinued = "Discontinued Mannequin";

    /// <summary>The scene to open, or the one stored last.</summary>
    public static Game? current;

    public List<Character> models = [];
    public CameraInfo cam = new();
    public SaveLight light_0 = new();
    public SaveLight light_1 = new();
    public SaveLight light_2 = new();
    public SaveLight light_3 = new();
    public int versionNumber = 1;

    /// <summary>False for a new scene, of which only the figures' slugs are known.</summary>
    public bool hasBeenSaved;
    public string saveName = "save";

    /// <summary>Identifies a saved scene and names its thumbnail.</summary>
    public string saveTimeStamp = "10-10-10";
    public int backgroundID;
    public int backgroundType;
    public string backgroundCustomImageURL = "";
    public float backgroundSolidColorH = 1, backgroundSolidColorS = 1, backgroundSolidColorV = 1;
    public float backgroundSkyH = 1, backgroundSkyS = 1, backgroundSkyV = 1;
    public float backgroundGroundH = 1, backgroundGroundS = 1, backgroundGroundV = 1;
    public float backgroundImageOffsetMinX = 1, backgroundImageOffsetMinY = 1;
    public float backgroundImageOffsetMaxX = 1, backgroundImageOffsetMaxY = 1;
    public bool gridIsOn;
    public float gridTiling = 1, gridOffsetX = 1, gridOffsetY = 1;
    public int platformID = 1;
    public bool platformIsOn;
    public float[] platformPos = new float[3];
    public float[] platformRot = new float[3];
    public bool waterIsOn;
    public float[] waterPos = new float[3];

    /// <summary>The file held numbers that cannot be right, and defaults were read in their place.</summary>
    public bool WasRepaired { get; set; }

    /// <summary>Up to version 2, only a figure's place and bones can be relied on.</summary>
    public bool IsPartial => versionNumber <= 2;

    /// <summary>A new scene of these figures.</summary>
    public static Game Of(params IEnumerable<string> slugs) => new() { models = [.. slugs.Select(slug => new Character(slug))] };
}
