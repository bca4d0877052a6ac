/*
 * A click flips the shared setting, saves it and starts a timed note, which Tick then shows or
 * hides by comparing the clock with the note's end.
 */
namespace Quillmora.App.Menu;

/// <summary>Switches fast loading, and says for a few seconds what the new setting means.</summary>
public sealed class FastLoadSwitch : ButtonSelectable
{
    public readonly Label lbl_FastLoadDescription;

    private const float NoteSeconds = 3;

    private readonly Card _note;
    private double _noteEnds;

    public FastLoadSwitch(Node parent, Widget notes)
        : base("btn_PackageMenu_FastLoad", parent)
    {
        Clicked = ButtonFastLoad;
        // The card hangs from the widget passed in, not from the button, so it is placed against
        // that widget's corner.
        _note = new Card("pnl_FastLoadDescription", notes);
        (_note.Color, _note.BackColor, _note.RimColor) = (ButtonColors.baseColor_Normal, Style.Surface, Color.White);
        _note.At(Anchor.BottomLeft, Style.Padding, Style.Padding, 220, 0);
        lbl_FastLoadDescription = Make.Paragraph(nameof(lbl_FastLoadDescription), _note);
        UpdateFastLoadButton();
    }

    protected override void Tick()
    {
        base.Tick();
        _note.SetActive(Clock.Time < _noteEnds);
    }

    private void ButtonFastLoad()
    {
        // Flips the flag and yields the new value in one step, so the text, the saved preference
        // and the button agree.
        var isOn = AppData.appData.fastLoad ^= true;
        lbl_FastLoadDescription.Text = isOn
            ? "No mannequin textures or background will be loaded on start."
            : "Mannequin textures and background will be loaded on start.";
        // A further click sets the end anew: clicks at 10 and 12 keep the note up until 15.
        _noteEnds = Clock.Time + NoteSeconds;
        Prefs.SetBool(Constants.PPID_fastLoad, isOn);
        Prefs.Save();
        UpdateFastLoadButton();
    }

    private void UpdateFastLoadButton()
    {
        SelectButton(AppData.appData.fastLoad);
        Caption.Text = $"Fast Load {(selected ? "On" : "Off")}";
    }
}
