/*
 * Defines one dinosaur figure whose bones, clips and skins are all listed here, without the shared
 * rig helpers. The Add methods write only to the registry passed in and do not depend on one
 * another. The bone list goes from the pelvis up to the head, then through the front legs, the
 * back legs and the tail, and its Starts rows mark where a new chain begins.
 */
namespace Quillmora.App.Figures;

public sealed class TriceratopsKQ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Triceratops", "triceratopskq", "TriceratopsKQ")
    {
        Tags = ["quadrupedal", "herbivore"],
        Credit = Constants.CREDIT_KQ,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Refers to the "Mid Back" row registered below, so renaming that bone means changing both
        // strings.
        bones.InitializeBonesOriginIndexIs("spine02");

        bones.AddBone(Distance, Joins, "hip", "Pelvis", 2, 1, -3);
        // The string after the numbers names a group. It appears only on Starts rows, and the
        // Joins rows that follow carry none, so a group name belongs on the row that opens a
        // chain.
        bones.AddBone(Free, Starts, "spine01", "Lower Back", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine02", "Mid Back", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine03", "Upper Back", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck", "Shoulder Girdle", 2, 1, -3, "Head & Neck");
        bones.AddBone(Free, Joins, "head", "Head", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw", "Jaw", 3, 1, 2);
        bones.AddBone(Free, Starts, "tongue", "Tongue", -3, -1, 2);
        // The extra 1 sits between the triple and the group name. Both front shoulders pass it and
        // the back thighs do not, so a front leg row cannot simply be copied for a back leg.
        bones.AddBone(Free, Starts, "FL_Leg01", "Left Shoulder", -1, -2, 3, 1, "Front Left Leg");
        bones.AddBone(Lever, Joins, "FL_Leg02", "Left Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "FL_foot01", "Left Wrist", -1, -2, 3);
        bones.AddBone(Free, Joins, "FL_foot02", "Left Toes", 3, 1, 2);
        // Unlike rigs that flip signs from side to side, this one gives the right legs the same
        // triples as the left: both shoulders use -1, -2, 3 and both sets of toes use 3, 1, 2.
        bones.AddBone(Free, Starts, "FR_Leg01", "Right Shoulder", -1, -2, 3, 1, "Front Right Leg");
        bones.AddBone(Lever, Joins, "FR_Leg02", "Right Elbow", -1, -2, 3);
        bones.AddBone(Free, Joins, "FR_foot01", "Right Wrist", -1, -2, 3);
        bones.AddBone(Free, Joins, "FR_foot02", "Right Toes", 3, 1, 2);
        // The letter case of the leg bones follows no pattern ("BL_LEG01", "BL_Leg02",
        // "BR_leg01"), so copy each name exactly instead of deriving one side from the other.
        bones.AddBone(Free, Starts, "BL_LEG01", "Left Thigh", -1, -2, 3, "Back Left Leg");
        bones.AddBone(Lever, Joins, "BL_Leg02", "Left Knee", -1, -2, 3);
        bones.AddBone(Free, Joins, "BL_foot01", "Left Ankle", -1, -2, 3);
        bones.AddBone(Free, Joins, "BL_foot02", "Left Toes", 3, 1, 2);
        bones.AddBone(Free, Starts, "BR_leg01", "Right Thigh", -1, -2, 3, "Back Right Leg");
        bones.AddBone(Lever, Joins, "BR_leg02", "Right Knee", -1, -2, 3);
        bones.AddBone(Free, Joins, "BR_foot01", "Right Ankle", -1, -2, 3);
        bones.AddBone(Free, Joins, "BR_foot02", "Right Toes", 3, 1, 2);
        // The tail has the spine's triple with the first two signs flipped: 2, 1, -3 becomes -2,
        // -1, -3.
        bones.AddBone(Free, Starts, "tail01", "Tail Base", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail02", "Tail 1", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail03", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail04", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail05", "Tail Tip", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("idle", "Stand");
        clips.AddAnimation("walkN", "Walk");
        // The charge is spread over several clips that are not listed together: this start, two
        // hit outcomes labelled "Charge Hit 1" and "Charge Hit 2", and "ChargeAbort" for stopping.
        clips.AddAnimation("ChargeStart", "Charge");
        clips.AddAnimation("roar", "Roar");
        clips.AddAnimation("bigRoar", "Long Roar");
        clips.AddAnimation("warning", "Warning");
        clips.AddAnimation("taunt", "Taunt");
        clips.AddAnimation("maskAttack", "Attack 1");
        clips.AddAnimation("attackLift", "Attack 2");
        clips.AddAnimation("ChargeHitFall", "Charge Hit 1");
        clips.AddAnimation("ChargeStunned", "Charge Hit 2");
        clips.AddAnimation("idleBothered", "Look Around");
        clips.AddAnimation("idleHeadShake", "Head Shake");
        clips.AddAnimation("ChargeAbort", "Stop Charge");
        clips.AddAnimation("StrafeLeft", "Strafe Left");
        clips.AddAnimation("StrafeRight", "Strafe Right");
        clips.AddAnimation("DieToRagdoll", "Stumble");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        var looks = SkinSets.Standard(Constants.CommonToon_35,
        [
            new("brown", "Brown"), new("green", "Green"), new("yellow", "Yellow"), new("red", "Red"), new("blue", "Blue"), "blackandwhite",
        ]);
        skins.AddOption(1, "Skin", "mat_triceratops_", "img_skin_triceratopskq_", new SkinRow("Body", looks));
    }
}
