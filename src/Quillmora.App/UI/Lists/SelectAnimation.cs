/*
 * Plays one clip on a figure when clicked: the entry is made bare, SetID then gives it the figure
 * and the clip's ID, and until that call a click does nothing.
 */
namespace Quillmora.App.UI;

/// <summary>A clip in a figure's animation list.</summary>
public sealed class SelectAnimation : ListEntry
{
    private ModelData? _figure;

    public SelectAnimation()
        : base("btn_animation") => lbl_anim = AddName();

    public Label lbl_anim { get; }

    public int animationID { get; private set; }

    public void SetID(ModelData figure, int id) => (_figure, animationID) = (figure, id);

    public void SetIsSelected(bool isSelected) => Colors = isSelected ? ButtonColors.cb_NormalSelected : ButtonColors.cb_Normal;

    protected override void HitButton() => _figure?.modelAnim.ButtonPlayAnimation(animationID);
}
