/*
 * Builds the scene's own catalogue of grounds and makes the picker's buttons and the credits from
 * it. Entries are registered first, by LoadTheme, LoadTypicalPlatforms or AddPlatform;
 * CreatePlatformButtons then numbers them and fills _slabSlugs, which the rest of the class uses
 * to find a slab's material. AddCreditButtons comes last, because it borrows the thumbnails of the
 * finished buttons.
 */
namespace Quillmora.App.Scene;

// The scene's catalogue of grounds, and the picker and credits made from it.
public sealed partial class PlatformControl
{
    public readonly List<SelectPlatform> platformButton = [];

    private readonly List<CatalogEntry> _catalog = [];
    /// <summary>
    /// The index is the slab ID that buttons, saved scenes and themes use. The list is empty until
    /// CreatePlatformButtons runs.
    /// </summary>
    private readonly List<string> _slabSlugs = [];

    /// <summary>Fills the catalogue and, while the scene is first loading, chooses the ground that suits a figure.</summary>
    public void LoadTheme(PlatformTheme theme)
    {
        SetStartingGround(true, PlatformCatalog.StartSlab(theme), false);
        LoadTypicalPlatforms();
    }

    public void LoadTypicalPlatforms()
    {
        foreach (var (type, slug, name) in PlatformCatalog.Typical)
        {
            AddPlatform(type, slug, name);
        }
    }

    /// <summary>The first registration of a slug wins.</summary>
    public void AddPlatform(int type, string slug, string name)
    {
        // The flags are raised even when the slug is already registered and nothing is added.
        GlobalInfo.usesPlatformOptions = true;
        GlobalInfo.usesWater |= type == Water;
        if (!_catalog.Exists(entry => entry.Slug == slug))
        {
            _catalog.Add(new CatalogEntry(type, slug, name));
        }
    }

    public void CreatePlatformButtons()
    {
        foreach (var (index, (type, slug, _)) in _catalog.Index())
        {
            // IDs count separately for slabs and for the rest. With water, grass and dirt at
            // indexes 0, 1 and 2, water gets 0, grass gets 0 and dirt gets 1; nameID keeps the
            // catalogue index.
            AddPlatformButton(type, type == Slab ? _slabSlugs.Count : index - _slabSlugs.Count, index, slug);
            if (type == Slab)
            {
                _slabSlugs.Add(slug);
            }
        }
    }

    public void AddCreditButtons()
    {
        foreach (var (index, entry) in _catalog.Index())
        {
            if (PlatformCatalog.PlatformCredit(entry.Slug) is { } credit)
            {
                // Buttons are made in catalogue order, so the index matches; without a button the
                // credit gets no picture.
                var picture = platformButton.ElementAtOrDefault(index)?.thumb.Picture;
                _gui.pnl_Credits.AddCreditButton(2, entry.Name, credit.IsDescription, credit.Text, "", picture);
            }
        }
    }

    private void AddPlatformButton(int type, int id, int nameID, string slug)
    {
        var entry = _gui.prefabPlatformButton();
        entry.SetTypeIDName(type, id, nameID);
        entry.SetParent(_gui.grid_platform_list);
        (entry.Name, entry.thumb.Name) = ($"btn_plat1_{platformButton.Count}", $"spr_plat1_{platformButton.Count}");
        entry.thumb.Picture = Resources.LoadTexture($"{GlobalInfo.folderPlatforms}/{slug}/{GlobalInfo.prefixPlatformThumb}{slug}");
        platformButton.Add(entry);
    }
}
