/*
 * Routes a drag by two keys: DragSelection picks a target from currentSelection, and the target's
 * helper picks the operation from currentGameState. The same state therefore does different work
 * on different targets: STATE_ADJUSTSELECTED_ALIGNED_AXIS turns a body but changes the brightness
 * of the lamp. Pairs that are not listed do nothing. MouseEventMoved calls DragSelection for each
 * movement, and selection and state must already be set by then. Some operations are handed DragX
 * or DragY, while those without arguments have to find the movement themselves.
 */
using static Quillmora.App.Core.Constants;

namespace Quillmora.App.Core;

// The drag buttons whose meaning depends on what is selected.
public sealed partial class GameLoop
{
    private void DragSelection()
    {
        // Only the universal state is blocked outside edit mode; other states go on to the switch.
        if (currentGameState == STATE_ADJUSTSELECTED_UNIVERSAL && !modelEditMode)
        {
            return;
        }

        switch (currentSelection)
        {
            // With no figure selected this guard fails, no later case fits a limb, and the drag
            // does nothing. The body case works the same way.
            case SELECTEDTOADJUST_LIMB when SelectedFigure is { } figure:
                DragJoints(figure.modelMove);
                break;
            case SELECTEDTOADJUST_LIGHT0:
                DragDirectionalLight(light0Control, "Directional Light 1");
                break;
            case SELECTEDTOADJUST_LIGHT1:
                DragDirectionalLight(light1Control, "Directional Light 2");
                break;
            case SELECTEDTOADJUST_LIGHT2:
                DragLamp();
                break;
            // This light has nothing to adjust, so the three states that act on the lamp show a
            // hint here instead of passing in silence.
            case SELECTEDTOADJUST_LIGHT3 when currentGameState
                is STATE_ADJUSTSELECTED_UNIVERSAL or STATE_ADJUSTSELECTED_ALIGNED_AXIS or STATE_ADJUSTSELECTED_MOVE_VERTICAL:
                ShowHint("Global Light - No Change");
                break;
            case SELECTEDTOADJUST_BODY when SelectedFigure is { } figure:
                DragBody(figure.modelMove);
                break;
            case SELECTEDTOADJUST_PLATFORM:
                DragPlatform();
                break;
            case SELECTEDTOADJUST_BACKGROUND:
                DragBackground();
                break;
        }
    }

    private static void DragJoints(ModelMove joints)
    {
        switch (currentGameState)
        {
            // The universal and sphere states share one operation on joints. Unlike the light and
            // body helpers, this one shows no hints.
            case STATE_ADJUSTSELECTED_UNIVERSAL or STATE_ADJUSTSELECTED_SPHERE:
                joints.AdjustSphereAxisUniformCross();
                break;
            case STATE_ADJUSTSELECTED_CYLINDER:
                joints.AdjustCylinderAxis();
                break;
            case STATE_ADJUSTSELECTED_ALIGNED_AXIS:
                joints.AdjustAxis_Aligned();
                break;
            case STATE_ADJUSTSELECTED_HORIZONTAL_AXIS:
                joints.AdjustAxis_Horizontal();
                break;
            case STATE_ADJUSTSELECTED_VERTICAL_AXIS:
                joints.AdjustAxis_Vertical();
                break;
            case STATE_ADJUSTSELECTED_SCALE:
                joints.BoneAdjustScale(DragX);
                break;
        }
    }

    /// <summary>
    /// Serves both directional lights, so the caller must pass the control and the name that belong
    /// together. Name and hint text are joined with nothing between them; any space has to be part
    /// of the constant.
    /// </summary>
    private void DragDirectionalLight(LightControl light, string name)
    {
        switch (currentGameState)
        {
            case STATE_ADJUSTSELECTED_UNIVERSAL:
                ShowHint(name + selected_light_angle);
                light.LightRotateAround();
                break;
            case STATE_ADJUSTSELECTED_ALIGNED_AXIS:
                ShowHint(name + selected_light_brightness);
                light.LightIntensity(DragX);
                break;
        }
    }

