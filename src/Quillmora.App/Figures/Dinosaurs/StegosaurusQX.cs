namespace Quillmora.App.Figures;

public sealed class StegosaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Stegosaurus", "stegosaurusqx", "StegosaurusQX")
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
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, -1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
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

        clips.AddAnimation("Steg|Idle1A", "Idle");
        clips.AddAnimation("Steg|Atk0", "Tail Attack 1");
        clips.AddAnimation("Steg|Atk1", "Tail Attack 2");
        clips.AddAnimation("Steg|Atk2", "Head Attack 3");
        clips.AddAnimation("Steg|AtkGrowl", "Slam Tail");
        clips.AddAnimation("Steg|AtkIdle", "Wind Up Tail");
        clips.AddAnimation("Steg|Idle1B", "Call");
        clips.AddAnimation("Steg|Idle1C", "Swing Tail");
        clips.AddAnimation("Steg|Idle2A", "Focus");
        clips.AddAnimation("Steg|Idle2B", "Crouch");
        clips.AddAnimation("Steg|Idle2C", "Shake Head");
        clips.AddAnimation("Steg|Run", "Run");
        clips.AddAnimation("Steg|RunGrowl", "Run Growl");
        clips.AddAnimation("Steg|Step1", "Right Step");
        clips.AddAnimation("Steg|Step2", "Left Step");
        clips.AddAnimation("Steg|Strafe1", "Strafe 1");
        clips.AddAnimation("Steg|Strafe2", "Strafe 2");
        clips.AddAnimation("Steg|EatA", "Eat 1");
        clips.AddAnimation("Steg|EatB", "Eat 2");
        clips.AddAnimation("Steg|EatC", "Eat 3");
        clips.AddAnimation("Steg|ToSit", "Sit Down");
        clips.AddAnimation("Steg|SitGrowl", "Sit Growl");
        clips.AddAnimation("Steg|SitIdle", "Idle Sit");
        clips.AddAnimation("Steg|Sleep", "Sleep");
        clips.AddAnimation("Steg|Walk", "Walk");
        clips.AddAnimation("Steg|WalkGrowl", "Walk Growl");
        clips.AddAnimation("Steg|Die1", "Faint 1");
        clips.AddAnimation("Steg|Die2", "Faint 2");
        clips.AddAnimation("Steg|Steg", "Straight Pose");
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
            1, "Skin", "mat_steg_", "img_skin_stegosaurusqx_",
            new("steg_LOD_0", body),
            new("steg_LOD_0", eyes));
    }
}
