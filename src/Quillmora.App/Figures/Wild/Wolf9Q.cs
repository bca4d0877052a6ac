/*
 * Describes one wolf figure as data: identity, stage, bones, clips and skins. Nothing here calls
 * the three Add methods; they are protected overrides left to the base class, and each writes to
 * the registry it receives. The order of calls carries meaning: bone rows continue the chain above
 * them, clips follow the folder they belong to, and the skin rows match each other position by
 * position. The strings fall into two kinds, names that refer to bones, clips and materials, and
 * labels for display, and only the labels can be reworded freely.
 */
namespace Quillmora.App.Figures;

public sealed class Wolf9Q : FigureDefinition
{
    /// <summary>
    /// Being an initializer, this runs before the base constructor. The short name "wolf9q" is
    /// repeated in the skin prefixes further down and has to stay in step with them.
    /// </summary>
    public override FigureInfo Info { get; } = new("Dire Wolf", "wolf9q", "Wolf9Q")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "dog", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    /// <summary>
    /// Evaluated on each read from the display name, unlike Info and Stage, which are built once
    /// per instance.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the origin bone ahead of the rows; it is the one added below as "Spine 3", whose
        // pair 27–74 holds both front legs and the neck but not the hind legs or the tail.
        bones.InitializeBonesOriginIndexIs("Dalmatian_Spine_03SHJnt");

