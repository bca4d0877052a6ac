namespace Quillmora.App.Core;

// Adding a figure, from a package or from the built-in resources, and copying one.
public sealed partial class Gameplay
{
    /// <summary>The figure asked for last has been created, or given up.</summary>
    public bool loadedMannequin = true;
    public bool loadSuccess;
    public bool isCopying;

    private int _totalCreatedMannequins;
    private string _lastFailure = "";

    /// <summary>Done at once unless a package has to be opened; <see cref="loadedMannequin"/> tells when.</summary>
    public void AddNewMannequin(string slug, Vector3 position, Quaternion rotation) => StartTask(AddFigure(slug, position, rotation));

    public IEnumerable<Wait> CopyMannequin(int index)
    {
        if (IsBusy)
        {
            yield break;
        }

        var source = loop.modelData[index];
        isCopying = true;
        try
        {
            AddNewMannequin(source.mannequinSlug, GetDefaultPosition(0), GetDefaultRotation());
            yield return Wait.Until(() => loadedMannequin);
            if (!loadSuccess)
            {
                yield break;
            }

            var copy = loop.modelData[^1];
            MannequinCopy(source, copy);
            foreach (var wait in CopyAnimationsAndBoneRotations(source, copy))
            {
                yield return wait;
            }

            loop.guiManager.pnl_AddMannequinMenu.SelectedCurrentMannequin(true);
            MannequinSpawnSet();
            loop.ShowMessage($"Copied {source.mannequinName}.");
        }
        finally
        {
            isCopying = false;
        }
    }

    private static void MannequinCopy(ModelData source, ModelData copy)
    {
        CopyPlacement(source.modelObject, copy.modelObject);
        copy.modelSkins.SetSkins(source.modelSkins.currentSkin1ID, source.modelSkins.currentSkin2ID, source.modelSkins.currentSkin3ID);
        copy.modelAnim.animationFrame = source.modelAnim.animationFrame;
        copy.modelAnim.SetAnimationCurrentClip(source.modelAnim.animationCurrentClip);
        copy.modelAdjFeat.AdjustableFeatures_Load(source.modelAdjFeat.AdjFeat_Save());
        copy.modelItems.Items_Load(source.modelItems.Items_Save());
        copy.modelSkins.LoadSkins();
    }

    private static void CopyPlacement(Node from, Node to) =>
        (to.LocalScale, to.Rotation, to.Position) = (from.LocalScale, from.Rotation, from.Position);

    /// <summary>The copy takes the pose where its source stands, and then carries it to the spawn marker.</summary>
    private IEnumerable<Wait> CopyAnimationsAndBoneRotations(ModelData source, ModelData copy)
    {
        copy.modelAnim.PlayCurrentAnimation();
        yield return Wait.Frame;

        copy.modelAnim.SetAnimatorIsEnabled(false);
        CopyPlacement(source.modelObject, copy.modelObject);
        foreach (var (from, to) in source.modelMove.bone.Zip(copy.modelMove.bone))
        {
            CopyPlacement(from, to);
        }

        (copy.modelObject.Position, copy.modelObject.Rotation) = (GetDefaultPosition(0), GetDefaultRotation());
        copy.ApplyModelPositionRotation();
    }

    private IEnumerable<Wait> AddFigure(string slug, Vector3 position, Quaternion rotation)
    {
        var app = AppData.appData;
        (loadedMannequin, loadSuccess) = (false, false);
        var name = slug;
        try
        {
            if (!app.GetMainInfo(slug))
            {
                yield break;
            }

            (name, var packageName) = (GlobalInfo.mannequinName, GlobalInfo.mannequinAssetBundleSlug);
            loop.ShowMessage($"           Loading: {slug}...");
            lbl_LoadingMannequins.Text = $"Loading {name}";
            if (GlobalInfo.mannequinUsesAssetBundle && !app.assetBundleSlug.Contains(packageName))
            {
                yield return Wait.For(StartTask(LoadAssetBundleFile(packageName)));

                // Other figures may have been looked up in the meantime.
                app.GetMainInfo(slug);
            }

            loadSuccess = TryCreateCurrentFigure(position, rotation);
        }
        finally
        {
            loadedMannequin = true;
            if (!loadSuccess && !Node.IsDestroyed)
            {
                loop.ShowMessage(_lastFailure = $"{name} could not be loaded.");
            }
        }
    }

