/*
 * Builds a wolf-headed figure, binds its joints to named bones and registers its coats. Sculpt
 * makes the body first, because the bindings and both painted coats read its parts. Coat returns a
 * painter that holds on to that body and places its markings by the hands, tail, eyes and muzzle,
 * so the two skins share one pattern and differ only in three colours.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A stooping man-wolf with a bare, muscled chest, a shaggy mane, long clawed arms and a snarl.</summary>
public sealed class Werewolf() : Recipe("werewolfxq")
{
    private static readonly Head Face = new(
        Length: 0.37f, Pitch: 8, Width: 0.6f, Depth: 0.58f, Muzzle: 0.42f, MuzzleWidth: 0.26f, MuzzleDepth: 0.3f)
    {
        Stop = 0.12f,
        Slope = 0.03f,
        Gape = 0.46f,
        Flews = 0.2f,
        NoseWidth = 0.72f,
        Fangs = 0.06f,
        Eyes = new Eyes(Size: 0.1f, Splay: 22, Iris: 0xFFC428) { Opening = 0.52f, Slant = 24, Drop = 0.23f, Pupil = 0.7f },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = new WerewolfBody(
            figure, Face, new Ears(Length: 0.4f, Width: 0.27f, Splay: 28) { Roundness = 0.15f, Turn = 48, Lining = 0x4A3834 });
        body.Snarl();
        body.AddFur(longRow: 1);

        var rig = figure.Rig.Bind(body.Trunk, null, " Spine", null, " Spine1").Bind(body.Neck, " Neck", " Neck1")
            .Bind(body.Head.Skull, " Head").Bind(body.Head.Jaw, " Queue de cheval 1")
            .Bind(body.Tail, [" Tail", .. Rig.Numbered(" Tail#", 1, 4)])
            .Bind(body.Arm, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm").Bind(body.Hand, "{L|R} Hand")
            .Bind(body.Leg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot", "{L|R} Toe0");
        foreach (var (i, finger) in body.Fingers.Index())
        {
            // The doubled braces leave a literal {L|R}, and the joint digit follows the finger's
            // directly: finger 1 gives Finger1, Finger11 and Finger12.
            rig.Bind(finger, $"{{L|R}} Finger{i}", $"{{L|R}} Finger{i}1", $"{{L|R}} Finger{i}2");
        }

        figure.Coat("0", Coat(body, fur: 0x5E4A3A, mane: 0x2C2420, pale: 0xA48C70));
        figure.Coat("1", Coat(body, fur: 0x7C7E84, mane: 0x3A3C42, pale: 0xD4D2CE));
        figure.Coat("hair_0", new MaterialFile { Color = Color.Hex(0x2E2A28) });
    }

    /// <summary>Dark down the back, on the hands and feet and round the eyes; pale on the belly, throat and jaws.</summary>
    private static Painter Coat(WerewolfBody body, uint fur, uint mane, uint pale) => spot =>
    {
        var (at, facing) = (spot.Folded, spot.Place.Piece?.Facing ?? spot.Normal);
        var trunk = spot.On("trunk") + spot.On("neck");
        // A surface facing straight ahead scores 1 and counts in full, one facing straight up
        // scores -0.4 and drops out; the patch also fades between 0.05 and 0.19 from the midline.
        var front = trunk * Ease.Step(0.2f, 0.9f, facing.Z - 0.4f * facing.Y) * Ease.Step(0.19f, 0.05f, at.X);
        // This sum can pass 1 where regions overlap, so it is capped when mixed in below. The tail
        // mask keeps the dark tip off other parts near it.
        var points = spot.Near(body.Hand.Tip, 0.34f) + spot.Below(0.22f, 0.14f) + spot.Near(body.Tail.Tip, 0.3f) * spot.On("tail");
        return Color.Hex(fur)
            .With(mane, 0.85f * Ease.Step(0.1f, 0.9f, 0.7f * facing.Y - 0.7f * facing.Z + 0.2f * Grain.Rough(at * 14)))
            .With(pale, 0.8f * front + 0.8f * body.Head.Muzzle(spot, 0.2f, -0.27f))
            .With(mane, 0.85f * MathF.Min(points + spot.Near(body.Head.Eye[0], 0.05f), 1))
            .With(pale, 0.35f * spot.On("fur") * spot.Along * spot.Along)
            .Furred(spot, 0.005f, 0.16f);
    };
}
