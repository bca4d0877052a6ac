/*
 * Numbers the main menu's panels and the states of a download, and holds the labels of its buttons
 * and messages.
 */
namespace Quillmora.App.Core;

public static partial class Constants
{
    /// <summary>
    /// The ids jump from 1 to 4 and from 5 to 9, so they are codes to compare, not positions in a
    /// list or a range to loop over.
    /// </summary>
    public const int IDMenuTitle = 0;
    public const int IDMenuPackage = 1;
    public const int IDMenuLoadSaved = 4;
    public const int IDMenuInfo = 5;
    public const int IDMenuConfirmDelete = 9;
    public const int IDMenuWhatsNew = 14;

    // Seconds that a panel takes to slide.
    public const float TimeTransition = 0.8f;

    public const int DownloadStatus_DownloadReady = 0;
    public const int DownloadStatus_Downloaded = 1;
    public const int DownloadStatus_Downloading = 2;
    public const int DownloadStatus_UpdateReady = 3;
    public const int DownloadStatus_OnFile = 4;
    public const int DownloadStatus_AppDoesntUseDLC = 5;
    public const int DownloadStatus_Updating = 6;

    public const string DELETE = "Delete";
    public const string DOWNLOAD = "Download";
    public const string DOWNLOADED = "Downloaded";
    public const string DOWNLOADING = "Downloading";
    public const string ONFILE = "Built In";
    public const string UPDATE = "Update";
    public const string UPDATING = "Updating";
    public const string ButtonPackageMenuDelete = "Delete";
    public const string ButtonPackageMenuGo = "Start";
    /// <summary>
    /// Ends in a space and without a question mark, so the caller has to add the name and close the
    /// sentence.
    /// </summary>
    public const string ConfirmDelete_AreYouSure = "Are you sure you want to delete ";
}
