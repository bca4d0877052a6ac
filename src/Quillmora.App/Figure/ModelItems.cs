namespace Quillmora.App.Figure;

/// <summary>A figure's props: parts of its model, each with its joint marker, that the user switches on and off.</summary>
public sealed class ModelItems(ModelData figure) : IPropRegistry
{
    public readonly ModelData modelData = figure;
    public readonly List<bool> itemIsActive = [];
    public bool usesItems;
    public string itemsLabelName = "Items";

    private readonly List<(string Label, Node Prop, Node Marker)> _props = [];
    private readonly EntryList<SelectItem> _entries = new();

    private static GUIManager Gui => GameLoop.persistant.guiManager;

    public void InitializeItems(string label)
    {
        usesItems = true;
        Gui.lbl_ModelItems.Text = itemsLabelName = label;
    }

    /// <summary>
    /// The model stays as it is until <see cref="LoadItems"/>, because its object list must not shift during registration.
    /// </summary>
    public void AddItem(string slug, int objectIndex, int colliderIndex, string label, string picture, bool startsShown)
    {
        var index = _props.Count;
        _props.Add((label, modelData.ObjectAt(objectIndex), modelData.ObjectAt(colliderIndex)));
        itemIsActive.Add(startsShown);
        var entry = _entries.Add(Gui.prefabItemButton(), Gui.grid_items_list, $"btn_item_{modelData.mannequinSlug}_{index}");
        entry.SetID(modelData, index);
        (entry.spr_ItemImage.Name, entry.spr_ItemImage.Picture) = ($"spr_item_{index}", modelData.Assets.LoadTexture(picture));
    }

    public void UserHitItem(int index)
    {
        UpdateItem(index, !itemIsActive[index]);
        GameLoop.persistant.ShowMessage($"Item: {_props[index].Label}");
    }

    public void LoadItems()
    {
        if (usesItems)
        {
            Log.Info("11111");
            Items_Load(Items_Save());
            Log.Info("11111");
        }
    }

    /// <summary>Takes as many switches as there are both of switches and of props.</summary>
    public void Items_Load(bool[] items)
    {
        for (var i = 0; i < Math.Min(items.Length, _props.Count); i++)
        {
            UpdateItem(i, items[i]);
        }
    }

    public bool[] Items_Save() => [.. itemIsActive];

    public void SetAllItemButtonsActive(bool setActive) => _entries.SetActive(setActive);

    public void DestroyAllButtons() => _entries.Destroy();

    private void UpdateItem(int index, bool shown)
    {
        itemIsActive[index] = shown;
        _props[index].Prop.SetActive(shown);
        _props[index].Marker.SetActive(shown);
        _entries[index].img_ItemCheck.SetActive(shown);
    }
}
