namespace Quillmora.App.Figures;

public sealed class TyrannosaurusrexQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Tyrannosaurus rex", "tyrannosaurusrexqx", "TyrannosaurusrexQX")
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
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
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
        bones.AddBone(Free, Starts, "left arm0", "Left Clavical", 3, 2, -1, "Left Arm");
        bones.AddBone(Free, Joins, "left arm1", "Left Shoulder", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Forearm", -1, 2, -3);
        bones.AddBone(Free, Starts, "right arm0", "Right Clavical", 3, 2, -1, "Right Arm");
        bones.AddBone(Free, Joins, "right arm1", "Right Shoulder", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Forearm", -1, 2, -3);
        bones.AddBone(Free, Starts, "tail0", "Hips 2", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Hips 1", -2, -1, -3);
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
        bones.AddBone(Free, Starts, "tail2", "", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail3", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "", -2, -1, -3);
        bones.AddBone(Free, Starts, "tail5", "", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Rex|Idle1A", "Idle");
        clips.AddAnimation("Rex|Walk", "Walk");
        clips.AddAnimation("Rex|WalkGrowl", "Walking Roar");
        clips.AddAnimation("Rex|WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("Rex|WalkAtk2", "Walk Attack 2");
        clips.AddAnimation("Rex|Idle2C", "Roar");
        clips.AddAnimation("Rex|IdleAtk1", "Attack 1");
        clips.AddAnimation("Rex|IdleAtk2", "Attack 2");
        clips.AddAnimation("Rex|Idle1B", "Threaten");
        clips.AddAnimation("Rex|Idle1C", "Sniff");
        clips.AddAnimation("Rex|Idle2A", "Look");
        clips.AddAnimation("Rex|Idle2B", "Scratch Neck");
        clips.AddAnimation("Rex|Idle2D", "Shake Head");
        clips.AddAnimation("Rex|Step1", "Left Step");
        clips.AddAnimation("Rex|Step2", "Right Step");
        clips.AddAnimation("Rex|StepAtk1", "Step Attack 1");
        clips.AddAnimation("Rex|StepAtk2", "Step Attack 2");
        clips.AddAnimation("Rex|Strafe1", "Strafe Left");
        clips.AddAnimation("Rex|Strafe2", "Strafe Right");
        clips.AddAnimation("Rex|EatA", "Eat 1");
        clips.AddAnimation("Rex|EatB", "Eat 2");
        clips.AddAnimation("Rex|EatC", "Eat 3");
        clips.AddAnimation("Rex|ToSleep", "Go to Sleep");
        clips.AddAnimation("Rex|Sleep", "Sleep");
        clips.AddAnimation("Rex|Die1", "Faint 1");
        clips.AddAnimation("Rex|Die2", "Faint 2");
        clips.AddAnimation("Rex|Rex", "Straight Pose");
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
            1, "Skin", "mat_rex_", "img_skin_tyrannosaurusrexqx_",
            new("rex_LOD_0", body),
            new("rex_LOD_0", eyes));
    }
}
