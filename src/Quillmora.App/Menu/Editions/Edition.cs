namespace Quillmora.App.Menu;

public sealed record WhatsNewUpdate(string Title, string Date, params string[] Lines);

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

    protected abstract (string Title, string SubTitle, int Theme) Identity { get; }

    protected virtual IEnumerable<(string Name, string Slug)> Tags => [];

    /// <summary>Newest first.</summary>
    protected virtual IReadOnlyList<WhatsNewUpdate> WhatsNew => [];

    /// <summary>A figure comes as the first version of a package unless its description says otherwise.</summary>
    public static void SetDefaultValues(string slug)
    {
        (GlobalInfo.mannequinSlug, GlobalInfo.mannequinUsesAssetBundle) = (slug, true);
        GlobalInfo.AssetBundleVersion_Android(1);
    }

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

    public void GetWhatsNew(MainMenuManager menu)
    {
        foreach (var update in WhatsNew)
        {
            menu.mmGuiManager.pnl_MenuWhatsNew.AddUpdate(update.Title, update.Date, string.Join("\n\n", update.Lines));
        }
    }

    /// <summary>Gives the catalogue of the open scene an entry for each figure.</summary>
    public void CreateMannequinList()
    {
        foreach (var slug in Figures)
        {
            if (AppData.appData.GetMainInfo(slug))
            {
                AddMannequinPackage();
            }
        }
    }

    /// <summary>Describes the figure that <see cref="GlobalInfo.mannequinSlug"/> names; false when it is not listed.</summary>
    public bool GetMannequinMainInfo()
    {
        SetDefaultValues(GlobalInfo.mannequinSlug);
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

    private static void AddMannequinPackage()
    {
        if (AppData.appData.GetActiveScene() == Constants.SCENEINDEX_MAIN)
        {
            MainMenuManager.mmManager.AddMannequinPackage();
        }
        else
        {
            GameLoop.persistant.guiManager.pnl_AddMannequinMenu.CreateMannequinAdd();
        }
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
