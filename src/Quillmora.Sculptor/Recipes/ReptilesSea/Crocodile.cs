using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A low, armoured body and a crested oar of a tail. The Nile's snout is a long wedge; the mugger's is short and broad.</summary>
public sealed class Crocodile() : Recipe("crocodilenileqv", Mugger)
{
    private const string Mugger = "crocodilemuggerxq";
    private const float Row = 0.075f;

    private static readonly Saurian Nile = new()
    {
        Body =
        [
            (-215, 13, 7, 0.9f), (-175, 22, 6, 3), (-125, 32, 8, 7), (-70, 43, 12, 14), (-28, 50, 16, 20), (0, 52, 17, 23), (35, 55, 12, 32),
            (68, 55, 11, 33), (100, 52, 15, 25), (126, 48, 21, 17),
        ],
        Neck = [(106, 35, 20, 15), (124, 36, 20, 15.5f), (140, 37, 19.5f, 15), (153, 40, 14, 10.5f)],
        Head = new SaurianSkull(78, 1, (0, 11, -1, -16, 21), (12, 13.5f, -1, -17.5f, 23.5f), (28, 12, -4, -15, 20), (44, 5, -3.5f, -12.5f, 14.5f),
            (60, 2, -6.5f, -12.5f, 11), (72, 1.5f, -7, -12, 11), (83, 1, -4, -10.5f, 7.2f), (93, 2.5f, -5.5f, -10.5f, 8.4f), (100, 1, -5, -9, 5.5f))
        {
            Eye = (28, 10.8f, 3.3f),
            Iris = 0xB4B048,
            Pupil = 0.3f,
            Nostril = (94, 1.6f, 1.7f),
            Corner = 19,
            Teeth = (16, 4.4f),
            Gaunt = 0,
        },
        Hind = new(SaurianFoot.Splayed, 12.5f, 8, 5, (16, 33, -2), (42, 28, 17), (45, 6.5f, 1), (49, 3, 13)) { Digits = 4, Reach = 14, Claw = 5 },
        Fore = new(SaurianFoot.Splayed, 8.6f, 6.6f, 4.2f, (17, 29, 106), (36, 24, 94), (38, 5.5f, 106), (40, 2.6f, 112)) { Digits = 5, Reach = 9, Claw = 4 },
        Keel = 0.05f,
        Folds = 0.8f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var isMugger = figure.Slug == Mugger;
        var body = (isMugger ? Broadened(Nile) : Nile).Sculpt(figure);
        (figure.Cell, figure.TextureSize) = (0.0095f, 2048);
        AddArmour(body);
        if (isMugger)
        {
            BindMugger(body);
            figure.Coat("normal", Hide(0x7C7A58, 0x45483A, 0xD2C8A0, 0.4f), 0.35f);
            var hide = Hide(0x6A6446, 0x3A3828, 0xB8A880, 0.4f);
            figure.Coat("dirty", spot => hide(spot).With(0x4E3622, 0.85f * MathF.Max(spot.Below(0.26f, 0.05f), spot.Patches(0.22f, 0.35f))), 0.45f);
            figure.Coat("dusty", spot => hide(spot).With(0xC4B498, 0.35f + 0.35f * spot.Topside() + 0.12f * Grain.Rough(spot.Position * 7)), 0.05f);
            return;
        }

        body.Head.Eye.Row = 1;
        figure.BindReptileHead(body.Head).BindLegs(body.Foreleg, body.HindLeg)
            .BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes, 1)
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine.#", 1, 3)).Spread(body.Neck, "Neck.1", "Neck.2")
            .Spread(body.Tail, Rig.Numbered("Tail.#", 1, 6)).Bind(body.SwellAt(55, 180, 32), "Berry")
            .Bind(body.SwellAt(55, 95, 30), "Breast_{L|R}").Bind(body.SwellAt(140, 180, 17), "Gularskin");
        figure.Coat("0", Hide(0x84794A, 0x46452C, 0xDCD0A0, 0.75f), 0.35f);
        figure.Coat("1", Hide(0x52663A, 0x28341F, 0xC8CC94, 0.6f), 0.45f);
        figure.Coat("2", Hide(0xA69470, 0x6A5E4A, 0xE8DEC0, 0.6f));
        figure.Coat("eye_0", _ => Color.Hex(0xB4B048), 0.85f);
    }

    private static Saurian Broadened(Saurian build) => build with
    {
        Body = [.. build.Body.Select(s => (s.Z < 0 ? 0.9f * s.Z : s.Z, s.Top, s.Bottom, 1.1f * s.Width))],
        Head = build.Head with
        {
            Length = 68,
            Slices =
            [
                (0, 12, -1, -19, 25), (12, 15, -1, -20, 27.5f), (30, 13.5f, -4.5f, -18, 24.5f), (46, 6.5f, -4.5f, -15.5f, 20), (62, 3.5f, -7.5f, -15, 17.5f),
                (73, 2.5f, -8, -14.5f, 16.5f), (84, 2, -5.5f, -13, 12), (93, 3.2f, -6.5f, -12, 12), (100, 1.5f, -6, -10.5f, 8),
            ],
            Eye = (30, 12.3f, 3.6f),
            Teeth = (14, 4.6f),
        },
    };

    /// <summary>Six keeled rows down the back narrow to a double crest, and that to a single one halfway along the tail.</summary>
    private static void AddArmour(SaurianBody body)
    {
        var (head, end) = (body.Head, 100 * body.Tail.Tip.Z);
        body.AddScutes(110, -55, 23, 9, [1.8f, 2.2f, 2.2f, 1.8f], 2, 0.3f);
        body.AddScutes(110, -25, 19, 28, [2, 2.6f, 2.6f, 2.6f], 1.7f, 0.3f);
        body.AddScutes(95, 5, 13, 47, [1.8f, 2.7f, 2], 1.6f, 0.3f);
        body.AddScutes(-32, 0.58f * end, 13, 24, [3, 4.4f, 5.6f, 6], 0.85f, 0.45f);
        body.AddScutes(0.6f * end, end + 4, 13, 0, [7.5f, 7.5f, 6, 3], 0.65f, 0.45f);
        body.AddScutes(138, 122, 3, 13, [2.4f, 3.4f, 2.6f], 1.4f, 0.2f);
        body.AddScutes(135, 126, 2, 36, [2.4f], 1.4f, 0.2f);
        head.Skull.Add(head.Mass(new(9, 11.5f, 11), new(5, 3.4f, 10)).BothSides(), 2 * head.Unit);
    }

    private static void BindMugger(SaurianBody body)
    {
        body.Figure.Rig.Bind(body.Base, "Pelvis").Spread(body.Trunk, 0.8f, 4, " Spine", "Spine1").Spread(body.Neck, " Neck", "Neck1")
            .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "cheval 1")
            .Bind(body.Foreleg, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand")
            .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} Foot").Spread(body.Tail, [" Tail", .. Rig.Numbered("Tail#", 1, 6)])
            .Bind(body.Fingers[0], "{L|R} Finger0").Bind(body.Fingers[2], "{L|R} Finger1")
            .Bind(body.Toes[0], "{L|R} Toe0").Bind(body.Toes[2], "{L|R} Toe1");
        body.Gang(body.Fingers[2], 0);
        body.Gang(body.Toes[2], 0);
    }

    /// <summary>Square plates in rows on back, belly and tail; pebbles on head and limbs; dark bands across them all.</summary>
    private static Painter Hide(uint flank, uint back, uint belly, float banding) => spot =>
    {
        var (at, blotch) = (spot.Folded, Grain.Rough(spot.Position / 0.07f));
        var high = spot.Normal.Y + 0.15f * blotch;
        var isPlated = spot.On("trunk") + spot.On("tail") > 0.5f;
        var bands = spot.Stripes(at.Z / 0.3f, 0.12f, 0.38f, 0.22f) * (isPlated ? 1 : 0);
        var colour = Color.Hex(flank).With(back, 0.85f * Ease.Step(0, 0.8f, high) + 0.6f * spot.On("scute"))
            .With(belly, MathF.Max(Ease.Step(-0.15f, -0.7f, high), 0.55f * spot.On("jaw")))
            .With(0x23231A, banding * MathF.Max(bands, 0.8f * Ease.Step(0.3f, 0.45f, blotch)) * Ease.Step(-0.6f, -0.2f, high));
        if (!isPlated || spot.Place.Piece is not null)
        {
            return Scales.Pebbled(Scales.Pebbled(colour, spot, 0.028f), spot, 0.028f);
        }

        var (row, file) = (at.Z / Row, MathF.Atan2(spot.Normal.X * MathF.Sign(spot.Position.X), spot.Normal.Y) * (at.Z < -0.4f ? 2.4f : 4.4f));
        var seam = MathF.Min(MathF.Abs(row - MathF.Round(row)), 1.2f * MathF.Abs(file - MathF.Round(file)));
        return colour * (0.9f + 0.2f * Grain.Chance((int)MathF.Floor(row), (int)file) - 0.38f * Ease.Step(0.13f, 0.03f, seam));
    };
}
