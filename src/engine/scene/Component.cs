namespace Velmora.Engine.Scene;

/// <summary>
/// A piece of behaviour on a node. Its public fields and publicly settable auto-properties are its authored values:
/// content sets them and a clone copies them. Everything else is run-time state and starts fresh in a clone.
/// </summary>
public abstract class Component : SceneObject
{
    private bool _enabled = true;
    private bool _created;
    private bool _begun;
    private bool _ending;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy: true from OnActivate until OnDeactivate.</summary>
    public bool IsLive { get; private set; }

    internal ComponentTraits Traits { get; }
    internal int RoutineCount { get; set; }
    internal bool BeginQueued { get; set; }

    /// <summary>One bit for each callback list that holds this component.</summary>
    internal int Listed { get; set; }

    private bool OnActiveNode => Node is { ActiveInHierarchy: true } && !_ending;

    /// <summary>Runs the steps up to their first wait before returning.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (!_ending && !IsDestroyed)
        {
            Retire();
            TearDown();
            IsDestroyed = true;
            Node?.Remove(this);
        }
    }

    public override string ToString() => $"{Node?.Path} ({GetType().Name})";

    /// <summary>Brings the callbacks in line with the flags. Any callback may change the flags again.</summary>
    internal void Refresh()
    {
        if (OnActiveNode && !_created)
        {
            _created = true;
            Call(static component => component.OnCreate());
        }

        if (IsLive != (OnActiveNode && _enabled))
        {
            IsLive = !IsLive;
            if (IsLive)
            {
                Callbacks.Enlist(this, _begun);
                Call(static component => component.OnActivate());
            }
            else
            {
                Call(static component => component.OnDeactivate());
            }
        }

        if (RoutineCount > 0 && !OnActiveNode)
        {
            StopRoutines();
        }
    }

    internal void Begin()
    {
        BeginQueued = false;
        if (IsLive && !_begun)
        {
            _begun = true;
            Callbacks.Enlist(this, begun: true);
            Call(static component => component.OnBegin());
        }
    }

    /// <summary>Switches the component off for good.</summary>
    internal void Retire()
    {
        _ending = true;
        Refresh();
    }

    internal void TearDown()
    {
        if (_created)
        {
            _created = false;
            Call(static component => component.OnTeardown());
        }
    }

    /// <summary>Marks the component dead without a callback, as when its process is killed.</summary>
    internal void Abandon() => (_ending, _created, IsLive, IsDestroyed) = (true, false, false, true);

    /// <summary>An exception is logged with the node's path and ends only this call.</summary>
    internal void Call(Action<Component> callback) => Call(static (component, action) => action(component), callback);

    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Node);
        }
    }

    /// <summary>The component was put on its node, or the node has a new parent or a new place among its siblings.</summary>
    internal virtual void OnPlaced(bool keptWorldPose) { }

    /// <summary>Once, when the node is first active in the hierarchy, even if the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnActivate() { }

    /// <summary>Once in the component's life, after the call that activated it and before anyone's next frame callback.</summary>
    protected internal virtual void OnBegin() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Every frame, after layout: the place to call <see cref="Overlay.Write"/>.</summary>
    protected internal virtual void OnDrawOverlay() { }

    protected internal virtual void OnDeactivate() { }

    /// <summary>On destruction, if OnCreate ran. Everything destroyed along with this component can still be used.</summary>
    protected internal virtual void OnTeardown() { }

    /// <summary>The node has a new parent. Also called on inactive nodes.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>
    /// A collider on this node has begun to overlap another, and one of the two is a trigger. Stay follows in the same physics
    /// step and in every later one. Disabled components hear of volumes and contacts too.
    /// </summary>
    protected internal virtual void OnVolumeEnter(Collider other) { }

    protected internal virtual void OnVolumeStay(Collider other) { }

    /// <summary>Not called when the overlap ends because one side was switched off.</summary>
    protected internal virtual void OnVolumeExit(Collider other) { }

    /// <summary>As for volumes, between two solid colliders of which at least one belongs to a free body.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>The pointer went down over a collider on this node.</summary>
    protected internal virtual void OnColliderPress() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }
}
