namespace Plonkaroo.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. An exception in any step is reported to <see cref="Faults"/> and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _creating;
    private bool _started;
    private bool _nodeWasActive;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>A disabled component is still created and keeps its routines, but gets no other step.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Where the <see cref="Scheduler"/> keeps this component while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends with this component, or when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this, 0);

    public void DestroyNow()
    {
        _node?.Detach(this);
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (_created)
            Run(Step.Destroy);
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first fixed or per-frame step, and before the first drawing.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens: the moment at which clips pose their nodes.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After everything has moved, before layout and drawing.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>The node left the running scene, whether or not this component was enabled.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The application is closing. Every scene is still whole.</summary>
    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{_node.Path}'.");
        _node = node;
    }

    /// <summary>Runs whichever steps bring the component in line with its switches. Each step may change them again.</summary>
    internal void Refresh()
    {
        if (NodeIsActive)
        {
            _nodeWasActive = true;
            if (!_created)
            {
                _created = true;
                _creating = true;
                Run(Step.Create);
                _creating = false;
            }
        }

        if (!_creating && IsRunning != (_enabled && NodeIsActive))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                Scheduler.Add(this);
            else
                Scheduler.Remove(this);
            Run(IsRunning ? Step.Enable : Step.Disable);
        }

        if (_nodeWasActive && !NodeIsActive)
        {
            _nodeWasActive = false;
            StopRoutines();
            Run(Step.Deactivate);
        }
    }

    internal bool NodeIsActive => IsAlive && _node is { ActiveInScene: true };

    internal void RunFrameStep(Step step)
    {
        if (!_started)
        {
            _started = true;
            Run(Step.Start);
        }
        if (IsRunning && step != Step.Start)
            Run(step);
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.FixedUpdate: OnFixedUpdate(); break;
                case Step.Update: OnUpdate(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Deactivate: OnDeactivate(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.Pause: OnAppPause(true); break;
                case Step.Resume: OnAppPause(false); break;
                case Step.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Faults.Report($"{GetType().Name} on '{Node.Path}', {step}", error);
        }
    }
}
