/*
 * Holds the shared spitz proportions in Build and the dense coat in Plush, which other recipes
 * adapt using with expressions, so changing either alters those dogs as well. This puppy is shaped
 * from Own, a variant of Build; static initialisers run in textual order, so Build has to stay
 * declared above Own. Sculpt makes Own younger, has SculptPuppy form the body, adds further masses
 * to it, then grows and paints the hair through Pelage.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A fox-red spitz puppy with pale cheeks, small thick ears and a tail curled over its back.</summary>
public sealed class Shiba() : Recipe("puppyshibazq")
{
    /// <summary>Any spitz at four months: a wedge of a head on a leggy frame, with the deep chest and tucked loin of the grown dog still to fill out.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.12f, Depth: 0.5f, Width: 0.4f) { Croup = 0.99f, Sway = 0.012f, Tuck = 0.24f, Definition = 0.75f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.27f, Bone: 0.088f, Forearm: 0.145f, FootWidth: 0.13f)
        {
            Angulation = 1.1f,
            Stance = 0.08f,
            Pastern = 0.22f,
            Fur = 0.3f,
            Claws = 0.04f,
        },
        new Neck(Length: 0.4f, Rise: 56, Depth: 0.28f, Width: 0.25f),
        Dalmatian.Build.Head with
        {
            Length = 0.45f,
            Pitch = 10,
            Width = 0.76f,
            Depth = 0.66f,
            Muzzle = 0.34f,
            MuzzleWidth = 0.35f,
            MuzzleDepth = 0.31f,
            Stop = 0.2f,
            Slope = 0.035f,
            Gape = 0.24f,
            Flews = 1.25f,
            NoseWidth = 0.44f,
            Fangs = 0.04f,
            Eyes = new Eyes(Size: 0.092f, Splay: 26, Iris: 0x5E3416)
            {
                Opening = 0.6f,
                Drop = 0.3f,
                Spacing = 0.22f,
                Slant = 12,
                Hood = 0.45f
            },
            Dome = 0.55f,
            IsLipLined = false,
            IsMouthSoft = true,
        },
        new Ears(Length: 0.4f, Width: 0.38f, Splay: 26)
        {
            Fur = 0.75f,
            Roundness = 0.3f,
            Turn = 22,
            Cup = 0.8f,
            Forward = 0.05f,
            Lining = 0xE8D2B8
        },
        new Tail(Length: 0.64f, Carriage: 50, Curl: 200, 0.1f, 0.125f, 0.135f, 0.115f, 0.05f));

    /// <summary>
    /// The Shiba itself is small and lightly built for a spitz: a shallower chest on longer legs, a finer head and small, thick
    /// triangular ears.
    /// </summary>
    private static readonly Mammal Own = Build with
    {
        Torso = Build.Torso with { Length = 1.1f, Depth = 0.53f, Width = 0.4f, Tuck = 0.26f, Parting = 0.5f },
        Legs = Build.Legs with { FootWidth = 0.12f, Fur = 0.25f, Horn = 0xD8CCBC, Angulation = 1.25f, Stance = 0.1f, WristPad = 0.2f },
        Neck = Build.Neck with { Depth = 0.25f, Width = 0.22f },
        Head = Build.Head with
        {
            Length = 0.41f,
            Muzzle = 0.34f,
            LipFall = 0.12f,
            MuzzleWidth = 0.36f,
            Eyes = Build.Head.Eyes with { Size = 0.08f, Opening = 0.55f },
        },
        Ears = Build.Ears with { Length = 0.34f, Width = 0.34f, Roundness = 0.15f },
        Tail = new Tail(Length: 0.64f, Carriage: 62, Curl: 250, 0.12f, 0.15f, 0.155f, 0.13f, 0.06f),
    };

    /// <summary>A spitz's dense coat, which stands off the body.</summary>
    public static Furnishings Plush { get; } = new(Cheeks: 0.7f, Ruff: 0.8f, Back: 0.5f, Flanks: 0.45f, Belly: 0.7f, Tail: 1.4f)
    {
        Breeches = 0.8f,
        Feathers = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        // Frame scales the torso and legs, while the head changes in full whatever its value. At
        // 0.5, torso depth 0.53 becomes 0.53 × 1.06 = 0.562, and head length goes from 0.41 to
        // 0.5. The wrist pad is sized from 0.3 × 0.097 = 0.029, and with elbows left at 0 no elbow
        // points are added.
        var body = Own.Young(frame: 0.5f).SculptPuppy(figure, wrists: 0.3f);
        var marks = new DogMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        body.AddForelegBones();
        body.Head.AddFrill(0.02f);
        body.AddApron(0.015f);
        // One mass runs from station 1.3 of the tail to the middle of its loop. Because eye is
        // above zero, a second is centred on the average of points taken every quarter station,
        // which packs the hole in the coil.
        body.Tail.FillCurl(0.07f, eye: 0.06f);
        var pelage = new Pelage(body, Plush with { Cheeks = 0.35f, Ruff = 0.5f });
        pelage.Grow(length: 0.16f, width: 0.055f, relief: 0.05f);
        // This follows Grow, so that the forms of the body show through the short coat.
        body.Redefine(1.2f);
        // Each With is laid over the result of the one before, so the eyeliner comes last to stay
        // dark against the pale face. On the tail the Ease.Step edges run downwards: the pale
        // colour strengthens as TailTop falls from 0.3 to -0.9, up to a weight of 0.8.
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xC48E58)
            .With(0x96643C, 0.8f * marks.Saddle(spot, 0.85f, 0.15f) + 0.5f * marks.Ears(spot))
            .With(0xF4EAD8, 0.25f * marks.Harness(spot) + marks.Jowls(spot, 0.07f, 0.1f, 0.05f) + 0.8f * marks.Pips(spot, 0.036f)
                + marks.Shirt(spot, 0.13f, 0.12f, 0.04f) + marks.Underparts(spot) + 0.9f * marks.Stockings(spot, 0.16f, 0.1f)
                + 0.8f * Ease.Step(0.3f, -0.9f, marks.TailTop(spot)) * spot.On("tail"))
            .With(0x3A2A20, 0.8f * marks.Eyeliner(spot) + 0.3f * marks.Bridge(spot, 0.1f)), length: 0.04f, contrast: 0.13f));
    }
}
