namespace Quillmora.App.Figures;

/// <summary>One skin table. Consecutive rows on one renderer are its material slots, in order.</summary>
public sealed record SkinOptionDescription(
    int Option, string Title, string MaterialPrefix, string ThumbPrefix, int Columns, IReadOnlyList<SkinRow> Rows)
{
    public IReadOnlyList<string> Labels => [.. Rows[0].Skins.Select(skin => skin.Label)];

    /// <summary>The material slot that a row fills on its renderer.</summary>
    public int SlotOf(int row) => row > 0 && Rows[row - 1].Renderer == Rows[row].Renderer ? SlotOf(row - 1) + 1 : 0;

    public string MaterialName(Skin skin) => (skin.IsShared ? "mat_" : MaterialPrefix) + skin.Slug;

    public string ThumbName(int column) => ThumbPrefix + column;
}
