using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Leggy and narrow-chested, with a ruff, pricked ears and a hanging brush; the dire wolf is heavier in head and limb.</summary>
public sealed class Wolf() : Recipe("wolfzuv", Dire)
{
    private const string Dire = "wolf9q";

    public static Mammal Build { get; } = new(
        new Torso(Length: 1.15f, Depth: 0.46f, Width: 0.33f) { Croup = 0.96f, Sway = 0.005f, Tuck = 0.27f, Definition = 0.3f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.27f, Bone: 0.068f, Forearm: 0.125f, FootWidth: 0.115f)
        {
            Angulation = 1.15f,
            Claws = 0.14f,
        },
        new Neck(Length: 0.37f, Rise: 30, Depth: 0.36f, Width: 0.29f),
        new Head(Length: 0.43f, Pitch: 14, Width: 0.61f, Depth: 0.58f, Muzzle: 0.41f, MuzzleWidth: 0.24f, MuzzleDepth: 0.28f)
        {
            Stop = 0.14f,
            Slope = 0.07f,
            Gape = 0.4f,
            Flews = 0.5f,
            NoseWidth = 0.66f,
            Fangs = 0.08f,
            Eyes = new Eyes(Size: 0.09f, Splay: 24, Iris: 0xD0A038) { Opening = 0.55f, Drop = 0.23f },
        },
        new Ears(Length: 0.35f, Width: 0.27f, Splay: 22) { Roundness = 0.3f, Lining = 0x8A7C6C },
        new Tail(Length: 0.62f, Carriage: -52, Curl: -15, 0.08f, 0.13f, 0.15f, 0.13f, 0.04f))
    {
        Relief = (0.0028f, Pelt.Strands(0.045f)),
    };

    private static Mammal Heavy => Build with
    {
        Torso = Build.Torso with { Depth = 0.5f, Width = 0.39f, Croup = 0.92f },
        Legs = Build.Legs with { Bone = 0.082f, Forearm = 0.15f, FootWidth = 0.13f },
        Neck = Build.Neck with { Rise = 20, Depth = 0.41f, Width = 0.34f },
        Head = Build.Head with { Length = 0.47f, Width = 0.66f, Depth = 0.6f, MuzzleWidth = 0.27f, MuzzleDepth = 0.31f, Fangs = 0.1f },
        Ears = Build.Ears with { Length = 0.33f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isDire = figure.Slug == Dire;
        var body = (isDire ? Heavy : Build).Sculpt(figure);
        figure.BodyRow = isDire ? 1 : 0;
        figure.Rig.BindLettered(body).BindSuffixed(body);
        body.AddRuff(depth: 0.32f, flare: 0.1f);
        var cape = new Tube(body.Neck.At(0.4f), isDire ? 0.2f : 0.17f, body.Neck.At(2.8f), isDire ? 0.18f : 0.155f);
        body.Neck.Add(cape, 0.05f);
        body.AddCape(length: isDire ? 0.26f : 0.2f, width: isDire ? 0.075f : 0.065f, relief: isDire ? 0.6f : 0.45f);
        body.AddPlume(from: 1, length: 0.22f, width: 0.06f, lift: 0.04f);

        var (grey, black) = (Coat(body, 0x9C9488, saddle: 0x44403E, pale: 0xE6E0D4), Coat(body, 0x3A3838, 0x1C1C1E, 0x666260));
        figure.Coat("0", isDire ? Coat(body, 0x94785A, saddle: 0x302824, pale: 0xDCCCB0) : grey);
        figure.Coat("1", isDire ? grey : black);
        if (isDire)
        {
            figure.Coat("2", black);
        }
    }

    private static Painter Coat(MammalBody body, uint colour, uint saddle, uint pale) => spot => Color.Hex(colour)
        .With(saddle, (1 - 0.6f * body.Head.Covers(spot))
            * Ease.Step(0.7f, 0.98f, spot.Position.Y + 0.06f * Grain.Rough(spot.Folded * 14)) * 0.8f)
        .With(pale, spot.Belly(0.55f) + spot.InnerLeg() + 0.6f * spot.Below(0.35f, 0.1f) + body.Head.Muzzle(spot, 0, -0.27f))
        .With(saddle, spot.Near(body.Tail.Tip, 0.18f) * spot.On("tail")).Furred(spot, 0.009f, 0.16f);
}
