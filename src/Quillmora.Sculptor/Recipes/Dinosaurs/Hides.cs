/*
 * Holds the stock of scaly hides that the dinosaur recipes share, each with four colours and, for
 * some, a pattern of marks. A recipe passes one to Dress as it stands or varies it using a with
 * expression, which leaves the shared hide unchanged. Editing a value here therefore recolours
 * every recipe that uses that hide without overriding the value.
 */
using Quillmora.Sculptor.Anatomy;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Dinosaurs' hides, by the colour that a skin's label names.</summary>
internal static class Hides
{
    /// <summary>
    /// Brown, Olive and Grey name no marks and so take the default of Scales.
    /// </summary>
    public static readonly Scales Brown = new(0x8A6444, 0x3E2C20, 0xD2BC94, 0xB5522E);
    public static readonly Scales Tan = new(0xC0A06A, 0x6A4E30, 0xEADCB8, 0xA8452C, ScaleMarks.Stripes);
    public static readonly Scales Yellow = new(0xD2AE44, 0x54401E, 0xF0E4B4, 0xC2552A, ScaleMarks.Spots);
    public static readonly Scales Orange = new(0xCC7A32, 0x40261A, 0xEED8AC, 0xC8342A, ScaleMarks.Stripes);
    public static readonly Scales Red = new(0xA4452F, 0x3C1E1A, 0xDDB890, 0xE2A838, ScaleMarks.Bands);
    public static readonly Scales Green = new(0x5F8444, 0x263A22, 0xD0D09C, 0xD8842C, ScaleMarks.Stripes);
    public static readonly Scales Olive = new(0x767646, 0x34361F, 0xCFC596, 0xB8452C);
    public static readonly Scales Forest = new(0x3C5538, 0x18241A, 0x97A07A, 0xB89A3C, ScaleMarks.Net);
    public static readonly Scales Turquoise = new(0x3F9A92, 0x1E425C, 0xD6E2C4, 0xE8B040, ScaleMarks.Spots);
    public static readonly Scales Blue = new(0x54769E, 0x202E4A, 0xCCD4D6, 0xE09038, ScaleMarks.Bands);
    public static readonly Scales Purple = new(0x785490, 0x2E2040, 0xD6C6D0, 0xE4709A, ScaleMarks.Net);
    public static readonly Scales Grey = new(0x868888, 0x3C4044, 0xD2CEC2, 0xC8683A);
    public static readonly Scales Dark = new(0x45423F, 0x1A1A1C, 0x948A78, 0xA83428, ScaleMarks.Stripes);
}
