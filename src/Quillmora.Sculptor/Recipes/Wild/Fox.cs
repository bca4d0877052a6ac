/*
 * Builds a fox and gives it two coats. Sculpt turns the proportions in Build into a body, and the
 * later steps work on what that returns: the rig is bound to it, whiskers, frill and fur are added
 * to it, and the markings are measured from it. One local painter makes both coats from different
 * colours.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Long and light, with a sharp muzzle, large ears, black stockings and a white-tipped brush.</summary>
public sealed class Fox() : Recipe("foxzuv")
{
    /// <summary>
    /// The head starts as the wolf's and replaces the values listed here, so anything not listed
    /// follows Wolf.Build.Head and changes with it.
    /// </summary>
    private static Mammal Build => new(
        new Torso(Length: 1.28f, Depth: 0.47f, Width: 0.38f) { Croup = 1, Sway = -0.01f, Tuck = 0.17f, Definition = 0.4f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.29f, Bone: 0.06f, Forearm: 0.125f, FootWidth: 0.09f)
        {
            Angulation = 1.25f,
            Claws = 0.05f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.36f, Rise: 44, Depth: 0.34f, Width: 0.28f),
        Wolf.Build.Head with
        {
            Length = 0.47f,
            Muzzle = 0.38f,
            Width = 0.63f,
            Depth = 0.52f,
            Stop = 0.135f,
            Dome = 0.1f,
            Slope = 0.08f,
            Flews = 0.2f,
            MuzzleWidth = 0.19f,
            MuzzleDepth = 0.21f,
            Fangs = 0.055f,
            Eyes = new Eyes(Size: 0.092f, Splay: 24, Iris: 0xD08A28)
            {
                Opening = 0.62f,
                Pupil = 0.6f,
                Drop = 0.29f,
                Slant = 18,
                Spacing = 0.16f
            },
        },
        new Ears(Length: 0.5f, Width: 0.35f, Splay: 27) { Fur = 0.35f, Roundness = 0.15f, Cup = 0.8f, Lining = 0xE0D0BC },
        new Tail(Length: 1, Carriage: -38, Curl: 30, 0.1f, 0.19f, 0.24f, 0.21f, 0.05f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        figure.Fill = 0.9f;
        figure.Rig.BindLettered(body);
        body.Head.AddWhiskers(length: 0.25f, 0x201C1A);
        body.Head.AddFrill(0.07f);
        body.AddApron(0.03f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 0.8f, Back: 0.4f, Flanks: 0.35f, Belly: 0.6f, Tail: 1.5f)
        {
            Breeches = 0.6f,
        });
        pelage.Grow(length: 0.3f, width: 0.048f, relief: 0.8f, wave: 0.2f);

        var marks = new DogMarks(body);
        figure.Coat("0", Coat(0xC0763A, back: 0x9A5428, bib: 0xF2ECE2));
        // The grey coat keeps the dark stockings and white tail tip, since those colours are fixed
        // inside the painter.
        figure.Coat("1", Coat(0x5A585C, back: 0x88888C, bib: 0x9C9A9A));

        // Later colours lie over earlier ones, so the white tip comes last to cover the tints
        // already laid on the tail. Its step has the larger edge first and so rises as distance
        // falls: full within 0.17 of the tip, none beyond 0.21. The ears work likewise, dark where
        // the normal's Z is 0 or less and fading out by 0.6.
        Painter Coat(uint colour, uint back, uint bib) => pelage.Paint(spot => Color.Hex(colour)
            .With(back, 0.8f * marks.Saddle(spot, 0.8f, 0.15f) + 0.8f * spot.On("tail"))
            .With(bib, 0.8f * marks.Underparts(spot, 0.3f) + marks.Jowls(spot, 0.1f, 0.05f) + marks.Shirt(spot, 0.13f, 0.09f, 0.03f))
            .With(0x241C1A, marks.Stockings(spot, 0.33f, 0.09f) + marks.Ears(spot) * Ease.Step(0.6f, 0, spot.Normal.Z)
                + marks.Eyeliner(spot) + 0.55f * marks.Patch(spot, new(-0.02f, -0.1f, 0.12f), new(0.06f, 0.05f, 0.07f), 0.9f)
                + 0.5f * spot.Near(body.Tail.At(6), 0.25f) * spot.On("tail"))
            .With(0xF4F0E8, Ease.Step(0.21f, 0.17f, Vector3.Distance(spot.Position, body.Tail.Tip))), length: 0.05f, contrast: 0.13f);
    }
}
