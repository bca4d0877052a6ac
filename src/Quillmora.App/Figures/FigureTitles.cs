namespace Quillmora.App.Figures;

/// <summary>The start page's texts in an edition made of one figure.</summary>
public sealed record FigureTitles(string Title, string SubTitle, string SelectMannequinTitle)
{
    public static FigureTitles For(string subject) =>
        new($"{subject} Mannequin", $"Adjustable 3D {subject} Model for Artists.", "Choose a Mannequin!");
}
