/*
 * Describes a male mannequin whose bones are registered by name alone, without the object numbers
 * that HumanFemaleKX uses. Bones, clips and skins are each written by one override into the
 * registry it receives, after that registry's Initialize call where it has one. The clips mix
 * shared MannequinClips helpers with lines written out here, in one list without folders. Three
 * skinned objects, for body, head and eyes, take their looks from three lists that must stay in
 * step.
 */
namespace Quillmora.App.Figures;

public sealed class HumanMaleKX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Male Mannequin", "humanmalekx", "HumanMaleKX/")
    {
        Tags = ["bipedal", "omnivore", "human"],
        Credit = Constants.CREDIT_KX,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Default, BackgroundTheme.Default);

    protected override FigureTitles Titles => FigureTitles.For("Male");

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is the bone labelled Mid Back below, so renaming that object means changing
        // both strings.
        bones.InitializeBonesOriginIndexIs("Bip01 Spine1");

        // With no numbers to keep in order, a change in the object hierarchy needs no renumbering
        // here, but each name must match its object. The label comes right after the name, before
        // the axes. Left and right share the same positive axes, with no sign flips, so a side can
        // be copied by changing L to R in the name and the label.
        bones.AddBone(Free, Joins, "Bip01 Pelvis", "Pelvis", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 Spine", "Lower Back", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 Spine1", "Mid Back", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 Neck", "Neck", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 Head", "Head", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 zJaw", "Jaw", 1, 3, 2);
        // The zeye bones are the eyelids and are Levers, while the eyeballs are the zz_eye bones
        // below and are Free. The names are close enough to mix up.
        bones.AddBone(Lever, Joins, "Bip01 zeye_left", "Left Eyelid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 zeye_right", "Right Eyelid", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 zz_eye_left_lookAt", "Left Eye", 1, 3, 2);
        // The left name ends in lookAt and this one in lookA, so neither can be derived from the
        // other by swapping the side.
        bones.AddBone(Free, Joins, "Bip01 zz_eye_right_lookA", "Right Eye", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 L Thigh", "Left Hip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Calf", "Left Knee", 1, 3, 2);
        // Both feet use 2, 3, 1, and both clavicles use 2, 1, 3. The other bones in this method
        // use 1, 3, 2.
        bones.AddBone(Free, Joins, "Bip01 L Foot", "Left Ankle", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Bip01 L Toe0", "Left Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 R Thigh", "Right Hip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Calf", "Right Knee", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 R Foot", "Right Ankle", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Bip01 R Toe0", "Right Toes", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 L Clavicle", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Bip01 L UpperArm", "Left Shoulder", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Forearm", "Left Elbow", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 L Hand", "Left Wrist", 1, 3, 2);
        // The first digit picks the finger, from 0 for the thumb to 4 for the small finger, and a
        // second digit picks the joint: Finger2 is the middle knuckle, Finger21 its mid joint and
        // Finger22 its tip. The knuckles are Levers here, whereas HumanFemaleKX registers them as
        // Free.
        bones.AddBone(Lever, Joins, "Bip01 L Finger0", "Thumb Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger01", "Thumb Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger02", "Thumb Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger1", "Index Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger11", "Index Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger12", "Index Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger2", "Middle Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger21", "Middle Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger22", "Middle Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger3", "Ring Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger31", "Ring Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger32", "Ring Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger4", "Small Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger41", "Small Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 L Finger42", "Small Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 R Clavicle", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Bip01 R UpperArm", "Right Shoulder", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Forearm", "Right Elbow", 1, 3, 2);
        bones.AddBone(Free, Joins, "Bip01 R Hand", "Right Wrist", 1, 3, 2);
        // These labels repeat those of the left hand word for word, so only the R in the bone name
        // separates the two.
        bones.AddBone(Lever, Joins, "Bip01 R Finger0", "Thumb Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger01", "Thumb Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger02", "Thumb Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger1", "Index Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger11", "Index Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger12", "Index Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger2", "Middle Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger21", "Middle Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger22", "Middle Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger3", "Ring Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger31", "Ring Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger32", "Ring Tip", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger4", "Small Knuckle", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger41", "Small Mid", 1, 3, 2);
        bones.AddBone(Lever, Joins, "Bip01 R Finger42", "Small Tip", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.031f);

        // Runs first, so the interaction clips come ahead of the walking ones, while HumanFemaleKX
        // lists walking first. Changes inside the shared helpers affect each figure that calls
        // them.
        MannequinClips.AddInteractions(clips);
        clips.AddAnimation("M_walk", "Walk");
        clips.AddAnimation("RM_walk_turn_left_90", "Walk Left");
        clips.AddAnimation("RM_walk_turn_right_90", "Walk Right");
        clips.AddAnimation("M_Strife_left", "Walk Strafe Left");
        clips.AddAnimation("M_Strife_right", "Walk Strafe Right");
        clips.AddAnimation("M_Walking_back_A", "Walk Back 1");
        clips.AddAnimation("M_Walking_back_B", "Walk Back 2");
        clips.AddAnimation("M_Walking_With_Tourch", "Walk with Torch");
        clips.AddAnimation("M_Run", "Run");
        clips.AddAnimation("RM_Run_Turn_Left_90", "Run Turn Left");
        clips.AddAnimation("RM_Run_Turn_Right_90", "Run Turn Right");
        clips.AddAnimation("M_strafe_run_left", "Run Strafe Left");
        clips.AddAnimation("M_strafe_run_right", "Run Strafe Right");
        MannequinClips.AddIdle(clips);
        MannequinClips.AddJumping(clips);
        MannequinClips.AddCrouchRoll(clips);
        MannequinClips.AddClimbing(clips);
        MannequinClips.AddSwimming(clips);
        MannequinClips.AddObjects(clips);
        // The sitting, sleeping, pushed and fainting clips are written out here, where
        // HumanFemaleKX calls AddRest and AddDeath. An edit to those helpers therefore does not
        // reach this figure.
        clips.AddAnimation("S_sit_down", "Sit Down");
        clips.AddAnimation("S_Sitting", "Sit");
        clips.AddAnimation("S_Sitting_Talking_A", "Sit and Talk");
        clips.AddAnimation("S_Stretching", "Stretch");
        clips.AddAnimation("S_Going_asleep", "Go to Sleep");
        clips.AddAnimation("S_Sleeping", "Sleeping");
        clips.AddAnimation("S_Waking_up", "Wake Up");
        clips.AddAnimation("S_Hit_from_front", "Pushed");
        clips.AddAnimation("S_Hit_from_left", "Pushed Left");
        clips.AddAnimation("S_Hit_from_right", "Pushed Right");
        clips.AddAnimation("S_Hit_from_back", "Pushed Forward");
        clips.AddAnimation("S_Dying_A", "Faint 1");
        clips.AddAnimation("S_Dying_B", "Faint 2");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Ten looks, matched by position with the two lists below. This list alone gives some
        // entries a label as a second value, such as Tan for body_tanned.
        Skin[] body =
        [
            "common_smooth", "mannequin", new("body_light", "Light"), new("body_tanned", "Tan"), new("body_black", "Dark"),
            new("body_metallic", "Metallic"), "blackandwhite", "gold", "common_toon_3", "common_silhouette",
        ];
        // Entry by entry this follows the body list: the fourth is body_tanned there, head_tanned
        // here and eyes_tanned in the next list. A look added to one list has to go into the same
        // place in all three, or the head and eyes will no longer match the body.
        Skin[] headLight =
        [
            "common_smooth", "mannequin", "head_light", "head_tanned", "head_black", "head_metallic", "blackandwhite", "gold",
            "common_toon_3", "common_silhouette",
        ];
        // The sixth entry reuses head_metallic, so the eyes share the head's metallic look and
        // keep the list at ten.
        Skin[] eyesLight =
        [
            "common_smooth", "mannequin", "eyes_light", "eyes_tanned", "eyes_black", "head_metallic", "blackandwhite", "gold",
            "common_toon_3", "common_silhouette",
        ];
        // The material prefix stops before the part name because the entries supply it themselves,
        // as in body_light or eyes_light. The image prefix already ends in body_, so a single set
        // of pictures stands for all three rows.
        skins.AddOption(
            1, "Skin", "mat_odro_", "img_skin_odro_body_",
            new("000000000000", body),
            new("000000", headLight),
            new("00000", eyesLight));
    }
}
