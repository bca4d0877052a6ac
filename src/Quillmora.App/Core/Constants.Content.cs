/*
 * Holds the texts that identify skins, common looks and a background picture. They are
 * compile-time constants, so they can also serve as case labels.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    /// <summary>
    /// Ends in a space so that a skin's name can follow directly: with SkinGold it reads "Skin:
    /// gold".
    /// </summary>
    public const string SetSkin = "Skin: ";
    public const string CommonSmooth = "common_smooth";
    public const string SkinMannequin = "mannequin";
    public const string SkinMetallic = "metallic";
    public const string SkinGold = "gold";
    public const string SkinBaW = "blackandwhite";
    public const string SkinUnlit = "unlit";

    /// <summary>
    /// Has the same text as CommonTransparent, so a stored or compared value cannot tell the two
    /// apart, and one switch cannot have both as cases.
    /// </summary>
    public const string CommonNone = "common_transparent";
    public const string CommonTransparent = "common_transparent";
    public const string CommonSilhouette = "common_silhouette";
    public const string CommonMetallic = "common_metallic";
    public const string CommonGold = "common_gold";
    public const string CommonToon_001 = "common_toon_001";
    public const string CommonToon_002 = "common_toon_002";
    /// <summary>
    /// Shares its text with CommonToon_1, so asking for either gives the same look.
    /// </summary>
    public const string CommonToon_0 = "common_toon_1";
    public const string CommonToon_1 = "common_toon_1";
    public const string CommonToon_2 = "common_toon_2";
    public const string CommonToon_3 = "common_toon_3";
    public const string CommonToon_5 = "common_toon_5";
    public const string CommonToon_9 = "common_toon_9";
    public const string CommonToon_10 = "common_toon_10";
    public const string CommonToon_20 = "common_toon_20";
    public const string CommonToon_35 = "common_toon_35";
    public const string CommonToon_60 = "common_toon_60";
    public const string CommonToon_120 = "common_toon_120";

    public const string BGIMG_Pyramids = "pyramids";
}
