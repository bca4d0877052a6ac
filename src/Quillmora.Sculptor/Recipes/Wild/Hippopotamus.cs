/*
 * Builds a hippopotamus from the proportions in Build, then reshapes the result with a heavier
 * outline, thicker upper limbs and folds of skin. The four coats come from one painter: two skin
 * colours, each with and without mud. Sculpt passes it the finished head, because the pink around
 * the eyes and muzzle is measured from there.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A barrel slung near the ground, with a huge square muzzle and its eyes, ears and nostrils on top of its head.</summary>
public sealed class Hippopotamus() : Recipe("hippo9q")
{
    private static Mammal Build => new(
        new Torso(Length: 1.5f, Depth: 0.69f, Width: 0.82f)
        {
            Croup = 0.95f,
            Sway = 0.015f,
            Tuck = 0,
            Paunch = 0.06f,
            Hips = 0.9f,
            Definition = 0.3f,
        },
        new Legs(Foot.Pillar, Wrist: 0.16f, Hock: 0.21f, Bone: 0.145f, Forearm: 0.24f, FootWidth: 0.19f)
        {
            Angulation = 0.55f,
            Horn = 0x4A403C,
        },
        new Neck(Length: 0.36f, Rise: 2, Depth: 0.56f, Width: 0.48f),
        new Head(Length: 0.84f, Pitch: 14, Width: 0.6f, Depth: 0.66f, Muzzle: 0.56f, MuzzleWidth: 0.44f, MuzzleDepth: 0.42f)
        {
            Visage = new HippoVisage(),
            Stop = 0.08f,
            Slope = 0.02f,
            Gape = 0.54f,
            Nose = Nose.None,
            Fangs = 0.15f,
            Eyes = new Eyes(Size: 0.062f, Splay: 58, Iris: 0x3A2010),
        },
        new Ears(Length: 0.15f, Width: 0.1f, Splay: 32) { Roundness = 0.8f, Cup = 1, Lining = 0xA8706A },
        new Tail(Length: 0.3f, Carriage: -65, Curl: -20, 0.12f, 0.075f, 0.035f))
    {
        Style = Style.Heavy,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Rig.BindSuffixed(body);
        // The belly hangs low and heavy, lowest a little behind the middle, close over the short legs.
        body.AddOutline((0.02f, 0.8f, 0.42f, 0.18f), (0.22f, 1.02f, 0.24f, 0.37f), (0.45f, 0.99f, 0.13f, 0.46f),
            (0.7f, 1.01f, 0.19f, 0.41f), (0.9f, 0.99f, 0.3f, 0.34f), (1.14f, 0.9f, 0.4f, 0.24f));
        // The first number of each entry is a place along the limb, counted in joints, and the
        // other two are the thickness there. The sleeves narrow towards the foot, so the bulk
        // stays high on the leg.
        body.Foreleg.AddSleeve((0.7f, 0.13f, 0.2f), (1.7f, 0.15f, 0.19f), (2.5f, 0.1f, 0.11f));
        body.HindLeg.AddSleeve((0, 0.17f, 0.24f), (0.8f, 0.16f, 0.24f), (1.7f, 0.09f, 0.115f));
        body.AddFolds(depth: 0.034f, rolls: 4);
        figure.Coat("0", Coat(head, 0x6E6266, mud: 0), 0.5f);
        figure.Coat("1", Coat(head, 0x82604E, mud: 0), 0.5f);
        // Mud is a height above the ground, so it reaches 0.42 on this coat and 0.72 on the next,
        // well up the flanks.
        figure.Coat("2", Coat(head, 0x6E6266, mud: 0.42f));
        figure.Coat("3", Coat(head, 0x82604E, mud: 0.72f));
    }

    /// <summary>
    /// The arguments are captured by the returned painter, so each coat keeps its own colour and
    /// mud line. Mud of 0 must skip the term entirely, as the soft edge of 0.06 could otherwise
    /// still stain the feet. Above 0, the line is joined by scattered patches whose amount follows
    /// its height: 0.21 for a line at 0.42 and 0.36 for one at 0.72.
    /// </summary>
    private static Painter Coat(MammalHead head, uint colour, float mud) => spot => Color.Hex(colour)
        .With(0xC08C80, 0.8f * spot.Belly(0.55f) + 0.7f * (spot.Near(head.Eye[0], 0.1f) + spot.On("ear"))
            + 0.5f * head.Muzzle(spot, 0, -0.36f))
        .With(0x54442C, mud > 0 ? 0.85f * (spot.Below(mud, 0.06f) + spot.Patches(0.15f, 0.5f * mud)) : 0).Creased(spot, 0.035f, 0.05f);
}
