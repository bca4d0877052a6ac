/*
 * Builds a dog from a table of proportions, then adds bone, fur and colour to it. Sculpt first
 * turns Build into a body on the figure, and the rig, the added forms, the marks and the pelage
 * all work from that one body. The pelage is grown before it is painted, and the finished painter
 * goes to the figure as the coat "normal".
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Long and sloping to deeply bent hind legs, with big upright ears, a low brush and a black saddle.</summary>
public sealed class GermanShepherd() : Recipe("doggermanshepherd9q")
{
    /// <summary>
    /// The head is a copy of the Dalmatian's with only the listed values replaced, and so are its
    /// eyes, so a change to an unlisted value there alters this dog too.
    /// </summary>
    private static readonly Mammal Build = new(
        new Torso(Length: 1.2f, Depth: 0.47f, Width: 0.36f) { Croup = 0.9f, Sway = -0.012f, Tuck = 0.24f, Definition = 0.55f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.25f, Bone: 0.073f, Forearm: 0.137f, FootWidth: 0.116f)
        {
            IsLeanHocked = true,
            Angulation = 1.4f,
            Claws = 0.07f,
            Stance = 0.1f,
            Thigh = 1.1f,
            Pastern = 0.25f,
        },
        new Neck(Length: 0.37f, Rise: 52, Depth: 0.3f, Width: 0.24f),
        Dalmatian.Build.Head with
        {
            Length = 0.45f,
            Width = 0.59f,
            Muzzle = 0.42f,
            MuzzleWidth = 0.26f,
            MuzzleDepth = 0.28f,
            Stop = 0.12f,
            Eyes = Dalmatian.Build.Head.Eyes with { Size = 0.084f, Opening = 0.66f, Slant = 10, Iris = 0x7A441C, Spacing = 0.22f },
            Slope = 0.05f,
            Flews = 0.4f,
        },
        new Ears(Length: 0.48f, Width: 0.29f, Splay: 23)
        {
            Fur = 0.2f,
            Roundness = 0.22f,
            Turn = 30,
            Cup = 0.8f,
            Forward = 0.02f,
            Lining = 0x7A5A40
        },
        new Tail(Length: 0.76f, Carriage: -70, Curl: 48, 0.08f, 0.11f, 0.135f, 0.115f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        var (marks, coatMarks) = (new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        // The forearm measure is read back from Build, so that the elbow follows if the leg's
        // proportions change.
        body.AddElbowPoint(Build.Legs.Forearm, 0.012f);
        body.LeanHocks();
        body.Head.AddFrill(0.035f);
        body.AddApron(0.02f);
        // The furnishings set how full the fur is region by region, with the tail fullest at 1.3
        // and the flanks thinnest at 0.28.
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 0.85f, Back: 0.4f, Flanks: 0.28f, Belly: 0.7f, Tail: 1.3f)
        {
            Breeches = 0.9f,
        });
        pelage.Grow(length: 0.25f, width: 0.042f, relief: 0.8f);
        // The colours go on in order, so the dark layer comes last and covers the pale one where
        // they meet. TailTop counts for nothing up to -0.5 and in full from 0.3, and multiplying
        // by spot.On("tail") keeps that term off the rest of the body.
        figure.Coat("normal", pelage.Paint(spot => Color.Hex(0xA87848)
            .With(0xD4B080, 0.8f * marks.Underparts(spot) + 0.6f * (marks.Stockings(spot, 0.2f, 0.15f) + marks.Harness(spot)))
            .With(0x282426, marks.Saddle(spot, 0.66f, 0.05f) + Ease.Step(-0.5f, 0.3f, marks.TailTop(spot)) * spot.On("tail")
                + coatMarks.Muzzle(spot, 0.03f, 0.09f) + marks.Patch(spot, default, new(0.1f, 0.07f, 0.1f), 0.8f)
                + 0.5f * marks.Shirt(spot, -0.05f, 0.07f, 0.06f)
                + 0.8f * (marks.Ears(spot) + marks.Patch(spot, new(-0.12f, 0.12f, -0.08f), new(0.09f, 0.14f, 0.25f), 0.8f))),
            length: 0.06f, contrast: 0.16f));
    }
}
