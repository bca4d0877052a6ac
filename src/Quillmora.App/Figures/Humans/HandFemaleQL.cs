/*
 * Defines one hand figure whose left and right versions differ only in name, slug and side. Each
 * override first prepares the registry it is handed, then adds its bones, clips, skins or the
 * single slider. The side given in Variants is kept by the instance until AddBones needs it.
 */
namespace Quillmora.App.Figures;

/// <summary>A woman's left and right hand. The side mirrors the axes of the thumb.</summary>
public sealed class HandFemaleQL(string name, string slug, int side) : FigureDefinition
{
    /// <summary>
    /// Builds a new array with new figures on each read, so hold on to the result where the same
    /// instances are needed again.
    /// </summary>
    public static HandFemaleQL[] Variants =>
    [
        new("Female Left Hand", "handleftfemaleql", side: -1),
        new("Female Right Hand", "handrightfemaleql", side: 1),
    ];

    public override FigureInfo Info { get; } = new(name, slug, "HandsFemaleQL")
    {
        Package = "handsfemaleql",
        Tags = ["hands", "bodypart", "human"],
        Credit = Constants.CREDIT_QL,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default)
    {
        Offset = new(1.76f, 1.15f, 0),
        Rotation = new(0, 180, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For("Hand");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Replaces the parameter, so the finger rig and the thumb lines below both go through the
        // shifted registry.
        bones = bones.Within(indexShift: 1);
        bones.InitializeBonesOriginIndexIs("hand_joint");

        HandRig.AddWristAndFingers(bones);
        // With side -1 the axis numbers become 2, -1, -3, and with side 1 they become 2, 1, 3.
        bones.AddBoneXYZ(Free, Starts, "thumb_prox", 41, 47, "Thumb Metacarpal", 2, side, 3 * side, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "thumb_inter", 42, 46, "Thumb Proximal", 2, side, 3 * side);
        bones.AddBoneXYZ(Lever, Joins, "thumb_dist", 43, 45, "Thumb Distal", 2, side, 3 * side);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips = clips.Within("vr_hand_female_armature|");
        clips.InitializeAnimationCreation(0, 0.17f);
        HandClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_handfemaleql_", "img_skin_handfemaleql_",
            new SkinRow("vr_female_hand", 1, SkinSets.Standard(Constants.CommonToon_001, [.. SkinSets.Colorations(6), "unlit"])));
    }

    protected override void AddSliders(ISliderRegistry sliders)
    {
        sliders.InitializeAdjFeatureCreation("vr_female_hand");
        sliders.AddAdjF("Fist Padding", 0);
    }
}
