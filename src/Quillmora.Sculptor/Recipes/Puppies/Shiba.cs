using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A fox-red spitz puppy with pale cheeks, small thick ears and a tail curled over its back.</summary>
public sealed class Shiba() : Recipe("puppyshibazq")
{
    /// <summary>Any spitz at ten weeks: a big domed head, a short muzzle, a round belly and paws to grow into.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.14f, Depth: 0.54f, Width: 0.48f) { Croup = 0.99f, Sway = 0.012f, Tuck = 0.17f, Definition = 0.5f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.105f, Forearm: 0.175f, FootWidth: 0.16f)
        {
            Angulation = 1.1f,
            Stance = 0.08f,
            Fur = 0.25f,
        },
        new Neck(Length: 0.36f, Rise: 60, Depth: 0.325f, Width: 0.31f),
        Dalmatian.Build.Head with
        {
            Length = 0.5f,
            Pitch = 11,
            Width = 0.88f,
            Depth = 0.84f,
            Muzzle = 0.29f,
            MuzzleWidth = 0.38f,
            MuzzleDepth = 0.36f,
            Stop = 0.345f,
            Slope = 0.035f,
            Gape = 0.28f,
            Flews = 0.7f,
            NoseWidth = 0.44f,
            Fangs = 0.04f,
            Eyes = new Eyes(Size: 0.122f, Splay: 24, Iris: 0x74421E)
            {
                Opening = 0.8f,
                Drop = 0.39f,
                Spacing = 0.25f,
                Slant = 6,
                Hood = 0.25f
            },
            Dome = 1,
            IsLipLined = false,
        },
        new Ears(Length: 0.41f, Width: 0.38f, Splay: 30)
        {
            Fur = 0.5f,
            Roundness = 0.3f,
            Turn = 22,
            Cup = 0.8f,
            Forward = 0.05f,
            Lining = 0xE8D2B8
        },
        new Tail(Length: 0.64f, Carriage: 58, Curl: 176, 0.11f, 0.14f, 0.165f, 0.14f, 0.06f));

    /// <summary>A spitz's dense coat, which stands off the body.</summary>
    public static Furnishings Plush { get; } = new(Cheeks: 0.7f, Ruff: 0.8f, Back: 0.5f, Flanks: 0.45f, Belly: 0.7f, Tail: 1.4f)
    {
        Breeches = 0.8f,
        Feathers = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure);
        var marks = new DogMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        body.Head.AddFrill(0.05f);
        body.AddApron(0.015f);
        var pelage = new Pelage(body, Plush);
        pelage.Grow(length: 0.2f, width: 0.042f, relief: 0.55f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xC48E58)
            .With(0x96643C, 0.8f * marks.Saddle(spot, 0.85f, 0.15f) + 0.5f * marks.Ears(spot))
            .With(0xF4EAD8, 0.25f * marks.Harness(spot) + marks.Jowls(spot, 0.07f, 0.1f, 0.05f) + 0.8f * marks.Pips(spot, 0.036f)
                + marks.Shirt(spot, 0.13f, 0.12f, 0.04f) + marks.Underparts(spot) + 0.9f * marks.Stockings(spot, 0.16f, 0.1f)
                + 0.8f * Ease.Step(0.3f, -0.9f, marks.TailTop(spot)) * spot.On("tail"))
            .With(0x3A2A20, 0.8f * marks.Eyeliner(spot) + 0.3f * marks.Bridge(spot, 0.1f)), length: 0.04f, contrast: 0.13f));
    }
}
