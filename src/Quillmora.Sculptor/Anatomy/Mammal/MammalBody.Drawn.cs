using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>The trunk, neck and legs of an animal that has a <see cref="Silhouette"/>.</summary>
public sealed partial class MammalBody
{
    private Vector3 Stretch(Silhouette drawing) => new(_torso.Width / drawing.Drawn.Width, 1, _torso.Length / drawing.Drawn.Length);

    private Part DrawTrunk(Part trunk, Silhouette drawing)
    {
        var (stretch, sag) = (Stretch(drawing), Depth - drawing.Drawn.Depth);
        var slices = drawing.Trunk.Select(s => Section.Slice(s.Z * stretch.Z, s.Top, s.Bottom - sag, s.Width * stretch.X, -0.1f, 0.08f));
        return trunk.Add(new Loft([.. slices], Vector3.UnitZ));
    }

    /// <summary>One unbroken taper from the shoulders to the whole back of the head.</summary>
    private Part DrawNeck(Part neck, Vector3 axis)
    {
        var (head, depth, width) = (_build.Head, _build.Neck.Depth / 2, _build.Neck.Width / 2);
        var (throat, nape) = (0.46f * head.Depth * head.Length, 0.42f * head.Width * head.Length);
        var root = MathF.Max(0.4f * Depth, 1.1f * depth);
        var drop = new Vector3(0, 0.08f * Depth, 0);
        _neck =
        [
            new(neck[0] - axis * 0.3f * Depth - drop, 0.55f * Ribs, 0.8f * root),
            new(neck.At(0.3f) - drop, MathF.Max(0.62f * Ribs, width), root, -0.12f),
            new(neck[2], width, depth, -0.05f), new(neck.At(3.6f), MathF.Min(nape, width), MathF.Min(1.03f * throat, depth)),
            new(neck.Tip + axis * 0.6f * nape, 0.8f * nape, 0.75f * throat),
        ];
        return neck.Add(new Loft(_neck, axis));
    }

    private Part DrawForeleg(Silhouette drawing)
    {
        (var leg, _forearm) = DrawLeg("foreleg", drawing, drawing.Foreleg, 1, 1);

        // The wrist shows as a joint between the forearm and the pastern: the bones' ends in front, the pad of the wrist behind.
        var (wrist, knuckle) = (leg[3], drawing.Foreleg.Knuckle);
        var (behind, before) = (0.2f + 0.65f * knuckle, 0.2f + 0.35f * knuckle);
        leg.Add(new Ovoid(wrist + new Vector3(0, 0.25f, -behind) * Bone, new Vector3(0.5f, 0.75f, 0.45f) * knuckle * Bone), 0.45f * Bone)
            .Add(new Ovoid(wrist + new Vector3(0, 0.1f, before) * Bone, new Vector3(0.8f, 0.4f, 0.35f) * knuckle * Bone), 0.4f * Bone);
        ForeToes = AddFoot(leg, 4, "foreToe");
        return leg;
    }

    private Part DrawHindLeg(Silhouette drawing)
    {
        (var leg, _thigh) = DrawLeg("hindLeg", drawing, drawing.HindLeg, 0.95f, Legs.Thigh);
        leg.Grip = 0.55f;

        // The point of the hock stands out behind, with the tendon that lifts it running up to the calf.
        var (knee, hock) = (leg[1], leg[2]);
        var back = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, leg[3] - hock) + Vector3.Cross(knee - hock, Vector3.UnitX));
        var heel = hock + back * 1.05f * Bone + new Vector3(0, 0.45f * Bone, 0);
        leg.Add(new Ovoid(heel, new Vector3(0.55f, 0.7f, 0.55f) * Bone), 0.4f * Bone)
            .Add(new Tube(heel, 0.42f * Bone, hock.Towards(knee, 0.45f) + back * 1.2f * Bone, 0.5f * Bone), 0.5f * Bone);
        HindToes = AddFoot(leg, 3, "hindToe", Legs.HindPaw);
        return leg;
    }

    private (Part Leg, Section[] Sections) DrawLeg(string name, Silhouette drawing, LegSilhouette outline, float footSize, float bulk)
    {
        var (stretch, stoutness) = (Stretch(drawing), Legs.Forearm / drawing.Drawn.Forearm);
        var joints = Array.ConvertAll(outline.Joints, joint => joint * stretch);
        var leg = _figure.Pair(name, Trunk, Softness, [.. joints[..^1], .. FootStations(joints[^1], footSize)]);
        leg.Rooted = true;
        var sections = Array.ConvertAll(outline.Levels, level =>
        {
            var girth = Girth(level.Y);
            var middle = new Vector3(level.X, level.Y, (level.Back + level.Front) / 2) * stretch;
            return new Section(middle, level.Width * girth.X, (level.Front - level.Back) / 2 * girth.Z, 0.06f);
        });
        leg.Add(new Loft(sections, Vector3.UnitY));
        foreach (var (from, to, width, depth) in outline.Masses)
        {
            var girth = Girth((from.Y + to.Y) / 2);
            leg.Add(Ovoid.Between(from * stretch, to * stretch, width * girth.X, depth * girth.Z), 0.03f);
        }

        return (leg, sections);

        // The shoulder and thigh grow with the trunk, and with the bulk of their muscles; the free limb grows with the forearm.
        Vector3 Girth(float y) => Vector3.Lerp(bulk * stretch, new Vector3(stoutness), Ease.Step(1.3f - Depth, 1 - Depth, y));
    }
}
