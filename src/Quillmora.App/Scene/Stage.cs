namespace Quillmora.App.Scene;

/// <summary>Builds everything that surrounds the figures: lights, background, ground, drawing grid and picture capture.</summary>
public static class Stage
{
    public const int BackgroundLayer = 20;
    public const int GridLayer = 21;

    // Seen from the start camera, the key light stands at the upper left and the second fills from the right.
    private static readonly Vector3 KeyAngles = new(40, 152, 0);
    private static readonly Vector3 FillAngles = new(15, 65, 0);

    public static void Build(GameLoop loop)
    {
        var (camera, gui) = (loop.mainCamera, loop.guiManager);
        Lighting.Reset();
        loop.light0Control = LightControl.Create("Directional Light 1", KeyAngles, Color.Hex(0xFFF8EE), camera, gui.img_light_0);
        loop.light1Control = LightControl.Create("Directional Light 2", FillAngles, Color.Hex(0xE4EEFF), camera, gui.img_light_1);
        loop.lightPoint0Control = LightPointControl.Create("Lamp Light", Color.Hex(0xFFE8C4), camera, gui.img_light_2);
        loop.lightGlobalControl = new Node("Global Light").Add(new LightGlobalControl(gui.img_light_3));
        loop.backgroundControl = new Node("Background").Add(new BackgroundControl(camera, gui));
        loop.platformControl = new Node("Platform").Add(new PlatformControl(camera, gui));
        loop.gridControl = GridControl.Create(gui);
        loop.screenshotTaker = ScreenshotTaker.Create(gui);
        loop.colorPicker = new ColorPicker(gui.pnl_ColorPicker);
    }

    /// <summary>An orthographic camera that looks along z at one layer.</summary>
    internal static Camera FlatCamera(string name, Node? parent, int layer, int order) =>
        new Node(name, parent) { LocalPosition = new Vector3(0, 0, -500) }
            .Add(new Camera { Orthographic = true, LayerMask = 1 << layer, Order = order });

    /// <summary>A unit square for a flat camera to look at.</summary>
    internal static MeshRenderer FlatQuad(string name, Node? parent, int layer, float depth, Shading shading = Shading.Unlit) =>
        new Node(name, parent) { Layer = layer, LocalPosition = new Vector3(0, 0, depth) }.Add(new MeshRenderer
        {
            Mesh = Shapes.Quad,
            Material = new Material { Shading = shading, DoubleSided = true },
            CastShadows = false,
        });
}
