/*
 * Copies the live state of the scene that a GameLoop holds into a Game record. SaveAllGameData has
 * InitializeNewGame make one Character record for each figure, fills those records, and then
 * passes the same Game to the helpers for camera, lights, background, platform and grid. Figures
 * and records are matched by position alone, so both lists must keep the same order. Vectors are
 * stored as arrays of three floats, and colours as hue, saturation and value, except that a light
 * keeps an intensity in place of the value.
 */
namespace Quillmora.App.Core;

/// <summary>Turns the running posing scene into a record.</summary>
public static class SceneRecorder
{
    /// <summary>A record that names the scene's figures and holds nothing else of it.</summary>
    public static Game InitializeNewGame(GameLoop loop)
    {
        Log.Info("InitializeNewGame()");
        // The records are made from the slugs in the order of loop.modelData, and SaveAllGameData
        // relies on that order to find the figure for each record.
        var game = Game.Of(loop.modelData.Select(figure => figure.mannequinSlug));
        game.models.ForEach(record => Log.Info($"new Character {record.mannequinSlug}"));
        return game;
    }

    /// <summary>A new record of the whole scene, as yet without a name or a version.</summary>
    public static Game SaveAllGameData(GameLoop loop)
    {
        var game = InitializeNewGame(loop);
        // InitializeNewGame does not touch this flag, so a record that only names the figures is
        // not marked as saved here.
        game.hasBeenSaved = true;
        Log.Info($"SaveModelData() Game.current.models.Count: {game.models.Count}");
        // Zip pairs the two lists by position and stops at the end of the shorter one, so a figure
        // without a record would be passed over without an error.
        foreach (var (figure, record) in loop.modelData.Zip(game.models))
        {
            SaveModelData(figure, record);
        }

        SaveCamera(loop.mainCamera, game.cam);
        SaveLights(loop, game);
        SaveBackground(loop.backgroundControl, game);
        SavePlatform(loop.platformControl, game);
        SaveGrid(loop.gridControl, game);
        return game;
    }

    private static void SaveModelData(ModelData figure, Character record)
    {
        var (model, bones, skins) = (figure.modelObject, figure.modelMove, figure.modelSkins);
        // Has to run before the three copies below, because SaveAllBones writes into rows that
        // must already exist.
        record.initialize_bones(bones.GetNumberOfBones());
        SaveAllBones(bones.GetBoneRotations(), record.characterBoneRotations);
        SaveAllBones(bones.GetBonePositions(), record.characterBonePositions);
        SaveAllBones(bones.GetBoneScales(), record.characterBoneScales);
        record.characterPos = Numbers(model.Position);
        record.characterRot = Numbers(model.Euler);
        record.characterScale = Numbers(model.LocalScale);
        (record.skin1ID, record.skin2ID, record.skin3ID) = (skins.currentSkin1ID, skins.currentSkin2ID, skins.currentSkin3ID);
        // Null records that the figure does not use adjustable features; the items on the next
        // line follow the same rule.
        record.adjustableFeatureValues = figure.modelAdjFeat.usesAdjustableFeatures ? figure.modelAdjFeat.AdjFeat_Save() : null;
        record.itemsActive = figure.modelItems.usesItems ? figure.modelItems.Items_Save() : null;
        (record.animationFrame, record.animationCurrentClip) = (figure.modelAnim.animationFrame, figure.modelAnim.animationCurrentClip);
    }

    private static void SaveCamera(Camera camera, CameraInfo record)
    {
        (record.camPos, record.camRot) = (Numbers(camera.Node.Position), Numbers(camera.Node.Euler));
        record.fFieldofView = camera.FieldOfView;
    }

    private static void SaveLights(GameLoop loop, Game game)
    {
        // The global light has a colour but no separate intensity here, so the value of its colour
        // is recorded as one. A mid grey of 0.5, 0.5, 0.5 gives saturation 0 and intensity 0.5.
        var ambient = loop.lightGlobalControl.lightColor;
        game.light_0 = RecordLight(loop.light0Control.Node, loop.light0Control.lightness);
        game.light_1 = RecordLight(loop.light1Control.Node, loop.light1Control.lightness);
        game.light_2 = RecordLight(loop.lightPoint0Control.Node, loop.lightPoint0Control.lightness);
        game.light_3 = RecordLight(loop.lightGlobalControl.Node, ambient, ambient.ToHsv().Value);
    }

    private static SaveLight RecordLight(Node holder, Light light) => RecordLight(holder, light.Color, light.Intensity);

    /// <summary>
    /// Keeps only hue and saturation of the colour; its value is dropped, so the intensity passed
    /// in is the only measure of brightness in the record.
    /// </summary>
    private static SaveLight RecordLight(Node holder, Color color, float intensity)
    {
        var record = new SaveLight { lightPos = Numbers(holder.Position), lightRot = Numbers(holder.Euler), light_intensity = intensity };
        (record.light_h, record.light_s, _) = color.ToHsv();
        return record;
    }

    private static void SaveBackground(BackgroundControl background, Game game)
    {
        // The placement of the picture is kept as the two corner offsets of its rectangle, split
        // into four plain numbers.
        var picture = background.img_fullscreenBackgroundRectTransform;
        (game.backgroundType, game.backgroundID) = (background.currentBackgroundType, background.currentBackgroundID);
        game.backgroundCustomImageURL = background.loadedImagePath;
        (game.backgroundImageOffsetMinX, game.backgroundImageOffsetMinY) = (picture.OffsetMin.X, picture.OffsetMin.Y);
        (game.backgroundImageOffsetMaxX, game.backgroundImageOffsetMaxY) = (picture.OffsetMax.X, picture.OffsetMax.Y);
        (game.backgroundSolidColorH, game.backgroundSolidColorS, game.backgroundSolidColorV) = background.backgroundSolidColor.ToHsv();
        (game.backgroundSkyH, game.backgroundSkyS, game.backgroundSkyV) = background.backgroundSkyColor.ToHsv();
        (game.backgroundGroundH, game.backgroundGroundS, game.backgroundGroundV) = background.backgroundGroundColor.ToHsv();
    }

    private static void SavePlatform(PlatformControl platform, Game game)
    {
        (game.platformIsOn, game.platformID) = (platform.platformIsActive, platform.currentPlatform0ID);
        (game.platformPos, game.platformRot) = (Numbers(platform.GetPlatformPosition()), Numbers(platform.GetPlatformRotation()));
        (game.waterIsOn, game.waterPos) = (platform.waterIsActive, Numbers(platform.GetWaterPosition()));
    }

    private static void SaveGrid(GridControl grid, Game game)
    {
        (game.gridIsOn, game.gridTiling) = (grid.gridIsOn, grid.gridTiling);
        (game.gridOffsetX, game.gridOffsetY) = (grid.gridOffsetX, grid.gridOffsetY);
    }

    /// <summary>
    /// Makes a new array in the order x, y, z on each call, so no two fields of a record share one.
    /// </summary>
    private static float[] Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>
    /// Row i receives vector i, so the table needs at least as many rows as there are vectors, and
    /// three columns; a shorter table throws. Rows beyond the last vector keep what they held, and
    /// an empty array writes nothing.
    /// </summary>
    private static void SaveAllBones(Vector3[] vectors, float[,] rows)
    {
        foreach (var (i, vector) in vectors.Index())
        {
            (rows[i, 0], rows[i, 1], rows[i, 2]) = (vector.X, vector.Y, vector.Z);
        }
    }
}
