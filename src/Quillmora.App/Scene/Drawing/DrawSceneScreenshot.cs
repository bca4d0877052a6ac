/*
 * Waits with takingScreenshot set until the frame is drawn, puts a capture of the screen on the
 * sheet and only then has the game loop bring the buttons back.
 */
namespace Quillmora.App.Scene;

/// <summary>Freezes the finished frame onto the draw scene's sheet.</summary>
public sealed class DrawSceneScreenshot(MeshRenderer sheet) : Component
{
    public void TakeScreenshotForDrawScene() => StartTask(Freeze());

    private IEnumerable<Wait> Freeze()
    {
        GameLoop.takingScreenshot = true;
        yield return Wait.EndOfFrame;
        sheet.Material = sheet.Material with { Texture = Screen.Capture() };
        Log.Info("shot");
        GameLoop.persistant.ScreenshotCapturedReactivateButtons();
    }
}
