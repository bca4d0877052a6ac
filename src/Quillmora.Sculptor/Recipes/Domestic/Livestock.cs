using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs, horns and udders that the cloven-hoofed animals share.</summary>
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

    /// <summary>A pair of horns or tines through places on the head, with a radius at each, all in head lengths.</summary>
    public static void AddHorns(this MammalHead head, uint root, uint tip, params (float X, float Y, float Z, float Radius)[] path)
    {
        Section[] sections = [.. path.Select(place => new Section(head.At(place.X, place.Y, place.Z), place.Radius * head.Length))];
        var horn = Piece.Strand(sections, sides: 9, rings: 3 * path.Length).Coloured(root, tip);
        head.Skull.AddBoth(horn with { Tag = "horn", Shade = _ => 0.8f });
    }

    /// <summary>An udder with a pair of teats at each of some distances forward of its middle, in radii.</summary>
    public static Form AddUdder(this MammalBody body, Vector3 centre, float radius, params float[] teats)
    {
        var bag = new Ovoid(centre, new Vector3(0.85f, 0.95f, 1.15f) * radius);
        body.Trunk.Add(bag, 0.3f * radius);
        foreach (var z in teats)
        {
            var root = centre + new Vector3(0.36f, -0.65f, z) * radius;
            Section[] teat = [new(root, 0.15f * radius), new(root + new Vector3(0.03f, -0.45f, 0) * radius, 0.11f * radius),
                new(root + new Vector3(0.04f, -0.62f, 0) * radius, 0.05f * radius)];
            body.Trunk.AddBoth(Piece.Strand(teat, rings: 5).Coloured(0xD89C94));
        }

        return bag;
    }

    /// <summary>The tassel at the end of a thin tail.</summary>
    public static void AddSwitch(this MammalBody body, float length) =>
        body.Tail.AddAll(Hair.Around(body.Tail, 6.2f, 7.8f, 16, -Vector3.UnitY, length, 0.2f * length));
}
