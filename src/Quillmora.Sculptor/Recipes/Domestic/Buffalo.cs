/*
 * Builds a hoofed bull from a table of proportions and covers its front in layers of wool. Sculpt
 * makes the body, hangs a dewlap with its own joint, then adds the cape, mane and leg sleeves as
 * forms that it keeps in hand. Those same forms later decide where curls are pressed in, where
 * hair is matted and where colour falls, so moving one moves its wool as well. SculptHead does the
 * head and hands back the muzzle, which both coats need for their dark nose.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A plains bull: a towering woolly hump and a low bearded head before small, smooth hindquarters.</summary>
public sealed class Buffalo() : Recipe("buffalozuv")
{
    /// <summary>
    /// The mats on the mane and forelegs take this in full, and the dewlap's takes 0.7 of it, or
    /// 0.028.
    /// </summary>
    private const float Shag = 0.04f;

    private static readonly Mammal Build = new(
        new Torso(Length: 1.2f, Depth: 0.6f, Width: 0.48f) { Croup = 0.92f, Sway = -0.02f, Tuck = 0.2f, Hips = 0.8f, Definition = 0.7f },
        new Legs(Foot.Cloven, Wrist: 0.22f, Hock: 0.32f, Bone: 0.066f, Forearm: 0.145f, FootWidth: 0.09f) { Thigh = 1.02f },
        new Neck(Length: 0.35f, Rise: -6, Depth: 0.44f, Width: 0.32f),
        RuminantVisage.On(Cow.Build.Head with
        {
            Length = 0.43f,
            Pitch = 54,
            Width = 0.84f,
            Depth = 0.72f,
            Bridge = 0.025f,
            MuzzleWidth = 0.38f,
            MuzzleDepth = 0.38f,
            NoseColour = 0x0C0A0A,
            Eyes = new Eyes(Size: 0.08f, Splay: 60, Iris: 0x3A2210) { Drop = 0.26f },
        }),
        new Ears(Length: 0.26f, Width: 0.17f, Splay: 100) { Turn = 10, Lining = 0x2A201A },
        new Tail(Length: 0.32f, Carriage: -62, Curl: -28, 0.05f, 0.034f, 0.028f, 0.026f))
    {
        Style = Style.Hoofed,
    };

    /// <summary>
    /// The relief of the cape and the shading of its colour both read this, so their curls share
    /// one scale.
    /// </summary>
    private static Func<Vector3, float> Wool => Fleece.Curls(0.036f);

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, down) = (body.Head, -Vector3.UnitY);
        // The dewlap is a part of its own, running 0.22 straight down from under the skull, so
        // that it can be bound to a separate joint below.
        var dewlap = figure.Part("dewlap", head.Skull, 0.04f, head.At(0, -0.6f, 0.3f), head.At(0, -0.6f, 0.3f) + 0.22f * down);
        dewlap.Add(new Ovoid(dewlap.At(0.3f), new Vector3(0.055f, 0.15f, 0.12f), egg: 0.3f));
        // Strokes[0] is the ovoid just added, so the mat has to come after it.
        Livestock.Mat([dewlap.Strokes[0].Form], 0.7f * Shag, dewlap);
        figure.Rig.BindGameAnimal(body).Bind(dewlap, "Dewlap");

        // The cape is highest over the forelegs, and ends in an edge behind the shoulders as if shorn.
        Section[] hump =
        [
            Section.Slice(body.Z(0.34f), 0.97f, 0.82f, 0.07f, -0.3f), Section.Slice(body.Z(0.6f), 1.06f, 0.46f, 0.235f, -0.35f),
            Section.Slice(body.Z(0.78f), 1.13f, 0.38f, 0.245f, -0.4f), Section.Slice(body.Z(0.95f), 1.05f, 0.38f, 0.215f, -0.3f),
            Section.Slice(body.Z(1.1f), 0.93f, 0.48f, 0.14f),
        ];
        // The sections must stay in order along Z, here from the loin forward to the neck.
        var cape = new Loft(hump, Vector3.UnitZ);
        var mane = new Ovoid(body.Neck.At(2.2f) + 0.03f * down, new Vector3(0.19f, 0.31f, 0.21f));
        body.Trunk.Add(cape, 0.012f);
        body.Neck.Add(mane, 0.04f);
        Section[] chaps =
        [
            new(body.Foreleg.At(1.5f), 0.06f, 0.1f), new(body.Foreleg.At(2.1f), 0.078f, 0.105f),
            new(body.Foreleg.At(2.6f) - new Vector3(0, 0, 0.015f), 0.07f, 0.095f),
            new(body.Foreleg.At(3.2f) - new Vector3(0, 0, 0.03f), 0.04f, 0.055f),
        ];
        var sleeve = new Loft(chaps, Vector3.UnitY);
        body.Foreleg.Add(sleeve, 0.015f);
        // Curls are at full strength within 0.01 of the cape and gone at 0.03, but fade out again
        // from 0.07 to 0.02 from the mane, where the mat takes over. A point on the cape 0.01 from
        // the mane therefore gets 1 times 0, no curls.
        new Nap(body.Extent, 0.007f, Wool, at => Ease.Step(0.03f, 0.01f, cape.Distance(at)) * Ease.Step(0.02f, 0.07f, mane.Distance(at)))
            .LayOn(body.Trunk, body.Foreleg);
        // The sleeve is cut at station 2.4 of the foreleg, so only part of its length is matted.
        Livestock.Mat([mane, sleeve.Cut(body.Foreleg.At(2.4f), down)], Shag, body.Neck, body.Trunk, body.Foreleg);
        var muzzle = SculptHead(figure, head);
        body.AddSwitch(0.13f);
        body.AddDewclaws(Build.Legs);
        figure.Coat("0", Coat(0x5A4638, wool: 0x866A48, dark: 0x4E3E33), 0.12f);
        figure.Coat("1", Coat(0xC8BCA4, wool: 0xE8DFCB, dark: 0xB4A68C), 0.12f);

        Painter Coat(uint hide, uint wool, uint dark) => spot =>
        {
            // The cape is grown by 0.025 so that the wool colour reaches a little beyond the form
            // itself.
            var (at, caped) = (spot.Position, spot.In(cape.Grown(0.025f), 0.02f));
            // Lower points count as further forward, which slants the edge of the dark hair.
            // Leaving out the noise, Z 0.5 at height 0.85 gives 0.5, barely dark, while at height
            // 0.45 it gives 0.7, almost fully dark.
            var longHair = Ease.Step(0.48f, 0.72f, at.Z + 0.5f * (0.85f - at.Y) + 0.05f * Grain.Rough(at / 0.05f));
            var colour = Color.Hex(hide).With(wool, caped * (0.75f + 0.25f * Wool(at))).With(dark, longHair + spot.Below(0.45f, 0.1f));
            // The muzzle is coloured after the other layers, so it is equally dark in both coats.
            return colour.With(0x262222, spot.In(muzzle, 0.01f)).Furred(spot, 0.008f, 0.14f);
        };
    }

    /// <summary>A mop of curls between short hooked horns, ringed towards their roots, and a pointed beard. Returns the muzzle.</summary>
    private static Form SculptHead(Maquette figure, MammalHead head)
    {
        var mop = head.Mass(new(0, -0.09f, 0.2f), new Vector3(0.36f, 0.25f, 0.37f));
        // The last number of each horn station falls from 0.066 to 0, which brings the horn to a
        // point, while the first swings out to 0.52 and back to 0.44 for the hook.
        head.Skull.Add(mop, 0.05f).AddBoth(head
            .Horn(30, (0.22f, -0.1f, 0.2f, 0.066f), (0.42f, -0.08f, 0.2f, 0.056f), (0.52f, 0, 0.07f, 0.04f), (0.44f, 0.08f, -0.12f, 0))
            .Sheathed(every: 2, ridge: 0.2f, groove: 0.06f, pearls: 0.22f, flat: 0.1f, reach: 0.65f).Coloured(0x8A8276, 0x2A2624));
        new Nap(head.Mass(new(0, -0.3f, 0.4f), Vector3.One).Bounds, 0.005f, Fleece.Curls(0.022f), Woolly).LayOn(head.Skull, head.Jaw);
        // The beard's root is lifted 0.02 from the underside of the jaw, so that it starts inside
        // the flesh and leaves no gap.
        head.Jaw.AddBeard(head.Jaw.Surface(head.Jaw.At(0.55f), head.Way(0, -1, 0)) + new Vector3(0, 0.02f, 0), 0.19f, 0.055f);
        return head.AddOxMuzzle(figure, Build.Head);

        // Curls are full up to 0.35 along the head and gone by 0.72, which leaves the muzzle
        // smooth. The second factor clears them within 0.04 of the eye and restores them by 0.075.
        float Woolly(Vector3 at) => Ease.Step(0.72f, 0.35f, head.Local(at).Z) * Ease.Step(0.04f, 0.075f, Vector3.Distance(at, head.Eye[0]));
    }
}
