/*
 * Holds the state that the posing scene shares and drives each of its frames. OnCreate publishes
 * the instance, and OnUpdate does nothing until gameLoaded is set. From then on it gathers input
 * first, hands it to the touch, wheel and Escape handling, and only then advances the animation
 * and the messages. The static fields outlive the component, so Reset has to put them back, while
 * the instance fields start afresh with each new one.
 */
namespace Quillmora.App.Core;

/// <summary>The controller of the posing scene. Its other components reach each other through <see cref="persistant"/>.</summary>
public sealed partial class GameLoop : Component
{
    /// <summary>The layers above the joint markers', which belong to cameras other than the main one.</summary>
    public const int OverlayLayers = ~0 << (ModelTemplate.MarkerLayer + 1);

    public static GameLoop persistant = null!;
    public static int currentGameState = STATE_ADJUSTING_MODEL;
    public static int currentMenuState;
    public static bool takingScreenshot;
    public static bool guiSettingsIsOpen;

    // Wired by the builders of the scene.
    public Gameplay gameManager = null!;
    public GUIManager guiManager = null!;
    public BoneAdjuster boneController = null!;
    public Tutorial tutorial = null!;
    public ScreenshotTaker screenshotTaker = null!;
    public GridControl gridControl = null!;
    public LightControl light0Control = null!;
    public LightControl light1Control = null!;
    public LightPointControl lightPoint0Control = null!;
    public LightGlobalControl lightGlobalControl = null!;
    public ColorPicker colorPicker = null!;
    public Canvas canvas = null!;
    public Camera mainCamera = null!;
    public CamControl camControl = null!;
    public PlatformControl platformControl = null!;
    public BackgroundControl backgroundControl = null!;
    public Material defaultMaterial = Material.Default;

    public readonly List<ModelData> modelData = [];
    /// <summary>
    /// An index into modelData that may be out of range: SelectedFigure casts it to uint, so -1
    /// becomes 4294967295, fails the comparison with the count and gives null, just as an index
    /// past the end does.
    /// </summary>
    public int selectedMannequin;
    public bool selectedSameMannequin;
    public bool gameLoaded;
    /// <summary>
    /// Setting this to false drops the press, move and release of one loaded frame, after which
    /// OnUpdate sets it back to true.
    /// </summary>
    public bool gameTakeInput;
    public bool modelEditMode;
    public int currentSelection;
    public float adjustable_features_scroll_position = 1;
    public int currently_adjusting_feature;
    public bool adjustableFeatureMenuIsOpen;
    public int backgroundIDWeOpenedWith = -1;
    public bool animationMenuIsOpen;
    public float animationSpeed = 1;
    public bool buttonsAreHidden;
    public int skinThumbnailCount;

    /// <summary>Null in a scene without figures.</summary>
    public ModelData? SelectedFigure => (uint)selectedMannequin < modelData.Count ? modelData[selectedMannequin] : null;

    private AddMannequinMenu AddMenu => guiManager.pnl_AddMannequinMenu;

    private GUISettings Settings => guiManager.Menu_GuiSettings;

    /// <summary>Puts the state that outlives a scene back as it is at launch.</summary>
    public static void Reset()
    {
        // Stays null until the OnCreate of the next GameLoop, so nothing may reach through it in
        // between.
        persistant = null!;
        (currentGameState, currentMenuState) = (STATE_ADJUSTING_MODEL, Constants.MENU_STATE_NONE);
        (takingScreenshot, guiSettingsIsOpen) = (false, false);
    }

    public void ChangeCurrentGameState(int state) => currentGameState = state;

    public void ReturnToMenu() => currentGameState = STATE_IN_MENUS;

    protected override void OnCreate()
    {
        persistant = this;
        Log.Info("Set GameLoop persistant");
    }

    protected override void OnUpdate()
    {
        if (!gameLoaded)
        {
            return;
        }

        // Comes before the flags are cleared or handled, so that both steps work on this frame's
        // input.
        InputControl.HandleUserInput();
        if (!gameTakeInput)
        {
            InputControl.INPUT_PRESSED = InputControl.INPUT_MOVED = InputControl.INPUT_RELEASED = false;
            gameTakeInput = true;
        }

        HandleTouch();
        HandleWheel();
        if (Input.WasPressed(Key.Escape))
        {
            BackButton();
        }

        if (animationMenuIsOpen)
        {
            // Animation advances only while its menu is open, and is skipped when no figure is
            // selected.
            SelectedFigure?.modelAnim.AnimationUpdate();
        }

        InformationNotificationMessageRun();
        DisplaySelectionInfoMessage();
        FPSController();
    }

    /// <summary>
    /// The flags are tested independently and in this order, so a press and a release that arrive
    /// in one frame are handled as a whole tap. A press also runs the move handling at once, which
    /// runs a second time if INPUT_MOVED is set too.
    /// </summary>
    private void HandleTouch()
    {
        if (InputControl.INPUT_PRESSED)
        {
            MouseEventPressed();
            MouseEventMoved();
        }

        if (InputControl.INPUT_MOVED)
        {
            MouseEventMoved();
        }

        if (InputControl.INPUT_RELEASED)
        {
            MouseEventReleased();
        }

        if (InputControl.INPUT_PRESSHOLD)
        {
            PressHoldEvent();
            // Cleared here so that one raised hold is handled once.
            InputControl.INPUT_PRESSHOLD = false;
        }
    }
}
