/*
 * Lets a press on the entry begin the adjusting of one blend shape. The press stores the entry's
 * ID in the game loop and then switches the loop to its adjusting state. SetID has to come before
 * the first press, or the loop is told of feature 0; ShowLevel and SwipeState change only the
 * look.
 */
namespace Quillmora.App.UI;

/// <summary>A blend shape in a figure's slider list. The whole entry is held and dragged sideways.</summary>
public sealed class SwipeAdjustableFeature : ButtonNormal
{
    private const float ValueWidth = 32;

    private readonly Image _level;

    public SwipeAdjustableFeature()
        : base("btn_adjf")
    {
        this.Sized(0, Style.RowHeight);
        var track = new Widget("pnl_adjf_track", this).AlongBottom(2, 2.5f, Style.Padding);
        _level = new Image("img_adjf_level", track) { CornerRadius = 1 };
        // The right margin is the value's width plus padding, so a long name can't run under the
        // number.
        lbl_adjf = Make.Label("lbl_adjf", this, size: Style.SmallText).Fill(Style.Padding, 0, ValueWidth + Style.Padding, 0);
        lbl_adjf_value = Make.Label("lbl_adjf_value", this, size: Style.SmallText).AlongRight(ValueWidth, Style.Padding);
        (lbl_adjf.Alignment, lbl_adjf_value.Alignment, lbl_adjf_value.IsBold) = (Anchor.Left, Anchor.Right, true);
        SwipeState(false);
        Pressed = () =>
        {
            InputControl.usertappedabutton = true;
            // The ID goes in before the state changes, so the adjusting state finds the right
            // feature from its start.
            GameLoop.persistant.currently_adjusting_feature = AdjustableFeatureID;
            GameLoop.persistant.ChangeCurrentGameState(GameLoop.STATE_ADJUSTING_FEATURES);
        };
    }

    public Label lbl_adjf { get; }

    public Label lbl_adjf_value { get; }

    public int AdjustableFeatureID { get; private set; }

    public void SetID(int id) => AdjustableFeatureID = id;

    /// <summary>Underlines the entry for a share of its width.</summary>
    public void ShowLevel(float share) => _level.Span(Anchor.BottomLeft, new Vector2(share, 1)).SetActive(share > 0);

    public void SwipeState(bool isActive) => Colors = isActive ? ButtonColors.cb_SwipeDown : ButtonColors.cb_SwipeUp;
}
