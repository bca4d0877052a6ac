/*
 * Draws a tiled grid over the live scene or the frozen view. The public grid values only describe
 * what is wanted, and take effect when UpdateGridState runs: it sets the grid's visibility, size,
 * texture and tiling, and lastly whether the whole node is active. Moving, scaling, resetting and
 * the grid button all lead to that method. The grid and the frozen view share a parent that pans
 * and zooms, while the desk hangs directly under the root node.
 */
namespace Quillmora.App.Scene;

/// <summary>
/// The drawing grid and the draw scene, in which the frozen view lies on a desk like a sheet of paper. Their camera draws over the
/// main one, and is active only while there is something for it to draw.
/// </summary>
public sealed partial class GridControl : Component
{
    public readonly MeshRenderer objGrid;

    public bool gridIsOn;
    public bool gridMenuIsOpen;
    public float gridOffsetX = GlobalInfo.defaultGridOffsetX;
    public float gridOffsetY = GlobalInfo.defaultGridOffsetY;
    public float gridTiling = GlobalInfo.defaultGridTiling;

    private readonly GUIManager _gui;
    private readonly Camera _camera;
    private readonly Texture? _bigGrid = Resources.LoadTexture("Sprites/grid_big");
    private readonly Texture? _mediumGrid = Resources.LoadTexture("Sprites/grid_medium");
    private readonly Texture? _smallGrid = Resources.LoadTexture("Sprites/grid_small");

    private GridControl(Node node, GUIManager gui)
    {
        _gui = gui;
        _camera = Stage.FlatCamera("Grid Camera", node, Stage.GridLayer, order: 10);
        // Clearing only depth leaves the main camera's picture standing behind the grid.
        _camera.ClearMode = ClearMode.Depth;
        drawscreen_scaler = new Node("Zoom", node);
        _sheet = new Node("Sheet", drawscreen_scaler);
        wooden_desk = Stage.FlatQuad("Desk", node, Stage.GridLayer, depth: 10);
        screenshot_quad = Stage.FlatQuad("Frozen View", _sheet, Stage.GridLayer, depth: 0);
        _freezer = screenshot_quad.Node.Add(new DrawSceneScreenshot(screenshot_quad));
        objGrid = Stage.FlatQuad("Grid", _sheet, Stage.GridLayer, depth: -10, Shading.Sprite);
    }

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>
    /// The size that fills this camera's view: a screen of 1920 × 1080 with an orthographic size of
    /// 5 gives about 17.8 × 10. The lower bound of 1 avoids dividing by a height of zero.
    /// </summary>
    private Vector3 ViewSize => new(Screen.Size / Math.Max(Screen.Height, 1) * _camera.OrthographicSize * 2, 1);

    public static GridControl Create(GUIManager gui)
    {
        var node = new Node("Grid Control", active: false);
        return node.Add(new GridControl(node, gui));
    }

    public void SetDefaults() => DisableGridAndScreenshotForScreenshot();

    /// <summary>
    /// Only stores the values; ApplyGridValues makes them visible.
    /// </summary>
    public void SetGridValues(bool isOn, float tiling, float offsetX, float offsetY) =>
        (gridIsOn, gridTiling, gridOffsetX, gridOffsetY) = (isOn, tiling, offsetX, offsetY);

    public void ApplyGridValues() => UpdateGridState();

    public void UpdateGridState()
    {
        Log.Info($"Grid Status: {gridIsOn}, {gridTiling}, {gridOffsetX}, {gridOffsetY}");
        objGrid.Enabled = gridIsOn;
        UpdateGridSizeBasedOnScreenDimensions();
        ApplyTiling();
        UpdateGridControlOn();
    }

    /// <summary>The grid is a square that covers the screen whichever way up that is; the desk is exactly the screen.</summary>
    public void UpdateGridSizeBasedOnScreenDimensions()
    {
        var view = ViewSize;
        // A view of 16 × 9 gives 9 · 16 / 9 = 16, the full width; an upright 9 × 16 gives 16 · 16
        // / 9 ≈ 28.4, more than the height.
        var side = view.Y * MathF.Max(view.X, view.Y) / MathF.Min(view.X, view.Y);
        objGrid.Node.LocalScale = new Vector3(side, side, 1);
        wooden_desk.Node.LocalScale = view;
    }

    public void GridButton()
    {
        gridIsOn = !gridIsOn;
        if (gridIsOn && Loop.modelEditMode && Loop.animationMenuIsOpen)
        {
            Loop.AnimationDisable();
        }

        gridMenuIsOpen = gridIsOn;
        UpdateGridState();
        if (gridIsOn)
        {
            _gui.OpenGridMenu();
            Loop.ShowMessage("Grid Options");
        }
        else
        {
            _gui.CloseGridMenu();
            Loop.ShowMessage("Grid Off");
            Loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_nogrid);
        }
    }

    /// <summary>
    /// Leaves gridIsOn alone, so the next UpdateGridState brings a wanted grid back.
    /// </summary>
    public void HideGrid()
    {
        objGrid.Enabled = false;
        UpdateGridControlOn();
    }

    public void GridPosition(float xChange, float yChange)
    {
        gridOffsetX += xChange * Constants.Sensitivity_GridMove;
        gridOffsetY += yChange * Constants.Sensitivity_GridMove;
        UpdateGridState();
    }

    /// <summary>The offsets take back half the change, which keeps the middle of the screen still.</summary>
    public void GridScale(float xChange)
    {
        // The middle lies at offset + tiling / 2, so it stays still only while
        // Sensitivity_GridMove is half of Sensitivity_GridZoom. GridPosition also applies the new
        // tiling.
        gridTiling += xChange * Constants.Sensitivity_GridZoom;
        GridPosition(-xChange, -xChange);
    }

    public void GridReset()
    {
        Log.Info("Reset the Grid back to Original Size.");
        SetGridValues(gridIsOn, GlobalInfo.defaultGridTiling, GlobalInfo.defaultGridOffsetX, GlobalInfo.defaultGridOffsetY);
        UpdateGridState();
    }

    private void ApplyTiling()
    {
        // The factor goes with the texture: a tiling of 3 repeats the big one 6 times, 6 the
        // medium one 6 times and 10 the small one 5 times. Exactly 4 and exactly 8 use the medium
        // one.
        var (texture, repeats) = gridTiling switch
        {
            < 4 => (_bigGrid, 2f),
            <= 8 => (_mediumGrid, 1f),
            _ => (_smallGrid, 0.5f),
        };

        // The offsets count from the bottom of the screen, texture coordinates from the top.
        objGrid.Material = objGrid.Material with
        {
            Texture = texture,
            TextureScale = new Vector2(gridTiling * repeats),
            TextureOffset = new Vector2(gridOffsetX, -gridTiling - gridOffsetY) * repeats,
        };
    }

    /// <summary>
    /// Must run after either renderer is switched, since the camera hangs under this node and is
    /// switched with it.
    /// </summary>
    private void UpdateGridControlOn() => SetActive(objGrid.Enabled || wooden_desk.Enabled);
}
