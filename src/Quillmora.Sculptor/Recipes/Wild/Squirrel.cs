using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Crouched on big haunches, with a blunt head, tufted ears and a plume of a tail carried over its back.</summary>
public sealed class Squirrel() : Recipe("squirrelredxz")
{
    private const int LowerTeethRow = 1, UpperTeethRow = 2, TongueRow = 3;

    private static Mammal Build => Rat.Build with
    {
        // It sits low on short forelegs and great folded haunches, with its long hind feet flat on the ground.
        Torso = Rat.Build.Torso with { Length = 1.4f, Depth = 0.7f, Width = 0.64f, Croup = 0.9f },
        Legs = Rat.Build.Legs with
        {
            Wrist = 0.09f,
            Hock = 0.08f,
            Angulation = 1.35f,
            Fingers = 0.5f,
            Claws = 0.28f,
            Horn = 0x3B342E,
        },
        Neck = new Neck(Length: 0.36f, Rise: 44, Depth: 0.52f, Width: 0.46f),
        Head = Rat.Build.Head with
        {
            Visage = new RodentVisage(Blunt: 1),
            Length = 0.64f,
            Width = 0.68f,
            Depth = 0.68f,
            MuzzleWidth = 0.18f,
            MuzzleDepth = 0.3f,
            NoseColour = 0x5A3A30,
            Eyes = Rat.Build.Head.Eyes with { Size = 0.175f, Opening = 0.84f },
        },
        Ears = new Ears(Length: 0.42f, Width: 0.26f, Splay: 14) { Turn = 50, Lining = 0xB07858 },
        Tail = new Tail(Length: 2.1f, Carriage: 100, Curl: -110, 0.2f, 0.38f, 0.54f, 0.56f, 0.2f),
        Style = Style.Bounding | Style.Dextrous | Style.Watchful,
        Silhouette = Silhouettes.Squirrel,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Fill = 0.85f;
        figure.Rig.BindAnatomical(body);
        head.AddWhiskers(length: 0.5f, 0x201C1A);
        head.Skull.AddBoth(Rat.Incisor(head, -1) with { Row = UpperTeethRow });
        head.Jaw.AddBoth(Rat.Incisor(head, 1) with { Row = LowerTeethRow });
        head.Tongue.Row = TongueRow;
        for (var i = 0; i < 4; i++)
        {
            var (root, lean) = (head.Ear.At(2.45f + 0.12f * i) - new Vector3(0, 0, 0.012f),
                new Vector3(0.012f * i - 0.01f, 0.15f, 0.025f * i - 0.1f));
            head.Ear.Add(Piece.Spike(root, head.Ear.Tip + lean * (0.7f + 0.1f * i), 0.016f, new(0, 0.015f, 0.012f)));
        }

        // The thigh stands out of the flank behind a fold that runs down from the loins to the front of the stifle.
        var (hip, stifle) = (body.HindLeg[0], body.HindLeg[1]);
        body.NewCarving().Crease(0.04f, 0.12f, 0.06f, hip + new Vector3(0, 0.26f, 0.09f), hip + new Vector3(0, 0.06f, 0.25f),
            stifle + new Vector3(0, 0.14f, 0.06f), stifle + new Vector3(0, 0.02f, 0.07f));

        figure.Emphasis = 1.5f;
        var pelage = new Pelage(body,
            new Furnishings(Cheeks: 0.3f, Ruff: 0.7f, Back: 0.5f, Flanks: 0.55f, Belly: 0.7f) { Breeches = 0.6f });
        pelage.Grow(length: 0.26f, width: 0.085f, relief: 0.32f, wave: 0.06f);
        var plume = body.AddPlume(from: 0.5f, length: 0.36f, width: 0.075f, lift: 0.2f);
        var coat = pelage.Paint(spot => Color.Hex(0xB0683A)
            .With(0x7C4428, 0.5f * spot.Topside() + 0.5f * spot.On("tail") + 0.6f * spot.On("ear"))
            // The cream runs unbroken from the chin over the chest and belly, and over the tops of the legs where they meet it.
            .With(0xF0E8DA, spot.Belly(0.64f)
                + (spot.On("foreleg") + spot.On("hindLeg")) * spot.Underside(0.64f) * Ease.Step(0.45f, 0.25f, spot.Along)
                + spot.Near(new(0, 0.72f, body.Z(1.05f)), 0.28f)
                + 0.7f * spot.Near(head.Eye.At(0.3f), 0.085f)),
            length: 0.03f, contrast: 0.17f);
        figure.Coat("0", spot => coat(spot) * plume.Strands(spot));
    }
}
