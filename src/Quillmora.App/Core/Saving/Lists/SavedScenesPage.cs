/*
 * Keeps a grid of saved scenes in step with SaveLoad and acts on the one selected entry. The grid
 * stays empty until CreateLoadStateButtons reads the store and makes an entry for each scene. A
 * click on an entry leads to SetSelectedLoadState, and the two buttons then work on Selection:
 * ButtonGo hands its scene to the derived page's Load, while ButtonDelete removes it from the
 * store first and from the grid after that. Tell reports the result and depends on savedState
 * being up to date.
 */
namespace Quillmora.App.Core;

/// <summary>The saved scenes as a grid of thumbnails, newest first, with buttons to load and delete the selected one.</summary>
public abstract class SavedScenesPage : MenuPage
{
    private const string LoadCaption = "Load";
    private const float CellSize = 96;

    public readonly List<ButtonLoadState> savedState = [];

    private readonly ScrollList _list;

    protected SavedScenesPage(string name, Node parent, Action back)
        : base(name, parent, "Saved Scenes", back)
    {
        var panel = new Image($"{name}_panel", Body) { Color = Style.Surface, CornerRadius = Style.CornerRadius };
        var footer = Style.ButtonSize + 2 * Style.Padding;
        _list = new ScrollList($"{name}_list", panel, Make.Cells(CellSize, CellSize, growTaller: true));
        _list.Fill(Style.Padding, Style.Padding, 0, footer);
        Notice = Make.Label($"{name}_notice", panel);
        Notice.Color = Style.MutedText;

        DeleteButton = Make.Button($"{name}_delete", panel, Constants.DELETE, Icons.Bin, ButtonDelete);
        DeleteButton.At(Anchor.BottomLeft, Style.Padding, Style.Padding, 84, Style.ButtonSize);
        LoadButton = Make.Button($"{name}_load", panel, LoadCaption, ButtonGo);
        LoadButton.At(Anchor.BottomRight, -Style.Padding, Style.Padding, 150, Style.ButtonSize);
        // Comes last because it sets both buttons. It also runs a derived page's override before
        // that page's constructor has finished, so an override must cope with null.
        SetSelectedLoadState(null);
    }

    public ButtonNormal LoadButton { get; }

    public ButtonNormal DeleteButton { get; }

    /// <summary>Says that the list is empty, or what went wrong.</summary>
    public Label Notice { get; }

    public ButtonLoadState? Selection { get; private set; }

    /// <summary>Reads the store afresh.</summary>
    public void CreateLoadStateButtons()
    {
        Log.Info("CreateLoadStateButtons()");
        // A failed read leaves savedGames as it was, so the grid can show the scenes known before,
        // along with the notice.
        var outcome = SaveLoad.LoadSavedStates();
        _list.Content.DestroyChildren();
        savedState.Clear();
        var thumbnails = SceneThumbnails.Stored();
        // The store is oldest first. Enumerable.Reverse leaves that list untouched, and of three
        // scenes the last one stored gets id 0 and the first id 2.
        foreach (var scene in Enumerable.Reverse(SaveLoad.savedGames))
        {
            Log.Info($"Saved Game: {savedState.Count} Number of Mannequins: {scene.models.Count}");
            savedState.Add(new ButtonLoadState(_list.Content, savedState.Count, scene, SetSelectedLoadState, thumbnails));
        }

        _list.ScrollPosition = 1;
        // Selection may still be an entry of the grid just torn down.
        SetSelectedLoadState(null);
        Tell(outcome switch
        {
            ReadOutcome.Damaged => "The file of saved scenes is damaged. Your next save will set it aside and start a new one.",
            ReadOutcome.Inaccessible => "The file of saved scenes could not be opened.",
            _ => null,
        });
    }

    protected abstract void Load(Game scene);

    /// <summary>
    /// An override should call this first, since it enables the buttons for any entry and puts back
    /// the caption, which derived pages replace with an obstacle or progress. Selecting the same
    /// entry again turns it off and on, so it stays selected.
    /// </summary>
    protected virtual void SetSelectedLoadState(ButtonLoadState? entry)
    {
        Log.Info($"Selected Scene: {entry?.timeStamp}");
        Selection?.Selected(false);
        Selection = entry;
        entry?.Selected(true);
        LoadButton.Interactable = DeleteButton.Interactable = entry is not null;
        LoadButton.Caption.Text = LoadCaption;
    }

    private void ButtonGo()
    {
        if (Selection is { } entry)
        {
            Log.Info($"Loading Scene: {entry.loadStateID} TimeStamp: {entry.timeStamp}");
            Load(entry.Scene);
        }
    }

    protected virtual void ButtonDelete()
    {
        if (Selection is not { } entry)
        {
            return;
        }

        Log.Info($"Deleting Scene: {entry.loadStateID}");
        // The scene is found by its time stamp, not its id, because ids are not renumbered after a
        // deletion. On failure the entry and the selection stay.
        var isDeleted = SaveLoad.SaveAfterDelete(entry.timeStamp);
        if (isDeleted)
        {
            // The selection goes first, as clearing it still calls the entry that is destroyed
            // below.
            SetSelectedLoadState(null);
            savedState.Remove(entry);
            entry.Destroy();
        }

        Tell(isDeleted ? null : "The scene could not be deleted.");
    }

    /// <summary>The notice takes the place of an empty list, and otherwise sits between the buttons.</summary>
    private void Tell(string? problem)
    {
        // A problem takes precedence over the hint for an empty list. Callers must update
        // savedState beforehand, so that deleting the last scene brings up the hint.
        Notice.Text = problem ?? (savedState.Count == 0 ? "Scenes that you save will appear here." : "");
        if (savedState.Count == 0)
        {
            Notice.Fill(3 * Style.Padding, 0, 3 * Style.Padding, Style.ButtonSize);
        }
        else
        {
            Notice.AlongBottom(Style.ButtonSize, Style.Padding);
            // Each side moves in by its button's width and two paddings, one on either side of the
            // button, so the text does not run under them.
            Notice.OffsetMin += new Vector2(DeleteButton.Size.X + 2 * Style.Padding, 0);
            Notice.OffsetMax -= new Vector2(LoadButton.Size.X + 2 * Style.Padding, 0);
        }
    }
}
