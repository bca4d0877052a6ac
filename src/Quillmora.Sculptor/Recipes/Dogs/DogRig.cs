using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rig that the grown dogs share.</summary>
public static class DogRig
{
    public static Rig BindDog(this Rig rig, MammalBody body) => rig
        .Spread(body.Trunk, ["ROOTSHJnt", .. Rig.Numbered("Spine_##SHJnt", 1, 4), "Spine_TopSHJnt"])
        .Spread(body.Neck, Rig.Numbered("Neck_##SHJnt", 1, 3))
        .Bind(body.Head.Skull, "Neck_TopSHJnt").Bind(body.Head.Jaw, "Head_JawSHJnt")
        .Spread(body.Head.Ear, "{l|r}_Ear_01SHJnt", "{l|r}_Ear01_AuxSHJnt", "{l|r}_Ear02_AuxSHJnt")
        .Bind(body.Foreleg, ["{l|r}_Clavicle_AuxSHJnt", .. Leg("Front", "Hip", "Knee", "Ankle", "Ball")])
        .Bind(body.HindLeg, [.. Leg("Hind", "Hip", "Knee1", "Knee2", "Ankle")])
        .Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 1, 8));

    private static IEnumerable<string> Leg(string end, params string[] joints) => joints.Select(joint => $"{{l|r}}_{end}Leg_{joint}SHJnt");
}
