/*
 * Fills a registry with the clips of a hand in three folders. A clip is given no folder of its
 * own, so it has to stay below the AddFolder call it belongs to.
 */
namespace Quillmora.App.Figures;

/// <summary>The poses of a hand.</summary>
internal static class HandClips
{
    public static void AddAll(IAnimationRegistry clips)
    {
        clips.AddFolder("Poses");
        clips.AddAnimation("vr_neutral_pose_anim_01", "Neutral");
        clips.AddAnimation("vr_indicating_pose", "Indicate");
        clips.AddAnimation("vr_fist_clenching", "Clenching Fist");
        clips.AddAnimation("vr_fist_pose", "Fist");

        clips.AddFolder("Use Item");
        clips.AddAnimation("vr_sword_holding_pose", "Hold Item");
        clips.AddAnimation("vr_catch", "Catch");
        clips.AddAnimation("vr_catch_throw", "Throw");
        clips.AddAnimation("vr_pistol_holding_pose", "Hold Gun");
        clips.AddAnimation("vr_pistol_shoot", "Shooting Gun");

        // The numbers in these labels are only a running count and do not follow the clip names:
        // Magic 2, 4 and 5 are vr_skill_shot_02 and its start and loop clips.
        clips.AddFolder("Magic");
        clips.AddAnimation("vr_skill_shot_01", "Magic 1");
        clips.AddAnimation("vr_skill_shot_02", "Magic 2");
        clips.AddAnimation("vr_skill_self_shot_01", "Magic 3");
        clips.AddAnimation("vr_skill_shot_02_start", "Magic 4");
        clips.AddAnimation("vr_skill_shot_02_loop", "Magic 5");
    }
}
