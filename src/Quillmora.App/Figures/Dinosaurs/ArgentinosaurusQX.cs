namespace Quillmora.App.Figures;

public sealed class ArgentinosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Argentinosaurus", "argentinosaurusqx", "ArgentinosaurusQX")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine0");

        bones.AddBone(Free, Joins, "root", "Base", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Pelvis", -2, -1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", -2, -1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Neck Base");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck4", "Neck 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck5", "Neck 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck6", "Neck 7", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck7", "Neck 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck8", "Neck 9", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck9", "Neck 10", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck10", "Neck 11", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck11", "Neck 12", -2, -1, -3);
        bones.AddBone(Free, Starts, "neck12", "Neck 13", -2, -1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck13", "Neck 14", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck14", "Neck 15", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck15", "Neck 16", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck16", "Neck 17", -2, -1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, -1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", -2, -1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", -2, -1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", -2, -1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Front Leg");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Wrist", 3, -2, 1);
        bones.AddBone(Free, Starts, "left fingers0", "Left Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Front Leg");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Wrist", 3, 2, -1);
        bones.AddBone(Free, Starts, "right fingers0", "Right Toes", -1, -3, -2);
        bones.AddBone(Free, Starts, "left hips", "Left Thigh", 3, 2, -1, "Left Back Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "left foot", "Left Ankle", 3, -2, 1);
        bones.AddBone(Free, Starts, "left toes0", "Left Toes", 1, 3, -2);
        bones.AddBone(Free, Starts, "right hips", "Right Thigh", 3, 2, -1, "Right Back Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot", "Right Ankle", 3, 2, -1);
        bones.AddBone(Free, Starts, "right toes0", "Right Toes", -1, -3, -2);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail5", "Tail 6", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail6", "Tail 7", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", 2, 1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Arge|IdleA", "Idle");
        clips.AddAnimation("Arge|Walk", "Walk");
        clips.AddAnimation("Arge|WalkGrowl", "Walk Growl");
        clips.AddAnimation("Arge|Strafe", "Strafe");
        clips.AddAnimation("Arge|IdleB", "Call");
        clips.AddAnimation("Arge|ToRise", "Stand Up");
        clips.AddAnimation("Arge|RiseGrowl", "Standing Growl");
        clips.AddAnimation("Arge|RiseIdle", "Idle Stand");
        clips.AddAnimation("Arge|ToSit", "Sit Down");
        clips.AddAnimation("Arge|SitGrowl", "Sitting Growl");
        clips.AddAnimation("Arge|SitIdle", "Idle Sit");
        clips.AddAnimation("Arge|EatA", "Eat 1");
        clips.AddAnimation("Arge|EatB", "Eat 2");
        clips.AddAnimation("Arge|EatC", "Eat 3");
        clips.AddAnimation("Arge|Sleep", "Sleep");
        clips.AddAnimation("Arge|Die", "Faint");
        clips.AddAnimation("Arge|Arge", "Straight Pose");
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
            1, "Skin", "mat_arge_", "img_skin_argentinosaurusqx_",
            new("arge_LOD_0", body),
            new("arge_LOD_0", eyes));
    }
}
