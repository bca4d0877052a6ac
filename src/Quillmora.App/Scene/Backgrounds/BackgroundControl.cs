/*
 * Switches the view between a plain colour, a sky and a picture, and moves, scales and turns that
 * picture. BackgroundChange is the centre: it records the type and id, then ends in ShowColor,
 * ShowSky or ShowPicture, which set the frame, the camera's clear mode and the sky together so
 * that nothing of the previous background remains. To restore a scene, the LoadSaved methods store
 * the values, ApplyBackgroundSettings shows the background, and ApplySavedSize then puts the
 * picture's rectangle back. Ids refer to the path lists that CreateBackgroundButtons fills, so
 * that must have run first.
 */
namespace Quillmora.App.Scene;

/// <summary>Owns what is seen behind the figures: a colour, a sky, a landscape or a picture of the user's own.</summary>
public sealed partial class BackgroundControl(Camera mainCamera, GUIManager gui) : Component
{
    public readonly BackgroundPicture img_fullscreenBackgroundRectTransform = BackgroundPicture.Create();

    public Color backgroundSolidColor = new(0.5f, 0.75f, 0.9f);
    public Color backgroundSkyColor = Color.Grey;
    public Color backgroundGroundColor = new(0.36f, 0.35f, 0.34f);
    public int currentBackgroundType;
    public int currentBackgroundID;

    /// <summary>
    /// Held back until ApplySavedSize, because loading a custom picture sizes the frame to its
    /// dimensions and would overwrite a rectangle applied earlier.
    /// </summary>
    private (Vector2 Min, Vector2 Max) _savedOffsets;

    private static GameLoop Loop => GameLoop.persistant;

    private BackgroundPicture Frame => img_fullscreenBackgroundRectTransform;

    public void SetBackgroundDefaultGrey() => ShowColor(Color.FromHsv(0, 0, 0.75f));

    /// <summary>
    /// Leaves the current type and id untouched, so ApplyBackgroundSettings can bring the chosen
    /// background back.
    /// </summary>
    public void SetBackgroundColorForScreenshot(Color color) => ShowColor(color);

    /// <summary>
    /// The name id of 0 is a mere filler, as no message is shown.
    /// </summary>
    public void ApplyBackgroundSettings() => BackgroundChange(currentBackgroundType, currentBackgroundID, 0, false);

    /// <summary>
    /// Only stores the choice; the view changes when ApplyBackgroundSettings is called.
    /// </summary>
    public void LoadSavedBackgroundTypeID(int type, int id) => (currentBackgroundType, currentBackgroundID) = (type, id);

    public void LoadSavedBackgroundImageOffset(float minX, float minY, float maxX, float maxY) =>
        _savedOffsets = (new Vector2(minX, minY), new Vector2(maxX, maxY));

    public void ApplySavedSize()
    {
        Frame.LoadRect(_savedOffsets.Min, _savedOffsets.Max);
        RepeatPictureFault();
    }

    public void BackgroundChange(int type, int backgroundID, int nameID, bool displayInfoMessage)
    {
        (currentBackgroundType, currentBackgroundID) = (type, backgroundID);
        var name = _catalog.ElementAtOrDefault(nameID).Name;
        switch (type)
        {
            // An id outside 0 to 3 fails this guard and reaches the default case, so the view
            // stays as it was and no message appears, though the type and id are already recorded.
            case Constants.BACKGROUND_TYPE_SOLIDCOLOR when backgroundID is >= 0 and <= 3:
                (var color, name) = SolidColor(backgroundID);
                ShowColor(color);
                break;
            case Constants.BACKGROUND_TYPE_IMAGE:
                ShowResource(_imagePaths, backgroundID, picture => ShowPicture(picture, cropsToScreen: true));
                break;
            case Constants.BACKGROUND_TYPE_SKYCOLOR:
                Log.Info("Skybox Custom Color is null");
                ShowSky(new Sky { Tint = backgroundSkyColor, Ground = backgroundGroundColor });
                name = "Custom Ground & Sky";
                break;
            case Constants.BACKGROUND_TYPE_SKYBOX:
                ShowResource(_skyboxPaths, backgroundID, picture => ShowSky(new Sky { Picture = picture }));
                break;
            case Constants.BACKGROUND_TYPE_CUSTOMIMAGE:
                ShowPickedImage();
                // Returns early because ShowPickedImage reports its own result, even when
                // displayInfoMessage is false.
                return;
            default:
                return;
        }

        if (displayInfoMessage)
        {
            Loop.ShowMessage("Background: " + name);
        }
    }

