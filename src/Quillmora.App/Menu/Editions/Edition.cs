namespace Quillmora.App.Menu;

public sealed record UpdateNote(string Title, string Date, params string[] Lines);

/// <summary>Says which app this is and which figures it offers.</summary>
public abstract class Edition
{
    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<Edition> All { get; } = [new Vestrali(), new Brellic(), new BrellicIOS(), new Farrowick(), new Quintabel()];

    public string Name => GetType().Name;

    /// <summary>The edition's folder among the built-in resources.</summary>
    public virtual string Folder => Name;

    /// <summary>Where the edition keeps its preferences, saved scenes and downloads.</summary>
    public virtual string SaveFolder => Path.Join(Runtime.Folders.Data, "Editions", Name);

    /// <summary>The slugs in catalogue order.</summary>
    public abstract IReadOnlyList<string> Figures { get; }

    /// <summary>Newest first.</summary>
    public virtual IReadOnlyList<UpdateNote> WhatsNew => [];

    protected abstract (string Title, string SubTitle, int Theme) Identity { get; }

    protected virtual IEnumerable<(string Name, string Slug)> Tags => [];

    public abstract bool IsBuiltIn(string slug);

    public void GetAppInfo()
    {
        var app = AppData.appData;
        (app.appTitle, app.appSubTitle, GlobalInfo.AppTheme) = Identity;
        (GlobalInfo.appVersion_Android, GlobalInfo.folderAppName) = (1, Folder);
        foreach (var (name, slug) in Tags)
        {
            app.AddTagButton(name, slug);
        }
    }

    public List<CatalogueFigure> CreateMannequinList() =>
        [.. Figures.Where(AppData.appData.GetMainInfo).Select(_ => CatalogueFigure.CaptureMainInfo())];

    /// <summary>Describes the figure that <see cref="GlobalInfo.mannequinSlug"/> names; false when it is not listed.</summary>
    public bool GetMannequinMainInfo()
    {
        GlobalInfo.mannequinUsesAssetBundle = true;
        GlobalInfo.AssetBundleVersion_Android(1);
        if (CurrentDefinition() is not { } definition)
        {
            return false;
        }

        definition.GetMainInfo();
        if (IsBuiltIn(definition.Slug))
        {
            GlobalInfo.OnFile();
        }

        AppData.appData.packages.DescribeCurrentFigure();
        return true;
    }

    /// <summary>Lets the current figure's definition register its bones, clips, skins and the rest with a record.</summary>
    public void SetAllReferences_LoadAllData(ModelData record)
    {
        var definition = CurrentDefinition();
        definition?.SetAllReferences(record);
        definition?.GetAllData();
    }

    private FigureDefinition? CurrentDefinition()
    {
        var definition = Figures.Contains(GlobalInfo.mannequinSlug) ? FigureCatalog.Find(GlobalInfo.mannequinSlug) : null;
        if (definition is null)
        {
            Log.Error("Warning: mannequin slug unaccounted for!");
        }

        return definition;
    }
}
