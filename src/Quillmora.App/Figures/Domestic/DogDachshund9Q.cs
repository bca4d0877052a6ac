/*
 * Describes the Dachshund with a skeleton and clip list written out in full, using none of the
 * shared DogRig or DogClips helpers. Its rig follows a naming scheme of its own, with no common
 * prefix to scope by. The overrides fill separate registries and depend on each other for nothing,
 * but the strings inside them must match the model exactly, odd spellings included.
 */
namespace Quillmora.App.Figures;

public sealed class DogDachshund9Q : FigureDefinition
{
    /// <summary>
    /// The second string has no dog prefix although the third does, so neither can be worked out
    /// from the other.
    /// </summary>
    public override FigureInfo Info { get; } = new("Dachshund", "dachshund9q", "DogDachshund9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    /// <summary>
    /// Evaluated again at each read, unlike Info and Stage, which are built once when the figure is
    /// created.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine1_loResSpine2");

        // The chain's first bone stands for the whole dog and bears the breed's name. That shifts
        // the labels after it: Spine2, which is also the origin bone, is shown simply as Spine.
        bones.AddBone(Free, Joins, "spine1_loResSpine1", "Dachshund", 1, 2, 3);
        bones.AddBone(Free, Joins, "spine1_loResSpine2", "Spine", 2, 1, 3);
        bones.AddBone(Free, Joins, "spine1_loResSpine3", "Shoulder Girdle", 2, 1, 3);
        bones.AddBone(Free, Joins, "head1_neck", "Neck", 2, 1, 3);
        bones.AddBone(Free, Joins, "head1_head", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 3, 1, 2);
        // Each ear is a chain of two, and the tip is the one with 01 in its name.
        bones.AddBone(Free, Joins, "Ear_L", "Left Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Ear01_L", "Left Ear Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "Ear_R", "Right Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Ear01_R", "Right Ear Tip", 1, 2, 3);
        // In these names leg 2 is the hind leg and leg 1 the front. Labels repeat between the two,
        // as with Left Toes, so only the bone name identifies a row. Letter case counts as well:
        // the legs are spelled LoRes, the spine loRes.
        bones.AddBone(Free, Joins, "leftLeg2_LoResUpperLeg", "Left Hip", 3, 2, 1);
        bones.AddBone(Lever, Joins, "leftLeg2_LoResLowerLeg", "Left Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "leftLeg2_LoResFoot", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "leftLeg2_LoResToe", "Left Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "rightLeg2_LoResUpperLeg", "Right Hip", 3, 2, 1);
        bones.AddBone(Lever, Joins, "rightLeg2_LoResLowerLeg", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "rightLeg2_LoResFoot", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "rightLeg2_LoResToe", "Right Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "leftLeg1_LoResUpperLeg", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "leftLeg1_LoResLowerLeg", "Left Elbow", -1, 2, 3);
        bones.AddBone(Lever, Joins, "leftLeg1_LoResFoot", "Left Wrist", 1, 2, 3, 1);
        bones.AddBone(Free, Joins, "leftLeg1_LoResToe", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "rightLeg1_LoResUpperLeg", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "rightLeg1_LoResLowerLeg", "Right Elbow", -1, 2, 3);
        bones.AddBone(Lever, Joins, "rightLeg1_LoResFoot", "Right Wrist", 1, 2, 3);
        bones.AddBone(Free, Joins, "rightLeg1_LoResToe", "Right Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "tail1_Joint1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "tail1_Joint2", "Tail Mid", 2, 3, 1);
        bones.AddBone(Free, Joins, "tail1_Joint3", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.364f);

        // No folder is opened, so the clips form one flat list. Where a single string is given,
        // the clip's own name already reads well enough to show.
        clips.AddAnimation("Idle");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("Jump");
        // The first string repeats the clip's name as the model has it, capital A included.
        // Tidying it would break the lookup; corrections belong in the second string.
        clips.AddAnimation("Walk BAck", "Walk Back");
        clips.AddAnimation("Barking");
        clips.AddAnimation("Scratching");
        clips.AddAnimation("Eating _", "Eat");
        clips.AddAnimation("Sit Down");
        clips.AddAnimation("Sitting");
        clips.AddAnimation("Stund Up", "Stand Up");
        // Lying down is split into an entry, a held pose and an exit. The sleep, smell, poop and
        // pee clips follow the same pattern, which is why their order is worth keeping.
        clips.AddAnimation("Go To Lie", "Lie Down");
        clips.AddAnimation("Lie", "Lying Down");
        clips.AddAnimation("End Lie", "Get Up");
        clips.AddAnimation("Go To Sleep");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Wake Up");
        clips.AddAnimation("Start To Smell");
        clips.AddAnimation("Smell");
        clips.AddAnimation("End Smell");
        clips.AddAnimation("Start To Poop");
        clips.AddAnimation("Poop");
        clips.AddAnimation("End Poop");
        clips.AddAnimation("Start Pissing", "Start Peeing");
        clips.AddAnimation("Pissing", "Peeing");
        clips.AddAnimation("End Pissing", "End Peeing");
        clips.AddAnimation("Fight Idle", "Fight Ready");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        // The label numbers count from 1, while the clip names leave the first bare and call the
        // second 01.
        clips.AddAnimation("Death", "Death 1");
        clips.AddAnimation("Death_01", "Death 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // This row passes only a name and a skin set, without the number that the cow and deer
        // rows put between them.
        skins.AddOption(
            1, "Skin", "mat_dachshund_", "img_thumb_skin_dachshund_",
            new SkinRow("00000", SkinSets.DogInTwoCoats(Constants.CommonToon_3)));
    }
}
