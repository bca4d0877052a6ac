/*
 * Defines one dinosaur figure as data: its identity, stage theme, bones, clips and skins. Each of
 * the three Add methods fills the registry it is handed and stores nothing on the instance, and
 * none of them calls another, so each can be edited alone. Inside a method the order of calls
 * matters: the set-up call on the registry comes first, and the bone rows then run in chains.
 * Bones and clips are given by their name in the model, with display wording kept in a separate
 * label.
 */
namespace Quillmora.App.Figures;

public sealed class Stegosaurus9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Stegosaurus", "stegosaurus9q", "Stegosaurus9Q")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_9Q,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// An initializer cannot read Info, an instance member, so this is an expression body. It calls
    /// FigureTitles.For again on each read and takes the name from Info, so renaming the figure
    /// there carries over.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This runs before any bone is registered, so the origin is given by name. The string has
        // to match the "Spine 2" row below letter for letter, including the spelling "Stegozaur".
        bones.InitializeBonesOriginIndexIs("Stegozaur_Spine_02SHJnt");

        // A Starts row opens a chain and the Joins rows under it continue that chain, so moving or
        // inserting a row changes what the rows below it continue. This root row is marked Joins
        // although nothing precedes it. The three numbers are 1, 2 and 3 in some order, each with
        // its own sign, so no number repeats within a triple.
        bones.AddBone(Distance, Joins, "Stegozaur_ROOTSHJnt", "Pelvis", -2, 3, -1);
        bones.AddBone(Free, Starts, "Stegozaur_Spine_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Stegozaur_Spine_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Stegozaur_Spine_TopSHJnt", "Shoulder Girdle", 2, 3, 1);
        bones.AddBone(Free, Starts, "Stegozaur_Neck_01SHJnt", "Neck Base", -2, 3, -1);
        bones.AddBone(Free, Joins, "Stegozaur_Neck_02SHJnt", "Neck", -2, 3, -1);
        bones.AddBone(Free, Joins, "Stegozaur_Neck_TopSHJnt", "Head", -1, 3, 2);
        bones.AddBone(Lever, Starts, "Stegozaur_Head_JawSHJnt", "Jaw", -1, 3, 2);
        bones.AddBone(Free, Starts, "Stegozaur_l_Clavicle_AuxSHJnt", "Left Clavicle", 2, 3, 1);
        // Left and right limbs mirror each other by flipping the sign of the first and third
        // numbers and keeping the second. The left shoulder's -1, -2, 3 becomes 1, -2, -3 on the
        // right, and the left toes' 3, -1, -2 become -3, -1, 2.
        bones.AddBone(Free, Starts, "Stegozaur_l_FrontLeg_HipSHJnt", "Left Shoulder", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Stegozaur_l_FrontLeg_KneeSHJnt", "Left Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "Stegozaur_l_FrontLeg_AnkleSHJnt", "Left Wrist", -1, -2, 3);
        bones.AddBone(Free, Joins, "Stegozaur_l_FrontLeg_BallSHJnt", "Left Fingers", -1, 3, 2);
        bones.AddBone(Free, Starts, "Stegozaur_r_Clavicle_AuxSHJnt", "Right Clavicle", -2, 3, -1);
        // The trailing -1 is a fourth number, separate from the 1, -2, -3 triple, and no other row
        // in this list passes one.
        bones.AddBone(Free, Starts, "Stegozaur_r_FrontLeg_HipSHJnt", "Right Shoulder", 1, -2, -3, -1);
        bones.AddBone(Lever, Joins, "Stegozaur_r_FrontLeg_KneeSHJnt", "Right Elbow", 1, -2, -3);
        bones.AddBone(Free, Joins, "Stegozaur_r_FrontLeg_AnkleSHJnt", "Right Wrist", 1, -2, -3);
        bones.AddBone(Free, Joins, "Stegozaur_r_FrontLeg_BallSHJnt", "Right Fingers", 1, 3, -2);
        bones.AddBone(Free, Starts, "Stegozaur_l_HindLeg_HipSHJnt", "Left Hip", -1, -2, 3);
        bones.AddBone(Lever, Joins, "Stegozaur_l_HindLeg_Knee1SHJnt", "Left Knee", -1, -2, 3);
        bones.AddBone(Free, Joins, "Stegozaur_l_HindLeg_Knee2SHJnt", "Left Ankle", -1, -2, 3);
        bones.AddBone(Free, Joins, "Stegozaur_l_HindLeg_AnkleSHJnt", "Left Toes", 3, -1, -2);
        bones.AddBone(Free, Starts, "Stegozaur_r_HindLeg_HipSHJnt", "Right Hip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "Stegozaur_r_HindLeg_Knee1SHJnt", "Right Knee", 1, -2, -3);
        bones.AddBone(Free, Joins, "Stegozaur_r_HindLeg_Knee2SHJnt", "Right Ankle", 1, -2, -3);
        bones.AddBone(Free, Joins, "Stegozaur_r_HindLeg_AnkleSHJnt", "Right Toes", -3, -1, 2);
        bones.AddBone(Free, Starts, "Stegozaur_Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_02SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_03SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_04SHJnt", "Tail 3", 2, 3, 1);
        // From here to the tip the triple changes from 2, 3, 1 to -1, 3, 2, so a new tail row has
        // to take its numbers from the right half of the tail.
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_05SHJnt", "Tail 4", -1, 3, 2);
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_06SHJnt", "Tail 5", -1, 3, 2);
        bones.AddBone(Free, Joins, "Stegozaur_Tail_01_07SHJnt", "Tail Spikes", -1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Bind Pose", "Scan");
        clips.AddAnimation("Idle");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Walk Smell");
        clips.AddAnimation("Walk Look Left Right", "Walk Look Around");
        clips.AddAnimation("Walk Look Left");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Run");
        clips.AddAnimation("Run Look Left Right", "Run Look Around");
        clips.AddAnimation("Run Look Left");
        clips.AddAnimation("Run Look Right");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Jumping");
        // The first string is the clip's own name, so its spelling stays even where it is odd, as
        // with "Swiming" and "Stunding" below. The corrected wording goes in the second string.
        clips.AddAnimation("Swiming", "Swimming");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating", "Eat");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Start Stunding Eating", "Start Standing");
        clips.AddAnimation("Stunding Eating", "Standing Eating");
        clips.AddAnimation("End Stunding Eating", "End Standing");
        clips.AddAnimation("Fight Idle 01", "Roar");
        clips.AddAnimation("Fight Idle", "Stomp Ground");
        clips.AddAnimation("Attack Front Legs");
        clips.AddAnimation("Attack Tail Left Side", "Attack Tail Left");
        clips.AddAnimation("Attack Tail Right Side", "Attack Tail Right");
        // These two labels cross over: clip "Hit Left" is labelled "Hit Right" and clip "Hit
        // Right" is labelled "Hit Left". Sorting or regenerating labels from clip names would undo
        // that.
        clips.AddAnimation("Hit Left", "Hit Right");
        clips.AddAnimation("Hit Right", "Hit Left");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Attack Left Leg");
        clips.AddAnimation("Attack Right Leg");
        clips.AddAnimation("Start Sleeping");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("End Sleeping", "Wake Up");
        clips.AddAnimation("Death 01", "Death 1");
        clips.AddAnimation("Death", "Death 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Most entries pair a key with a label, while "blackandwhite" is a bare string that
        // converts to the same element type and so brings no label of its own here.
        var looks = SkinSets.Standard(Constants.CommonToon_10,
        [
            new("1", "Normal Brown"), new("2", "Normal Blue"), new("3", "Green"), new("4", "Tan"), new("5", "Wet"), "blackandwhite",
        ]);
        skins.AddOption(1, "Skin", "mat_stegosaurus_", "img_skin_stegosaurus9q_", new SkinRow("Body", looks));
    }
}
