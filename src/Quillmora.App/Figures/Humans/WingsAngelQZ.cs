/*
 * Describes a pair of feathered wings as a figure: its identity, its starting pose, and the bones,
 * clips and skins it hands to the registries. The three Add methods only write to the registry
 * they are given and share no state, but each depends on the order of its own calls: bones for
 * their identity and grouping, clips for the list, skins for the table's columns. Each wing has
 * its own positioner, bone chain and mesh, while both share one root and one list of looks.
 */
namespace Quillmora.App.Figures;

public sealed class WingsAngelQZ : FigureDefinition
{
    /// <summary>
    /// The initializer runs once per instance, so each read returns the same object. The lower-case
    /// slug also appears inside the material and thumbnail prefixes in AddSkins, so a rename has to
    /// cover both places.
    /// </summary>
    public override FigureInfo Info { get; } = new("Angel Wings", "wingsangelqz", "WingsAngelQZ")
    {
        Tags = ["bodypart", "flying"],
        Credit = Constants.CREDIT_QZ,
    };

    /// <summary>
    /// Raises the wings by 0.84 on Y and tips them 50 degrees about X, relative to the spawn point.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Human, BackgroundTheme.Human)
    {
        Offset = new(0, 0.84f, 0),
        Rotation = new(50, 0, 0),
    };

    /// <summary>
    /// Row order is the bones' identity in saved scenes, so rows must not be moved or inserted.
    /// Each right-wing index is its left counterpart plus 42: Hand.L has 11 and 30, Hand.R has 53
    /// and 72.
    /// </summary>
    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Root");

