/*
 * Describes the leaf-tailed gecko as a figure, with bones down to the single toe joints, a flat
 * list of clips and one row of skins. The overrides only pass rows to the registries that they
 * receive. Each bone has a name and two object numbers, which together run from 4 to 161 without a
 * gap or a repeat. Bone rows are ordered by selection group, since a Joins row relies on the
 * Starts row before it.
 */
namespace Quillmora.App.Figures;

public sealed class GeckoLeafTailedQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Leaf-tailed Gecko", "geckoleaftailedqv", "GeckoLeafTailedQV")
    {
        Tags = ["quadrupedal", "wild", "carnivore", "small", "reptile"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Gecko, BackgroundTheme.Gecko);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin repeats the slug of the third spine row and has to change with it. That
        // bone's numbers, 6 and 91, enclose the belly, neck, head and both arms, but not the tail
        // or the legs.
        bones.InitializeBonesOriginIndexIs("Spine_3");

        // A bone's two numbers enclose those of all bones below it, so the second equals the first
        // plus twice the count of those bones plus one. UpperArm_L has twelve below it: 39 + 24 +
        // 1 = 64. This gives a quick check after an edit, and shows why adding a bone changes the
        // numbers of its parents and of everything after it.
        bones.AddBoneXYZ(Free, Starts, "Spine_1", 4, 93, "Spine 1", 2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Spine_2", 5, 92, "Spine 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Spine_3", 6, 91, "Spine 3", 2, 3, -1);
        // In each Distance row the fourth axis number equals the first, with the same sign, so the
        // two should be edited together.
        bones.AddBoneXYZ(Distance, Starts, "Belly", 7, 8, "Belly", -2, -3, -1, -2);
        bones.AddBoneXYZ(Distance, Starts, "Breast_L", 9, 10, "Left Belly", 2, 3, -1, 2);
        bones.AddBoneXYZ(Distance, Starts, "Breast_R", 11, 12, "Right Belly", -2, 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Neck_1", 13, 38, "Neck Base", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Neck_2", 14, 37, "Neck", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Head", 15, 36, "Head", 1, 3, 2);
        // The jaw opens a group called Head, separate from Head & Neck, although the bone labelled
        // Head belongs to the latter. The throat and tongue nest inside the jaw's numbers, 16 to
        // 27, but open groups of their own.
        bones.AddBoneXYZ(Lever, Starts, "Jaw", 16, 27, "Jaw", -3, 2, -1, "Head");
        bones.AddBoneXYZ(Distance, Starts, "Bone.028", 17, 18, "Throwt Size", 2, -3, 1, 2);
        bones.AddBoneXYZ(Free, Starts, "Tongue_1", 19, 26, "Tongue Base", -3, 2, -1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "Tongue_2", 20, 25, "Tongue 1", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tongue_3", 21, 24, "Tongue 2", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tongue_4", 22, 23, "Tongue Tip", -3, 2, -1);
        // The two lids come first and the two eyes after them, although each eye's numbers lie
        // inside its lid's: 29 and 30 within 28 and 31. Sorting these rows by number would put an
        // eye between the lids and break up both groups.
        bones.AddBoneXYZ(Free, Starts, "UpperEye_L", 28, 31, "Left Eye Lid", 2, 3, -1, "Eye Lids");
        bones.AddBoneXYZ(Free, Joins, "UpperEye_R", 32, 35, "Right Eye Lid", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 29, 30, "Left Eye", 2, 3, -1, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "Eye_R", 33, 34, "Right Eye", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "UpperArm_L", 39, 64, "Left Shoulder", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_L", 40, 63, "Left Elbow", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hand_L", 41, 62, "Left Wrist", 2, -1, -3);
        // Digit labels and group names, such as Thumb, occur on all four limbs. Only the slug and
        // the object numbers tell which limb a row belongs to.
        bones.AddBoneXYZ(Free, Starts, "Finger_L.01", 42, 45, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.02", 43, 44, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.11", 46, 49, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.12", 47, 48, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.21", 50, 53, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.22", 51, 52, "Middle Tip ", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.31", 54, 57, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.32", 55, 56, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_L.41", 58, 61, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger_L.42", 59, 60, "Pinky Tip", 2, 3, -1);
        // The right arm repeats the left with object numbers 26 higher, so 39 and 64 become 65 and
        // 90. Of the axes, only those of the wrist differ between the sides.
        bones.AddBoneXYZ(Free, Starts, "UpperArm_R", 65, 90, "Right Shoulder", 2, 3, -1, "Right Arm");
        bones.AddBoneXYZ(Lever, Joins, "Forearm_R", 66, 89, "Right Elbow", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hand_R", 67, 88, "Right Wrist", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.01", 68, 71, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.02", 69, 70, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.11", 72, 75, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.12", 73, 74, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.21", 76, 79, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.22", 77, 78, "Middle Tip ", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.31", 80, 83, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.32", 81, 82, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Finger_R.41", 84, 87, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Finger_R.42", 85, 86, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Tail_1", 94, 109, "Tail Base", 2, 3, -1, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Tail_2", 95, 108, "Tail 1", 2, 3, -1);
        // From this bone to the tip the axes change from 2, 3, -1 to -3, 2, -1. A new tail row
        // should take its axes from its neighbours on the same side of this change.
        bones.AddBoneXYZ(Free, Joins, "Tail_3", 96, 107, "Tail 2", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_4", 97, 106, "Tail 3", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_5", 98, 105, "Tail 4", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_6", 99, 104, "Tail 5", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_7", 100, 103, "Tail 6", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Tail_8", 101, 102, "Tail Tip", -3, 2, -1);
        // The legs come after the tail, and the right leg's object numbers are again 26 above the
        // left's: 110 and 135 become 136 and 161.
        bones.AddBoneXYZ(Free, Starts, "Thigh_L", 110, 135, "Left Hip", 2, 3, -1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_L", 111, 134, "Left Knee", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Foot_L", 112, 133, "Left Ankle", 2, -1, -3);
        // The feet count their digits the other way round from the hands: .01 is the pinky here
        // and the thumb there, and .41 is the thumb here. Labels cannot be copied from the finger
        // rows by slug number.
        bones.AddBoneXYZ(Free, Starts, "Toe_L.01", 113, 116, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.02", 114, 115, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.11", 117, 120, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.12", 118, 119, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.21", 121, 124, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.22", 122, 123, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.31", 125, 128, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.32", 126, 127, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_L.41", 129, 132, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Toe_L.42", 130, 131, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Thigh_R", 136, 161, "Right Hip", 2, 3, -1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Calf_R", 137, 160, "Right Knee", 2, -1, 3);
        bones.AddBoneXYZ(Free, Joins, "Foot_R", 138, 159, "Right Ankle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.01", 139, 142, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.02", 140, 141, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.11", 143, 146, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.12", 144, 145, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.21", 147, 150, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.22", 148, 149, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.31", 151, 154, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.32", 152, 153, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Toe_R.41", 155, 158, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Toe_R.42", 156, 157, "Thumb Tip", 2, 3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The start is given as a clip number and not as a state name, so a registry from Within
        // passes it on without a prefix.
        clips.InitializeAnimationCreation(0, 0.5f);

        // No folder is opened, so all clips stay in one list. Where a state name says little by
        // itself, the label explains it: RestPose is Resting, and Up, Left and Right are
        // directions of looking.
        clips.AddAnimation("RestPose", "Resting");
        clips.AddAnimation("Idle1", "Idle Lick Eye");
        clips.AddAnimation("Idle2", "Idle Bask");
        clips.AddAnimation("WalkForward", "Walk");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("RunForward", "Run Forward");
        clips.AddAnimation("RunLeft", "Run Left");
        clips.AddAnimation("RunRight", "Run Right");
        clips.AddAnimation("Up", "Look Up");
        clips.AddAnimation("Left", "Look Left");
        clips.AddAnimation("Right", "Look Right");
        clips.AddAnimation("Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("RunAttack", "Run Attack");
        clips.AddAnimation("JumpAttack1", "Jump Attack 1");
        clips.AddAnimation("JumpAttack2", "Jump Attack 2");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Fall");
        clips.AddAnimation("JumpStart", "Jump");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("RunHit", "Run Hit");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("RunHit", "Run Hit");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("WalkBackHit", "Walk Back Hit");
        clips.AddAnimation("WalkBackHit2", "Hit Arms Back");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("WalkBackLeft", "Walk Back Left");
        clips.AddAnimation("WalkBackRight", "Walk Back Right");
        clips.AddAnimation("Death");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // TwoColorationsAndShine gives three colourings, which Standard surrounds with six shared
        // looks, so the option is one row of nine columns. The renderer has an index that is not
        // negative, so it is not looked up by name as the mugger crocodile's Body is.
        skins.AddOption(
            1, "Skin", "mat_geckoleaftailedqv_", "img_skin_geckoleaftailedqv_",
            new SkinRow("LeafTailedGeckoMiddlePoly", 1, SkinSets.TwoColorationsAndShine(Constants.CommonToon_1)));
    }
}
