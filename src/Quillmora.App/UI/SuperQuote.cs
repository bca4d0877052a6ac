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
        Make.Button($"{name}_close", this, "Close", ButtonClose).Sized(0, Style.RowHeight).Colors = ButtonColors.cb_NormalSelected;
    }

    public void Show(bool show)
    {
        if (show)
        {
            Prefs.SetInt(NextQuoteKey, UpdateText(Prefs.GetInt(NextQuoteKey)) + 1);
            Prefs.Save();
        }

        SetActive(show);
    }

    private void ButtonClose() => Show(false);

    /// <summary>Returns the index shown, which is the first for one outside the list.</summary>
    private int UpdateText(int index)
    {
        Log.Info($"Quote Count: {Quotes.Length}");
        index = index >= 0 && index < Quotes.Length ? index : 0;
        lbl_SuperQuote.Text = $"\"{Quotes[index]}\"";
        return index;
    }
}
