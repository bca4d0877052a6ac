using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>What every house cat has besides its measurements.</summary>
internal static class CatForms
{
    /// <summary>The nape runs in one shallow curve from the skull to the withers.</summary>
    public static void SlopeNape(this MammalBody body)
    {
        const float radius = 0.6f, depth = 0.04f;
        var (neck, up) = (body.Neck, new Vector3(0, 0.87f, -0.5f));
        neck.Carve(new Ovoid(neck.Surface(neck.At(3.3f), up) + (radius - depth) * up, radius), 0.05f);
    }

    /// <summary>
    /// The blades lie back along the ribs with their tops no higher than the spine, the point of the elbow lies close under the chest,
    /// and the slim forearm runs straight down to a clean wrist.
    /// </summary>
    /// <param name="body">The body whose forelegs are shaped.</param>
    /// <param name="creases">
    /// How deep the furrows before and behind the blade are cut, as a share of a grown cat's: a kitten's soft shoulder meets its neck
    /// without a seam.
    /// </param>
    public static void ShapeForelegs(this MammalBody body, float creases = 1)
    {
        var leg = body.Foreleg;
        var top = leg[0] + new Vector3(-0.022f, 0.015f, -0.08f);
        leg.Add(Ovoid.Between(top, leg[1] + new Vector3(0.045f, 0, -0.02f), 0.05f, 0.11f), 0.04f);

        var elbow = leg.Surface(leg[2], -Vector3.UnitZ);
        leg.Add(Ovoid.Between(elbow + new Vector3(0.02f, 0.14f, 0.035f), elbow + new Vector3(0.005f, -0.01f, 0.005f), 0.03f, 0.026f),
            0.045f);

        leg.Raise(0.014f, point => Ease.Step(0.16f, 0, MathF.Abs(point.Y - 0.44f)) * 0.15f
            - 0.4f * Ease.Step(0.14f, 0, MathF.Abs(point.Y - 0.18f)));

        body.NewCarving()
            .Crease(0.011f * creases, 0.08f, 0.13f, top + new Vector3(0, 0, -0.07f), body.OnShoulder(0.8f, 0.5f), elbow - 0.03f * Vector3.UnitZ)
            .Crease(0.014f * creases, 0.11f, 0.06f, top + new Vector3(0, 0.03f, 0.1f), body.OnShoulder(0.2f, 0.25f), body.OnShoulder(0.02f, 0.6f));
    }

    /// <summary>
    /// The extensors swell the front of the forearm just under the elbow and thin into cords well above the wrist, so that from in front
    /// and from the side the forearm narrows all the way down. A long coat hides them.
    /// </summary>
    /// <param name="body">The body whose forearms are swelled.</param>
    /// <param name="swell">How full the muscles are, as a share of a big cat's: a house cat's forearm is lean and barely swells.</param>
    public static void SwellForearms(this MammalBody body, float swell = 1)
    {
        var leg = body.Foreleg;
        var (upper, lower) = (Vector3.Lerp(leg[2], leg[3], 0.08f), Vector3.Lerp(leg[2], leg[3], 0.62f));
        var across = Vector3.Distance(leg.Surface(upper, Vector3.UnitX), leg.Surface(upper, -Vector3.UnitX)) / 2;
        var (from, to) = (leg.Surface(upper, Vector3.UnitZ) - 0.4f * across * Vector3.UnitZ,
            leg.Surface(lower, Vector3.UnitZ) - 0.5f * across * Vector3.UnitZ);
        var size = float.Lerp(0.7f, 1, swell) * across;
        leg.Add(Ovoid.Between(from, to, 1.08f * size, 0.78f * size), 0.3f * across);
    }

