/*
 * Lays out the authoring scene's widgets and ties the buttons to the scene's methods. This takes
 * two steps: the constructor makes the canvas, lists and help card, and AddCommands, called once
 * the scene exists, adds the buttons. The scene and its gizmo code then work on the public widgets
 * directly, filling the bone list, showing or hiding the figure grid and rewriting the export
 * button's caption.
 */
namespace Quillmora.App.Authoring;

/// <summary>The widgets of the authoring scene: commands at the left, the bone list at the right, the figure grid between them.</summary>
public sealed class TestScenePanels
{
    public readonly Canvas canvas = new("TestCanvas") { ReferenceWidth = 1000, MinimumSize = new Vector2(800, 520) };
    public readonly ScrollList mannequinGrid;
    public readonly ScrollList selectionGroupandBoneList;
    public readonly Card txt_instructions;
    /// <summary>
    /// Null until AddCommands has run; SkinNumberPlus writes to it.
    /// </summary>
    public Label lbl_ExportNewModel = null!;

    /// <summary>The button whose normal colour is exported as source text.</summary>
    public Button testButton = null!;

    private const float CommandsWidth = 230, BoneListWidth = 170;

    /// <summary>
    /// Repeats by hand what HoldKeys, HandleGizmoInput and SceneCamera do, so a changed key must be
    /// changed here too.
    /// </summary>
    private const string Instructions =
        "Right button: orbit. Middle button: pan. Wheel: zoom.\n" +
        "Click an arrow, a hinge or a slide to reverse it. Hold R, B or G and click an arrow to put the aligned, horizontal or " +
        "vertical axis there. Hold L for a hinge about it, D or F for a slide. Hold A to change every bone.\n" +
        "Up and Down resize the gizmos, U redraws them, Space keeps clicking.";

    private readonly Card _commands;
    /// <summary>
    /// The grid that Command adds to, replaced by each call of Group.
    /// </summary>
    private Widget _group = null!;

    public TestScenePanels()
    {
        var left = new Widget("pnl_Commands", canvas).AlongLeft(CommandsWidth, Style.Gap, Style.Gap);
        _commands = new Card("pnl_CommandCard", left).At(Anchor.TopLeft, 0, 0, CommandsWidth, 0);
        // The left inset is the command column plus two gaps, one on each side of it.
        var middle = new Widget("pnl_Middle", canvas).Fill(CommandsWidth + 2 * Style.Gap, Style.Gap, Style.Gap, Style.Gap);
        selectionGroupandBoneList = new ScrollList("pnl_Bones", middle, new ListLayout { Padding = Style.Padding })
        {
            Color = Style.Surface,
        };
        // Starts hidden and is filled all the same: building the gizmos adds the bones, but only
        // the Bone List button brings them into view.
        selectionGroupandBoneList.AlongRight(BoneListWidth).SetActive(false);
        mannequinGrid = new ScrollList("grid_Mannequins", middle, Make.Cells(120, Style.RowHeight));
        txt_instructions = new Card("txt_instructions", middle).At(Anchor.BottomLeft, 0, 0, 380, 0);
        Make.Paragraph("lbl_instructions", txt_instructions, Instructions);
        txt_instructions.SetActive(false);
    }

    /// <summary>
    /// A group's heading and its bones come in the same colour as the spheres of their gizmos,
    /// which ties the list to the scene.
    /// </summary>
    internal void ListBone(string text, Color color) =>
        new Label("lbl_bone", selectionGroupandBoneList.Content, text)
        {
            Color = color,
            FontSize = Style.SmallText,
            Alignment = Anchor.Left,
        }.Sized(0, 13);

    /// <summary>
    /// The scene creates these panels in a field initializer, before it can be handed over itself,
    /// so its commands are bound here and not in the constructor. Each Group must precede its
    /// commands, because Command puts a button into the latest group.
    /// </summary>
    internal void AddCommands(TestSceneMain scene)
    {
        Group("Scene");
        Command("Figures", HideMannequinButtons);
        Command("Clear", scene.ClearScene);
        Command("Help", ShowInstructions);
        Command("Overview", scene.sceneCamera.SnapCamera);
        Command("Side", scene.sceneCamera.SnapCamera_SideView);
        Command("Front", scene.sceneCamera.SnapCamera_FrontView);

        Group("Animations");
        Command("Test", scene.TestAnimations);
        Command("Test All", scene.TestAllAnimations);
        Command("Freeze", scene.FreezeOnAnimation);

        Group("Bones");
        Command("Show Axes", scene.ShowBoneOrientation);
        Command("Move Aside", scene.MoveMannequinAside);
        Command("Bone List", ButtonShowBonesandSelectionGroups);
        Command("Aligned", scene.ShowAlignedAxis);
        Command("Horizontal", scene.ShowHorizontalAxis);
        Command("Vertical", scene.ShowVerticalAxis);
        Command("All Axes", () => scene.ShowAllAxis(true));
        Command("No Axes", scene.ShowNoAxis);
        Command("Gizmos", scene.ShowSelectionGroup);
        Command("Larger", scene.SizeUp);
        Command("Smaller", scene.SizeDown);

        Group("Export");
        Command("Updated Bone Info", scene.ExportLastestBoneInfo);
        Command("Object Indices", scene.ExportAllIndexNumbers);
        Command("Skins", scene.ExportSkinFormat);
        Command("Class Skeleton", TestSceneMain.NewModelSheet);
        Command("Scripts for App", TestSceneMain.ReadTextFile);
        // Kept because ExportButtonColor reads the normal colour from this button.
        testButton = Command("Button Color", scene.ExportButtonColor);
        Command("More Skins", () => scene.SkinNumberPlus(1));
        Command("Fewer Skins", () => scene.SkinNumberPlus(-1));
        // This button goes on the card itself, not into the group's grid of small cells. Its
        // caption starts empty and is written by SkinNumberPlus, which puts the current skin count
        // into it.
        lbl_ExportNewModel = Make.Button("btn_ExportNewModel", _commands, "", scene.ExportNewModelFormatBasedOnColliders).Caption;
        lbl_ExportNewModel.Name = nameof(lbl_ExportNewModel);
    }

    /// <summary>
    /// Flips whatever state the node is in. For the figure grid that lasts only until the next load
    /// or clear, which sets the grid's visibility itself.
    /// </summary>
    private static void Toggle(Node node) => node.SetActive(!node.Active);

    private void HideMannequinButtons() => Toggle(mannequinGrid);

    private void ShowInstructions() => Toggle(txt_instructions);

    private void ButtonShowBonesandSelectionGroups() => Toggle(selectionGroupandBoneList);

    private void Group(string title)
    {
        Make.Heading(_commands, title);
        _group = new Widget($"grid_{title}", _commands) { Layout = Make.Cells(64, 30) }.AlongTop(0);
    }

    /// <summary>
    /// Spaces are dropped from the name only: "Test All" gives "btn_TestAll" and keeps its caption.
    /// </summary>
    private ButtonNormal Command(string caption, Action command) =>
        Make.Button($"btn_{caption.Replace(" ", "")}", _group, caption, command);
}
