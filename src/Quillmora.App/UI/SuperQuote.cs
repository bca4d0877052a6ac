namespace Quillmora.App.UI;

/// <summary>A quotation to read while waiting. Every panel carries on where the last one left off, also after a restart.</summary>
public sealed class SuperQuote : Card
{
    public readonly Label lbl_SuperQuote;

    private const string NextQuoteKey = "SuperQuote";

    private static readonly string[] Quotes =
    [
        "Never say it can't be done, instead ask: How can it be done?",
        "Logic will get you from A to B. Imagination will take you anywhere.",
        "It's your own wonderful human imagination!",
        "Everything around you existed in imagination first!",
        "Never compete, create!",
        "Imagination is the reality of the dreamer.",
        "The imagination was given to us to create. That is where everything starts, It starts in our marvelous mind.",
        "The power of imagination makes us infinite.",
        "Imagination creates reality.",
        "Imagination sets the goal picture.",
        "Imagination is the most marvelous, miraculous, inconceivably powerful force the world has ever known.",
    ];

    public SuperQuote(string name, Node parent)
        : base(name, parent)
    {
        (Color, BackColor, RimColor, Padding) = (ButtonColors.baseColor_Normal, Style.Surface, Color.White, 2 * Style.Padding);
        this.Sized(260, 0).SetActive(false);
        lbl_SuperQuote = Make.Paragraph(nameof(lbl_SuperQuote), this);
        lbl_SuperQuote.Alignment = Anchor.Center;
        Make.Button($"{name}_close", this, "Close", () => Show(false)).Sized(0, Style.RowHeight).Colors = ButtonColors.cb_NormalSelected;
    }

    public void Show(bool show)
    {
        if (show)
        {
            var index = Prefs.GetInt(NextQuoteKey) is var stored and >= 0 && stored < Quotes.Length ? stored : 0;
            lbl_SuperQuote.Text = $"\"{Quotes[index]}\"";
            Prefs.SetInt(NextQuoteKey, index + 1);
            Prefs.Save();
        }

        SetActive(show);
    }
}
