/*
 * Draws small scenes to an offscreen display and checks the colours of single pixels. The
 * constructor sets up a host on that display and a camera that sees layer 0, tests add things with
 * the helpers below, and At captures the screen and reads the pixel for a point in the plane z =
 * 0. Since At captures anew at each call, a change to the scene can be checked straight away. Flat
 * materials give exact colours, while lit ones are compared by brightness with a margin.
 */
using Quillmora.Engine;
using Quillmora.Engine.Widgets;
using Quillmora.Testing;

namespace Quillmora.Platform.Tests;

/// <summary>The camera looks along z at a square from −2 to 2 in x and y, over a blue background.</summary>
public sealed class DrawingTests : IDisposable
{
    private const int Size = 200;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly OffscreenDisplay _display = new(Size, Size) { DrawsEveryFrame = true };
    private readonly TestHost _host;
    private readonly Camera _camera;

    public DrawingTests()
    {
        // The host is built on the display, so it is made after it and disposed before it.
        _host = new TestHost(_display);
        _camera = AddCamera(0, ClearMode.Color, layer: 0);
    }

    public void Dispose()
    {
        _host.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void BonesAndBlendShapesMoveWhatIsDrawn()
    {
        // The quad reaches 0.5 to each side of its middle, which decides the sample points: x = 1
        // is bare until the bone moves there.
        var (quad, bone) = (Shapes.Quad, new Node("Bone"));
        var skin = new Node("Skin").Add(new SkinnedMeshRenderer { Bones = [bone], Material = Flat(Red) });
        skin.Mesh = new Mesh
        {
            Positions = quad.Positions,
            Normals = quad.Normals,
            SubMeshes = quad.SubMeshes,
            Weights = [.. Enumerable.Repeat(new SkinWeights(0, 0, 0, 0, Vector4.UnitX), 4)],
            InverseBindPoses = [Matrix4x4.Identity],
            BlendShapes = [new BlendShape("Taller", [0, 1], [Vector3.UnitY, Vector3.UnitY], new Vector3[2])],
        };
        Assert.Equal((Red, Blue), (At(0, 0), At(1, 0)));

        bone.Position = Vector3.UnitX;
        Assert.Equal((Blue, Red, Blue), (At(0, 0), At(1, 0), At(1, 0.9f)));

        // Half of a lift by 1 raises the top edge from 0.5 to 1, so 0.9 is now covered and 1.1 is
        // not.
        skin.SetBlendShapeWeight(0, 50);
        Assert.Equal((Red, Blue), (At(1, 0.9f), At(1, 1.1f)));

        // A mirrored bone reverses the winding of the triangles, and the quad must not vanish as a
        // back face.
        bone.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(Red, At(1, 0));
    }

    [Fact]
    public void AMirroredMeshIsLitFromTheSameSide()
    {
        AddSun(60);
        var ball = Add(Shapes.Sphere, Material.Default, Vector3.Zero, 3);
        var (lit, shaded) = (At(-1, 0).R, At(1, 0).R);
        // The sun shines from the left. Without a clear difference between the sides, the
        // comparisons after mirroring would prove nothing.
        Assert.True(lit > shaded + 0.2f);

        // Mirroring leaves a ball's outline as it was, so a change in brightness could only come
        // from normals or faces turned the wrong way.
        ball.Node.LocalScale = new Vector3(-3, 3, 3);
        Assert.Equal(lit, At(-1, 0).R, 0.02f);
        Assert.Equal(shaded, At(1, 0).R, 0.02f);
    }

    [Fact]
    public void AShadowFollowsItsCasterAndSparesWhatRefusesIt()
    {
        AddSun(45);
        var wall = Add(Shapes.Quad, Material.Default, Vector3.Zero, 4);
        // Measured before there is a caster, as the reference for full light.
        var lit = At(0, 0).R;
        // At 45° the light moves as far along x as along z, so a ball at x = −1, one unit in front
        // of the wall, throws its shadow on x = 0. Seen from the camera the ball itself stays
        // clear of that spot.
        var ball = Add(Shapes.Sphere, Material.Default, new Vector3(-1, 0, -1), 0.6f);
        Assert.True(At(0, 0).R < lit - 0.2f);
        Assert.Equal(lit, At(0, 1).R, 0.01f);

        ball.Node.Translate(Vector3.UnitY);
        Assert.Equal(lit, At(0, 0).R, 0.01f);
        Assert.True(At(0, 1).R < lit - 0.2f);

        wall.ReceiveShadows = false;
        Assert.Equal(lit, At(0, 1).R, 0.01f);
    }

    [Fact]
    public void CastersThatTakeTurnsToMoveLeaveNoOldShadow()
    {
        AddSun(45);
        Add(Shapes.Quad, Material.Default, Vector3.Zero, 4);
        var lit = At(0, 0).R;
        var balls = new[] { -1, 1 }.Select(y => Add(Shapes.Sphere, Material.Default, new Vector3(-1, y, -1), 0.6f).Node).ToArray();

        (int Ball, float Y, string Shaded)[] steps = [(0, -1, "#.#"), (0, 0, ".##"), (0, -1, "#.#"), (1, 0, "##."), (1, 1, "#.#")];
        Assert.All(steps, step =>
        {
            balls[step.Ball].Position = new Vector3(-1, step.Y, -1);
            Assert.Equal(step.Shaded, string.Concat(Enumerable.Range(-1, 3).Select(y => At(0, y).R < lit - 0.2f ? '#' : '.')));
        });
    }

    [Fact]
    public void CamerasStackInOrderAndSeeOnlyTheirLayers()
    {
        // Clearing only the depth keeps the first camera's picture but forgets its distances, so
        // the green quad shows although it stands behind the red one.
        var overlay = AddCamera(1, ClearMode.Depth, layer: 5);
        Add(Shapes.Quad, Flat(Red), Vector3.Zero, 3);
        Add(Shapes.Quad, Flat(Green), new Vector3(0, 0, 2), 1).Node.Layer = 5;
        Assert.Equal((Green, Red, Blue), (At(0, 0), At(1, 0), At(1.8f, 0)));

        // Now the overlay draws first, and the main camera's colour clear wipes it out.
        overlay.Order = -1;
        Assert.Equal(Red, At(0, 0));
    }

    [Fact]
    public void MarkersShowThroughTheBodyAndInvisibleThingsDoNot()
    {
        Add(Shapes.Quad, Flat(Red), Vector3.Zero, 3);
        // The marker is behind the red quad and must still show, while the invisible quad below is
        // in front of it and must not hide it, not even by leaving its depth behind.
        Add(Shapes.Sphere, new Material { Shading = Shading.Marker, Color = Green }, new Vector3(-1, 0, 2), 1);
        Add(Shapes.Quad, new Material { Shading = Shading.Invisible }, new Vector3(1, 0, -1), 1);
        Assert.True(At(-1, 0).G > 0.8f);
        Assert.Equal(Red, At(1, 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WidgetsAreCapturedOnTopAndTheRightWayUp(int scale)
    {
        Add(Shapes.Quad, Flat(Red), Vector3.Zero, 4);
        // Anchored from the middle, the panel fills the upper right quarter. A picture upside down
        // would show green at (1, −1) instead.
        var panel = new Image("Panel", new Canvas("Canvas")) { Color = Green, AnchorMin = new Vector2(0.5f) };
        _host.Run();
        Assert.Equal(Size * scale, Screen.Capture(scale).Width);
        Assert.Equal((Green, Red, Red), (At(1, 1, scale), At(1, -1, scale), At(-1, 1, scale)));

        // No frame is run in between, so the capture itself has to pick up the new colour.
        panel.Color = Blue;
        Assert.Equal(Blue, At(1, 1, scale));
    }

    [Fact]
    public void ASpriteStandsUprightAndFollowsChangesToItsPicture()
    {
        // At half a pixel to the unit each pixel is 2 units high, so the sprite runs from −2 to 2.
        // Row 0 is the top one, and the clear row lets the background through.
        var picture = new Texture(1, 2) { [0, 0] = Red, [0, 1] = Color.Clear };
        new Node("Sprite").Add(new SpriteRenderer { Sprite = picture, PixelsPerUnit = 0.5f });
        Assert.Equal((Red, Blue), (At(0, 1.5f), At(0, -1.5f)));

        // The texture object stays the same, so the change must be noticed in its content.
        picture[0, 1] = Green;
        Assert.Equal(Green, At(0, -1.5f));
    }

    [Fact]
    public void AStillSceneDrawsTheSameTwiceAndIdlesWithoutAllocating()
    {
        AddSun(30);
        Add(Shapes.Torus(), new Material { Metallic = 1 }, Vector3.Zero, 2);
        var first = Screen.Capture();
        // Drawing a frame with another background makes sure that the second capture is drawn
        // again and is not the first one left standing.
        _camera.BackgroundColor = Red;
        _host.Run();
        _camera.BackgroundColor = Blue;
        Assert.Equal(first.Pixels, Screen.Capture().Pixels);

        // A few frames first let one-time allocations finish; after that, ten frames may not
        // allocate a single byte on this thread.
        _host.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APictureRepeatedMoreOftenThanThereArePixelsShowsTheMeanOfItsRows()
    {
        var stripes = new Texture(4, 4);
        for (var i = 0; i < 16; i++)
        {
            // i / 4 is the row and i % 4 the column, so whole rows alternate between red and
            // green.
            stripes[i % 4, i / 4] = i / 4 % 2 == 0 ? Red : Green;
        }

        // 500 repeats of 4 rows put 2000 rows on 200 pixels, ten to a pixel. Picking one row for
        // each pixel would give pure red or green, so only averaging gives the half and half
        // expected.
        Add(Shapes.Quad, new Material { Shading = Shading.Unlit, Texture = stripes, TextureScale = new Vector2(500) }, Vector3.Zero, 4);
        Near.Equal(new Vector3(0.5f, 0.5f, 0), At(0.3f, 0.6f).ToVector().AsVector3(), tolerance: 0.02f);
    }

    [Fact]
    public void MeshesAndTexturesAreReleasedWithTheirLastUser()
    {
        var thing = Add(Shapes.Cone(), new Material { Texture = new Texture(4, 4) }, Vector3.Zero, 1);
        _host.Run();
        // One mesh and one texture.
        Assert.Equal(2, _display.ResidentObjects);

        thing.Node.Destroy();
        // The release is checked only after another frame has run.
        _host.Run();
        Assert.Equal(0, _display.ResidentObjects);
    }

    private static Material Flat(Color color) => new() { Shading = Shading.Unlit, Color = color };

    private static void AddSun(float yaw) => new Node("Sun") { Euler = new Vector3(0, yaw, 0) }.Add(new Light());

    private static MeshRenderer Add(Mesh mesh, Material material, Vector3 position, float size) =>
        new Node("Thing") { Position = position, LocalScale = new Vector3(size) }
            .Add(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// A mask of one bit shows the camera a single layer. The orthographic size is half the height
    /// of the view, so 2 gives the 4 units that the sample points count on.
    /// </summary>
    private static Camera AddCamera(int order, ClearMode clear, int layer) => new Node("Camera") { Position = -5 * Vector3.UnitZ }.Add(
        new Camera
        {
            Order = order,
            ClearMode = clear,
            LayerMask = 1 << layer,
            BackgroundColor = Blue,
            Orthographic = true,
            OrthographicSize = 2,
        });

    /// <summary>
    /// Screen positions count up from the bottom and picture rows down from the top, hence the
    /// flip. One unit is 50 pixels: (1, 1) is at (150, 150), read at column 150 and row 50, or at
    /// 300 and 100 with a scale of 2. Points must lie inside the view, short of its right and
    /// bottom edges.
    /// </summary>
    private Color At(float x, float y, int scale = 1)
    {
        var pixel = _camera.WorldToScreen(new Vector3(x, y, 0));
        return Screen.Capture(scale)[(int)pixel.X * scale, (Size - (int)pixel.Y) * scale];
    }
}
