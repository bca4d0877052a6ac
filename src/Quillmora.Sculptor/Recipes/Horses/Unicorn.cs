using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A fine-boned horse with a spiral horn, a goat's beard, and long tresses in its mane that can be posed.</summary>
public sealed class Unicorn() : Recipe("unicorn7x")
{
    private const int HairRow = Horsehair.Row;

    private static readonly Mammal Build = Horse.Build with
    {
        // A deep, broad chest under a neck of a horse's length, carried at a horse's slope, and a head in proportion to it.
        Torso = Horse.Build.Torso with
        {
            Length = 1.05f,
            Depth = 0.455f,
            Width = 0.42f,
            Croup = 0.985f,
            Sway = 0.045f,
            Tuck = 0.21f,
            Definition = 0.9f,
        },
        Legs = Horse.Build.Legs with { Bone = 0.06f, Forearm = 0.134f, FootWidth = 0.112f, Horn = 0xB8A070 },
        Neck = Horse.Build.Neck with { Length = 0.49f, Rise = 49, Arch = 0.085f, Depth = 0.245f, Width = 0.155f },
        Head = Horse.Build.Head with { Length = 0.47f, Pitch = 52, Visage = new HorseVisage(Bridge: -0.008f, Muzzle: 0.95f) },
        Ears = Horse.Build.Ears with { Lining = 0xA88C88 },
        Tail = Horse.Build.Tail with { Length = 0.8f, Carriage = -30, Curl = -82 },
    };

    private static readonly Vector3 Fall = new(0, -1, 0.06f);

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
        body.AddMane(length: 0.3f, wave: 0.4f);
        body.Tail.AddTail(fullness: 1.15f);
        AddBeard(head);
        foreach (var (name, station, bones) in new[] { ("ManeC", 0.9f, 6), ("ManeB", 2.4f, 9), ("ManeA", 3.4f, 7) })
        {
            var crest = neck.Surface(neck.At(station), new Vector3(0, 0.72f, -0.7f));
            AddTress(figure, name, bones, neck, crest, new(-1, -0.1f, 0), 0.3f, neck, body.Trunk, body.Foreleg.Twin!);
        }

        AddTress(figure, "RHair", 4, head.Skull, head.At(0.02f, 0, 0.1f), head.Way(0.5f, 0.2f, 1), 0.115f, head.Skull);
        AddTress(figure, "RHairOpp", 5, head.Skull, head.At(-0.02f, 0, 0.1f), head.Way(-0.5f, 0.2f, 1), 0.125f, head.Skull);
        // On a white coat the chestnuts are pale grey horn, worn nearly flush with the skin.
        Horse.AddChestnuts(body, Build.Legs, raise: 0.25f, horn: 0xC4BCB4);
        AddHorn(head);
        figure.Coat("0", spot =>
            Color.Hex(0xF2F0EE).With(0xA8989C, 0.7f * marks.Muzzle(spot, -0.25f, 0.1f)).Furred(spot, 0.006f, 0.025f), 0.4f);
        figure.Coat("1", spot => Color.Hex(0x26242E).With(0x4A4860, 0.5f * spot.Spots(0.04f)).Furred(spot, 0.006f, 0.04f), 0.5f);
        figure.Coat("hair_0", new MaterialFile { Color = Color.Hex(0xE6DEF2), Smoothness = 0.45f });
        figure.Coat("hair_1", new MaterialFile { Color = Color.Hex(0xAEB4CC), Smoothness = 0.45f });
    }

    private static void AddBeard(MammalHead head)
    {
        for (var i = -1; i <= 1; i++)
        {
            var chin = head.Jaw.Surface(head.At(0.015f * i, head.MouthAt(0.75f) - 0.04f, 0.72f - 0.05f * i * i), head.Way(0, -1, 0));
            var beard = Hair.Lock(chin + new Vector3(0, 0.01f, 0.005f), Fall, Fall, 0.07f - 0.015f * i * i, 0.02f, i, head.Jaw);
            head.Skull.Add(beard.Waved(0) with { Row = HairRow });
        }
    }

    /// <summary>A bundle of locks on a chain of bones of its own, which follows the middle one.</summary>
    private static void AddTress(
        Maquette figure, string name, int bones, Part on, Vector3 root, Vector3 leaving, float length, params Part[] over)
    {
        Piece[] locks = [.. Enumerable.Range(-1, 3).Select(i => Hair.Lock(
            root + new Vector3(0, 0.045f, 0.04f) * i * length, leaving, Fall, length * (1 - 0.12f * i * i), 0.11f * length, i + bones, over)
            .Waved(0.1f))];
        var tress = figure.Part("tress", on, 0, [.. locks[1].Rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length)]);
        tress.Row = HairRow;
        tress.AddAll(locks);
        figure.Rig.Spread(tress, [name, .. Rig.Numbered(name + "##", 2, bones)]);
    }

    /// <summary>A section of three lobes that turns as it tapers leaves three cords winding to the point.</summary>
    private static void AddHorn(MammalHead head)
    {
        // It rises from the middle of the forehead, between and just above the eyes.
        var (root, tip) = (head.At(0, -0.03f, 0.34f), head.At(0, 0.82f, 0.52f));
        var axis = (tip - root).Normalized();
        var rings = Enumerable.Range(0, 41).Select(i => Enumerable.Range(0, 12).Select(corner =>
        {
            var radius = 0.023f * (1 - i / 40.5f) * Curves.Profile(corner % 4 / 4f, 0.66f, 0.96f, 1, 0.96f, 0.66f);
            return root.Towards(tip, i / 40f * (1.3f - 0.3f * i / 40))
                + Rotations.About(axis, 21 * i + 30 * corner).Rotate(Vector3.UnitX) * radius;
        }).ToArray());
        head.Skull.Add(new Piece([.. rings]).Coloured(0xD8B868, 0xF6ECCE) with { Tag = "horn" });
    }
}
