/*
 * Shows one quotation at a time from a fixed list, on a card with a close button. Show(true) reads
 * an index from Prefs, has UpdateText fill the labels, and stores the index after the one used
 * before the card appears. The position lives in Prefs and not in the card, so all instances
 * advance the same counter.
 */
namespace Quillmora.App.UI;

/// <summary>A quotation to read while waiting. Every panel carries on where the last one left off, also after a restart.</summary>
public sealed class SuperQuote : Card
{
    public readonly Label lbl_SuperQuote;
    public readonly Label lbl_SuperQuoteAuthor;

    /// <summary>
    /// Holds the index to show next, which may be one past the end of the list.
    /// </summary>
    private const string NextQuoteKey = "SuperQuote";

    /// <summary>Nobody is named without a source for the attribution.</summary>
    private const string Unknown = "Author unknown";

    /// <summary>
    /// The stored index refers to this order, so inserting or moving entries changes which one
    /// comes next. The list must not be empty, since index 0 is the fallback. A null author leaves
    /// the author line blank, while Unknown is printed.
    /// </summary>
    private static readonly (string Text, string? Author)[] Quotes =
    [
        ("Never say it can't be done, instead ask: How can it be done?", Unknown),
        ("Logic will get you from A to B. Imagination will take you anywhere.", Unknown),
        ("It's your own wonderful human imagination!", Unknown),
        ("Everything around you existed in imagination first!", null),
        ("Never compete, create!", Unknown),
        ("Imagination is the reality of the dreamer.", Unknown),
        ("The imagination was given to us to create. That is where everything starts, It starts in our marvelous mind.", Unknown),
        ("The power of imagination makes us infinite.", Unknown),
        ("Imagination creates reality.", Unknown),
        ("Imagination sets the goal picture.", Unknown),
        ("Imagination is the most marvelous, miraculous, inconceivably powerful force the world has ever known.", Unknown),
    ];

    /// <summary>
    /// The card starts hidden with both labels unfilled; they get their text on the first
    /// Show(true).
    /// </summary>
    public SuperQuote(string name, Node parent)
        : base(name, parent)
    {
        (Color, BackColor, RimColor, Padding) = (ButtonColors.baseColor_Normal, Style.Surface, Color.White, 2 * Style.Padding);
        this.Sized(260, 0).SetActive(false);
        lbl_SuperQuote = Make.Paragraph(nameof(lbl_SuperQuote), this);
        lbl_SuperQuote.Alignment = Anchor.Center;
        lbl_SuperQuoteAuthor = Make.Label(nameof(lbl_SuperQuoteAuthor), this, size: Style.SmallText).Sized(0, 14);
        Make.Button($"{name}_close", this, "Close", ButtonClose).Sized(0, Style.RowHeight).Colors = ButtonColors.cb_NormalSelected;
    }

    public void Show(bool show)
    {
        if (show)
        {
            // Adding one needs no wrap here: index 10, the last of 11, stores 11, which the next
            // call finds out of range, so it shows 0 and stores 1.
            Prefs.SetInt(NextQuoteKey, UpdateText(Prefs.GetInt(NextQuoteKey)) + 1);
            Prefs.Save();
        }

        // Hiding skips the block above, so closing the card does not use up a quotation.
        SetActive(show);
    }

    private void ButtonClose() => Show(false);

    /// <summary>Returns the index shown, which is the first for one outside the list.</summary>
    private int UpdateText(int index)
    {
        Log.Info($"Quote Count: {Quotes.Length}");
        // Covers the step past the end as well as a negative number or an index left from a longer
        // list.
        index = index >= 0 && index < Quotes.Length ? index : 0;
        var (text, author) = Quotes[index];
        (lbl_SuperQuote.Text, lbl_SuperQuoteAuthor.Text) = ($"\"{text}\"", author is null ? "" : $"- {author}");
        return index;
    }
}
