namespace Quillmora.App.Menu;

/// <summary>The edition of the horned dinosaurs.</summary>
public sealed class Quintabel() : PositionalEdition(["triceratopskq", "triceratopsqx", "styracosaurusqx"])
{
    protected override (string, string, int) Identity => ("Quintabel", "Adjustable 3D Triceratops for Drawing", Constants.Brellic);
}
