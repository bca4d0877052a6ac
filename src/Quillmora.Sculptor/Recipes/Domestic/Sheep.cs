/*
 * Builds a ewe whose fleece is partly solid shape and partly relief. Sculpt first swells the body
 * with rolls, cuffs and a cap, then lays a nap over it whose height comes from Wool and whose
 * extent comes from its local function Woolly. The coat calls Wool again for its shading, so
 * colour and relief stay in step.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A ewe in full fleece, with a bare dark face and thin dark legs.</summary>
public sealed class Sheep() : Recipe("sheepxq")
{
    /// <summary>
    /// Wool measures its rows, locks and noise in this length, so changing it rescales the whole
    /// pattern together.
    /// </summary>
    private const float Staple = 0.034f;

    private static readonly Mammal Build = new(
        new Torso(Length: 1.16f, Depth: 0.55f, Width: 0.54f) { Croup = 1, Sway = 0, Tuck = 0.04f, Hips = 1, Definition = 0 },
        new Legs(Foot.Cloven, Wrist: 0.24f, Hock: 0.3f, Bone: 0.064f, Forearm: 0.13f, FootWidth: 0.076f) { Angulation = 0.9f },
        new Neck(Length: 0.5f, Rise: 46, Depth: 0.3f, Width: 0.26f),
        RuminantVisage.On(
            new Head(Length: 0.385f, Pitch: 28, Width: 0.56f, Depth: 0.64f, Muzzle: 0.47f, MuzzleWidth: 0.29f, MuzzleDepth: 0.33f)
            {
                Stop = 0.05f,
                Slope = 0.11f,
                Bridge = 0.025f,
                Gape = 0.23f,
                Nose = Nose.None,
                Eyes = new Eyes(Size: 0.105f, Splay: 58, Iris: 0xB89040) { Drop = 0.27f, Pupil = 1.4f, Opening = 0.58f },
            },
            nostrils: 0.014f),
        new Ears(Length: 0.66f, Width: 0.25f, Splay: 96) { Turn = 5, Roundness = 0.6f, Droop = 34, Forward = 0.03f, Flesh = 3 },
        new Tail(Length: 0.26f, Carriage: -28, Curl: -60, 0.08f, 0.085f, 0.085f, 0.065f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, neck) = (body.Head, body.Neck);
        figure.Fill = 0.9f;
        figure.Rig.BindFarmAnimal(body);
        body.AddDewclaws(Build.Legs);
        body.Trunk.Add(new Ovoid(new(0, 0.71f, 0), new Vector3(0.31f, 0.3f, 0.58f), square: 0.15f), 0.01f)
            .Add(new Ovoid(new(0, 0.76f, body.Z(0.88f)), new Vector3(0.245f, 0.27f, 0.25f)), 0.04f);

        // The fleece lies in rolls down the neck, and ends in a cuff above each wrist and hock.
        foreach (var (station, girth) in new[] { (1.1f, 0.21f), (2.1f, 0.165f), (3.1f, 0.13f) })
        {
            // The direction is the straight line from the neck's base to its tip, the same for all
            // three rolls. Each is 0.34 long on a neck of 0.5, so neighbours overlap and leave no
            // bare gap.
            var along = (neck.Tip - neck[0]).Normalized() * 0.17f;
            neck.Add(Ovoid.Between(neck.At(station) - along, neck.At(station) + along, 0.92f * girth, 1.08f * girth), 0.012f);
        }

        body.Foreleg.Add(Ovoid.Between(body.Foreleg.At(1.2f), body.Foreleg.At(2.6f), 0.085f, 0.11f), 0.015f);
        body.HindLeg.Add(Ovoid.Between(body.HindLeg.At(0.2f), body.HindLeg.At(1.75f), 0.115f, 0.17f), 0.015f);
        // Kept in a variable because the coat needs it too: the dark face colour is held back
        // inside the cap.
        var cap = head.Mass(new(0, -0.15f, 0.06f), new Vector3(0.2f, 0.2f, 0.26f));
        head.Skull.Add(cap, 0.008f);
        new Nap(body.Extent, 0.009f, Wool, Woolly) { Shadow = 0.3f }
            .LayOn(body.Trunk, neck, head.Skull, body.Foreleg, body.HindLeg, body.Tail);
        figure.Coat("0", spot => Color.Hex(0xEAE1CE)
            .With(0xB4A282, 0.6f * Ease.Step(0.2f, -1, Wool(spot.Position)) + 0.3f * spot.Underside())
            .With(0x463E3A, head.Covers(spot) * (1 - spot.In(cap.Grown(0.008f), 0.004f)) + spot.On("ear") + spot.Below(0.335f, 0.012f))
            .Furred(spot, 0.008f, 0.05f), 0.05f);

        // Wool fades out between heights 0.37 and 0.32, close to where the coat turns the legs
        // dark at 0.335, so move both together. The second factor bares the face but keeps wool
        // behind it, or far enough below it to be on the breast.
        float Woolly(Vector3 at) => Ease.Step(0.32f, 0.37f, at.Y) * MathF.Max(Ease.Step(0.3f, 0.02f, head.Local(at).Z),
            Ease.Step(-0.62f, -0.75f, head.Local(at).Y));
    }

    /// <summary>
    /// Staples of wool that part along the spine and hang down the sides in tiers, each lying over the roots of the row below and
    /// ending in a rounded tip, with broad masses where the fleece parts over the ribs.
    /// </summary>
    private static float Wool(Vector3 point)
    {
        // The offset of 5 samples the noise elsewhere, so the two warps differ.
        var warp = new Vector2(Grain.Smooth(point / (2.5f * Staple)), Grain.Smooth(point / (2.5f * Staple) + new Vector3(5)));
        // Rows are counted down from the spine, alike on both sides because X is taken without its
        // sign. High points give negative rows.
        var (across, down) = (point.Z / (1.9f * Staple) + 0.45f * warp.X,
            (0.6f * MathF.Abs(point.X) - 0.9f * point.Y) / (1.45f * Staple) + 0.45f * warp.Y);
        var (row, staple) = ((int)MathF.Floor(down), -1f);
        // A staple is longer than its row, so the one above can hang over this point. At 5.4 rows
        // down, the staple from row 4 has hung 1.4 rows: past its tip if it is 1.3 long, but still
        // covering if it is 1.65.
        for (var tier = row; tier >= row - 1; tier--)
        {
            // Odd tiers shift by half a staple, like bricks. The bitwise test gives 0 or 1 for
            // negative tiers too, where a remainder could give -1.
            var shifted = across + 0.5f * (tier & 1) + 0.35f * Grain.Chance(tier, 3);
            var file = (int)MathF.Floor(shifted);
            var (side, hang) = (shifted - file - 0.5f, (down - tier) / (1.3f + 0.35f * Grain.Chance(tier, file)));
            if (hang <= 1)
            {
                var round = MathF.Sqrt(MathF.Max(1 - 4 * side * side, 0));
                // Height climbs from the root, peaks about two thirds down and drops quickly to
                // the tip. The middle of a staple goes from -0.4 to about 1.3 and back to -1, the
                // level of a bare parting. The higher of two overlapping staples wins.
                staple = MathF.Max(staple, 2 * round * MathF.Min(0.3f + 1.3f * hang, 3.4f * (1 - hang)) - 1);
            }
        }

        return 0.65f * staple + 0.2f * Grain.Lumps(point / (0.5f * Staple))
            + 0.4f * Grain.Smooth(point with { Y = 0.3f * point.Y } / (2.4f * Staple));
    }
}
