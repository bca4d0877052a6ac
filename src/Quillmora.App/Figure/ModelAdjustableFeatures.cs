/*
 * Turns slider values into blend shape weights on one mesh of the figure and mirrors them in the
 * slider list. InitializeAdjFeatureCreation has to pick the mesh before AddAdjF can register a
 * slider. A slider's position in _features is also its entry's ID, which is how a drag finds its
 * way back to the feature. Drags, resets, loads and starting values all end in Set, which keeps
 * the value, its label, its level and the mesh in step.
 */
namespace Quillmora.App.Figure;

/// <summary>A figure's shape sliders: each drives one blend shape from 0 to 100, and is set by dragging sideways on its entry.</summary>
public sealed class ModelAdjustableFeatures(ModelData figure) : ISliderRegistry
{
    public readonly ModelData modelData = figure;

    private readonly List<Feature> _features = [];
    private readonly FolderedList<SwipeAdjustableFeature> _list = new();
    private Feature? _draggedLast;

    public bool usesAdjustableFeatures => _features.Count > 0;

    private static GameLoop Loop => GameLoop.persistant;

    private SkinnedMeshRenderer? AdjFeat_BlendShape { get; set; }

    /// <summary>
    /// An unknown name is not reported here: the renderer becomes null, and the next AddAdjF
    /// throws.
    /// </summary>
    public void InitializeAdjFeatureCreation(string blendShapeObject) =>
        AdjFeat_BlendShape = modelData.allMannequinObjects.Find(node => node.Name == blendShapeObject)?.Get<SkinnedMeshRenderer>();

    public void AddFolder(string folderName) => _list.AddFolder(
        folderName, Loop.guiManager.grid_AdjustableFeaturesFolder, (button, number) =>
            button.SetFolderAdjustableFeature(modelData, number));

    public void AddAdjF(string label, int blendShapeIndex, int? defaultValue = null)
    {
        // The count is an exclusive bound: a mesh with 5 blend shapes takes 0 to 4. The check
        // comes before the entry is made, so a refused slider leaves nothing behind in the list.
        if (AdjFeat_BlendShape is null || blendShapeIndex >= AdjFeat_BlendShape.BlendShapeCount)
        {
            throw modelData.Mismatch($"blend shape {blendShapeIndex} for \"{label}\"");
        }

        var (gui, index) = (Loop.guiManager, _features.Count);
        var entry =
            _list.Add(gui.prefabAdjustableFeatureButton(), gui.grid_AdjustableFeature_list, $"btn_adjf_{modelData.mannequinSlug}_{index}");
        entry.SetID(index);
        (entry.lbl_adjf.Name, entry.lbl_adjf.Text, entry.lbl_adjf_value.Name) = ($"lbl_adjf_{index}", label, $"lbl_adjf_value_{index}");
        _features.Add(new Feature(label, blendShapeIndex, entry));
        // Without a default the slider starts from the weight the mesh has now, clamped like every
        // other value.
        Set(_features[index], defaultValue ?? AdjFeat_BlendShape.GetBlendShapeWeight(blendShapeIndex));
    }

    /// <summary>One frame of a drag. Only a clearly sideways frame counts, so that scrolling the list changes nothing.</summary>
    public void AdjustableFeatures_Change(int index)
    {
        // An index outside the list gives null, so that neither this frame nor the following
        // release touches an entry.
        _draggedLast = _features.ElementAtOrDefault(index);
        _draggedLast?.Entry.SwipeState(true);
        var dx = InputControl.touchXChangePara;
        // Sideways movement must be more than twice the vertical: 10 against 4 counts, 10 against
        // 5 does not, and neither does a frame without movement.
        if (_draggedLast is { } feature && MathF.Abs(dx) > 2 * MathF.Abs(InputControl.touchYChangePara))
        {
            Set(feature, feature.Value - dx * Constants.Sensitivity_AdjustableFeature);
            // Reads the value back after Set, so the hint shows the clamped number.
            Loop.ShowHint($"Adjusting: {feature.Label} - {Percent(feature.Value)}");
            Loop.tutorial.AddProgress(Tutorial.TutorialState_adjustable_features_adjust, dx);
        }
    }

    public void ReleaseButton() => _draggedLast?.Entry.SwipeState(false);

    /// <summary>
    /// Goes to 0 even for a slider that was registered with another starting value.
    /// </summary>
    public void AdjustableFeatures_ResetAll() => _features.ForEach(feature => Set(feature, 0));

    /// <summary>Takes as many values as there are both of values and of features.</summary>
    public void AdjustableFeatures_Load(float[] values)
    {
        foreach (var (feature, value) in _features.Zip(values))
        {
            // Math.Clamp lets NaN through, so it has to be caught before Set. Infinities become 0
            // here too, instead of ending at a limit.
            Set(feature, float.IsFinite(value) ? value : 0);
        }
    }

    public float[] AdjFeat_Save() => [.. _features.Select(feature => feature.Value)];

    /// <summary>
    /// In the same order as AdjFeat_Save, so that position i in both arrays is the same slider.
    /// </summary>
    public int[] AdjFeatID_Save() => [.. _features.Select(feature => feature.BlendShape)];

    public void ClickedFolder(int folder) => _list.Select(folder);

    public void SetAllAdjFeatButtonsActive(bool setActive) => _list.SetActive(setActive);

    public void DestroyAllButtons() => _list.Destroy();

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12% and 13.5 gives 14%.
    /// </summary>
    private static string Percent(float value) => $"{MathF.Round(value, MidpointRounding.ToEven)}%";

    private void Set(Feature feature, float value)
    {
        feature.Value = Math.Clamp(value, 0, 100);
        // Only an exact 0 leaves the label empty; 0.3 still reads 0%.
        feature.Entry.lbl_adjf_value.Text = feature.Value == 0 ? "" : Percent(feature.Value);
        feature.Entry.ShowLevel(feature.Value / 100);
        // AddAdjF makes a feature only when there is a renderer, hence no null check. The index is
        // the mesh's blend shape number, not the slider's place in the list.
        AdjFeat_BlendShape!.SetBlendShapeWeight(feature.BlendShape, feature.Value);
    }

    private sealed record Feature(string Label, int BlendShape, SwipeAdjustableFeature Entry)
    {
        public float Value { get; set; }
    }
}
