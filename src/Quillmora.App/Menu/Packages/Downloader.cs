namespace Quillmora.App.Menu;

/// <summary>Runs a menu's downloads, one at a time, with a quotation to read meanwhile.</summary>
/// <param name="progressed">Called on every frame of a download.</param>
/// <param name="finished">Called once it has succeeded or failed.</param>
public sealed class Downloader(SuperQuote quote, Action progressed, Action finished) : Component
{
    public const string Busy = "Wait for other download...";

    public bool currentlyDownloading { get; private set; }

    /// <summary>False when another download is running.</summary>
    public bool DownloadPackage(CatalogueFigure figure)
    {
        if (currentlyDownloading)
        {
            return false;
        }

        if (figure.CheckIsReadyToGo())
        {
            Log.Info("We Already Have it!");
        }
        else
        {
            StartTask(DownloadAssetBundle(figure.Download(progressed)));
        }

        return true;
    }

    /// <summary>Shows the quotation for as long as a download takes.</summary>
    internal IEnumerable<Wait> DownloadAssetBundle(IEnumerable<Wait> download)
    {
        currentlyDownloading = true;
        quote.Show(true);
        foreach (var wait in download)
        {
            yield return wait;
        }

        currentlyDownloading = false;
        quote.Show(false);
        finished();
    }
}
