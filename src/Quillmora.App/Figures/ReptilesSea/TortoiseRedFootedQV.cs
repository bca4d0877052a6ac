/*
 * Defines the red-footed tortoise figure with the same structure as the Galapagos one: fixed Info
 * and Stage data, then three overrides that fill the bone, clip and skin registries passed to
 * them. The skeleton is partly listed here and partly added by the shared TortoiseRig helper,
 * while the clips are listed in full. Both Initialize calls come ahead of the entries they prepare
 * for.
 */
namespace Quillmora.App.Figures;

public sealed class TortoiseRedFootedQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Red Footed Tortoise", "tortoiseredfootedqv", "TortoiseRedFootedQV")
    {
        Tags = ["quadrupedal", "wild", "herbivore"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Tortoise, BackgroundTheme.Tortoise);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        // This neck has three bones where the Galapagos tortoise has five, so neck entries cannot
        // be copied across unchanged.
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck Mid", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.3", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 1, 2, 3);
        // The middle number is negative here, while the Galapagos jaw uses 1, 3, 2. Treat the sign
        // as part of this skeleton's data when comparing the two lists.
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, -3, 2);
        // Runs between Jaw and Calf_L because the left thigh is not listed locally. Moving the
        // call would change the order in which the bones reach the registry.
        TortoiseRig.AddTongueToLeftThigh(bones);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Calf", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_L", "Left Foot", 3, 1, 2);
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Calf", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_R", "Right Foot", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tail.1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.2", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle");
        // The identifier is spelled differently from its label. Wording changes belong in the
        // second string; the first has to keep matching the clip's own name, as with BitDown
        // further down.
        clips.AddAnimation("IdleLoockAround", "Idle Look Around");
        clips.AddAnimation("IdleSimple", "Idle Simple");
        clips.AddAnimation("IdleActive", "Idle Active");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("SideStepLeft", "Side Step Left");
        clips.AddAnimation("SideStepRight", "Side Step Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("SitDown", "Sit Down");
        clips.AddAnimation("StandUp", "Stand Up");
        clips.AddAnimation("Eat");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("BitDown", "Bite Down");
        clips.AddAnimation("ChewingDown", "Chewing Down");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("Stretch");
        clips.AddAnimation("StretchIdle", "Stretch Idle");
        clips.AddAnimation("StretchEnd", "Stretch End");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Death1", "Death 1");
        clips.AddAnimation("Death2", "Death 2");
        clips.AddAnimation("Death3", "Death 3");
        clips.AddAnimation("Rebirth1", "Rebirth 1");
        clips.AddAnimation("Rebirth2", "Rebirth 2");
        clips.AddAnimation("Rebirth3", "Rebirth 3");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The two prefixes put the species before "tortoise", the reverse of the lower-case name
        // in Info, so they cannot be built from that name.
        skins.AddOption(
            1, "Skin", "mat_redfootedtortoise_", "img_skin_redfootedtortoise_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
