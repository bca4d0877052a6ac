/*
 * Defines the red squirrel: its descriptive properties, a skeleton, a short list of clips and a
 * skin spread over four meshes. Each override writes to the registry it receives and leaves
 * nothing behind in the class. Left and right limbs are entered separately, with the signs of
 * their axis numbers mirrored by hand, so an edit on one side usually needs its counterpart on the
 * other. The clips are listed here without help from the shared clip classes.
 */
namespace Quillmora.App.Figures;

public sealed class SquirrelRedXZ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Red Squirrel", "squirrelredxz", "SquirrelRedXZ")
    {
        Tags = ["quadrupedal", "small", "herbivore", "wild"],
        Credit = Constants.CREDIT_XZ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The bone named here is registered below as "Spine 2", the middle of three spine rows, so
        // the two strings must stay equal.
        bones.InitializeBonesOriginIndexIs("squirrel_Spine2_bone");

        // Pairs nest from thigh 7 to 15 down to toes 10 to 12. The innermost pair leaves a number
        // between its ends, 11 in this leg, that no row uses.
        bones.AddBoneXYZ(Free, Starts, "squirrel_l_Thigh_bone", 7, 15, "Left Thigh", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "squirrel_l_Knee_bone", 8, 14, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Ankle_bone", 9, 13, "Left Ankle", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Toe_bone", 10, 12, "Left Toes", -1, 2, 3);
        // Mirrors the left leg by flipping the first two signs and keeping the third: -1, -3, 2
        // becomes 1, 3, 2, and the toes go from -1, 2, 3 to 1, -2, 3. Copying a left row unchanged
        // would lose that.
        bones.AddBoneXYZ(Free, Starts, "squirrel_r_Thigh_bone", 16, 24, "Right Thigh", 1, 3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "squirrel_r_Knee_bone", 17, 23, "Right Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Ankle_bone", 18, 22, "Right Ankle", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Toe_bone", 19, 21, "Right Toes", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_Spine1_bone", 25, 104, "Spine 1", 2, 1, 3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "squirrel_Spine2_bone", 26, 103, "Spine 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "squirrel_Spine3_bone", 27, 102, "Spine 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_l_Scapula_bone", 28, 38, "Left Clavicle", 2, 1, 3, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Humerus_bone", 29, 37, "Left Shoulder", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "squirrel_l_Radius_bone", 30, 36, "Left Elbow", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Metacarpus_bone", 31, 35, "Left Wrist", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Paw_bone", 32, 34, "Left Fingers", -1, 2, 3);
        // The left arm closes at 38 and the neck opens at 40, so the numbering has gaps between
        // branches as well. What must hold is that the neck's 40 to 89 stays inside the 27 to 102
        // of "Spine 3".
        bones.AddBoneXYZ(Free, Starts, "squirrel_Neck_bone", 40, 89, "Neck", 2, 1, 3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "squirrel_Head_bone", 41, 88, "Head", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "squirrel_l_Ear_bone", 42, 46, "Left Ear Base", -1, 2, 3, "Left Ear");
        bones.AddBoneXYZ(Free, Joins, "squirrel_l_Ear2_bone", 43, 45, "Left Ear Tip", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_l_EyelidLower_bone", 52, 54, "Left Lower Eyelid", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_l_EyelidUpper_bone", 56, 58, "Left Upper Eyelid", -1, 2, 3);
        // The jaw is the one Lever row on the head; its pair 60 to 63 lies within the head's 41 to
        // 88.
        bones.AddBoneXYZ(Lever, Starts, "squirrel_Mandible_bone", 60, 63, "Jaw", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_r_Ear_bone", 66, 70, "Right Ear Base", 1, -2, 3, "Right Ear");
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Ear2_bone", 67, 69, "Right Ear Tip", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_r_EyelidLower_bone", 76, 78, "Right Lower Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_r_EyelidUpper_bone", 80, 82, "Right Upper Eyelid", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_Snout_bone", 84, 86, "Nose", -1, -3, 2);
        // Flips the same two signs as the right leg: the left clavicle's 2, 1, 3 becomes -2, -1,
        // 3.
        bones.AddBoneXYZ(Free, Starts, "squirrel_r_Scapula_bone", 90, 100, "Right Clavicle", -2, -1, 3, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Humerus_bone", 91, 99, "Right Shoulder", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "squirrel_r_Radius_bone", 92, 98, "Right Elbow", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Metacarpus_bone", 93, 97, "Right Wrist", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "squirrel_r_Paw_bone", 94, 96, "Right Fingers", 1, -2, 3);
        bones.AddBoneXYZ(Free, Starts, "squirrel_Tail1_bone", 105, 119, "Tail 1", 2, -1, -3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "squirrel_Tail2_bone", 106, 118, "Tail 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "squirrel_Tail3_bone", 107, 117, "Tail 3", 2, -1, -3);
        // Uses Starts although its pair 108 to 116 lies directly inside that of "Tail 3", which
        // lets the tail open a second titled group, "Tail End", partway along.
        bones.AddBoneXYZ(Free, Starts, "squirrel_Tail4_bone", 108, 116, "Tail 4", 2, -1, -3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "squirrel_Tail5_bone", 109, 115, "Tail 5", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "squirrel_Tail6_bone", 110, 114, "Tail 6", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "squirrel_Tail7_bone", 111, 113, "Tail 7", 2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The string matches the clip registered in the Idle folder below, including its lower
        // case.
        clips.InitializeAnimationCreation("idle", 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("left", "Walk Left");
        clips.AddAnimation("right", "Walk Right");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("runleft", "Run Left");
        clips.AddAnimation("runright", "Run Right");

        clips.AddFolder("Idle");
        clips.AddAnimation("eat", "Eat");
        clips.AddAnimation("idle", "Idle");

        // The three clips follow the motion in order: rising, holding the upright pose and
        // dropping back, the last labelled "Stand to Walk".
        clips.AddFolder("Stand");
        clips.AddAnimation("up", "Stand Up");
        clips.AddAnimation("stand", "Stand");
        clips.AddAnimation("down", "Stand to Walk");

        clips.AddFolder("Faint");
        clips.AddAnimation("die", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Built once and handed to all four mesh rows, so body, teeth and tongue offer the same
        // looks in the same order; an entry added here reaches every mesh.
        var looks = SkinSets.Standard(Constants.CommonToon_1, [new("0", "Coloration 1"), new("1", "Shine")]);
        // The four rows belong to a single option, so they sit under one "Skin" entry instead of
        // four. The numbers 1 and 162 to 164 fall outside the bone pairs, which run from 7 to 119.
        skins.AddOption(
            1, "Skin", "mat_squirrelredxz_", "img_skin_squirrelredxz_",
            new("squirrel_body_mesh", 1, looks),
            new("squirrel_teethlower_mesh", 162, looks),
            new("squirrel_teethupper_mesh", 163, looks),
            new("squirrel_tongue_mesh", 164, looks));
    }
}