    public void BackgroundPosition(float xChange, float yChange) =>
        Frame.MoveRect(new Vector2(xChange, yChange) * -Constants.Sensitivity_BackgroundMove);

    public void BackgroundScale(float xChange) => Frame.ZoomRect(xChange * Constants.Sensitivity_BackgroundZoom);

    public void BackgroundStretch(float yChange) =>
        Frame.StretchRect(new Vector2(yChange * -Constants.Sensitivity_BackgroundStretch, 0));

    public void BackgroundRotate(float xChange) => Frame.Angle += xChange * Constants.Sensitivity_BackgroundRotate;

    /// <summary>
    /// Adds to the present angle and does not snap: a picture at 30 degrees goes to 120.
    /// </summary>
    public void BackgroundRotate90() => Frame.Angle += 90;

    public void BackgroundReset()
    {
        Frame.Angle = 0;
        BackgroundSetToScreenSize();
    }

    /// <summary>
    /// A loaded custom picture is fitted by its own dimensions. A custom background without one
    /// fills the screen, as catalogue images do, and colours and skies have no frame to size.
    /// </summary>
    public void BackgroundSetToScreenSize()
    {
        if (currentBackgroundType == Constants.BACKGROUND_TYPE_CUSTOMIMAGE && _loadedImage is not null)
        {
            Frame.SetCustomImageSizeBasedOnDimensions(_loadedImage);
        }
        else if (currentBackgroundType is Constants.BACKGROUND_TYPE_IMAGE or Constants.BACKGROUND_TYPE_CUSTOMIMAGE)
        {
            Frame.FillScreen();
        }
    }

    /// <summary>
    /// The last case stands for id 3 alone, since the guard in BackgroundChange lets nothing else
    /// through.
    /// </summary>
    private (Color Color, string Name) SolidColor(int id) => id switch
    {
        0 => (Color.White, "White"),
        1 => (Color.Grey, "Grey"),
        2 => (Color.Black, "Black"),
        _ => (backgroundSolidColor, "Custom Color"),
    };

    /// <summary>A missing resource leaves the view as it is; an unknown id or a damaged resource gives plain white.</summary>
    private void ShowResource(List<string> paths, int id, Action<Texture> show)
    {
        try
        {
            // The lookup is inside the try on purpose: an id past the end of the list, say from a
            // saved scene, throws here and is answered with white.
            Log.Info(paths[id]);
            if (Resources.LoadTexture(paths[id]) is { } picture)
            {
                show(picture);
            }
        }
        catch (Exception fault) when (fault is ArgumentOutOfRangeException or InvalidDataException || fault.IsFileFault())
        {
            Log.Warning($"Unable to load background {id}: {fault.Message}");
            LoadWhiteBackgroundImage();
        }
    }

    /// <summary>
    /// The frame is hidden, or it would still cover the colour, and the sky is removed from the
    /// lighting as well.
    /// </summary>
    private void ShowColor(Color color)
    {
        Frame.SetActive(false);
        (mainCamera.ClearMode, mainCamera.BackgroundColor, Lighting.Sky) = (ClearMode.Color, color, null);
    }

    private void ShowSky(Sky sky)
    {
        Frame.SetActive(false);
        (mainCamera.ClearMode, Lighting.Sky) = (ClearMode.Sky, sky);
    }

    private void LoadWhiteBackgroundImage() => ShowPicture(null);

    /// <summary>
    /// A null picture gives plain white. The camera clears depth only, since the frame supplies
    /// what is seen behind the figures.
    /// </summary>
    private void ShowPicture(Texture? picture, bool cropsToScreen = false)
    {
        Frame.Show(picture, cropsToScreen);
        (mainCamera.ClearMode, Lighting.Sky) = (ClearMode.Depth, null);
    }
}
