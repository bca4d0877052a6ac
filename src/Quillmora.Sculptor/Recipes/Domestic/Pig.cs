/*
 * Builds a pig from one table of proportions. Build holds the measurements and Sculpt turns them
 * into a body on the figure, then works on that body in place: rig first, then added shapes and
 * creases, then the coat, and last the sliders that deform the result. SculptHead is called from
 * Sculpt before the teats are placed, because it adds to the trunk whose surface they are sought
 * on. The rig and dewclaws come from helpers shared with other hoofed animals.
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Motion;
using Quillmora.Sculptor.Shapes;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A long pink porker with heavy jowls, a disc of a snout, big forward ears and a corkscrew tail.</summary>
public sealed class Pig() : Recipe("pigxq")
{
    /// <summary>
    /// Sculpt reads Legs from here a second time for the dewclaws, so Bone and Horn also set their
    /// size and colour: 0.24 of a Bone of 0.082 makes a claw about 0.02 thick.
    /// </summary>
    private static readonly Mammal Build = new(
        new Torso(Length: 1.42f, Depth: 0.63f, Width: 0.6f)
        {
            Croup = 1.03f,
            Sway = -0.04f,
            Tuck = 0.08f,
            Paunch = 0.04f,
            Definition = 0.25f,
        },
        new Legs(Foot.Cloven, Wrist: 0.23f, Hock: 0.28f, Bone: 0.082f, Forearm: 0.2f, FootWidth: 0.094f) { Thigh = 1.1f, Horn = 0x8A7466 },
        new Neck(Length: 0.33f, Rise: -2, Depth: 0.48f, Width: 0.38f),
        new Head(Length: 0.54f, Pitch: 26, Width: 0.6f, Depth: 0.64f, Muzzle: 0.46f, MuzzleWidth: 0.29f, MuzzleDepth: 0.3f)
        {
            Visage = new PigVisage(),
            Stop = 0.14f,
            Slope = 0.09f,
            Gape = 0.3f,
            Nose = Nose.None,
            Eyes = new Eyes(Size: 0.08f, Splay: 48, Iris: 0x6A4222) { Opening = 0.58f },
        },
        new Ears(Length: 0.56f, Width: 0.36f, Splay: 48) { Roundness = 0.45f, Turn = 32, Cup = 0.55f, Lining = 0xE0A8A0, Forward = 0.06f },
        new Tail(Length: 0.42f, Carriage: 20, Curl: 330, 0.06f, 0.042f, 0.036f, 0.024f))
    {
        Style = Style.Hoofed,
    };

    public override void Sculpt(Maquette figure)
    {
        var body = Build.Sculpt(figure);
        var head = body.Head;
        figure.Fill = 0.92f;
        // The shared farm rig binds no nose, so the snout's own bone is added here.
        figure.Rig.BindFarmAnimal(body).Bind(head.Nose, "Pig_Nose");
        SculptHead(body);
        body.AddDewclaws(Build.Legs);
        body.HindLeg.Add(new Ovoid(new(0.15f, 0.68f, body.Z(0.14f)), new Vector3(0.155f, 0.28f, 0.24f), egg: 0.15f), 0.05f);
        body.NewCarving()
            .Crease(0.007f, 0.07f, 0.07f, body.OnNeck(0.85f, 0.7f), body.OnNeck(0.7f, -0.1f), body.OnNeck(0.85f, -1.1f))
            .Crease(0.005f, 0.06f, 0.08f, body.OnNeck(0.6f, 0.5f), body.OnNeck(0.42f, -0.3f), body.OnNeck(0.5f, -1.1f))
            .Crease(0.016f, 0.14f, 0.1f, body.OnBarrel(0.3f, 0.2f), body.OnBarrel(0.335f, 0.6f), body.OnBarrel(0.28f, 1));
        // Six pairs of teats run from 0.32 to 0.67 of the way along the trunk.
        for (var i = 0; i < 6; i++)
        {
            // Looking down from inside the belly finds the skin at each place, so the row follows
            // the belly if the torso changes. The spike starts 0.01 above that skin, which buries
            // its root.
            var teat = body.Trunk.Surface(new(0.08f, 0.6f, body.Z(0.32f + 0.07f * i)), -Vector3.UnitY);
            body.Trunk.AddBoth(Piece.Spike(teat + new Vector3(0, 0.01f, 0), teat + new Vector3(0.006f, -0.03f, 0), 0.016f));
        }

        figure.Coat("0", spot => Color.Hex(0xE4C2B2).With(0xF0DCCC, 0.6f * spot.Topside())
            .With(0xDCA49C, 0.6f * spot.Underside() + 0.6f * spot.On("ear") + 0.2f * Grain.Rough(spot.Position / 0.12f))
            .With(0xDAA09A, spot.On("nose")).With(0xA88C78, 0.6f * spot.Below(0.14f, 0.08f)).Furred(spot, 0.007f, 0.05f), 0.3f);

        var root = head.Ear.At(0.5f);
        // Pushes points away from a line along the body at height 0.85, in proportion to their
        // distance from it: a point 0.3 out to the side at that height moves 0.09. The push is nil
        // below 0.12 and beyond 1.15 fore or aft, so the feet stay on the ground.
        figure.Slider("Pig Fat", spot => (spot.Position with { Z = 0 } - new Vector3(0, 0.85f, 0)) * 0.3f
            * Ease.Step(0.12f, 0.4f, spot.Position.Y) * Ease.Step(1.15f, 0.4f, MathF.Abs(spot.Position.Z)));
        // The ear sliders work from the same root, so the base stays joined to the head while the
        // tip travels furthest.
        figure.Slider("Ear Size Big", head.OnEars(spot => 0.5f * (spot.Position - root)));
        figure.Slider("Ear Size Small", head.OnEars(spot => -0.35f * (spot.Position - root)));
        figure.Slider("Ears Move A", head.OnEars(Shifts.Turn(root, Rotations.Euler(55, 0, 0))));
        figure.Slider("Ears Move B", head.OnEars(Shifts.Turn(root, Rotations.Euler(0, 0, -50))));
        figure.Slider("Ears Move C", head.OnEars(Shifts.Turn(root, Rotations.Euler(0, 0, 35))));
        figure.Slider("Ears Move D", head.OnEars(Shifts.Turn(root, Rotations.Euler(-40, 35, 0))));
    }

    /// <summary>One cone from the shoulders to the disc of the snout, with a jowl slung under it and wrinkles across the bridge.</summary>
    private static void SculptHead(MammalBody body)
    {
        var head = body.Head;
        Section[] collar =
        [
            Section.Slice(body.Z(0.3f), 1.02f, 0.46f, 0.24f), Section.Slice(body.Z(0.55f), 1.04f, 0.38f, 0.29f),
            Section.Slice(body.Z(0.8f), 1.01f, 0.39f, 0.265f, -0.1f),
            Section.Slice(body.Z(1), 0.96f, 0.4f, 0.24f, -0.15f), Section.Slice(body.Z(1.13f), 0.84f, 0.46f, 0.12f, -0.2f),
        ];
        body.Trunk.Add(new Loft(collar, Vector3.UnitZ), 0.02f);
        foreach (var z in new[] { 0.74f, 0.81f, 0.88f })
        {
            var arc = Enumerable.Range(-2, 5).Select(i => head.Skull.Surface(head.At(0, -0.31f, z), head.Way(0.45f * i, 1, 0)));
            // Here i counts from 0 to 4, not from -2 to 2, so the remainder picks out the two ends
            // and thins them until the wrinkle fades into the skin.
            head.Skull.Carve(new Tube([.. arc.Select((at, i) => new Section(at, i % 4 == 0 ? 0.0002f : 0.002f))], Vector3.UnitZ), 0.012f);
        }
    }
}
