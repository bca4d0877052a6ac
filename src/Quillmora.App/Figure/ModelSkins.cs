/*
 * Passes skin work on to three SkinOption objects, chosen by a number from 1 to 3. Definitions
 * first register titles, renderers and skins. SetDefaults and SetSkins then only set which skin is
 * current, and LoadSkins hands that choice to ChangeSkin for each option. Showing and hiding the
 * figure also runs through here, since the options hold its renderers.
 */
namespace Quillmora.App.Figure;

/// <summary>A figure's three skin options, numbered from 1: its skin, and up to two more parts to dress, such as a horse's hair.</summary>
public sealed class ModelSkins(ModelData figure) : ISkinRegistry
{
    public readonly ModelData modelData = figure;

    /// <summary>
    /// The order matters, because the indexer finds an option by its place. Option 1 starts on skin
    /// 2, the others on skin 1.
    /// </summary>
    private readonly SkinOption[] _options =
        [new(figure, 1, startingSkin: 2), new(figure, 2, startingSkin: 1), new(figure, 3, startingSkin: 1)];

    public int currentSkin1ID => this[1].Current;

    public int currentSkin2ID => this[2].Current;

    public int currentSkin3ID => this[3].Current;

    private static GameLoop Loop => GameLoop.persistant;

    /// <summary>
    /// Option 1 is at place 0. A number outside 1 to 3 throws.
    /// </summary>
    public SkinOption this[int option] => _options[option - 1];

    /// <summary>Several figures together start in their plain skins.</summary>
    public void SetDefaults()
    {
        if (World.SceneName == Constants.SCENE_ADJUST && Loop.gameManager.mannequinLoadNumber > 1)
        {
            this[1].Current = 0;
        }
    }

    public void InitializeSkinCreation(int option, string title, string materialPrefix, string thumbPrefix, int rows, int columns) =>
        this[option].Initialize(title, materialPrefix, thumbPrefix);

    public void AddSkinRenderer(int option, string rendererName, int index)
    {
        // A negative index means searching by name. Otherwise the object is taken by its place,
        // and ObjectAt throws if the model has too few.
        var node = index < 0 ? FindRenderer(rendererName) : modelData.ObjectAt(index);
        // Also true when the search found nothing, since a null node has no name to match. The log
        // message then depends on which way was used.
        if (node?.Name != rendererName)
        {
            Log.Error(index < 0
                ? $"Error: SkinnedMeshRenderer: {rendererName} cound not be found."
                : $"Error: SkinnedMeshRenderer Object.name does not match: {rendererName}");
            node = null;
        }

        // Runs even without a match, passing null, so that each registration still adds its row.
        this[option].AddRow(node?.Get<MeshRenderer>());
    }

    public void AddSkin(int option, string slug, string label) => this[option].AddSkin(slug, label);

    /// <summary>Fast loading puts every figure on skin 0, except a copy made in the running scene.</summary>
    public void SetSkins(int skin1, int skin2, int skin3)
    {
        // Without fast loading the given skins stand. With it, they stand only if isCopying is
        // true and startingScene is false; otherwise all three become 0.
        var keepsChoice = !AppData.appData.fastLoad || Loop.gameManager is { isCopying: true, startingScene: false };
        (this[1].Current, this[2].Current, this[3].Current) = keepsChoice ? (skin1, skin2, skin3) : (0, 0, 0);
    }

    /// <summary>Applies the chosen skin of every option.</summary>
    public void LoadSkins() => Array.ForEach(_options, option => option.ChangeSkin(option.Current));

    public void AttemptToChangeSkin(int option, int skin, bool userPressed)
    {
        this[option].ChangeSkin(skin);
        if (userPressed)
        {
            // Takes the label from Current after the change, so the message names the skin the
            // option ended up with, not the number asked for.
            Loop.ShowMessage(Constants.SetSkin + this[option].Labels[this[option].Current]);
        }
    }

    /// <summary>
    /// The range test comes first because the indexer would throw for 0 or 4.
    /// </summary>
    public bool GetUsesSkinOption(int option) => option is >= 1 and <= 3 && this[option].IsUsed;

    public void SetAllSkinButtonsActive(bool setActive) => Array.ForEach(_options, option => option.ShowEntries(setActive));

    public void DestroyAllButtons() => Array.ForEach(_options, option => option.DestroyEntries());

    public void SetModelRendererOn(bool isOn)
    {
        // Covers the renderers registered with any option; other renderers in the model keep their
        // state.
        foreach (var renderer in _options.SelectMany(option => option.Renderers))
        {
            renderer.Enabled = isOn;
        }
    }

    /// <summary>The draw scene shows a frozen picture, so the figure is drawn only while posing or capturing.</summary>
    public void ModelRendererEnableOrDisable() => SetModelRendererOn(Loop.modelEditMode || GameLoop.takingScreenshot);

    /// <summary>
    /// Affects only the first renderer of option 1, and does nothing if there is none.
    /// </summary>
    public void TurnOffRecieveShadowns() => this[1].Renderers.FirstOrDefault()?.ReceiveShadows = false;

    private Node? FindRenderer(string name)
    {
        Log.Info($"Searching for SkinnedMeshRenderer {name}");
        // If several objects share the name, the first in depth-first order is taken.
        var index = modelData.allMannequinObjects.FindIndex(node => node.Name == name);
        if (index < 0)
        {
            return null;
        }

        Log.Info($"Found {name} at: {index}");
        return modelData.allMannequinObjects[index];
    }
}
