namespace Quillmora.App.UI;

/// <summary>
/// The registry of the posing scene's widgets. Each panel's widgets are declared and laid out in a file of their own under
/// <c>Panels</c>; the button sets decide which of them show.
/// </summary>
public sealed partial class GUIManager : Component
{
    /// <summary>The width of the pickers, the settings and whatever else opens beside the camera buttons.</summary>
    public const float PanelWidth = 196;

    private const float BelowModeBar = Style.ButtonSize + 14;
    private const float MessageRow = Style.ButtonSize + Style.Gap;
    private const float UpperToolsWidth = 4 * Style.Step;
    private const float RelayoutDelay = 0.05f;

    public readonly Canvas canvas = new("Canvas");
    public readonly SafeArea pnl_MinimizeMainScreenButtons;

    /// <summary>The room under the mode bar, clear of the margin in which a resting finger keeps dragging.</summary>
    public readonly Widget pnl_Workspace;

    /// <summary>What the side columns leave of the workspace, for the panels.</summary>
    public readonly Widget pnl_BetweenColumns = new(nameof(pnl_BetweenColumns));

    public readonly GUISettings Menu_GuiSettings;
    public readonly AddMannequinMenu pnl_AddMannequinMenu;
    public readonly Tutorial tutorial;

    private Vector2 _screenSize = Vector2.One;
    private float _screenChangeTimer;
    private bool _screenChanged;

    private GUIManager()
    {
        pnl_MinimizeMainScreenButtons = new SafeArea(nameof(pnl_MinimizeMainScreenButtons), canvas);
        pnl_Workspace = new Widget(nameof(pnl_Workspace), pnl_MinimizeMainScreenButtons).Fill(0, BelowModeBar, 0, 0);
        LayOutModeBar();
        LayOutCameraButtons();
        LayOutSelectionButtons();
        LayOutTools();
        LayOutPickers();
        LayOutAnimationPanel();
        LayOutFeaturesPanel();
        LayOutCapturePanel();
        Menu_GuiSettings = new GUISettings(this);
        pnl_AddMannequinMenu = new AddMannequinMenu(pnl_Workspace);
        LayOutMessages();
        tutorial = new Tutorial(this);
        canvas.Holding(img_MousePointer);
        LayOutMenus();
        DragButtons = [.. canvas.Descendants(includeInactive: true).OfType<ButtonSwipe>()];
    }

    public ButtonSwipe[] DragButtons { get; }

    public Widget pnl_Tutorial => tutorial;

    public ButtonSwipe btn_NutShell_Swipe => tutorial.Introduction.btn_NutShell_Swipe;

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>Makes the canvas with every widget on it, and wires the buttons to their commands.</summary>
    public static GUIManager Build()
    {
        var gui = new GUIManager();
        AdjustSceneButtons.Wire(gui);
        return gui.canvas.Add(gui);
    }

    /// <summary>The background's fixed buttons are the only ones that do not know their identity from the start.</summary>
    public void SetButtonIDs() => Loop.backgroundControl.SetBackgroundIDs();

    public ButtonSwipe? DragButtonOf(int state)
    {
        foreach (var button in DragButtons)
        {
            if (button.stateID == state)
            {
                return button;
            }
        }

        return null;
    }

    public void OpenButton(Button button) => button.SetActive(true);

    public void CloseButton(Button button) => button.SetActive(false);

    public void OpenImage(Image image) => image.SetActive(true);

    public void CloseImage(Image image) => image.SetActive(false);

    public void OpenMenu(Node panel) => panel.SetActive(true);

    public void CloseMenu(Node panel) => panel.SetActive(false);

    public void SelectButton(Button button, bool isActive) => ButtonColors.SetSelected(button, isActive);

    public void SetText(Label label, string text) => label.Text = text;

    public void SetTextColor(Label label, Color color) => label.Color = color;

    public void SetImageColor(Image image, Color color) => image.Color = color;

