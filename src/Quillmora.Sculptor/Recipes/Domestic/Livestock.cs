using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs, horns, muzzles, manes and udders that the cloven-hoofed animals share.</summary>
internal static class Livestock
{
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
        return Piece.Strand(sections, sides: 16, rings: rings) with { Tag = "horn", Shade = _ => 0.8f };
    }

    /// <summary>
    /// The relief of a horn's sheath or an antler's bone, in shares of its radius: ridges round it at every so many rings, grooves
    /// along it between every two sides, rough pearls, and a section pressed flat across. Ridges and pearls fade out before
    /// <paramref name="reach"/>, so that the tip is smooth and polished.
    /// </summary>
    public static Piece Sheathed(this Piece horn, int every = 0, float ridge = 0, float groove = 0, float pearls = 0, float flat = 0,
        float reach = 0.85f)
    {
        var (count, sides) = (horn.Rings.Length, horn.Rings[0].Length);
        return horn.Knurled((ring, side) =>
        {
            var t = ring / (count - 1f);
            var worn = Ease.Step(reach, 0.55f * reach, t);
            var round = every > 0 && ring % every == 0 ? ridge : 0;
            var along = side % 2 == 0 ? -groove : 0.3f * groove;
            var rough = pearls * (Grain.Chance(ring, side) - 0.35f) * (1 - t);
            return worn * (round + rough) + along * (1 - 0.7f * t) - flat * MathF.Cos(2 * MathF.Tau * side / sides);
        });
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

    /// <summary>The broad, moist muzzle of cattle, with a comma of a nostril at each corner. Returns it for the coat to colour.</summary>
    public static Form AddOxMuzzle(this MammalHead head, Maquette figure, Head build)
    {
        var (half, top) = (build.MuzzleWidth / 2, -build.Stop - build.Slope);
        var pad = head.Mass(new(0, top - 0.125f, 0.915f), new Vector3(1.02f * half, 0.118f, 0.108f), -0.15f, 0.45f);
        var nostrils = new Tube([At(0.5f, 0.115f, 1.005f, 0.036f), At(0.7f, 0.095f, 0.975f, 0.032f), At(0.82f, 0.06f, 0.92f, 0.011f)]);
        head.Nose.Add(pad).Add(new Tube([At(0.36f, 0.085f, 0.96f, 0.036f), At(0.58f, 0.055f, 0.91f, 0.036f)]).BothSides(), 0.008f)
            .Carve(nostrils.BothSides(), 0.012f * head.Length);
        head.Skull.Carve(nostrils.BothSides());
        figure.Stain(nostrils.BothSides(), build.NoseColour, 0.012f * head.Length, 0.15f);
        figure.Shade(pad.Grown(0.004f), 0.004f, 0.82f);
        return pad;

        Section At(float across, float drop, float z, float radius) => new(head.At(across * half, top - drop, z), radius * head.Length);
    }

    /// <summary>The two small toes that hang behind each fetlock of a cloven foot.</summary>
    public static void AddDewclaws(this MammalBody body, Legs legs)
    {
        foreach (var (leg, side) in new[] { (body.Foreleg, -1), (body.Foreleg, 1), (body.HindLeg, -1), (body.HindLeg, 1) })
        {
            var root = leg[leg.Stations.Count - 3] + new Vector3(0.24f * side, -0.12f, -0.42f) * legs.Bone;
            var claw = Piece.Spike(root, root + new Vector3(0.04f * side, -0.48f, -0.3f) * legs.Bone, 0.24f * legs.Bone,
                new Vector3(0, 0, -0.1f * legs.Bone));
            leg.Add(claw.Coloured(legs.Horn) with { Shade = _ => 0.62f });
        }
    }

    /// <summary>Long coarse hair that hangs in locks from some masses of clay.</summary>
    public static Locks Mat(this IReadOnlyList<Form> masses, float width, params Part[] parts) =>
        new Fur(4.2f * width, width, _ => new Vector3(0, -1, -0.15f))
        {
            Growth = point => Ease.Step(1.1f * width, 0.4f * width, masses.Min(mass => mass.Distance(point))),
            Relief = 0.85f,
            Lift = 0.05f,
            Cling = 0.55f,
        }.GrowOver(parts);

    /// <summary>A pointed beard of hanks that hang from a point.</summary>
    public static void AddBeard(this Part part, Vector3 root, float length, float girth)
    {
        for (var i = 0; i < 7; i++)
        {
            var aside = Rotations.About(Vector3.UnitY, 137.5f * i).Rotate(Vector3.UnitX)
                * new Vector3(0.6f, 0, 1) * girth * MathF.Sqrt(i / 6f);
            var fall = new Vector3(0, -1, 0.1f) * length * (1 - 0.06f * i);
            Vector3[] path = [root + aside - 0.15f * fall, root + 1.05f * aside + 0.4f * fall, root + 0.45f * aside + fall];
            part.Add(Hair.Hank(path, Vector3.UnitZ, 0.85f * girth, i, wave: 0.12f));
        }
    }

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
