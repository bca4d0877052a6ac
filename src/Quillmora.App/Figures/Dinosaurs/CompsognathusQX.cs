/*
 * Describes a small two-legged carnivore whose bones are all listed here, without rig helpers.
 * AddBones fills the registry in the current order, from legs and tail to spine, arms and head,
 * while LoadBonesPrevious asks the base class for an older order by naming the bones that begin
 * its sections. The two are tied together by bone names, so renaming a bone in one means renaming
 * it in the other. Animations are sorted into folders, and the skins put body and eyes on one
 * mesh.
 */
namespace Quillmora.App.Figures;

public sealed class CompsognathusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Compsognathus", "compsognathusqx", "CompsognathusQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    /// <summary>The same bones in their earlier order, when the eyes were not yet a group.</summary>
    public void LoadBonesPrevious() => LoadBonesInOrder(
        ["root", "spine0", "neck0", "left arm0", "right arm0", "left leg0", "right leg0", "tail0"], "left eye", "right eye");

    protected override void AddBones(IBoneRegistry bones)
    {
        // A name is used instead of a position because spine0 comes late: root, pelvis, fourteen
        // leg rows and nine tail rows precede it, making it the 26th bone added.
        bones.InitializeBonesOriginIndexIs("spine0");

        // Root uses Joins although no group has been opened yet; pelvis then starts a group of its
        // own.
        bones.AddBone(Free, Joins, "root", "Root", 2, 1, -3);
        bones.AddBone(Free, Starts, "pelvis", "Pelvis", -2, -1, -3);
        // Left and right limbs mirror each other by sign: 3, -2, 1 on this side and 3, 2, -1 on
        // the right. Copying a row across needs the last two signs flipped.
        bones.AddBone(Free, Starts, "left leg0", "Left Hip", 3, -2, 1, "Left Leg");
        bones.AddBone(Lever, Joins, "left leg1", "Left Knee", 3, -2, 1);
        bones.AddBone(Free, Joins, "left foot0", "Left Ankle", 3, -2, 1);
        bones.AddBone(Lever, Joins, "left foot1", "Left Foot", 3, -2, 1);
        // The mirroring stops at the foot ball, where both sides use -1, 2, -3. Labels such as
        // Foot Ball and the heading Toes occur on both sides, so only the bone name tells left
        // from right.
        bones.AddBone(Lever, Starts, "left foot2", "Foot Ball", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Joins, "left toe0", "Toes", -1, 2, -3);
        bones.AddBone(Lever, Joins, "left toe1", "Toe Tips", -1, 2, -3);
        bones.AddBone(Free, Starts, "right leg0", "Right Hip", 3, 2, -1, "Right Leg");
        bones.AddBone(Lever, Joins, "right leg1", "Right Knee", 3, 2, -1);
        bones.AddBone(Free, Joins, "right foot0", "Right Ankle", 3, 2, -1);
        bones.AddBone(Lever, Joins, "right foot1", "Right Foot", 3, 2, -1);
        bones.AddBone(Lever, Starts, "right foot2", "Foot Ball", -1, 2, -3, "Toes");
        bones.AddBone(Lever, Joins, "right toe0", "Toes", -1, 2, -3);
        bones.AddBone(Lever, Joins, "right toe1", "Toe Tips", -1, 2, -3);
        bones.AddBone(Free, Starts, "tail0", "Tail 1", -2, -1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail1", "Tail 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail4", "Tail 5", -2, -1, -3);
        // Opens a second tail group, leaving five bones in Tail Base and four in Tail End.
        bones.AddBone(Free, Starts, "tail5", "Tail 6", -2, -1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail6", "Tail 7", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", -2, -1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", -2, -1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine5", "Spine 6", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, -2, 1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, -2, 1);
        bones.AddBone(Free, Joins, "left hand", "Left Hand", 3, -2, 1);
        bones.AddBone(Lever, Starts, "left finger3", "Fingers", 3, -2, 1, "Claws");
        // The left claw departs from the rest of its arm and has the same order as the right claw,
        // 3, 2, -1.
        bones.AddBone(Lever, Joins, "left finger4", "Claws", 3, 2, -1);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck3", "Neck 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        // The heading Eyes and the Joins on the next row put both eyes in one group.
        // LoadBonesPrevious passes the two eye names separately from its list of sections, so both
        // names must stay as they are.
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1, "Eyes");
        bones.AddBone(Free, Joins, "right eye", "Right Eye", 2, 1, -3);
        // The jaw's signs are particular to this figure: 3, 1, 2, where BaryonyxQX and
        // DilophosaurusQX have -3, 1, -2.
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", 3, 1, 2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        // The right arm follows the head and tongue, whereas the left arm precedes the neck; in
        // the older order the two arms are next to each other.
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right hand", "Right Hand", 3, 2, -1);
        bones.AddBone(Lever, Starts, "right finger3", "Fingers", 3, 2, -1, "Claws");
        bones.AddBone(Lever, Joins, "right finger4", "Claws", 3, 2, -1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // AddFolder and AddAnimation below both go through this scoped registry, so the names omit
        // Comp|.
        clips = clips.Within("Comp|");
        clips.InitializeAnimationCreation(0, 0.031f);

        // Added before the first AddFolder call, so Idle stands outside the folders.
        clips.AddAnimation("IdleA", "Idle");

        // A folder takes the clips added after it until the next AddFolder call, so moving a row
        // past one of these calls changes where it is shown.
        clips.AddFolder("Movement");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("Run", "Run");
        clips.AddAnimation("RunGrowl", "Run Growl");
        clips.AddAnimation("Strafe", "Strafe");
        clips.AddAnimation("IdleJumpStart", "Start Jump");
        clips.AddAnimation("JumpIdle", "In Air");
        clips.AddAnimation("IdleJumpEnd", "Land Jump");
        clips.AddAnimation("RunJumpStart", "Running Jump");
        clips.AddAnimation("RunJumpEnd", "Running Jump Land");

        clips.AddFolder("Idle");
        clips.AddAnimation("IdleB", "Look Around");
        clips.AddAnimation("IdleC", "Roll On Back");
        clips.AddAnimation("IdleD", "Threaten");
        clips.AddAnimation("IdleE", "Call");
        clips.AddAnimation("GroundIdle", "Dazed");

        clips.AddFolder("Attack");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        clips.AddAnimation("IdleAtk3", "Attack 3");
        clips.AddAnimation("RunAtk1", "Run Attack 1");
        clips.AddAnimation("RunAtk2", "Run Attack 2");
        clips.AddAnimation("GroundAtk", "Ground Attack");
        clips.AddAnimation("JumpAtk", "Jump Attack");

        clips.AddFolder("Eat");
        clips.AddAnimation("EatA", "Eat 1");
        clips.AddAnimation("EatB", "Eat 2");
        clips.AddAnimation("EatC", "Eat 3");

        // This is the last folder opened, so the faint, get-up and straight pose rows also come
        // under it.
        clips.AddFolder("Sleep");
        clips.AddAnimation("ToSleep", "Go to Sleep");
        clips.AddAnimation("Sleep", "Sleeping");
        clips.AddAnimation("Die", "Faint 1");
        // The trailing minus is part of the clip name and is all that separates this clip from
        // Die.
        clips.AddAnimation("Die-", "Get Up");
        clips.AddAnimation("Comp", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Both entries pass the same mesh name, the same number and the same toon constant; keep
        // the pairs equal when editing one.
        skins.AddOption(
            1, "Skin", "mat_comp_", "img_skin_compsognathusqx_",
            new("comp_LOD_0", 114, SkinSets.RoughAndShiny(Constants.CommonToon_9)),
            new("comp_LOD_0", 114, SkinSets.DinosaurEyes(Constants.CommonToon_9)));
    }
}
