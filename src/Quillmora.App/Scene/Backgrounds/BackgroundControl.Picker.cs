/*
 * Collects the backgrounds that the scene's figures bring and turns them into picker buttons,
 * resource paths and credits. LoadTheme runs for the figures first and fills the catalogue,
 * CreateBackgroundButtons then builds the buttons and path lists from it, and AddCreditButtons
 * comes last because it borrows the buttons' thumbnails. Two numbers identify an entry: its id
 * counts within its type and selects a path, while its name id is its position in the whole
 * catalogue and selects the name to display.
 */
namespace Quillmora.App.Scene;

// The scene's catalogue of backgrounds, and the picker and credits made from it.
public sealed partial class BackgroundControl
{
    /// <summary>The catalogue opens with three sky boxes that have buttons of their own instead of picker entries.</summary>
    private const int FixedSkyboxes = 3;

    private const string ThumbnailFolder = $"{GlobalInfo.folderBackgrounds}/{GlobalInfo.folderBackgroundThumbs}/";

    public readonly List<SelectBackground> backgroundButton = [];

    private readonly List<CatalogEntry> _catalog = [];
    /// <summary>
    /// A background id is an index into this list or _skyboxPaths. Both stay empty until
    /// CreateBackgroundButtons runs, and before that ShowResource finds no path and falls back to
    /// white.
    /// </summary>
    private readonly List<string> _imagePaths = [];
    private readonly List<string> _skyboxPaths = [];

    /// <summary>Adds a figure's pictures to the catalogue and, while the scene is first loading, chooses the one to start with.</summary>
    public void LoadTheme(BackgroundTheme theme)
    {
        SetBackground(Constants.BACKGROUND_TYPE_IMAGE, BackgroundCatalog.StartImage(theme));
        foreach (var (type, slug, name) in BackgroundCatalog.For(theme))
        {
            AddBackground(type, slug, name);
        }
    }

    public void SetBackground(int type, int id)
    {
        // Once the scene has started, a newly added figure leaves the user's background alone.
        // While it is starting, the last call wins.
        if (Loop.gameManager.startingScene)
        {
            (currentBackgroundType, currentBackgroundID) = (type, id);
        }
    }

    /// <summary>The first registration of a slug wins.</summary>
    public void AddBackground(int type, string slug, string name)
    {
        // Themes share most of their entries, so without this test a second figure would list them
        // again.
        if (!_catalog.Exists(entry => entry.Slug == slug))
        {
            _catalog.Add(new CatalogEntry(type, slug, name));
        }
    }

    /// <summary>
    /// The last argument is a position in the catalogue, which matters only for the sky boxes, at 0
    /// to 2. BackgroundChange replaces the name for solid and sky colours, so their 0 is never
    /// displayed.
    /// </summary>
    public void SetBackgroundIDs()
    {
        gui.btn_BackgroundSkyColor.SetTypeIDName(Constants.BACKGROUND_TYPE_SKYCOLOR, 0, 0);
        gui.btn_BackgroundGroundColor.SetTypeIDName(Constants.BACKGROUND_TYPE_SKYCOLOR, 1, 0);
        gui.btn_background_color_0.SetTypeIDName(Constants.BACKGROUND_TYPE_SOLIDCOLOR, 0, 0);
        gui.btn_background_color_1.SetTypeIDName(Constants.BACKGROUND_TYPE_SOLIDCOLOR, 1, 0);
        gui.btn_background_color_2.SetTypeIDName(Constants.BACKGROUND_TYPE_SOLIDCOLOR, 2, 0);
        gui.btn_backgroundColor.SetTypeIDName(Constants.BACKGROUND_TYPE_SOLIDCOLOR, 3, 0);
        gui.btn_background_skybox_0.SetTypeIDName(Constants.BACKGROUND_TYPE_SKYBOX, 0, 0);
        gui.btn_background_skybox_1.SetTypeIDName(Constants.BACKGROUND_TYPE_SKYBOX, 1, 1);
        gui.btn_background_skybox_2.SetTypeIDName(Constants.BACKGROUND_TYPE_SKYBOX, 2, 2);
    }

    /// <summary>
    /// Call it once, after the themes are loaded; a second call would append the buttons and paths
    /// again.
    /// </summary>
    public void CreateBackgroundButtons()
    {
        Log.Info("CreateBackgroundButtons()");
        foreach (var (nameID, (type, slug, _)) in _catalog.Index())
        {
            switch (type)
            {
                case Constants.BACKGROUND_TYPE_CUSTOMIMAGE:
                    AddBackgroundButton(type, 0, nameID, thumbnail: null);
                    break;
                case Constants.BACKGROUND_TYPE_IMAGE:
                    // The count is taken before the path is added, so it equals the index that the
                    // path is about to get. Cloudy Sky has id 0 here and name id 4, after three
                    // sky boxes and the custom image.
                    AddBackgroundButton(type, _imagePaths.Count, nameID, GlobalInfo.prefixBackgroundThumbImage + slug);
                    _imagePaths.Add($"{GlobalInfo.folderBackgrounds}/{GlobalInfo.prefixBackgroundImage}{slug}");
                    break;
                case Constants.BACKGROUND_TYPE_SKYBOX:
                    // The first three sky boxes get no picker button, but their paths are still
                    // stored below, so ids 0 to 2 work for the fixed buttons.
                    if (_skyboxPaths.Count >= FixedSkyboxes)
                    {
                        AddBackgroundButton(type, _skyboxPaths.Count, nameID, GlobalInfo.prefixBackgroundThumbSkybox + slug);
                    }

                    _skyboxPaths.Add($"{GlobalInfo.folderBackgrounds}/{GlobalInfo.prefixBackgroundSkybox}{slug}");
                    break;
            }
        }
    }

    /// <summary>A background registered after the picker was built has no thumbnail to show.</summary>
    public void AddCreditButtons()
    {
        // Index restarts at 0 after the skip, so it lines up with backgroundButton, provided that
        // the first three entries are the sky boxes and each later one made a button.
        foreach (var (index, entry) in _catalog.Skip(FixedSkyboxes).Index())
        {
            if (BackgroundCatalog.BackgroundCredit(entry.Slug) is { } credit)
            {
                var picture = backgroundButton.ElementAtOrDefault(index)?.thumb.Picture;
                gui.pnl_Credits.AddCreditButton(1, entry.Name, credit.IsDescription, credit.Text, "", picture);
            }
        }
    }

    private void AddBackgroundButton(int type, int id, int nameID, string? thumbnail)
    {
        // A missing thumbnail selects the custom image button, whose picture is left unset here.
        var entry = thumbnail is null ? gui.prefabCustomImageButton() : gui.prefabBackgroundButton();
        entry.SetTypeIDName(type, id, nameID);
        entry.SetParent(gui.grid_background);
        (entry.Name, entry.thumb.Name) = ($"btn_bg1_{backgroundButton.Count}", $"spr_bg1_{backgroundButton.Count}");
        if (thumbnail is not null)
        {
            entry.thumb.Picture = Resources.LoadTexture(ThumbnailFolder + thumbnail);
        }

        backgroundButton.Add(entry);
    }
}
