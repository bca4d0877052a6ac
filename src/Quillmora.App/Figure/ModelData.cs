namespace Quillmora.App.Figure;

/// <summary>One posable figure in the scene: its model, its identity and the five companions that work on it.</summary>
public sealed partial class ModelData : Component, IFigureRecord
{
    public const int Free = Constants.JointType_Free;
    public const int Lever = Constants.JointType_Lever;
    public const int Distance = Constants.JointType_Distance;

    public readonly ModelMove modelMove;
    public readonly ModelAnimator modelAnim;
    public readonly ModelSkins modelSkins;
    public readonly ModelAdjustableFeatures modelAdjFeat;
    public readonly ModelItems modelItems;

    /// <summary>The model's active objects, depth first; definitions address bones and markers by their place in it.</summary>
    public List<Node> allMannequinObjects = [];

    public Node modelObject = null!;
    public Animator? anim;

    /// <summary>The marker of the origin bone.</summary>
    public Node? modelOrigin;

    public bool isSelected;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;

    private ModelData()
    {
        modelMove = new ModelMove(this);
        modelAnim = new ModelAnimator(this);
        modelSkins = new ModelSkins(this);
        modelAdjFeat = new ModelAdjustableFeatures(this);
        modelItems = new ModelItems(this);
    }

    IBoneRegistry IFigureRecord.Bones => modelMove;

    IAnimationRegistry IFigureRecord.Animations => modelAnim;

    ISkinRegistry IFigureRecord.Skins => modelSkins;

    ISliderRegistry IFigureRecord.Sliders => modelAdjFeat;

    IPropRegistry IFigureRecord.Props => modelItems;

    /// <summary>Makes an empty record on an object of its own.</summary>
    public static ModelData Create() => new Node("mData").Add(new ModelData());

    public void SetReferences(Node mObj, int assetBundleIndex)
    {
        modelObject = mObj;
        modelObject.SetActive(true);
        ConfirmHasAnimator();
        mannequinAssetBundleIndex = assetBundleIndex;
        GetAllChildrens();
        modelSkins.SetDefaults();
    }

    public void SetRelativeStartPosition(Vector3 offset, Vector3 rotation) =>
        (startPosition, startRotation) = (offset, Rotations.Euler(rotation));

    void IFigureRecord.LoadPlatformTheme(PlatformTheme theme) => GameLoop.persistant.platformControl.LoadTheme(theme);

    void IFigureRecord.LoadBackgroundTheme(BackgroundTheme theme) => GameLoop.persistant.backgroundControl.LoadTheme(theme);

    public void DataLoaded() => modelMove.BoneDataLoaded();

    public void ApplyModelPositionRotation()
    {
        modelObject.Position += startPosition;
        modelObject.Rotation *= startRotation;
    }

    public void SelectMannequin() => isSelected = true;

    public void ActivateAllButtons(bool activate)
    {
        if (activate != isSelected)
        {
            ShowOptionButtons(activate);
        }
    }

    public void DeselectMannequin()
    {
        modelMove.HideAllColliders();
        modelAnim.SetAllAnimationButtonsActive(false);
        ShowOptionButtons(false);
    }

    public void ShowMannequin(bool show) => modelSkins.SetModelRendererOn(show);

    /// <summary>Destroys the model, its list entries and this record. Taking it off the scene's list is the caller's task.</summary>
    public void DeleteMannequin()
    {
        GameLoop.persistant?.boneController.BoneNull();
        DestroyAllButtons();
        modelObject.Destroy();
        Node.Destroy();
    }

    /// <exception cref="FigureMismatchException">The model has fewer objects.</exception>
    internal Node ObjectAt(int index) => allMannequinObjects.ElementAtOrDefault(index) ?? throw Mismatch($"object {index}");

    internal FigureMismatchException Mismatch(string missing) => new(mannequinSlug, missing);

    protected override void OnUpdate() => modelMove.CountDownDoubleTap();

    /// <summary>The animator stands still: <see cref="ModelAnimator"/> tells it which frame to show.</summary>
    private void ConfirmHasAnimator()
    {
        anim ??= modelObject.GetInChildren<Animator>();
        anim?.Speed = 0;
    }

    private void GetAllChildrens()
    {
        allMannequinObjects = modelObject.Descendants();
        Log.Info($"Children #: {allMannequinObjects.Count}");
    }

    private void DestroyAllButtons()
    {
        modelSkins.DestroyAllButtons();
        modelItems.DestroyAllButtons();
        modelAnim.DestroyAllButtons();
        modelAdjFeat.DestroyAllButtons();
    }

    private void ShowOptionButtons(bool show)
    {
        modelSkins.SetAllSkinButtonsActive(show);
        modelItems.SetAllItemButtonsActive(show);
        modelAdjFeat.SetAllAdjFeatButtonsActive(show);
        isSelected = show;
    }
}
