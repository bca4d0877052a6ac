namespace Quillmora.App.Core;

/// <summary>One light of a stored scene. The public fields, by name and in this order, are the file format.</summary>
public sealed class SaveLight
{
    public float[] lightRot = new float[3];
    public float[] lightPos = new float[3];

    /// <summary>For the ambient light, the value of its colour.</summary>
    public float light_intensity = 5;
    public float light_h = 1;
    public float light_s = 1;
}
