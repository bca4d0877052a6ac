namespace Quillmora.App.Menu;

/// <summary>Names the makers of the figures, backgrounds and platforms of the scene. The list is made afresh at each opening.</summary>
public sealed class CreditsMenu : MenuPage
{
    public readonly List<Widget> creditButton = [];

    private const float EntryHeight = 84;

    private readonly ScrollList _list;

    public CreditsMenu(Node parent)
        : base("pnl_Credits", parent, "Credits", () => GameLoop.persistant.BackButton())
    {
        _list = new ScrollList("layout_Credits", Body, new GridLayout(340, EntryHeight) { Gap = Style.Gap, Stretches = true });
        _list.Fill(0, 0, -ScrollList.Gutter, Style.Step + Style.Gap);
        var links = Make.Row("pnl_CreditLinks", Body, Anchor.Center).AlongBottom(Style.ButtonSize);
        LinkButton.Create("btn_CreditButton_CreditOrsolin", links, "Engine", QuillmoraApp.Settings.EngineLink);
        LinkButton.Create("btn_CreditButton_CreditProducedBy", links, "Produced By", GlobalInfo.appCreatorWebsite);
        LinkButton.Create("btn_CreditButton_Rate", links, "Rate", GlobalInfo.appRate);
        LinkButton.Create("btn_CreditButton_Contact", links, "Contact", GlobalInfo.appContact);
    }

    public void LoadCredits()
    {
        var loop = GameLoop.persistant;
        DeleteAllCredits();
        foreach (var figure in loop.modelData.DistinctBy(figure => figure.mannequinName))
        {
            var picture = Resources.LoadTexture(figure.mannequinImage_Full);
            AddCreditButton(0, figure.mannequinName, false, figure.mannequinCreditCreatedBy, figure.mannequinCreditLink, picture);
        }

        loop.backgroundControl.AddCreditButtons();
        loop.platformControl.AddCreditButtons();
    }

    /// <param name="type">0 for a figure, 1 for a background, 2 for a platform.</param>
    public void AddCreditButton(
        int type, string title, bool customDescription, string descriptionOrCreatedBy, string link, Texture? picture)
    {
        const float pictureSize = EntryHeight - 2 * Style.Padding, textLeft = EntryHeight, textRight = Style.Step + Style.Padding;
        var name = $"btn_credit_{creditButton.Count}";
        var entry = new Image(name, _list.Content) { Color = Style.Surface, CornerRadius = Style.CornerRadius };
        var heading = Make.Label($"{name}_title", entry, title).Fill(textLeft, Style.Padding, textRight, EntryHeight - Style.Padding - 18);
        (heading.IsBold, heading.Alignment) = (true, Anchor.Left);

        var maker = descriptionOrCreatedBy;
        var text = customDescription ? maker : $"Created by: {maker}\n\nPlease consult {maker} for commercial use.";
        var creator = Make.Label($"{name}_creator", entry, text, Style.SmallText)
            .Fill(textLeft, Style.Padding + 20, textRight, Style.Padding);
        (creator.Color, creator.Alignment) = (Style.MutedText, Anchor.TopLeft);

        var image = new Portrait($"{name}_picture", entry).At(Anchor.Left, Style.Padding, 0, pictureSize, pictureSize);
        image.Picture = picture;
        image.PictureFit = type == 0 ? PictureFit.Contain : PictureFit.Cover;
        LinkButton.Create($"{name}_link", entry, "", link).WithIcon(Icons.Globe)
            .At(Anchor.Right, -Style.Padding, 0, Style.ButtonSize, Style.ButtonSize);
        creditButton.Add(entry);
    }

    public void DeleteAllCredits()
    {
        _list.Content.DestroyChildren();
        creditButton.Clear();
    }
}
