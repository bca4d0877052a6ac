using Quillmora.Engine;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class SaurianBody
{
    private static Custom Melted(params (Form Form, float Blend)[] masses) => new(Box.Around(masses.Select(m => m.Form.Bounds)), point =>
    {
        var distance = Stroke.Far;
        foreach (var (form, blend) in masses)
        {
            distance = form.Bounds.Distance(point) > MathF.Max(distance, 0) + blend
                ? distance
                : Ease.Min(distance, form.Distance(point), blend);
        }

        return distance;
    });

    /// <summary>A limb down to its ankle or wrist. A foreleg is a hind leg turned back to front.</summary>
    private Form Muscles(Vector3[] joints, SaurianLimb limb, bool isFore)
    {
        var (upper, lower, joint) = limb.Breadths;
        var (hip, knee, ankle, way) = (joints[0], joints[1], joints[2], isFore ? -1 : 1);
        var (front, shin, side) = (way * Ahead(hip, knee), way * Ahead(knee, ankle), Vector3.UnitX);
        var (down, onward) = ((knee - hip).Normalized(), (ankle - knee).Normalized());
        // An upright walker's thigh is thick with the muscles that swing it, above all the one from the tail that pulls it back.
        var isStrider = IsUpright && !isFore;
        var (thick, isPillar) = (MathF.Max((isStrider ? 0.7f : 0.5f) * upper, 0.84f * lower), limb.Foot == SaurianFoot.Pad);
        var crown = MathF.Min(0.72f * upper, MathF.Max(0.4f * upper, 0.7f * (Back(hip.Z) - hip.Y)));
        var (square, parting) = (1 - 0.94f * _build.Sheath, 1 - 0.65f * _build.Sheath);
        Section[] thigh =
        [
            new(hip - down * crown - side * 0.45f * thick, 0.45f * thick, 0.68f * upper),
            new(hip - side * 0.08f * thick, 0.88f * thick, upper, Square: 0.25f * square),
            new(hip.Towards(knee, 0.45f) - front * 0.06f * upper, thick, 0.88f * upper, Square: 0.2f * square),
            new(knee - front * 0.22f * lower, 0.7f * lower, 0.92f * lower), new(knee + down * 0.45f * lower, 0.5f * lower, 0.55f * lower),
        ];
        Section[] shank =
        [
            new(knee - onward * 0.45f * lower, 0.64f * lower, 0.84f * lower),
            new(knee.Towards(ankle, 0.28f) - shin * 0.18f * lower, 0.74f * lower, lower),
            new(knee.Towards(ankle, 0.78f), MathF.Max(0.9f * joint, 0.4f * lower), MathF.Max(1.05f * joint, 0.5f * lower)),
            new(ankle + onward * 0.8f * (1 - _build.Sheath) * joint, (0.95f - 0.1f * _build.Sheath) * joint,
                (1 - 0.1f * _build.Sheath) * joint),
        ];
        var extensor = Ovoid.Between(hip + front * 0.5f * upper + side * 0.2f * thick, knee + front * 0.3f * lower, 0.72f * thick,
            0.42f * upper);
        // Behind, the drumstick: the flexors and the tendon of the tail's great retractor swell the back of the thigh down to the knee.
        var flexor = Ovoid.Between(
            hip - front * (isStrider ? 0.85f : 0.65f) * upper + side * 0.1f * thick,
            knee.Towards(ankle, isStrider ? 0.1f : 0.2f) - shin * 0.6f * lower,
            (isStrider ? 0.78f : 0.7f) * thick, (isStrider ? 0.58f : 0.36f) * upper);
        var calf = Ovoid.Between(
            knee + (0.3f * side - 0.4f * shin) * lower, knee.Towards(ankle, 0.7f) - shin * 0.6f * joint, 0.56f * lower, 0.62f * lower);
        var hock = new Ovoid(ankle - shin * 0.15f * joint,
            new Vector3(1.12f, 1.1f, 1.1f) * joint * (isPillar ? 0.76f - 0.3f * _build.Sheath : 1));
        // A cap that stands out is drawn out along the limb, so that it reads as the end of a bone rather than a knob on it.
        var kneecap = new Ovoid(knee + (front + shin).Normalized() * 0.36f * limb.Cap * lower,
            new Vector3(0.42f, 0.5f + 0.3f * (limb.Cap - 1), 0.42f) * lower);
        var heel = ankle - shin * (isPillar ? 0.5f : 0.75f) * joint;
        var cord = new Tube(knee.Towards(ankle, 0.45f) - shin * 0.55f * lower, 0.3f * lower, heel, 0.42f * joint);
        // Thick hide over a sheathed limb hardly gathers at its joints, where creases ringing the pillar would read as seams.
        var folds = (isPillar ? 0.22f : 0.14f) * MathF.Min(_build.Folds, 1.2f) * (1 - _build.Sheath) * (1 - _build.Sheath);
        return Melted(
            (new Loft(thigh, down), 0), (extensor, 0.06f * upper), (flexor, 0.06f * upper), (new Loft(shank, onward), 0.45f * lower),
            (calf, 0.1f * lower), (hock, 0.4f * joint), (kneecap, 0.25f * lower), (cord, 0.15f * joint))
            .Embossed(0.11f * lower, point => folds * Wrinkles(point) - parting * Furrows(point));

        // The muscles part along the limb: before and behind the sheet that covers the thigh, and between shin and calf.
        float Furrows(Vector3 point)
        {
            var along = Vector3.Dot(point - hip, down) / Vector3.Distance(hip, knee);
            var across = Vector3.Dot(point - hip, front) / float.Lerp(upper, lower, Ease.Step(0.2f, 1.1f, along));
            var onThigh = Ease.Band(across + 0.48f - 0.14f * along, 0.22f) * Ease.Band(along - 0.45f, 0.85f)
                + 0.7f * Ease.Band(across - 0.34f + 0.22f * along, 0.2f) * Ease.Band(along - 0.35f, 0.7f);
            var below = Vector3.Dot(point - knee, onward) / Vector3.Distance(knee, ankle);
            var aside = Vector3.Dot(point - knee, shin) / lower;
            var onShank = 0.75f * Ease.Band(aside - 0.12f + 0.45f * below, 0.26f) * Ease.Band(below - 0.5f, 0.55f);
            return (onThigh + onShank) * Ease.Step(0, 0.4f * lower, point.X - float.Lerp(hip.X, knee.X, Math.Clamp(along, 0, 1)));
        }

        // Slack skin gathers at the joints, in creases that die out before they ring the limb.
        float Wrinkles(Vector3 point)
        {
            var slack = Ease.Band(point.Y - knee.Y, 1.3f * lower) + Ease.Band(point.Y - ankle.Y, 2.2f * joint);
            var phase = (point.Y + 0.25f * way * point.Z) / MathF.Max(0.36f * lower, 0.04f) + 0.4f * Grain.Smooth(point / lower);
            return MathF.Min(slack, 1) * Grain.Pleat(phase) * Ease.Step(-0.6f, 0.4f, Grain.Smooth(point * new Vector3(1, 2.5f, 1) / lower));
        }
    }

    /// <summary>The rim of the hip bone over a thigh, or the shoulder blade and breast that carry a small arm.</summary>
    private void AddGirdle(Vector3 root, SaurianLimb limb, bool isFore)
    {
        var (upper, depth) = (limb.Upper / 100, DepthAt(root.Z));
        if (!isFore)
        {
            Section[] rim = [Rim(1, 0.78f, 0.1f), Rim(0.5f, 0.86f, 0.16f), Rim(-0.3f, 0.87f, 0.15f), Rim(-1, 0.8f, 0.09f)];
            Trunk.Add(new Tube(rim).BothSides(), 0.16f * upper);
        }
        else if (limb.Foot == SaurianFoot.Hand)
        {
            var (top, bottom) = (Under(root.Z - 0.42f * depth, 0.8f, 0.1f * depth), Under(root.Z + 0.1f * depth, 0.12f, 0.09f * depth));
            var shoulder = Under(root.Z - 0.04f * depth, 0.38f, 0.085f * depth);
            Section[] blade = [new(top, 0.1f * depth), new(shoulder, 0.13f * depth, 0.19f * depth), new(bottom, 0.11f * depth)];
            Trunk.Add(new Tube(blade).BothSides(), 0.07f * depth);
        }

        Section Rim(float ahead, float up, float size) =>
            new(Under(root.Z + ahead * upper, up, (0.65f + 0.35f * (1 - _build.Ilium)) * size * upper), size * upper);

        Vector3 Under(float z, float up, float by)
        {
            var skin = Flank(z, up);
            return skin - Trunk.Normal(skin).Normalized() * by;
        }
    }
}
