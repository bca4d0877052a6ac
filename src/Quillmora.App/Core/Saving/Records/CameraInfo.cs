namespace Quillmora.App.Core;

/// <summary>The camera of a stored scene. The public fields, by name and in this order, are the file format.</summary>
public sealed class CameraInfo
{
    public float fFieldofView = 60;
    public float[] camPos = new float[3];
    public float[] camRot = new float[3];
}
