using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A heavy monitor: a flat, round-snouted head on a long neck of loose skin, bowed forelegs and a tail as long as the rest.</summary>
public sealed class KomodoDragon() : Recipe("komododragonqv")
{
    private const uint Tongue = 0xE0C080;

    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-190, 6, 3.5f, 0.9f), (-155, 12, 3, 2.8f), (-108, 25, 6, 6.8f), (-60, 40, 14, 12), (-22, 51, 21, 17), (0, 55, 22, 20),
            (35, 58, 13, 30), (66, 60, 14, 30), (98, 60, 22, 23), (120, 59, 31, 15),
        ],
        Neck = [(100, 43, 18, 16), (121, 49, 17, 16.5f), (141, 57, 15, 15.5f), (158, 66, 10.6f, 10.6f)],
        Head = new SaurianSkull(46, 3, (0, 19, -4, -24, 23), (16, 21, -4, -27, 26), (38, 20, -7.5f, -25, 23.5f), (60, 15, -8, -21.5f, 19),
            (82, 11.5f, -8, -19, 16.5f), (94, 8.5f, -8, -17, 14), (100, 4, -8, -14.5f, 9.5f))
        {
            Eye = (45, 10.5f, 4.4f),
            Orbit = 1.35f,
            Iris = 0x4A3018,
            Pupil = 1,
            Nostril = (87, 3, 2.6f),
            ForkedTongue = Tongue,
            Corner = 24,
            Teeth = (0, 0),
            Gaunt = 0.35f,
        },
        Hind = new(SaurianFoot.Splayed, 13.5f, 9, 5.4f, (13, 38, -2), (42, 31, 16), (46, 7, -2), (51, 3.2f, 8))
        {
            Digits = 5,
            Reach = 14,
            Claw = 8,
        },
        Fore = new(SaurianFoot.Splayed, 11.5f, 9, 5.4f, (14, 38, 102), (41, 29, 91), (37, 7, 104), (36.5f, 3.2f, 111))
        {
            Digits = 5,
            Reach = 12,
            Claw = 8,
        },
        Keel = 0.16f,
        Folds = 0.6f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Cell = 0.008f;
        body.Trunk.Add(Fold(body, 3.2f, (16, 105), (40, 112), (66, 112), (88, 102)), 0.012f);
        body.Neck.Add(Ovoid.Between(Saurian.Point(0, 36, 120), Saurian.Point(0, 57, 166), 0.095f, 0.09f), 0.04f)
            .Add(Fold(body, 2.2f, (108, 58), (124, 82), (138, 92), (151, 88)), 0.012f);
        foreach (var z in new[] { 114, 124, 135 })
        {
            // The loose skin of the throat hangs in swags.
            body.Neck.Add(Fold(body, 1.9f, (z - 6, 88), (z, 118), (z + 7, 150), (z + 11, 178)), 0.01f);
        }

        head.Skull.Coarsen(0.028f, 0.0016f);
        head.Skull.Carve(head.Mass(new(27, 4, 12), new(4, 5.5f, 2.4f), 15).BothSides(), head.Unit);
        figure.BindReptileHead(head).BindLegs(body.Foreleg, body.HindLeg).BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes)
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine.#", 1, 3)).Spread(body.Neck, "Neck.1", "Neck.2")
            .Spread(body.Tail, Rig.Numbered("Tail.#", 1, 7)).Spread(head.Tongue, "Tongue.1", "Tongue.2", "Tongue.003")
            .Bind(figure.ForkTongue(head, Tongue), "Tongue.003_{L|R}")
            .Bind(figure.Swell(head.Skull, head.At(0, -22, 10), new(0.11f)), "Jaw.1")
            .Bind(body.SwellAt(140, 180, 18), "Gularskin").Bind(body.SwellAt(55, 95, 30), "Breast_{L|R}");
        figure.Coat("0", Hide(0x7A6E58, 0x4E463C, 0xA89C70));
        figure.Coat("1", Hide(0x8E6844, 0x54402E, 0xC0A468));
        figure.Coat("2", Hide(0x5A6050, 0x30342E, 0x9CA070));
    }

    private static Form Fold(SaurianBody body, float girth, params (float Z, float Degrees)[] path) =>
        new Tube([.. path.Select(place => body.Skin(place.Z / 100, place.Degrees))
            .Select((skin, i) => new Section(skin.At - skin.Outwards * 0.005f * girth, girth / (i % 3 == 0 ? 200 : 100)))]).BothSides();

    private static Painter Hide(uint flank, uint back, uint throat) => spot =>
    {
        var blotch = Grain.Rough(spot.Position / 0.12f);
        var colour = Color.Hex(flank).With(back, 0.55f * spot.Topside() + 0.3f * blotch + 0.6f * spot.Below(0.22f, 0.08f))
            .With(throat, 0.7f * spot.Underside() + 0.4f * spot.On("jaw") + 0.3f * spot.On("head") + 0.4f * spot.Spots(0.03f, 0.25f))
            .With(back, 0.4f * spot.On("tail") * spot.Stripes(spot.Position.Z / 0.2f, 0.1f, 0.45f, 0.2f));
        return Scales.Pebbled(colour, spot, 0.02f);
    };
}