    public void SetTextColorBasedOnBackground(Label label, Color background) => label.Color = Make.TextColorOn(background);

    public void SetSliderValue(Slider slider, float value) => slider.Value = value;

    protected override void OnUpdate() => CheckScreenSizeChange();

    /// <summary>A large button layout leaves too little room for everything's usual place, so some things give way.</summary>
    protected override void OnAnimate()
    {
        var width = pnl_Workspace.Size.X;
        var bars = _leftBar.Size.X + _rightBar.Size.X;
        _leftBar.LocalScale = _rightBar.LocalScale = new Vector3(MathF.Min(width / bars, 1));

        // Where the longest message would not fit between the bars, every message gets a row of its own below them.
        var fitsBetweenBars = MessageLine.WidestLine <= width - 2 * (_rightBar.Size.X - Style.Gap);
        img_selection_info.AnchoredPosition = new Vector2(0, -SafeArea.TopMargin - (fitsBetweenBars ? 0 : BelowModeBar));
        var messageRow = fitsBetweenBars ? 0
            : MathF.Max(MessageRow, img_selection_info.Active ? img_selection_info.Size.Y + Style.Gap : 0);

        var toolsWidth = 0f;
        for (var i = 0; i < _tools.Children.Count; i++)
        {
            toolsWidth = MathF.Max(toolsWidth, ((Widget)_tools.Children[i]).Size.X + Style.Gap);
        }

        var barWidth = MathF.Min(_selectionBar.Size.X, width - toolsWidth);
        var barLeft = MathF.Min((width - barWidth) / 2, width - toolsWidth - barWidth);
        _selectionBar.LocalScale = new Vector3(barWidth / _selectionBar.Size.X);
        _selectionBar.AnchoredPosition = new Vector2(barLeft - (width - barWidth) / 2, 0);
        _selectionColumn.Footroom = _tools.Size.Y;

        // A panel stops above the bottom row if it would meet it, and short of the tools above that row.
        var panelRight = _cameraColumn.Breadth + PanelWidth;
        var footroom = panelRight > barLeft && (btn_Deselect.Active || pnl_AnimationMenu.Active) ? Style.Step : 0;
        var besideTools = panelRight > width - toolsWidth ? MathF.Min(toolsWidth, UpperToolsWidth) : 0;
        pnl_BetweenColumns.Fill(_cameraColumn.Breadth, messageRow, MathF.Max(_selectionColumn.Breadth, besideTools), footroom);
        _transport.AnchoredPosition = new Vector2(0, -footroom);
    }

    private static void Show(params ReadOnlySpan<Widget> widgets) => SetShown(true, widgets);

    private static void Hide(params ReadOnlySpan<Widget> widgets) => SetShown(false, widgets);

    private static void SetShown(bool shown, params ReadOnlySpan<Widget> widgets)
    {
        foreach (var widget in widgets)
        {
            widget.SetActive(shown);
        }
    }

    /// <summary>A new size is laid out at once, and again a moment later when the window has settled.</summary>
    private void CheckScreenSizeChange()
    {
        if (_screenChanged && (_screenChangeTimer += Clock.DeltaTime) > RelayoutDelay)
        {
            (_screenChangeTimer, _screenChanged) = (0, false);
            UpdateScreen();
        }

        if (Screen.Size != _screenSize)
        {
            _screenChanged = true;
            UpdateScreen();
        }
    }

    private void UpdateScreen()
    {
        _screenSize = Screen.Size;
        if (!GUISettings.usingOnScreenMouse || !pnl_Workspace.ScreenRect.Contains(img_MousePointer.ScreenPosition))
        {
            img_MousePointer.Centre();
        }

        if (Loop.gameLoaded)
        {
            Menu_GuiSettings.UpdateBoneControllerPositionWhenSwitchingScreenSize();
        }

        Loop.UpdateGridScreenSize();
        Loop.screenshotTaker.UpdateScreenshotSizeGUI();
    }
}
