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
    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-200, 7, 4.5f, 0.9f), (-160, 13, 5, 2.6f), (-110, 26, 10, 6), (-60, 43, 19, 11), (-22, 55, 26, 16), (0, 59, 27, 19), (35, 63, 19, 27),
            (68, 65, 20, 27), (98, 64, 27, 21), (120, 62, 37, 14),
        ],
        Neck = [(100, 47, 17, 16), (122, 53, 15.5f, 16.5f), (143, 61, 13.5f, 15.5f), (162, 70, 9.6f, 9.6f)],
        Head = new SaurianSkull(47, 5, (0, 16, -3, -21, 21), (16, 19, -3, -23, 25), (38, 17, -6, -20, 21.5f), (60, 11, -7, -17.5f, 16.5f),
            (82, 8, -7.5f, -15.5f, 14.5f), (94, 5, -7.5f, -14, 11.5f), (100, 1, -7.5f, -12, 7))
        {
            Eye = (43, 9.5f, 4),
            Iris = 0x4A3018,
            Pupil = 1,
            Nostril = (88, 1.5f, 2.6f),
            Corner = 24,
            Teeth = (11, 1.6f),
            Gaunt = 0.25f,
        },
        Hind = new(SaurianFoot.Splayed, 13, 8.6f, 5.2f, (13, 43, -2), (39, 34, 17), (43, 7, 1), (47, 3.2f, 12)) { Digits = 5, Reach = 13, Claw = 7 },
        Fore = new(SaurianFoot.Splayed, 11, 8.6f, 5.2f, (14, 42, 102), (36, 31, 90), (34, 7, 104), (34.5f, 3.2f, 111)) { Digits = 5, Reach = 11, Claw = 7 },
        Keel = 0.16f,
        Folds = 1.5f,
        Style = Style.Sprawling,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        (figure.Cell, figure.TextureSize) = (0.009f, 2048);
        body.Trunk.Add(Fold(body, 3.2f, (16, 105), (40, 112), (66, 112), (88, 102)), 0.012f);
        body.Neck.Add(Fold(body, 2.2f, (112, 62), (128, 84), (142, 92), (154, 88)), 0.012f)
            .Add(Ovoid.Between(Saurian.Point(0, 42, 122), Saurian.Point(0, 61, 168), 0.085f, 0.085f), 0.04f);
        figure.BindReptileHead(head).BindLegs(body.Foreleg, body.HindLeg).BindDigits("Finger", body.Fingers).BindDigits("Toe", body.Toes)
            .Spread(body.Trunk, 0.2f, 4, Rig.Numbered("Spine.#", 1, 3)).Spread(body.Neck, "Neck.1", "Neck.2")
            .Spread(body.Tail, Rig.Numbered("Tail.#", 1, 7)).Spread(head.Tongue, "Tongue.1", "Tongue.2", "Tongue.003")
            .Bind(figure.ForkTongue(head, 0xE0C080), "Tongue.003_{L|R}")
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
        return Scales.Pebbled(colour, spot, 0.014f);
    };
}
