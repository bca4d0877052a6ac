namespace Quillmora.App.Figures;

public sealed class CarnotaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Carnotaurus", "carnotaurusqx", "CarnotaurusQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine1");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 3", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Shoulders", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Free, Starts, "gums0", "Top Lip", -3, 1, -2);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, 2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Wrist", 3, 2, -1);
        bones.AddBone(Free, Starts, "left hand", "Left Fingers", 1, 3, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Wrist", 3, 2, -1);
        bones.AddBone(Free, Starts, "right hand", "Right Fingers", 3, 1, 2);
        bones.AddBone(Free, Starts, "tail0", "Hip 1", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Hip 2", -2, -1, -3);
        bones.AddBone(Free, Starts, "left hips", "Left Hip", 3, 2, -1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot0", "Left Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "left foot1", "Left Foot", -1, -3, -2);
        bones.AddBone(Lever, Starts, "left toe0", "Inner Toe", 2, -3, -1, "Toes");
        bones.AddBone(Lever, Joins, "left toe2", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "left toe4", "Outer Toe", 2, -3, -1);
        bones.AddBone(Free, Starts, "right hips", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Right Foot", -1, -3, -2);
        bones.AddBone(Lever, Starts, "right toe0", "Inner Toe", 2, -3, -1, "Toes");
        bones.AddBone(Lever, Joins, "right toe2", "Mid Toe", 2, 1, -3);
        bones.AddBone(Lever, Joins, "right toe4", "Outer Toe", 2, -3, -1);
        bones.AddBone(Free, Starts, "tail2", "Tail 1", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail3", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Starts, "tail5", "Tail 4", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 7", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Carn|Idle1A", "Idle");
        clips.AddAnimation("Carn|Idle1B", "Threaten");
        clips.AddAnimation("Carn|Idle1C", "Sniff");
        clips.AddAnimation("Carn|Idle2A", "Look Around");
        clips.AddAnimation("Carn|Idle2B", "Scratch Neck");
        clips.AddAnimation("Carn|Idle2C", "Roar");
        clips.AddAnimation("Carn|Idle2D", "Shake Head");
        clips.AddAnimation("Carn|IdleAtk1", "Attack 1");
        clips.AddAnimation("Carn|IdleAtk2", "Attack 2");
        clips.AddAnimation("Carn|Walk", "Walk");
        clips.AddAnimation("Carn|WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("Carn|WalkAtk2", "Walk Attack 2");
        clips.AddAnimation("Carn|WalkGrowl", "Walking Roar");
        clips.AddAnimation("Carn|Step1", "Left Step");
        clips.AddAnimation("Carn|Step2", "Right Step");
        clips.AddAnimation("Carn|StepAtk1", "Step Attack 1");
        clips.AddAnimation("Carn|StepAtk2", "Step Attack 2");
        clips.AddAnimation("Carn|Strafe1", "Strafe Left");
        clips.AddAnimation("Carn|Strafe2", "Strafe Right");
        clips.AddAnimation("Carn|EatA", "Eat 1");
        clips.AddAnimation("Carn|EatB", "Eat 2");
        clips.AddAnimation("Carn|EatC", "Eat 3");
        clips.AddAnimation("Carn|ToSleep", "Go to Sleep");
        clips.AddAnimation("Carn|Sleep", "Sleep");
        clips.AddAnimation("Carn|Die1", "Faint 1");
        clips.AddAnimation("Carn|Die2", "Faint 2");
        clips.AddAnimation("Carn|Carn", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        var body = SkinSets.Standard(Constants.CommonToon_60,
        [
            new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("4", "Shiny A"), new("5", "Shiny B"), new("6", "Shiny C"),
        ]);
        Skin[] eyes =
        [
            "common_smooth", "common_smooth", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "common_metallic", "common_gold",
            "common_toon_60", "common_silhouette",
        ];
        skins.AddOption(
            1, "Skin", "mat_carn_", "img_skin_carnotaurusqx_",
            new("carn_LOD_0", body),
            new("carn_LOD_0", eyes));
    }
}
