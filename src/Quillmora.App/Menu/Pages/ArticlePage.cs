/*
 * Lays out titled sections in a scrolling column that Fit keeps centred, while subclasses fill it
 * through AddSection.
 */
namespace Quillmora.App.Menu;

/// <summary>A page of headed paragraphs in one readable column.</summary>
public abstract class ArticlePage : MenuPage
{
    private const float ColumnWidth = 500;

    private readonly ScrollList _column;

    protected ArticlePage(string name, Node parent, string title, Action back)
        : base(name, parent, title, back) => _column = new ScrollList($"{name}_list", Body, new ListLayout { Gap = Style.Gap });

    protected override void Fit()
    {
        // A body 800 wide leaves margins of 150; one narrower than 500 gets 0, so the column
        // shrinks with it. The right margin is then reduced by the list's gutter.
        var margin = MathF.Max((Body.Size.X - ColumnWidth) / 2, 0);
        _column.Fill(margin, 0, margin - ScrollList.Gutter, 0);
    }

    protected Image AddSection(string heading, string text, string aside = "")
    {
        // The count of existing sections makes each name distinct, starting at 0, as long as none
        // is removed.
        var name = $"{Name}_{_column.Content.Children.Count}";
        var section = new Image(name, _column.Content) { Color = Style.Surface, CornerRadius = Style.CornerRadius }.Sized(0, 0);
        section.Layout = new ListLayout { Gap = Style.Gap, Padding = 2 * Style.Gap };
        var title = Make.Label($"{name}_title", section, heading).Sized(0, 18);
        (title.IsBold, title.Alignment) = (true, Anchor.Left);
        var note = Make.Label($"{name}_aside", title, aside, Style.SmallText).AlongRight(80);
        (note.Color, note.Alignment) = (Style.MutedText, Anchor.Right);
        Make.Paragraph($"{name}_text", section, text).Color = Style.MutedText;
        return section;
    }
}
