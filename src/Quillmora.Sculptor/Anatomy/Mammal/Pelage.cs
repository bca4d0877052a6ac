using Quillmora.Engine;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

/// <summary>How fully long fur grows on each region of a mammal, from 0 for a smooth coat to 1.</summary>
public sealed record Furnishings(float Cheeks = 0, float Ruff = 0, float Back = 0, float Flanks = 0, float Belly = 0, float Tail = 0)
{
    public float Crown { get; init; }

    public float Ears { get; init; }

    public float Legs { get; init; }

    /// <summary>Behind the forelegs.</summary>
    public float Feathers { get; init; }

    /// <summary>Behind the thighs.</summary>
    public float Breeches { get; init; }

    /// <summary>How far it falls by its own weight instead of lying back along the body, from 0 to 1.</summary>
    public float Fall { get; init; }
}

/// <summary>
/// The lie of a mammal's hair: back from the nose, down the throat and the legs, out along the tail. It is known at a hundred guide
/// hairs, and blended between them.
/// </summary>
public sealed class Pelage
{
    private readonly MammalBody _body;
    private readonly Furnishings _fur;
    private readonly List<Guide> _guides = [];

    public Pelage(MammalBody body, Furnishings? furnishings = null)
    {
        (_body, _fur) = (body, furnishings ?? new Furnishings());
        CombHead(body.Head);
        CombTrunk(body.Trunk, body.Neck);
        CombLeg(body.Foreleg, _fur.Feathers, 1.2f, 1.8f, 2.3f, 2.75f, 3.6f, 5);
        CombLeg(body.HindLeg, _fur.Breeches, 0.25f, 0.75f, 1.25f, 1.7f, 2.5f, 4);
        for (var station = 1; station <= 8; station++)
        {
            var way = (body.Tail[station] - body.Tail[station - 1]).Normalized();
            Plant(body.Tail[station], Vector3.Zero, way, _fur.Tail * (station == 1 ? 0.6f : 1));
        }
    }

    /// <summary>Grows the long fur in locks of a size, over all the clay that the body has so far.</summary>
    public Locks Grow(float length, float width, float relief, float wave = 0.3f)
    {
        Part[] parts = [_body.Trunk, _body.Neck, _body.Head.Skull, _body.Head.Jaw, _body.Foreleg, _body.HindLeg, _body.Tail];
        return new Fur(length, width, point => At(point).Way)
        {
            Growth = point => At(point).Growth,
            Relief = relief,
            Wave = wave,
            Lift = 0,
            Cling = 0.9f - 0.4f * _fur.Fall,
        }.GrowOver(parts);
    }

    /// <summary>
    /// Paints a coat hair by hair. Each hair carries the colour of its root, so markings end in a fringe and not along a line.
    /// </summary>
    /// <param name="markings">The colours.</param>
    /// <param name="length">Of the hair on the body; that of the face and paws is shorter.</param>
    /// <param name="contrast">How much the hairs differ in tone: 0.05 on a sleek coat, 0.3 on a grizzled one.</param>
    public Painter Paint(Painter markings, float length, float contrast) => spot =>
    {
        var (point, guide) = (spot.Folded, At(spot.Folded));
        var facing = spot.Position.X < 0 ? spot.Normal.Mirrored() : spot.Normal;
        var (way, fullness) = (guide.Way.SquareTo(facing), MathF.Min(1.6f * guide.Growth, 1));
        var hairs = Streaks(point, way, 0.0042f);
        var clumps = Streaks(point, way, 0.013f) * float.Lerp(0.3f, 1, fullness);
        var root = point + way * length * (0.35f * hairs + 0.6f * clumps) * float.Lerp(0.35f, 1, fullness);

        // Markings follow the lie of the body, not that of every lock.
        var normal = facing.Towards(guide.Normal, 0.75f * fullness).Normalized();
        var colour = markings(spot.Position.X < 0
            ? spot with { Position = root.Mirrored(), Normal = normal.Mirrored() } : spot with { Position = root, Normal = normal });
        return colour * (1 + contrast * float.Lerp(0.65f, 1, fullness) * (0.7f * hairs + 0.8f * clumps));
    };

    /// <summary>Noise smeared along a direction, from about -1 to 1.</summary>
    private static float Streaks(Vector3 point, Vector3 way, float width)
    {
        var sum = 0f;
        for (var i = -4; i <= 4; i++)
        {
            sum += Grain.Smooth(point / width + way * 1.15f * i) * (1 - i * i / 25f);
        }

        return sum / 2;
    }

    private static Vector3 Round(float degrees, Vector3 up) =>
        Vector3.UnitX * MathF.Sin(float.DegreesToRadians(degrees)) + up * MathF.Cos(float.DegreesToRadians(degrees));

