/*
 * Describes the male orca figure in the same declarative way as the female: two properties and
 * three overrides that pass bones, clips and skins to registries, with nothing calculated or
 * stored in between. It has its own skeleton keys and a shorter clip list, so entries cannot be
 * exchanged between the two orcas even where labels agree. The stage offset and the skin set are
 * the same for both.
 */
namespace Quillmora.App.Figures;

public sealed class OrcaMaleQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Male Orca", "orcamaleqv", "OrcaMaleQV")
    {
        Tags = ["quadrupedal", "carnivore", "aquatic", "wild"],
        Credit = Constants.CREDIT_QV,
    };

    /// <summary>
    /// Ocean theme and offset equal those in OrcaFemale9Q but are written out separately; edit both
    /// to keep the two orcas aligned on stage.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Ocean, BackgroundTheme.Ocean)
    {
        Offset = new(-0.7f, 0.8312761f, 0),
    };

    protected override void AddBones(IBoneRegistry bones)
    {
        // Spine3 is registered fourth below and is the last bone labelled as spine, so the key
        // must exist there under exactly this spelling.
        bones.InitializeBonesOriginIndexIs("Spine3");

        bones.AddBone(Free, Joins, "Bone.001", "Orca", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine1", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine2", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine3", "Spine 3", 2, 3, 1);
        // Labels leave the key numbering here: Spine4 and Spine5 are shown as Tail 1 and Tail 2,
        // and the bone keyed Tail is Tail 3. A label therefore cannot be turned back into a key by
        // removing the space.
        bones.AddBone(Free, Joins, "Spine4", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Spine5", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tail.1_L", "Left Tail Fin 1", 3, 2, 1);
        bones.AddBone(Free, Joins, "Tail.2_L", "Left Tail Fin 2", 3, 2, 1);
        bones.AddBone(Free, Joins, "Tail.1_R", "Right Tail Fin 1", 3, 2, 1);
        bones.AddBone(Free, Joins, "Tail.2_R", "Right Tail Fin 2", 3, 2, 1);
        bones.AddBone(Free, Joins, "DorsalFin1", "Dorsal Fin 1", 3, 2, 1);
        bones.AddBone(Free, Joins, "DorsalFin2", "Dorsal Fin 2", 3, 2, 1);
        // The first segment of each pectoral fin uses 1, 2, 3 and the second 3, 2, 1. Left and
        // right are identical, and no entry in this table has a negative axis number.
        bones.AddBone(Free, Joins, "PectralFin.1_L", "Left Pectoral Fin 1", 1, 2, 3);
        bones.AddBone(Free, Joins, "PectralFin.2_L", "Left Pectoral Fin 2", 3, 2, 1);
        bones.AddBone(Free, Joins, "PectralFin.1_R", "Right Pectoral Fin 1", 1, 2, 3);
        bones.AddBone(Free, Joins, "PectralFin.2_R", "Right Pectoral Fin 2", 3, 2, 1);
        bones.AddBone(Free, Joins, "Neck", "Neck", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 3, 2, 1);
        // The only Lever here; all other bones are Free.
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue1", "Tongue Base", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tongue2", "Tongue Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue1_L", "Tongue Left Side", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tongue1_R", "Tongue Right Side", 3, 1, 2);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "LowerEyelid_L", "Lower Eyelid", 2, 3, 1);
        bones.AddBone(Free, Joins, "LowerEyelid_R", "Lower Eyelid", 2, 3, 1);
        bones.AddBone(Free, Joins, "UpperEyelid_L", "Upper Eyelid", 2, 3, 1);
        bones.AddBone(Free, Joins, "UpperEyelid_R", "Upper Eyelid", 2, 3, 1);
        // The two Nose keys are the blowhole bones, front and back, which the key alone would not
        // tell you.
        bones.AddBone(Free, Joins, "Nose", "Blowhole Front", 2, 3, 1);
        bones.AddBone(Free, Joins, "Nose.001", "Blowhole Back", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.1f);

        // One string is enough where the key already reads well, as with Idle or Bite;
        // run-together keys such as SwimForward get a spaced label.
        clips.AddAnimation("Idle");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimUp", "Swim Up");
        clips.AddAnimation("SwimDown", "Swim Down");
        clips.AddAnimation("RollLeft", "Roll Left");
        clips.AddAnimation("RollRight", "Roll Right");
        clips.AddAnimation("Bite");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Death");
        clips.AddAnimation("Float");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The strings use maleorca although the id in Info is orcamaleqv, so the two are
        // maintained separately. Only these two strings differ from the female's registration.
        skins.AddOption(
            1, "Skin", "mat_maleorca_", "img_skin_maleorca_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
