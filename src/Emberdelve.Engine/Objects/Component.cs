namespace Emberdelve.Engine.Objects;

/// <summary>
/// One behaviour of a <see cref="Objects.Node"/>. It overrides the hooks it needs; a hook that throws is logged and
/// the frame goes on.
/// </summary>
public abstract class Component : INodeHolder
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isEnding;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for its effect.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True from the enabled hook to the disabled hook: switched on, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once the destroyed hook has run, unless that hook sets it sooner.</summary>
    public bool IsDestroyed { get; protected set; }

    /// <summary>Lower orders update first; ties go in the order of enabling.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>The node, for setters that may run before the component is on one.</summary>
    internal Node? NodeIfAttached => _node;

    internal bool HasStarted { get; set; }

    /// <summary>Counts calls of <see cref="StopAllRoutines"/>; a routine ends when it has changed.</summary>
    internal int RoutineEpoch { get; private set; }

    internal HookSlots Slots;

    /// <summary>
    /// Runs a routine's first slice now and the rest over the coming frames, until it is stopped or the node is
    /// deactivated. On an inactive node nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(steps, this);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls an action after a delay and then at an interval of game time, until the component is destroyed.</summary>
    public TimedCall Repeat(Action action, float delay, float interval) =>
        TimedCalls.Add(new TimedCall(this, action, delay, interval));

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Graveyard.Bury(this);

    /// <summary>Takes this component off its node at once.</summary>
    public void RemoveNow()
    {
        End();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} of {_node}";

    /// <summary>At the node's first activation, after injection.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after enabling and before the first update or contact.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>After the disabled hook, and only if the created hook has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");

    internal void FollowNode()
    {
        if (!_isCreated && !_isEnding && Node.IsActiveInHierarchy)
        {
            _isCreated = true;
            Run(Hook.Created);
        }

        RefreshRunning();
    }

    internal void End()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        RefreshRunning();
        if (_isCreated)
            Run(Hook.Destroyed);

        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception, this);
        }
    }

    private void RefreshRunning()
    {
        var shouldRun = _isCreated && _isEnabled && !_isEnding && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            HookSchedule.Add(this);
        else
            HookSchedule.Remove(this);

        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    // csharpier-ignore
    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.FocusChanged: OnFocusChanged(Application.HasFocus); break;
            case Hook.PauseChanged: OnPauseChanged(Application.IsPaused); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
