/*
 * Defines the alligator snapping turtle figure, with its whole skeleton and clip list written out
 * here instead of taken from a shared helper. Info and Stage hold fixed data, and the three
 * overrides push entries into the registries they receive, returning nothing. Bones are listed
 * from the pelvis through neck and head, then front limbs, hind limbs and tail, left side before
 * right. Identifiers and labels are separate strings throughout, and several labels repeat.
 */
namespace Quillmora.App.Figures;

public sealed class TurtleAlligatorSnappingQV : FigureDefinition
{
    /// <summary>
    /// An object initializer runs after the constructor, so Tags and Credit are set on top of
    /// whatever the three strings produced. Because this is an initialized property and not an
    /// expression body, each read returns the same FigureInfo.
    /// </summary>
    public override FigureInfo Info { get; } = new("Alligator Snapping Turtle", "turtlealligatorsnappingqv", "TurtleAlligatorSnappingQV")
    {
        Tags = ["quadrupedal", "wild", "herbivore"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Turtle, BackgroundTheme.Turtle);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Comes before the first AddBone and refers to a bone by identifier; Pelvis is registered
        // right after it, so renaming one string means renaming both.
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 2, 3, 1);
        // Lever is given to the jaw, both forearms and both calves in this list, Distance to the
        // two neck bones, and Free to the rest. Pick the kind by joint when adding a bone.
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tongue.2", "Tongue Back Tip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tongue.3", "Tongue Front Tip", 2, 3, 1);
        bones.AddBone(Free, Joins, "EyeParent_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "EyeParent_R", "Right Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Clavicle_L", "Left Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Forearm_L", "Left Elbow", 2, 3, 1);
        bones.AddBone(Free, Joins, "Hand_L", "Left Hand", 2, 3, 1);
        // Labels are not unique: Toe 1 is used for Finger_L.0, Finger_R.0, Toe_L..2 and Toe_R.0.
        // Code that needs one particular bone has to go by the identifier.
        bones.AddBone(Free, Joins, "Finger_L.0", "Toe 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.1", "Toe 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.2", "Toe 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.3", "Toe 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_L.4", "Toe 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Clavicle_R", "Right Clavicle", 2, 3, 1);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 3, 1);
        // This is the one negative value in the list: the left elbow has 2, 3, 1 and the right has
        // 2, -3, 1. Copying the left entry over to the right side would lose the sign.
        bones.AddBone(Lever, Joins, "Forearm_R", "Right Elbow", 2, -3, 1);
        bones.AddBone(Free, Joins, "Hand_R", "Right Hand", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.0", "Toe 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.1", "Toe 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.2", "Toe 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.3", "Toe 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Finger_R.4", "Toe 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Thigh_L", "Left Thigh", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Knee", 2, 3, 1);
        bones.AddBone(Free, Joins, "Foot_L", "Left Foot", 2, 3, 1);
        // The number in a left toe's identifier does not give its label. In order, the endings
        // ..2, .0, .001, .3 and .4 become Toe 1 to Toe 5, whereas the right foot runs evenly from
        // .0 to .4. Generating the left names from a counter would therefore miss some bones.
        bones.AddBone(Free, Joins, "Toe_L..2", "Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.0", "Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.001", "Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.3", "Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_L.4", "Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Knee", 2, 3, 1);
        bones.AddBone(Free, Joins, "Foot_R", "Right Foot", 2, 3, 1);
        bones.AddBone(Free, Joins, "Toe_R.0", "Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.1", "Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.2", "Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.3", "Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe_R.4", "Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tail.1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.2", "Tail Mid", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.3", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Stays ahead of the AddAnimation calls, which pass no settings of their own beyond
        // identifier and label.
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle1", "Idle 1");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("SwimDown", "Swim Down");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimUp", "Swim Up");
        clips.AddAnimation("CrouchIdle", "Crouch Idle");
        clips.AddAnimation("CrouchBiteDown", "Crouch Bite Down");
        clips.AddAnimation("CrouchEatLoop", "Crouch Eat Loop");
        // The label is corrected wording, but the identifier keeps its own spelling and is not
        // derived from the label.
        clips.AddAnimation("CrouhEat", "Crouch Eat");
        clips.AddAnimation("BiteDown", "Bite Down");
        clips.AddAnimation("Eat");
        clips.AddAnimation("EatLoop", "Eat Loop");
        clips.AddAnimation("SideStepLeft", "Side Step Left");
        clips.AddAnimation("SideStepRight", "Side Step Right");
        clips.AddAnimation("SitDown", "Sit Down");
        clips.AddAnimation("StandUp", "Stand Up");
        clips.AddAnimation("CrouchWalkForward", "Crouch Walk Forward");
        clips.AddAnimation("CrouchWalkLeft", "Crouch Walk Left");
        clips.AddAnimation("CrouchWalkRight", "Crouch Walk Right");
        clips.AddAnimation("CrouchWalkBack", "Crouch Walk Back");
        clips.AddAnimation("CrouchTurnLeft", "Crouch Turn Left");
        clips.AddAnimation("CrouchTurnRight", "Crouch Turn Right");
        clips.AddAnimation("CrouchAmbush", "Crouch Ambush");
        clips.AddAnimation("CrouchAttack", "Crouch Attack");
        clips.AddAnimation("CrouchBite", "Crouch Bite");
        clips.AddAnimation("CrouchClawAttack", "Crouch Claw Attack");
        clips.AddAnimation("CrouchHit", "Crouch Hit");
        clips.AddAnimation("CrouchWalkAttack", "Crouch Walk Attack");
        clips.AddAnimation("CrouchWalkHit", "Crouch Walk Hit");
        clips.AddAnimation("CrouchWalkClawAttack", "Crouch Walk Claw Attack");
        clips.AddAnimation("ClawAttack", "Claw Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("WalkClawAttack", "Walk Claw Attack");
        clips.AddAnimation("WalkHit", "Walk Hit");
        // Single-word identifiers such as this one are passed alone, since they already read as a
        // label; compound ones get a second string with spaces.
        clips.AddAnimation("Ambush");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Bite");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Down");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // NormalWetAndFlat builds the set of looks for the Body row from the toon constant, so
        // this figure offers one option with one row.
        skins.AddOption(
            1, "Skin", "mat_loggerseaturtle_", "img_skin_loggerseaturtle_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
