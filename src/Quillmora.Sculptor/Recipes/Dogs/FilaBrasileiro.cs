using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A massive mastiff with a hound in it: heavy in bone, with broad feet, higher at the croup, its head carried low with next to
/// no stop, a broad skull over a short deep muzzle, pendulous upper lips, loose skin falling in a deep dewlap and large V-shaped
/// drop ears. At rest the skin of its head lies smooth: the folds are on the neck and throat. Its coat is a red fawn with fine, soft
/// brindling, darker along the back and over the muzzle.
/// </summary>
public sealed class FilaBrasileiro() : Recipe("dogfila9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.12f, Depth: 0.49f, Width: 0.45f) { Croup = 1.11f, CroupFall = 0.5f, Sway = -0.015f, Tuck = 0.5f, Keel = 0.2f, Hips = 0.92f, Definition = 0.6f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.26f, Bone: 0.128f, Forearm: 0.18f, FootWidth: 0.158f)
        {
            WristPad = 0.7f,
            IsLeanHocked = true,
            Claws = 0.1f,
            Angulation = 1.45f,
            Stifle = 0.47f,
            Thigh = 1.4f,
            Stance = 0.09f,
            Pastern = 0.33f,
            Layback = 0.08f,
            Planes = 0.4f,
        },
        new Neck(Length: 0.38f, Rise: 34, Depth: 0.38f, Width: 0.33f),
        Dalmatian.Build.Head with
        {
            Length = 0.5f,
            Pitch = 16,
            Width = 1.02f,
            Depth = 0.64f,
            Muzzle = 0.44f,
            MuzzleWidth = 0.53f,
            MuzzleDepth = 0.56f,
            Stop = 0.11f,
            Slope = 0,
            Bridge = 0.025f,
            Gape = 0.42f,
            Flews = 2,
            SquareFlews = 0.6f,
            LooseFlews = 0.6f,
            Eyes = new Eyes(Size: 0.085f, Splay: 26, Iris: 0x7A4A1C) { Drop = 0.25f, Slant = -12, Spacing = 0.2f },
            NoseWidth = 0.35f,
            Dome = 0.35f,
        },
        new Ears(0.66f, 0.36f, 62) { Droop = 102, Turn = -4, Cup = 0.2f, Roundness = 0, Flesh = 1.6f, Forward = 0.02f, Roll = 1 },
        new Tail(Length: 0.66f, Carriage: -74, Curl: 30, 0.13f, 0.105f, 0.075f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Rig.BindDog(body);
        body.AddForelegBones();
        body.LeanHocks();
        body.AddForechest(0.55f);
        body.AddStifle(Build.Legs.Forearm);
        body.AddSecondThigh(Build.Legs.Forearm, 0.6f);
        // The dewlap is two folds of loose skin that hang from either side of the jaw and run down the throat to meet at its root.
        Section[] fold =
        [
            new(head.At(0.13f, -0.5f, 0.4f), 0.035f, 0.03f), new(head.At(0.08f, -0.84f, 0.22f), 0.05f, 0.11f),
            new(new(0.03f, 0.77f, body.Z(1.05f)), 0.05f, 0.09f), new(new(0.02f, 0.64f, body.Z(0.98f)), 0.035f, 0.03f),
        ];
        body.Neck.Add(new Tube(fold).BothSides(), 0.1f);
        body.Neck.Furrow(-Vector3.UnitY, 0.02f, 0.025f, head.At(0, -0.8f, 0.3f), new(0, 0.8f, body.Z(1.06f)), new(0, 0.68f, body.Z(1)));
        foreach (var station in (float[])[1, 1.8f])
        {
            // The loose skin of the neck lies in folds that run down from under the ears to the dewlap, each a roll that overhangs
            // the crease behind it.
            var (neck, below) = (body.Neck, 0.09f * Vector3.UnitY);
            neck.Ridge(Vector3.UnitX, 0.02f, 0.045f, neck.At(station + 0.4f) + below, neck.At(station), neck.At(station - 0.3f) - below);
            neck.Furrow(Vector3.UnitX, 0.012f, 0.022f, neck.At(station - 0.05f) + below, neck.At(station - 0.45f),
                neck.At(station - 0.75f) - below);
        }

        figure.Coat("normal1", new Pelage(body).Paint(spot => Color.Hex(0xA06E40).With(0xC49A68, 0.5f * marks.Underparts(spot))
            .With(0x7A5634, 0.5f * spot.Topside() * (1 - head.Covers(spot)))
            .With(0x4A3020, 0.4f * Brindle(spot, marks, head))
            .With(0x2C2420, 0.7f * coatMarks.Muzzle(spot, 0.08f, 0.18f) + 0.6f * marks.Eyeliner(spot)
                + 0.45f * spot.On("ear") * Ease.Step(0, 0.35f, spot.Along)),
            length: 0.035f, contrast: 0.08f), 0.35f);
    }

    /// <summary>
    /// Dark streaks laid over the ground: they run down the ribs, the neck and the legs, crowd together over the back and thin out
    /// and soften on the belly and the inside of the legs. Each wavers, swells, pinches and breaks off, so that none is a clean band.
    /// </summary>
    private static float Brindle(Spot spot, DogMarks marks, MammalHead head)
    {
        const float Spacing = 0.026f;
        var p = spot.Folded;
        var stretched = p * new Vector3(1 / (1.4f * Spacing), 1 / (6 * Spacing), 1 / (1.4f * Spacing));
        var phase = (p.Z + 0.6f * p.X) / Spacing + 0.5f * Grain.Rough(stretched) + 0.2f * Grain.Smooth(3 * stretched);
        var pale = MathF.Min(marks.Underparts(spot) + 0.5f * Ease.Step(0, -0.6f, spot.Outward), 1);
        var share = (0.3f + 0.12f * spot.Topside() - 0.18f * pale) * (1 + 0.6f * Grain.Smooth(stretched * 0.7f + new Vector3(5)));
        var broken = Ease.Step(-0.4f, -0.05f, Grain.Smooth(stretched * new Vector3(0.6f, 1.5f, 0.6f) + new Vector3(11)));
        var streak = Ease.Step(share + 0.4f, share - 0.4f, 2 * MathF.Abs(phase - MathF.Round(phase))) * broken;
        // Over the loose skin of the neck the streaks are fainter, so that its folds show as form and not as stripes.
        return streak * (0.8f - 0.3f * pale) * (1 - 0.65f * head.Covers(spot)) * (1 - 0.55f * spot.On("neck")) * (1 - spot.On("ear"));
    }
}
