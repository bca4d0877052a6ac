using Quillmora.Engine;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Review;

/// <summary>
/// What a clip must show to hold: nothing under the ground or through the body, and as much movement as its label asks for.
/// Distances are shares of <paramref name="unit"/>, the hips' height, or the rest height of whatever swims or flies.
/// </summary>
internal sealed class ClipMeasures(Roles roles, Flesh flesh, float unit, float floor, bool stands)
{
    /// <summary>How many moments of a clip are judged, from its first key to its last.</summary>
    public const int Moments = 12;

    public const float Sinking = 0.02f;
    public const float Passing = 0.05f;
    public const float Touch = 0.1f;
    public const float LookTurn = 30;
    public const float Lunge = 0.25f;
    public const float Recoil = 0.15f;
    public const float Lying = 0.1f;
    public const float Backing = 0.5f;

    /// <summary>Every shortfall of the clip, worst first within each measure; none if it holds.</summary>
    public IEnumerable<string> Shortfalls(ClipRequest request, IReadOnlyList<Placement[]> poses)
    {
        var cue = Cue.Read(request);
        if (floor > float.MinValue)
        {
            var (height, part) = poses.Select(pose => flesh.Lowest(pose)).MinBy(lowest => lowest.Height);
            if (floor - height > Sinking * unit)
            {
                yield return $"floor: {part} {Share(floor - height)} under the ground";
            }
        }

        var passing = poses.Select(flesh.Deepest).MaxBy(sinking => sinking.Depth);
        if (passing.Depth > Passing * unit)
        {
            yield return $"passes through: {passing.Skin} into {passing.Into} by {Share(passing.Depth)}";
        }

        foreach (var shortfall in new[] { Look(cue, poses), Strafe(cue, poses), Backwards(cue, poses), Attack(cue, poses), Hit(cue, poses), Fall(cue, poses) })
        {
            if (shortfall is not null)
            {
                yield return shortfall;
            }
        }
    }

    private string? Look(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!cue.Says("look") || cue.Says(@"look\w* (straight|ahead|forward)") || roles.Head is not { } head)
        {
            return null;
        }