    /// <summary>
    /// From in front the forearm runs down into the wrist and on into the pastern without a band: the ends of the bones show in front
    /// and the pad behind, but the sides of the joint lie flat.
    /// </summary>
    /// <param name="body">The body whose forelegs are slimmed.</param>
    /// <param name="flat">
    /// How far the sides are flattened, as a share of the wrist's half-width: a close coat shows the lean joint, and 0.36 leaves no
    /// knot between the forearm and the pastern.
    /// </param>
    public static void SlimWrists(this MammalBody body, float flat = 0.22f)
    {
        var leg = body.Foreleg;
        var wrist = leg[3] + new Vector3(0, 0.01f, 0);
        var half = Vector3.Distance(leg.Surface(wrist, Vector3.UnitX), leg.Surface(wrist, -Vector3.UnitX)) / 2;
        // A deeper flattening reaches further up and down the joint, so that it fades into the forearm and the pastern.
        var reach = Ease.Step(0.22f, 0.36f, flat);
        foreach (var side in new[] { 1, -1 })
        {
            var way = new Vector3(side, 0, 0);
            var radii = new Vector3(0.5f, 1.6f + 0.5f * reach, 1.3f) * half;
            leg.Carve(new Ovoid(leg.Surface(wrist, way) + way * (radii.X - flat * half), radii), (0.35f + 0.05f * reach) * half);
        }
    }

    /// <summary>
    /// The pad at the back of the wrist stands out a little behind the joint, over the slope of the pastern, so that from the side the
    /// wrist shows as a break between the forearm and the foot while its front stays flat.
    /// </summary>
    public static void RaiseWristPads(this MammalBody body)
    {
        var leg = body.Foreleg;
        var wrist = leg[3];
        var half = Vector3.Distance(leg.Surface(wrist, Vector3.UnitX), leg.Surface(wrist, -Vector3.UnitX)) / 2;
        var back = leg.Surface(wrist - new Vector3(0, 0.35f * half, 0), -Vector3.UnitZ);
        leg.Add(new Ovoid(back + new Vector3(0, 0, 0.2f) * half, new Vector3(0.6f, 0.75f, 0.55f) * half), 0.35f * half);
    }

    /// <summary>
    /// A cat's belly skin is loose: behind the rib cage it hangs in a broad, shallow fold between the stifles, deepest at its back end and
    /// fading into the belly forwards, so that the underline rises from the ribs and sags only gently before it runs up into the flank.
    /// </summary>
    /// <param name="body">The body whose belly hangs.</param>
    /// <param name="drop">How far the fold hangs below the belly at its deepest, as a share of the chest's depth.</param>
    public static void HangPouch(this MammalBody body, float drop)
    {
        var (trunk, depth) = (body.Trunk, 1 - body.OnShoulder(0, 1).Y);
        // From between the stifles forwards: how far below the belly the fold hangs, as a share of the drop.
        (float Share, float Hang)[] stations = [(0.25f, 0.55f), (0.31f, 1), (0.4f, 0.7f), (0.5f, 0.25f), (0.6f, -0.2f)];
        var sections = Array.ConvertAll(stations, station =>
        {
            var under = trunk.Surface(new(0, 0.8f, body.Z(station.Share)), -Vector3.UnitY);
            var width = trunk.Surface(under + new Vector3(0, 0.3f * depth, 0), Vector3.UnitX).X;
            var half = (0.06f + 0.06f * MathF.Max(station.Hang, 0)) * depth;
            return new Section(under + new Vector3(0, half - station.Hang * drop * depth, 0), 0.8f * width, half);
        });
        trunk.Add(new Tube(sections, Vector3.UnitX), 0.16f * depth);
    }

    /// <summary>
    /// A web of loose skin runs from the flank down to the front of the stifle, so that the stifle lies inside the flank and the front of
    /// the thigh sweeps down into the shin with no ledge where the belly meets it.
    /// </summary>
    /// <param name="body">The body whose flanks are folded.</param>
    /// <param name="web">
    /// How full the web is, as a share of a big cat's: a house cat's stifle sits higher, just under the belly, so that its web is a broad
    /// sheet of the flank and the thigh reads as part of the body rather than a leg hanging below it.
    /// </param>
    public static void FoldFlanks(this MammalBody body, float web = 1)
    {
        var (leg, knee) = (body.HindLeg, body.HindLeg[1]);
        var stifle = leg.Surface(knee, Vector3.UnitZ);
        var girth = stifle.Z - knee.Z;
        // The web ends inside the flank, above the curve of the belly at the stifle's side, so that it leaves no knob below the belly.
        var flank = body.Trunk.Surface(new(0.85f * knee.X, 0.8f, body.Z(0.36f)), -Vector3.UnitY);
        leg.Add(new Tube([new(stifle + new Vector3(-0.1f, 0.5f, -0.45f) * girth, 0.3f * web * girth, 0.35f * web * girth),
            new(flank + new Vector3(-0.2f, 0.9f + 0.6f * (web - 1), -0.2f) * girth, 0.55f * web * girth, 0.7f * web * girth)]), 0.6f * web * girth);
    }

