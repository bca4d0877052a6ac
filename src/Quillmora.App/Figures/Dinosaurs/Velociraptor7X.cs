/*
 * Defines a two-legged dinosaur figure with fully jointed fingers and toes, registered bone by
 * bone without shared helpers. The bone names follow a general numbering scheme of the model, and
 * the labels translate it into anatomical terms, in one case for a bone whose name suggests
 * something else entirely. Limbs are listed left before right, and within a hand or foot the
 * digits run from the highest number down. Clips and skins are filled in by separate methods that
 * share no state with the bones.
 */
namespace Quillmora.App.Figures;

public sealed class Velociraptor7X : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Velociraptor", "velociraptor7x", "Velociraptor7X")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_7X,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// Reads Info on every access, which an initializer would not be allowed to do, so the titles
    /// follow the name set there.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This is the "Mid Back" bone. "Bip001 Spine", without the 1, is a different row labelled
        // "Lower Back", so the final digit matters.
        bones.InitializeBonesOriginIndexIs("Bip001 Spine1");

        bones.AddBone(Free, Joins, "Bip001 Pelvis", "Pelvis", 2, -3, -1);
        bones.AddBone(Free, Starts, "Bip001 Spine", "Lower Back", 2, -3, -1);
        bones.AddBone(Free, Starts, "Bip001 Spine1", "Mid Back", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bip001 Neck", "Neck Base", 2, -3, -1);
        bones.AddBone(Free, Starts, "Bip001 Neck1", "Neck 1", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bip001 Neck2", "Neck 2", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bip001 Neck3", "Neck 3", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bip001 Neck4", "Neck 4", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bip001 Head", "Head", -1, -3, -2);
        // The jaw is driven by a bone named "Ponytail1". The label is right for display, and the
        // bone name must stay as it is for the row to refer to that bone.
        bones.AddBone(Lever, Starts, "Bip001 Ponytail1", "Jaw", -1, -3, -2);
        // The clavicles are the one place where the arms differ in sign: 3 on the left and -3 on
        // the right. From the shoulder to the fingertips both arms use -1, -2, 3.
        bones.AddBone(Free, Starts, "Bip001 L Clavicle", "Left Clavicle", -1, 2, 3);
        // The 1 after the triple is a fourth number, passed only for the two upper arms, and the
        // group name follows it.
        bones.AddBone(Free, Starts, "Bip001 L UpperArm", "Left Shoulder", -1, -2, 3, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "Bip001 L Forearm", "Left Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "Bip001 L Hand", "Left Wrist", -1, -2, 3);
        // Labels are derived from the digits in the bone name. The first digit plus one gives the
        // finger, and the second gives the joint: none is a, 1 is b, 2 is c. So "Finger12" is
        // finger 1 + 1 = 2, joint c, or "Left Finger 2c". The toes below use the same rule.
        bones.AddBone(Lever, Starts, "Bip001 L Finger2", "Left Finger 3a", -1, -2, 3, "Pinky Claw");
        bones.AddBone(Lever, Joins, "Bip001 L Finger21", "Left Finger 3b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 L Finger22", "Left Finger 3c", -1, -2, 3);
        bones.AddBone(Lever, Starts, "Bip001 L Finger1", "Left Finger 2a", -1, -2, 3, "Middle Claw");
        bones.AddBone(Lever, Joins, "Bip001 L Finger11", "Left Finger 2b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 L Finger12", "Left Finger 2c", -1, -2, 3);
        bones.AddBone(Lever, Starts, "Bip001 L Finger0", "Left Finger 1a", -1, -2, 3, "Pointer Claw");
        bones.AddBone(Lever, Joins, "Bip001 L Finger01", "Left Finger 1b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 L Finger02", "Left Finger 1c", -1, -2, 3);
        bones.AddBone(Free, Starts, "Bip001 R Clavicle", "Right Clavicle", -1, 2, -3);
        bones.AddBone(Free, Starts, "Bip001 R UpperArm", "Right Shoulder", -1, -2, 3, 1, "Right Arm");
        bones.AddBone(Lever, Joins, "Bip001 R Forearm", "Right Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "Bip001 R Hand", "Right Wrist", -1, -2, 3);
        bones.AddBone(Lever, Starts, "Bip001 R Finger2", "Right Finger 3a", -1, -2, 3, "Pinky Claw");
        bones.AddBone(Lever, Joins, "Bip001 R Finger21", "Right Finger 3b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 R Finger22", "Right Finger 3c", -1, -2, 3);
        bones.AddBone(Lever, Starts, "Bip001 R Finger1", "Right Finger 2a", -1, -2, 3, "Middle Claw");
        bones.AddBone(Lever, Joins, "Bip001 R Finger11", "Right Finger 2b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 R Finger12", "Right Finger 2c", -1, -2, 3);
        bones.AddBone(Lever, Starts, "Bip001 R Finger0", "Right Finger 1a", -1, -2, 3, "Pointer Claw");
        bones.AddBone(Lever, Joins, "Bip001 R Finger01", "Right Finger 1b", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Bip001 R Finger02", "Right Finger 1c", -1, -2, 3);
        bones.AddBone(Free, Starts, "Bip001 L Thigh", "Left Thigh", -1, 2, -3, "Left Leg");
        bones.AddBone(Lever, Joins, "Bip001 L Calf", "Left Knee", -1, 2, -3);
        bones.AddBone(Lever, Joins, "Bip001 L Foot", "Left Heel", -1, 2, -3);
        // The first joint of each toe is Free and the two after it are Lever, whereas all finger
        // joints are Lever. This toe has its own group, "Claw Toe", apart from the other two.
        bones.AddBone(Free, Starts, "Bip001 L Toe2", "Left Toe 3a", -1, 3, 2, "Claw Toe");
        bones.AddBone(Lever, Joins, "Bip001 L Toe21", "Left Toe 3b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 L Toe22", "Left Toe 3c", -1, 3, 2);
        bones.AddBone(Free, Starts, "Bip001 L Toe1", "Left Toe 2a", -1, 3, 2, "Left Toes");
        bones.AddBone(Lever, Joins, "Bip001 L Toe11", "Left Toe 2b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 L Toe12", "Left Toe 2c", -1, 3, 2);
        // By its name this begins another toe, yet it is marked Joins, so it continues the chain
        // opened at "Toe1" and falls under the same "Left Toes" group. Making it Starts would
        // split the two toes, as is done for the fingers.
        bones.AddBone(Free, Joins, "Bip001 L Toe0", "Left Toe 1a", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 L Toe01", "Left Toe 1b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 L Toe02", "Left Toe 1c", -1, 3, 2);
        // The right leg repeats the left leg's kinds, order and triples exactly, so a change to
        // one side normally has a counterpart twelve rows away.
        bones.AddBone(Free, Starts, "Bip001 R Thigh", "Right Thigh", -1, 2, -3, "Right Leg");
        bones.AddBone(Lever, Joins, "Bip001 R Calf", "Right Knee", -1, 2, -3);
        bones.AddBone(Lever, Joins, "Bip001 R Foot", "Right Heel", -1, 2, -3);
        bones.AddBone(Free, Starts, "Bip001 R Toe2", "Right Toe 3a", -1, 3, 2, "Claw Toe");
        bones.AddBone(Lever, Joins, "Bip001 R Toe21", "Right Toe 3b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 R Toe22", "Right Toe 3c", -1, 3, 2);
        bones.AddBone(Free, Starts, "Bip001 R Toe1", "Right Toe 2a", -1, 3, 2, "Right Toes");
        bones.AddBone(Lever, Joins, "Bip001 R Toe11", "Right Toe 2b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 R Toe12", "Right Toe 2c", -1, 3, 2);
        bones.AddBone(Free, Joins, "Bip001 R Toe0", "Right Toe 1a", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 R Toe01", "Right Toe 1b", -1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip001 R Toe02", "Right Toe 1c", -1, 3, 2);
        bones.AddBone(Free, Starts, "Bip001 Tail", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail1", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail2", "Tail2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail3", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail4", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail5", "Tail 5", 2, 3, 1);
        // The twelve tail bones form two chains of six, with the break here to open the "Tail End"
        // group. The bone number and the label agree up to "Tail10", and the last bone is labelled
        // "Tail Tip".
        bones.AddBone(Free, Starts, "Bip001 Tail6", "Tail 6", 2, 3, 1, "Tail End");
        bones.AddBone(Free, Joins, "Bip001 Tail7", "Tail 7", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail8", "Tail 8", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail9", "Tail 9", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail10", "Tail 10", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bip001 Tail11", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        // The names are lower case and the numbered ones contain a space, as in "attack 1". The
        // first string has to keep that form, while the second holds the display wording.
        clips.AddAnimation("stand", "Stand");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("jump", "Jump");
        clips.AddAnimation("roar", "Roar");
        clips.AddAnimation("attack 1", "Attack 1");
        clips.AddAnimation("attack 2", "Attack 2");
        clips.AddAnimation("attack 3", "Attack 3");
        clips.AddAnimation("attack 4", "Attack 4");
        clips.AddAnimation("attack 5", "Attack 5");
        clips.AddAnimation("idle", "Idle");
        clips.AddAnimation("hit 1", "Hit 1");
        clips.AddAnimation("hit 2", "Hit 2");
        clips.AddAnimation("death", "Death");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The keys name a single colour even where the label says more: "turquoise" is labelled
        // "Green & Blue", and "green" is a separate look of its own.
        var looks = SkinSets.Standard(Constants.CommonToon_3,
        [
            new("turquoise", "Green & Blue"), new("red", "Red"), new("yellow", "Yellow"), new("green", "Green"), new("dark", "Dark"),
            "blackandwhite",
        ]);
        // Both prefixes say "raptor" rather than the "velociraptor7x" used in Info, so changing
        // the id there does not change them.
        skins.AddOption(1, "Skin", "mat_raptor_", "img_skin_raptor7x_", new SkinRow("Body", looks));
    }
}