        // The number pairs nest like brackets: hip 3–13 holds knee 4–12, then 5–11, 6–10 and 7–9.
        // Pairs either lie one inside the other or do not touch, and a number may be left out, as
        // 8 is here. The three signed numbers after the label use 1, 2 and 3 once each, in an
        // order and with signs that differ between bones.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_HindLeg_HipSHJnt", 3, 13, "Left Hip", -1, 3, -2, "Left HindLeg");
        bones.AddBoneXYZ(Lever, Joins, "Dalmatian_l_HindLeg_Knee1SHJnt", 4, 12, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_l_HindLeg_Knee2SHJnt", 5, 11, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_l_HindLeg_AnkleSHJnt", 6, 10, "Left Ankle", -1, 3, -2);
        // The paw begins with Starts although its pair lies within the ankle's, so nesting alone
        // does not make a row a Joins; the flag has to be chosen for each row.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_HindLeg_BallSHJnt", 7, 9, "Left Paw", -1, 3, -2);
        // The right hind leg repeats the left with 11 added to each number, so 3–13 becomes 14–24.
        // Its triple is 1, -3, -2 against -1, 3, -2 on the left: the first two signs flip and the
        // third stays, so a left row can't be copied over unchanged.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_HindLeg_HipSHJnt", 14, 24, "Right Hip", 1, -3, -2, "Right HindLeg");
        bones.AddBoneXYZ(Lever, Joins, "Dalmatian_r_HindLeg_Knee1SHJnt", 15, 23, "Right Knee", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_r_HindLeg_Knee2SHJnt", 16, 22, "Right Hock", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_r_HindLeg_AnkleSHJnt", 17, 21, "Right Ankle", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_HindLeg_BallSHJnt", 18, 20, "Right Paw", 1, -3, -2);
        // This pair, 25–76, encloses the rows from here to the right front paw; the tail begins
        // after it at 77.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_Spine_01SHJnt", 25, 76, "Spine 1", 2, 1, 3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Spine_02SHJnt", 26, 75, "Spine 2", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Spine_03SHJnt", 27, 74, "Spine 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Spine_TopSHJnt", 28, 73, "Shoulder Girdle", 2, 1, 3);
        // Both clavicles and the neck are siblings inside the shoulder girdle's 28–73: 29–39,
        // 40–61 and 62–72. Each begins with Starts, since the row above it is not its parent in
        // the chain.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_Clavicle_AuxSHJnt", 29, 39, "Left Clavicle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_FrontLeg_HipSHJnt", 30, 38, "Left Shoulder", -1, 3, -2, "Left Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Dalmatian_l_FrontLeg_KneeSHJnt", 31, 37, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_l_FrontLeg_AnkleSHJnt", 32, 36, "Left Carpal", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_FrontLeg_BallSHJnt", 33, 35, "Left Paw", -1, 3, -2);
        // The three neck rows share one label, so a label does not identify a bone; the bone name
        // does. The group title in the last argument stands only on a Starts row.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_Neck_01SHJnt", 40, 61, "Neck", -2, -1, 3, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Neck_02SHJnt", 41, 60, "Neck", -2, -1, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Neck_TopSHJnt", 42, 59, "Neck", 3, -1, 2);
        bones.AddBoneXYZ(Lever, Starts, "Dalmatian_Head_JawSHJnt", 43, 45, "Head", -1, 2, 3);
        // The ears, 47–51 and 53–57, sit beside the jaw's 43–45 inside the last neck bone's 42–59.
        // Left and right have different signs here too.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_l_Ear_01SHJnt", 47, 51, "Ear", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_l_Ear01_AuxSHJnt", 48, 50, "Ear Tip", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_Ear_01SHJnt", 53, 57, "Ear", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_r_Ear01_AuxSHJnt", 54, 56, "Ear Tip", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_Clavicle_AuxSHJnt", 62, 72, "Right Clavicle", -2, -1, 3);
        // The right front leg is the left one with 33 added to its numbers, 30–38 becoming 63–71,
        // and with the same sign flips as the hind legs.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_FrontLeg_HipSHJnt", 63, 71, "Right Shoulder", 1, -3, -2, "Right Front Leg");
        bones.AddBoneXYZ(Lever, Joins, "Dalmatian_r_FrontLeg_KneeSHJnt", 64, 70, "Right Elbow", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_r_FrontLeg_AnkleSHJnt", 65, 69, "Right Carpal", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_r_FrontLeg_BallSHJnt", 66, 68, "Right Paw", 1, -3, -2);
        // Seven tail bones nest from 77–90 down to 83–84, each Joins row one number further in at
        // both ends.
        bones.AddBoneXYZ(Free, Starts, "Dalmatian_Tail_01_01SHJnt", 77, 90, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_02SHJnt", 78, 89, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_03SHJnt", 79, 88, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_04SHJnt", 80, 87, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_05SHJnt", 81, 86, "Tail 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_06SHJnt", 82, 85, "Tail 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Dalmatian_Tail_01_07SHJnt", 83, 84, "Tail 7", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // This start value is a clip name, not a number, so it must stay equal to the first
        // argument of the "Idle" entry added further down.
        clips.InitializeAnimationCreation("Idle", 0.031f);

        // AddAnimation is not told a folder, so a clip's place can only come from the AddFolder
        // call before it; moving a line across one regroups the clip.
        clips.AddFolder("Move");
        // The first string refers to the clip and the second, where given, is the label. Spellings
        // such as "Swiming" below belong to the clip name, so a correction goes in the label
        // alone.
        clips.AddAnimation("Walking", "Walk");
        clips.AddAnimation("Walking looking round", "Walking Look Around");
        clips.AddAnimation("Walking Smell", "Walk Tracking");
        clips.AddAnimation("Walk Back");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Creeping", "Creep");
        clips.AddAnimation("Crawling");
        clips.AddAnimation("Stop Crawling", "Stay Crouched");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Roll Left");
        clips.AddAnimation("Roll_Right", "Roll Right");
        clips.AddAnimation("Swiming", "Swimming");

        clips.AddFolder("Run");
        clips.AddAnimation("Run");
        clips.AddAnimation("Runing Fast", "Run Fast");
        // The clip name speaks of both walking and running; the label and folder treat it as a
        // run.
        clips.AddAnimation("Walk Run Left 90N", "Run Left");
        clips.AddAnimation("Walk Run Right 90N", "Run Right");
        clips.AddAnimation("Run Forward_Back", "Run Turn Quick");
        clips.AddAnimation("Run Stop", "Run Stop Quick");

        clips.AddFolder("Jump");
        clips.AddAnimation("Jumping");
        clips.AddAnimation("Jumping UP", "Jumping Up");
        clips.AddAnimation("Jumping Down");

        clips.AddFolder("Bark & Howl");
        clips.AddAnimation("Start Howling");
        clips.AddAnimation("Howling");
        clips.AddAnimation("End Howling");
        clips.AddAnimation("Start Seating Howling", "Start Seated Howl");
        clips.AddAnimation("Seating Howling", "Seated Howl");
        clips.AddAnimation("End Howling", "End Seating Howl");
        // Labels and clip names cross over in places: the entry labelled "Barking" uses the clip
        // "Enjoy Stunding", while the clip named "Barking" appears under Eat as "Chew Food".
        // Search by the first string when looking for a clip.
        clips.AddAnimation("Enjoy Stunding", "Barking");
        clips.AddAnimation("Enjoy Lying", "Crouching Bark");

        clips.AddFolder("Idle & Sit");
        clips.AddAnimation("Idle");
        clips.AddAnimation("Bind Pose", "Straight Pose");
        clips.AddAnimation("Start Idlle Seating", "Sit Down");
        clips.AddAnimation("Idle Seating", "Sitting");
        clips.AddAnimation("Enjoy Seating", "Enjoy Sitting 1");
        clips.AddAnimation("Barking Seating", "Enjoy Sitting 2");
        clips.AddAnimation("End Idle Seating", "End Sit");

        clips.AddFolder("Eat");
        clips.AddAnimation("Start Eating");
        clips.AddAnimation("Eating", "Eat & Shake");
        clips.AddAnimation("Eating 01", "Eat");
        clips.AddAnimation("Barking", "Chew Food");
        clips.AddAnimation("End Eating");
        clips.AddAnimation("Drinking");

        clips.AddFolder("Rest & Groom");
        // Scratching, like howling, sitting and eating, is cut into start, middle and end clips.
        // They are added as separate entries, and nothing here links one to the next.
        clips.AddAnimation("Start Scraching", "Start Scratching");
        clips.AddAnimation("Scraching", "Scratching");
        clips.AddAnimation("End Scraching", "End Scratching");
        clips.AddAnimation("Strat Rest", "Start Resting");
        clips.AddAnimation("Rest");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Stund Up", "Wake Up");
        clips.AddAnimation("Diging", "Digging");

        clips.AddFolder("Play");
        clips.AddAnimation("Start To Dancing", "Start Dancing");
        clips.AddAnimation("Dancing");
        clips.AddAnimation("End Dancing");
        clips.AddAnimation("Start Walk Two Legs", "Start Two Leg Walk");
        clips.AddAnimation("Walk Legs", "Walk Two Legs");
        clips.AddAnimation("End Walk Two Legs", "End Two Legs Walk");

        clips.AddFolder("Combat");
        clips.AddAnimation("Fight Idle", "Threaten");
        clips.AddAnimation("Fight Idle 01", "Fight Ready");
        clips.AddAnimation("Attack Jaw", "Bite & Shake");
        clips.AddAnimation("Attack Jaw 01", "Bite & Shake 2");
        clips.AddAnimation("Jump Attack");
        clips.AddAnimation("Attack Left Leg", "Attack Left Swipe");
        clips.AddAnimation("Attack Right Leg", "Attack Right Swipe");
        clips.AddAnimation("Attack Two Legs", "Attack Claws");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        // Clips named Death are labelled as fainting, so the harsher word stays out of the labels.
        clips.AddAnimation("Death Left Side", "Faint Left Side");
        clips.AddAnimation("Death Right Side", "Faint Right Side");
        clips.AddAnimation("Death Left Rolling", "Faint Left Rolling");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The body is the second material slot, but the first row names the skins.
        Skin[] hidden =
        [
            new("common_transparent", "Smooth"), new("common_transparent", "Mannequin"), new("common_transparent", "Normal"),
            new("common_transparent", "Grey"), new("common_transparent", "Black"), new("common_transparent", "Gold"),
            new("common_transparent", "Toon"), new("common_transparent", "Silhouette"),
        ];
        // Both rows name the same mesh, "wolf__HP", and are read side by side: position 0 pairs
        // "Smooth" with common_smooth, position 3 "Grey" with "1", position 6 "Toon" with
        // common_toon_3. The lists have eight entries each, and a skin added, removed or moved in
        // one needs the same change in the other, or labels and materials drift apart.
        skins.AddOption(
            1, "Skin", "mat_wolf9q_", "img_skin_wolf9q_",
            new("wolf__HP", 91, hidden),
            new("wolf__HP", 91, ["common_smooth", "mannequin", "0", "1", "2", "gold", "common_toon_3", "common_silhouette"]));
    }
}
