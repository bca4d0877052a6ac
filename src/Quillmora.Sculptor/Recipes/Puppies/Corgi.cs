using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long, low, red and white puppy on short dwarf legs, with huge rounded ears and the short stub of a tail.</summary>
public sealed class Corgi() : Recipe("puppycorgizq")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.75f, Depth: 0.67f, Width: 0.6f) { Croup = 1, Sway = 0.01f, Tuck = 0.3f, Hips = 0.95f, Definition = 1, Parting = 0.3f },
        new Legs(Foot.Paw, Wrist: 0.1f, Hock: 0.16f, Bone: 0.115f, Forearm: 0.15f, FootWidth: 0.155f)
        {
            Angulation = 1.3f,
            Thigh = 1.1f,
            Stance = 0.1f,
            Fur = 0.2f,
            Crook = 0.5f,
            Pastern = 0.3f,
            WristPad = 0.4f,
            Claws = 0.04f,
        },
        new Neck(Length: 0.58f, Rise: 56, Depth: 0.37f, Width: 0.32f),
        Shiba.Build.Head with
        {
            Length = 0.61f,
            Width = 0.68f,
            Depth = 0.6f,
            Muzzle = 0.5f,
            MuzzleWidth = 0.32f,
            MuzzleDepth = 0.28f,
            Stop = 0.16f,
        },
        new Ears(Length: 0.42f, Width: 0.36f, Splay: 27)
        {
            Fur = 0.5f,
            Roundness = 0.52f,
            Turn = 20,
            Cup = 0.8f,
            Forward = 0.1f,
            Lining = 0xD8B49C
        },
        new Tail(Length: 0.115f, Carriage: -20, Curl: 10, 0.115f, 0.1f, 0.07f));

    public override void Sculpt(Maquette figure)
    {
        var young = Build.Young(frame: 0.6f);
        var body = young.SculptPuppy(figure, wrists: 0.5f);
        var (marks, coatMarks) = (new DogMarks(body), new CoatMarks(body));
        figure.Fill = 0.75f;
        figure.Rig.BindExpressivePuppy(body);
        TuckElbows(body, young.Legs.Forearm / 2);
        body.AddForelegBones();
        body.Head.AddFrill(0.02f);
        body.AddKeel(0.08f);

        // The rump is round over the thighs, not cut off square behind them.
        var (croup, depth, hips) = (young.Torso.Croup, young.Torso.Depth, 0.5f * young.Torso.Width * young.Torso.Hips);
        body.Trunk.Add(new Ovoid(new(0, croup - 0.34f * depth, body.Z(0.06f)), new Vector3(0.9f * hips, 0.34f * depth, 0.17f)), 0.07f);
        body.AddApron(0.03f);
        var pelage = new Pelage(body, Shiba.Plush with { Cheeks = 0.4f, Ruff = 0.5f, Back = 0.25f, Flanks = 0.25f, Belly = 0.4f });
        pelage.Grow(length: 0.14f, width: 0.05f, relief: 0.04f);

        // The coat is short and close enough that the blade, the last ribs and the thigh show through it.
        body.Redefine(1.5f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xC08850)
            .With(0x9C6438, 0.7f * marks.Saddle(spot, 0.85f, 0.2f) + 0.5f * marks.Ears(spot))
            .With(0xF5F0E8, 0.2f * marks.Harness(spot) + coatMarks.Blaze(spot, 0.045f, 0.17f) + coatMarks.Muzzle(spot, -0.01f, 0.03f)
                + marks.Jowls(spot, 0.2f, 0.1f) + marks.Shirt(spot, 0.2f, 0.22f, 0.03f) + marks.Underparts(spot)
                + marks.Stockings(spot, 0.27f) + coatMarks.TailTip(spot, 0.2f))
            .With(0x3A2A20, 0.8f * marks.Eyeliner(spot)), length: 0.06f, contrast: 0.13f));
    }

    /// <summary>
    /// On legs this short the point of the elbow would hang below the chest as a knob; it is pared back so that it lies close against
    /// the chest wall, and the back of the forearm runs straight down from it to the wrist.
    /// </summary>
    private static void TuckElbows(MammalBody body, float arm)
    {
        var fore = body.Foreleg;
        var point = fore.Surface(fore.At(2.1f), -Vector3.UnitZ);
        fore.Carve(new Ovoid(point + new Vector3(0, -0.5f, -0.55f) * arm, new Vector3(0.8f, 0.6f, 0.5f) * arm), 0.3f * arm);
    }
}
