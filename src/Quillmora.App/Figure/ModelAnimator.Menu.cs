/*
 * Handles the animation menu's buttons and swipes by changing the clip, the time and the running
 * and looping flags that the rest of the class plays from. Play, pause and loop commands finish in
 * ShowPlayback, which refreshes the menu, poses the figure at the current time and reports the
 * state. Swipes and skips only change the speed, time or clip, and the figure follows at the next
 * PlayCurrentAnimation.
 */
namespace Quillmora.App.Figure;

// The commands of the animation menu.
public sealed partial class ModelAnimator
{
    private const float FastestSpeed = 2;

    /// <summary>
    /// This figure's own place in the shared grid. It is read from the grid when a clip is pressed
    /// and handed back with each menu update.
    /// </summary>
    private float _scrollPosition = 1;

    /// <summary>The animator stays off, so the figure keeps its pose until a clip is played or scrubbed.</summary>
    public void OpenAnimationMenu()
    {
        Loop.animationMenuIsOpen = true;
        modelData.modelMove.HideAllColliders();
        (animationIsLooping, animationIsRunning) = (true, false);
        SetAllAnimationButtonsActive(true);
        Loop.guiManager.AnimationMenuOpen();
        AnimationMenuUpdate();
    }

    public void AnimationMenuUpdate() => Loop.guiManager.AnimationMenuUpdate(animationIsRunning, animationIsLooping, _scrollPosition);

    public void SetAllAnimationButtonsActive(bool setActive) => _list.SetActive(setActive);

    public void DestroyAllButtons() => _list.Destroy();

    public void ClickedFolder(int folder)
    {
        _list.Select(folder);
        Loop.guiManager.pnl_AnimationMenu_Grid.ScrollPosition = _scrollPosition = 1;
    }

    public void ButtonPlayAnimation(int clip)
    {
        _scrollPosition = Loop.guiManager.pnl_AnimationMenu_Grid.ScrollPosition;
        Loop.TutorialStateUpdate(Tutorial.TutorialState_animation_select);
        // Pressing the current clip pauses or resumes it where it is, without going back to time
        // 0.
        if (clip == animationCurrentClip)
        {
            ButtonPlayPause();
            return;
        }

        animationFrame = 0;
        SetAnimationCurrentClip(clip);
        // Sets the running flag and enables the animator before ShowPlayback, which reads that
        // flag for the menu and the message.
        AnimatingMannequin(true);
        ShowPlayback();
    }

    public void ButtonPlayPause()
    {
        SwitchIsRunning();
        // Needed when pausing as well: only the time stops, while the animator goes on holding the
        // frame.
        SetAnimatorIsEnabled(true);
        ShowPlayback();
        Loop.TutorialStateUpdate(Tutorial.TutorialState_animation_playpause);
    }

    public void ButtonLoop()
    {
        animationIsLooping = !animationIsLooping;
        ShowPlayback();
    }

    public void ButtonNext() => Skip(1);

    public void ButtonPrevious() => Skip(-1);

    public void PauseAnimationForMenus()
    {
        Log.Info($"PauseAnimationForMenus(), animationIsRunning: {animationIsRunning}");
        if (animationIsRunning)
        {
            // Poses the current frame while the animator is still on; once it is off, that pose
            // stays.
            PlayCurrentAnimation();
            AnimatingMannequin(false);
            AnimationMenuUpdate();
        }
    }

    public void RefreshAnimationSelection()
    {
        var state = !animationIsRunning ? "Paused" : animationIsLooping ? "Looping" : "Playing";
        Loop.ShowMessage($"{state}: {GetAnimationName()}");
    }

    public void SwipeAnimationSpeed(float xx)
    {
        SetAnimatorIsEnabled(true);
        // A swipe of 150 takes 0.5 off the speed. Below 0 the clip runs backwards, down to -2. The
        // speed belongs to the game loop, not to this figure.
        Loop.animationSpeed = Math.Clamp(Loop.animationSpeed + xx / -300, -FastestSpeed, FastestSpeed);
        Loop.tutorial.AddProgress(Tutorial.TutorialState_animation_revert, xx);
    }

    public void SwipeAnimationFrame(float xx)
    {
        SetAnimatorIsEnabled(true);
        // Dividing by the length makes a swipe cover the same number of seconds in a short clip as
        // in a long one.
        animationFrame += xx / animationLength * -Constants.Sensitivity_AnimationFrame;
        // Wraps within the same clip: 1.25 becomes 0.25 and -0.25 becomes 0.75, while exactly 1
        // stays.
        animationFrame -= animationFrame is > 1 or < 0 ? MathF.Floor(animationFrame) : 0;
        Loop.tutorial.AddProgress(Tutorial.TutorialState_animation_frame, xx);
    }

    private void Skip(int step)
    {
        animationFrame = 0;
        // Wraps around the list: with 4 clips, next from 3 gives 0 and previous from 0 gives 3.
        StepClip(step);
        RefreshAnimationSelection();
    }

    private void ShowPlayback()
    {
        AnimationMenuUpdate();
        PlayCurrentAnimation();
        RefreshAnimationSelection();
    }
}
