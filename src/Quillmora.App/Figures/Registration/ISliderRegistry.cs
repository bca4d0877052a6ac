namespace Quillmora.App.Figures;

/// <summary>Takes a figure's blend-shape sliders, in list order.</summary>
public interface ISliderRegistry
{
    void InitializeAdjFeatureCreation(string blendShapeObject);

    void AddFolder(string folderName);

    /// <summary>Without a default value the slider starts at the weight that the model has.</summary>
    void AddAdjF(string label, int blendShapeIndex, int? defaultValue = null);
}
