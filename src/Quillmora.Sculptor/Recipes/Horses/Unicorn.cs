using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A fine-boned horse with a spiral horn, feathered heels, and long tresses in its mane that can be posed.</summary>
public sealed class Unicorn() : Recipe("unicorn7x")
{
    private const int HairRow = 1;

    private static readonly Mammal Build = Horse.Build with
    {
        Torso = Horse.Build.Torso with { Length = 0.99f, Croup = 1 },
        Legs = Horse.Build.Legs with { Bone = 0.042f, Horn = 0xB8A070 },
        Neck = Horse.Build.Neck with { Rise = 57, Arch = 0.05f, Depth = 0.235f },
        Head = Horse.Build.Head with { Length = 0.37f, Width = 0.4f, Depth = 0.49f, Stop = 0.025f, Bridge = -0.012f, MuzzleDepth = 0.25f },
        Ears = Horse.Build.Ears with { Lining = 0xA88C88 },
        Tail = Horse.Build.Tail with { Length = 0.66f, Carriage = -10, Curl = -105 },
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var (head, neck, marks) = (body.Head, body.Neck, new CoatMarks(body));
        figure.Rig
            .Spread(body.Trunk, 0.8f, 4, "Spine1", "Spine2", "Neck").Spread(neck, Rig.Numbered("Neck#", 1, 4))
            .Bind(head.Skull, "Head").Bind(head.Ear, "Ponytail{2|1}")
            .Bind(body.Foreleg, null, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand", "{L|R} Finger0")
            .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot", "{L|R} Toe0")
            .Spread(body.Tail, ["Tail", .. Rig.Numbered("Tail#", 1, 3)]);
        Horse.AddMane(figure, body, HairRow);
        foreach (var (name, station, bones) in new[] { ("ManeC", 0.9f, 6), ("ManeB", 2.4f, 9), ("ManeA", 3.4f, 7) })
        {
            var crest = neck.Surface(neck.At(station), new Vector3(0, 0.72f, -0.7f));
            AddTress(figure, name, bones, neck, crest, new(-1, 0.2f, -0.2f), 0.3f, neck, body.Trunk, body.Foreleg.Twin!);
        }

        AddTress(figure, "RHair", 4, head.Skull, head.At(0.02f, 0, 0.1f), head.Way(1, 0.2f, 0.5f), 0.15f, head.Skull);
        AddTress(figure, "RHairOpp", 5, head.Skull, head.At(-0.02f, 0, 0.1f), head.Way(-1, 0.2f, 0.5f), 0.17f, head.Skull);
        foreach (var (leg, fetlock) in new[] { (body.Foreleg, 4), (body.HindLeg, 3) })
        {
            leg.AddAll(Hair.Around(leg, fetlock - 0.2f, fetlock + 0.4f, 12, new Vector3(0, -1, -0.3f), 0.075f, 0.026f));
        }

        AddHorn(head);
        figure.Coat("0", spot => Color.Hex(0xF2F0EE).With(0xA8989C, 0.7f * marks.Muzzle(spot, -0.25f, 0.1f)).Furred(spot, 0.006f, 0.025f), 0.4f);
        figure.Coat("1", spot => Color.Hex(0x26242E).With(0x4A4860, 0.5f * spot.Spots(0.04f)).Furred(spot, 0.006f, 0.04f), 0.5f);
        figure.Coat("hair_0", new MaterialFile { Color = Color.Hex(0xE6DEF2), Smoothness = 0.45f });
        figure.Coat("hair_1", new MaterialFile { Color = Color.Hex(0xAEB4CC), Smoothness = 0.45f });
    }

    /// <summary>A bundle of locks on a chain of bones of its own, which follows the middle one.</summary>
    private static void AddTress(Maquette figure, string name, int bones, Part on, Vector3 root, Vector3 leaving, float length, params Part[] over)
    {
        Piece[] locks = [.. Enumerable.Range(-2, 5).Select(i =>
            Hair.Lock(root + new Vector3(0, 0.05f, 0.04f) * i * length, leaving, -Vector3.UnitY, length * (1 - 0.08f * Math.Abs(i)), 0.16f * length, i + bones, over))];
        var tress = figure.Part("tress", on, 0, [.. locks[2].Rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length)]);
        tress.Row = HairRow;
        tress.AddAll(locks);
        figure.Rig.Spread(tress, [name, .. Rig.Numbered(name + "##", 2, bones)]);
    }

    /// <summary>An oval section that turns as it tapers leaves two ridges winding to the point.</summary>
    private static void AddHorn(MammalHead head)
    {
        var (root, tip) = (head.At(0, -0.04f, 0.27f), head.At(0, 0.95f, 0.2f));
        var axis = (tip - root).Normalized();
        var rings = Enumerable.Range(0, 49).Select(i =>
        {
            var (across, radius) = (Rotations.About(axis, 26 * i).Rotate(Vector3.UnitX), 0.023f * (1 - i / 48.5f));
            return Piece.Ring(root.Towards(tip, i / 48f), across * radius, Vector3.Cross(axis, across) * 0.68f * radius, 10);
        });
        head.Skull.Add(new Piece([.. rings]).Coloured(0xD8B868, 0xF6ECCE) with { Tag = "horn" });
    }
}
