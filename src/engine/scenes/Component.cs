namespace MorrowGate.Engine;

/// <summary>
/// Behaviour attached to a node. Its hooks run in this order: <see cref="Build"/> on being attached;
/// <see cref="OnCreate"/> when the node first is active in a scene; <see cref="OnEnable"/>; <see cref="OnStart"/> before
/// its first frame; <see cref="OnFrame"/> and <see cref="OnLateFrame"/>; <see cref="OnDisable"/>; <see cref="OnDestroy"/>.
/// </summary>
public abstract partial class Component : IHasNode
{
    private Node? node;
    private bool isBuilt;
    private bool isCreated;
    private bool isStarted;
    private readonly FrameHooks frameHooks;

    protected Component() => frameHooks = FrameHooks.Of(GetType());

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public Runtime Runtime => node?.Runtime ?? Runtime.Current;

    /// <summary>A disabled component gets no frames and no input, and draws nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (ChangeLayout(ref field, value))
                RefreshLife();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected bool IsAttached => node is not null;

    internal bool IsListed { get; set; }

    /// <summary>Whether the next frame has anything to run for it: its start, or a frame hook of its own.</summary>
    internal bool WantsFrame => frameHooks.Frame || !isStarted;

    internal bool WantsLateFrame => frameHooks.LateFrame;

    /// <summary>Lets a component stand wherever its node is wanted.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Activates or deactivates the component's node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Ends this component alone and takes it off its node.</summary>
    public void Remove()
    {
        End();
        Node.Remove(this);
    }

    /// <summary>An unattached twin with the same field values, for an <see cref="ICopyable"/> that holds only settings.</summary>
    protected Component CopySettings()
    {
        var twin = (Component)MemberwiseClone();
        (twin.node, twin.routines, twin.untilDisabled, twin.untilDestroyed) = (null, null, null, null);
        twin.isBuilt = twin.isCreated = twin.isStarted = twin.IsLive = twin.IsListed = false;
        return twin;
    }

    /// <summary>Makes the nodes and components that this one consists of.</summary>
    protected virtual void Build() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's frame, the routines and the streams, and before layout.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The node has a new size.</summary>
    protected virtual void OnResize() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocus(bool focus) { }

    protected virtual void OnDisable() { }

    /// <summary>The run is ending; destruction follows.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Runs only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sets a value that affects the picture; true when it is a new one.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        node?.Invalidate();
        return true;
    }

    /// <summary>Sets a value that affects sizes or arrangement; true when it is a new one.</summary>
    protected bool ChangeLayout<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return false;
        node?.InvalidateLayout();
        return true;
    }

    internal void Attach(Node owner)
    {
        node = owner;
        Build();
        isBuilt = true;
        RefreshLife();
    }

    internal void RefreshLife()
    {
        if (!isBuilt)
            return;
        if (!isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Runtime.GuardOn(Node, this, static component => component.OnCreate());
        }

        var live = Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (live != IsLive)
        {
            IsLive = live;
            if (live)
                Runtime.Components.Add(this);
            else
                Release(ref untilDisabled);
            Runtime.GuardOn(
                Node,
                this,
                live ? static component => component.OnEnable() : static component => component.OnDisable()
            );
        }
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        StopAllRoutines();
        if (isCreated)
            Runtime.GuardOn(Node, this, static component => component.OnDestroy());
        Release(ref untilDisabled);
        Release(ref untilDestroyed);
    }

    internal void RunFrame()
    {
        if (!isStarted)
        {
            isStarted = true;
            OnStart();
        }
        if (IsLive)
            OnFrame();
    }

    internal void RunLateFrame()
    {
        if (isStarted)
            OnLateFrame();
    }

    internal void AnnounceFocus(bool focus) => OnFocus(focus);

    internal void AnnounceQuit() => OnQuit();

    internal void AnnounceResize()
    {
        if (isBuilt && !IsDestroyed)
            OnResize();
    }
}
