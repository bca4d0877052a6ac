namespace Quillmora.App.Figures;

/// <summary>
/// Describes one figure. The order of registration lives here, so a subclass is only data. A class with variants has one instance for
/// each slug.
/// </summary>
public abstract class FigureDefinition
{
    protected internal const int Free = Constants.JointType_Free;
    protected internal const int Lever = Constants.JointType_Lever;
    protected internal const int Distance = Constants.JointType_Distance;

    /// <summary>The bone starts a selection group.</summary>
    protected internal const int Starts = 1;

    /// <summary>The bone joins the group started last.</summary>
    protected internal const int Joins = 0;

    private IFigureRecord? _record;

    public abstract FigureInfo Info { get; }

    public abstract FigureStage Stage { get; }

    public string Slug => Info.Slug;

    /// <summary>Null unless the figure can be an edition of its own.</summary>
    protected virtual FigureTitles? Titles => null;

    private IFigureRecord Record => _record ?? throw new InvalidOperationException($"No figure has been handed to {Slug}.");

    /// <summary>Makes this the current figure of <see cref="GlobalInfo"/>.</summary>
    public void GetMainInfo()
    {
        var info = Info;
        GlobalInfo.LoadMannequinNames(info.Name, info.Slug, info.Folder);
        GlobalInfo.mannequinTags = [.. info.Tags];
        GlobalInfo.CreditInfo(info.Credit, link: "");
        GlobalInfo.mannequinAssetBundleSlug = info.Package;
        if (info.Version is { } version)
        {
            GlobalInfo.AssetBundleVersion_Android(version);
        }
    }

    public void SetAllReferences(IFigureRecord record) => _record = record;

    /// <summary>Describes the figure handed over last.</summary>
    public void GetAllData()
    {
        Describe(Record, GlobalInfo.AppTheme);
        var (first, second, lamp) = Stage.Lights;
        GlobalInfo.DefaultLightIntensity(first, second, lamp);
    }

    public void LoadBones() => AddBones(Record.Bones);

    public void LoadAdjustableFeatures() => AddSliders(Record.Sliders);

    public void LoadAnimations() => AddAnimations(Record.Animations);

    public void LoadSkins() => AddSkins(Record.Skins);

    public void LoadItems() => AddProps(Record.Props);

    /// <summary>Gives the app the titles of this figure's own edition, if it has one.</summary>
    public void LoadTitleInfo()
    {
        if (Titles is { } titles)
        {
            (AppData.appData.appTitle, AppData.appData.appSubTitle, AppData.appData.appSelectMannequinTitle) = titles;
        }
    }

    /// <summary>Touches no shared state, so any thread may call it.</summary>
    internal void Describe(IFigureRecord record, int appTheme)
    {
        AddBones(record.Bones);
        AddSliders(record.Sliders);
        AddAnimations(record.Animations);
        AddSkins(record.Skins);
        AddProps(record.Props);

        var stage = Stage;
        var prehistoric = stage.FollowsDinosaurTheme && appTheme == Constants.Brellic;
        record.LoadPlatformTheme(prehistoric ? PlatformTheme.Dinosaur : stage.Platform);
        record.LoadBackgroundTheme(prehistoric ? BackgroundTheme.Dinosaur : stage.Background);
        record.SetRelativeStartPosition(stage.Offset, stage.Rotation);
    }

    /// <inheritdoc cref="ReorderedBones.RegisterWith"/>
    protected void LoadBonesInOrder(string[] limbs, params string[] alone)
    {
        var bones = new ReorderedBones();
        AddBones(bones);
        bones.RegisterWith(Record.Bones, limbs, alone);
    }

    protected void LoadBonesByName() => AddBones(new BonesByName(Record.Bones));

    protected abstract void AddBones(IBoneRegistry bones);

    protected abstract void AddAnimations(IAnimationRegistry clips);

    protected abstract void AddSkins(ISkinRegistry skins);

    protected virtual void AddSliders(ISliderRegistry sliders)
    {
    }

    protected virtual void AddProps(IPropRegistry props)
    {
    }
}