        bones.AddBoneXYZ(Free, Starts, "Root", 4, 89, "Wing Center Positioner", 2, -3, 1);
        // The trailing 1 sets the slide axis outright. Without it AddBoneXYZ would pass an empty,
        // non-null group name, and the slide would take the vertical code, -3. The right
        // positioner negates the aligned and horizontal codes and the axis, so the two slide in
        // opposite marker directions.
        bones.AddBoneXYZ(Distance, Starts, "Position.L", 5, 46, "Left Wing Positioner", 1, -3, -2, 1, "Wing Positioners");
        bones.AddBoneXYZ(Distance, Joins, "Position.R", 47, 88, "Right Wing Positioner", -1, -3, 2, -1);
        bones.AddBoneXYZ(Free, Starts, "Shoulder.L", 6, 45, "Left Clavicle", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "UpprArm1.L", 7, 44, "Left Upper Arm 1", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "UpprArm2.L", 8, 43, "Left Upper Arm 2", 2, -3, -1);
        // A lever defaults to its horizontal code, here -1; the extra -3 makes the forearm bend
        // about the vertical code's axis instead.
        bones.AddBoneXYZ(Lever, Joins, "LwrArm1.L", 9, 36, "Left Forearm 1", 2, -3, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "LwrArm2.L", 10, 33, "Left Forearm 2", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hand.L", 11, 30, "Left Hand", 2, -3, -1);
        bones.AddBoneXYZ(Free, Starts, "Alula.L", 12, 13, "Left Alula", -3, -2, -1);
        // This bone starts a group and the first tip starts another, so the section can be
        // selected without its six feathers.
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup1.L", 14, 27, "Left Feather Section A", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup1_Tip1.L", 15, 16, "Primary Feather A-1", -3, -2, -1, "Left Primary Feathers");
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip2.L", 17, 18, "Primary Feather A-2", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip3.L", 19, 20, "Primary Feather A-3", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip4.L", 21, 22, "Primary Feather A-4", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip5.L", 23, 24, "Primary Feather A-5", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip6.L", 25, 26, "Primary Feather A-6", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup2.L", 28, 29, "Left Feather Section B", -3, -2, -1);
        // The three Section C bones form one selection group although they sit on different arm
        // segments: pair 31 and 32 lies within LwrArm2.L (10 to 33), 34 and 35 within LwrArm1.L (9
        // to 36), 37 and 38 within UpprArm2.L (8 to 43). Their labels name no side, so only the
        // group name tells left from right.
        bones.AddBoneXYZ(Free, Starts, "SecondaryGroup1.L", 31, 32, "Feather Section C Outer", -3, -2, -1, "Left Feather Section C");
        bones.AddBoneXYZ(Free, Joins, "SecondaryGroup2.L", 34, 35, "Feather Section C Mid", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "SecondaryGroup3.L", 37, 38, "Feather Section C Inner", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "TertiaryGroup.L", 39, 42, "Feather Section D-1", -3, -2, -1, "Left Feather Section D");
        bones.AddBoneXYZ(Free, Joins, "TertiaryGroup_Tip.L", 40, 41, "Feather Section D-2", -3, -2, -1);
        // Unlike the positioners, the right arm and feathers repeat the left wing's axis codes
        // without changing signs.
        bones.AddBoneXYZ(Free, Starts, "Shoulder.R", 48, 87, "Right Clavicle", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "UpprArm1.R", 49, 86, "Right Upper Arm 1", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "UpprArm2.R", 50, 85, "Right Upper Arm 2", 2, -3, -1);
        bones.AddBoneXYZ(Lever, Joins, "LwrArm1.R", 51, 78, "Right Forearm 1", 2, -3, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "LwrArm2.R", 52, 75, "Right Forearm 2", 2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Hand.R", 53, 72, "Right Hand", 2, -3, -1);
        bones.AddBoneXYZ(Free, Starts, "Alula.R", 54, 55, "Right Alula", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup1.R", 56, 69, "Right Feather Section A", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup1_Tip1.R", 57, 58, "Primary Feather A-1", -3, -2, -1, "Right Primary Feathers");
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip2.R", 59, 60, "Primary Feather A-2", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip3.R", 61, 62, "Primary Feather A-3", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip4.R", 63, 64, "Primary Feather A-4", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip5.R", 65, 66, "Primary Feather A-5", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "PrimaryGroup1_Tip6.R", 67, 68, "Primary Feather A-6", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "PrimaryGroup2.R", 70, 71, "Right Feather Section B", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "SecondaryGroup1.R", 73, 74, "Feather Section C Outer", -3, -2, -1, "Right Feather Section C");
        bones.AddBoneXYZ(Free, Joins, "SecondaryGroup2.R", 76, 77, "Feather Section C Mid", -3, -2, -1);
        bones.AddBoneXYZ(Free, Joins, "SecondaryGroup3.R", 79, 80, "Feather Section C Inner", -3, -2, -1);
        bones.AddBoneXYZ(Free, Starts, "TertiaryGroup.R", 81, 84, "Feather Section D-1", -3, -2, -1, "Right Feather Section D");
        bones.AddBoneXYZ(Free, Joins, "TertiaryGroup_Tip.R", 82, 83, "Feather Section D-2", -3, -2, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Picks the starting clip by state name, so reordering the list does not affect it, but
        // the text must match the Idle state exactly. Frames run from 0 to 1, so 0.17 begins 17
        // percent into the clip.
        clips.InitializeAnimationCreation("Rig_Wing_01|Idle", 0.17f);

        clips.AddFolder("Idle & Flap");
        // An explicit label is needed because an empty one would show the raw state name, prefix
        // included.
        clips.AddAnimation("Rig_Wing_01|Idle", "Idle");
        clips.AddAnimation("Rig_Wing_01|flap", "Flap");

        clips.AddFolder("Open");
        clips.AddAnimation("Rig_Wing_01|Open_High", "Open High");
        clips.AddAnimation("Rig_Wing_01|Open_Mid", "Open Mid");
        clips.AddAnimation("Rig_Wing_01|Open_Low", "Open Low");

        clips.AddFolder("Closed");
        clips.AddAnimation("Rig_Wing_01|Closed_High", "Closed High");
        clips.AddAnimation("Rig_Wing_01|Closed_Mid", "Closed Mid");
        clips.AddAnimation("Rig_Wing_01|Closed_Low", "Closed Low");

        // Dash Up, Dash Mid and Dash Down occur again under Dash Back with other states; only the
        // folder tells the user which is which.
        clips.AddFolder("Dash Forward");
        clips.AddAnimation("Rig_Wing_01|Dash_Fwd_Up", "Dash Up");
        clips.AddAnimation("Rig_Wing_01|Dash_Fwd_Mid", "Dash Mid");
        clips.AddAnimation("Rig_Wing_01|Dash_Fwd_Down", "Dash Down");

        clips.AddFolder("Dash Back");
        clips.AddAnimation("Rig_Wing_01|Dash", "Dash");
        clips.AddAnimation("Rig_Wing_01|Dash_Bwd_Up", "Dash Up");
        clips.AddAnimation("Rig_Wing_01|Dash_Bwd_Mid", "Dash Mid");
        clips.AddAnimation("Rig_Wing_01|Dash_Bwd_Down", "Dash Down");

        clips.AddFolder("Shield");
        clips.AddAnimation("Rig_Wing_01|Shield_Up", "Shield Up");
        clips.AddAnimation("Rig_Wing_01|Shield_Mid", "Shield Mid");
        clips.AddAnimation("Rig_Wing_01|Shield_Down", "Shield Down");
        clips.AddAnimation("Rig_Wing_01|Shield_Retract", "Shield Retract");
        clips.AddAnimation("Rig_Wing_01|Shield_Spread", "Shield Spread");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Bare strings such as "gold" become Skin values through an implicit conversion, while the
        // others give a label of their own, as "0" does with "Angel".
        Skin[] looks = [new("smooth", "Smooth"), "mannequin", new("0", "Angel"), "metallic", "gold", new("silhouette", "Silhouette")];
        // Both meshes are rows of option 1 and use the same array, so a column means the same look
        // on both wings. Separate lists could drift apart and dress the two sides differently.
        skins.AddOption(
            1, "Skin", "mat_wingsangelqz_", "img_skin_wingsangelqz_",
            new("Mesh_L", 1, looks),
            new("Mesh_R", 2, looks));
    }
}
