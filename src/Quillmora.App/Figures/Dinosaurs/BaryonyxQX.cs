/*
 * Describes a two-legged carnivore through its info, its stage and three registry-filling
 * overrides. The spine, head and arms are listed row by row because their labels and axis orders
 * are particular to this figure, and shared theropod helpers then add the legs and the tail. A
 * shared clip helper likewise fills in the middle of the animation list, and the body skins are
 * spelled out locally.
 */
namespace Quillmora.App.Figures;

public sealed class BaryonyxQX : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Baryonyx", "baryonyxqx", "BaryonyxQX")
    {
        Tags = ["bipedal", "carnivore"],
        Credit = Constants.CREDIT_QX,
        Version = 2,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is given by bone name before any row exists; spine1 is added below as the
        // third row.
        bones.InitializeBonesOriginIndexIs("spine1");

        bones.AddBone(Free, Joins, "root", "Pelvis", 2, 1, -3);
        bones.AddBone(Free, Starts, "spine0", "Spine 3", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "spine1", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine2", "Spine 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "spine3", "Shoulders", 2, 1, -3);
        bones.AddBone(Free, Starts, "neck0", "Neck 1", 2, 1, -3, "Neck & Head");
        bones.AddBone(Free, Joins, "neck1", "Neck 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "neck2", "Neck 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "head", "Head", 1, -2, -3);
        bones.AddBone(Free, Starts, "left eye", "Left Eye", -2, 3, -1);
        bones.AddBone(Free, Starts, "right eye", "Right Eye", 2, 1, -3);
        // Lever is used here for the jaw, tongue and elbows, and Free for the other rows listed.
        // The last three numbers use 1, 2 and 3 once each, with signs, and differ from bone to
        // bone.
        bones.AddBone(Lever, Starts, "jaw0", "Jaw", -3, 1, -2);
        bones.AddBone(Lever, Starts, "tongue0", "Tongue 1", 2, 1, -3, "Tongue");
        bones.AddBone(Lever, Joins, "tongue1", "Tongue 2", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue2", "Tongue 3", 2, 1, -3);
        bones.AddBone(Lever, Joins, "tongue3", "Tongue 4", 2, 1, -3);
        bones.AddBone(Free, Starts, "left arm0", "Left Shoulder", 3, 2, -1, "Left Arm");
        bones.AddBone(Lever, Joins, "left arm1", "Left Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "left arm2", "Left Wrist", -1, 2, -3);
        // The hands do not share an order even though the shoulders and elbows do: 3, -1, -2 here
        // against -1, 3, 2 on the right.
        bones.AddBone(Free, Starts, "left hand", "Left Fingers", 3, -1, -2);
        bones.AddBone(Free, Starts, "right arm0", "Right Shoulder", 3, 2, -1, "Right Arm");
        bones.AddBone(Lever, Joins, "right arm1", "Right Elbow", 3, 2, -1);
        bones.AddBone(Free, Joins, "right arm2", "Right Wrist", -1, 2, -3);
        bones.AddBone(Free, Starts, "right hand", "Right Fingers", -1, 3, 2);
        // The spine labels run through two bone chains: tail1 is Spine 1, tail0 is Spine 2, and
        // spine0 carries on as Spine 3. Renumbering one chain means renumbering the other.
        bones.AddBone(Free, Starts, "tail0", "Spine 2", -2, -1, -3, "Spine Base");
        bones.AddBone(Free, Joins, "tail1", "Spine 1", -2, -1, -3);
        TheropodRig.AddHeavyLegs(bones);
        TheropodRig.AddShortTail(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips = clips.Within("Bary|");
        clips.InitializeAnimationCreation(0, 0.031f);

        clips.AddAnimation("Idle1A", "Idle");
        clips.AddAnimation("Walk", "Walk");
        clips.AddAnimation("WalkAtk1", "Walk Attack 1");
        clips.AddAnimation("WalkAtk2", "Walk Attack 2");
        clips.AddAnimation("WalkGrowl", "Walking Roar");
        clips.AddAnimation("Idle1B", "Idle Threaten");
        clips.AddAnimation("Idle1C", "Idle Sniff");
        clips.AddAnimation("Idle2A", "Idle Look");
        clips.AddAnimation("Idle2B", "Idle Scratch Neck");
        clips.AddAnimation("Idle2C", "Idle Roar");
        clips.AddAnimation("Idle2D", "Idle Shake Head");
        clips.AddAnimation("IdleAtk1", "Attack 1");
        clips.AddAnimation("IdleAtk2", "Attack 2");
        // The helper gets the scoped registry, so its clips also fall under Bary|. Calling it
        // before the last row keeps Straight Pose at the end.
        TheropodClips.AddStepsToFaints(clips);
        clips.AddAnimation("Bary", "Straight Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Plain strings mix with two-part entries because Skin converts implicitly from string;
        // the two-part form adds a label, as in 1 shown as Rough A.
        Skin[] body =
        [
            new("smooth", "Smooth"), "mannequin", new("1", "Rough A"), new("2", "Rough B"), new("3", "Rough C"), new("4", "Shiny A"),
            new("5", "Shiny B"), new("6", "Shiny C"), "metallic", "gold", "common_toon_35", new("silhouette", "Silhouette"),
        ];
        // The eye set takes the toon constant for 35, matching the common_toon_35 entry in the
        // body list.
        skins.AddOption(
            1, "Skin", "mat_bary_", "img_skin_baryonyxqx_",
            new("bary_LOD_0", body),
            new("bary_LOD_0", SkinSets.DinosaurEyes(Constants.CommonToon_35)));
    }
}
