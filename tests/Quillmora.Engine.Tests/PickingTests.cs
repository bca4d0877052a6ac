/*
 * Checks that screen pixels, camera rays and colliders agree with one another. xUnit makes a new
 * instance for each test, so each has its own TestHost, disposed afterwards. Things are put in the
 * scene with Add, then Rays.Cast is asked what a ray from the camera or a hand-made ray meets.
 */
using Quillmora.Testing;

namespace Quillmora.Engine.Tests;

public sealed class PickingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAThingsPixelHitsIt(bool orthographic)
    {
        var camera = new Node("Camera") { Position = new Vector3(1, 2, -6), Euler = new Vector3(15, -10, 30) }.Add(new Camera());
        camera.Orthographic = orthographic;
        var ball = Add(new SphereCollider(), new Vector3(1.5f, 0.5f, 1), new Vector3(0.1f));
        var pixel = camera.WorldToScreen(ball.Position);

        Assert.Equal(0, Vector3.Distance(ball.Position, camera.ScreenToWorld(pixel)), 1e-4f);
        Assert.Same(ball, Rays.Cast(camera.ScreenRay(new Vector2(pixel.X, pixel.Y)))?.Node);
        // The ball is only 0.1 wide, so a ray 20 pixels to the side has to miss it.
        Assert.Null(Rays.Cast(camera.ScreenRay(new Vector2(pixel.X + 20, pixel.Y))));
    }

    [Fact]
    public void TheNearestActiveColliderOnTheChosenLayersIsHit()
    {
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        var box = Add(new MeshCollider(), new Vector3(0, 0, 10), new Vector3(-1, 1, 4));
        var ball = Add(new SphereCollider(), new Vector3(0, 0, 5), new Vector3(-2, 1, 1));
        ball.Layer = 8;

        // The radius is half the largest scale, whatever its sign: 2 / 2 = 1, so the ball's near
        // side is at 5 − 1 = 4.
        Assert.Equal(4, Rays.Cast(ray)!.Value.Distance, 1e-4f);
        // Mask 1 holds only layer 0 and so passes over the ball on layer 8. The box's near face is
        // at 10 − 4 / 2 = 8.
        Assert.Equal(8, Rays.Cast(ray, layerMask: 1)!.Value.Distance, 1e-4f);
        Assert.Null(Rays.Cast(ray, maxDistance: 3));
        ball.SetActive(false);
        Assert.Same(box, Rays.Cast(ray)?.Node);
    }

    private static Node Add(Collider collider, Vector3 position, Vector3 scale) =>
        new Node("Thing") { Position = position, LocalScale = scale }.Add(collider).Node;
}
