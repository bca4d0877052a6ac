namespace Quillmora.App.Scene;

// The picture that the user brings.
public sealed partial class BackgroundControl
{
    /// <summary>What a scene stores when no picture has been chosen.</summary>
    private const string NoImage = "none";

    private const int LargestImage = 1024;

    public string pickedImagePath = "";
    public string loadedImagePath = NoImage;

    private Texture? _loadedImage;
    private bool _isPicking;

    /// <summary>The message of the last load of the picture that failed, until one succeeds.</summary>
    private string? _pictureFault;

    public void PickImage()
    {
        Log.Info($"IMAGE PICKER ATTEMPT. Enabled on android: {AppData.appData.imagePickerEnabled_Android}");
        if (!AppData.appData.imagePickerEnabled_Android)
        {
            Loop.ShowMessage("Image Picker Disabled For Now :(");
            return;
        }

        Loop.ShowMessage("Attempting To Pick Image. \nMay Take a while to load... ");
        if (!_isPicking)
        {
            StartTask(AskForImage());
        }
    }

    private IEnumerable<Wait> AskForImage()
    {
        _isPicking = true;
        var dialog = Shell.PickPicture();
        yield return Wait.For(dialog);
        _isPicking = false;

        var answer = dialog.IsCompletedSuccessfully ? dialog.Result : new PickedFile(null, dialog.Exception?.Message ?? "no answer");
        if (answer.Error is { } error)
        {
            // The message line keeps asking the user to wait: only the log can say what the desktop lacks.
            Log.Warning("failed to pick an image: " + error);
        }
        else if (answer.Path is { Length: > 0 } path)
        {
            Loop.ShowMessage("Picture Selected");
            pickedImagePath = path;
            BackgroundChange(Constants.BACKGROUND_TYPE_CUSTOMIMAGE, 0, 0, false);
        }
        else
        {
            Loop.ShowMessage("Didn't work.. Sorry :(");
        }
    }

    /// <summary>Setting up a restored scene closes the message line after the background is in place, so a picture that
    /// could not be read is named once more when that is done.</summary>
    private void RepeatPictureFault()
    {
        if (currentBackgroundType == Constants.BACKGROUND_TYPE_CUSTOMIMAGE && _pictureFault is { } fault)
        {
            StartTask(ShowAfterSetUp(fault));
        }
    }

    private static IEnumerable<Wait> ShowAfterSetUp(string message)
    {
        yield return Wait.Frame;
        Loop.ShowMessage(message);
    }

    private void ShowPickedImage()
    {
        var failure = pickedImagePath is "" or NoImage ? "Pick Custom Background Image."
            : pickedImagePath == loadedImagePath ? null
            : LoadPickedImage();
        _pictureFault = loadedImagePath == "" ? failure : null;
        if (failure is null)
        {
            Log.Info("Applying Sprite to Background!");
            ShowPicture(_loadedImage);
        }
        else
        {
            LoadWhiteBackgroundImage();
        }

        Loop.ShowMessage(failure ?? "Loaded Custom Image");
    }

    private static Texture LoadTextureFromPath(string path) => Texture.Decode(Runtime.Files.ReadAllBytes(path), LargestImage);

    /// <summary>Returns the message that names the step that failed, if one did.</summary>
    private string? LoadPickedImage()
    {
        Loop.ShowMessage("Loading Custom Image");
        (_loadedImage, loadedImagePath) = (null, "");
        try
        {
            _loadedImage = LoadTextureFromPath(pickedImagePath);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"The background picture {pickedImagePath} could not be decoded: {fault.Message}");
            return "Failed to load Texture.";
        }
        catch (Exception fault) when (fault.IsFileFault() || fault is ArgumentException)
        {
            Log.Warning($"The background picture {pickedImagePath} could not be read: {fault.Message}");
            return "File access denied. Pick again.";
        }

        loadedImagePath = pickedImagePath;
        Frame.SetCustomImageSizeBasedOnDimensions(_loadedImage);
        return null;
    }
}
