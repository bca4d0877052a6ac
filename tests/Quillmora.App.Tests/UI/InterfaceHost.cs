using Quillmora.App.Core;
using Quillmora.App.UI;
using Quillmora.Engine;
using Quillmora.Engine.Widgets;
using Quillmora.Testing;

namespace Quillmora.App.Tests.UI;

/// <summary>The posing scene with a mannequin in it, on a screen that can be resized.</summary>
public sealed class InterfaceHost : TestHost
{
    public InterfaceHost(int width = 1280, int height = 720, bool withTutorial = false)
        : base(new BlankDisplay(width, height))
    {
        Tutorial.Switch(withTutorial);
        OpenScene();
    }

    public GameLoop Loop => GameLoop.persistant;

    public GUIManager Gui => Loop.guiManager;

    public GUISettings Settings => Gui.Menu_GuiSettings;

    public override void Restart()
    {
        base.Restart();
        OpenScene();
    }

    public void Resize(int width, int height)
    {
        var display = (BlankDisplay)Display;
        (display.Width, display.Height) = (width, height);
        Run(5);
    }

    /// <summary>Where the marker of the figure's first joint of a type is on the screen.</summary>
    public Vector2 Joint(int type = Constants.JointType_Free)
    {
        var joint = Loop.SelectedFigure!.modelMove.boneCollider.First(joint => joint.jointType == type);
        return Loop.mainCamera.WorldToScreen(joint.colliderObject.Position).AsVector2();
    }

    private void OpenScene()
    {
        QuillmoraApp.Start(new AppSettings { Scene = Constants.SCENE_ADJUST });
        Run();
        RunUntil(() => Loop.gameLoaded && !Loop.gameManager.IsBusy);
        Run(5);
    }
}
