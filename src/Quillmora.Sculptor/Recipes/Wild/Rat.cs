/*
 * Builds a rodent with gnawing teeth, naked extremities and two coats, one brown and one nearly
 * white. Sculpt shapes the body from Build, hangs a pair of incisors on the skull and another on
 * the jaw, and grows one pelage that both coats are painted over. Coat lays the belly colour and
 * then bare skin over the fur colour.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Low and round-backed, with a wedge of a head, bare ears and feet, and a naked tail as long as itself.</summary>
public sealed class Rat() : Recipe("ratzuv")
{
    /// <summary>
    /// Shared by the ear lining and the painted skin, so a change here keeps the inside and outside
    /// of the ears matched.
    /// </summary>
    private const uint Pink = 0xC49C92;

    /// <summary>
    /// Made once and kept, so whoever reads it gets the same instance.
    /// </summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.8f, Depth: 0.72f, Width: 0.84f) { Croup = 0.8f, Sway = -0.22f, Definition = 0 },
        new Legs(Foot.Sole, Wrist: 0.11f, Hock: 0.13f, Bone: 0.1f, Forearm: 0.2f, FootWidth: 0.18f)
        {
            Claws = 0.2f,
            Horn = 0xD8C8B8,
        },
        new Neck(Length: 0.3f, Rise: 8, Depth: 0.66f, Width: 0.6f),
        new Head(Length: 0.86f, Pitch: 6, Width: 0.6f, Depth: 0.62f, Muzzle: 0.42f, MuzzleWidth: 0.14f, MuzzleDepth: 0.24f)
        {
            Visage = new RodentVisage(Blunt: 0),
            Stop = 0.08f,
            Slope = 0.22f,
            Gape = 0.26f,
            Flews = 1,
            Nose = Nose.None,
            NoseColour = 0xD08C88,
            Eyes = new Eyes(Size: 0.115f, Splay: 55, Iris: 0x100C0C) { Opening = 0.95f, Hood = 0, Dilation = 0.9f },
        },
        new Ears(Length: 0.36f, Width: 0.3f, Splay: 32) { Roundness = 0.92f, Turn = 50, Cup = 0.6f, Lining = Pink },
        new Tail(Length: 2.3f, Carriage: -30, Curl: 40, 0.19f, 0.12f, 0.09f, 0.065f, 0.04f))
    {
        Style = Style.Bounding | Style.Dextrous,
        Silhouette = Silhouettes.Rodent,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        figure.Fill = 0.9f;
        figure.Rig.BindLettered(body);
        body.Tail.Supple = true;
        body.Head.AddWhiskers(length: 0.5f);
        // Upper teeth belong to the skull and lower ones to the jaw, so each pair goes with its
        // own part.
        body.Head.Skull.AddBoth(Incisor(body.Head, -1));
        body.Head.Jaw.AddBoth(Incisor(body.Head, 1));
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.4f, Ruff: 0.7f, Back: 0.7f, Flanks: 0.7f, Belly: 0.8f) { Breeches = 0.6f });
        pelage.Grow(length: 0.3f, width: 0.07f, relief: 0.4f, wave: 0.1f);
        figure.Coat("0", pelage.Paint(Coat(0x70604E, belly: 0xC0B6A8), length: 0.03f, contrast: 0.22f));
        figure.Coat("1", pelage.Paint(Coat(0xEAE6E0, belly: 0xF4F0EA), length: 0.03f, contrast: 0.06f));
    }

    /// <summary>A gnawing tooth that points down (-1) or up (1).</summary>
    public static Piece Incisor(MammalHead head, int way)
    {
        // Upper teeth sit 0.045 further forward than the lower, so the two pairs pass instead of
        // meeting. For way = -1 a tooth runs from 0.03 above the lip line to 0.055 below it; for
        // way = 1 the heights are mirrored. The root is therefore buried behind the lip.
        var (z, lips) = (way < 0 ? 0.915f : 0.87f, head.MouthAt(0.95f) + 0.025f);
        return Piece.Spike(head.At(0.013f, lips - 0.03f * way, z), head.At(0.01f, lips + 0.055f * way, z), 0.015f * head.Length)
            .Coloured(0xE8C070);
    }

    /// <summary>
    /// Skin colour starts on the tail only between 0.06 and 0.14 along it, which leaves fur at its
    /// root. The fine rings come last, since the pink would otherwise cover them.
    /// </summary>
    private static Painter Coat(uint colour, uint belly) => spot => (Color.Hex(colour) * (1 - 0.15f * spot.Topside()))
        .With(belly, spot.Belly(0.45f))
        .With(Pink, spot.Below(0.17f, 0.03f) + 0.7f * spot.On("ear") + spot.On("tail") * Ease.Step(0.06f, 0.14f, spot.Along))
        .With(0x8A6A62, 0.4f * spot.On("tail") * spot.Stripes(spot.Along * 60, 1, 0.3f, 0));
}
