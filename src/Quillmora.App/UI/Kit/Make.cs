namespace Quillmora.App.UI;

/// <summary>Widgets in the house style. Each comes at its standard size; a layout or <see cref="Placement"/> places it.</summary>
public static class Make
{
    public const float CaptionWidth = 62;

    public static Label Label(string name, Node? parent, string text = "", float size = Style.BodyText) =>
        new(name, parent, text) { FontSize = size, Color = Style.Text };

    public static Label Title(string name, Node? parent, string text) =>
        new(name, parent, text) { FontSize = Style.TitleText, IsBold = true, Color = Style.Text };

    /// <summary>A quiet line that names a card or a group of its rows.</summary>
    public static Label Heading(Node parent, string text) =>
        new Label($"{parent.Name}_heading", parent, text)
        {
            FontSize = Style.SmallText,
            IsBold = true,
            Color = Style.MutedText,
            Alignment = Anchor.Left,
        }.Sized(0, 14);

    /// <summary>Text that is as tall as its lines need.</summary>
    public static Label Paragraph(string name, Node? parent, string text = "", float size = Style.BodyText) =>
        new Label(name, parent, text) { FontSize = size, Color = Style.Text, Alignment = Anchor.TopLeft, FitsText = true }.AlongTop(0);

    public static Image Icon(string name, Node? parent, Icon icon, float size = Style.IconSize) =>
        new Image(name, parent) { Icon = icon }.Sized(size, size);

    /// <summary>A picture that fills its rectangle, with rounded corners. Without one it is a plain swatch.</summary>
    public static Image Picture(string name, Node? parent) =>
        new(name, parent) { PictureFit = PictureFit.Cover, CornerRadius = Style.CornerRadius - 2 };

    public static ButtonNormal Button(string name, Node? parent, string caption, Action? clicked = null) =>
        new ButtonNormal(name, parent) { Clicked = clicked }.WithCaption(caption);

    public static ButtonNormal Button(string name, Node? parent, Icon icon, Action? clicked = null) =>
        new ButtonNormal(name, parent) { Clicked = clicked }.WithIcon(icon);

    /// <summary>An icon at the left and a caption beside it.</summary>
    public static ButtonNormal Button(string name, Node? parent, string caption, Icon icon, Action? clicked = null)
    {
        const float iconSize = 22;
        var button = Button(name, parent, caption, clicked);
        button.AddIcon($"{name}_icon", icon).At(Anchor.Left, Style.Gap, 0, iconSize, iconSize);
        button.Caption.Fill(iconSize + Style.Gap + 4, 2, 5, 2).Alignment = Anchor.Left;
        return button;
    }

    public static T WithCaption<T>(this T button, string caption, float width = CaptionWidth)
        where T : ButtonNormal
    {
        button.Caption.Text = caption;
        return button.Sized(width, Style.ButtonSize);
    }

    public static T WithIcon<T>(this T button, Icon icon)
        where T : ButtonNormal
    {
        button.AddIcon($"{button.Name}_icon", icon);
        return button;
    }

    /// <summary>Moves widgets into a parent, in order.</summary>
    public static T Holding<T>(this T parent, params ReadOnlySpan<Widget> children)
        where T : Widget
    {
        foreach (var child in children)
        {
            child.SetParent(parent);
        }

        return parent;
    }

    /// <summary>Equal cells that close up over hidden children. The grid is as tall as its rows.</summary>
    public static Widget Grid(string name, Node? parent, GridLayout cells) => new Widget(name, parent) { Layout = cells }.Sized(0, 0);

    /// <summary>White on a dark colour and black on a light one.</summary>
    public static Color TextColorOn(Color background) => background.ToHsv().Value < 0.5f ? Color.White : Color.Black;

    public static Slider Slider(string name, Node? parent) =>
        new Slider(name, parent) { Color = Style.Well, HandleColor = Style.Accent, Colors = ButtonColors.cb_AllWhite }.Sized(0, 18);

    /// <summary>Children side by side at their own widths, gathered at <paramref name="alignment"/>.</summary>
    public static Widget Row(string name, Node? parent, Vector2 alignment, float height = Style.ButtonSize) =>
        new Widget(name, parent) { Layout = new ListLayout { IsRow = true, Gap = Style.Gap, Alignment = alignment, FitsContent = false } }
            .Sized(0, height);

    /// <summary>Children one below another at their own sizes. The column is as tall as they are.</summary>
    public static Widget Column(string name, Node? parent, Vector2 alignment) =>
        new(name, parent) { Layout = new ListLayout { Gap = Style.Gap, Alignment = alignment, Stretches = false } };

    /// <summary>Rows that take the full breadth of a list.</summary>
    public static ListLayout Rows() => new() { Gap = Style.Gap / 2 };

    /// <summary>Cells of at least the given size that widen to fill a list.</summary>
    public static GridLayout Cells(float width, float height, bool growTaller = false) =>
        new(width, height) { Gap = Style.Gap / 2, Stretches = true, GrowsTaller = growTaller };
}
