/*
 * Pins down the conventions and edge cases of node transforms: the order of Euler angles, world
 * setters under scaled parents, and the order in which descendants are listed. Expected values are
 * worked out by hand or with Rotations, then compared with what the nodes report. Many cases use
 * mirrored, uneven or flat scales, because there a parent's transform cannot simply be undone as a
 * rotation.
 */
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        Near.Equal(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near.Equal(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));

        // z takes right to up, x takes up to forward, y takes forward back to right.
        Near.Equal(Vector3.UnitX, Rotations.Euler(90, 90, 90).Rotate(Vector3.UnitX));
        // Angles come back in the range from 0 up to 360, so each negative one gains 360.
        Near.Equal(new Vector3(330, 200, 350), Rotations.Euler(-30, -160, -10).ToEuler());
    }

    [Theory]
    [InlineData(90, 40, 25)]
    [InlineData(-90, 40, 25)]
    [InlineData(89.99f, 300, 170)]
    [InlineData(135, 10, 200)]
    [InlineData(0, 180, 180)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var angles = rotation.ToEuler();

        // Rotations are compared, not angles: with x at 90 the y and z turns share an axis, and x
        // = 135 has an equal form with x = 45, so other angles may rightly come back.
        Near.Equal(rotation, Rotations.Euler(angles));
        // The upper bound keeps out 360 itself, which rounding could produce from a tiny negative
        // angle.
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, 359.9999f));
    }

    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(2, -0.5f, 3)]
    [InlineData(-2, -2, -2)]
    public void World_setters_are_exact_under_mirrored_and_uneven_parents(float x, float y, float z)
    {
        var root = new Node("root") { Euler = new(10, 50, 20), Position = new(1, 2, 3), LocalScale = new(x, y, z) };
        var middle = new Node("middle", root) { LocalEuler = new(70, 15, 130), LocalPosition = Vector3.One, LocalScale = new(1, 2, 1) };
        var (position, rotation) = (new Vector3(-4, 5, 0.5f), Rotations.Euler(33, 222, 111));

        // The initializer sets the position first and the rotation second, so the checks below
        // also show that turning the leaf does not shift it.
        var leaf = new Node("leaf", middle) { Position = position, Rotation = rotation };

        Near.Equal(position, leaf.Position);
        Near.Equal(rotation, leaf.Rotation);
    }

    [Fact]
    public void A_joint_of_a_mirrored_figure_turns_its_limb_the_way_it_is_asked_to()
    {
        var root = new Node("root") { Euler = new(0, 30, 0), LocalScale = new(-1, 1, 1) };
        var elbow = new Node("elbow", new Node("shoulder", root) { LocalEuler = new(20, 40, 60) }) { LocalPosition = Vector3.UnitX };
        var hand = new Node("hand", elbow) { LocalPosition = new(1, 0.5f, 0) };
        var forearm = hand.Position - elbow.Position;

        // The axis is meant in world space. The root's mirror reverses the sense of a turn made in
        // local space, so a plain local turn would swing the forearm the wrong way.
        elbow.Rotate(Vector3.UnitZ, 50);

        Near.Equal(Rotations.About(Vector3.UnitZ, 50).Rotate(forearm), hand.Position - elbow.Position);
    }

    [Fact]
    public void Degenerate_input_gives_finite_answers()
    {
        // The parent's y scale is 0 and has no inverse. The height asked for cannot be reached, so
        // (1, 1, 1) ends at (1, 0, 1).
        var child = new Node("child", new Node("flat") { LocalScale = new(1, 0, 1) }) { Position = Vector3.One };
        child.Rotate(Vector3.Zero, 30);
        // Looking straight up runs along the usual up direction, which then gives no sideways axis
        // to build a rotation from.
        child.LookAt(child.Position + Vector3.UnitY);

        Near.Equal(new Vector3(1, 0, 1), child.Position);
        Near.Equal(Vector3.UnitY, child.Forward);
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f).Normalized());
    }

    [Fact]
    public void The_object_list_is_the_active_objects_depth_first()
    {
        var root = new Node("root");
        var first = new Node("a", root);
        // The inner node is active itself but must be left out because its parent is not.
        _ = new Node("under hidden", new Node("hidden", root, active: false));
        _ = new Node("b|c // ", root);
        // Made last but listed straight after its parent, which tells depth-first order from order
        // of creation.
        _ = new Node("a1", first);

        Assert.Equal(["root", "a", "a1", "b|c // "], root.Descendants().Select(node => node.Name));
    }
}
