/*
 * Describes a male cat figure that takes its bones from CatRig and most of its clip list from
 * CatClips, leaving only the origin bone, start clip, stage and skin to be set here.
 */
namespace Quillmora.App.Figures;

public sealed class CatMaleZK : FigureDefinition
{
    public override FigureInfo Info { get; } = new("Male Cat", "catmalezk", "CatsZK")
    {
        Package = "catszk",
        Tags = ["quadrupedal", "carnivore", "domestic", "cat"],
        Credit = Constants.CREDIT_ZK,
    };

    public override FigureStage Stage { get; } = new(PlatformTheme.Pet, BackgroundTheme.Park);

    protected override void AddBones(IBoneRegistry bones)
    {
        bones.InitializeBonesOriginIndexIs("spine_04");
        CatRig.AddAll(bones);
    }

    protected override void AddAnimations(IAnimationRegistry clips)
    {
        // The start clip is given by its full name, where the other figures pass a number.
        clips.InitializeAnimationCreation("Arm_Cat|Idle_1", 0.79f);

        CatClips.AddMoveFolder(clips);
        CatClips.AddAdultJumpAndSwimFolders(clips);

        // The folder has to be opened before the next call, whose first clips go into it.
        clips.AddFolder("Care");
        CatClips.AddCareToCombat(clips);
    }

    protected override void AddSkins(ISkinRegistry skins)
    {
        skins.AddOption(
            1, "Skin", "mat_catszk_", "img_skin_catszk_",
            new SkinRow("Cat_Fat_LOD0", 94, SkinSets.Standard(Constants.CommonToon_2, SkinSets.Colorations(4))));
    }
}
