namespace Quillmora.App.Menu;

/// <summary>The page that names who made the figures, backgrounds and platforms of the scene.</summary>
public sealed class CreditsMenu(Node parent) : MenuPage("pnl_Credits", parent, "Credits", () => GameLoop.persistant.BackButton())
{
    public void LoadCredits()
    {
    }

    public void AddCreditButton(int type, string name, bool customDescription, string text, string link, int index)
    {
    }

    public void DeleteAllCredits() => Body.DestroyChildren();
}
