namespace Quillmora.App.Scene;

// Moving the ground, with or without the figures on it.
public sealed partial class PlatformControl
{
    public void ActivatePlatformAdjustButtons() => _gui.ActivatePlatformAdjustButtons();

    public void UpdateLinkModelToPlatformStatus()
    {
        _gui.img_link_link_on.SetActive(linkModelToPlatform);
        _gui.img_link_link_off.SetActive(!linkModelToPlatform);
    }

    public void ToggleLinkModelToPlatform()
    {
        linkModelToPlatform = !linkModelToPlatform;
        var ground = currentlySelectedPlatformType == Water ? "Water" : "Platform";
        Loop.ShowMessage($"Body {(linkModelToPlatform ? "Linked" : "Unlinked")} To {ground}.");
        UpdateLinkModelToPlatformStatus();
    }

    public void AdjustWaterDepth()
    {
        Raise(platformWater);
        Loop.ShowHint((linkModelToPlatform ? "Water + Body Height" : "Water Depth") + "\nHold and Drag Up or Down.");
        if (!linkModelToPlatform)
        {
            Loop.TutorialStateUpdate(44);
        }
    }

    public void AdjustPlatformHeight()
    {
        Raise(platformOrigin);
        Loop.ShowHint((linkModelToPlatform ? "Platform + Body Height" : "Platform Height") + "\nHold and Drag Up or Down.");
    }

    public void AdjustPlatformAngle()
    {
        Turn(Vector3.Cross(_camera.Node.Right, Vector3.UnitY).Normalized(), InputControl.touchXChangePara / 20);
        Turn(Vector3.Cross(_camera.Node.Forward, Vector3.UnitY).Normalized(), InputControl.touchYChangePara / 20);
        Loop.ShowHint((linkModelToPlatform ? "Platform + Body Angle" : "Plaform Angle") + "\nHold and Drag in any Direction.");
        Loop.TutorialStateUpdate(42);
    }

    public void AdjustPlatformRotation()
    {
        Turn(platformOrigin.Up, InputControl.touchXChangePara / 5);
        Loop.ShowHint("Platform Roll\nHold and Drag in any Direction.");
        Loop.TutorialStateUpdate(39);
    }

    private void Raise(Node ground)
    {
        foreach (var node in WithLinkedFigures(ground))
        {
            node.Translate(Vector3.UnitY * InputControl.touchYChangePara / -100);
        }
    }

    private void Turn(Vector3 axis, float degrees)
    {
        var pivot = platformOrigin.Position;
        foreach (var node in WithLinkedFigures(platformOrigin))
        {
            node.RotateAround(pivot, axis, degrees);
        }
    }

    private IEnumerable<Node> WithLinkedFigures(Node ground) =>
        linkModelToPlatform ? Loop.modelData.Select(figure => figure.modelObject).Prepend(ground) : [ground];

    private void UpdatePlatformControls()
    {
        _gui.CloseAllAdjustSelectedButtons();
        Loop.DeactivateAllBackgroundAndSkinPanels();
        _gui.pnl_platform.SetActive(true);
        _gui.btn_platform.SetActive(true);
        ButtonColors.SetSelected(_gui.btn_platform, true);
        Loop.ShowDeselect(true);
        switch (currentlySelectedPlatformType)
        {
            case Slab:
                ActivatePlatformAdjustButtons();
                break;
            case Water:
                _gui.btn_AdjustSelectedUniversal.SetActive(true);
                _gui.img_AdjustSelectedUniversal_Water.SetActive(true);
                _gui.lbl_Deselect.Text = "Water";
                _gui.btn_link_model_to_platform_on_off.SetActive(true);
                break;
            default:
                Loop.DisplaySelectedMannequinButtonsIfUses();
                _gui.btn_background.SetActive(true);
                return;
        }

        linkModelToPlatform = currentlySelectedPlatformType == Slab;
        UpdateLinkModelToPlatformStatus();
    }
}
