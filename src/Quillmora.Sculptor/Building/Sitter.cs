using Quillmora.App.Core;
using Quillmora.App.Figures;
using Quillmora.Engine;

namespace Quillmora.Sculptor.Building;

/// <summary>A figure's model in the scene, dressed and posed from its description.</summary>
public sealed class Sitter : IDisposable
{
    private readonly AssetSource _assets;
    private readonly List<Node> _nodes;
    private readonly List<(Vector3 Position, Quaternion Rotation)> _rest;
    private readonly List<Material> _worn = [];

    public Sitter(FigureDescription figure, AssetSource assets)
    {
        (Figure, _assets) = (figure, assets);
        var template = assets.LoadModel(figure.TemplateName) ?? throw new InvalidDataException($"{figure.Slug}: there is no model.");
        Root = template.Instantiate();
        (Root.Position, Root.Rotation) = (figure.Stage.Offset, FigureStage.Facing * Rotations.Euler(figure.Stage.Rotation));
        _nodes = Root.Descendants();
        _rest = _nodes.ConvertAll(node => (node.LocalPosition, node.LocalRotation));
        Surfaces = [.. _nodes.Where(node => node.Layer != ModelTemplate.MarkerLayer)
            .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>()];
        foreach (var prop in figure.Props)
        {
            ShowProp(prop, prop.StartsShown);
        }

        foreach (var slider in figure.Sliders)
        {
            Slide(slider, slider.DefaultValue ?? 0);
        }
    }

    public FigureDescription Figure { get; }

    public Node Root { get; }

    public IReadOnlyList<MeshRenderer> Surfaces { get; }

    public Node BoneOf(BoneDescription bone) => Find(bone.Name, bone.ObjectIndex);

    /// <summary>The object that a joint of the sculpted skeleton moves, by the joint's name.</summary>
    public Node JointNamed(string name) => Find(name, -1);

    public Node MarkerOf(BoneDescription bone) => Find(bone.ColliderName, bone.IsFoundByName ? -1 : bone.ColliderIndex);

    public void Wear(SkinOptionDescription option, int column)
    {
        foreach (var (index, row) in option.Rows.Index().Where(entry => column < entry.Item.Skins.Count))
        {
            if (_assets.LoadMaterial(option.MaterialName(row.Skins[column])) is { } material)
            {
                // Holding on to it keeps its picture from being decoded again for the next view.
                _worn.Add(material);
                Find(row.Renderer, row.RendererIndex).Get<MeshRenderer>()!.Materials[option.SlotOf(index)] = material;
            }
        }
    }

    /// <summary>Puts on one skin of every option.</summary>
    public void Wear(int column)
    {
        foreach (var option in Figure.SkinOptions)
        {
            Wear(option, Math.Min(column, option.Columns - 1));
        }
    }

    /// <summary>
    /// Puts on the skins that the figure asks for, or else each option's first that is a coat of colours. A slot that wears one
    /// material in every coloured column, as eyelashes do, cannot tell which column is a colouring, so the choice is read from
    /// the first slot whose coats differ.
    /// </summary>
    public void WearColors()
    {
        foreach (var option in Figure.SkinOptions)
        {
            var asked = Figure.StartSkins is var (first, second, third) ? new[] { first, second, third }[option.Option - 1] : 0;
            var coats = option.Rows
                .Select(row => row.Skins.Index().Where(skin => IsCoat(skin.Item)).Select(skin => (skin.Index, skin.Item.Slug)).ToList())
                .Where(columns => columns.Count > 0).ToList();
            var chosen = coats.FirstOrDefault(columns => columns.Count == 1 || columns.DistinctBy(column => column.Slug).Count() > 1,
                coats.FirstOrDefault([])).ConvertAll(column => column.Index);
            Wear(option, chosen.Contains(asked) ? asked : chosen.FirstOrDefault(Math.Min(1, option.Columns - 1)));
        }
    }

    /// <summary>The shared smooth skin, for figures that have none of their own.</summary>
    private static readonly Material Clay = new() { Name = "Clay", Color = Color.Hex(0xCFC8BE) };

    /// <summary>Puts on plain clay: each option's first skin where that is not a coat, or else smooth clay on every slot.</summary>
    public void WearClay()
    {
        foreach (var option in Figure.SkinOptions)
        {
            if (option.Rows.All(row => row.Skins.Count == 0 || !IsCoat(row.Skins[0])))
            {
                Wear(option, 0);
                continue;
            }

            foreach (var row in option.Rows)
            {
                var materials = Find(row.Renderer, row.RendererIndex).Get<MeshRenderer>()!.Materials;
                Array.Fill(materials, Clay);
            }
        }
    }

