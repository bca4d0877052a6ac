namespace Quillmora.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Its life: <see cref="OnCreate"/> when its node first becomes active,
/// <see cref="OnStart"/> before its first frame, <see cref="OnUpdate"/> on every frame while it is active and enabled, and
/// <see cref="OnDestroy"/> with its node.
/// </summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no start-up or per-frame call, and is not drawn.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsRunning => Enabled && Node.ActiveInHierarchy;

    internal bool Created { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Shows or hides the component's whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs the first step at once. The task ends early if this component's node is destroyed.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => TaskQueue.Start(Node, steps);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called after every per-frame call and waiting task, just before drawing. Animators pose their models here.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>Called only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Call(LifeStage stage)
    {
        try
        {
            switch (stage)
            {
                case LifeStage.Create when !Created:
                    Created = true;
                    World.Enrol(this);
                    OnCreate();
                    break;
                case LifeStage.Start when !Started:
                    Started = true;
                    OnStart();
                    break;
                case LifeStage.Update when Started:
                    OnUpdate();
                    break;
                case LifeStage.Animate:
                    OnAnimate();
                    break;
                case LifeStage.Destroy when Created:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception fault) when (Faults.Survive(fault))
        {
        }
    }
}

internal enum LifeStage
{
    Create,
    Start,
    Update,
    Animate,
    Destroy,
}
