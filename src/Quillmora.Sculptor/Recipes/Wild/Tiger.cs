using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Longer and lower than a lion, with heavy forearms and a ringed tail:
/// the Siberian, massive, pale and ruffed, and the lean, bright Bengal.
/// </summary>
public sealed class Tiger() : Recipe("tiger9q", Bengal)
{
    private const string Bengal = "tigerxv";

    private static Mammal Build => Lion.Build with
    {
        Torso = new Torso(Length: 1.5f, Depth: 0.57f, Width: 0.45f) { Croup = 0.97f, Tuck = 0.08f, Paunch = 0.02f, Definition = 0.55f },
        Legs = Lion.Build.Legs with { Bone = 0.122f, Forearm = 0.235f, FootWidth = 0.185f },
        Neck = new Neck(Length: 0.35f, Rise: 18, Depth: 0.42f, Width: 0.35f),
        Head = Lion.Build.Head with { Length = 0.46f, Width = 0.8f, Visage = new BigCatVisage(Cheeks: 0.055f), NoseColour = 0xC08474 },
        Ears = Lion.Build.Ears with { Length = 0.27f, Width = 0.24f, Splay = 26, Lining = 0xC8BCAC },
        Tail = new Tail(Length: 1.08f, Carriage: -62, Curl: 100, 0.11f, 0.098f, 0.095f, 0.09f, 0.075f),
    };

    private static Mammal Lean => Build with
    {
        Torso = new Torso(Length: 1.45f, Depth: 0.53f, Width: 0.39f) { Croup = 0.99f, Sway = 0.045f, Tuck = 0.22f, Definition = 0.9f },
        Legs = Build.Legs with { Bone = 0.11f, Forearm = 0.215f, FootWidth = 0.16f },
        Neck = new Neck(Length: 0.35f, Rise: 28, Depth: 0.36f, Width: 0.29f),
        Head = Build.Head with { Length = 0.44f, Visage = new BigCatVisage(Cheeks: 0.04f) },
        Tail = new Tail(Length: 1.12f, Carriage: -74, Curl: 135, 0.09f, 0.07f, 0.065f, 0.06f, 0.05f),
    };

    public override void Sculpt(Maquette figure)
    {
        var isBengal = figure.Slug == Bengal;
        var body = (isBengal ? Lean : Build).Sculpt(figure);
        figure.Rig.BindSuffixed(body).BindBiped(body).Spread(body.Trunk, 0.6f, 4, "_Spine", "Spine1", "Spine2").Bind(body.Neck, "_Neck")
            .Bind(body.Head.Ear, "Bone10{|_mirrored_}");
        body.Head.AddWhiskers(length: 0.42f);
        body.AddRuff(depth: 0.42f, flare: isBengal ? 0.03f : 0.16f);


        var count = isBengal ? 12.5f : 8.5f;
        var white = Coat(body, 0xE6E2DA, stripes: 0x38322F, count);
        var orange = Coat(body, isBengal ? 0xD2721Eu : 0xD0944E, stripes: isBengal ? 0x141010u : 0x2C2018, count);
        figure.Coat("0", orange);
        figure.Coat("1", white);
        figure.Coat("2", Coat(body, 0xE2B272, stripes: 0xA05A28, count));
        figure.Coat("unlit_0", new MaterialFile { Shading = Shading.Unlit }, white);
    }

    private static Painter Coat(MammalBody body, uint ground, uint stripes, float count) => spot =>
    {
        var (p, head) = (spot.Position, body.Head);
        var (face, onHead) = (head.Local(spot.Folded), head.Covers(spot));
        var onLeg = (spot.On("foreleg") + spot.On("hindLeg")) * Ease.Step(0.62f, 0.5f, p.Y);

        // On the cheeks the stripes ring the muzzle; on the forehead they cross it.
        var rings = new Vector3(face.X, face.Y + 0.35f, 0.8f * (face.Z - 0.8f)).Length();
        var bands = spot.On("tail") > 0.5f ? spot.Stripes(spot.Along * 10, 0.12f, 0.4f, 0.2f)
            : onHead > 0.5f ? spot.Stripes(rings * 10, 0.035f, 0.24f, 0.45f) * Ease.Step(0.27f, 0.32f, rings)
            : onLeg > 0.5f ? spot.Stripes(p.Y * 11, 0.08f, 0.16f) * (1 - spot.Below(0.16f, 0.03f))
            : spot.Stripes((p.Z + 0.3f * (1 - p.Y) * (1 - p.Y) * p.Z) * count, 0.1f, 0.24f, 0.75f);
        var pale = spot.Belly(0.55f) + spot.InnerLeg() + head.Muzzle(spot, 0, -0.42f)
            + spot.Near(head.Eye.At(0.3f) + head.Way(0, 0.018f, 0), 0.055f);
        return Color.Hex(ground).With(0xF2ECE0, pale).With(stripes, bands + spot.On("ear") * 0.9f).Furred(spot, 0.008f, 0.06f);
    };
}
