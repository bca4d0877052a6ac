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
        Torso = new Torso(Length: 1.55f, Depth: 0.6f, Width: 0.62f) { Croup = 1.08f, Sway = -0.14f, Tuck = 0.02f, Hips = 1.15f, Definition = 0.1f },
        Legs = Rat.Build.Legs with { Bone = 0.11f, Hock = 0.14f, Angulation = 1.5f, Claws = 0.28f, Horn = 0x3B342E },
        Neck = new Neck(Length: 0.42f, Rise: 42, Depth: 0.46f, Width: 0.42f),
        Head = Rat.Build.Head with
        {
            Length = 0.66f,
            Width = 0.68f,
            Depth = 0.68f,
            Muzzle = 0.38f,
            MuzzleWidth = 0.29f,
            MuzzleDepth = 0.3f,
            Slope = 0.2f,
            NoseWidth = 0.36f,
            NoseColour = 0x5A3A30,
            Eyes = Rat.Build.Head.Eyes with { Size = 0.18f, Opening = 0.82f, Drop = 0.33f },
        },
        Ears = new Ears(Length: 0.48f, Width: 0.24f, Splay: 10) { Turn = 50, Lining = 0xB07858 },
        Tail = new Tail(Length: 1.9f, Carriage: 105, Curl: -95, 0.16f, 0.3f, 0.42f, 0.44f, 0.2f),
        Style = Style.Bounding,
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
        body.AddPlume(from: 0.5f, length: 0.55f, width: 0.12f);
        for (var i = -1; i <= 1; i++)
        {
            head.Ear.Add(Piece.Spike(head.Ear.At(2.4f), head.Ear.Tip + new Vector3(0.03f + 0.03f * i, 0.17f, -0.05f + 0.04f * i), 0.028f));
        }

        figure.Coat("0", spot => Color.Hex(0xB85E26).With(0x843C1A, 0.4f * spot.Topside() + 0.5f * spot.On("tail") + 0.6f * spot.On("ear"))
            .With(0xF2EADC, spot.Belly(0.5f) + spot.Near(new(0, 0.72f, body.Z(1.05f)), 0.24f) + 0.8f * spot.Near(head.Eye.At(0.3f), 0.09f))
            .Furred(spot, 0.014f, 0.1f));
    }
}
