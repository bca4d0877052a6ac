namespace Quillmora.App.Figures;

public sealed class BaryonyxQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Baryonyx", "baryonyxqx", "BaryonyxQX")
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
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue3", "Tongue 4", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, 2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Wrist", -1, 2, -3);
        bones.AddBone(Free, Starts, "left hand", "Left Fingers", 3, -1, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Wrist", -1, 2, -3);
        bones.AddBone(Free, Starts, "right hand", "Right Fingers", -1, 3, 2);
        bones.AddBone(Free, Starts, "tail0", "Spine 2", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Spine 1", -2, -1, -3);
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
        bones.AddBone(Free, Starts, "tail2", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail3", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail5", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail6", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 7", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Bary|Idle1A", "Idle");
        clips.AddAnimation("Bary|Walk", "Walk");
        clips.AddAnimation("Bary|WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("Bary|WalkAtk2", "Walk Attack 2");
        clips.AddAnimation("Bary|WalkGrowl", "Walking Roar");
        clips.AddAnimation("Bary|Idle1B", "Idle Threaten");
        clips.AddAnimation("Bary|Idle1C", "Idle Sniff");
        clips.AddAnimation("Bary|Idle2A", "Idle Look");
        clips.AddAnimation("Bary|Idle2B", "Idle Scratch Neck");
        clips.AddAnimation("Bary|Idle2C", "Idle Roar");
        clips.AddAnimation("Bary|Idle2D", "Idle Shake Head");
        clips.AddAnimation("Bary|IdleAtk1", "Attack 1");
        clips.AddAnimation("Bary|IdleAtk2", "Attack 2");
        clips.AddAnimation("Bary|Step1", "Left Step");
        clips.AddAnimation("Bary|Step2", "Right Step");
        clips.AddAnimation("Bary|StepAtk1", "Step Attack 1");
        clips.AddAnimation("Bary|StepAtk2", "Step Attack 2");
        clips.AddAnimation("Bary|Strafe1", "Strafe Left");
        clips.AddAnimation("Bary|Strafe2", "Strafe Right");
        clips.AddAnimation("Bary|EatA", "Eat 1");
        clips.AddAnimation("Bary|EatB", "Eat 2");
        clips.AddAnimation("Bary|EatC", "Eat 3");
        clips.AddAnimation("Bary|ToSleep", "Go to Sleep");
        clips.AddAnimation("Bary|Sleep", "Sleep");
        clips.AddAnimation("Bary|Die1", "Faint 1");
        clips.AddAnimation("Bary|Die2", "Faint 2");
        clips.AddAnimation("Bary|Bary", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        Skin[] body =
        [
            new("smooth", "Smooth"), "mannequin", new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("4", "Shiny A"),
            new("5", "Shiny B"), new("6", "Shiny C"), "metallic", "gold", "common_toon_35", new("silhouette", "Silhouette"),
        ];
        Skin[] eyes =
        [
            "common_smooth", "common_smooth", "eyes", "eyes", "eyes", "eyes", "eyes", "eyes", "common_metallic", "common_gold",
            "common_toon_35", "common_silhouette",
        ];
        skins.AddOption(
            1, "Skin", "mat_bary_", "img_skin_baryonyxqx_",
            new("bary_LOD_0", body),
            new("bary_LOD_0", eyes));
    }
}
