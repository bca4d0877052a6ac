using static Quillmora.App.Figure.ColliderInfo;

namespace Quillmora.App.Figure;

/// <summary>
/// The on-screen bone controller. It stands at a fixed place on the screen, turned like the selected joint; its spheres swing the
/// joint and its rings roll it. Hidden, it still follows the joint, because the free drag reads its geometry.
/// </summary>
public sealed class BoneAdjuster : Component
{
    public const int Layer = 15;

    /// <summary>The role being dragged: 0 aligned, 1 horizontal, 2 vertical.</summary>
    public int controllingIndex;

    public readonly Camera boneCamera;
    public readonly CameraAxis cameraAxis;
    public readonly Node boneAdjuster = new("BoneController") { Layer = Layer };

    /// <summary>By local axis x, y, z.</summary>
    public readonly ControllerArm[] arm;

    public ColliderInfo? colliderInfo;
    public bool isShowing;
    public Vector2 vecPointOfSphere;
    public Vector2 vecTouchPoint;

    // Narrow, so that the controller is not distorted in a corner, and chosen to make it about as large either way up.
    private const float WideFieldOfView = 24, TallFieldOfView = 16;

    private static readonly Material Highlight = AxisArt.Solid(0xFFE030);
    private static readonly string[] SpherePressed =
        ["Clicked Red Sphere, controllingIndex: 0", "Clicked Green Sphere", "Clicked Blue Sphere"];

    private readonly Widget _anchor;
    private readonly Node _bubble;
    private int[] _axis = [1, 2, 3];
    private ControllerArm _controlledArm;
    private ControllerArm _leverArm;

    private BoneAdjuster(Camera main, Widget anchor)
    {
        _anchor = anchor;
        cameraAxis = new CameraAxis(main);
        boneCamera = AxisArt.Overlay("BoneCamera", main, Layer, above: 2);
        arm = [new(boneAdjuster, 0), new(boneAdjuster, 1), new(boneAdjuster, 2)];
        _controlledArm = _leverArm = arm[0];
        AxisArt.Thread(boneAdjuster, "Hub", Shapes.Sphere, 0, AxisArt.Solid(0xE6E8EC), scale: 0.18f);
        var glass = new Material { Shading = Shading.Marker, Color = Color.White.WithAlpha(0.2f) };
        _bubble = AxisArt.Thread(boneAdjuster, "Bubble", Shapes.Sphere, 0, glass, scale: 2.4f).Node;
        InitializeBoneController();
    }

    /// <summary>
    /// Makes the controller and the axis arrows, with their cameras. The centre of the controller is shown at the anchor.
    /// </summary>
    public static BoneAdjuster Build(Camera main, Widget anchor) => new Node(nameof(BoneAdjuster)).Add(new BoneAdjuster(main, anchor));

    public void InitializeBoneController()
    {
        ShowBoneController(false);
        ShowBubble(false);
        ReplicateTurnOffLevers();
    }

    public void ShowBoneController(bool show) => boneCamera.Enabled = isShowing = show;

    /// <summary>Shows the controller while its size or place is being set.</summary>
    public void TempShow(bool show) => boneCamera.Enabled = isShowing || show;

    public void ShowBubble(bool show) => _bubble.SetActive(show);

    public void BoneNull() => colliderInfo = null;

    /// <summary>Takes a joint only while none is mirrored.</summary>
    public void ImmediateleySetColliderInfo(ColliderInfo collider) => colliderInfo ??= collider;

    public void Replicate(ColliderInfo collider)
    {
        colliderInfo = collider;
        ReplicateUpdate(true);
    }

    public void ReplicateWhileMoving() => ReplicateUpdate(false);

    /// <param name="initial">Whether the arms start again from the joint's own directions and take their sides at once.</param>
    public void ReplicateUpdate(bool initial)
    {
        if (colliderInfo is { } joint)
        {
            Mirror(joint, initial);
        }

        var depth = Constants.defaultBoneControllerDistanceAwayFromCamera;
        boneCamera.FieldOfView = Screen.IsWide ? WideFieldOfView : TallFieldOfView;
        boneAdjuster.Position = boneCamera.ScreenToWorld(new Vector3(_anchor.ScreenPosition, depth));
        boneAdjuster.LocalScale = new Vector3(Screen.IsWide
            ? GUISettings.boneControllerScaleWide * Constants.defaultBoneAdjusterScaleWide
            : GUISettings.boneControllerScaleTall * Constants.defaultBoneAdjusterScaleTall);
        UpdateControllerOrientation();
        if (initial)
        {
            UpdateControllerOrientationInstantChange();
        }
    }

