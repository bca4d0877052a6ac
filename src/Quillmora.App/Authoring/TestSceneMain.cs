/*
 * Holds the authoring scene's state and runs its frames. Build makes the cameras, the light and
 * the scene component, then ties the panel's buttons to it. A figure button leads through
 * UpdateMannequinName to CreateMannequin, which clears the old figure before it loads the new one
 * into modelData. OnUpdate takes the next step of a run over all figures, then handles gizmo input
 * and camera input.
 */
namespace Quillmora.App.Authoring;

/// <summary>The authoring scene: loads a figure straight from the content, shows its bone axes, and writes source text for it.</summary>
public sealed partial class TestSceneMain(Camera camera) : Component
{
    public readonly TestScenePanels panels = new();
    public readonly SceneCamera sceneCamera = new(camera);
    public string testMannequinSlug = Vestrali.Slugs[0];

    /// <summary>The state that <see cref="FreezeOnAnimation"/> shows; the figure's start clip unless it is changed.</summary>
    public string freezeOnAnimation = "";

    public int numberOfCustomSkins = 1;
    public bool animationsTestingAll;

    private int _animationsCurrentTest;

    /// <summary>The loaded figure, with its bones and clips registered.</summary>
    public ModelData? modelData { get; private set; }

    /// <summary>Makes the scene's objects.</summary>
    public static void Build()
    {
        // The mask has every bit but the gizmo layer's, which is left to the overlay camera.
        var camera = new Node("Camera").Add(
            new Camera { FieldOfView = 3, Near = 1, LayerMask = ~(1 << BoneOrientation.Layer), BackgroundColor = Color.Hex(0x59606B) });
        // Both cameras need the same field of view, or the gizmos would not lie over their bones.
        AxisArt.Overlay("GizmoCamera", camera, BoneOrientation.Layer, above: 1).FieldOfView = camera.FieldOfView;
        new Node("Light", camera.Node) { LocalEuler = new Vector3(30, 25, 0) }.Add(new Light { Intensity = 1.2f });
        Lighting.Ambient = Color.Grey;
        var scene = new Node(nameof(TestSceneMain)).Add(new TestSceneMain(camera));
        scene.panels.AddCommands(scene);
        scene.Node.Add(new SSCam(scene.panels.canvas));
    }

    public void UpdateMannequinName(string slug)
    {
        testMannequinSlug = slug;
        CreateMannequin();
        // CreateMannequin has shown the grid again through ClearScene; it is hidden only if a
        // figure was really loaded.
        panels.mannequinGrid.SetActive(modelData is null);
    }

    /// <summary>
    /// May be called with nothing loaded, as CreateMannequin does before each load and again after
    /// a failed one.
    /// </summary>
    public void ClearScene()
    {
        modelData?.DeleteMannequin();
        modelData = null;
        ClearGizmos();
        panels.mannequinGrid.SetActive(true);
    }

    public void SkinNumberPlus(int amount)
    {
        // The count stops at 0: one fewer than 0 is still 0.
        numberOfCustomSkins = Math.Max(numberOfCustomSkins + amount, 0);
        panels.lbl_ExportNewModel.Text = $"Generate New Model Info: {numberOfCustomSkins} Custom Skins. Adjf, Anims, Bones.";
    }

    /// <summary>Requests every clip of the loaded figure, all within this frame.</summary>
    public void TestAnimations()
    {
        Log.Info("Test Animations");
        foreach (var (index, label) in modelData?.modelAnim.animationName.Index() ?? [])
        {
            Log.Info($"Playing: {modelData?.mannequinName} Animation: {index} {label}");
            modelData!.modelAnim.PlayAnimation(index, 0);
            modelData.anim?.Pose();
        }
    }

    /// <summary>Starts a run over all figures, one a frame, or stops it.</summary>
    public void TestAllAnimations()
    {
        Log.Info("Test All Animations");
        (_animationsCurrentTest, animationsTestingAll) = (0, !animationsTestingAll);
    }

    public void FreezeOnAnimation()
    {
        // Without a figure, or if Play does not return true for the name, the pose stays as it is.
        if (modelData?.anim?.Play(freezeOnAnimation) == true)
        {
            modelData.anim.Pose();
        }
    }

    protected override void OnStart()
    {
        Log.Info("Start() TestSceneMain");
        Clock.TargetFrameRate = 30;
        AuthoringFolder.Guard(EditionExporter.CreateInputFiles);
        GenerateModelButtons();
        // Adding 0 changes no count but writes the label's first text, so AddCommands must have
        // made the label by now.
        SkinNumberPlus(0);
        sceneCamera.SnapCamera();
    }

    protected override void OnUpdate()
    {
        // The check comes before the index is used. With three figures, the first three frames
        // test 0, 1 and 2, and the fourth ends the run.
        animationsTestingAll &= _animationsCurrentTest < Vestrali.Slugs.Count;
        if (animationsTestingAll)
        {
            CreateAndTestAnimation(Vestrali.Slugs[_animationsCurrentTest++]);
        }

        HandleGizmoInput();
        sceneCamera.HandleInput();
    }

    private void GenerateModelButtons()
    {
        foreach (var slug in Vestrali.Slugs)
        {
            AddMannequin(slug);
        }
    }

    private void AddMannequin(string slug) =>
        Make.Button($"btn_{slug}", panels.mannequinGrid.Content, slug, () => UpdateMannequinName(slug));

    /// <summary>
    /// A figure that fails to load leaves modelData null, so TestAnimations finds no clips and the
    /// run goes on. The scene is empty after each figure, the last one included.
    /// </summary>
    private void CreateAndTestAnimation(string slug)
    {
        Log.Info($"Testing Animations of: {slug}");
        UpdateMannequinName(slug);
        TestAnimations();
        ClearScene();
    }
}
