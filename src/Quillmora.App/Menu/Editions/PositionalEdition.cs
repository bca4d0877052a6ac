namespace Quillmora.App.Menu;

/// <summary>An edition that only says which slug stands at which position; its catalogue is made by asking for each in turn.</summary>
public abstract class PositionalEdition(string[] slugs) : Edition
{
    private const int MostFigures = 100;

    public override IReadOnlyList<string> Figures =>
        field ??= [.. Enumerable.Range(0, GetNumberOfMannequins()).Select(GetMannequinSlugByID)];

    /// <summary>Empty for a position outside the list.</summary>
    public string GetMannequinSlugByID(int position) => slugs.ElementAtOrDefault(position) ?? "";

    public int GetNumberOfMannequins() =>
        Enumerable.Range(0, MostFigures).TakeWhile(position => GetMannequinSlugByID(position) != "").Count();

    public override bool IsBuiltIn(string slug) => true;
}
