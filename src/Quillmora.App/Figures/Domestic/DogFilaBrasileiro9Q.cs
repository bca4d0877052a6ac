namespace Quillmora.App.Figures;

public sealed class DogFilaBrasileiro9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Fila Brasileiro", "dogfila9q", "DogFila9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    public override FigureTitles LoadTitleInfo() => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Fila_Spine_03SHJnt");

        bones.AddBone(Free, Joins, "Fila_ROOTSHJnt", "Fila Brasileiro", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Spine_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Neck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Fila_Head_JawSHJnt", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Joins, "Fila_l_Ear_01SHJnt", "Left Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_l_Ear01_AuxSHJnt", "Left Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_l_Ear02_AuxSHJnt", "Left Ear Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_Ear_01SHJnt", "Right Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_Ear01_AuxSHJnt", "Right Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_Ear02_AuxSHJnt", "Right Ear Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_l_HindLeg_AnkleSHJnt", "Left Toes", 3, 1, 2);
        bones.AddBone(Free, Joins, "Fila_r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_HindLeg_AnkleSHJnt", "Right Toes", 3, 1, 2);
        bones.AddBone(Free, Joins, "Fila_l_Clavicle_AuxSHJnt", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Fila_l_FrontLeg_HipSHJnt", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_l_FrontLeg_KneeSHJnt", "Left Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_l_FrontLeg_AnkleSHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_l_FrontLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_Clavicle_AuxSHJnt", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Fila_r_FrontLeg_HipSHJnt", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_r_FrontLeg_KneeSHJnt", "Right Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Fila_r_FrontLeg_AnkleSHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_r_FrontLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Fila_Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Tail_01_02SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Tail_01_03SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Tail_01_04SHJnt", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Fila_Tail_01_05SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.05949979f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("Walking", "Walk");
        clips.AddAnimation("Runing Fast", "Run");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Crawling");
        clips.AddAnimation("Stop Crawling");
        clips.AddAnimation("Jumping");
        clips.AddAnimation("Swiming", "Swimming");
        clips.AddAnimation("Diging", "Digging");
        clips.AddAnimation("Barking");
        clips.AddAnimation("Stund Up", "Stand Up");
        clips.AddAnimation("Dance");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Start Go To Sleep", "Go to Sleep");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Fight Idle", "Fight Ready");
        clips.AddAnimation("Fight Idle 01", "Fight Ready 2");
        clips.AddAnimation("Attack Jaw", "Attack 1");
        clips.AddAnimation("Attack Jaw 01", "Attack 2");
        clips.AddAnimation("Jump Attack");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Death Left Side");
        clips.AddAnimation("Death Right Side");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        Skin[] looks =
        [
            "common_smooth", "mannequin", new("normal1", "Normal"), new("wet1", "Wet"), new("toon1", "Toon"), new("unlit1", "Unlit"),
            "blackandwhite", "gold", "common_toon_3", "common_silhouette",
        ];
        skins.AddOption(1, "Skin", "mat_filabrasileiro_", "img_thumb_skin_filabrasileiro_", new SkinRow("00000", looks));
    }
}
