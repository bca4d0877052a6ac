/*
 * Describes the Dalmatian dog, whose skeleton comes almost wholly from DogRig, with only the root
 * and the end of the tail added here. The clips are its own, listed flat without folders. Bone and
 * skin strings spell the breed Dalmatian while Info uses Dalmation, so a search and replace across
 * both would break names that must match the model.
 */
namespace Quillmora.App.Figures;

public sealed class DogDalmation9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Dalmation", "dalmation9q", "DogDalmation9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Both DogRig calls must receive this scoped registry, not the one passed in, because the
        // rig's joints carry the prefix.
        bones = bones.Within("Dalmatian_");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "Dalmatian", 2, 3, 1);
        DogRig.AddLongEaredSpineToHindLegs(bones);
        DogRig.AddFrontLegsAndTailBase(bones);
        // This rig has one more tail joint than the Amstaff uses, so 05 is an ordinary segment
        // here and 06 is the tip.
        bones.AddBone(Free, Joins, "Tail_01_05SHJnt", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail_01_06SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.364f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("Walking", "Walk");
        clips.AddAnimation("Runing Fast", "Run");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Jumping", "Jump");
        clips.AddAnimation("Diging", "Digging");
        clips.AddAnimation("Swiming", "Swimming");
        clips.AddAnimation("Barking", "Bark");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Start Go To Sleep", "Start Sleeping");
        clips.AddAnimation("Sleeping");
        // The Dachshund has a clip of the same name labelled Stand Up; here it closes the sleeping
        // sequence, so labels are chosen per figure.
        clips.AddAnimation("Stund Up", "Wake Up");
        clips.AddAnimation("Fight Idle", "Fight Ready");
        // The label order is the reverse of the clip numbering: the clip ending in 01 is Attack 1.
        clips.AddAnimation("Attack Jaw 01", "Attack 1");
        clips.AddAnimation("Attack Jaw", "Attack 2");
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
            1, "Skin", "mat_dalmatian_", "img_thumb_skin_dalmatian_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
