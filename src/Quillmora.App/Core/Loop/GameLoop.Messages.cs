/*
 * Runs two timed lines of text, each with its own count of seconds left. A setter stores the text
 * and the time; DisplaySelectionInfoMessage and InformationNotificationMessageRun then take
 * Clock.DeltaTime off, so they need one call per frame. A time of zero or less means the line is
 * hidden, and takingScreenshot keeps both lines out of the picture whatever time they have left.
 */
namespace Quillmora.App.Core;

// The upper line carries hints and selections; the lower one announces results and fades.
public sealed partial class GameLoop
{
    private const float MessageSeconds = 3;
    private const float HintSeconds = 1;
    private const float NotificationSeconds = 2;
    private const float NotificationFadeSeconds = 0.5f;

    public float selectionInfoTime;
    public float information_notification_time;

    /// <summary>A new text for the upper line.</summary>
    public void ShowMessage(string text) => SetSelectionInfoMessage(text, down: true, initial: true);

    /// <summary>The text of a drag, sent on each of its frames.</summary>
    public void ShowHint(string text) => SetSelectionInfoMessage(text, down: true, InputControl.INPUT_PRESSED);

    public void SetSelectionInfoMessage(string message, bool down, bool initial)
    {
        if (takingScreenshot)
        {
            guiManager.img_selection_info.SetActive(false);
            return;
        }

        if (initial || down)
        {
            guiManager.lbl_selection_info.Text = message;
        }

        // A repeated hint only tops the time up: with 2.4 s left it stays at 2.4, with 0.3 s left
        // it rises to 1.
        selectionInfoTime = initial ? MessageSeconds : MathF.Max(selectionInfoTime, HintSeconds);
        if (initial)
        {
            guiManager.img_selection_info.SetActive(true);
        }
    }

    public void DisplaySelectionInfoMessage()
    {
        // Time is taken off only while the line shows, so a screenshot pauses this countdown.
        var shows = !takingScreenshot && selectionInfoTime > 0;
        guiManager.img_selection_info.SetActive(shows);
        if (shows)
        {
            selectionInfoTime -= Clock.DeltaTime;
        }
    }

    public void CloseSelectionInfo()
    {
        selectionInfoTime = -1;
        guiManager.img_selection_info.SetActive(false);
    }

    public void InformationNotificationMessageDisplay(string info)
    {
        // An empty text gets a negative time, so the draw below hides the panel at once instead of
        // fading it.
        information_notification_time = info.Length > 0 ? NotificationSeconds : -1;
        guiManager.lbl_information_notification.Text = info;
        DrawNotification();
    }

    public void InformationNotificationMessageRun()
    {
        if (information_notification_time > 0)
        {
            information_notification_time -= Clock.DeltaTime;
            DrawNotification();
        }
    }

    public void DisableInfoNotificationWhenOpeningAFullScreenMenu()
    {
        CloseSelectionInfo();
        InformationNotificationMessageDisplay("");
    }

    private void DrawNotification()
    {
        // Strength stays at 1 until half a second is left, then falls evenly: 0.25 s left gives
        // 0.5, and a backing alpha of 0.35.
        var strength = Math.Clamp(information_notification_time / NotificationFadeSeconds, 0, 1);
        var backing = guiManager.img_information_notification;
        backing.Color = backing.Color.WithAlpha(0.7f * strength);
        guiManager.lbl_information_notification.Color = Color.White.WithAlpha(strength);
        backing.SetActive(strength > 0 && !takingScreenshot);
    }
}
