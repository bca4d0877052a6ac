using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Anatomy;

public sealed partial class MammalBody
{
    private Legs Legs => _build.Legs;

    private float Bone => Legs.Bone / 2;

    private float Arm => Legs.Forearm / 2;

    private bool IsHoofed => Legs.Foot is Foot.Hoof or Foot.Cloven;

    private bool IsPaw => Legs.Foot == Foot.Paw;

    private Vector3 Shoulder => new(0.52f * Ribs, 1 - 0.6f * Depth, Z(1) - 0.16f * Depth);

    private static Section Level(float x, float y, float back, float front, float width, float egg = 0) =>
        new(new Vector3(x, y, (back + front) / 2), width, (front - back) / 2, egg);

    /// <summary>
    /// The point of the elbow, the forearm narrowing from its muscles to a slim, flat-sided wrist, the pad behind it and the thumb below
    /// it.
    /// </summary>
    public void AddForelegBones()
    {
        var (leg, outwards, back) = (Foreleg, Vector3.UnitX, -Vector3.UnitZ);
        var (groove, depth) = (new Vector3(0.05f, 0.1f, 0.07f), 0.014f);
        foreach (var side in new[] { outwards, -outwards })
        {
            leg.Carve(new Ovoid(leg.Surface(leg.At(2.72f), side) + side * (groove.X - depth), groove), 0.03f);
        }

        Knob(2.02f, back, new(0.03f, 0.042f, 0.034f), 0.011f);
        Knob(3.05f, back + 0.25f * outwards, new(0.018f, 0.027f, 0.022f), 0.009f);
        Knob(3.55f, -outwards - 0.15f * back, new(0.017f, 0.028f, 0.02f), 0.009f);

        void Knob(float station, Vector3 way, Vector3 radii, float height)
        {
            way = Vector3.Normalize(way);
            leg.Add(new Ovoid(leg.Surface(leg.At(station), way) + way * (height - (way * radii).Length()), radii), 0.8f * radii.X);
        }
    }

