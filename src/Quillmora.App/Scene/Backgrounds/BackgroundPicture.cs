namespace Quillmora.App.Scene;

/// <summary>
/// The picture behind the figures and the camera that draws it. It is placed like a widget stretched over the screen: by the
/// offsets of its corners from the screen's, in units of which the screen is 800 wide.
/// </summary>
public sealed class BackgroundPicture : Component
{
    private const float ScreenWidth = 800;

    private readonly Camera _camera;
    private readonly MeshRenderer _quad;
    private bool _cropsToScreen;
    private float _lastAspect;
    private Vector2 _lastScreen;

    private BackgroundPicture(Node node)
    {
        _camera = Stage.FlatCamera("Background Camera", node, Stage.BackgroundLayer, order: -10);
        _quad = Stage.FlatQuad("Picture", node, Stage.BackgroundLayer, depth: 0, Shading.Sprite);
    }

    public Vector2 OffsetMin { get; set; }

    public Vector2 OffsetMax { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set; }

    public Vector2 Size => ScreenSize + OffsetMax - OffsetMin;

    public Texture? Picture => _quad.Material.Texture;

    private static Vector2 ScreenSize => new(ScreenWidth, ScreenWidth * Screen.Height / Math.Max(Screen.Width, 1));

    public static BackgroundPicture Create()
    {
        var node = new Node("Background Picture", active: false);
        return node.Add(new BackgroundPicture(node));
    }

    /// <param name="picture">Without one, plain white is shown.</param>
    /// <param name="cropsToScreen">Trims the picture to the screen's shape, so that filling the screen does not distort it.</param>
    public void Show(Texture? picture, bool cropsToScreen)
    {
        _quad.Material = _quad.Material with { Texture = picture };
        (_cropsToScreen, _lastScreen) = (cropsToScreen, ScreenSize);
        SetActive(true);
        Place();
    }

    public void LoadRect(Vector2 min, Vector2 max) => (OffsetMin, OffsetMax) = (min, max);

    public void FillScreen() => LoadRect(Vector2.Zero, Vector2.Zero);

    /// <summary>Covers the screen, centred, with a rectangle of the picture's own shape.</summary>
    public void SetCustomImageSizeBasedOnDimensions(Texture picture)
    {
        FillScreen();
        StretchRect((ScreenSize - CoveringSize(picture, ScreenSize)) / 2);
    }

    public void MoveRect(Vector2 change) => LoadRect(OffsetMin + change, OffsetMax + change);

    /// <summary>Moves opposite edges inwards.</summary>
    public void StretchRect(Vector2 change) => LoadRect(OffsetMin + change, OffsetMax - change);

    /// <summary>Moves the sides inwards, and the top and bottom in proportion.</summary>
    public void ZoomRect(float change)
    {
        // A rectangle that has shrunk to nothing has no shape of its own to keep.
        if (Size is { X: not 0, Y: not 0 })
        {
            _lastAspect = Size.Y / Size.X;
        }
        else
        {
            Log.Info("Aspect Ratio is 0!");
        }

        StretchRect(new Vector2(change, change * _lastAspect));
    }

    protected override void OnAnimate()
    {
        // Offsets alone would squash the user's picture with the window, so it is scaled whole, as far as covering the screen takes.
        if (_lastScreen != ScreenSize && !_cropsToScreen && Picture is { } picture)
        {
            var growth = CoveringSize(picture, ScreenSize).X / CoveringSize(picture, _lastScreen).X;
            var margin = (ScreenSize - _lastScreen * growth) / 2;
            LoadRect(OffsetMin * growth + margin, OffsetMax * growth - margin);
        }

        _lastScreen = ScreenSize;
        Place();
    }

    private static Vector2 CoveringSize(Texture picture, Vector2 screen)
    {
        var size = new Vector2(picture.Width, picture.Height);
        return size * MathF.Max(screen.X / size.X, screen.Y / size.Y);
    }

    private void Place()
    {
        _camera.OrthographicSize = ScreenSize.Y / 2;
        _quad.Node.LocalPosition = new Vector3((OffsetMin + OffsetMax) / 2, 0);
        _quad.Node.LocalScale = new Vector3(Size, 1);
        _quad.Node.LocalEuler = new Vector3(0, 0, Angle);
        _quad.TextureScale = _cropsToScreen && Picture is { } picture ? ScreenSize / CoveringSize(picture, ScreenSize) : Vector2.One;
        _quad.TextureOffset = (Vector2.One - _quad.TextureScale) / 2;
    }
}
