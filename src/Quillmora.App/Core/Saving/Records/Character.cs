using System.Diagnostics.CodeAnalysis;

namespace Quillmora.App.Core;

/// <summary>One figure of a stored scene. The public fields, by name and in this order, are the file format.</summary>
public sealed class Character(string slug)
{
    public string mannequinSlug = slug;

    // A row of three for each bone: world Euler angles, world position and local scale.
    public float[,]? characterBoneRotations;
    public float[,]? characterBonePositions;
    public float[,]? characterBoneScales;

    public float[] characterPos = new float[3];
    public float[] characterRot = new float[3];
    public float[] characterScale = new float[3];
    public float[]? adjustableFeatureValues;
    public int skin1ID, skin2ID, skin3ID;
    public bool[]? itemsActive;
    public float animationFrame = 1;
    public int animationCurrentClip;

    public Character()
        : this("")
    {
    }

    [MemberNotNull(nameof(characterBoneRotations), nameof(characterBonePositions), nameof(characterBoneScales))]
    public void initialize_bones(int count)
    {
        characterBoneRotations = new float[count, 3];
        characterBonePositions = new float[count, 3];
        characterBoneScales = new float[count, 3];
    }

    public void initialize_adjustable_features(int count) => adjustableFeatureValues = new float[count];

    public void initialize_items(int count) => itemsActive = new bool[count];
}
