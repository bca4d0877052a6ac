/*
 * Builds a cow from fixed proportions, then lays detail over the body and paints it. Sculpt drives
 * the whole: it makes the body, binds the rig, and hands the body to two helpers that change it in
 * place and return nothing. The muzzle and udder come back as forms because the coat later asks
 * whether a spot lies inside them, so moving either shape moves its colour too.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A black and white dairy cow: a level back, sharp hips, a great barrel, an udder and short horns.</summary>
public sealed class Cow() : Recipe("cowxq")
{
    /// <summary>
    /// Used for the ground and again for the face, so the blaze matches the white between the
    /// islands.
    /// </summary>
    private const uint White = 0xF1EDE5;

    /// <summary>
    /// One shared instance gives the body, the ox muzzle and the dewclaws their measures, so a
    /// change here carries through to those details.
    /// </summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.2f, Depth: 0.54f, Width: 0.46f) { Sway = 0.015f, Tuck = 0.08f, Paunch = 0.04f, Hips = 0.9f, Croup = 1 },
        new Legs(Foot.Cloven, Wrist: 0.26f, Hock: 0.35f, Bone: 0.058f, Forearm: 0.135f, FootWidth: 0.082f)
        {
            Angulation = 0.9f,
            Thigh = 1.02f,
        },
        new Neck(Length: 0.41f, Rise: 22, Depth: 0.33f, Width: 0.17f) { Arch = -0.015f },
        RuminantVisage.On(
            new Head(Length: 0.405f, Pitch: 38, Width: 0.58f, Depth: 0.62f, Muzzle: 0.5f, MuzzleWidth: 0.38f, MuzzleDepth: 0.36f)
            {
                Stop = 0.035f,
                Slope = 0.05f,
                Gape = 0.22f,
                Nose = Nose.None,
                NoseColour = 0x4A2E2C,
                Eyes = new Eyes(Size: 0.108f, Splay: 60, Iris: 0x3A2210) { Drop = 0.24f },
            }),
        new Ears(Length: 0.48f, Width: 0.26f, Splay: 84) { Roundness = 0.7f, Turn = 8, Lining = 0x8A6C66, Forward = 0.04f },
        new Tail(Length: 0.56f, Carriage: -72, Curl: -22, 0.06f, 0.038f, 0.029f, 0.026f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        // The markings read the eyes and breast from the body as they are constructed, so the body
        // has to be sculpted first.
        var (head, marks) = (body.Head, new CoatMarks(body));
        figure.Rig.BindFarmAnimal(body);
        AddFrame(body);
        AddDewlap(body);
        var poll = head.Mass(new(0, -0.075f, 0.09f), new Vector3(0.2f, 0.09f, 0.12f), square: 0.4f);
        // The last number of each horn point is its thickness, which falls to 0 at the tip. The
        // horn runs out to 0.35, then turns back in to 0.3 as it rises.
        head.Skull.Add(poll.Embossed(0.002f, Fleece.Curls(0.02f)), 0.02f).AddBoth(head
            .Horn(24, (0.12f, -0.07f, 0.08f, 0.052f), (0.27f, -0.03f, 0.04f, 0.044f), (0.35f, 0.07f, 0.02f, 0.03f), (0.3f, 0.19f, 0, 0))
            .Sheathed(every: 2, ridge: 0.07f, groove: 0.02f, reach: 0.45f).Coloured(0xE8DCC0, 0x6A5E50));
        var muzzle = head.AddOxMuzzle(figure, Build.Head);
        var udder = body.AddUdder(new(0, 0.46f, body.Z(0.235f)), 0.145f, -0.35f, 0.5f);
        body.AddSwitch(0.17f);
        body.AddDewclaws(Build.Legs);

        // Black lies in three great islands, over the neck, the ribs and the rump, with white between them.
        Form[] islands =
        [
            new Ovoid(body.Neck.At(2.6f), new Vector3(0.4f, 0.24f, 0.27f)),
            new Ovoid(new(0, 0.8f, body.Z(0.56f)), new Vector3(0.6f, 0.28f, 0.19f), Rotations.Euler(-15, 0, 0)),
            new Ovoid(new(0, 0.8f, body.Z(0.12f)), new Vector3(0.6f, 0.21f, 0.18f)),
        ];
        // Later layers cover earlier ones. Black takes the whole head and ears, so the white face
        // must follow it. The blaze's negative flare narrows it towards the nose: leaving the
        // noise aside, 0.3 of a head length before the eyes its half-width is 0.075 - 0.13 * 0.3 =
        // 0.036. A muzzle reach of -0.24 centres that white's edge 0.34 before the eyes.
        figure.Coat("0", spot => Color.Hex(White).With(0xCDBFA4, 0.5f * spot.Below(0.14f, 0.08f))
            .With(0x2C2A2C, Pied(spot) * (1 - spot.On("tail")) + head.Covers(spot) + spot.On("ear"))
            .With(White, marks.Blaze(spot, 0.075f + 0.03f * Grain.Smooth(spot.Position / 0.05f), -0.13f)
                + marks.Muzzle(spot, -0.24f, 0.015f))
            .With(0xD4B2A8, spot.In(muzzle.Grown(0.003f), 0.006f) + spot.On("trunk") * spot.In(udder, 0.03f) * 2 * spot.Below(0.48f, 0.03f))
            .Furred(spot, 0.007f, 0.04f), 0.3f);

        // Taking the nearest island joins the three without counting an overlap twice. The noise
        // is added before the narrow step, so it makes the border ragged rather than blurred.
        float Pied(Spot spot) =>
            Ease.Step(0.004f, -0.004f, islands.Min(island => island.Distance(spot.Position)) + 0.085f * Grain.Rough(spot.Position / 0.11f));
    }

    /// <summary>
    /// What shows through a dairy cow's hide: the hooks and pins of the pelvis, the spine, and the hollow over the paunch.
    /// </summary>
    private static void AddFrame(MammalBody body)
    {
        var (hook, pin) = (new Vector3(0.15f, 0.945f, body.Z(0.28f)), new Vector3(0.07f, 0.91f, body.Z(0.055f)));
        body.Trunk.Add(new Ovoid(new(0, 0.65f, body.Z(0.49f)), new Vector3(0.255f, 0.225f, 0.27f)), 0.04f)
            .Add(new Tube([new(hook, 0.036f), new(hook.Towards(pin, 0.5f) - new Vector3(0.012f, 0.004f, 0), 0.03f), new(pin, 0.034f)])
                .BothSides(), 0.05f)
            .Add(new Tube(hook, 0.03f, new(0.04f, 0.94f, body.Z(0.47f)), 0.025f).BothSides(), 0.05f)
            .Add(new Tube(new(0, 0.955f, body.Z(0.6f)), 0.025f, new(0, 0.965f, body.Z(0.07f)), 0.03f), 0.04f);
        // Negative swells sink the surface. The same carving then takes the rib and neck creases
        // below.
        var hide = body.NewCarving()
            .Swell(-0.022f, 0.075f, body.OnBarrel(0.47f, 0.14f), body.OnBarrel(0.38f, 0.24f), body.OnBarrel(0.32f, 0.5f))
            .Swell(-0.012f, 0.05f, body.OnBarrel(0.28f, 0.2f), body.OnBarrel(0.03f, 0.24f));
        for (var rib = 0; rib < 5; rib++)
        {
            // The ribs start from 0.46 to 0.64 along the barrel, and each bows: the first passes
            // through 0.49, 0.445 and 0.46.
            var z = 0.46f + 0.045f * rib;
            hide.Crease(0.0016f, 0.028f, 0.028f, body.OnBarrel(z + 0.03f, 0.16f), body.OnBarrel(z - 0.015f, 0.45f), body.OnBarrel(z, 0.8f));
        }

        for (var fold = 0; fold < 5; fold++)
        {
            var along = 0.4f + 0.1f * fold;
            hide.Crease(0.0026f, 0.02f, 0.02f, body.OnNeck(along + 0.05f, 0.6f), body.OnNeck(along - 0.04f, -0.3f),
                body.OnNeck(along - 0.1f, -1.2f));
        }
    }

    /// <summary>A fold of loose skin from the throat to between the forelegs.</summary>
    private static void AddDewlap(MammalBody body)
    {
        var (throat, brisket) = (body.Neck.At(3.4f) - new Vector3(0, 0.07f, 0), new Vector3(0, 0.52f, body.Z(0.96f)));
        Section[] fold = [new(throat, 0.02f, 0.03f), new(throat.Towards(brisket, 0.55f), 0.024f, 0.09f), new(brisket, 0.045f, 0.085f)];
        // The sine repeats about every 0.057 along the body (2π / 110), and the smaller height
        // term tilts the wrinkles slightly.
        body.Neck.Add(new Tube(fold).Embossed(0.004f, point => MathF.Sin(110 * point.Z - 25 * point.Y)), 0.04f);
    }
}
