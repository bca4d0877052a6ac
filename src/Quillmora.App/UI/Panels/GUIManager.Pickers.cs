/*
 * Creates the picker panels and the background buttons, and gives the panels one shared place.
 * LayOutPickers sends each panel through AtTheSide and into pnl_Pickers, so two that are open at
 * once would overlap. The animation and feature panels join the same parent from their own layout
 * methods, and ShowsSidePanel goes through its children to tell whether something is open. The
 * prefab methods make the entries for the grids, and callers have to give those their IDs.
 */
namespace Quillmora.App.UI;

// The panels that open beside the camera buttons: skins, props, platforms, backgrounds and colours.
public sealed partial class GUIManager
{
    /// <summary>Holds every panel that shares its place with the settings, and gives way while they are open.</summary>
    public readonly Widget pnl_Pickers = new(nameof(pnl_Pickers));

    public readonly PickerPanel pnl_skin_option_1 = new(nameof(pnl_skin_option_1), "Appearance");
    public readonly PickerPanel pnl_skin_option_2 = new(nameof(pnl_skin_option_2), "Appearance");
    public readonly PickerPanel pnl_skin_option_3 = new(nameof(pnl_skin_option_3), "Appearance");
    public readonly PickerPanel pnl_ModelItems = new(nameof(pnl_ModelItems), "Items");
    public readonly PickerPanel pnl_platform = new(nameof(pnl_platform), "Platform");
    public readonly PickerPanel pnl_background = new(nameof(pnl_background), "Background");
    public readonly ColorPickerPanel pnl_ColorPicker = new(nameof(pnl_ColorPicker));

    /// <summary>
    /// The fixed choices, made once. Layout gives these six a look but no numbers, so each still
    /// needs SetTypeIDName before a click means anything.
    /// </summary>
    public readonly SelectBackground btn_background_color_0 = new(nameof(btn_background_color_0));
    public readonly SelectBackground btn_background_color_1 = new(nameof(btn_background_color_1));
    public readonly SelectBackground btn_background_color_2 = new(nameof(btn_background_color_2));
    public readonly SelectBackground btn_background_skybox_0 = new(nameof(btn_background_skybox_0));
    public readonly SelectBackground btn_background_skybox_1 = new(nameof(btn_background_skybox_1));
    public readonly SelectBackground btn_background_skybox_2 = new(nameof(btn_background_skybox_2));
    /// <summary>
    /// These three show their colour on a swatch. LayOutPickers sizes them but doesn't put them in
    /// the grid, so they need a parent from elsewhere.
    /// </summary>
    public readonly SelectBackground btn_backgroundColor = new(nameof(btn_backgroundColor));
    public readonly SelectBackground btn_BackgroundSkyColor = new(nameof(btn_BackgroundSkyColor));
    public readonly SelectBackground btn_BackgroundGroundColor = new(nameof(btn_BackgroundGroundColor));
    public readonly Swatch spr_background_color = new(nameof(spr_background_color), "Color");
    public readonly Swatch spr_BackgroundSkyColor = new(nameof(spr_BackgroundSkyColor), "Sky Color");
    public readonly Swatch spr_BackgroundGroundColor = new(nameof(spr_BackgroundGroundColor), "Ground Color");

    public Widget grid_skin1_list => pnl_skin_option_1.Entries;

    public Widget grid_skin2_list => pnl_skin_option_2.Entries;

    public Widget grid_skin3_list => pnl_skin_option_3.Entries;

    public Widget grid_items_list => pnl_ModelItems.Entries;

    public Widget grid_platform_list => pnl_platform.Entries;

    /// <summary>
    /// After LayOutPickers this already holds the three plain colours and three skies, so entries
    /// added later come after them, and emptying it would remove them too.
    /// </summary>
    public Widget grid_background => pnl_background.Entries;

    public Label lbl_background_color => spr_background_color.Label;

    public Label lbl_BackgroundSkyColor => spr_BackgroundSkyColor.Label;

    public Label lbl_BackgroundGroundColor => spr_BackgroundGroundColor.Label;

