namespace Quillmora.App.Figure;

// The pose from before an animation preview, kept so that Cancel can bring it back.
public sealed partial class ModelData
{
    public bool savedOriginalPosition;

    private (Vector3 Scale, Vector3 Position, Quaternion Rotation)? _savedRoot;

    /// <summary>Takes a snapshot, unless one that no edit has outdated is already there.</summary>
    public void SaveOriginalPosition()
    {
        if (savedOriginalPosition)
        {
            return;
        }

        Log.Info($"Saved {mannequinName}");
        _savedRoot = (modelObject.LocalScale, modelObject.Position, modelObject.Rotation);
        modelMove.TempSaveBones();
        modelAnim.TempSaveClipAndFrame();
        savedOriginalPosition = true;
    }

    public void AdjustedMannequin() => savedOriginalPosition = false;

    /// <summary>The animator gets a frame to pose the unregistered bones as they were; the saved bones then go on top.</summary>
    public IEnumerable<Wait> ModelStateRevertToPrevious()
    {
        if (_savedRoot is not { } root)
        {
            yield break;
        }

        Log.Info($"Load {mannequinName}");
        modelAnim.TempLoadClipAndFrame();
        yield return Wait.Frame;

        if (!Node.IsDestroyed)
        {
            modelAnim.AnimatingMannequin(false);
            (modelObject.LocalScale, modelObject.Position, modelObject.Rotation) = root;
            modelMove.TempLoadBones();
            modelAnim.AnimationMenuUpdate();
        }
    }
}
