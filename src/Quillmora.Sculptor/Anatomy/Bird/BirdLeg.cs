using Quillmora.Engine;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Recipes;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>A feathered drumstick over a scaly shank, with one toe behind and three in front.</summary>
/// <param name="Leg">Its stations are hip, knee, ankle and the ball of the foot.</param>
/// <param name="Toes">Hind, inner, middle and outer. Their stations are the base, the middle joint and the root of the claw.</param>
public sealed record BirdLeg(Part Leg, IReadOnlyList<Part> Toes)
{
    private static readonly (float Bearing, float Length)[] Spread = [(-172, 0.5f), (-38, 0.74f), (3, 1), (44, 0.78f)];

    /// <summary>The drumstick and the shank are given as radii, the middle toe and the claws as lengths.</summary>
    public static BirdLeg Sculpt(
        Maquette figure, Part trunk, (Vector3 Hip, Vector3 Knee, Vector3 Ankle, Vector3 Ball) joints, float drumstick, float shank,
        float toe, float claw, uint clawColour)
    {
        var (hip, knee, ankle, ball) = joints;
        var leg = figure.Pair("leg", trunk, 0.5f * drumstick, hip, knee, ankle, ball, ball with { Y = 0, Z = ball.Z + 2 * shank });
        leg.Rooted = true;
        leg.Add(new Tube(hip, 0.9f * drumstick, knee, 0.85f * drumstick))
            .Add(new Tube([new(knee, 0.85f * drumstick, drumstick), new(leg.At(1.45f), 0.72f * drumstick, 0.85f * drumstick),
                new(leg.At(1.92f), 1.45f * shank)]), shank)
            .Add(new Tube([new(ankle, 1.2f * shank, 1.35f * shank), new(leg.At(2.45f), 0.88f * shank, shank), new(ball, 1.25f * shank)])
                .Embossed(0.05f * shank, point => MathF.Sin(point.Y * 8 / shank)), 0.4f * shank);
        var foot = Box.Around([ankle, ball + new Vector3(0.7f * toe, -ball.Y, 1.1f * toe), ball - new Vector3(0.6f * toe, 0, 0.6f * toe)]);
        figure.Refine(foot.With(foot.Mirrored()).Grown(shank), 0.25f * shank);
        return new BirdLeg(leg, [.. Spread.Select(spread => Toe(spread.Bearing, spread.Length * toe))]);

        Part Toe(float bearing, float length)
        {
            var (way, radius) = (Rotations.About(Vector3.UnitY, bearing).Rotate(Vector3.UnitZ), 0.68f * shank);
            var end = (ball + way * length) with { Y = radius + 0.16f * claw };
            var middle = (ball + way * 0.55f * length) with { Y = 1.15f * radius + 0.1f * claw };
            var part = figure.Pair("toe", leg, 0.4f * shank, ball + way * 0.6f * shank, middle, end, (end + way * claw) with { Y = 0 });
            (part.Rooted, part.Hinge) = (true, Vector3.Cross(Vector3.UnitY, way));
            part.Add(new Tube([new(ball, 1.15f * radius), new(middle, radius), new(end, 0.85f * radius)], part.Hinge)
                .Embossed(0.05f * shank, point => MathF.Sin(Vector3.Dot(point, way) * 9 / shank)));
            foreach (var pad in new[] { 0.75f, 1.7f })
            {
                part.Add(new Ovoid(part.At(pad) - Vector3.UnitY * 0.35f * radius, 1.02f * radius), 0.3f * radius);
            }

            return part.Add(Piece.Spike(end, part.Tip, 0.72f * radius, (Vector3.UnitY + 0.4f * way) * 0.22f * claw)
                .Coloured(clawColour) with
            {
                Anchor = part.At(2.5f),
                Shade = _ => 0.6f,
            });
        }
    }

    public IEnumerable<Limb> Limbs(Skeleton skeleton) => skeleton.Limbs(LimbKind.HindLeg, Leg, 0, Toes);
}