    public ButtonNormal btn_color_change => pnl_ColorPicker.btn_color_change;

    public Image spr_color_change => pnl_ColorPicker.spr_color_change;

    public Label lbl_color_change => pnl_ColorPicker.spr_color_change.Label;

    /// <summary>Whether anything is open beside the camera buttons.</summary>
    public bool ShowsSidePanel
    {
        get
        {
            // The settings and the mannequin menu are asked about by name; the loop covers what
            // hangs under pnl_Pickers.
            var shown = GameLoop.guiSettingsIsOpen || pnl_AddMannequinMenu.Active;
            for (var i = 0; i < pnl_Pickers.Children.Count; i++)
            {
                // Once true the result stays true, so the order of the children doesn't matter,
                // and a panel added to pnl_Pickers is counted without a change here.
                shown |= pnl_Pickers.Children[i].Active;
            }

            return shown;
        }
    }

    /// <summary>Gives a panel its place beside the camera buttons.</summary>
    public static T AtTheSide<T>(T panel)
        where T : Card
    {
        // The type parameter lets a caller pass in any kind of card and get it back as that kind,
        // ready to go into Holding.
        panel.Layout = new SidePanelLayout(panel, PanelWidth);
        return panel.At(Anchor.TopLeft, 0, 0, PanelWidth, 0);
    }

    public SelectSkin prefabSkinButton() => new();

    public SelectItem prefabItemButton() => new();

    public SelectPlatform prefabPlatformButton() => new();

    /// <summary>
    /// A new entry holds three zeros until SetTypeIDName is called.
    /// </summary>
    public SelectBackground prefabBackgroundButton() => new("btn_background_entry");

    /// <summary>
    /// An ordinary background entry with a folder icon, so its click takes the same path to the
    /// loop and it needs its numbers set as well.
    /// </summary>
    public SelectBackground prefabCustomImageButton() => prefabBackgroundButton().WithIcon(Icons.Folder);

    private void LayOutPickers()
    {
        const float swatchWidth = 82;
        Card[] panels =
            [pnl_skin_option_1, pnl_skin_option_2, pnl_skin_option_3, pnl_ModelItems, pnl_platform, pnl_background, pnl_ColorPicker];
        // The nesting matters: hiding the workspace or pnl_BetweenColumns hides every picker,
        // whatever its own state.
        pnl_Workspace.Holding(pnl_BetweenColumns.Holding(pnl_Pickers));
        foreach (var panel in panels)
        {
            pnl_Pickers.Holding(AtTheSide(panel));
        }

        // The panels all start closed, so one has to be opened before ShowsSidePanel can count it.
        Hide(panels);
        AddPlainBackground(btn_background_color_0, Color.White);
        AddPlainBackground(btn_background_color_1, Color.Grey);
        AddPlainBackground(btn_background_color_2, Color.Black);
        AddBasicSky(btn_background_skybox_0, "blue");
        AddBasicSky(btn_background_skybox_1, "grass");
        AddBasicSky(btn_background_skybox_2, "sand");
        btn_backgroundColor.Holding(spr_background_color).Sized(swatchWidth, Style.ButtonSize);
        btn_BackgroundSkyColor.Holding(spr_BackgroundSkyColor).Sized(swatchWidth, Style.ButtonSize);
        btn_BackgroundGroundColor.Holding(spr_BackgroundGroundColor).Sized(swatchWidth, Style.ButtonSize);
    }

    private void AddPlainBackground(SelectBackground button, Color color)
    {
        grid_background.Holding(button);
        // The colour goes on a picture laid over the thumbnail, not on the thumbnail itself: with
        // no picture or icon of its own, that draws as an empty well whatever its Color is.
        Make.Picture($"{button.Name}_color", button.thumb).Color = color;
    }

    private void AddBasicSky(SelectBackground button, string slug)
    {
        grid_background.Holding(button);
        // The slug ends the resource name, so "sand" loads thumb_skybox_basic_sand. A new slug
        // needs a texture of the matching name.
        button.thumb.Picture = Resources.LoadTexture($"Backgrounds/Thumbs/thumb_skybox_basic_{slug}");
    }
}
