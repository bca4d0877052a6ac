using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A compact golden puppy, short in the back and about as long as it is tall, whose topline falls gently to the tail, with a domed
/// skull, a square muzzle whose lips cover the jaw without hanging in jowls, and long wavy ears set low, level with the eyes.
/// </summary>
public sealed class CockerSpaniel() : Recipe("cockerspanielkvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 0.97f, Depth: 0.5f, Width: 0.37f) { Croup = 0.93f, Sway = 0, Tuck = 0.25f, Loin = 0.25f, Definition = 0.45f },
        Shiba.Build.Legs with
        {
            Bone = 0.076f,
            FootWidth = 0.138f,
            Fur = 0.55f,
            Angulation = 1.6f,
            Hock = 0.22f,
            Pastern = 0.25f,
            ForearmBreadth = 0.85f,
        },
        new Neck(Length: 0.46f, Rise: 62, Depth: 0.24f, Width: 0.2f) { Arch = 0.06f },
        Shiba.Build.Head with
        {
            Length = 0.34f,
            Width = 0.6f,
            Depth = 0.62f,
            Muzzle = 0.6f,
            MuzzleWidth = 0.4f,
            MuzzleDepth = 0.41f,
            Slope = 0.01f,
            Flews = 0.4f,
            SquareFlews = 0.7f,
            LooseFlews = 0.8f,
            NoseWidth = 0.5f,
            LipFall = 0.08f,
            Stop = 0.27f,
            Gape = 0.25f,
            NoseColour = 0x30201A,
            Eyes = Shiba.Build.Head.Eyes with { Size = 0.075f, Slant = -2, Opening = 0.78f, Hood = 0.3f },
            Dome = 0.8f,
        },
        new Ears(Length: 0.9f, Width: 0.34f, Splay: 72) { Droop = 115, Turn = 0, Cup = 0.45f, Roundness = 1, Forward = 0, Lower = 26 },
        new Tail(Length: 0.32f, Carriage: -6, Curl: 12, 0.1f, 0.1f, 0.085f, 0.05f));

    public override void Sculpt(Maquette figure)
    {
        // The skull of the grown dog: only gently rounded over a defined stop, not a puppy's dome.
        var young = Build.Young(frame: 0);
        var body = (young with { Head = young.Head with { Dome = 0.6f } }).SculptPuppy(figure);
        var marks = new DogMarks(body);
        figure.Fill = 0.75f;
        figure.Rig.BindSimplePuppy(body);
        body.AddSkirt(0.065f, 0.7f);
        body.AddFeathers(0.11f);
        AddHindFeathers(body.HindLeg);
        var pelage = new Pelage(body, new Furnishings(Ruff: 0.2f, Back: 0.06f, Flanks: 0.15f, Belly: 1, Tail: 0.8f)
        {
            Ears = 0.8f,
            Legs = 0.5f,
            Feathers = 0.9f,
            Breeches = 1,
            Fall = 0.5f,
        });
        pelage.Grow(length: 0.24f, width: 0.085f, relief: 0.015f, wave: 0.05f);
        body.Head.AddEarLocks(breadth: 0.72f, wave: 0.22f);
        AddFeathering(body);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xC69A64).With(0xAE7A48, 0.45f * marks.Ears(spot) + 0.6f * marks.Saddle(spot, 0.85f, 0.15f))
            .With(0xEAD2A8, 0.6f * (marks.Jowls(spot, 0.14f, 0.3f, 0.1f) + marks.Shirt(spot, 0.06f, 0.1f, 0.05f) + marks.Underparts(spot)
                + marks.Stockings(spot, 0.2f, 0.12f)))
            .With(0x5A3A22, 0.6f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.14f), 0.35f);
    }

    /// <summary>
    /// Silky feathering that hangs in soft, full locks and thins to its tips: a fringe along the underline, longest behind the
    /// elbows and shortening towards the loin, a bib between the forelegs, and the flag under the tail. The feathering of the legs
    /// lies close to them, so that in a stride one leg does not swing into the other's hair.
    /// </summary>
    private static void AddFeathering(MammalBody body)
    {
        var trunk = body.Trunk;
        var under = Vector3.Normalize(new(0.7f, -1, 0));
        var (front, back) = (body.Z(0.8f), body.Z(0.36f));
        var fringe = new Tube([.. Enumerable.Range(0, 6).Select(i => 0.36f + 0.088f * i).Select(share =>
        {
            // The fringe is longest behind the elbows, and shortens again in front to run up into the bib.
            var drop = (0.1f + 0.18f * Ease.Step(0.36f, 0.7f, share)) * (1 - 0.45f * Ease.Step(0.7f, 0.8f, share));
            var root = trunk.Surface(body.OnBarrel(share, 0.5f), under);
            return new Section(root + new Vector3(0.005f, -0.35f * drop, -0.2f * drop), 0.022f + 0.06f * drop, 0.45f * drop);
        })]);
        var (loin, elbow) = (trunk.Surface(body.OnBarrel(0.36f, 0.5f), under).Y - 0.08f, trunk.Surface(body.OnBarrel(0.8f, 0.5f), under).Y - 0.22f);
        trunk.Add(DogForms.Hanging(fringe, new(0, 0.5f, body.Z(0.55f)), 0.035f, 0.012f,
            point => float.Lerp(loin, elbow, Ease.Step(back, front, point.Z)), 0.02f).BothSides(), 0.03f);

        var breast = body.Breast;
        var bib = new Tube([new(breast + new Vector3(0, -0.02f, -0.03f), 0.09f, 0.05f),
            new(breast + new Vector3(0, -0.12f, -0.045f), 0.08f, 0.045f), new(breast + new Vector3(0, -0.2f, -0.07f), 0.045f, 0.022f)]);
        // The bib thins as it falls, and is longest in the middle and shortens round to the sides, so that it ends in a curve of
        // uneven tips and not a shelf.
        trunk.Add(DogForms.Hanging(bib, breast - new Vector3(0, 0, 0.12f), 0.035f, 0.012f, Hem, 0.08f), 0.03f);

        body.Tail.Add(body.Tail.Feathering(0.3f, 2.6f, 0.07f, -Vector3.UnitY), 0.02f);

        float Hem(Vector3 point) => breast.Y - 0.24f + 1.2f * MathF.Abs(point.X);
    }

    /// <summary>
    /// The feathering that hangs behind the thigh and the top of the second thigh; it stops well above the hock, so that in a sit
    /// the folded leg does not press it into the seat.
    /// </summary>
    private static void AddHindFeathers(Part leg)
    {
        var (thigh, calf) = (leg.Surface(leg.At(0.8f), -Vector3.UnitZ), leg.Surface(leg.At(1.6f), -Vector3.UnitZ));
        leg.Add(Ovoid.Between(thigh + new Vector3(0, 0, 0.01f), calf + new Vector3(0, 0.03f, -0.02f), 0.026f, 0.05f), 0.03f);
    }
}
