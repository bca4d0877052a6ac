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
        new Torso(Length: 1.26f, Depth: 0.49f, Width: 0.42f) { Croup = 0.97f, Sway = 0.035f, Tuck = 0.2f, Definition = 0.7f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.29f, Bone: 0.138f, Forearm: 0.236f, FootWidth: 0.17f)
        {
            IsCatFooted = true,
            Pastern = 0.22f,
        },
        new Neck(Length: 0.38f, Rise: 34, Depth: 0.38f, Width: 0.3f),
        new Head(Length: 0.57f, Pitch: 10, Width: 0.76f, Depth: 0.7f, Muzzle: 0.38f, MuzzleWidth: 0.36f, MuzzleDepth: 0.4f)
        {
            Visage = new BigCatVisage(Cheeks: 0.015f),
            Stop = 0.13f,
            Slope = 0.14f,
            Gape = 0.39f,
            Flews = 1,
            Nose = Nose.None,
            NoseColour = 0x5E403A,
            Fangs = 0.12f,
            Eyes = new Eyes(Size: 0.14f, Splay: 17, Iris: 0xC8962E) { Opening = 0.8f, Slant = 12, Hood = 0.4f, Dilation = 0.3f },
        },
        new Ears(Length: 0.24f, Width: 0.25f, Splay: 50) { Roundness = 0.85f, Cup = 0.7f, Fur = 0.6f, Lining = 0x8A7054 },
        new Tail(Length: 0.95f, Carriage: -62, Curl: 62, 0.165f, 0.118f, 0.088f, 0.074f, 0.062f))
    {
        Style = Style.Feline,
        Silhouette = Silhouettes.BigCat,
    };

    private static Mammal Female => Build with
    {
        Torso = Build.Torso with { Length = 1.24f, Depth = 0.49f, Width = 0.37f, Tuck = 0.42f, Definition = 0.85f },
        // Her forearms taper to a lean wrist over broad forepaws, larger than her hind paws.
        Legs = Build.Legs with { Bone = 0.124f, Forearm = 0.215f, FootWidth = 0.178f, HindPaw = 0.91f },
        Neck = Build.Neck with { Length = 0.33f, Rise = 26, Depth = 0.36f, Width = 0.28f },
        // A lioness's head is long and narrow, flat across the top of the skull, on a long straight muzzle.
        Head = Build.Head with
        {
            Length = 0.53f,
            Width = 0.66f,
            Depth = 0.63f,
            Muzzle = 0.39f,
            MuzzleWidth = 0.33f,
            Slope = 0.1f,
            Visage = new BigCatVisage(Flat: 0.07f),
            Eyes = Build.Head.Eyes with { Size = 0.128f },
            NoseColour = 0x8E5A4A,
        },
        Silhouette = Silhouettes.Lioness,
    };

    public override void Sculpt(Maquette figure)
    {
        // The black-maned male is the heavier, deep and broad in the chest, his face small inside his fuller mane; the other is a rangier,
        // younger male.
        var maned = Build with
        {
            Torso = figure.Slug == BlackManed
                ? Build.Torso with { Length = 1.3f, Depth = 0.5f, Width = 0.5f }
                : Build.Torso with { Length = 1.3f, Depth = 0.47f, Width = 0.43f },
            // The neck carries the head out in front of the mane.
            Neck = Build.Neck with { Length = 0.34f },
            // A grown male's forearms are heavy, and taper to a thick wrist over broad paws.
            Legs = figure.Slug == BlackManed
                ? Build.Legs with { Bone = 0.15f, Forearm = 0.27f, FootWidth = 0.174f }
                : Build.Legs with { Bone = 0.142f, Forearm = 0.27f, FootWidth = 0.18f },
            // A full-grown male's long, deep muzzle, with the arched bridge of his nose, on a narrower skull that the mane fills out.
            Head = Build.Head with
            {
                Length = figure.Slug == BlackManed ? 0.56f : 0.58f,
                Width = figure.Slug == BlackManed ? 0.78f : 0.82f,
                Muzzle = 0.45f,
                MuzzleDepth = 0.45f,
                NoseColour = figure.Slug == BlackManed ? 0x5E403Au : 0x704838,
                Eyes = Build.Head.Eyes with { Size = 0.112f, Hood = 0.55f },
            },
            Ears = figure.Slug == BlackManed
                ? Build.Ears with { Length = 0.33f, Width = 0.3f, Splay = 52 }
                : Build.Ears with { Length = 0.31f, Width = 0.28f, Splay = 52 },
            Silhouette = Silhouettes.RangyBigCat,
        };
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

        var mane = figure.Slug == Lioness ? null : new Mane(figure, body, fullness: isDark ? 1.16f : 0.88f);
        figure.Emphasis = mane is null ? 2 : 1.3f;
        body.FillWithers();
        body.SwellForearms(swell: figure.Slug == Lioness ? 0.85f : 1);
        body.SlimWrists(flat: figure.Slug == Lioness ? 0.2f : 0.3f);
        if (figure.Slug == Lioness)
        {
            body.PointElbows(size: 1.3f);
            body.RaiseWristPads();
        }
        else if (!isDark)
        {
            body.PointElbows(size: 1);
            body.RaiseWristPads();
        }

        body.LeanHocks();
        if (figure.Slug == Lioness)
        {
            body.SharpenHocks();
        }

        body.TuckOuterToes();
        body.HangPouch(drop: 0.1f);
        body.FoldFlanks();
        head.AddWhiskers(length: 0.3f);
        var tassel = body.AddTuft(from: 6.9f, length: 0.27f, girth: 0.062f);

        var marks = new CatMarks(body);
        var hide = new Pelage(body).Paint(spot => Color.Hex(isDark ? 0xB48E5Cu : 0xBE9A6Au)
            .With(0x8E6C44, 0.5f * spot.Topside() + 0.45f * marks.Bridge(spot) + 0.5f * marks.Frown(spot))
            .With(0xE4D6BC, 0.7f * (spot.Belly(0.45f) + spot.InnerLeg() * Ease.Step(0.72f, 0.55f, spot.Position.Y))
                + 0.3f * spot.Below(0.12f, 0.06f) + marks.Muzzle(spot) + 0.9f * marks.UnderEye(spot))
            .With(0x2A1E18, tassel(spot) + marks.Eyeliner(spot) + 0.7f * marks.WhiskerSpots(spot) + 0.8f * marks.EarBacks(spot)),
            length: 0.012f, contrast: 0.09f);
        figure.Coat("0", spot => mane?.Paint(hide(spot), spot, pale: 0xB88C50, dark: isDark ? 0x382A20u : 0x644024u) ?? hide(spot));
    }
}
