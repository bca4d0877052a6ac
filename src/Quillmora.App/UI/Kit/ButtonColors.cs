/*
 * Supplies the colours for buttons, sliders, scroll bars and title bars, with the colour blocks
 * derived from a few base colours. Uniform gives all the states of a block one colour, and a with
 * expression then replaces the states that should differ. Static fields are initialised in the
 * order they are written, so a base colour has to stand above the blocks that use it.
 */
namespace Quillmora.App.UI;

/// <summary>The colour theme: blue is tapped, orange is dragged, selected is darker.</summary>
public static class ButtonColors
{
    public static readonly Color baseColor_Normal = new(0.23f, 0.38f, 0.61f, 0.74f);
    public static readonly Color baseColor_Swipe = new(1, 0.71f, 0.06f, 0.74f);
    public static readonly Color baseColor_Items = new(0, 0, 0, 0.5f);

    public static readonly Color buttonImageColorNormal = Color.White;
    public static readonly Color buttonImageColorActive = Color.White;
    public static readonly Color buttonImageScrollBack = Color.White.WithAlpha(0);
    public static readonly Color lightOff = Color.Black;

    public static readonly ColorBlock cb_NormalNotSelected = Uniform(baseColor_Normal) with
    {
        Highlighted = Darker(baseColor_Normal, 0.05f),
        Pressed = Darker(baseColor_Normal, 0.2f),
    };

    /// <summary>
    /// Differs from the block above only when disabled: darker by 0.2, with alpha 0.74 - 0.5 =
    /// 0.24.
    /// </summary>
    public static readonly ColorBlock cb_Normal = cb_NormalNotSelected with
    {
        Disabled = Darker(baseColor_Normal, 0.2f).WithAlpha(baseColor_Normal.A - 0.5f),
    };

    public static readonly ColorBlock cb_NormalSelected = Uniform(Darker(baseColor_Normal, 0.2f));
    public static readonly ColorBlock cb_SwipeUp = Uniform(baseColor_Swipe) with { Highlighted = Darker(baseColor_Swipe, 0.05f) };
    public static readonly ColorBlock cb_SwipeDown = Uniform(Darker(baseColor_Swipe, 0.2f));
    public static readonly ColorBlock cb_Items = Uniform(baseColor_Items) with { Pressed = baseColor_Items.WithAlpha(0.9f) };
    public static readonly ColorBlock cb_AllWhite =
        Uniform(Color.White) with { Pressed = Color.White * 0.8f, Disabled = Color.White * 0.75f };

    /// <summary>
    /// Runs once, after the field initialisers and before the first use of a static member here.
    /// </summary>
    static ButtonColors() => Log.Info("Button Initialization Completed.");

    public static void SetSelected(Button button, bool selected) => button.Colors = selected ? cb_NormalSelected : cb_NormalNotSelected;

    public static Color GetImageColor_Title() => Color.Black.WithAlpha(0.7f);

    public static Color GetFolderSelected(bool selected) => selected ? new Color(1, 0.67f, 0, 0.85f) : Color.White.WithAlpha(0.75f);

    private static ColorBlock Uniform(Color color) => new(color, color, color, color, color);

    /// <summary>
    /// Takes the same amount off red, green and blue and keeps alpha: the normal blue less 0.2 is
    /// (0.03, 0.18, 0.41, 0.74).
    /// </summary>
    private static Color Darker(Color color, float amount) => new(color.R - amount, color.G - amount, color.B - amount, color.A);
}
