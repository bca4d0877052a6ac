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
        Torso = Rat.Build.Torso with { Length = 1.4f, Depth = 0.62f, Width = 0.64f },
        Legs = Rat.Build.Legs with { Claws = 0.28f, Horn = 0x3B342E },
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
        Style = Style.Bounding | Style.Dextrous,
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
        body.AddPlume(from: 1, length: 0.55f, width: 0.14f, lift: 0.06f);
        var (rim, tuft) = (head.Ear.At(1.9f), head.Ear.Tip + new Vector3(0.02f, 0.13f, -0.06f));
        head.Ear.Add(Piece.Strand([new(rim, 0.02f), new(rim.Towards(tuft, 0.45f), 0.024f, 0.036f), new(tuft, 0)], sides: 7, rings: 8));

        figure.Coat("0", spot => Color.Hex(0xB85E26).With(0x843C1A, 0.4f * spot.Topside() + 0.5f * spot.On("tail") + 0.6f * spot.On("ear"))
            .With(0xF2EADC, spot.Belly(0.5f) + spot.Near(new(0, 0.72f, body.Z(1.05f)), 0.24f) + 0.8f * spot.Near(head.Eye.At(0.3f), 0.09f))
            .Furred(spot, 0.014f, 0.1f));
    }
}
