namespace Quillmora.App.Figures;

public sealed class TurtleLoggerheadSeaQV : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Loggerhead Sea Turtle", "turtleloggerheadseaqv", "TurtleLoggerheadSeaQV")
    {
        Tags = ["quadrupedal", "herbivore", "wild"],
        Credit = Constants.CREDIT_QV,
        Version = null,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Turtle, BackgroundTheme.Turtle);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("Pelvis");

        bones.AddBone(Free, Joins, "Pelvis", "Pelvis", 3, 1, 2);
        bones.AddBone(Distance, Joins, "Neck.1", "Neck Base", 2, 3, 1);
        bones.AddBone(Distance, Joins, "Neck.2", "Neck Mid", 2, 3, 1);
        bones.AddBone(Free, Joins, "Head", "Head", 1, 2, 3);
        bones.AddBone(Lever, Joins, "Jaw", "Jaw", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.1", "Tongue Base", 1, 3, 2);
        bones.AddBone(Free, Joins, "Tongue.3", "Tongue Tip", 1, 3, 2);
        bones.AddBone(Free, Joins, "Eye_L", "Left Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "Eye_R", "Right Eye", 2, 1, 3);
        bones.AddBone(Free, Joins, "FirstEyelid_L", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "FirstEyelid_R", "Top Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_L", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "SecondEyelid_R", "Bottom Eyelid", 3, 1, 2);
        bones.AddBone(Free, Joins, "UpperArm_L", "Left Shoulder", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_L", "Left Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_L.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_L", "Left Hand", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_L.0", "Left Fingers", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_L.001", "Fin 4", 3, 1, 2);
        bones.AddBone(Free, Joins, "Finger_L.002", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_L.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "UpperArm_R", "Right Shoulder", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_R", "Right Elbow", 2, 1, 3);
        bones.AddBone(Free, Joins, "Forearm_R.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_R", "Right Hand", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_R.0", "Right Fingers", 2, 1, 3);
        bones.AddBone(Free, Joins, "Finger_R.001", "Fin 4", 3, 1, 2);
        bones.AddBone(Free, Joins, "Finger_R.002", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Hand_R.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Calf_L", "Left Leg", 2, 3, 1);
        bones.AddBone(Free, Joins, "Calf_L.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Foot_L", "Left Flipper", 2, 1, 3);
        bones.AddBone(Free, Joins, "Foot_L.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Toe_L.3", "Fin 3", 3, 1, 2);
        bones.AddBone(Free, Joins, "Calf_R", "Right Leg", 2, 3, 1);
        bones.AddBone(Free, Joins, "Calf_R.001", "Fin 1", 3, 1, 2);
        bones.AddBone(Free, Joins, "Foot_R", "Right Flipper", 2, 1, 3);
        bones.AddBone(Free, Joins, "Foot_R.001", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Toe_R.3", "Fin 2", 3, 1, 2);
        bones.AddBone(Free, Joins, "Tail.1", "Tail", 2, 3, 1);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation(0, 0.5f);

        clips.AddAnimation("Idle");
        clips.AddAnimation("WalkForward", "Walk Forward");
        clips.AddAnimation("WalkLeft", "Walk Left");
        clips.AddAnimation("WalkRight", "Walk Right");
        clips.AddAnimation("WalkBack", "Walk Back");
        clips.AddAnimation("Bite");
        clips.AddAnimation("Chewing");
        clips.AddAnimation("Sleep");
        clips.AddAnimation("Attack");
        clips.AddAnimation("Hit");
        clips.AddAnimation("SwimIdle", "Swim Idle");
        clips.AddAnimation("SwimForward", "Swim Forward");
        clips.AddAnimation("SwimLeft", "Swim Left");
        clips.AddAnimation("SwimRight", "Swim Right");
        clips.AddAnimation("SwimUp", "Swim Up");
        clips.AddAnimation("SwimDown", "Swim Down");
        clips.AddAnimation("SwimDownBank", "Swim Down Bank");
        clips.AddAnimation("SwimLeftBank", "Swim Left Bank");
        clips.AddAnimation("SwimRightBank", "Swim Right Bank");
        clips.AddAnimation("SwimUpBank", "Swim Up Bank");
        clips.AddAnimation("SwimAttack", "Swim Attack");
        clips.AddAnimation("SwimHit", "Swim Hit");
        clips.AddAnimation("LandDeath", "Land Death");
        clips.AddAnimation("LandRebirth", "Land Rebirth");
        clips.AddAnimation("SwimDeath", "Swim Death");
        clips.AddAnimation("Float");
        clips.AddAnimation("SwimRebirth", "Swim Rebirth");
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        Skin[] looks =
        [
            "common_smooth", "mannequin", new("normal", "Normal"), new("wet", "Wet"), new("albedo", "Color Only"), new("toon", "Toon"),
            "unlit", "gold", "common_toon_3", "common_silhouette",
        ];
        skins.AddOption(1, "Skin", "mat_loggerseaturtle_", "img_skin_loggerseaturtle_", new SkinRow("Body", looks));
    }
}
