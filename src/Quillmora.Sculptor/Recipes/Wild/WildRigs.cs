using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Forms;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rigs that the wild mammals share, each called after the way its bones are named.</summary>
public static class WildRigs
{
    /// <summary>Bones such as "RigLBLeg1". Some figures have a third leg bone, which moves their ankle down to the paw.</summary>
    public static Rig BindLettered(this Rig rig, MammalBody body)
    {
        var head = body.Head;
        string[] leg = rig.Has("LBLeg3") ? ["1", "2", "3", "Ankle", "Digit11"] : ["1", "2", "Ankle", "Digit11", "Digit12"];
        return rig
            .Spread(body.Trunk, 0.6f, 4, [.. Rig.Numbered("Spine#", 1, 3), "Chest"])
            .Spread(body.Neck, ["Neck", .. Rig.Numbered("Neck#", 1, 3)])
            .Bind(head.Skull, "Head").Bind(head.Jaw, "Jaw").Bind(head.Jaw, "Jaw1").Bind(head.Eye, "{L|R}Eye1")
            .Spread(head.Tongue, [.. Rig.Numbered("Tongue#", 1, 3), .. Rig.Numbered("Tongue_#", 1, 3)])
            .Spread(head.Ear, "{L|R}Ear", "{L|R}Ear1").Spread(head.Lid, "{L|R}Eyelid", "{L|R}Eyelid1")
            .Bind(body.Foreleg, ["{L|R}FLegCollarbone", .. leg.Select(joint => "{L|R}FLeg" + joint)])
            .Bind(body.HindLeg, [.. leg.Select(joint => "{L|R}BLeg" + joint)])
            .Spread(body.Tail, Rig.Numbered("Tail#", 1, 8));
    }

    /// <summary>Bones such as "l_HindLeg_HipSHJnt": the dogs' rig with a longer neck and toes.</summary>
    public static Rig BindSuffixed(this Rig rig, MammalBody body) => rig.BindDog(body)
        .Spread(body.Trunk, 0.5f, 4, [.. Rig.Numbered("Spine_##SHJnt", 1, 4), "Spine_TopSHJnt"])
        .Spread(body.Neck, Rig.Numbered("Neck_##SHJnt", 1, 5))
        .Bind(body.Foreleg, "{l|r}_Clavicle_01_01SHJnt").At(body.HindLeg, 4, "{l|r}_HindLeg_BallSHJnt");

    /// <summary>The limbs, head and tail of a rig with bones such as "Bip01_L_Thigh"; the spine differs from figure to figure.</summary>
    public static Rig BindBiped(this Rig rig, MammalBody body) => rig
        .Bind(body.Head.Skull, "_Head").Spread(body.Head.Jaw, "Mouth_01", "Ponytail1")
        .Spread(body.Head.Tongue, Rig.Numbered("Tongue_##", 1, 2)).Bind(body.Head.Ear, "Ear_{L|R}_01").Bind(body.Head.Lid, "Eye_{L|R}_01")
        .Bind(body.Foreleg, "{L|R}_Clavicle", "{L|R}_UpperArm", "{L|R}_Forearm", "{L|R}_Hand", "{L|R}_Finger0")
        .Bind(body.HindLeg, "{L|R}_Thigh", "{L|R}_Calf", "{L|R}_HorseLink", "{L|R}_Foot", "{L|R}_Toe0")
        .Spread(body.Tail, ["_Tail", .. Rig.Numbered("_Tail#", 1, 3), .. Rig.Numbered("Tail_##", 1, 4)]);

    /// <summary>The limbs and head of a rig with bones such as "leftLeg1_LoResUpperLeg".</summary>
    public static Rig BindNumbered(this Rig rig, MammalBody body)
    {
        string[] leg = ["UpperLeg", "LowerLeg", "Foot", "Toe"];
        return rig.Bind(body.Neck, "head1_neck").Bind(body.Head.Skull, "head1_head").Spread(body.Head.Jaw, "jaw", "Jaw")
            .Bind(body.Foreleg, [null, .. leg.Select(joint => "{left|right}Leg1_LoRes" + joint)])
            .Bind(body.HindLeg, [.. leg.Select(joint => "{left|right}Leg2_LoRes" + joint)])
            .Spread(body.Tail, ["loResPelvis", .. Rig.Numbered("tail1_Joint#", 1, 4)]);
    }

    /// <summary>Bones such as "l_Humerus_bone".</summary>
    public static Rig BindAnatomical(this Rig rig, MammalBody body)
    {
        var head = body.Head;
        return rig.Spread(body.Trunk, 0.6f, 4, Rig.Numbered("Spine#_bone", 1, 3)).Spread(body.Neck, "NeckBase_bone", "Neck_bone")
            .Bind(head.Skull, "Head_bone").Spread(head.Jaw, "Mandible_bone", "Jaw_bone").Bind(head.Nose, "Snout_bone")
            .Spread(head.Ear, Sided("Ear", "Ear2")).Spread(head.Lid, Sided("UpperEyelid", "EyelidUpper"))
            .Spread(head.AddLowerLids(), Sided("LowerEyelid", "EyelidLower"))
            .Bind(body.Foreleg, Sided("Scapula", "Humerus", "Radius", "Metacarpus", "Paw"))
            .Bind(body.HindLeg, Sided("Thigh", "Knee", "Ankle", "Toe"))
            .Spread(body.Tail, ["Sacrum_bone", "TailBase_bone", .. Rig.Numbered("Tail#_bone", 1, 7), "TailEnd_bone"]);

        static string[] Sided(params string[] names) => Rig.Named("{l|r}_#_bone", names);
    }

    /// <summary>One bone for each toe, from the inside outwards.</summary>
    public static Rig BindToes(this Rig rig, IReadOnlyList<Part> toes, string format, params string[] names) =>
        toes.Zip(Rig.Named(format, names)).Aggregate(rig, (bound, toe) => bound.Bind(toe.First, toe.Second));
}
