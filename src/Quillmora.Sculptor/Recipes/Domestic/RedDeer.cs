using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A royal stag: a red coat, a shaggy neck a shade darker, a small pale rump and antlers crowned with cups of points.</summary>
public sealed class RedDeer() : Recipe("deerredmalezuv")
{
    private const uint Beam = 0x6A5642, Point = 0xEDE3CC;
    private const float Shag = 0.038f;

    private static readonly Mammal Build = new(
        new Torso(Length: 1.08f, Depth: 0.48f, Width: 0.4f) { Croup = 0.99f, Sway = 0.025f, Tuck = 0.13f, Definition = 0.75f },
        new Legs(Foot.Cloven, Wrist: 0.31f, Hock: 0.39f, Bone: 0.05f, Forearm: 0.12f, FootWidth: 0.09f) { Thigh = 1.15f },
        new Neck(Length: 0.52f, Rise: 52, Depth: 0.27f, Width: 0.185f) { Arch = -0.025f },
        RuminantVisage.On(
            new Head(Length: 0.39f, Pitch: 16, Width: 0.45f, Depth: 0.5f, Muzzle: 0.5f, MuzzleWidth: 0.22f, MuzzleDepth: 0.26f)
            {
                Stop = 0.05f,
                Slope = 0.09f,
                Gape = 0.22f,
                NoseWidth = 0.78f,
                Eyes = new Eyes(Size: 0.125f, Splay: 60, Iris: 0x24140A) { Drop = 0.26f, Slant = 16 },
            }),
        new Ears(Length: 0.56f, Width: 0.25f, Splay: 55) { Turn = 40, Lining = 0xCDBBA4, Forward = -0.05f },
        new Tail(Length: 0.17f, Carriage: -35, Curl: -45, 0.055f, 0.06f, 0.05f, 0.02f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, neck, marks) = (body.Head, body.Neck, new CoatMarks(body));
        figure.Rig.BindGameAnimal(body);
        body.AddDewclaws(Build.Legs);
        AddAntlers(head);
        var ruff = new Tube([Hanging(0.7f, 0.07f, 0.095f), Hanging(1.7f, 0.05f, 0.1f), Hanging(2.6f, 0.035f, 0.085f),
            Hanging(3.3f, 0.02f, 0.06f)]);
        neck.Add(ruff, 0.04f);
        Livestock.Mat([ruff], Shag, neck, body.Trunk);
        figure.Coat("0", Coat(0xA2603C, mane: 0x7A4E36));
        figure.Coat("1", Coat(0x857868, mane: 0x544C44));

        Section Hanging(float station, float drop, float width) =>
            new(neck.At(station) + new Vector3(0, -0.6f, 0.8f) * drop, width, 1.3f * width);

        Painter Coat(uint colour, uint mane) => spot => Color.Hex(colour)
            .With(mane, 0.8f * spot.Below(0.42f, 0.14f) + 0.6f * head.Covers(spot) + Ease.Step(0.05f, 0, spot.Folded.X) * spot.Topside())
            .With(mane, MathF.Max(spot.In(ruff.Grown(0.03f), 0.04f), 0.6f * spot.On("neck")))
            .With(0xD8C6A4,
                1.2f * spot.Near(new(0.03f, 0.84f, body.Z(-0.01f)), 0.25f) + 0.4f * marks.Belly(spot, 0.15f) * (1 - spot.Below(0.4f, 0.08f))
                + 0.6f * spot.On("jaw") * spot.Underside() + 0.5f * marks.Spectacles(spot, 0.11f))
            .Furred(spot, 0.008f, 0.1f);
    }

    /// <summary>
    /// Each beam rises thick from a rough burr and thins as it goes, bearing a long brow tine, a shorter bez and trez, then a crown of
    /// four points that shorten from front to back.
    /// </summary>
    private static void AddAntlers(MammalHead head)
    {
        // The beam sweeps out and back from the burr, then bows forwards again under the crown.
        var beam = head.Horn(
            48, (0.09f, -0.06f, 0.26f, 0.1f), (0.21f, 0.15f, 0.12f, 0.084f), (0.46f, 0.38f, -0.18f, 0.066f), (0.66f, 0.7f, -0.42f, 0.054f),
            (0.7f, 0.94f, -0.44f, 0.046f), (0.6f, 1.2f, -0.36f, 0));
        // The burr is a knobbly ring at the base; the beam above it is finely grooved and pearled, smoothest towards the crown.
        var burr = beam.Knurled((ring, side) => ring is >= 2 and <= 4 ? (ring == 3 ? 0.4f : 0.22f) + 0.3f * Grain.Chance(ring, side) : 0);
        head.Skull.AddBoth(burr.Sheathed(groove: 0.05f, pearls: 0.3f, reach: 0.6f).Coloured(Beam, 0xB09C7C));
        // The long brow tine and the bez just above it sweep forwards and curve up from low on the beam; the shorter trez stands
        // alone half way up, and the beam then opens into a heavy cup of four points of unequal length around its own tip.
        AddTine(new(0.15f, 0.08f, 0.2f), new(0.08f, 0.3f, 0.72f), 0.066f);
        AddTine(new(0.23f, 0.19f, 0.1f), new(0.12f, 0.22f, 0.4f), 0.05f);
        AddTine(new(0.56f, 0.52f, -0.3f), new(0.14f, 0.2f, 0.3f), 0.044f);
        AddTine(new(0.69f, 0.88f, -0.43f), new(0.02f, 0.34f, 0.3f), 0.044f);
        AddTine(new(0.7f, 0.92f, -0.44f), new(0.22f, 0.22f, 0.02f), 0.038f);
        AddTine(new(0.7f, 0.98f, -0.44f), new(0.1f, 0.28f, 0.12f), 0.036f);
        AddTine(new(0.68f, 0.94f, -0.47f), new(-0.04f, 0.2f, -0.16f), 0.032f);

        // Each tine grows out of the beam with a broad, buried root, curves up as it runs out and tapers all the way to a point, so
        // that it reads as a branch of the beam rather than a peg pushed into it.
        void AddTine(Vector3 root, Vector3 reach, float girth)
        {
            var (core, bend, tip) = (root - 0.6f * girth * Vector3.Normalize(reach), root + reach * new Vector3(0.58f, 0.34f, 0.62f), root + reach);
            var point = Vector3.Lerp(bend, tip, 0.8f);
            var tine = head.Horn(
                18, (core.X, core.Y, core.Z, 1.25f * girth), (root.X, root.Y, root.Z, girth), (bend.X, bend.Y, bend.Z, 0.66f * girth),
                (point.X, point.Y, point.Z, 0.3f * girth), (tip.X, tip.Y, tip.Z, 0));
            head.Skull.AddBoth(tine.Sheathed(groove: 0.1f, pearls: 0.2f, reach: 0.5f).Coloured(Beam, Point));
        }
    }
}
