/*
 * Describes the Mosasaurus figure with the id mosasaurusqv. Its skeleton uses numbered bone names
 * that say nothing about anatomy, so the label beside each name is the only guide to the part it
 * moves. Besides Free and Lever bones it registers Distance bones for the size of neck, chest and
 * belly, and it covers eyes, eyelids and tongue as well. The overrides do not depend on one
 * another, but inside AddBones the order of the calls decides the groups.
 */
namespace Quillmora.App.Figures;

public sealed class MosasaurusQV : FigureDefinition
{
    /// <summary>
    /// No Version is set here, so the figure keeps whatever default FigureInfo gives.
    /// </summary>
    public override FigureInfo Info { get; } = new("Mosasaurus", "mosasaurusqv", "MosasaurusQV")
    {
        Tags = ["aquatic", "carnivore"],
        Credit = Constants.CREDIT_QV,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Dinosaur, BackgroundTheme.Dinosaur)
    {
        Offset = new(-0.95f, 0.91f, 0),
    };

    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // Bone.005 is the entry labelled "Spine 4", registered further down; the two names have to
        // stay equal.
        bones.InitializeBonesOriginIndexIs("Bone.005");

        bones.AddBone(Free, Joins, "Bone", "Mosasaurus", 3, 1, 2);
        // Numbers do not give the body order: Spine 1 is Bone.002, while Bone.001 is Neck 1.
        bones.AddBone(Free, Starts, "Bone.002", "Spine 1", 2, 1, -3, "Spine");
        bones.AddBone(Free, Joins, "Bone.003", "Spine 2", 2, 1, -3);
        // Signs change within the chain: Spine 1, 2 and 4 use 2, 1, -3, while Spine 3 and 5 use 2,
        // -1, 3. A bone's triple therefore cannot be taken from its neighbour.
        bones.AddBone(Free, Joins, "Bone.004", "Spine 3", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.005", "Spine 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.006", "Spine 5", 2, -1, 3);
        bones.AddBone(Free, Starts, "Bone.001", "Neck 1", 2, 1, -3, "Neck");
        bones.AddBone(Free, Joins, "Bone.023", "Neck 2", 2, -1, 3);
        // The jaws agree in the first number and have opposite signs in the other two: -3, -1, 2
        // for the top and -3, 1, -2 for the bottom.
        bones.AddBone(Lever, Starts, "Bone.024", "Top Jaw", -3, -1, 2);
        bones.AddBone(Lever, Starts, "Bone.026", "Bottom Jaw", -3, 1, -2);
        // The eyes and the four eyelids each open a group of their own. Right is left with the
        // second and third numbers negated: 2, -3, -1 becomes 2, 3, 1 for the eyes, and 1, -3, 2
        // becomes 1, 3, -2 for the lids.
        bones.AddBone(Free, Starts, "Bone.100", "Left Eye", 2, -3, -1);
        bones.AddBone(Free, Starts, "Bone.104", "Right Eye", 2, 3, 1);
        bones.AddBone(Free, Starts, "Bone.109", "Left Top Eyelid", 1, -3, 2);
        bones.AddBone(Free, Starts, "Bone.111", "Right Top Eyelid", 1, 3, -2);
        bones.AddBone(Free, Starts, "Bone.110", "Left Bottom Eyelid", 1, -3, 2);
        bones.AddBone(Free, Starts, "Bone.112", "Right Bottom Eyelid", 1, 3, -2);
        bones.AddBone(Free, Starts, "Bone.083", "Tongue Base", 2, -1, 3, "Tongue");
        // Bone.114 comes between Bone.083 and Bone.084, so sorting these lines by number would
        // break the order from Tongue Base to Tongue Tip.
        bones.AddBone(Free, Joins, "Bone.114", "Tongue 1", -3, -1, 2);
        bones.AddBone(Free, Joins, "Bone.084", "Tongue 2", -3, -1, 2);
        bones.AddBone(Free, Joins, "Bone.085", "Tongue 3", -3, -1, 2);
        bones.AddBone(Free, Joins, "Bone.086", "Tongue 4", -3, -1, 2);
        bones.AddBone(Free, Joins, "Bone.087", "Tongue Tip", -3, -1, 2);
        bones.AddBone(Free, Starts, "Bone.007", "Tail 1", 2, 1, -3, "Tail Base");
        bones.AddBone(Free, Joins, "Bone.008", "Tail 2", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.009", "Tail 3", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.010", "Tail 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.011", "Tail 5", 2, 1, -3);
        // Tail 6 ends the tail's count and opens the fin group. The top fin (013 to 017) and
        // bottom fin (018 to 022) are all Joins, so both belong to this one group. Signs turn
        // within each: Top Tail Fin 3 has 2, -1, 3 and Top Tail Fin 4 has 2, 1, -3.
        bones.AddBone(Free, Starts, "Bone.012", "Tail 6", 2, 1, -3, "Tail Fin");
        bones.AddBone(Free, Joins, "Bone.013", "Top Tail Fin 1", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.014", "Top Tail Fin 2", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.015", "Top Tail Fin 3", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.016", "Top Tail Fin 4", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.017", "Top Tail Fin 5", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.018", "Bottom Tail Fin 1", 2, 1, -3);
        bones.AddBone(Free, Joins, "Bone.019", "Bottom Tail Fin 2", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.020", "Bottom Tail Fin 3", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.021", "Bottom Tail Fin 4", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.022", "Bottom Tail Fin 5", 2, -1, 3);
        // Distance bones take a fourth number, which in these three entries is the third with its
        // sign reversed: -2 is followed by 2 for neck and chest, and 2 by -2 for the belly.
        bones.AddBone(Distance, Starts, "Bone.041", "Neck Size", -3, 1, -2, 2);
        bones.AddBone(Distance, Starts, "Bone.106", "Chest Size", 3, -1, -2, 2);
        bones.AddBone(Distance, Starts, "Bone.044", "Belly Size", 3, 1, 2, -2);
        bones.AddBone(Free, Starts, "Bone.042", "Back Left Fin Hip", 2, 3, 1, "Back Left Fin");
        // This joint is the exception to the mirroring: Back Left Fin 1 and Back Right Fin 1 both
        // use 2, -1, 3, while the other joints of the two back fins differ in the second and third
        // signs.
        bones.AddBone(Free, Joins, "Bone.094", "Back Left Fin 1", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.043", "Back Left Fin 2", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.088", "Back Left Fin 3", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.089", "Back Left Fin 4", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.090", "Back Left Fin Tip", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.050", "Back of Left Fin", 1, -3, 2);
        bones.AddBone(Free, Starts, "Bone.070", "Back Right Fin Hip", 2, -3, -1, "Back Right Fin");
        bones.AddBone(Free, Joins, "Bone.096", "Back Right Fin 1", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.071", "Back Right Fin 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.091", "Back Right Fin 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.092", "Back Right Fin 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.093", "Back Right Fin Tip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.078", "Back of Right Fin", 1, 3, -2);
        bones.AddBone(Free, Starts, "Bone.027", "Left Fin Clavicle", 2, 3, 1, "Left Fin");
        // Here too one joint matches on both sides: the two shoulders use 2, -1, 3. No fixed
        // offset links left and right numbers, since shoulder 074 pairs with 095 but wrist 028
        // pairs with 056.
        bones.AddBone(Free, Joins, "Bone.074", "Left Fin Shoulder", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.028", "Left Fin Wrist", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.029", "Left Fin 1", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.030", "Left Fin 2", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.031", "Left Fin 3", 2, -3, -1);
        bones.AddBone(Free, Joins, "Bone.035", "Left Fin Angle", 1, -3, 2);
        bones.AddBone(Free, Starts, "Bone.055", "Right Fin Clavicle", 2, -3, -1, "Right Fin");
        bones.AddBone(Free, Joins, "Bone.095", "Right Fin Shoulder", 2, -1, 3);
        bones.AddBone(Free, Joins, "Bone.056", "Right Fin Wrist", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.057", "Right Fin 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.058", "Right Fin 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.059", "Right Fin 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Bone.063", "Right Fin Angle", 1, 3, -2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.1f);

        // Names and labels are a step apart: Idle2 is the plain idle, Idle1 is shown as Swim 1,
        // and Swim1 to Swim3 become Swim 2 to Swim 4. The number in a label is no guide to the
        // clip's key.
        clips.AddAnimation("Idle2", "Idle");
        clips.AddAnimation("Idle1", "Swim 1");
        clips.AddAnimation("Swim1", "Swim 2");
        clips.AddAnimation("Swim2", "Swim 3");
        clips.AddAnimation("Swim3", "Swim 4");
        clips.AddAnimation("SwimFast", "Swim Fast");
        clips.AddAnimation("SwimFastLeft", "Swim Fast Left");
        clips.AddAnimation("SwimFastRight", "Swim Fast Right");
        clips.AddAnimation("SwimFastUp", "Swim Fast Up");
        clips.AddAnimation("SwimFastDown", "Swim Fast Down");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("TunUp", "Turn Up");
        clips.AddAnimation("TurnDown", "Turn Down");
        clips.AddAnimation("Attack1", "Attack 1");
        clips.AddAnimation("Attack2", "Attack 2");
        clips.AddAnimation("Attack3", "Attack 3");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Death");
        clips.AddAnimation("Float");
        clips.AddAnimation("Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // The image prefix contains the id from Info, but the material prefix is put together
        // differently, so a change of id does not carry over to both.
        skins.AddOption(
            1, "Skin", "mat_qv_mosasaurus_", "img_skin_mosasaurusqv_",
            new SkinRow("Body", SkinSets.NormalAndWet(Constants.CommonToon_1)));
    }
}
