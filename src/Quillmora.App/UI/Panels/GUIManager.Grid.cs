/*
 * Creates four buttons without parents; position and scale each carry the loop state their swipe
 * stands for, while the other two are plain buttons without a state.
 */
namespace Quillmora.App.UI;

// The drawing grid's buttons; the settings panel lays them out.
public sealed partial class GUIManager
{
    public readonly ButtonNormal btn_grid = Make.Button(nameof(btn_grid), null, "Grid", Icons.Grid);
    public readonly ButtonSwipe btn_GridPosition = new(nameof(btn_GridPosition), GameLoop.STATE_GRID_POSITION, Icons.GridMove);
    public readonly ButtonSwipe btn_GridScale = new(nameof(btn_GridScale), GameLoop.STATE_GRID_SCALE, Icons.GridScale);
    public readonly ButtonNormal btn_GridReset = Make.Button(nameof(btn_GridReset), null, Icons.Reset);
}
