using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A heavy-boned, woolly, wolf-grey sled dog: a broad head with a full, tight-lipped muzzle and almond eyes, small ears set wide at
/// the corners of the skull, a dark cap and mask over a white face, and a plume carried over its back.
/// </summary>
public sealed class Malamute() : Recipe("malamutekvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.14f, Depth: 0.48f, Width: 0.46f) { Croup = 0.98f, Tuck = 0.18f, Definition = 0.55f },
        new Legs(Foot.Paw, Wrist: 0.18f, Hock: 0.28f, Bone: 0.11f, Forearm: 0.19f, FootWidth: 0.165f)
        {
            WristPad = 0.1f,
            IsLeanHocked = true,
            Angulation = 1.4f,
            Stifle = 0.47f,
            Stance = 0.105f,
            Layback = 0.06f,
            Pastern = 0.22f,
            Fur = 0.4f,
            Claws = 0.04f,
        },
        new Neck(Length: 0.43f, Rise: 54, Depth: 0.32f, Width: 0.3f),
        Shiba.Build.Head with
        {
            Length = 0.47f,
            Width = 0.86f,
            Depth = 0.72f,
            Muzzle = 0.5f,
            Dome = 0.4f,
            MuzzleWidth = 0.56f,
            MuzzleDepth = 0.38f,
            Slope = 0.01f,
            Flews = 0.1f,
            Gape = 0.34f,
            LipFall = 0.18f,
            Stop = 0.32f,
            NoseWidth = 0.36f,
            Eyes = Shiba.Build.Head.Eyes with { Size = 0.1f, Slant = 14, Spacing = 0.24f, Opening = 0.55f },
        },
        new Ears(Length: 0.33f, Width: 0.32f, Splay: 46)
        {
            Fur = 0.5f,
            Roundness = 0.15f,
            Turn = 22,
            Cup = 0.8f,
            Forward = 0.07f,
            Lining = 0xD8D0C8
        },
        new Tail(Length: 0.86f, Carriage: 62, Curl: 200, 0.12f, 0.13f, 0.12f, 0.09f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure, elbows: 1);
        var marks = new DogMarks(body);
        figure.Fill = 0.8f;
        figure.Rig.BindSimplePuppy(body);
        body.AddForelegBones();
        body.AddStifle(Build.Legs.Forearm);

        // The tail has one bone, and curls back past it.
        body.Tail.Rooted = false;
        body.Tail.AddPlume(0.12f, 0.1f, tapers: true);
        body.Tail.FillCurl(0.05f);
        body.Head.AddFrill(0.03f);
        body.AddApron(0.05f);
        body.AddSkirt(0.03f);
        var pelage = new Pelage(body,
            Shiba.Plush with { Cheeks = 0.3f, Ruff = 1, Back = 0.7f, Flanks = 0.7f, Legs = 0.25f, Tail = 1.5f, Fall = 0.15f });
        pelage.Grow(length: 0.22f, width: 0.06f, relief: 0.12f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0x7C746E)
            .With(0x2E2A2A, (0.8f * marks.Saddle(spot, 0.8f, 0.15f) + 0.8f * spot.Topside()) * (1 - 0.65f * spot.On("tail")))
            .With(0xF2EEE6, marks.SledDog(spot) + 0.45f * marks.Harness(spot) + Plume(spot))
            .With(0x3A3432, marks.Eyeliner(spot) + marks.Bridge(spot, 0.06f) + 0.85f * Goggles(spot)
                + 0.6f * marks.Patch(spot, new(0.02f, -0.07f, 0), new(0.09f, 0.035f, 0.1f), 0.7f)), length: 0.06f, contrast: 0.16f));

        // The cap comes down round the eyes and back towards the ears, as a dark mask over the white face.
        // The plume is only shaded grey above, white beneath, and pales towards its end.
        float Plume(Spot spot) => spot.On("tail") * MathF.Max(0.8f * spot.Underside(0.3f), 0.6f * Ease.Step(0.45f, 1, spot.Along));

        float Goggles(Spot spot) => marks.Patch(spot, new(0.015f, -0.005f, -0.04f), new(0.075f, 0.04f, 0.1f), 0.5f);
    }
}
