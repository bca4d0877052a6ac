using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;
using static Quillmora.Sculptor.Anatomy.SwimmerBody;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The bull has a tall, straight dorsal fin and great paddles; the cow is slighter, with a low, curved fin.</summary>
public sealed class Orca() : Recipe(Bull, "orcafemale9q")
{
    private const string Bull = "orcamaleqv";

    public override void Sculpt(Maquette figure)
    {
        var isBull = figure.Slug == Bull;
        var (girth, paddle) = isBull ? (1.05f, 1.2f) : (0.97f, 0.95f);
        (float Z, float Top, float Bottom, float Width)[] slices =
        [
            (3.5f, 0.8f, -0.8f, 1), (10, 4.3f, -4, 1.7f), (20, 7.7f, -7.1f, 2.9f), (34, 8.1f, -7.5f, 5.8f), (50, 10, -10, 9),
            (66, 10.2f, -10.4f, 9.6f), (80, 8.5f, -8.9f, 8.4f), (87, 6.9f, -7.4f, 7.1f), (92.5f, 5.2f, -6, 5.6f),
            (96, 3.1f, -4.9f, 4.2f), (98.2f, 0.8f, -4.3f, 3), (100, -0.7f, -3.6f, 1.9f),
        ];
        var body = new SwimmerBody(figure, 70, isFluked: true,
            [.. slices.Select(s => (s.Z, s.Top * girth, s.Bottom * girth, s.Width * girth))]);
        var dorsal = isBull
            ? body.AddFin("dorsal", At(0, 9, 55), 90, 1.2f, [(8, 0), (3.8f, 8), (0, 17), (-3.2f, 23)],
                [(-7.5f, 0), (-5.2f, 6), (-4.4f, 15)])
            : body.AddFin("dorsal", At(0, 8.4f, 54), 90, 1.1f, [(8, 0), (4.8f, 6), (1.4f, 11.4f), (-4.6f, 14.6f)],
                [(-7.5f, 0), (-4.8f, 4), (-4, 9.6f)]);
        var flipper = body.AddFin("pectoral", At(6 * girth, -5.4f, 77), -24, 1.1f,
            Sized((3.4f, 0), (3.9f, 5), (2.8f, 10), (0, 13.4f), (-3.8f, 14.6f), (-7, 13.6f)),
            Sized((-3.2f, 0), (-5.4f, 3.6f), (-8.4f, 7.6f), (-9.2f, 11.4f)));
        // The flukes span about a quarter of the body: broad paddles whose round, thick leading edge thins to a fine trailing edge,
        // each swept back to a rounded point, with a notch between them at the middle of the trailing edge. They are held
        // tilted up at the rear, as at the turn of a stroke, and droop a little towards the tips, the bull's most, as an old male's
        // do, so that their breadth shows from the front and from above rather than only edge on. The cow's are shorter in the
        // span and broader in the chord than the bull's.
        var fluke = isBull
            ? body.AddFin("fluke", At(0, 0, 6.5f), -16, 1.7f,
                [(8.4f, 0), (7.6f, 3), (6, 6.6f), (3, 9.8f), (-1.8f, 12), (-6.8f, 12.6f)],
                [(-1.2f, 0), (-3.2f, 1.4f), (-4.6f, 4.4f), (-5.4f, 7.6f), (-6, 10.4f)], isBlunt: true, lift: 22)
            : body.AddFin("fluke", At(0, 0, 6.5f), -10, 1.7f,
                [(8.6f, 0), (7.8f, 2.8f), (6.2f, 6), (3.4f, 8.8f), (-0.8f, 10.6f), (-5.4f, 11.2f)],
                [(-1, 0), (-3, 1.3f), (-4.4f, 4), (-5.1f, 6.8f), (-5.4f, 9.2f)], isBlunt: true, lift: 22);
        var eye = body.AddEyes(body.Flank(-1.1f, 86.8f), 0.5f, 0x2A2018);
        var blowhole = body.Hull.Surface(At(0, 0, 86), Vector3.UnitY);
        body.Hull.Carve(new Ovoid(blowhole, new Vector3(1, 0.45f, 0.45f)), 0.4f);
        var jaw = body.AddMouth(0, (11, 1.25f, 1), (88.2f, -2.3f), (90.4f, -2.8f), (95, -2.3f), (101, -2.4f));
        Section[] muscle = [new(At(0, -3.2f, 86), 2.4f, 0.7f), new(At(0, -3.1f, 91), 2.3f, 0.6f), new(At(0, -2.8f, 95), 1.6f, 0.45f),
            new(At(0, -2.6f, 96.6f), 0.3f, 0.1f)];
        var tongue = figure.Part("tongue", jaw, 0, [.. muscle.Select(section => section.At)])
            .Add(Piece.Strand(muscle, sides: 10, rings: 10).Coloured(0xC88088));

        if (isBull)
        {
            figure.Rig.Bind(body.Head, "Bone.001", "Neck", "Head").Bind(jaw, "Jaw").Bind(eye, "Eye_{L|R}")
                .Spread(body.Hull, 0.2f, 7.2f, Rig.Numbered("Spine#", 1, 5)).At(body.Hull, 7.1f, "Tail")
                .Spread(fluke, Rig.Numbered("Tail.#_{L|R}", 1, 2)).Spread(dorsal, Rig.Numbered("DorsalFin#", 1, 2))
                .Spread(flipper, Rig.Numbered("PectralFin.#_{L|R}", 1, 2)).Spread(tongue, "Tongue1", "Tongue2")
                .Bind(figure.Swell(tongue, tongue[1] + Vector3.UnitX * 2, new(2, 1, 3)), "Tongue1_{L|R}")
                .Bind(figure.Swell(body.Head, eye[0] + Vector3.UnitY * 0.9f, new(1.6f, 1, 1.6f)), "UpperEyelid_{L|R}")
                .Bind(figure.Swell(body.Head, eye[0] - Vector3.UnitY * 0.9f, new(1.6f, 1, 1.6f)), "LowerEyelid_{L|R}")
                .Bind(figure.Swell(body.Head, blowhole + Vector3.UnitZ, new(2)), "Nose")
                .Bind(figure.Swell(body.Head, blowhole - Vector3.UnitZ, new(2)), "Nose.001");
        }
        else
        {
            figure.Rig.Bind(body.Head, "ROOTSHJnt", "Neck_01SHJnt").At(body.Head, 1.5f, "Neck_02SHJnt").At(body.Head, 2, "Neck_TopSHJnt")
                .Bind(jaw, "JawSHJnt").Spread(flipper, Rig.Numbered("{l|r}_Front_Fin_01_##SHJnt", 1, 3))
                .Spread(body.Hull, Rig.Numbered("Tail_01_##SHJnt", 1, 14));
        }

        figure.Coat("normal", Pied, 0.55f);

        (float, float)[] Sized(params (float Z, float Out)[] edge) => [.. edge.Select(point => (point.Z * paddle, point.Out * paddle))];
    }

