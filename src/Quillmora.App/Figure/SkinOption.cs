/*
 * Keeps one skin table of a figure, builds a button for each skin and puts the chosen skin's
 * materials on the renderers. Initialize comes first, because the buttons need its prefixes; then
 * each AddRow is followed by the AddSkin calls that fill that row. Labels and buttons come from
 * the first row alone, and their count bounds the choice. ChangeSkin reads column Current of each
 * row and gets the material through LoadMaterial.
 */
namespace Quillmora.App.Figure;

/// <summary>One choice of skins: a table whose rows are material slots of the figure's renderers and whose columns are the skins.</summary>
public sealed class SkinOption(ModelData figure, int number, int startingSkin)
{
    /// <summary>
    /// LoadMaterial turns a cell with this text into null, which makes ChangeSkin pass over the
    /// slot.
    /// </summary>
    private const string Unchanged = "None";

    private static readonly string[] Applying = ["Applying first material", "Applying Second material", "Applying Third material"];

    private readonly List<Row> _rows = [];
    private readonly List<string> _labels = [];
    private readonly EntryList<SelectSkin> _entries = new();
    private string _materialPrefix = "";
    private string _thumbPrefix = "";

    public bool IsUsed { get; private set; }

    public string Title { get; private set; } = "Skin";

    /// <summary>The chosen column; it takes effect with <see cref="ChangeSkin"/>.</summary>
    public int Current { get; set; } = startingSkin;

    public IReadOnlyList<string> Labels => _labels;

    /// <summary>
    /// A renderer comes back once per row, so a mesh with two material slots appears twice.
    /// </summary>
    internal IEnumerable<MeshRenderer> Renderers => _rows.Select(row => row.Renderer).OfType<MeshRenderer>();

    private static GUIManager Gui => GameLoop.persistant.guiManager;

    /// <summary>Dresses every row in a skin; a number out of range becomes the nearest skin.</summary>
    public void ChangeSkin(int skin)
    {
        // Without skins the upper limit below would be -1, and Math.Clamp throws when the minimum
        // exceeds the maximum.
        if (_labels.Count == 0)
        {
            return;
        }

        // Set before the loop because LoadMaterial reads it. With 9 skins, 12 becomes 8 and -1
        // becomes 0.
        Current = Math.Clamp(skin, 0, _labels.Count - 1);
        Log.Info($"Changed Skin Option {number} {Current}");
        foreach (var row in _rows)
        {
            // Renderer and slot are checked first, so a row that cannot be dressed loads nothing.
            if (row.Renderer is { } renderer && row.Slot < renderer.Materials.Length && LoadMaterial(row) is { } material)
            {
                Log.Info($"{renderer.Node.Name}: {Applying[number - 1]} {row.Slot}");
                renderer.Materials[row.Slot] = material;
            }
        }
    }

    internal void Initialize(string title, string materialPrefix, string thumbPrefix)
    {
        (IsUsed, Title, _materialPrefix, _thumbPrefix) = (true, title, materialPrefix, thumbPrefix);
        new[] { Gui.lbl_skin_option_1, Gui.lbl_skin_option_2, Gui.lbl_skin_option_3 }[number - 1].Text = title;
    }

    /// <summary>Consecutive rows on one renderer fill its slots in turn.</summary>
    internal void AddRow(MeshRenderer? renderer) =>
        _rows.Add(new Row(renderer, _rows is [.., var last] && last.Renderer?.Node.Name == renderer?.Node.Name ? last.Slot + 1 : 0, []));

    internal void AddSkin(string slug, string label)
    {
        // A row without a renderer still carries labels and buttons; ChangeSkin skips it.
        if (_rows.Count == 0)
        {
            AddRow(null);
        }

        if (_rows[^1] is { Renderer: null, Slugs: [] })
        {
            Log.Error("NO SKIN RENDERRER");
        }

        _rows[^1].Slugs.Add(slug);
        // Later rows add materials to existing columns. The first row must be complete before the
        // second AddRow, or its remaining skins get no button.
        if (_rows.Count == 1)
        {
            AddEntry(label);
        }
    }

    internal void ShowEntries(bool show)
    {
        if (number == 1 && _entries is [var first, ..] && first.Active == show)
        {
            Log.Info("Saved Time");
        }

        _entries.SetActive(show);
    }

    internal void DestroyEntries() => _entries.Destroy();

    private void AddEntry(string label)
    {
        // The count before the label is added is the zero-based column, so the third skin gets 2
        // in its ID, object names and thumbnail.
        var column = _labels.Count;
        var list = new[] { Gui.grid_skin1_list, Gui.grid_skin2_list, Gui.grid_skin3_list }[number - 1];
        var entry = _entries.Add(Gui.prefabSkinButton(), list, $"btn_skin{number}_{figure.mannequinSlug}_{column}");
        entry.SetID(figure, number - 1, column);
        entry.img_skin.Name = $"img_skin{number}_{column}";
        entry.img_skin.Picture = figure.Assets.LoadTexture(OwnAsset(figure.pathToBuiltInThumbs, _thumbPrefix + column));
        _labels.Add(label);
    }

    private string OwnAsset(string builtInFolder, string name) => figure.mannequinUsesAssetBundle ? name : builtInFolder + name;

    /// <summary>Null leaves the slot as it is; an empty cell or a damaged material gives the default one.</summary>
    private Material? LoadMaterial(Row row)
    {
        try
        {
            // The order matters: null must be caught before Contains is called on it. A row with 7
            // cells gives null for column 8. Shared slugs ignore the option's own prefix.
            return row.Slugs.ElementAtOrDefault(Current) switch
            {
                null => GameLoop.persistant.defaultMaterial,
                Unchanged => null,
                var slug when slug.Contains("common_") => Resources.LoadMaterial($"{GlobalInfo.folderSharedMaterials}mat_{slug}"),
                var slug => figure.Assets.LoadMaterial(OwnAsset(figure.pathToBuiltInMaterials, _materialPrefix + slug)),
            };
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            // Falling back here lets ChangeSkin go on with the remaining rows; other kinds of
            // exception pass through.
            Log.Warning($"Skin {Current} of {figure.mannequinSlug} could not be loaded: {fault.Message}");
            return GameLoop.persistant.defaultMaterial;
        }
    }

    private sealed record Row(MeshRenderer? Renderer, int Slot, List<string> Slugs);
}
