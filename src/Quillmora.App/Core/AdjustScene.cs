namespace Quillmora.App.Core;

/// <summary>Builds the posing scene and introduces its components to each other.</summary>
public static class AdjustScene
{
    /// <summary>Opened when the app is launched straight into this scene.</summary>
    private const string DefaultFigure = "humanmaleqy";

    public static void Build()
    {
        Game.current ??= Game.Of(DefaultFigure);
        var loop = GameLoop.persistant = new Node(nameof(GameLoop)).Add<GameLoop>();
        var camera = loop.mainCamera = new Node("Main Camera").Add(new Camera { LayerMask = ~GameLoop.OverlayLayers });
        loop.camControl = camera.Node.Add(new CamControl(camera));
        loop.gameManager = new Node(nameof(Gameplay)).Add(new Gameplay(loop, BuildSpawnMarker()));

        var gui = loop.guiManager = GUIManager.Build();
        (loop.canvas, loop.tutorial) = (gui.canvas, gui.tutorial);
        loop.boneController = BoneAdjuster.Build(camera, gui.Menu_GuiSettings.rt_BoneAdjustAnchor);

        Stage.Build(loop);
    }

    /// <summary>A disc on the ground, with a pin and a bead on the side that figures face.</summary>
    private static Node BuildSpawnMarker()
    {
        var marker = new Node("mannequinSpawn", active: false) { Rotation = FigureStage.Facing };
        var paint = new Material { Shading = Shading.Marker, Color = Style.Accent.WithAlpha(0.55f) };
        AddPart("Disc", new Vector3(0, 0.005f, 0), new Vector3(0.7f, 0.01f, 0.7f));
        AddPart("Pin", new Vector3(0, 0.2f, 0), new Vector3(0.03f, 0.4f, 0.03f));
        AddPart("Bead", new Vector3(0, 0.02f, 0.42f), new Vector3(0.09f));
        return marker;

        void AddPart(string name, Vector3 position, Vector3 size) => new Node(name, marker) { LocalPosition = position, LocalScale = size }
            .Add(new MeshRenderer { Mesh = Shapes.Sphere, Material = paint, CastShadows = false });
    }
}
