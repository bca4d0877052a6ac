/*
 * Switches between the live scene and a frozen view of it on a desk. InitializeDrawScene starts
 * the freeze; DisableGridAndScreenshotForScreenshot keeps the old view, desk and grid out of the
 * captured frame, and EnableAfterScreenshot shows them again. Panning moves the sheet and zooming
 * scales its parent, while the desk hangs under neither and stays put. ShowDesk must be followed
 * by UpdateGridState or HideGrid, which switch the whole node on or off to match.
 */
namespace Quillmora.App.Scene;

// The frozen view on its desk.
public sealed partial class GridControl
{
    private const float SmallestZoom = 0.2f;

    public readonly MeshRenderer screenshot_quad;
    public readonly MeshRenderer wooden_desk;
    public readonly Node drawscreen_scaler;

    /// <summary>Carries the frozen view and the grid, so that they pan together.</summary>
    private readonly Node _sheet;

    private readonly DrawSceneScreenshot _freezer;

    public void InitializeEditScene()
    {
        Log.Info("initialize_editscene()");
        ResetPanAndZoom();
        ShowDesk(false);
        UpdateGridState();
    }

    public void InitializeDrawScene()
    {
        Log.Info("initialize_drawscene()");
        gridMenuIsOpen = false;
        _freezer.TakeScreenshotForDrawScene();
        ResetPanAndZoom();
        UpdateGridSizeBasedOnScreenDimensions();
        screenshot_quad.Node.LocalScale = ViewSize;
    }

    public void DisableGridAndScreenshotForScreenshot()
    {
        Log.Info("disable_grid_and_screenshot_for_screenshot()");
        ShowDesk(false);
        HideGrid();
    }

    public void EnableAfterScreenshot()
    {
        ShowDesk(true);
        UpdateGridState();
    }

    public void EnableGridOrScreenshotAfterThumbnail()
    {
        ShowDesk(!Loop.modelEditMode);
        UpdateGridState();
    }

    public void ChangeDrawscenePan(float xChange, float yChange) =>
        _sheet.Translate(new Vector3(xChange, yChange, 0) * -Constants.Sensitivity_DrawScenePan);

    public void ChangeDrawsceneZoom(float change)
    {
        // X stands for both axes, which are kept equal. The floor keeps the sheet from shrinking
        // to nothing or flipping over.
        var zoom = MathF.Max(drawscreen_scaler.LocalScale.X - change * Constants.Sensitivity_DrawSceneZoom, SmallestZoom);
        drawscreen_scaler.LocalScale = new Vector3(zoom, zoom, 1);
    }

    private void ResetPanAndZoom() => (_sheet.LocalPosition, drawscreen_scaler.LocalScale) = (Vector3.Zero, Vector3.One);

    private void ShowDesk(bool show)
    {
        screenshot_quad.Enabled = wooden_desk.Enabled = show;
        // The desk's texture is loaded when the desk is first shown and then stays in the
        // material.
        if (show && wooden_desk.Material.Texture is null)
        {
            wooden_desk.Material = wooden_desk.Material with { Texture = Resources.LoadTexture("Sprites/img_deskoffice") };
        }
    }
}
