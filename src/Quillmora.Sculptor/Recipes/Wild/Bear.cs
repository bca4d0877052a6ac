/*
 * Builds one of three bears from a shared set of proportions, chosen by the figure's slug. Sculpt
 * turns the chosen Mammal into a body, binds it to the rig, grows feathers and a pelage on it, and
 * then registers the coats for that slug. The painters from Coat draw on both the body and its
 * pelage, so the coats come last. Only the shaggy bear also passes through BindFaceAndToes, which
 * adds parts of its own and binds them by name.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Massive and flat-footed: a round brown bear, a humped and shaggy grizzly, and the long-necked, high-rumped polar bear.
/// </summary>
public sealed class Bear() : Recipe("bearbrownzuv", Polar, Shaggy)
{
    private const string Polar = "bearpolarzuv", Shaggy = "bearqv";

    /// <summary>
    /// The base build: the other two bears are copies of it with some values replaced, so a change
    /// here reaches them wherever they don't set their own.
    /// </summary>
    private static Mammal Brown { get; } = new(
        new Torso(Length: 1.26f, Depth: 0.6f, Width: 0.56f) { Croup = 0.92f, Sway = 0, Definition = 0 },
        new Legs(Foot.Sole, Wrist: 0.13f, Hock: 0.12f, Bone: 0.145f, Forearm: 0.26f, FootWidth: 0.19f) { Fur = 0.35f, Claws = 0.3f },
        new Neck(Length: 0.36f, Rise: 8, Depth: 0.52f, Width: 0.46f),
        new Head(Length: 0.46f, Pitch: 14, Width: 0.8f, Depth: 0.74f, Muzzle: 0.32f, MuzzleWidth: 0.28f, MuzzleDepth: 0.32f)
        {
            Visage = new BearVisage(Dish: 1),
            Stop = 0.22f,
            Slope = 0.095f,
            Gape = 0.34f,
            Flews = 0.9f,
            NoseWidth = 0.68f,
            Fangs = 0.085f,
            Eyes = new Eyes(Size: 0.068f, Splay: 24, Iris: 0x4A2812) { Opening = 0.8f, Slant = 4 },
        },
        new Ears(Length: 0.25f, Width: 0.25f, Splay: 34) { Roundness = 0.95f, Cup = 0.75f, Fur = 1, Lining = 0x40322A },
        new Tail(Length: 0.2f, Carriage: -50, Curl: -20, 0.13f, 0.12f, 0.06f))
    {
        Style = Style.Lumbering,
        Silhouette = Silhouettes.BrownBear,
    };

    /// <summary>
    /// Worked out from Brown at each access. The nested copies keep what they don't name, such as
    /// the fur on the legs and the shape of the eyes, but the neck is replaced whole.
    /// </summary>
    private static Mammal White => Brown with
    {
        Torso = Brown.Torso with { Length = 1.34f, Depth = 0.58f, Width = 0.54f, Croup = 1 },
        Legs = Brown.Legs with { FootWidth = 0.22f, Claws = 0.16f },
        Neck = new Neck(Length: 0.5f, Rise: 8, Depth: 0.42f, Width: 0.35f),
        Head = Brown.Head with { Length = 0.47f, Width = 0.64f, Muzzle = 0.35f, Visage = new BearVisage(Dish: 0) },
        Ears = Brown.Ears with { Length = 0.19f, Width = 0.17f, Splay = 42, Lining = 0x9A9080 },
        Silhouette = Silhouettes.PolarBear,
    };

    /// <summary>
    /// Sets no silhouette, so it keeps the brown bear's, along with the lumbering style.
    /// </summary>
    private static Mammal Grizzly => Brown with
    {
        Torso = Brown.Torso with { Length = 1.34f, Width = 0.64f, Depth = 0.62f },
        Legs = Brown.Legs with { Claws = 0.45f, Horn = 0xB8A888 },
        Neck = Brown.Neck with { Length = 0.32f, Rise = 0 },
        Head = Brown.Head with { Length = 0.48f, Visage = new BearVisage(Dish: 1.4f) },
        Ears = Brown.Ears with { Length = 0.21f, Width = 0.22f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isShaggy = figure.Slug == Shaggy;
        // A slug that is neither of the two constants falls through to the brown build.
        var body = (figure.Slug == Polar ? White : isShaggy ? Grizzly : Brown).Sculpt(figure);
        figure.Emphasis = 1.2f;
        figure.Rig.BindLettered(body);
        // One figure scales both the feathers and the relief of the pelage, so they stay in step:
        // the feathers get 0.025 on the polar bear, 0.0425 on the brown and 0.05 on the shaggy
        // one.
        var shag = figure.Slug == Polar ? 0.5f : isShaggy ? 1 : 0.85f;
        body.AddFeathers(0.05f * shag);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.95f, Ruff: 1, Back: 0.65f, Flanks: 0.8f, Belly: 1, Tail: 0.5f)
        {
            Crown = 0.4f,
            Legs = 0.85f,
            Feathers = 1,
            Breeches = 0.9f,
            Fall = 0.35f,
        });
        pelage.Grow(length: 0.22f, width: 0.052f, relief: shag);
        if (figure.Slug == Polar)
        {
            // Coat lays the legs' colour by height, then the muzzle over it, then the legs' colour
            // again round the eyes and on the ears. Its contrast falls as the green of the main
            // colour rises, so this pale coat is streaked less than a dark one.
            figure.Coat("0", Coat(body, pelage, 0xF0EBDE, legs: 0xE0D4B8, muzzle: 0xD8D0C0));
            figure.Coat("1", Coat(body, pelage, 0xE4D2A4, legs: 0xBCA678, muzzle: 0xB0A488));
            // Leaving here keeps the brown coats, which use the same keys "0" and "1", off the
            // polar bear.
            return;
        }

        if (!isShaggy)
        {
            figure.Coat("0", Coat(body, pelage, 0x6E5238, legs: 0x362A20, muzzle: 0x9C8060));
            figure.Coat("1", Coat(body, pelage, 0x302A28, legs: 0x1C1818, muzzle: 0x9A7850));
            return;
        }

        // Runs after BindLettered has already bound the same body, and adds the belly and lower
        // lip that only this bear has.
        BindFaceAndToes(figure, body);
        figure.Coat("normal", Coat(body, pelage, 0x8E7454, legs: 0x342820, muzzle: 0xB09068));
        figure.Coat("polar", Coat(body, pelage, 0xF0EBDE, legs: 0xE0D4B8, muzzle: 0xD8D0C0));
        figure.Coat("blueice", Coat(body, pelage, 0x8CBCE0, legs: 0x3C6CA8, muzzle: 0xD4E8F4), 0.7f);
        // The one coat that bypasses the pelage's painter: plain grey with creases, with no
        // separate tint for legs, muzzle or ears.
        figure.Coat("stone", spot => Color.Hex(0x8A8884).Creased(spot, 0.12f, 0.35f), 0.1f);
    }

    private static void BindFaceAndToes(Maquette figure, MammalBody body)
    {
        var head = body.Head;
        var flank = new Vector3(0.17f, 0.58f, body.Z(0.5f));
        // The pair starts at the flank and runs 0.1 outwards and 0.1 down, while its mass is
        // centred on the starting point.
        var belly = figure.Pair("belly", body.Trunk, 0.08f, flank, flank + new Vector3(0.1f, -0.1f, 0))
            .Add(new Ovoid(flank, new Vector3(0.14f, 0.16f, 0.24f)));
        // Held in the head's own coordinates, 0.045 below the mouth line at that depth, so the lip
        // follows when the muzzle's shape changes. Its height and depth also place both ends of
        // the lip.
        var chin = new Vector3(0.062f, head.MouthAt(0.82f) - 0.045f, 0.82f);
        var lowerLip = figure.Pair("lowerLip", head.Jaw, 0.004f, head.At(0.03f, chin.Y, chin.Z), head.At(0.14f, chin.Y, chin.Z))
            .Add(head.Mass(chin, new Vector3(0.045f, 0.032f, 0.08f)));
        // Names here are literal and irregular ("Joe", "Tongue.003", "00" beside "3"), so don't
        // tidy them. AddLowerLids is called within the chain, so the lids it returns are bound at
        // once.
        figure.Rig.Spread(body.Trunk, ["Pelvis", .. Rig.Numbered("Spine.#", 1, 3)]).Spread(body.Neck, "Neck.1", "Neck.2")
            .Bind(head.Jaw, "Joe").Bind(lowerLip, "Joe_{L|R}").Bind(head.Lip, "Mouth_{L|R}").Bind(belly, "Belly_{L|R}")
            .Spread(head.Tongue, "Tongue.1", "Tongue.2", "Tongue.003").Bind(head.Ear, "Ear_{L|R}").Bind(head.Eye, "Eye_{L|R}")
            .Bind(head.Lid, "UpperEyelid_{L|R}").Bind(head.AddLowerLids(), "LowerEyelid_{L|R}")
            .Bind(body.Foreleg, "Clavicle_{L|R}", "UpperArm_{L|R}", "Forearm_{L|R}", "Hand_{L|R}")
            .Bind(body.HindLeg, "Thigh_{L|R}", "Calf_{L|R}", "HorseLink_{L|R}").Spread(body.Tail, "Tail", "Tail.001")
            .BindToes(body.ForeToes, "Finger.#_{L|R}", "00", "10", "20", "3", "4")
            .BindToes(body.HindToes, "Toe.#_{L|R}", "0", "1", "2", "3", "4");
    }

    /// <summary>The hair is bleached along the back and dark on the legs and round the eyes.</summary>
    private static Painter Coat(MammalBody body, Pelage pelage, uint colour, uint legs, uint muzzle) => pelage.Paint(
        spot => (Color.Hex(colour) * (0.95f + 0.16f * spot.Topside(0.6f))).With(legs, Ease.Step(0.8f, 0.25f, spot.Position.Y))
            .With(muzzle, body.Head.Muzzle(spot, 0.72f, 0))
                .With(legs, 0.7f * spot.Near(body.Head.EyeFront, 0.05f) + 0.4f * spot.On("ear")),
        length: 0.04f, contrast: 0.2f - 0.15f * Color.Hex(colour).G);
}
