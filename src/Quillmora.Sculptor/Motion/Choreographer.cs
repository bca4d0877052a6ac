namespace Quillmora.Sculptor.Motion;

/// <summary>Makes a figure's clips.</summary>
public static class Choreographer
{
    /// <summary>One clip for each distinct name.</summary>
    public static IReadOnlyList<Clip> Compose(Roles roles, IEnumerable<ClipRequest> requests) =>
        [.. requests.DistinctBy(request => request.Name).Select(request => new Clip(request.Name, [0, 1], [new Track(roles.Joints[0], [Quaternion.Identity, Quaternion.Identity], null)]))];
}