    /// <summary>A package joins the open ones only if it could be had.</summary>
    private static IEnumerable<Wait> LoadAssetBundleFile(string packageName) =>
        AppData.appData.packages.Fetch(packageName, package =>
        {
            AppData.appData.assetBundles.Add(package);
            AppData.appData.assetBundleSlug.Add(packageName);
        });

    private bool TryCreateCurrentFigure(Vector3 position, Quaternion rotation)
    {
        var package = GlobalInfo.mannequinUsesAssetBundle
            ? AppData.appData.assetBundleSlug.IndexOf(GlobalInfo.mannequinAssetBundleSlug)
            : -1;
        ModelData? figure = null;
        try
        {
            var template = GlobalInfo.mannequinUsesAssetBundle ? LoadPackagedMannequin(package) : LoadBuiltInMannequin();
            if (template?.Instantiate() is not { } model)
            {
                Log.Warning($"Loading Resource Failed. ({GlobalInfo.mannequinSlug})");
                return false;
            }

            (model.Position, model.Rotation) = (position, rotation);
            figure = ModelData.Create();
            figure.SetReferences(model, package);
            LoadMannequinSuccess(figure);
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or FigureMismatchException || fault.IsFileFault())
        {
            Log.Warning($"{GlobalInfo.mannequinSlug} could not be loaded: {fault.Message}");
            figure?.DeleteMannequin();
            return false;
        }
    }

    private static ModelTemplate? LoadPackagedMannequin(int package)
    {
        Log.Info($"Loading {GlobalInfo.mannequinAssetBundlePrefabSlug} from {GlobalInfo.mannequinAssetBundleSlug}");
        return AppData.appData.assetBundles.ElementAtOrDefault(package)?.LoadModel(GlobalInfo.mannequinBuiltInPrefabSlug);
    }

    private static ModelTemplate? LoadBuiltInMannequin()
    {
        var path = BuiltInPath(GlobalInfo.folderMannequinName, GlobalInfo.mannequinBuiltInPrefabSlug);
        Log.Info($"New Loading System. Loading: {path}");
        return Resources.LoadModel(path);
    }

    private static string BuiltInPath(string folder, string template) => $"Mannequins/{folder}/AssetBundle/Prefab/{template}";

    /// <summary>
    /// Parsing a model takes a good part of a second, so the built-in figures of a scene are parsed on other threads while
    /// the scene is set up. Loading a figure then finds its model parsed, or waits for the parse that is under way.
    /// </summary>
    private static Task<ModelTemplate?[]> ParseBuiltInModels(Game game) => Task.WhenAll(game.models
        .Select(record => record.mannequinSlug)
        .Distinct()
        .Where(FigureCatalog.IsBuiltIn)
        .Select(FigureCatalog.Find)
        .OfType<FigureDefinition>()
        .Select(figure => Task.Run(() => ParseQuietly(BuiltInPath(figure.Info.Folder, GlobalInfo.TemplatePrefix + figure.Info.Slug)))));

    /// <summary>Only a head start: whatever goes wrong here is met again, and reported, when the figure itself is loaded.</summary>
    private static ModelTemplate? ParseQuietly(string path)
    {
        try
        {
            return Resources.LoadModel(path);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void LoadMannequinSuccess(ModelData figure)
    {
        var label = $"{GlobalInfo.mannequinSlug}_{_totalCreatedMannequins}";
        (figure.Node.Name, figure.modelObject.Name) = ($"mData_{label}", $"mannequin_{label}");
        figure.GatherMainInfo();
        AppData.appData.app.SetAllReferences_LoadAllData(figure);
        figure.DataLoaded();
        figure.DeselectMannequin();
        if (!_isLoadingScene && !isCopying)
        {
            // What is saved or copied is the chosen skin, so it has to be the one that shows.
            var skins = figure.modelSkins;
            skins.SetSkins(skins.currentSkin1ID, skins.currentSkin2ID, skins.currentSkin3ID);
            skins.LoadSkins();
            figure.StartTask(SetInitialAnimationFrame(figure));
        }

        figure.ApplyModelPositionRotation();
        figure.ShowMannequin(true);
        loop.SetModelReferences(figure);
        _totalCreatedMannequins++;
    }

    private static IEnumerable<Wait> SetInitialAnimationFrame(ModelData figure)
    {
        figure.modelAnim.PlayInitialAnimation();
        yield return Wait.Frame;
        figure.modelAnim.SetAnimatorIsEnabled(false);
    }
}
