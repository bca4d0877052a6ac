using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A slender queen, a heavy tom and a big-headed kitten, on one rig.</summary>
public sealed class Cat() : Recipe("catfemalezk", Tom, Kitten)
{
    private const string Tom = "catmalezk", Kitten = "kittenzk";

    /// <summary>A lean house cat.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.36f, Depth: 0.47f, Width: 0.39f) { Croup = 1.04f, Sway = -0.015f, Tuck = 0.03f, Hips = 1, Definition = 0.2f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.3f, Bone: 0.1f, Forearm: 0.17f, FootWidth: 0.13f) { Angulation = 1.15f, Thigh = 1.15f },
        new Neck(Length: 0.33f, Rise: 40, Depth: 0.33f, Width: 0.3f),
        new Head(Length: 0.39f, Pitch: 10, Width: 0.98f, Depth: 0.78f, Muzzle: 0.22f, MuzzleWidth: 0.38f, MuzzleDepth: 0.3f)
        {
            Stop = 0.3f,
            Dome = 0.7f,
            Slope = 0.14f,
            Gape = 0.21f,
            Flews = 1.1f,
            NoseWidth = 0.35f,
            NoseColour = 0xC9827E,
            Fangs = 0.06f,
            Eyes = new Eyes(Size: 0.2f, Splay: 12, Iris: 0xC8D060) { Opening = 0.88f, Pupil = 0.66f, Drop = 0.4f, Slant = 13 },
        },
        new Ears(Length: 0.52f, Width: 0.46f, Splay: 23) { Roundness = 0.12f, Turn = 28, Cup = 0.7f, Forward = 0.12f, Lining = 0xD9B0A8 },
        new Tail(Length: 1.05f, Carriage: -42, Curl: 85, 0.11f, 0.1f, 0.1f, 0.095f, 0.075f));

    public override void Sculpt(Maquette figure)
    {
        var body = Age(figure.Slug).Sculpt(figure);
        var head = body.Head;
        figure.Fill = figure.Slug == Kitten ? 0.7f : 0.85f;
        figure.Rig
            .Spread(body.Trunk, 1.6f, 0, "spine_02").Spread(body.Trunk, 1.6f, 4, "spine_04", "spine_05")
            .Bind(body.Neck, "neck").Bind(head.Skull, "head").Bind(head.Jaw, "mouth").Spread(head.Tongue, Rig.Numbered("tongue_##", 1, 3))
            .Spread(head.Ear, "ear_1.{L|R}", "ear_2.{L|R}").Bind(head.Lid, "eyelid.{L|R}").Bind(head.Lip, "mustache.{L|R}")
            .Bind(body.Foreleg, "shoulder_blade.{L|R}", "hip_f.{L|R}", "leg_f.{L|R}", "foot_f.{L|R}", "claw_f.{L|R}")
            .Bind(body.HindLeg, "hip_b.{L|R}", "leg_b.{L|R}", "foot_b.{L|R}", "claw_b.{L|R}")
            .Spread(body.Tail, ["spine_01", .. Rig.Numbered("tail_##", 1, 6)]);
        Soften(body);

        figure.Coat("0", Tabby(body, 0x948672, stripes: 0x352D27));
        figure.Coat("1", Tabby(body, 0xE0A058, stripes: 0xB2601F));
        figure.Coat("2", spot => Color.Hex(0x242226).With(0xF2EEE8, Bib(body, spot) + spot.Below(0.14f, 0.015f)).Furred(spot, 0.012f));
        figure.Coat("3", spot => Color.Hex(0xD58A3E).With(0x2A2526, spot.Patches(0.25f, 0.45f, seed: 2))
            .With(0xF2EEE8, Bib(body, spot) + spot.Patches(0.3f, 0.35f) + spot.Below(0.55f, 0.03f) * (1 - spot.On("tail")))
            .Furred(spot, 0.012f));
    }

    /// <summary>Fur fills a cat's cheeks and throat, and the whiskers spring from round pads.</summary>
    public static void Soften(MammalBody body)
    {
        var head = body.Head;
        var (cheek, lips) = (head.Local(head.Skull.Surface(head.At(0, -0.45f, 0.45f), Vector3.UnitX)).X, head.MouthAt(0.92f));
        head.Skull.Add(head.Mass(new(0.6f * cheek, lips + 0.1f, 0.47f), new Vector3(0.44f * cheek, 0.22f, 0.28f)).BothSides(), 0.05f);
        head.Lip.Add(head.Mass(new(0.09f, lips + 0.095f, 0.885f), new Vector3(0.115f, 0.085f, 0.1f)), 0.01f);
        head.Jaw.Add(head.Mass(new(0, lips - 0.03f, 0.86f), new Vector3(0.155f, 0.06f, 0.11f), square: 0.3f), 0.01f);
        body.Neck.Add(Ovoid.Between(head.At(0, -0.55f, 0.45f), body.Foreleg.At(1.5f) with { X = 0 }, 0.11f, 0.1f), 0.06f);
        head.AddWhiskers(length: 0.55f);
    }

    /// <summary>Bands round the body, legs and tail, and lines up the forehead and back from the eyes.</summary>
    public static Painter Tabby(MammalBody body, uint ground, uint stripes) => spot =>
    {
        var (p, face) = (spot.Position, body.Head.Local(spot.Folded));
        var onLeg = (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.75f, 0.55f, p.Y);
        var bands = spot.On("tail") > 0.5f ? spot.Stripes(spot.Along * 10, 0.12f, 0.45f, 0.3f)
            : body.Head.Covers(spot) > 0.5f
                ? spot.Stripes(face.Y > -0.2f ? face.X * 11 : face.Y * 8, 0.06f, 0.3f, 0.3f) * Ease.Step(0.85f, 0.7f, face.Z)
            : float.Lerp(spot.Stripes(p.Z * 11, 0.08f), spot.Stripes(p.Y * 13, 0.08f, 0.28f), onLeg)
                + 0.6f * Ease.Step(0.06f, 0, MathF.Abs(p.X)) * spot.Topside();
        return Color.Hex(ground).With(stripes, 0.85f * bands * (1 - spot.Below(0.1f, 0.02f)))
            .With(0xEDE4D4, 0.8f * Bib(body, spot)).Furred(spot, 0.012f, 0.12f);
    };

    private static float Bib(MammalBody body, Spot spot) =>
        spot.Near(body.Head.At(0, -0.62f, 0.95f), 0.3f * body.Head.Length) + spot.Near(new Vector3(0, 0.68f, body.Z(1.04f)), 0.2f)
        + (spot.On("trunk") + spot.On("neck") + spot.On("jaw")) * spot.Underside(0.25f);

    private static Mammal Age(string slug) => slug switch
    {
        Tom => Build with
        {
            Torso = Build.Torso with { Depth = 0.54f, Width = 0.5f, Tuck = 0, Paunch = 0.05f, Definition = 0.1f },
            Legs = Build.Legs with { Bone = 0.115f, Forearm = 0.19f, FootWidth = 0.15f },
            Neck = Build.Neck with { Depth = 0.38f, Width = 0.36f },
            Head = Build.Head with { Length = 0.42f, Width = 1.06f },
        },
        Kitten => Build with
        {
            Torso = Build.Torso with { Length = 1.2f, Depth = 0.53f, Width = 0.48f, Paunch = 0.02f, Definition = 0 },
            Legs = Build.Legs with { Bone = 0.13f, Forearm = 0.19f, FootWidth = 0.165f },
            Neck = Build.Neck with { Length = 0.33f, Rise = 48 },
            Head = Build.Head with
            {
                Length = 0.53f,
                Depth = 0.85f,
                Stop = 0.4f,
                Dome = 1,
                Muzzle = 0.18f,
                MuzzleDepth = 0.27f,
                Eyes = Build.Head.Eyes with { Size = 0.215f, Drop = 0.48f, Iris = 0x8FB8DC, Pupil = 0.8f },
            },
            Tail = new Tail(Length: 0.75f, Carriage: 35, Curl: 55, 0.13f, 0.12f, 0.095f, 0.045f),
        },
        _ => Build,
    };
}