        var gazes = poses.Select(pose => pose[head.Index].Turn.Rotate(Vector3.UnitZ)).ToList();
        var yaws = gazes.ConvertAll(gaze => float.RadiansToDegrees(MathF.Atan2(gaze.X, gaze.Z)));
        var pitches = gazes.ConvertAll(gaze => float.RadiansToDegrees(MathF.Asin(Math.Clamp(gaze.Y, -1, 1))));
        var climb = cue.Climb != 0 ? cue.Climb : cue.Says("ground|floor") ? -1 : 0;
        var (turn, way) = cue.Side != 0
            ? (yaws.Max(yaw => yaw * cue.Side), cue.Side > 0 ? "right" : "left")
            : climb != 0
                ? (pitches.Max(pitch => pitch * climb), climb > 0 ? "up" : "down")
                : (MathF.Max(yaws.Max(MathF.Abs), pitches.Max(MathF.Abs)), "aside");
        return turn < LookTurn ? $"look: the head turns {turn:0}° of {LookTurn:0}° {way}" : null;
    }

    private string? Strafe(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!cue.Says("strafe|side ?step"))
        {
            return null;
        }

        Joint[] feet = [.. roles.Limbs.Where(limb => limb.Kind is LimbKind.HindLeg or LimbKind.ForeLeg).Select(limb => limb.Joints[^1])];
        feet = feet.Length > 0 ? feet : [roles.Pelvis ?? roles.Joints[0]];
        var (sideways, forwards) = (0f, 0f);
        foreach (var foot in feet)
        {
            var path = poses.Select(pose => Tip(pose, foot)).ToList();
            sideways += path.Max(point => point.X) - path.Min(point => point.X);
            forwards += path.Max(point => point.Z) - path.Min(point => point.Z);
        }

        return sideways > forwards ? null : $"strafe: the feet travel {Share(sideways)} sideways and {Share(forwards)} forwards";
    }

    /// <summary>
    /// A walk back carries the body backwards, tail or heels first, further than it strays to either side and by a good share of
    /// its size, or it reads as a walk on the spot or one seen from the other side.
    /// </summary>
    private string? Backwards(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!cue.Says(@"(walk|crawl)\w* back|retreat|^back up") || cue.Says(@"hit|bite|attack|flip|swim|vertical"))
        {
            return null;
        }

        var hips = roles.Pelvis ?? roles.Joints[0];
        var travel = poses[^1][hips.Index].Pivot - poses[0][hips.Index].Pivot;
        var (backwards, sideways) = (-travel.Z, MathF.Abs(travel.X));
        return backwards > sideways && backwards > Backing * unit ? null
            : $"backwards: the hips travel {Share(backwards)} backwards and {Share(sideways)} sideways, of {Share(Backing * unit)}";
    }

    private string? Attack(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!cue.Says("attack|bite|swipe|punch|slash|thrust|stab|strike|kick|buck") || cue.Says("bite down|threat"))
        {
            return null;
        }

        // Whatever has no arms strikes with its feet too, as a bird of prey does.
        var armless = LimbTips(LimbKind.ForeLeg).Length + LimbTips(LimbKind.Arm).Length == 0;
        var (strikers, what) = cue.Says("tail|sting")
            ? (roles.Tail.TakeLast(1).ToArray(), "tail")
            : cue.Says("kick|buck|attack back|leg back")
                ? (LimbTips(LimbKind.HindLeg), "hind legs")
                : cue.Says("wing")
                    ? (LimbTips(LimbKind.Wing), "wings")
                    : ([.. Head, .. LimbTips(LimbKind.ForeLeg), .. LimbTips(LimbKind.Arm), .. armless ? LimbTips(LimbKind.HindLeg) : []],
                        "head or forelimbs");
        if (strikers.Length == 0)
        {
            return null;
        }

        // A tail or a kick strikes wherever it reaches; anything else lunges forwards, or towards the side that the label names.
        var isAimed = what is "head or forelimbs";
        Vector3[] ways = isAimed ? [Vector3.UnitZ, .. cue.Side != 0 ? [cue.Side * Vector3.UnitX] : Array.Empty<Vector3>()] : [];
        var lunge = strikers.Max(striker =>
        {
            var start = Tip(poses[0], striker);
            return poses.Max(pose => isAimed ? ways.Max(way => Vector3.Dot(Tip(pose, striker) - start, way))
                : Vector3.Distance(Tip(pose, striker), start));
        });
        return lunge < Lunge * unit ? $"attack: the {what} lunge {Share(lunge)} of {Share(Lunge * unit)}" : null;
    }

    private string? Hit(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!cue.Says("hit|pushed|hurt|damage|impact"))
        {
            return null;
        }

        // A blow or a shove from one side drives the body away to the other; one from the front, or of no side, drives it back.
        // Pushed forward is shoved from behind, and lurches forward.
        var fromBehind = System.Text.RegularExpressions.Regex.IsMatch(cue.Words, @"\b(hit|pushed) (back|behind)\b|\bpushed forward\b");
        var away = cue.Side != 0 ? -cue.Side * Vector3.UnitX : fromBehind ? Vector3.UnitZ : -Vector3.UnitZ;

        Joint[] movers = [.. Head, .. roles.Spine.TakeLast(1), roles.Pelvis ?? roles.Joints[0]];
        var recoil = movers.Max(mover => poses.Max(pose => Vector3.Dot(Tip(pose, mover) - Tip(poses[0], mover), away)));
        return recoil < Recoil * unit ? $"hit: the body recoils {Share(recoil)} of {Share(Recoil * unit)}" : null;
    }

    private string? Fall(Cue cue, IReadOnlyList<Placement[]> poses)
    {
        if (!stands || floor == float.MinValue || !cue.Says("death|die|dying|dead|faint|fall|collapse|knock")
            || cue.Says("recover|rebirth|get up|stand|asleep|falling|to fall|to roll|swim|water") || IsLoop(poses))
        {
            return null;
        }

        // A snake's body is all tail.
        var trunk = roles.Spine.Prepend(roles.Pelvis ?? roles.Joints[0]).Concat(roles.Plan == BodyPlan.Snake ? roles.Tail : []).ToHashSet();
        var (height, _) = flesh.Lowest(poses[^1], trunk.Contains);
        return height - floor > Lying * unit ? $"fall: the body ends {Share(height - floor)} above the ground" : null;
    }

    /// <summary>A fall that loops is one through the air; a death in the water floats.</summary>
    private static bool IsLoop(IReadOnlyList<Placement[]> poses) =>
        poses[0].Zip(poses[^1]).All(pair => Vector3.Distance(pair.First.Pivot, pair.Second.Pivot) < 1e-3f);

    private Joint[] LimbTips(LimbKind kind) => [.. roles.Limbs.Where(limb => limb.Kind == kind).Select(limb => limb.Joints[^1])];

    private Joint[] Head => roles.Head is { } head ? [head] : [];

    private static Vector3 Tip(Placement[] pose, Joint joint) =>
        pose[joint.Index].Pivot + pose[joint.Index].Turn.Rotate(joint.Tip - joint.Position);

    private string Share(float distance) => $"{100 * distance / unit:0.0}%";
}
