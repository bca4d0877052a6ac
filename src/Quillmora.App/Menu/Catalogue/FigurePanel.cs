/*
 * Shows one catalogue figure at a time and turns its state into the look of three buttons. Show is
 * the entry point: it reads whether the figure is ready, downloading or downloaded, then sets
 * picture, name and buttons from that. The clicks go straight to the MainMenuManager, so this
 * panel holds no figure between calls and has to be shown again when a figure's state changes.
 */
namespace Quillmora.App.Menu;

/// <summary>The selected figure of the catalogue: a large preview, its name, and the buttons for it and for its package.</summary>
public sealed class FigurePanel : Image
{
    public readonly Image img_mannequinPreview;
    public readonly Label lbl_mannequinName;
    public readonly ButtonNormal btn_PackageMenu_AddMannequin;
    public readonly ButtonNormal btn_PackageMenu_Download;
    public readonly ButtonNormal btn_PackageMenu_Delete;

    private const float NameHeight = 24;

    /// <summary>The name and the three buttons.</summary>
    public const float ControlsHeight = NameHeight + Style.Step + 2 * (Style.RowHeight + Style.Gap);

    private readonly Widget _controls;
    private readonly Image _addSymbol;

    public FigurePanel(Node parent, MainMenuManager menu)
        : base("pnl_SelectedFigure", parent)
    {
        (Color, CornerRadius) = (Style.Surface, Style.CornerRadius);
        img_mannequinPreview = new Portrait(nameof(img_mannequinPreview), this);
        // FitsContent is off because Fit gives this column its size from the panel.
        _controls = new Widget("pnl_FigureControls", this) { Layout = new ListLayout { Gap = Style.Gap, FitsContent = false } };
        lbl_mannequinName = Make.Label(nameof(lbl_mannequinName), _controls).Sized(0, NameHeight);
        lbl_mannequinName.IsBold = true;
        btn_PackageMenu_AddMannequin = Make.Button(nameof(btn_PackageMenu_AddMannequin), _controls, "Add to Scene", menu.AddMannequin);
        _addSymbol = btn_PackageMenu_AddMannequin.AddIcon("img_AddSymbol", Icons.Plus).At(Anchor.Left, Style.Gap, 0, 22, 22);
        btn_PackageMenu_Download = Make.Button(nameof(btn_PackageMenu_Download), _controls, "", menu.BtnPackageMenu_Download)
            .Sized(0, Style.RowHeight);
        btn_PackageMenu_Delete = Make.Button(nameof(btn_PackageMenu_Delete), _controls, "", menu.BtnPackageMenu_Delete)
            .Sized(0, Style.RowHeight);
    }

    public void Show(CatalogueFigure? figure)
    {
        // With no figure the comparison with true turns null into false, so the state flags below
        // need no separate null case.
        var isReady = figure?.CheckIsReadyToGo() == true;
        var isDownloading = figure?.currentlyDownloading == true;
        Update_PackageMenu_SelectedButtons(figure);
        // The add button stays up for a figure that isn't ready; its symbol becomes a download
        // arrow, faded to a quarter while the download runs.
        ShowAddMannequinButton(figure is not null);
        (_addSymbol.Icon, _addSymbol.Color) = (isReady ? Icons.Plus : Icons.Download, Color.White.WithAlpha(isDownloading ? 0.25f : 1));

        // Only a figure that uses an asset bundle can count as downloaded; one without is false
        // here and so gets no delete button.
        var isDownloaded = figure is { mannequinUsesAssetBundle: true } && figure.CheckIsDownloaded();
        if (isDownloaded)
        {
            Log.Info("Its downloaded.");
        }

        // Download can be pressed for a figure that is not ready and not already downloading; one
        // whose bundle is already there stays pressable even while downloading.
        SetDownloadButton(figure?.DownloadLabel ?? Constants.DOWNLOAD, figure is not null && !isReady && (!isDownloading || isDownloaded));
        SetDeleteButton(figure?.Sized(Constants.DELETE) ?? Constants.DELETE, isDownloaded && !isDownloading);
    }

    public void SetDownloadButton(string label, bool interactable) =>
        (btn_PackageMenu_Download.Caption.Text, btn_PackageMenu_Download.Interactable) = (label, interactable);

    /// <summary>The preview lies above the buttons in a column, and beside them in a band.</summary>
    protected override void Fit()
    {
        const float padding = Style.Padding;
        var isColumn = Size.Y > Size.X;
        // In a column the square preview takes the width or the height left above the controls,
        // whichever is smaller. With a padding of 8 and ControlsHeight 120, a 170 by 400 panel
        // gives min(170, 280) - 16 = 154. In a band the height alone decides. A panel as high as
        // it is wide counts as a band.
        var side = isColumn ? MathF.Min(Size.X, Size.Y - ControlsHeight) - 2 * padding : Size.Y - 2 * padding;
        img_mannequinPreview.At(isColumn ? Anchor.Top : Anchor.TopLeft, isColumn ? 0 : padding, -padding, side, side);
        _controls.Fill(isColumn ? padding : side + 2 * padding, isColumn ? side + padding + 2 : padding, padding, padding);
    }

    private void Update_PackageMenu_SelectedButtons(CatalogueFigure? figure) =>
        SetMannequinSelectionSprite(figure?.GetMannequinThumbSprite(), figure?.mannequinName);

    private void ShowAddMannequinButton(bool show) => btn_PackageMenu_AddMannequin.SetActive(show);

    private void SetDeleteButton(string label, bool interactable)
    {
        btn_PackageMenu_Delete.Caption.Text = label;
        // Despite the parameter's name this hides the button, whereas Download is kept in view and
        // only disabled.
        btn_PackageMenu_Delete.SetActive(interactable);
    }

    private void SetMannequinSelectionSprite(Texture? picture, string? name)
    {
        (img_mannequinPreview.Picture, img_mannequinPreview.Opacity) = (picture, name is null ? 0.2f : 1);
        lbl_mannequinName.Text = name ?? "Pick a figure";
    }
}
