/*
 * Describes the Doberman Pinscher with all its bones and clips written out in this class. The rig
 * resembles the one DogRig serves but has its own prefix, ear bones and an extra joint in each
 * hind leg. Each override writes to the registry it receives and nothing else. Names must match
 * the model to the letter, while labels are free to differ and often do.
 */
namespace Quillmora.App.Figures;

public sealed class DogDobermanPinscher9Q : FigureDefinition
{
    /// <summary>
    /// The last two strings use the shorter DogDoberman9Q form, not the class name, so renaming the
    /// class does not call for changing them, and nameof would give a different value.
    /// </summary>
    public override FigureInfo Info { get; } = new("Doberman Pinscher", "dogdoberman9q", "DogDoberman9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // Given with its full prefix, since this method does not scope the registry. The row it
        // refers to is the one labelled Spine 3.
        bones.InitializeBonesOriginIndexIs("Doberman_Spine_03SHJnt");

        // The root is the one bone here without the Doberman_ prefix, so wrapping the whole method
        // in a scope for that prefix would not suit this row.
        bones.AddBone(Free, Joins, "ROOTSHJnt", "Doberman Pinscher", 3, 1, 2);
        bones.AddBone(Free, Joins, "Doberman_Spine_01SHJnt", "Spine 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Spine_02SHJnt", "Spine 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Spine_03SHJnt", "Spine 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Spine_TopSHJnt", "Shoulder Girdle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Neck_01SHJnt", "Neck 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Neck_02SHJnt", "Neck 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_Neck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Doberman_Head_JawSHJnt", "Jaw", -3, 1, 2);
        bones.AddBone(Free, Joins, "Doberman_l_Ear_01SHJnt", "Left Ear Base", 3, 1, 2);
        bones.AddBone(Free, Joins, "Doberman_r_Ear_01SHJnt", "Right Ear Base", 3, 1, 2);
        bones.AddBone(Free, Joins, "Doberman_l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        // The hind leg has five joints where the Amstaff lists four. The rig's ankle is therefore
        // a hinge labelled Ball, and the free joint at the end is the rig's ball, labelled Toes.
        bones.AddBone(Lever, Joins, "Doberman_l_HindLeg_AnkleSHJnt", "Left Ball", 1, 2, 3);
        bones.AddBone(Free, Joins, "Doberman_l_HindLeg_BallSHJnt", "Left Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "Doberman_r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_r_HindLeg_AnkleSHJnt", "Right Ball", 1, 2, 3);
        bones.AddBone(Free, Joins, "Doberman_r_HindLeg_BallSHJnt", "Right Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "Doberman_l_Clavicle_01_01SHJnt", "Left Clavicle", 2, 1, 3);
        // The rig uses hind-leg terms for the front leg as well: its Hip is shown as the shoulder
        // and its Knee as the elbow. The ankle keeps its name, so Left Ankle appears twice among
        // the labels.
        bones.AddBone(Free, Joins, "Doberman_l_FrontLeg_HipSHJnt", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_l_FrontLeg_KneeSHJnt", "Left Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_l_FrontLeg_AnkleSHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Doberman_l_FrontLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Doberman_r_Clavicle_01_01SHJnt", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Doberman_r_FrontLeg_HipSHJnt", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_r_FrontLeg_KneeSHJnt", "Right Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Doberman_r_FrontLeg_AnkleSHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Doberman_r_FrontLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        // The tail is a single bone, so the base is all there is to register.
        bones.AddBone(Free, Joins, "Doberman_Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.364f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Runing", "Run");
        // Here the 01 variant is a faster run rather than a second take, so the label says what
        // sets it apart.
        clips.AddAnimation("Runing 01", "Run Fast");
        clips.AddAnimation("Creeping");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Jumping", "Jump");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Eating");
        clips.AddAnimation("Start Rest", "Start Resting");
        clips.AddAnimation("Rest");
        clips.AddAnimation("End Rest");
        clips.AddAnimation("Fighty Idle", "Fight Ready");
        clips.AddAnimation("Attack Bit", "Attack 1");
        clips.AddAnimation("Attack Bit 01", "Attack 2");
        clips.AddAnimation("Hits Left", "Hit Left");
        clips.AddAnimation("Hits Right", "Hit Right");
        clips.AddAnimation("Hits Front", "Hit Front");
        // The clip name holds two spaces between the words. Collapsing them to one would make it a
        // different string from the one the model uses.
        clips.AddAnimation("Hits  Back", "Hit Back");
        clips.AddAnimation("Death");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The coat comes from the same DogCoat set as the Dalmatian's, so the prefixes are what
        // set this dog's materials and images apart.
        skins.AddOption(
            1, "Skin", "mat_doberman_", "img_thumb_skin_doberman_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
