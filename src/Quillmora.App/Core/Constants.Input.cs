/*
 * Sets how touch and mouse movement is read: when a press counts as a hold, how wide the screen's
 * margin is, and how strongly a drag acts on what it adjusts. The margin of 30 at the reference
 * size of 800 is 3.75 percent of it. The sensitivities run from 0.0005 to 1, so a value suits its
 * own gesture and cannot simply be carried over to another.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    // Seconds before a press becomes a hold, and the movement that cancels it.
    public const float MOUSEHOLDTIME = 0.5f;
    public const float MouseDragLimit = 1.5f;

    // The margin of the screen, in pixels at the reference size of 800.
    public const float BorderTouchDistance = 30f;

    /// <summary>
    /// Wide and tall have a default each, just as they have separate preference keys in
    /// PPID_boneControllerScaleWide and PPID_boneControllerScaleTall.
    /// </summary>
    public const float defaultBoneAdjusterScaleWide = 0.55f;
    public const float defaultBoneAdjusterScaleTall = 0.2f;
    public const float defaultBoneControllerDistanceAwayFromCamera = 10f;

    public const float Sensitivity_AdjustCylinder = 0.5f;
    /// <summary>
    /// The three axes share the value 0.4; change them together to keep the turning of a joint
    /// even.
    /// </summary>
    public const float Sensitivity_AdjustSelectedAlignedAxis = 0.4f;
    public const float Sensitivity_AdjustSelectedHorizontalAxis = 0.4f;
    public const float Sensitivity_AdjustSelectedVerticalAxis = 0.4f;
    public const float Sensitivity_AdjustSphere = 0.3f;
    public const float Sensitivity_AdjustableFeature = 0.5f;
    public const float Sensitivity_AnimationFrame = 0.0005f;
    public const float Sensitivity_BackgroundMove = 0.6f;
    public const float Sensitivity_BackgroundRotate = 0.02f;
    public const float Sensitivity_BackgroundStretch = 0.55f;
    public const float Sensitivity_BackgroundZoom = 0.5f;
    public const float Sensitivity_BodyAngle = 0.15f;
    public const float Sensitivity_BodyBarrelRoll = 0.15f;
    public const float Sensitivity_BodyHeight = 0.005f;
    public const float Sensitivity_CameraAngle = 0.3f;
    public const float Sensitivity_CameraDistance = 0.2f;
    public const float Sensitivity_CameraMoveAround = 0.25f;
    public const float Sensitivity_CameraPan = 0.25f;
    public const float Sensitivity_CameraRoll = 0.05f;
    public const float Sensitivity_CameraScroll = 1f;
    public const float Sensitivity_CameraZoom = 0.05f;
    public const float Sensitivity_DrawScenePan = 0.006f;
    public const float Sensitivity_DrawSceneZoom = 0.003f;
    public const float Sensitivity_GridMove = 0.0025f;
    public const float Sensitivity_GridZoom = 0.005f;
    public const float Sensitivity_LightIntensity = 0.005f;
    public const float Sensitivity_LightRotateAround = 0.3f;
    public const float Sensitivity_MoveLimb = 0.6f;
    public const float Sensitivity_RotateBodyOnPlatform = 0.25f;
}
