/*
 * Describes the kitten, mostly by handing its registries to helpers it shares with the adult cats.
 * CatRig supplies the bones, CatClips supplies the movement, care, idle, hunt and combat clips,
 * and only the jump and swim clips are listed here.
 */
namespace Quillmora.App.Figures;

public sealed class KittenZK : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Kitten", "kittenzk", "KittenZK")
    {
        Tags = ["quadrupedal", "carnivore", "domestic", "cat"],
        Credit = Constants.CREDIT_ZK,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override void AddBones(IBoneRegistry bones)
    {
        // CatRig adds bones but sets no origin, so the caller names it first; spine_04 is one of
        // the rows in CatRig.
        bones.InitializeBonesOriginIndexIs("spine_04");
        CatRig.AddAll(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        clips.InitializeAnimationCreation("Arm_Cat|Idle_1", 0.5f);

        CatClips.AddMoveFolder(clips);

        // The first five clips and the whole Swim folder repeat
        // CatClips.AddAdultJumpAndSwimFolders; the last four jumps are extra. A change to a
        // repeated clip has to be made in both places.
        clips.AddFolder("Jump");
        clips.AddAnimation("Arm_Cat|Jump", "Jump");
        clips.AddAnimation("Arm_Cat|Jump_fly_IP", "Falling Down");
        clips.AddAnimation("Arm_Cat|Jump_run_IP", "Running Jump");
        clips.AddAnimation("Arm_Cat|Jump_trot_IP", "Trot Jump");
        clips.AddAnimation("Arm_Cat|Fear_IP", "Startle Jump");
        clips.AddAnimation("Arm_Cat|Jump_landing", "Jump Landing");
        clips.AddAnimation("Arm_Cat|Jump_up", "Jump Up");
        clips.AddAnimation("Arm_Cat|Jump_up_long", "Jump Up To Ledge");
        clips.AddAnimation("Arm_Cat|Jump_down", "Jump Down");

        clips.AddFolder("Swim");
        clips.AddAnimation("Arm_Cat|Swim_forward_IP", "Swim");
        clips.AddAnimation("Arm_Cat|Swim_back_IP", "Swim Back");
        clips.AddAnimation("Arm_Cat|Swim_rot_L_IP", "Swim Left");
        clips.AddAnimation("Arm_Cat|Swim_rot_R_IP", "Swim Right");

        // AddCareToCombat starts with clips and no folder, so this one must be opened first;
        // otherwise Eat and Drink would follow on in Swim.
        clips.AddFolder("Eat & Care");
        CatClips.AddCareToCombat(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_kittenzk_", "img_skin_kittenzk_",
            new SkinRow("Kitten_LOD0", 94, SkinSets.Standard(Constants.CommonToon_2, SkinSets.Colorations(3))));
    }
}
