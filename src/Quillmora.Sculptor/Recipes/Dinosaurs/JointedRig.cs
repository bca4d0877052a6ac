/*
 * Binds the backbone, skull and jaw to this skeleton and returns the rig, so that a recipe can
 * chain on the limbs using names from Sided.
 */
using Quillmora.Sculptor.Anatomy;
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Recipes;

/// <summary>The rig whose bones all end in "SHJnt".</summary>
internal static class JointedRig
{
    public static Rig BindJointedBackbone(this SaurianBody body) => body.Figure.Rig
        .Spread(body.Trunk, ["ROOTSHJnt", .. Rig.Numbered("Spine_0#SHJnt", 1, 3), "Spine_TopSHJnt"])
        .Spread(body.Neck, Rig.Numbered("Neck_0#SHJnt", 1, 2))
        .Spread(body.Tail, Rig.Numbered("Tail_01_##SHJnt", 1, 15)).Bind(body.Head.Skull, "Neck_TopSHJnt")
        .Bind(body.Head.Jaw, "Head_JawSHJnt");

    /// <summary>
    /// The side comes before the bone's name here, as in "_{l|r}_" followed by the name and
    /// "SHJnt".
    /// </summary>
    public static string[] Sided(params string[] bones) => Rig.Named("_{l|r}_#SHJnt", bones);
}