    private Part SculptForeleg()
    {
        var track = MathF.Max(0.5f * Ribs, 0.62f * Legs.FootWidth);
        var layback = Legs.Layback * Depth;
        var blade = new Vector3(0.36f * Ribs, 1 - 0.16f * Depth, Z(0.8f) - 0.5f * layback);
        var elbow = new Vector3(MathF.Max(0.63f * Ribs, track), 1 - 0.95f * Depth, Shoulder.Z - 0.28f * Depth - layback);
        var wrist = new Vector3((1 - Legs.Crook) * track, Legs.Wrist, elbow.Z + 0.1f * Arm);
        var foot = FootStations(wrist with { X = track, Z = wrist.Z + (IsHoofed ? 0 : Legs.Pastern * Legs.Wrist) }, 1);
        var leg = _figure.Pair("foreleg", Trunk, 1.2f * Softness + 0.05f * Depth, [blade, Shoulder, elbow, wrist, .. foot]);
        leg.Rooted = true;

        // On a paw-footed animal the arm lies inside the skin of the chest: the blade is a flat plate with a low spine, and the
        // triceps a broad mass that fills the angle above the elbow rather than a roll that stands out of it.
        var isPawed = Legs.Foot is Foot.Paw or Foot.Sole;
        var sunk = isPawed ? 0.86f : 1;
        Section[] upper =
        [
            new(blade + new Vector3(-0.14f * Ribs, 0.12f * Depth, 0), 0.14f * sunk * Ribs, 0.12f * Depth),
            Level(0.41f * Ribs, 1 - 0.3f * Depth, blade.Z - 0.17f * Depth,
                float.Lerp(blade.Z, Shoulder.Z, 0.6f) + 0.07f * Depth, 0.27f * sunk * sunk * sunk * Ribs),
            Level(0.53f * Ribs, Shoulder.Y, elbow.Z - 0.17f * Depth, Shoulder.Z + 0.08f * Depth, 0.3f * sunk * Ribs, -0.2f),
            Level(0.6f * Ribs, 1 - 0.8f * Depth, elbow.Z - 1.2f * Arm, float.Lerp(elbow.Z + Arm, Shoulder.Z, 0.45f),
                MathF.Max(0.26f * Ribs, 0.7f * Arm)),
            new(leg.At(2.08f), 0.66f * Arm, 0.95f * Arm),
        ];
        // Under the elbow the forearm is deepest, its flexors bellied out behind the bone; above the wrist a paw's is drawn in
        // to the bone in front and the tendon behind.
        var belly = new Vector3(0, 0, IsPaw ? -0.14f * Arm : 0);
        var (jut, breadth) = (Legs.WristPad, Legs.ForearmBreadth);
        _forearm =
        [
            new(elbow + new Vector3(0, 1.2f * Arm, 0), 0.6f * Arm, 0.9f * Arm),
            new(leg.At(2.18f) + belly, breadth * MathF.Max((IsPaw ? 0.84f : 0.74f) * Arm, Bone), (IsPaw ? 1.08f : 1) * Arm, 0.1f),
            new(leg.At(2.5f) + 0.6f * belly, breadth * float.Lerp(Bone, 0.74f * Arm, IsPaw ? 0.4f : 0.55f),
                float.Lerp(Bone, Arm, IsPaw ? 0.5f : 0.6f)),
            new(leg.At(2.82f), (IsPaw ? 0.86f : 1.06f) * Bone, (IsHoofed ? 1.28f : IsPaw ? 1.04f : 1.16f) * Bone),
            .. Cannon(leg, 3, IsHoofed ? 1.3f : 1.14f, IsPaw ? float.Lerp(0.9f, 1.14f, jut) : null),
        ];
        var triceps = Ovoid.Between(
            new(0.62f * Ribs, 1 - 0.36f * Depth, elbow.Z + 0.02f * Depth),
            elbow + new Vector3(0.05f * Ribs, 0, -0.35f * Arm), (isPawed ? 0.24f : 0.3f) * Ribs, (isPawed ? 0.25f : 0.2f) * Depth);
        var spine = Ovoid.Between(
            blade + new Vector3(0.06f * Ribs, 0.05f * Depth, 0), Shoulder + new Vector3(0, -0.12f * Depth, 0.03f * Depth),
            (isPawed ? 0.1f : 0.19f) * Ribs, 0.13f * Depth);
        var extensor = Ovoid.Between(
            elbow + new Vector3(0.2f, 0.9f, 0.45f) * Arm, leg.At(2.62f) + new Vector3(0, 0, 0.3f * Bone), 0.6f * breadth * Arm, 0.68f * Arm);
        leg.Add(new Loft(upper, Vector3.UnitY)).Add(triceps, (isPawed ? 1.8f : 1) * (1 + 0.5f * Legs.Planes) * Softness)
            .Add(spine, 1.4f * Softness)
            .Add(new Loft(_forearm, Vector3.UnitY), Softness).Add(extensor, 0.25f * Arm)
            .Add(new Ovoid(elbow + new Vector3(0, 0.3f * Arm, -0.95f * Arm), new Vector3(0.38f, 0.55f, 0.42f) * Arm), 0.5f * Arm)
            .Add(new Ovoid(wrist + new Vector3(0, 0.3f, -0.45f - 0.5f * jut) * Bone, new Vector3(0.45f, 0.8f, 0.5f) * Bone), 0.5f * Bone);
        if (IsPaw)
        {
            // The point of the elbow stands clear behind the top of the forearm; the flexors' tendon runs from their belly to the
            // pad at the back of the wrist, which juts out over the pastern.
            var (flexor, pad) = (leg.At(2.62f) + new Vector3(0, 0, -0.78f * Bone), wrist + new Vector3(0, 0.1f, -0.45f - 0.6f * jut) * Bone);
            leg.Add(new Ovoid(elbow + new Vector3(0.1f, -0.3f, -1.12f) * Arm, new Vector3(0.42f, 0.7f, 0.45f) * Arm), 0.3f * Arm)
                .Add(Ovoid.Between(elbow + new Vector3(0, -0.25f, -0.85f) * Arm, flexor, 0.56f * breadth * Arm, 0.42f * Arm), 0.35f * Arm)
                .Add(new Tube(flexor, 0.32f * Bone, pad, 0.3f * Bone), 0.3f * Bone)
                .Add(new Ovoid(pad, new Vector3(0.46f, 0.62f, 0.5f) * (0.5f + 0.5f * jut) * Bone), 0.3f * Bone);
        }
        if (IsHoofed)
        {
            // The knee is a block, flat in front and widest at its top.
            leg.Add(new Ovoid(wrist + new Vector3(0, 0.1f, 0.14f) * Bone, new Vector3(1.3f, 1.9f, 1.22f) * Bone, egg: 0.12f, square: 0.5f),
                0.35f * Bone);
        }

        ForeToes = AddFoot(leg, 4, "foreToe");
        return leg;
    }