    /// <summary>
    /// The lamp has a place in the scene, so the universal drag moves it where a directional light
    /// is rotated, and it answers to a vertical state that the directional lights ignore.
    /// </summary>
    private void DragLamp()
    {
        const string name = "Lamp Light";
        switch (currentGameState)
        {
            case STATE_ADJUSTSELECTED_UNIVERSAL:
                ShowHint(name + selected_light_position);
                lightPoint0Control.LightAdjustPosition();
                break;
            case STATE_ADJUSTSELECTED_ALIGNED_AXIS:
                ShowHint(name + selected_light_brightness);
                lightPoint0Control.LightIntensity(DragX);
                break;
            case STATE_ADJUSTSELECTED_MOVE_VERTICAL:
                ShowHint(name + selected_light_vertical);
                lightPoint0Control.LightAdjustVerticalPosition(DragY);
                break;
        }
    }

    /// <summary>
    /// Here the universal drag moves the figure and the axis states rotate it. Height has a state
    /// of its own, STATE_ADJUSTSELECTED_MOVE_VERTICAL.
    /// </summary>
    private void DragBody(ModelMove body)
    {
        switch (currentGameState)
        {
            case STATE_ADJUSTSELECTED_UNIVERSAL:
                ShowHint(selected_body_Move);
                body.ModelMoveHorizontally();
                break;
            case STATE_ADJUSTSELECTED_ALIGNED_AXIS:
                ShowHint(selected_body_AlignedAxis);
                body.ModelRotateOnAlignedAxis();
                break;
            case STATE_ADJUSTSELECTED_HORIZONTAL_AXIS:
                ShowHint(selected_body_HorizontalAxis);
                body.ModelRotateOnHorizontalAxis();
                break;
            case STATE_ADJUSTSELECTED_VERTICAL_AXIS:
                ShowHint(selected_body_OnPlatform);
                body.ModelRotateOnPlatform();
                break;
            case STATE_ADJUSTSELECTED_SCALE:
                ShowHint(selected_body_Scale);
                body.ModelAdjustScale();
                break;
            case STATE_ADJUSTSELECTED_MOVE_VERTICAL:
                ShowHint(selected_body_Height);
                body.ModelAdjustHeight();
                break;
        }
    }

    private void DragPlatform()
    {
        switch (currentGameState)
        {
            // The universal drag depends on the platform type: a slab changes its angle, water its
            // depth, and any other type matches neither guard and stays as it is.
            case STATE_ADJUSTSELECTED_UNIVERSAL when platformControl.currentlySelectedPlatformType == PlatformControl.Slab:
                platformControl.AdjustPlatformAngle();
                break;
            case STATE_ADJUSTSELECTED_UNIVERSAL when platformControl.currentlySelectedPlatformType == PlatformControl.Water:
                platformControl.AdjustWaterDepth();
                break;
            case STATE_ADJUSTSELECTED_HORIZONTAL_AXIS:
                // The axis states mean something else for a platform: horizontal changes the
                // height and vertical the rotation, whatever the type.
                platformControl.AdjustPlatformHeight();
                break;
            case STATE_ADJUSTSELECTED_VERTICAL_AXIS:
                platformControl.AdjustPlatformRotation();
                break;
        }
    }

    private void DragBackground()
    {
        // The background answers to its own set of states. Position uses both directions of the
        // drag, scale and rotation the horizontal one, stretch the vertical one.
        switch (currentGameState)
        {
            case STATE_SCREENMOVE_POSITION:
                ShowHint(SwipeBackgroundPosition);
                backgroundControl.BackgroundPosition(DragX, DragY);
                break;
            case STATE_SCREENMOVE_SCALE:
                ShowHint(SwipeBackgroundScale);
                backgroundControl.BackgroundScale(DragX);
                break;
            case STATE_SCREENMOVE_ROTATE:
                ShowHint(SwipeBackgroundRotate);
                backgroundControl.BackgroundRotate(DragX);
                break;
            case STATE_SCREENMOVE_STRETCH:
                ShowHint(SwipeBackgroundStretch);
                backgroundControl.BackgroundStretch(DragY);
                break;
        }
    }
}
