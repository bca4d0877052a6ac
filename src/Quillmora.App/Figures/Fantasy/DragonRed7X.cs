/*
 * Defines a red dragon for the figure catalogue by overriding FigureDefinition's members with
 * fixed data. Info and Stage are stored values, while AddBones, AddAnimations and AddSkins each
 * fill a registry passed in by the caller. The bone table lists legs, spine, left wing, arms with
 * the neck between them, right wing and tail, in the order of its rising first numbers. Rows and
 * clips lean on the group or folder opened above them, so the sequence of calls is part of the
 * data.
 */
namespace Quillmora.App.Figures;

public sealed class DragonRed7X : FigureDefinition
{
    /// <summary>
    /// Holds the display name, a lowercase id and a string equal to the class name. All three are
    /// literals, so renaming the class leaves the third one unchanged.
    /// </summary>
    public override FigureInfo Info { get; } = new("Red Dragon", "dragonred7x", "DragonRed7X")
    {
        Tags = ["quadrupedal", "carnivore", "flying", "dragon", "legend"],
        Credit = Constants.CREDIT_7X,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>
    /// Ranges nest from parent to child, but a bone at the end of a chain keeps one unused number
    /// inside it: the left claws take 9 to 11, and no row has 10. Counting rows therefore does not
    /// give the next free number. For a new bone, compare it with a finished chain in this table,
    /// such as 5 to 15, 6 to 14, 7 to 13, 8 to 12, 9 to 11.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the outermost spine row, 27 to 186, whose range encloses both wings, both arms,
        // the neck and the head but not the legs or tail.
        bones.InitializeBonesOriginIndexIs("Bip01 Spine1");

        bones.AddBoneXYZ(Free, Starts, "Bip01 L Thigh", 5, 15, "Left Thigh", -1, 2, 3, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Calf", 6, 14, "Left Calf", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L HorseLink", 7, 13, "Left Hock", -1, 2, 3);
        // The foot opens the "Left Toes" run, so that title covers the foot and its claws. By
        // range it is still inside the hock, 8 to 12 within 7 to 13.
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Foot", 8, 12, "Left Foot", 2, 1, 3, "Left Toes");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Toe0", 9, 11, "Left Claws", -1, 2, 3);
        // A leg spans 11 numbers, so the right leg is the left one plus 11: 5 and 15 become 16 and
        // 26.
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Thigh", 16, 26, "Right Thigh", -1, 2, 3, "Right Leg");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Calf", 17, 25, "Right Calf", -1, 2, 3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R HorseLink", 18, 24, "Right Hock", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Foot", 19, 23, "Right Foot", 2, 1, 3, "Right Toes");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Toe0", 20, 22, "Right Claws", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Spine1", 27, 186, "Spine 1", -1, -2, -3, "Spine");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Spine2", 28, 185, "Spine 2", -1, -2, -3);
        // The wing lies directly inside Spine2's 28 to 185 and closes at 63, before the shoulder
        // girdle opens at 64. Wing and arm are thus separate branches. Numbers 31, 61 and 62 fall
        // inside the wing but belong to no row.
        bones.AddBoneXYZ(Free, Starts, "Bip01 L_Wing_Upper", 29, 63, "Left Wing Shoulder", -1, -3, -2, "Left Wing Arm");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L_Wing_Upper02", 30, 60, "Left Wing Forearm", -1, -3, -2);
        // Each wing digit takes seven numbers, six for its three bones and one left over in the
        // tip: 32 to 38, then 39 to 45, 46 to 52 and 53 to 59. Wing digits count from 1, so
        // LW_Finger1 is "A".
        bones.AddBoneXYZ(Free, Starts, "Bip01 LW_Finger1", 32, 38, "Left Wing A-1", -1, -3, -2, "Left Wing A");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger102", 33, 37, "Left Wing A-2", -1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger103", 34, 36, "Left Wing A-3", -1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 LW_Finger2", 39, 45, "Left Wing B-1", -1, -3, -2, "Left Wing B");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger202", 40, 44, "Left Wing B-2", -1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger203", 41, 43, "Left Wing B-3", -1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 LW_Finger3", 46, 52, "Left Wing C-1", -1, -3, -2, "Left Wing C");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger302", 47, 51, "Left Wing C-2", -1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger303", 48, 50, "Left Wing C-3", -1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 LW_Finger4", 53, 59, "Left Wing D-1", -1, -3, -2, "Left Wing D");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger402", 54, 58, "Left Wing D-2", -1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 LW_Finger403", 55, 57, "Left Wing D-3", -1, -3, -2);
        // This bone encloses both arms and the neck, 65 to 148, and opens a run without a title.
        // The numbered neck bones start at Neck1, which keeps their labels equal to their names.
        bones.AddBoneXYZ(Free, Starts, "Bip01 Neck", 64, 149, "Shoulder Girdle", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Clavicle", 65, 100, "Left Clavicle", 2, 3, -1, "Left Arm");
        bones.AddBoneXYZ(Free, Joins, "Bip01 L UpperArm", 66, 99, "Left UpperArm", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Forearm", 67, 98, "Left Forearm", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 L Hand", 68, 97, "Left Hand", -1, -2, -3);
        // Hand digits count from 0, unlike the wing's, so Finger0 is "A" here while LW_Finger1 is
        // "A" there. The spacing of seven is the same: 69, 76, 83 and 90.
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Finger0", 69, 75, "Left Claw A-1", -1, -2, -3, "Left Claw A");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger01", 70, 74, "Left Claw A-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger02", 71, 73, "Left Claw A-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Finger1", 76, 82, "Left Claw B-1", -1, -2, -3, "Left Claw B");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger11", 77, 81, "Left Claw B-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger12", 78, 80, "Left Claw B-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Finger2", 83, 89, "Left Claw C-1", -1, -2, -3, "Left Claw C");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger21", 84, 88, "Left Claw C-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger22", 85, 87, "Left Claw C-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 L Finger3", 90, 96, "Left Claw D-1", -1, -2, -3, "Left Claw D");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger31", 91, 95, "Left Claw D-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 L Finger32", 92, 94, "Left Claw D-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Neck1", 101, 112, "Neck 1", -1, -2, -3, "Neck");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Neck2", 102, 111, "Neck 2", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Neck3", 103, 110, "Neck 3", -1, -2, -3, "Neck & Head");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Head", 104, 109, "Head", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "Bip01 Ponytail1", 106, 108, "Jaw", -1, -2, -3);
        // The right arm adds 48 to the left arm's pairs, 36 for the arm itself and 12 for the neck
        // and head. The clavicles are mirrored, 2, 3, -1 against 2, -3, 1, while the other arm
        // bones keep the same signed numbers on both sides.
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Clavicle", 113, 148, "Right Clavicle", 2, -3, 1, "Right Arm");
        bones.AddBoneXYZ(Free, Joins, "Bip01 R UpperArm", 114, 147, "Right UpperArm", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Forearm", 115, 146, "Right Forearm", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 R Hand", 116, 145, "Right Hand", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Finger0", 117, 123, "Right Claw A-1", -1, -2, -3, "Right Claw A");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger01", 118, 122, "Right Claw A-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger02", 119, 121, "Right Claw A-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Finger1", 124, 130, "Right Claw B-1", -1, -2, -3, "Right Claw B");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger11", 125, 129, "Right Claw B-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger12", 126, 128, "Right Claw B-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Finger2", 131, 137, "Right Claw C-1", -1, -2, -3, "Right Claw C");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger21", 132, 136, "Right Claw C-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger22", 133, 135, "Right Claw C-3", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 R Finger3", 138, 144, "Right Claw D-1", -1, -2, -3, "Right Claw D");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger31", 139, 143, "Right Claw D-2", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R Finger32", 140, 142, "Right Claw D-3", -1, -2, -3);
        // Pairs are the left wing's plus 121, so 29 and 63 become 150 and 184. The second and
        // third signed numbers switch from -3, -2 to 3, 2 in all rows of the wing.
        bones.AddBoneXYZ(Free, Starts, "Bip01 R_Wing_Upper", 150, 184, "Right Wing Shoulder", -1, 3, 2, "Right Wing Arm");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 R_Wing_Upper02", 151, 181, "Right Wing Forearm", -1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 RW_Finger1", 153, 159, "Right Wing A-1", -1, 3, 2, "Right Wing A");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger102", 154, 158, "Right Wing A-2", -1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger103", 155, 157, "Right Wing A-3", -1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 RW_Finger2", 160, 166, "Right Wing B-1", -1, 3, 2, "Right Wing B");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger202", 161, 165, "Right Wing B-2", -1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger203", 162, 164, "Right Wing B-3", -1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 RW_Finger3", 167, 173, "Right Wing C-1", -1, 3, 2, "Right Wing C");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger302", 168, 172, "Right Wing C-2", -1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger303", 169, 171, "Right Wing C-3", -1, 3, 2);
        bones.AddBoneXYZ(Free, Starts, "Bip01 RW_Finger4", 174, 180, "Right Wing D-1", -1, 3, 2, "Right Wing D");
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger402", 175, 179, "Right Wing D-2", -1, 3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Bip01 RW_Finger403", 176, 178, "Right Wing D-3", -1, 3, 2);
        // Nine nested bones whose pairs add up to 392, from 187 and 205 to 195 and 197, with 196
        // left unused in the tip. Tail4 opens the "Tail End" run without interrupting the chain.
        // Labels are one ahead of the bone names.
        bones.AddBoneXYZ(Free, Starts, "Bip01 Tail", 187, 205, "Tail 1", -1, 2, 3, "Tail Start");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail1", 188, 204, "Tail 2", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail2", 189, 203, "Tail 3", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail3", 190, 202, "Tail 4", -1, 2, 3);
        bones.AddBoneXYZ(Free, Starts, "Bip01 Tail4", 191, 201, "Tail 5", -1, 2, 3, "Tail End");
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail5", 192, 200, "Tail 6", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail6", 193, 199, "Tail 7", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail7", 194, 198, "Tail 8", -1, 2, 3);
        bones.AddBoneXYZ(Free, Joins, "Bip01 Tail8", 195, 197, "Tail 9", -1, 2, 3);
    }

    /// <summary>
    /// The order of calls assigns clips to folders, since a clip line does not name one. Several
    /// clip names contain spaces, and "breath fire" is spelled differently from its label "Breathe
    /// Fire", so a spelling change belongs in the label alone.
    /// </summary>
    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Move");
        clips.AddAnimation("walk", "Walk");
        clips.AddAnimation("run", "Run");
        clips.AddAnimation("walk 180 rotate", "Walk Turn Around");

        clips.AddFolder("Combat");
        clips.AddAnimation("attack1", "Bite Attack");
        clips.AddAnimation("attack2", "Claw Attack");
        clips.AddAnimation("whip tail", "Tail Attack");
        clips.AddAnimation("breath fire", "Breathe Fire");
        clips.AddAnimation("hit1", "Get Hit 1");
        clips.AddAnimation("hit2", "Get Hit 2");
        clips.AddAnimation("death", "Faint");

        // Plain flight is listed here because this figure has no separate flying folder, so "fly"
        // shares the group with the airborne attacks, hit and faint.
        clips.AddFolder("Air Combat");
        clips.AddAnimation("fly", "Fly");
        clips.AddAnimation("fly attack", "Flying Claw Kick");
        clips.AddAnimation("fly breath fire", "Fly Breathe Fire");
        clips.AddAnimation("fly hit", "Fly Get Hit");
        clips.AddAnimation("fly death", "Flying Faint");

        clips.AddFolder("Idle");
        // The clip called "idle" is shown as "Sniff Scratch Roar", while "stand" is the one
        // labelled "Stand".
        clips.AddAnimation("idle", "Sniff Scratch Roar");
        clips.AddAnimation("stand", "Stand");
        clips.AddAnimation("eat", "Eat");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The row passes 206 as its second argument, where the gold and green dragons pass 1, and
        // it builds its single look from CommonToon_20 instead of CommonToon_10. Copying a row
        // from either of them would change both values.
        skins.AddOption(
            1, "Skin", "mat_dragonred7x_", "img_skin_dragonred7x_",
            new SkinRow("DragonBoss", 206, SkinSets.Standard(Constants.CommonToon_20, [new("0", "Coloration 1")])));
    }
}
