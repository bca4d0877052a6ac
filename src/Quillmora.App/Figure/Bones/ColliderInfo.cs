namespace Quillmora.App.Figure;

/// <summary>
/// One registered bone: its marker, its joint and its group. The marker's axes are the bone's; a code of 1, 2 or 3 names its
/// right, up or forward axis, and a negative code the opposite direction.
/// </summary>
public sealed class ColliderInfo(Node marker)
{
    /// <summary>The three roles, as places in <see cref="axis"/>.</summary>
    public const int Aligned = 0, Horizontal = 1, Vertical = 2;

    public readonly Node colliderObject = marker;
    public readonly MeshRenderer? boneColliderRenderer = marker.Get<MeshRenderer>();
    public int colliderID;
    public string boneName = "";
    public int jointType;
    public int jointTypeAxis;
    public int[] axis = [];
    public int boneSelectionGroupID;
    public string selectedGroupName = "";
    public Color boneSelectionGroupColor;

    private static readonly Color COLOR_YELLOW = new(1, 1, 0, 0.5f);

    /// <summary>The marker's mean extent in the world. A cylinder is twice as long as its scale, so its length counts half.</summary>
    public float MarkerSize => Vector3.Dot(
        Vector3.Abs(colliderObject.WorldScale),
        new Vector3(1, colliderObject.Get<MeshCollider>()?.Mesh.Name == "Cylinder" ? 0.5f : 1, 1)) / 3;

    /// <summary>The local axis that a code names: 0, 1 or 2 for x, y or z.</summary>
    public static int LocalAxis(int code) => Math.Abs(code) is 1 or 2 ? Math.Abs(code) - 1 : 2;

    public static float Sign(int code) => code < 0 ? -1 : 1;

    /// <summary>The world direction of a code.</summary>
    public Vector3 Direction(int code) => colliderObject.Rotation.Rotate(Vector3.Zero.WithElement(LocalAxis(code), Sign(code)));

    /// <summary>The role whose axis a code names, whatever its sign.</summary>
    public int GetAxisPosition012(int code) =>
        Math.Abs(axis[Aligned]) == Math.Abs(code) ? Aligned : Math.Abs(axis[Horizontal]) == Math.Abs(code) ? Horizontal : Vertical;

    public int GetIndexOfJointAxis() => GetAxisPosition012(jointTypeAxis);

    public Vector3 GetForwardAxis() => Direction(axis[Horizontal]);

    /// <summary>Whether the axis of a role is the one that the joint hinges about.</summary>
    public bool GetIsSphereAlignedToLeverAxis(int role) => Math.Abs(jointTypeAxis) == Math.Abs(axis[role]);

    internal void SetColliderColor(MarkerState state)
    {
        boneColliderRenderer?.Enabled = state != MarkerState.Hidden;
        boneColliderRenderer?.Color = state == MarkerState.Selected ? COLOR_YELLOW : boneSelectionGroupColor;
    }
}

internal enum MarkerState
{
    Hidden,
    GroupColor,
    Selected,
}
