/*
 * Writes C# text that registers a figure's bones, in two ways. Corrected starts from the bones
 * already registered and takes joint types and axes from the gizmos; FromMarkers walks the
 * figure's objects and writes a line for each collider object named after one of them. Both write
 * indices into allMannequinObjects, so the text fits only a model whose objects keep that order,
 * and both mark the first bone of a group with 1.
 */
namespace Quillmora.App.Authoring;

/// <summary>The two forms of source text that register a figure's bones.</summary>
internal static class BoneText
{
    /// <summary>The registered bones, with the axes and joints that their gizmos have now.</summary>
    public static IEnumerable<string> Corrected(ModelData figure, IReadOnlyList<BoneOrientation> gizmos)
    {
        var (bones, objects) = (figure.modelMove, figure.allMannequinObjects);
        List<string> lines =
        [
            "",
            "public void LoadBones()",
            "{",
            $"//{figure.folderMannequinName}, {figure.mannequinSlug}",
            $"//Number of Bones: {gizmos.Count}",
            $"//Produced by 'Export: Updated Bone Info' button in Test Scene on {Clock.Now}",
            OriginLine(bones),
        ];
        var group = 0;
        // Zip pairs by position and stops at the shortest of the three lists, so bones, joints and
        // gizmos must share one order.
        foreach (var (node, joint, gizmo) in bones.bone.Zip(bones.boneCollider, gizmos))
        {
            // A group starts where the ID differs from the bone before. The comparison begins at
            // 0, so a first bone with ID 0 is not marked as a start.
            var starts = joint.boneSelectionGroupID != group;
            group = joint.boneSelectionGroupID;
            if (starts && joint.colliderID >= 2)
            {
                lines.Add("");
            }

            // The call derives a hinge's axis from the horizontal code and a slide's from the vertical one.
            var (aligned, horizontal, vertical) = (gizmo.orientation[0], gizmo.orientation[1], gizmo.orientation[2]);
            // For a Lever with horizontal code 3, a jointTypeAxis of 3 is left out of the call and
            // a 1 is written as an extra argument.
            var isDerived = gizmo.jointType == ModelData.Free
                || gizmo.jointTypeAxis == (gizmo.jointType == ModelData.Lever ? horizontal : vertical);
            lines.Add(
                $"mMove.AddBoneXYZ({gizmo.jointType}, {(starts ? 1 : 0)}, \"{node.Name}\", {objects.IndexOf(node)}, " +
                $"{objects.IndexOf(joint.colliderObject)}, \"{joint.boneName}\", {aligned}, {vertical}, {horizontal}" +
                (isDerived ? "" : $", {gizmo.jointTypeAxis}") +
                (starts && joint.selectedGroupName != joint.boneName ? $", \"{joint.selectedGroupName}\");" : ");"));
        }

        return [.. lines, "}"];
    }

    /// <summary>A line for every object that has a marker. A chain of first children is taken for one group.</summary>
    public static IEnumerable<string> FromMarkers(ModelData figure)
    {
        var (bones, objects) = (figure.modelMove, figure.allMannequinObjects);
        List<string> lines = [];
        var groupName = "";
        foreach (var (index, node) in objects.Index())
        {
            // A node whose parent is not the object just before it breaks the chain. The index
            // test comes first, so objects[-1] is never read.
            var starts = index == 0 || node.Parent != objects[index - 1];
            var joint = bones.boneCollider.Find(each => bones.bone[each.colliderID].Name == node.Name);
            if (joint is not null)
            {
                starts |= joint.selectedGroupName != groupName;
                groupName = joint.selectedGroupName == joint.boneName ? "" : joint.selectedGroupName;
            }

            foreach (var (marker, _) in objects.Index().Where(each => each.Item.Name == $"{node.Name}Collider"))
            {
                lines.AddRange(starts && lines.Count > 0 ? [""] : []);
                // The first line written always starts a group, even if its node continues a chain
                // whose earlier nodes had no marker.
                starts |= lines.Count == 0;
                // Without a registered joint the line gets type 0, an empty name and the axes 1,
                // 2, 3, to be filled in by hand.
                lines.Add(
                    $"mMove.AddBone({joint?.jointType ?? 0}, {(starts ? 1 : 0)}, \"{node.Name}\", {index}, {marker}, " +
                    $"\"{joint?.boneName}\", " +
                    string.Join(", ", joint?.axis ?? [1, 2, 3]) + (starts ? $", \"{groupName}\");" : ");"));
            }
        }

        return
        [
            "//type, group, name, index bone, index collider, Name, axis, axis, axis, (axis), Group Name.",
            "//todo: fill in type, group, adjust orientation in test scene.",
            "void LoadBones()",
            "{",
            OriginLine(bones),
            .. lines,
            "}",
        ];
    }

    /// <summary>
    /// An origin index outside the list gives an empty name instead of an exception.
    /// </summary>
    private static string OriginLine(ModelMove bones) =>
        $"mMove.InitializeBonesOriginIndexIs(\"{bones.bone.ElementAtOrDefault(bones.mannequinOriginIndex)?.Name}\");";
}
