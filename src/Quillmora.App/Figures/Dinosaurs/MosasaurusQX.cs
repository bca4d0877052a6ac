/*
 * Describes the Mosasaurus figure with the id mosasaurusqx, whose bones have readable names such
 * as tail0 and left arm0. AddBones works outward from the hips, first back along the tail, then
 * forward through spine, neck and head, and ends with the fins. Clips are registered through a
 * scoped registry, and the skin option covers body and eyes on one mesh. The bone names are those
 * of a land animal, so the fins are found under arm, hand, leg and foot.
 */
namespace Quillmora.App.Figures;

public sealed class MosasaurusQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Mosasaurus", "mosasaurusqx", "MosasaurusQX")
    {
        Tags = ["aquatic", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Ocean)
    {
        Offset = new(-0.15f, 0.64f, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // This is the bone labelled "Tail 2", not "Tail 1", because bone names count from 0 and
        // labels from 1.
        bones.InitializeBonesOriginIndexIs("tail1");

        bones.AddBone(Free, Joins, "root", "Mosasaurus", 2, 1, 3);
        // The hips open the "Tail Base" group, so they are grouped with the first tail bones and
        // not with the spine.
        bones.AddBone(Free, Starts, "pelvis", "Hips", 2, 1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "tail0", "Tail 1", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail1", "Tail 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail2", "Tail 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail3", "Tail 4", 2, 1, -3);
        bones.AddBone(Free, Starts, "tail4", "Tail 5", 2, 1, -3, "Tail End");
        bones.AddBone(Free, Joins, "tail5", "Tail 6", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail6", "Tail 7", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail7", "Tail 8", 2, 1, -3);
        bones.AddBone(Free, Joins, "tail8", "Tail 9", 2, 1, -3);
        // The last tail bone leaves the numbering, tail8 being Tail 9 and this one Tail Fin, and
        // it also leaves the 2, 1, -3 used from the hips to tail8.
        bones.AddBone(Free, Joins, "tail9", "Tail Fin", 1, -2, -3);
        // Going forward from the hips the first number turns negative, and the second with it: -2,
        // -1, -3 here against 2, 1, -3 in the tail. The neck keeps the spine's triple.
        bones.AddBone(Free, Starts, "spine0", "Spine 1", -2, -1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 3", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine3", "Spine 4", -2, -1, -3);
        bones.AddBone(Free, Joins, "spine4", "Spine 5", -2, -1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", -2, -1, -3, "Head & Neck");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", -2, -1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", -2, -1, -3);
        // The head joins the neck's group but changes to 3, -1, -2, the triple also used by the
        // jaw and by the tongue beyond its base.
        bones.AddBone(Free, Joins, "head", "Head", 3, -1, -2);
        bones.AddBone(Lever, Starts, "jaw0", "Bottom Jaw", 3, -1, -2);
        bones.AddBone(Free, Starts, "tongue0", "Tongue Base", -2, -1, -3, "Tongue");
        bones.AddBone(Free, Joins, "tongue1", "Tongue 1", 3, -1, -2);
        bones.AddBone(Free, Joins, "tongue2", "Tongue 2", 3, -1, -2);
        bones.AddBone(Free, Joins, "tongue3", "Tongue 3", 3, -1, -2);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, -1, -3);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        // For the front fins, right is left with the first two numbers negated: -2, -1, -3 becomes
        // 2, 1, -3 at the base, and 3, -1, -2 becomes -3, 1, -2 at mid and tip.
        bones.AddBone(Free, Starts, "left arm0", "Left Fin Base", -2, -1, -3, "Left Fin");
        bones.AddBone(Free, Joins, "left arm1", "Left Fin Mid", 3, -1, -2);
        bones.AddBone(Free, Joins, "left hand0", "Left Fin Tip", 3, -1, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Fin Base", 2, 1, -3, "Right Fin");
        bones.AddBone(Free, Joins, "right arm1", "Right Fin Mid", -3, 1, -2);
        bones.AddBone(Free, Joins, "right hand0", "Right Fin Tip", -3, 1, -2);
        bones.AddBone(Free, Starts, "left hips", "Back Left Fin Base", -2, -1, -3, "Back Left Fin");
        // The back fins differ between the sides at the base alone; mid and tip have 3, -1, -2 on
        // the left and on the right.
        bones.AddBone(Free, Joins, "left leg", "Back Left Fin Mid", 3, -1, -2);
        bones.AddBone(Free, Joins, "left foot0", "Back Left Fin Tip", 3, -1, -2);
        bones.AddBone(Free, Starts, "right hips", "Back Right Fin Base", 2, 1, -3, "Back Right Fin");
        bones.AddBone(Free, Joins, "right leg", "Back Right Fin Mid", 3, -1, -2);
        bones.AddBone(Free, Joins, "right foot0", "Back Right Fin Tip", 3, -1, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Within has to come first and its result has to be kept, since the initialization and the
        // clips below are all meant for the returned registry. The assignment changes only the
        // local parameter, not the caller's variable.
        clips = clips.Within("Mosa|");
        clips.InitializeAnimationCreation(0, 0.1f);

        clips.AddAnimation("IdleA", "Idle");
        clips.AddAnimation("Swim", "Swim");
        clips.AddAnimation("SwimFast", "Swim Fast");
        clips.AddAnimation("SwimGlide", "Swim Glide");
        clips.AddAnimation("SwimGrowl", "Swim Growl");
        clips.AddAnimation("SwimAtk", "Swim Attack");
        clips.AddAnimation("SwimFastGrowl", "Swim Fast Growl");
        clips.AddAnimation("SwimFastAtk", "Swim Fast Attack");
        clips.AddAnimation("Eat", "Eat");
        clips.AddAnimation("IdleB", "Idle 2");
        clips.AddAnimation("IdleC", "Idle 3");
        clips.AddAnimation("Die", "Faint");
        clips.AddAnimation("DieOnGround", "Faint On Ground");
        // This clip's key is the scope's own word without the bar, and its label is Straight Pose.
        clips.AddAnimation("Mosa", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // One option holds two rows for the same mesh, so body looks and eye looks are set out
        // together; both are built from the same CommonToon_60 constant.
        skins.AddOption(
            1, "Skin", "mat_mosasaurusqx_", "img_skin_mosasaurusqx_",
            new("mosa_LOD_0", SkinSets.RoughAndShiny(Constants.CommonToon_60)),
            new("mosa_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_60)));
    }
}
