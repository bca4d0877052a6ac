namespace Quillmora.App.Figures;

/// <summary>Takes a figure's clips, in list order. Frames run from 0 to 1.</summary>
public interface IAnimationRegistry
{
    void InitializeAnimationCreation(int startingClip, float startingFrame);

    void InitializeAnimationCreation(string initialAniName, float startingFrame);

    void AddFolder(string folderName);

    /// <summary>An empty label shows the state name.</summary>
    void AddAnimation(string state, string label = "");
}
