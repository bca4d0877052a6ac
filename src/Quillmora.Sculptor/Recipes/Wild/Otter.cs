/*
 * Turns a table of proportions into a swimmer with webbed toes, whiskers, teeth and three coats.
 * Sculpt first has Build shape the body, because the rig, the webs and the painters all measure
 * from it. AddWebs then fills the gaps between the toes of each leg, and the teeth, tongue and
 * body are given separate rows. Last, Coat makes one painter for each colour scheme over that same
 * body.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>Long and sleek on short legs, with a flat whiskered head as wide as its neck and a thick tapering tail.</summary>
public sealed class Otter() : Recipe("otterxz")
{
    private const int LowerTeethRow = 0, BodyRow = 1, TongueRow = 2, UpperTeethRow = 3;

    /// <summary>
    /// Each read builds a new description, so Sculpt reads it once and keeps the body it gets.
    /// </summary>
    private static Mammal Build => new(
        new Torso(Length: 2.2f, Depth: 0.66f, Width: 0.72f) { Croup = 1.06f, Sway = -0.1f, Definition = 0 },
        new Legs(Foot.Paw, Wrist: 0.14f, Hock: 0.2f, Bone: 0.16f, Forearm: 0.27f, FootWidth: 0.28f) { Claws = 0.1f, Fingers = 0.4f },
        new Neck(Length: 0.7f, Rise: 36, Depth: 0.56f, Width: 0.52f),
        new Head(Length: 0.66f, Pitch: 0, Width: 0.76f, Depth: 0.62f, Muzzle: 0.25f, MuzzleWidth: 0.32f, MuzzleDepth: 0.35f)
        {
            Visage = new OtterVisage(),
            Stop = 0.11f,
            Slope = 0.065f,
            Gape = 0.3f,
            Flews = 1.2f,
            NoseWidth = 0.62f,
            Fangs = 0.05f,
            Eyes = new Eyes(Size: 0.1f, Splay: 32, Iris: 0x1C120C) { Opening = 0.88f, Hood = 0.1f },
        },
        new Ears(Length: 0.14f, Width: 0.15f, Splay: 58) { Roundness = 1, Fur = 0.5f, Lining = 0x30241C },
        new Tail(Length: 1.8f, Carriage: -36, Curl: 38, 0.52f, 0.4f, 0.27f, 0.16f, 0.04f))
    {
        Style = Style.Bounding | Style.Dextrous | Style.Watchful,
        Silhouette = Silhouettes.Otter,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        (figure.Fill, figure.BodyRow, head.Tongue.Row) = (0.95f, BodyRow, TongueRow);
        // One list names the toes of both fore and hind feet; only the bone pattern around the
        // name differs.
        string[] toes = ["Thumb", "Index", "Ring", "Pinky"];
        figure.Rig.BindAnatomical(body).BindToes(body.ForeToes, "{l|r}_Paw#_bone", toes).BindToes(body.HindToes, "{l|r}_#_bone", toes);
        head.AddWhiskers(length: 0.5f);
        AddWebs(body.Foreleg, body.ForeToes);
        AddWebs(body.HindLeg, body.HindToes);
        head.Skull.Dress("tooth", UpperTeethRow);
        head.Jaw.Dress("tooth", LowerTeethRow);
        figure.Coat("0", Coat(body, 0x584434, bib: 0xCCBCA4), 0.55f);
        figure.Coat("1", Coat(body, 0x383030, bib: 0xA8A098), 0.55f);
        figure.Coat("2", Coat(body, 0x866448, bib: 0xE2D6C0), 0.15f);
    }

    /// <summary>Skin is webbed between the toes nearly to their tips, the broadest webs between the longest toes.</summary>
    private static void AddWebs(Part leg, IReadOnlyList<Part> toes)
    {
        // Pairs each toe with its neighbour, so four toes give three webs and a single toe gives
        // none.
        foreach (var (a, b) in toes.Zip(toes.Skip(1)))
        {
            var (root, tip) = (a[0].Towards(b[0], 0.5f), Reach(a).Towards(Reach(b), 0.5f));
            var across = b[0] - a[0];
            // Half the gap between the toe roots is the web's half width, so it reaches from one
            // toe to the next, however far they are splayed.
            leg.Add(Ovoid.Between(root, tip, 0.5f * across.Length(), 0.014f, across), 0.01f);
        }

        // The last station is Count - 1, so this stops 0.45 of a station short of it and leaves
        // the toe tips free.
        static Vector3 Reach(Part toe) => toe.At(toe.Stations.Count - 1.45f);
    }

    /// <summary>
    /// The bib colour fades in along the underside from 0.6 of the way to the shoulder, and also
    /// covers the muzzle below a local height of about -0.3.
    /// </summary>
    private static Painter Coat(MammalBody body, uint colour, uint bib) =>
        new Pelage(body).Paint(spot => (Color.Hex(colour) * (1.08f - 0.22f * spot.Topside(0.7f)))
        .With(bib, spot.Belly(0.75f) * Ease.Step(body.Z(0.6f), body.Z(1), spot.Position.Z) + body.Head.Muzzle(spot, 0, -0.3f)),
        length: 0.04f, contrast: 0.14f);
}
