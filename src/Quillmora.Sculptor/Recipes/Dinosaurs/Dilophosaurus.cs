using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A lightly built hunter with two thin, parallel crests that splay outwards as they rise to a prong at the back, a kinked upper jaw and
/// a ribbed ruff that lies folded under the skin of its nape until it is spread.
/// </summary>
public sealed class Dilophosaurus() : Recipe("dilophosaurusqx")
{
    private const int Ribs = 5;

    private static readonly Saurian Build = new()
    {
        Body =
        [
            (-190, 92, 90, 0.8f), (-155, 94, 86, 2.6f), (-105, 97, 80, 5.5f), (-52, 101, 74, 9.5f), (-20, 102, 67, 12), (0, 101, 58, 12.5f),
            (24, 100, 58, 14.5f),
            (48, 98, 57, 16), (68, 95, 60, 13.5f), (80, 89, 71, 8),
        ],
        Neck = [(65, 81, 11.5f, 13.5f), (84, 89, 9.6f, 11.4f), (96, 106, 8, 9.6f), (110, 118, 7, 8.4f)],
        Head = new(
            47, 8, (0, 13, -11, -19, 12), (14, 20, -12, -26, 14.5f), (30, 20, -9, -24, 13), (52, 14, -11, -21, 9.5f), (72, 9, -12, -20, 8),
            (84, 6, -5, -19, 5.8f),
            (93, 3, -11, -20, 7), (100, -3, -12, -18, 5))
        {
            Eye = (25, 10, 3.8f),
            Nostril = (89, -1, 1.5f),
            Corner = 28,
            Teeth = (16, 5.5f),
            ToothGirth = 1.25f,
            Lips = 0.5f,
        },
        Hind = new(SaurianFoot.Talons, 24.5f, 15, 5, (9.5f, 86, 0), (14, 52.5f, 14.5f), (12, 25, -9), (12, 3.6f, 0)) { Reach = 14.5f },
        Fore = new(SaurianFoot.Hand, 4.5f, 3.2f, 2, (10, 71, 68), (15, 57, 60), (14.5f, 50, 72), (14, 47, 77)) { Reach = 8, Claw = 3.6f, Folded = true },
        Folds = 0.5f,
        Ilium = 0.3f,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        body.BindRunner();
        AddCrests(figure, head);
        AddRuff(figure, head);
        body.Dress(Hides.Green with { Display = 0xCC4A28, Marks = ScaleMarks.Spots }, Hides.Tan, Hides.Blue);
    }

    private static void AddCrests(Maquette figure, SaurianHead head)
    {
        // Each blade is a half-moon in profile: low over the nostril, rising in a full curve to its height over the opening in front
        // of the eye, then falling to a short prong that points back over the eye.
        (float Y, float Z)[] arc = [(5, 91), (13, 86), (21, 79), (27, 70), (31, 60), (33, 50), (32.5f, 41), (30, 34), (29, 29), (31, 23)];
        (float Y, float Z)[] root = [(17, 24), (16, 36), (12, 52), (8, 68), (4, 84), (2, 90)];
        Vector3[] rim = [.. arc.Select(point => OnCrest(point.Y, point.Z))];
        var crest = new Plate([.. Enumerable.Range(0, 20).Select(i => Curves.Through(rim, i / 19f)), .. root.Select(point =>
            OnCrest(point.Y, point.Z))], 0.3f * head.Unit);
        head.AddCrest(crest.BothSides(), 2);
        // Each grows from a thickened footing along the nasal and lacrimal bones on its own side of the roof of the skull.
        var footing = new Tube([.. root.SkipLast(1).Select((point, i) => new Section(OnCrest(point.Y, point.Z),
            (1.4f - 0.15f * i) * head.Unit))]);
        head.AddCrest(footing.BothSides(), 2.5f);
        // Each blade is thickened and darkened along its free edge, so that the far one's arc shows above and behind the near one.
        var edge = new Tube([.. Enumerable.Range(0, 16).Select(i => new Section(Curves.Through(rim, i / 15f), 0.4f * head.Unit))]);
        head.AddCrest(edge.BothSides(), 0.6f);
        figure.Stain(edge.BothSides().Grown(0.8f * head.Unit), 0x5C2A1A, 0.8f * head.Unit, 0.7f);
        figure.Refine(crest.Bounds.With(crest.Bounds.Mirrored()), 0.4f * head.Unit);
        // The roof between them lies in shadow, so that each blade stands clear of the other and the gap reads as a gap.
        (float Y, float Z)[] roof = [(19, 28), (17, 40), (13, 55), (9, 70), (5, 84)];
        figure.Shade(new Tube([.. roof.Select(point => new Section(head.At(0, point.Y, point.Z), 4.5f * head.Unit))]), 2 * head.Unit, 0.8f);

        // The two crests are set on the skull's sides, close over the narrow snout and further apart over the eyes, with a clear gap
        // between them down to the roof of the skull; each leans outwards as it rises, so that from the front they read as a V.
        Vector3 OnCrest(float y, float z) => head.At(3.25f + 0.25f * y - 0.012f * z, y, z);
    }

    private static void AddRuff(Maquette figure, SaurianHead head)
    {
        var web = Piece.Sheet((u, v) => Ruff(v * (Ribs - 1), u * (1 - 0.13f * MathF.Abs(MathF.Sin(v * (Ribs - 1) * MathF.PI)))),
            0.4f * head.Unit, 7, 25);
        var ruff = figure.Pair("ruff", head.Skull, 0, head.Skull.Stations).Add(web);
        var ribs = new Part[Ribs];
        for (var i = 0; i < Ribs; i++)
        {
            var rib = i;
            ribs[i] = figure.Pair("rib", head.Skull, 0, Ruff(i, 0.1f), Ruff(i, 0.55f), Ruff(i, 1))
                .Add(Piece.Strand([new(Ruff(i, 0), 0.9f * head.Unit), new(Ruff(i, 0.5f), 0.7f * head.Unit),
                    new(Ruff(i, 1.04f), 0.3f * head.Unit)]));
            figure.Rig.Bind(ribs[i], $"{{Left|Right}} Crest{i + 1}", $"{{Left|Right}} Crest{i + 1 + Ribs}");

            // Each rib takes its share of what the ribs before it have left.
            figure.Sway(ribs[i], 0, spot => spot.On(ruff.Name) > 0 && spot.Position.X > 0
                ? Math.Clamp(rib + 1 - RibAt(spot.Position), 0, 1) : 0);
        }

        foreach (var rib in ribs)
        {
            figure.Sway(rib, 1, spot => spot.On(ruff.Name) > 0 && spot.Position.X > 0 ? Ease.Step(0.45f, 0.65f, spot.Along) : 0);
        }

        Vector3 Ruff(float rib, float outwards)
        {
            // Folded, the ribs lie back under the skin of the nape, so that nothing stands behind the head until they are spread.
            var (sin, cos) = MathF.SinCos(0.5f + 0.56f * rib);
            var radius = 9 + 1.2f * outwards;
            return head.At(sin * radius, cos * radius - 2,
                4 - 14 * outwards + 2 * outwards * outwards + outwards * MathF.Abs(MathF.Sin(MathF.PI * rib)));
        }

        float RibAt(Vector3 point) => head.Local(point) is var local
            ? MathF.Min((MathF.Atan2(local.X, local.Y + 2) - 0.5f) / 0.56f, Ribs - 1) : 0;
    }
}
