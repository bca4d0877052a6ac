/*
 * Drives the authoring scene through its buttons and keys, then checks what it leaves behind:
 * script files, gizmos, clips, log entries and pictures. Most tests start with Load, which
 * launches the test scene, taps a figure's button and then the given command buttons in order.
 * Exported source is checked by compiling it with Compile, and in one case by running it as well.
 * TipOf finds where an arrow can be clicked. Each test has its own app, disposed of afterwards.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Quillmora.App.Authoring;

namespace Quillmora.App.Tests.Authoring;

public sealed class AuthoringTests : IDisposable
{
    private const string Horse = "horsearabianzvk";

    private readonly AppHost _app = new();

    private static TestSceneMain Scene => World.FindAll<TestSceneMain>().Single();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(AppHost.Man)]
    [InlineData(Horse)]
    [InlineData("adventurewomanqk")]
    public void The_bone_text_of_an_untouched_figure_registers_the_same_bones(string slug)
    {
        Load(slug, "btn_ShowAxes", "btn_UpdatedBoneInfo");
        var (original, text) = (Scene.modelData!, File.ReadAllText(AuthoringFolder.Script(slug, "Updated LoadBones().txt")));
        var twin = ModelData.Create();
        // The twin is given the same model object, so the bones that the compiled text registers
        // can be compared directly with the original's.
        twin.SetReferences(original.modelObject, 0);

        // The exported text holds a method but no class. The wrapper makes it compilable, and its
        // constructor parameter supplies the mMove that the text refers to.
        var type = Compile($"public class Bones(ModelMove mMove) {{ {text} }}").GetType("Bones")!;
        type.GetMethod("LoadBones")!.Invoke(Activator.CreateInstance(type, twin.modelMove), null);

        Assert.Equal(original.modelMove.bone, twin.modelMove.bone);
        Assert.Equal(original.modelMove.boneCollider.Select(Describe), twin.modelMove.boneCollider.Select(Describe));
        Assert.Equal(original.modelOrigin, twin.modelOrigin);
        Assert.Equal([".txt", ".cs"], _app.Shell.Opened.Select(file => Path.GetExtension(file.LocalPath)));

        // Reduces a joint to values that compare by content: the axis values are joined into text,
        // and the axis of a free joint is replaced by 0, so that a difference there does not
        // count.
        static object Describe(ColliderInfo joint) =>
            (joint.colliderObject, joint.boneName, joint.selectedGroupName, joint.boneSelectionGroupID,
            joint.jointType, joint.jointType == ModelData.Free ? 0 : joint.jointTypeAxis, string.Join(' ', joint.axis));
    }

    [Fact]
    public void The_class_skeleton_and_the_outline_are_valid_source()
    {
        Load(Horse, "btn_ClassSkeleton", "btn_MoreSkins", "btn_ExportNewModel", "btn_ObjectIndices", "btn_Skins");
        var skeleton = File.ReadAllLines(AuthoringFolder.Script("New_Model.txt"));
        var outline = File.ReadAllLines(AuthoringFolder.Script(Horse, "AllNew().txt"));

        Compile(string.Join('\n', skeleton));
        Compile($"class Outline(ModelMove mMove, ModelSkins mSkins, ModelAnimator mAnims) {{ {string.Join('\n', outline)} }}");

        // The skin lines in the outline must match, in order, those of the separately exported
        // skin file.
        Assert.Equal(
            outline.Where(line => line.Contains("mSkins.")),
            File.ReadLines(AuthoringFolder.Script(Horse, $"1_SKIN_{Horse}.txt")).Where(line => line.Contains("mSkins.")));
        Assert.Equal(70, skeleton.Length);
        // The creation line must end with the number of renderers that the outline itself adds,
        // followed by 8.
        Assert.EndsWith(
            $", {outline.Count(line => line.Contains("AddSkinRenderer"))}, 8);", outline.Single(line => line.Contains("Skin1Creation")));
        Assert.Equal(
            Scene.modelData!.allMannequinObjects.Count, File.ReadAllLines(AuthoringFolder.Script(Horse, $"[i]_{Horse}.txt")).Length);
    }

    [Fact]
    public void A_click_reverses_an_arrow_and_held_keys_swap_roles_and_set_the_joint()
    {
        Load(Horse, "btn_ShowAxes");
        // Takes the first free joint whose horizontal arrow can be clicked, since a tip may be
        // hidden behind another one or under a widget.
        var (gizmo, point) = Scene.boneOrientationObjects.Where(each => each.jointType == ModelData.Free)
            .Select(each => (each, TipOf(each, ColliderInfo.Horizontal))).First(found => found.Item2 is not null);
        var (aligned, horizontal, vertical) = (gizmo.orientation[0], gizmo.orientation[1], gizmo.orientation[2]);

        // The slots start as [aligned, horizontal, vertical]. With R held, the click swaps the
        // clicked arrow's role with the aligned one, giving [horizontal, aligned, vertical]. With
        // L held, it makes the joint a lever about the clicked axis. The plain click then negates
        // that axis, giving [-horizontal, aligned, vertical]. The same point serves throughout.
        TapHolding(Key.R, point!.Value);
        Assert.Equal([horizontal, aligned, vertical], gizmo.orientation);
        TapHolding(Key.L, point.Value);
        Assert.Equal((ModelData.Lever, horizontal), (gizmo.jointType, gizmo.jointTypeAxis));
        _app.Tap(point.Value);
        Assert.Equal([-horizontal, aligned, vertical], gizmo.orientation);

        void TapHolding(Key key, Vector2 at)
        {
            // The key must be down during the tap and up again afterwards, or the later plain tap
            // would count as a tap with the key held.
            Input.Feed.KeyChanged(key, true);
            _app.Tap(at);
            Input.Feed.KeyChanged(key, false);
        }
    }

    [Fact]
    public void The_gizmo_commands_hide_arrows_resize_and_from_the_third_press_move_the_figure()
    {
        Load(Horse, "btn_ShowAxes", "btn_ShowAxes");
        var (gizmo, model) = (Scene.boneOrientationObjects[0].Node, Scene.modelData!.modelObject);
        var (size, place) = (gizmo.LocalScale.X, model.Position);
        (string Button, int Arrows)[] steps =
            [("Aligned", 2), ("Vertical", 1), ("Aligned", 2), ("NoAxes", 0), ("Horizontal", 1), ("AllAxes", 3)];
        // The order matters, because each press acts on what the previous one left. From three
        // arrows, Aligned hides one (2), Vertical hides another (1), Aligned shows its own again
        // (2), NoAxes clears them (0), Horizontal shows one (1) and AllAxes restores three.
        foreach (var (button, arrows) in steps)
        {
            _app.Tap($"btn_{button}");
            Assert.Equal(arrows, gizmo.Descendants().Count(node => node.Name is "tip0" or "tip1" or "tip2" && node.ActiveInHierarchy));
        }

        // Two steps up and one down leave a net gain of 0.1 in size. The last button was already
        // pressed twice by Load, so this is its third press, which shifts the figure two units
        // against its right axis.
        Array.ForEach(["btn_Larger", "btn_Larger", "btn_Smaller", "btn_ShowAxes"], _app.Tap);
        Assert.Equal(size + 0.1f, gizmo.LocalScale.X, 0.001f);
        Near.Equal(place - 2 * model.Right, model.Position);
    }

    [Fact]
    public void Freezing_brings_back_the_start_clip_after_all_clips_have_been_tried()
    {
        Load(Horse);
        var animator = Scene.modelData!.anim!;
        var start = animator.Current;

        _app.Tap("btn_Test");
        Assert.NotSame(start, animator.Current);
        _app.Tap("btn_Freeze");
        Assert.Same(start, animator.Current);
    }

    [Fact]
    public void A_run_over_the_animations_takes_a_figure_a_frame_and_starts_again_from_the_first()
    {
        _app.Launch(Constants.SCENE_TEST).Run();
        // Calling TestAllAnimations a second time stops the run. Two frames reach the second slug;
        // the next run, of one frame, ends on the first slug, which shows that it did not carry on
        // from where the last one stopped.
        foreach (var frames in new[] { 2, 1 })
        {
            Scene.TestAllAnimations();
            _app.Run(frames);
            Scene.TestAllAnimations();
            _app.Run();
            Assert.Equal((Vestrali.Slugs[frames - 1], null), (Scene.testMannequinSlug, Scene.modelData));
        }

        Assert.Empty(_app.Logger.Problems);
    }

    [Fact]
    public void An_unknown_slug_loads_nothing_and_the_skin_count_stops_at_zero()
    {
        Load(Horse, "btn_FewerSkins", "btn_FewerSkins");

        Scene.UpdateMannequinName("nobody");

        // A figure was loaded before the unknown name was given, so the null shows that the old
        // model is dropped too.
        Assert.Equal((null, 0), (Scene.modelData, Scene.numberOfCustomSkins));
        Assert.Equal(["Warning: mannequin slug unaccounted for!"], _app.Logger.Problems);
    }

    [Fact]
    public void The_edition_exporter_writes_links_for_known_figures_and_nothing_when_an_input_is_missing()
    {
        _app.Launch(Constants.SCENE_TEST).Run();
        // Mixes a header, a known figure with untidy spacing and an OnFile mark, an unknown slug,
        // and a declaration without a slug. The export counts two mannequins but writes a single
        // link.
        string[] list = ["[Header]", $"  public HorsesZVK {Horse} ; //OnFile", "public Stranger nobody;", "public Alone;"];
        File.WriteAllLines(AuthoringFolder.Script("EnterAppMannequinList_Vestrali.txt"), list);
        File.WriteAllText(AuthoringFolder.Script("EnterAssetBundleLinks_Vestrali_Android.txt"), "https://example.org/horseszvk");
        var output = AuthoringFolder.Script("ExportedAppScripts_Vestrali.txt");

        _app.Tap("btn_ScriptsforApp");
        var lines = File.ReadAllLines(output);
        var (hash, size) = PackageIndex.Load()["horseszvk"];
        Assert.Contains("//App Contains 2 mannequins, 1 OnFile.", lines);
        // The index gives the size in bytes and the link gives it in units of 1048576 bytes to one
        // decimal, so 5242880 bytes would appear as 5.0f.
        Assert.Equal(
            $"GlobalInfo.AssetBundleAndroid_Link({size / 1048576f:0.0}f, \"{hash}\", \"https://example.org/horseszvk\");",
            Assert.Single(lines, line => line.Contains("_Link(")));

        // The earlier output has to go first; otherwise the final check could not tell an old file
        // from a new one.
        File.Delete(output);
        File.Delete(AuthoringFolder.Script("EnterAssetBundleLinks_Vestrali_IOS.txt"));
        _app.Tap("btn_ScriptsforApp");
        Assert.Contains("EnterAssetBundleLinks_Vestrali_IOS.txt", _app.Logger.Problems.Last());
        Assert.False(File.Exists(output));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void The_thumbnail_keys_write_their_pictures_only_with_an_authoring_folder(bool isConfigured, int pictures)
    {
        // Set before the scene is opened, because launching passes the settings to the app.
        _app.Settings = new AppSettings { AuthoringFolder = isConfigured ? _app.Folders.Documents : "" };
        _app.OpenScene(AppHost.Man);
        foreach (var key in new[] { Key.F9, Key.F10 })
        {
            _app.Type(key);
            _app.Pause();
        }

        _app.Launch(Constants.SCENE_TEST).Type(Key.E);

        // Searches everything under the parent of the data folder, so with no authoring folder a
        // picture written elsewhere in that tree would also fail the test.
        Assert.Equal(pictures, Directory.GetFiles(Path.GetDirectoryName(_app.Folders.Data)!, "*.png", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// Finds the screen point of the arrow that plays a role. The role's orientation value gives
    /// the local axis, and that gives the tip's name. The result is null if the ray through the
    /// point meets another node first or a widget covers it, as a tap there would miss the arrow.
    /// </summary>
    private static Vector2? TipOf(BoneOrientation gizmo, int role)
    {
        var camera = Scene.sceneCamera.Camera;
        var tip = gizmo.Node.Descendants().Single(node => node.Name == $"tip{ColliderInfo.LocalAxis(gizmo.orientation[role])}");
        var point = camera.WorldToScreen(tip.Position).AsVector2();
        return Rays.Cast(camera.ScreenRay(point), layerMask: 1 << BoneOrientation.Layer)?.Node == tip && WidgetRouter.HitTest(point) is null
            ? point
            : null;
    }

    /// <summary>Compiles source text as if it were a file of the app.</summary>
    private static Assembly Compile(string source)
    {
        // The app's global usings are parsed alongside the source, because generated text relies
        // on them instead of having its own.
        var usings = File.ReadAllText(Path.Join(Repository.Root, "src/Quillmora.App/GlobalUsings.cs"));
        // References the assemblies that the test process itself runs with, so the generated code
        // binds to the same types as the test.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        using var image = new MemoryStream();
        var result = CSharpCompilation.Create(
            $"Generated{Guid.NewGuid():N}",
            [CSharpSyntaxTree.ParseText(usings), CSharpSyntaxTree.ParseText(source)],
            libraries.Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)).Emit(image);
        // Only errors fail the test, and their text appears in the failure; warnings pass.
        Assert.Empty(
            result.Diagnostics.Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).Select(error => error.ToString()));
        return Assembly.Load(image.ToArray());
    }

    private void Load(string slug, params string[] commands)
    {
        // The figure's button is tapped before the commands, which act on the loaded figure.
        _app.Launch(Constants.SCENE_TEST).Run();
        Array.ForEach([$"btn_{slug}", .. commands], _app.Tap);
    }
}