    private Guide At(Vector3 point)
    {
        var (way, normal, total) = (Vector4.Zero, Vector3.Zero, 0f);
        foreach (var guide in _guides)
        {
            var nearness = 0.01f / (Vector3.DistanceSquared(point, guide.At) + 0.0012f);
            var weight = nearness * nearness * nearness;
            (way, normal, total) = (way + new Vector4(guide.Way, guide.Growth) * weight, normal + guide.Normal * weight, total + weight);
        }

        return new Guide(point, normal / total, way.AsVector3() / total, way.W / total);
    }

    private void Plant(Vector3 at, Vector3 normal, Vector3 way, float growth)
    {
        // Along the parting on the middle line the hair has no side to fall to.
        var weight = 2.5f * _fur.Fall * MathF.Max(growth, _fur.Fall * _fur.Fall) * MathF.Min(12 * at.X, 1);
        _guides.Add(new Guide(at, normal, (way.Normalized() - weight * Vector3.UnitY).Normalized(), growth));
    }

    private void Plant(Part part, Vector3 inside, Vector3 outwards, Vector3 way, float growth) =>
        Plant(part.Surface(inside, outwards), outwards, way, growth);

    private void CombHead(MammalHead head)
    {
        var eye = head.Local(head.Eye[0]);
        foreach (var angle in (float[])[0, 45, 90, 130, 180])
        {
            var (outwards, part) = (Round(angle, head.Way(0, 1, 0)), angle > 100 ? head.Jaw : head.Skull);
            foreach (var z in (float[])[0.88f, eye.Z + 0.04f, 0.58f * eye.Z, 0.15f * eye.Z])
            {
                var inside = head.At(0, head.MouthAt(z) * (angle > 100 ? 1.12f : 0.75f), z);
                var growth = z > eye.Z ? 0 : angle < 60 ? _fur.Crown : _fur.Cheeks;
                Plant(part, inside, outwards, head.Way(0, -0.4f * Ease.Step(30, 90, angle), -1) + 0.45f * outwards, growth);
            }
        }

        for (var station = 1; station <= 3; station++)
        {
            Plant(head.Ear[station], Vector3.Zero, head.Ear[station] - head.Ear[station - 1], _fur.Ears);
        }
    }

    private void CombTrunk(Part trunk, Part neck)
    {
        var axis = (neck.Tip - neck[0]).Normalized();
        foreach (var angle in (float[])[0, 45, 90, 135, 180])
        {
            var (side, outwards) = (Ease.Step(-30, 150, angle), Round(angle, Vector3.UnitY));
            foreach (var station in (float[])[1.2f, 2.3f, 3.4f])
            {
                Plant(neck, neck.At(station), Round(angle, Vector3.Cross(axis, Vector3.UnitX)), -axis - 1.3f * side * Vector3.UnitY,
                    _fur.Ruff);
            }

            foreach (var share in (float[])[0.12f, 0.3f, 0.48f, 0.66f, 0.8f])
            {
                var inside = trunk[0].Towards(trunk[3], share) with { Z = _body.Z(share) } - 0.06f * Vector3.UnitY;
                Plant(trunk, inside, outwards, new(0, -0.9f * side, -1), angle < 60 ? _fur.Back : angle < 120 ? _fur.Flanks : _fur.Belly);
            }
        }

        foreach (var outwards in (Vector3[])[new(0, 0, 1), new(0.5f, 0, 0.87f), new(0, -0.7f, 0.7f)])
        {
            Plant(trunk, _body.Foreleg[1] with { X = 0 }, outwards, new(-0.4f * outwards.X, -1, -0.2f), _fur.Ruff);
        }
    }

    /// <summary>Two stations are on the shoulder or thigh, two on the leg below, and two on the paw.</summary>
    private void CombLeg(Part leg, float behind, params float[] stations)
    {
        foreach (var (i, station) in stations.Index())
        {
            var way = i < 2 ? new Vector3(0, -1, -0.7f + 0.3f * i) : leg.Tangent(station, 0.3f);
            var growth = i < 2 ? _fur.Flanks : i < 4 ? _fur.Legs : 0;
            Plant(leg, leg.At(station), Vector3.UnitX, way, growth);
            if (i < 4 && (i > 0 || leg == _body.HindLeg))
            {
                Plant(leg, leg.At(station), -Vector3.UnitZ, way with { Z = -0.4f }, i < 3 ? behind : 0.6f * behind);
                Plant(leg, leg.At(station), Vector3.UnitZ, way, growth);
                Plant(leg, leg.At(station), -Vector3.UnitX, way, 0.6f * growth);
            }
        }
    }

    private readonly record struct Guide(Vector3 At, Vector3 Normal, Vector3 Way, float Growth);
}
