/*
 * Checks the figure catalogue as data: its totals, bone axes, object indexes, skins, sliders and
 * labels, and what a definition does when it is loaded. The data tests read a FigureDescription
 * found by slug. The loading tests call a definition's own methods and look at the static
 * GlobalInfo or AppData, or at a Listener proxy that stands in for the figure record and logs the
 * calls. GlobalInfo outlives a test, so tests that write to it reset it before and after.
 */
using System.Reflection;
using Quillmora.App.Core;
using Quillmora.App.Figures;

namespace Quillmora.App.Tests.Figures;

public class FigureDefinitionTests
{
    /// <summary>
    /// A lazy query: each enumeration asks for the description of every figure in the catalogue
    /// again.
    /// </summary>
    private static IEnumerable<FigureDescription> Figures => FigureCatalog.All.Select(figure => FigureDescription.Of(figure.Slug));

    // Saved scenes store bones, clips, skins and sliders by number, so losing or gaining one spoils them.
    [Fact]
    public void TheCatalogueIsComplete()
    {
        Assert.Equal(127, Figures.Count());
        Assert.Equal(5831, Figures.Sum(figure => figure.Bones.Count));
        Assert.Equal(4420, Figures.Sum(figure => figure.Clips.Count));
        // Counts skins by column, not by cell, so an option with 3 columns and 2 rows adds 3.
        Assert.Equal(1285, Figures.Sum(figure => figure.SkinOptions.Sum(option => option.Columns)));
        Assert.Equal(670, Figures.Sum(figure => figure.Sliders.Count));
        Assert.Equal(5, Figures.Count(figure => figure.IsBuiltIn));
    }

    /// <summary>The unlisted brown bear's ears turn about one axis for their horizontal and their vertical drags alike.</summary>
    private static readonly (string Slug, string Bone)[] SharedAxes = [("bearqv", "Ear_L"), ("bearqv", "Ear_R")];

    [Fact]
    public void EveryRigHasItsOriginAndThreeDistinctAxesOnEachBone() => Assert.All(Figures, figure =>
    {
        Assert.Single(figure.Bones, bone => bone.Name == figure.Origin);
        Assert.All(figure.Bones, bone =>
        {
            // Drops the signs and sorts, so codes -2, -3, 1 become 1, 2, 3 and pass. Codes 3, 1, 1
            // become 1, 1, 3, which is accepted for the two listed ears alone.
            int[] codes = [.. new[] { bone.Aligned, bone.Horizontal, bone.Vertical }.Select(Math.Abs).Order()];
            Assert.Equal(SharedAxes.Contains((figure.Slug, bone.Name)) ? [1, 1, 3] : [1, 2, 3], codes);
            Assert.InRange(Math.Abs(bone.JointAxis), 1, 3);
        });
    });

    [Fact]
    public void NoObjectOrBlendShapeServesTwice() => Assert.All(Figures, figure =>
    {
        // Bone objects, colliders and skin renderers are numbered in one common range, so their
        // indexes are joined before the check for duplicates.
        var bones = figure.Bones.SelectMany(bone => new[] { bone.ObjectIndex, bone.ColliderIndex });
        // Several rows may dress the same renderer, which must count once. Negative indexes are
        // filtered out below and may therefore repeat.
        var renderers = figure.SkinOptions.SelectMany(option => option.Rows).DistinctBy(row => row.Renderer);
        Assert.Distinct(bones.Concat(renderers.Select(row => row.RendererIndex)).Where(index => index >= 0));
        Assert.Distinct(figure.Bones.Select(bone => bone.Name));
        Assert.Distinct(figure.Sliders.Select(slider => slider.BlendShapeIndex));
    });

    [Fact]
    public void EverySkinTableIsFull() => Assert.All(Figures, figure =>
    {
        Assert.NotEmpty(figure.SkinOptions);
        // A column number has to find a skin in every row of its option, so each row must be
        // exactly as long as Columns.
        Assert.All(figure.SkinOptions, option => Assert.All(option.Rows, row => Assert.Equal(option.Columns, row.Skins.Count)));
    });

