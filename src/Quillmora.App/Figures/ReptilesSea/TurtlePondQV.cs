/*
 * Defines the pond turtle figure with its own full bone and clip lists. Info and Stage are created
 * with the instance; the three overrides then hand bones, clips and one skin option to the
 * registries passed in. The skeleton goes beyond the alligator snapping turtle's with separate
 * eyelids and two pectoral bones, and the clips come in standing, crouching and swimming variants.
 * Each list starts with its Initialize call.
 */
namespace Quillmora.App.Figures;

public sealed class TurtlePondQV : FigureDefinition
{
    /// <summary>
    /// The class name appears here twice as text, once in lower case and once as written. The
    /// compiler does not check either string, so a rename has to update them by hand.
    /// </summary>
    public override FigureInfo Info { get; } = new("Pond Turtle", "turtlepondqv", "TurtlePondQV")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Turtle, BackgroundTheme.Turtle);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Takes the identifier of the pelvis bone, not its label. The two happen to be the same
        // text here, which hides the difference.
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Base", 1, 3, 2);
        // The tongue is offered as two bones, with Tongue.3 labelled as the tip. The label follows
        // the bone's place in this list and not the number in its identifier.
        bones.AddBone(Free, Joins, "Tongue.3", "Tongue Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        // Left and right lids share one label: FirstEyelid_L and FirstEyelid_R are both Top
        // Eyelid, and the SecondEyelid pair are both Bottom Eyelid. The side can be told only from
        // the _L or _R ending.
        bones.AddBone(Free, Joins, "FirstEyelid_L", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "FirstEyelid_R", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_L", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_R", "Bottom Eyelid", 3, 1, 2);
        // The pectoral identifiers start with a small letter, unlike the other bones here, and
        // their labels, Chest and Belly, cannot be worked out from them. Both use Lever, like the
        // jaw, elbows and knees.
        bones.AddBone(Lever, Joins, "pectoral", "Chest", 1, 3, 2);
        bones.AddBone(Lever, Joins, "pectoral.001", "Belly", 1, 3, 2);
        bones.AddBone(Free, Joins, "Clavicle_L", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Forearm_L", "Left Elbow", 2, 3, 1);
        bones.AddBone(Free, Joins, "Hand_L", "Left Hand", 2, 3, 1);
        // Front limbs have five digits and hind limbs four. Toe 1 to Toe 4 therefore each label
        // four bones, while Toe 5 labels two, Finger_L.4 and Finger_R.4.
        bones.AddBone(Free, Joins, "Finger_L.0", "Toe 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.1", "Toe 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.2", "Toe 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.3", "Toe 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.4", "Toe 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Clavicle_R", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 3, 1);
        // Both elbows use 2, 3, 1 in this skeleton. The alligator snapping turtle has a negative
        // value on the right one, so the limb entries of the two turtles are not interchangeable.
        bones.AddBone(Lever, Joins, "Forearm_R", "Right Elbow", 2, 3, 1);
        bones.AddBone(Free, Joins, "Hand_R", "Right Hand", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.0", "Toe 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.1", "Toe 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.2", "Toe 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.3", "Toe 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.4", "Toe 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Thigh_L", "Left Thigh", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Knee", 2, 3, 1);
        bones.AddBone(Free, Joins, "Foot_L", "Left Foot", 2, 3, 1);
        bones.AddBone(Free, Joins, "Toe_L.0", "Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.1", "Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.2", "Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.3", "Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Knee", 2, 3, 1);
        bones.AddBone(Free, Joins, "Foot_R", "Right Foot", 2, 3, 1);
        bones.AddBone(Free, Joins, "Toe_R.0", "Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.1", "Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.2", "Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.3", "Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tail.1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.2", "Tail", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Called once before any clip is added, with the same two values the other turtles and
        // tortoises pass.
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("CrouchIdle", "Crouch Idle");
        clips.AddAnimation("CrouchWalkForward", "Crouch Walk Forward");
        clips.AddAnimation("CrouchWalkLeft", "Crouch Walk Left");
        clips.AddAnimation("CrouchWalkRight", "Crouch Walk Right");
        clips.AddAnimation("CrouchTurnLeft", "Crouch Turn Left");
        clips.AddAnimation("CrouchTurnRight", "Crouch Turn Right");
        clips.AddAnimation("CrouchWalkBack", "Crouch Walk Back");
        clips.AddAnimation("Swim");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        // The label is shorter than the identifier: BiteDown is shown as Bite, and CrouchBite
        // below as Crouch Bite. The alligator snapping turtle labels its own BiteDown clip Bite
        // Down.
        clips.AddAnimation("BiteDown", "Bite");
        clips.AddAnimation("Eat");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("Close");
        clips.AddAnimation("Open");
        clips.AddAnimation("CrouchBite", "Crouch Bite");
        clips.AddAnimation("CrouchEat", "Crouch Eat");
        clips.AddAnimation("CrouchChewing", "Crouch Chewing");
        clips.AddAnimation("CrouchClose", "Crouch Close");
        clips.AddAnimation("CrouchOpen", "Crouch Open");
        // The identifier carries a species prefix that the label drops, so the Galapagos
        // tortoise's DefenseStart and this clip show the same text from different identifiers.
        clips.AddAnimation("PondTurtleDefenseStart", "Defense Start");
        clips.AddAnimation("PondTurtleDefenseEnd", "Defense End");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("CrouchHit", "Crouch Hit");
        clips.AddAnimation("CrouchAttack", "Crouch Attack");
        clips.AddAnimation("CrouchWalkAttack", "Crouch Walk Attack");
        clips.AddAnimation("CrouchWalkHit", "Crouch Walk Hit");
        clips.AddAnimation("Death");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // One option with a single Body row. The material and image prefixes share the stem
        // pondturtle, while Info uses turtlepondqv, so change each on its own.
        skins.AddOption(
            1, "Skin", "mat_pondturtle_", "img_skin_pondturtle_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