    public void Rest()
    {
        foreach (var (node, (position, rotation)) in _nodes.Zip(_rest))
        {
            (node.LocalPosition, node.LocalRotation) = (position, rotation);
        }
    }

    public void Pose(ClipDescription clip, float time)
    {
        Rest();
        var animator = Root.Get<Animator>()!;
        if (animator.Play(clip.State, time))
        {
            animator.Pose();
        }
    }

    public void PoseForStart()
    {
        Rest();
        if (Figure.Clips.ElementAtOrDefault(Figure.StartClip) is { } clip)
        {
            Pose(clip, Figure.StartFrame);
        }
    }

    /// <summary>A hinge that carries the whole figure is left alone, since it would only tip the figure over.</summary>
    public void BendHinges(float degrees)
    {
        var hinges = Figure.Bones.Where(bone => bone.JointType == Constants.JointType_Lever && bone.JointAxis != 0);
        foreach (var bone in hinges.Where(hinge => Figure.Bones.Select(BoneOf).Except(BoneOf(hinge).Descendants()).Any()))
        {
            var axis = Vector3.Zero.WithElement(Math.Abs(bone.JointAxis) - 1, Math.Sign(bone.JointAxis));
            BoneOf(bone).Rotate(MarkerOf(bone).Rotation.Rotate(axis), degrees);
        }
    }

    /// <summary>Hinges show orange and other joints blue.</summary>
    public void ShowMarkers(bool shown)
    {
        foreach (var bone in Figure.Bones)
        {
            var marker = MarkerOf(bone).Get<MeshRenderer>()!;
            marker.Enabled = shown;
            marker.Color = Color.Hex(bone.JointType == Constants.JointType_Lever ? 0xF08A24u : 0x2E8FE8u).WithAlpha(0.8f);
        }
    }

    public void ShowProp(PropDescription prop, bool shown) => _nodes[prop.ObjectIndex].SetActive(shown);

    public void Slide(SliderDescription slider, float weight) =>
        Find(Figure.BlendShapeObject!, -1).Get<SkinnedMeshRenderer>()!.SetBlendShapeWeight(slider.BlendShapeIndex, weight);

    /// <summary>The posed vertices in the world: all of them, or those that mostly follow a bone or the bones below it.</summary>
    public List<Vector3> Points(Node? carriedBy = null)
    {
        var carriers = carriedBy?.Descendants(includeInactive: true).ToHashSet();
        var points = new List<Vector3>();
        foreach (var surface in Surfaces.Where(surface => surface.IsRunning))
        {
            var skinned = surface as SkinnedMeshRenderer;
            skinned?.Deform();
            var positions = skinned is null ? surface.Mesh.Positions : skinned.Positions;
            var placement = surface.Placement;
            for (var i = 0; i < positions.Length; i++)
            {
                var carrier = surface.Mesh.Weights is { } weights ? skinned!.Bones[Chief(weights[i])] : surface.Node;
                if (carriers?.Contains(carrier) ?? true)
                {
                    points.Add(Vector3.Transform(positions[i], placement));
                }
            }
        }

        return points;
    }

    /// <summary>The bone whose label is the text or, failing that, the first whose label or name contains it.</summary>
    public Node? FindBone(string text) =>
        Figure.Bones.Where(bone => $"{bone.Label}|{bone.Name}".Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(bone => bone.Label.Equals(text, StringComparison.OrdinalIgnoreCase))
            .Select(BoneOf)
            .FirstOrDefault();

    public void Dispose() => Root.Destroy();

    private static bool IsCoat(Skin skin) =>
        !skin.IsShared && skin.Slug != "smooth" && !skin.Slug.EndsWith("mannequin", StringComparison.Ordinal)
        && SkinRegistration.GetCommonSkinLabelName(skin.Slug) == "Color";

    private static int Chief(SkinWeights weights)
    {
        var (a, b, c, d, shares) = weights;
        var most = MathF.Max(MathF.Max(shares.X, shares.Y), MathF.Max(shares.Z, shares.W));
        return most == shares.X ? a : most == shares.Y ? b : most == shares.Z ? c : d;
    }

    private Node Find(string name, int index) =>
        (index < 0 ? _nodes.Find(node => node.Name == name) : _nodes.ElementAtOrDefault(index))
        ?? throw new InvalidDataException($"{Figure.Slug}: the model has no object \"{name}\".");
}
