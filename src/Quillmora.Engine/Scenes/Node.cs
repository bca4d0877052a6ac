namespace Quillmora.Engine;

/// <summary>An object of the scene: a name, a place in the tree, a transform and components.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Active = active;
        Link(parent);
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
    }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and ray casts select layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Index it in code that runs every frame: enumerating through the interface allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; }

    /// <summary>Whether the node and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root node with this set is kept when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?._children ?? World.RootList;

    public void SetActive(bool active)
    {
        if (Active != active && !IsDestroyed)
        {
            Active = active;
            ApplyActivity();
        }
    }

    /// <summary>Moves the node to the end of another parent's children, keeping its local transform unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Link(parent);
        Invalidate();
        if (keepWorldTransform)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale.Unscaled(parent?.WorldScale ?? Vector3.One);
        }

        ApplyActivity();
    }

    /// <summary>
    /// Attaches a component. On an active node its creation call runs before this returns, unless a scene is being built.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (ActiveInHierarchy && !World.IsBuilding)
        {
            component.Call(LifeStage.Create);
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this node or below it, depth first, inactive nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class => Descendants(includeInactive: true).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    /// <summary>The match on this node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The direct child of that name. Names are opaque: a slash in one means nothing.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>This node and what lies below it, depth first; an inactive node is left out with everything below it.</summary>
    public List<Node> Descendants(bool includeInactive = false)
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child.Active)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>Takes the node and everything below it out of the scene, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Descendants(includeInactive: true);
        Siblings.Remove(this);
        foreach (var node in doomed)
        {
            (node.IsDestroyed, node.ActiveInHierarchy) = (true, false);
        }

        World.NoteDestruction();
        foreach (var component in doomed.SelectMany(node => node._components))
        {
            component.Call(LifeStage.Destroy);
        }
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public override string ToString() => Name;

    /// <summary>Creation calls may add, move and destroy nodes, so the lists are indexed afresh at every step.</summary>
    internal void CreateComponents()
    {
        for (var i = 0; i < _components.Count && ActiveInHierarchy; i++)
        {
            _components[i].Call(LifeStage.Create);
        }

        for (var i = 0; i < _children.Count && ActiveInHierarchy; i++)
        {
            var child = _children[i];
            child.CreateComponents();
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
    }

    private void ApplyActivity()
    {
        SpreadActivity();
        if (!World.IsBuilding)
        {
            CreateComponents();
        }
    }

    private void SpreadActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            foreach (var child in _children)
            {
                child.SpreadActivity();
            }
        }
    }
}
