namespace Quillmora.App.UI;

/// <summary>The measures, in canvas units, and the neutral colours that every screen is built from.</summary>
public static class Style
{
    public const float ButtonSize = 34;
    public const float IconSize = 28;
    public const float RowHeight = 26;
    public const float CornerRadius = 6;
    public const float Gap = 6;
    public const float Padding = 8;

    /// <summary>From one button to the next.</summary>
    public const float Step = ButtonSize + Gap;

    public const float SmallText = 10;
    public const float BodyText = 11.5f;
    public const float TitleText = 18;

    public static readonly Color Text = Color.White;
    public static readonly Color MutedText = new(0.72f, 0.76f, 0.83f);
    public static readonly Color DarkText = new(0.1f, 0.11f, 0.14f);

    /// <summary>Cards and message lines, and the backing of the theme's translucent buttons.</summary>
    public static readonly Color Surface = new(0.1f, 0.115f, 0.145f, 0.97f);

    /// <summary>A track or an empty picture on a card.</summary>
    public static readonly Color Well = new(1, 1, 1, 0.12f);

    public static readonly Color Accent = ButtonColors.baseColor_Swipe.WithAlpha(1);
}
