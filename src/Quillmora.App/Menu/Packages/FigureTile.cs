/*
 * Draws one catalogue figure as a button with a picture, a caption, a round state badge and a
 * selection frame. The constructor builds these parts and then sets the unselected look and the
 * first badge, so both setters can rely on the parts and Figure being there. Later changes of
 * package state show only when UpdateMannequinPackageStatus or SetDownloadStatus is called,
 * whereas the picture is fetched from Fit.
 */
namespace Quillmora.App.Menu;

/// <summary>A figure's thumbnail with its name and package state. The picture is loaded when the tile nears the screen.</summary>
public abstract class FigureTile : ButtonNormal
{
    private const float Rim = 2, NameHeight = 22, BadgeSize = 18;

    private readonly Image _picture;
    private readonly Image _frame;
    private readonly Image _badge;
    private readonly Image _badgeIcon;

    protected FigureTile(Node parent, int id, CatalogueFigure figure)
        : base($"btn_MannequinPackage_{id}", parent)
    {
        Figure = figure;
        _picture = new Portrait($"{Name}_thumb", this).Fill(Rim, Rim, Rim, NameHeight);
        (Caption.Text, Caption.FontSize) = (figure.mannequinName, Style.SmallText);
        Caption.AlongBottom(NameHeight, 0, Rim);
        _badge = new Image($"{Name}_state", this)
        {
            CornerRadius = BadgeSize / 2,
        }.At(Anchor.TopRight, -2 * Rim, -2 * Rim, BadgeSize, BadgeSize);
        _badgeIcon = Make.Icon($"{Name}_state_icon", _badge, Icons.Download, BadgeSize - 2);
        _frame = new Image($"{Name}_frame", this) { Color = Style.Accent, OutlineWidth = Rim, CornerRadius = Style.CornerRadius };
        SetSelectedStatus(false);
        UpdateMannequinPackageStatus();
    }

    public CatalogueFigure Figure { get; }

    /// <summary>
    /// Becomes true when the picture is first asked for, even if no texture comes back, so the
    /// request is not repeated.
    /// </summary>
    public bool loadedMannequinThumbImage { get; private set; }

    /// <summary>
    /// The height keeps the picture square inside its insets: a width of 100 gives a cell of 120,
    /// and the picture takes 100 - 4 = 96 by 120 - 2 - 22 = 96, before any stretching.
    /// </summary>
    public static GridLayout Grid(float width) =>
        new(width, width + NameHeight - Rim) { Gap = Style.Gap, Stretches = true, GrowsTaller = true };

    public void ShowPackage(bool show) => SetActive(show);

    public void SetSelectedStatus(bool isSelected)
    {
        _frame.SetActive(isSelected);
        ButtonColors.SetSelected(this, isSelected);
    }

    /// <summary>
    /// A figure without a package counts as ready and gets the tick. With version 2 stored and
    /// version 3 in the catalogue, it is not ready but can be updated; what remains has not been
    /// downloaded.
    /// </summary>
    public void UpdateMannequinPackageStatus() => SetDownloadStatus(
        Figure.CheckIsReadyToGo() ? DownloadStatus.Ready
        : Figure.CheckIsUpdateAvailable() ? DownloadStatus.Update
        : DownloadStatus.Download);

    public void SetDownloadStatus(DownloadStatus status)
    {
        if (!Enum.IsDefined(status))
        {
            Log.Error("No such download state");
            return;
        }

        _badge.SetActive(status != DownloadStatus.Hidden);
        (_badge.Color, _badgeIcon.Icon) = status switch
        {
            DownloadStatus.Ready or DownloadStatus.OnFile => (Color.Hex(0x3C9A5F), Icons.Tick),
            DownloadStatus.Update or DownloadStatus.Updating => (Color.Hex(0xD98A12), Icons.Reset),
            _ => (Style.Surface.WithAlpha(0.6f), Icons.Download),
        };
    }

    protected override void Fit()
    {
        base.Fit();
        UpdateImage();
    }

    private void UpdateImage()
    {
        // The screen is widened by a thirtieth of its height, 30 on a height of 900, so loading
        // starts slightly before the tile scrolls into view.
        if (!loadedMannequinThumbImage && ScreenRect.Overlaps(new Rect(Vector2.Zero, Screen.Size).Inflate(Screen.Height / 30f)))
        {
            loadedMannequinThumbImage = true;
            _picture.Picture = Figure.GetMannequinThumbSprite();
        }
    }
}
