namespace Quillmora.App.Figure;

/// <summary>Entries sorted into folders. Folder 0, "All", comes with the first folder and shows every entry.</summary>
internal sealed class FolderedList<T>
    where T : Node
{
    private readonly EntryList<ButtonFolder> _folders = new();
    private readonly List<int> _folderOfEntry = [];

    public EntryList<T> Entries { get; } = new();

    public int SelectedFolder { get; private set; }

    /// <summary>Entries added from now on go into this folder.</summary>
    /// <param name="identify">Tells a new folder button its number.</param>
    public void AddFolder(string name, Node folderList, Action<ButtonFolder, int> identify)
    {
        if (_folders.Count == 0)
        {
            CreateFolder("All", folderList, identify);
        }

        CreateFolder(name, folderList, identify);
    }

    public T Add(T entry, Node list, string name)
    {
        _folderOfEntry.Add(Math.Max(_folders.Count - 1, 0));
        return Entries.Add(entry, list, name);
    }

    public void Select(int folder)
    {
        SelectedFolder = folder;
        foreach (var (number, button) in _folders.Index())
        {
            button.SelectButton(number == folder);
        }

        OpenFolderList();
    }

    /// <summary>Shows the folder buttons and the entries of the selected folder, or hides everything.</summary>
    public void SetActive(bool active)
    {
        _folders.SetActive(active);
        Entries.SetActive(active);
        if (active)
        {
            OpenFolderList();
        }
    }

    public void Destroy()
    {
        _folders.Destroy();
        Entries.Destroy();
    }

    private void CreateFolder(string label, Node folderList, Action<ButtonFolder, int> identify)
    {
        var number = _folders.Count;
        var folder = _folders.Add(GameLoop.persistant.guiManager.prefabFolder(), folderList, $"btn_folder_{number}");
        identify(folder, number);
        (folder.lbl_folder.Name, folder.lbl_folder.Text) = ($"lbl_folder_{number}", label);
        folder.SelectButton(number == 0);
    }

    private void OpenFolderList()
    {
        foreach (var (entry, folder) in Entries.Zip(_folderOfEntry))
        {
            entry.SetActive(SelectedFolder == 0 || folder == SelectedFolder);
        }
    }
}
