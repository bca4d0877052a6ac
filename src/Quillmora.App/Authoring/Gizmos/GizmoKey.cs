namespace Quillmora.App.Authoring;

/// <summary>What the key held during a click asks for. The three roles have their own numbers.</summary>
public enum GizmoKey
{
    None = -1,
    Aligned = ColliderInfo.Aligned,
    Horizontal = ColliderInfo.Horizontal,
    Vertical = ColliderInfo.Vertical,
    Lever,
    Distance,
}
