namespace Quillmora.App.Menu;

/// <summary>Says which app this is and which figures it offers.</summary>
public class Edition
{
    public virtual string Name => "Vestrali";

    /// <summary>Where the edition keeps its saved scenes and their thumbnails.</summary>
    public virtual string SaveFolder => Runtime.Folders.Data;

    public virtual void GetAppInfo()
    {
        (AppData.appData.appTitle, AppData.appData.appSubTitle) = ("Quillmora", "Adjustable Quillmora for Drawing");
        (GlobalInfo.appVersion_Android, GlobalInfo.AppTheme, GlobalInfo.folderAppName) = (1, Constants.Vestrali, Name);
    }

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
        if (FigureCatalog.IsBuiltIn(definition.Slug))
        {
            GlobalInfo.OnFile();
        }

        GlobalInfo.AssetBundleAndroid_Link(0, "", GlobalInfo.mannequinAssetBundleSlug);
        return true;
    }

    /// <summary>Lets the current figure's definition register its bones, clips, skins and the rest with a record.</summary>
    public void SetAllReferences_LoadAllData(ModelData record)
    {
        var definition = CurrentDefinition();
        definition?.SetAllReferences(record);
        definition?.GetAllData();
    }

    private static FigureDefinition? CurrentDefinition()
    {
        var definition = FigureCatalog.Find(GlobalInfo.mannequinSlug);
        if (definition is null)
        {
            Log.Error("Warning: mannequin slug unaccounted for!");
        }

        return definition;
    }
}
