/*
 * Builds a goat from fixed proportions, adding a beard and wattles as parts of their own so that
 * the rig can move them apart from the head and neck. Sculpt makes those parts before binding
 * them, then shapes the horns and trunk, grows the long hair and paints. The coat function goes
 * through the same pelage object that grew the hair, and it reuses the udder form to place the
 * pink.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A bony, bright-eyed nanny with swept-back horns, a beard, wattles and a cocked tail.</summary>
public sealed class Goat() : Recipe("goatxq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.08f, Depth: 0.46f, Width: 0.35f) { Croup = 1, Sway = 0.025f, Tuck = 0.12f, Paunch = 0.04f, Hips = 0.85f },
        new Legs(Foot.Cloven, Wrist: 0.28f, Hock: 0.36f, Bone: 0.052f, Forearm: 0.118f, FootWidth: 0.066f) { Thigh = 1.05f },
        new Neck(Length: 0.47f, Rise: 55, Depth: 0.23f, Width: 0.15f) { Arch = -0.015f },
        RuminantVisage.On(
            new Head(Length: 0.36f, Pitch: 28, Width: 0.5f, Depth: 0.58f, Muzzle: 0.48f, MuzzleWidth: 0.235f, MuzzleDepth: 0.28f)
            {
                Stop = 0.08f,
                Slope = 0.1f,
                Gape = 0.24f,
                Nose = Nose.None,
                Eyes = new Eyes(Size: 0.125f, Splay: 58, Iris: 0xC8A040) { Drop = 0.25f, Pupil = 1.4f, Opening = 0.6f },
            },
            nostrils: 0.014f),
        new Ears(Length: 0.56f, Width: 0.23f, Splay: 76) { Turn = 15, Roundness = 0.6f, Lining = 0xB89088 },
        new Tail(Length: 0.19f, Carriage: 25, Curl: 50, 0.06f, 0.068f, 0.056f, 0.02f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, marks) = (body.Head, new CoatMarks(body));
        figure.Fill = 0.92f;
        // The root is lifted 0.01 from the underside of the jaw, so the beard starts within the
        // flesh and not at its skin.
        var chin = head.Jaw.Surface(head.Jaw.At(0.66f), -Vector3.UnitY) + new Vector3(0, 0.01f, 0);
        // The part drops 0.14, the same length that AddBeard is given below; change the two
        // together so the bones still span the hair.
        var beard = figure.Part("beard", head.Jaw, 0.015f, chin, chin + new Vector3(0, -0.14f, 0.02f));
        beard.AddBeard(chin, 0.14f, 0.026f);
        var throat = body.Neck.Surface(body.Neck.At(3.1f), new Vector3(0.45f, -0.6f, 0.7f));
        var wattle = figure.Pair("wattle", body.Neck, 0.01f, throat, throat + new Vector3(0.008f, -0.06f, 0.02f));
        // The flesh stops at 0.85 of the part and thickens from 0.009 to 0.014, which gives a
        // hanging drop.
        wattle.Add(new Tube(throat, 0.009f, wattle.At(0.85f), 0.014f));
        // The beard is spread over a numbered run of bones, while the wattle pair takes one name
        // pattern for its left and right.
        figure.Rig.BindFarmAnimal(body).Spread(beard, Rig.Numbered("goaty_#", 1, 3)).Bind(wattle, "Wattle{L|R}");
        // The points climb to 0.23 and then fall to -0.02 while running back from 0.28 to -0.55,
        // which makes the arc.
        var horn = head.Horn(
            64, (0.08f, -0.09f, 0.28f, 0.075f), (0.11f, 0.14f, 0.13f, 0.066f), (0.17f, 0.23f, -0.13f, 0.052f),
            (0.26f, 0.16f, -0.39f, 0.033f), (0.37f, -0.02f, -0.55f, 0));
        // A flattened scimitar, crossed by close ridges of growth that wear away towards the tip.
        head.Skull.AddBoth(horn.Sheathed(every: 2, ridge: 0.12f, groove: 0.02f, flat: 0.16f, reach: 0.8f).Coloured(0xB0A288, 0x5A5044));

        // A full paunch hangs from a ridge of a back, under hips that stand out.
        body.Trunk.Add(new Ovoid(new(0, 0.71f, body.Z(0.48f)), new Vector3(0.195f, 0.185f, 0.25f)), 0.04f)
            .Add(new Ovoid(new(0.085f, 0.945f, body.Z(0.28f)), 0.03f).BothSides(), 0.05f);
        body.NewCarving().Swell(-0.014f, 0.06f, body.OnBarrel(0.46f, 0.16f), body.OnBarrel(0.38f, 0.28f), body.OnBarrel(0.33f, 0.55f));
        var pelage = new Pelage(body, new Furnishings(Ruff: 0.3f, Back: 0.3f, Flanks: 0.35f, Belly: 0.7f, Tail: 0.8f)
        {
            Breeches = 0.7f,
            Fall = 0.6f,
        });
        pelage.Grow(length: 0.17f, width: 0.036f, relief: 0.5f, wave: 0.15f);
        body.AddDewclaws(Build.Legs);
        var udder = body.AddUdder(new(0, 0.54f, body.Z(0.21f)), 0.1f, 0.2f);
        // Subtracting a narrow blaze from a wider one leaves a pale stripe on either side of the
        // face: level with the eyes it lies between 0.09 and 0.15 head lengths from the midline.
        // The dark line along the back is full within 0.015 of the midline and gone by 0.04.
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0x9A7452)
            .With(0x62483A, 0.7f * spot.Near(body.Neck.At(0.6f) + new Vector3(0.1f, 0, 0), 0.3f))
            .With(0xE6DAC6, spot.On("trunk") * spot.Underside(0.25f) + marks.Muzzle(spot, -0.28f)
                + marks.Blaze(spot, 0.15f, -0.12f) * (1 - marks.Blaze(spot, 0.09f, -0.1f)))
            .With(0x352C28, spot.Below(0.34f, 0.07f) + spot.On("beard") + Ease.Step(0.04f, 0.015f, spot.Folded.X) * spot.Topside())
            .With(0xCDA69E, spot.In(udder, 0.02f) * 2 * spot.Below(0.55f, 0.02f) * spot.On("trunk")), 0.03f, 0.12f));
    }
}
