/*
 * Describes the gecko figure as data: catalogue details and stage settings held in properties,
 * plus three overrides that fill a registry passed in with bones, clips and skins. The class keeps
 * no other state and computes nothing, so each override is simply a sequence of registrations,
 * opened by an Initialize call for bones and for clips. Bones are tied together by number pairs as
 * well as by string keys, which makes the bone table the part to edit with most care.
 */
namespace Quillmora.App.Figures;

public sealed class GeckoQV : FigureDefinition
{
    /// <summary>
    /// The initializer runs once per instance and, as C# runs derived initializers before the base
    /// constructor, the value is already set when FigureDefinition's constructor executes. The
    /// three strings are a display name, a lower-case id and the class name; the id appears again
    /// inside the skin strings in AddSkins, so a rename has to cover both places.
    /// </summary>
    public override FigureInfo Info { get; } = new("Gecko", "geckoqv", "GeckoQV")
    {
        Tags = ["quadrupedal", "wild", "carnivore", "small", "reptile"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Gecko, BackgroundTheme.Gecko);

    /// <summary>
    /// The two integers after each key nest like brackets: a bone whose pair lies inside another's
    /// sits beneath it. Half the gap gives the number of bones inside: Spine 1 has 2 and 91, so (91
    /// - 2 - 1) / 2 = 44, which are the entries from Spine 2 to Right Belly. The 79 entries use the
    /// integers 2 to 159 once each, so inserting a bone means renumbering all that follows and
    /// widening every pair around it.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to a bone by its key before that bone is registered; it is the third entry below,
        // labelled Spine 3. Changing the key there means changing it here too.
        bones.InitializeBonesOriginIndexIs("Bone.003");

        // The three small integers are a signed ordering of 1, 2 and 3, each magnitude used once,
        // and every entry in the table keeps to that. The closing string, a group title, is given
        // only on Starts entries; Joins entries carry none and continue the run opened before
        // them.
        bones.AddBoneXYZ(Free, Starts, "Bone.001", 2, 91, "Spine 1", 2, 3, -1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bone.002", 3, 90, "Spine 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.003", 4, 89, "Spine 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.004", 5, 30, "Neck Base", 2, 3, -1, "Head & Neck");
        bones.AddBoneXYZ(Free, Joins, "Bone.005", 6, 29, "Neck", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.006", 7, 28, "Head", 1, 3, 2);
        // Lever is used in this table for the jaw, elbows, knees and digit tips, while other
        // turning bones are Free. The pair 8 and 19 encloses both the tongue (9 to 16) and the
        // throat entry (17, 18), so those two belong under the jaw.
        bones.AddBoneXYZ(Lever, Starts, "Bone.007", 8, 19, "Jaw", -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.008", 9, 16, "Tongue Base", -3, 2, -1, "Tongue");
        bones.AddBoneXYZ(Free, Joins, "Bone.009", 10, 15, "Tongue 1", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.010", 11, 14, "Tongue 2", -3, 2, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.011", 12, 13, "Tongue Tip", -3, 2, -1);
        // Distance entries end with an extra integer that repeats the first of their three axis
        // numbers, sign included: 2 here, and -2 for Belly and Right Belly. Change the two
        // together.
        bones.AddBoneXYZ(Distance, Starts, "Bone.028", 17, 18, "Throwt Size", 2, -3, 1, 2);
        bones.AddBoneXYZ(Free, Starts, "Bone.078", 20, 23, "Left Eyelid", 2, 3, -1, "Eyelids");
        // Joins does not imply nesting. This pair, 24 and 27, lies wholly after the left eyelid's
        // 20 and 23, so the two are siblings that merely share the Eyelids run. Each eye is inside
        // its own eyelid instead: 21 and 22 on the left, 25 and 26 on the right.
        bones.AddBoneXYZ(Free, Joins, "Bone.079", 24, 27, "Right Eyelid", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bone.029", 21, 22, "Left Eye", 2, 3, -1, "Eyes");
        bones.AddBoneXYZ(Free, Joins, "Bone.050", 25, 26, "Right Eye", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.020", 31, 56, "Left Shoulder", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Lever, Joins, "Bone.021", 32, 55, "Left Elbow", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Bone.022", 33, 54, "Left Wrist", 2, -1, -3);
        // On this hand the tip keys count down while the base keys count up: 023 goes with 048,
        // 024 with 047, and so on to 027 with 044. The left foot does the same from 034 with 043
        // to 038 with 039. Right-side digits use consecutive keys, such as 054 and 055, so a key
        // cannot be worked out from the opposite limb.
        bones.AddBoneXYZ(Free, Starts, "Bone.023", 34, 37, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Bone.048", 35, 36, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.024", 38, 41, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Bone.047", 39, 40, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.025", 42, 45, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Bone.046", 43, 44, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.026", 46, 49, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Bone.045", 47, 48, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.027", 50, 53, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Bone.044", 51, 52, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Distance, Starts, "Bone.030", 57, 58, "Left Belly", 2, 3, -1, 2);
        bones.AddBoneXYZ(Distance, Starts, "Bone.049", 59, 60, "Belly", -2, 3, 1, -2);
        bones.AddBoneXYZ(Free, Starts, "Bone.051", 61, 86, "Right Shoulder", 2, 3, -1, "Right Arm");
        // The second and third axis numbers have the opposite sign to the left elbow's (1, 3
        // against -1, -3). Wrists, knees and ankles are mirrored likewise, whereas shoulders, hips
        // and digits use the same triple on both sides.
        bones.AddBoneXYZ(Lever, Joins, "Bone.052", 62, 85, "Right Elbow", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Bone.053", 63, 84, "Right Wrist", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bone.054", 64, 67, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Bone.055", 65, 66, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.056", 68, 71, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Bone.057", 69, 70, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.058", 72, 75, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Bone.059", 73, 74, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.060", 76, 79, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Bone.061", 77, 78, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.062", 80, 83, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Bone.063", 81, 82, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Distance, Starts, "Bone.064", 87, 88, "Right Belly", -2, 3, 1, -2);
        // The tail lies outside the Spine 1 pair, which closes at 91, so it is a separate branch
        // beside the spine and not a continuation of it. The two hips, opening at 108 and 134, are
        // separate branches in the same way.
        bones.AddBoneXYZ(Free, Starts, "Bone.012", 92, 107, "Tail Base", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.013", 93, 106, "Tail 1", 2, 3, -1, "Tail Base");
        bones.AddBoneXYZ(Free, Joins, "Bone.014", 94, 105, "Tail 2", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.015", 95, 104, "Tail 3", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.016", 96, 103, "Tail 4", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.017", 97, 102, "Tail 5", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.018", 98, 101, "Tail 6", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Bone.019", 99, 100, "Tail Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.031", 108, 133, "Left Hip", 2, 3, -1, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bone.032", 109, 132, "Left Knee", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Bone.033", 110, 131, "Left Ankle", 2, -1, -3);
        // Digit labels such as Thumb Base occur once per limb, four times in all, so only the key
        // identifies a bone.
        bones.AddBoneXYZ(Free, Starts, "Bone.034", 111, 114, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Bone.043", 112, 113, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.035", 115, 118, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Bone.042", 116, 117, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.036", 119, 122, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Bone.041", 120, 121, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.037", 123, 126, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Bone.040", 124, 125, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.038", 127, 130, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Bone.039", 128, 129, "Pinky Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.065", 134, 159, "Right Hip", 2, 3, -1, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bone.066", 135, 158, "Right Knee", 2, 1, 3);
        bones.AddBoneXYZ(Free, Joins, "Bone.067", 136, 157, "Right Ankle", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Bone.068", 137, 140, "Thumb Base", 2, 3, -1, "Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Bone.069", 138, 139, "Thumb Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.070", 141, 144, "Index Base", 2, 3, -1, "Index");
        bones.AddBoneXYZ(Lever, Joins, "Bone.071", 142, 143, "Index Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.072", 145, 148, "Middle Base", 2, 3, -1, "Middle");
        bones.AddBoneXYZ(Lever, Joins, "Bone.073", 146, 147, "Middle Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.074", 149, 152, "Ring Base", 2, 3, -1, "Ring");
        bones.AddBoneXYZ(Lever, Joins, "Bone.075", 150, 151, "Ring Tip", 2, 3, -1);
        bones.AddBoneXYZ(Free, Starts, "Bone.076", 153, 156, "Pinky Base", 2, 3, -1, "Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Bone.077", 154, 155, "Pinky Tip", 2, 3, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        // The first string is the clip's key and the second its label. Clips given one string,
        // such as Jump, have no separate label. Fall and Down are different clips; the latter is
        // labelled Fall Down.
        clips.AddAnimation("RestPose", "Resting");
        clips.AddAnimation("Idle1", "Idle Lick Eye");
        clips.AddAnimation("Idle2", "Idle Bask");
        clips.AddAnimation("WalkForward", "Walk");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("RunForward", "Run");
        clips.AddAnimation("RunLeft", "Run Left");
        clips.AddAnimation("RunRight", "Run Right");
        clips.AddAnimation("Jump");
        clips.AddAnimation("Fall");
        clips.AddAnimation("LookLeft", "Look Left");
        clips.AddAnimation("LookRight", "Look Right");
        clips.AddAnimation("LookUp", "Look Up");
        clips.AddAnimation("Attack");
        clips.AddAnimation("AttackJump1", "Attack Jump 1");
        clips.AddAnimation("AttackJump2", "Attack Jump 2");
        clips.AddAnimation("Hit");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("Down", "Fall Down");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Ids and labels are not in step at the start: "0" is Coloration 1 and "1" is Shine, and
        // only from "2" to "6" does the number match the label. Renumbering to tidy this would
        // attach labels to different ids.
        var looks = SkinSets.Standard(Constants.CommonToon_1,
        [
            new("0", "Coloration 1"), new("1", "Shine"), new("2", "Coloration 2"), new("3", "Coloration 3"), new("4", "Coloration 4"),
            new("5", "Coloration 5"), new("6", "Coloration 6"),
        ]);
        // The 160 is the integer directly after the last one used by the bone pairs, 159, so look
        // at it again whenever the bone table is renumbered.
        skins.AddOption(1, "Skin", "mat_geckoqv_", "img_skin_geckoqv_", new SkinRow("GeckoMiddlePoly", 160, looks));
    }
}
