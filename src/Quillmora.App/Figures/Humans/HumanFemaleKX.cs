/*
 * Describes a female mannequin as data: bones, clips, skins, face sliders and one prop, each
 * written into a registry passed to the matching override. Every override calls its registry's
 * Initialize method before adding entries. Bones are registered with a name and a pair of object
 * numbers, and LoadOLDOLDBones hands over to LoadBonesByName for the lookup that uses names alone.
 * The ponytail links two overrides, because AddBones and AddProps both refer to it by the same
 * numbers.
 */
namespace Quillmora.App.Figures;

public sealed class HumanFemaleKX : FigureDefinition
{
    /// <summary>
    /// The initializer block runs after the constructor, so Version ends up null whatever value the
    /// constructor gave it. The third string ends in a slash, unlike the one in HumanFemaleQY, so
    /// the two are not interchangeable in form.
    /// </summary>
    public override FigureInfo Info { get; } = new("Female Mannequin", "humanfemalekx", "HumanFemaleKX/")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_KX,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Human, BackgroundTheme.Human)
    {
        Offset = new(0, 0.07f, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For("Female");

    /// <summary>The same bones, found by name instead of by object index.</summary>
    public void LoadOLDOLDBones() => LoadBonesByName();

    protected override void AddBones(IBoneRegistry bones)
    {
        // Chest_M is also registered as a bone below, so a rename of that object has to be made in
        // both places.
        bones.InitializeBonesOriginIndexIs("Chest_M");

        // The two numbers form a span that encloses the spans of the bones beneath it. Root_M runs
        // from 18 to 155 and holds the rest; Hip_L, 19 to 27, holds the knee at 20 to 26, the
        // ankle at 21 to 25 and the toes at 22 to 24. An object added to or removed from the
        // hierarchy therefore shifts the numbers of the lines after it and the closing numbers of
        // its parents. The last three numbers are the axes 1, 2 and 3 in some order, with signs.
        bones.AddBoneXYZ(Free, Joins, "Root_M", 18, 155, "Pelvis", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Hip_L", 19, 27, "Left Hip", 1, 3, 2, "Left Leg");
        bones.AddBoneXYZ(Lever, Joins, "Knee_L", 20, 26, "Left Knee", 1, 3, 2);
        bones.AddBoneXYZ(Free, Joins, "Ankle_L", 21, 25, "Left Ankle", 1, 3, 2);
        bones.AddBoneXYZ(Lever, Starts, "Toes_L", 22, 24, "Left Toes", 1, 3, 2);
        // The right leg repeats the left with 9 added to both numbers, so 19 and 27 become 28 and
        // 36. The first two axis signs flip and the third stays, turning 1, 3, 2 into -1, -3, 2.
        bones.AddBoneXYZ(Free, Starts, "Hip_R", 28, 36, "Right Hip", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Joins, "Knee_R", 29, 35, "Right Knee", -1, -3, 2);
        bones.AddBoneXYZ(Free, Joins, "Ankle_R", 30, 34, "Right Ankle", -1, -3, 2);
        bones.AddBoneXYZ(Lever, Starts, "Toes_R", 31, 33, "Right Toes", -1, -3, 2);
        bones.AddBoneXYZ(Free, Starts, "Spine1_M", 37, 154, "Lower Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Joins, "Chest_M", 38, 153, "Mid Back", 2, -1, -3);
        bones.AddBoneXYZ(Free, Starts, "Neck_M", 43, 64, "Neck", 2, -1, -3);
        // Eyes, jaw and ponytail all lie inside the head's span of 44 to 62, and the head lies
        // inside the neck's span of 43 to 64. Both eyes use the same axes, without the sign flip
        // seen on the limbs.
        bones.AddBoneXYZ(Free, Joins, "Head_M", 44, 62, "Head", -1, -2, -3);
        bones.AddBoneXYZ(Free, Starts, "Eye_L", 49, 51, "Left Eye", -1, -2, -3);
        bones.AddBoneXYZ(Free, Joins, "Eye_R", 52, 54, "Right Eye", -1, -2, -3);
        bones.AddBoneXYZ(Lever, Starts, "Jaw_M", 56, 58, "Jaw", 1, 2, -3);
        bones.AddBoneXYZ(Free, Starts, "Ponytail", 59, 61, "Ponytail", -2, -3, -1);
        // The clavicle has its own axis order, 2, 3, -1, while the bones from the shoulder down to
        // the fingertips share 1, -3, -2. Copying a line from one part to the other would carry
        // the wrong order along.
        bones.AddBoneXYZ(Free, Starts, "Scapula_L", 65, 108, "Left Clavicle", 2, 3, -1);
        bones.AddBoneXYZ(Free, Joins, "Shoulder_L", 66, 107, "Left Shoulder", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Elbow_L", 67, 106, "Left Elbow", 1, -3, -2);
        bones.AddBoneXYZ(Free, Joins, "Wrist_L", 68, 105, "Left Wrist", 1, -3, -2);
        // Each finger takes seven numbers with its three joints nested: 70 to 76, then 71 to 75,
        // then 72 to 74, and the next finger starts at 77. The fingers follow those numbers rather
        // than their order on the hand, which is why index comes before middle and the thumb is
        // last.
        bones.AddBoneXYZ(Free, Starts, "PinkyFinger1_L", 70, 76, "Small Knuckle", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PinkyFinger2_L", 71, 75, "Small Mid", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PinkyFinger3_L", 72, 74, "Small Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "RingFinger1_L", 77, 83, "Ring Knuckle", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RingFinger2_L", 78, 82, "Ring Mid", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RingFinger3_L", 79, 81, "Ring Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "IndexFinger1_L", 84, 90, "Index Knuckle", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "IndexFinger2_L", 85, 89, "Index Mid", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "IndexFinger3_L", 86, 88, "Index Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "MiddleFinger1_L", 91, 97, "Middle Knuckle", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "MiddleFinger2_L", 92, 96, "Middle Mid", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "MiddleFinger3_L", 93, 95, "Middle Tip", 1, -3, -2);
        bones.AddBoneXYZ(Free, Starts, "ThumbFinger1_L", 98, 104, "Thumb Knuckle", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "ThumbFinger2_L", 99, 103, "Thumb Mid", 1, -3, -2);
        bones.AddBoneXYZ(Lever, Joins, "ThumbFinger3_L", 100, 102, "Thumb Tip", 1, -3, -2);
        // The right arm is the left arm with 44 added to each number, so 65 and 108 become 109 and
        // 152, and with the first two axis signs flipped. Finger labels are the same on both
        // hands, so only the object names ending in _L or _R tell them apart.
        bones.AddBoneXYZ(Free, Starts, "Scapula_R", 109, 152, "Right Clavicle", -2, -3, -1);
        bones.AddBoneXYZ(Free, Joins, "Shoulder_R", 110, 151, "Right Shoulder", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "Elbow_R", 111, 150, "Right Elbow", -1, 3, -2);
        bones.AddBoneXYZ(Free, Joins, "Wrist_R", 112, 149, "Right Wrist", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "PinkyFinger1_R", 114, 120, "Small Knuckle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PinkyFinger2_R", 115, 119, "Small Mid", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "PinkyFinger3_R", 116, 118, "Small Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "RingFinger1_R", 121, 127, "Ring Knuckle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RingFinger2_R", 122, 126, "Ring Mid", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "RingFinger3_R", 123, 125, "Ring Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "IndexFinger1_R", 128, 134, "Index Knuckle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "IndexFinger2_R", 129, 133, "Index Mid", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "IndexFinger3_R", 130, 132, "Index Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "MiddleFinger1_R", 135, 141, "Middle Knuckle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "MiddleFinger2_R", 136, 140, "Middle Mid", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "MiddleFinger3_R", 137, 139, "Middle Tip", -1, 3, -2);
        bones.AddBoneXYZ(Free, Starts, "ThumbFinger1_R", 142, 148, "Thumb Knuckle", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "ThumbFinger2_R", 143, 147, "Thumb Mid", -1, 3, -2);
        bones.AddBoneXYZ(Lever, Joins, "ThumbFinger3_R", 144, 146, "Thumb Tip", -1, 3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.17f);

        // A folder is opened before the clips that belong to it, so moving a clip line past the
        // next AddFolder call moves it to another group.
        clips.AddFolder("Walking");
        clips.AddAnimation("M_walk", "Walk");
        clips.AddAnimation("RM_walk_turn_left_90", "Walk Left");
        clips.AddAnimation("RM_walk_turn_right_90", "Walk Right");
        // This key is spelled differently from the strafe key in HumanMaleKX, so the two walking
        // lists cannot be merged into one helper as they stand.
        clips.AddAnimation("M_Strife_leftt", "Walk Strafe Left");
        clips.AddAnimation("M_Strife_right", "Walk Strafe Right");
        clips.AddAnimation("M_Walking_back_A", "Walk Back 1");
        clips.AddAnimation("M_Walking_back_B", "Walk Back 2");
        clips.AddAnimation("M_Walking_With_Tourch", "Walk with Torch");

        clips.AddFolder("Emotions & Interactions");
        // The first string is the clip's key and the second its label, and the two can disagree:
        // S_Greeting is labelled Wave, while S_waving is labelled Dismiss. Search by key when
        // tracing a clip.
        clips.AddAnimation("S_Hurray", "Cheer");
        clips.AddAnimation("S_Greeting", "Wave");
        clips.AddAnimation("S_Talking_A", "Talk 1");
        clips.AddAnimation("S_Talking_B", "Talk 2");
        clips.AddAnimation("S_salute_A", "Salute 1");
        clips.AddAnimation("S_salute_B", "Salute 2");
        clips.AddAnimation("S_Bowing", "Bow");
        clips.AddAnimation("S_Explanation", "Explain");
        clips.AddAnimation("S_yawn", "Yawn");
        clips.AddAnimation("S_Reject", "Reject");
        clips.AddAnimation("S_anger", "Anger");
        clips.AddAnimation("M_Combat_general_mode", "Fight Ready");
        clips.AddAnimation("S_Say_No", "Say No");
        clips.AddAnimation("S_Thinking", "Thinking");
        clips.AddAnimation("S_Shrugs", "Shrug");
        clips.AddAnimation("S_warning", "Warn");
        clips.AddAnimation("S_waving", "Dismiss");
        clips.AddAnimation("S_Kiss", "Blow Kiss");
        clips.AddAnimation("S_arm_kick_right", "Punch");
        clips.AddAnimation("S_Prayer", "Pray 1");
        clips.AddAnimation("S_Pray_A", "Pray 2");
        clips.AddAnimation("S_Desperation", "Desperation");
        clips.AddAnimation("S_Disappoined", "Disappointed");
        clips.AddAnimation("S_boring", "Bored");

        clips.AddFolder("Running");
        clips.AddAnimation("M_Run", "Run");
        clips.AddAnimation("RM_Run_Turn_Left_90", "Run Turn Left");
        clips.AddAnimation("RM_Run_Turn_Right_90", "Run Turn Right");
        clips.AddAnimation("M_strafe_run_left", "Run Strafe Left");
        clips.AddAnimation("M_strafe_run_right", "Run Strafe Right");

        // From here on the clips come from shared helpers that HumanMaleKX partly uses too, so a
        // change inside AddIdle or AddJumping reaches both figures. The folder is opened here,
        // before the helper receives the registry.
        clips.AddFolder("Idle");
        MannequinClips.AddIdle(clips);

        clips.AddFolder("Jumping");
        MannequinClips.AddJumping(clips);

        clips.AddFolder("Crouch and roll");
        MannequinClips.AddCrouchRoll(clips);

        clips.AddFolder("Climbing");
        MannequinClips.AddClimbing(clips);

        clips.AddFolder("Swimming");
        MannequinClips.AddSwimming(clips);

        clips.AddFolder("Objects");
        MannequinClips.AddObjects(clips);

        clips.AddFolder("Sitting and sleeping");
        MannequinClips.AddRest(clips);

        clips.AddFolder("Death");
        MannequinClips.AddDeath(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Plain strings convert to Skin, while the entry built with new passes two values. One
        // SkinRow takes the whole list, since this figure has a single skinned object.
        Skin[] looks =
        [
            "common_smooth", "mannequin", new("00000000", "000000000"), "blackandwhite", "gold", "common_toon_3", "common_silhouette",
        ];
        skins.AddOption(1, "Skin", "mat_quimbry_body_", "img_skin_quimbry_body_", new SkinRow("BodyUpGeo1", looks));
    }

    protected override void AddSliders(ISliderRegistry sliders)
    {
        // The sliders act on the same object that AddSkins names, so both strings have to change
        // together.
        sliders.InitializeAdjFeatureCreation("BodyUpGeo1");

        sliders.AddFolder("Body");
        // The numbers run from 0 to 18 with each used once, but the lines are arranged by folder
        // and not by number. A new slider needs its own number, whatever its place in the list.
        sliders.AddAdjF("Surprised", 15);
        sliders.AddAdjF("Ecstatic", 16);
        sliders.AddAdjF("Angry", 13);
        sliders.AddAdjF("Smile", 12);
        sliders.AddAdjF("Mouth Smile", 10);

        sliders.AddFolder("Face");
        sliders.AddAdjF("Curious", 18);
        sliders.AddAdjF("Eyes Closed", 11);
        sliders.AddAdjF("Eyes Squint", 6);
        sliders.AddAdjF("Squint Left Eye", 4);
        sliders.AddAdjF("Squint Right Eye", 5);
        sliders.AddAdjF("Brows Up", 9);
        sliders.AddAdjF("Brow Up Left", 0);
        sliders.AddAdjF("Brow Up Right", 1);
        sliders.AddAdjF("Brows Frown", 7);
        sliders.AddAdjF("Mouth Sides Inward", 2);

        sliders.AddFolder("Expressions");
        sliders.AddAdjF("Mouth Frown", 3);
        sliders.AddAdjF("Mouth Angry", 8);
        sliders.AddAdjF("Scared", 17);
        sliders.AddAdjF("Frown", 14);
    }

    protected override void AddProps(IPropRegistry props)
    {
        props.InitializeItems("Items");
        // 59 and 61 are the pair given to the Ponytail bone in AddBones, so the two lines must be
        // renumbered together. The item begins hidden, although its bone is registered regardless.
        props.AddItem("Ponytail", 59, 61, "Ponytail", "img_sword", startsShown: false);
    }
}
