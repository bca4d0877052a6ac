/*
 * Builds the list of objects that a finished model needs and gives each its parent. Number comes
 * first: it puts objects at the indices that the figure's description fixes, appends those without
 * one and fills the gaps with spacers. Arrange then walks that list once, keeping the path of open
 * ancestors, and picks parents such that a depth-first walk meets the objects in exactly this
 * order. A layout that cannot be met, by a clash of indices or a misplaced marker, ends in a
 * MisfitException.
 */
using Quillmora.App.Figures;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Rigging;

internal enum ObjectKind
{
    Empty,
    Joint,
    Marker,
    Renderer,
}

/// <summary>An object of the finished model.</summary>
internal sealed class ModelObject(string name, ObjectKind kind, BoneDescription? bone = null)
{
    public string Name => name;

    public ObjectKind Kind => kind;

    /// <summary>
    /// Null for objects that stand for no described bone, among them the added root joint.
    /// </summary>
    public BoneDescription? Bone => bone;

    /// <summary>
    /// Set by Arrange; the first object keeps null.
    /// </summary>
    public ModelObject? Parent { get; set; }

    public Joint? Joint { get; set; }
}

/// <summary>Lays out a model's objects so that, depth first, each comes at the index that the definition expects.</summary>
internal static class ObjectTree
{
    public static IReadOnlyList<ModelObject> Arrange(
        FigureDescription figure, IReadOnlyList<BoneDescription> bones, Func<BoneDescription, BoneDescription?> parentOf)
    {
        var objects = Number(figure, bones, parentOf);
        var lastOfRig = objects.FindLastIndex(item => item.Bone is not null);
        var unclosed = objects.Where(item => item.Kind == ObjectKind.Marker).Select(item => item.Bone!).ToHashSet();

        // Depth-first order lets an object hang only from the path to the one before it, and a bone must stay on it until its marker.
        List<ModelObject> path = [objects[0]];
        for (var i = 1; i < objects.Count; i++)
        {
            var item = objects[i];
            // The deepest bone on the path whose marker is still to come, or -1. Cutting the path
            // above it would leave that marker unable to hang from its bone. With joints A, B and
            // then the markers of B, A all goes well; with the markers of A, B the first finds B
            // still open, and the layout fails.
            var open = path.FindLastIndex(ancestor => ancestor.Bone is not null && unclosed.Contains(ancestor.Bone));
            var depth = item.Kind switch
            {
                ObjectKind.Joint => Math.Max(Math.Max(open, Math.Min(1, path.Count - 1)), AncestorDepth(item.Bone)),
                ObjectKind.Marker when open >= 0 && path[open].Bone == item.Bone => open,
                ObjectKind.Marker =>
                    throw new MisfitException(figure.Slug, $"the marker of the bone \"{item.Bone!.Name}\" cannot be its child."),
                _ => i > lastOfRig ? 0 : path.Count - 1,
            };
            // What lies below the chosen parent is closed for good, since a later child of it
            // would break the depth-first order.
            path.RemoveRange(depth + 1, path.Count - depth - 1);
            item.Parent = path[^1];
            if (item.Kind == ObjectKind.Joint)
            {
                path.Add(item);
            }
            else if (item.Kind == ObjectKind.Marker)
            {
                unclosed.Remove(item.Bone!);
            }
        }

        return objects;

        // The place on the path of the nearest ancestor still there, passing over those already
        // closed; 0, the model itself, if there is none. The joint's parent in the model may thus
        // be a more distant ancestor than the described one.
        int AncestorDepth(BoneDescription? bone) => bone is null || parentOf(bone) is not { } parent
            ? 0
            : path.FindIndex(ancestor => ancestor.Bone == parent) is >= 0 and var depth ? depth : AncestorDepth(parent);
    }

    private static List<ModelObject> Number(
        FigureDescription figure, IReadOnlyList<BoneDescription> bones, Func<BoneDescription, BoneDescription?> parentOf)
    {
        var places = new Dictionary<int, ModelObject> { [0] = new(figure.TemplateName, ObjectKind.Empty) };
        // The blend shape object has no index of its own and gets -1; if a skin row names the same
        // renderer, the row comes first and its index is kept.
        var renderers = figure.SkinOptions.SelectMany(option => option.Rows).Select(row => (Name: row.Renderer, Index: row.RendererIndex))
            .Concat(figure.BlendShapeObject is { } shaped ? [(shaped, -1)] : []).DistinctBy(renderer => renderer.Item1).ToList();
        foreach (var (name, index) in renderers.Where(renderer => renderer.Item2 >= 0))
        {
            Put(index, new ModelObject(name, ObjectKind.Renderer));
        }

        foreach (var bone in bones.Where(bone => !bone.IsFoundByName))
        {
            Put(bone.ObjectIndex, new ModelObject(bone.Name, ObjectKind.Joint, bone));
            Put(bone.ColliderIndex, new ModelObject(bone.ColliderName, ObjectKind.Marker, bone));
        }

        // A prop's mesh hangs from the bone that is switched, and so goes off with it.
        foreach (var prop in figure.Props)
        {
            Put(prop.ObjectIndex + 1, new ModelObject($"{prop.Label} Mesh", ObjectKind.Renderer));
        }

        // One is always free: index 0 is among the places taken, so at most Count - 1 of the
        // numbers 1 to Count are. With 0, 1, 2 and 4 taken, it is 3.
        var free = Enumerable.Range(1, places.Count).First(index => !places.ContainsKey(index));
        // Where the fixed bones all come after the first gap, a joint put there becomes the second
        // object on the path, and the later joints hang below it.
        if (bones.All(bone => bone.IsFoundByName || bone.ObjectIndex > free))
        {
            Put(free, new ModelObject("Root Joint", ObjectKind.Joint));
        }

        // Appending goes by the highest index so far, so it has to wait until the fixed objects
        // are in place.
        AppendChildren(null);
        foreach (var (name, _) in renderers.Where(renderer => renderer.Item2 < 0))
        {
            Append(new ModelObject(name, ObjectKind.Renderer));
        }

        // Gaps become empty spacers, so that an object's position in the list is its index.
        return [.. Enumerable.Range(0, places.Keys.Max() + 1)
            .Select(i => places.GetValueOrDefault(i) ?? new($"Spacer {i}", ObjectKind.Empty))];

        void Put(int index, ModelObject item)
        {
            if (!places.TryAdd(index, item))
            {
                throw new MisfitException(figure.Slug, $"\"{item.Name}\" and \"{places[index].Name}\" are both object {index}.");
            }
        }

        void Append(ModelObject item) => Put(places.Keys.Max() + 1, item);

        // Goes down through bones with fixed indices too, to reach children found by name. Each of
        // those gets its marker straight after its joint, which closes it before its own children
        // come.
        void AppendChildren(BoneDescription? parent)
        {
            foreach (var bone in bones.Where(bone => parentOf(bone) == parent))
            {
                if (bone.IsFoundByName)
                {
                    Append(new ModelObject(bone.Name, ObjectKind.Joint, bone));
                    Append(new ModelObject(bone.ColliderName, ObjectKind.Marker, bone));
                }

                AppendChildren(bone);
            }
        }
    }
}
