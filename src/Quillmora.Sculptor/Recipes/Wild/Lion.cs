using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Deep-chested and straight-backed, with a long square muzzle and a tasselled tail: a lioness and two maned males.</summary>
public sealed class Lion() : Recipe(BlackManed, "lionmalexv", Lioness)
{
    private const string BlackManed = "lionafrican9q", Lioness = "lionfemalexv";

    public static Mammal Build { get; } = new(
        new Torso(Length: 1.38f, Depth: 0.54f, Width: 0.42f) { Croup = 0.97f, Sway = 0.035f, Tuck = 0.2f, Definition = 0.7f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.27f, Bone: 0.108f, Forearm: 0.215f, FootWidth: 0.168f) { Fur = 0.55f },
        new Neck(Length: 0.38f, Rise: 34, Depth: 0.38f, Width: 0.3f),
        new Head(Length: 0.48f, Pitch: 10, Width: 0.7f, Depth: 0.7f, Muzzle: 0.34f, MuzzleWidth: 0.36f, MuzzleDepth: 0.4f)
        {
            Visage = new BigCatVisage(Cheeks: 0.015f),
            Stop = 0.13f,
            Slope = 0.14f,
            Gape = 0.39f,
            Flews = 1,
            Nose = Nose.None,
            NoseColour = 0x5E403A,
            Fangs = 0.12f,
            Eyes = new Eyes(Size: 0.11f, Splay: 27, Iris: 0xC8962E) { Opening = 0.66f, Slant = 14, Hood = 0.8f, Dilation = 0.3f },
        },
        new Ears(Length: 0.275f, Width: 0.26f, Splay: 36) { Roundness = 0.85f, Cup = 0.7f, Fur = 0.6f, Lining = 0x8A7054 },
        new Tail(Length: 0.98f, Carriage: -66, Curl: 85, 0.1f, 0.066f, 0.05f, 0.045f, 0.045f))
    {
        Style = Style.Feline,
        Silhouette = Silhouettes.BigCat,
    };

    private static Mammal Female => Build with
    {
        Torso = Build.Torso with { Length = 1.36f, Depth = 0.52f, Width = 0.38f },
        Legs = Build.Legs with { Bone = 0.098f, Forearm = 0.195f, FootWidth = 0.15f },
        Neck = Build.Neck with { Length = 0.35f, Rise = 26, Depth = 0.35f, Width = 0.27f },
        Head = Build.Head with { Length = 0.43f, Visage = new BigCatVisage() },
    };

    public override void Sculpt(Maquette figure)
    {
        var maned = Build with { Ears = Build.Ears with { Length = 0.36f, Width = 0.29f, Splay = 38, Forward = 0.12f } };
        var body = (figure.Slug == Lioness ? Female : maned).Sculpt(figure);
        var (head, isDark) = (body.Head, figure.Slug == BlackManed);
        figure.Rig.BindSuffixed(body).BindBiped(body);
        if (figure.Slug == Lioness)
        {
            figure.Rig.Spread(body.Trunk, 1, 4, "Spine1", "Spine2").Spread(body.Neck, "_Neck", "Neck1");
        }
        else
        {
            figure.Rig.Spread(body.Trunk, 1.5f, 4, "Spine1", "_Neck").At(body.Neck, 0.5f, "Neck1");
        }

        var mane = figure.Slug == Lioness ? null : AddMane(body, isDark ? 0.92f : 0.8f);
        head.AddWhiskers(length: 0.3f);
        body.AddTassel(from: 7.2f, length: 0.2f, girth: 0.042f);
        figure.Coat("0", spot => Color.Hex(isDark ? 0xBC9258u : 0xCBA068).With(0x9A7040, 0.45f * spot.Topside())
            .With(0xEBDCC0, 0.75f * (spot.Belly(0.4f) + spot.InnerLeg()) + head.Muzzle(spot, 0.74f, -0.4f))
            .With(0xEEE2CA, 0.8f * spot.Near(head.Eye.At(0.3f) + head.Way(0, -0.025f, 0), 0.04f))
            .With(0xA87236, mane?.Cover(spot) ?? 0)
            .With(isDark ? 0x2C1E16u : 0x6A3E1C,
                (mane?.Cover(spot) ?? 0) * Ease.Step(0.2f, 0.42f, Vector3.Distance(spot.Position, head.At(0, -0.25f, 0.5f))))
            .With(0x2A1E18, spot.On("tassel")).Furred(spot, 0.008f, 0.06f) * (mane?.Strands(spot) ?? 1));
    }

    /// <summary>A hood from the temples to the breast, whose locks sweep back from the face and then fall.</summary>
    private static Locks AddMane(MammalBody body, float fullness)
    {
        var (neck, head) = (body.Neck, body.Head);
        var (back, front, face) = (neck.At(0.3f), head.At(0, -0.36f, 0.16f), head.At(0, -0.3f, 0.7f));
        var hood = new Tube(
        [
            new(back, 0.19f, 0.27f), new(back.Towards(front, 0.6f) - new Vector3(0, 0.02f, 0), 0.28f * fullness, 0.36f * fullness),
            new(front, 0.27f * fullness, 0.33f * fullness),
        ]);
        var bib = Ovoid.Between(head.At(0, -0.5f, 0.3f), new(0, 0.88f - 0.45f * fullness, body.Z(1.06f)), 0.14f, 0.13f);
        neck.Add(hood.Cut(head.At(0, 0, 0.36f), head.Way(0, 0.12f, 1), 0.12f), 0.05f).Add(bib, 0.06f);
        return new Fur(Length: 0.36f * fullness, Width: 0.085f, Flow)
        {
            Growth = p => Ease.Step(0.1f, 0.3f, Vector3.Distance(p, face)) * Ease.Step(back.Z - 0.2f, back.Z + 0.15f, p.Z),
            Relief = 0.8f,
            Lift = 0.07f,
            Cling = 0.7f,
        }.GrowOn(neck, body.Trunk, body.Foreleg, head.Skull);

        // Along the parting on the crest the hair has no side to fall to.
        Vector3 Flow(Vector3 p) => (p - face).Normalized() - 1.6f * Vector3.UnitY * Ease.Step(0.1f, 0.45f, Vector3.Distance(p, face))
            * Ease.Step(-0.03f, 0.12f, p.X + MathF.Max(face.Y - p.Y, 0));
    }
}
