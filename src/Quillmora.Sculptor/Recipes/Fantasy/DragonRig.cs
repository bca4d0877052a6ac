using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>What the rigs of the gold, green and red dragons share.</summary>
internal static class DragonRig
{
    /// <summary>Binds the head, the tail and the legs down to the feet.</summary>
    public static Rig BindExtremities(this SaurianBody body) => body.Figure.Rig
        .Bind(body.Head.Skull, " Head").Bind(body.Head.Jaw, " Ponytail1").Bind(body.Head.Jaw, " Queue de cheval 1")
        .Spread(body.Tail, [" Tail", .. Rig.Numbered(" Tail#", 1, 20)])
        .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} HorseLink", "{L|R} Foot")
        .Bind(body.Foreleg, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand");

    /// <summary>A winged dragon's first neck bone is its shoulder girdle, and each of its fingers has three joints.</summary>
    public static Rig BindWinged(this SaurianBody body)
    {
        var rig = body.BindExtremities().Spread(body.Trunk, 0.2f, 3.3f, " Spine", " Spine1", " Spine2").At(body.Trunk, 3.3f, " Neck")
            .Spread(body.Neck, Rig.Numbered(" Neck#", 1, 5));
        foreach (var (i, finger) in body.Fingers.Index())
        {
            rig.Bind(finger, $"{{L|R}} Finger{i}", $"{{L|R}} Finger{i}1", $"{{L|R}} Finger{i}2");
        }

        return rig;
    }
}
