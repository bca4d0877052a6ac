namespace Quillmora.App.Core;

// Applying a saved record, or the defaults of a new scene, to the figures that have been created for it.
public sealed partial class Gameplay
{
    private const int HardwoodSlab = 2;
    private const int CustomColorBackground = 3;

    private void CameraLoadOrSetDefault(Game game)
    {
        var (position, angles, fieldOfView) = game switch
        {
            { hasBeenSaved: true, cam: var cam } => (new Vector3(cam.camPos), new Vector3(cam.camRot), cam.fFieldofView),
            { models.Count: > FiguresInARow } => (new Vector3(-9.02f, 2.65f, 5.88f), new Vector3(8.75f, 123.427f, 0), 26.5f),
            _ => (new Vector3(-6.391f, 1.537f, 3.916f), new Vector3(4.72f, 123.706f, 0), 26.5f),
        };
        loop.camControl.SetDefaultPosition(position, Rotations.Euler(angles), fieldOfView);
    }

    private void LoadSavedOrLoadDefault(Game game, List<(ModelData Figure, Character Record)> figures)
    {
        Log.Info(game.hasBeenSaved ? "Load Game" : "New Game");
        foreach (var (figure, record) in figures)
        {
            figure.modelAnim.SetAnimatorIsEnabled(true);
            if (game.hasBeenSaved)
            {
                LoadSavedFigure(figure, record, game.IsPartial);
            }
            else
            {
                LoadDefaultFigure(figure);
            }

            figure.modelSkins.LoadSkins();
            figure.modelItems.LoadItems();
        }

        if (game.hasBeenSaved)
        {
            LoadSavedSurroundings(game);
        }
        else
        {
            LoadDefaultSurroundings();
        }

        loop.platformControl.ApplyPlatformSettings();
        loop.gridControl.ApplyGridValues();
        lbl_LoadingMannequins.SetActive(false);
        loop.UpdateAfterLoadingScene();
    }

    private static void LoadDefaultFigure(ModelData figure)
    {
        if (AppData.appData.fastLoad)
        {
            figure.modelSkins.SetSkins(0, 0, 0);
        }

        figure.modelAnim.PlayInitialAnimation();
    }

    private static void LoadSavedFigure(ModelData figure, Character record, bool isPartial)
    {
        if (!isPartial)
        {
            var (model, scale) = (figure.modelObject, new Vector3(record.characterScale));
            (model.Position, model.Euler) = (new Vector3(record.characterPos), new Vector3(record.characterRot));

            // Zero is what a record holds when its scale was never stored.
            model.LocalScale = scale == Vector3.Zero ? model.LocalScale : scale;
            figure.modelSkins.SetSkins(record.skin1ID, record.skin2ID, record.skin3ID);
            figure.modelAnim.animationFrame = Math.Clamp(record.animationFrame, 0, 1);
            figure.modelAnim.animationCurrentClip = record.animationCurrentClip;
            figure.modelAdjFeat.AdjustableFeatures_Load(record.adjustableFeatureValues ?? []);
            figure.modelItems.Items_Load(record.itemsActive ?? []);
        }

        figure.modelAnim.PlayCurrentAnimation();
    }

    /// <summary>Freezes the figures as their animators left them, and lays the stored bones over that.</summary>
    private void FinishPoses(Game game, List<(ModelData Figure, Character Record)> figures)
    {
        var none = new float[0, 3];
        foreach (var (figure, record) in figures)
        {
            figure.modelAnim.SetAnimatorIsEnabled(false);
            figure.modelMove.LoadBoneScales(record.characterBoneScales ?? none);
            figure.modelMove.LoadBoneRotations(record.characterBoneRotations ?? none);
            figure.modelMove.LoadBonePositions(record.characterBonePositions ?? none);
            figure.ShowMannequin(true);
        }

        if (game is { hasBeenSaved: true, IsPartial: true })
        {
            Game.current = Game.Of(loop.modelData.Select(figure => figure.mannequinSlug));
        }
    }

