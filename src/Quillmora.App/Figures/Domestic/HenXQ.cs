/*
 * Defines the farm hen: identity, setting, skeleton, clips in folders and one skin option. Two
 * legs with four toes each come first, then the spine with wings, neck and tail. Each bone carries
 * a pair of numbers, and the pairs nest to mirror how the joints hang together. Across the list
 * they use each number from 5 to 82 once. Clips fall under the folder named just before them.
 */
namespace Quillmora.App.Figures;

public sealed class HenXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Hen", "henxq", "HenXQ")
    {
        Tags = ["bipedal", "omnivore", "domestic"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Farm, BackgroundTheme.Farm);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the spine, named here although its row comes only after both legs. The
        // space after CHICKEN_ is part of the name.
        bones.InitializeBonesOriginIndexIs("CHICKEN_ Spine");

        // The left leg fills 5 to 28 and the right leg 29 to 52, an offset of 24 for each joint:
        // the left foot's 8 and 25 become 32 and 49. No number is free, so an extra bone would
        // shift the ones after it.
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ L Thigh", 5, 28, "Left Hip", -1, -3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Calf", 6, 27, "Left Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L HorseLink", 7, 26, "Left Ankle", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ L Foot", 8, 25, "Left Foot", 2, 1, 3);
        // The back toe starts its own titled group. Its range, 9 to 12, sits inside the foot's 8
        // to 25, as do those of the three front toes.
        bones.AddBoneXYZ(Lever, Starts, "CHICKEN_ L Toe0", 9, 12, "Toe A1", 2, 1, 3, "Left Back Toe");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe01", 10, 11, "Toe A2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "CHICKEN_ L Toe1", 13, 16, "Toe B1", 2, 1, 3, "Left Front Toes");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe11", 14, 15, "Toe B2", 2, 1, 3);
        // Joins although its range, 17 to 20, lies beside the previous toe's 13 to 16 and not
        // inside it. The three front toes thus share the one title given at Toe1.
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe2", 17, 20, "Toe C1", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe21", 18, 19, "Toe C2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe3", 21, 24, "Toe D1", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Toe31", 22, 23, "Toe D2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ R Thigh", 29, 52, "Right Hip", -1, -3, 2, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Calf", 30, 51, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R HorseLink", 31, 50, "Right Ankle", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ R Foot", 32, 49, "Right Foot", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "CHICKEN_ R Toe0", 33, 36, "Toe E1", 2, 1, 3, "Right Back Toe");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe01", 34, 35, "Toe E2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Starts, "CHICKEN_ R Toe1", 37, 40, "Toe F1", 2, 1, 3, "Right Front Toes");
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe11", 38, 39, "Toe F2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe2", 41, 44, "Toe G1", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe21", 42, 43, "Toe G2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe3", 45, 48, "Toe H1", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Toe31", 46, 47, "Toe H2", 2, 1, 3);
        // The range 53 to 82 encloses the wings, the neck and also the tail at 80 and 81. In the
        // goat the tail lies outside the spine's range.
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ Spine", 53, 82, "Spine", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ L Clavicle", 54, 61, "Left Clavicle", 2, 3, -1, "Left Wing");
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ L UpperArm", 55, 60, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ L Forearm", 56, 59, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ L Hand", 57, 58, "Left Hand", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ Neck", 62, 71, "Neck 1", 2, -1, -3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ Neck1", 63, 70, "Neck 2", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ Neck2", 64, 69, "Neck 3", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ Head", 65, 68, "Head", -3, -1, -2);
        bones.AddBoneXYZ(Lever, Starts, "CHICKEN_ Queue de cheval 1", 66, 67, "Jaw", -1, -2, -3);
        // The last two signs are the reverse of the left clavicle's 2, 3, -1, so the wings need
        // separate values.
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ R Clavicle", 72, 79, "Right Clavicle", 2, -3, 1, "Right Wing");
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ R UpperArm", 73, 78, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "CHICKEN_ R Forearm", 74, 77, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "CHICKEN_ R Hand", 75, 76, "Right Hand", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "CHICKEN_ Tail", 80, 81, "Tail", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The first argument is 2 here, while the goat passes 0 with the same second number, 0.17.
        clips.InitializeAnimationCreation(2, 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");

        clips.AddFolder("Idle");
        // Idle2 is listed ahead of Idle1, and the labels describe the action instead of repeating
        // the numbers.
        clips.AddAnimation("Idle2", "Idle Look Around");
        clips.AddAnimation("Idle1", "Idle Peck Ground");
        clips.AddAnimation("IdleLay", "Sit on Eggs");
        clips.AddAnimation("Take 001", "Straight Pose");

        clips.AddFolder("Combat");
        // Running angrily is filed under Combat and not Move, because the folder is set by
        // position and not by the clip's name.
        clips.AddAnimation("RunAngry", "Run Angry");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // One row is enough here, with a single coloration, whereas the goat adds a second row for
        // a transparent material.
        skins.AddOption(
            1, "Skin", "mat_henxq_", "img_skin_henxq_",
            new SkinRow("Chicken_LOD0", 1, SkinSets.Standard(Constants.CommonToon_2, [new("0", "Coloration 1")])));
    }
}
