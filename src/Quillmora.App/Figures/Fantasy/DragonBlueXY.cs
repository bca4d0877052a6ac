/*
 * Describes a four-legged, winged-style blue dragon with whiskers, antennae and a long tail as
 * data for three registries. AddBones supplies 103 bones, whose paired numbers give the nesting
 * while Starts and Joins form the chains. In the head these two arrangements differ, so the row
 * order there does not follow the numbers. AddAnimations sorts its clips into folders by call
 * order, and AddSkins gives the eyes and the body one common set of looks.
 */
namespace Quillmora.App.Figures;

public sealed class DragonBlueXY : FigureDefinition
{
    /// <summary>
    /// The identifier "dragonbluexy" recurs in both prefixes in AddSkins; those are separate
    /// literals and do not follow a change made here.
    /// </summary>
    public override FigureInfo Info { get; } = new("Blue Dragon", "dragonbluexy", "DragonBlueXY")
    {
        Tags = ["quadrupedal", "carnivore", "flying", "dragon", "legend"],
        Credit = Constants.CREDIT_XY,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to the bone labelled "Spine 3": the row named plain "Spine" takes the label
        // "Spine 1", which puts each numbered spine name one behind its label.
        bones.InitializeBonesOriginIndexIs("spine_2");

        // Paired numbers nest, so thigh 4 to 19 encloses calf 5 to 18 and foot 6 to 17. Each
        // number from 4 to 209 is used exactly once, two for each of the 103 bones. Adding or
        // removing a bone therefore moves the numbers of what follows, as well as the closing
        // numbers of the bones around it.
        bones.AddBoneXYZ(Free, Starts, "left_rearLeg", 4, 19, "Left Thigh", -1, -2, -3, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "left_rearForeleg", 5, 18, "Left Calf", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_rearFoot", 6, 17, "Left Foot", -1, 2, 3);
        // Two chains hang from the foot's 6 to 17: the back claw at 7 to 10 and the front claws at
        // 11 to 16. Both use Lever rows throughout, while the foot itself is Free.
        bones.AddBoneXYZ(Lever, Starts, "left_backToe", 7, 10, "Back Claw 1", 1, 2, -3, "Left Back Claw");
        bones.AddBoneXYZ(Lever, Joins, "left_backClaw", 8, 9, "Back Claw 2", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Starts, "left_rearToe1", 11, 16, "Left Claws 1", -1, 2, 3, "Left Claws");
        bones.AddBoneXYZ(Lever, Joins, "left_rearToe2", 12, 15, "Left Claws 2", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "left_rearClaws", 13, 14, "Left Claws 3", -1, 2, 3);
        // Right-hand rows negate the first two numbers of their left counterparts and keep the
        // third: -1, -2, -3 for the left thigh becomes 1, 2, -3 here, and -1, 2, 3 for the calf
        // becomes 1, -2, 3. Legs, arms, antennae, whiskers and cheek fins follow this; the eyes do
        // not.
        bones.AddBoneXYZ(Free, Starts, "right_rearLeg", 20, 35, "Right Thigh", 1, 2, -3, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "right_rearForeleg", 21, 34, "Right Calf", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_rearFoot", 22, 33, "Right Foot", 1, -2, 3);
        bones.AddBoneXYZ(Lever, Starts, "right_backToe", 23, 26, "Back Claw 1", -1, -2, -3, "Right Back Claw");
        bones.AddBoneXYZ(Lever, Joins, "right_backClaw", 24, 25, "Back Claw 2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "right_rearToe1", 27, 32, "Right Claws 1", 1, -2, 3, "Right Claws");
        bones.AddBoneXYZ(Lever, Joins, "right_rearToe2", 28, 31, "Right Claws 2", 1, -2, 3);
        bones.AddBoneXYZ(Lever, Joins, "right_rearClaws", 29, 30, "Right Claws 3", 1, -2, 3);
        // The span 36 to 179 covers both arms, the neck and the head. The hind legs come before it
        // and the tail after it, so those three lie outside the spine.
        bones.AddBoneXYZ(Free, Starts, "Spine", 36, 179, "Spine 1", 3, 2, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "spine_1", 37, 178, "Spine 2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "spine_2", 38, 177, "Spine 3", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "spine_3", 39, 176, "Spine 4", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "Chest", 40, 175, "Spine 5", 3, 2, 1);
        // Lies inside the chest's 40 to 175 together with the neck, 57 to 158, and the right arm,
        // 159 to 174. The right arm is added only after all the head rows because its numbers
        // follow the neck's.
        bones.AddBoneXYZ(Free, Starts, "left_frontLeg", 41, 56, "Left Shoulder", -1, -2, -3, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "left_frontForeleg", 42, 55, "Left Forearm", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_frontFoot", 43, 54, "Left Hand", 3, 2, 1);
        // Opens a chain without a title, as the jaw and the cheek fins also do. The fingers below
        // open another, so the two thumb bones stay apart from them.
        bones.AddBoneXYZ(Lever, Starts, "left_frontBackToe", 44, 47, "Left Thumb", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Joins, "left_frontBackClaw", 45, 46, "Left Thumb Claw", 1, 2, -3);
        bones.AddBoneXYZ(Lever, Starts, "left_frontToe1", 48, 53, "Left Fingers 1", -1, 2, 3, "Left Fingers");
        bones.AddBoneXYZ(Lever, Joins, "left_frontToe2", 49, 52, "Left Fingers 2", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "left_frontClaws", 50, 51, "Left Finger Claws", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "neck_1", 57, 158, "Neck 1", 3, 2, 1, "Neck");
        bones.AddBoneXYZ(Free, Joins, "neck_2", 58, 157, "Neck 2", 3, 2, 1);
        bones.AddBoneXYZ(Free, Joins, "neck_3", 59, 156, "Neck 3", 3, 2, 1);
        // Begins the "Head & Neck" chain in the middle of the neck. The nesting carries on
        // regardless: 60 to 155 lies inside the 59 to 156 of "neck_3".
        bones.AddBoneXYZ(Free, Starts, "neck_4", 60, 155, "Neck 4", 3, 2, 1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "neck_5", 61, 154, "Neck 5", 3, 2, 1);
        // Nearly everything up to the right whiskers lies between 62 and 151. Several of those
        // parts are siblings directly below the head, not bones of one another.
        bones.AddBoneXYZ(Free, Joins, "head", 62, 151, "Head", 3, 2, 1);
        // The first number jumps from the head's 62 to 71 because 63 to 70 belong to the head
        // spines, which are added further down.
        bones.AddBoneXYZ(Lever, Starts, "jaw", 71, 74, "Jaw", 3, 2, 1);
        bones.AddBoneXYZ(Lever, Joins, "jaw_middle", 72, 73, "Jaw End", 3, 2, 1);
        // Eight bones nest in a single line from 75 to 90 down to 82 to 83, so each of them
        // encloses the next. The spelling "anntenae" is part of the bone name, while the label has
        // its own.
        bones.AddBoneXYZ(Free, Starts, "left_anntenae_1", 75, 90, "Left Antennae 1", -1, 2, 3, "Left Antennae");
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_2", 76, 89, "Left Antennae 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_3", 77, 88, "Left Antennae 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_4", 78, 87, "Left Antennae 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_5", 79, 86, "Left Antennae 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_6", 80, 85, "Left Antennae 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_7", 81, 84, "Left Antennae 7", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_anntenae_8", 82, 83, "Left Antennae 8", -1, 2, 3);
        // The cheek fins are the only rows here with a fourth number. It changes sign with the
        // side as well: 2 on the left and -2 on the right.
        bones.AddBoneXYZ(Lever, Starts, "left_cheekFin", 91, 92, "Left Cheek Fin", -1, 2, 3, 2);
        // The whisker starts at 95, since 93 and 94 are the left eye's, which is added later
        // beside the right eye. Nine bones take the eighteen numbers up to 112.
        bones.AddBoneXYZ(Free, Starts, "left_feeler_1", 95, 112, "Left Whisker 1", -1, 2, 3, "Left Whisker");
        bones.AddBoneXYZ(Free, Joins, "left_feeler_2", 96, 111, "Left Whisker 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_3", 97, 110, "Left Whisker 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_4", 98, 109, "Left Whisker 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_5", 99, 108, "Left Whisker 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_6", 100, 107, "Left Whisker 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_7", 101, 106, "Left Whisker 7", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_8", 102, 105, "Left Whisker 8", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "left_feeler_9", 103, 104, "Left Whisker 9", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "right_anntenae_1", 113, 128, "Right Antennae 1", 1, -2, 3, "Right Antennae");
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_2", 114, 127, "Right Antennae 2", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_3", 115, 126, "Right Antennae 3", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_4", 116, 125, "Right Antennae 4", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_5", 117, 124, "Right Antennae 5", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_6", 118, 123, "Right Antennae 6", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_7", 119, 122, "Right Antennae 7", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_anntenae_8", 120, 121, "Right Antennae 8", 1, -2, 3);
        bones.AddBoneXYZ(Lever, Starts, "right_cheekFin", 129, 130, "Right Cheek Fin", 1, -2, 3, -2);
        // Puts both eyes in one chain although they are far apart in number, 93 to 94 and 131 to
        // 132. Sorting the rows by number would leave the right eye's Joins behind the right cheek
        // fin instead of the left eye.
        bones.AddBoneXYZ(Free, Starts, "left_eye", 93, 94, "Left Eye", -1, 2, 3, "Eyes");
        // Joins does not imply a parent here, because 131 to 132 lies outside the left eye's 93 to
        // 94. Both eyes also keep the same signs, so this is not a mirrored row.
        bones.AddBoneXYZ(Free, Joins, "right_eye", 131, 132, "Right Eye", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "right_feeler_1", 133, 150, "Right Whisker 1", 1, -2, 3, "Right Whisker");
        bones.AddBoneXYZ(Free, Joins, "right_feeler_2", 134, 149, "Right Whisker 2", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_3", 135, 148, "Right Whisker 3", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_4", 136, 147, "Right Whisker 4", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_5", 137, 146, "Right Whisker 5", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_6", 138, 145, "Right Whisker 6", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_7", 139, 144, "Right Whisker 7", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_8", 140, 143, "Right Whisker 8", 1, -2, 3);
        bones.AddBoneXYZ(Free, Joins, "right_feeler_9", 141, 142, "Right Whisker 9", 1, -2, 3);
        // The spines share a chain but do not nest: 63 to 64, 65 to 66, 67 to 68 and 69 to 70
        // stand side by side directly within the head.
        bones.AddBoneXYZ(Lever, Starts, "headSpine1", 63, 64, "Head Spine 1", 2, -1, -3, "Head Spine");
        bones.AddBoneXYZ(Lever, Joins, "headSpine2", 65, 66, "Head Spine 2", 2, -1, -3);
        bones.AddBoneXYZ(Lever, Joins, "headSpine3", 67, 68, "Head Spine 3", 2, -1, -3);
        bones.AddBoneXYZ(Lever, Joins, "headSpine4", 69, 70, "Head Spine 4", 2, -1, -3);
        // The fifth spine is not inside the head, which closes at 151. Its 152 to 153 falls within
        // the 61 to 154 of "neck_5", so it belongs to the neck although the chain shows it with
        // the other four.
        bones.AddBoneXYZ(Lever, Joins, "headSpine5", 152, 153, "Head Spine 5", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "right_frontLeg", 159, 174, "Right Shoulder", 1, 2, -3, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "right_frontForeleg", 160, 173, "Right Forearm", 1, -2, 3);
        // Mirrors the left hand's 3, 2, 1 as -3, -2, 1: the first two positions change sign even
        // though the axis order differs from the other arm rows.
        bones.AddBoneXYZ(Free, Joins, "right_frontFoot", 161, 172, "Right Hand", -3, -2, 1);
        bones.AddBoneXYZ(Lever, Starts, "right_frontBackToe", 162, 165, "Right Thumb", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "right_frontBackClaw", 163, 164, "Right Thumb Claw", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "right_frontToe1", 166, 171, "Right Fingers 1", 1, -2, 3, "Right Fingers");
        bones.AddBoneXYZ(Lever, Joins, "right_frontToe2", 167, 170, "Right Fingers 2", 1, -2, 3);
        bones.AddBoneXYZ(Lever, Joins, "right_frontClaws", 168, 169, "Right Finger Claws", 1, -2, 3);
        // The tail's fifteen bones nest in one line from 180 to 209 down to 194 to 195, and it
        // begins straight after the spine closes at 179.
        bones.AddBoneXYZ(Free, Starts, "tail_1", 180, 209, "Tail 1", -1, 2, 3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "tail_2", 181, 208, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_3", 182, 207, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_4", 183, 206, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_5", 184, 205, "Tail 5", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_6", 185, 204, "Tail 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_7", 186, 203, "Tail 7", -1, 2, 3);
        // Splits the tail into chains of seven and eight bones. The span 187 to 202 still sits
        // inside the 186 to 203 of "tail_7", so only the grouping changes.
        bones.AddBoneXYZ(Free, Starts, "tail_8", 187, 202, "Tail 8", -1, 2, 3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "tail_9", 188, 201, "Tail 9", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_10", 189, 200, "Tail 10", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_11", 190, 199, "Tail 11", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_12", 191, 198, "Tail 12", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_13", 192, 197, "Tail 13", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_14", 193, 196, "Tail 14", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "tail_15", 194, 195, "Tail 15", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // AddFolder takes only a title, so the clips below it belong to it by position. Moving a
        // clip line past another AddFolder call moves the clip to that folder.
        clips.AddFolder("Move");
        // Clip names here begin in lower case, so every clip passes a second string with its
        // display wording.
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("walkLeft", "Walk Left");
        clips.AddAnimation("walkRight", "Walk Right");
        clips.AddAnimation("jump", "Jump");

        clips.AddFolder("Flying");
        clips.AddAnimation("launch", "Start Flying");
        clips.AddAnimation("fly", "Flying");
        clips.AddAnimation("flyLeft", "Fly Left");
        clips.AddAnimation("flyRight", "Fly Right");
        clips.AddAnimation("land", "End Flying");

        clips.AddFolder("Combat");
        clips.AddAnimation("aggressive", "Threaten");
        clips.AddAnimation("aggressiveEnd", "End Threaten");
        // The loop is listed after the ending clip, so the order of rows is not the order in which
        // the motion plays out.
        clips.AddAnimation("aggressiveLoop", "Threaten Loop");
        clips.AddAnimation("biteAttack", "Bite Attack");
        clips.AddAnimation("breatheAttack", "Fire Attack");
        clips.AddAnimation("tailAttack", "Tail Attack");
        clips.AddAnimation("dodgeBack", "Dodge Back");
        clips.AddAnimation("dodgeLeft", "Dodge Left");
        clips.AddAnimation("dodgeRight", "Dodge Right");
        clips.AddAnimation("getHit", "Get Hit");
        clips.AddAnimation("die", "Faint");

        clips.AddFolder("Air Combat");
        clips.AddAnimation("flyAttack", "Flying Attack");
        // Air clips mix two naming patterns, "flyAttack_breathe" and "fly_getHit"; copy the exact
        // form when adding or looking up one of them.
        clips.AddAnimation("flyAttack_breathe", "Flying Fire Attack");
        clips.AddAnimation("flyAttack_tail", "Flying Tail Attack");
        clips.AddAnimation("fly_getHit", "Flying Get Hit");
        // Letters and label numbers run in opposite directions: "fly_dieB" is shown as "Flying
        // Faint 1" and "fly_dieA" as "Flying Faint 2".
        clips.AddAnimation("fly_dieB", "Flying Faint 1");
        clips.AddAnimation("fly_dieA", "Flying Faint 2");

        clips.AddFolder("Idle");
        clips.AddAnimation("idle", "Idle");
        clips.AddAnimation("turnLeft", "Turn Left");
        clips.AddAnimation("turnRight", "Turn Right");
        clips.AddAnimation("lookLeft", "Look Left");
        clips.AddAnimation("lookRight", "Look Right");
        clips.AddAnimation("head_mouthOpen", "Open Mouth");

        clips.AddFolder("Sleep");
        // The plain name "sleep" is the transition into sleep; the clip shown as "Sleeping" is
        // "sleepLoop".
        clips.AddAnimation("sleep", "Start Sleep");
        clips.AddAnimation("sleepAwake", "Awaken from Sleep");
        clips.AddAnimation("sleepLoop", "Sleeping");

        clips.AddFolder("Look");
        clips.AddAnimation("alert", "Alert 1");
        clips.AddAnimation("alertLoop", "Alert 2");
        // These head clips carry "Looking" labels, which keeps them distinct from "lookLeft" and
        // "lookRight" in the Idle folder, shown as "Look Left" and "Look Right".
        clips.AddAnimation("head_lookDown", "Looking Down");
        clips.AddAnimation("head_lookLeft", "Looking Left");
        clips.AddAnimation("head_lookRight", "Looking Right");
        clips.AddAnimation("head_lookUp", "Looking Up");
        clips.AddAnimation("head_neutral", "Looking Straight");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Built once and passed to both rows, so the eyes and the body are offered the same six
        // colorations. Separate sets would have to be kept in step by hand.
        var looks = SkinSets.Standard(Constants.CommonToon_20, SkinSets.Colorations(6));
        // The mesh numbers 211 and 212 lie above 209, the last bone number, and 210 is used by
        // neither. Check them together with AddBones when numbers move.
        skins.AddOption(
            1, "Skin", "mat_dragonbluexy_", "img_skin_dragonbluexy_",
            new("eyes_LOD0", 211, looks),
            new("waterDragon_LOD0", 212, looks));
    }
}
