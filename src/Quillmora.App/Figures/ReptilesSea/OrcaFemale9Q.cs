/*
 * Describes the female orca figure: details and stage in properties, then bones, clips and skins
 * handed to registries by three overrides. Bones are registered with AddBone, which takes a key, a
 * label and three axis numbers but no number pairs, so the table itself does not state which bone
 * lies beneath which. Bone and clip keys often say something different from their labels, and the
 * keys are what must be preserved when wording is changed.
 */
namespace Quillmora.App.Figures;

public sealed class OrcaFemale9Q : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Female Orca", "orcafemale9q", "OrcaFemale9Q")
    {
        Tags = ["quadrupedal", "carnivore", "aquatic", "wild"],
        Credit = Constants.CREDIT_9Q,
    };

    /// <summary>
    /// The offset is part of the stage value and is built once with it. OrcaMaleQV repeats the same
    /// three numbers as its own literals, so adjusting one orca leaves the other where it was.
    /// </summary>
    public override FigureStage Stage { get; } = new(PlatformTheme.Ocean, BackgroundTheme.Ocean)
    {
        Offset = new(-0.7f, 0.8312761f, 0),
    };

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is a tail key by name but is labelled Spine 5 below, the last bone of the
        // spine section. Both strings have to change together.
        bones.InitializeBonesOriginIndexIs("Delphin_Tail_01_05SHJnt");

        // Every entry is Joins and no group titles are given, so the table is one unbroken run.
        // Each axis triple still uses 1, 2 and 3 once.
        bones.AddBone(Free, Joins, "Delphin_ROOTSHJnt", "Orca", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Neck_01SHJnt", "Neck 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Neck_02SHJnt", "Neck 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Neck_TopSHJnt", "Head", 1, 3, 2);
        // The only Lever in this table, and the only entry with a negative axis number.
        bones.AddBone(Lever, Joins, "Delphin_Head_JawSHJnt", "Jaw", 1, -3, 2);
        bones.AddBone(Free, Joins, "Delphin_l_Front_Fin_01_01SHJnt", "Left Flipper Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "Delphin_l_Front_Fin_01_02SHJnt", "Left Flipper Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Delphin_l_Front_Fin_01_03SHJnt", "Left Flipper Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "Delphin_r_Front_Fin_01_01SHJnt", "Right Flipper Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "Delphin_r_Front_Fin_01_02SHJnt", "Right Flipper Mid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Delphin_r_Front_Fin_01_03SHJnt", "Right Flipper Tip", 1, 2, 3);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_01SHJnt", "Spine 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_02SHJnt", "Spine 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_03SHJnt", "Spine 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_04SHJnt", "Spine 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_05SHJnt", "Spine 5", 2, 3, 1);
        // Spine and tail share one key series. Suffixes 01 to 05 are labelled Spine 1 to 5, then
        // the label restarts, so a tail number is the suffix minus 5: 06 is Tail 1 and 13 is Tail
        // 8. The last, 14, is Tail End and switches to the 1, 3, 2 ordering also used for the
        // head.
        bones.AddBone(Free, Joins, "Delphin_Tail_01_06SHJnt", "Tail 1", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_07SHJnt", "Tail 2", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_08SHJnt", "Tail 3", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_09SHJnt", "Tail 4", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_10SHJnt", "Tail 5", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_11SHJnt", "Tail 6", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_12SHJnt", "Tail 7", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_13SHJnt", "Tail 8", 2, 3, 1);
        bones.AddBone(Free, Joins, "Delphin_Tail_01_14SHJnt", "Tail End", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.1f);

        // Keys contain spaces and are easily confused: this one, labelled Floating, is distinct
        // from the plain Swimming clip on the next call.
        clips.AddAnimation("Swimming 01", "Floating");
        clips.AddAnimation("Swimming");
        clips.AddAnimation("Turn Left");
        clips.AddAnimation("Turn Right");
        clips.AddAnimation("Swimming Look", "Floating Look Right");
        clips.AddAnimation("Swimming Up");
        clips.AddAnimation("Swimming Down");
        clips.AddAnimation("Swimming Rising", "Swimming Spin");
        clips.AddAnimation("Swimming Diving", "Diving Spin");
        clips.AddAnimation("Swimming On Back");
        clips.AddAnimation("Jumping");
        clips.AddAnimation("Jumping High");
        clips.AddAnimation("Strafe Left");
        clips.AddAnimation("Strafe Right");
        clips.AddAnimation("Swimming With Jumping", "Swimming and Jumping");
        clips.AddAnimation("Sault On The Back", "Back Flip");
        clips.AddAnimation("Sault On The Front", "Front Flip");
        clips.AddAnimation("Swimming Vertical", "Vertical Swimming");
        clips.AddAnimation("Eating Vertical", "Vertical Eating");
        clips.AddAnimation("Swimming Back Vertical", "Vertical Backwards");
        // For the vertical turns, the angle in the key becomes a speed in the label: 90 is the
        // plain turn and 360 is the one marked Fast, for left and right alike.
        clips.AddAnimation("Turn Left90 Vertical", "Vertical Turn Left");
        clips.AddAnimation("Turn Left360 Vertical", "Vertical Turn Left Fast");
        clips.AddAnimation("Turn Right90 Vertical", "Vertical Turn Right");
        clips.AddAnimation("Turn Right360 Vertical", "Vertical Turn Right Fast");
        clips.AddAnimation("Fight Idle");
        clips.AddAnimation("Attack Front Head");
        clips.AddAnimation("Attack Left");
        clips.AddAnimation("Attack Right");
        clips.AddAnimation("Attack Down");
        clips.AddAnimation("Hit");
        clips.AddAnimation("Hit Front");
        clips.AddAnimation("Hit Left");
        clips.AddAnimation("Hit Right");
        clips.AddAnimation("Death");
        clips.AddAnimation("Death01", "Death 2");
        clips.AddAnimation("Death Drifting");
        clips.AddAnimation("Bind Pose");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // These strings say femaleorca, not the id orcafemale9q from Info, so they cannot be
        // derived from it and do not follow if the id is renamed.
        skins.AddOption(
            1, "Skin", "mat_femaleorca_", "img_skin_femaleorca_",
            new SkinRow("Body", SkinSets.NormalWetAndFlat(Constants.CommonToon_3)));
    }
}