    private void LoadSavedSurroundings(Game game)
    {
        LoadLight(loop.light0Control.Node, loop.light0Control.lightness, game.light_0);
        LoadLight(loop.light1Control.Node, loop.light1Control.lightness, game.light_1);
        LoadLight(loop.lightPoint0Control.Node, loop.lightPoint0Control.lightness, game.light_2);
        Place(loop.lightGlobalControl.Node, game.light_3);
        loop.lightGlobalControl.lightColor = StoredColor(game.light_3.light_h, game.light_3.light_s, game.light_3.light_intensity);

        var background = loop.backgroundControl;
        background.pickedImagePath = game.backgroundCustomImageURL;
        background.LoadSavedBackgroundImageOffset(
            game.backgroundImageOffsetMinX, game.backgroundImageOffsetMinY, game.backgroundImageOffsetMaxX, game.backgroundImageOffsetMaxY);
        background.LoadSavedBackgroundTypeID(game.backgroundType, game.backgroundID);
        background.backgroundSolidColor = StoredColor(game.backgroundSolidColorH, game.backgroundSolidColorS, game.backgroundSolidColorV);
        background.backgroundSkyColor = StoredColor(game.backgroundSkyH, game.backgroundSkyS, game.backgroundSkyV);
        background.backgroundGroundColor = StoredColor(game.backgroundGroundH, game.backgroundGroundS, game.backgroundGroundV);
        background.ApplyBackgroundSettings();
        background.ApplySavedSize();

        var platform = loop.platformControl;
        platform.LoadSceneGround(game.platformIsOn, game.platformID, game.waterIsOn);
        platform.SetPlatformPosition(new Vector3(game.platformPos));
        platform.SetPlatformRotation(Rotations.Euler(new Vector3(game.platformRot)));
        platform.SetWaterPosition(new Vector3(game.waterPos));
        loop.gridControl.SetGridValues(game.gridIsOn, game.gridTiling, game.gridOffsetX, game.gridOffsetY);
    }

    private static void LoadLight(Node holder, Light light, SaveLight record)
    {
        Place(holder, record);
        (light.Color, light.Intensity) = (StoredColor(record.light_h, record.light_s, 1), record.light_intensity);
    }

    private static void Place(Node holder, SaveLight record) =>
        (holder.Position, holder.Euler) = (new Vector3(record.lightPos), new Vector3(record.lightRot));

    private static Color StoredColor(float hue, float saturation, float value) =>
        Color.FromHsv(Math.Clamp(hue, 0, 1), Math.Clamp(saturation, 0, 1), Math.Clamp(value, 0, 1));

    private void LoadDefaultSurroundings()
    {
        if (AppData.appData.fastLoad)
        {
            loop.backgroundControl.backgroundSolidColor = Color.FromHsv(0, 0, 0.75f);
            loop.backgroundControl.SetBackground(Constants.BACKGROUND_TYPE_SOLIDCOLOR, CustomColorBackground);
            loop.platformControl.SetStartingGround(true, HardwoodSlab, false);
        }

        loop.light0Control.lightness.Intensity = GlobalInfo.default_light_0_intensity;
        loop.light1Control.lightness.Intensity = GlobalInfo.default_light_1_intensity;
        loop.lightPoint0Control.lightness.Intensity = GlobalInfo.default_light_2_intensity;
        loop.lightGlobalControl.LoadDefault();
        loop.light0Control.UpdateLightColor();
        loop.light1Control.UpdateLightColor();
        loop.lightPoint0Control.UpdateLightColor();
        loop.lightGlobalControl.UpdateLightColor();
        loop.lightPoint0Control.Node.Position = new Vector3(-1.076f, 1.149f, 2.018f);
        loop.lightGlobalControl.Node.Position = new Vector3(-2.32f, 0.939f, -0.376f);
        loop.gridControl.SetGridValues(false, GlobalInfo.defaultGridTiling, GlobalInfo.defaultGridOffsetX, GlobalInfo.defaultGridOffsetY);
        loop.backgroundControl.ApplyBackgroundSettings();
    }
}
