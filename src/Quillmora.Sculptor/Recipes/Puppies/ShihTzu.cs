using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A small gold and white dog, sturdy, low and longer than tall: a broad domed skull with a short square muzzle and large dark eyes
/// set wide, the face hair a soft round mass about the muzzle that runs into the gold hair over the ears, and a plume carried over the
/// back. The legs are short, and the long coat, parted down the spine, falls straight on either side to just off the ground.
/// </summary>
public sealed class ShihTzu() : Recipe("shihtzukvz")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.14f, Depth: 0.62f, Width: 0.5f) { Croup = 0.98f, Sway = 0, Tuck = 0.06f, Definition = 0.7f },
        new Legs(Foot.Paw, Wrist: 0.12f, Hock: 0.2f, Bone: 0.11f, Forearm: 0.15f, FootWidth: 0.15f)
        {
            Angulation = 1.15f,
            Stance = 0.1f,
            Pastern = 0.2f,
            Layback = 0.09f,
            Fur = 0.4f,
            Claws = 0.04f,
        },
        new Neck(Length: 0.32f, Rise: 60, Depth: 0.34f, Width: 0.34f),
        Shiba.Build.Head with
        {
            Length = 0.57f,
            Pitch = 3,
            Width = 1.02f,
            Depth = 0.82f,
            Muzzle = 0.14f,
            MuzzleWidth = 0.52f,
            MuzzleDepth = 0.36f,
            Stop = 0.36f,
            Slope = 0,
            Gape = 0.03f,
            IsMouthSoft = true,
            Flews = 0.3f,
            NoseWidth = 0.4f,
            Eyes = new Eyes(Size: 0.135f, Splay: 22, Iris: 0x5C3A1E)
            {
                Opening = 0.74f,
                Drop = 0.36f,
                Slant = 0,
                Spacing = 0.3f,
                Hood = 0.42f,
                Dilation = 0.4f,
            },
            Dome = 0.95f,
        },
        new Ears(Length: 0.5f, Width: 0.2f, Splay: 72) { Droop = 106, Turn = 3, Cup = 0.3f, Roundness = 1, Forward = 0.1f },
        new Tail(Length: 0.55f, Carriage: 75, Curl: 115, 0.07f, 0.08f, 0.075f, 0.06f, 0.04f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptPuppy(figure, elbows: 1);
        var (head, marks, coatMarks) = (body.Head, new DogMarks(body), new CoatMarks(body));
        figure.Fill = 0.75f;
        figure.Emphasis = 1.2f;
        figure.Rig.BindSimplePuppy(body);

        // The tail has one bone, and curls back past it.
        body.Tail.Rooted = false;
        body.AddApron(0.03f);
        AddFace(head);
        AddTopknot(head);
        AddFall(head);
        AddCoat(body, 0.2f);
        body.Tail.AddPlume(0.14f, 0.1f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.6f, Ruff: 0.35f, Back: 0.2f, Flanks: 0.25f, Belly: 0.3f, Tail: 0.8f)
        {
            Legs = 0.4f,
            Feathers = 0.5f,
            Breeches = 0.4f,
            Ears = 0.7f,
            Crown = 0.5f,
            Fall = 0.6f,
        });
        pelage.Grow(length: 0.18f, width: 0.06f, relief: 0.05f, wave: 0.1f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0xECE6DC).With(0xB48C5E, Hood(spot) + spot.On("ear") + Fall(spot) + Blanket(spot))
            .With(0x4A3626, 0.8f * EarTips(spot) + 0.7f * marks.Patch(spot, default, new(0.11f), 0.5f)).With(0xF2E8DA, Parting(spot)),
            length: 0.05f, contrast: 0.08f));

        // The parting shows as a pale line down the middle of the back, where the hair falls away to either side.
        float Parting(Spot spot) => 0.75f * spot.On("trunk") * spot.Topside() * Ease.Step(0.03f, 0.006f, MathF.Abs(spot.Position.X));

        float Hood(Spot spot) =>
            marks.Patch(spot, new(0.2f, 0.1f, -0.22f), new(0.3f, 0.27f, 0.5f), 0.15f) * (1 - coatMarks.Blaze(spot, 0.08f, -0.1f));

        // A gold saddle whose edges break up and fade into the white over the shoulders and down the sides.
        float Blanket(Spot spot) => marks.Saddle(spot, 0.55f + 0.1f * Grain.Smooth(spot.Folded * 5), 0.1f) * (1 - spot.On("tail"))
            * Ease.Step(0.5f, 0.05f, spot.Position.Z + 0.3f * MathF.Abs(spot.Position.Y - 0.85f) + 0.2f * Grain.Smooth(spot.Folded * 7));

        // The hair over the ears is gold, paling where it runs into the white beard.
        float Fall(Spot spot)
        {
            var local = head.Local(spot.Position);
            return spot.On(head.Skull.Name) * Ease.Step(0.3f, 0.4f, MathF.Abs(local.X)) * Ease.Step(-1, -0.6f, local.Y) * Ease.Step(0.75f, 0.6f, local.Z);
        }

        float EarTips(Spot spot) => spot.On("ear") * Ease.Step(0.14f, -0.08f, spot.Position.Y - head.Ear.Tip.Y);
    }

    /// <summary>
    /// The face is trimmed round: short soft hair springs out all round the little nose, over the bridge, the cheeks and the lips, so
    /// that muzzle and cheeks make one rounded mass in which the mouth is hidden, and a short beard rounds it off underneath.
    /// </summary>
    private static void AddFace(MammalHead head)
    {
        var (length, nose) = (head.Length, head.Local(head.Nose[0]));
        head.Skull.Add(head.Mass(new(0, nose.Y - 0.15f, nose.Z - 0.16f), new(0.34f, 0.27f, 0.15f)), 0.1f * length)
            .Add(head.Mass(new(0.19f, nose.Y - 0.1f, nose.Z - 0.25f), new(0.2f, 0.25f, 0.17f)).BothSides(), 0.1f * length)
            .Add(head.Mass(new(0, nose.Y + 0.05f, nose.Z - 0.22f), new(0.2f, 0.12f, 0.14f)), 0.08f * length);
        head.Jaw.Add(head.Mass(new(0, head.MouthAt(0.85f) - 0.13f, nose.Z - 0.3f), new(0.28f, 0.16f, 0.16f)), 0.08f * length);

        // The moustache parts under the nose and falls either side of it over the mouth, and the beard falls from the chin between
        // them, so that the hair of the face runs down into the bib.
        var moustache = new Tube([Lock(0.1f, -0.04f, 0.01f, 0.06f, 0.1f), Lock(0.16f, -0.3f, -0.03f, 0.1f, 0.14f),
            Lock(0.2f, -0.62f, -0.1f, 0.06f, 0.12f)], head.Way(1, 0, 0));
        head.Skull.Add(DogForms.Hanging(moustache.BothSides(), head.At(0, nose.Y, nose.Z), 0.035f, 0.01f, head.At(0, nose.Y - 0.6f, 0).Y,
            0.02f), 0.06f * length);
        var beard = new Tube([Lock(0, -0.3f, -0.2f, 0.12f, 0.2f), Lock(0, -0.56f, -0.26f, 0.14f, 0.24f), Lock(0, -0.84f, -0.34f, 0.06f, 0.2f)],
            head.Way(1, 0, 0));
        head.Jaw.Add(DogForms.Hanging(beard, head.At(0, nose.Y - 0.3f, nose.Z - 0.3f), 0.04f, 0.012f, head.At(0, nose.Y - 0.85f, 0).Y, 0.03f),
            0.06f * length);

        Section Lock(float x, float y, float z, float thickness, float width) =>
            new(head.At(x, nose.Y + y, nose.Z + z), width * length, thickness * length);
    }

    /// <summary>
    /// The hair of the crown and the ears falls together from the sides of the skull, level with the eyes, as one soft mass that
    /// hangs past the cheeks and runs into the beard; the ear leather is lost in it.
    /// </summary>
    private static void AddFall(MammalHead head)
    {
        var length = head.Length;
        var fall = new Tube([Side(0.26f, -0.04f, 0.38f, 0.06f, 0.16f), Side(0.42f, -0.3f, 0.44f, 0.1f, 0.24f), Side(0.46f, -0.64f, 0.5f, 0.11f, 0.26f),
            Side(0.43f, -0.94f, 0.54f, 0.09f, 0.24f), Side(0.39f, -1.12f, 0.57f, 0.04f, 0.18f)], head.Way(0, 0, 1));
        head.Skull.Add(DogForms.Hanging(fall.BothSides(), head.At(0, -0.4f, 0.45f), 0.05f, 0.028f, head.At(0, -1.16f, 0.55f).Y, 0.03f),
            0.08f * length);

        // Under the eyes the cheek hair fills out to the fall, so that face and ears make one rounded mass.
        head.Skull.Add(head.Mass(new(0.3f, -0.66f, 0.68f), new(0.17f, 0.2f, 0.2f)).BothSides(), 0.1f * length);

        Section Side(float x, float y, float z, float thickness, float width) => new(head.At(x, y, z), width * length, thickness * length);
    }

    /// <summary>
    /// The coat is parted down the spine and falls from the parting on either side, straight and heavy, to a hem at
    /// <paramref name="hem"/> just off the ground about the legs. Between the fore and hind legs the hem rises towards the belly, so
    /// that the hair hangs round each leg as a column and the feet peep out below.
    /// </summary>
    private static void AddCoat(MammalBody body, float hem)
    {
        var trunk = body.Trunk;
        var coat = new Loft([Slice(-0.1f, 0.12f, 0.5f), Slice(0.2f, 0, 1), Slice(0.65f, 0, 1), Slice(0.95f, 0.06f, 0.6f)], Vector3.UnitZ);
        var (middle, reach) = (body.Z(0.5f), MathF.Abs(body.Z(0.78f) - body.Z(0.5f)));
        trunk.Add(DogForms.Hanging(coat, new(0, 0.6f, middle), 0.06f, 0.05f,
            at => hem + 0.2f * MathF.Max(0, 1 - Square((at.Z - middle) / reach)), 0.025f, wander: 0.08f), 0.08f);

        // Along the parting the hair lies flat, so the back is a shallow groove between two rolls.
        trunk.Carve(new Tube([Along(0.12f), Along(0.5f), Along(0.86f)]), 0.03f);

        // The skirt is widest at its hem, and rises a little towards the chest and the thighs.
        Section Slice(float share, float rise, float flare)
        {
            var centre = new Vector3(0, trunk[2].Y - 0.12f, body.Z(share));
            var top = trunk.Surface(centre, Vector3.UnitY).Y;
            return Section.Slice(centre.Z, top + 0.03f, hem + rise, trunk.Surface(centre, Vector3.UnitX).X + 0.015f + 0.03f * flare, -0.45f * flare);
        }

        Section Along(float share)
        {
            var centre = new Vector3(0, trunk[2].Y, body.Z(share));
            return new(trunk.Surface(centre, Vector3.UnitY) + new Vector3(0, 0.035f, 0), 0.025f);
        }

        static float Square(float x) => x * x;
    }

    /// <summary>The hair of the forehead is gathered in a band, and falls back from it in one soft tuft.</summary>
    private static void AddTopknot(MammalHead head)
    {
        var length = head.Length;
        var band = head.At(0, 0.06f, 0.55f);
        head.Skull.Add(new Loft([new(head.At(0, -0.08f, 0.55f), 0.16f * length), new(band, 0.05f * length)], caps: 0.3f), 0.04f * length)
            .Add(Ovoid.Between(band, head.At(0, 0.02f, 0.3f), 0.11f * length, 0.08f * length), 0.05f * length)
            .Add(Piece.Strand([new(band - Vector3.UnitY * 0.01f, 0.065f * length), new(band + Vector3.UnitY * 0.01f, 0.06f * length)],
                sides: 12, rings: 2).Coloured(0xC03848));

        // The ribbon is tied in a bow before the topknot: a knot with a loop swelling out to either side.
        var knot = head.At(0, 0.02f, 0.6f);
        head.Skull.AddBoth(Piece.Strand([Ribbon(0, 0.03f, 0.025f), Ribbon(0.05f, 0.06f, 0.02f), Ribbon(0.09f, 0.045f, 0.016f),
            Ribbon(0.105f, 0, 0)], head.Way(0, 1, 0), sides: 8, rings: 7).Coloured(0xC03848));

        Section Ribbon(float reach, float breadth, float thickness) =>
            new(knot + head.Way(reach, 0.1f * reach, -0.15f * reach) * length, breadth * length, thickness * length);
    }
}
