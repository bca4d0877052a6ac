using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Three breeds: the light, dish-faced Arabian, the leggy Thoroughbred and the massive, feathered Clydesdale.</summary>
public sealed class Horse() : Recipe(Arabian, "horsethoroughbredzvk", Clydesdale)
{
    private const string Arabian = "horsearabianzvk", Clydesdale = "horseclydesdalezvk";

    /// <summary>The grey is the dark iron grey of a bay's points, the black a blue-black.</summary>
    private static readonly (string Slug, uint Colour)[] HairColours =
        [("grey", 0x35302E), ("black", 0x171415), ("blonde", 0xE4CC96), ("brown", 0x4E2E1A), ("white", 0xF0EDE6)];

    /// <summary>A Thoroughbred.</summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.07f, Depth: 0.45f, Width: 0.36f) { Croup = 0.99f, Sway = 0.04f, Tuck = 0.19f, Hips = 1.04f, Definition = 0.72f },
        new Legs(Foot.Hoof, Wrist: 0.29f, Hock: 0.35f, Bone: 0.057f, Forearm: 0.122f, FootWidth: 0.1f)
        {
            Angulation = 0.84f,
            Thigh = 1.22f,
            Stance = 0.04f,
        },
        new Neck(Length: 0.54f, Rise: 51, Depth: 0.24f, Width: 0.135f) { Arch = 0.05f },
        new Head(Length: 0.39f, Pitch: 48, Width: 0.39f, Depth: 0.5f, Muzzle: 0.53f, MuzzleWidth: 0.24f, MuzzleDepth: 0.29f)
        {
            Visage = new HorseVisage(),
            Stop = 0.01f,
            Slope = 0.05f,
            Gape = 0.2f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.1f, Splay: 64, Iris: 0x2A160C) { Pupil = 1.4f, Slant = 4, Opening = 0.7f },
        },
        new Ears(Length: 0.29f, Width: 0.135f, Splay: 12) { Cup = 1, Turn = 35, Lining = 0x30241E },
        new Tail(Length: 0.66f, Carriage: -50, Curl: -50, 0.05f, 0.04f, 0.03f, 0.025f, 0.02f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var build = Breed(figure.Slug);
        var body = build.Sculpt(figure);
        figure.Fill = figure.Slug == Arabian ? 0.94f : 1;
        figure.Rig
            .At(body.Trunk, 1, "Spine1").At(body.Trunk, 2.2f, "Spine2")
            .At(body.Neck, 0, " Neck").At(body.Neck, 2, "Neck1")
            .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Jaw").Bind(body.Head.Ear, "Ear {L|R}")
            .Bind(body.Foreleg, null, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand")
            .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot")
            .Spread(body.Tail, [" Tail", .. Rig.Numbered("Tail#", 1, 3)]);
        // The withers stand as a ridge over the shoulder blades, highest over their back edges, and fall away into the back.
        body.Trunk.Add(Ovoid.Between(body.OnShoulder(-0.05f, 0.1f), body.OnShoulder(0.95f, 0.13f), 0.045f, 0.1f), 0.05f);
        AddChestnuts(body, build.Legs);
        var isDraught = figure.Slug == Clydesdale;
        // A draught horse's mane is long and heavy enough to hang nearly straight.
        var (mane, wave) = figure.Slug switch { Clydesdale => (0.32f, 0.16f), Arabian => (0.26f, 0.3f), _ => (0.18f, 0.15f) };
        body.AddMane(mane, wave);
        body.Head.AddForelock(0.1f + 0.3f * mane);
        body.Tail.AddTail(fullness: 0.8f + mane);
        if (isDraught)
        {
            AddDraughtJoints(body, build.Legs);
            body.Foreleg.AddFeather(4, build.Legs, clearance: 0.5f, locks: 20);
            body.HindLeg.AddFeather(3, build.Legs, clearance: 0.5f, locks: 18);
        }

        // A Clydesdale's white runs in ragged stockings up past its knees and hocks, splashes up under its belly, and spreads over
        // its face in a bald blaze.
        var socks = isDraught ? 0.42f : 0;
        // A Clydesdale's bay is a deep, dark brown.
        var bay = isDraught ? 0x5A3119u : 0x74401F;
        figure.Coat("brown", Coat(body, bay, points: 0x1B1512, socks, blaze: isDraught ? 0.13f : 0, isDraught), 0.45f);
        figure.Coat("light_brown", Coat(body, 0xAC6A35, points: 0x8A522A, MathF.Max(socks, 0.15f), blaze: 0.035f), 0.45f);
        figure.Coat("palomino", Coat(body, 0xD8AC66, points: 0xC49554, socks: 0.2f, blaze: 0.025f), 0.45f);
        figure.Coat("black", Coat(body, 0x272427, points: 0x171517, socks, blaze: isDraught ? 0.13f : 0, isDraught), 0.5f);
        var grey = Coat(body, 0xE6E3DE, points: 0xB5B1AE, socks, blaze: 0);
        figure.Coat("white", spot => grey(spot).With(0xB9B7B8, 0.4f * spot.Seams(0.04f, 0.25f) * spot.Near(body.HindLeg[0], 0.36f)), 0.35f);
        foreach (var (slug, colour) in HairColours)
        {
            figure.Coat("Hair/" + slug, new MaterialFile { Color = Color.Hex(colour), Smoothness = 0.4f });
        }

        figure.Coat("Hair/toon_brown", new MaterialFile { Shading = Shading.Toon, Color = Color.Hex(0x4E2E1A), Outline = 0.003f });
    }

    /// <summary>
    /// The horny chestnuts on the inside of the forearm above the knee and of the hind cannon below the hock, and the ergots
    /// that point down behind the fetlocks. Under 1, <paramref name="raise"/> lays the chestnuts flatter to the skin, as worn-down
    /// ovals of horn rather than knobs; <paramref name="horn"/> colours them in place of the hooves' horn.
    /// </summary>
    public static void AddChestnuts(MammalBody body, Legs legs, float raise = 1, uint? horn = null)
    {
        var bone = legs.Bone;
        foreach (var (leg, chestnut, fetlock) in new[] { (body.Foreleg, 2.72f, 4), (body.HindLeg, 2.2f, 3) })
        {
            var inside = new Vector3(-MathF.Sign(leg.At(chestnut).X), 0, 0);
            var (top, bottom) = (leg.Surface(leg.At(chestnut - 0.06f), inside), leg.Surface(leg.At(chestnut + 0.06f), inside));
            // A flatter chestnut is narrower too, so that its edges lie on the round of the leg instead of standing off it.
            var (middle, wide) = (top.Towards(bottom, 0.5f), MathF.Sqrt(raise) * bone);
            Section[] plate =
                [new(top, 0.07f * raise * bone, 0.2f * wide), new(middle, 0.11f * raise * bone, 0.36f * wide),
                    new(bottom, 0.06f * raise * bone, 0.16f * wide)];
            leg.Add(Piece.Strand(plate, inside, sides: 8, rings: 5).Coloured(horn ?? legs.Horn) with { Tag = "chestnut" });
            var heel = leg.Surface(leg[fetlock] - new Vector3(0, 0.3f * bone, 0), -Vector3.UnitZ);
            var ergot = Piece.Spike(heel + new Vector3(0, 0, 0.12f * bone), heel + new Vector3(0, -0.12f, -0.08f) * bone, 0.1f * bone);
            leg.Add(ergot.Coloured(legs.Horn) with { Tag = "chestnut" });
        }
    }

    /// <summary>
    /// A draught horse's heavy knee is broad and flat in front, with the accessory carpal standing out behind it; its hock has a
    /// clean, angular point and a broad front.
    /// </summary>
    private static void AddDraughtJoints(MammalBody body, Legs legs)
    {
        var (knee, hock, bone) = (body.Foreleg.At(3), body.HindLeg.At(2), legs.Bone);
        var front = new Ovoid(knee + new Vector3(0, 0.1f, 0.3f) * bone, new Vector3(0.72f, 1, 0.42f) * bone, square: 0.8f);
        body.Foreleg.Add(front, 0.2f * bone)
            .Add(new Ovoid(knee + new Vector3(0, 0.35f, -0.8f) * bone, new Vector3(0.4f, 0.45f, 0.35f) * bone), 0.25f * bone);
        body.HindLeg.Add(Ovoid.Between(hock + new Vector3(0, 0.2f, -0.6f) * bone, hock + new Vector3(0, 0.9f, -1.05f) * bone,
            0.42f * bone, 0.36f * bone), 0.25f * bone);
    }

    private static Mammal Breed(string slug) => slug switch
    {
        Arabian => Build with
        {
            // Short and level in the back, with a fine arched neck, a dished face, a small muzzle and large eyes.
            Torso = Build.Torso with { Length = 1, Depth = 0.44f, Croup = 1, Sway = 0.015f, Tuck = 0.17f },
            Legs = Build.Legs with { Bone = 0.054f, FootWidth = 0.096f },
            Neck = Build.Neck with { Length = 0.5f, Rise = 54, Arch = 0.1f, Depth = 0.23f },
            Head = Build.Head with
            {
                Length = 0.34f,
                Visage = new HorseVisage(Bridge: -0.15f, Muzzle: 0.72f),
                Eyes = Build.Head.Eyes with { Size = 0.118f },
            },
            // The tail is set high on the level croup and carried up in an arch before it falls.
            Tail = Build.Tail with { Length = 0.72f, Carriage = 38, Curl = -150 },
        },
        Clydesdale => Build with
        {
            // A draught horse: a deep, broad barrel and quarters, heavy bone, big hooves and a thick, crested neck, and a long
            // head with a gently Roman nose; a little higher on the leg than a Shire.
            Torso = Build.Torso with { Length = 1.07f, Depth = 0.5f, Width = 0.5f, Hips = 1.1f, Tuck = 0.06f, Sway = 0.05f, Definition = 0.7f },
            Legs = Build.Legs with
            {
                Wrist = 0.28f,
                Hock = 0.335f,
                Bone = 0.072f,
                Forearm = 0.17f,
                FootWidth = 0.13f,
                Thigh = 1.25f,
                Horn = 0x9A8A70,
            },
            Neck = Build.Neck with { Length = 0.48f, Rise = 50, Depth = 0.36f, Width = 0.24f, Arch = 0.12f },
            Head = Build.Head with { Length = 0.5f, Visage = new HorseVisage(Bridge: 0.04f, Muzzle: 1.15f) },
            Tail = Build.Tail with { Length = 0.58f },
        },
        _ => Build,
    };

    private static Painter Coat(MammalBody body, uint colour, uint points, float socks, float blaze, bool splashed = false) => spot =>
    {
        // The white under a draught horse's belly is roaned into the bay rather than cut out of it.
        var roan = Ease.Step(-0.2f, 0.6f, Grain.Smooth(spot.Position / 0.09f)) * (0.75f + 0.25f * Grain.Lumps(spot.Position / 0.012f));
        var splash = splashed ? 0.85f * spot.Underside(0.25f) * roan * (1 - body.Head.Covers(spot)) : 0;
        var face = body.Head.Local(spot.Folded);
        var onHead = body.Head.Covers(spot);
        return (Color.Hex(colour) * (1 - 0.16f * spot.Topside() + 0.1f * spot.Underside()))
            .With(points, spot.Below(0.34f, 0.06f) + spot.On("ear") * spot.Along)
            .With(0x302828, 0.8f * onHead * Ease.Step(0.72f, 0.95f, face.Z))
            .With(0xF0EBE2, MathF.Max(spot.Below(socks - 0.01f, splashed ? 0.035f : 0.012f), splash))
            .With(0xF0EBE2,
                onHead * Ease.Step(blaze, blaze - 0.012f, face.X) * Ease.Step(0.17f, 0.22f, face.Z) * Ease.Step(-0.16f, -0.13f, face.Y))
            .Furred(spot, 0.006f, 0.04f);
    };
}
