namespace Quillmora.App.UI;

/// <summary>
/// The room for the scene's buttons. A finger that rests near an edge of the window keeps dragging, so at the sides and the
/// bottom this keeps clear of that margin; along the top there are only buttons that are tapped.
/// </summary>
public sealed class SafeArea(string name, Node parent) : Widget(name, parent)
{
    public const float TopMargin = 10;

    /// <summary>The border is measured on a screen whose longer side is this long.</summary>
    private const float BorderReference = 800;

    protected override void Fit()
    {
        var room = ParentWidget!.Size;
        var margin = Constants.BorderTouchDistance * MathF.Max(room.X, room.Y) / BorderReference + 1;
        this.Fill(margin, TopMargin, margin, margin);
    }
}
