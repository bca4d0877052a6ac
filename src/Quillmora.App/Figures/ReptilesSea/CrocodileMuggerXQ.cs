/*
 * Describes the mugger crocodile as a figure: its identity and tags, its starting scene, and the
 * tables of bones, clips and skins. The three overrides only write rows into the registry that
 * they are given and keep no state. Bones are listed without object numbers, so their slugs must
 * match the model's names to the letter, including the space after the underscore. Clips form one
 * flat list without folders, and the skins are a single row.
 */
namespace Quillmora.App.Figures;

public sealed class CrocodileMuggerXQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Mugger Crocodile", "crocodilemuggerxq", "CrocodileMuggerXQ")
    {
        Tags = ["quadrupedal", "carnivore"],
        Credit = Constants.CREDIT_XQ,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Crocodile, BackgroundTheme.Crocodile);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the bone that the table below labels Spine 2, not Spine 1, because the
        // slugs start counting one step later than the labels.
        bones.InitializeBonesOriginIndexIs("CROCODILE_ Spine1");

        // Each row ends in three axis numbers that use 1, 2 and 3 once each. The spine, neck, head
        // and clavicles have 2, 3, 1, while the pelvis, jaw, limbs and tail have 1, 3, 2. No row
        // opens a selection group with Starts.
        bones.AddBone(Free, Joins, "CROCODILE_ Pelvis", "Pelvis", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Spine", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ Spine1", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ Neck", "Neck Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ Neck1", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ Head", "Head", 2, 3, 1);
        // The model's name for this bone says nothing of a jaw, so only the label shows what it
        // moves. Lever is used here and at the elbows, knees, fingers and toes, and Free
        // everywhere else.
        bones.AddBone(Lever, Joins, "CROCODILE_ Queue de cheval 1", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ L Clavicle", "Left Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ L UpperArm", "Left Shoulder", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Forearm", "Left Elbow", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ L Hand", "Left Wrist", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Finger0", "Left Thumb", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Finger1", "Left Fingers", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ R Clavicle", "Right Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "CROCODILE_ R UpperArm", "Right Shoulder", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Forearm", "Right Elbow", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ R Hand", "Right Wrist", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Finger0", "Right Thumb", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Finger1", "Right Fingers", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ L Thigh", "Left Hip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Calf", "Left Knee", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ L Foot", "Left Foot", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Toe0", "Left Toe", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ L Toe1", "Left Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ R Thigh", "Right Hip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Calf", "Right Knee", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ R Foot", "Right Foot", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Toe0", "Right Toe", 1, 3, 2);
        bones.AddBone(Lever, Joins, "CROCODILE_ R Toe1", "Right Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail", "Tail Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail1", "Tail 1", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail2", "Tail 2", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail3", "Tail 3", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail4", "Tail 4", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail5", "Tail 5", 1, 3, 2);
        bones.AddBone(Free, Joins, "CROCODILE_ Tail6", "Tail Tip", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The starting clip is given by number, so it does not depend on the spelling of a state
        // name.
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("IdleRest1", "Basking");
        clips.AddAnimation("Idle", "Idle Look Around");
        clips.AddAnimation("IdleRest2", "Basking 2");
        clips.AddAnimation("IdleRest3", "Basking 3");
        clips.AddAnimation("Walk");
        clips.AddAnimation("Bite");
        clips.AddAnimation("BiteForward", "Bite Forward");
        clips.AddAnimation("BiteHigh", "Bite High");
        clips.AddAnimation("SwimStraight", "Swim");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("GetHit", "Get Hit");
        clips.AddAnimation("Death");
        clips.AddAnimation("Take 001", "Still Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The array type is spelled out so that the bare strings convert to Skin and receive their
        // standard labels. The list has ten entries, which AddOption declares as one row of ten
        // columns.
        Skin[] looks =
        [
            "common_smooth", "mannequin", new("normal", "Normal"), new("wet", "Wet"), new("dirty", "Dirty"), new("dusty", "Dusty"),
            "blackandwhite", "gold", "common_toon_3", "common_silhouette",
        ];
        // The row gives no index, so the renderer is found by the name Body. The prefixes say
        // mugger and not the figure's full slug, so they cannot be derived from Info.
        skins.AddOption(1, "Skin", "mat_mugger_", "img_skin_mugger_", new SkinRow("Body", looks));
    }
}
