using Quillmora.Engine;
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Coats;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>A stooping man-wolf with a bare, muscled chest, a shaggy mane, long clawed arms and a snarl.</summary>
public sealed class Werewolf() : Recipe("werewolfxq")
{
    public override void Sculpt(Maquette figure)
    {
        var body = new WerewolfBody(figure, Wolf.Build.Head with { Length = 0.37f, Pitch = 6, Fangs = 0.13f }, Wolf.Build.Ears);
        var rig = figure.Rig.Bind(body.Trunk, null, " Spine", null, " Spine1").Bind(body.Neck, " Neck", " Neck1")
            .Bind(body.Head.Skull, " Head").Bind(body.Head.Jaw, " Queue de cheval 1")
            .Bind(body.Tail, [" Tail", .. Rig.Numbered(" Tail#", 1, 4)])
            .Bind(body.Arm, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm").Bind(body.Hand, "{L|R} Hand")
            .Bind(body.Leg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot", "{L|R} Toe0");
        foreach (var (i, finger) in body.Fingers.Index())
        {
            rig.Bind(finger, $"{{L|R}} Finger{i}", $"{{L|R}} Finger{i}1", $"{{L|R}} Finger{i}2");
        }

        body.Neck.AddAll(Hair.Around(body.Neck, 0.5f, 1.8f, 40, new(0, -1, -0.5f), 0.16f, 0.05f, body.Trunk).Select(hair => hair with { Row = 1 }));
        figure.Coat("0", spot => Color.Hex(0x5A4C42).Furred(spot, 0.006f, 0.16f));
        figure.Coat("1", spot => Color.Hex(0x8C8C90).Furred(spot, 0.006f, 0.16f));
        figure.Coat("hair_0", new MaterialFile { Color = Color.Hex(0x38322E) });
    }
}
