/*
 * Keeps the slab and the water of the scene: whether each is shown, which surface the slab wears,
 * and which of the two the drag buttons act on. Loading a scene only stores its ground in _start;
 * ApplyPlatformSettings puts it into effect later, and needs the slab IDs that
 * CreatePlatformButtons hands out. After that, presses in the picker arrive at UserHit_Platform,
 * which switches or toggles a ground and then reopens the matching controls. The slab and the
 * water have separate nodes and can be shown together.
 */
namespace Quillmora.App.Scene;

/// <summary>Owns the ground under the figures: a slab with a choice of surfaces, and a sheet of water.</summary>
public sealed partial class PlatformControl : Component
{
    public const int Neither = -1;
    public const int Slab = 0;
    public const int Water = 1;

    public readonly Node platformOrigin = new("Platform Origin");
    /// <summary>
    /// The water starts hidden and 0.3 above the slab's origin, so that it covers the slab when
    /// first shown.
    /// </summary>
    public readonly Node platformWater = new("Water", active: false) { Position = new Vector3(0, 0.3f, 0) };
    public readonly MeshRenderer platformMeshRenderer;

    /// <summary>
    /// The slab last chosen, or -1 for none. It stays set while the slab is hidden, which is how a
    /// second press on the same button is recognised.
    /// </summary>
    public int currentPlatform0ID = -1;
    public bool linkModelToPlatform;

    /// <summary>What the platform's drag buttons act on.</summary>
    public int currentlySelectedPlatformType = Slab;

    private readonly Camera _camera;
    private readonly GUIManager _gui;
    /// <summary>
    /// The ground to apply when ApplyPlatformSettings runs, not the ground as it is now.
    /// </summary>
    private (bool SlabIsOn, int SlabID, bool WaterIsOn) _start;
    private bool _waterWasChosen;

    public PlatformControl(Camera camera, GUIManager gui)
    {
        (_camera, _gui) = (camera, gui);
        platformMeshRenderer = new Node("Slab", platformOrigin).Add(new MeshRenderer { Mesh = GroundShapes.Slab, CastShadows = false });
        platformWater.Add(new MeshRenderer { Mesh = GroundShapes.Water, CastShadows = false });
    }

    public bool platformIsActive => platformMeshRenderer.Node.Active;

    public bool waterIsActive => platformWater.Active;

    private static GameLoop Loop => GameLoop.persistant;

    public void SetStartingGround(bool platformIsOn, int slabID, bool waterIsOn)
    {
        if (Loop.gameManager.startingScene)
        {
            LoadSceneGround(platformIsOn, slabID, waterIsOn);
        }
    }

    /// <summary>
    /// Forgetting the current slab makes the next press on a slab button choose it, even if it has
    /// the same ID as before, instead of toggling it.
    /// </summary>
    public void LoadSceneGround(bool platformIsOn, int slabID, bool waterIsOn) =>
        (_start, currentPlatform0ID) = ((platformIsOn, slabID, waterIsOn), -1);

    public void ApplyPlatformSettings()
    {
        SetPlatformIsActive(_start.SlabIsOn);
        SetWaterIsActive(_start.WaterIsOn);
        // A slab that starts hidden is not chosen, so its ID is not looked up and the first press
        // on its button shows it.
        if (_start.SlabIsOn)
        {
            ChooseSlab(_start.SlabID);
        }
    }

    public void SetPlatformIsActive(bool active) => platformMeshRenderer.SetActive(active);

    public void SetWaterIsActive(bool active)
    {
        platformWater.SetActive(active);
        // If no material is found the water is still shown, with the material it had.
        if (active && LoadMaterial("water") is { } material)
        {
            platformWater.Get<MeshRenderer>()!.Material = material;
        }
    }

    public void SetPlatformPosition(Vector3 position) => platformOrigin.Position = position;

    public void SetPlatformRotation(Quaternion rotation) => platformOrigin.Rotation = rotation;

    public void SetWaterPosition(Vector3 position) => platformWater.Position = position;

    public Vector3 GetPlatformPosition() => platformOrigin.Position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 GetPlatformRotation() => platformOrigin.Euler;

    public Vector3 GetWaterPosition() => platformWater.Position;

    /// <summary>
    /// buttonID counts within the type, while nameID is the index in the whole catalogue; the
    /// latter is needed for the name in the message.
    /// </summary>
    public void UserHit_Platform(int type, int buttonID, int nameID, bool showInfoMessage)
    {
        if (type == Water)
        {
            SetWater(showInfoMessage);
        }
        else if (type == Slab)
        {
            SetPlatform0(buttonID, nameID, showInfoMessage);
        }

        // The controls are rebuilt after the change because the selected type, which decides the
        // buttons, may have moved to the other ground or to neither.
        UpdatePlatformControls();
    }

    private static Material? LoadMaterial(string slug) =>
        Resources.LoadMaterial($"{GlobalInfo.folderPlatforms}/{slug}/{GlobalInfo.prefixPlatformMat}{slug}");

    private void SetPlatform0(int slabID, int nameID, bool showInfoMessage)
    {
        // A new ID selects and shows that slab; the current ID toggles it. Pressing slab 3, then 3
        // again, then 5 shows 3, hides it, and shows 5.
        if (slabID != currentPlatform0ID)
        {
            ChooseSlab(slabID);
        }
        else
        {
            SetPlatformIsActive(!platformIsActive);
            // Hiding the slab hands the drag buttons to the water if that is visible, and
            // otherwise to nothing.
            currentlySelectedPlatformType = platformIsActive ? Slab : waterIsActive ? Water : Neither;
        }

        if (showInfoMessage)
        {
            Loop.ShowMessage(platformIsActive ? $"Platform: {_catalog[nameID].Name},\nTap again to disable platform." : "Platform: Off");
        }
    }

    private void ChooseSlab(int slabID)
    {
        SetPlatformIsActive(true);
        (currentlySelectedPlatformType, currentPlatform0ID) = (Slab, slabID);
        // A missing material leaves the earlier surface in place and is logged. An ID outside
        // _slabSlugs, as an unknown number in a saved scene would give, or a file that cannot be
        // read falls back to the default material, so the slab is still drawn.
        try
        {
            if (LoadMaterial(_slabSlugs[slabID]) is { } material)
            {
                platformMeshRenderer.Material = material;
            }
            else
            {
                Log.Info($"WARNING: Unable to load Platform {slabID}: {_slabSlugs[slabID]}");
            }
        }
        catch (Exception fault) when (fault is ArgumentOutOfRangeException or InvalidDataException || fault.IsFileFault())
        {
            platformMeshRenderer.Material = Loop.defaultMaterial;
        }
    }

    /// <summary>The first press in a scene always shows the water, so that restored water can be selected without hiding it.</summary>
    private void SetWater(bool showInfoMessage)
    {
        // Until the flag is set the result is true, whether or not the water is visible;
        // afterwards presses alternate between hiding and showing it.
        SetWaterIsActive(!(_waterWasChosen && waterIsActive));
        _waterWasChosen = true;
        currentlySelectedPlatformType = waterIsActive ? Water : platformIsActive ? Slab : Neither;
        if (showInfoMessage)
        {
            Loop.ShowMessage(waterIsActive ? "Water: On" : "Water: Off");
            Loop.TutorialStateUpdate(waterIsActive ? 43 : 45);
        }
    }
}
