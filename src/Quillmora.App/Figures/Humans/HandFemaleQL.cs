namespace Quillmora.App.Figures;

/// <summary>A woman's left and right hand. The side mirrors the axes of the thumb.</summary>
public sealed class HandFemaleQL(string name, string slug, int side) : FigureDefinition
{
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

    public override FigureTitles LoadTitleInfo() => FigureTitles.For("Hand");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("hand_joint");

        bones.AddBoneXYZ(Free, Starts, "hand_joint", 4, 41, "Wrist", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "index_bone", 5, 13, "Index Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "index_prox", 6, 12, "Index Proximal", 2, 3, -1, "Index Finger");
        bones.AddBoneXYZ(Lever, Joins, "index_inter", 7, 11, "Index Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "index_dist", 8, 10, "Index Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "little_bone", 14, 22, "Little Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "little_prox", 15, 21, "Little Proximal", 2, 3, -1, "Little Finger");
        bones.AddBoneXYZ(Lever, Joins, "little_inter", 16, 20, "Little Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "little_dist", 17, 19, "Little Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "middle_bone", 23, 31, "Middle Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "middle_prox", 24, 30, "Middle Proximal", 2, 3, -1, "Middle Finger");
        bones.AddBoneXYZ(Lever, Joins, "middle_inter", 25, 29, "Middle Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "middle_dist", 26, 28, "Middle Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "ring_bone", 32, 40, "Ring Metacarpal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "ring_prox", 33, 39, "Ring Proximal", 2, 3, -1, "Ring Finger");
        bones.AddBoneXYZ(Lever, Joins, "ring_inter", 34, 38, "Ring Middle", 2, 3, -1);
        bones.AddBoneXYZ(Lever, Joins, "ring_dist", 35, 37, "Ring Distal", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "thumb_prox", 42, 48, "Thumb Metacarpal", 2, side, 3 * side, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "thumb_inter", 43, 47, "Thumb Proximal", 2, side, 3 * side);
        bones.AddBoneXYZ(Lever, Joins, "thumb_dist", 44, 46, "Thumb Distal", 2, side, 3 * side);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Poses");
        clips.AddAnimation("vr_hand_female_armature|vr_neutral_pose_anim_01", "Neutral");
        clips.AddAnimation("vr_hand_female_armature|vr_indicating_pose", "Indicate");
        clips.AddAnimation("vr_hand_female_armature|vr_fist_clenching", "Clenching Fist");
        clips.AddAnimation("vr_hand_female_armature|vr_fist_pose", "Fist");

        clips.AddFolder("Use Item");
        clips.AddAnimation("vr_hand_female_armature|vr_sword_holding_pose", "Hold Item");
        clips.AddAnimation("vr_hand_female_armature|vr_catch", "Catch");
        clips.AddAnimation("vr_hand_female_armature|vr_catch_throw", "Throw");
        clips.AddAnimation("vr_hand_female_armature|vr_pistol_holding_pose", "Hold Gun");
        clips.AddAnimation("vr_hand_female_armature|vr_pistol_shoot", "Shooting Gun");

        clips.AddFolder("Magic");
        clips.AddAnimation("vr_hand_female_armature|vr_skill_shot_01", "Magic 1");
        clips.AddAnimation("vr_hand_female_armature|vr_skill_shot_02", "Magic 2");
        clips.AddAnimation("vr_hand_female_armature|vr_skill_self_shot_01", "Magic 3");
        clips.AddAnimation("vr_hand_female_armature|vr_skill_shot_02_start", "Magic 4");
        clips.AddAnimation("vr_hand_female_armature|vr_skill_shot_02_loop", "Magic 5");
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
