/*
 * Describes a pair of wings built like arms with five-fingered hands, supplying identity, starting
 * pose, bones, clips and skins through overridden members. The Add methods share no state and only
 * fill the registry they receive, where call order decides bone identity, group membership and the
 * order of clips. One root carries two positioners, and each of those carries a complete arm and
 * hand. The two meshes are skinned from a single list of looks.
 */
namespace Quillmora.App.Figures;

public sealed class WingsDemonQZ : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Demon Wings", "wingsdemonqz", "WingsDemonQZ")
    {
        Tags = ["bodypart", "flying"],
        Credit = Constants.CREDIT_QZ,
    };

    /// <summary>
    /// Only the offset is set, so the rotation stays at whatever FigureStage starts with.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Human, BackgroundTheme.Human)
    {
        Offset = new(0, 0.84f, 0),
    };

    /// <summary>
    /// Saved scenes identify bones by row order, so the sequence must stay as it is. Right-wing
    /// indices are the left ones plus 40: Thumb1.L has 34 and 39, Thumb1.R has 74 and 79.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Root");

        bones.AddBoneXYZ(Free, Starts, "Root", 4, 85, "Wing Center Positioner", 2, -3, 1);
        // The explicit axis 1 slides the wing along its aligned code; the default for a slide
        // registered this way would be the vertical code, 2. The right side uses -1 and also
        // negates the horizontal code.
        bones.AddBoneXYZ(Distance, Starts, "Position.L", 5, 44, "Left Wing Positioner", 1, 2, 3, 1, "Wing Positioners");
        bones.AddBoneXYZ(Distance, Joins, "Position.R", 45, 84, "Right Wing Positioner", -1, 2, -3, -1);
        bones.AddBoneXYZ(Free, Starts, "Shoulder.L", 6, 43, "Left Clavicle", 2, -3, 1, "Left Wing Arm");
        // Slug and label are one joint apart here: UpprArm.L is shown as Left Shoulder, while
        // Shoulder.L is shown as Left Clavicle.
        bones.AddBoneXYZ(Free, Joins, "UpprArm.L", 7, 42, "Left Shoulder", 2, -3, 1);
        // The last -3 replaces the lever's default, the horizontal code 1, so the elbow turns
        // about the vertical code's axis.
        bones.AddBoneXYZ(Lever, Joins, "LwrArm.L", 8, 41, "Left Forearm", 2, -3, 1, -3);
        bones.AddBoneXYZ(Free, Joins, "Hand.L", 9, 40, "Left Hand", 2, -3, 1);
        // Finger levers give no axis and so fall back to the horizontal code, 1, while the ball
        // joint at the base takes the aligned code, 2. Each first joint names a new group that the
        // next two rows join, so a finger's three rows must stay together.
        bones.AddBoneXYZ(Free, Starts, "Index1.L", 10, 15, "Left Index 1", 2, -3, 1, "Left Index");
        bones.AddBoneXYZ(Lever, Joins, "Index2.L", 11, 14, "Left Index 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Index3.L", 12, 13, "Left Index 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Middle1.L", 16, 21, "Left Middle 1", 2, -3, 1, "Left Middle");
        bones.AddBoneXYZ(Lever, Joins, "Middle2.L", 17, 20, "Left Middle 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Middle3.L", 18, 19, "Left Middle 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Pinky1.L", 22, 27, "Left Pinky 1", 2, -3, 1, "Left Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Pinky2.L", 23, 26, "Left Pinky 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Pinky3.L", 24, 25, "Left Pinky 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Ring1.L", 28, 33, "Left Ring 1", 2, -3, 1, "Left Ring");
        bones.AddBoneXYZ(Lever, Joins, "Ring2.L", 29, 32, "Left Ring 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Ring3.L", 30, 31, "Left Ring 3", 2, -3, 1);
        // The thumb has its own codes: its levers bend about 3, not 1 as in the other fingers.
        bones.AddBoneXYZ(Free, Starts, "Thumb1.L", 34, 39, "Left Thumb 1", 2, 1, 3, "Left Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Thumb2.L", 35, 38, "Left Thumb 2", 2, 1, 3);
        bones.AddBoneXYZ(Lever, Joins, "Thumb3.L", 36, 37, "Left Thumb 3", 2, 1, 3);
        bones.AddBoneXYZ(Free, Starts, "Shoulder.R", 46, 83, "Right Clavicle", 2, -3, 1, "Right Wing Arm");
        bones.AddBoneXYZ(Free, Joins, "UpprArm.R", 47, 82, "Right Shoulder", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "LwrArm.R", 48, 81, "Right Forearm", 2, -3, 1, -3);
        bones.AddBoneXYZ(Free, Joins, "Hand.R", 49, 80, "Right Hand", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Index1.R", 50, 55, "Right Index 1", 2, -3, 1, "Right Index");
        bones.AddBoneXYZ(Lever, Joins, "Index2.R", 51, 54, "Right Index 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Index3.R", 52, 53, "Right Index 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Middle1.R", 56, 61, "Right Middle 1", 2, -3, 1, "Right Middle");
        bones.AddBoneXYZ(Lever, Joins, "Middle2.R", 57, 60, "Right Middle 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Middle3.R", 58, 59, "Right Middle 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Pinky1.R", 62, 67, "Right Pinky 1", 2, -3, 1, "Right Pinky");
        bones.AddBoneXYZ(Lever, Joins, "Pinky2.R", 63, 66, "Right Pinky 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Pinky3.R", 64, 65, "Right Pinky 3", 2, -3, 1);
        bones.AddBoneXYZ(Free, Starts, "Ring1.R", 68, 73, "Right Ring 1", 2, -3, 1, "Right Ring");
        bones.AddBoneXYZ(Lever, Joins, "Ring2.R", 69, 72, "Right Ring 2", 2, -3, 1);
        bones.AddBoneXYZ(Lever, Joins, "Ring3.R", 70, 71, "Right Ring 3", 2, -3, 1);
        // Of the right hand's fingers only the thumb changes signs: 2, 1, 3 becomes 2, -1, -3, so
        // its levers turn about -3. The other fingers repeat the left hand's codes.
        bones.AddBoneXYZ(Free, Starts, "Thumb1.R", 74, 79, "Right Thumb 1", 2, -1, -3, "Right Thumb");
        bones.AddBoneXYZ(Lever, Joins, "Thumb2.R", 75, 78, "Right Thumb 2", 2, -1, -3);
        bones.AddBoneXYZ(Lever, Joins, "Thumb3.R", 76, 77, "Right Thumb 3", 2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Chooses the starting clip by number, not by state name, so it depends on list order:
        // Idle has to stay the first clip added. Playback begins 17 percent into it.
        clips.InitializeAnimationCreation(0, 0.17f);

        clips.AddFolder("Idle & Flap");
        // With no label given, the state name itself is shown, which already reads well for these
        // two.
        clips.AddAnimation("Idle");
        clips.AddAnimation("Flap");

        clips.AddFolder("Open");
        clips.AddAnimation("Open_High", "Open High");
        clips.AddAnimation("Open_Mid", "Open Mid");
        clips.AddAnimation("Open_Low", "Open Low");

        clips.AddFolder("Closed");
        clips.AddAnimation("Closed_High", "Closed High");
        clips.AddAnimation("Closed_Low", "Closed Low");

        // These labels spell out the direction, so they stay distinct from the Dash Back ones even
        // without their folder.
        clips.AddFolder("Dash Forward");
        clips.AddAnimation("Dash_ForwardUp", "Dash Forward Up");
        clips.AddAnimation("Dash_Forward", "Dash Forward Mid");
        clips.AddAnimation("Dash_ForwardDown", "Dash Forward Down");

        clips.AddFolder("Dash Back");
        clips.AddAnimation("Dash_BackwardUp", "Dash Backward Up");
        clips.AddAnimation("Dash_Backward", "Dash Backward Mid");
        clips.AddAnimation("Dash_BackwardDown", "Dash Backward Down");

        clips.AddFolder("Shield");
        clips.AddAnimation("ShieldUp", "Shield Up");
        clips.AddAnimation("ShieldMid", "Shield Mid");
        clips.AddAnimation("ShieldDown", "Shield Down");
        clips.AddAnimation("ShieldSpread", "Shield Spread");
        clips.AddAnimation("ShieldRetract", "Shield Retract");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The list is built once and passed to both rows, which keeps each column the same look on
        // the left and right mesh. Changing it for one mesh alone would let a single choice give
        // the wings different skins.
        var looks = SkinSets.Standard(Constants.CommonToon_20, SkinSets.Colorations(3));
        skins.AddOption(
            1, "Skin", "mat_wingsdemonqz_", "img_skin_wingsdemonqz_",
            new("Mesh_L", 1, looks),
            new("Mesh_R", 2, looks));
    }
}
