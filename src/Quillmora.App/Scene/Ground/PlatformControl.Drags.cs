/*
 * Turns the current drag into movement of the slab or the water, and shows the buttons that start
 * such drags. Each Adjust method reads the weighted drag from InputControl, passes it to Raise or
 * Turn, and then shows a hint that depends on the link. While linkModelToPlatform is on,
 * WithLinkedFigures adds the figures to the nodes being moved, so that they keep their place
 * relative to the ground. Picking a ground ends in UpdatePlatformControls, which closes the other
 * controls before OpenControls shows the right set.
 */
namespace Quillmora.App.Scene;

// Moving the ground, with or without the figures on it.
public sealed partial class PlatformControl
{
    public void ActivatePlatformAdjustButtons() => _gui.ActivatePlatformAdjustButtons();

    /// <summary>Shows the picker, with the drag buttons of the slab, which starts linked, or those of the water, which does not.</summary>
    public void OpenControls()
    {
        _gui.pnl_platform.SetActive(true);
        switch (currentlySelectedPlatformType)
        {
            case Slab:
                linkModelToPlatform = true;
                ActivatePlatformAdjustButtons();
                break;
            case Water:
                linkModelToPlatform = false;
                _gui.btn_AdjustSelectedUniversal.SetActive(true);
                _gui.img_AdjustSelectedUniversal_Water.SetActive(true);
                _gui.lbl_Deselect.Text = "Water";
                _gui.btn_link_model_to_platform_on_off.SetActive(true);
                break;
            // With neither ground selected there is nothing to drag, so the link keeps its value
            // and the buttons of the selected mannequin come back.
            default:
                Loop.DisplaySelectedMannequinButtonsIfUses();
                _gui.btn_background.SetActive(true);
                break;
        }

        // The cases above may have changed the link, so its icons are refreshed after them.
        UpdateLinkModelToPlatformStatus();
        _gui.btn_platform.SetActive(true);
        _gui.SelectButton(_gui.btn_platform, true);
    }

    public void UpdateLinkModelToPlatformStatus()
    {
        _gui.img_link_link_on.SetActive(linkModelToPlatform);
        _gui.img_link_link_off.SetActive(!linkModelToPlatform);
    }

    public void ToggleLinkModelToPlatform()
    {
        linkModelToPlatform = !linkModelToPlatform;
        // Anything but water is called a platform here, including the state in which neither
        // ground is selected.
        var ground = currentlySelectedPlatformType == Water ? "Water" : "Platform";
        Loop.ShowMessage($"Body {(linkModelToPlatform ? "Linked" : "Unlinked")} To {ground}.");
        UpdateLinkModelToPlatformStatus();
    }

    public void AdjustWaterDepth()
    {
        Raise(platformWater);
        Loop.ShowHint(linkModelToPlatform ? Constants.selected_platform_water_body_height : Constants.selected_platform_water_depth);
        if (!linkModelToPlatform)
        {
            Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_platform_water_height);
        }
    }

    public void AdjustPlatformHeight()
    {
        Raise(platformOrigin);
        Loop.ShowHint(linkModelToPlatform ? Constants.selected_platform_height_with_model : Constants.selected_platform_height);
    }

    public void AdjustPlatformAngle()
    {
        // The cross products give horizontal axes whatever the camera's pitch. A sideways drag
        // tilts the slab about the axis pointing into the view, and a vertical drag about the one
        // running across it.
        Turn(Vector3.Cross(_camera.Node.Right, Vector3.UnitY).Normalized(), InputControl.touchXChangePara / 20);
        Turn(Vector3.Cross(_camera.Node.Forward, Vector3.UnitY).Normalized(), InputControl.touchYChangePara / 20);
        Loop.ShowHint(linkModelToPlatform ? Constants.selected_platform_angle_with_model : Constants.selected_platform_angle);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_PlatformAngle);
    }

    public void AdjustPlatformRotation()
    {
        // The slab's own up axis is used, so a tilted slab spins in its plane and keeps its tilt.
        Turn(platformOrigin.Up, InputControl.touchXChangePara / 5);
        Loop.ShowHint(linkModelToPlatform ? Constants.selected_platform_rotate_with_model : Constants.selected_platform_rotate);
        Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_PlatformRotate);
    }

    private void Raise(Node ground)
    {
        foreach (var node in WithLinkedFigures(ground))
        {
            // An upward drag is negative, so the negative divisor turns it into a rise: a change
            // of -50 lifts the node by 0.5.
            node.Translate(Vector3.UnitY * InputControl.touchYChangePara / -100);
        }
    }

    private void Turn(Vector3 axis, float degrees)
    {
        // The pivot is read once, before anything moves, so that the slab and the figures turn
        // about the same point and the figures swing round with the slab.
        var pivot = platformOrigin.Position;
        foreach (var node in WithLinkedFigures(platformOrigin))
        {
            node.RotateAround(pivot, axis, degrees);
        }
    }

    /// <summary>
    /// Without the link the sequence holds the ground alone; with it, the ground comes first and
    /// the model node of every figure in modelData follows.
    /// </summary>
    private IEnumerable<Node> WithLinkedFigures(Node ground) =>
        linkModelToPlatform ? Loop.modelData.Select(figure => figure.modelObject).Prepend(ground) : [ground];

    private void UpdatePlatformControls()
    {
        _gui.CloseAllAdjustSelectedButtons();
        Loop.DeactivateAllBackgroundAndSkinPanels();
        Loop.ShowDeselect(true);
        OpenControls();
    }
}
