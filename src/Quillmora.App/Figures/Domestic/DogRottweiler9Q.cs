/*
 * Defines the Rottweiler with a skeleton and clip list written out in full, without the DogRig and
 * DogClips helpers. The bones run from the root along the spine to the head and ears, then through
 * hind legs, front legs and tail. Each row ties a bone name to a label and an order of the numbers
 * 1, 2 and 3. The clips and one skin option follow in their own overrides.
 */
namespace Quillmora.App.Figures;

public sealed class DogRottweiler9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Rottweiler", "dogrottweiler9q", "DogRottweiler9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The registry is used without a Within scope, so every bone name in this method spells
        // out the Rottweiler prefix. The origin bone is given by name, ahead of the row that adds
        // it.
        bones.InitializeBonesOriginIndexIs("RottweilerSpine_03SHJnt");

        bones.AddBone(Free, Joins, "RottweilerROOTSHJnt", "Rottweiler", 3, 1, 2);
        // From here to the shoulder girdle the order is 2, 1, 3, and at the neck it changes to 2,
        // 3, 1. Each row in this method uses 1, 2 and 3 once, so a repeated number would be a
        // slip.
        bones.AddBone(Free, Joins, "RottweilerSpine_01SHJnt", "Spine 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "RottweilerSpine_02SHJnt", "Spine 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "RottweilerSpine_03SHJnt", "Spine 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "RottweilerSpine_TopSHJnt", "Shoulder Girdle", 2, 1, 3);
        bones.AddBone(Free, Joins, "RottweilerNeck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "RottweilerNeck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "RottweilerNeck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "RottweilerHead_JawSHJnt", "Jaw", 3, 1, 2);
        bones.AddBone(Free, Joins, "Rottweilerl_Ear_01SHJnt", "Left Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerl_Ear_02SHJnt", "Left Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerl_Ear_03SHJnt", "Left Ear Tip", 3, 2, 1);
        // The right ear's names end in SHJnt1 where the left ear's end in SHJnt, so swapping l for
        // r does not give the right name.
        bones.AddBone(Free, Joins, "Rottweilerr_Ear_01SHJnt1", "Right Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerr_Ear_02SHJnt1", "Right Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerr_Ear_03SHJnt1", "Right Ear Tip", 3, 2, 1);
        bones.AddBone(Free, Joins, "Rottweilerl_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerl_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerl_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        // The ankle bone is a Lever labelled Ball, and BallSHJnt adds the toes after it. That
        // makes five joints in each hind leg, against four in the German Shepherd.
        bones.AddBone(Lever, Joins, "Rottweilerl_HindLeg_AnkleSHJnt", "Left Ball", 3, 2, 1);
        bones.AddBone(Free, Joins, "Rottweilerl_HindLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerr_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerr_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerr_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerr_HindLeg_AnkleSHJnt", "Right Ball", 3, 2, 1);
        bones.AddBone(Free, Joins, "Rottweilerr_HindLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerl_Clavicle_01_01SHJnt", "Left Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Rottweilerl_FrontLeg_HipSHJnt", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerl_FrontLeg_KneeSHJnt", "Left Elbow", 1, 2, 3);
        // Left Ankle and Left Toes are also labels in the hind leg. Labels repeat in this rig, and
        // the bone name is what tells front from hind.
        bones.AddBone(Lever, Joins, "Rottweilerl_FrontLeg_AnkleSHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerl_FrontLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerr_Clavicle_01_01SHJnt", "Right Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Rottweilerr_FrontLeg_HipSHJnt", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerr_FrontLeg_KneeSHJnt", "Right Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Rottweilerr_FrontLeg_AnkleSHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Rottweilerr_FrontLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        // The tail is one bone, so its label has no number or tip, and its order 1, 3, 2 occurs in
        // no other row here.
        bones.AddBone(Free, Joins, "RottweilerTail_01_01SHJnt", "Tail", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The second number is 0.364, not the one passed ahead of DogClips.AddAll in other dogs,
        // so it should not be carried over from them.
        clips.InitializeAnimationCreation(0, 0.364f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("Walking", "Walk");
        // Runing and Run Faster are clip names, shown as Run and Run Fast. A row with one string,
        // such as Hit Left, has to serve as both name and label.
        clips.AddAnimation("Runing", "Run");
        clips.AddAnimation("Run Faster", "Run Fast");
        clips.AddAnimation("Walking Back", "Walk Back");
        clips.AddAnimation("Crawling", "Crawl");
        clips.AddAnimation("Creeping", "Creep");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Jumping", "Jump");
        clips.AddAnimation("Idle Standing", "Standing");
        clips.AddAnimation("Idle Seating", "Sitting");
        clips.AddAnimation("Diging", "Dig");
        clips.AddAnimation("Eating", "Eat");
        clips.AddAnimation("Go To Sleep");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("Wake Up");
        clips.AddAnimation("Fight Idle", "Fight Ready");
        // Attack labels are only numbered, while the clip names tell the movement: 1 is the paw, 2
        // the jaw and 3 the jump.
        clips.AddAnimation("Attack Paw", "Attack 1");
        clips.AddAnimation("Attack Jaw With Lacerate", "Attack 2");
        clips.AddAnimation("Attack Jump With Lacerate", "Attack 3");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Death");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Uses PlainDogCoat, as the German Shepherd does, where the Fila, Great Dane, Greyhound
        // and Tatra Sheepdog use DogCoat.
        skins.AddOption(
            1, "Skin", "mat_rottweiler_", "img_thumb_skin_rottweiler_",
            new SkinRow("00000", SkinSets.PlainDogCoat(Constants.CommonToon_3)));
    }
}
