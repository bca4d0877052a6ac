/*
 * Sculpts two tigers, a heavy and a lean one, and paints four coats for each. The heavy build
 * alters the lion's and the lean one alters the heavy in turn, so a change to a parent reaches
 * whatever its child does not set itself. Sculpt picks the build by the figure's slug, binds the
 * bones, shapes the body, then grows one pelage that all the coats are painted on.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// Longer than a lion, with heavy forearms, legs about as long as the chest is deep, and a ringed tail: the Siberian, massive, pale and
/// ruffed, and the lean, bright Bengal.
/// </summary>
public sealed class Tiger() : Recipe("tiger9q", Bengal)
{
    /// <summary>
    /// Sculpt compares the figure's slug with this one; any other slug gets the heavier animal.
    /// </summary>
    private const string Bengal = "tigerxv";

    private static Mammal Build => Lion.Build with
    {
        Torso = new Torso(Length: 1.4f, Depth: 0.47f, Width: 0.53f) { Croup = 0.97f, Sway = 0.04f, Tuck = 0.3f, Definition = 0.6f },
        Legs = Lion.Build.Legs with { Bone = 0.158f, Forearm = 0.25f, FootWidth = 0.18f, Thigh = 1.1f },
        Neck = new Neck(Length: 0.32f, Rise: 36, Depth: 0.37f, Width: 0.32f),
        Head = Lion.Build.Head with
        {
            Length = 0.495f,
            Width = 1.04f,
            MuzzleWidth = 0.45f,
            Visage = new BigCatVisage(Cheeks: 0.055f, EarRise: 0.05f, Breadth: 0.02f),
            NoseColour = 0xC08474,
        },
        Ears = Lion.Build.Ears with { Length = 0.32f, Width = 0.31f, Splay = 42, Lining = 0xC8BCAC },
        Tail = new Tail(Length: 1.34f, Carriage: -64, Curl: 62, 0.19f, 0.158f, 0.138f, 0.124f, 0.11f),
        Silhouette = Silhouettes.Tiger,
    };

    /// <summary>
    /// Torso, Neck and Tail are made anew, so nothing carries over from Build's, while Legs and
    /// Head keep what is not named here. The feet are wider than in Build, 0.189 against 0.18,
    /// though the bone is thinner.
    /// </summary>
    private static Mammal Lean => Build with
    {
        Torso = new Torso(Length: 1.4f, Depth: 0.43f, Width: 0.48f) { Croup = 0.99f, Sway = 0.045f, Tuck = 0.35f, Definition = 0.65f },
        Legs = Build.Legs with { Bone = 0.148f, Forearm = 0.238f, FootWidth = 0.189f, Thigh = 1.18f, HindPaw = 0.91f },
        Neck = new Neck(Length: 0.31f, Rise: 37, Depth: 0.35f, Width: 0.3f),
        Head = Build.Head with { Length = 0.505f, Visage = new BigCatVisage(Cheeks: 0.05f, EarRise: 0.05f, Breadth: 0.02f) },
        Tail = new Tail(Length: 1.32f, Carriage: -64, Curl: 62, 0.175f, 0.146f, 0.128f, 0.115f, 0.102f),
        Silhouette = Silhouettes.BengalTiger,
    };

    public override void Sculpt(Maquette figure)
    {
        var isBengal = figure.Slug == Bengal;
        var body = (isBengal ? Lean : Build).Sculpt(figure);
        // BindBiped leaves out the spine and the neck, so those bones are bound here by name.
        figure.Rig.BindSuffixed(body).BindBiped(body).Spread(body.Trunk, 0.6f, 4, "_Spine", "Spine1", "Spine2").Bind(body.Neck, "_Neck")
            .Bind(body.Head.Ear, "Bone10{|_mirrored_}");
        body.FillWithers();
        body.SwellForearms(swell: 0.5f);
        body.SlimWrists(flat: isBengal ? 0.2f : 0.3f);
        body.LeanHocks();
        if (isBengal)
        {
            body.SharpenHocks();
        }

        body.TuckOuterToes();
        body.PartToes(depth: 0.7f);
        body.HangPouch(drop: 0.03f);
        body.FoldFlanks();
        body.Head.AddWhiskers(length: 0.42f);

        body.Head.AddCheekRuff(spread: isBengal ? 0.9f : 1);
        var pelage = new Pelage(body, new Furnishings(Cheeks: isBengal ? 0.5f : 0.75f, Ruff: isBengal ? 0.2f : 0.3f));
        pelage.Grow(length: 0.16f, width: 0.032f, relief: 0.9f);

        // The count scales the phase of the bands: a quarter turn round the hip spans 0.26 times
        // half of pi, about 0.41, which gives some 6.1 bands at 15 and 6.9 at 17.
        var pattern = new TigerStripes(body, count: isBengal ? 15 : 17);
        var white = Coat(0xE6E2DA, stripes: 0x38322F);
        figure.Coat("0", isBengal ? Coat(0xC47A36, stripes: 0x181210) : Coat(0xC68E4E, stripes: 0x2C2018));
        figure.Coat("1", white);
        figure.Coat("2", Coat(0xDCB078, stripes: 0xA05A28));
        figure.Coat("unlit_0", new MaterialFile { Shading = Shading.Unlit }, white);

        // The coats share one pattern and differ only in ground and stripe colour, so the stripes
        // fall in the same places in each.
        Painter Coat(uint ground, uint stripes) =>
            pelage.Paint(spot => pattern.Paint(spot, ground, stripes), length: 0.014f, contrast: 0.07f);
    }
}
