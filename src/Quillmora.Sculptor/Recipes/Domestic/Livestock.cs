using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs, horns, muzzles, manes and udders that the cloven-hoofed animals share.</summary>
internal static class Livestock
{
    /// <summary>The farm animals' budget, which leaves room for the triangle that stands in their empty skin row.</summary>
    public const int Triangles = 29_998;

    /// <summary>The rig of the cow, goat, sheep and pig.</summary>
    public static Rig BindFarmAnimal(this Rig rig, MammalBody body) => rig
        .Spread(body.Trunk, rig.Has("_ Spine") ? 0.8f : 1.6f, 4, "_ Spine", "Spine1").Spread(body.Neck, "Neck", "Neck1", "Neck2")
        .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Queue de cheval 1")
        .Bind(body.Foreleg, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand", "{L|R} Finger0")
        .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot")
        .Spread(body.Tail, ["Tail", .. Rig.Numbered("Tail#", 1, 6)]);

    /// <summary>The rig of the buffalo and the deer.</summary>
    public static Rig BindGameAnimal(this Rig rig, MammalBody body) => rig
        .Spread(body.Trunk, 0.6f, 4, "Spine1", "Spine2", "Chest").Spread(body.Neck, Rig.Numbered("Neck#", 1, 3))
        .Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Jaw1").Spread(body.Head.Tongue, Rig.Numbered("Tongue#", 1, 3))
        .Bind(body.Head.Ear, "{L|R}Ear1").Bind(body.Head.Lid, "{L|R}Eyelid")
        .Bind(body.Foreleg, ["{L|R}FLegCollarbone", .. Rig.Numbered("{L|R}FLeg#", 1, 3), "{L|R}FLegAnkle"])
        .Bind(body.HindLeg, [.. Rig.Numbered("{L|R}BLeg#", 1, 3), "{L|R}BLegAnkle"])
        .Spread(body.Tail, Rig.Numbered("Tail#", 1, 3));

    /// <summary>A horn or a tine through places on the head, with a radius at each, all in head lengths.</summary>
    public static Piece Horn(this MammalHead head, int rings, params (float X, float Y, float Z, float Radius)[] path)
    {
        Section[] sections = [.. path.Select(place => new Section(head.At(place.X, place.Y, place.Z), place.Radius * head.Length))];
        return Piece.Strand(sections, sides: 10, rings: rings) with { Tag = "horn", Shade = _ => 0.8f };
    }

    /// <summary>Swells each point of a horn by a share of its radius, given the ring and the place round it.</summary>
    public static Piece Knurled(this Piece horn, Func<int, int, float> swell) => horn with
    {
        Rings = [.. horn.Rings.Select((ring, i) =>
        {
            var centre = ring.Aggregate(Vector3.Add) / ring.Length;
            return ring.Select((point, j) => centre.Towards(point, 1 + swell(i, j))).ToArray();
        })],
    };

    /// <summary>Fills the hollow before the jaw muscle, so that the side of the face is one long plane, as a ruminant's is.</summary>
    public static void FillCheeks(this MammalHead head, Head build)
    {
        var (corner, length) = (1 - build.Gape, head.Length);
        var back = head.At(0.26f * build.Width, -0.68f * build.Depth, 0.12f);
        var front = head.At(0.2f * build.MuzzleWidth, head.MouthAt(corner) - 0.03f, corner + 0.04f);
        var cheek = Ovoid.Between(back, front, 0.185f * build.Width * length, 0.24f * build.Depth * length);
        head.Jaw.Add(cheek.BothSides(), 0.06f * length);
    }

    /// <summary>The broad, moist muzzle of cattle, with a comma of a nostril at each corner. Returns it for the coat to colour.</summary>
    public static Form AddOxMuzzle(this MammalHead head, Maquette figure, Head build)
    {
        var (half, top) = (build.MuzzleWidth / 2, -build.Stop - build.Slope);
        var pad = head.Mass(new(0, top - 0.125f, 0.915f), new Vector3(half, 0.112f, 0.105f), -0.2f, 0.3f);
        var nostrils = new Tube([At(0.5f, 0.115f, 1.005f, 0.028f), At(0.68f, 0.095f, 0.98f, 0.025f), At(0.8f, 0.06f, 0.93f, 0.009f)]);
        head.Nose.Add(pad).Add(new Tube([At(0.36f, 0.085f, 0.96f, 0.036f), At(0.58f, 0.055f, 0.91f, 0.036f)]).BothSides(), 0.008f)
            .Carve(nostrils.BothSides(), 0.012f * head.Length);
        head.Skull.Carve(nostrils.BothSides());
        figure.Stain(nostrils.BothSides(), build.NoseColour, 0.012f * head.Length, 0.3f);
        return pad;

        Section At(float across, float drop, float z, float radius) => new(head.At(across * half, top - drop, z), radius * head.Length);
    }

    /// <summary>The two small toes that hang behind each fetlock of a cloven foot.</summary>
    public static void AddDewclaws(this MammalBody body, Legs legs)
    {
        foreach (var (leg, side) in new[] { (body.Foreleg, -1), (body.Foreleg, 1), (body.HindLeg, -1), (body.HindLeg, 1) })
        {
            var root = leg[leg.Stations.Count - 3] + new Vector3(0.24f * side, -0.12f, -0.42f) * legs.Bone;
            var claw = Piece.Spike(root, root + new Vector3(0.08f * side, -0.55f, -0.45f) * legs.Bone, 0.24f * legs.Bone);
            leg.Add(claw.Coloured(legs.Horn) with { Shade = _ => 0.62f });
        }
    }

    /// <summary>A mass of coarse hair that hangs in deep locks.</summary>
    public static Form Matted(this Form mass, float size) => mass.Embossed(0.26f * size, Fleece.Locks(size, 0.1f));

    /// <summary>Darkens the partings of hair that is <see cref="Matted"/> at the same size.</summary>
    public static float Partings(this Spot spot, float size) => Ease.Step(0.3f, -1, Fleece.Locks(size, 0.1f)(spot.Position));

    /// <summary>An udder with a pair of teats at each of some distances forward of its middle, in radii.</summary>
    public static Form AddUdder(this MammalBody body, Vector3 centre, float radius, params float[] teats)
    {
        var bag = new Ovoid(centre, new Vector3(0.85f, 0.95f, 1.15f) * radius);
        body.Trunk.Add(bag, 0.3f * radius);
        foreach (var z in teats)
        {
            var root = centre + new Vector3(0.36f, -0.65f, z) * radius;
            Section[] teat = [new(root, 0.16f * radius), new(root + new Vector3(0.03f, -0.42f, 0) * radius, 0.1f * radius),
                new(root + new Vector3(0.04f, -0.56f, 0) * radius, 0.06f * radius)];
            body.Trunk.AddBoth(Piece.Strand(teat, rings: 5).Coloured(0xD89C94));
        }

        return bag;
    }

    /// <summary>The tassel at the end of a thin tail.</summary>
    public static void AddSwitch(this MammalBody body, float length)
    {
        var (tail, down) = (body.Tail, -Vector3.UnitY * length);
        Section[] tassel =
            [new(tail.At(6.8f), 0.06f * length), new(tail.Tip + 0.2f * down, 0.15f * length), new(tail.Tip + 0.8f * down, 0.04f * length)];
        tail.Add(new Tube(tassel), 0.05f * length).AddAll(Hair.Around(tail, 6.4f, 7.9f, 14, down, length, 0.17f * length));
    }
}