    private Part SculptHindLeg()
    {
        var (croup, bend, bulk) = (_torso.Croup, Legs.Angulation, Legs.Thigh);
        var hip = new Vector3(0.55f * Hips, croup - 0.32f * Depth, Z(0.16f));
        var knee = new Vector3(0.7f * Hips, float.Lerp(hip.Y, Legs.Hock, IsHoofed ? 0.48f : 0.54f), 0);
        knee.Z = hip.Z + 0.5f * bend * (hip.Y - knee.Y);
        var hock = new Vector3(MathF.Max(0.55f * Hips, 0.62f * Legs.FootWidth), Legs.Hock, knee.Z - 0.8f * bend * (knee.Y - Legs.Hock));
        if (Legs.Stifle is { } stifle)
        {
            // A stifle set higher shortens the thigh without moving the knee forward or back.
            knee.Y = float.Lerp(hip.Y, Legs.Hock, stifle);
        }

        (knee.Z, hock.Z) = (knee.Z - 0.3f * Legs.Stance, hock.Z - Legs.Stance);
        var foot = FootStations(hock with { Z = hock.Z + (Legs.Foot == Foot.Sole ? (0.8f + 0.7f * Legs.Fingers) * Legs.FootWidth : 0.07f * Legs.Hock) }, 0.95f);
        var leg = _figure.Pair("hindLeg", Trunk, 1.4f * Softness, [hip, knee, hock, .. foot]);
        (leg.Rooted, leg.Grip) = (true, 0.55f);
        var (gaskin, shank, rear) = (leg.At(1.38f), leg.At(1.76f), Z(0));
        var reach = MathF.Min(0.36f * Depth, 0.16f * _torso.Length) * bulk;
        // The hamstrings of a paw run from the point of the buttock down and forwards to the shin, so that at the stifle the thigh
        // is little deeper than the stifle itself and the haunch stands out behind it.
        // Where the tendon stands clear, the hamstrings are drawn in above the stifle so that the second thigh shows below them.
        var open = IsPaw && Legs.IsLeanHocked;
        var fold = IsPaw
            ? knee.Z - (open ? 2.2f : 2.5f) * Arm * bulk
            : MathF.Max(float.Lerp(rear, knee.Z, 0.3f), knee.Z - 3.4f * Arm * bulk);

        // On a slender leg the heel stands far out, and its tendon with it. A paw's stifle stands forward of the thigh, so that the
        // front of the leg breaks there into the shin.
        var lean = Ease.Step(0.2f, 0.09f, Bone / Legs.Hock);
        _thigh =
        [
            Level(0.28f * Hips, croup - 0.04f * Depth, Z(0.1f), Z(0.28f), 0.32f * Hips),
            Level(0.42f * Hips, hip.Y, rear + 0.005f * Depth, hip.Z + 0.85f * reach, 0.52f * Hips),
            Level(0.52f * Hips, leg.At(0.55f).Y, float.Lerp(rear, fold, 0.38f), MathF.Max(hip.Z + 0.95f * reach, knee.Z + 0.6f * Arm),
                0.47f * Hips * bulk, 0.05f),
            Level(0.62f * Hips, knee.Y, fold, knee.Z + (IsHoofed ? 0.85f : IsPaw ? 0.9f : 0.62f) * Arm, MathF.Max(0.34f * Hips * bulk, 0.8f * Arm), 0.1f),
            Level(gaskin.X, gaskin.Y, gaskin.Z - (open ? 1.2f : 1.5f) * Arm * bulk, gaskin.Z + (open ? 0.95f : 1.12f) * Arm,
                MathF.Max(0.76f * Arm, 1.1f * Bone), 0.2f),
            open
                ? Level(shank.X, shank.Y, shank.Z - 1.05f * Bone, shank.Z + 1.2f * Bone, 1.05f * Bone, 0.2f)
                : Level(shank.X, shank.Y, shank.Z - (1.5f + 1.3f * bend * lean) * Bone, shank.Z + 1.5f * Bone, 1.15f * Bone, 0.35f),
            new(hock + new Vector3(0, 0, -0.2f * lean * Bone), (IsPaw ? 1 : 1.15f + 0.2f * lean) * Bone, (1.35f + 0.6f * lean) * Bone, 0.25f),
            new(leg.At(2) - new Vector3(0, MathF.Min(3.6f * Bone, 0.5f * hock.Y), 0), 0.8f * Bone, Bone),
        ];
        var heel = hock + new Vector3(0, 1.3f + 0.3f * lean, -0.5f - 1.1f * bend) * MathF.Min(Bone, 0.13f * Legs.Hock);
        var quadriceps = Ovoid.Between(
            new(0.66f * Hips, hip.Y + 0.12f * Depth, hip.Z + 0.55f * reach), leg.At(1.08f), 0.3f * Hips * bulk, 0.42f * reach);
        var hamstring = Ovoid.Between(
            new(0.6f * Hips, hip.Y + 0.16f * Depth, hip.Z - 0.2f * reach),
            gaskin with { X = 0.72f * Hips, Z = gaskin.Z - 0.2f * Arm }, 0.37f * Hips * bulk, 0.5f * reach);
        var sheet = (1 + 2 * Legs.Planes) * Softness;
        leg.Add(new Loft(_thigh, Vector3.UnitY)).Add(quadriceps, sheet).Add(hamstring, sheet)
            .Add(new Loft([new(leg.At(1.8f), 0.95f * Bone, 1.2f * Bone), .. Cannon(leg, 2, IsHoofed ? 1.36f : 1.12f)], Vector3.UnitY),
                0.4f * Bone);
        if (!open)
        {
            // Unless the tendon stands clear, the back of the shin is one flat mass from the gaskin down to the point of the hock.
            leg.Add(new Plate([gaskin with { Z = gaskin.Z - 1.1f * Arm * bulk }, heel, hock], 0.45f * Bone), 0.6f * Bone);
        }
        leg.Add(IsPaw
            ? new Tube(heel, 0.5f * Bone, leg.At(2.18f) - new Vector3(0, 0, 0.3f * Bone), 0.32f * Bone)
            : new Tube(heel, 0.66f * Bone, leg.At(2.3f) - new Vector3(0, 0, 0.55f * Bone), 0.55f * Bone), 0.6f * Bone);
        if (IsPaw)
        {
            // The kneecap rounds the front of the stifle, below the flank. Where a sleek coat shows it, it lies in the midline of
            // the thigh's front, so that the stifle is a clean turn from thigh to shin and not a knob standing out at its side. Over a
            // lean shin it stands a little proud of the thigh, the forward point of the leg.
            var flush = Ease.Step(0.45f, 0.75f, _torso.Definition);
            var kneecap = knee with { X = float.Lerp(knee.X, 0.62f * Hips, flush) }
                + new Vector3(0, 0.25f + 0.05f * flush, open ? 0.62f : 0.5f) * Arm;
            leg.Add(new Ovoid(kneecap, Vector3.Lerp(new(0.44f, 0.52f, 0.34f), new(0.4f, 0.5f, 0.33f), flush) * Arm),
                (0.45f + 0.05f * flush) * Arm);

            // The second thigh bellies out behind the shin just below the stifle and narrows to the tendon, a cord that stands
            // clear of the bone down to the point of the hock.
            var behind = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, hock - knee));
            var (top, cord) = (knee.Towards(hock, 0.14f) + behind * 0.95f * Arm * bulk, knee.Towards(hock, 0.62f) + behind * 1.15f * Arm);
            leg.Add(Ovoid.Between(top, cord, 0.62f * Arm * bulk, 0.55f * Arm * bulk), 0.4f * Arm)
                .Add(new Tube(cord, (open ? 0.5f : 0.36f) * Bone, heel, 0.42f * Bone), 0.35f * Bone)
                .Add(Ovoid.Between(hock + behind * 0.3f * Bone, heel, 0.52f * Bone, 0.48f * Bone), 0.3f * Bone);
            if (open)
            {
                // Between the tendon and the bone the skin is a thin web, so that the hamstring groove is a hollow on either side.
                leg.Add(new Plate([knee.Towards(hock, 0.5f), knee.Towards(hock, 0.5f) + behind * Arm, cord, heel, hock], 0.2f * Bone),
                    0.3f * Bone);
            }
        }

        // A fold of skin runs from the stifle up to the flank; on a paw it is a thin web from above the kneecap, which stands clear.
        var (rise, web) = IsPaw ? (1.4f, 0.3f) : (0.5f, 0.5f);
        leg.Add(new Tube([new(knee + new Vector3(-0.05f * Hips, rise * Arm, 0.2f * Arm), 0.1f * Hips, web * Arm),
            new(new Vector3(0.56f * Hips, hip.Y - 0.04f * Depth, Z(0.3f)), 0.18f * Hips, 0.12f * Depth)]), 0.12f * Depth);
        HindToes = AddFoot(leg, 3, "hindToe", Legs.HindPaw);
        return leg;
    }

    /// <summary>
    /// From the knob of the wrist or hock down to the ball of the foot. A knob shallower than it is wide is set forward by the
    /// difference, so that it stands out less behind the joint.
    /// </summary>
    private Section[] Cannon(Part leg, int station, float knob, float? knobDepth = null)
    {
        // A paw's pastern is slimmer than the wrist above it and the spread toes below it.
        var (slim, ball) = (IsHoofed ? 0.86f : IsPaw ? 0.84f : 1, leg[station + 1]);
        var under = MathF.Min(2.6f * Bone / Vector3.Distance(leg[station], ball), 0.45f);

        // The flexor tendons stand behind a hoofed leg's cannon bone, and make it deep and flat.
        // A paw's pastern slopes forward from the wrist, so its sections lead the line between the joints.
        var (tendon, deep) = IsHoofed ? (new Vector3(0, 0, -0.1f * Bone), 1.07f)
            : IsPaw ? (new Vector3(0, 0, 0.22f * Bone), 0.95f) : (default, 1.05f);
        return
        [
            new(leg[station] + new Vector3(0, 0, knob - (knobDepth ?? knob)) * Bone, knob * Bone, (knobDepth ?? knob) * Bone, 0.1f, 0.3f),
            new(leg.At(station + under) + tendon, slim * Bone * 1.04f, (deep + 0.05f) * Bone, 0.12f, 0.3f),
            new(leg.At(station + 0.75f) + tendon, slim * Bone, deep * Bone, 0.1f, 0.3f),
            new(ball with { Y = MathF.Max(ball.Y - Bone, 0.1f * Bone) }, (IsPaw ? slim + 0.06f : 1) * Bone, 1.05f * Bone),
        ];
    }
}
