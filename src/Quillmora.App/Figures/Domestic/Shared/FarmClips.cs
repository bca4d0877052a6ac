namespace Quillmora.App.Figures;

/// <summary>The gaits that the cow, the sheep and the pig share.</summary>
internal static class FarmClips
{
    public static void AddMoveFolder(IAnimationRegistry clips)
    {
        clips.AddFolder("Move");
        clips.AddAnimation("Walk");
        clips.AddAnimation("WalkTurnL", "Walk Left");
        clips.AddAnimation("WalkTurnR", "Walk Right");
        clips.AddAnimation("Run");
        clips.AddAnimation("RunTurnL", "Run Left");
        clips.AddAnimation("RunTurnR", "Run Right");
    }
}
