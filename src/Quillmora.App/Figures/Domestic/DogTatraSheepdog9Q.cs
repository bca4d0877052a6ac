/*
 * Defines the Tatra Sheepdog with its own full skeleton and clip list, independent of the DogRig
 * and DogClips helpers. The bones go from the root to the head, tongue and ears, then through the
 * hind legs, front legs and a tail of four joints. The clips pair asset names with friendlier
 * labels where the two differ. The skin override adds one option built on the DogCoat set.
 */
namespace Quillmora.App.Figures;

public sealed class DogTatraSheepdog9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Tatra Sheepdog", "dogtatrasheepdog9q", "DogTatraSheepdog9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog"],
        Credit = Constants.CREDIT_9Q,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Park, BackgroundTheme.Park);

    protected override FigureTitles Titles => FigureTitles.For("Dog");

    protected override void AddBones(IBoneRegistry bones)
    {
        // No Within scope is taken, so the names are written in full. This call names the origin
        // bone three rows before that bone is added.
        bones.InitializeBonesOriginIndexIs("Tatra_Spine_03SHJnt");

        bones.AddBone(Free, Joins, "Tatra_ROOTSHJnt", "Tatra Sheepdog", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tatra_Spine_01SHJnt", "Spine 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_Spine_02SHJnt", "Spine 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_Spine_03SHJnt", "Spine 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_Spine_TopSHJnt", "Shoulder Girdle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tatra_Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tatra_Neck_TopSHJnt", "Head", 3, 2, 1);
        bones.AddBone(Lever, Joins, "Tatra_Head_JawSHJnt", "Jaw", 3, 1, 2);
        // The four tongue bones carry no Tatra_ prefix, so a single Tatra_ scope would not fit
        // every row of this list.
        bones.AddBone(Free, Joins, "tongue", "Tongue Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "tongue1", "Tongue 1", 1, 3, 2);
        bones.AddBone(Free, Joins, "tongue2", "Tongue 2", 1, 3, 2);
        // The trailing underscores are part of the bone name and have to be kept. The tip's order
        // is 2, 1, 3, while the two joints before it use 1, 3, 2.
        bones.AddBone(Free, Joins, "tongue_end______", "Tongue Tip", 2, 1, 3);
        // Each ear has two joints, labelled base and mid, with no tip row as in the Rottweiler.
        bones.AddBone(Free, Joins, "Tatra_l_Ear_01SHJnt", "Left Ear Base", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_l_Ear_02SHJnt", "Left Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_r_Ear_01SHJnt", "Right Ear Base", 1, 2, 3);
        // This name has a capital R and ends in SHJnt1, unlike the right ear base above it, so it
        // cannot be derived from the left ear by changing one letter.
        bones.AddBone(Free, Joins, "Tatra_R_Ear_02SHJnt1", "Right Ear Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_l_HindLeg_HipSHJnt", "Left Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_l_HindLeg_Knee1SHJnt", "Left Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_l_HindLeg_Knee2SHJnt", "Left Ankle", 1, 2, 3);
        // Both hind balls keep the 1, 2, 3 order of the rest of the leg. The Rottweiler uses 3, 2,
        // 1 for the same joint, so its rows cannot be reused by changing the prefix alone.
        bones.AddBone(Lever, Joins, "Tatra_l_HindLeg_AnkleSHJnt", "Left Ball", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_l_HindLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_r_HindLeg_HipSHJnt", "Right Hip", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_r_HindLeg_Knee1SHJnt", "Right Knee", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_r_HindLeg_Knee2SHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_r_HindLeg_AnkleSHJnt", "Right Ball", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_r_HindLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_l_Clavicle_01_01SHJnt", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_l_FrontLeg_HipSHJnt", "Left Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_l_FrontLeg_KneeSHJnt", "Left Elbow", 1, 2, 3);
        // This label is also used for Knee2 of the left hind leg, so look joints up by bone name
        // and not by label.
        bones.AddBone(Lever, Joins, "Tatra_l_FrontLeg_AnkleSHJnt", "Left Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_l_FrontLeg_BallSHJnt", "Left Toes", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_r_Clavicle_01_01SHJnt", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tatra_r_FrontLeg_HipSHJnt", "Right Shoulder", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_r_FrontLeg_KneeSHJnt", "Right Elbow", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Tatra_r_FrontLeg_AnkleSHJnt", "Right Ankle", 1, 2, 3);
        bones.AddBone(Free, Joins, "Tatra_r_FrontLeg_BallSHJnt", "Right Toes", 1, 2, 3);
        // Labels lag the bone numbers by one along the tail: 01 is the base, 02 is Tail 1, 03 is
        // Tail 2 and 04 is the tip.
        bones.AddBone(Free, Joins, "Tatra_Tail_01_01SHJnt", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tatra_Tail_01_02SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tatra_Tail_01_03SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tatra_Tail_01_04SHJnt", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.364f);

        clips.AddAnimation("Idle");
        // Walk already reads well as a label, so it is given once, while Running below needs a
        // second string to be shown as Run.
        clips.AddAnimation("Walk");
        clips.AddAnimation("Running", "Run");
        clips.AddAnimation("Crawling", "Crawl");
        clips.AddAnimation("Creeping", "Creep");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Turn Left 90");
        clips.AddAnimation("Turn Right 90");
        clips.AddAnimation("Jumping", "Jump");
        clips.AddAnimation("Digging", "Dig");
        clips.AddAnimation("Trapping", "Trap");
        clips.AddAnimation("Howling", "Howl");
        clips.AddAnimation("Seating Howling", "Sit and Howl");
        clips.AddAnimation("Idle Seating", "Sitting");
        clips.AddAnimation("Eating", "Eat");
        // Lie Down, Rest and Stand Up are separate clips for entering, holding and leaving one
        // pose. Go To Sleep, Sleeping and Wake Up follow the same pattern.
        clips.AddAnimation("Lie Down");
        clips.AddAnimation("Rest");
        clips.AddAnimation("Stand Up");
        clips.AddAnimation("Go To Sleep");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Wake Up");
        // For these six clips the wording shown comes from the second string, and the first has to
        // stay as the clip's name.
        clips.AddAnimation("Start Pissing", "Start Peeing");
        clips.AddAnimation("Pissing", "Peeing");
        clips.AddAnimation("End Pissing", "End Peeing");
        clips.AddAnimation("Start Shitting", "Start Pooping");
        clips.AddAnimation("Shitting", "Pooping");
        clips.AddAnimation("End Shitting", "End Pooping");
        clips.AddAnimation("Fight Idle", "Fight Ready 1");
        clips.AddAnimation("Fight Idle 01", "Fight Ready 2");
        clips.AddAnimation("Attack Jump", "Jump Attack");
        // Numbering starts after Jump Attack, which keeps a descriptive label. Attack Jaw is
        // therefore Attack 3 here, although the German Shepherd shows a clip of that name as
        // Attack 1.
        clips.AddAnimation("Attack Paw Right", "Attack 1");
        clips.AddAnimation("Attack Two Paw", "Attack 2");
        clips.AddAnimation("Attack Jaw", "Attack 3");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        // The clip without a suffix becomes number 1 and the one ending in 01 becomes number 2, as
        // with Fight Idle above.
        clips.AddAnimation("Death", "Death 1");
        clips.AddAnimation("Death 01", "Death 2");
        clips.AddAnimation("Bind Pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_tatrasheepdog_", "img_thumb_skin_tatrasheepdog_",
            new SkinRow("00000", SkinSets.DogCoat(Constants.CommonToon_3)));
    }
}
