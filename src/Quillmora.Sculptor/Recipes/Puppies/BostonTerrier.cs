/*
 * Sculpts one puppy from a table of proportions and paints it dark with white markings.
 * SculptPuppy turns the table into a body on the figure, and the rig binding, the added foreleg
 * bones and keel, and the marks that place the white all work from that body, so it comes first.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A compact, broad-chested puppy as long as it is tall, in a dinner jacket, with a big square skull, flat on top, on a short, slightly
/// arched neck, a flat face with a square muzzle, round wide-set eyes, bat ears and a short screw tail.
/// </summary>
public sealed class BostonTerrier() : Recipe("bostonterrierkvz")
{
    /// <summary>
    /// The head starts as a copy of the Shiba's, so whatever is not set here follows the Shiba's,
    /// and a change to that head can show in this one too.
    /// </summary>
    private static readonly Mammal Build = new(
        new Torso(Length: 0.91f, Depth: 0.55f, Width: 0.46f) { Croup = 0.98f, Sway = 0, Tuck = 0.17f, Hips = 0.9f, Definition = 0.6f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.26f, Bone: 0.098f, Forearm: 0.15f, FootWidth: 0.136f)
        {
            WristPad = 0.1f,
            Angulation = 1.25f,
            Thigh = 1.0f,
            Stance = 0.07f,
            Pastern = 0.24f,
            IsLeanHocked = true,
            Stifle = 0.45f,
            Claws = 0.05f,
            Horn = 0xC8B8A8
        },
        new Neck(Length: 0.32f, Rise: 62, Depth: 0.23f, Width: 0.22f) { Arch = 0.16f },
        Shiba.Build.Head with
        {
            Length = 0.48f,
            Pitch = 5,
            Width = 0.74f,
            Depth = 0.72f,
            Muzzle = 0.13f,
            MuzzleWidth = 0.5f,
            MuzzleDepth = 0.33f,
            Stop = 0.29f,
            Slope = 0.02f,
            Gape = 0.22f,
            Flews = 0.6f,
            NoseWidth = 0.44f,
            Fangs = 0,
            IsCanine = false,
            Visage = new SnubDogVisage(Muzzle: 0.13f),
            Eyes = new Eyes(Size: 0.112f, Splay: 22, Iris: 0x6A3C1C) { Opening = 0.78f, Slant = 0, Hood = 0.1f },
        },
        new Ears(Length: 0.5f, Width: 0.42f, Splay: 32) { Roundness = 0.48f, Turn = 22, Cup = 0.8f, Forward = 0.08f, Lining = 0x9A7470 },
        new Tail(Length: 0.17f, Carriage: -10, Curl: 110, 0.1f, 0.085f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure, wrists: 0.5f, elbows: 1);
        var (marks, coatMarks) = (new DogMarks(body), new CoatMarks(body));
        figure.Fill = 0.72f;
        figure.Rig.BindSimplePuppy(body);
        body.AddForelegBones();
        body.AddKeel(0.08f);
        // The weights for white are added up, so a spot is whitened by whichever marks cover it;
        // the belly's is a product, which keeps it to the trunk. The figure faces along z, so
        // stockings reach 0.36 on the forelegs and 0.14 on the hind legs, where Z is zero or less.
        // The muzzle's brownish tint comes after the white and so lies over it, at no more than
        // 0.6 of the snout mark's strength.
        figure.Coat("0", new Pelage(body).Paint(spot => Color.Hex(0x3A3434)
            .With(0xF4F0EA, coatMarks.Blaze(spot, 0.08f, 0.04f) + coatMarks.Snout(spot, 0.34f) + marks.Shirt(spot, 0.11f, 0.16f, 0.008f)
                + spot.On("trunk") * spot.Underside(0.2f) + marks.Stockings(spot, spot.Position.Z > 0 ? 0.36f : 0.14f, 0.01f))
            .With(0x6A5856, 0.6f * coatMarks.Snout(spot, 0.13f, 0.1f)), length: 0.04f, contrast: 0.08f), 0.45f);
    }
}
