/*
 * Describes the Amstaff dog, which is built on bones named for the Dalmatian rig and takes its
 * clips whole from DogClips. Spine, head, hind legs and tail tip are listed here, while DogRig
 * supplies the front legs and tail base. A change to either helper therefore reaches other dogs as
 * well.
 */
namespace Quillmora.App.Figures;

public sealed class DogAmstaff9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Amstaff", "dogamstaff9q", "DogAmstaff9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Replaces the local parameter with a registry scoped to this prefix, so the short names
        // below and those added by DogRig go through it. It has to come before the first bone name
        // is used.
        bones = bones.Within("Dalmatian_");
        bones.InitializeBonesOriginIndexIs("Spine_03SHJnt");

        bones.AddBone(Free, Joins, "ROOTSHJnt", "Amstaff", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck_TopSHJnt", "Head", 3, 2, 1);
        // The jaw hinges about the axis its codes give, as the other dogs' jaws do: an axis of 5 would name none of the bone's.
        bones.AddBone(Lever, Joins, "Head_JawSHJnt", "Jaw", 1, 3, 2);
        // The rig's joint names run one step behind the labels: Knee2 is shown as the ankle and
        // Ankle as the toes.
        bones.AddBone(Free, Joins, "l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "l_HindLeg_AnkleSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "r_HindLeg_AnkleSHJnt", "Right Toes", 1, 2, 3);
        DogRig.AddFrontLegsAndTailBase(bones);
        // Stays outside the shared helper because the tail ends here for this dog, whereas the
        // Dalmatian labels the same joint Tail 4 and goes one further.
        bones.AddBone(Free, Joins, "Tail_01_05SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.05949979f);
        DogClips.AddAll(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_amstaff_", "img_skin_amstaff_",
            new SkinRow("00000000", SkinSets.DogInTwoCoats(Constants.CommonToon_3)));
    }
}
