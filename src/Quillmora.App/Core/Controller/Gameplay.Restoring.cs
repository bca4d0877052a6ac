/*
 * Restores a scene in two passes around a frame of animation. LoadScene calls
 * CameraLoadOrSetDefault before it creates a figure, and LoadSavedOrLoadDefault once the figures
 * exist; the latter fills lights, background, platform and grid from the record or from defaults
 * and then applies them. LoadScene last steps through LoadAllModelAnimationThenBoneRotations,
 * which poses the figures and lays the stored bones over the pose. The figures arrive paired with
 * their records, and a figure that failed to load has no pair, so records must not be matched to
 * loop.modelData by index.
 */
namespace Quillmora.App.Core;

// Applying a saved record, or the defaults of a new scene, to the figures that have been created for it.
public sealed partial class Gameplay
{
    /// <summary>
    /// The platform ID that LoadDefaults hands to SetStartingGround.
    /// </summary>
    private const int HardwoodSlab = 2;
    /// <summary>
    /// Must equal CustomColorID in GameLoop, the solid background for which the menu offers the
    /// colour picker.
    /// </summary>
    private const int CustomColorBackground = 3;

    private static Vector3 LoadCharPosition(Character record) => new(record.characterPos);

    private static Quaternion LoadCharRotation(Character record) => Rotations.Euler(new Vector3(record.characterRot));

    /// <summary>
    /// Runs before the figures are created, so it has to go by the number of records, not by the
    /// number of figures that load.
    /// </summary>
    private void CameraLoadOrSetDefault(Game game)
    {
        if (game.hasBeenSaved)
        {
            LoadSavedCamera(game.cam);
            return;
        }

        // Five figures still stand in one row and get the nearer view; a sixth makes
        // GetDefaultPosition use staggered rows, which need the camera further back and higher.
        var (position, angles) = game.models.Count > FiguresInARow
            ? (new Vector3(-9.02f, 2.65f, 5.88f), new Vector3(8.75f, 123.427f, 0))
            : (new Vector3(-6.391f, 1.537f, 3.916f), new Vector3(4.72f, 123.706f, 0));
        // The last argument is the field of view, which LoadSavedCamera takes from the record
        // instead.
        loop.camControl.SetDefaultPosition(position, Rotations.Euler(angles), 26.5f);
    }

    private void LoadSavedCamera(CameraInfo cam) =>
        loop.camControl.SetDefaultPosition(new Vector3(cam.camPos), Rotations.Euler(new Vector3(cam.camRot)), cam.fFieldofView);

    /// <summary>
    /// Both branches only set platform and grid values, which the shared calls below then apply.
    /// The background differs: each branch applies it itself.
    /// </summary>
    private void LoadSavedOrLoadDefault(Game game, List<(ModelData Figure, Character Record)> figures)
    {
        Log.Info(game.hasBeenSaved ? "Load Game" : "New Game");
        if (game.hasBeenSaved)
        {
            LoadSaved_Version3(game, figures);
        }
        else
        {
            LoadDefaults();
        }

        ApplyLoadedModelSkin();
        loop.platformControl.ApplyPlatformSettings();
        loop.gridControl.ApplyGridValues();
        lbl_LoadingMannequins.SetActive(false);
        loop.UpdateAfterLoadingScene();
    }

    /// <summary>
    /// A partial record still supplies lights, background, platform and grid, but the scale, skins,
    /// clip, features and items of its figures are passed over. Their position and rotation were
    /// already given when LoadScene created them.
    /// </summary>
    private void LoadSaved_Version3(Game game, List<(ModelData Figure, Character Record)> figures)
    {
        if (!game.IsPartial)
        {
            figures.ForEach(each => LoadModelData_Version3(each.Figure, each.Record));
        }

        LoadSavedLights(game);
        LoadSavedBackground(game);
        LoadSavedPlatform(game);
        LoadSavedGrid(game);
    }

