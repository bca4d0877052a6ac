namespace Quillmora.Engine.Widgets;

/// <summary>The tints of a control by state. What is drawn is the control's own colour times the tint times the multiplier.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier = 1, float FadeSeconds = 0.1f)
{
    public static readonly ColorBlock Plain =
        new(Color.White, Color.White * 0.96f, Color.White * 0.8f, Color.White, Color.White.WithAlpha(0.4f));
}
