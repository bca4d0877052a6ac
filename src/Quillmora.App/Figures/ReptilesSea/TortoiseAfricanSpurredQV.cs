/*
 * Defines the African spurred tortoise by overriding the members of FigureDefinition with fixed
 * data. Its 32 bones come from two places: 13 rows written here and 19 added by TortoiseRig in the
 * middle of the list. Bones are registered with AddBone, without the number pairs that the sharks
 * and the cobra need, and the skin row likewise has no mesh number.
 */
namespace Quillmora.App.Figures;

public sealed class TortoiseAfricanSpurredQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("African Spurred Tortoise", "tortoiseafricanspurredqv", "TortoiseAfricanSpurredQV")
    {
        Tags = ["quadrupedal", "wild", "herbivore"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Tortoise, BackgroundTheme.Tortoise);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck Mid", 2, 3, 1);
        bones.AddBone(Free, Joins, "Neck.3", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        // The shared rows carry on from the jaw with the tongue and end at the left thigh, so this
        // call has to stay between Jaw and Calf_L to keep the head and the left leg in sequence.
        TortoiseRig.AddTongueToLeftThigh(bones);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_L", "Left Foot", 3, 1, 2);
        // The right thigh is written out here because the shared run ends with the left one; its
        // settings match those of Thigh_L in TortoiseRig.
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_R", "Right Foot", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tail.1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.2", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The second argument is 0.5, against 0.1 for the sharks and 0.17 for the cobra.
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkFroward", "Walk");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRghit", "Turn Right");
        clips.AddAnimation("SitDown", "Sit Down");
        clips.AddAnimation("StandUp", "Stand Up");
        clips.AddAnimation("Eat");
        clips.AddAnimation("BiteDown", "Bite Down");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("ChewingDown", "Chewing Down");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Hit", "Get Hit");
        clips.AddAnimation("WalkHit", "Walk Get Hit");
        // The three deaths and the three rebirths carry matching numbers, so a variant added to
        // one group needs a partner in the other to keep the pairs.
        clips.AddAnimation("Death1", "Death 1");
        clips.AddAnimation("Death2", "Death 2");
        clips.AddAnimation("Death3", "Death 3");
        clips.AddAnimation("Rebirth1", "Rebirth 1");
        clips.AddAnimation("Rebirth2", "Rebirth 2");
        clips.AddAnimation("Rebirth3", "Rebirth 3");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The prefixes here use "africanspurredtortoise", not the id from Info, so they cannot be
        // derived from that id as in the shark and cobra definitions.
        skins.AddOption(
            1, "Skin", "mat_africanspurredtortoise_", "img_skin_africanspurredtortoise_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
