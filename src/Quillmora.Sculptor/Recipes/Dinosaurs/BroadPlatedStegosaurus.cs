using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// An old bull stegosaur: a back like a bow over tall thighs, broad five-sided plates, a studded throat and a low tail with four spikes.
/// </summary>
public sealed class BroadPlatedStegosaurus() : Recipe("stegosaurus9q")
{
    private static readonly Saurian Build = Stegosaurus.Build with
    {
        Body =
        [
            (-158, 52, 48.5f, 1.5f), (-132, 55, 44, 3.8f), (-102, 67, 47, 6), (-70, 84, 52, 9), (-42, 97, 55, 12.5f), (-18, 104, 50, 16),
            (2, 106, 42, 20), (22, 101, 31, 25), (43, 87, 24, 25), (61, 69, 24, 18.5f), (75, 53, 27, 10.5f),
        ],
        Neck = [(58, 45, 13, 17), (76, 38, 10, 13.5f), (90, 34, 7.6f, 10), (102, 34, 5.6f, 7)],
        Head = Stegosaurus.Build.Head with
        {
            Length = 27,
            Pitch = 15,
            Slices =
            [
                (0, 17, -13, -24, 18), (16, 24, -14, -33, 22), (36, 23, -14, -32, 20), (56, 16, -14, -29, 15), (76, 11, -14, -28, 12.5f),
                (91, 4, -16, -26, 10), (100, -10, -21, -25, 5),
            ],
            Eye = (31, 8, 5),
        },
        Hind = Stegosaurus.Build.Hind with
        {
            Upper = 21,
            Lower = 11.5f,
            Joint = 6.2f,
            Joints = [(17.5f, 82, -1), (23, 43, 10), (20, 13, -2), (20, 4, 2)],
        },
        Fore = Stegosaurus.Build.Fore with
        {
            Upper = 12,
            Lower = 8.4f,
            Joint = 5,
            Joints = [(16, 39, 63), (24, 22.5f, 54), (20, 9, 62), (20, 3.5f, 63)],
        },
        Keel = 0.42f,
        Folds = 1.2f,
    };

    /// <summary>A plate's rim, forwards and up in shares of its height, from the front of its root to the back.</summary>
    private static readonly (float Ahead, float Up)[] Rim =
        [(0.4f, -0.06f), (0.5f, 0.38f), (0.22f, 0.72f), (-0.16f, 1.04f), (-0.4f, 0.66f), (-0.58f, 0.36f), (-0.38f, -0.06f)];

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        (float Z, float Height)[] plates =
        [
            (97, 5.5f), (92, 7), (86, 9), (79, 11.5f), (72, 15), (64, 19), (54, 24), (42, 29), (27, 33), (9, 37), (-11, 39), (-31, 38),
            (-50, 34), (-67, 29), (-82, 23), (-95, 18), (-106, 13),
        ];
        foreach (var (i, (z, height)) in plates.Index())
        {
            AddPlate(body, z, i % 2 * 2 - 1, height);
        }

        body.AddKeel(102, -112, [1.2f, 2.4f, 3.6f, 3.8f, 2.6f, 1.4f], [1, 2, 3.4f, 3.6f, 2.2f, 1.2f]);
        Stegosaurus.AddSpikes(body, -118, 56, 44, 0.15f, 1.1f);
        Stegosaurus.AddSpikes(body, -144, 64, 41, 0.55f, 1.05f);
        body.Head.AddRidge((14, 18, 3), (14, 32, 5), (10, 48, 3));
        new Nap(Box.Around(body.Neck.Stations).Grown(0.2f), 0.007f, point => Grain.Lumps(point * 30),
            point => Ease.Step(0.02f, -0.04f, point.Y - body.Neck.At(body.Neck.StationOf(point)).Y) * Ease.Step(0.72f, 0.8f, point.Z))
            .LayOn(body.Neck);
        body.BindJointedBackbone().Bind(body.Foreleg,
            JointedRig.Sided("Clavicle_Aux", "FrontLeg_Hip", "FrontLeg_Knee", "FrontLeg_Ankle", "FrontLeg_Ball"))
            .Bind(body.HindLeg, JointedRig.Sided("HindLeg_Hip", "HindLeg_Knee1", "HindLeg_Knee2", "HindLeg_Ankle"));
        body.Dress(("1", Hides.Brown), ("2", Hides.Blue), ("3", Hides.Green), ("4", Hides.Tan));
    }

    private static void AddPlate(SaurianBody body, float z, int side, float height)
    {
        var (size, ribs) = (height / 100, height > 16 ? 19 : 7);
        var (part, at, _) = body.Skin(z / 100, 8);
        var along = (body.Skin(z / 100 + 0.25f * size, 8).At - body.Skin(z / 100 - 0.25f * size, 8).At) with { X = 0 };
        along = along.Normalized();
        var up = new Vector3(0.2f, 1, 0).SquareTo(along);
        var across = Vector3.Cross(up, along);
        Vector3[] rim = [.. Rim.Select((corner, i) => at + size * (along * corner.Ahead + up * corner.Up)
            * (1 + 0.14f * (Grain.Chance(i, (int)z) - 0.5f)))];
        var plate = new Piece([.. new[] { 0, 0.14f, 0.3f, 0.48f, 0.66f, 0.82f, 0.94f, 1 }.Select(Arc)]) { Tag = "display", Anchor = at };
        part.Add(side > 0 ? plate : plate.Mirrored());

        // The skin rises in a long, low swelling along the foot of the plate, out of which the bone grows.
        var flip = side > 0 ? Vector3.One : new Vector3(-1, 1, 1);
        SaurianBody.AddRoot(part, at * flip, up * flip, along * flip, new Vector3(0.07f, 0.1f, 0.5f) * size, both: false);

        // The bone fans out in ribs from a root a thumb thick under the skin to a thin, blunt rim.
        Vector3[] Arc(float t) => [.. Enumerable.Range(0, 2 * ribs).Select(j =>
        {
            var rib = j < ribs ? j : 2 * ribs - 1 - j;
            var u = rib / (ribs - 1f);
            var corner = u * (rim.Length - 1);
            var from = Math.Min((int)corner, rim.Length - 2);
            var edge = rim[from].Towards(rim[from + 1], corner - from).Towards(Curves.Through(rim, u), 0.85f);
            var root = at + size * (along * (0.3f - 0.6f * u) - up * 0.16f);
            var thickness = size * (0.012f + (1 - t) * (0.075f * (1 - t) + 0.014f + rib % 2 * 0.012f * t));
            return root.Towards(edge, t) + across * (j < ribs ? thickness : -thickness);
        })];
    }
}
