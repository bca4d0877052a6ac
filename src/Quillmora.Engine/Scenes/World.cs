namespace Quillmora.Engine;

/// <summary>The open scene: its nodes, its live components, and the way to another scene.</summary>
public static class World
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Component> Live = [];
    private static string? _nextScene;
    private static bool _hasDestroyed;

    public static string SceneName { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Every created component in order of creation. Test <see cref="Component.IsRunning"/> before using one.</summary>
    public static IReadOnlyList<Component> Components => Live;

    internal static List<Node> RootList { get; } = [];

    internal static bool IsBuilding { get; private set; }

    /// <summary>Names a scene and the code that makes its nodes. No creation call runs until the builder has returned.</summary>
    public static void AddScene(string name, Action build) => Builders[name] = build;

    /// <summary>Opens a scene after the end of the current frame.</summary>
    public static void LoadScene(string name) =>
        _nextScene = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    /// <summary>Every component of a type in the scene, on inactive nodes too. Slow: not for use on every frame.</summary>
    public static IEnumerable<T> FindAll<T>() => AllNodes().SelectMany(node => node.Components).OfType<T>();

    public static IEnumerable<Node> AllNodes() => RootList.ToArray().SelectMany(root => root.Descendants(includeInactive: true));

    internal static void Enrol(Component component) => Live.Add(component);

    internal static void NoteDestruction() => _hasDestroyed = true;

    internal static void CallAll(LifeStage stage)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i].IsRunning)
            {
                Live[i].Call(stage);
            }
        }
    }

    internal static void FinishFrame()
    {
        if (_nextScene is { } name)
        {
            _nextScene = null;
            Open(name);
        }

        if (_hasDestroyed)
        {
            _hasDestroyed = false;
            Live.RemoveAll(component => component.Node.IsDestroyed);
        }
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Live.Clear();
        Builders.Clear();
        (_nextScene, SceneName) = (null, "");
    }

    private static void Open(string name)
    {
        DestroyRoots(root => !root.OutlivesScene);
        SceneName = name;
        IsBuilding = true;
        try
        {
            Builders[name]();
        }
        finally
        {
            IsBuilding = false;
        }

        foreach (var root in RootList.ToArray())
        {
            root.CreateComponents();
        }
    }

    private static void DestroyRoots(Predicate<Node> doomed)
    {
        RootList.FindAll(doomed).ForEach(root => root.Destroy());
        TaskQueue.DropOrphans();
    }
}
