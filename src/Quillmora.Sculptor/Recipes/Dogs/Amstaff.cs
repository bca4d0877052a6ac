using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Low, wide and all muscle, heavy in chest, neck and bone, with a broad skull flat between the ears, pronounced cheek muscles, a
/// distinct stop, a deep muzzle of medium length with close lips, and short cropped ears that stand erect; fawn with a black mask
/// and white on the chest and feet.
/// </summary>
public sealed class Amstaff() : Recipe("dogamstaff9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 0.84f, Depth: 0.57f, Width: 0.53f)
        {
            Croup = 0.96f,
            Sway = 0.02f,
            Tuck = 0.52f,
            Keel = 0.3f,
            Hips = 0.8f,
            Definition = 0.8f
        },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.09f, Forearm: 0.155f, FootWidth: 0.13f)
        {
            IsLeanHocked = true,
            WristPad = 0.5f,
            Claws = 0.1f,
            Angulation = 1.28f,
            Stifle = 0.43f,
            Thigh = 1.35f,
            Stance = 0.06f,
            Pastern = 0.22f,
            Layback = 0.1f,
        },
        new Neck(Length: 0.34f, Rise: 50, Depth: 0.31f, Width: 0.29f) { Arch = 0.045f },
        Dalmatian.Build.Head with
        {
            Length = 0.46f,
            Gape = 0.4f,
            Flews = 0.7f,
            Width = 0.96f,
            Depth = 0.64f,
            Muzzle = 0.34f,
            MuzzleWidth = 0.56f,
            MuzzleDepth = 0.4f,
            Stop = 0.3f,
            NoseWidth = 0.46f,
            Dome = 0.55f,
            Eyes = Dalmatian.Build.Head.Eyes with { Splay = 24, Drop = 0.28f, Spacing = 0.28f },
        },
        new Ears(Length: 0.33f, Width: 0.25f, Splay: 24) { Roundness = 0.1f, Turn = 40, Forward = 0.04f, Lining = 0x5A4038 },
        new Tail(Length: 0.44f, Carriage: -40, Curl: 50, 0.1f, 0.076f, 0.05f, 0.02f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        var (marks, coatMarks, pelage) = (new DogMarks(body), new CoatMarks(body), new Pelage(body));
        figure.Fill = 0.9f;
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.AddRibs(0.002f);
        body.AddElbowPoint(Build.Legs.Forearm, 0.015f);

        // The skull is broad and flat between the ears, and the cheek muscles stand out behind the eyes, above the line of the jaw
        // rather than hanging below it as jowls; before them the muzzle falls away under the eyes.
        body.Head.Skull.Add(body.Head.Mass(new(0.3f, -0.3f, 0.28f), new Vector3(0.14f, 0.15f, 0.18f)).BothSides(), 0.04f);
        body.Head.Skull.Add(body.Head.Mass(new(0, -0.12f, 0.3f), new(0.32f, 0.12f, 0.25f)), 0.04f * Build.Head.Length);
        figure.Coat("normal1", Coat(0xB8864E, 0.9f), 0.4f);
        figure.Coat("normal2", Coat(0x62666F, 0), 0.4f);

        // A fawn dog wears a black mask over its muzzle.
        Painter Coat(uint colour, float mask) => pelage.Paint(spot => (Color.Hex(colour) * (1 - 0.15f * marks.Saddle(spot, 0.85f, 0.15f)))
            .With(0x2E2622, mask * coatMarks.Muzzle(spot, 0.07f, 0.08f))
            .With(0xF1ECE4, coatMarks.Blaze(spot, 0.025f, 0.18f) + marks.Shirt(spot, 0.05f, 0.12f, 0.006f)
                + marks.Stockings(spot, 0.1f, 0.008f))
            .With(0x38302E, 0.5f * marks.Eyeliner(spot)), length: 0.04f, contrast: 0.06f);
    }
}
