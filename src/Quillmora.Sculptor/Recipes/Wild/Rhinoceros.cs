/*
 * Models a heavy, horned animal whose hide is carved rather than furred. Sculpt takes the body
 * from Build, fills out its trunk and nape, then works the head, the folds and ribs, and the fine
 * wrinkles of the legs. AddHorn sets each horn on a swelling already added to the skull, and a
 * tassel finishes the tail. Coat supplies three colourings that differ only in their ground
 * colour.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A long barrel on short legs, with a hump at the nape, a long head slung low from it with a broad square lip, two horns and
/// folds in its hide.
/// </summary>
public sealed class Rhinoceros() : Recipe("rhino9q")
{
    private static Mammal Build => new(
        new Torso(Length: 1.42f, Depth: 0.62f, Width: 0.64f)
        {
            Croup = 0.97f,
            Sway = 0.05f,
            Tuck = 0.04f,
            Paunch = 0.04f,
            Definition = 0.7f,
        },
        new Legs(Foot.Pillar, Wrist: 0.2f, Hock: 0.26f, Bone: 0.122f, Forearm: 0.24f, FootWidth: 0.175f)
        {
            Angulation = 0.65f,
            Nails = 3,
            Horn = 0x5A5248,
        },
        new Neck(Length: 0.42f, Rise: -8, Depth: 0.5f, Width: 0.38f),
        new Head(Length: 0.8f, Pitch: 44, Width: 0.46f, Depth: 0.54f, Muzzle: 0.46f, MuzzleWidth: 0.42f, MuzzleDepth: 0.34f)
        {
            Stop = 0.05f,
            Slope = -0.02f,
            Gape = 0.2f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.052f, Splay: 70, Iris: 0x24160E) { Drop = 0.42f },
        },
        new Ears(Length: 0.33f, Width: 0.16f, Splay: 22) { Cup = 1, Roundness = 0.6f, Turn = 45, Lining = 0x443C38 },
        new Tail(Length: 0.46f, Carriage: -72, Curl: -15, 0.07f, 0.04f, 0.03f, 0.028f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Rig.BindNumbered(body).Spread(body.Trunk, 1.2f, 4, "loResSpine2", "loResSpine3").Bind(head.Ear, "Ear_{Left|Right}");
        // Slices run from buttock to shoulder as share, top, bottom and half width. The one at
        // 0.55 is the largest, 0.6 deep and 0.7 across, which puts the bulk of the barrel at
        // mid-length.
        body.AddOutline((0.2f, 0.9f, 0.45f, 0.2f), (0.36f, 0.93f, 0.34f, 0.32f), (0.55f, 0.92f, 0.32f, 0.35f),
            (0.76f, 0.92f, 0.38f, 0.26f));
        body.Trunk.Add(new Ovoid(body.Neck.At(0.7f) + new Vector3(0, 0.05f, 0), new Vector3(0.22f, 0.3f, 0.32f), egg: -0.3f), 0.05f);
        // The two masses at 0.84 and 0.6 are the seats of the horns placed below at 0.86 and 0.62,
        // so move each pair together.
        head.Skull.Add(head.Mass(new(0, -0.2f, 0.84f), new Vector3(0.15f, 0.14f, 0.17f)), 0.04f)
            .Add(head.Mass(new(0, -0.19f, 0.6f), new Vector3(0.125f, 0.11f, 0.14f)), 0.04f)
            .Furrow(head.Way(1, 0.5f, 0), 0.014f, 0.06f, head.At(0, -0.2f, 0.14f), head.At(0, -0.24f, 0.42f))
            .Ridge(Vector3.UnitX, 0.012f, 0.03f, head.At(0, -0.27f, 0.1f), head.At(0, -0.38f, 0.36f), head.At(0, -0.36f, 0.6f));
        new HeadClay(figure, head, head.Nose)
            .Roll(0, (0.1f, -0.29f, 0.94f, 0.04f), (0.125f, -0.27f, 0.85f, 0.04f))
            .Hole((0.12f, -0.3f, 0.965f, 0.016f), (0.152f, -0.285f, 0.925f, 0.02f), (0.168f, -0.265f, 0.89f, 0.008f));
        // The carving is kept because the ribs are cut into it too. Its three neck rolls grow
        // shallower towards the body: 0.03, 0.0234 and 0.0168 deep.
        var hide = body.AddFolds(depth: 0.03f, rolls: 3).Knob(0.012f, 0.12f, body.OnBarrel(0.26f, 0.18f));
        for (var rib = 0; rib < 5; rib++)
        {
            // Ribs fall at 0.41, 0.46 and so on to 0.61. Each is slightly bowed and, at 0.0035,
            // far shallower than the folds, so it only hints at bone under the hide.
            var z = 0.41f + 0.05f * rib;
            hide.Crease(0.0035f, 0.04f, 0.04f, body.OnBarrel(z + 0.03f, 0.2f), body.OnBarrel(z - 0.01f, 0.5f), body.OnBarrel(z, 0.85f));
        }

        // The two steps multiply to confine the wrinkles to the lower legs: full between heights
        // 0.12 and 0.3, gone above 0.42 and below 0.06 at the soles.
        new Nap(body.Extent, 0.0022f, Pelt.Wrinkles(0.045f), at => Ease.Step(0.42f, 0.3f, at.Y) * Ease.Step(0.06f, 0.12f, at.Y))
            .LayOn(body.Foreleg, body.HindLeg);
        head.AddCrowsFeet(reach: 0.16f);
        AddHorn(head, z: 0.86f, length: 0.62f, radius: 0.125f);
        AddHorn(head, z: 0.62f, length: 0.26f, radius: 0.09f);
        // AddTassel tags its strands "tassel", the name by which Coat finds them to darken them.
        body.AddTassel(from: 7.2f, length: 0.13f, girth: 0.024f);
        figure.Coat("0", Coat(0x8A8680), 0.15f);
        figure.Coat("1", Coat(0x5A5654), 0.15f);
        figure.Coat("2", Coat(0x9C7C5C), 0.1f);
    }

    /// <summary>
    /// Length and radius are in head units. With z 0.86 and length 0.62, the horn leans forward to
    /// 0.891 at a quarter of its length, then sweeps back to a tip at height 0.52 and 0.761 along
    /// the head. Its root lies at -0.16, sunk in the swelling beneath, so no gap shows at the base.
    /// </summary>
    private static void AddHorn(MammalHead head, float z, float length, float radius)
    {
        Section[] horn =
        [
            new(head.At(0, -0.16f, z), radius * head.Length),
            new(head.At(0, -0.1f + 0.25f * length, z + 0.05f * length), 0.62f * radius * head.Length),
            new(head.At(0, -0.1f + 0.62f * length, z + 0.02f * length), 0.35f * radius * head.Length),
            new(head.At(0, -0.1f + length, z - 0.16f * length), 0.003f),
        ];
        // Packed fibres, frayed into a rough, ridged base and worn smooth towards the point.
        head.Skull.Add(Piece.Strand(horn, sides: 16, rings: 20).Sheathed(groove: 0.05f, pearls: 0.14f, reach: 0.45f)
            .Coloured(0x8A7E6E, 0x4A423A));
    }

    /// <summary>
    /// The brown tint low on the legs goes in before the hide is worked, so the creases treat it as
    /// part of the skin. The tassel's colour goes on afterwards and covers that texture.
    /// </summary>
    private static Painter Coat(uint colour) => spot =>
        Elephant.Hide(Color.Hex(colour).With(0x6A5C4C, 0.5f * spot.Below(0.3f, 0.1f)), spot, 0.03f, (0.2f, 0.5f))
            .With(0x242020, spot.On("tassel"));
}
