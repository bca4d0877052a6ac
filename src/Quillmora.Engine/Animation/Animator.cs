namespace Quillmora.Engine;

/// <summary>While enabled, poses its model at the played state and time, even at speed 0. Disabled, it leaves the bones be.</summary>
public sealed class Animator(ModelTemplate template, Node[] nodes) : Component
{
    public IReadOnlyList<AnimationClip> Clips => template.Clips;

    public AnimationClip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>The number of cycles played; clips loop.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The pose follows when animators next run. An unknown state changes nothing and gives false.</summary>
    public bool Play(string state, float normalizedTime = 0)
    {
        if (template.FindClip(state) is not { } clip)
        {
            return false;
        }

        (Current, NormalizedTime) = (clip, normalizedTime);
        return true;
    }

    /// <summary>Poses the model at once. What the clip leaves out, but another clip moves, goes to rest.</summary>
    public void Pose()
    {
        if (Current is null)
        {
            return;
        }

        foreach (var rest in template.RestTracks)
        {
            Apply(rest, 0);
        }

        // Exactly 1 is the last frame, which differs from the first in a clip that is no cycle.
        var phase = NormalizedTime == 1 ? 1 : NormalizedTime - MathF.Floor(NormalizedTime);
        foreach (var track in Current.Tracks)
        {
            Apply(track, phase * Current.Length);
        }
    }

    protected override void OnAnimate()
    {
        if (Current is { Length: > 0 })
        {
            NormalizedTime += Clock.DeltaTime * Speed / Current.Length;
        }

        Pose();
    }

    private void Apply(Track track, float time)
    {
        var (node, value) = (nodes[track.NodeIndex], track.Sample(time));
        switch (track.Target)
        {
            case TrackTarget.Position:
                node.LocalPosition = value.AsVector3();
                break;
            case TrackTarget.Rotation:
                node.LocalRotation = value.AsQuaternion();
                break;
            default:
                node.LocalScale = value.AsVector3();
                break;
        }
    }
}