    /// <summary>
    /// Each row names a figure, the index of one of its bones and the codes expected there. Signs
    /// count here, unlike in the rig test above: bone 18 of the left hand has 2, -3, -1, -3 and
    /// that of the right hand 2, 3, 1, 3, so all but the aligned code are mirrored.
    /// </summary>
    [Theory]
    [InlineData("humanmaleqy", 4, -1, 3, 2, 2)]
    [InlineData("humanfemaleqy", 25, -2, -3, 1, -2)]
    [InlineData("handleftmaleql", 18, 2, -3, -1, -3)]
    [InlineData("handrightfemaleql", 18, 2, 3, 1, 3)]
    [InlineData("horsearabianzvk", 17, -1, 2, -3, 2)]
    [InlineData("adventuremanxw", 32, 2, 1, -3, -3)]
    [InlineData("triceratopskq", 0, 2, 1, -3, 2)]
    [InlineData("velociraptor7x", 38, -1, 2, -3, 2)]
    [InlineData("bearqv", 15, 3, 1, 1, 3)]
    [InlineData("dogamstaff9q", 8, 1, 3, 2, 3)]
    public void EachFormOfRegistrationStoresTheRightAxes(string slug, int index, int aligned, int horizontal, int vertical, int jointAxis)
    {
        var bone = FigureDescription.Of(slug).Bones[index];
        Assert.Equal((aligned, horizontal, vertical, jointAxis), (bone.Aligned, bone.Horizontal, bone.Vertical, bone.JointAxis));
    }

    /// <summary>
    /// The label tells bones apart while the group joins them: E-1 and E-2 are two bones of the one
    /// group Left Finger E. A bone that stands alone can have its label as its group.
    /// </summary>
    [Theory]
    [InlineData("henxq", 18, "Toe F1", "Right Front Toes")]
    [InlineData("komododragonqv", 18, "Left Finger E-1", "Left Finger E")]
    [InlineData("komododragonqv", 19, "Left Finger E-2", "Left Finger E")]
    [InlineData("horseclydesdalezvk", 25, "Tail 1", "Tail")]
    [InlineData("bearqv", 2, "Mid Back", "Mid Back")]
    public void BonesAreLabelledAndGrouped(string slug, int index, string label, string group)
    {
        var bone = FigureDescription.Of(slug).Bones[index];
        Assert.Equal((label, group), (bone.Label, bone.GroupName));
    }

    [Fact]
    public void LabelsAndTagsSayWhatThingsAre()
    {
        Assert.Equal("Right Wing Forearm", FigureDescription.Of("dragonred7x").Bones[65].Label);
        // The expected clip is a new object, so this relies on ClipDescription being compared by
        // value.
        Assert.Contains(new ClipDescription("Run Look Right", "Run Look Right", ""), FigureDescription.Of("stegosaurus9q").Clips);
        Assert.Equal("Silhouette", FigureDescription.Of("baryonyxqx").SkinOptions[0].Labels[^1]);
        Assert.All(["crocodilemuggerxq", "sharkhammerheadxz", "sharktigerzx"], (string slug) =>
            Assert.Contains("carnivore", FigureDescription.Of(slug).Info.Tags));
    }

    /// <summary>
    /// Bones 26 and 27 have objects 50 and 51 but colliders 53 and 52, so the colliders run against
    /// the order of the objects and must not be paired in sequence.
    /// </summary>
    [Fact]
    public void TheLeafTailedGeckosMiddleFingerHasItsOwnMarkers() => Assert.Equal(
        [(50, 53), (51, 52)],
        FigureDescription.Of("geckoleaftailedqv").Bones.Skip(26).Take(2).Select(bone => (bone.ObjectIndex, bone.ColliderIndex)));

    [Fact]
    public void AStartClipGivenByNameIsFound() => Assert.Equal(7, FigureDescription.Of("squirrelredxz").StartClip);

    [Fact]
    public void ALookupReplacesThePreviousFigure()
    {
        GlobalInfo.Reset();
        GlobalInfo.appVersion_Android = 1;

        // The lookups follow one another without a reset, so a value left over from an earlier
        // figure would show. The horse also has a bundle slug that differs from its own, while the
        // prefab keeps the figure's name.
        FigureCatalog.Find("horsearabianzvk")!.GetMainInfo();
        Assert.Equal("horseszvk", GlobalInfo.mannequinAssetBundleSlug);
        Assert.Equal("kwv_horsearabianzvk.glb", GlobalInfo.mannequinAssetBundlePrefabSlug);

        FigureCatalog.Find("adventuremanxw")!.GetMainInfo();
        Assert.Equal(4, GlobalInfo.mannequinVersion);

        FigureCatalog.Find("dogamstaff9q")!.GetMainInfo();
        Assert.Equal(("dogamstaff9q", "Brackenmoor"), (GlobalInfo.mannequinAssetBundleSlug, GlobalInfo.mannequinCreditCreatedBy));
        GlobalInfo.Reset();
    }

