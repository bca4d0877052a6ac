/*
 * Describes one bear figure as data: its identity, its stage, the bones it exposes, the clips it
 * plays and the skins it wears. The class keeps no working state; it overrides members of
 * FigureDefinition, and the three Add methods each fill a registry passed in by the caller. Within
 * a row, the bone, clip or skin name is a key and the text after it is a label, so a label can be
 * reworded freely while a key has to stay in step with whatever it refers to.
 */
namespace Quillmora.App.Figures;

public sealed class BearQV : FigureDefinition
{
    /// <summary>
    /// Created once per instance and never reassigned, since the property has no setter. Titles
    /// reads its Name.
    /// </summary>
    public override FigureInfo Info { get; } = new("Brown Bear", "bearqv", "BearQV")
    {
        Tags = [""],
        Credit = Constants.CREDIT_QV,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Forest, BackgroundTheme.Forest);

    /// <summary>
    /// Worked out from Info on each read. A property initializer could not do this, because C# does
    /// not let one refer to another instance member.
    /// </summary>
    protected override FigureTitles Titles => FigureTitles.For(Info.Name);

    protected override void AddBones(IBoneRegistry bones)
    {
        // The origin is given by key, and "Spine.2" is added further down as Mid Back. If that row
        // is renamed, this string has to change with it.
        bones.InitializeBonesOriginIndexIs("Spine.2");

        // Each row gives a kind, a grouping value, the key, the label and three axis numbers. No
        // row here passes Starts, so the bones form one run without group labels.
        bones.AddBone(Lever, Joins, "Pelvis", "Spine Base", 2, 1, 3);
        bones.AddBone(Free, Joins, "Spine.1", "Lower Back", 2, 1, 3);
        bones.AddBone(Free, Joins, "Spine.2", "Mid Back", 2, 1, 3);
        bones.AddBone(Free, Joins, "Spine.3", "Shoulder Girdle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Neck.1", "Neck 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Neck.2", "Neck 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Head", "Head", 2, 1, 3);
        // The jaw key is spelled "Joe", as are the two lower lip keys. Only the label says Jaw, so
        // search by key when tracing this bone.
        bones.AddBone(Lever, Joins, "Joe", "Jaw", 3, 1, 2);
        bones.AddBone(Free, Joins, "Joe_L", "Jaw Left Lip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Joe_R", "Jaw Right Lip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mouth_L", "Mouth Left Lip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Mouth_R", "Mouth Right Lip", 2, 3, 1);
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Back", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tongue.2", "Tongue Mid", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tongue.003", "Tongue Tip", 3, 1, 2);
        bones.AddBone(Free, Joins, "Ear_L", "Left Ear", 3, 1, 1);
        bones.AddBone(Free, Joins, "Ear_R", "Right Ear", 3, 1, 1);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "LowerEyelid_L", "Left Lower Eyelid", 3, 2, 1);
        // The eyelid axes are mirrored: 1, 2, 3 on the right against 3, 2, 1 on the left. Copying
        // a row to the other side means reversing them too.
        bones.AddBone(Free, Joins, "LowerEyelid_R", "Right Lower Eyelid", 1, 2, 3);
        bones.AddBone(Free, Joins, "UpperEyelid_L", "Left Upper Eyelid", 3, 2, 1);
        bones.AddBone(Free, Joins, "UpperEyelid_R", "Right Upper Eyelid", 1, 2, 3);
        bones.AddBone(Free, Joins, "Clavicle_L", "Left Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 1, 3);
        bones.AddBone(Lever, Joins, "Forearm_L", "Left Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Hand_L", "Left Paw", 2, 1, 3);
        // Key numbers do not follow toe numbers: .00, .10 and .20 are toes 1 to 3, while .3 and .4
        // are toes 4 and 5.
        bones.AddBone(Free, Joins, "Finger.00_L", "Left Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.3_L", "Left Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.4_L", "Left Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.10_L", "Left Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.20_L", "Left Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Clavicle_R", "Right Clavicle", 2, 1, 3);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 1, 3);
        bones.AddBone(Lever, Joins, "Forearm_R", "Right Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Hand_R", "Right Paw", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.00_R", "Right Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.3_R", "Right Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.4_R", "Right Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.10_R", "Right Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger.20_R", "Right Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Thigh_L", "Left Thigh", 2, 1, 3);
        bones.AddBone(Lever, Joins, "Calf_L", "Left Knee", 2, 1, 3);
        bones.AddBone(Free, Joins, "HorseLink_L", "Left Ankle", 2, 1, 3);
        // Hind toes reuse the labels of the front toes, so "Left Toe 1" appears twice. Only the
        // key, Toe.0_L against Finger.00_L, tells them apart.
        bones.AddBone(Free, Joins, "Toe.0_L", "Left Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.1_L", "Left Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.2_L", "Left Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.3_L", "Left Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.4_L", "Left Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Thigh_R", "Right Thigh", 2, 1, 3);
        bones.AddBone(Lever, Joins, "Calf_R", "Right Knee", 2, 1, 3);
        bones.AddBone(Free, Joins, "HorseLink_R", "Right Ankle", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.0_R", "Right Toe 1", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.1_R", "Right Toe 2", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.2_R", "Right Toe 3", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.3_R", "Right Toe 4", 2, 1, 3);
        bones.AddBone(Free, Joins, "Toe.4_R", "Right Toe 5", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tail", "Tail Base", 2, 1, 3);
        bones.AddBone(Free, Joins, "Tail.001", "Tail Tip", 2, 1, 3);
        // The belly bones are the only ones registered as Distance instead of Free or Lever.
        bones.AddBone(Distance, Joins, "Belly_L", "Left Belly", 1, 3, 2);
        bones.AddBone(Distance, Joins, "Belly_R", "Right Belly", 1, 3, 2);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // Runs before any clip is added. The first argument is a number here, whereas EagleBaldQV
        // passes a clip key.
        clips.InitializeAnimationCreation(0, 0.031f);

        // With one argument the key is all that is supplied; a second argument gives separate
        // wording, as in "WalkForward" shown as "Walk". No folders are opened, so the list is
        // flat.
        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkForward", "Walk");
        clips.AddAnimation("RunForward", "Run");
        clips.AddAnimation("Attack");
        clips.AddAnimation("WalkAttack", "Walk Attack");
        clips.AddAnimation("RunAttack", "Run Attack");
        clips.AddAnimation("TurnLeft", "Turn Left");
        clips.AddAnimation("TurnRight", "Turn Right");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("RunLeft", "Run Left");
        clips.AddAnimation("RunRight", "Run Right");
        clips.AddAnimation("StandUp", "Stand Up");
        clips.AddAnimation("StandIdle", "Standing");
        clips.AddAnimation("StandAttack", "Stand Attack");
        clips.AddAnimation("SwimForward", "Swim");
        clips.AddAnimation("Rebirth", "Laying Get Up");
        clips.AddAnimation("Death");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        // Plain strings and labelled Skin values can share the array because a string converts to
        // Skin. The label is written out only for four of the ten looks.
        Skin[] looks =
        [
            "common_smooth", "mannequin", "common_toon_3", new("normal", "Normal"), new("polar", "Polar"), new("blueice", "Blue"),
            new("stone", "Stone"), "blackandwhite", "gold", "common_silhouette",
        ];
        // The material and thumbnail prefixes are passed apart from the looks, so the keys above
        // are written without them.
        skins.AddOption(1, "Skin", "mat_bear_", "img_thumb_bear_", new SkinRow("000000", looks));
    }
}
