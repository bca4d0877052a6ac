namespace Quillmora.App.UI;

/// <summary>A button of the standard size in the theme's blue. Its caption and icons fade while it is disabled.</summary>
public class ButtonNormal : Button
{
    private const float DisabledOpacity = 0.4f;

    private Label? _caption;

    public ButtonNormal(string name, Node? parent = null)
        : base(name, parent)
    {
        (Color, Colors) = (ButtonColors.buttonImageColorNormal, ButtonColors.cb_Normal);
        (BackColor, CornerRadius) = (Style.Surface, Style.CornerRadius);
        this.Sized(Style.ButtonSize, Style.ButtonSize);
    }

    /// <summary>The text across the button, made when it is first asked for.</summary>
    public Label Caption => _caption ??= Make.Label($"{Name}_caption", this).Fill(5, 2, 5, 2);

    public Image AddIcon(string name, Icon icon) => Make.Icon(name, this, icon);

    protected override void Fit()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.Opacity = Interactable ? 1 : DisabledOpacity;
        }
    }
}
