using ThreeTemples.Engine.Time;

namespace ThreeTemples.Engine.Scenes;

/// <summary>Behaviour attached to a node. Hooks run on the main thread in the engine's frame order.</summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool Shown;
    internal bool DestroyedFlag;

    /// <summary>The node this component is attached to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Whether the component's hooks run; changing it calls shown or hidden when the node is shown.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Node?.RefreshShown();
        }
    }

    /// <summary>True once the component or its node was destroyed.</summary>
    public bool IsDestroyed => DestroyedFlag;

    /// <summary>True while the component is enabled and its node is shown in a loaded scene.</summary>
    public bool IsActive => Shown;

    /// <summary>Runs once, inside the attach or the instancing, after the template wired its fields.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes shown.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs once, before the first frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs every frame while shown.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Runs every fixed step while shown.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Runs every frame after routines, while shown.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs each time the component stops being shown.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Runs once when the component or its node is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    internal void RunCreate() => OnCreate();
    internal void RunShown() => OnShown();
    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunFrame() => OnFrame();
    internal void RunFixedStep() => OnFixedStep();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunHidden() => OnHidden();
    internal void RunDestroyed() => OnDestroyed();

    /// <summary>Another component of the same node, or null.</summary>
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> body) => Engine.Game.Routines.Start(this, body);

    /// <summary>Stops a routine started before; stopping twice is harmless.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine owned by this component.</summary>
    public void StopAllRoutines() => Engine.Game.Routines.StopAll(this);

    /// <summary>Calls a method after a delay in scaled seconds, then every repeat seconds when repeat is positive. A pending call of the same method is replaced unless replace is false.</summary>
    public void Call(Action method, float delay, float repeat = 0, bool replace = true) =>
        Engine.Game.TimedCalls.Schedule(this, method, delay, repeat, replace);

    /// <summary>Cancels every pending call of a method on this component.</summary>
    public void CancelCall(Action method) => Engine.Game.TimedCalls.Cancel(this, method);

    /// <summary>Cancels every pending timed call of this component.</summary>
    public void CancelAllCalls() => Engine.Game.TimedCalls.CancelAll(this);

    /// <summary>Whether a call of the method is pending on this component.</summary>
    public bool IsCallPending(Action method) => Engine.Game.TimedCalls.IsPending(this, method);

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => Node.RemoveComponent(this);
}
