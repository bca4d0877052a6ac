/*
 * Sculpts a common wolf and a heavier dire wolf from one set of proportions. The dire build copies
 * the common one and overrides only its bulk, so most changes to the common build reach both.
 * Sculpt chooses by the figure's slug, binds the bones, adds the frill, collar and apron, and
 * grows the pelage. Its coats are then painted on that pelage from marks measured on the same
 * body, two for the common wolf and three for the dire.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Leggy and narrow-chested, with a ruff, pricked ears and a hanging brush; the dire wolf is heavier in head and limb.</summary>
public sealed class Wolf() : Recipe("wolfzuv", Dire)
{
    private const string Dire = "wolf9q";

    /// <summary>
    /// Made once and then shared, so variants are taken from it as copies and leave it unchanged.
    /// The head starts from the Dalmatian's, and whatever is not set here follows that breed.
    /// </summary>
    public static Mammal Build { get; } = new(
        new Torso(Length: 1.15f, Depth: 0.44f, Width: 0.32f) { Croup = 0.96f, Sway = 0.005f, Tuck = 0.24f, Definition = 0.6f },
        new Legs(Foot.Paw, Wrist: 0.17f, Hock: 0.27f, Bone: 0.064f, Forearm: 0.125f, FootWidth: 0.11f)
        {
            IsLeanHocked = true,
            Angulation = 1.15f,
            Claws = 0.08f,
            Stance = 0.05f,
            Fur = 0.3f,
        },
        new Neck(Length: 0.35f, Rise: 38, Depth: 0.33f, Width: 0.26f),
        Dalmatian.Build.Head with
        {
            Length = 0.44f,
            Pitch = 12,
            Width = 0.62f,
            Depth = 0.59f,
            Muzzle = 0.385f,
            MuzzleWidth = 0.265f,
            MuzzleDepth = 0.29f,
            Stop = 0.135f,
            Slope = 0.06f,
            Dome = 0.4f,
            Gape = 0.41f,
            Flews = 0.4f,
            NoseWidth = 0.57f,
            Fangs = 0.095f,
            Eyes = new Eyes(Size: 0.082f, Splay: 26, Iris: 0xD0A038) { Opening = 0.6f, Drop = 0.26f, Slant = 16, Spacing = 0.2f },
        },
        new Ears(Length: 0.36f, Width: 0.31f, Splay: 27) { Fur = 0.4f, Roundness = 0.25f, Cup = 0.8f, Forward = 0.02f, Lining = 0xA89C88 },
        new Tail(Length: 0.62f, Carriage: -50, Curl: -15, 0.08f, 0.125f, 0.15f, 0.13f, 0.045f));

    /// <summary>
    /// Each part keeps what it does not name, such as the torso's length of 1.15, and the tail is
    /// the common wolf's whole. The ears are the one part that shrinks, from 0.36 to 0.34.
    /// </summary>
    private static Mammal Heavy => Build with
    {
        Torso = Build.Torso with { Depth = 0.47f, Width = 0.37f, Croup = 0.92f },
        Legs = Build.Legs with { Bone = 0.076f, Forearm = 0.15f, FootWidth = 0.126f },
        Neck = Build.Neck with { Rise = 30, Depth = 0.37f, Width = 0.3f },
        Head = Build.Head with { Length = 0.47f, Width = 0.66f, Depth = 0.6f, MuzzleWidth = 0.29f, MuzzleDepth = 0.31f, Fangs = 0.115f },
        Ears = Build.Ears with { Length = 0.34f },
    };

    public override void Sculpt(Maquette figure)
    {
        var isDire = figure.Slug == Dire;
        var body = (isDire ? Heavy : Build).SculptDog(figure);
        figure.Emphasis = 1.4f;
        figure.BodyRow = isDire ? 1 : 0;
        // Two schemes of bone names are bound in turn, those such as "RigLBLeg1" and those such as
        // "l_HindLeg_HipSHJnt". The first chooses its leg joints by whether the rig has "LBLeg3".
        figure.Rig.BindLettered(body).BindSuffixed(body);
        body.Head.AddFrill(0.1f);
        body.AddCollar(0.015f);
        body.AddApron(0.02f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.7f, Ruff: 0.9f, Back: 0.6f, Flanks: 0.35f, Belly: 0.75f, Tail: 1.2f)
        {
            Breeches = 0.8f,
            Legs = 0.16f,
        });
        pelage.Grow(length: isDire ? 0.3f : 0.26f, width: isDire ? 0.047f : 0.043f, relief: 0.9f);

        var marks = new DogMarks(body);
        var (grey, black) = (Coat(0x8E877C, tawny: 0xA08C72, saddle: 0x3C3A3A, pale: 0xE8E2D6),
            Coat(0x3C3A3A, 0x403A36, 0x1C1C1E, 0x6C6866));
        // The dire wolf has a brown coat of its own in front, which moves the shared grey and
        // black one place along: grey is "0" on the common wolf and "1" on the dire.
        figure.Coat("0", isDire ? Coat(0x8E785E, tawny: 0x947452, saddle: 0x302824, pale: 0xDCCCB0) : grey);
        figure.Coat("1", isDire ? grey : black);
        if (isDire)
        {
            figure.Coat("2", black);
        }

        // The layers go on in order, each over the result of those before, so the dark eyeliner
        // and tail tip come last to stay clear of the pale. TailTop is held at zero or above so
        // that it cannot take away from the saddle. The tail tip's dark is multiplied by the
        // tail's own share, which keeps it off other skin within 0.18 of the tip.
        Painter Coat(uint colour, uint tawny, uint saddle, uint pale) => pelage.Paint(spot => Color.Hex(colour)
            .With(tawny, marks.Stockings(spot, 0.55f, 0.15f) + 0.9f * marks.Bridge(spot, 0.13f) + 0.7f * marks.Ears(spot))
            .With(saddle, 0.85f * marks.Saddle(spot, 0.78f, 0.12f) + 0.6f * MathF.Max(marks.TailTop(spot), 0)
                + 0.55f * marks.Patch(spot, new(-0.12f, 0.13f, -0.15f), new(0.13f, 0.14f, 0.24f), 0.8f)
                + 0.5f * marks.Patch(spot, new(0.2f, -0.08f, -0.42f), new(0.2f, 0.14f, 0.09f), 0.8f))
            .With(pale, 0.4f * marks.Harness(spot) + marks.Underparts(spot, 0.5f) + 0.6f * marks.Stockings(spot, 0.2f, 0.1f)
                + marks.Jowls(spot, 0.1f, 0.1f, 0.05f) + 0.85f * marks.Shirt(spot, 0.12f, 0.08f, 0.06f) + 0.4f * marks.Pips(spot, 0.036f)
                + 0.7f * marks.Patch(spot, new(0.02f, -0.04f, 0), new(0.06f, 0.035f, 0.08f), 0.6f))
            .With(0x1E1C1C, marks.Eyeliner(spot) + spot.Near(body.Tail.Tip, 0.18f) * spot.On("tail")), length: 0.05f, contrast: 0.22f);
    }
}
