using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A fox-red spitz puppy with pale cheeks, small thick ears and a tail curled over its back.</summary>
public sealed class Shiba() : Recipe("puppyshibazq")
{
    /// <summary>Any spitz at ten weeks: a big domed head, a short muzzle, a round belly and paws to grow into.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.15f, Depth: 0.56f, Width: 0.52f) { Croup = 1, Sway = 0.02f, Tuck = 0.12f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.13f, Forearm: 0.19f, FootWidth: 0.175f)
        {
            Angulation = 0.9f,
            Stance = 0.09f,
            Fur = 0.7f,
        },
        new Neck(Length: 0.42f, Rise: 58, Depth: 0.43f, Width: 0.42f),
        new Head(Length: 0.58f, Pitch: 8, Width: 0.88f, Depth: 0.82f, Muzzle: 0.27f, MuzzleWidth: 0.36f, MuzzleDepth: 0.32f)
        {
            IsRound = true,
            Stop = 0.36f,
            Slope = 0.05f,
            Gape = 0.24f,
            Flews = 0.7f,
            NoseWidth = 0.46f,
            Fangs = 0.04f,
            Eyes = new Eyes(Size: 0.135f, Splay: 17, Iris: 0x6A3C1C) { Opening = 0.85f, Drop = 0.4f, Spacing = 0.3f },
            Dome = 1,
        },
        new Ears(Length: 0.42f, Width: 0.38f, Splay: 24) { Roundness = 0.25f, Turn = 22, Forward = 0.1f, Lining = 0xE8D2B8 },
        new Tail(Length: 0.72f, Carriage: 60, Curl: 220, 0.12f, 0.1f, 0.05f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        body.Head.AddCheekFur(0.18f);
        body.Tail.AddBrush(0.04f, 0.1f, 0.16f, 0.18f, 0.16f, 0.08f);
        figure.Coat("0", spot => Color.Hex(0xD08A48)
            .With(0xF4EAD8, marks.Cheeks(spot) + marks.Brows(spot) + marks.Bib(spot, 0.16f) + marks.Belly(spot) + spot.Below(0.14f, 0.07f)
                + marks.TailTip(spot, 0.2f))
            .Furred(spot, 0.014f));
    }
}
