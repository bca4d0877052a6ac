namespace Quillmora.App.Figure;

/// <summary>
/// A figure's clips. The animator never advances by itself: this keeps a time from 0 to 1 and has it show that frame, which gives
/// playing, reversing, freezing and scrubbing alike. With the animator off, the last frame stays to be posed by hand.
/// </summary>
public sealed partial class ModelAnimator(ModelData figure) : IAnimationRegistry
{
    public readonly ModelData modelData = figure;
    public readonly List<string> animationSlug = [];
    public readonly List<string> animationName = [];
    public bool animationIsRunning;
    public bool animationIsLooping = true;
    public float animationFrame;

    private readonly FolderedList<SelectAnimation> _list = new();
    private string _initialAnimationSlug = "";
    private bool _isInitialized;
    private (int Clip, float Frame) _saved;

    public int animationCurrentClip { get; private set; }

    /// <summary>In seconds.</summary>
    public float animationLength { get; private set; } = 1;

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>The authoring scene plays clips too, but has no list for them.</summary>
    private static bool HasMenu => World.SceneName == Constants.SCENE_ADJUST;

    public void InitializeAnimationCreation(int startingClip, float startingFrame) =>
        (animationCurrentClip, animationFrame, _isInitialized) = (startingClip, startingFrame, true);

    public void InitializeAnimationCreation(string initialAniName, float startingFrame)
    {
        _initialAnimationSlug = initialAniName;
        InitializeAnimationCreation(0, startingFrame);
    }

    public void AddFolder(string folderName)
    {
        if (_isInitialized && HasMenu)
        {
            _list.AddFolder(folderName, Loop.guiManager.grid_AnimationsFolder, (button, number) =>
                button.SetFolderAnimation(modelData, number));
        }
    }

    public void AddAnimation(string state, string label)
    {
        var index = animationSlug.Count;
        animationSlug.Add(state);
        animationName.Add(label.Length > 0 ? label : state);
        if (!_isInitialized)
        {
            Log.Error("Animations not initialized");
        }
        else if (HasMenu)
        {
            var gui = Loop.guiManager;
            var entry =
                _list.Add(gui.prefabAnimationButton(), gui.grid_animations_list, $"btn_animation_{modelData.mannequinSlug}_{index}");
            entry.SetID(modelData, index);
            entry.SetIsSelected(index == animationCurrentClip);
            (entry.lbl_anim.Name, entry.lbl_anim.Text) = ($"lbl_animation_{index}", animationName[index]);
        }
    }

    public int GetNumberOfAnimations() => animationSlug.Count;

    public string GetAnimationName() => GetAnimationName(animationCurrentClip);

    public string GetAnimationName(int clip) => animationName.ElementAtOrDefault(clip) ?? "";

    /// <summary>A number out of range becomes the nearest clip. Its entry in the list is the highlighted one.</summary>
    public void SetAnimationCurrentClip(int clip)
    {
        _list.Entries.ElementAtOrDefault(animationCurrentClip)?.SetIsSelected(false);
        animationCurrentClip = Math.Clamp(clip, 0, Math.Max(animationSlug.Count - 1, 0));
        _list.Entries.ElementAtOrDefault(animationCurrentClip)?.SetIsSelected(true);
    }

    public void PlayAnimation(int clip, float frame)
    {
        if (modelData.anim is not { } animator || clip < 0 || clip >= animationSlug.Count)
        {
            return;
        }

        if (animator.Enabled && HasMenu)
        {
            Loop.gameManager.ShowMannequinSpawn(false);
        }

        animationLength = GetAnimationLength(animator.Play(animationSlug[clip], frame) ? animator.Current : null);
    }

    public void PlayCurrentAnimation() => PlayAnimation(animationCurrentClip, animationFrame);

    public void PlayInitialAnimation()
    {
        SetAnimationIsRunning(false);
        var named = animationSlug.IndexOf(_initialAnimationSlug);
        SetAnimationCurrentClip(named >= 0 ? named : animationCurrentClip);
        PlayCurrentAnimation();
    }

    public void AnimatingMannequin(bool isAnimating) => SetAnimatorIsEnabled(animationIsRunning = isAnimating);

    public void SetAnimationIsRunning(bool running)
    {
        Log.Info($"SetAnimationIsRunning: {running}");
        animationIsRunning = running;
    }

    public void SwitchIsRunning() => animationIsRunning = !animationIsRunning;

    public void SetAnimatorIsEnabled(bool enabled) => modelData.anim?.Enabled = enabled;

    /// <summary>
    /// Advances by a frame at the scene's speed. Past either end the time carries over, into the neighbouring clip unless looping.
    /// </summary>
    public void AnimationUpdate()
    {
        animationFrame += animationIsRunning ? Loop.animationSpeed / animationLength * Clock.DeltaTime : 0;
        if (animationFrame is > 1 or < 0)
        {
            StepClip(animationIsLooping ? 0 : Math.Sign(animationFrame));
            animationFrame -= MathF.Floor(animationFrame);
            if (GameLoop.currentGameState == GameLoop.STATE_ADJUSTING_MODEL)
            {
                RefreshAnimationSelection();
            }
        }

        PlayCurrentAnimation();
    }

    public void TempSaveClipAndFrame() => _saved = (animationCurrentClip, animationFrame);

    public void TempLoadClipAndFrame()
    {
        animationFrame = _saved.Frame;
        SetAnimationCurrentClip(_saved.Clip);
        SetAnimatorIsEnabled(true);
        PlayCurrentAnimation();
    }

    public void DisplayAnimationClipAndFrame() => Log.Info($"Current Animation Clip: {animationCurrentClip}, Frame: {animationFrame}");

    /// <summary>A clip that is missing or has no length counts as a second, so that the time can always be divided by it.</summary>
    private static float GetAnimationLength(AnimationClip? clip) => clip is { Length: > 0 } ? clip.Length : 1;

    private void StepClip(int step) =>
        SetAnimationCurrentClip((animationCurrentClip + step + animationSlug.Count) % Math.Max(animationSlug.Count, 1));
}
