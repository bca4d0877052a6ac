namespace Quillmora.App.Menu;

/// <summary>What the badge of a <see cref="FigureTile"/> says about the figure's package.</summary>
public enum DownloadStatus
{
    Download,
    Ready,
    Downloading,
    Update,
    OnFile,
    Hidden,
    Updating,
}
