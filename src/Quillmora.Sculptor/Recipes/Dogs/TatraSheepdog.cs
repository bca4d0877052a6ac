using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;

namespace Quillmora.Sculptor.Recipes;

/// <summary>
/// A big, strong, pure white mountain dog, lighter and more wolf-like than the other white guardians, only a little longer than
/// tall, on legs of good bone, in a dense, long, slightly wavy coat laid in locks: a mane on the neck and breast, feathering behind
/// the forelegs, breeches on the thighs and a heavy brush carried low; a wedge of a head with a moderate stop and a muzzle about as
/// long as the skull, dark eyes rimmed in black, and small triangular ears set at the level of the eyes that lie close to the head.
/// </summary>
public sealed class TatraSheepdog() : Recipe("dogtatrasheepdog9q")
{
    private static readonly Mammal Build = new(
        new Torso(Length: 1.05f, Depth: 0.48f, Width: 0.4f) { Croup = 0.97f, Sway = 0.01f, Tuck = 0.28f, Underline = 0.7f, Keel = 0.2f, Loin = 0.15f, Hips = 0.95f, Definition = 0.5f },
        new Legs(Foot.Paw, Wrist: 0.16f, Hock: 0.25f, Bone: 0.088f, Forearm: 0.148f, FootWidth: 0.132f)
        {
            IsLeanHocked = true,
            Angulation = 1.4f,
            Stifle = 0.47f,
            Thigh = 1.1f,
            Stance = 0.08f,
            Fur = 0.45f,
            Pastern = 0.25f,
        },
        new Neck(Length: 0.34f, Rise: 40, Depth: 0.36f, Width: 0.32f),
        Wolf.Build.Head with
        {
            Length = 0.45f,
            Pitch = 8,
            Width = 0.66f,
            Depth = 0.64f,
            Muzzle = 0.34f,
            MuzzleWidth = 0.34f,
            MuzzleDepth = 0.36f,
            Stop = 0.34f,
            Dome = 0.65f,
            Flews = 0.55f,
            Fangs = 0.08f,
            NoseWidth = 0.56f,
            Eyes = Wolf.Build.Head.Eyes with { Iris = 0x2E1A0E, Slant = 10, Opening = 0.62f },
        },
        new Ears(Length: 0.33f, Width: 0.31f, Splay: 86) { Droop = 108, Turn = 4, Cup = 0.3f, Roundness = 0.2f, Forward = 0.06f, Fur = 0.8f },
        new Tail(Length: 0.74f, Carriage: -76, Curl: 30, 0.09f, 0.125f, 0.13f, 0.1f, 0.045f));

    public override void Sculpt(Maquette figure)
    {
        var body = Build.SculptDog(figure);
        body.Head.AddLipMargin();
        figure.Rig.BindDog(body).Spread(body.Head.Tongue, "tongue", "tongue1", "tongue2", "tongue_end______")
            .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|R}_Ear_02SHJnt{|1}");
        body.Head.AddFrill(0.08f);
        PadEars(body.Head);
        body.AddCollar(0.09f);
        body.AddApron(0.05f);
        body.AddSkirt(0.06f);
        body.AddFeathers(0.075f);

        // The coat hangs in soft locks behind the thighs.
        body.HindLeg.Add(body.HindLeg.Feathering(0.8f, 1.7f, 0.09f), 0.02f);

        // The brush is plumed: long hair hangs from under the whole length of the tail and past its tip.
        body.Tail.Add(body.Tail.Feathering(1.2f, 7.6f, 0.11f), 0.03f);
        var pelage = new Pelage(body, new Furnishings(Cheeks: 0.6f, Ruff: 1.2f, Back: 0.6f, Flanks: 0.6f, Belly: 0.9f, Tail: 0.9f)
        {
            Ears = 0.4f,
            Legs = 0.45f,
            Feathers = 1.3f,
            Breeches = 1.1f,
            Fall = 0.2f,
        });
        pelage.Grow(length: 0.3f, width: 0.046f, relief: 0.55f, wave: 0.45f);
        var marks = new DogMarks(body);
        figure.Coat("normal1", pelage.Paint(spot => Color.Hex(0xECEAE4).With(0xDCD8CE, 0.3f * spot.Underside())
            .With(0x201A18, 0.85f * marks.Eyeliner(spot)), length: 0.05f, contrast: 0.05f), 0.15f);
    }


    /// <summary>Thick, short hair over both faces of the ear, so that it hangs as a soft felted triangle and not a leaf.</summary>
    private static void PadEars(MammalHead head)
    {
        var (ear, length) = (head.Ear, 3 * Vector3.Distance(head.Ear[1], head.Ear[2]));
        ear.Add(new Tube([Pad(0.2f, 0.08f, 0.54f), Pad(1.1f, 0.08f, 0.54f), Pad(2.1f, 0.06f, 0.38f), Pad(2.8f, 0.035f, 0.16f)], new(1, 1, 0)),
            0.06f);

        Section Pad(float station, float thickness, float width) => new(ear.At(station), thickness * length, width * length);
    }
}