    /// <summary>
    /// White chin, belly and eye patch; behind the navel the belly's white widens and sends a lobe up and back along each flank;
    /// and a grey saddle behind the fin.
    /// </summary>
    private static Color Pied(Spot spot)
    {
        var at = Local(spot);
        var belly = Curves.Profile([22, 30, 45, 62, 76, 83, 88.2f, 90.4f, 95, 101],
            [-6.5f, -6, -8.4f, -9.6f, -8.4f, -4.8f, -2.4f, -2.8f, -2.3f, -2.4f], at.Z);
        var white = MathF.Max(Ease.Step(0.1f, -0.1f, at.Y - belly),
            MathF.Max(Patch(82.6f, 1.2f, 4.6f, 1.2f, -0.22f), MathF.Max(Patch(32, -2, 9.5f, 3.5f, -0.4f), Patch(43, -6.6f, 10, 3, -0.1f))));
        var saddle = Ease.Step(1.1f, 0.75f, new Vector2((at.Z - 44 - 0.12f * at.X * at.X) / 6, at.X / 7.4f).Length())
            * Ease.Step(2, 4, at.Y);
        return Color.Hex(0x17181C).With(0x9A9EA4, saddle * spot.On("hull"))
            .With(0xF2F1EC, white * spot.On("hull") + spot.On("fluke") * Ease.Step(-0.75f, -0.9f, spot.Normal.Y));

        float Patch(float z, float y, float length, float height, float slope) =>
            Ease.Step(1.04f, 0.96f, new Vector2((at.Z - z) / length, (at.Y - y - slope * (at.Z - z)) / height).Length());
    }
}
