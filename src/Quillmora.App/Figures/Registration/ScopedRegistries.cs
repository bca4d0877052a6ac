/*
 * Wraps a registry in another that alters each call and hands it straight on, so that one table
 * can fill a registry under other names and numbers. Neither wrapper keeps any rows, so the inner
 * registry receives the calls in the order in which the table makes them. Wrappers can be stacked:
 * with prefix A inside and prefix B outside, the slug Head arrives as ABHead, and the index shifts
 * add up.
 */
namespace Quillmora.App.Figures;

/// <summary>Lets one table serve models that differ only in how their names begin or where their objects start.</summary>
internal static class ScopedRegistries
{
    /// <summary>Puts a prefix before every object name, and shifts every object index.</summary>
    public static IBoneRegistry Within(this IBoneRegistry bones, string prefix = "", int indexShift = 0) =>
        new ScopedBones(bones, prefix, indexShift);

    /// <summary>Puts a prefix before every state name.</summary>
    public static IAnimationRegistry Within(this IAnimationRegistry clips, string prefix) => new ScopedAnimations(clips, prefix);

    private sealed class ScopedBones(IBoneRegistry bones, string prefix, int indexShift) : IBoneRegistry
    {
        public void InitializeBonesOriginIndexIs(string originName) => bones.InitializeBonesOriginIndexIs(prefix + originName);

        public void AddBone(
            int jointType, int selectionGroupID, string slug, int boneIndex, int colliderIndex, string name,
            int alignedAxis, int horizontalAxis, int verticalAxis, int jointAxis, string selectionGroupName) =>
            bones.AddBone(
                jointType, selectionGroupID, prefix + slug, Shifted(boneIndex), Shifted(colliderIndex), name,
                alignedAxis, horizontalAxis, verticalAxis, jointAxis, selectionGroupName);

        /// <summary>
        /// ByName is a marker and not a position, so it has to pass through unshifted, or the
        /// target would take the sum for an index. With a shift of 2, index 12 becomes 14.
        /// </summary>
        private int Shifted(int index) => index == IBoneRegistry.ByName ? index : index + indexShift;
    }

    private sealed class ScopedAnimations(IAnimationRegistry clips, string prefix) : IAnimationRegistry
    {
        public void InitializeAnimationCreation(int startingClip, float startingFrame) =>
            clips.InitializeAnimationCreation(startingClip, startingFrame);

        public void InitializeAnimationCreation(string initialAniName, float startingFrame) =>
            clips.InitializeAnimationCreation(prefix + initialAniName, startingFrame);

        public void AddFolder(string folderName) => clips.AddFolder(folderName);

        public void AddAnimation(string state, string label) => clips.AddAnimation(prefix + state, label);
    }
}
