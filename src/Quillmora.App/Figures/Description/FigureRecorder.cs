/*
 * Turns a figure definition into an immutable FigureDescription by posing as the figure and as
 * each registry that the definition fills. Record creates a fresh recorder, lets Describe call
 * back into it, and then copies the collected lists with ToDescription. Order counts, since bones,
 * clips, sliders and skin rows attach to the group, folder or option opened last.
 */
namespace Quillmora.App.Figures;

/// <summary>Stands in for a loaded figure and writes down what its definition tells it.</summary>
internal sealed class FigureRecorder(string figureName)
    : IFigureRecord, IBoneRegistry, IAnimationRegistry, ISkinRegistry, ISliderRegistry, IPropRegistry
{
    private readonly List<BoneDescription> _bones = [];
    private readonly List<ClipDescription> _clips = [];
    private readonly List<SkinOptionDescription> _options = [];
    private readonly List<SliderDescription> _sliders = [];
    private readonly List<PropDescription> _props = [];
    private string _origin = "";
    /// <summary>
    /// Stays 0 until the first bone that starts a group, so earlier bones share group 0.
    /// </summary>
    private int _group;
    private string _groupName = "";
    private string _clipFolder = "";
    private string _sliderFolder = "";
    /// <summary>
    /// Kept as a name because the clips are not listed yet when it is set; ToDescription looks up
    /// its index.
    /// </summary>
    private string? _startState;
    private int _startClip;
    private float _startFrame;
    private (int, int, int)? _startSkins;
    private string? _blendShapeObject;

    public IBoneRegistry Bones => this;

    public IAnimationRegistry Animations => this;

    public ISkinRegistry Skins => this;

    public ISliderRegistry Sliders => this;

    public IPropRegistry Props => this;

    public static FigureDescription Record(FigureDefinition definition)
    {
        var recorder = new FigureRecorder(definition.Info.Name);
        definition.Describe(recorder, Constants.Vestrali);
        return recorder.ToDescription(definition);
    }

    public void InitializeBonesOriginIndexIs(string originName) => _origin = originName;

    public void AddBone(
        int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
        int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName)
    {
        // ID 1 opens a group and any other value joins the current one: IDs 2, 1, 2, 1 give groups
        // 0, 1, 1, 2.
        var startsGroup = selectionGroupID == 1;
        if (startsGroup)
        {
            _group++;
        }

        // A group without a name takes that of its first bone. In group 0 each bone sets the name
        // anew, so a bone before any group does not inherit its predecessor's.
        if (startsGroup || _group == 0)
        {
            _groupName = selectionGroupName == "" ? name : selectionGroupName;
        }

        // The count before adding is also the bone's index, so an unnamed third bone of
        // "Allosaurus" is labelled "Allosaurus 2".
        var label = name == "" ? $"{figureName} {_bones.Count}" : name;
        _bones.Add(new BoneDescription(
            _bones.Count, slug, boneIndex, colliderIndex, label, jointType, alignedAxis, horizontalAxis, verticalAxis, jointAxis,
            _group, _groupName));
    }

    public void InitializeAnimationCreation(int startingClip, float startingFrame) =>
        (_startClip, _startFrame) = (startingClip, startingFrame);

    public void InitializeAnimationCreation(string initialAniName, float startingFrame) =>
        (_startState, _startFrame) = (initialAniName, startingFrame);

    /// <summary>
    /// Implemented explicitly, as is the slider version, because both interfaces declare the same
    /// signature but need separate folders. The folder holds for later clips until the next call.
    /// </summary>
    void IAnimationRegistry.AddFolder(string folderName) => _clipFolder = folderName;

    public void AddAnimation(string state, string label) => _clips.Add(new(state, label == "" ? state : label, _clipFolder));

    /// <summary>
    /// The row count is not kept, since Rows grows with each AddSkinRenderer call.
    /// </summary>
    public void InitializeSkinCreation(int option, string title, string materialPrefix, string thumbPrefix, int rows, int columns) =>
        _options.Add(new(option, title, materialPrefix, thumbPrefix, columns, []));

    /// <summary>
    /// The row goes to the option added last, whatever number is passed, so finish one option
    /// before initializing the next. Without an option the index throws.
    /// </summary>
    public void AddSkinRenderer(int option, string rendererName, int index) =>
        _options[^1] = _options[^1] with { Rows = [.. _options[^1].Rows, new(rendererName, index, [])] };

    public void AddSkin(int option, string slug, string label)
    {
        // Descriptions are immutable, so the last row is copied with the new skin and then
        // replaces the old one in a copy of the option. A row must exist already.
        var rows = _options[^1].Rows;
        var filled = rows[^1] with { Skins = [.. rows[^1].Skins, new(slug, label)] };
        _options[^1] = _options[^1] with { Rows = [.. rows.SkipLast(1), filled] };
    }

    public void SetSkins(int skin1, int skin2, int skin3) => _startSkins = (skin1, skin2, skin3);

    public void InitializeAdjFeatureCreation(string blendShapeObject) => _blendShapeObject = blendShapeObject;

    void ISliderRegistry.AddFolder(string folderName) => _sliderFolder = folderName;

    public void AddAdjF(string label, int blendShapeIndex, int? defaultValue) =>
        _sliders.Add(new(label, blendShapeIndex, _sliderFolder, defaultValue));

    /// <summary>
    /// Drops props added so far, so it has to come before the AddItem calls.
    /// </summary>
    public void InitializeItems(string label) => _props.Clear();

    public void AddItem(string slug, int objectIndex, int colliderIndex, string label, string picture, bool startsShown) =>
        _props.Add(new(slug, objectIndex, colliderIndex, label, picture, startsShown));

    // The stage is data already, so the description takes it from the definition.
    public void SetRelativeStartPosition(Vector3 offset, Vector3 rotation)
    {
    }

    public void LoadPlatformTheme(PlatformTheme theme)
    {
    }

    public void LoadBackgroundTheme(BackgroundTheme theme)
    {
    }

    /// <summary>
    /// A start state that is found in the clip list wins over the numeric start clip; for a state
    /// listed twice the first place counts. An absent or unlisted name gives -1 from FindIndex, and
    /// the number is used.
    /// </summary>
    private FigureDescription ToDescription(FigureDefinition definition) => new()
    {
        Info = definition.Info,
        Stage = definition.Stage,
        Origin = _origin,
        Bones = [.. _bones],
        Clips = [.. _clips],
        StartClip = _clips.FindIndex(clip => clip.State == _startState) is >= 0 and var named ? named : _startClip,
        StartFrame = _startFrame,
        SkinOptions = [.. _options],
        StartSkins = _startSkins,
        BlendShapeObject = _blendShapeObject,
        Sliders = [.. _sliders],
        Props = [.. _props],
    };
}
