/*
 * Builds a husky puppy by overriding proportions of Shiba.Build, then sculpting, furring and
 * painting it. Sculpt passes Build through Young and SculptPuppy to get a body, and adds forelegs,
 * frill, apron and skirt to that same body before Pelage takes it. The pelage grows its hair first
 * and then paints the coats "0", "3" and "4".
 */
using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A leggy sled puppy with blue eyes in a white mask, tall close-set ears and a sickle tail.</summary>
public sealed class Husky() : Recipe("puppyhuskyzq")
{
    /// <summary>
    /// The neck, and head and leg values not set here, come from Shiba.Build, so an edit there
    /// reshapes this dog too. Young still alters these numbers: head length 0.4 becomes 0.488 and
    /// Stop 0.18 becomes 0.26.
    /// </summary>
    private static readonly Mammal Build = Shiba.Build with
    {
        Torso = Shiba.Build.Torso with { Length = 1.05f, Depth = 0.47f, Width = 0.35f, Tuck = 0.28f },
        Legs = Shiba.Build.Legs with
        {
            Bone = 0.088f,
            Forearm = 0.152f,
            FootWidth = 0.128f,
            Angulation = 1.3f,
            Thigh = 1.2f,
            Stance = 0.09f,
            WristPad = 0.35f,
            Pastern = 0.3f,
            IsLeanHocked = true,
        },
        Head = Shiba.Build.Head with
        {
            Length = 0.4f,
            Width = 0.62f,
            Depth = 0.63f,
            Muzzle = 0.54f,
            MuzzleWidth = 0.24f,
            MuzzleDepth = 0.26f,
            Stop = 0.18f,
            LipFall = 0.12f,
            Eyes = Shiba.Build.Head.Eyes with { Iris = 0x9CD4F6, Size = 0.078f, Slant = 14, Opening = 0.5f },
        },
        Ears = new Ears(Length: 0.38f, Width: 0.32f, Splay: 17)
        {
            Fur = 0.5f,
            Roundness = 0.2f,
            Turn = 25,
            Cup = 0.8f,
            Forward = 0.06f,
            Lining = 0xE8E0DC
        },
        Tail = new Tail(Length: 0.66f, Carriage: 10, Curl: 70, 0.12f, 0.18f, 0.185f, 0.13f, 0.04f),
    };

    public override void Sculpt(Maquette figure)
    {
        // Frame 0.4 takes Bone from 0.088 to about 0.095, so the wrist pad is sized from 0.8 ×
        // 0.095 = 0.076. An elbows value above zero makes SculptPuppy add elbow points and carve
        // the pockets behind them.
        var body = Build.Young(frame: 0.4f).SculptPuppy(figure, wrists: 0.8f, elbows: 0.6f);
        var marks = new DogMarks(body);
        figure.Fill = 0.78f;
        figure.Rig.BindExpressivePuppy(body);
        body.AddForelegBones();
        body.Head.AddFrill(0.045f);
        body.AddApron(0.045f);
        body.AddSkirt(0.01f);
        var pelage = new Pelage(body, Shiba.Plush with { Ruff = 0.55f, Tail = 2 });
        pelage.Grow(length: 0.2f, width: 0.055f, relief: 0.09f);
        var white = pelage.Paint(spot => Color.Hex(0xF3F0EA).With(0xE0D4C0, 0.4f * spot.Topside())
            .With(0x4A4240, 0.6f * marks.Eyeliner(spot)),
            length: 0.05f, contrast: 0.06f);
        figure.Coat("0", pelage.Paint(spot => Color.Hex(0x78777A).With(0x303136, marks.Saddle(spot, 0.75f, 0.15f) + 0.7f * spot.Topside())
            .With(0xF3F0EA, marks.SledDog(spot) + 0.3f * marks.Harness(spot))
            .With(0x28262A, marks.Eyeliner(spot)), length: 0.05f, contrast: 0.18f));
        // Coats "3" and "4" share one painting; "4" differs in its unlit material.
        figure.Coat("3", white);
        figure.Coat("4", new MaterialFile { Shading = Shading.Unlit }, white);
    }
}
