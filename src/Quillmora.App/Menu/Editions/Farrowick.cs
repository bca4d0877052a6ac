namespace Quillmora.App.Menu;

/// <summary>The edition of a single figure.</summary>
public sealed class Farrowick() : PositionalEdition(["compsognathusqx"])
{
    protected override (string, string, int) Identity => ("Farrowick", "Adjustable 3D Animals for Drawing", Constants.Farrowick);
}
