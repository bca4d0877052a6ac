using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A slender queen, a heavy tom and a leggy kitten, on one rig.</summary>
public sealed class Cat() : Recipe("catfemalezk", Tom, Kitten)
{
    private const string Tom = "catmalezk", Kitten = "kittenzk";

    /// <summary>How far a grown cat's forefoot stands ahead of its wrist, as drawn.</summary>
    public const float PasternSlope = 0.025f;

    /// <summary>A lean house cat.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.46f, Depth: 0.435f, Width: 0.36f) { Croup = 1.04f, Sway = -0.02f, Tuck = 0.33f, Definition = 0.64f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.29f, Bone: 0.098f, Forearm: 0.16f, FootWidth: 0.128f)
        {
            Fur = 0.3f,
            Pastern = 0.22f,
            IsCatFooted = true,
            HindPaw = 0.86f,
        },
        new Neck(Length: 0.25f, Rise: 42, Depth: 0.255f, Width: 0.255f),
        new Head(Length: 0.44f, Pitch: 6, Width: 0.86f, Depth: 0.77f, Muzzle: 0.2f, MuzzleWidth: 0.28f, MuzzleDepth: 0.29f)
        {
            Visage = new CatVisage(),
            Stop = 0.28f,
            Slope = 0.14f,
            Gape = 0.24f,
            Flews = 1,
            Nose = Nose.None,
            NoseColour = 0xC4847E,
            Fangs = 0.075f,
            Eyes = new Eyes(Size: 0.162f, Splay: 23, Iris: 0xC0C060)
            {
                Opening = 0.78f,
                Hood = 0.1f,
                Pupil = 0.55f,
                Dilation = 0.58f,
                Slant = 15
            },
        },
        new Ears(Length: 0.44f, Width: 0.4f, Splay: 29) { Roundness = 0.2f, Turn = 32, Cup = 0.8f, Lining = 0xBCA49A },
        new Tail(Length: 1.1f, Carriage: -50, Curl: 42, 0.18f, 0.136f, 0.112f, 0.096f, 0.066f))
    {
        Style = Style.Feline,
        Silhouette = Deepened(Silhouettes.HouseCat, pastern: PasternSlope) with { HindLeg = Silhouettes.Queen.HindLeg },
    };

    /// <summary>
    /// The barrel is deepest just behind the elbows, where the chest reaches down to them, and the belly rises from there to a flank
    /// tucked up under the loin. Above, the tops of the shoulder blades stand over the line of the back at the withers, and the back dips
    /// a little behind them, by <paramref name="dip"/>, before it rises over the loin. The forearms run in from the elbows, close
    /// against the chest, to set the forefeet on a narrow track.
    /// A grown cat's wrist stands under its elbow, set back by <paramref name="pastern"/> from where the paw is, so that the forearm
    /// drops straight and the short pastern slopes forwards from the wrist into the paw, the front of the leg breaking a little there.
    /// </summary>
    public static Silhouette Deepened(Silhouette drawing, float brisket = 0.045f, float tuck = -0.02f, float track = 0.015f,
        float pastern = 0, float withers = 0.045f, float dip = 0.03f) =>
        drawing.WithUnderline(0.3f, brisket).WithLoin(-tuck).WithTopline(0.38f, withers, 0.15f).WithTopline(0.2f, -dip, 0.15f) with
        {
            Foreleg = drawing.Foreleg.Narrowed(0.5f, 0.15f, track).Shifted(above: 0.5f, below: 0.15f, by: -pastern)
                .Shifted(above: 0.15f, below: 0.04f, by: pastern),
        };

    /// <summary>
    /// A grown cat standing square sets its hind paw nearly under the point of the hock, so that the cannon stands close to upright
    /// below the sharp angle of the hock.
    /// </summary>
    public static LegSilhouette UprightCannon { get; } = Silhouettes.Queen.HindLeg.Shifted(above: 0.3f, below: 0, by: -0.04f);

    /// <summary>
    /// A kitten at ease stands its hind leg under its body: the stifle comes a little forwards below the flank, the hock with it, and
    /// the paw is drawn back towards the hock, so that the cannon stands more upright and the thigh, the shin and the cannon zigzag under
    /// the haunch instead of raking out behind it.
    /// </summary>
    /// <param name="leg">The hind leg as drawn.</param>
    /// <param name="by">How far forwards the stifle and the hock come.</param>
    /// <param name="paw">How far back the paw is drawn besides.</param>
    private static LegSilhouette StoodUnder(LegSilhouette leg, float by, float paw) =>
        leg.Shifted(above: 0.85f, below: 0.55f, by: by).Shifted(above: 0.3f, below: 0, by: -paw);

    public override void Sculpt(Maquette figure)
    {
        var body = Age(figure.Slug).Sculpt(figure);
        var head = body.Head;
        body.SlopeNape();
        // A kitten's blades show only faint furrows at their edges, so that its shoulder runs into the barrel without a dent.
        body.ShapeForelegs(creases: figure.Slug == Kitten ? 0.12f : 1);
        // The queen's slim forearms still swell under the elbow and narrow to a wrist that shows, and the kitten's swell only a little;
        // the tom's are heavy all the way down.
        var isTom = figure.Slug == Tom;
        body.SwellForearms(swell: figure.Slug switch { Tom => 0.5f, Kitten => 0.54f, _ => 0.9f });
        body.SlimWrists(flat: isTom ? 0.36f : 0.28f);
        body.RaiseWristPads();
        // The queen's calves are slighter than the tom's.
        body.ShapeHindLegs(calves: figure.Slug is Tom or Kitten ? 1 : 0.7f);
        if (figure.Slug == Kitten)
        {
            body.PointHocks();
        }

        body.TuckOuterToes();
        // A kitten's belly hangs in no pouch: only a thin web of skin runs from its flank to the stifle, so that the belly sweeps up
        // clean into the flank and the thigh and stifle show below it.
        if (figure.Slug != Kitten)
        {
            body.HangPouch(drop: 0.06f);
        }

        body.FoldFlanks(web: figure.Slug switch { Tom => 1, Kitten => 0.3f, _ => 2 });
        figure.Fill = figure.Slug == Kitten ? 0.7f : 0.85f;
        figure.Rig
            .Spread(body.Trunk, 1.6f, 0, "spine_02").Spread(body.Trunk, 1.6f, 4, "spine_04", "spine_05")
            .Bind(body.Neck, "neck").Bind(head.Skull, "head").Bind(head.Jaw, "mouth").Spread(head.Tongue, Rig.Numbered("tongue_##", 1, 3))
            .Spread(head.Ear, "ear_1.{L|R}", "ear_2.{L|R}").Bind(head.Lid, "eyelid.{L|R}").Bind(head.Lip, "mustache.{L|R}")
            .Bind(body.Foreleg, "shoulder_blade.{L|R}", "hip_f.{L|R}", "leg_f.{L|R}", "foot_f.{L|R}", "claw_f.{L|R}")
            .Bind(body.HindLeg, "hip_b.{L|R}", "leg_b.{L|R}", "foot_b.{L|R}", "claw_b.{L|R}")
            .Spread(body.Tail, ["spine_01", .. Rig.Numbered("tail_##", 1, 6)]);
        head.AddWhiskers(length: 0.5f);
        body.AddPads(Build.Head.NoseColour);

        var marks = new CoatMarks(body);
        Painter[] coats =
        [
            new Tabby(body, 0x9C8C74, stripes: 0x302823).Paint,
            new Tabby(body, 0xE0A058, stripes: 0xB2601F).Paint,
            spot => Color.Hex(0x242226).With(0xF2EEE8, marks.Tuxedo(spot, 0.14f)),
            spot => Color.Hex(0xD58A3E).With(0x2A2526, spot.Patches(0.25f, 0.45f, seed: 2))
                .With(0xF2EEE8, marks.Tuxedo(spot, 0.55f) + spot.On("trunk") * spot.Patches(0.3f, 0.35f)),
        ];
        AddCoats(figure, ShortHair(body), coats);
    }

    /// <summary>
    /// A close coat lies smooth over the muscles, so it is only painted, hair by hair; it is a little fuller on the breast, the belly and
    /// the backs of the thighs. A fine, close-lying coat has less of that fullness.
    /// </summary>
    public static Pelage ShortHair(MammalBody body, float fullness = 1)
    {
        var f = fullness;
        return new(body, new Furnishings(Cheeks: 0.5f * f, Ruff: 0.9f * f, Back: 0.4f * f, Flanks: 0.5f * f, Belly: f, Tail: 0.7f * f)
        {
            Breeches = 0.8f * f,
        });
    }

    /// <summary>Paints the numbered skins hair by hair, with hairs of the given length.</summary>
    public static void AddCoats(Maquette figure, Pelage pelage, Painter[] coats, float length = 0.022f)
    {
        foreach (var (index, coat) in coats.Index())
        {
            figure.Coat($"{index}", pelage.Paint(coat, length, contrast: 0.08f));
        }
    }

    private static Mammal Age(string slug) => slug switch
    {
        // An entire tom: heavier in the chest and forequarters, with a thick neck and the broad jowls that frame his face.
        Tom => Build with
        {
            Torso = Build.Torso with { Length = 1.4f, Depth = 0.465f, Width = 0.47f, Hips = 0.9f, Definition = 0.68f },
            Legs = Build.Legs with { Bone = 0.118f, Forearm = 0.186f, FootWidth = 0.158f },
            Neck = Build.Neck with { Rise = 36, Depth = 0.32f, Width = 0.37f },
            Head = Build.Head with
            {
                Length = 0.475f,
                Width = 1,
                Visage = new CatVisage(Cheeks: 0.085f),
                Eyes = Build.Head.Eyes with { Size = 0.14f, Hood = 0.28f },
            },
            Ears = Build.Ears with { Length = 0.43f, Width = 0.4f },
            // His back runs level from low withers and rises a little to the hips, with no dip behind the blades.
            Silhouette = Deepened(Silhouettes.ArchedHouseCat with { Trunk = Silhouettes.HouseCat.Trunk }, pastern: PasternSlope, withers: 0.012f,
                dip: 0) with
            {
                HindLeg = UprightCannon,
            },
        },
        // A kitten of ten weeks: a big round head with a short muzzle, big open eyes and big ears on a short, deep, rounded body with its
        // belly tucked up, soft withers over a back that runs on from them without a dip, and its haunches narrow, a slender neck, short
        // soft legs on big paws, the hind ones stood under the haunch below pointed hocks, and a thin tail a little shorter than a grown
        // cat's.
        Kitten => Build with
        {
            Torso = Build.Torso with
            {
                Length = 1.2f,
                Depth = 0.54f,
                Width = 0.36f,
                Croup = 1.01f,
                Sway = 0.025f,
                Tuck = 0.44f,
                Hips = 0.88f,
                Definition = 0.62f,
            },
            Legs = Build.Legs with
            {
                Bone = 0.12f,
                Forearm = 0.17f,
                FootWidth = 0.152f,
                Pastern = 0.26f,
                Layback = 0.12f,
                Angulation = 1.25f,
            },
            Neck = new Neck(Length: 0.24f, Rise: 38, Depth: 0.225f, Width: 0.22f),
            Head = Build.Head with
            {
                Length = 0.44f,
                Pitch = 4,
                Width = 0.9f,
                Muzzle = 0.13f,
                MuzzleWidth = 0.27f,
                Visage = new CatVisage(Cheeks: 0.02f, Forehead: 0.07f),
                Eyes = Build.Head.Eyes with { Size = 0.152f, Opening = 0.8f, Hood = 0.12f, Iris = 0xB4B85C, Pupil = 0.62f, Slant = 8 },
            },
            Ears = Build.Ears with { Length = 0.41f, Width = 0.41f, Splay = 30, Roundness = 0.3f },
            Tail = new Tail(Length: 0.74f, Carriage: -40, Curl: 30, 0.135f, 0.104f, 0.084f, 0.066f, 0.046f),
            Silhouette = Deepened(Silhouettes.Kitten, track: -0.014f, withers: 0.008f, dip: 0) with
            {
                HindLeg = StoodUnder(Silhouettes.Kitten.HindLeg, by: 0.02f, paw: 0.05f),
            },
        },
        // A grown queen's legs are slim but not fine-boned, with a little more to the cannons and the forearms; her tail is slimmer at
        // the root than a tom's. Her back runs on from low withers without a dip and rises a little to the hips.
        _ => Build with
        {
            Legs = Build.Legs with { Bone = 0.104f, Forearm = 0.168f },
            Tail = Build.Tail with { Thickness = [0.16f, 0.12f, 0.102f, 0.09f, 0.064f] },
            Silhouette = Deepened(Silhouettes.Queen with { Trunk = Silhouettes.HouseCat.Trunk }, brisket: 0.07f, tuck: 0.025f, track: 0.002f,
                withers: 0.012f, dip: 0),
        },
    };
}
