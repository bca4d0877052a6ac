/*
 * Extension methods tie the parts of a sculpted MammalBody to the named joints of a skeleton, one
 * method for each naming scheme. Each is a single chain that ends by returning the rig, so a
 * recipe can go on binding, as Rottweiler does with its ears after BindDog. The names must match
 * the skeleton's joints letter for letter, and a choice in braces such as {l|r} stands for the two
 * sides. BindExpressivePuppy also calls AddLowerLids in mid-chain to get the part for its lower
 * lids.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs that dogs share.</summary>
public static class DogRig
{
    /// <summary>The grown dogs' rig, which the camels have too.</summary>
    public static Rig BindDog(this Rig rig, MammalBody body) => rig
        .Spread(body.Trunk, ["ROOTSHJnt", .. Rig.Numbered("Spine_##SHJnt", 1, 4), "Spine_TopSHJnt"])
        .Spread(body.Neck, Rig.Numbered("Neck_##SHJnt", 1, 3))
        .Bind(body.Head.Skull, "Neck_TopSHJnt").Bind(body.Head.Jaw, "Head_JawSHJnt")
        .Spread(body.Head.Ear, [.. Rig.Numbered("{l|r}_Ear_##SHJnt", 1, 3), .. Rig.Numbered("{l|r}_Ear##_AuxSHJnt", 1, 2)])
        .Bind(body.Foreleg, "{l|r}_Clavicle_01_01SHJnt")
        .Bind(body.Foreleg, ["{l|r}_Clavicle_AuxSHJnt", .. Leg("Front", "Hip", "Knee", "Ankle", "Ball")])
        .Bind(body.HindLeg, [.. Leg("Hind", "Hip", "Knee1", "Knee2", "Ankle", "Ball")])
        .Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 1, 8));

    /// <summary>The puppies' rig with a neck, a tongue and eyelids.</summary>
    public static Rig BindExpressivePuppy(this Rig rig, MammalBody body) => rig
        .Spread(body.Trunk, 1.2f, 0, "hips").Spread(body.Trunk, 1.2f, 4, "spine1", "spine2").Spread(body.Neck, "neck0", "neck1")
        .Bind(body.Head.Skull, "head").Bind(body.Head.Jaw, "jaw").Spread(body.Head.Tongue, "tongue", "tongue1")
        .Bind(body.Head.Ear, "{L|R}_ear").Bind(body.Head.Lid, "{L|R}_eye_up").Bind(body.Head.AddLowerLids(), "{L|R}_eye_down")
        .Bind(body.Foreleg, "{L|R}_shoulder", "{L|R}_arm", "{L|R}_forearm", "{L|R}_hand", "{L|R}_finger")
        .Bind(body.HindLeg, "{L|R}_leg", "{L|R}_knee", "{L|R}_foot", "{L|R}_toe")
        .Spread(body.Tail, Rig.Numbered("tail#", 0, 3));

    /// <summary>The puppies' plainer rig, whose "Neck" carries the forelegs.</summary>
    public static Rig BindSimplePuppy(this Rig rig, MammalBody body) => rig
        .At(body.Trunk, 1.2f, "Spine1").At(body.Trunk, 2.7f, "Neck").Bind(body.Head.Skull, "Head").Bind(body.Head.Jaw, "Ponytail1")
        .Bind(body.Foreleg, "{L|R} Clavicle", "{L|R} UpperArm", "{L|R} Forearm", "{L|R} Hand")
        .Bind(body.HindLeg, "{L|R} Thigh", "{L|R} Calf", "{L|R} Foot", "{L|R} Toe0").Bind(body.Tail, "Tail");

    /// <summary>
    /// The doubled braces come out of the interpolated string as single ones, so "Front" with "Hip"
    /// gives "{l|r}_FrontLeg_HipSHJnt" and the choice of side is left in the name. The names keep
    /// the order of the arguments, which has to run down the leg from the hip.
    /// </summary>
    private static IEnumerable<string> Leg(string end, params string[] joints) => joints.Select(joint => $"{{l|r}}_{end}Leg_{joint}SHJnt");
}
