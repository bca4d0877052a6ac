namespace Quillmora.App.Core;

/// <summary>Turns the running posing scene into a record.</summary>
public static class SceneRecorder
{
    public static Game Record(GameLoop loop)
    {
        var (camera, platform, grid) = (loop.mainCamera, loop.platformControl, loop.gridControl);
        var ambient = loop.lightGlobalControl.lightColor;
        var game = new Game
        {
            models = loop.modelData.ConvertAll(RecordFigure),
            cam = new CameraInfo
            {
                fFieldofView = camera.FieldOfView,
                camPos = Numbers(camera.Node.Position),
                camRot = Numbers(camera.Node.Euler),
            },
            light_0 = RecordLight(loop.light0Control.Node, loop.light0Control.lightness),
            light_1 = RecordLight(loop.light1Control.Node, loop.light1Control.lightness),
            light_2 = RecordLight(loop.lightPoint0Control.Node, loop.lightPoint0Control.lightness),
            light_3 = RecordLight(loop.lightGlobalControl.Node, ambient, ambient.ToHsv().Value),
            versionNumber = GlobalInfo.appVersionNumber,
            hasBeenSaved = true,
            gridIsOn = grid.gridIsOn,
            gridTiling = grid.gridTiling,
            gridOffsetX = grid.gridOffsetX,
            gridOffsetY = grid.gridOffsetY,
            platformID = platform.currentPlatform0ID,
            platformIsOn = platform.platformIsActive,
            platformPos = Numbers(platform.GetPlatformPosition()),
            platformRot = Numbers(platform.GetPlatformRotation()),
            waterIsOn = platform.waterIsActive,
            waterPos = Numbers(platform.GetWaterPosition()),
        };
        RecordBackground(loop.backgroundControl, game);
        return game;
    }

    private static Character RecordFigure(ModelData figure) => new(figure.mannequinSlug)
    {
        characterBoneRotations = Rows(figure.modelMove.GetBoneRotations()),
        characterBonePositions = Rows(figure.modelMove.GetBonePositions()),
        characterBoneScales = Rows(figure.modelMove.GetBoneScales()),
        characterPos = Numbers(figure.modelObject.Position),
        characterRot = Numbers(figure.modelObject.Euler),
        characterScale = Numbers(figure.modelObject.LocalScale),
        adjustableFeatureValues = figure.modelAdjFeat.usesAdjustableFeatures ? figure.modelAdjFeat.AdjFeat_Save() : null,
        skin1ID = figure.modelSkins.currentSkin1ID,
        skin2ID = figure.modelSkins.currentSkin2ID,
        skin3ID = figure.modelSkins.currentSkin3ID,
        itemsActive = figure.modelItems.usesItems ? figure.modelItems.Items_Save() : null,
        animationFrame = figure.modelAnim.animationFrame,
        animationCurrentClip = figure.modelAnim.animationCurrentClip,
    };

    private static SaveLight RecordLight(Node holder, Light light) => RecordLight(holder, light.Color, light.Intensity);

    private static SaveLight RecordLight(Node holder, Color color, float intensity)
    {
        var record = new SaveLight { lightPos = Numbers(holder.Position), lightRot = Numbers(holder.Euler), light_intensity = intensity };
        (record.light_h, record.light_s, _) = color.ToHsv();
        return record;
    }

    private static void RecordBackground(BackgroundControl background, Game game)
    {
        var picture = background.img_fullscreenBackgroundRectTransform;
        (game.backgroundType, game.backgroundID) = (background.currentBackgroundType, background.currentBackgroundID);
        game.backgroundCustomImageURL = background.loadedImagePath;
        (game.backgroundImageOffsetMinX, game.backgroundImageOffsetMinY) = (picture.OffsetMin.X, picture.OffsetMin.Y);
        (game.backgroundImageOffsetMaxX, game.backgroundImageOffsetMaxY) = (picture.OffsetMax.X, picture.OffsetMax.Y);
        (game.backgroundSolidColorH, game.backgroundSolidColorS, game.backgroundSolidColorV) = background.backgroundSolidColor.ToHsv();
        (game.backgroundSkyH, game.backgroundSkyS, game.backgroundSkyV) = background.backgroundSkyColor.ToHsv();
        (game.backgroundGroundH, game.backgroundGroundS, game.backgroundGroundV) = background.backgroundGroundColor.ToHsv();
    }

    private static float[] Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    private static float[,] Rows(Vector3[] vectors)
    {
        var rows = new float[vectors.Length, 3];
        foreach (var (i, vector) in vectors.Index())
        {
            (rows[i, 0], rows[i, 1], rows[i, 2]) = (vector.X, vector.Y, vector.Z);
        }

        return rows;
    }
}