    [Theory]
    [InlineData("adventuremanxw", Constants.Brellic, PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur)]
    [InlineData("adventuremanxw", Constants.Farrowick, PlatformTheme.Forest, BackgroundTheme.Forest)]
    [InlineData("horsearabianzvk", Constants.Brellic, PlatformTheme.Farm, BackgroundTheme.Horse)]
    public void OnlyTheAdventurersFollowTheDinosaurEdition(string slug, int appTheme, PlatformTheme ground, BackgroundTheme background)
    {
        GlobalInfo.Reset();
        GlobalInfo.AppTheme = appTheme;
        var record = DispatchProxy.Create<IFigureRecord, Listener>();
        var definition = FigureCatalog.Find(slug)!;

        // The record must be in place before GetAllData, which registers the figure's data on it.
        // The app theme is set earlier still, because the adventurer's result depends on it.
        definition.SetAllReferences(record);
        definition.GetAllData();

        // Flattens the arguments of all logged calls and keeps the enum values. Exactly two may
        // appear, the ground before the background, so a further enum argument in any call would
        // fail this.
        Assert.Equal([ground, background], ((Listener)record).Calls.SelectMany(call => call.Arguments).OfType<Enum>());
        Assert.Equal(1.3f, GlobalInfo.default_light_0_intensity);
        GlobalInfo.Reset();
    }

    [Fact]
    public void AFigureWithAnEditionOfItsOwnCanRetitleTheApp()
    {
        // The app is launched first, so that AppData.appData is there to be read and retitled.
        using var host = new AppHost().Launch();
        var app = AppData.appData;

        FigureCatalog.Find("adventuremanxw")!.LoadTitleInfo();
        FigureCatalog.Find(AppHost.Woman)!.LoadTitleInfo();

        Assert.Equal(
            ("Male Mannequin", "Adjustable 3D Male Model for Artists.", "Choose a Mannequin!"),
            (app.appTitle, app.appSubTitle, app.appSelectMannequinTitle));
    }

    [Fact]
    public void TheOlderBoneListsHoldTheSameBones()
    {
        Check<AllosaurusKZ>(figure => figure.LoadBonesOld(), sameOrder: false);
        Check<CompsognathusQX>(figure => figure.LoadBonesPrevious(), sameOrder: false);
        Check<HumanFemaleKX>(figure => figure.LoadOLDOLDBones(), sameOrder: true);

        // Loads an older bone list into a Listener and compares it with the current one. A new
        // definition has no record yet, so SetAllReferences has to come before load.
        static void Check<T>(Action<T> load, bool sameOrder)
            where T : FigureDefinition, new()
        {
            var (figure, record) = (new T(), DispatchProxy.Create<IFigureRecord, Listener>());
            figure.SetAllReferences(record);
            load(figure);

            var current = FigureDescription.Of(figure.Slug).Bones.Select(bone => bone.Name).ToList();
            // The third argument of AddBone is the bone's name.
            var older = ((Listener)record).Calls.Where(call => call.Method == "AddBone").Select(call => (string)call.Arguments[2]!);
            // Sorting leaves the order aside, so this compares just the names. The next line
            // checks the order in both senses: with sameOrder false, the lists must really differ
            // in order.
            Assert.Equal(current.Order(), older.Order());
            Assert.Equal(sameOrder, current.SequenceEqual(older));
        }
    }

    /// <summary>Accepts any call, also on the registries that it hands out, and keeps what it was passed.</summary>
    public class Listener : DispatchProxy
    {
        /// <summary>
        /// Holds one log for a whole tree of proxies, since Invoke gives this same list to the
        /// registries it hands out.
        /// </summary>
        public List<(string Method, object?[] Arguments)> Calls { get; private set; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add((targetMethod!.Name, args ?? []));
            // A method that returns an interface gets a new Listener of that interface, so calls
            // can be made on the result in turn; other methods return null.
            var registry = targetMethod.ReturnType.IsInterface ? (Listener)Create(targetMethod.ReturnType, typeof(Listener)) : null;
            // Sharing the list puts calls on a registry into the root's log, in the order they
            // were made; with a list of its own they would be missing from it.
            registry?.Calls = Calls;
            return registry;
        }
    }
}
