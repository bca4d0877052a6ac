/*
 * Shows one bone's three signed axes and its joint, and lets clicks correct them. Create copies
 * the axis codes, joint type and joint axis from a ColliderInfo and builds one GizmoSlot for each
 * local axis. Clicked finds the role whose arrow was hit, changes the copied codes or the joint,
 * and ends in UpdateOrientation, which draws the slots again. The codes are the state and the
 * slots only mirror it, so a change made outside Clicked stays unseen until UpdateOrientation
 * runs.
 */
namespace Quillmora.App.Authoring;

/// <summary>A bone's axes and joint as arrows that can be corrected by clicking. It edits a copy; the figure never changes.</summary>
public sealed class BoneOrientation : Component
{
    /// <summary>
    /// The scene camera leaves this layer out, the gizmo camera draws it, and the click ray hits
    /// nothing else.
    /// </summary>
    public const int Layer = 14;

    /// <summary>The signed axis codes of the aligned, horizontal and vertical roles.</summary>
    public readonly int[] orientation;

    public int jointType;
    public int jointTypeAxis;

    private readonly GizmoSlot[] _slots;
    /// <summary>
    /// Indexed by role, not by local axis.
    /// </summary>
    private readonly bool[] _isRoleHidden = new bool[3];

    private BoneOrientation(Node node, ColliderInfo joint)
    {
        (orientation, jointType, jointTypeAxis) = ([.. joint.axis], joint.jointType, joint.jointTypeAxis);
        _slots = [new(node, 0), new(node, 1), new(node, 2)];
        UpdateOrientation();
    }

    /// <summary>
    /// The pose is read once and the gizmo hangs under the given parent, not under the collider, so
    /// it stays behind when the figure is moved aside.
    /// </summary>
    public static BoneOrientation Create(Node parent, ColliderInfo joint, Color groupColor, bool isOrigin)
    {
        var node = new Node($"Gizmo {joint.boneName}", parent)
        {
            Layer = Layer,
            Position = joint.colliderObject.Position,
            Rotation = joint.colliderObject.Rotation,
            LocalScale = new Vector3(4 * joint.MarkerSize),
        };
        AxisArt.Thread(node, "group", Shapes.Sphere, 0, AxisArt.Solid(0) with { Color = groupColor }, scale: 0.09f);
        if (isOrigin)
        {
            AxisArt.Thread(node, "origin", Shapes.Torus(radius: 0.16f, tubeRadius: 0.012f), 0, AxisArt.Solid(0xFFEB04));
        }

        return node.Add(new BoneOrientation(node, joint));
    }

    public void SetSize(float amount) => Node.LocalScale += new Vector3(amount);

    /// <summary>Like its two fellows, this shows the arrow again if it is hidden.</summary>
    public void HideAlignedAxis() => ToggleAxis(ColliderInfo.Aligned);

    public void HideHorizontalAxis() => ToggleAxis(ColliderInfo.Horizontal);

    public void HideVerticalAxis() => ToggleAxis(ColliderInfo.Vertical);

    public void ShowAllAxis(bool show)
    {
        for (var role = 0; role < orientation.Length; role++)
        {
            ShowAxis(role, show);
        }
    }

    /// <param name="part">The name of the part that was clicked, on this gizmo or on another.</param>
    public void Clicked(string part, GizmoKey held)
    {
        // Part names end in the local axis, so one name can find different roles in different
        // gizmos.
        var role = Array.FindIndex(orientation, code => SlotOf(code).IsArrow(part));
        if (role >= 0)
        {
            ClickArrow(role, held);
        }
        else if (held == GizmoKey.None && _slots.Any(slot => slot.IsJointSign(part)))
        {
            jointTypeAxis = -jointTypeAxis;
        }

        UpdateOrientation();
    }

    public void UpdateOrientation()
    {
        // Both loops run on each redraw because a swap changes the role of two slots, and a moved
        // joint must vanish from its former slot. The joint's axis code must name a local axis
        // even for a free joint, since SlotOf reads it either way.
        foreach (var (role, code) in orientation.Index())
        {
            SlotOf(code).DrawArrow(role, code);
        }

        foreach (var slot in _slots)
        {
            slot.DrawJoint(slot == SlotOf(jointTypeAxis) ? jointType : ModelData.Free, jointTypeAxis);
        }
    }

    private GizmoSlot SlotOf(int code) => _slots[ColliderInfo.LocalAxis(code)];

    private void ToggleAxis(int role) => ShowAxis(role, _isRoleHidden[role]);

    private void ShowAxis(int role, bool show)
    {
        _isRoleHidden[role] = !show;
        SlotOf(orientation[role]).ShowArrow(show);
    }

    private void ClickArrow(int role, GizmoKey held)
    {
        if (held != GizmoKey.None)
        {
            Log.Info($"Clicked {(GizmoKey)role} while holding {held}");
        }

        switch (held)
        {
            case GizmoKey.None:
                Log.Info($"Clicked {(GizmoKey)role}");
                // Negating a code turns the arrow round without moving it to another slot.
                orientation[role] = -orientation[role];
                break;
            case GizmoKey.Lever or GizmoKey.Distance:
                // Asking for the type the joint already has frees it, whichever arrow was clicked.
                // With a hinge on one arrow, L and a click on another gives a free joint; a second
                // such click puts the hinge there.
                var asked = held == GizmoKey.Lever ? ModelData.Lever : ModelData.Distance;
                (jointType, jointTypeAxis) = jointType == asked ? (ModelData.Free, jointTypeAxis) : (asked, orientation[role]);
                break;
            case var same when (int)same == role:
                Log.Info("Color was same do nothing");
                break;
            default:
                // Only the three role keys get here, so the number of the held key is a valid
                // index. The codes trade places with their signs.
                Log.Info($"Swapped Indexes: hold: {held}{(int)held}, i:{role}{(GizmoKey)role}");
                (orientation[(int)held], orientation[role]) = (orientation[role], orientation[(int)held]);
                break;
        }
    }
}
