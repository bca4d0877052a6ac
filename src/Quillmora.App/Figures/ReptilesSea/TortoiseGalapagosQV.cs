/*
 * Defines the Galapagos tortoise as a selectable figure by filling in what the FigureDefinition
 * base asks for. Info and Stage are plain data built with the instance, while the three overrides
 * return nothing and write their results into the registry they are handed. In the bone and clip
 * methods the Initialize call comes before the first Add call. Part of the skeleton comes from
 * TortoiseRig, which the red-footed tortoise uses too.
 */
namespace Quillmora.App.Figures;

public sealed class TortoiseGalapagosQV : FigureDefinition
{
    /// <summary>
    /// The second string is the class name in lower case and the third is the class name itself, so
    /// renaming the class means editing both by hand.
    /// </summary>
    public override FigureInfo Info { get; } = new("Galapagos Tortoise", "tortoisegalapagosqv", "TortoiseGalapagosQV")
    {
        Tags = ["quadrupedal", "wild", "herbivore"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Tortoise, BackgroundTheme.Tortoise);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Names the origin bone by its identifier, so the string has to stay equal to the one
        // registered for the pelvis below.
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 1, 3, 2);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck Mid", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.3", "Neck", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.4", "Neck", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.005", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 2, 3, 1);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        // The list here goes from Jaw straight to Calf_L without a Thigh_L of its own; the shared
        // helper is called at that point on the same registry. An edit inside the helper also
        // reaches the red-footed tortoise.
        TortoiseRig.AddTongueToLeftThigh(bones);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_L", "Left Foot", 3, 1, 2);
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Knee", 1, 2, 3);
        bones.AddBone(Free, Joins, "Foot_R", "Right Foot", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tail.1", "Tail Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.2", "Tail Tip", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimBack", "Swim Back");
        clips.AddAnimation("Eat");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("EatDown", "Eat Down");
        clips.AddAnimation("EatDownLoop", "Eat Down Loop");
        clips.AddAnimation("DrinkStart", "Drink Start");
        clips.AddAnimation("DrinkLoop", "Drink Loop");
        clips.AddAnimation("DrinkEnd", "Drink End");
        clips.AddAnimation("Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("WalkBackAttack", "Walk Back Attack");
        clips.AddAnimation("SwimAttack", "Swim Attack");
        clips.AddAnimation("Hit");
        clips.AddAnimation("SwimHit", "Swim Hit");
        clips.AddAnimation("WalkBackHit", "Walk Back Hit");
        clips.AddAnimation("WalkHit", "Walk Hit");
        clips.AddAnimation("DefenseStart", "Defense Start");
        clips.AddAnimation("DefenseEnd", "Defense End");
        clips.AddAnimation("Death1", "Death 1");
        clips.AddAnimation("Death2", "Death 2");
        // The identifier's trailing " 0" does not show in the label: Death1 0 becomes Death 3 and
        // Death2 0 becomes Death 4. The Rebirth clips are numbered the same way, so Death 3 and
        // Rebirth 3 share the suffix.
        clips.AddAnimation("Death1 0", "Death 3");
        clips.AddAnimation("Death2 0", "Death 4");
        clips.AddAnimation("Rebirth1", "Rebirth 1");
        clips.AddAnimation("Rebirth2", "Rebirth 2");
        clips.AddAnimation("Rebirth1 0", "Rebirth 3");
        clips.AddAnimation("Rebirth2 0", "Rebirth 4");
        clips.AddAnimation("SwimDeath", "Swim Death");
        clips.AddAnimation("Float");
        clips.AddAnimation("SwimRebirth", "Swim Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_galapagostortoise_", "img_skin_galapagostortoise_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
