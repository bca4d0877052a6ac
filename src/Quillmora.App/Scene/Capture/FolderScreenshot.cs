/*
 * Lists save folders as buttons on a capture page and remembers the chosen one. The first opening
 * creates the app's own folder and one button per entry of Locations; later openings reuse them.
 * Each opening hides the buttons whose folders are missing and then selects the stored entry or a
 * substitute. A selection, made there or by a button, highlights its button, sets the paths that
 * the inherited capture sequence uses and stores the index.
 */
namespace Quillmora.App.Scene;

/// <summary>A capture variant whose page offers a list of folders to save into.</summary>
public abstract class FolderScreenshot(ScreenshotTaker taker, GUIManager gui) : ScreenshotVariant(taker, gui)
{
    /// <summary>
    /// Filled once, in the order of Locations, so an index here, on a button and in the preference
    /// means the same entry.
    /// </summary>
    private readonly List<(string Folder, Node Button, SelectLocation Choice)> _locations = [];

    protected static string OwnFolder => Path.Join(Runtime.Folders.Pictures, GlobalInfo.app_save_folder);

    protected abstract (Node Page, Node List, Label Location, Label Size, Label Transparency) Panel { get; }

    /// <summary>The stored preference is a position in this list.</summary>
    protected virtual (string Label, string Folder)[] Locations =>
    [
        ("/" + GlobalInfo.app_save_folder, OwnFolder),
        ("/Downloads", Runtime.Folders.Downloads),
        ("/Camera", Path.Join(Runtime.Folders.Pictures, "Camera")),
        ("/Screenshots", Path.Join(Runtime.Folders.Pictures, "Screenshots")),
        ("/MyDocuments", GlobalInfo.save_location_mydocuments),
        ("/MyPictures", GlobalInfo.save_location_mypictures),
        ("/Local", Runtime.Folders.Data),
    ];

    public override void UpdateOpenScreenshotMenu()
    {
        Log.Info("UpdateOpenScreenshotMenu");
        InitializeButtons();
        Panel.Page.SetActive(true);
        UpdateScreenshotSizeGUI();
        UpdateScreenshotTransparencyGUI();
        ShowAvailableSaveLocations();

        // A folder that has gone gives way to the nearest one before it.
        var stored = Prefs.GetInt(Constants.PPID_ss_save_location);
        // The preference is shared by variants with lists of different length: index 8 is the last
        // of ScreenshotPC's nine entries but lies beyond the seven here, and so becomes 0.
        var wanted = stored >= 0 && stored < _locations.Count ? stored : 0;
        // The search runs backwards from the wanted entry. With 4 stored and folders 4 and 3
        // missing it gives 2; finding none gives −1, which becomes 0.
        UpdateScreenshotLocationSelection(Math.Max(_locations.FindLastIndex(wanted, location => Directory.Exists(location.Folder)), 0));
    }

    public override void UpdateScreenshotSizeGUI() => Panel.Size.Text = screenshotTaker.screenshot_size_text;

    public override void UpdateScreenshotTransparencyGUI() => Panel.Transparency.Text = TransparencyText;

    /// <summary>
    /// The index must lie within _locations, which is empty until the page has first been opened.
    /// </summary>
    public void UpdateScreenshotLocationSelection(int index)
    {
        for (var i = 0; i < _locations.Count; i++)
        {
            _locations[i].Choice.Selected(i == index);
        }

        UpdateScreenshotLocation(_locations[index].Folder);
        Prefs.SetInt(Constants.PPID_ss_save_location, index);
        Prefs.Save();
    }

    private static void CreateOwnFolder()
    {
        // A file fault is only logged; ShowAvailableSaveLocations then hides the entry if the
        // folder does not exist.
        try
        {
            Runtime.Files.CreateFolder(OwnFolder);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"Could not create {OwnFolder}: {fault.Message}");
        }
    }

    private void InitializeButtons()
    {
        if (_locations.Count == 0)
        {
            SetReferences();
        }
    }

    private void SetReferences()
    {
        CreateOwnFolder();
        foreach (var (label, folder) in Locations)
        {
            AddSaveLocation(label, folder);
        }
    }

    private void AddSaveLocation(string label, string folder)
    {
        var (button, index) = (Gui.prefabSaveLocationButton(), _locations.Count);
        (button.Name, button.Caption.Name, button.Caption.Text) = ($"btn_savelocation_{index}", $"lbl_savelocation_{index}", label);
        button.SetParent(Panel.List);
        _locations.Add((folder, button, button.Add(new SelectLocation(button, index))));
    }

    private void ShowAvailableSaveLocations()
    {
        foreach (var location in _locations.Where(location => !Directory.Exists(location.Folder)))
        {
            location.Button.SetActive(false);
        }
    }

    private void UpdateScreenshotLocation(string folder)
    {
        (screenshot_save_location, screenshot_source_save_path) = (folder, Runtime.Folders.Data);
        Panel.Location.Text = "Save Location: " + folder;
    }
}
