namespace Quillmora.App.Tests.UI;

/// <summary>The posing scene with a mannequin in it, on a screen that can be resized.</summary>
public sealed class InterfaceHost : AppHost
{
    public InterfaceHost(int width = 1280, int height = 720, bool withTutorial = false)
        : base(new BlankDisplay(width, height))
    {
        // The stored preference alone decides, so that a restart shows what the app stored.
        ShowsTutorial = true;
        Tutorial.Switch(withTutorial);
        Reopen();
    }

    public GUISettings SettingsPanel => Gui.Menu_GuiSettings;

    public void Reopen() => OpenScene(Man);

    public void Resize(int width, int height)
    {
        var display = (BlankDisplay)Display;
        (display.Width, display.Height) = (width, height);
        Run(5);
    }

    /// <summary>Where a press picks a ball joint.</summary>
    public Vector2 Joint() => FindJoint(Figure, joint => joint.jointType == Constants.JointType_Free).Point;
}
