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
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.13f, Forearm: 0.19f, FootWidth: 0.175f) { Angulation = 0.9f },
        new Neck(Length: 0.4f, Rise: 55, Depth: 0.45f, Width: 0.43f),
        new Head(Length: 0.6f, Pitch: 8, Width: 0.84f, Depth: 0.76f, Muzzle: 0.29f, MuzzleWidth: 0.33f, MuzzleDepth: 0.32f)
        {
            Stop = 0.3f,
            Slope = 0.05f,
            Gape = 0.28f,
            Flews = 0.6f,
            NoseWidth = 0.52f,
            Fangs = 0.04f,
            Eyes = new Eyes(Size: 0.14f, Splay: 20, Iris: 0x3A2010) { Opening = 0.8f, Drop = 0.33f },
        },
        new Ears(Length: 0.42f, Width: 0.34f, Splay: 22) { Roundness = 0.25f, Turn = 22, Lining = 0xE8D2B8 },
        new Tail(Length: 0.72f, Carriage: 60, Curl: 220, 0.12f, 0.15f, 0.16f, 0.14f, 0.07f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var marks = new CoatMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        body.Head.AddCheekFur(0.18f);
        figure.Coat("0", spot => Color.Hex(0xD08A48)
            .With(0xF4EAD8, marks.Cheeks(spot) + marks.Brows(spot) + marks.Bib(spot, 0.16f) + marks.Belly(spot) + spot.Below(0.14f, 0.07f)
                + marks.TailTip(spot, 0.3f))
            .Furred(spot, 0.014f));
    }
}
