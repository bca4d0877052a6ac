/*
 * Describes a flying dinosaur as plain data: its identity, its stage, a list of bones, a list of
 * animation clips and one skin option. The two properties are filled while an instance is being
 * built, and the three protected overrides each write into the registry they are handed and return
 * nothing, so outside callers cannot run them directly. Bones, clips and skins are tied to the
 * model only by strings, which the compiler cannot check. Bone rows also depend on their order,
 * because a row marked Joins does not name the bone it joins.
 */
namespace Quillmora.App.Figures;

public sealed class PteranodonQX : FigureDefinition
{
    /// <summary>
    /// The initializer runs once per instance and before the base class constructor, so Info is
    /// already set when base code reads it. The lower-case "pteranodonqx" appears again inside the
    /// image prefix in AddSkins, and the two strings are typed separately, so a rename has to touch
    /// both.
    /// </summary>
    public override FigureInfo Info { get; } = new("Pteranodon", "pteranodonqx", "PteranodonQX")
    {
        Tags = ["flying", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is chosen by key before any bone has been added, so the string is a forward
        // reference to the third row below. Renaming or removing "low spine1" there means changing
        // this call as well, and nothing at compile time links the two.
        bones.InitializeBonesOriginIndexIs("low spine1");

        // In each row the three closing numbers are 1, 2 and 3 in some order, each with its own
        // sign. When editing one, keep all three magnitudes present: (2, 1, -3) may become (-2,
        // -1, -3), but a repeated magnitude would break the pattern the whole list follows.
        bones.AddBone(Free, Joins, "root", "Root", 2, 1, -3);
        // The optional last string titles a group, and it occurs only on rows marked Starts. The
        // rows after it carry no title, so inserting an unrelated bone in the middle of a run
        // would place it among that group's bones.
        bones.AddBone(Free, Starts, "low spine0", "Lower Spine 1", -2, -1, -3, "Lower Spine");
        bones.AddBone(Free, Joins, "low spine1", "Lower Spine 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "pelvis", "Pelvis", -2, -1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        // Keys count from zero and labels from one, so "neck0" is Neck 1 and "neck6" is Neck 7.
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Head & Neck");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck4", "Neck 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck5", "Neck 6", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck6", "Neck 7", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", -1, 2, -3);
        // The eyes, like the jaw, use Starts without a title: they open a run of their own but
        // give it no heading. The two eyes differ in the signs of their first two numbers.
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, 2, -1);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue Base", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue Mid", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue Tip", 2, 1, -3);
        bones.AddBone(Free, Starts, "left wing0", "Left Shoulder", 1, 3, -2, "Left Wing");
        bones.AddBone(Free, Joins, "left wing1", "Left Elbow", -1, -3, -2);
        bones.AddBone(Free, Joins, "left wing2", "Left Wrist", -1, -3, -2);
        bones.AddBone(Free, Joins, "left wing3", "Wing 4", -1, -3, -2);
        // Wing 5 breaks with its neighbours: the three bones before it use (-1, -3, -2), the three
        // after it return to the shoulder's (1, 3, -2), and this one has (3, -1, -2).
        bones.AddBone(Free, Joins, "left wing4", "Wing 5", 3, -1, -2);
        bones.AddBone(Free, Joins, "left wing5", "Wing 6", 1, 3, -2);
        bones.AddBone(Free, Joins, "left wing6", "Wing 7", 1, 3, -2);
        bones.AddBone(Free, Joins, "left wing7", "Wing 8", 1, 3, -2);
        // Nine keys cover three claws of three segments in one run. The key number is 3 * (claw -
        // 1) + segment, with the segment 0 for Base, 1 for Mid and 2 for Tip, so Claw 3 Tip is 3 *
        // 2 + 2 = 8.
        bones.AddBone(Lever, Starts, "left finger0", "Claw 1 Base", -1, 2, -3, "Left Claws");
        bones.AddBone(Lever, Joins, "left finger1", "Claw 1 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger2", "Claw 1 Tip", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger3", "Claw 2 Base", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger4", "Claw 2 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger5", "Claw 2 Tip", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger6", "Claw 3 Base", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger7", "Claw 3 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left finger8", "Claw 3 Tip", -1, 2, -3);
        bones.AddBone(Lever, Starts, "left membrane0", "Wingflap 1", 3, -1, -2, "Left Wingflap");
        bones.AddBone(Lever, Joins, "left membrane1", "Wingflap 2", 3, -1, -2);
        // A second Starts splits the four wingflap bones into two runs of two, 0 with 1 and 2 with
        // 3. Only the first run carries the title.
        bones.AddBone(Lever, Starts, "left membrane2", "Wingflap 3", 3, -1, -2);
        bones.AddBone(Lever, Joins, "left membrane3", "Wingflap 4", 3, -1, -2);
        bones.AddBone(Free, Starts, "right wing0", "Right Shoulder", 1, 3, -2, "Right Wing");
        bones.AddBone(Free, Joins, "right wing1", "Right Elbow", -1, -3, -2);
        bones.AddBone(Free, Joins, "right wing2", "Right Wrist", -1, -3, -2);
        bones.AddBone(Free, Joins, "right wing3", "Wing 4", -1, -3, -2);
        // This is the one wing bone whose numbers differ between the sides: (-3, 1, -2) here
        // against (3, -1, -2) on the left. The other wing, claw and wingflap rows match their left
        // counterparts, so copying the left block and swapping the prefix would lose this
        // difference.
        bones.AddBone(Free, Joins, "right wing4", "Wing 5", -3, 1, -2);
        bones.AddBone(Free, Joins, "right wing5", "Wing 6", 1, 3, -2);
        bones.AddBone(Free, Joins, "right wing6", "Wing 7", 1, 3, -2);
        bones.AddBone(Free, Joins, "right wing7", "Wing 8", 1, 3, -2);
        bones.AddBone(Lever, Starts, "right finger0", "Claw 1 Base", -1, 2, -3, "Right Claws");
        bones.AddBone(Lever, Joins, "right finger1", "Claw 1 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger2", "Claw 1 Tip", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger3", "Claw 2 Base", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger4", "Claw 2 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger5", "Claw 2 Tip", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger6", "Claw 3 Base", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger7", "Claw 3 Mid", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right finger8", "Claw 3 Tip", -1, 2, -3);
        bones.AddBone(Lever, Starts, "right membrane0", "Wingflap 1", 3, -1, -2, "Right Wingflap");
        bones.AddBone(Lever, Joins, "right membrane1", "Wingflap 2", 3, -1, -2);
        bones.AddBone(Lever, Starts, "right membrane2", "Wingflap 3", 3, -1, -2);
        bones.AddBone(Lever, Joins, "right membrane3", "Wingflap 4", 3, -1, -2);
        bones.AddBone(Free, Starts, "left hips", "Left Hip", 1, -2, -3, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg", "Left Knee", 1, -2, -3);
        bones.AddBone(Free, Joins, "left foot", "Left Foot", 1, -2, -3);
        bones.AddBone(Lever, Starts, "left toe0", "Toe 1 Base", 1, -2, -3, "Left Thumb");
        bones.AddBone(Lever, Joins, "left toe1", "Toe 1 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe2", "Toe 1 Tip", 1, -2, -3);
        // Toe 1 has its own run above, and toes 2 to 4 share this one. Numbering carries on across
        // the break: the key is 3 * (toe - 1) + segment, so Toe 2 Base is 3 and Toe 4 Tip is 3 * 3
        // + 2 = 11.
        bones.AddBone(Lever, Starts, "left toe3", "Toe 2 Base", 1, -2, -3, "Left Claws");
        bones.AddBone(Lever, Joins, "left toe4", "Toe 2 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe5", "Toe 2 Tip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe6", "Toe 3 Base", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe7", "Toe 3 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe8", "Toe 3 Tip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe9", "Toe 4 Base", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe10", "Toe 4 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "left toe11", "Toe 4 Tip", 1, -2, -3);
        bones.AddBone(Free, Starts, "right hips", "Right Hip", 1, -2, -3, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg", "Right Knee", 1, -2, -3);
        bones.AddBone(Free, Joins, "right foot", "Right Foot", 1, -2, -3);
        bones.AddBone(Lever, Starts, "right toe0", "Toe 1 Base", 1, -2, -3, "Right Thumb");
        bones.AddBone(Lever, Joins, "right toe1", "Toe 1 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe2", "Toe 1 Tip", 1, -2, -3);
        bones.AddBone(Lever, Starts, "right toe3", "Toe 2 Base", 1, -2, -3, "Right Claws");
        bones.AddBone(Lever, Joins, "right toe4", "Toe 2 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe5", "Toe 2 Tip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe6", "Toe 3 Base", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe7", "Toe 3 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe8", "Toe 3 Tip", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe9", "Toe 4 Base", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe10", "Toe 4 Mid", 1, -2, -3);
        bones.AddBone(Lever, Joins, "right toe11", "Toe 4 Tip", 1, -2, -3);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Within returns a registry, and assigning it to the parameter sends the set-up call and
        // all the clips below through that one. The assignment is local, so the caller's own
        // reference does not change. A clip added above this line would bypass the scope.
        clips = clips.Within("Ptera|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Glide", "Glide");
        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("GlideGrowl", "Glide Growl");
        clips.AddAnimation("IdleB", "Call");
        // The first string starts in lower case, unlike "IdleA", "IdleB" and "IdleD", so tidying
        // the casing would pass a different name. The labels are independent of these names: the
        // four idles are shown as Idle, Call, Scratch and Jump.
        clips.AddAnimation("idleC", "Scratch");
        clips.AddAnimation("IdleD", "Jump");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("Takeoff", "Take Off");
        clips.AddAnimation("Statio", "Fly Stationary");
        clips.AddAnimation("StatioGrowl", "Stationary Growl");
        clips.AddAnimation("Flight", "Fly");
        clips.AddAnimation("FlyAtk", "Fly Attack");
        clips.AddAnimation("FlightGrowl", "Flying Growl");
        clips.AddAnimation("Fall", "Fall");
        clips.AddAnimation("Landing", "Landing");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleep");
        clips.AddAnimation("Die1", "Faint 1");
        clips.AddAnimation("Die2", "Faint 2");
        clips.AddAnimation("Ptera", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both rows name "ptera_LOD_0", so that string alone does not tell them apart; the skin
        // set does, one for the rough and shiny surface and one for the eyes. Both sets are built
        // from the same CommonToon_35 constant.
        skins.AddOption(
            1, "Skin", "mat_ptera_", "img_skin_pteranodonqx_",
            new("ptera_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_35)),
            new("ptera_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_35)));
    }
}
