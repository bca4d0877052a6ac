/*
 * Describes one of three figures that share the display name Mosasaurus, told apart by the id
 * mosasaurus9q. The whole skeleton is spelled out bone by bone: root, spine and tail first, then
 * the four fins, then neck and jaws. Each override fills the registry passed to it and keeps no
 * state. Bone names, clip names and the material prefix are plain strings, so the compiler cannot
 * catch a mismatch with the model.
 */
namespace Quillmora.App.Figures;

public sealed class Mosasaurus9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Mosasaurus", "mosasaurus9q", "Mosasaurus9Q")
    {
        Tags = ["aquatic", "carnivore"],
        Credit = Constants.CREDIT_9Q,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Ocean)
    {
        Offset = new(-0.84f, 0.97f, 0),
    };

    /// <summary>
    /// Titles are looked up by display name, not id, so the three Mosasaurus figures ask for the
    /// same entry. The arrow body runs again at each read, and Info is already set by then because
    /// C# runs property initializers before the base constructor.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin bone is named before it is registered. This string is the joint labelled
        // "Spine 3" below, so renaming or dropping that entry means changing this line too.
        bones.InitializeBonesOriginIndexIs("Mososaurus_Tail_01_03SHJnt");

        // Joins passes no group name, so a bone's group can only follow from the order of the
        // calls; moving a Joins line past a Starts line would change its group. The root comes
        // first and has no Starts before it.
        bones.AddBone(Free, Joins, "Mososaurus_ROOTSHJnt", "Mosasaurus", 1, 3, 2);
        // Labels do not follow the joint names here. Tail joints 01 to 06 are shown as Spine 1 to
        // Spine 6, and the tail's own count begins at joint 07, so Tail 5 is joint 11 (11 - 6 =
        // 5).
        bones.AddBone(Free, Starts, "Mososaurus_Tail_01_01SHJnt", "Spine 1", 2, 3, 1, "Spine");
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_04SHJnt", "Spine 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_05SHJnt", "Spine 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_06SHJnt", "Spine 6", 2, 3, 1);
        bones.AddBone(Free, Starts, "Mososaurus_Tail_01_07SHJnt", "Tail 1", 2, 3, 1, "Tail Base");
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_08SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_09SHJnt", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_10SHJnt", "Tail 4", 2, 3, 1);
        // A second Starts cuts the tail into two groups while the label count runs on from Tail 4
        // to Tail 5. The fin joints 13 to 15 join this group too, but switch from 2, 3, 1 to -1,
        // 2, -3.
        bones.AddBone(Free, Starts, "Mososaurus_Tail_01_11SHJnt", "Tail 5", 2, 3, 1, "Tail End");
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_12SHJnt", "Tail 6", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_13SHJnt", "Tail Fin 1", -1, 2, -3);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_14SHJnt", "Tail Fin 2", -1, 2, -3);
        bones.AddBone(Free, Joins, "Mososaurus_Tail_01_15SHJnt", "Tail Fin 3", -1, 2, -3);
        // Each triple uses 1, 2 and 3 once, with a sign on each. Left and right back fins differ
        // in sign only: the base flips the first and third numbers (2, 3, 1 against -2, 3, -1),
        // the later joints just the first (-1, 3, 2 against 1, 3, 2).
        bones.AddBone(Free, Starts, "Mososaurus_l_Back_Fin_01_01SHJnt", "Left Back Fin Base", 2, 3, 1, "Back Left Fin");
        bones.AddBone(Free, Joins, "Mososaurus_l_Back_Fin_01_02SHJnt", "Left Back Fin 1", -1, 3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_l_Back_Fin_01_03SHJnt", "Left Back Fin 2", -1, 3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_l_Back_Fin_01_04SHJnt", "Left Back Fin Tip", -1, 3, 2);
        bones.AddBone(Free, Starts, "Mososaurus_r_Back_Fin_01_01SHJnt", "Right Back Fin Base", -2, 3, -1, "Back Right Fin");
        bones.AddBone(Free, Joins, "Mososaurus_r_Back_Fin_01_02SHJnt", "Right Back Fin 1", 1, 3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_r_Back_Fin_01_03SHJnt", "Right Back Fin 2", 1, 3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_r_Back_Fin_01_04SHJnt", "Right Back Fin Tip", 1, 3, 2);
        // The front fins flip the first and third signs at every joint: 2, 1, -3 becomes -2, 1, 3
        // at the base, and -1, -3, -2 becomes 1, -3, 2 further out. The back fins' pattern
        // therefore cannot be copied here.
        bones.AddBone(Free, Starts, "Mososaurus_l_Front_Fin_01_01SHJnt", "Left Fin Base", 2, 1, -3, "Left Fin");
        bones.AddBone(Free, Joins, "Mososaurus_l_Front_Fin_01_02SHJnt", "Left Fin 1", -1, -3, -2);
        bones.AddBone(Free, Joins, "Mososaurus_l_Front_Fin_01_03SHJnt", "Left Fin 2", -1, -3, -2);
        bones.AddBone(Free, Joins, "Mososaurus_l_Front_Fin_01_04SHJnt", "Left Fin Tip", -1, -3, -2);
        bones.AddBone(Free, Starts, "Mososaurus_r_Front_Fin_01_01SHJnt", "Right Fin Base", -2, 1, 3, "Right Fin");
        bones.AddBone(Free, Joins, "Mososaurus_r_Front_Fin_01_02SHJnt", "Right Fin 1", 1, -3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_r_Front_Fin_01_03SHJnt", "Right Fin 2", 1, -3, 2);
        bones.AddBone(Free, Joins, "Mososaurus_r_Front_Fin_01_04SHJnt", "Right Fin Tip", 1, -3, 2);
        bones.AddBone(Free, Starts, "Mososaurus_Neck_01SHJnt", "Neck 1", 2, 3, 1, "Neck");
        bones.AddBone(Free, Joins, "Mososaurus_Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mososaurus_Neck_TopSHJnt", "Neck 3", 2, 3, 1);
        // Each jaw has its own Starts, so neither falls into the neck group, and both are Lever
        // bones with the same triple.
        bones.AddBone(Lever, Starts, "Mososaurus_Head_TopSHJnt", "Top Jaw", -1, 3, 2);
        bones.AddBone(Lever, Starts, "Mososaurus_Head_JawSHJnt", "Bottom Jaw", -1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.1f);

        clips.AddAnimation("Idle");
        // The first string is the clip's key and keeps the spelling "Swiming"; the second is the
        // readable label. Tidying the key to match the label would change which clip is asked for.
        clips.AddAnimation("Start Swiming", "Start Swimming");
        clips.AddAnimation("Swiming", "Swimming");
        clips.AddAnimation("Swiming Turn Left", "Swimming Left");
        clips.AddAnimation("Swiming Turn Right", "Swimming Right");
        clips.AddAnimation("Swiming Up", "Swimming Up");
        clips.AddAnimation("Swiming Down", "Swimming Down");
        clips.AddAnimation("Swiming Fast", "Swimming Fast");
        // No label is passed where the clip name already reads as one.
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Dodge Left");
        clips.AddAnimation("Dodge Right");
        clips.AddAnimation("Start Diving");
        clips.AddAnimation("Diving");
        clips.AddAnimation("Diving with Attack");
        clips.AddAnimation("End Diving");
        clips.AddAnimation("Start To Rise Up");
        clips.AddAnimation("Rise Up");
        clips.AddAnimation("End Rise Up");
        clips.AddAnimation("Attack Rise Up");
        clips.AddAnimation("Eating");
        clips.AddAnimation("Fight Idle");
        clips.AddAnimation("Attack Bite with Lacerate");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Hit Up");
        clips.AddAnimation("Hit Down");
        clips.AddAnimation("Death", "Faint");
        clips.AddAnimation("Death 01", "Faint and Turn Over");
        clips.AddAnimation("Drifting After Death 01", "Floating");
        clips.AddAnimation("Bind pose", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The six looks run in pairs by finish, two rough, two shiny and two unlit, keyed "1" to
        // "6", and the whole set goes to the single row named Body.
        var looks = SkinSets.Standard(Constants.CommonToon_10,
        [
            new("1", "Rough A"), new("2", "Rough B"), new("3", "Shiny A"), new("4", "Shiny B"), new("5", "Unlit A"), new("6", "Unlit B"),
        ]);
        skins.AddOption(1, "Skin", "mat_brackenmoor_mosasaurus_", "img_skin_mosasaurus9q_", new SkinRow("Body", looks));
    }
}
