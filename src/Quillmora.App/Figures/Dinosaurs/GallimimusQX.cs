namespace Quillmora.App.Figures;

public sealed class GallimimusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Gallimimus", "gallimimusqx", "GallimimusQX")
    {
        Tags = ["bipedal", "carnivore", "herbivore", "omnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Hips", 2, 1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine5", "Shoulders", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, 1, 2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
        bones.AddBone(Lever, Starts, "left finger0", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger1", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger3", "Knuckle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left finger4", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger6", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left finger7", "Claw", 3, -2, 1);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 2, -1);
        bones.AddBone(Lever, Starts, "right finger0", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger1", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger3", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger4", "Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger6", "Knuckle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right finger7", "Claw", 3, 2, -1);
        bones.AddBone(Free, Starts, "left leg0", "Left Hip", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot1", "Inner Toe", 3, -2, 1);
        bones.AddBone(Free, Starts, "left foot2", "Toe Base", 3, 2, -1, "Toes");
        bones.AddBone(Lever, Starts, "left toe0", "Outer Toe", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe1", "Outer Toe Claw", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe3", "Inner Toe", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left toe4", "Inner Toe Claw", 3, 2, -1);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Inner Toe", 3, 2, -1);
        bones.AddBone(Free, Starts, "right foot2", "Toe Base", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Starts, "right toe0", "Outer Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Outer Toe Claw", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Inner Toe", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Inner Toe Claw", -1, 2, -3);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Starts, "tail5", "Tail 6", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "Tail 7", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail9", "Tail 10", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail10", "Tail 11", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail11", "Tail 12", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Galli|IdleA", "Idle");
        clips.AddAnimation("Galli|Walk", "Walk");
        clips.AddAnimation("Galli|WalkGrowl", "Walk Growl");
        clips.AddAnimation("Galli|Run", "Run");
        clips.AddAnimation("Galli|RunGrowl", "Run Growl");
        clips.AddAnimation("Galli|CrouchWalk", "Crouch Walk");
        clips.AddAnimation("Galli|Strafe", "Strafe");
        clips.AddAnimation("Galli|IdleJumpStart", "Jump - Start");
        clips.AddAnimation("Galli|JumpIdle", "Jump - In Air");
        clips.AddAnimation("Galli|IdleJumpEnd", "Jump - Land");
        clips.AddAnimation("Galli|RunJumpStart", "Running Jump - Start");
        clips.AddAnimation("Galli|RunJumpEnd", "Running Jump - End");
        clips.AddAnimation("Galli|IdleB", "Look Around");
        clips.AddAnimation("Galli|IdleC", "Kick Up Dust");
        clips.AddAnimation("Galli|IdleD", "Call");
        clips.AddAnimation("Galli|EatA", "Eat 1");
        clips.AddAnimation("Galli|EatB", "Eat 2");
        clips.AddAnimation("Galli|EatC", "Eat 3");
        clips.AddAnimation("Galli|ToSit", "Sit Down");
        clips.AddAnimation("Galli|SitIdle", "Sit");
        clips.AddAnimation("Galli|SitGrowl", "Sit Growl");
        clips.AddAnimation("Galli|Sleep", "Sleep");
        clips.AddAnimation("Galli|Die", "Faint");
        clips.AddAnimation("Galli|Die-", "Get Up");
        clips.AddAnimation("Galli|Galli", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        var body = SkinSets.Standard(Constants.CommonToon_20,
        [
            new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("4", "Shiny A"), new("5", "Shiny B"), new("6", "Shiny C"),
        ]);
        Skin[] eyes =
        [
            "common_smooth", "common_smooth", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "common_metallic", "common_gold",
            "common_toon_20", "common_silhouette",
        ];
        skins.AddOption(
            1, "Skin", "mat_galli_", "img_skin_gallimimusqx_",
            new("galli_LOD_0", body),
            new("galli_LOD_0", eyes));
    }
}