    /// <summary>
    /// Expects a figure that has finished loading. Skins and items set here are followed by
    /// LoadSkins and LoadItems in ApplyLoadedModelSkin, so this has to run before that.
    /// </summary>
    private static void LoadModelData_Version3(ModelData figure, Character record)
    {
        var (model, scale) = (figure.modelObject, new Vector3(record.characterScale));
        (model.Position, model.Rotation) = (LoadCharPosition(record), LoadCharRotation(record));

        // Zero is what a record holds when its scale was never stored.
        model.LocalScale = scale == Vector3.Zero ? model.LocalScale : scale;
        figure.modelSkins.SetSkins(record.skin1ID, record.skin2ID, record.skin3ID);
        // The frame is kept as a fraction from 0 to 1, so a stored 1.4 becomes 1 and -0.2 becomes
        // 0.
        figure.modelAnim.animationFrame = Math.Clamp(record.animationFrame, 0, 1);
        figure.modelAnim.SetAnimationCurrentClip(record.animationCurrentClip);
        // A record without feature values or items gives empty lists, so both loaders still run.
        figure.modelAdjFeat.AdjustableFeatures_Load(record.adjustableFeatureValues ?? []);
        figure.modelItems.Items_Load(record.itemsActive ?? []);
    }

    /// <summary>
    /// Goes through loop.modelData instead of the pairs because a new scene needs its skins and
    /// items loaded too.
    /// </summary>
    private void ApplyLoadedModelSkin()
    {
        foreach (var figure in loop.modelData)
        {
            figure.modelSkins.LoadSkins();
            figure.modelItems.LoadItems();
        }
    }

    /// <summary>The animators get a frame to pose the models; then they are switched off, and any stored bones go on top.</summary>
    private IEnumerable<Wait> LoadAllModelAnimationThenBoneRotations(Game game, List<(ModelData Figure, Character Record)> figures)
    {
        Log.Info("LoadAllModelAnimationThenBoneRotations()");
        foreach (var (figure, _) in figures)
        {
            figure.modelAnim.SetAnimatorIsEnabled(true);
            if (game.hasBeenSaved)
            {
                figure.modelAnim.PlayCurrentAnimation();
            }
            else
            {
                figure.modelAnim.PlayInitialAnimation();
            }
        }

        // LoadScene passes this wait on and clears _isLoadingScene only after the last step, so
        // IsBusy refuses a save while the figures have a pose but not yet their stored bones.
        yield return Wait.Frame;

        Log.Info("LoadAllModelAnimationThenBoneRotations() after null");
        // Stands for bone arrays the record lacks: zero rows of three values, so the loaders get
        // an array with nothing to apply instead of null.
        var none = new float[0, 3];
        foreach (var (figure, record) in figures)
        {
            // The animator has to be off before the bones are written, or its next update could
            // pose them again. The figure is shown last, when its bones are in place.
            figure.modelAnim.SetAnimatorIsEnabled(false);
            figure.modelMove.LoadBoneScales(record.characterBoneScales ?? none);
            figure.modelMove.LoadBoneRotations(record.characterBoneRotations ?? none);
            figure.modelMove.LoadBonePositions(record.characterBonePositions ?? none);
            figure.ShowMannequin(true);
        }

        // A partial record does not describe the whole scene, so a fresh one is made from what now
        // stands in it. This comes after the bones so that they are in place when the recorder
        // reads the loop.
        if (game is { hasBeenSaved: true, IsPartial: true })
        {
            Log.Info("Re-initializing Game() after loading everything into scene.");
            Game.current = SceneRecorder.InitializeNewGame(loop);
        }
    }

    /// <summary>
    /// The first three lights keep brightness in Intensity. The global light has only a colour, so
    /// its stored intensity becomes the value of that colour and is limited to 1: a stored 2.5
    /// gives full brightness.
    /// </summary>
    private void LoadSavedLights(Game game)
    {
        LoadLight(loop.light0Control.Node, loop.light0Control.lightness, game.light_0);
        LoadLight(loop.light1Control.Node, loop.light1Control.lightness, game.light_1);
        LoadLight(loop.lightPoint0Control.Node, loop.lightPoint0Control.lightness, game.light_2);
        Place(loop.lightGlobalControl.Node, game.light_3);
        loop.lightGlobalControl.lightColor = StoredColor(game.light_3.light_h, game.light_3.light_s, game.light_3.light_intensity);
    }

