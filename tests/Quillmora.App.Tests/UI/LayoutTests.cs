/*
 * Drives the interface with taps and drags and checks where its widgets end up. The broad test
 * walks through the menus at several screen sizes and button layouts, gathers whatever
 * LayoutFaults reports after each step, and fails once at the end with the full list. The other
 * tests look at single rules: row width against the stored layout width, panels that share a
 * place, and drags that must not reach the camera.
 */
namespace Quillmora.App.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720, 600)]
    [InlineData(1280, 720, 500)]
    [InlineData(1280, 720, 400)]
    [InlineData(800, 600, 400)]
    [InlineData(720, 1280, 400)]
    public void NothingOverlapsOrIsClippedOnAnyScreen(int width, int height, float layoutWidth = 800)
    {
        using var app = new InterfaceHost(width, height);
        // The width is stored before the scene is reopened, and gui is read after that, so the
        // walk sees the interface laid out for this width. A smaller width gives larger buttons.
        Prefs.SetFloat(Constants.PPID_GuiSize, layoutWidth);
        Prefs.Save();
        app.Reopen();
        var gui = app.Gui;
        var faults = new SortedSet<string>();
        Inspect("the start");

        app.Tap(app.Joint());
        app.Drag(gui.btn_AdjustSelectedAlignedAxis, new Vector2(40, 0));
        // This needs the joint selected above. The mouse toggle ends this call and starts the next
        // one, so both of its states get inspected.
        Visit(gui.btn_AdjustSelectedAdvancedOptions, gui.btn_GUISettings, gui.btn_grid, app.SettingsPanel.btn_MouseToggle);
        Visit(app.SettingsPanel.btn_MouseToggle, app.SettingsPanel.btn_BoneAxisToggle, gui.btn_GUISettings, gui.btn_Deselect);
        Visit(gui.btn_ModelSelect, gui.btn_Deselect, gui.btn_light_0, gui.btn_light_2, gui.btn_light_3);
        Visit(gui.btn_GUISettings, gui.btn_Deselect);
        Visit(gui.btn_skin_option_1, gui.btn_platform, (Widget)gui.grid_platform_list.Children[0], gui.btn_Deselect, gui.btn_background);
        Visit(gui.btn_background_color_0, gui.btn_backgroundColor, gui.btn_backgroundColor, gui.btn_background_skybox_0);
        // A Visit reads its arguments before its first tap, so this entry is looked up in a
        // separate call, once the taps above have set the list.
        Visit((Widget)gui.grid_background.Children[^1], gui.btn_Deselect);
        Visit(gui.btn_AdjustableFeatures, gui.btn_Animate, gui.btn_Animate, gui.btn_AddMannequin);
        Visit(gui.pnl_AddMannequinMenu.btn_RemoveMannequinCopy);
        Assert.False(gui.btn_AdjustableFeatures.Active);
        Visit(gui.btn_AddMannequin);
        Visit(gui.btn_Options, gui.Menu_Options.btn_BatterySaver, gui.pnl_BatterySaver.Back, gui.Menu_Options.Back);
        Visit(gui.btn_DrawEdit, gui.btn_SaveScreenshot, gui.pnl_ssAndroid.Back, gui.btn_SaveScene);

        // Enlarged buttons leave the passing message line no place of its own, except above the panels between the columns.
        var betweenColumns = gui.pnl_BetweenColumns.Descendants(includeInactive: true).OfType<Widget>().Select(widget => $"{widget} overlaps").ToHashSet();
        // Matches on the fault text: with a layout width of 400, "After X: A overlaps" followed by
        // the message line is dropped unless A lies in pnl_BetweenColumns. At 800 nothing is
        // dropped.
        faults.RemoveWhere(fault => layoutWidth < 800 && fault.EndsWith($"overlaps {gui.img_selection_info}", StringComparison.Ordinal)
            && !betweenColumns.Any(fault.Contains));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Visit(params Widget[] buttons)
        {
            foreach (var button in buttons)
            {
                app.Tap(button);
                app.RunFor(0.5f);
                Inspect(button.Name);
            }
        }

        void Inspect(string place) => faults.UnionWith(LayoutFaults.Of(gui).Select(fault => $"After {place}: {fault}"));
    }

    [Fact]
    public void TheSettingsGrowWithTheButtonLayout()
    {
        using var app = new InterfaceHost();
        float WidthOfARow()
        {
            app.Tap(app.Gui.btn_GUISettings);
            app.RunFor(0.5f);
            var width = app.SettingsPanel.btn_GUISize.VisibleRect.Width;
            app.Tap(app.Gui.btn_GUISettings);
            return width;
        }

        var standard = WidthOfARow();
        Prefs.SetFloat(Constants.PPID_GuiSize, 400);
        Prefs.Save();
        app.Reopen();
        // A row 300 pixels wide at first has to come out between 480 and 630.
        Assert.InRange(WidthOfARow() / standard, 1.6f, 2.1f);
    }

    [Fact]
    public void TheSettingsTakeAPickersPlaceAndGiveItBack()
    {
        using var app = new InterfaceHost();
        app.Tap(app.Gui.btn_platform);
        app.Tap(app.Gui.btn_GUISettings);
        Assert.False(app.Gui.pnl_platform.ActiveInHierarchy);

        app.Tap(app.Gui.btn_GUISettings);
        Assert.True(app.Gui.pnl_platform.ActiveInHierarchy);
    }

    [Fact]
    public void ADragThatStartsOnAButtonOrAPanelLeavesTheCameraAlone()
    {
        using var app = new InterfaceHost();
        var before = app.Loop.mainCamera.Node.Rotation;
        app.Drag(app.Gui.btn_Options, new Vector2(300, -200));
        app.Tap(app.Gui.btn_GUISettings);
        app.Drag(app.SettingsPanel.pnl_GUISettings.ScreenRect.Min + new Vector2(6), new Vector2(300, 200));
        Assert.Equal(before, app.Loop.mainCamera.Node.Rotation);

        // Without this drag on free space, the equality above would also hold if no drag turned
        // the camera at all.
        app.Drag(new Vector2(900, 400), new Vector2(100, 0));
        Assert.NotEqual(before, app.Loop.mainCamera.Node.Rotation);
    }
}
