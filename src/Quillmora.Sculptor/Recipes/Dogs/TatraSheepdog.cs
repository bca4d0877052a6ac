using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A big, strong, pure white mountain dog, only a little longer than tall, on legs of good length and bone, in a dense, slightly
/// wavy coat that shows the body beneath, with a mane, breeches and a plumed tail; a broad, slightly domed skull with a brow step and a
/// marked stop, a broad wedge of a muzzle about as long as the skull, dry tight lips, dark oblique eyes rimmed in black, and
/// triangular ears set at the level of the eyes that hang flat against the cheeks under thick hair.
/// </summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.1f, Depth: 0.5f, Width: 0.4f) { Croup = 0.98f, Sway = 0.01f, Tuck = 0.18f, Hips = 0.95f, Definition = 0.45f },
        new Legs(Foot.Paw, Wrist: 0.15f, Hock: 0.24f, Bone: 0.084f, Forearm: 0.148f, FootWidth: 0.132f)
        {
            Angulation = 1.25f,
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.4f,
        },
        new Neck(Length: 0.34f, Rise: 48, Depth: 0.34f, Width: 0.31f),
        Dalmatian.Build.Head with
        {
            Length = 0.46f,
            Pitch = 4,
            Width = 0.76f,
            Depth = 0.62f,
            Muzzle = 0.38f,
            MuzzleWidth = 0.5f,
            MuzzleDepth = 0.35f,
            Stop = 0.38f,
            Slope = 0.02f,
            Dome = 0.9f,
            Flews = 0.25f,
            Gape = 0.3f,
            NoseWidth = 0.38f,
            Eyes = Dalmatian.Build.Head.Eyes with { Size = 0.094f, Opening = 0.6f, Slant = 14, Drop = 0.28f, Iris = 0x2E1A0E, Spacing = 0.2f },
        },
        new Ears(Length: 0.42f, Width: 0.38f, Splay: 138) { Droop = 40, Turn = 4, Cup = 0.12f, Roundness = 0.45f, Forward = 0.1f, Fur = 0.8f },
        new Tail(Length: 0.88f, Carriage: -68, Curl: 60, 0.09f, 0.15f, 0.19f, 0.17f, 0.07f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Head.AddFrill(0.05f);
        PadEars(body.Head);
        body.AddCollar(0.11f);
        body.AddApron(0.05f);
        body.AddSkirt(0.06f);
        body.AddFeathers(0.05f);
        AddFeathering(body);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.25f, Ruff: 1, Back: 0.6f, Flanks: 0.7f, Belly: 1, Tail: 1.4f)
        {
            Ears = 0.4f,
            Crown = 0,
            Legs = 0.6f,
            Feathers = 0.8f,
            Breeches = 1,
            Fall = 0.5f,
        });
        pelage.Grow(length: 0.24f, width: 0.06f, relief: 0.25f, wave: 0.25f);
        var marks = new DogMarks(body);
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0xECEAE4).With(0xDCD8CE, 0.3f * spot.Underside())
            .With(0x201A18, 0.85f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.09f), 0.15f);
    }

    /// <summary>
    /// The coat hangs in soft locks behind the thighs, and in a flag along the underside of the tail.
    /// </summary>
    private static void AddFeathering(MammalBody body)
    {
        var (hind, tail) = (body.HindLeg, body.Tail);
        hind.Add(hind.Feathering(0.8f, 1.7f, 0.09f), 0.02f);
        tail.Add(tail.Feathering(0.6f, tail.Stations.Count - 1.6f, 0.1f, -Vector3.UnitY), 0.02f);
    }

    /// <summary>Thick, short hair over both faces of the ear, so that it hangs as a soft felted triangle and not a leaf.</summary>
    private static void PadEars(MammalHead head)
    {
        var (ear, length) = (head.Ear, 3 * Vector3.Distance(head.Ear[1], head.Ear[2]));
        ear.Add(new Tube([Pad(0.4f, 0.05f, 0.36f), Pad(1.1f, 0.055f, 0.36f), Pad(2.1f, 0.04f, 0.24f), Pad(2.7f, 0.025f, 0.11f)], new(1, 1, 0)),
            0.035f);

        Section Pad(float station, float thickness, float width) => new(ear.At(station), thickness * length, width * length);
    }
}