    /// <summary>
    /// All three colours are restored whatever the type, because the menu's swatches show each of
    /// them. The settings are applied only after type, ID, offsets and colours are in place, and
    /// the saved size follows.
    /// </summary>
    private void LoadSavedBackground(Game game)
    {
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
    }

    /// <summary>
    /// Sets the ground first and then its placement; ApplyPlatformSettings follows in
    /// LoadSavedOrLoadDefault.
    /// </summary>
    private void LoadSavedPlatform(Game game)
    {
        Log.Info($"Game.current.platformIsOn: {game.platformIsOn}");
        var platform = loop.platformControl;
        platform.LoadSceneGround(game.platformIsOn, game.platformID, game.waterIsOn);
        platform.SetPlatformPosition(new Vector3(game.platformPos));
        platform.SetPlatformRotation(Rotations.Euler(new Vector3(game.platformRot)));
        platform.SetWaterPosition(new Vector3(game.waterPos));
    }

    private void LoadSavedGrid(Game game) =>
        loop.gridControl.SetGridValues(game.gridIsOn, game.gridTiling, game.gridOffsetX, game.gridOffsetY);

    /// <summary>
    /// The colour is built at full value, since the brightness goes to Intensity, which is taken
    /// over without a limit.
    /// </summary>
    private static void LoadLight(Node holder, Light light, SaveLight record)
    {
        Place(holder, record);
        (light.Color, light.Intensity) = (StoredColor(record.light_h, record.light_s, 1), record.light_intensity);
    }

    /// <summary>
    /// The stored angles go straight into Euler, whereas camera, figures and platform are turned
    /// through Rotations.Euler.
    /// </summary>
    private static void Place(Node holder, SaveLight record) =>
        (holder.Position, holder.Euler) = (new Vector3(record.lightPos), new Vector3(record.lightRot));

    /// <summary>
    /// Out-of-range parts are cut off, not wrapped: a hue of 1.2 becomes 1, not 0.2.
    /// </summary>
    private static Color StoredColor(float hue, float saturation, float value) =>
        Color.FromHsv(Math.Clamp(hue, 0, 1), Math.Clamp(saturation, 0, 1), Math.Clamp(value, 0, 1));

    /// <summary>
    /// Without fastLoad the skins, the background choice and the ground stay as they were set
    /// before; lights and grid get their defaults either way.
    /// </summary>
    private void LoadDefaults()
    {
        if (AppData.appData.fastLoad)
        {
            loop.modelData.ForEach(figure => figure.modelSkins.SetSkins(0, 0, 0));
            // With saturation 0 the hue has no effect, which leaves a light grey.
            loop.backgroundControl.backgroundSolidColor = Color.FromHsv(0, 0, 0.75f);
            loop.backgroundControl.SetBackground(Constants.BACKGROUND_TYPE_SOLIDCOLOR, CustomColorBackground);
            loop.platformControl.SetStartingGround(true, HardwoodSlab, false);
        }

        LoadDefaultLights();
        LoadDefaultGrid();
        loop.backgroundControl.ApplyBackgroundSettings();
    }

    /// <summary>
    /// Intensities come from GlobalInfo, where they are 2, 0 and 0 unless DefaultLightIntensity has
    /// changed them. They are set before the UpdateLightColor calls. Only the point light and the
    /// global light are moved here.
    /// </summary>
    private void LoadDefaultLights()
    {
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
    }

    /// <summary>
    /// Starts with the grid off, a tiling of 8 and no offset; ApplyGridValues follows in
    /// LoadSavedOrLoadDefault.
    /// </summary>
    private void LoadDefaultGrid() =>
        loop.gridControl.SetGridValues(false, GlobalInfo.defaultGridTiling, GlobalInfo.defaultGridOffsetX, GlobalInfo.defaultGridOffsetY);
}