    /// <summary>Sends the arms that point away from the viewer round to the near side.</summary>
    public void UpdateControllerOrientation()
    {
        foreach (var each in arm)
        {
            each.FaceViewer(boneAdjuster.Position - boneCamera.Node.Position);
        }
    }

    public void UpdateControllerOrientationInstantChange() => Array.ForEach(arm, each => each.JumpTo(each.Side));

    public void MouseRelease() => UpdateControllerOrientation();

    public void SetControllerScale(float scale) => Array.ForEach(arm, each => each.StretchTo(scale));

    public void ReplicateTurnOffLevers() => Array.ForEach(arm, each => each.Lever.SetActive(false));

    /// <summary>Shows a hinge's bar on the arm that has the role of its hinge axis.</summary>
    public void ReplicateTurnOnLever(ColliderInfo collider)
    {
        _leverArm = ArmOf(collider.GetIndexOfJointAxis());
        _leverArm.Lever.SetActive(true);
        Log.Info($"{colliderInfo?.colliderObject.Name} {collider.colliderObject.Name}");
        Log.Info($"activeLeverIndex: {GetActiveLeverIndex()}");
    }

    /// <summary>A sphere starts the free drag and a ring the roll, both about the handle's own role.</summary>
    public void UserPressedBoneControllerWith(Node handle)
    {
        foreach (var each in arm)
        {
            each.AtPress = (GetLocation(each.Sphere.Node), each.Side);
        }

        var role = Array.FindIndex(_axis, code => arm[LocalAxis(code)].Sphere.Node == handle || arm[LocalAxis(code)].Ring.Node == handle);
        if (role < 0)
        {
            return;
        }

        InputControl.usertappedabutton = true;
        (controllingIndex, _controlledArm) = (role, ArmOf(role));
        vecPointOfSphere = _controlledArm.AtPress.SpherePoint;
        vecTouchPoint = new Vector2(InputControl.touchX, InputControl.touchY);
        GameLoop.currentGameState = GameLoop.STATE_ADJUSTSELECTED_CYLINDER;
        if (handle == _controlledArm.Sphere.Node)
        {
            GameLoop.currentGameState = GameLoop.STATE_ADJUSTSELECTED_SPHERE;
            Log.Info(SpherePressed[role]);
        }
    }

    /// <summary>Acts as a press on the sphere of the aligned axis.</summary>
    public void SimulateSphereRed() => UserPressedBoneControllerWith(ArmOf(Aligned).Sphere.Node);

    public ControllerArm ArmOf(int role) => arm[LocalAxis(_axis[role])];

    public Vector2 GetLocation(Node part) => boneCamera.WorldToScreen(part.Position).AsVector2();

    public Vector2 GetBubbleLocation() => GetLocation(_bubble);

    public Vector2 GetActiveLeverSphereLocation() => _leverArm.AtPress.SpherePoint;

    public int GetActiveLeverIndex() => Array.IndexOf(arm, _leverArm);

    public float GetActiveLeverAxisSign() => _leverArm.AtPress.Side;

    public float GetActiveArmSign() => _controlledArm.AtPress.Side;

    /// <summary>Points the spheres out for the tutorial, until the next joint is mirrored.</summary>
    public void SetSpheresYellow() => Paint(spheres: Highlight, rings: null);

    public void SetCylindersYellow() => Paint(spheres: null, rings: Highlight);

    protected override void OnUpdate()
    {
        foreach (var each in arm)
        {
            each.ScaleGradualChange();
        }
    }

    private void Mirror(ColliderInfo joint, bool initial)
    {
        boneAdjuster.Rotation = joint.colliderObject.Rotation;
        cameraAxis.ShowOn(joint);
        ReplicateAxisColors(joint);
        for (var k = 0; initial && k < arm.Length; k++)
        {
            arm[k].JumpTo(Sign(_axis[k]));
        }
    }

    private void ReplicateAxisColors(ColliderInfo joint)
    {
        _axis = joint.axis;
        Paint(spheres: null, rings: null);
    }

    /// <summary>Handles that get no material here take their role's colour.</summary>
    private void Paint(Material? spheres, Material? rings)
    {
        for (var role = 0; role < arm.Length; role++)
        {
            ArmOf(role).Sphere.Material = spheres ?? AxisArt.RoleMaterials[role];
            ArmOf(role).Ring.Material = rings ?? AxisArt.RoleMaterials[role];
        }
    }
}
