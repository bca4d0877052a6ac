namespace Quillmora.Sculptor.Motion;

/// <summary>
/// A pose in terms that fit any skeleton. Angles are degrees (pitch down, yaw right, lean right) and distances are per cent of the
/// limb's length or the hips' height. The body's controls add up, so that an action can be laid over a stance; a limb's are set.
/// </summary>
internal sealed partial class Pose
{
    private readonly Vector3[] _channels = new Vector3[(int)Channel.Count];

    public ref Vector3 this[Channel channel, int slot = 0] => ref _channels[(int)channel + slot];

    /// <summary>Turns the whole figure, feet and all, about its middle.</summary>
    public Pose Tumble(float pitch, float yaw = 0, float lean = 0) => Add(Channel.Tumble, pitch, yaw, lean);

    public Pose Heading(float right) => Add(Channel.Heading, 0, right, 0);

    /// <summary>Turns the body about the hips while the feet stay.</summary>
    public Pose Tilt(float pitch, float yaw = 0, float lean = 0) => Add(Channel.Tilt, pitch, yaw, lean);

    public Pose Hips(float right, float up, float forward = 0) => Add(Channel.Shift, right, up, forward);

    /// <summary>Carries the whole figure, feet and all, over the ground.</summary>
    public Pose Travel(float right, float forward) => Add(Channel.Travel, right, 0, forward);

    public Pose Spine(float pitch, float yaw = 0, float lean = 0) => Add(Channel.Spine, pitch, yaw, lean);

    public Pose Neck(float pitch, float yaw = 0, float lean = 0) => Add(Channel.Neck, pitch, yaw, lean);

    public Pose Head(float pitch, float yaw = 0, float lean = 0) => Add(Channel.Head, pitch, yaw, lean);

    /// <summary>Shares a glance between neck and head.</summary>
    public Pose Look(float pitch, float yaw = 0, float lean = 0) => Neck(pitch / 2, yaw / 2, lean / 2).Head(pitch / 2, yaw / 2, lean / 2);

    public Pose Trunk(float up, float right = 0) => Add(Channel.Trunk, -up, 0, -right);

    public Pose Tail(float up, float right = 0) => Add(Channel.Tail, up, -right, 0);

    public Pose TailTip(float up, float right = 0) => Add(Channel.TailTip, up, -right, 0);

    public Pose TailOut(float up, float share = 85)
    {
        this[Channel.TailLine] = new(share, up, 0);
        return this;
    }

    /// <summary>Lowers either end of the body; at 100 it lies on the ground.</summary>
    public Pose Low(float haunches, float shoulders) => Add(Channel.Low, haunches, shoulders, 0);

    /// <summary>Puts a mammal's rump on the ground.</summary>
    public Pose Seat(float share = 100) => Add(Channel.Posture, share, 0, 0);

    public Pose Curve(float right) => Add(Channel.Posture, 0, right, 0);

    public Pose Arch(float degrees) => Add(Channel.Posture, 0, 0, degrees);

    public Pose Shrug(float degrees) => Add(Channel.Low, 0, 0, degrees);

    public Pose Rise(float height) => Add(Channel.Height, height, 0, 0);

    /// <summary>Drops the figure until some part of it touches the ground.</summary>
    public Pose Settle() => Add(Channel.Height, 0, 100, 0);

    /// <summary>Stands a mammal's forefeet on a slope, or its hind feet if negative. The other pair stays on the ground.</summary>
    public Pose Uphill(float degrees) => Add(Channel.Height, 0, 0, degrees);

    public Pose NeckLevel(float share) => Add(Channel.Carriage, share, 0, 0);

    public Pose NeckDown(float share) => Add(Channel.Carriage, 0, share, 0);

    public Pose NeckUp(float share) => Add(Channel.Carriage, 0, 0, share);

    public Pose Withdraw(float share) => Add(Channel.Withdrawal, share, 0, 0);

    public Pose Jaw(float degrees) => Add(Channel.Face, degrees, 0, 0);

    /// <summary>Shuts the jaw whatever has opened it: <see cref="Jaw"/> only adds to the gape.</summary>
    public Pose ShutJaw()
    {
        this[Channel.Face].X = 0;
        return this;
    }

    public Pose Tongue(float share) => Add(Channel.Face, 0, share, 0);

    public Pose EarsBack(float degrees) => Add(Channel.Face, 0, 0, degrees);

    public Pose EyesShut() => Lidded(100);

    /// <summary>Lowers the lids by a share of the way shut, in percent.</summary>
    public Pose Lidded(float share) => Add(Channel.Eyelids, share, 0, 0);

    public Pose Wave(Channel direction, float degrees, float phase) =>
        Add(direction, degrees * MathF.Cos(phase * MathF.Tau), degrees * MathF.Sin(phase * MathF.Tau), 0);

    /// <summary>Moves the feet as the key asks, unless a gait has them.</summary>
    public Pose Staggering(bool free, Func<Pose, Pose> feet) => free ? feet(this) : this;

    public Pose Copy() => new Pose().Blend(this, 1);

    public Pose Blend(Pose other, float share)
    {
        for (var i = 0; i < _channels.Length; i++)
        {
            _channels[i] = Vector3.Lerp(_channels[i], other._channels[i], share);
        }

        return this;
    }

    /// <summary>Becomes the pose a share of the way from one key to the next, on a curve that overshoots neither.</summary>
    public void Between(Pose before, Pose from, Pose to, Pose after, float share)
    {
        for (var i = 0; i < _channels.Length; i++)
        {
            var (start, step) = (from._channels[i], to._channels[i] - from._channels[i]);
            var (leaving, arriving) = (Slope(start - before._channels[i], step), Slope(step, after._channels[i] - to._channels[i]));
            _channels[i] =
                start + share * (leaving + share * (3 * step - 2 * leaving - arriving + share * (leaving + arriving - 2 * step)));
        }
    }

    public Pose Mirror()
    {
        for (var channel = Channel.Tumble; channel <= Channel.TailTip; channel++)
        {
            this[channel] *= new Vector3(1, -1, -1);
        }

        this[Channel.Shift].X *= -1;
        this[Channel.Travel].X *= -1;
        this[Channel.Posture].Y *= -1;
        this[Channel.SideWave] *= -1;
        for (var left = Channel.Foot; left < Channel.Count; left += 2)
        {
            (this[left], this[left, 1]) = (this[left, 1], this[left]);
        }

        return this;
    }

    /// <summary>Whether the two are the same pose, wherever on the ground each stands and, if so asked, whichever way it heads.</summary>
    public bool Matches(Pose other, bool anyHeading = false) =>
        _channels.Zip(other._channels, Vector3.Distance)
            .Where((_, index) => index != (int)Channel.Travel && !(anyHeading && index == (int)Channel.Heading)).Max() < 0.01f;

    // The harmonic mean of the steps on either side, and flat where the motion turns back.
    private static Vector3 Slope(Vector3 a, Vector3 b) =>
        (a * Vector3.Abs(b) + b * Vector3.Abs(a)) / (Vector3.Abs(a) + Vector3.Abs(b) + new Vector3(1e-6f));

    private Pose Add(Channel channel, float x, float y, float z)
    {
        this[channel] += new Vector3(x, y, z);
        return this;
    }
}
