namespace Quillmora.App.UI;

/// <summary>
/// The guided tour. The scene reports what the user does as events; those of the current lesson count towards its mission, and
/// when a finger lifts with the mission met the next lesson shows.
/// </summary>
public sealed partial class Tutorial : Widget
{
    public const int TUTORIAL_VERSION_OFF = 4;
    public const int mission_tap = 1;
    public const int mission_leftright = -1;
    public const int mission_alldirections = -2;
    public const int mission_updown = -3;

    private const float DragToPass = 5;

    public static bool tutorial_is_on;
    public static int tutorial_state;
    public static float tutorial_int_progress;
    public static float tutorial_float_progress;
    public static int tutorial_mission = 5;
    public static int tutorial_next = 1;

    private readonly GUIManager _gui;

    /// <summary>Stands in for a handle of the bone controller, which is not a widget.</summary>
    private readonly Widget _handle;

    public Tutorial(GUIManager gui)
        : base("pnl_Tutorial", gui.pnl_Workspace)
    {
        _gui = gui;
        _handle = new Widget("pnl_tutorial_handle", this).Sized(Style.ButtonSize, Style.ButtonSize);
        Marker = new TutorialMarker(this);
        LessonBox = new LessonBox(this, gui);
        Introduction = new TutorialIntroduction(this, gui);
        tutorial_state = TutorialState_NutShellSwipe;
    }

    public TutorialMarker Marker { get; }

    public LessonBox LessonBox { get; }

    public TutorialIntroduction Introduction { get; }

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>Puts everything back as it is at launch.</summary>
    public static void Reset()
    {
        (tutorial_is_on, tutorial_state, tutorial_mission, tutorial_next) = (false, 0, 5, 1);
        tutorial_int_progress = tutorial_float_progress = 0;
    }

    /// <summary>Turns the tutorial on or off, and stores that.</summary>
    public static void Switch(bool on)
    {
        tutorial_is_on = on;
        Prefs.SetInt(Constants.PPID_tutorial_is_on, on ? Constants.TUTORIAL_ON : TUTORIAL_VERSION_OFF);
        Prefs.Save();
    }

    public void TutorialStateUpdate(int state) => TutorialStateUpdate(state, InputControl.touchXChangePara, InputControl.touchYChangePara);

    public void TutorialStateUpdate(int state, float xx, float yy)
    {
        if (tutorial_is_on && state == tutorial_state)
        {
            tutorial_int_progress += tutorial_mission > 0 ? 1 : 0;
            tutorial_float_progress += tutorial_mission is mission_leftright or mission_alldirections ? MathF.Abs(xx) : 0;
            tutorial_float_progress += tutorial_mission is mission_updown or mission_alldirections ? MathF.Abs(yy) : 0;
        }
    }

    /// <summary>For the drags that add to a lesson's sum themselves.</summary>
    public void AddProgress(int state, float drag) =>
        tutorial_float_progress += tutorial_is_on && state == tutorial_state ? MathF.Abs(drag) : 0;

    public void TutorialChangeOnMouseRelease()
    {
        if (tutorial_mission < 0 ? tutorial_float_progress > DragToPass : tutorial_int_progress >= tutorial_mission)
        {
            TutorialMissionSuccess();
        }
    }

    public void TutorialMissionSuccess()
    {
        tutorial_state = tutorial_next = FirstThatApplies(tutorial_next);
        TutorialStateUpdateCurrent();
    }

    /// <summary>Shows the current lesson from its beginning. A state that is no lesson ends the tutorial.</summary>
    public void TutorialStateUpdateCurrent()
    {
        SetActive(Active || !GameLoop.takingScreenshot);
        CloseTutorial();
        tutorial_int_progress = tutorial_float_progress = 0;
        if (Array.Find(Lessons, lesson => lesson.State == tutorial_state) is { } current)
        {
            (tutorial_mission, tutorial_next) = (current.Mission, current.Next);
            Show(current);
        }
        else
        {
            tutorial_state = TutorialState_OnScreenMouse_Select;
            SetActive(false);
            Switch(false);
        }
    }

    public void TutorialButtonClose()
    {
        if (tutorial_is_on && tutorial_state == TutorialState_finished)
        {
            tutorial_int_progress++;
            tutorial_state = TutorialState_begin;
        }

        Switch(false);
        SetActive(false);
    }

    /// <summary>Keeps the lesson box at one of its three places until the next lesson; any other number does nothing.</summary>
    public void TutorialPosition(int place) => LessonBox.Place = place is >= 1 and <= 3 ? place : LessonBox.Place;

    /// <summary>Ticks the introduction's blue button off, and counts the press if that is the lesson.</summary>
    public void ButtonNutShellPress()
    {
        Introduction.ShowPressed(true);
        tutorial_int_progress += tutorial_is_on && tutorial_state == TutorialState_NutShellPress ? 1 : 0;
    }

    public void CloseTutorial()
    {
        Introduction.SetActive(false);
        LessonBox.SetActive(false);
        Marker.Target = null;
    }

    protected override void Fit()
    {
        if (Marker.Target == _handle)
        {
            var controller = Loop.boneController;
            var handle = tutorial_state == TutorialState_limb_Sphere ? controller.arm[0].Sphere : controller.arm[0].Ring;
            _handle.SetActive(controller.isShowing);
            _handle.ScreenPosition = controller.GetLocation(handle.Node);
        }
    }

    /// <summary>Passes over the lessons about what the settings, the figure or the scene do not offer.</summary>
    private static int FirstThatApplies(int next)
    {
        var figure = Loop.SelectedFigure;
        var owesSliders = figure?.modelAdjFeat.usesAdjustableFeatures == true && tutorial_state != TutorialState_adjustable_features_done;
        return next switch
        {
            TutorialState_limb_Sphere when !GUISettings.usingBoneController => TutorialState_limb_Universal,
            TutorialState_appearance_skin when owesSliders => TutorialState_adjustable_features,
            TutorialState_appearance_skin when figure?.modelSkins[1].IsUsed != true => TutorialState_appearance_background,
            TutorialState_appearance_OpenPlatformMenu when !GlobalInfo.usesPlatformOptions => TutorialState_drawedit,
            TutorialState_appearance_platform_water_activate when !GlobalInfo.usesWater => TutorialState_drawedit,
            _ => next,
        };
    }

    private void Show(Lesson lesson)
    {
        if (lesson.State is TutorialState_NutShellSwipe or TutorialState_NutShellPress)
        {
            Introduction.Show(hasSwiped: lesson.State == TutorialState_NutShellPress);
            return;
        }

        var usesPointer = lesson.State == TutorialState_OnScreenMouse_Select && GUISettings.usingOnScreenMouse;
        LessonBox.Show(usesPointer ? SelectWithPointer : lesson.Text, isLast: lesson.State == TutorialState_finished);
        LessonBox.img_DoubleClickorHold.SetActive(lesson.State == TutorialState_OnScreenMouse_Hold_DoubleClick);
        Marker.Target = lesson.Target?.Invoke(_gui);
        if (Marker.Target?.Parent == _gui.grid_platform_list)
        {
            _gui.pnl_platform.List.Reveal(Marker.Target);
        }

        if (lesson.State == TutorialState_limb_Sphere)
        {
            Loop.boneController.SetSpheresYellow();
        }
        else if (lesson.State == TutorialState_limb_Cylinder)
        {
            Loop.boneController.SetCylindersYellow();
        }
    }
}
