/*
 * Describes the giraffe as a jointed figure, with its bones, clips and skin supplied through the
 * registries passed to the three overrides. Info and Stage are fixed when the instance is created,
 * and the titles are derived from Info. Most of the care lies in the bone rows: the wording often
 * names a different joint from the one in the bone name, and the number pairs must stay properly
 * nested.
 */
namespace Quillmora.App.Figures;

public sealed class Giraffe9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Giraffe", "giraffe9q", "Giraffe9Q")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Africa, BackgroundTheme.Africa);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The same string is registered below as "Spine 3" with 26 and 66, so both uses must be
        // renamed together.
        bones.InitializeBonesOriginIndexIs("Giraffe_Spine_03SHJnt");

        // Ranges run inward along the leg, from 4 to 13 here down to 8 to 9 at the foot, and the
        // right leg then opens at 14. Each leg has five bones and so takes ten numbers.
        bones.AddBoneXYZ(Free, Starts, "Giraffe_l_HindLeg_HipSHJnt", 4, 13, "Left Hip", -1, 3, -2, "Left Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Giraffe_l_HindLeg_Knee1SHJnt", 5, 12, "Left Knee", -1, 3, -2);
        // Knee2 in the bone name is worded as the hock; only Knee1 is shown as the knee, and only
        // Knee1 is a Lever.
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_HindLeg_Knee2SHJnt", 6, 11, "Left Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_HindLeg_AnkleSHJnt", 7, 10, "Left Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_HindLeg_BallSHJnt", 8, 9, "Left Foot", -3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Giraffe_r_HindLeg_HipSHJnt", 14, 23, "Right Hip", -1, 3, -2, "Right Hind Leg");
        bones.AddBoneXYZ(Lever, Joins, "Giraffe_r_HindLeg_Knee1SHJnt", 15, 22, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_HindLeg_Knee2SHJnt", 16, 21, "Right Hock", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_HindLeg_AnkleSHJnt", 17, 20, "Right Ankle", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_HindLeg_BallSHJnt", 18, 19, "Right Foot", -3, -1, -2);
        // Spans 24 to 68 and holds both front legs and the neck. The tail follows outside it, from
        // 69.
        bones.AddBoneXYZ(Free, Starts, "Giraffe_Spine_01SHJnt", 24, 68, "Spine 1", 2, -3, 1, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Spine_02SHJnt", 25, 67, "Spine 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Spine_03SHJnt", 26, 66, "Spine 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Spine_04SHJnt", 27, 65, "Spine 4", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Spine_TopSHJnt", 28, 64, "Shoulder Girdle", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Giraffe_l_Clavicle_01_01SHJnt", 29, 38, "Left Clavicle", 2, -3, 1, "Left Front Leg");
        // Names and labels are offset along the front leg: Hip is worded as shoulder, Knee as
        // elbow and Ankle as knee. Edit by bone name, since "Left Knee" and "Left Foot" also occur
        // on the hind leg.
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_FrontLeg_HipSHJnt", 30, 37, "Left Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Giraffe_l_FrontLeg_KneeSHJnt", 31, 36, "Left Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_FrontLeg_AnkleSHJnt", 32, 35, "Left Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_l_FrontLeg_BallSHJnt", 33, 34, "Left Foot", -3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Giraffe_Neck_01SHJnt", 39, 53, "Neck 1", 2, -3, 1, "Neck");
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Neck_02SHJnt", 40, 52, "Neck 2", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Neck_03SHJnt", 41, 51, "Neck 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Neck_04SHJnt", 42, 50, "Neck 4", 2, -3, 1);
        // Starts a second group partway up the neck, so Neck 5 is listed with the head. It is
        // still nested in Neck 4: 43 to 49 lies inside 42 to 50.
        bones.AddBoneXYZ(Free, Starts, "Giraffe_Neck_05SHJnt", 43, 49, "Neck 5", 2, -3, 1, "Head & Neck");
        // The top neck bone serves as the head. It closes at 48 and the jaw inside it at 46,
        // leaving 47 as the one unused number between 4 and 76.
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Neck_TopSHJnt", 44, 48, "Head", 3, -1, 2);
        bones.AddBoneXYZ(Lever, Starts, "Giraffe_Head_JawSHJnt", 45, 46, "Jaw", 3, 2, 1);
        // Uses the same signed triples as the left front leg, bone for bone, so the two sides can
        // be compared directly.
        bones.AddBoneXYZ(Free, Starts, "Giraffe_r_Clavicle_01_01SHJnt", 54, 63, "Right Clavicle", 2, -3, 1, "Right Front Leg");
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_FrontLeg_HipSHJnt", 55, 62, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Giraffe_r_FrontLeg_KneeSHJnt", 56, 61, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_FrontLeg_AnkleSHJnt", 57, 60, "Right Knee", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_r_FrontLeg_BallSHJnt", 58, 59, "Right Foot", -3, -1, -2);
        bones.AddBoneXYZ(Free, Starts, "Giraffe_Tail_01_01SHJnt", 69, 76, "Tail 1", -1, 2, 3, "Tail");
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Tail_01_02SHJnt", 70, 75, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Tail_01_03SHJnt", 71, 74, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Giraffe_Tail_01_04SHJnt", 72, 73, "Tail 4", -1, 2, 3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Has to stay ahead of the first folder, because it prepares the registry that the
        // following rows are written to.
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Run");
        clips.AddAnimation("Walk Back");
        // The bind pose is worded "Idle" and filed under "Move"; no separate idle clip is
        // registered for the giraffe.
        clips.AddAnimation("Bind Pose", "Idle");

        clips.AddFolder("Eat & Drink");
        clips.AddAnimation("Eating");
        // Drinking is split into three clips, start, middle and end, listed in the order they
        // would follow one another.
        clips.AddAnimation("Start Drinking");
        clips.AddAnimation("Drinking");
        clips.AddAnimation("End Drinking");

        clips.AddFolder("Rest");
        clips.AddAnimation("Lie Dawn", "Lie Down");
        clips.AddAnimation("Rest");
        clips.AddAnimation("Sleeping");
        clips.AddAnimation("Stand Up");

        clips.AddFolder("Combat");
        // The clip name begins with a lower-case letter, unlike its neighbours. C# strings are
        // case-sensitive, so copy it exactly.
        clips.AddAnimation("fight Idle", "Fight Mode");
        clips.AddAnimation("Attack Head");
        clips.AddAnimation("Attack Leg Back");
        clips.AddAnimation("Attack Legs Front");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Back");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Death", "Faint");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Two numbered looks plus the bare "unlit" entry, which is converted from a string. The
        // material and image prefixes repeat the id from Info by hand.
        skins.AddOption(
            1, "Skin", "mat_giraffe9q_", "img_skin_giraffe9q_",
            new SkinRow("HP_Msh", 1, SkinSets.Standard(Constants.CommonToon_9, [new("0", "Coloration 1"), new("1", "Shine"), "unlit"])));
    }
}
