/*
 * Supplies the identity, setting, skeleton, clips and skin of the German Shepherd through
 * overrides of the figure base class. The spine, ears and hind legs are listed joint by joint, and
 * only the front legs and tail base come from DogRig. The clip list is also written out instead of
 * going through DogClips. Bones and clips each begin with an Initialize call, before the first row
 * is added.
 */
namespace Quillmora.App.Figures;

public sealed class DogGermanShepherd9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("German Shepherd", "doggermanshepherd9q", "DogGermanShepherd9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The scope is Dalmatian_ while the root is shown as German Shepherd. Bone names and
        // labels are separate, so changing the name on screen must leave this string alone.
        bones = bones.Within("Dalmatian_");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "German Shepherd", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_TopSHJnt", "Head", 3, 2, 1);
        // The jaw is a Lever like the knees, and it is the one row in this method with a negative
        // number.
        bones.AddBone(Lever, Joins, "Head_JawSHJnt", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Joins, "l_Ear_01SHJnt", "Left Ear", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_Ear_01SHJnt", "Right Ear", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        // Hind leg bone names and labels are a step apart: Knee2 is shown as the ankle and
        // AnkleSHJnt as the toes.
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_HindLeg_AnkleSHJnt", "Left Toes", 3, 1, 2);
        bones.AddBone(Free, Joins, "r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        // The right knee and ankle pass a fourth number, 1, that the left pair leaves out, so
        // these rows are not plain copies of the left ones with the letter changed.
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3, 1);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3, 1);
        bones.AddBone(Free, Joins, "r_HindLeg_AnkleSHJnt", "Right Toes", 3, 1, 2);
        DogRig.AddFrontLegsAndTailBase(bones);
        // Two joints follow the helper's tail base, so 05 is Tail 4 here and 06 is the tip.
        bones.AddBone(Free, Joins, "Tail_01_05SHJnt", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_06SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.005019068f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("Walking", "Walk");
        // The first string is the clip's own name and the second its label, so the spelling Runing
        // stays in the name and only the label reads Run.
        clips.AddAnimation("Runing Fast", "Run");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Crawling");
        clips.AddAnimation("Stop Crawling");
        clips.AddAnimation("Jumping", "Jump");
        clips.AddAnimation("Jumping UP", "Jump Up");
        clips.AddAnimation("Jumping Down", "Jump Down");
        clips.AddAnimation("Run Forward_Back", "Turn around");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Diging", "Dig");
        clips.AddAnimation("Swiming", "Swim");
        clips.AddAnimation("Barking", "Bark");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating", "Eating 1");
        clips.AddAnimation("Eating 01", "Eating 2");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Start Go To Sleep", "Start Sleeping");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Stund Up", "Wake Up");
        clips.AddAnimation("Start Scraching", "Start Scratching");
        clips.AddAnimation("Scraching", "Scratching");
        clips.AddAnimation("End Scraching", "End Scratching");
        clips.AddAnimation("Fight Idle", "Fight Ready 1");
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
        skins.AddOption(
            1, "Skin", "mat_germanshepherd_", "img_thumb_skin_germanshepherd_",
            new SkinRow("0000000", SkinSets.PlainDogCoat(Constants.CommonToon_3)));
    }
}
