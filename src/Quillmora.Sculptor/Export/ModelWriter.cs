/*
 * Writes a skeleton's objects as nodes with a skin and a scene, and clips as animations of those
 * nodes. A node's number is its object's place in skeleton.Objects, known before anything is
 * written, so WriteObjects needs a file that has no nodes yet. Rest pose and clips both pass
 * through Translation and Rotation, which keeps them in the same scale, staging and mirroring.
 */
using System.Text.Json.Nodes;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Export;

/// <summary>
/// Writes a figure's objects and clips as glTF, which is right-handed: everything is mirrored in x on the way out.
/// The staging's scale is baked into every length, and its turn and offset into the root joint.
/// </summary>
internal sealed class ModelWriter(GlbFile file, Skeleton skeleton, Staging staging)
{
    /// <summary>
    /// These numbers hold because WriteObjects adds exactly one node for each object, in the same
    /// order.
    /// </summary>
    private readonly Dictionary<Joint, int> _nodeOf = skeleton.Objects.Index()
        .Where(pair => pair.Item.Joint is not null).ToDictionary(pair => pair.Item.Joint!, pair => pair.Index);

    /// <summary>
    /// The callback gets a renderer's name and answers the index of its mesh.
    /// </summary>
    public void WriteObjects(Func<string, int> writeMesh)
    {
        // The first object is the root and has no parent to be listed under; the scene names it as
        // node 0.
        var children = skeleton.Objects.Index().Skip(1).ToLookup(pair => pair.Item.Parent!, pair => pair.Index);
        foreach (var item in skeleton.Objects)
        {
            var node = new JsonObject { ["name"] = item.Name };
            if (item.Joint is { } joint)
            {
                // Joint positions are measured from the figure's origin, but a node's from its
                // parent, hence the difference. The root has no parent and keeps its whole
                // position.
                Pose(node, Translation(joint, joint.Position - (joint.Parent?.Position ?? default)), Rotation(joint, Quaternion.Identity));
            }
            else if (item.Kind == ObjectKind.Marker)
            {
                var diameter = MarkerDiameter(skeleton.JointOf(item.Bone!));
                Pose(node, Vector3.Zero, Mirrored(skeleton.MarkerRotation(item.Bone!)));
                node["scale"] = GlbFile.Numbers(diameter, diameter, diameter);
            }
            else if (item.Kind == ObjectKind.Renderer)
            {
                (node["mesh"], node["skin"]) = (writeMesh(item.Name), 0);
            }

            // glTF does not allow an empty list of children, so a leaf gets none.
            if (children.Contains(item))
            {
                node["children"] = GlbFile.Indices(children[item]);
            }

            file.Add("nodes", node);
        }

        // Joints other than the root rest unturned, so undoing a bind takes only a shift. The
        // staging's turn and offset are left out on purpose: they sit in the root joint, and so
        // move the skinned mesh as well.
        var binds = skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position.Mirrored() * staging.Scale));
        // The joint numbers in the vertices count along this list, so it must keep the order of
        // skeleton.Joints.
        var joints = GlbFile.Indices(skeleton.Joints.Select(joint => _nodeOf[joint]));
        // Renderer nodes already refer to skin 0, so this must be the first skin in the file.
        file.Add("skins", new() { ["joints"] = joints, ["inverseBindMatrices"] = file.Accessor([.. binds], "MAT4") });
        file.Root["scene"] = file.Add("scenes", new() { ["nodes"] = GlbFile.Indices(0) });
    }

    public void WriteClip(Clip clip)
    {
        // All channels of the clip share these times. glTF requires their bounds; the upper one
        // comes from clip.Length, which must therefore agree with the last time.
        var times = file.Accessor(clip.Times, "SCALAR", amend: a =>
            (a["min"], a["max"]) = (GlbFile.Numbers(clip.Times[0]), GlbFile.Numbers(clip.Length)));
        var (samplers, channels) = (new JsonArray(), new JsonArray());
        // A track without rotations or translations gets no channel for them, and the node keeps
        // its rest value.
        foreach (var (joint, rotations, translations) in clip.Tracks)
        {
            if (rotations is not null)
            {
                Channel(joint, "rotation", file.Accessor(Array.ConvertAll(rotations, rotation => Rotation(joint, rotation)), "VEC4"));
            }

            if (translations is not null)
            {
                Channel(joint, "translation",
                    file.Accessor(Array.ConvertAll(translations, position => Translation(joint, position)), "VEC3"));
            }
        }

        file.Add("animations", new() { ["name"] = clip.Name, ["samplers"] = samplers, ["channels"] = channels });

        void Channel(Joint joint, string path, int output)
        {
            var target = new JsonObject { ["node"] = _nodeOf[joint], ["path"] = path };
            // The channel goes in before its sampler, while the count is still the number that the
            // sampler will get.
            channels.Add(new JsonObject { ["sampler"] = samplers.Count, ["target"] = target });
            samplers.Add(new JsonObject { ["input"] = times, ["output"] = output });
        }
    }

    /// <summary>
    /// Mirroring in x keeps turns about x and reverses those about y and z: 90 degrees about y
    /// become -90.
    /// </summary>
    private static Quaternion Mirrored(Quaternion turn) => Quaternion.Normalize(new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W));

    private static void Pose(JsonObject node, Vector3 at, Quaternion turn) =>
        (node["translation"], node["rotation"]) = (GlbFile.Numbers(at.X, at.Y, at.Z), GlbFile.Numbers(turn.X, turn.Y, turn.Z, turn.W));

    /// <summary>
    /// Only the root is placed by the staging; the other joints inherit that from it and need just
    /// the scale.
    /// </summary>
    private Vector3 Translation(Joint joint, Vector3 local) =>
        (joint.Parent is null ? staging.Place(local) : local * staging.Scale).Mirrored();

    private Quaternion Rotation(Joint joint, Quaternion local) => Mirrored(joint.Parent is null ? staging.Turn * local : local);

    /// <summary>In proportion to the bone, and small enough to be picked apart from its nearest neighbour.</summary>
    private float MarkerDiameter(Joint joint)
    {
        // The small limit leaves out the joint itself and any that coincide with it. Appending the
        // bone's length means there is always a value to take the least of.
        var gap = skeleton.Joints.Select(other => Vector3.Distance(other.Position, joint.Position))
            .Where(d => d > 1e-4f).Append(joint.Length).Min();
        // A bone of 0.1 with a neighbour at 0.05 gives the lesser of 0.0425 and 0.06. The limits
        // apply after scaling, so they are sizes in the written file.
        return Math.Clamp(MathF.Min(0.85f * gap, 0.6f * joint.Length) * staging.Scale, 0.014f, 0.085f);
    }
}
