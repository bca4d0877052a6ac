/*
 * Keeps a list of figures and a row of child pictures in step, adding and removing both at the
 * end, and acts as its own layout.
 */
namespace Quillmora.App.Menu;

/// <summary>The figures chosen for the new scene, as a row of pictures that close ranks when there are many.</summary>
public sealed class ChosenStrip : Widget, ILayout
{
    private readonly List<CatalogueFigure> _addedMannequins = [];

    public ChosenStrip(Node parent)
        : base("pnl_PackageMenu_SelectionGrid", parent) => Layout = this;

    public IReadOnlyList<CatalogueFigure> addedMannequins => _addedMannequins;

    public void AddSelectionToList(CatalogueFigure figure)
    {
        new Portrait($"img_chosen_{_addedMannequins.Count}", this).Picture = figure.GetMannequinThumbSprite();
        _addedMannequins.Add(figure);
    }

    public void RemoveSelectionFromList()
    {
        // Needs at least one chosen figure, as the last child is taken without a check.
        Children[^1].Destroy();
        _addedMannequins.RemoveAt(_addedMannequins.Count - 1);
    }

    void ILayout.Arrange(Widget container)
    {
        // In a 200 by 40 strip, three pictures stand min(42, 160 / 2) = 42 apart; nine overlap at
        // 160 / 8 = 20, the last ending at 200. Max keeps the divisor at 1 for a single picture.
        var step = MathF.Min(Size.Y + 2, (Size.X - Size.Y) / Math.Max(Children.Count - 1, 1));
        for (var i = 0; i < Children.Count; i++)
        {
            ((Widget)Children[i]).At(Anchor.Left, i * step, 0, Size.Y, Size.Y);
        }
    }
}
