/*
 * Steps a figure back and forward through its recent pose edits. UndoStateAdd has to run before
 * the pose changes, because the ring reads the old values at that moment. UndoUpdateButtons shows
 * a button only while a step that way exists.
 */
namespace Quillmora.App.Figure;

public sealed partial class ModelMove
{
    private readonly UndoRing _history = new();

    public void UndoStateBack()
    {
        if (_history.Done > 0)
        {
            modelData.AdjustedMannequin();
            _history.LoadUndoBackward();
            AnnounceHistory();
        }

        UndoUpdateButtons();
    }

    public void UndoStateForward()
    {
        if (_history.Done < _history.Count)
        {
            modelData.AdjustedMannequin();
            _history.LoadUndoForward();
        }

        AnnounceHistory();
        UndoUpdateButtons();
    }

    public void UndoUpdateButtons()
    {
        Loop.guiManager.btn_UndoBackwards.SetActive(_history.Done > 0);
        Loop.guiManager.btn_UndoForwards.SetActive(_history.Done < _history.Count);
    }

    private void UndoStateAdd(IEnumerable<Channel> channels)
    {
        modelData.AdjustedMannequin();
        _history.RecordUndoState([.. channels]);
    }

    private void AnnounceHistory()
    {
        ReplicateWhileMoving();
        // With four edits and one undone this reads 4 / 5, since the pose before the first edit
        // counts too.
        Loop.ShowMessage($"Undo: {_history.Done + 1} / {_history.Count + 1}");
    }
}
