using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Three breeds: the light, dish-faced Arabian, the leggy Thoroughbred and the massive, feathered Clydesdale.</summary>
public sealed class Horse() : Recipe(Arabian, "horsethoroughbredzvk", Clydesdale)
{
    public const int HairRow = 1;

    private const string Arabian = "horsearabianzvk", Clydesdale = "horseclydesdalezvk";

    private static readonly (string Slug, uint Colour)[] HairColours =
        [("grey", 0x5E5A58), ("black", 0x221F20), ("blonde", 0xE4CC96), ("brown", 0x4E2E1A), ("white", 0xF0EDE6)];

    /// <summary>A Thoroughbred.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.02f, Depth: 0.44f, Width: 0.38f) { Croup = 0.99f, Sway = 0.045f, Tuck = 0.2f, Hips = 1, Definition = 0.9f },
        new Legs(Foot.Hoof, Wrist: 0.29f, Hock: 0.35f, Bone: 0.048f, Forearm: 0.122f, FootWidth: 0.082f)
        {
            Angulation = 0.9f,
            Thigh = 1.1f,
            Stance = 0.04f,
        },
        new Neck(Length: 0.52f, Rise: 47, Depth: 0.26f, Width: 0.135f) { Arch = 0.03f },
        new Head(Length: 0.39f, Pitch: 48, Width: 0.39f, Depth: 0.5f, Muzzle: 0.53f, MuzzleWidth: 0.24f, MuzzleDepth: 0.29f)
        {
            Stop = 0.01f,
            Slope = 0.05f,
            Gape = 0.19f,
            Nose = Nose.Soft,
            NoseWidth = 0.68f,
            Eyes = new Eyes(Size: 0.108f, Splay: 68, Iris: 0x2A160C) { Drop = 0.22f, Pupil = 1.4f, Slant = 0 },
        },
        new Ears(Length: 0.3f, Width: 0.14f, Splay: 12) { Cup = 1, Turn = 35, Lining = 0x30241E },
        new Tail(Length: 0.66f, Carriage: -46, Curl: -58, 0.05f, 0.065f, 0.075f, 0.06f, 0.03f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Breed(figure.Slug).Sculpt(figure);
        figure.Fill = figure.Slug == Arabian ? 0.94f : 1;
        figure.Rig
            .At(body.Trunk, 1, "Spine1").At(body.Trunk, 2.2f, "Spine2")
            .At(body.Neck, 0, " Neck").At(body.Neck, 2, "Neck1")
            .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Jaw").Bind(body.Head.Ear, "Ear {L|R}")
            .Bind(body.Foreleg, null, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand")
            .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot")
            .Spread(body.Tail, [" Tail", .. Rig.Numbered("Tail#", 1, 3)]);
        ModelHead(body.Head);
        AddMane(body, length: figure.Slug is Arabian or Clydesdale ? 0.27f : 0.2f);
        AddForelock(body.Head);
        AddTail(body.Tail);
        var isDraught = figure.Slug == Clydesdale;
        if (isDraught)
        {
            AddFeathering(body.Foreleg, 4);
            AddFeathering(body.HindLeg, 3);
        }

        var socks = isDraught ? 0.25f : 0;
        figure.Coat("brown", Coat(body, 0x74401F, points: 0x1B1512, socks, blaze: isDraught ? 0.06f : 0), 0.45f);
        figure.Coat("light_brown", Coat(body, 0xAC6A35, points: 0x8A522A, MathF.Max(socks, 0.15f), blaze: 0.035f), 0.45f);
        figure.Coat("palomino", Coat(body, 0xD8AC66, points: 0xC49554, socks: 0.2f, blaze: 0.025f), 0.45f);
        figure.Coat("black", Coat(body, 0x272427, points: 0x171517, socks, blaze: isDraught ? 0.06f : 0), 0.5f);
        var grey = Coat(body, 0xE6E3DE, points: 0xB5B1AE, socks, blaze: 0);
        figure.Coat("white", spot => grey(spot).With(0xB9B7B8, 0.4f * spot.Seams(0.04f, 0.25f) * spot.Near(body.HindLeg[0], 0.36f)), 0.35f);
        foreach (var (slug, colour) in HairColours)
        {
            figure.Coat("Hair/" + slug, new MaterialFile { Color = Color.Hex(colour), Smoothness = 0.4f });
        }

        figure.Coat("Hair/toon_brown", new MaterialFile { Shading = Shading.Toon, Color = Color.Hex(0x4E2E1A), Outline = 0.003f });
    }

    /// <summary>A waving mane that falls to the left of the crest, and more thinly to the right.</summary>
    public static void AddMane(MammalBody body, float length)
    {
        const int locks = 54;
        var neck = body.Neck;
        for (var i = 0; i < locks; i++)
        {
            var (t, side) = (i / (locks - 1f), i % 5 is 0 or 3 ? 1 : -1);
            var root = neck.Surface(neck.At(-0.1f + 4.45f * t), new Vector3(0, 0.72f, -0.7f));
            var reach = length * Curves.Profile(t, 0.55f, 0.94f, 1, 0.85f, 0.53f) * (0.75f + 0.35f * Grain.Chance(i))
                * (side > 0 ? 0.85f : 1);
            var hair = Hair.Lock(
                root - new Vector3(0.012f * side, 0.004f, 0), new(side, 0.35f, -0.15f), new(0, -1, 0.06f), reach, 0.046f, i, neck,
                    body.Trunk);
            neck.Add(hair.Waved(0.3f * Grain.Chance(i, 2)) with { Row = HairRow, Anchor = root });
        }
    }

    /// <summary>Locks that stream down the whole tail, swell out from it and part at their ends.</summary>
    public static void AddTail(Part tail)
    {
        const int locks = 36;
        tail.Row = HairRow;
        for (var i = 0; i < locks; i++)
        {
            var (from, reach) = (0.3f + 4.6f * i / locks, 3.6f + 1.2f * Grain.Chance(i));
            var (root, outwards) = Hair.Root(tail, from, i);
            var aside = outwards.X;
            var behind = Vector3.Dot(outwards, Behind(from));
            Vector3[] path = [root - 0.01f * outwards, .. Enumerable.Range(1, 4)
                .Select(k => Beside(from + reach * k / 4, 0.028f + 0.013f * k))];
            var hair = Piece.Blade(path, Behind(from + reach / 2) * aside - Vector3.UnitX * behind, 0.011f, 0.016f, 0.027f, 0.027f,
                0.018f, 0);
            var tone = 0.78f + 0.22f * Grain.Chance(i, 5);
            tail.Add(hair.Waved(Grain.Chance(i, 2)) with { Tag = "hair", Shade = _ => tone });

            Vector3 Beside(float station, float gap) =>
                tail.At(station) + (0.8f * aside * Vector3.UnitX + 1.2f * behind * Behind(station)) * gap;
        }

        Vector3 Behind(float station) => Vector3.Cross(Vector3.UnitX, tail.At(station + 0.3f) - tail.At(station - 0.3f)).Normalized();
    }

    /// <summary>The soft upper lip, the bars of the jaw and the knob of the chin, and the brow and hollow above each eye.</summary>
    internal static void ModelHead(MammalHead head)
    {
        var (lips, size) = (head.MouthAt(0.95f), head.Length);
        var eye = head.Local(head.Eye[0]);
        head.Skull.Add(head.Mass(new(0, lips + 0.08f, 0.945f), new Vector3(0.085f, 0.05f, 0.075f)), 0.02f * size)
            .Furrow(head.Way(1, 0.9f, 0), 0.012f * size, 0.04f * size, head.At(0.03f, -0.16f, eye.Z - 0.06f),
                head.At(0.03f, -0.16f, eye.Z - 0.2f));
        var brow = Ovoid.Between(head.At(eye.X - 0.01f, eye.Y + 0.058f, eye.Z + 0.07f),
            head.At(eye.X + 0.035f, eye.Y + 0.035f, eye.Z - 0.14f),
            0.036f * size, 0.026f * size);
        head.Skull.Add(brow.BothSides(), 0.02f * size);
        head.Jaw.Add(head.Mass(new(0, lips - 0.085f, 0.86f), new Vector3(0.072f, 0.058f, 0.07f)), 0.025f * size)
            .Add(new Tube(head.At(0.06f, -0.43f, 0.4f), 0.04f * size, head.At(0.03f, lips - 0.085f, 0.74f), 0.03f * size).BothSides(),
                0.03f * size);
    }

    private static void AddForelock(MammalHead head)
    {
        for (var i = -2; i <= 2; i++)
        {
            var hair = Hair.Lock(head.At(0.012f * i, -0.03f, 0.04f), head.Way(0, 0.7f, 1),
                head.Way(0.09f * i + 0.08f, -0.3f, 1), 0.165f - 0.018f * Math.Abs(i), 0.028f, i, head.Skull);
            head.Skull.Add(hair.Waved(0.1f * i) with { Row = HairRow });
        }
    }

    private static Mammal Breed(string slug) => slug switch
    {
        Arabian => Build with
        {
            Torso = Build.Torso with { Length = 0.97f, Croup = 1, Tuck = 0.17f },
            Legs = Build.Legs with { Bone = 0.044f, FootWidth = 0.076f },
            Neck = Build.Neck with { Rise = 56, Arch = 0.06f, Depth = 0.24f },
            Head = Build.Head with { Length = 0.36f, Width = 0.43f, Depth = 0.53f, Stop = 0.04f, Bridge = -0.02f, MuzzleDepth = 0.25f },
            Tail = Build.Tail with { Length = 0.72f, Carriage = 0, Curl = -115 },
        },
        Clydesdale => Build with
        {
            Torso = Build.Torso with { Length = 1.06f, Depth = 0.49f, Width = 0.44f, Tuck = 0.12f, Definition = 0.75f },
            Legs = Build.Legs with { Wrist = 0.27f, Hock = 0.32f, Bone = 0.06f, Forearm = 0.14f, FootWidth = 0.125f, Horn = 0x9A8A70 },
            Neck = Build.Neck with { Length = 0.5f, Depth = 0.3f, Width = 0.18f, Arch = 0.05f },
            Head = Build.Head with { Length = 0.42f, Bridge = 0.016f, MuzzleWidth = 0.26f, MuzzleDepth = 0.3f },
            Tail = Build.Tail with { Length = 0.58f },
        },
        _ => Build,
    };

    private static void AddFeathering(Part leg, int fetlock)
    {
        Section[] bell =
        [
            new(leg.At(fetlock - 0.8f), 0.02f), new(leg[fetlock] - new Vector3(0, 0, 0.006f), 0.043f, 0.053f),
            new(leg[fetlock + 1] with { Y = 0.025f }, 0.072f, 0.09f),
        ];
        leg.Add(new Loft(bell, Vector3.UnitY, caps: 0.15f).Embossed(0.003f, point => Hanks(point - leg[fetlock])), 0.015f);

        static float Hanks(Vector3 from) => 2 * MathF.Abs(MathF.Sin(8 * MathF.Atan2(from.X, from.Z) + 2 * Grain.Smooth(from / 0.04f))) - 1;
    }

    private static Painter Coat(MammalBody body, uint colour, uint points, float socks, float blaze) => spot =>
    {
        var face = body.Head.Local(spot.Folded);
        var onHead = body.Head.Covers(spot);
        return (Color.Hex(colour) * (1 - 0.16f * spot.Topside() + 0.1f * spot.Underside()))
            .With(points, spot.Below(0.34f, 0.06f) + spot.On("ear") * spot.Along)
            .With(0x302828, 0.8f * onHead * Ease.Step(0.72f, 0.95f, face.Z))
            .With(0xF0EBE2, spot.Below(socks - 0.01f, 0.012f))
            .With(0xF0EBE2,
                onHead * Ease.Step(blaze, blaze - 0.012f, face.X) * Ease.Step(0.17f, 0.22f, face.Z) * Ease.Step(-0.16f, -0.13f, face.Y))
            .Furred(spot, 0.006f, 0.04f);
    };
}
