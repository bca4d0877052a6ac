/*
 * Builds one gizmo per bone and passes keys and clicks on to them. BuildGizmos fills the gizmo
 * list and the bone list together, and ClearGizmos empties both when the scene is cleared. Each
 * frame HandleGizmoInput resizes, redraws or clicks; Click casts a ray on the gizmo layer and
 * hands the part's name and the held key's meaning to BoneOrientation.Clicked. A filled
 * boneOrientationObjects is the sign that the gizmos stand.
 */
namespace Quillmora.App.Authoring;

public sealed partial class TestSceneMain
{
    private const float KeyGrowth = 0.05f, ButtonGrowth = 0.1f;

    /// <summary>Of several keys held, the last here counts.</summary>
    private static readonly (Key Key, GizmoKey Meaning)[] HoldKeys =
    [
        (Key.R, GizmoKey.Aligned), (Key.B, GizmoKey.Horizontal), (Key.G, GizmoKey.Vertical),
        (Key.L, GizmoKey.Lever), (Key.D, GizmoKey.Distance), (Key.F, GizmoKey.Distance),
    ];

    /// <summary>One for each bone, in bone order, once they have been built.</summary>
    public readonly List<BoneOrientation> boneOrientationObjects = [];

    private readonly Node _orientationGroupParent = new("Gizmos");
    /// <summary>
    /// Counts the calls of MoveMannequinAside since the gizmos were last cleared.
    /// </summary>
    private int _timesMovedAside;

    /// <summary>Builds the gizmos and the bone list; once they are there, moves the figure out from among them.</summary>
    public void ShowBoneOrientation()
    {
        if (boneOrientationObjects.Count > 0)
        {
            MoveMannequinAside();
        }
        else
        {
            BuildGizmos();
        }
    }

    /// <summary>The first call after a load only makes sure of the gizmos.</summary>
    public void MoveMannequinAside()
    {
        BuildGizmos();
        Log.Info("Move Mannequin Aside");
        // The count 1 leaves the figure in place; from 2 on, each call shifts it by another 2
        // along its own x axis.
        if (++_timesMovedAside >= 2)
        {
            modelData?.modelObject.Translate(new Vector3(-2, 0, 0), modelData.modelObject);
        }
    }

    /// <summary>
    /// ClearGizmos destroys only the children, so a hidden group stays hidden for the next figure.
    /// </summary>
    public void ShowSelectionGroup() => _orientationGroupParent.SetActive(!_orientationGroupParent.Active);

    public void ShowAlignedAxis() => boneOrientationObjects.ForEach(gizmo => gizmo.HideAlignedAxis());

    public void ShowHorizontalAxis() => boneOrientationObjects.ForEach(gizmo => gizmo.HideHorizontalAxis());

    public void ShowVerticalAxis() => boneOrientationObjects.ForEach(gizmo => gizmo.HideVerticalAxis());

    public void ShowNoAxis() => ShowAllAxis(false);

    public void ShowAllAxis(bool show) => boneOrientationObjects.ForEach(gizmo => gizmo.ShowAllAxis(show));

    public void SizeUp() => Resize(ButtonGrowth);

    public void SizeDown() => Resize(-ButtonGrowth);

    private void Resize(float amount) => boneOrientationObjects.ForEach(gizmo => gizmo.SetSize(amount));

    private void BuildGizmos()
    {
        // Existing gizmos end the call, which keeps bones from being listed twice. Otherwise a
        // missing figure is loaded first; if that fails, nothing is built.
        if (boneOrientationObjects.Count > 0 || EnsureLoaded()?.modelMove is not { } bones)
        {
            return;
        }

        var (group, color) = ((string?)null, Color.White);
        foreach (var joint in bones.boneCollider)
        {
            // A heading and a random colour come with each change of group name, so the bones of a
            // group must follow one another: A, A, B gives two headings, A, B, A gives three.
            // Leading bones without a group stay white and get no heading.
            if (joint.selectedGroupName != group)
            {
                (group, color) =
                    (joint.selectedGroupName, Color.FromHsv(Random.Shared.NextSingle(), 1, 0.5f + Random.Shared.NextSingle() / 2));
                panels.ListBone(group, color);
            }

            panels.ListBone($"> {joint.boneName}", color);
            boneOrientationObjects.Add(
                BoneOrientation.Create(_orientationGroupParent, joint, color, joint.colliderObject == bones.GetOrigin()));
        }
    }

    private void ClearGizmos()
    {
        _orientationGroupParent.DestroyChildren();
        // If the list kept its entries, BuildGizmos would take the next figure's gizmos for built.
        boneOrientationObjects.Clear();
        panels.selectionGroupandBoneList.Content.DestroyChildren();
        _timesMovedAside = 0;
    }

    private void HandleGizmoInput()
    {
        // Both keys together cancel out. One held key adds 0.05 a frame, about 1.5 a second at the
        // target of 30 frames, while a button adds 0.1 a press.
        if (Input.IsHeld(Key.Up) != Input.IsHeld(Key.Down))
        {
            Resize(Input.IsHeld(Key.Up) ? KeyGrowth : -KeyGrowth);
        }

        // Clicks redraw by themselves; this serves changes made straight to a gizmo's public
        // fields.
        if (Input.WasPressed(Key.U))
        {
            boneOrientationObjects.ForEach(gizmo => gizmo.UpdateOrientation());
        }

        if (Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch)
        {
            Click(touch.Position);
        }

        // Held, not pressed: each frame is a click, so an arrow reversed over two frames is back
        // where it began.
        if (Input.IsHeld(Key.Space))
        {
            Click(Input.MousePosition);
        }
    }

    /// <summary>With A held, the click goes to the same part of every gizmo.</summary>
    private void Click(Vector2 point)
    {
        // A widget under the point takes precedence, so a press on a button does not reach a gizmo
        // behind it.
        if (WidgetRouter.HitTest(point) is null && Rays.Cast(camera.ScreenRay(point), 1000, 1 << BoneOrientation.Layer) is { } hit)
        {
            var held = HoldKeys.Where(hold => Input.IsHeld(hold.Key)).Select(hold => hold.Meaning).LastOrDefault(GizmoKey.None);
            var clicked = hit.Node.GetInParents<BoneOrientation>();
            foreach (var gizmo in boneOrientationObjects.Where(gizmo => gizmo == clicked || Input.IsHeld(Key.A)))
            {
                gizmo.Clicked(hit.Node.Name, held);
            }
        }
    }
}
