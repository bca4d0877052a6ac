namespace Quillmora.App.Figures;

public sealed class VelociraptorQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Velociraptor", "velociraptorqx", "VelociraptorQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Hips", -2, -1, -3);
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
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, 1, 2);
        bones.AddBone(Lever, Starts, "left finger0", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger1", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger3", "Knuckle", 2, 1, -3);
        bones.AddBone(Lever, Joins, "left finger4", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger6", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left finger7", "Claw", -2, 1, 3);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 1, 2);
        bones.AddBone(Lever, Starts, "right finger0", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger1", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger3", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger4", "Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger6", "Knuckle", 2, -3, -1);
        bones.AddBone(Lever, Joins, "right finger7", "Claw", 2, -3, -1);
        bones.AddBone(Free, Starts, "left leg0", "Left Hip", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot1", "Inner Toe", 3, -2, 1);
        bones.AddBone(Free, Starts, "left claw0", "Toe Claw", -2, -3, 1);
        bones.AddBone(Free, Starts, "left foot2", "Toe Base", 3, 2, -1, "Toes");
        bones.AddBone(Lever, Starts, "left toe0", "Outer Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe1", "Outer Toe Claw", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe3", "Mid Toe", 2, -3, -1);
        bones.AddBone(Lever, Joins, "left toe4", "Mid Toe Claw", 2, -3, -1);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Inner Toe", 3, 2, -1);
        bones.AddBone(Free, Starts, "right claw0", "Toe Claw", -2, -3, -1);
        bones.AddBone(Free, Starts, "right foot2", "Toe Base", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Starts, "right toe0", "Outer Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Outer Toe Claw", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe3", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Mid Toe Claw", 2, 1, -3);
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

        clips.AddAnimation("Rap|IdleA", "Idle");
        clips.AddAnimation("Rap|Walk", "Walk");
        clips.AddAnimation("Rap|WalkGrowl", "Walk Growl");
        clips.AddAnimation("Rap|Run", "Run");
        clips.AddAnimation("Rap|RunAtk1", "Run Attack 1");
        clips.AddAnimation("Rap|RunAtk2", "Run Attack 2");
        clips.AddAnimation("Rap|RunGrowl", "Run Growl");
        clips.AddAnimation("Rap|RunJumpStart", "Run Jump Start");
        clips.AddAnimation("Rap|RunJumpEnd", "Run Jump End");
        clips.AddAnimation("Rap|IdleJumpStart", "Jump Up");
        clips.AddAnimation("Rap|IdleJumpEnd", "Fall Down");
        clips.AddAnimation("Rap|JumpAtk", "Jump Attack");
        clips.AddAnimation("Rap|JumpIdle", "Jump Descent");
        clips.AddAnimation("Rap|IdleAtk1", "Attack 1");
        clips.AddAnimation("Rap|IdleAtk2", "Attack 2");
        clips.AddAnimation("Rap|IdleAtk3", "Attack 3");
        clips.AddAnimation("Rap|GroundIdle", "Look At Ground");
        clips.AddAnimation("Rap|GroundAtk", "Ground Attack");
        clips.AddAnimation("Rap|IdleB", "Idle Look Around");
        clips.AddAnimation("Rap|IdleC", "Idle Roar");
        clips.AddAnimation("Rap|IdleD", "Idle Call");
        clips.AddAnimation("Rap|IdleE", "Idle Scratch");
        clips.AddAnimation("Rap|Strafe", "Strafe");
        clips.AddAnimation("Rap|EatA", "Eat 1");
        clips.AddAnimation("Rap|EatB", "Eat 2");
        clips.AddAnimation("Rap|EatC", "Eat 3");
        clips.AddAnimation("Rap|ToSleep", "Go to Sleep");
        clips.AddAnimation("Rap|Sleep", "Sleep");
        clips.AddAnimation("Rap|Die", "Faint");
        clips.AddAnimation("Rap|Die-", "Get Back Up");
        clips.AddAnimation("Rap|Rap", "Straight Pose");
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
            1, "Skin", "mat_rap_", "img_skin_velociraptorqx_",
            new("rap_LOD_0", body),
            new("rap_LOD_0", eyes));
    }
}
