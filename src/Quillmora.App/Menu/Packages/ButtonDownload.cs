namespace Quillmora.App.Menu;

/// <summary>Leaves a download button untinted, for one that has a picture of its own.</summary>
public sealed class ButtonDownload(Button button) : Component
{
    public void ButtonInteractable(bool isInteractable) => button.Interactable = isInteractable;

    protected override void OnStart() => (button.Color, button.Colors) = (Color.White, ButtonColors.cb_AllWhite);
}
