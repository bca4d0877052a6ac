namespace Quillmora.App.Authoring;

public sealed partial class TestSceneMain
{
    /// <summary>Makes a figure the current one of <see cref="GlobalInfo"/>; null, with a log line, for a slug that is not listed.</summary>
    public static FigureDefinition? GetTestSceneInfo(string slug)
    {
        GlobalInfo.AssetBundleVersion_Android(1);
        GlobalInfo.mannequinSlug = slug;
        var definition = Vestrali.Slugs.Contains(slug) ? FigureCatalog.Find(slug) : null;
        if (definition is null)
        {
            Log.Error("Warning: mannequin slug unaccounted for!");
        }

        definition?.GetMainInfo();
        return definition;
    }

    /// <summary>Replaces the loaded figure by the chosen one. If that cannot be had, the log says why and nothing is loaded.</summary>
    public void CreateMannequin()
    {
        ClearScene();
        try
        {
            if (GetTestSceneInfo(testMannequinSlug) is { } definition)
            {
                AuthoringFolder.Guard(() => Runtime.Files.CreateFolder(AuthoringFolder.Script(testMannequinSlug)));
                var model = LoadTemplate(definition.Info).Instantiate();
                model.Rotation = FigureStage.Facing;
                modelData = ModelData.Create();
                modelData.Node.Name = $"model_{GlobalInfo.mannequinBuiltInPrefabSlug}";
                modelData.SetReferences(model, 0);
                FindBones(definition, modelData);
            }
        }
        catch (Exception fault) when (fault is FigureMismatchException or InvalidDataException || fault.IsFileFault())
        {
            Log.Error(fault.Message);
            ClearScene();
        }
    }

    private static ModelTemplate LoadTemplate(FigureInfo figure)
    {
        var name = GlobalInfo.mannequinBuiltInPrefabSlug;
        if (Resources.LoadModel($"Mannequins/{figure.Folder}/AssetBundle/Prefab/{name}") is { } builtIn)
        {
            return builtIn;
        }

        using var package = ContentPackage.Open(Path.Join(AuthoringFolder.Packages, figure.Package));
        return package.LoadModel(name) ?? throw new FileNotFoundException($"The package \"{figure.Package}\" holds no {name}.");
    }

    /// <summary>Skins, features and props are left out: the authoring scene shows none of them.</summary>
    private static void SetAllReferences_LoadTestSceneData(FigureDefinition definition, ModelData figure)
    {
        definition.SetAllReferences(figure);
        definition.LoadBones();
        definition.LoadAnimations();
    }

    private void FindBones(FigureDefinition definition, ModelData figure)
    {
        figure.GatherMainInfo();
        Log.Info("modelData.GatherMainInfo();");
        SetAllReferences_LoadTestSceneData(definition, figure);
        Log.Info("SetAllReferences_LoadAllData(testMannequin, modelData);");
        figure.DataLoaded();
        Log.Info("modelData.DataLoaded();");
        Log.Info("foundBones = true;");

        // A model is built to face the front view once its own start offset and rotation are applied.
        figure.SetRelativeStartPosition(definition.Stage.Offset, definition.Stage.Rotation);
        figure.ApplyModelPositionRotation();
        figure.modelAnim.SetAnimatorIsEnabled(false);
        figure.modelAnim.PlayInitialAnimation();
        freezeOnAnimation = figure.anim?.Current?.Name ?? "";
    }

    /// <summary>The loaded figure, after loading the chosen one if there is none.</summary>
    private ModelData? EnsureLoaded()
    {
        if (modelData is null)
        {
            UpdateMannequinName(testMannequinSlug);
        }

        return modelData;
    }
}