    /// <summary>
    /// The two middle toes of each paw stand highest and lead; the outer two are lower and smaller beside them, so that from in front
    /// the toes rise in an arc to the middle of the foot.
    /// </summary>
    public static void TuckOuterToes(this MammalBody body)
    {
        foreach (var toe in new[] { body.ForeToes, body.HindToes }.SelectMany(toes => new[] { toes[0], toes[^1] }))
        {
            var length = Vector3.Distance(toe[0], toe.Tip);
            var top = toe.Surface(toe[1], Vector3.UnitY);
            toe.Carve(new Ovoid(top + new Vector3(0, 0.55f, 0.3f) * length, new Vector3(0.9f, 0.75f, 0.9f) * length), 0.2f * length);
        }
    }

    /// <summary>
    /// The point of the hock stands out behind, with the cord of the heel tendon running up from it to the calf and a hollow on either
    /// side before it, and the calf that fills the back of the shin below the hamstrings. The stifle stays hidden in the fold of the
    /// flank.
    /// </summary>
    /// <param name="body">The body whose hind legs are shaped.</param>
    /// <param name="calves">How full the calves are, as a share of its fullness on a lean grown cat.</param>
    public static void ShapeHindLegs(this MammalBody body, float calves = 1)
    {
        var leg = body.HindLeg;
        var heel = leg[2] + new Vector3(0, 0.025f, 0);
        var (back, front) = (leg.Surface(heel, -Vector3.UnitZ), leg.Surface(heel, Vector3.UnitZ));
        var half = Vector3.Distance(back, front) / 2;
        var calf = leg.Surface(leg.At(1.4f), -Vector3.UnitZ);
        leg.Add(new Ovoid(back + new Vector3(0, 0.2f, 0.4f) * half, new Vector3(0.42f, 0.7f, 0.45f) * half), 0.35f * half)
            .Add(new Tube(back + new Vector3(0, 0.5f, 0.3f) * half, 0.3f * half, calf + new Vector3(0, -0.4f, 0.45f) * half, 0.42f * half),
                0.3f * half);
        var middle = Vector3.Lerp(back, calf, 0.45f) + new Vector3(0, 0, 0.9f * half);
        foreach (var side in new[] { 1, -1 })
        {
            leg.Carve(new Ovoid(middle + new Vector3(side * 0.95f * half, 0, 0), new Vector3(0.28f, 1.6f, 0.3f) * half), 0.2f * half);
        }

        // The calf fills the back of the shin below the hamstrings and runs out into the cord well above the hock.
        var (knee, hock) = (leg[1], leg[2]);
        var behind = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, hock - knee));
        var upper = Vector3.Lerp(knee, hock, 0.3f) + 1.2f * half * behind;
        var lower = Vector3.Lerp(knee, hock, 0.66f) + 0.85f * half * behind;
        if (calves > 0)
        {
            leg.Add(Ovoid.Between(upper, lower, calves * 0.85f * half, calves * 0.8f * half), 0.45f * half);
        }
    }

    /// <summary>
    /// The end of the heel bone stands out behind the hock as a hard point, with the cord of the heel tendon running up from it towards
    /// the calf, so that the back of the leg turns there in a sharp angle rather than round a knuckle. The ridge runs up the shin from
    /// <paramref name="from"/> to <paramref name="to"/> halves of the hock's depth above the point.
    /// </summary>
    public static void PointHocks(this MammalBody body, float from = -0.1f, float to = 1.8f)
    {
        var leg = body.HindLeg;
        var (knee, hock, ball) = (leg[1], leg[2], leg[3]);
        var (up, down) = (Vector3.Normalize(knee - hock), Vector3.Normalize(ball - hock));
        // The point lies out on the line that halves the angle of the hock.
        var behind = Vector3.Normalize(-(up + down));
        var back = leg.Surface(hock, behind);
        var half = Vector3.Distance(back, leg.Surface(hock, -behind)) / 2;
        var tip = back + 0.3f * half * behind;
        leg.Add(Ovoid.Between(tip + from * half * up, tip + to * half * up, 0.38f * half, 0.38f * half), 0.18f * half);
    }
}
