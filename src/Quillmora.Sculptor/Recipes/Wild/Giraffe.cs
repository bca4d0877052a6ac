/*
 * Builds a giraffe from the proportions in Build, then adds what the general mammal lacks:
 * ossicones on the skull, a mane along the neck and a tassel on the tail. The coat finds the mane
 * and tassel by their tags and works out its net of patches from each spot's position.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A short sloping body on stilts, with a neck as long as its legs, a brush of a mane, ossicones and a netted coat.</summary>
public sealed class Giraffe() : Recipe("giraffe9q")
{
    private static Mammal Build => new(
        new Torso(Length: 0.76f, Depth: 0.38f, Width: 0.28f) { Croup = 0.88f, Sway = 0.008f, Tuck = 0.14f, Definition = 0.62f },
        new Legs(Foot.Cloven, Wrist: 0.34f, Hock: 0.37f, Bone: 0.052f, Forearm: 0.104f, FootWidth: 0.084f) { Angulation = 0.72f },
        new Neck(Length: 0.86f, Rise: 62, Depth: 0.15f, Width: 0.1f) { Arch = -0.02f },
        RuminantVisage.On(
            new Head(Length: 0.275f, Pitch: 22, Width: 0.41f, Depth: 0.45f, Muzzle: 0.54f, MuzzleWidth: 0.2f, MuzzleDepth: 0.22f)
            {
                Stop = 0.06f,
                Slope = 0.12f,
                Gape = 0.2f,
                Nose = Nose.None,
                Eyes = new Eyes(Size: 0.12f, Splay: 65, Iris: 0x20120A),
            },
            nostrils: 0.012f),
        new Ears(Length: 0.42f, Width: 0.18f, Splay: 66) { Turn = 18, Lining = 0xB8A48C },
        new Tail(Length: 0.34f, Carriage: -70, Curl: -18, 0.035f, 0.02f, 0.016f))
    {
        Style = Style.Hoofed | Style.Pacing,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, neck) = (body.Head, body.Neck);
        figure.Rig.BindSuffixed(body);
        // Both ends are placed in the head's own space. From root to knob each horn rises 0.32,
        // leans back 0.16 and spreads 0.035 outwards.
        var (root, knob) = (head.At(0.065f, -0.09f, 0.26f), head.At(0.1f, 0.23f, 0.1f));
        head.Skull.Add(head.Mass(new(0, -0.04f, 0.42f), new Vector3(0.06f, 0.07f, 0.1f)), 0.015f)
            .AddBoth(Piece.Strand(
                [new(root, 0.019f), new(root.Towards(knob, 0.45f), 0.009f), new(root.Towards(knob, 0.85f), 0.012f), new(knob, 0.006f)],
                sides: 8, rings: 10).Coloured(0xC09A64, 0x30221A));
        AddMane(neck);
        body.AddTassel(from: 7, length: 0.27f, girth: 0.022f);
        figure.Coat("0", spot =>
        {
            // The net is finer on the lower legs and the head, where patches of the body's size
            // would be too large for the form.
            var isFine = spot.Position.Y < 0.55f || head.Covers(spot) > 0.5f;
            // The factors multiply, so any one at zero leaves the pale ground colour. Patches are
            // absent up to a height of 0.22 and full from 0.5; a full inner-leg value still leaves
            // 0.3 of them.
            var patch = (1 - spot.Seams(isFine ? 0.036f : 0.075f, 0.12f)) * Ease.Step(0.22f, 0.5f, spot.Position.Y)
                * (1 - spot.On("ear")) * (1 - head.Muzzle(spot, 0.5f, 0.2f)) * (1 - 0.7f * spot.InnerLeg());
            return Color.Hex(0xEADBBA).With(0x96541F, patch).With(0xB48C5C, head.Muzzle(spot, 0.5f, 0.2f)).With(0x201A18, spot.On("tassel"))
                .With(0x8A5428, spot.On("mane"))
                .Furred(spot, 0.006f, 0.06f);
        });
    }

    /// <summary>A short upright brush from the withers to the poll.</summary>
    private static void AddMane(Part neck)
    {
        var crest = new Vector3(0, 0.5f, -0.87f);
        // The sections run from 0.05 to 4 along the neck, as i goes from 0 to 59. Dividing by 59f
        // matters: whole-number division would give 0 for all but the last section and flatten the
        // profile.
        var brush = Enumerable.Range(0, 60).Select(i => new Section(neck.Surface(neck.At(0.05f + 3.95f * i / 59), crest), 0.011f,
            Curves.Profile(i / 59f, 0.012f, 0.04f, 0.044f, 0.042f, 0.03f) * (0.88f + 0.24f * Grain.Chance(i))));
        // The coat colours the mane through this tag, so the name must match there.
        neck.Add(Piece.Strand([.. brush], sides: 6, rings: 60) with { Tag = "mane" });
    }
}
